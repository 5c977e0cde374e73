namespace Quorvel.Engine;

/// <summary>Equal cells in rows from the top left, centred as a block. It is as tall as its rows.</summary>
public class Grid(int columns, float cellWidth, float cellHeight, float spacing = 0) : Arrangement(nameof(Grid))
{
    protected override void Arrange()
    {
        float left = (Width - columns * (cellWidth + spacing) + spacing) / 2;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (CellAt(i) is not { } cell)
                continue;

            var (row, column) = Math.DivRem(count++, columns);
            cell.Sized(cellWidth, cellHeight);
            Put(cell, axis: 0, left + column * (cellWidth + spacing));
            Put(cell, axis: 1, Padding.Top + row * (cellHeight + spacing));
        }

        int rows = (count + columns - 1) / columns;
        this.Tall(Padding.Total.Y + Math.Max(0, rows * (cellHeight + spacing) - spacing));
    }
}

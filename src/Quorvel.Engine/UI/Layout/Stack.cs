namespace Quorvel.Engine;

/// <summary>
/// Children one after another. Each needs a length along the stack, and keeps its own placing across it. The stack is
/// as long as its children, unless it is given an alignment: then it keeps its length and aligns them in it.
/// </summary>
public abstract class Stack(string name, int axis, float spacing, Align? align) : Arrangement(name)
{
    protected override void Arrange()
    {
        float length = Padding.Total[axis];
        int cells = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (CellAt(i) is { } cell)
                length += cell.SizeDelta[axis] + (cells++ > 0 ? spacing : 0);
        }

        if (align == null)
            _ = axis == 0 ? this.Wide(length) : this.Tall(length);

        float distance = (axis == 0 ? Padding.Left : Padding.Top) + (Size[axis] - length) * (align?.Share() ?? 0);
        for (int i = 0; i < Children.Count; i++)
        {
            if (CellAt(i) is not { } cell)
                continue;

            Put(cell, axis, distance);
            distance += cell.SizeDelta[axis] + spacing;
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0, Align? align = null) : Stack(nameof(Row), axis: 0, spacing, align);

/// <summary>Children from the top down.</summary>
public class Column(float spacing = 0, Align? align = null) : Stack(nameof(Column), axis: 1, spacing, align);

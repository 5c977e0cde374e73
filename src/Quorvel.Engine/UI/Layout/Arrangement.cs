namespace Quorvel.Engine;

/// <summary>A widget that places its active children itself, in their order, at the end of every frame.</summary>
public abstract class Arrangement(string name) : Widget(name)
{
    public Edges Padding { get; set; }

    protected internal override void Refresh(float seconds)
    {
        base.Refresh(seconds);
        Arrange();
    }

    protected abstract void Arrange();

    protected Widget? CellAt(int index) => Children[index] is Widget { Active: true } cell ? cell : null;

    /// <summary>Puts a cell's left or top edge this far from ours, wherever its pivot is.</summary>
    protected static void Put(Widget cell, int axis, float distance)
    {
        float length = cell.SizeDelta[axis];
        float position = axis == 0 ? distance + length * cell.Pivot.X : -distance - length * (1 - cell.Pivot.Y);
        cell.AnchorMin = cell.AnchorMin.WithElement(axis, axis);
        cell.AnchorMax = cell.AnchorMax.WithElement(axis, axis);
        cell.AnchoredPosition = cell.AnchoredPosition.WithElement(axis, position);
    }
}

public static class ArrangementPlacing
{
    extension<T>(T arrangement) where T : Arrangement
    {
        public T Padded(Edges padding) => arrangement.Set(it => it.Padding = padding);

        public T Padded(float sides, float ends) => arrangement.Padded(new Edges(sides, ends));
    }
}

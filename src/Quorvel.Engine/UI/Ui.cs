namespace Quorvel.Engine;

/// <summary>An app's canvases: it hands them the pointer and the keys, lays them out and has them drawn.</summary>
public sealed partial class Ui : EngineModule
{
    readonly List<Canvas> canvases = [];

    public static Ui Current => App.Current.Get<Ui>();

    public IFont Font => field ??= App.Current.FindService<IFont>() ?? new EvenFont();

    /// <summary>Fills the painter with this frame's picture.</summary>
    public void Paint(Painter painter)
    {
        painter.Clear();
        foreach (var canvas in canvases)
            painter.Paint(canvas, Placing.Root);
    }

    /// <summary>The foremost widget that stops the pointer at a point of the screen.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i], Placing.Root, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a child is part of its parent's picture. A nested canvas is a picture of its own.</summary>
    internal static bool IsLayer(Node child) => child.Active && child is not Canvas;

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void BeginFrame()
    {
        HandleKeys();
        HandlePointer();
    }

    protected internal override void EndFrame()
    {
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].Refresh(Time.RealDelta);
    }

    static Widget? HitTest(Node node, in Placing parent, Vector2 point)
    {
        var own = parent.Enter(node);
        if (node is Widget { Visible: false } or Widget { IgnoresPointer: true } || !own.Clip.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsLayer(node.Children[i]) && HitTest(node.Children[i], own, point) is { } hit)
                return hit;
        }

        return node is Widget { BlocksPointer: true } widget && widget.Covers(own.Area, own.ToLocal(point))
            ? widget : null;
    }
}

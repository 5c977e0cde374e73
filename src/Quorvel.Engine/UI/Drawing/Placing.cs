namespace Quorvel.Engine;

/// <summary>Where a widget ends up on the canvas, with all that it inherits from those above it.</summary>
/// <param name="Area">Its rectangle in its own space.</param>
/// <param name="ToCanvas">From its own space to the canvas.</param>
/// <param name="Clip">The part of the canvas in which it may show.</param>
readonly record struct Placing(Rect Area, Matrix3x2 ToCanvas, Rect Clip, float Alpha, bool IsGrey)
{
    public static readonly Placing Root = new(Canvas.Bounds, Matrix3x2.Identity, Canvas.Bounds, 1, false);

    public Rect Bounds => Area.Transformed(ToCanvas);

    public static Placing Of(Node node) => (node is Canvas || node.Parent == null ? Root : Of(node.Parent)).Enter(node);

    /// <summary>
    /// The placing of a child. Its pose is flattened onto the canvas, so a turn about y looks like a flip.
    /// </summary>
    public Placing Enter(Node child)
    {
        var (position, rotation, scale) = (child.LocalPosition, child.LocalRotation, child.LocalScale);
        var (across, up) = rotation.IsIdentity
            ? (Vector3.Right * scale.X, Vector3.Up * scale.Y)
            : (Vector3.Right.Rotated(rotation) * scale.X, Vector3.Up.Rotated(rotation) * scale.Y);
        var toCanvas = new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y) * ToCanvas;
        if (child is not Widget widget)
            return this with { ToCanvas = toCanvas };

        var clip = widget.Clips ? Clip.Intersect(widget.Area.Transformed(toCanvas)) : Clip;
        return new(widget.Area, toCanvas, clip, Alpha * widget.Alpha, IsGrey || widget.Greyed);
    }

    /// <summary>
    /// A point of the canvas in the widget's own space; not a number while the widget is scaled to nothing.
    /// </summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToCanvas, out var fromCanvas);
        return Vector2.Transform(point, fromCanvas);
    }
}

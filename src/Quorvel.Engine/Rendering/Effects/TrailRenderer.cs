namespace Quorvel.Engine;

/// <summary>
/// A ribbon along the way that its node has come. The texture's u runs across it, and its v from the head (1) to the
/// tail (0).
/// </summary>
public sealed class TrailRenderer : QuadRenderer
{
    const float Spacing = 0.12f;

    /// <summary>Oldest first.</summary>
    readonly List<(Vector3 Position, double Time)> points = [];

    public float Seconds { get; init; } = 0.5f;

    public float Width { get; init; } = 0.3f;

    /// <summary>The width at the tail, as a share of the width at the head.</summary>
    public float Taper { get; init; }

    public Color HeadColor { get; init; } = Color.White;

    public Color TailColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>How far its points are thrown aside: for lightning.</summary>
    public float Jitter { get; init; }

    public void Clear() => points.Clear();

    public override void Write(QuadList quads, in Viewpoint view)
    {
        if (points.Count < 2)
            return;
        var (left, right) = EdgeAt(0, view);
        for (int index = 1; index < points.Count; index++)
        {
            var (nextLeft, nextRight) = EdgeAt(index, view);
            quads.Add(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void LateUpdate()
    {
        var position = Node.DrawnPosition;
        if (points.Count > 0 && Time.Delta > 0 && IsJump(points[^1].Position, position))
            Clear();
        // The newest point rides on the node until it is far enough from the one before to be left behind.
        if (points.Count >= 2 && Vector3.Distance(points[^1].Position, points[^2].Position) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add((position, Time.Now));
        while (points.Count > 1 && Time.Now - points[1].Time > Seconds)
            points.RemoveAt(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    (QuadCorner Left, QuadCorner Right) EdgeAt(int index, in Viewpoint view)
    {
        var (position, time) = points[index];
        float age = Math.Min(1, (float)(Time.Now - time) / Seconds);
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, position - view.Position).Normalized;
        if (Jitter > 0)
            position += side * (Jitter * Math.Min(1, age * 8) * (float)Math.Sin(time * time * 7919));
        side *= Node.WorldScale.X * Width / 2 * float.Lerp(1, Taper, age);
        var color = Color.Lerp(HeadColor, TailColor, age);
        return (
            new QuadCorner(position - side, new Vector2(0, 1 - age), color),
            new QuadCorner(position + side, new Vector2(1, 1 - age), color));
    }
}

namespace Quorvel.Engine;

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and the height that the edges take up together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Edges(float all) => new(all, all);
}

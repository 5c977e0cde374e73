namespace Quorvel.Engine;

/// <summary>A colour that changes evenly from top to bottom.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public bool IsClear => Top.A <= 0 && Bottom.A <= 0;

    public bool IsOpaque => Top.A >= 1 && Bottom.A >= 1;

    public static implicit operator Gradient(Color flat) => new(flat, flat);

    public static Gradient operator *(Gradient gradient, Color tint) =>
        new(gradient.Top * tint, gradient.Bottom * tint);

    /// <summary>The colour at a height from 0, the bottom, to 1.</summary>
    public Color At(float height) => Color.Lerp(Bottom, Top, Math.Clamp(height, 0, 1));
}

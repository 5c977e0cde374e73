namespace Quorvel.Engine;

/// <summary>Gives every letter the same width: the measures of an app that was started without a typeface.</summary>
public sealed class EvenFont : IFont
{
    public const float Advance = 0.5f;

    public GlyphMetrics Measure(int codePoint) =>
        new(Advance, codePoint == ' ' ? default : new(Vector2.Zero, new(Advance, TextLayout.CapitalHeight)));

    public float Kerning(int left, int right) => 0;

    public bool CanDraw(int codePoint) => true;
}

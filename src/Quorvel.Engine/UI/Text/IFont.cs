namespace Quorvel.Engine;

/// <summary>The measures of the game's typeface, in ems.</summary>
public interface IFont
{
    GlyphMetrics Measure(int codePoint);

    /// <summary>What to add to the advance between two letters.</summary>
    float Kerning(int left, int right);

    /// <summary>Whether the letter can be drawn, by this typeface or one that stands in for it.</summary>
    bool CanDraw(int codePoint);
}

/// <param name="Bounds">Around the letter's outline, from its origin on the baseline; empty for a space.</param>
public readonly record struct GlyphMetrics(float Advance, Rect Bounds);

namespace Quorvel.Engine;

/// <summary>A character or an inline icon, with its style and, once laid out, its place.</summary>
struct Letter
{
    public const int IconCodePoint = 0xFFFC;

    public int CodePoint;
    public Sprite? Icon;

    /// <summary>Whether an icon takes the text's colour.</summary>
    public bool IsTinted;

    /// <summary>Replaces the label's colour.</summary>
    public Color? Color;

    /// <summary>The size that the markup asks for; 0 for the label's own.</summary>
    public float AskedSize;

    public float Size;
    public float Advance;
    public Vector2 Origin;
    public Rect Bounds;
}

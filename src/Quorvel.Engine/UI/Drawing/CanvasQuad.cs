using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

public enum CanvasQuadKind
{
    Shape,
    Sprite,
    Glyph,
}

/// <summary>
/// One entry of the canvas's draw list: four corners, in order around it, and what to show between them.
/// </summary>
public struct CanvasQuad
{
    public CanvasQuadKind Kind;
    public CanvasCorners Corners;

    /// <summary>Nothing is drawn outside this part of the canvas.</summary>
    public Rect Clip;

    public Sprite? Sprite;

    /// <summary>The size of the whole sprite in canvas units, which says how finely to rasterise it.</summary>
    public Vector2 Detail;

    public bool IsGrey;
    public int CodePoint;

    /// <summary>
    /// A shape or a sprite shows where the length of <see cref="CanvasCorner.Round"/> lies between these two. For a
    /// glyph, <see cref="Outer"/> is how far it is thickened, in ems.
    /// </summary>
    public float Inner, Outer;

    /// <summary>The canvas units in one unit of <see cref="CanvasCorner.Round"/>, or in one em.</summary>
    public float Scale;

    /// <summary>The width of the edge in canvas units; it is never less than a pixel.</summary>
    public float Softness;
}

[InlineArray(4)]
public struct CanvasCorners
{
    CanvasCorner first;
}

/// <param name="Position">On the canvas.</param>
/// <param name="Source">In the sprite, from 0 to 1 and upward; or from the glyph's origin, in ems.</param>
/// <param name="Round">From the centre of the nearest rounded corner, in radii.</param>
public record struct CanvasCorner(Vector2 Position, Vector2 Source, Vector2 Round, Color Color);

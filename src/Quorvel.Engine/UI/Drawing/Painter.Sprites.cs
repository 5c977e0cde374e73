namespace Quorvel.Engine;

public sealed partial class Painter
{
    /// <summary>A sprite drawn up to this much larger than its rectangle keeps its raster, as in a pulse.</summary>
    const float TolerableZoom = 1.25f;

    public void Sprite(Sprite sprite, Rect area, Gradient paint) => Sprite(sprite, area, paint, Vector2.One);

    /// <param name="shown">The shares of its width and height to draw, from the bottom left.</param>
    public void Sprite(Sprite sprite, Rect area, Gradient paint, Vector2 shown)
    {
        var quad = Showing(sprite, area.Size, Unrounded());
        Add(ref quad, area with { Max = area.PointAt(shown) }, new(Vector2.Zero, shown), default, paint, area);
    }

    public void RoundedSprite(Sprite sprite, Rect area, float radius, Gradient paint)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var quad = Showing(sprite, area.Size, Rounded(radius, ringWidth: 0));
        var middle = new Rect(new Vector2(radius) / area.Size, Vector2.One - new Vector2(radius) / area.Size);
        var round = Rect.Around(Vector2.Zero, new(2));
        var inner = area.Grown(-radius);
        for (int i = 0; i < Cells; i++)
            Add(ref quad, Cell(area, inner, i), Cell(Rect.Unit, middle, i), Cell(round, default, i), paint, area);
    }

    /// <summary>Stretches a sprite's middle and keeps its borders, which shrink only where there is no room.</summary>
    public void Slices(Sprite sprite, Rect area, Gradient paint)
    {
        var borders = sprite.Borders;
        var room = Vector2.Min(Vector2.One, area.Size / Vector2.Max(borders.Total, Vector2.One));
        var inner = new Rect(area.Min + borders.BottomLeft * room, area.Max - borders.TopRight * room);
        var middle = new Rect(borders.BottomLeft / sprite.Size, Vector2.One - borders.TopRight / sprite.Size);
        var quad = Showing(sprite, sprite.Size, Unrounded());
        for (int i = 0; i < Cells; i++)
            Add(ref quad, Cell(area, inner, i), Cell(Rect.Unit, middle, i), default, paint, area);
    }

    /// <param name="sweep">The share of a turn, clockwise from the top; anticlockwise when negative.</param>
    public void Pie(Sprite sprite, Rect area, float sweep, Gradient paint)
    {
        var quad = Showing(sprite, area.Size, Unrounded());
        Fan(ref quad, area, sweep, paint);
    }

    /// <summary>
    /// The detail follows the scale only in doublings, so that a tween does not ask for a raster a frame.
    /// </summary>
    CanvasQuad Showing(Sprite sprite, Vector2 size, CanvasQuad quad)
    {
        float zoom = Scale <= TolerableZoom ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(Scale / TolerableZoom)));
        return quad with { Kind = CanvasQuadKind.Sprite, Sprite = sprite, Detail = size * zoom };
    }
}

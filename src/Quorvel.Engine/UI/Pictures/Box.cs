namespace Quorvel.Engine;

/// <summary>
/// A rectangle, pill, disc or ring that needs no sprite and is sharp at any size. It fills its parent.
/// </summary>
public class Box : Picture
{
    /// <summary>The radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    const float ShadowOpacity = 0.3f;

    public Box(Color color, float radius = 0) : base(nameof(Box))
    {
        Color = color;
        Radius = radius;
    }

    public Box(Color top, Color bottom, float radius = 0) : this(Color.White, radius) => Gradient = new(top, bottom);

    /// <summary>The width over which the edge fades out, for glows.</summary>
    public float Softness { get; set; }

    /// <summary>When above 0, only a band of this width along the edge is drawn.</summary>
    public float RingWidth { get; set; }

    /// <summary>The width of a line around the outside.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the box its soft shadow falls.</summary>
    public float Shadow { get; set; }

    protected internal override void Draw(Painter painter, Rect area)
    {
        if (FillAmount <= 0)
            return;

        if (Sweep is { } sweep)
        {
            painter.Pie(area, sweep, RingWidth, Paint);
            return;
        }

        float radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        area = area with { Max = area.PointAt(FilledShares) };
        if (Shadow > 0)
        {
            var shade = Color.Black.WithAlpha(ShadowOpacity * Color.A);
            var under = area.Grown(Outline).Moved(new(0, -Shadow));
            float blur = 2 * Shadow;
            painter.Shape(
                under, new(Math.Max(radius + Outline, blur), Softness: blur, IsHollow: Paint.IsOpaque), shade);
        }

        if (Outline > 0)
        {
            // It reaches a little under the box, so that no seam shows between the two.
            var band = new Contour(radius + Outline, RingWidth: Outline + Painter.Seam);
            painter.Shape(area.Grown(Outline), band, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        }

        painter.Shape(area, new(radius, Softness, RingWidth), Paint);
    }
}

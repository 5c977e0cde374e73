namespace Quorvel.Content;

/// <summary>A pill that grows with its fill amount and keeps its round ends, however short it is.</summary>
public sealed class GlossyBar : Picture
{
    static readonly Gradient Gloss = new(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.15f));

    public GlossyBar(Color color) : base("Filling") => Color = color;

    protected override void Draw(Painter painter, Rect area)
    {
        if (FillAmount <= 0)
            return;

        float height = area.Height;
        var bar = area with { Max = new(area.Min.X + Math.Max(height, area.Width * FillAmount), area.Max.Y) };
        var gloss =
            new Rect(bar.Min + new Vector2(0.25f, 0.55f) * height, bar.Max - new Vector2(0.25f, 0.12f) * height);
        painter.Shape(bar, new(Box.Round), new(Color.Lighter(0.15f), Slab.Shade(Color, 0.12f)));
        painter.Shape(gloss, new(Box.Round), Gloss * Color.White.WithAlpha(Color.A));
    }
}

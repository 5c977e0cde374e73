namespace Quorvel.Content;

/// <summary>Faint flags, balls and tees that drift across a backdrop.</summary>
sealed class Pattern : Graphic
{
    const float DriftPerSecond = 9;

    static readonly Sprite Tile = new("icons/pattern");

    public Pattern() : base(nameof(Pattern))
    {
        Color = Color.White.WithAlpha(0.06f);
        Clips = true;
    }

    protected override void Draw(Painter painter, Rect area)
    {
        // By the app's clock, so that it carries on smoothly from one scene's backdrop to the next.
        var size = Tile.Size;
        var first = area.Min - size + new Vector2((float)(Time.RealNow * DriftPerSecond % size.X));
        for (var corner = first; corner.Y < area.Max.Y; corner.Y += size.Y)
        {
            for (corner.X = first.X; corner.X < area.Max.X; corner.X += size.X)
                painter.Sprite(Tile, new(corner, corner + size), Paint);
        }
    }
}

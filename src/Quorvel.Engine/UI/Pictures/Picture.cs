namespace Quorvel.Engine;

/// <summary>Shows a sprite: whole, sliced if it has borders, or filled in part. Without one it shows nothing.</summary>
public class Picture : Graphic
{
    /// <summary>A picture in the middle of its parent, at its sprite's own size.</summary>
    public Picture(Sprite? sprite = null) : this(sprite?.Name ?? nameof(Picture))
    {
        Sprite = sprite;
        SetNativeSize();
    }

    protected Picture(string name) : base(name)
    {
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Whether an unsliced sprite is fitted inside the rectangle, rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Rounds the corners; anything beyond half the shorter side gives a pill or a circle.</summary>
    public float Radius { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much is shown, from 0 to 1. Slices and boxes shrink and keep their ends; the rest is cut.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>The share of a turn that is shown, negative anticlockwise; null when the fill is not radial.</summary>
    protected float? Sweep => FillAmount >= 1 ? null : FillMode switch
    {
        FillMode.Clockwise => FillAmount,
        FillMode.Anticlockwise => -FillAmount,
        _ => null,
    };

    /// <summary>The shares of the width and the height that a straight fill shows.</summary>
    protected Vector2 FilledShares => new(
        FillMode == FillMode.LeftToRight ? FillAmount : 1,
        FillMode == FillMode.BottomToTop ? FillAmount : 1);

    public void SetNativeSize()
    {
        if (Sprite != null)
            this.Sized(Sprite.Size.X, Sprite.Size.Y);
    }

    protected internal override void Draw(Painter painter, Rect area)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        if (Sprite.IsSliced)
        {
            painter.Slices(Sprite, area with { Max = area.PointAt(FilledShares) }, Paint);
            return;
        }

        if (KeepsAspect)
        {
            var fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Centre, Sprite.Size * Math.Min(fit.X, fit.Y));
        }

        if (Sweep is { } sweep)
            painter.Pie(Sprite, area, sweep, Paint);
        else if (Radius > 0 && FillAmount >= 1)
            painter.RoundedSprite(Sprite, area, Radius, Paint);
        else
            painter.Sprite(Sprite, area, Paint, FilledShares);
    }
}

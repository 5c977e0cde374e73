namespace Quorvel.Content;

/// <summary>A rounded block of colour with a gloss, a darker lip and a soft shadow: the look of every button.</summary>
public sealed class Slab : Widget
{
    public const float Lip = 12;
    public const float DefaultRadius = 32;

    const float Rim = 8;

    readonly Box lip;
    readonly Box face;

    public Slab(Color tone, float radius = DefaultRadius) : base(nameof(Slab))
    {
        var gloss =
            new Box(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.1f), radius - Rim).Fill(Rim, Rim, Rim, 0);
        gloss.AnchorMin = new(0, 0.5f);
        Add(lip = new Box(tone, radius) { Outline = 5, Shadow = 8 });
        Add(face = new Box(Color.White, radius).FillY(0, Lip).With(gloss));
        Tone = tone;
    }

    public Color Tone
    {
        get;
        set
        {
            field = value;
            face.Gradient = new(value.Lighter(0.2f), Shade(value, 0.06f));
            lip.Color = Shade(value, 0.32f);
            lip.OutlineColor = Shade(value, 0.68f);
        }
    }

    /// <summary>Darker and richer: plain black would turn yellow to mud.</summary>
    public static Color Shade(Color tone, float amount)
    {
        var rich = Color.Lerp(tone, tone * tone, Math.Min(1, 2 * amount));
        return rich.Darker(amount * 0.85f);
    }
}

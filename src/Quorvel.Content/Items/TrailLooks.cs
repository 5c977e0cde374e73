/*
 * Describes the trail behind a ball for each trail name. Of returns a template, and each call of
 * it builds a new node holding ribbons, particle systems or both. Ribbon, Strewn and Puffs hold
 * the shared settings, and the named trails vary their colours, size and density. Rainbow,
 * Lightning, Fire and Tornado have their own methods because they set up a renderer or particle
 * system directly.
 */
using static Quorvel.Content.Bursts;

namespace Quorvel.Content;

/// <summary>What a ball leaves behind. Particles come by the distance, so a ball at rest leaves nothing.</summary>
public static class TrailLooks
{
    public const string Default = "Basic";

    /// <summary>
    /// Must stay above RainbowStripes: static fields are set in the order they are written, and the
    /// stripes read this one.
    /// </summary>
    static readonly Color[] Spectrum = Paints(0xFF4B4B, 0xFF9A1E, 0xFFE22E, 0x4FD83A, 0x2FA8FF, 0xA45CFF);

    /// <summary>
    /// Cuts the width into six equal stripes: 0.5 * 6 gives index 3, the green. The coordinate must
    /// stay below 1, which would give index 6, past the end. The texture is made once and shared by
    /// all rainbow trails.
    /// </summary>
    static readonly Texture RainbowStripes =
        Texture.Painted(64, 1, uv => Spectrum[(int)(uv.X * Spectrum.Length)], repeats: false);

    /// <summary>
    /// An unknown name throws here, not when the template is called. Density is per unit travelled,
    /// not per second: Leaves, at 8, drops about 4 over half a unit, however fast the ball rolls.
    /// </summary>
    public static Template Of(string name) => name switch
    {
        Default => () => new Node(name) { Ribbon(0xFFFFFF, 0xBFE6FF, alpha: 0.85f) },
        "Bubbles" => () => new Node(name) { Ribbon(0x9FE4FF, 0x5CC4FF, alpha: 0.4f), Bubbles(0xFFFFFF, 0xBFF0FF) },
        "Smoke" => () => new Node(name) { Puffs(Paints(0xFFFFFF, 0xD4D8E2, 0xA9AFBE), perUnit: 9) },
        "Leaves" => () =>
            new Node(name) { Strewn(EffectArt.Leaf, Paints(0xFF8A1E, 0xFFC928, 0xE8482A, 0xB6E03A), perUnit: 8) },
        "Snowflakes" => () => new Node(name)
        {
            Ribbon(0xD6F4FF, 0x7CD0FF, alpha: 0.55f),
            Strewn(EffectArt.Snowflake, Paints(0xFFFFFF, 0xCFF0FF)),
        },
        "Confetti" => () =>
            new Node(name) { Strewn(EffectArt.Confetti, Spectrum, size: 0.13f, perUnit: 20, tumble: 2) },
        "Music Notes" => () => new Node(name)
        {
            Ribbon(0xFFFFFF, 0xC95CFF, alpha: 0.4f),
            Strewn(EffectArt.Note, Paints(0xFF5FA8, 0xFFD21E, 0x4DE1FF, 0xFFFFFF), size: 0.3f, perUnit: 3.5f, spin: 25),
        },
        "Rainbow" => Rainbow,
        "Lightning" => Lightning,
        "Toxic" => () => new Node(name)
        {
            Ribbon(0xC6FF2E, 0x7A2BD8),
            Puffs(Paints(0x9BF02A, 0x8E3BE0, 0xD4FF4A), perUnit: 5),
            Strewn(EffectArt.Skull, Paints(0xF0FFD0), size: 0.28f, perUnit: 1.6f, spin: 25),
        },
        "Fire" => Fire,
        "Stardust" => () => new Node(name)
        {
            Ribbon(0xFF9BF0, 0x5A3BFF),
            Strewn(EffectArt.Star, Paints(0xFFE45C, 0xFFF6C0), perUnit: 4),
            Strewn(EffectArt.Sparkle, Paints(0xFFFFFF, 0x9FF0FF), size: 0.17f, perUnit: 8),
        },
        "Tornado" => Tornado,
        _ => throw new KeyNotFoundException($"No trail is named {name}."),
    };

    /// <summary>
    /// The tail's colour has an alpha of 0, so the ribbon shifts towards that hue while it fades
    /// out. The alpha argument sets the head alone.
    /// </summary>
    static TrailRenderer Ribbon(int head, int tail, float alpha = 0.9f, float width = 0.34f) => new()
    {
        Texture = EffectArt.Ribbon,
        Width = width,
        Taper = 0.25f,
        HeadColor = Color.Hex(head, alpha),
        TailColor = Color.Hex(tail, 0),
    };

    /// <summary>Small things that are tossed up, and drift.</summary>
    static ParticleSystem Strewn(
        Texture picture, Color[] colors, float size = 0.24f, float perUnit = 6, float spin = 160, float tumble = 0) =>
        new()
        {
            Texture = picture,
            Colors = colors,
            PerUnit = perUnit,
            Cone = (0, 95),
            Radius = (0.05f, 0.15f),
            Speed = (0.3f, 1),
            Drag = 2,
            Lifetime = (0.6f, 0.9f),
            Size = (size * 0.7f, size * 1.1f),
            PopIn = 0.12f,
            Tilt = (-spin / 2, spin / 2),
            Spin = (-spin, spin),
            Tumble = tumble,
        };

    /// <summary>
    /// A spin of 0 also removes the tilt, which Strewn derives from it, so bubbles stay upright.
    /// Sizes run from 0.7 to 1.1 times the one given, here about 0.15 to 0.24.
    /// </summary>
    static ParticleSystem Bubbles(params int[] colors) =>
        Strewn(EffectArt.Bubble, Paints(colors), size: 0.22f, perUnit: 8, spin: 0);

    /// <summary>
    /// Tilt without spin gives each puff a different angle that it then keeps, so one picture does
    /// not look repeated. The long fade lets puffs thin out instead of vanishing.
    /// </summary>
    static ParticleSystem Puffs(Color[] colors, float perUnit) => new()
    {
        Texture = EffectArt.Puff,
        Colors = colors,
        PerUnit = perUnit,
        Cone = (0, 80),
        Speed = (0.1f, 0.45f),
        Lifetime = (0.5f, 0.75f),
        Size = (0.16f, 0.24f),
        Growth = 2,
        Tilt = (-40, 40),
        Fade = (0.05f, 0.6f),
    };

    /// <summary>
    /// Has its own renderer because Ribbon fixes the texture and fades to a second colour, while
    /// the stripes bring their own colours and need a white head to leave them untinted.
    /// </summary>
    static Node Rainbow() => new("Rainbow")
    {
        new TrailRenderer
        {
            Texture = RainbowStripes,
            Width = 0.34f,
            Taper = 1,
            Seconds = 0.7f,
            // Beyond 1, so that it stays solid for half of its length.
            HeadColor = Color.White.WithAlpha(2),
        },
        Strewn(EffectArt.Sparkle, [Color.White], size: 0.17f, perUnit: 3),
    };

    /// <summary>
    /// Two ribbons lie on one path: a wide, smooth glow and a thin, jittering line a quarter as
    /// wide. The thin one keeps an alpha of 0.3 at its tail, so it does not fade out fully as the
    /// glow does. A spin of 50 tilts bolts by at most 25 degrees at the start.
    /// </summary>
    static Node Lightning() => new("Lightning")
    {
        Ribbon(0x2F8BFF, 0x6A3BFF, alpha: 0.75f, width: 0.4f),
        new TrailRenderer
        {
            Texture = EffectArt.Ribbon,
            Width = 0.1f,
            Taper = 0.6f,
            Jitter = 0.13f,
            TailColor = Color.Hex(0x7FF0FF, 0.3f),
        },
        Strewn(EffectArt.Bolt, Paints(0xFFE22E, 0xFFF7A8), size: 0.28f, perUnit: 2.5f, spin: 50),
    };

    /// <summary>
    /// Negative gravity makes the flames rise, and EndColor takes them from yellow to red as they
    /// age. They get a small tilt and no spin, so that their tips keep pointing roughly upwards.
    /// The last layer adds tiny sparks.
    /// </summary>
    static Node Fire() => new("Fire")
    {
        Ribbon(0xFF8A12, 0xE8200E, width: 0.42f),
        new ParticleSystem
        {
            Texture = EffectArt.Flame,
            Colors = Paints(0xFFF06A, 0xFFC21E),
            EndColor = Color.Hex(0xF0280A),
            PerUnit = 9,
            Cone = (0, 60),
            Radius = (0, 0.1f),
            Speed = (0.4f, 1.1f),
            Gravity = -2,
            Lifetime = (0.35f, 0.55f),
            Size = (0.28f, 0.42f),
            Growth = 0.35f,
            Tilt = (-15, 15),
            Additive = 0.15f,
        },
        Strewn(Texture.Blob, Paints(0xFFE04A), size: 0.06f, perUnit: 6),
    };

    /// <summary>
    /// Swirls get single values, not ranges, for speed, lifetime and size, so they form an even
    /// column; only their starting angle and colour differ. At 900 degrees a second for 0.6
    /// seconds, each makes one and a half turns. The leaves spin far faster than the usual 160 to
    /// look caught in the wind.
    /// </summary>
    static Node Tornado() => new("Tornado")
    {
        Ribbon(0xDFF6FF, 0x8FB8D8, alpha: 0.4f),
        new ParticleSystem
        {
            Texture = EffectArt.Swirl,
            Colors = Paints(0xFFFFFF, 0xCFEFFF, 0xA8CDE8),
            PerUnit = 6,
            Cone = 0,
            Speed = 0.3f,
            Lifetime = 0.6f,
            Size = 0.26f,
            Growth = 3,
            Tilt = (0, 360),
            Spin = 900,
            Fade = (0.05f, 0.6f),
        },
        Strewn(EffectArt.Leaf, Paints(0x9BDB3A, 0xE0A040), size: 0.15f, perUnit: 3, spin: 700),
    };
}

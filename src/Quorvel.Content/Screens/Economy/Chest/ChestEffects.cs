using static Quorvel.Content.Bursts;

namespace Quorvel.Content;

/// <summary>The chest scene's fireworks. Each plays once, and removes itself.</summary>
static class ChestEffects
{
    /// <summary>What bursts from the chest as its lid flies open.</summary>
    public static Node Eruption() => Once(
        "Eruption",
        Flash(Color.White, size: 6, seconds: 0.3f),
        Sparks(Golds, count: 40, speed: 11, seconds: 0.7f),
        Thrown(EffectArt.Coin, [Color.White], count: 34, size: 0.42f, tumble: 1.4f),
        Thrown(EffectArt.Star, Party, count: 16, size: 0.4f));

    /// <summary>What flies out from behind a card as it turns over: the rarer the card, the more.</summary>
    public static Node Fanfare(DealtCard card)
    {
        var tone = CardFaces.Tone(card.Reward).Lighter(0.35f);
        var rarity = card.IsCurrency ? Rarity.Common : card.Rarity;
        var fanfare = Once("Fanfare", Flash(tone, size: 6, seconds: 0.45f));
        if (rarity >= Rarity.Rare)
            fanfare.Add(Ring(EffectArt.Star, [tone, Color.White], count: 12 * (int)rarity, size: 0.34f));
        if (rarity >= Rarity.Epic)
            fanfare.Add(Ring(EffectArt.Confetti, Party, count: 90, size: 0.2f, tumble: 1.6f));
        if (rarity == Rarity.Legendary)
        {
            fanfare.With(
                Shell(0xFF4B7C, delay: 0.15f).At(-1.55f, 0.8f, 0),
                Shell(0x3FD8FF, delay: 0.35f).At(1.55f, 0.4f, 0),
                Shell(0xFFD21E, delay: 0.55f).At(-1.5f, -0.9f, 0),
                Shell(0x7BF04A, delay: 0.75f).At(1.5f, -1.1f, 0));
        }
        return fanfare;
    }

    /// <summary>Confetti that falls over the whole screen, from above its upper edge.</summary>
    public static Node Shower() => Once("Shower", new ParticleSystem
    {
        Texture = EffectArt.Confetti,
        Colors = Party,
        Burst = 40,
        PerSecond = 40,
        Duration = 2,
        Area = new(5, 0.6f, 0),
        Cone = (150, 180),
        Speed = (1, 6),
        Drag = 1.4f,
        Gravity = 2.4f,
        Flutter = 0.1f,
        Lifetime = (3, 4),
        Size = (0.13f, 0.22f),
        Tilt = (0, 360),
        Spin = (-200, 200),
        Tumble = 1.3f,
    });

    /// <summary>Thrown high, to rain down past the chest.</summary>
    static ParticleSystem Thrown(Texture picture, Color[] colors, int count, float size, float tumble = 0) => new()
    {
        Texture = picture,
        Colors = colors,
        Burst = count,
        Area = new(1.2f, 0, 0),
        Cone = (3, 28),
        Speed = (6, 12.5f),
        Gravity = 15,
        Lifetime = (1.4f, 1.9f),
        Size = (size * 0.65f, size),
        PopIn = 0.06f,
        Spin = (-160, 160),
        Tumble = tumble,
        Fade = (0, 0.15f),
    };

    /// <summary>Flung every way, far enough to clear the card, and then sinking.</summary>
    static ParticleSystem Ring(Texture picture, Color[] colors, int count, float size, float tumble = 0) => new()
    {
        Texture = picture,
        Colors = colors,
        Burst = count,
        Speed = (5, 10),
        Drag = 3.4f,
        Gravity = 1.6f,
        Lifetime = (1.3f, 2.1f),
        Size = (size * 0.6f, size),
        Tilt = (0, 360),
        Spin = (-200, 200),
        Tumble = tumble,
        Fade = (0, 0.3f),
    };
}

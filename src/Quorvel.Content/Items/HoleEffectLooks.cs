/*
 * Chooses the burst of particles and flashes that plays at the cup for a named effect. Of turns a
 * name into a template, and calling that template builds a new node, with Once as its root and the
 * layers inside it. Most layers come from Bursts, while Floating, Fountain and Confetti here
 * describe particle systems of their own. Fireworks and Supernova have methods to themselves
 * because they also place child nodes away from the cup.
 */
using static Quorvel.Content.Bursts;

namespace Quorvel.Content;

/// <summary>
/// What rises from the cup when a ball drops in. Each stays within about two units, in the hole camera's view.
/// </summary>
public static class HoleEffectLooks
{
    /// <summary>
    /// Also matched as a constant pattern in Of, so changing it renames that effect.
    /// </summary>
    public const string Default = "Heart";

    /// <summary>
    /// The name is checked at this call, not when the template runs, so an unknown one throws at
    /// once. Speeds and gravity are tuned together to keep things in view: a Fountain particle
    /// thrown straight up at 5 against a gravity of 6.5 climbs 25 / 13, about 1.9 units. Its total
    /// count is the first 4 plus rate times 0.7 seconds, so the 30 of Stars gives about 25.
    /// </summary>
    public static Template Of(string name) => name switch
    {
        Default => () => Once(
            name,
            Wave(Color.Hex(0xFF7FB0), size: 2.4f),
            Floating(EffectArt.Heart, Paints(0xFF3B62, 0xFF6FA8, 0xFF9CC4), count: 14, size: 0.46f)),
        "Stars" => () => Once(
            name,
            Wave(Color.Hex(0xFFE45C), size: 2.4f),
            Fountain(EffectArt.Star, Paints(0xFFD21E, 0xFFB01E, 0xFFF08A), rate: 30, size: 0.38f),
            Glitter(Golds, count: 10, speed: 4)),
        "Splash" => () => Once(
            name,
            Wave(Color.Hex(0x8FDCFF), size: 2.8f, seconds: 0.9f),
            Wave(Color.White, size: 2, seconds: 0.9f, delay: 0.2f),
            Drops(Paints(0x2FA8FF, 0x7CD0FF, 0xD6F4FF), count: 44, speed: 6.2f, size: 0.26f)),
        "Balloons" => () => Once(name, Floating(EffectArt.Balloon, Party, count: 11, size: 0.85f)),
        "Flowers" => () => Once(
            name,
            Fountain(EffectArt.Leaf, Paints(0x2E9E3A, 0xB6F05A), rate: 16, size: 0.26f),
            Fountain(EffectArt.Flower, Paints(0xFFFFFF, 0xFF9CC4, 0xFFE45C, 0xFFB07A), rate: 26, size: 0.42f)),
        "Party Popper" => () => Once(name, Flash(Color.White, size: 2), Confetti(), Sparks(Party, 14, speed: 6, 0.6f)),
        "Coin Fountain" => () => Once(
            name,
            Flash(Palette.Coins, size: 2.4f, seconds: 0.9f),
            Fountain(EffectArt.Coin, [Color.White], rate: 44, size: 0.34f, tumble: 1.2f),
            Glitter(Golds, count: 14, speed: 4.5f)),
        "Ghosts" => () => Once(
            name,
            Smoke(Paints(0x8E5CE8, 0x6A3BC8, 0xB48CFF), count: 9, size: 0.7f, speed: 2.4f, seconds: 1.5f),
            Floating(EffectArt.Ghost, Paints(0xFFFFFF, 0xDFFFF0), count: 6, size: 0.66f)),
        "Fireworks" => Fireworks,
        "Volcano" => () => Once(
            name,
            Wave(Color.Hex(0xFF6A1E), size: 3),
            Floating(EffectArt.Puff, Paints(0x4A4450, 0x6E6674), count: 9, size: 0.85f),
            Debris(Paints(0x3A2529, 0x6B3A2A), count: 12, speed: 6.5f),
            Fountain(EffectArt.Flame, Paints(0xFF3B12, 0xFF8A12, 0xFFD83A), rate: 70, size: 0.36f),
            Flash(Color.Hex(0xFF8A12), size: 2.4f, seconds: 1)),
        "Blue Cluster" => () => Once(
            name,
            Wave(Color.Hex(0x4DE1FF), size: 3, seconds: 0.8f),
            Floating(Texture.Halo, Paints(0x1F6BFF), count: 10, size: 1.3f, swirl: 200),
            Floating(EffectArt.Chunk, Paints(0x1F6BFF, 0x2FB4FF, 0x8FF0FF), count: 26, size: 0.3f, swirl: 200),
            Glitter(Paints(0xFFFFFF, 0x8FF0FF), count: 16, speed: 5)),
        "Supernova" => Supernova,
        _ => throw new KeyNotFoundException($"No hole effect is named {name}."),
    };

    /// <summary>Things that pop out and drift upwards.</summary>
    static ParticleSystem Floating(Texture picture, Color[] colors, int count, float size, float swirl = 0) => new()
    {
        Texture = picture,
        Colors = colors,
        Burst = count,
        Even = true,
        Cone = (4, 40),
        Speed = (1.6f, 5.4f),
        Drag = 2.6f,
        Gravity = -1.2f,
        Flutter = 0.06f,
        Swirl = swirl,
        Lifetime = (1.5f, 2.1f),
        Size = (size * 0.65f, size),
        PopIn = 0.15f,
        Tilt = (-16, 16),
        Fade = (0, 0.25f),
    };

    /// <summary>Things that are thrown up for a moment, and fall back.</summary>
    static ParticleSystem Fountain(Texture picture, Color[] colors, float rate, float size, float tumble = 0) => new()
    {
        Texture = picture,
        Colors = colors,
        Burst = 4,
        PerSecond = rate,
        Duration = 0.7f,
        Cone = (4, 26),
        Speed = (3.6f, 5),
        Gravity = 6.5f,
        Lifetime = (1.1f, 1.4f),
        Size = (size * 0.7f, size),
        PopIn = 0.12f,
        Spin = (-110, 110),
        Tumble = tumble,
        Fade = (0, 0.2f),
    };

    /// <summary>
    /// All 90 pieces leave in one burst, with no steady stream after it. The wide range of speeds
    /// spreads them out, and the strong drag brakes the fastest before the weak gravity brings them
    /// down. A full circle of tilts keeps them from starting aligned.
    /// </summary>
    static ParticleSystem Confetti() => new()
    {
        Texture = EffectArt.Confetti,
        Colors = Party,
        Burst = 90,
        Cone = (0, 36),
        Speed = (2.5f, 9),
        Drag = 3.6f,
        Gravity = 2.6f,
        Flutter = 0.07f,
        Lifetime = (1.6f, 2.4f),
        Size = (0.11f, 0.19f),
        Tilt = (0, 360),
        Spin = (-240, 240),
        Tumble = 1.6f,
        Fade = (0, 0.2f),
    };

    /// <summary>
    /// The drops go off at the cup at once, and the shells follow higher up: three in quick steps
    /// of 0.12 seconds, then two stragglers at 0.8 and 1. Each shell has its own place, so that the
    /// bursts do not cover one another.
    /// </summary>
    static Node Fireworks() => Once("Fireworks", Drops(Golds, count: 8, speed: 6, size: 0.12f)).With(
        Shell(0xFF4B7C, delay: 0.12f).At(-0.55f, 1.2f, 0),
        Shell(0x3FD8FF, delay: 0.24f).At(0.6f, 1.5f, 0.2f),
        Shell(0xFFD21E, delay: 0.36f).At(0, 0.9f, -0.4f),
        Shell(0xC95CFF, delay: 0.8f).At(-0.2f, 1.7f, 0.4f),
        Shell(0x7BF04A, delay: 1).At(0.5f, 1.1f, -0.3f));

    /// <summary>
    /// The first wave stays at the cup, while everything in the Star node is raised by 0.9 to burst
    /// in the air. The second raised wave is smaller and starts 0.22 seconds after the first, so
    /// the two read as separate rings.
    /// </summary>
    static Node Supernova() => Once("Supernova", Wave(Color.Hex(0xC95CFF), size: 3.4f, seconds: 0.9f)).With(
        new Node("Star")
        {
            Flash(Color.Hex(0x8E35E8), size: 4, seconds: 1.4f),
            Wave(Color.Hex(0xFF7FE0), size: 2.6f, seconds: 1, flat: false),
            Wave(Color.Hex(0x7FF0FF), size: 2.2f, seconds: 1, flat: false, delay: 0.22f),
            Sparks(Paints(0xFFFFFF, 0xFFE45C, 0xFF9BF0), count: 56, speed: 4.6f, seconds: 1.2f),
            Glitter(Golds, count: 16, speed: 3.5f),
            Flash(Color.Hex(0xFFF6D0), size: 2, seconds: 1.3f),
        }.At(0, 0.9f, 0));
}

/*
 * Composes the effects for shots, landings, gems, explosions and splashes from the pieces in
 * Bursts. A call builds a new node, and Once gives it the OneShotEffect that removes it. Bounce
 * adds its own, because its pieces sit in a child node and Once takes only particle systems.
 * Turning that child by 90 degrees about x cancels the effect's -90, so the dust spreads with its
 * usual upright axes, and the offset of -0.1 along the parent's z lowers it.
 */
using static Quorvel.Content.Bursts;

namespace Quorvel.Content;

/// <summary>The effects that every hole has. Each is a template that removes itself when it has played.</summary>
public static class Effects
{
    /// <summary>A full-strength shot, or a knock against a wall.</summary>
    public static Node Shot() => Once(
        "Shot",
        Wave(Color.White, size: 1.1f, seconds: 0.25f, flat: false),
        Sparks(Paints(0xFFFFFF, 0xFFE45C), count: 9, speed: 5, seconds: 0.28f));

    /// <summary>A landing. It is made turned by -90 degrees about x, so its own z is up.</summary>
    public static Node Bounce() => new("Bounce")
    {
        new OneShotEffect(),
        new Node("Dust")
        {
            Wave(Color.White.WithAlpha(0.7f), size: 1.2f, seconds: 0.4f),
            new ParticleSystem
            {
                Texture = EffectArt.Puff,
                Burst = 8,
                Even = true,
                Cone = 82,
                Radius = 0.12f,
                Speed = (1.6f, 2.2f),
                Drag = 5,
                Lifetime = (0.35f, 0.5f),
                Size = (0.12f, 0.18f),
                Growth = 1.8f,
                Colors = [Color.White.WithAlpha(0.85f)],
                Fade = (0, 0.7f),
            },
        }.At(0, 0, -0.1f).Turned(90, 0, 0),
    };

    public static Node Gem() => Once(
        "Gem",
        Flash(Palette.Gems, size: 2),
        Wave(Palette.Gems.Lighter(0.4f), size: 1.6f, seconds: 0.35f, flat: false),
        Glitter([Palette.Gems, Palette.Gems.Lighter(0.6f), Color.White], count: 16, speed: 3.5f));

    /// <summary>
    /// The grey smoke lives for 0.78 to 1.3 and the fiery smoke for only 0.33 to 0.55, so the fire
    /// burns out and leaves the grey behind.
    /// </summary>
    public static Node Explosion() => Once(
        "Explosion",
        Wave(Color.Hex(0xFFF0C0), size: 5, seconds: 0.45f),
        Smoke(Paints(0x5A5560, 0x7A7480, 0x9A949C), count: 9, size: 1.2f, speed: 4.5f, seconds: 1.3f),
        Debris(Paints(0xC8372D, 0x8A5A33, 0x4A3426), count: 14, speed: 8),
        Smoke(Paints(0xFF6A1E, 0xFFA51E, 0xFFE04A), count: 11, size: 1.1f, speed: 5, seconds: 0.55f),
        Sparks(Paints(0xFFE04A, 0xFFFFFF), count: 18, speed: 11, seconds: 0.5f),
        Flash(Color.Hex(0xFFE9A0), size: 4));

    /// <summary>
    /// The second ring starts 0.18 late and ends last, at 0.88, after the longest-lived drops at
    /// about 0.80.
    /// </summary>
    public static Node Splash() => Once(
        "Splash",
        Wave(Color.White, size: 1.8f, seconds: 0.7f),
        Wave(Color.White, size: 1.2f, seconds: 0.7f, delay: 0.18f),
        Drops(Paints(0xFFFFFF, 0xBFEAFF, 0x7CD0FF), count: 16, speed: 4.2f, size: 0.17f));
}

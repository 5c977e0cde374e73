/*
 * Makes the particle systems that one-off effects are composed of, such as flashes, rings, sparks
 * and smoke. The piece methods return a new ParticleSystem with a single burst, scaled by their
 * size, speed and time arguments. Once gathers pieces under a node whose OneShotEffect removes it
 * after playing. Shell has no OneShotEffect, so its removal is up to whatever holds it. Wave
 * starts its ring at a fifth of the wanted size, and a Growth of 5 brings it there.
 */
namespace Quorvel.Content;

/// <summary>The pieces that one-off effects are put together from.</summary>
public static class Bursts
{
    /// <summary>
    /// Party and Golds are shared, and readonly guards only the reference, so copy the array before
    /// changing an entry.
    /// </summary>
    public static readonly Color[] Party = Paints(0xFF4B5C, 0xFFD21E, 0x2FA8FF, 0x6BE03A, 0xC95CFF, 0xFF8A1E);
    public static readonly Color[] Golds = Paints(0xFFD21E, 0xFFF08A, 0xFFFFFF);

    /// <summary>An effect that plays its pieces once, and then removes itself.</summary>
    public static Node Once(string name, params IEnumerable<ParticleSystem> pieces)
    {
        var effect = new Node(name) { new OneShotEffect() };
        foreach (var piece in pieces)
            effect.Add(piece);
        return effect;
    }

    public static Color[] Paints(params int[] hex) => Array.ConvertAll(hex, rgb => Color.Hex(rgb));

    public static ParticleSystem Flash(Color color, float size, float seconds = 0.25f, float delay = 0) => new()
    {
        Texture = Texture.Halo,
        Additive = 0.7f,
        Burst = 1,
        Delay = delay,
        Lifetime = seconds,
        Size = size,
        Colors = [color],
        Fade = (0, 1),
    };

    /// <summary>A ring that spreads over the ground, or stands facing the camera.</summary>
    public static ParticleSystem Wave(
        Color color, float size, float seconds = 0.5f, bool flat = true, float delay = 0) =>
        new()
        {
            Texture = EffectArt.Ring,
            Burst = 1,
            Delay = delay,
            LiesFlat = flat,
            Lifetime = seconds,
            Size = size / 5,
            Growth = 5,
            Colors = [color],
            Fade = (0, 0.7f),
        };

    /// <summary>
    /// Speed and seconds are upper limits: 5 and 0.28, as in Effects.Shot, give sparks that leave
    /// at 3 to 5 and live for 0.196 to 0.28.
    /// </summary>
    public static ParticleSystem Sparks(
        Color[] colors, int count, float speed, float seconds = 0.4f, float delay = 0) =>
        new()
        {
            Burst = count,
            Delay = delay,
            Speed = (speed * 0.6f, speed),
            Drag = 3,
            Gravity = 1.5f,
            Lifetime = (seconds * 0.7f, seconds),
            Size = (0.045f, 0.075f),
            Stretch = 0.12f,
            Additive = 0.2f,
            Colors = colors,
        };

    /// <summary>
    /// A Growth below 1 shrinks the sparkles, from 0.32 to about 0.13 for the largest. Their life
    /// does not depend on the arguments, so a higher speed only spreads them further.
    /// </summary>
    public static ParticleSystem Glitter(Color[] colors, int count, float speed, float delay = 0) => new()
    {
        Texture = EffectArt.Sparkle,
        Burst = count,
        Delay = delay,
        Cone = (0, 100),
        Speed = (speed * 0.4f, speed),
        Drag = 2.5f,
        Lifetime = (0.6f, 1.2f),
        Size = (0.16f, 0.32f),
        Growth = 0.4f,
        Spin = (-120, 120),
        Additive = 0.3f,
        Colors = colors,
    };

    /// <summary>One firework's burst.</summary>
    public static Node Shell(int color, float delay) => new("Shell")
    {
        Flash(Color.Hex(color), size: 2, seconds: 0.5f, delay),
        Sparks([Color.Hex(color), Color.Hex(color).Lighter(0.5f)], count: 48, speed: 3.4f, seconds: 1, delay),
        Glitter([Color.White], count: 5, speed: 2, delay),
    };

    /// <summary>
    /// The negative gravity makes the smoke rise. Puffs start at 0.4 to 0.6 of size and double, so
    /// they end at 0.8 to 1.2 of it.
    /// </summary>
    public static ParticleSystem Smoke(Color[] colors, int count, float size, float speed, float seconds) => new()
    {
        Texture = EffectArt.Puff,
        Burst = count,
        Cone = (0, 95),
        Speed = (speed * 0.4f, speed),
        Drag = 4,
        Gravity = -1.2f,
        Lifetime = (seconds * 0.6f, seconds),
        Size = (size * 0.4f, size * 0.6f),
        Growth = 2,
        Tilt = (-30, 30),
        Colors = colors,
        Fade = (0, 0.55f),
    };

    /// <summary>
    /// Life follows speed. Thrown straight up at speed v against a gravity of 10, a drop is back
    /// after 0.2 * v, and the longest life is 0.19 * v: at 4.2, 0.80 of a flight of 0.84.
    /// </summary>
    public static ParticleSystem Drops(Color[] colors, int count, float speed, float size) => new()
    {
        Texture = EffectArt.Drop,
        Burst = count,
        Cone = (5, 32),
        Speed = (speed * 0.5f, speed),
        Gravity = 10,
        Lifetime = (speed * 0.13f, speed * 0.19f),
        Size = (size * 0.6f, size),
        Stretch = 0.02f,
        Colors = colors,
        Fade = (0, 0.25f),
    };

    /// <summary>
    /// Life is fixed here, unlike in Drops, so faster chunks travel further before they vanish.
    /// </summary>
    public static ParticleSystem Debris(Color[] colors, int count, float speed) => new()
    {
        Texture = EffectArt.Chunk,
        Burst = count,
        Cone = (5, 45),
        Speed = (speed * 0.5f, speed),
        Gravity = 11,
        Lifetime = (0.8f, 1.2f),
        Size = (0.12f, 0.28f),
        Tilt = (0, 360),
        Spin = (-400, 400),
        Colors = colors,
        Fade = (0, 0.2f),
    };
}

/*
 * Figures for the snow course are modelled here by stacking simple shapes, with no state and no
 * movement of their own. Those that look along z make eyes, arms or flippers once at +x and mirror
 * them, while those that face along x pair them with Row on z. Dot supplies the small features,
 * and Skier is a Penguin turned on a pair of skis. Callers add motion and collision: the holes
 * give a Penguin an obstacle of 0.34, the widest radius of its body, so the two should change
 * together.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SnowPaints;

namespace Quorvel.Content;

/// <summary>Who lives in the winter valley. Each looks along -z, unless said otherwise.</summary>
static class SnowFolk
{
    /// <summary>0.5 in radius and 1.9 high.</summary>
    public static Model Snowman(Color scarf, int sides = 7) =>
    [
        Sphere(0.52f, Snow, sides).Glowing(0.2f).Up(0.42f),
        Sphere(0.35f, Snow, sides).Glowing(0.2f).Up(1.13f),
        Lathe([(0.4f, 0), (0.3f, 0.16f)], scarf, sides).Up(0.82f),
        Box(0.15f, 0.42f, 0.06f, scarf).Turned(x: 22).At(0.2f, 0.5f, -0.5f),
        Lathe([(0.07f, 0), (0, 0.36f)], Carrot, sides: 4).Turned(x: -90).At(0, 1.13f, -0.29f),
        Dot(0.05f, Coal).At(0.12f, 1.25f, -0.29f).Mirrored(),
        Dot(0.055f, Coal).Row(2, y: 0.2f).At(0, 0.5f, -0.49f),
        Lathe([(0.38f, 0), (0.21f, 0.04f), (0.25f, 0.42f), (0, 0.42f)], Coal, sides).Up(1.4f),
        Lathe([(0.035f, 0), (0.02f, 0.6f)], Larch, sides: 3).Turned(z: -55).At(0.4f, 0.65f, 0).Mirrored(),
    ];

    /// <summary>0.34 in radius and about 1 high.</summary>
    public static Model Penguin(Color hat) =>
    [
        Lathe([(0.24f, 0), (0.34f, 0.28f), (0.25f, 0.7f), (0.16f, 0.86f)], Coal, sides: 8),
        Sphere(0.25f, Snow, sides: 6).Scaled(1, 1.35f, 0.8f).Glowing(0.25f).At(0, 0.37f, -0.16f),
        Lathe([(0.07f, 0), (0, 0.18f)], Carrot, sides: 4).Turned(x: -90).At(0, 0.68f, -0.23f),
        Dot(0.045f, Snow).Glowing().At(0.1f, 0.75f, -0.2f).Mirrored(),
        Dot(0.13f, Coal).Scaled(0.4f, 2, 1).Turned(z: 35).At(0.38f, 0.42f, 0).Mirrored(),
        Dot(0.12f, Carrot).Scaled(0.9f, 0.4f, 1.4f).At(0.13f, 0.04f, -0.24f).Mirrored(),
        Lathe([(0.21f, 0), (0.15f, 0.14f), (0, 0.22f)], hat, sides: 6).Up(0.81f),
        Dot(0.07f, Snow).Up(1.06f),
    ];

    /// <summary>A penguin on skis, heading along x.</summary>
    public static Model Skier(Color hat) =>
        [Penguin(hat).Turned(y: -25).Up(0.04f), Box(1.1f, 0.05f, 0.14f, hat).Row(2, z: 0.3f)];

    /// <summary>Looking along x.</summary>
    public static Model Reindeer() =>
    [
        Rock(0.36f, Larch).Scaled(1.6f, 0.9f, 0.85f).Up(0.78f),
        Lathe([(0.04f, 0), (0.08f, 0.7f)], Larch.Darker(0.3f), sides: 3).Row(2, x: 0.65f).Row(2, z: 0.28f),
        Lathe([(0.18f, 0), (0.11f, 0.5f)], Snow, sides: 4).Turned(z: -25).At(0.38f, 0.82f, 0),
        Rock(0.18f, Larch).Scaled(1.5f, 1, 1).At(0.68f, 1.32f, 0),
        Dot(0.07f, Berry).Glowing().At(0.95f, 1.32f, 0),
        Many(4, tine => Lathe([(0.04f, 0), (0, 0.6f)], Larch.Darker(0.45f), sides: 3)
            .Turned(x: tine % 2 * 60 - 30, z: tine / 2 * 40 - 5).At(0.6f, 1.42f, 0)),
    ];

    /// <summary>Walking along x.</summary>
    public static Model PolarBear()
    {
        // Torso, legs, head, muzzle and ears share this colour and are tinted together by a change
        // here; the neck band, nose and eyes have their own.
        var fur = Color.Hex(0xFFF6E3);
        // Two Rows in turn make four legs from one: a pair along x, then that pair doubled along
        // z. Neighbouring boxes overlap so that no gap shows: the legs rise to 0.4 inside a torso
        // that starts at 0.24, and the head begins at x = 0.49 while the torso ends at 0.575.
        return
        [
            Box(1.15f, 0.58f, 0.64f, fur, bevel: 0.17f).Up(0.24f),
            Box(0.22f, 0.4f, 0.22f, fur).Row(2, x: 0.68f).Row(2, z: 0.36f),
            Box(0.42f, 0.42f, 0.46f, fur, bevel: 0.11f).At(0.7f, 0.5f, 0),
            Box(0.2f, 0.18f, 0.22f, fur).At(0.95f, 0.55f, 0),
            Box(0.13f, 0.56f, 0.62f, Berry, bevel: 0.05f).At(0.5f, 0.37f, 0),
            Dot(0.06f, Coal).At(1.06f, 0.7f, 0),
            Dot(0.04f, Coal).Row(2, z: 0.45f).At(0.8f, 0.78f, 0),
            Dot(0.1f, fur).Row(2, z: 0.34f).At(0.64f, 0.95f, 0),
        ];
    }

    /// <summary>Swimming along z, and spouting.</summary>
    public static Model Whale() =>
    [
        Sphere(0.9f, Cobalt.Darker(0.3f), sides: 10).Scaled(1, 0.8f, 1.7f),
        Rod(new(0, 0, -1.1f), new(0, 0.6f, -2.1f), 0.22f, Cobalt.Darker(0.3f)),
        Dot(0.4f, Cobalt.Darker(0.3f)).Scaled(1.3f, 0.3f, 0.8f).At(0.4f, 0.7f, -2.2f).Mirrored(),
        Dot(0.12f, Snow).Glowing().At(0.62f, 0.35f, 0.8f).Mirrored(),
        Lathe([(0.04f, 0), (0.1f, 0.6f), (0.45f, 0.75f), (0, 0.95f)], Snow, sides: 6).Glowing(0.5f).At(0, 0.65f, 0.3f),
    ];

    /// <summary>
    /// The profile runs from the bottom point out to the radius and back to the top point, and four
    /// sides turn it into two pyramids set base to base. It is centred on the origin, so callers
    /// stretch it first, then turn it, then place it; another order would skew it or scale its
    /// offset as well. A Penguin's flipper, for example, is a radius of 0.13 stretched by 2 in y,
    /// which reaches 0.26 above and below its middle before it is tilted.
    /// </summary>
    static Model Dot(float radius, Color color) => Lathe([(0, -radius), (radius, 0), (0, radius)], color, sides: 4);
}

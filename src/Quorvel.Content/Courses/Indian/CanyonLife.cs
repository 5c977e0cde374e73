/*
 * Builds the plants, animals and animal remains of the canyons from simple shapes, without keeping
 * any state but the fixed colours. Repeated parts take their tilt, height or colour from
 * arithmetic on their index, so no random source is needed. Flower is the shared blossom of the
 * three cacti. Direction matters to callers: Bison and Eagle look along +z, and CanyonPieces turns
 * its herd by that rule, while Skull and the opening of Nest face -z.
 */
using static Quorvel.Content.CanyonRocks;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What grows and lives in the canyons.</summary>
static class CanyonLife
{
    public static readonly Color Cactus = Color.Hex(0x3FA852);
    public static readonly Color Blossom = Color.Hex(0xFF5FA2);
    /// <summary>
    /// Also the colour of the ropes on the bridges in CanyonPieces.
    /// </summary>
    public static readonly Color Straw = Color.Hex(0xE6BC62);

    /// <summary>
    /// Not for the bison alone: it also colours the eagle's wings, two of every three sticks in the
    /// nest and the odd segments of the rattle.
    /// </summary>
    static readonly Color Hide = Color.Hex(0x8A5230);
    static readonly Color Mane = Color.Hex(0x553020);

    /// <summary>About 2.7 high, with a trunk 0.3 in radius.</summary>
    public static Model Saguaro(int arms = 2)
    {
        // The path starts on the trunk's axis, so the joint is hidden inside it. Arm 0 leaves at
        // 0.85 and arm 1 at 1.25 on the opposite side; an arm 2 would turn by 360 degrees and
        // stand over arm 0, at 1.65.
        Model Arm(int index) =>
            Tube([default, new(0.55f, 0.05f, 0), new(0.72f, 0.3f, 0), new(0.72f, 0.95f, 0)], 0.2f, Cactus, 5, 0.16f)
                .Up(0.85f + index * 0.4f).Turned(y: index * 180);
        // The profile starts at -0.2 to root it in uneven ground. Its widest radius, 0.32, becomes
        // 0.272 at the 0.85 scale used by TallCactus, whose obstacle radius of 0.28 covers the
        // trunk but not the arms.
        var trunk = Lathe([(0.28f, -0.2f), (0.32f, 2.3f), (0.2f, 2.6f), (0, 2.7f)], Cactus, sides: 6);
        // Trunk and arms are joined before the gradient so that it runs over the plant as a whole.
        // The flower is added afterwards to keep its own colour, with its foot 0.04 below the tip.
        return (trunk + Many(arms, Arm)).Faceted().Gradient(Cactus.Darker(0.12f), Cactus.Lighter(0.22f))
            + Flower(0.16f).Up(2.66f);
    }

    /// <summary>0.42 in radius.</summary>
    public static Model BarrelCactus(int ribs = 8) =>
    [
        Lathe([(0.3f, 0), (0.44f, 0.3f), (0.32f, 0.6f), (0, 0.7f)], Cactus, ribs).Faceted()
            .Sliced(ribs, Cactus, Cactus.Lighter(0.25f)),
        Flower(0.17f).Up(0.67f),
    ];

    public static Model PricklyPear()
    {
        // Flattened to about 0.1 either side in z, and raised by less than its half height of
        // 0.33, so its lower edge is about 0.05 in the ground.
        var pad = Rock(0.3f, Cactus.Lighter(0.15f), roughness: 0.04f).Scaled(0.85f, 1.1f, 0.35f).Up(0.28f);
        // Scaled about the ground point, so the smaller pad's top comes down to about 0.49. The
        // flower joins after the scaling, so its 0.09 is the final size, and at 0.46 its foot is
        // inside the pad.
        var upper = pad.Scaled(0.8f) + Flower(0.09f).Up(0.46f);
        // The upper pads are tilted before they are raised, so they pivot at their feet. Those
        // feet, at 0.45 and 0.42, lie inside the lower pad, whose top is near 0.61.
        return [pad, upper.Turned(z: 35).Up(0.45f), upper.Turned(y: 40, z: -40).Up(0.42f)];
    }

    /// <summary>
    /// Even leaves lean out by 52 degrees and odd ones by 24, giving four low and three steep. The
    /// lean must come before the turn about y, which then spreads the leaves: seven steps of 51
    /// make 357, almost a full circle.
    /// </summary>
    public static Model Agave(Color leaf) => Many(7, index =>
        Lathe([(0.11f, 0), (0, 0.75f)], leaf, sides: 3).Gradient(leaf.Darker(0.1f), leaf.Lighter(0.35f))
            .Turned(x: index % 2 == 0 ? 52 : 24).Turned(y: index * 51));

    /// <summary>Centred on the origin.</summary>
    public static Model Tumbleweed(float radius) =>
        Rock(radius * 0.68f, Straw.Darker(0.4f)) + Many(7, index =>
            Torus(radius * 0.92f, 0.035f, Straw.Darker(index % 3 * 0.1f), sides: 8, tubeSides: 3)
                .Roughened(0.04f, index).Turned(x: index * 47, y: index * 80, z: index * 29));

    /// <summary>Looking along z.</summary>
    public static Model Bison() =>
    [
        Box(0.56f, 0.5f, 0.8f, Hide, bevel: 0.14f).At(0, 0.24f, -0.3f),
        Rock(0.46f, Mane, seed: 2).Scaled(0.85f, 1, 1).At(0, 0.62f, 0.14f),
        Box(0.36f, 0.42f, 0.36f, Mane.Darker(0.15f), bevel: 0.08f).At(0, 0.26f, 0.58f),
        Tube([new(0.15f, 0.6f, 0.6f), new(0.3f, 0.64f, 0.6f), new(0.32f, 0.84f, 0.64f)], 0.06f, Cream, 3, 0.01f)
            .Mirrored(),
        Box(0.38f, 0.06f, 0.06f, Color.White).At(0, 0.5f, 0.68f),
        Box(0.14f, 0.3f, 0.15f, Mane).Row(2, x: 0.32f).Row(2, z: 0.74f).At(0, 0, -0.15f),
    ];

    /// <summary>Gliding along z.</summary>
    public static Model Eagle() =>
    [
        Rock(0.2f, Mane).Scaled(1, 0.9f, 2.2f),
        Rock(0.15f, Color.White).At(0, 0.06f, 0.45f),
        Cone(0.06f, 0.2f, Palette.Coins, sides: 3).Turned(x: 100).At(0, 0.06f, 0.55f),
        Prism([(0, 0.25f), (0.6f, 0.4f), (1.3f, 0.1f), (1, -0.05f), (0.9f, -0.2f), (0, -0.2f)], 0.04f, Hide)
            .Turned(z: 12).Mirrored(),
        Prism([(0, -0.2f), (0.22f, -0.75f), (-0.22f, -0.75f)], 0.04f, Color.White),
    ];

    /// <summary>
    /// Half the height is 0.42 * 1.3, about 0.55, but it is raised by only 0.45, so the bottom
    /// sinks by about 0.1. Painting comes last and samples noise at the final positions; changing
    /// the size or lift therefore changes the spots.
    /// </summary>
    public static Model Egg() => Sphere(0.42f, Cream, sides: 10).Scaled(1, 1.3f, 1).Up(0.45f)
        .PaintedBy(face => Noise.Offset(face.Position, 1).X > 0.7f ? Ochre : Cream);

    /// <summary>A ring of sticks round a green of that radius, open towards -z.</summary>
    public static Model Nest(float radius) => Many(44, index =>
        Rod(new(-1.1f, 0, 0), new(1.1f, 0.3f, 0.25f), 0.09f, index % 3 == 0 ? Straw : Hide, sides: 4)
            .At(0, 0.1f + index % 3 * 0.12f, radius + 0.3f + index % 2 * 0.25f).Turned(y: -138 + index * 6.4f));

    /// <summary>A steer's skull on the ground, looking along -z.</summary>
    public static Model Skull() =>
    [
        Pyramid(0.34f, 0.5f, Cream, top: 0.16f).Scaled(1, 1, 0.6f).Turned(x: -100).Up(0.18f),
        Tube([new(0.12f, 0.22f, 0), new(0.42f, 0.24f, 0), new(0.5f, 0.48f, -0.05f)], 0.06f, Color.White, 3, 0.01f)
            .Mirrored(),
        Disc(0.05f, Shadow, sides: 4).At(0.08f, 0.26f, -0.16f).Mirrored(),
    ];

    /// <summary>The end of a snake's tail, along -z.</summary>
    public static Model Rattle() => Many(5, index =>
        Sphere(1.05f - index * 0.17f, index % 2 == 0 ? Straw : Hide, sides: 8).Scaled(1, 0.6f, 0.55f)
            .At(0, index * index * 0.04f, -index * 0.7f));

    /// <summary>A forked tongue, along z.</summary>
    public static Model Tongue() => Prism([(0.22f, 0), (0.22f, 2), (0.9f, 3.4f), (0, 2.5f), (-0.9f, 3.4f), (-0.22f, 2),
        (-0.22f, 0)], 0.14f, Palette.Danger).Glowing(0.3f).Turned(x: -14);

    /// <summary>
    /// A four-sided cup with its foot at the origin: for radius 0.16 the rim is 0.16 high and the
    /// middle dips to 0.112. Callers set it slightly below the top of the plant so that the pointed
    /// foot is hidden.
    /// </summary>
    static Model Flower(float radius) =>
        Lathe([(0, 0), (radius, radius), (0, radius * 0.7f)], Blossom, 4).Glowing(0.4f);
}

/*
 * Builds the larger models, along with the chessmen and cut stones. Some must fit the lane they go
 * with: Arrow takes the length of its plank, and Tun is sized to let a lane run through it. Others
 * are made from shared parts, as Butt is from TargetRings, Hoard from CutStone, and the chessmen
 * from Stem. Complex figures are assembled round their own origin first and then turned or raised
 * as a whole.
 */
using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The models that single holes of the castle are built round.</summary>
static class CastleSetPieces
{
    static readonly Color Iron = Color.Hex(0x4A5266);
    static readonly Color Cream = Color.Hex(0xF5E3B8);

    /// <summary>An archer's target, lying flat.</summary>
    public static Model TargetRings(float radius, float hole = 0, int sides = 32)
    {
        Color[] rings = [Palette.Coins, Red, Blue, Cream];
        // Edge 0 is the hole and edge 4 the full radius. With radius 4.2 and hole 0.62 the edges
        // are 0.62, 1.515, 2.41, 3.305 and 4.2. The cast matters, because integer division would
        // give 0 for every edge but the last.
        float Edge(int ring) => float.Lerp(hole, radius, ring / (float)rings.Length);
        // Each ring begins where the previous one ends, so the flat discs never overlap in the
        // same plane.
        return Many(rings.Length, ring => Disc(Edge(ring + 1), rings[ring], sides, hole: Edge(ring)));
    }

    /// <summary>A target on an easel with an arrow in it, facing -z.</summary>
    public static Model Butt()
    {
        // Built lying flat, as TargetRings is. The straw's top is at -0.01, just under the rings,
        // so the two surfaces do not coincide.
        Model face =
        [
            Cylinder(1.1f, 0.25f, Color.Hex(0xF2CB55), sides: 14).Up(-0.26f),
            TargetRings(1, sides: 14).Glowing(0.3f),
            Rod(new(0.1f, 0, 0.1f), new(0.3f, 1, 0.3f), 0.035f, Wood, sides: 3),
            Cone(0.04f, 0.3f, Red, top: 0.15f, sides: 3).At(0.28f, 0.75f, 0.28f),
        ];
        // Turning by -75 degrees stands the face up towards -z with a slight backward lean. The
        // front legs and the single back leg all end at z = 0.5, behind it.
        return
        [
            face.Turned(x: -75).Up(2),
            Rod(new(0.9f, 0, 0), new(0.2f, 2.6f, 0.5f), 0.08f, Wood, sides: 4).Mirrored(),
            Rod(new(0, 0, 1.4f), new(0, 2.4f, 0.5f), 0.08f, Wood, sides: 4),
        ];
    }

    /// <summary>The head and feathers that make an arrow of a plank along z. They lie just below its top.</summary>
    public static Model Arrow(float length)
    {
        // Feathers start 0.7 from the middle, so on the 1.5 wide plank in Bullseye their roots are
        // tucked 0.05 under its edge.
        Model Feather(int index) => Prism([(0.7f, 0.8f), (1.7f, 0), (1.7f, 0.7f), (0.7f, 1.5f)], 0.1f,
            index % 2 == 0 ? Red : Color.White).At(0, -0.3f, 0.2f + index * 0.7f - length / 2);
        return
        [
            Many(4, Feather).Mirrored(),
            Prism([(0, 0.6f), (-2, -3), (0, -2.3f), (2, -3)], 0.16f, Color.Hex(0xC9D6EA)).At(0, -0.36f, length / 2),
        ];
    }

    /// <summary>A huge barrel without ends, lying along z round a lane.</summary>
    public static Model Tun()
    {
        // A ball passes through the inside, so the staves are made visible from both faces.
        var staves = Lathe([(1.75f, -2), (2.05f, -0.7f), (2.05f, 0.7f), (1.75f, 2)], Wood, 16).Faceted()
            .Sliced(16, Wood.Lighter(0.25f), Wood.Lighter(0.08f)).Glowing(0.2f).TwoSided();
        var rims = Torus(1.75f, 0.13f, Red, tubeSides: 4).Row(2, y: 4);
        var hoops = Lathe([(2.09f, -0.12f), (2.09f, 0.12f)], Iron, 16).Row(2, y: 1.3f);
        // Lifting the axis by only 0.7 puts the lane below the middle of the barrel. There the
        // rims leave sqrt(1.62² - 0.7²) ≈ 1.46 on either side, and the 2.2 wide lane in BarrelRun
        // needs 1.1.
        return (staves + rims + hoops).Turned(x: 90).Up(0.7f);
    }

    public static Model BarrelStack()
    {
        var lying = Barrel(0.6f, 1.4f).Centred().Turned(x: 90);
        // The lower barrels touch, being 1.2 apart with a radius of 0.6. An exact fit would put
        // the upper one at 0.6 + 1.2 * sin 60° ≈ 1.64, so 1.62 lets it settle slightly into them.
        return [lying.Row(2, x: 1.2f).Up(0.6f), lying.Up(1.62f)];
    }

    /// <summary>A heap of gold with a ruby in it.</summary>
    public static Model Hoard(float radius) =>
    [
        Lathe([(radius, 0), (radius * 0.75f, 0.45f), (0, 0.75f)], Color.Hex(0xFFE566), 10).Roughened(0.06f).Faceted()
            .Mottled(0.15f).Glowing(0.3f),
        CutStone(0.22f, Red).At(radius * 0.4f, 0.45f, -radius * 0.5f),
    ];

    /// <summary>Sitting up with its wings spread, facing -z.</summary>
    public static Model Dragon()
    {
        var hide = Color.Hex(0x22B58A);
        var wing = Extrude([(0, 0), (0.7f, 0.25f), (1.1f, 0), (1.45f, 0.45f), (2, 0.35f), (1.2f, 1.6f), (0, 0.7f)],
            0.07f, Red).Glowing(0.25f);
        // Positions here are relative to the middle of the skull, so the whole head can be moved
        // by its single placement below.
        Model head =
        [
            Sphere(0.5f, hide, sides: 8),
            Box(0.62f, 0.4f, 0.7f, hide.Lighter(0.15f), bevel: 0.12f).At(0, -0.32f, -0.55f),
            Sphere(0.16f, Color.White, sides: 6).At(0.23f, 0.22f, -0.34f).Mirrored(),
            Box(0.1f, 0.14f, 0.06f, Color.Black).At(0.23f, 0.15f, -0.49f).Mirrored(),
            Cone(0.12f, 0.55f, Cream, sides: 5).Turned(x: 25, z: -20).At(0.25f, 0.35f, 0.1f).Mirrored(),
            Cone(0.06f, 0.4f, Color.Hex(0xFF7A1E), top: 0.16f, sides: 5).Glowing().Turned(x: -95).At(0, -0.2f, -0.88f),
        ];
        // The tail's tube ends at (1.3, 0.6, 0.3), and the red cone is placed at that same point.
        // Move both together, or the tip comes off.
        return
        [
            Sphere(0.85f, hide, sides: 10).Scaled(1, 1.1f, 1).Up(0.8f),
            Sphere(0.62f, Cream, sides: 8).Scaled(1, 1.15f, 0.8f).At(0, 0.8f, -0.45f),
            Rod(new(0, 1.3f, -0.1f), new(0, 2.1f, -0.35f), 0.33f, hide),
            head.At(0, 2.25f, -0.45f),
            wing.Turned(y: -20).At(0.5f, 1.1f, 0.3f).Mirrored(),
            Sphere(0.36f, hide.Darker(0.12f), sides: 6).Scaled(1, 0.8f, 1.4f).At(0.68f, 0.25f, -0.5f).Mirrored(),
            Tube(Curve([new(0, 0.4f, 0.6f), new(0.9f, 0.3f, 0.9f), new(1.3f, 0.6f, 0.3f)], 2), 0.18f, hide, 5),
            Cone(0.28f, 0.5f, Red, sides: 4).At(1.3f, 0.6f, 0.3f),
        ];
    }

    /// <summary>
    /// The head's underside is at 1.05 - 0.27 = 0.78, so it sinks 0.07 into the stem and leaves no
    /// gap.
    /// </summary>
    public static Model Pawn(Color color) => Stem(0.85f, color) + Sphere(0.27f, color, sides: 8).Up(1.05f);

    public static Model Rook(Color color) =>
    [
        Stem(1.05f, color),
        Cylinder(0.36f, 0.25f, color, sides: 8).Up(1.05f),
        Box(0.22f, 0.2f, 0.14f, color).At(0, 1.3f, 0.27f).Around(4),
    ];

    public static Model King(Color color) =>
    [
        Stem(1.5f, color),
        Cone(0.22f, 0.45f, Palette.Coins, top: 0.4f, sides: 8).Faceted().Up(1.5f),
        Box(0.13f, 0.55f, 0.13f, Palette.Coins).Up(1.95f),
        Box(0.42f, 0.13f, 0.12f, Palette.Coins).Up(2.2f),
    ];

    /// <summary>
    /// All measures are multiples of the radius, so the stone keeps its shape at any size. It is
    /// widest, at the full radius, a little above its foot.
    /// </summary>
    public static Model CutStone(float radius, Color color) =>
        Lathe([(radius * 0.85f, 0), (radius, radius * 0.55f), (radius * 0.55f, radius * 1.1f), (0, radius * 1.1f)],
            color, 8).Faceted().Mottled(0.2f).Glowing(0.35f);

    /// <summary>On a dais, facing -z.</summary>
    public static Model Throne() =>
    [
        Box(4, 1.2f, 3.2f, PaleStone),
        Box(2.2f, 0.8f, 1.8f, Palette.Coins).Up(1.2f),
        Box(1.7f, 0.25f, 1.7f, Red, bevel: 0.08f).At(0, 2, -0.1f),
        Box(0.3f, 0.6f, 1.8f, Palette.Coins).At(1.05f, 2, 0).Mirrored(),
        Extrude([(-1.2f, 0), (1.2f, 0), (1.35f, 2.7f), (0.6f, 2.2f), (0, 3.1f), (-0.6f, 2.2f), (-1.35f, 2.7f)], 0.3f,
            Palette.Coins).Glowing(0.3f).At(0, 2, 0.85f),
        Box(1.6f, 1.8f, 0.2f, Red).Glowing(0.2f).At(0, 2.2f, 0.65f),
    ];

    /// <summary>
    /// The foot keeps its size whatever the height, and the collar is measured down from the top,
    /// so only the shaft between them stretches. The height must exceed 0.48, or the neck at height
    /// - 0.12 would drop below the foot's upper edge at 0.36.
    /// </summary>
    static Model Stem(float height, Color color) => Lathe(
        [(0.44f, 0), (0.44f, 0.2f), (0.27f, 0.36f), (0.16f, height - 0.12f), (0.32f, height - 0.06f), (0, height)],
        color, 10);
}

/*
 * Builds the man-made models of the canyons by joining simple shapes, each moved, turned or
 * repeated into place. The methods are independent of one another except that Torch, Hearth and
 * GreatKeg share Fire; the only state is the fixed colours. CanyonPieces turns several of these
 * models into obstacles and movers, and gives their radii again as its own numbers, such as 0.62
 * for Hearth, so a change of size must be made in both places. CanyonRocks calls Adobe and Ladder,
 * while this class uses its Column and colours; the colour fields of the two classes do not depend
 * on each other, so the mutual use is no problem at start-up.
 */
using static Quorvel.Content.CanyonRocks;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What people have built in the canyons: camps, villages and the mine.</summary>
static class CanyonCamp
{
    /// <summary>
    /// CanyonPieces also paints with Turquoise, Scarlet, Gold, Wood and Flame, so changing one of
    /// them recolours bridges, springs and markings as well as the models here.
    /// </summary>
    public static readonly Color Turquoise = Color.Hex(0x19B9C9);
    public static readonly Color Scarlet = Color.Hex(0xEA3B32);
    public static readonly Color Gold = Color.Hex(0xFFC53A);
    public static readonly Color Wood = Color.Hex(0x8C5433);
    public static readonly Color Iron = Color.Hex(0x4F4A63);
    public static readonly Color Flame = Color.Hex(0xFF6A1E);

    static readonly Color Clay = Color.Hex(0xF8C78E);

    /// <summary>
    /// The skin is one cone cut into coloured bands, with poles out of the top and a glowing door
    /// on the -z side.
    /// </summary>
    public static Model Tipi(Color paint)
    {
        // Radius at ground level, not at the foot: the lowest band starts at -0.3, where the cone
        // is about 1.49 wide from its axis.
        const float Radius = 1.35f;
        // Height at which the cone would shrink to nothing. Bands must end below it; the last
        // stops at 2.75, where the radius is still about 0.07.
        const float Apex = 2.9f;
        // Both edges come from the same straight slope, so bands that share a height meet exactly.
        // At 1.3 the radius is 1.35 * (1 - 1.3 / 2.9), about 0.74, for the band below and the one
        // above.
        Model Band(float from, float to, Color color) =>
            Lathe([(Radius * (1 - from / Apex), from), (Radius * (1 - to / Apex), to)], color, sides: 9).Faceted();
        // Each band must start where the last one ends, or a gap shows. The poles are tilted
        // first, then set 0.16 off the axis and copied round it, so they cross near 2.76, just
        // above the skin. The door leans by 24 degrees because the wall's own slope is about 25.
        return
        [
            Band(-0.3f, 0.4f, paint), Band(0.4f, 1.3f, Cream), Band(1.3f, 1.5f, Gold), Band(1.5f, 2, Cream),
            Band(2, 2.75f, paint),
            Lathe([(0.06f, 0), (0, 1.3f)], Wood, sides: 3).Turned(x: 24).At(0, 2.4f, -0.16f).Around(5),
            Roof(0.85f, 1.25f, 0.1f, Flame).Gradient(Gold, Flame).Glowing(0.8f).Turned(x: 24).At(0, 0, -1.33f),
        ];
    }

    /// <summary>A flat-roofed house with lit windows, facing -z.</summary>
    public static Model Adobe(float width, float height) =>
    [
        Box(width, height + 1, 2, Clay, bevel: 0.14f).Up(-1),
        Box(width - 0.4f, 0.02f, 1.6f, Clay.Darker(0.2f)).Up(height),
        Box(0.13f, 0.13f, 2.5f, Wood).Row(3, x: width * 0.32f).Up(height - 0.38f),
        Box(0.36f, 0.42f, 2.04f, Gold).Glowing().At(width * 0.22f, height - 1, 0),
        Box(0.5f, 0.9f, 2.06f, Turquoise).At(-width * 0.2f, height - 1.55f, 0),
    ];

    /// <summary>
    /// The last Up applies to the rungs alone, as the rails already stand on the ground. Row
    /// centres its four rungs, so raising them by half the height puts them at 0.2, 0.4, 0.6 and
    /// 0.8 of it; a taller ladder gets wider steps, not more of them.
    /// </summary>
    public static Model Ladder(float height) =>
        Box(0.08f, height, 0.08f, Wood).Row(2, x: 0.5f) + Box(0.5f, 0.07f, 0.07f, Wood).Row(4, y: height / 5)
            .Up(height / 2);

    /// <summary>A carved pole with a winged bird on top, facing -z. About 2.5 high.</summary>
    public static Model Totem()
    {
        // One tier, 0.72 high. The eyes are bars 0.58 deep through a body 0.55 deep, so they stand
        // out by 0.015 at front and back. Turning the beak by -100 points it along -z and 10
        // degrees downwards.
        Model Figure(Color paint, Color beak) =>
        [
            Box(0.55f, 0.72f, 0.55f, paint),
            Box(0.16f, 0.14f, 0.58f, Color.White).Row(2, x: 0.27f).Up(0.45f),
            Pyramid(0.22f, 0.36f, beak).Turned(x: -100).At(0, 0.3f, -0.26f),
        ];
        // One side only; Mirrored adds the other. The outline starts at x 0.2, inside the body's
        // half width of 0.275, so the wing has no gap at its root.
        var wing = Extrude([(0.2f, 0), (0.7f, 0.1f), (1.05f, 0.6f), (0.2f, 0.45f)], 0.1f, Gold).Gradient(Scarlet, Gold);
        // The offsets are multiples of the 0.72 tier height and must change with it.
        return [Figure(Wood, Scarlet), Figure(Turquoise, Cream).Up(0.72f), Figure(Scarlet, Gold).Up(1.44f),
            wing.Mirrored().Up(1.55f)];
    }

    /// <summary>
    /// The parts overlap to hide their joins: the staff ends at 1.45 inside a bowl that starts at
    /// 1.35, and the flame starts at 1.55, below the rim at 1.6. The flame's radius of 0.17 keeps
    /// it within the rim's 0.18.
    /// </summary>
    public static Model Torch() =>
    [
        Lathe([(0.07f, -0.3f), (0.05f, 1.45f)], Wood, sides: 4),
        Lathe([(0.05f, 1.35f), (0.18f, 1.6f), (0, 1.6f)], Turquoise, sides: 5).Faceted(),
        Fire(0.17f, 0.55f).Up(1.55f),
    ];

    /// <summary>0.62 in radius.</summary>
    public static Model Hearth() =>
    [
        Lathe([(0.17f, 0), (0.13f, 0.22f), (0, 0.28f)], Color.Hex(0x9A8794), 4).Faceted().At(0, 0, 0.5f).Around(9),
        Rod(new(0, 0.05f, 0.42f), new(0, 0.42f, 0), 0.07f, Wood, sides: 3).Around(4),
        Fire(0.3f, 0.85f).Up(0.1f),
    ];

    /// <summary>
    /// Modelled at radius 1 and then scaled in x and z only, so the top stays at 0.7 for any
    /// radius. The skin reaches 1.05, a little beyond the given radius: 0.55 gives about 0.58.
    /// White is chosen for whole faces by their position, so moving the rings at 0.3 and 0.55 can
    /// change which faces are picked.
    /// </summary>
    public static Model Drum(float radius, Color paint) =>
        (Lathe([(0.8f, 0), (1, 0.3f), (1, 0.55f)], paint, 12).Faceted()
            .PaintedBy(face => face.Position.Y is > 0.3f and < 0.42f ? Color.White : paint)
            + Lathe([(1.05f, 0.52f), (1.05f, 0.66f), (0.95f, 0.7f), (0, 0.7f)], Cream, 12)
            + Prism(Star(8, 0.7f, 0.36f), 0.01f, paint).Up(0.7f)).Scaled(radius, 1, radius);

    /// <summary>Reaching from the origin along x.</summary>
    public static Model Drumstick(float length) =>
    [
        Box(length - 0.2f, 0.24f, 0.24f, Gold, bevel: 0.06f).At(length / 2 - 0.1f, 0.08f, 0),
        Sphere(0.21f, Scarlet, sides: 8).Scaled(1.7f, 1, 1).At(length - 0.35f, 0.22f, 0),
    ];

    /// <summary>Floating along z.</summary>
    public static Model Canoe() =>
        Lathe([(0, -0.2f), (0.35f, -0.1f), (0.45f, 0.25f), (0.36f, 0.25f), (0, 0.08f)], Gold, sides: 8)
            .PaintedBy(face => face.Normal.Y > 0.3f ? Wood : Gold)
            .Warped(point => new Vector3(point.X, point.Y + point.Z * point.Z * 1.6f, point.Z * 3.4f));

    /// <summary>A covered wagon, along z.</summary>
    public static Model Wagon() =>
    [
        Box(1.3f, 0.5f, 2.4f, Turquoise.Darker(0.15f)).Up(0.5f),
        Many(5, hoop => Extrude(Arc(0.72f, -20, 200, 6), 0.44f, Cream.Darker(hoop % 2 * 0.08f))
            .At(0, 1.2f, hoop * 0.44f - 0.88f)),
        Cylinder(0.46f, 0.1f, Wood, sides: 8).Sliced(8, Wood, Gold).Centred().Turned(z: 90).Row(2, x: 1.45f)
            .Row(2, z: 1.5f).Up(0.46f),
    ];

    /// <summary>A tub of gold ore that rolls along x.</summary>
    public static Model MineCart() =>
    [
        Pyramid(0.6f, 0.46f, Scarlet, top: 0.76f).Scaled(1.35f, 1, 0.9f).Up(0.16f),
        Box(1.1f, 0.08f, 0.74f, Iron).Up(0.58f),
        Many(3, lump => Rock(0.22f, Gold, lump).Glowing(0.45f).At(lump * 0.28f - 0.28f, 0.7f, lump % 2 * 0.1f)),
        Cylinder(0.15f, 0.7f, Iron, sides: 8).Centred().Turned(x: 90).Row(2, x: 0.55f).Up(0.15f),
    ];

    /// <summary>A timbered doorway, at the origin, in a knoll of rock.</summary>
    public static Model MineDoor() =>
    [
        Column(1.25f, 2.3f, seed: 6).Scaled(1, 1, 0.8f).At(0, 0, 1.3f),
        Box(1.1f, 1.05f, 0.7f, Shadow).At(0, 0, 0.4f),
        Box(0.2f, 1.1f, 0.8f, Wood).At(0.62f, 0, 0.35f).Mirrored(),
        Box(1.8f, 0.24f, 0.9f, Wood.Lighter(0.15f), bevel: 0.04f).At(0, 1.05f, 0.35f),
        Rock(0.14f, Gold).Glowing().Up(1.45f),
    ];

    /// <summary>A wooden tower over a shaft, with its winding wheel.</summary>
    public static Model Headframe() =>
    [
        Rod(new(1, -0.5f, 1), new(0.45f, 4, 0.45f), 0.11f, Wood, sides: 4).Around(4),
        Rod(new(-0.9f, 0.4f, 0.9f), new(0.68f, 2.2f, 0.68f), 0.06f, Wood, sides: 3).Mirrored().Around(4),
        Box(1.6f, 0.14f, 1.6f, Wood.Lighter(0.2f)).Row(2, y: 1.7f).Up(3.1f),
        Torus(0.7f, 0.09f, Scarlet, sides: 10, tubeSides: 4).Turned(x: 90).Up(4.7f),
        Many(3, spoke => Box(0.07f, 1.4f, 0.07f, Iron).Centred().Turned(z: spoke * 60)).Up(4.7f),
    ];

    /// <summary>Boxes of dynamite, stacked.</summary>
    public static Model Crates()
    {
        // The gold band is 0.03 wider than the crate, which keeps their side faces from lying in
        // the same plane.
        var crate = Box(0.8f, 0.7f, 0.8f, Scarlet) + Box(0.83f, 0.2f, 0.83f, Gold).Up(0.25f);
        // The lower two stand 0.9 apart, leaving a gap of 0.1 between them. The third is raised by
        // 0.7, the crate's own height, and bridges that gap.
        return [crate.Row(2, x: 0.9f), crate.Turned(y: 25).Up(0.7f)];
    }

    /// <summary>A barrel of powder as big as a hut, with its fuse alight.</summary>
    public static Model GreatKeg() =>
    [
        CastleProps.Barrel(1.3f, 2.8f),
        Lathe([(1.33f, 1.05f), (1.33f, 1.75f)], Scarlet),
        Extrude(Star(8, 0.5f, 0.26f), 2.72f, Gold).Glowing(0.4f).Up(1.4f),
        Tube([new(0, 2.7f, 0), new(0.1f, 3.2f, 0), new(0.5f, 3.45f, 0)], 0.07f, Shadow, sides: 4),
        Fire(0.2f, 0.55f).At(0.55f, 3.4f, 0),
    ];

    /// <summary>A mallet of stone, to hang from a gantry.</summary>
    public static Model Maul() =>
        Box(0.95f, 0.55f, 0.55f, Turquoise, bevel: 0.14f) + Box(0.24f, 0.62f, 0.6f, Gold).Up(-0.02f);

    /// <summary>
    /// Half the radius at the foot, full radius at a quarter of the height, then a point: Fire(0.3,
    /// 0.85) is widest at about 0.21. The profile has no point on the axis at the bottom, so
    /// callers sink the foot into a bowl, logs or a fuse. The roughness is a fixed 0.03 and so
    /// shows more on small flames.
    /// </summary>
    static Model Fire(float radius, float height) =>
        Lathe([(radius * 0.5f, 0), (radius, height * 0.25f), (0, height)], Flame, sides: 5).Roughened(0.03f)
            .Gradient(Color.Hex(0xFFE45C), Flame).Glowing();
}

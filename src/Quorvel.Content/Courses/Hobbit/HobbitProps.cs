/*
 * Builds the farm's props as models from simple solids, coloured by height or angle where a band
 * or a slice is wanted. Nothing here moves or collides: HobbitPieces and HobbitHoles choose the
 * hulls and movements, often with sizes of their own, so a prop that changes size may need its
 * hull changed there.
 */
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The gear of the farm, and what is on its table.</summary>
static class HobbitProps
{
    static readonly Color Crust = Color.Hex(0xE9A94F);

    /// <summary>Centred on the origin, and rolling along x.</summary>
    public static Model Bale(float radius) =>
        Lathe([(0, -0.8f), (0.55f, -0.85f), (1, -0.75f), (1, 0.75f), (0.55f, 0.85f), (0, 0.8f)], Wheat, sides: 8)
            .PaintedBy(face => face.Position.Flat.Length() < 0.5f ? Crust : Wheat.Lighter(0.2f)).Mottled()
            .Scaled(radius).Turned(x: 90);

    /// <summary>Centred on the origin, and rolling along x.</summary>
    public static Model Cheese(float radius) =>
        Cylinder(radius, radius * 1.1f, Palette.Coins, bevel: 0.07f)
            .PaintedBy(face => face.Position.Yaw is > 0 and < 60 ? Plaster : Palette.Coins).Centred().Turned(x: 90);

    /// <summary>
    /// The stripes come from dividing height by 0.22, the spacing of the lower rings. A face at
    /// 0.33 gives 1 and is light; one at 0.55 gives 2 and is dark. The entrance faces -z.
    /// </summary>
    public static Model Hive() =>
    [
        Lathe([(0.42f, 0), (0.5f, 0.22f), (0.47f, 0.44f), (0.38f, 0.66f), (0.22f, 0.86f), (0, 0.95f)], Crust, sides: 7)
            .PaintedBy(face => (int)(face.Position.Y / 0.22f) % 2 == 0 ? Crust : Wheat.Lighter(0.25f)),
        Disc(0.12f, Dark, sides: 6).Turned(x: -90).At(0, 0.26f, -0.5f),
    ];

    public static Model Egg() =>
        Lathe([(0, 0), (0.3f, 0.08f), (0.42f, 0.36f), (0.34f, 0.72f), (0.16f, 0.95f), (0, 1)], Crust, smooth: true)
            .Gradient(Color.Hex(0xE3A56F), Color.Hex(0xF7D3AC));

    public static Model Sack() =>
    [
        Lathe([(0.36f, 0), (0.44f, 0.3f), (0.34f, 0.66f), (0.1f, 0.8f), (0.2f, 0.98f), (0, 0.92f)], Plaster, sides: 8)
            .PaintedBy(face => face.Position.Y is > 0.3f and < 0.5f ? Teal : Plaster),
    ];

    /// <summary>
    /// The filling is a dome flattened to a fifth, about 0.11 high, so that the bars laid from 0.41
    /// to 0.49 show above it.
    /// </summary>
    public static Model Pie() =>
    [
        Cone(0.48f, 0.36f, Crust, top: 0.6f),
        Dome(0.54f, Plum.Darker(0.2f)).Scaled(1, 0.2f, 1).Up(0.36f),
        Torus(0.56f, 0.08f, Crust.Lighter(0.2f), sides: 12, tubeSides: 4).Up(0.38f),
        Box(0.1f, 0.08f, 0.95f, Crust.Lighter(0.3f)).Row(3, x: 0.28f).Up(0.41f).Around(4),
    ];

    public static Model Jug() =>
    [
        Lathe([(0.28f, 0), (0.42f, 0.35f), (0.22f, 0.8f), (0.3f, 1.05f), (0, 0.95f)], Teal, sides: 10)
            .PaintedBy(face => face.Position.Y is > 0.35f and < 0.55f ? Plaster : Teal),
        Torus(0.22f, 0.05f, Teal, sides: 8, tubeSides: 4).Turned(x: 90).At(0.36f, 0.68f, 0),
    ];

    /// <summary>
    /// Stacked by height: the pumpkin head reaches from 1.3 to 1.6, and the hat starts at 1.58 to
    /// hide the join and the stem. The face looks along -z.
    /// </summary>
    public static Model Scarecrow() =>
    [
        Cylinder(0.06f, 1, Timber, sides: 4),
        Cone(0.32f, 0.7f, Teal, top: 0.18f, sides: 6).Up(0.6f),
        Box(1.2f, 0.18f, 0.18f, Teal).Up(1.1f),
        Cone(0.16f, 0.25f, Wheat, sides: 4).Turned(z: 90).At(0.8f, 1.19f, 0).Mirrored(),
        Pumpkin(0.24f).Up(1.3f),
        Box(0.06f, 0.07f, 0.05f, Dark).Row(2, x: 0.17f).At(0, 1.44f, -0.22f),
        Lathe([(0, 0), (0.42f, 0), (0.18f, 0.08f), (0, 0.35f)], Wheat, sides: 8).Up(1.58f),
    ];

    /// <summary>Reaching from the origin along x.</summary>
    public static Model Rake(float length) =>
    [
        Box(length, 0.16f, 0.18f, Poppy, bevel: 0.03f).At(length / 2, 0.22f, 0),
        Box(0.07f, 0.22f, 0.12f, Plaster).Row((int)(length / 0.24f), x: 0.24f).At(length / 2, 0.02f, 0),
    ];

    /// <summary>
    /// There is one more slat than there are gaps: a width of 2.7 has 9 gaps of 0.3 and so 10
    /// slats. Points and slats must use the same count, or the points miss their slats.
    /// </summary>
    public static Model Pickets(float width) =>
    [
        Roof(0.2f, 0.14f, 0.12f, Plaster).Up(0.56f).Row((int)(width / 0.3f) + 1, x: 0.3f),
        Box(0.2f, 0.56f, 0.12f, Plaster).Row((int)(width / 0.3f) + 1, x: 0.3f),
        Box(width, 0.1f, 0.22f, Poppy).Row(2, y: 0.26f).Up(0.26f),
    ];

    /// <summary>High enough for the camera to pass under.</summary>
    public static Model RoseArch(float laneWidth)
    {
        const float Legs = 2.2f;
        // Sets the legs 0.35 outside the lane on either side.
        float radius = laneWidth / 2 + 0.35f;
        // Only the right half, from a foot 1 below the ground up to the crown at radius + 2.2;
        // mirroring the model adds the left.
        Vector3[] hoop = [new(radius, -1, 0), new(radius, 0.7f, 0), new(radius, 1.4f, 0),
            .. Arc(radius, 0, 90, 4).Select(point => new Vector3(point.X, point.Y + Legs, 0))];
        Model Rose(Vector3 at, int index) => Rock(0.27f, Leaf, index).At(at)
            + Rock(0.14f, index % 2 == 0 ? Poppy : Blossom).Glowing(0.2f).At(at + new Vector3(-0.08f, 0.08f, -0.2f));
        // The first point is skipped because a rose there would be buried.
        return Model.Of([Tube(hoop, 0.07f, Plaster, sides: 4), .. hoop[1..].Select(Rose)]).Mirrored();
    }

    /// <summary>A lily pad that bears a ball, with its top at y = 0.</summary>
    public static Model LilyRaft(float width, float length) =>
    [
        Prism(Plans.Rectangle(width, length, 0.6f), 0.22f, Hedge).Up(-0.23f),
        Disc(0.47f, Leaf, sides: 16).Sliced(16, Leaf.Lighter(0.2f), Leaf).Scaled(width, 1, length),
        Lathe([(0.12f, -1.6f), (0.2f, -0.2f)], Hedge, sides: 5),
    ];

    /// <summary>A line of washing along x.</summary>
    public static Model Washing()
    {
        // One colour for each cloth; the count passed to Many must not exceed these four.
        Color[] linen = [Plaster, Poppy, Teal, Blossom];
        // Each cloth is lowered by its own height before it is turned, so it swings from its top
        // edge on the line. The tilts run from 35 to 53 degrees, and the cloths hang 0.8 apart,
        // from -1.2 to 1.2.
        return
        [
            Cylinder(0.06f, 2.4f, Timber, sides: 4).Row(2, x: 3.6f),
            Box(3.6f, 0.03f, 0.03f, Plaster).Up(2.3f),
            Many(4, index => Box(0.6f, 0.8f, 0.03f, linen[index]).Glowing(0.2f).Up(-0.8f).Turned(x: 35 + index * 6)
                .At((index - 1.5f) * 0.8f, 2.3f, 0)),
        ];
    }
}

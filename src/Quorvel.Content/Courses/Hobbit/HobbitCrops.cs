/*
 * Builds the village's plants as models, mostly from lathed profiles whose points are pairs of
 * radius and height. The methods keep no state and can be called in any order. HobbitPieces sets
 * HedgeTop along its hedges and rolls the Apple, HobbitHoles uses others as bumpers and scenery,
 * and HobbitProps borrows the Wheat colour and the Pumpkin.
 */
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What grows in and round the village.</summary>
static class HobbitCrops
{
    /// <summary>
    /// HobbitPieces.HedgeArc divides its arc length by this to count the clumps, so it must suit
    /// the length of the clump that HedgeTop builds.
    /// </summary>
    public const float HedgeTopLength = 1.15f;

    public static readonly Color Hedge = Color.Hex(0x23803F);
    public static readonly Color Leaf = Color.Hex(0x4FA83A);
    public static readonly Color Wheat = Color.Hex(0xF5CE52);
    public static readonly Color Lavender = Color.Hex(0xA47FE0);
    public static readonly Color Blossom = Color.Hex(0xFFA9C9);
    public static readonly Color Poppy = Color.Hex(0xEE4B35);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Soil = Color.Hex(0x8A5632);

    /// <summary>A leafy clump along z with a blossom on it, which makes a hedge of a wall.</summary>
    public static Model HedgeTop() =>
    [
        Lathe([(0.8f, -0.14f), (1, 0.03f), (0, 0.17f)], Hedge, sides: 4).Scaled(0.27f, 1, 0.85f).Roughened(0.025f)
            .Gradient(Hedge, Leaf).Mottled(0.1f),
        Lathe([(0.075f, 0), (0, 0.05f)], Blossom.Lighter(0.4f), sides: 3).Glowing(0.3f).At(0.04f, 0.125f, 0.16f),
    ];

    public static Model Sunflower(float height)
    {
        // The disc's twelve corners lie 30 degrees apart, and alternate ones are drawn in, which
        // leaves six points. At yaw 60 the quotient is 2 and the corner stays at 0.4; at 90 it is
        // 3 and the corner moves in to 0.272.
        Model head =
        [
            Lathe([(0, -0.05f), (0.4f, 0), (0, 0.01f)], Palette.Coins, sides: 12)
                .Warped(point => (int)MathF.Round(point.Yaw / 30) % 2 == 0 ? point : point * 0.68f).Glowing(0.45f),
            Lathe([(0.18f, 0.01f), (0, 0.08f)], Soil.Darker(0.2f), sides: 6),
        ];
        return
        [
            Lathe([(0.05f, 0), (0.03f, height)], Leaf, sides: 3),
            Blade(0.5f, Leaf).Turned(z: 55).Up(height * 0.45f).Mirrored(),
            head.Turned(x: -55).At(0, height, -0.05f),
        ];
    }

    public static Model Lupins(Color color) => Many(3, index =>
        Lathe([(0.02f, 0), (0.03f, 0.45f), (0.13f, 0.55f), (0, 1.3f - index * 0.15f)], color, sides: 3)
            .Shaded(point => point.Y < 0.5f ? Leaf : color.Lighter(point.Y * 0.2f))
            .Turned(x: 10).At(0, 0, 0.1f).Turned(y: index * 120));

    public static Model Ears() => Many(3, index =>
        Blade(0.75f - index * 0.08f, Wheat).Scaled(0.5f, 1, 0.5f).Gradient(Wheat.Darker(0.1f), Wheat.Lighter(0.4f))
            .Turned(x: 8 + index * 4).At(0, 0, 0.1f).Turned(y: index * 120));

    /// <summary>
    /// The red band is found by height: the waist between 0.55 and 0.68 has its middle near 0.61.
    /// If those profile points move, the test must move too.
    /// </summary>
    public static Model Stook() =>
        Lathe([(0.45f, 0), (0.2f, 0.55f), (0.2f, 0.68f), (0.42f, 1.05f), (0, 1.2f)], Wheat, sides: 6).Faceted()
            .PaintedBy(face => MathF.Abs(face.Position.Y - 0.61f) < 0.05f ? Poppy : Wheat.Lighter(0.2f)).Mottled();

    public static Model Bulrushes() => Nature.Tuft(Leaf, 0.9f) + Blade(0.35f, Soil).Scaled(0.8f, 1, 0.8f).Up(0.65f);

    /// <summary>Three rows of a crop.</summary>
    public static Model Bed(Color crop) =>
    [
        Box(2.5f, 0.4f, 2.5f, Soil).Up(-0.2f),
        Many(3, row => Many(3, plant => Lathe([(0.36f, 0), (0.3f, 0.26f), (0, 0.42f)], crop, sides: 4)
            .Turned(y: plant * 35 + row * 20)
            .Shaded(point => point.Y < 0.1f ? Hedge : crop.Lighter(point.Y * 0.4f))
            .At((row - 1) * 0.8f, 0.18f, (plant - 1) * 0.75f))),
    ];

    public static Model Poplar() =>
        Lathe([(0.15f, -0.5f), (0.15f, 0.6f), (0.85f, 1.7f), (0.65f, 3.4f), (0, 5.2f)], Leaf, sides: 5).Faceted()
            .Shaded(point => point.Y < 0.7f ? Timber : Color.Lerp(Hedge, Color.Hex(0xA8CE45), point.Y / 5));

    /// <summary>
    /// The apples sit 1.17 out from a centre 2.4 up. Steps of 83 degrees give the nine of them nine
    /// different headings, while the tilt cycles through 0, -24 and -48.
    /// </summary>
    public static Model AppleTree() =>
    [
        Nature.LeafyTree(Leaf, Timber, 3),
        Many(9, index => Lathe([(0, -0.17f), (0.18f, 0), (0, 0.17f)], Poppy, sides: 4, smooth: true).Glowing(0.2f)
            .At(0, 0, 1.17f).Turned(x: index % 3 * -24, y: index * 83).Up(2.4f)),
    ];

    /// <summary>Centred on the origin.</summary>
    public static Model Apple(float radius, Color skin) => Model.Of(
        Lathe([(0, -0.8f), (0.45f, -0.92f), (0.88f, -0.45f), (1, 0.15f), (0.8f, 0.72f), (0.4f, 0.9f), (0, 0.72f)],
            skin, smooth: true).Gradient(Color.Lerp(skin, Wheat, 0.45f), skin),
        Cylinder(0.06f, 0.45f, Timber, sides: 4).Up(0.7f),
        Blade(0.7f, Hedge).Turned(z: 70).Up(0.95f)).Scaled(radius);

    /// <summary>
    /// The profile is drawn for radius 1 and scaled whole, so height follows radius: at 0.5 the
    /// body is 0.625 high. Lathe and Sliced take the same count so that the colours match the
    /// sides.
    /// </summary>
    public static Model Pumpkin(float radius, int sides = 10) => Model.Of(
        Lathe([(0.6f, 0), (1, 0.55f), (0.75f, 1.2f), (0, 1.25f)], Orange, sides, smooth: true)
            .Sliced(sides, Orange, Orange.Darker(0.12f)),
        Lathe([(0.2f, 1.2f), (0, 1.75f)], Hedge, sides: 3)).Scaled(radius);

    public static Model Cabbage(Color color) =>
    [
        Rock(0.38f, color.Lighter(0.35f), fine: true).Mottled().Up(0.36f),
        Rock(0.3f, color).Scaled(1.05f, 1, 0.4f).Turned(x: 22).At(0, 0.25f, 0.33f).Around(6),
    ];

    public static Model Carrot() =>
    [
        Lathe([(0.16f, 0), (0.25f, 0.42f), (0.16f, 0.54f), (0, 0.56f)], Orange, sides: 8),
        Blade(0.42f, Leaf).Turned(x: 25).Up(0.5f).Around(4),
    ];

    /// <summary>
    /// Stands on the origin, so callers can tilt it about its foot before lifting it. Width follows
    /// length: a blade of 0.5 reaches 0.1 from its axis at a height of 0.3.
    /// </summary>
    static Model Blade(float length, Color color) =>
        Lathe([(0, 0), (length * 0.2f, length * 0.6f), (0, length)], color, sides: 3);
}

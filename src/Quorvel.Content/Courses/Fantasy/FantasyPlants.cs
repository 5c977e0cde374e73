/*
 * Builds the forest's plants as models, each shaped round the origin from lathes, tubes and discs,
 * then scaled, turned and lifted into place. The larger plants are put together from smaller ones
 * here: Mushroom and Toadstool wear a Cap, Crystals are clustered from Shard, Glowcaps from
 * Glowcap, and LanternTree passes its leaves through Crown. No state is kept, but the order of the
 * chained calls matters, since a turn or a scale made after a move swings or stretches the
 * distance as well. Stems that stand on land start a little below y = 0, so that uneven ground
 * does not show under them, while CapUnderfoot hangs wholly below it.
 */
using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What grows in the glowing forest.</summary>
static class FantasyPlants
{
    /// <summary>
    /// Flattens the cap's quarter circle and its spots alike. The spots are set on a ball of radius
    /// 1.005 before they are squashed, so they stay just above the cap only while both use this one
    /// factor. A Cap is thus 0.62 high at its crown, or 0.9 when Mushroom enlarges it by 1.45.
    /// </summary>
    const float CapHeight = 0.62f;

    /// <summary>A spotted cap, 1 in radius, whose gills shine.</summary>
    public static Model Cap(Color color, int sides = 12, int spots = 8) =>
    [
        Lathe([(0, 0.08f), (0.92f, -0.08f)], Gold.Lighter(0.4f), sides).Sliced(sides, Cream, Gold).Glowing(0.9f),
        Lathe([(0.92f, -0.08f), .. Arc(1, 0, 90, 3).Select(point => (point.X, point.Y * CapHeight))], color, sides,
            smooth: true).Gradient(color.Darker(0.12f), color.Lighter(0.22f)).Glowing(0.55f),
        Many(spots, spot => Disc(0.19f - spot % 3 * 0.03f, Cream, sides: 6).Up(1.005f)
            .Turned(x: spot % 2 == 0 ? 66 : 38, y: spot * 360f / spots)).Scaled(1, CapHeight, 1).Glowing(),
    ];

    /// <summary>About 3.4 high, and leaning a little.</summary>
    public static Model Mushroom(Color color) =>
    [
        Tube([new(0, -0.3f, 0), new(0.16f, 1.1f, 0), new(0, 2.6f, 0)], 0.5f, Cream, sides: 6, endRadius: 0.24f)
            .Gradient(Violet.Lighter(0.4f), Cream).Glowing(0.35f),
        Cap(color).Scaled(1.45f).Turned(z: 9).Up(2.45f),
    ];

    /// <summary>A slender one with a pointed bell, about 4 high.</summary>
    public static Model Inkcap(Color color) =>
    [
        Tube([new(0, -0.3f, 0), new(-0.2f, 1.4f, 0), new(0, 3, 0)], 0.24f, Cream, sides: 5, endRadius: 0.13f)
            .Glowing(0.35f),
        Lathe([(0, 0.2f), (1.05f, 0), (0.7f, 0.35f), (0.48f, 1.1f), (0, 1.5f)], color, sides: 8)
            .Gradient(color.Lighter(0.45f), color.Darker(0.2f)).Glowing(0.8f).Turned(z: -8).Up(2.5f),
    ];

    /// <summary>
    /// Keeps the outline of Mushroom for far fewer triangles: a four-sided stem, an eight-sided cap
    /// and no spots. Its top is at 2.45 + 0.92 = 3.37, close to Mushroom's, so the two can stand in
    /// one view. The stem's open end, at 2.6, is hidden inside the cap, whose underside is at 2.55
    /// in the middle.
    /// </summary>
    public static Model FarMushroom(Color color) =>
    [
        Lathe([(0.42f, -0.3f), (0.22f, 2.6f)], Cream, sides: 4).Glowing(0.3f),
        Lathe([(0, 0.1f), (1.5f, 0), (1.05f, 0.62f), (0, 0.92f)], color, sides: 8)
            .Gradient(color, color.Lighter(0.3f)).Glowing(0.65f).Up(2.45f),
    ];

    /// <summary>Squat, and as wide as a ball meets it: 1 in radius.</summary>
    public static Model Toadstool(Color color) =>
        [Cone(0.8f, 0.8f, Cream, top: 0.6f, sides: 8).Glowing(0.3f), Cap(color).Scaled(1.08f, 1.25f, 1.08f).Up(0.7f)];

    /// <summary>A single small mushroom, 0.4 high; 20 triangles.</summary>
    public static Model Glowcap(Color color) =>
    [
        Lathe([(0.07f, 0), (0, 0.4f)], Cream, sides: 3).Glowing(0.5f),
        Lathe([(0.19f, 0.24f), (0.13f, 0.36f), (0, 0.41f)], color, sides: 6).Gradient(color, color.Lighter(0.45f))
            .Glowing(),
    ];

    /// <summary>
    /// Three sizes, 1.5, 1.15 and 0.8, each tipped outwards and moved 0.18 from the middle before
    /// it is turned about y; turned first, they would all stand on one spot. Steps of 125 degrees
    /// leave a last gap of 110, so the cluster is not quite regular.
    /// </summary>
    public static Model Glowcaps(Color color) =>
        Many(3, index => Glowcap(color).Scaled(1.5f - index * 0.35f).Turned(x: 14).At(0, 0, 0.18f)
            .Turned(y: index * 125));

    /// <summary>One pointed crystal, 1 high.</summary>
    public static Model Shard(Color color, int sides = 5) =>
        Lathe([(0.13f, -0.1f), (0.22f, 0.7f), (0, 1)], color, sides)
            .Faceted().WithVertices(vertex => vertex with
            {
                Color = color.Darker(0.14f + vertex.Normal.X * 0.14f)
                    .Lighter(vertex.Position.Y * vertex.Position.Y * 0.6f),
                Glow = 1,
            });

    /// <summary>About 1.5 high and 0.55 in radius.</summary>
    public static Model Crystals(Color color) =>
    [
        Shard(color).Scaled(1.5f),
        Many(3, index => Shard(color, 4).Scaled(1 - index * 0.14f).Turned(x: 26).At(0, 0, 0.14f)
            .Turned(y: index * 115)),
    ];

    /// <summary>A crooked tree hung with shining fruit, about 4.4 high.</summary>
    public static Model LanternTree(Color leaves, int seed) =>
    [
        Tube([new(0, -0.3f, 0), new(0.35f, 1, 0), new(-0.15f, 2, 0.1f), new(0, 3.2f, 0)], 0.42f, Bark, sides: 5,
            endRadius: 0.14f),
        Crown(Rock(1.45f, leaves, seed, fine: true), leaves).Up(3.5f),
        Crown(Rock(0.9f, leaves, seed + 1), leaves).At(1, 2.8f, 0.3f),
        Many(4, index => Lathe([(0, 0), (0.15f, 0.16f), (0, 0.6f)], Gold, sides: 4).Glowing()
            .At(0, 2.3f + index % 2 * 0.25f, 1.1f).Turned(y: index * 75 + 150)),
    ];

    /// <summary>
    /// One three-sided spike is flattened into a blade, tipped by 38 degrees and then repeated
    /// round the middle. The flattening has to come before the tipping, or it would shorten the
    /// blade's reach. The root stays at the origin, and the tip ends about 0.46 out and 0.59 up.
    /// </summary>
    public static Model Fern(Color color) =>
        Lathe([(0.13f, 0), (0, 0.75f)], color, sides: 3).Gradient(color.Darker(0.2f), Aqua).Glowing(0.4f)
            .Scaled(1.3f, 1, 0.4f).Turned(x: 38).Around(5);

    /// <summary>A bell flower that serves as a lamp. It hangs its head towards -z.</summary>
    public static Model BellLamp(Color color) =>
    [
        Tube([new(0, 0, 0), new(0, 1.5f, 0.12f), new(0, 2.05f, -0.05f), new(0, 2.05f, -0.35f), new(0, 1.85f, -0.42f)],
            0.08f, Jade.Lighter(0.15f), sides: 3, endRadius: 0.04f).Glowing(0.7f),
        Lathe([(0.3f, 0), (0.17f, 0.12f), (0.13f, 0.34f), (0, 0.42f)], color, sides: 6)
            .Gradient(color.Lighter(0.5f), color).Glowing().At(0, 1.47f, -0.42f),
        Lathe([(0, -0.14f), (0.14f, 0.04f)], Color.White, sides: 4).Glowing().At(0, 1.47f, -0.42f),
    ];

    /// <summary>
    /// The petals, 0.32 long and tipped by 45 degrees, reach about 0.23 outwards and so stay well
    /// within the pad's 0.45. They are coloured before they are tipped, so the shading turns with
    /// them.
    /// </summary>
    public static Model Lotus(Color petals) =>
    [
        Disc(0.45f, Jade, sides: 7).Glowing(0.3f).Up(0.02f),
        Lathe([(0.09f, 0), (0, 0.32f)], petals, sides: 3).Gradient(petals, Cream).Turned(x: 45).Around(5).Glowing(),
    ];

    /// <summary>The mushroom that bears a round yard: the rim of its cap, and its stem.</summary>
    public static Model CapUnderfoot(float radius, Color color) =>
    [
        Lathe([(0.8f, -0.9f), (radius + 0.7f, -1.1f)], Gold, sides: 24).Sliced(24, Cream, Gold).Glowing(0.9f),
        Lathe([(radius + 0.7f, -1.1f), (radius + 0.8f, -0.75f), (radius + 0.5f, -0.3f), (radius, -0.05f)], color,
            sides: 24, smooth: true).Glowing(0.55f),
        Disc(0.26f, Cream, sides: 8).Glowing().Scaled(1.6f, 1, 1).Turned(x: 56).At(0, -0.5f, radius + 0.68f).Around(12),
        Lathe([(1.7f, -7), (1.1f, -3), (1.2f, -0.8f)], Cream, sides: 10).Glowing(0.4f),
    ];

    /// <summary>
    /// Expects a clump that is still centred on the origin, and squashes it about its own middle.
    /// LanternTree therefore lifts the result afterwards: a clump already 3.5 up would be pulled
    /// down to 2.52 by the 0.72.
    /// </summary>
    static Model Crown(Model clump, Color leaves) =>
        clump.Scaled(1.1f, 0.72f, 1.1f).Gradient(leaves.Darker(0.25f), leaves.Lighter(0.2f)).Mottled(0.06f)
            .Glowing(0.25f);
}

/*
 * Puts together low-cost scenery from a few simple shapes, with colours and sizes passed in and no
 * state kept. Parts are shaped and coloured round the origin first and moved into place last,
 * since a later turn or scaling would also act on their offset. Trees and bushes shade their
 * clumps through Foliage, and clumps of one model take successive seeds so that they are not given
 * the same one.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Plants, stones and clouds that any tour can have in its own colours.</summary>
public static class Nature
{
    /// <summary>About 3.6 high; 130 triangles.</summary>
    public static Model LeafyTree(Color leaves, Color bark, int seed = 0) =>
    [
        Cone(0.3f, 1.8f, bark, top: 0.17f, sides: 5),
        Foliage(Rock(1.25f, leaves, seed, fine: true).Scaled(1, 0.85f, 1), leaves).Up(2.5f),
        Foliage(Rock(0.8f, leaves, seed + 1), leaves).At(0.9f, 1.95f, 0.25f),
        Foliage(Rock(0.72f, leaves, seed + 2), leaves).At(-0.8f, 2.05f, -0.4f),
    ];

    /// <summary>The same from afar; 26 triangles.</summary>
    public static Model FarTree(Color leaves, Color bark, int seed = 0) =>
        [Cone(0.35f, 2, bark, sides: 3), Foliage(Rock(1.5f, leaves, seed), leaves).Up(2.3f)];

    /// <summary>About 4 high; 45 triangles. Its tiers are paler, or snowy, towards their tips.</summary>
    public static Model Conifer(Color needles, Color tips, Color bark) =>
    [
        Cone(0.22f, 1.5f, bark, sides: 4),
        Many(3, tier => Cone(1.2f - tier * 0.28f, 1.7f, needles, sides: 6).Faceted().Gradient(needles, tips)
            .Turned(y: tier * 25).Up(0.6f + tier * 0.85f)),
    ];

    /// <summary>
    /// The larger clump spans about -0.2 to 0.8 in height, so its underside is sunk in the ground
    /// and shows no gap on a slope.
    /// </summary>
    public static Model Bush(Color leaves, int seed = 0) =>
    [
        Foliage(Rock(0.5f, leaves, seed), leaves).Up(0.3f),
        Foliage(Rock(0.36f, leaves, seed + 1), leaves).At(0.45f, 0.2f, 0.1f),
    ];

    /// <summary>
    /// Flattened to about 0.375 either side of its middle, then raised by only 0.18, so that
    /// roughly the lowest 0.2 is buried.
    /// </summary>
    public static Model Boulder(Color stone, int seed = 0) =>
        Rock(0.5f, stone, seed, roughness: 0.22f).Scaled(1.15f, 0.75f, 0.9f).Mottled().Up(0.18f);

    /// <summary>Blades of grass or reed; 12 triangles.</summary>
    public static Model Tuft(Color color, float height = 0.4f) => Many(4, blade =>
        Lathe([(0.06f, 0), (0, height * (1 - blade * 0.12f))], color, sides: 3).Gradient(color, color.Lighter(0.3f))
            .Turned(x: 10 + blade * 5).At(0, 0, 0.06f).Turned(y: blade * 100));

    /// <summary>Three blossoms; 39 triangles.</summary>
    public static Model Flowers(Color petals, Color heart, Color stem) => Many(3, index =>
    {
        // Stems of 0.26, 0.33 and 0.4, so that the blossoms do not sit level.
        float height = 0.26f + index * 0.07f;
        // A shallow cup of petals with a small cone in it. With the stem that makes 6 + 4 + 3 = 13
        // triangles a flower.
        var blossom = Lathe([(0.13f, 0.03f), (0, 0)], petals, sides: 6)
            + Lathe([(0.05f, 0.02f), (0, 0.06f)], heart, sides: 4);
        // Leaning and shifting along z come before the turn about y, so each flower leans outwards
        // from the shared middle, at 0, 125 and 250 degrees.
        return (Lathe([(0.025f, 0), (0, height)], stem, sides: 3) + blossom.Glowing(0.25f).Up(height))
            .Turned(x: 14).At(0, 0, 0.15f).Turned(y: index * 125);
    });

    /// <summary>About 5 wide; 60 triangles.</summary>
    public static Model Cloud(Color color, int seed = 0) =>
        Many(3, puff => Rock(1.5f - puff * 0.25f, color, seed + puff)
            .Scaled(1.1f, 0.7f, 1).At(puff == 0 ? 0 : puff * 3 - 4.5f, -puff * 0.12f, puff * 0.2f)).Glowing(0.6f);

    /// <summary>
    /// Darker below and paler above. It is applied to each clump by itself, before the clump is
    /// moved, so that every one has its own shaded underside.
    /// </summary>
    static Model Foliage(Model clump, Color leaves) =>
        clump.Gradient(leaves.Darker(0.15f), leaves.Lighter(0.14f)).Mottled(0.06f);
}

/*
 * Makes the plants, animals and rock of the jungle as models for the scenery and the water pieces.
 * Most of the plants are one or more calls to Rosette, which folds a single leaf and copies it
 * round a centre, at different sizes and lifts; the big trees use Crown, a squashed rock, instead.
 * Crag is the largest piece and sets a palm, a banana and a fern on its own columns. Where a seed
 * is taken, it is passed on to the rock shapes, so that trees of one kind can differ.
 */
using static Quorvel.Content.AztekTemples;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What grows and lives in the jungle.</summary>
static class AztekJungle
{
    public static readonly Color Emerald = Color.Hex(0x17A354);
    public static readonly Color Lime = Color.Hex(0x7FD436);
    public static readonly Color Bark = Color.Hex(0x9A6A40);

    /// <summary>About 4 high.</summary>
    public static Model Palm(Color leaves, float lean)
    {
        // Starts 0.2 below ground so that no gap shows on uneven land. By half its height the
        // trunk has already made 0.7 of its lean, which bends it: a lean of 1 passes through x =
        // 0, 0.7 and 1.
        Vector3[] trunk = [new(0, -0.2f, 0), new(lean * 0.7f, 1.7f, 0), new(lean, 3.4f, 0)];
        // Both rings of leaves hang on the trunk's last point, so the crown follows when the lean
        // or the height changes.
        return
        [
            Tube(trunk, 0.2f, Bark, sides: 4, endRadius: 0.11f).Gradient(Bark, Bark.Lighter(0.3f)),
            Rosette(7, length: 1.8f, width: 0.75f, lift: 14, leaves).At(trunk[^1]),
            Rosette(3, length: 1.2f, width: 0.55f, lift: 52, leaves.Lighter(0.12f)).At(trunk[^1]),
        ];
    }

    /// <summary>A giant with flat crowns; 6 high.</summary>
    public static Model Kapok(Color leaves, int seed) =>
    [
        Lathe([(0.8f, -0.3f), (0.3f, 0.9f), (0.22f, 5)], Bark.Lighter(0.15f), sides: 4),
        Crown(2.3f, leaves, seed).Up(5.2f),
        Crown(1.5f, leaves.Darker(0.08f), seed + 1).At(1.3f, 3.8f, 0.4f),
    ];

    /// <summary>The forest from afar: one crown.</summary>
    public static Model Canopy(Color leaves, int seed) => Crown(3, leaves, seed).Scaled(1, 1.7f, 1).Up(1.5f);

    public static Model Fern(Color leaves) => Rosette(5, length: 0.8f, width: 0.34f, lift: 42, leaves);

    /// <summary>
    /// The steeper inner pair is turned by 45 degrees to stand between the four outer leaves, not
    /// over them.
    /// </summary>
    public static Model Banana(Color leaves) =>
        Rosette(4, 1.4f, 0.8f, lift: 48, leaves) + Rosette(2, 1.6f, 0.7f, lift: 74, leaves.Lighter(0.1f)).Turned(y: 45);

    /// <summary>
    /// A turn of 60 degrees puts the petals in the gaps between the three leaves. The stronger glow
    /// applies to the petals alone, as the calls bind before the plus.
    /// </summary>
    public static Model Bromeliad(Color bloom) =>
        Rosette(3, 0.55f, 0.3f, lift: 30, Lime) + Rosette(3, 0.6f, 0.26f, lift: 68, bloom).Turned(y: 60).Glowing(0.35f);

    /// <summary>
    /// The cob reaches from 0.85 to 1.33 and so covers the tip of the stalk, which ends at 1.2.
    /// </summary>
    public static Model Maize() =>
    [
        Lathe([(0.05f, 0), (0, 1.2f)], Lime, sides: 3),
        Rosette(3, 0.6f, 0.18f, lift: 50, Lime).Up(0.35f),
        Lathe([(0, 0), (0.11f, 0.15f), (0, 0.48f)], Gold, sides: 4).Glowing(0.3f).Up(0.85f),
    ];

    public static Model WaterLily() =>
        Disc(0.5f, Lime, sides: 7).Up(0.02f)
        + Lathe([(0, 0), (0.2f, 0.2f), (0, 0.1f)], Color.Hex(0xFF6FB5), sides: 5).At(0.15f, 0.02f, 0);

    /// <summary>Creepers that hang from a line along x.</summary>
    public static Model Vines(float width) => Many((int)(width * 2), index =>
        Lathe([(0, -0.3f - Noise.At(index) * 0.8f), (0.17f, -0.1f), (0, 0.1f)], index % 2 == 0 ? Moss : Emerald, 3)
            .At(index * 0.5f + 0.25f - width / 2, 0, 0));

    /// <summary>Flying along z.</summary>
    public static Model Macaw() =>
    [
        Lathe([(0, -0.9f), (0.08f, -0.3f), (0.16f, 0.1f), (0, 0.4f)], Crimson, sides: 5).Turned(x: 90),
        Cone(0.07f, 0.18f, Color.White, sides: 4).Turned(x: 110).At(0, 0, 0.34f),
        Many(3, band => Box(0.24f, 0.03f, 0.4f - band * 0.07f, band switch { 0 => Crimson, 1 => Gold, _ => Turquoise })
            .At(0.22f + band * 0.24f, 0, 0)).Turned(z: 22).Mirrored().Glowing(0.4f),
    ];

    /// <summary>Swimming along z; 4 long, with its back at y = 0.3.</summary>
    public static Model Crocodile()
    {
        var hide = Color.Hex(0x4C9A2E);
        // The pupil reaches z = 0.12, just past the ball's radius of 0.11, so that it shows from
        // the front.
        var eye = Sphere(0.11f, Gold, sides: 5) + Box(0.04f, 0.12f, 0.2f, Gloom).Centred().At(0.03f, 0.02f, 0.02f);
        // The body's top, -0.25 + 0.55, gives the back at 0.3 on which the ferry's deck relies.
        // From the snout's end at 1.825 to the tail's at -2.2 it is about 4 long.
        return
        [
            Box(0.9f, 0.55f, 1.5f, hide, bevel: 0.14f).Up(-0.25f),
            Box(0.56f, 0.3f, 1.15f, hide.Lighter(0.12f), bevel: 0.08f).At(0, -0.06f, 1.25f),
            Pyramid(0.09f, 0.14f, Color.White).Turned(z: 180).Row(4, z: 0.2f).At(0.29f, 0.16f, 1.42f).Mirrored(),
            eye.At(0.18f, 0.3f, 0.98f).Mirrored(),
            Tube([new(0, 0, -0.6f), new(0.15f, 0, -1.4f), new(-0.15f, 0, -2.2f)], 0.33f, hide, 5, endRadius: 0.05f),
            Pyramid(0.2f, 0.2f, hide.Darker(0.3f)).Row(3, z: 0.26f).Turned(x: -10, y: -10).At(0.08f, 0.18f, -1.1f),
        ];
    }

    /// <summary>A wall of mossy rock along x whose face is at z = 0, with a notch for water to pour from.</summary>
    public static Model Crag(float width, float height)
    {
        // The cone starts at y = -3 and is top + 3 high, so top is the height above y = 0 while
        // the foot stays buried. Faces that tilt less than about 45 degrees from level get moss,
        // the steeper ones stay bare.
        Model Column(float x, float z, float radius, float top, int seed) =>
            Cone(radius * 1.15f, top + 3, Basalt, top: radius, sides: 6).Roughened(0.12f, seed)
                .PaintedBy(face => face.Normal.Y > 0.7f ? Moss : Basalt).Mottled(0.12f).At(x, -3, z);
        // The side columns stand 0.8 beyond the fall's edges but have a radius of 1.05, so they
        // reach about 0.25 into its width. For a width of 4 their centres are at 2.8.
        float side = width / 2 + 0.8f;
        // The dark block ends at height - 0.1, below the columns beside and behind it, and this
        // step is the notch the water pours from. Raising the block or lowering the columns would
        // close it.
        return
        [
            Box(width + 0.6f, height + 2.9f, 2.4f, Basalt.Darker(0.3f)).At(0, -3, 1.3f),
            Column(-side, 0.9f, 1.05f, height + 0.6f, 1), Column(side, 0.9f, 1.05f, height + 0.3f, 2),
            Column(-side - 1.2f, 1.2f, 0.9f, height * 0.6f, 3), Column(side + 1.2f, 1.2f, 0.9f, height * 0.5f, 4),
            Column(0, 3, side, height + 0.9f, 5),
            Palm(Lime, 0.6f).Scaled(0.7f).At(-0.5f, height + 0.8f, 2.6f),
            Banana(Emerald).At(side, height + 0.3f, 0.7f), Fern(Lime).Scaled(1.5f).At(-side, height + 0.6f, 0.5f),
        ];
    }

    /// <summary>
    /// The rock is squashed to 0.45 of its height: a radius of 2.3 reaches only about 1 above and
    /// below the centre.
    /// </summary>
    static Model Crown(float radius, Color leaves, int seed) =>
        Rock(radius, leaves, seed).Scaled(1, 0.45f, 1).Gradient(leaves.Darker(0.25f), leaves.Lighter(0.14f)).Mottled();

    /// <summary>Arching leaves round the origin, which leave it <paramref name="lift"/> degrees above level.</summary>
    static Model Rosette(int count, float length, float width, float lift, Color color)
    {
        // The leaf lies along +z from the origin and is widest at 0.55 of its length, where it
        // also rises by a tenth of it.
        Vector3 left = new(-width / 2, 0.1f * length, 0.55f * length), right = left with { X = width / 2 };
        // The tip hangs below the root, which gives the arch. A leaf 1.8 long is 0.18 up at its
        // widest point and 0.5 down at the tip.
        Vector3 tip = new(0, -0.28f * length, length);
        var leaf = new ModelBuilder();
        // Two triangles make the leaf, folded along the edge from left to right that they share.
        leaf.Face(color, Vector3.Zero, left, right);
        leaf.Face(color, left, tip, right);
        // The shading reads z as the distance along the leaf, so it has to come before the turn
        // that lifts it. Both sides are drawn because the leaf has no thickness, and the copying
        // comes last so that each copy gets it all.
        return leaf.ToModel().Shaded(point => Color.Lerp(color.Darker(0.2f), color.Lighter(0.2f), point.Z / length))
            .TwoSided().Glowing(0.15f).Turned(x: -lift).Around(count);
    }
}

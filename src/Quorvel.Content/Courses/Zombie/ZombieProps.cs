/*
 * Builds the graveyard's models from lathed, extruded and boxy parts, joined with + or in a list.
 * Small models go into larger ones: a bubble into the cauldron, a pumpkin into the lantern and
 * that into the axe's blade, a coffin into its raft, and Engraving on to headstones and coffins.
 * The methods keep no state and share only the coffin outline. Most things stand on y = 0, with
 * roots or footings below it, and callers scale by the sizes given here, so a new size also
 * changes how a model fits its obstacle.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.ZombiePaints;

namespace Quorvel.Content;

/// <summary>What grows, stands and lies about in the graveyard. Fronts face -z.</summary>
static class ZombieProps
{
    /// <summary>The lid of a coffin 1 wide and 1 long, round its middle.</summary>
    static readonly (float X, float Z)[] Lid =
        [(-0.3f, -0.5f), (0.3f, -0.5f), (0.5f, 0.2f), (0.32f, 0.5f), (-0.32f, 0.5f), (-0.5f, 0.2f)];

    /// <summary>0.5 in radius.</summary>
    public static Model Pumpkin(int sides = 8) =>
    [
        Lathe([(0.3f, 0), (0.5f, 0.2f), (0.5f, 0.52f), (0.3f, 0.72f), (0, 0.66f)], Orange, sides)
            .Sliced(sides, Orange, Color.Hex(0xF0690F)).Glowing(0.55f),
        Lathe([(0.09f, 0), (0, 0.3f)], Skin.Darker(0.3f), sides: 3).Turned(z: -15).Up(0.64f),
    ];

    /// <summary>A pumpkin that grins both ways.</summary>
    public static Model JackOLantern(int sides = 10)
    {
        // One eye and the right half of the mouth. The mouth starts at x = 0, so its mirror image
        // closes it without a seam.
        Model half =
        [
            Decal([(0.07f, 0.41f), (0.28f, 0.41f), (0.16f, 0.57f)], Flame),
            Decal([(0, 0.17f), (0.17f, 0.2f), (0.3f, 0.34f), (0, 0.29f)], Flame),
        ];
        // Bends the flat face back along the pumpkin's side: z is -0.525 at the middle, just clear
        // of the 0.5 radius, and -0.453 at x = 0.3. This must come before Mirrored, because on the
        // left the same slope would lean the face away from the pumpkin.
        var face = half.Warped(point => point with { Z = point.X * 0.24f - 0.525f }).Mirrored().Glowing();
        return Pumpkin(sides) + face.Around(2);
    }

    /// <summary>
    /// The sides go 0.2 into the ground, so a leaning stone shows no gap, and the round top ends at
    /// 0.98. The engraving floats 0.005 off the face, and since a decal shows from one side only,
    /// Around(2) gives the back its own.
    /// </summary>
    public static Model Headstone(Color stone) =>
    [
        Extrude([(-0.36f, -0.2f), (0.36f, -0.2f), .. Arc(0.36f, 0, 180, 4).Select(point => (point.X, point.Y + 0.62f))],
            0.2f, stone),
        Engraving(stone.Darker(0.45f)).At(0, 0.58f, -0.105f).Around(2),
    ];

    /// <summary>
    /// The upright runs from -0.2 to 1.2. The bar is 0.02 thinner, so that their faces do not fall
    /// in the same plane.
    /// </summary>
    public static Model Cross(Color stone) =>
        [Box(0.2f, 1.4f, 0.18f, stone).Up(-0.2f), Box(0.72f, 0.2f, 0.16f, stone).Up(0.72f)];

    /// <summary>
    /// The block's top and the shaft's foot meet at 0.4, so change them together. The turn of 45
    /// degrees sets the shaft's four sides square to the block.
    /// </summary>
    public static Model Obelisk() =>
    [
        Box(0.8f, 0.6f, 0.8f, Stone).Up(-0.2f),
        Lathe([(0.4f, 0.4f), (0.26f, 1.9f), (0, 2.3f)], PaleStone, sides: 4).Turned(y: 45).Faceted(),
    ];

    /// <summary>A leaning stone at the head of a heap of earth.</summary>
    public static Model Grave(Model stone, float lean) =>
    [
        stone.Turned(z: lean).At(0, 0, 0.55f),
        Lathe([(0.62f, 0), (0.42f, 0.22f), (0, 0.24f)], Color.Hex(0x5E4560), sides: 4).Turned(y: 45)
            .Scaled(0.85f, 1, 1.5f)
            .Faceted().At(0, 0, -0.2f),
    ];

    /// <summary>Lying along z, with its lid at y = 0.</summary>
    public static Model Coffin(float width, float length, float depth = 0.5f) =>
    [
        Prism(Lid, depth, Wood.Darker(0.2f)).Scaled(width, 1, length).Up(-depth - 0.01f),
        Prism(Lid, 0.02f, Wood.Lighter(0.2f)).Scaled(width * 0.86f, 1, length * 0.9f).Up(-0.02f),
        Engraving(Flame).Scaled(width * 1.3f, length * 1.1f, 1).Turned(x: 90).Glowing(0.7f).Up(0.005f),
    ];

    /// <summary>A raft of planks with a coffin's lid let into it, its top at y = 0.</summary>
    public static Model CoffinRaft(float width, float length) =>
    [
        Box(width, 0.4f, length, Orange, bevel: 0.05f).Glowing(0.4f).Up(-0.43f),
        Coffin(width * 0.95f, length * 0.98f, depth: 0.1f),
    ];

    /// <summary>About 4 high, with curling boughs.</summary>
    public static Model DeadTree(int seed = 0)
    {
        // Higher boughs are shorter: scales 1.1, 0.93, 0.76 and 0.59 at heights 1.3, 1.8, 2.3 and
        // 2.8. Scaling comes before Up, or it would shrink the heights too. The seed turns only
        // the boughs, by 50 degrees a step, so the trunk stays as it is and StaringTree's face
        // fits it.
        Model Bough(int index) =>
            Tube([new(0, 0, 0), new(0.75f, 0.3f, 0), new(1.15f, 0.95f, 0.1f), new(0.85f, 1.35f, 0.15f)], 0.17f, Bark,
                sides: 3, endRadius: 0.02f).Scaled(1.1f - index * 0.17f).Up(1.3f + index * 0.5f)
                .Turned(y: index * 140 + seed * 50);

        var trunk = Tube([new(0, -0.4f, 0), new(0.12f, 0.8f, 0), new(-0.1f, 2, 0.05f), new(0.15f, 3.2f, 0),
            new(0.6f, 3.9f, 0)], 0.42f, Bark, sides: 5, endRadius: 0.02f);
        // Shaded after joining, so the colour runs once from root to tip instead of starting anew
        // in each bough.
        return (trunk + Many(4, Bough)).Gradient(Bark, Bark.Lighter(0.25f));
    }

    /// <summary>A tree with a face.</summary>
    public static Model StaringTree() => DeadTree(1) + (
        Decal([(0.04f, 1.2f), (0.24f, 1.22f), (0.2f, 1.42f)], Flame).Mirrored() + Dot(0.11f, Flame, sides: 5).Up(0.95f))
        .Glowing().At(0.06f, 0, -0.35f);

    /// <summary>A cypress whose tip droops like a witch's hat; 20 triangles.</summary>
    public static Model Cypress(Color needles) =>
        Lathe([(0.5f, -0.3f), (1.1f, 0.9f), (0, 4.6f)], needles, sides: 5)
            .Warped(point => point + Vector3.Right * point.Y * point.Y * 0.03f)
            .Gradient(needles.Darker(0.25f), needles.Lighter(0.15f));

    /// <summary>
    /// The parts overlap a little, the glass starting at 1.45 below the post's top at 1.55 and the
    /// cap at 1.88 below the glass's at 1.9, which leaves no slits between them.
    /// </summary>
    public static Model Lamp(Color light) =>
    [
        Lathe([(0.09f, 0), (0.04f, 1.55f)], Iron, sides: 4),
        Lathe([(0, 1.45f), (0.13f, 1.52f), (0.22f, 1.9f)], light, sides: 4).Gradient(light, light.Lighter(0.5f))
            .Glowing(),
        Lathe([(0.3f, 1.88f), (0.07f, 2.06f), (0, 2.3f)], Iron, sides: 4).Faceted(),
    ];

    public static Model Candles() => Many(3, index =>
    {
        // Gives 0.25, 0.37 and 0.49; the flame is raised by the same height, so it sits on its
        // candle.
        float height = 0.25f + index * 0.12f;
        Model candle =
        [
            Lathe([(0.075f, 0), (0.06f, height)], Ivory, sides: 3).Glowing(0.6f),
            Lathe([(0, 0), (0.07f, 0.06f), (0, 0.22f)], Flame, sides: 3).Gradient(Orange, Flame).Glowing().Up(height),
        ];
        // Moved out first and turned after, which spreads the candles round the middle instead of
        // spinning each in place.
        return candle.At(0.14f, 0, 0).Turned(y: index * 120);
    });

    /// <summary>Lying along x.</summary>
    public static Model Bone(float length) =>
    [
        Rod(Vector3.Left * length / 2, Vector3.Right * length / 2, 0.11f, Ivory),
        Sphere(0.16f, Ivory, sides: 6).Row(2, z: 0.2f).Row(2, x: length),
    ];

    /// <summary>
    /// The second is 0.65 of the first and 0.26 to its side. Each cap starts at 0.22, below the
    /// stem's end at 0.26, and so hides the joint.
    /// </summary>
    public static Model Toadstools(Color cap) => Many(2, index =>
        (Lathe([(0.06f, 0), (0.04f, 0.26f)], Ivory, sides: 3)
            + Lathe([(0.2f, 0.22f), (0, 0.42f)], cap, sides: 5).Glowing(0.9f))
        .Scaled(1 - index * 0.35f).At(index * 0.26f, 0, 0));

    /// <summary>A bubble on the swamp.</summary>
    public static Model Bubble() =>
        Lathe([(0.24f, 0), (0.17f, 0.16f), (0, 0.23f)], Ooze, sides: 6, smooth: true).Gradient(Ooze, Ivory)
            .Glowing(0.8f);

    /// <summary>0.5 in radius.</summary>
    public static Model Cauldron() =>
    [
        Lathe([(0.3f, 0), (0.52f, 0.25f), (0.42f, 0.58f), (0.5f, 0.68f), (0.38f, 0.68f)], Iron.Lighter(0.1f),
            sides: 10),
        Disc(0.39f, Ooze, sides: 10).Glowing().Up(0.67f),
        Bubble().Scaled(0.6f).At(0.12f, 0.67f, 0.05f),
    ];

    /// <summary>An axe's head for a pendulum.</summary>
    public static Model Blade()
    {
        // The circle's centre is raised by its own radius, so the lowest point, at 270 degrees,
        // touches y = 0. The edge runs from about (-0.7, 0.36) to (0.7, 0.36).
        var edge = Arc(0.85f, 215, 325, 8).Select(point => (point.X, point.Y + 0.85f));
        // The edge goes from left to right, so the neck's points must follow from right to left,
        // or the outline would cross itself. The pumpkin is thicker than the 0.14 blade and shows
        // a face on both sides.
        return
        [
            Extrude([.. edge, (0.3f, 0.42f), (0.12f, 0.8f), (-0.12f, 0.8f), (-0.3f, 0.42f)], 0.14f, Color.White)
                .Gradient(Color.White, Stone).Glowing(0.7f),
            JackOLantern().Scaled(0.55f).Up(0.55f),
        ];
    }

    /// <summary>2.75 high, with its blade towards x.</summary>
    public static Model Scythe() =>
    [
        Box(0.14f, 2.75f, 0.12f, Orange).Glowing(0.4f).At(-0.3f, 0, 0),
        Extrude([(-0.35f, 2.75f), (0.1f, 2.7f), (0.45f, 2.35f), (0.6f, 1.7f), (0.2f, 2.15f), (-0.35f, 2.25f)], 0.08f,
            PaleStone.Lighter(0.5f)).Glowing(0.7f),
    ];

    /// <summary>
    /// The profile starts on the axis at 0.1, which closes the underside with a shallow hollow; the
    /// mouth's rim is at y = 0.
    /// </summary>
    public static Model Bell() =>
        Lathe([(0, 0.1f), (0.52f, 0), (0.36f, 0.25f), (0.28f, 0.7f), (0, 0.88f)], Palette.Coins).Glowing(0.4f);

    /// <summary>
    /// A flat cross, its upright centred on the origin from -0.23 to 0.23. It shows only from -z,
    /// so Coffin turns it by 90 degrees to face up.
    /// </summary>
    static Model Engraving(Color color) =>
        Decal(Plans.Rectangle(0.08f, 0.46f), color) + Decal(Plans.Rectangle(0.3f, 0.08f), color).Up(0.08f);
}

/*
 * Builds the village's houses, mill and barn out of a small set of shared pieces. Knoll makes the
 * hills, Vault the rounded fronts and brows, and Gable, Dormer, Window and Chimney the details,
 * which Cottage, VillageHill and Terrace arrange at different sizes. A front is layered by setting
 * each piece slightly nearer to -z than the one behind it, so those small offsets decide what is
 * seen. Where a piece is moved out and then turned about y, the turn carries it round the hill,
 * still facing outwards.
 */
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The houses of the village, most of them under turf. Their fronts face -z.</summary>
static class HobbitBuildings
{
    public static readonly Color Plaster = Color.Hex(0xFFF1D2);
    public static readonly Color Timber = Color.Hex(0x8C5230);
    public static readonly Color Teal = Color.Hex(0x1FA9C4);
    public static readonly Color Plum = Color.Hex(0x9B4FD1);
    /// <summary>
    /// Also colours the eyes and stripes in HobbitAnimals, besides the doorway and the chimney pots
    /// here.
    /// </summary>
    public static readonly Color Dark = Color.Hex(0x241812);

    /// <summary>
    /// Shared by the knolls and the brows over the fronts, so that a house seems to grow out of its
    /// hill.
    /// </summary>
    static readonly Color Turf = Color.Hex(0x58B53F);
    static readonly Color Brick = Color.Hex(0xD1683F);
    static readonly Color Lamplight = Color.Hex(0xFFC94D);

    /// <summary>
    /// The dormer is placed at the front, swung by 120 degrees and mirrored, which leaves one on
    /// each side towards the back, at about 1.26 out and 0.73 behind the middle.
    /// </summary>
    public static Model Cottage(Color door) =>
    [
        Knoll(2, 1.9f, 2),
        Gable(door).At(0, 0, -1.5f),
        Dormer().At(0, 0.45f, -1.45f).Turned(y: 120).Mirrored(),
        Chimney().Scaled(0.75f).At(0.6f, 1.5f, 0.2f),
    ];

    /// <summary>A cottage from afar.</summary>
    public static Model Hillock(Color door) =>
    [
        Lathe([(2.1f, -0.5f), (1.5f, 1.2f), (0, 1.8f)], Turf, sides: 7).Faceted().Mottled(),
        (Vault(0.95f, 1, Plaster, 4) + Box(0.5f, 0.7f, 1.06f, door)).At(0, 0.1f, -1.5f).Around(2),
        Box(0.35f, 1, 0.35f, Brick).At(0.5f, 1.3f, 0),
    ];

    /// <summary>Three storeys of homes in one hill, under a blossoming tree, with the mill at its side.</summary>
    public static Model VillageHill() =>
    [
        Knoll(4.9f, 2.9f, 4.5f),
        Knoll(3.4f, 2.9f, 3.1f).At(0, 1.9f, 0.5f),
        Knoll(2.1f, 2.3f, 2).At(0, 3.8f, 0.8f),
        Gable(Poppy).Scaled(1.15f).At(0, 0, -4),
        Gable(Teal).At(0, 0, -4.15f).Turned(y: 46),
        Gable(Plum).Scaled(0.9f).At(0, 2.25f, -2.5f).Turned(y: 26),
        Gable(Teal).Scaled(0.9f).At(0, 2.25f, -2.5f).Turned(y: -34),
        Gable(Orange).Scaled(0.8f).At(0, 4.3f, -0.9f),
        Chimney().At(-2.3f, 3.5f, 0.6f),
        Chimney().At(2.4f, 3.4f, 0.9f),
        Nature.LeafyTree(Blossom, Timber, 2).Scaled(1.5f, 1.15f, 1.5f).At(0, 5.7f, 1.1f),
        Wheel(1.9f).At(0, 1.7f, -4.6f).Turned(y: -44),
        Box(1.2f, 0.2f, 3.2f, Teal.Lighter(0.3f)).Turned(y: 90).At(0, 0, -4.7f).Turned(y: -44),
    ];

    /// <summary>A little house whose open doorway, at the origin, takes the ball.</summary>
    public static Model BurrowDoor(Color paint) =>
    [
        Knoll(1.15f, 1.35f, 0.85f).At(0, 0, 0.95f),
        Vault(1.1f, 0.8f, Turf).Mottled().At(0, 0.12f, 0.5f),
        Vault(0.95f, 0.5f, Plaster).At(0, 0.08f, 0.3f),
        Extrude(Doorway(1.3f, 1), 0.2f, paint).Glowing(0.25f).At(0, 0, 0.08f),
        Extrude(Doorway(0.98f, 0.82f), 0.2f, Dark).At(0, 0, 0.06f),
        Pumpkin(0.14f, sides: 6).Painted(Lamplight).Glowing().At(0, 1, 0),
        Nature.Flowers(paint, Wheat, Leaf).At(0.3f, 1.15f, 0.7f),
        Chimney().Scaled(0.4f).At(-0.45f, 1.1f, 0.9f),
    ];

    /// <summary>A bank of turf with windows in it, along x: what a row of burrow doors is dug into.</summary>
    public static Model Terrace() =>
    [
        Knoll(2.9f, 2.3f, 2.3f).Row(3, x: 3.7f).Up(-0.3f),
        Dormer().Row(3, x: 3.7f).At(0, 1.2f, -1.3f),
        Chimney().Row(2, x: 5.4f).At(0, 1.5f, 0.2f),
    ];

    /// <summary>A paddle wheel round the z axis.</summary>
    public static Model Wheel(float radius) =>
    [
        Lathe([(0.74f, -0.04f), (0.92f, -0.04f), (0.92f, 0.04f), (0.74f, 0.04f), (0.74f, -0.04f)], Timber)
            .Scaled(radius, 1, radius).Turned(x: 90).Row(2, z: 0.7f),
        Many(12, index => Box(0.08f, radius * 0.3f, 0.8f, index % 2 == 0 ? Poppy : Plaster).Up(radius * 0.72f)
            .Turned(z: index * 30)),
        Many(3, index => Box(0.14f, radius * 1.6f, 0.7f, Timber.Lighter(0.25f)).Centred().Turned(z: index * 60)),
        Cylinder(0.26f, 1.1f, Poppy, sides: 6).Centred().Turned(x: 90),
    ];

    /// <summary>Stands in the water, on a brick footing.</summary>
    public static Model Mill() =>
    [
        Box(3.3f, 3, 3.3f, Brick).Up(-2),
        Box(3.1f, 2, 3.1f, Plaster).Up(1),
        Box(0.2f, 2, 0.2f, Timber).At(1.5f, 1, 1.5f).Around(4),
        Box(3.2f, 0.16f, 3.2f, Timber).Up(1),
        Window(0.36f).At(0, 2, -1.56f).Around(4),
        Lathe([(1.6f, 0), (2.6f, -0.2f), (2.1f, 0.8f), (1, 1.7f), (0, 1.9f)], Turf, sides: 8).Faceted().Mottled().Up(3),
        Chimney().At(0.9f, 3.9f, 0.4f),
    ];

    /// <summary>A barn to play through.</summary>
    public static Model Barn(float laneWidth)
    {
        // The walls' height, on which the roof and upper window are set. It has to stay above the
        // archways' openings, which are given as 4 and 3.95.
        const float Eaves = 4.2f;
        // The plaster and the gable are 0.1 and 0.2 deeper than this, so they stand 0.05 and 0.1
        // proud on both faces instead of sharing a plane with the wall.
        const float Depth = 2.6f;
        // Half the barn's width, 1.3 more than half the lane's. A lane 2 wide gives 2.3; the
        // opening takes 1.2 of that, which leaves a wall of 1.1 on each side.
        float half = laneWidth / 2 + 1.3f;
        (float, float)[] gable = [(-half, 0), (half, 0), (half * 0.62f, 1.3f), (0, 1.9f), (-half * 0.62f, 1.3f)];
        // The same gable outline serves twice: the turf one is 1.15 times as large but less deep,
        // so it shows as a roof edge round the red one. The corner posts start at -2 and reach the
        // eaves, running on below the floor. Posts and doors are placed at the right and mirrored
        // to the left.
        return
        [
            Extrude(Obstacles.Archway(2 * half, Eaves, laneWidth + 0.4f, 4), Depth, Poppy.Darker(0.1f)),
            Extrude(Obstacles.Archway(laneWidth + 0.8f, Eaves, laneWidth + 0.3f, 3.95f), Depth + 0.1f, Plaster),
            Extrude(gable, Depth + 0.2f, Poppy.Darker(0.1f)).Up(Eaves),
            Extrude(gable, Depth, Turf).Scaled(1.15f, 1.15f, 1).Up(Eaves),
            Box(0.2f, Eaves + 2, Depth + 0.1f, Plaster).At(half, -2, 0).Mirrored(),
            BarnDoor().At(half - 0.2f, 0, -Depth / 2 - 0.15f).Mirrored(),
            Window(0.45f).At(0, Eaves + 0.8f, -Depth / 2 - 0.12f),
        ];
    }

    /// <summary>
    /// The colour is nullable because a static readonly field cannot be a default argument; null
    /// means Brick. The stack starts 0.2 below the origin, so place it where it meets the roof and
    /// its foot is hidden. The pot's profile ends lower in the middle, at 0.2 against 0.3, which
    /// hollows its mouth.
    /// </summary>
    public static Model Chimney(Color? stack = null) =>
    [
        Pyramid(0.62f, 1.2f, stack ?? Brick, top: 0.5f).Up(-0.2f),
        Box(0.66f, 0.14f, 0.66f, Plaster).Up(0.95f),
        Lathe([(0.17f, 0), (0.14f, 0.3f), (0, 0.2f)], Dark.Lighter(0.25f), sides: 4).Up(1.09f),
    ];

    /// <summary>A house front with a door between two windows, under a brow of turf.</summary>
    public static Model Gable(Color door) =>
    [
        Vault(1.5f, 1.3f, Turf).Mottled(),
        Vault(1.32f, 0.1f, Timber).At(0, 0, -0.66f),
        Vault(1.2f, 0.1f, Plaster).Glowing(0.2f).At(0, 0, -0.69f),
        Extrude([(-0.3f, 0), (0.3f, 0), (0.3f, 0.7f), (0, 0.98f), (-0.3f, 0.7f)], 0.1f, door).Glowing(0.2f)
            .At(0, 0, -0.73f),
        Window(0.2f).At(0.72f, 0.5f, -0.75f).Mirrored(),
    ];

    /// <summary>
    /// The panel leaves a border of 0.15 all round. The brace is centred before it is turned, so it
    /// and its mirror image cross at their middles, and is then raised to 1.1, half the door's
    /// height. Each layer is 0.04 thicker than the last and so shows on both faces.
    /// </summary>
    static Model BarnDoor() =>
    [
        Box(1.7f, 2.2f, 0.1f, Plaster),
        Box(1.4f, 1.9f, 0.14f, Poppy).Up(0.15f),
        Box(0.16f, 2.3f, 0.18f, Plaster).Centred().Turned(z: 36).Mirrored().Up(1.1f),
    ];

    /// <summary>
    /// A single vault, coloured by the way its faces look: those towards -z are plaster, the rest
    /// turf. The window sits 0.01 in front of the face at -0.45.
    /// </summary>
    static Model Dormer() => Vault(0.6f, 0.9f, Plaster, steps: 4)
        .PaintedBy(face => face.Normal.Z < -0.9f ? Plaster : Turf) + Window(0.2f).At(0, 0.26f, -0.46f);

    /// <summary>
    /// The pane is lifted off its frame before the turn, which puts it in front once both face -z.
    /// </summary>
    static Model Window(float radius) =>
        (Disc(radius * 1.3f, Timber, sides: 4) + Disc(radius, Lamplight, sides: 4).Glowing().Up(0.01f)).Turned(x: -90);

    /// <summary>
    /// The measurements are reaches from the centre, not full sizes: a knoll of 2, 1.9, 2 is about
    /// 4 across and 1.9 high. The skirt goes down to -0.4 times the height, here -0.76, which keeps
    /// the foot buried on a slope.
    /// </summary>
    static Model Knoll(float width, float height, float depth) =>
        Lathe([(1.03f, -0.4f), .. Arc(1, 10, 90, 3)], Turf, sides: 10).Scaled(width, height, depth).Faceted()
            .Gradient(Turf.Darker(0.12f), Turf.Lighter(0.15f)).Mottled(0.05f);

    /// <summary>
    /// The arc goes 12 degrees past the half circle at each end, so the feet reach below y = 0 by
    /// about a fifth of the radius: 0.31 for a radius of 1.5. The depth is centred on z = 0, so the
    /// front is at -depth / 2.
    /// </summary>
    static Model Vault(float radius, float depth, Color color, int steps = 6) =>
        Extrude(Arc(radius, -12, 192, steps), depth, color);

    /// <summary>
    /// The height includes the arch, a half circle as wide as the door. At 0.98 by 0.82 the arch
    /// has a radius of 0.49 and springs from 0.33. The height must be at least half the width, or
    /// the arch would start below the sill.
    /// </summary>
    static (float X, float Y)[] Doorway(float width, float height) =>
    [
        (-width / 2, 0),
        (width / 2, 0),
        .. Arc(width / 2, 0, 180, 6).Select(point => (point.X, point.Y + height - width / 2)),
    ];
}

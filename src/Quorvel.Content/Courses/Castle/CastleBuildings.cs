/*
 * Builds the castle's architecture as Model values from primitive shapes, each part moved into
 * place and gathered in a collection expression. Tower and Turret share Shaft, Curtain and
 * Gatehouse share Battlements, and Castle assembles most of these round one courtyard. The colours
 * are shared too, because the castle's props, set pieces and holes read them through a static
 * using. Parts mostly stand with their base at height zero, so a roof or parapet is raised by
 * exactly the height of what carries it.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The stonework of the castle meadows.</summary>
static class CastleBuildings
{
    public static readonly Color Stone = Color.Hex(0xDDD8CC);
    public static readonly Color PaleStone = Color.Hex(0xF7F2E6);
    public static readonly Color Red = Color.Hex(0xEE4238);
    public static readonly Color Blue = Color.Hex(0x2F7BE8);
    public static readonly Color Wood = Color.Hex(0xA9693A);

    /// <summary>
    /// Windows are not cut out. They are boxes of this colour, slightly deeper than the wall they
    /// pass through, so one box shows on two opposite faces.
    /// </summary>
    static readonly Color Window = Color.Hex(0x33466B);

    public static Model Pennant(Color color) =>
    [
        Cone(0.04f, 1, Wood, top: 0.03f, sides: 3),
        Extrude([(0, 0.55f), (0.85f, 0.76f), (0, 1)], 0.03f, color).Glowing(0.3f),
    ];

    /// <summary>A round tower under a pointed roof.</summary>
    public static Model Tower(float radius, float height, Color roof) =>
    [
        Shaft(radius, height),
        Cone(radius * 1.38f, radius * 2.3f, roof, sides: 10).Faceted().Gradient(roof.Darker(0.08f), roof.Lighter(0.18f))
            .Up(height),
        Pennant(Palette.Coins).Scaled(MathF.Min(radius, 1)).Up(height + radius * 2.1f),
    ];

    /// <summary>A round tower with battlements.</summary>
    public static Model Turret(float radius, float height) =>
    [
        Shaft(radius, height),
        Box(radius * 0.5f, 0.36f, 0.26f, PaleStone).At(0, height, radius * 1.02f).Around(7),
        Pennant(Red).Scaled(1.4f).Up(height),
    ];

    /// <summary>A wall along x, with battlements.</summary>
    public static Model Curtain(float length, float height, float depth = 0.8f) =>
        [Box(length, height + 1, depth, Stone).Up(-1), Battlements(length, depth).Up(height)];

    /// <summary>Two towers and an arch to play through.</summary>
    public static Model Gatehouse(float laneWidth, Color roof)
    {
        // The opening is 4.2 high, which leaves a 0.7 band of wall below the parapet. The shield,
        // 0.65 high after scaling, fills it from 4.22 to 4.87.
        const float Height = 4.9f;
        float width = laneWidth + 1;
        // A tower's foot is 0.8 * 1.12 = 0.896 in radius, so an offset of 0.92 keeps it 0.024
        // outside the lane's edge. A thicker tower needs a larger offset, or it would stand in the
        // lane.
        return
        [
            Extrude(Obstacles.Archway(width, Height, laneWidth + 0.1f, 4.2f), 0.9f, Stone),
            Battlements(width, 0.9f).Up(Height),
            Shield(roof).Scaled(0.65f).At(0, 4.22f, -0.5f),
            Tower(0.8f, Height + 0.2f, roof).At(laneWidth / 2 + 0.92f, 0, 0).Mirrored(),
        ];
    }

    /// <summary>About 0.9 wide and 1 high, facing -z.</summary>
    public static Model Shield(Color field)
    {
        (float, float)[] outline = [(0, 0), (0.32f, 0.22f), (0.45f, 0.55f), (0.45f, 1), (-0.45f, 1), (-0.45f, 0.55f),
            (-0.32f, 0.22f)];
        // The three layers share a centre plane but are 0.1, 0.14 and 0.18 thick, so each stands
        // 0.02 proud of the one behind instead of sharing its face. The field is raised by 0.09 to
        // leave a gold rim below it as well as above.
        return
        [
            Extrude(outline, 0.1f, Palette.Coins),
            Extrude(outline, 0.14f, field).Scaled(0.82f, 0.84f, 1).Up(0.09f),
            Extrude(Star(5, 0.26f, 0.11f), 0.18f, Color.White).Up(0.58f),
        ];
    }

    /// <summary>
    /// The curtain wall is 7 long and set 3.5 out, so four copies close a square with a tower on
    /// each corner. These two numbers must change together. The door's arch ends at 1.3 + 0.75 =
    /// 2.05, just under the shield at 2.3.
    /// </summary>
    public static Model Castle() =>
    [
        Curtain(7, 2.8f).At(0, 0, 3.5f).Around(4),
        Tower(1.05f, 4.2f, Blue).At(3.5f, 0, 3.5f).Around(4),
        Box(3.6f, 5.4f, 3.4f, PaleStone).At(0, 0, 0.6f),
        Box(0.4f, 0.8f, 3.46f, Window).Row(3, x: 1).At(0, 3.9f, 0.6f),
        Battlements(3.9f, 3.7f).At(0, 5.4f, 0.6f),
        Tower(1.1f, 7.8f, Red).At(0.3f, 0, 0.9f),
        Tower(0.6f, 6.4f, Red).At(-1.7f, 0, -0.9f),
        Box(2.6f, 3.4f, 1.3f, PaleStone).At(0, 0, -3.6f),
        Battlements(2.8f, 1.4f).At(0, 3.4f, -3.6f),
        Extrude([(-0.75f, 0), (0.75f, 0), .. Arc(0.75f, 0, 180, 6).Select(point => (point.X, point.Y + 1.3f))], 0.1f,
            Wood).At(0, 0, -4.25f),
        Shield(Red).Scaled(0.9f).At(0, 2.3f, -4.3f),
    ];

    /// <summary>
    /// The gable is 1.1 high on a half width of 1.1, so it slopes at 45 degrees and the roof slabs
    /// are turned to match. Each slab crosses the middle by about 0.05, which closes the ridge, and
    /// overhangs the wall at its lower end.
    /// </summary>
    public static Model Cottage(Color roof) =>
    [
        Box(2.2f, 1.5f, 2.8f, PaleStone),
        Roof(2.2f, 1.1f, 2.8f, PaleStone).Up(1.5f),
        Box(1.9f, 0.16f, 3.2f, roof).Turned(z: -45).At(0.62f, 1.95f, 0).Mirrored(),
        Box(0.14f, 1.5f, 2.86f, Wood).Row(2, x: 2.12f),
        Box(2.26f, 0.14f, 2.86f, Wood).Up(1.42f),
        Box(0.6f, 1.05f, 0.1f, Wood).At(0, 0, -1.4f),
        Box(2.3f, 0.45f, 0.5f, Window).Row(2, z: 1.2f).Up(0.65f),
        Box(0.4f, 1.2f, 0.4f, Stone).At(0.5f, 1.8f, 0.7f),
    ];

    /// <summary>A well house whose doorway, at the origin, takes the ball.</summary>
    public static Model WellDoor() =>
    [
        Cylinder(0.85f, 1.9f, Stone, sides: 10).Faceted().Mottled().At(0, -1, 0.8f),
        Disc(0.65f, Color.Hex(0x2BA8EE), sides: 10).At(0, 0.91f, 0.8f),
        Extrude(Obstacles.Archway(1.3f, 0.98f, 0.95f, 0.8f), 0.5f, PaleStone).At(0, 0, 0.15f),
        Box(1, 0.82f, 0.3f, Color.Hex(0x10141C)).At(0, 0, 0.07f),
        Box(0.1f, 1, 0.1f, Wood).At(0.72f, 0.9f, 0.8f).Mirrored(),
        Roof(1.3f, 0.55f, 1.9f, Red).Turned(y: 90).At(0, 1.8f, 0.8f),
    ];

    /// <summary>
    /// The spacing is worked out from the length so that the outer merlons end flush with the wall.
    /// A length of 7 gives 8 gaps, hence 9 merlons 6.58 / 8 = 0.8225 apart. The length must be at
    /// least 0.8, or there are no gaps to divide by.
    /// </summary>
    static Model Battlements(float length, float depth) =>
    [
        Box(length, 0.22f, depth + 0.2f, PaleStone).Up(-0.1f),
        Box(0.42f, 0.45f, depth + 0.2f, PaleStone)
            .Row((int)(length / 0.8f) + 1, x: (length - 0.42f) / (int)(length / 0.8f)),
    ];

    /// <summary>
    /// The wall starts 2 below the origin, so a tower still meets the ground where that lies lower.
    /// The second lathe takes over at height - 0.75, where the first one stops, and closes the top.
    /// Heights above 1.5 keep the profile rising, since height / 2 must stay below height - 0.75.
    /// </summary>
    static Model Shaft(float radius, float height) =>
    [
        Lathe([(radius * 1.12f, -2), (radius * 1.12f, 0.3f), (radius, 0.6f), (radius, height / 2),
            (radius, height - 0.75f)], Stone, 10).Faceted().Mottled(0.05f),
        Lathe([(radius, height - 0.75f), (radius * 1.2f, height - 0.45f), (radius * 1.2f, height), (0, height)],
            PaleStone, 10).Faceted(),
        Box(radius * 0.3f, 0.55f, radius * 1.96f, Window).Up(height * 0.58f),
        Box(radius * 2.04f, 0.55f, radius * 0.3f, Window).Up(height * 0.36f),
    ];
}

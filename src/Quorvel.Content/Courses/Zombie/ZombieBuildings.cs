/*
 * Builds the graveyard's large models from boxes, lathes and tubes, with lanterns from ZombieProps
 * and creatures from ZombieCreatures added on top. Manor is assembled from Wing and Spire, which
 * share the Boards and Slates colours. Gateway, Skull and Ribs take the lane's width and set their
 * supports outside it. Walls and supports start below y = 0, and many paired parts are made on the
 * right and then mirrored.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.ZombiePaints;
using static Quorvel.Content.ZombieProps;

namespace Quorvel.Content;

/// <summary>The graveyard's large things. Fronts face -z.</summary>
static class ZombieBuildings
{
    static readonly Color Boards = Color.Hex(0x7A6BB0);
    static readonly Color Slates = Color.Hex(0x3B2F73);

    /// <summary>A tall, crooked house with every window lit.</summary>
    public static Model Manor()
    {
        // Windows and door stand 0.02 in front of their walls: the main wing is 4 deep, so its
        // front is at -2 and its windows are at -2.02. Change a wing's depth or position and these
        // must move with it.
        Model house =
        [
            Box(8.4f, 1.4f, 5, Stone).Up(-1),
            Wing(3.4f, 5.4f, 4, roof: 3),
            Wing(2.6f, 3, 3.2f, roof: 2).At(-2.8f, 0, 0.2f),
            Spire(2.1f, 6.6f).At(2.7f, 0, -0.3f),
            Box(0.6f, 3, 0.6f, Stone).At(-2.2f, 3.6f, 0.8f),
            LitWindow(0.7f, 1.3f).Row(2, x: 1.6f).At(0, 3.2f, -2.02f),
            LitWindow(0.7f, 1.3f).Row(2, x: 1.1f).At(-2.9f, 1.1f, -1.42f),
            Dot(0.5f, Ooze, sides: 10).Glowing().At(0, 6.1f, -2.02f),
            Decal(Lancet(1.3f, 2), Orange).Gradient(Flame, Orange).Glowing().At(0, 0.4f, -2.02f),
            Roof(2.6f, 0.8f, 1, Slates).At(0, 2.3f, -2.3f),
            Box(0.16f, 2, 0.16f, PaleStone).Row(2, x: 2).At(0, 0.3f, -2.6f),
        ];
        // The warp spreads the house with height and leans it to the right: at x = 2, y = 5 a
        // point moves 0.18 + 0.1 = 0.28, while at y = 0 nothing moves. The lanterns and creatures
        // are added afterwards, so they stay unbent.
        return
        [
            house.Warped(point => point + Vector3.Right * (point.X * point.Y * 0.018f + point.Y * point.Y * 0.004f)),
            JackOLantern().Scaled(1.7f).At(-2.3f, 0, -3.3f),
            JackOLantern().Scaled(1.2f).At(2.3f, 0, -3.1f),
            ZombieCreatures.Ghost().Scaled(1.6f).Turned(z: 15).At(-3.4f, 5.6f, -0.6f),
            ZombieCreatures.Bat().Scaled(1.5f).Turned(z: -15).At(1.4f, 9.4f, -1),
        ];
    }

    /// <summary>A small tomb whose door, at the origin, can take the ball.</summary>
    public static Model Crypt(Color light) =>
    [
        Box(1.9f, 2.5f, 1.8f, Stone).At(0, -1, 1.1f),
        Roof(2.4f, 0.85f, 2.2f, Slates.Lighter(0.1f)).At(0, 1.5f, 1.05f),
        Box(0.26f, 2.5f, 0.26f, PaleStone).At(0.82f, -1, 0.16f).Mirrored(),
        Box(2.3f, 0.16f, 2.24f, PaleStone).At(0, 1.38f, 1.05f),
        Decal(Lancet(1.05f, 1.25f), light).Gradient(light, light.Darker(0.6f)).Glowing().At(0, 0, 0.19f),
        Cross(PaleStone).Scaled(0.55f).At(0, 2.3f, 0.1f),
    ];

    /// <summary>Two pillars and an arch of iron to play under.</summary>
    public static Model Gateway(float laneWidth)
    {
        const float Pillar = 2.3f;
        // The pillars' centres, 0.5 outside the lane. A pillar is 0.7 wide and its capital 0.9, so
        // they clear the lane's edge by 0.15 and 0.05.
        float half = laneWidth / 2 + 0.5f;
        // A half circle between the pillars, flattened to 0.55 of its height; a lane 3 wide gives
        // a half of 2 and a crown 1.1 above the pillars.
        Vector3[] Bow(float up) =>
            [.. Arc(half, 0, 180, 8).Select(point => new Vector3(point.X, Pillar + point.Y * 0.55f + up, 0))];
        Model pillar =
        [
            Box(0.7f, Pillar + 1.5f, 0.7f, Stone).Up(-1.5f),
            Box(0.9f, 0.2f, 0.9f, PaleStone).Up(Pillar - 0.1f),
            JackOLantern().Scaled(0.9f).At(0.1f, Pillar + 0.1f, -0.1f),
            LitWindow(0.3f, 0.6f).At(0, 1.2f, -0.36f),
        ];
        // The spikes rise from the lower rail and pass the upper one, 0.35 above it. The range
        // drops two points at each end, those nearest the pillars.
        return
        [
            pillar.At(half, 0, 0).Mirrored(),
            Tube(Bow(-0.2f), 0.06f, Iron, sides: 4),
            Tube(Bow(0.15f), 0.06f, Iron, sides: 4),
            .. Bow(-0.2f)[2..^2].Select(point => Cone(0.07f, 0.85f, Iron, sides: 3).At(point)),
            ZombieCreatures.Bat().Scaled(1.2f).At(0, Pillar + half * 0.55f, -0.15f),
        ];
    }

    /// <summary>A giant's skull whose mouth is the lane.</summary>
    public static Model Skull(float laneWidth)
    {
        // The underside of the cranium, from which the teeth, eyes and nose are also placed. The
        // teeth hang 0.35 below it, leaving 1.2 of headroom over the lane.
        const float Palate = 1.55f;
        Model socket = [Dot(0.62f, Night, sides: 12), Dot(0.22f, Ooze).Glowing().At(-0.08f, -0.08f, -0.02f)];
        // Only the jaw posts follow the lane's width, with their inner faces 0.05 outside it; the
        // cranium and teeth keep their size.
        Model bone =
        [
            Lathe([(0, 0), (2, 0), (2.55f, 0.7f), (2.55f, 1.7f), (1.9f, 2.7f), (0.9f, 3.15f), (0, 3.25f)], Ivory, 12)
                .Scaled(1, 1, 0.7f).Up(Palate),
            Box(0.8f, Palate + 1.8f, 2.2f, Ivory, bevel: 0.2f).At(laneWidth / 2 + 0.45f, -1.5f, 0).Mirrored(),
            Box(0.46f, 0.6f, 0.3f, Color.White, bevel: 0.08f).Row(5, x: 0.54f).At(0, Palate - 0.35f, -1.3f),
        ];
        return
        [
            bone.Glowing(0.35f),
            socket.Turned(y: -14).At(1, Palate + 1.3f, -1.72f).Mirrored(),
            Decal([(-0.28f, 0), (0.28f, 0), (0, 0.55f)], Night).At(0, Palate + 0.35f, -1.81f),
        ];
    }

    /// <summary>A pair of ribs that stand either side of a lane.</summary>
    public static Model Ribs(float laneWidth)
    {
        float half = laneWidth / 2;
        // The rib starts underground, bulges outwards, then bends in until its tip hangs 0.5 over
        // the lane at 2.9 high.
        Vector3[] bow = [new(half + 0.3f, -1.6f, 0), new(half + 0.9f, 0.6f, 0), new(half + 0.6f, 2, 0),
            new(half - 0.5f, 2.9f, 0)];
        return Tube(Curve(bow, 2), 0.27f, Ivory, sides: 5, endRadius: 0.07f).Glowing(0.4f).Mirrored();
    }

    /// <summary>A tower with a window on every side, under a needle of a roof.</summary>
    public static Model Spire(float width, float height) =>
    [
        Box(width, height + 2, width, Boards).Gradient(Boards.Darker(0.2f), Boards.Lighter(0.15f)).Up(-2),
        Box(width + 0.3f, 0.2f, width + 0.3f, PaleStone).Row(2, y: 2.1f).Up(height - 1.15f),
        LitWindow(width * 0.4f, 1.4f).Row(2, y: 2.6f).At(0, height - 3.1f, -width / 2 - 0.02f).Around(4),
        Lathe([(width * 0.95f, 0), (width * 0.4f, width * 0.5f), (0, width * 1.8f)], Slates, sides: 4).Turned(y: 45)
            .Faceted().Gradient(Slates, Plum).Up(height),
    ];

    /// <summary>
    /// The roof slab is drawn for one slope and mirrored, and overhangs each gable by 0.3. The
    /// windows are set out at half the width along z because the quarter turn then carries them to
    /// the side walls, and Around adds the opposite side.
    /// </summary>
    static Model Wing(float width, float height, float depth, float roof)
    {
        (float, float)[] eave = [(0, roof), (width / 2 + 0.35f, -0.45f), (width / 2 + 0.55f, -0.25f), (0, roof + 0.5f)];
        return
        [
            Box(width, height, depth, Boards).Gradient(Boards.Darker(0.15f), Boards),
            Roof(width, roof, depth, Boards).Up(height),
            Extrude(eave, depth + 0.6f, Slates).Gradient(Slates, Plum).Up(height).Mirrored(),
            LitWindow(0.7f, 1.3f).Row(2, x: 1.5f).At(0, height - 2, -width / 2 - 0.02f).Turned(y: 90).Around(2),
        ];
    }
}

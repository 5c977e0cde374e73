/*
 * Builds the night creatures by stacking simple solids and setting thin features just in front of
 * them, towards -z. Paired features are usually placed on one side and then mirrored, so the
 * offset has to come before Mirrored. Features that must tilt together are grouped first: the
 * zombie's hair, eyes and mouth are joined to its head before the whole is turned by 7 and set on
 * the shoulders. Eye serves several creatures, Spider is put together from SpiderBody and
 * SpiderLeg, and the Reaper and the Scarecrow borrow models from ZombieProps.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.ZombiePaints;

namespace Quorvel.Content;

/// <summary>Those who are up and about at night. All look towards -z.</summary>
static class ZombieCreatures
{
    /// <summary>1.35 high, with its arms held out.</summary>
    public static Model Zombie(Color shirt) => Model.Of(
        Box(0.18f, 0.3f, 0.22f, Iron.Lighter(0.15f)).Row(2, x: 0.26f),
        Box(0.54f, 0.44f, 0.36f, shirt).Up(0.28f),
        Box(0.14f, 0.14f, 0.5f, Skin).Row(2, x: 0.66f).At(0, 0.54f, -0.2f),
        Model.Of(
            Box(0.66f, 0.56f, 0.56f, Skin, bevel: 0.09f),
            Rock(0.2f, Berry.Lighter(0.35f)).At(0.1f, 0.54f, 0),
            Eye(0.13f).At(-0.13f, 0.33f, -0.285f),
            Eye(0.085f).At(0.15f, 0.31f, -0.285f),
            Decal(Plans.Rectangle(0.3f, 0.06f), Night).Turned(z: 8).At(0, 0.13f, -0.285f)).Turned(z: 7).Up(0.7f))
        .Glowing(0.45f);

    /// <summary>0.9 high, reaching out of the ground.</summary>
    public static Model Hand() => Model.Of(
        Lathe([(0.24f, 0), (0.26f, 0.2f), (0, 0.2f)], Orange, sides: 6),
        Box(0.5f, 0.38f, 0.2f, Skin).Up(0.19f),
        Many(4, finger => Box(0.11f, finger is 1 or 2 ? 0.38f : 0.3f, 0.14f, Skin.Lighter(0.12f))
            .Turned(x: -14, z: (1.5f - finger) * 9).At((finger - 1.5f) * 0.135f, 0.54f, 0)),
        Box(0.12f, 0.3f, 0.14f, Skin.Lighter(0.12f)).Turned(z: 52).At(-0.2f, 0.32f, 0)).Glowing(0.45f);

    /// <summary>1.15 high.</summary>
    public static Model Ghost()
    {
        // The height test picks out only the lowest ring, at 0.08, since the next is at 0.4, and
        // the cosine turns that ring into a wavy hem. The wave repeats every 60 degrees and twelve
        // sides put vertices 30 apart, so neighbours move opposite ways: 0.15 high at yaw 0, 0.01
        // at yaw 30. With six sides the vertices would all move alike and the hem would be flat.
        var sheet = Lathe([(0.5f, 0.08f), (0.4f, 0.4f), (0.39f, 0.78f), (0.26f, 1.05f), (0, 1.15f)], Color.White, 12)
            .WithVertices(vertex => vertex.Position.Y > 0.1f ? vertex : vertex with
            {
                Position = vertex.Position + Vector3.Up * 0.07f * float.CosPi(vertex.Position.Yaw / 30),
            });
        // Mirrored binds to the cone alone, so the arm is doubled and the sheet is not. Sheet and
        // arms are joined before the gradient so that one run of colour covers both, while the
        // face is added outside the brackets and keeps its own dark paint. The eyes and mouth lie
        // at -0.4 and -0.41 because the sheet is about 0.39 in radius there; a wider sheet would
        // swallow them.
        return
        [
            (sheet + Cone(0.13f, 0.36f, Color.White, sides: 5).Turned(z: -60).At(0.32f, 0.48f, 0).Mirrored())
                .Gradient(Color.Hex(0x7FE3F0), Color.White).Glowing(0.8f),
            Dot(0.07f, Night).Scaled(1, 1.4f, 1).At(0.13f, 0.77f, -0.4f).Mirrored(),
            Dot(0.07f, Berry).At(0, 0.56f, -0.41f),
        ];
    }

    /// <summary>Round the origin, 1.4 from wing to wing.</summary>
    public static Model Bat() =>
    [
        Rock(0.18f, Iron),
        Extrude([(0.1f, 0.08f), (0.4f, 0.3f), (0.72f, 0), (0.5f, 0.04f), (0.4f, -0.12f), (0.26f, -0.02f),
            (0.1f, -0.1f)],
            0.03f, Plum).Turned(x: 25).Mirrored(),
        Decal([(0.02f, 0.1f), (0.15f, 0.08f), (0.13f, 0.3f)], Iron).TwoSided().Mirrored(),
        Dot(0.045f, Flame, sides: 4).Glowing().At(0.07f, 0.03f, -0.19f).Mirrored(),
    ];

    /// <summary>A body 0.5 in radius, standing on the origin.</summary>
    public static Model SpiderBody() =>
    [
        Sphere(0.5f, Berry, sides: 10).Gradient(Iron, Berry).Glowing(0.3f).Up(0.5f),
        Decal(Plans.Diamond(0.3f, 0.44f), Flame).Glowing().Turned(x: 35, y: 180).At(0, 0.79f, 0.42f),
        Eye(0.15f).Turned(x: 15).At(0.16f, 0.64f, -0.49f).Mirrored(),
        Decal([(0.05f, 0.42f), (0.17f, 0.42f), (0.11f, 0.26f)], Ivory).At(0, 0, -0.5f).Glowing().Mirrored(),
    ];

    /// <summary>Reaching from the origin along x.</summary>
    public static Model SpiderLeg(float length) =>
        Tube([new(0.2f, 0.3f, 0), new(length * 0.55f, 0.5f, 0), new(length, 0.1f, 0)], 0.12f, Orange, sides: 4,
            endRadius: 0.07f).Glowing(0.5f);

    /// <summary>
    /// Three legs are turned by -28, 0 and 28 degrees and then mirrored, which makes six; the body
    /// is outside that call and stays single. Scaled by 0.8 the body is 0.4 in radius, so each leg
    /// starts inside it, at 0.2, and shows for roughly the last 0.2 of its 0.62 reach.
    /// </summary>
    public static Model Spider() =>
        SpiderBody().Scaled(0.8f) + Many(3, leg => SpiderLeg(0.62f).Turned(y: leg * 28 - 28)).Mirrored();

    /// <summary>Round the origin.</summary>
    public static Model Eyeball(float radius) => Model.Of(
        Sphere(1, Ivory, sides: 12).Gradient(Ivory, Berry.Lighter(0.6f)),
        Dome(0.56f, Color.Hex(0x22C7B0)).Scaled(1, 0.4f, 1).Turned(x: -90).At(0, 0, -0.82f),
        Dot(0.27f, Night, sides: 10).At(0, 0, -1.05f)).Scaled(radius).Glowing(0.5f);

    /// <summary>5.5 high, with a broom.</summary>
    public static Model Witch() =>
    [
        Lathe([(1.5f, -0.5f), (0.9f, 1.6f), (0.4f, 2.7f)], Plum, sides: 8).Faceted().Mottled(),
        Sphere(0.75f, Skin, sides: 10).Glowing(0.5f).Up(3),
        Cone(0.17f, 0.7f, Skin, sides: 5).Glowing(0.4f).Turned(x: -105).At(0, 2.95f, -0.65f),
        Eye(0.18f).At(0.27f, 3.16f, -0.74f).Mirrored(),
        Cone(0.5f, 1.5f, Orange, sides: 5).At(0.6f, 1.95f, 0.2f).Mirrored(),
        Lathe([(0, 0), (1.45f, 0), (0.65f, 0.2f), (0.3f, 1.2f), (0, 2)], Iron, sides: 10)
            .Warped(point => point + Vector3.Right * point.Y * point.Y * 0.16f).Up(3.45f),
        Cone(0.67f, 0.25f, Berry, top: 0.58f, sides: 10).Glowing(0.5f).Up(3.64f),
        Rod(new(0.5f, 2.2f, 0), new(1.6f, 1.9f, -0.5f), 0.2f, Plum).Mirrored(),
        Rod(new(1.7f, 0, -0.5f), new(1.7f, 3.2f, -0.5f), 0.07f, Wood),
        Cone(0.1f, 0.9f, Flame, top: 0.4f, sides: 6).At(1.7f, 3.1f, -0.5f),
    ];

    /// <summary>4.6 high, with its scythe.</summary>
    public static Model Reaper() =>
    [
        Lathe([(1.4f, -0.5f), (0.7f, 2.4f), (0.95f, 3.1f), (0.7f, 3.9f), (0, 4.6f)], Plum.Darker(0.2f), sides: 8)
            .Faceted().Mottled(),
        Sphere(0.58f, Ivory, sides: 10).Glowing(0.6f).At(0, 3.2f, -0.5f),
        Dot(0.17f, Night).At(0.22f, 3.26f, -1.07f).Mirrored(),
        Dot(0.06f, Ooze).Glowing().At(0.22f, 3.26f, -1.08f).Mirrored(),
        Rod(new(-0.5f, 2.3f, 0), new(-1.5f, 2, -0.5f), 0.24f, Iron),
        ZombieProps.Scythe().Scaled(2).At(-1, -0.3f, -0.5f),
    ];

    /// <summary>2.7 high.</summary>
    public static Model Scarecrow() =>
    [
        Box(0.12f, 1.9f, 0.12f, Wood).Up(-0.2f),
        Pyramid(0.8f, 0.95f, Berry, top: 0.4f).Up(0.7f),
        Box(1.7f, 0.22f, 0.22f, Berry).Turned(z: 6).Up(1.35f),
        ZombieProps.JackOLantern().Scaled(0.85f).Up(1.62f),
        Lathe([(0.6f, 0), (0.25f, 0.1f), (0, 0.6f)], Iron, sides: 6).Turned(z: -10).Up(2.15f),
    ];

    /// <summary>
    /// The pupil is 0.42 of the eye's radius and lies 0.008 in front of the white, since two flat
    /// discs in one plane would flicker. The eye is flat too, so callers must set it a little
    /// outside the surface: the zombie's head ends at -0.28 and its eyes are at -0.285.
    /// </summary>
    static Model Eye(float radius) => (Dot(radius, Ivory) + Dot(radius * 0.42f, Night, sides: 6).At(0, 0, -0.008f))
        .Glowing();
}

using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;
using static Quorvel.Content.Spacecraft;
using static Quorvel.Content.StationPaints;

namespace Quorvel.Content;

/// <summary>The machinery on the holes of the station, and what flies past them.</summary>
static class StationPieces
{
    public static Piece Jet(float speed = 12) => Forces.Booster(speed, length: 1.8f);

    public static Piece Dust(float width, float length, int seed = 0) => Zones.Patch(MoonDust, width, length, seed);

    public static Piece SpaceMine() => Traps.Tnt(blast: 10, Mine());

    public static Piece Sentry(float seconds, float phase = 0, float? travel = null) =>
        Movers.Slider(seconds, phase, Droid(), travel);

    public static Piece Meteor(float seconds, float phase = 0, float radius = 0.65f) =>
        Movers.RollingStone(radius, seconds, phase, model: Asteroid(radius, Hazard));

    /// <param name="kick">0 where a slope leads back to it, which would make a bumper play pinball for ever.</param>
    public static Piece Pulsar(Color light, float radius = 0.55f, float kick = 5) => site =>
    {
        Model model =
        [
            Lathe([(0.85f, 0), (0.7f, 0.2f), (0.7f, 0.6f), (1, 0.7f), (0.9f, 0.85f), (0, 0.85f)], Plating),
            Torus(0.82f, 0.18f, light, sides: 12, tubeSides: 4).Glowing().Up(0.32f),
            Dome(0.62f, light).Gradient(light, light.Lighter(0.6f)).Glowing().Up(0.85f),
        ];
        site.Marking(Pool(radius * 2.4f, light));
        Obstacles.Bumper(radius, kick, model.Scaled(radius))(site);
    };

    /// <summary>
    /// A bat that beats to and fro about the origin. It reaches along x times <paramref name="side"/>.
    /// </summary>
    public static Piece Flipper(int side, float phase = 0)
    {
        (float X, float Z)[] plan = [(-0.3f, 0), (0, 0.28f), (1.8f, 0.16f), (1.95f, 0), (1.8f, -0.16f), (0, -0.28f)];
        var bat = Prism(plan, 0.34f, Hazard).Glowing(0.7f) + Prism(plan, 0.1f, Plating).Scaled(0.9f, 1, 0.7f).Up(0.34f);
        return Movers.Moving(bat.Scaled(side, 1, 1), Movement.Swing(Vector3.Up, 38 * side, 2.2f).Ahead(phase));
    }

    /// <summary>A fence of light that sinks into the floor.</summary>
    public static Piece LaserGate(float width, float seconds, float phase = 0) => Movers.Bollard(width, seconds, phase,
        Laser(width).Row(3, y: 0.2f).Up(0.34f) + Emitter(0.7f).At(width / 2 - 0.1f, 0, 0).Mirrored());

    public static Piece LaserSweep(float radius, float seconds, int arms = 2) => Movers.Spinner(radius, seconds, arms,
        arm: Laser(radius).Row(2, y: 0.18f).At(radius / 2, 0.2f, 0) + Emitter(0.44f).At(radius - 0.1f, 0, 0));

    /// <summary>
    /// Two leaves that slide out of the walls. Shut, they leave a slit that a ball just fits through.
    /// </summary>
    public static Piece Door(float seconds, float phase = 0) => site =>
    {
        const float Slit = 0.56f;
        const float Height = 1;
        float leaf = (site.Width - Slit) / 2;
        Model door =
        [
            Box(leaf, Height, 0.26f, Plating, bevel: 0.05f),
            Box(0.3f, Height + 0.02f, 0.3f, Hazard, bevel: 0.05f).Glowing(0.5f).At(0.15f - leaf / 2, 0, 0),
            Box(leaf / 2, 0.24f, 0.29f, Cyan).Glowing().At(0.1f, 0.55f, 0),
        ];
        var housing = Box(leaf + 0.2f, Height + 1, 0.7f, Steel, bevel: 0.14f)
            .At((site.Width + leaf) / 2 + 0.27f, -0.8f, 0);
        site.Still(housing.Mirrored());
        Hoop(Hazard)(site);
        site.Marking(Mat(site.Width, 0.5f, Graphite));
        var opening = Movement.Shuttle(Vector3.Right * leaf, seconds, restHome: 0.22f, restAway: 0.42f).Ahead(phase);
        foreach (var side in new[] { site, site.At(turn: 180) })
            Movers.Moving(door, opening)(side.At((leaf + Slit) / 2));
    };

    /// <summary>A rib round the whole lane, lit on its inside, and so high that the camera passes under it.</summary>
    public static Piece Hoop(Color light) => site =>
    {
        const float HalfHeight = 2.75f;
        float radius = site.Width / 2 + 0.8f;
        site.Still(Rib(radius, light).Scaled(1, HalfHeight / radius, 1).Up(1.25f));
    };

    /// <summary>A screen of light across the way, to stand on a wall. It stops a jump that is too long.</summary>
    public static Piece ForceField(float length) => site =>
    {
        const float Height = 2.6f;
        var pylon = Emitter(Height, Cyan).At(length / 2, 0, 0);
        site.Still(pylon);
        site.Still(pylon.Scaled(-1, 1, 1));
        var screen = Box(length, 0.05f, 0.02f, Cyan.WithAlpha(0.55f)).Row(6, y: 0.38f).Up(1.55f).ToMesh();

        // A little thicker than the wall, which leaves no ledge for a ball to lie on.
        var hull = Hulls.Exactly(Extrude([(-0.18f, 0), (-0.18f, Height), (0.18f, Height + 1), (0.18f, 0)], length, Cyan)
            .Turned(y: -90), Surfaces.Dead);
        site.Live(() => hull().With(new Node("Screen") { new MeshRenderer(screen, Material.Additive(Color.White)) }));
    };

    public static Piece JumpPad(float height) => Forces.Spring(height, radius: 0.9f,
        Model.Of(Cylinder(0.9f, 0.04f, Graphite, sides: 16), Orbit.Rings(0.1f, 0.88f, Plating, Lime, Lime).Up(0.05f)));

    /// <summary>Bodies that circle the site on the floor; negative seconds go the other way.</summary>
    public static Piece Circling(Model body, float size, int count, float radius, float seconds) => site =>
    {
        var circle = new Movement(MathF.Abs(seconds), phase =>
        {
            var turn = Quaternion.About(Vector3.Up, MathF.CopySign(360, seconds) * phase);
            return ((Vector3.Forward * radius).Rotated(turn), turn);
        });
        site.Marking(Disc(radius + 0.05f, Plating.WithAlpha(0.5f), sides: 40, hole: radius - 0.05f));
        for (int index = 0; index < count; index++)
            Movers.Moving(body, circle.Ahead(index / (float)count), Hulls.Cylinder(size, size * 2))(site);
    };

    /// <summary>A hovering deck with its top at y = 0.</summary>
    public static Model Sled(float width, float length) =>
    [
        Box(width, 0.3f, length, Plating, bevel: 0.05f).Up(-0.3f),
        Mat(width - 0.5f, length - 0.3f, Hazard).Up(0.005f),
        Chevron(1.1f, Plating).Row(2, z: 0.9f).Up(0.01f),
        Box(0.1f, 0.03f, length - 0.2f, Cyan).Glowing().At(width / 2 - 0.12f, 0, 0).Mirrored(),
        Flame(0.3f, 0.9f, Cyan).Up(-0.3f).Row(2, x: width - 0.7f).Row(2, z: length - 0.7f),
    ];

    public static Piece Hovering(Model model, float bob = 0.4f, float seconds = 4) =>
        Movers.Animated(model, Movement.Shuttle(Vector3.Up * bob, seconds, 0, 0));

    public static Piece Revolving(Model model, float seconds = 14) =>
        Movers.Animated(model, Movement.Spin(Vector3.Up, seconds));

    public static Piece Spacewalker() => Movers.Animated(Astronaut(), Movement.Swing(Vector3.Forward, 30, 7));

    public static Piece Patrol(Model craft) =>
        Movers.Drifting(craft, new(-9, 0, 0), new(0, 0.4f, 4), new(9, 0, 0), new(0, -0.4f, -2));

    /// <summary>A ring of lights, painted on the floor.</summary>
    public static Piece Target(float radius, Color light) => site => site.Marking(Model.Of(
        Disc(radius, light, sides: 32, hole: radius - 0.1f),
        Mat(0.22f, 0.5f, light).At(0, 0, radius - 0.45f).Around(8)).Glowing());

    /// <summary>An upright ring round the origin.</summary>
    public static Model Rib(float radius, Color light) => Model.Of(
        Lathe([(radius + 0.07f, -0.14f), (radius + 0.24f, -0.14f), (radius + 0.24f, 0.14f), (radius + 0.07f, 0.14f)],
            Plating),
        Lathe([(radius + 0.07f, 0.14f), (radius - 0.06f, 0), (radius + 0.07f, -0.14f)], light).Glowing())
        .Turned(y: 15).Turned(x: 90);

    static Model Pool(float radius, Color light) =>
        Disc(radius, light, sides: 16).Shaded(point => light.WithAlpha(0.8f * (1 - point.Length() / radius))).Glowing();

    static Model Laser(float length) => Box(length, 0.08f, 0.1f, Magenta).Glowing().Centred();

    static Model Emitter(float height, Color? light = null) =>
        Box(0.2f, height - 0.1f, 0.26f, Plating) + Box(0.22f, 0.1f, 0.28f, light ?? Magenta).Glowing()
            .Up(height - 0.1f);
}

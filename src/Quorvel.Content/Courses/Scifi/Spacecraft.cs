/*
 * Builds craft, hazards and a drifting astronaut as static models, from the primitives of Shapes,
 * a few fittings of StationModules and the colours of StationPaints. It holds no state: each
 * method lists overlapping parts around a handy origin, then turns, scales or lifts them, and the
 * order of those calls decides the pivot. StationPieces gives motion or effect to several of them,
 * such as the mine, the droid and the asteroid. StationModules in turn borrows Flame for the
 * island's engines, so the two classes depend on each other.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.StationModules;
using static Quorvel.Content.StationPaints;

namespace Quorvel.Content;

/// <summary>What flies, floats and tumbles round the station. Whatever has a nose points it along z.</summary>
static class Spacecraft
{
    /// <summary>Hangs from the origin.</summary>
    public static Model Flame(float radius, float length, Color color) =>
        Lathe([(0, -length), (radius, -length * 0.3f), (radius * 0.7f, 0)], color, sides: 8)
            .Gradient(color, color.Lighter(0.75f)).Glowing();

    /// <summary>
    /// Profile points are radius and height. Hull and nose share the point (0.62, 3.1), so move
    /// both together or a gap opens. The fins reach down to y = 0 and carry the rocket, while the
    /// nozzle stops at 0.2. The portholes lie at 0.84 from the axis, just proud of the hull's 0.82.
    /// </summary>
    public static Model Rocket() =>
    [
        Lathe([(0, 0.5f), (0.5f, 0.5f), (0.8f, 1.4f), (0.82f, 2.3f), (0.62f, 3.1f)], Plating),
        Lathe([(0.62f, 3.1f), (0.36f, 3.65f), (0, 4.1f)], Hazard),
        Cone(0.5f, 0.35f, Graphite, top: 0.35f, sides: 8).Up(0.2f),
        Band(0.82f, 0.2f, Hazard).Up(1.3f),
        Model.Of(Disc(0.33f, Graphite), Disc(0.25f, Cyan).Glowing().Up(0.02f)).Turned(x: -90).At(0, 2.2f, -0.84f)
            .Around(3),
        Extrude([(0.5f, 0.6f), (1.25f, 0), (1.3f, 0.8f), (0.75f, 1.6f)], 0.14f, Hazard).Around(4).Turned(y: 45),
    ];

    /// <summary>
    /// The hull is turned on a lathe upright and then tipped by 90 degrees, which brings its tip to
    /// z = 1.5 and its tail to z = -1.2. The flame hangs downwards as built, so the same turn makes
    /// it stream backwards, and its offset of -1.2 puts its mouth at the tail.
    /// </summary>
    public static Model Shuttle(Color trim) =>
    [
        Lathe([(0, -1.2f), (0.4f, -1.2f), (0.46f, 0.3f), (0.28f, 1.1f), (0, 1.5f)], Plating, sides: 8).Turned(x: 90)
            .Up(0.45f),
        Prism([(0, 0.8f), (1.5f, -0.8f), (1.5f, -1.25f), (-1.5f, -1.25f), (-1.5f, -0.8f)], 0.1f, trim).Up(0.25f),
        Extrude([(0, 0), (0.9f, 0), (1.1f, 0.8f), (0.75f, 0.8f)], 0.08f, trim).Turned(y: 90).At(0, 0.7f, -0.3f),
        Dome(0.28f, Cyan, sides: 6).Scaled(1, 0.9f, 1.8f).Glowing().At(0, 0.75f, 0.45f),
        Flame(0.3f, 1, Cyan).Turned(x: 90).At(0, 0.45f, -1.2f),
    ];

    /// <summary>With a pilot who looks back along z, at the player.</summary>
    public static Model Saucer(float radius, Color trim) => Model.Of(
        Lathe([(0, 0), (0.6f, 0.02f), (1, 0.26f), (1, 0.34f), (0.5f, 0.55f), (0, 0.55f)], Plating),
        Torus(0.5f, 0.1f, trim, sides: 10, tubeSides: 4).Glowing().Up(0.55f),
        Band(1.01f, 0.16f, trim).Up(0.2f),
        Sphere(0.36f, Lime, sides: 8).Glowing(0.4f).Up(0.78f),
        Rock(0.11f, Graphite, roughness: 0).At(0.15f, 0.86f, -0.28f).Mirrored(),
        Cone(0.04f, 0.35f, Lime, sides: 3).Turned(z: -20).At(0.12f, 1.05f, 0).Mirrored()).Scaled(radius);

    /// <summary>The hull of a saucer whose deck is a round yard of that radius.</summary>
    public static Model MothershipHull(float radius) =>
    [
        Lathe([(0, -4.5f), (radius * 0.5f, -4), (radius + 2.6f, -1.5f), (radius + 2.6f, -1.1f), (radius, -0.35f)],
            Steel,
            sides: 32).Sliced(16, Plating, Steel),
        Band(radius + 2.63f, 0.25f, Lime, sides: 32).Up(-1.42f),
        Dome(0.45f, Lime, sides: 8).Glowing().At(0, -0.85f, radius + 1.5f).Around(12).Turned(y: 15),
    ];

    /// <summary>
    /// The box is lowered by half its height, so the tilt pivots on the middle of the body. The
    /// lift comes last; before the tilt it would swing the whole satellite aside.
    /// </summary>
    public static Model Satellite() => Model.Of(
        Box(0.7f, 0.8f, 0.7f, Foil, bevel: 0.08f).Up(-0.4f),
        Panel(0.8f, 1.4f).Turned(y: 90).At(1.1f, 0, 0).Mirrored(),
        Dish(0.45f).Up(0.3f)).Turned(x: -20, z: 15).Up(0.7f);

    /// <summary>
    /// The torso is centred on the origin, so the swing in StationPieces.Spacewalker rocks the
    /// figure about its middle. It faces negative z: the visor reaches z = -0.4, past the helmet's
    /// 0.33, and its back stays buried. One arm and one leg are modelled, and the mirroring adds
    /// the others.
    /// </summary>
    public static Model Astronaut() =>
    [
        Box(0.55f, 0.6f, 0.4f, Plating, bevel: 0.12f).Up(-0.3f),
        Box(0.48f, 0.55f, 0.25f, Hazard).At(0, -0.22f, 0.3f),
        Box(0.26f, 0.16f, 0.05f, Cyan).Glowing().At(0, -0.05f, -0.2f),
        Sphere(0.33f, Plating, sides: 10).Up(0.52f),
        Sphere(0.26f, Foil, sides: 8).Glowing(0.6f).At(0, 0.53f, -0.14f),
        Model.Of(Rod(new(0.25f, 0.15f, 0), new(0.62f, 0.36f, -0.1f), 0.1f, Plating),
            Rock(0.14f, Hazard).At(0.66f, 0.38f, -0.1f),
            Rod(new(0.14f, -0.25f, 0), new(0.28f, -0.7f, 0), 0.12f, Plating),
            Rock(0.17f, Hazard).At(0.29f, -0.74f, -0.04f)).Mirrored(),
    ];

    /// <summary>Centred on the origin, with veins of glowing ore.</summary>
    public static Model Asteroid(float radius, Color ore, int seed = 0) =>
        Rock(radius, Regolith, seed, fine: true, roughness: 0.22f).Mottled(0.2f)
        + Many(3, index => Lathe([(radius * 0.2f, radius * 0.8f), (0, radius * 1.3f)], ore, sides: 4).Faceted()
            .Glowing(0.8f).Turned(x: 20 + index * 28, y: index * 130 + seed * 50));

    /// <summary>
    /// Each spike is raised by 0.26 before it is tilted, so it slides out along its own axis with
    /// its foot inside the sphere of 0.3. Tilted first, the spikes would all rise from one point
    /// above the centre. The last lift leaves the sphere 0.02 clear of the floor.
    /// </summary>
    public static Model Mine() => Model.Of(
        Sphere(0.3f, Graphite, sides: 8),
        Band(0.31f, 0.1f, Magenta, sides: 8).Up(-0.05f),
        Cone(0.08f, 0.22f, Foil, sides: 4).Glowing(0.6f).Up(0.26f).Turned(x: 55).Around(5),
        Rock(0.1f, Magenta, roughness: 0).Glowing().Up(0.34f)).Up(0.32f);

    /// <summary>A sentry robot, 1.1 wide.</summary>
    public static Model Droid() =>
    [
        Box(1.1f, 0.22f, 0.6f, Graphite, bevel: 0.08f),
        Box(0.95f, 0.35f, 0.55f, Hazard, bevel: 0.1f).Up(0.2f),
        Box(0.7f, 0.42f, 0.5f, Plating, bevel: 0.1f).Up(0.56f),
        Box(0.52f, 0.22f, 0.53f, Graphite).Up(0.66f),
        Box(0.11f, 0.13f, 0.56f, Cyan).Glowing().Up(0.7f).Row(2, x: 0.24f),
    ];
}

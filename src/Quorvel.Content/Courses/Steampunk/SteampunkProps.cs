/*
 * Composes small models from Shapes primitives and the gauges, hoops, vessels and hand wheels of
 * SteampunkParts, in that class's palette. Each method builds its model from its arguments and
 * constants alone, so calls may come in any order. Chassis carries both the Locomotive and the
 * Wagon, and CoalHeap is also the Wagon's load. SteampunkTour's theme takes its wall linings and
 * much of its ground clutter from here.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SteampunkParts;

namespace Quorvel.Content;

/// <summary>The small things of the brass works.</summary>
static class SteampunkProps
{
    static readonly Color Coal = Color.Hex(0x38364A);

    /// <summary>
    /// Three pieces stacked by height: the pole ends at 1.7 where the glass starts, and the glass
    /// ends at 2.08 where the cap sits, so a change to one height must be carried to the next. All
    /// have four sides, which keeps their corners in line.
    /// </summary>
    public static Model GasLamp() =>
    [
        Lathe([(0.16f, 0), (0.05f, 0.5f), (0.045f, 1.7f)], Iron, sides: 4),
        Lathe([(0.1f, 1.7f), (0.21f, 2.08f)], Gaslight, sides: 4).Glowing(),
        Cone(0.29f, 0.24f, Copper, sides: 4).Faceted().Up(2.08f),
    ];

    /// <summary>
    /// The dial is tilted before it is moved, so it turns about its own centre. With a radius of
    /// 0.3 at height 1.4 it reaches down to about 1.1, overlapping the top of the 1.3 post.
    /// </summary>
    public static Model GaugePost() =>
        [Hoop(0.09f, 1.3f, Copper, sides: 5), Gauge(0.3f).Turned(x: 20).At(0, 1.4f, 0.02f)];

    /// <summary>A main that comes out of the ground, passes a valve and goes back in.</summary>
    public static Model PipeRun(Color metal, float length) =>
    [
        Tube([new(-length / 2, -0.3f, 0), new(-length / 2, 0.5f, 0), new(0.3f - length / 2, 0.8f, 0),
            new(length / 2 - 0.3f, 0.8f, 0), new(length / 2, 0.5f, 0), new(length / 2, -0.3f, 0)], 0.22f, metal, 6),
        Rod(new(-0.22f, 0.8f, 0), new(0.22f, 0.8f, 0), 0.3f, Brass),
        HandWheel(0.3f, Signal).Up(1.15f),
    ];

    /// <summary>
    /// Built as a cube 1 on a side and scaled last, so the proportions hold at any size. The brace
    /// is centred first so that it turns about its middle; at 45 degrees it reaches about 0.42 each
    /// way, inside the frame. Its depth of 0.98 lies between the panel's 0.94 and the frame's 1, so
    /// no faces coincide.
    /// </summary>
    public static Model Crate(float size = 0.8f) => Model.Of(
        Box(0.94f, 0.97f, 0.94f, Teak.Lighter(0.25f)),
        Box(0.16f, 1, 1, Teak.Darker(0.15f)).Row(2, x: 0.84f),
        Box(0.14f, 1.05f, 0.98f, Teak).Centred().Turned(z: 45).Up(0.49f)).Scaled(size);

    /// <summary>
    /// The lid dips from 0.9 at the rim to 0.88 in the middle. The band is 0.02 wider than the drum
    /// and has the same eight sides, so it stands clear all round.
    /// </summary>
    public static Model Drum(Color paint) =>
    [
        Lathe([(0.38f, 0), (0.38f, 0.9f), (0, 0.88f)], paint, sides: 8),
        Hoop(0.4f, 0.22f, Cream, sides: 8).Up(0.36f),
    ];

    public static Model CoalHeap(int seed = 0) => Nature.Boulder(Coal, seed);

    /// <summary>
    /// The profile turns back down inside the rim, which leaves a bore 0.12 deep instead of a flat
    /// top.
    /// </summary>
    public static Model Nut(Color metal) =>
        Lathe([(0.26f, 0), (0.26f, 0.2f), (0.13f, 0.2f), (0.13f, 0.08f)], metal, sides: 6).Faceted();

    /// <summary>A stop valve, 1 in radius, for a bumper.</summary>
    public static Model Valve() =>
    [
        Lathe([(1, 0), (1, 0.5f), (0.7f, 0.8f), (0.2f, 0.95f), (0.2f, 1.3f)], Brass, sides: 12),
        Torus(0.95f, 0.14f, Signal, sides: 12, tubeSides: 4).Up(0.36f),
        HandWheel(0.75f, Signal).Up(1.3f),
    ];

    /// <summary>
    /// The lathe stops at the inner lip, 0.42 from the axis, so the mouth is open. The iron disc
    /// closes it 0.01 below the lip and is 0.01 wider than the opening, which leaves no gap.
    /// </summary>
    public static Model Funnel() =>
    [
        Lathe([(0.45f, 0), (0.42f, 1), (0.54f, 1.3f), (0.42f, 1.3f)], Signal),
        Hoop(0.46f, 0.22f, Cream, sides: 12).Up(0.65f),
        Disc(0.43f, Iron).Up(1.29f),
    ];

    /// <summary>A horseshoe with its poles down, centred on its bend.</summary>
    public static Model Magnet() =>
    [
        Extrude([(0.5f, -0.25f), .. Arc(0.5f, 0, 180, 6), (-0.5f, -0.25f), (-0.22f, -0.25f), .. Arc(0.22f, 180, 0, 4),
            (0.22f, -0.25f)], 0.26f, Signal),
        Box(0.28f, 0.24f, 0.26f, Color.White).At(0.36f, -0.49f, 0).Mirrored(),
    ];

    /// <summary>Steaming along x.</summary>
    public static Model Locomotive(Color livery) =>
    [
        Chassis(2.5f, axles: 3),
        Vessel(0.38f, 1.35f, livery).Turned(z: -90).At(-0.4f, 0.74f, 0),
        Box(0.85f, 0.95f, 0.86f, livery, bevel: 0.04f).At(-0.8f, 0.4f, 0),
        Box(0.45f, 0.32f, 0.88f, Gaslight).Glowing().At(-0.8f, 0.88f, 0),
        Box(1, 0.1f, 0.96f, Cream, bevel: 0.04f).At(-0.76f, 1.35f, 0),
        Cone(0.11f, 0.5f, Iron, top: 0.24f, sides: 8).At(0.72f, 1.05f, 0),
        Dome(0.19f, Brass, sides: 8).At(0.1f, 1.08f, 0),
    ];

    /// <summary>A truck of coal, along x.</summary>
    public static Model Wagon(Color livery) =>
    [
        Chassis(1.4f, axles: 2),
        Pyramid(0.8f, 0.5f, livery, top: 0.95f).Scaled(1.45f, 1, 1).Up(0.4f),
        CoalHeap().Scaled(0.75f).Row(2, x: 0.5f).Up(0.78f),
    ];

    /// <summary>A round-nosed ram on its rod, with its nose on the origin.</summary>
    public static Model HammerHead(float radius) =>
    [
        Lathe([(0, 0), (radius * 0.75f, 0.06f), (radius, 0.3f), (radius, 0.85f), (0, 0.9f)], Signal),
        Hoop(radius * 1.03f, 0.18f, Cream, sides: 12).Up(0.45f),
        Hoop(0.14f, 1.3f, Steel, sides: 6).Up(0.85f),
    ];

    /// <summary>A blade of a ship's screw, from the origin along x.</summary>
    public static Model ScrewBlade(float length) =>
        Prism([(0, -0.1f), (0.7f, -0.2f), (1, -0.12f), (1, 0.12f), (0.7f, 0.2f), (0, 0.1f)], 0.34f, Cobalt)
            .Scaled(length, 1, 1).Up(0.03f);

    /// <summary>A clock's hand, from the origin along x.</summary>
    public static Model ClockHand(float length, float height, Color metal) => Prism(
        [(0, -0.15f), (length - 1.1f, -0.11f), (length - 0.85f, -0.26f), (length, 0), (length - 0.85f, 0.26f),
            (length - 1.1f, 0.11f), (0, 0.15f)], height, metal).Glowing(0.2f).Up(0.02f);

    /// <summary>
    /// Each wheel is lifted 0.4 along its axle before the turn, which brings it to the side of the
    /// 0.8 wide frame; Around then copies the row to the other side. The last lift equals the
    /// wheel's radius, so the rims touch the ground. Three axles span 1.44 plus one wheel's width,
    /// 1.98 in all, within the Locomotive's 2.5.
    /// </summary>
    static Model Chassis(float length, int axles) =>
    [
        Box(length, 0.3f, 0.8f, Iron).Up(0.12f),
        Model.Of(Cylinder(0.27f, 0.08f, Signal, sides: 10), Disc(0.12f, Brass, sides: 6).Up(0.085f)).Up(0.4f)
            .Turned(x: 90).Row(axles, x: 0.72f).Around(2).Up(0.27f),
    ];
}

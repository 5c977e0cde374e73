/*
 * Builds the brass works' skyline, from single chimneys to the whole ClockWorks, out of lathed,
 * extruded and boxed parts. Larger models reuse smaller ones: Workshop and Chimney make up Mill
 * and flank the clock tower, and Airship hangs its cabin under Envelope. Walls and legs generally
 * start below y = 0, so that they still meet the ground where it falls away. Fronts face -z, and a
 * part that is needed on both sides is built once on the right and mirrored.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SteampunkParts;

namespace Quorvel.Content;

/// <summary>The skyline of the brass works.</summary>
static class SteampunkBuildings
{
    /// <summary>A clock tower between two halls, in front of a great gear. An airship is moored to its spire.</summary>
    public static Model ClockWorks()
    {
        // Built lying flat and facing up, in layers: the case is 0.2 thick, the face lies at 0.21,
        // and the marks and hands lie at 0.22. The small steps keep the layers from sharing a
        // plane.
        Model dial =
        [
            Cylinder(1.25f, 0.2f, Brass, sides: 14),
            Disc(1.05f, Cream, sides: 14).Glowing(0.7f).Up(0.21f),
            Box(0.1f, 0.02f, 0.2f, Iron).At(0, 0.22f, 0.86f).Around(4),
            Prism([(-0.1f, -0.1f), (0.62f, 0.55f), (0.06f, -0.16f)], 0.03f, Iron).Up(0.22f),
            Prism([(0.12f, -0.02f), (-0.48f, 0.34f), (0, -0.18f)], 0.03f, Signal).Up(0.22f),
        ];
        // The tower's axis is at z = -0.8, and its parts are placed about that line. The dial is
        // stood up to face -z, moved 1.3 out to the tower's wall, repeated on all four sides, and
        // only then moved to the axis; with that move made earlier, Around would swing the dials
        // round the wrong middle. The halls are 3.6 wide and stand 3 out, so they reach 0.1 into
        // the tower and leave no gap. The spire ends at 9.9, just below the airship at 10.
        return
        [
            Gear(14, Brass, depth: 0.2f).Scaled(2.7f).At(0, 4.3f, 1.9f),
            Workshop(Verdigris).At(3, 0, 0).Mirrored(),
            Box(2.6f, 7, 2.6f, Brick).At(0, -1, -0.8f),
            Box(2.95f, 0.25f, 2.95f, Cream).Row(2, y: 2.9f).At(0, 4.5f, -0.8f),
            dial.Turned(x: -90).At(0, 4.6f, -1.3f).Around(4).At(0, 0, -0.8f),
            Vessel(1.3f, 0.7f, Verdigris).At(0, 6.2f, -0.8f),
            Cone(0.25f, 2.3f, Brass, sides: 5).At(0, 7.6f, -0.8f),
            Extrude([(-0.7f, 0), (0.7f, 0), .. Arc(0.7f, 0, 180, 5).Select(point => (point.X, point.Y + 1.4f))], 0.1f,
                Molten).Glowing().At(0, 0, -2.1f),
            Chimney(0.55f, 6.2f).At(4.3f, 0, 1).Mirrored(),
            Vessel(0.7f, 1.3f, Copper).At(2.4f, 0, -2.5f).Mirrored(),
            Airship(Signal).Scaled(0.7f).Turned(y: -75).At(2.2f, 10, -0.8f),
        ];
    }

    /// <summary>A hall under a saw-tooth roof, with its lamps lit.</summary>
    public static Model Workshop(Color roof) =>
    [
        Box(3.6f, 3, 3, Brick).Up(-1),
        Extrude([(-0.62f, 0), (0.62f, 0), (0.62f, 0.85f)], 3.2f, roof)
            .PaintedBy(face => face.Normal.Y > 0.3f ? roof : face.Normal.X > 0.5f ? Gaslight : Cream)
            .Row(3, x: 1.24f).Up(2),
        Box(0.55f, 0.9f, 3.06f, Gaslight).Glowing(0.8f).Row(3, x: 1.1f).Up(0.7f),
        Box(3.66f, 0.9f, 1.4f, Gaslight).Glowing(0.8f).Up(0.7f),
    ];

    /// <summary>
    /// The stack tapers from 1.3 to 0.8 of the radius, starting 1 below the ground. At the hoop it
    /// is about 0.91 for the heights used here, so the hoop at 0.97 stands out from the brick. The
    /// smoke starts 0.3 above the stack, still inside the flared top of 0.45, which hides where it
    /// begins.
    /// </summary>
    public static Model Chimney(float radius, float height) =>
    [
        Lathe([(radius * 1.3f, -1), (radius * 0.8f, height)], Brick, sides: 6).Faceted(),
        Hoop(radius * 0.97f, 0.4f, Cream, sides: 6).Up(height * 0.74f),
        Lathe([(radius * 0.8f, 0), (radius * 1.1f, 0.45f), (0, 0.45f)], Iron, sides: 6).Faceted().Up(height),
        Smoke(radius * 1.5f).Up(height + 0.3f),
    ];

    /// <summary>
    /// The hall is 1.8 wide on either side, so the chimney at -1.9 is partly sunk into its wall,
    /// towards the back.
    /// </summary>
    public static Model Mill(Color roof) => [Workshop(roof), Chimney(0.45f, 4.4f).At(-1.9f, 0, 1.2f)];

    /// <summary>
    /// The tank, 1.9 in radius, just fits inside posts that stand 2.05 out and are 0.12 thick. The
    /// hoop has six sides to match the six posts, and is drawn from both sides because one looks
    /// into it across the top.
    /// </summary>
    public static Model Gasometer(Color paint) =>
    [
        Vessel(1.9f, 2.8f, paint).Scaled(1, 0.85f, 1).Up(-0.3f),
        Lathe([(0.12f, -0.5f), (0.12f, 3.1f)], Iron, sides: 3).At(2.05f, 0, 0).Around(6),
        Hoop(2.08f, 0.18f, Iron, sides: 6).TwoSided().Up(2.95f),
    ];

    /// <summary>
    /// The legs lean in from 1 to 0.65 and end at 1.9, a little above the tank's underside at 1.8,
    /// so that they run into it. The roof is 0.2 wider than the tank.
    /// </summary>
    public static Model WaterTower(Color paint) =>
    [
        Rod(new(1, -0.4f, 0), new(0.65f, 1.9f, 0), 0.1f, Iron, sides: 3).Around(4),
        Vessel(1, 1.3f, paint).Up(1.8f),
        Cone(1.2f, 0.9f, Verdigris, sides: 8).Faceted().Up(3.1f),
    ];

    /// <summary>An upright boiler with its fire door open, 1 in radius.</summary>
    public static Model Boiler(Color metal, int sides = 8) =>
    [
        Lathe([(1.12f, -1), (1.12f, 0.7f), (1, 0.8f)], Iron, sides),
        Vessel(1, 1.5f, metal, sides).Up(0.7f),
        Box(0.6f, 0.35f, 2.28f, Molten).Glowing().Up(0.2f),
        Gauge(0.36f).At(0, 1.6f, -0.85f).Around(2),
        Lathe([(0.18f, 0), (0.3f, 0.8f), (0, 0.8f)], Iron, sides: 6).Up(2.7f),
        Tube([new(0.6f, 2.35f, 0), new(1.2f, 2.35f, 0), new(1.4f, 2.1f, 0), new(1.4f, -0.5f, 0)], 0.14f, Brass, 4),
    ];

    /// <summary>Flying along z, 6 long, centred on its envelope.</summary>
    public static Model Airship(Color stripe) =>
    [
        Envelope(1.1f, 6, stripe, sides: 8),
        Box(0.6f, 0.45f, 1.9f, Teak).At(0, -1.5f, 0.2f),
        Box(0.64f, 0.16f, 1.3f, Gaslight).Glowing().At(0, -1.32f, 0.2f),
    ];

    /// <summary>A striped gas bag with fins, along z.</summary>
    public static Model Envelope(float radius, float length, Color stripe, int sides)
    {
        (float, float)[] profile = [(0, -0.5f), (0.5f, -0.38f), (0.92f, -0.12f), (1, 0.15f), (0.75f, 0.38f),
            (0.3f, 0.48f), (0, 0.5f)];
        // Drawn upright at unit radius and unit length, from -0.5 to 0.5, with the fins near the
        // lower end. The same number of sides goes to the lathe and to the stripes, so that the
        // stripes follow the facets.
        Model bag =
        [
            Lathe(profile, Cream, sides, smooth: true).Sliced(sides, Cream, stripe).Glowing(0.2f),
            Extrude([(0.3f, -0.44f), (1.15f, -0.5f), (1.1f, -0.38f), (0.6f, -0.26f)], 0.08f, Brass).Around(4),
        ];
        // Scaled while still upright, so that length stretches y alone; the turn then lays y along
        // z, with the fins towards -z. A length of 6 reaches from -3 to 3.
        return bag.Scaled(radius, length, radius).Turned(x: 90);
    }

    /// <summary>Two lamp-lit piers and an arch of pipe, with a gear for a keystone.</summary>
    public static Model WorksGate(float laneWidth)
    {
        // The height at which the arch leaves the piers. The piers start 1.5 below the ground and
        // end exactly here.
        const float Springing = 2.5f;
        // The piers are 1 wide, so their inner faces stand 0.25 clear of the lane on each side.
        // For a lane of 4, half is 2.75 and the faces are at 2.25. The arch is flattened to 0.7,
        // so its top is at 2.5 + 2.75 * 0.7, about 4.4, and the gear sits 0.2 above that.
        float half = laneWidth / 2 + 0.75f;
        return
        [
            Model.Of(
                Box(1, Springing + 1.5f, 1, Brick).Up(-1.5f),
                Box(1.2f, 0.2f, 1.2f, Cream, bevel: 0.05f).Row(2, y: 1.9f).Up(Springing - 0.95f),
                Gauge(0.38f).At(0, 1.6f, -0.5f)).At(half, 0, 0).Mirrored(),
            Tube([.. Arc(half, 0, 180, 10).Select(point => new Vector3(point.X, Springing + point.Y * 0.7f, 0))], 0.24f,
                Copper),
            Gear(7, Brass, depth: 0.56f).Up(Springing + half * 0.7f + 0.2f),
        ];
    }

    /// <summary>Its doorway faces -z.</summary>
    public static Model EngineShed(Color roof) =>
    [
        Box(2.2f, 2.8f, 2.6f, Brick).Up(-1),
        Cylinder(1.2f, 2.9f, roof, sides: 10).Centred().Turned(x: 90).Scaled(1, 0.6f, 1).Up(1.9f),
        Box(1.5f, 1.5f, 0.1f, Iron.Darker(0.5f)).At(0, 0, -1.3f),
        Box(2.26f, 0.6f, 0.5f, Gaslight).Glowing(0.8f).Row(2, z: 1.1f).Up(0.7f),
    ];

    /// <summary>A ladle on a trestle, pouring towards -z.</summary>
    public static Model Crucible()
    {
        // The origin lies inside the pot, at the height of its axle, so that the tilt below turns
        // it about that point. The metal lies at 0.78, just under the rim at 0.8.
        Model pot =
        [
            Lathe([(0, -1), (0.8f, -0.9f), (1.15f, 0), (1.2f, 0.8f), (1, 0.8f)], Iron.Lighter(0.15f), sides: 10),
            Hoop(1.22f, 0.25f, Brass),
            Disc(1.02f, Gaslight, sides: 10).Glowing().Up(0.78f),
        ];
        // The pot is tilted first and lifted afterwards, to the same 1.9 as the cogs at its sides.
        // This brings the inside of its lip to about y = 1.91 and z = -1.28, and the stream starts
        // just behind that and runs over it. The stream's points are written out, so a new tilt or
        // height needs new points. Both the stream and the trestle go down to -3, to reach ground
        // that lies lower.
        return
        [
            pot.Turned(x: -38).Up(1.9f),
            Extrude([(-1, -3), (1, -3), (0.25f, 2.1f), (-0.25f, 2.1f)], 0.3f, Brick).Turned(y: 90).At(1.45f, 0, 0)
                .Mirrored(),
            Cog(0.7f, Brass).Turned(y: 90).At(1.7f, 1.9f, 0).Mirrored(),
            Tube([new(0, 1.95f, -1.1f), new(0, 1.7f, -1.6f), new(0, 0.7f, -1.9f), new(0, -3, -2)], 0.24f, Molten, 6)
                .Gradient(Molten, Gaslight).Glowing(),
        ];
    }
}

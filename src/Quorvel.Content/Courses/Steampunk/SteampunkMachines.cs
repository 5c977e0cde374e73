using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SteampunkParts;
using static Quorvel.Content.SteampunkProps;

namespace Quorvel.Content;

/// <summary>The machines that act on the ball.</summary>
static class SteampunkMachines
{
    public static readonly Terrain Oil =
        Terrain.Ice with { Paving = new(Color.Hex(0x6B4FB0), Color.Hex(0x45357F)) };

    public static readonly Terrain Cinders =
        Terrain.Sand with { Paving = new(Color.Hex(0x6A6577), Color.Hex(0x514D60)) };

    public static Piece ValveBumper() => Obstacles.Bumper(model: ValveModel());

    /// <summary>
    /// A valve that only stands in the way. On a banked floor a bumper would throw the ball back up the bank, to roll
    /// down into it again, for ever.
    /// </summary>
    public static Piece ValvePost() => Obstacles.Round(ValveModel(), 0.45f);

    static Model ValveModel() => Valve().Scaled(0.45f, 0.55f, 0.45f);

    public static Piece OilDrum(Color paint) => Obstacles.Round(Drum(paint), 0.39f);

    /// <summary>A gear that lies on the floor, and knocks the ball aside with its teeth.</summary>
    public static Piece FloorGear(int teeth, float seconds, Color metal, float phase = 0)
    {
        const float Height = 0.42f;
        float radius = PitchRadius(teeth);
        var tooth = Hulls.Around(Box(0.24f, Height, 0.4f, metal).At(0, 0, -radius + 0.07f));
        Node Hull() => Hulls.Spokes(tooth, teeth, Vector3.Up)().With(Hulls.Cylinder(radius - 0.15f, Height)());
        return Movers.Moving(Gear(teeth, metal, Height).Turned(x: 90).Up(Height / 2),
            Movement.Spin(Vector3.Up, seconds).Ahead(phase), Hull);
    }

    /// <summary>A gear that is the floor, and turns it. Put it in a pit that is 0.03 wider.</summary>
    public static Piece GearTable(float radius, float seconds, Color metal)
    {
        Model face =
        [
            Cylinder(radius, Platforms.Thickness, Iron, sides: 32).Up(-Platforms.Thickness),
            Prism(Teeth(14, radius * 0.82f, radius * 0.98f), 0.006f, metal),
            Prism([.. Arc(radius * 0.66f, 6, 54, 4), .. Arc(radius * 0.3f, 48, 12, 2)], 0.012f, metal.Darker(0.4f))
                .Around(6),
        ];
        return Platforms.Turntable(radius, seconds, model: face);
    }

    /// <summary>A piston with a copper cylinder, that blows off steam.</summary>
    public static Piece Ram(float seconds, float phase) => site =>
    {
        Movers.Piston(seconds, phase)(site);
        var cylinder = site.At(-site.Width / 2 - 1.4f, up: 0.75f);
        cylinder.Still(Vessel(0.42f, 1.7f, Copper).Centred().Turned(z: 90) + Gauge(0.26f).At(0.5f, 0.3f, -0.4f));
        SteampunkDisplays.Steam(0.35f)(cylinder.At(-0.5f, up: 0.4f));
    };

    /// <summary>A hammer that stamps the floor from a jib, whose post stands so far to its right.</summary>
    public static Piece Hammer(float post, float seconds = 2.6f, float phase = 0) => site =>
    {
        const float Radius = 0.55f;
        const float Stroke = 0.95f;
        const float Jib = 2.25f;
        site.Solid(
        [
            Box(0.34f, Jib + 2.3f, 0.44f, Iron, bevel: 0.05f).At(post, -2, 0),
            Box(MathF.Abs(post), 0.24f, 0.3f, Iron).At(post / 2, Jib, 0),
            Vessel(0.36f, 1.05f, Copper).Up(Jib - 0.2f),
            Cog(0.42f, Brass).At(post, Jib, -0.28f),
        ]);
        site.Marking(Disc(Radius + 0.25f, Brass, sides: 16, hole: Radius).Sliced(16, Brass, Iron)
            + Disc(Radius, Iron.WithAlpha(0.5f), sides: 16));

        // A round hull squeezes a ball out sideways, where a flat one would press it through the floor.
        var stamping = Movement.Shuttle(Vector3.Up * Stroke, seconds, restHome: 0.3f, restAway: 0.35f).Ahead(phase);
        Movers.Moving(HammerHead(Radius), stamping, Hulls.Sphere(Radius, Vector3.Up * 0.3f))(site);
    };

    /// <summary>A grating whose steam throws the ball up.</summary>
    public static Piece Vent(float height) => site =>
    {
        const float Radius = 1;
        Model grating =
        [
            Cylinder(Radius, 0.04f, Brass, sides: 16, bevel: 0.02f),
            Disc(Radius * 0.8f, Molten, sides: 16).Glowing().Up(0.045f),
            Many(5, bar => Box(0.16f, 0.06f, 1.6f - MathF.Abs(bar - 2) * 0.24f, Iron).At((bar - 2) * 0.3f, 0, 0)),
        ];
        Forces.Spring(height, Radius, grating)(site);
        SteampunkDisplays.Steam(0.4f)(site);
    };

    /// <summary>A horn that blows steam over the floor. Stand it beside the lane, turned to face across.</summary>
    public static Piece Jet(float reach, float push) => site =>
    {
        const float Height = 0.75f;
        site.Still(
        [
            Tube([new(0, -6, -1.1f), new(0, Height - 0.3f, -1.1f), new(0, Height, -0.8f), new(0, Height, -0.5f)], 0.24f,
                Copper),
            Lathe([(0.24f, -0.6f), (0.34f, -0.25f), (0.62f, 0), (0.5f, 0)], Brass).Turned(x: 90).Up(Height),
            Disc(0.52f, Iron).Turned(x: 90).At(0, Height, -0.02f),
        ]);
        SteampunkDisplays.Steam(0.45f, level: true)(site.At(up: Height));
        Forces.Wind(2.2f, reach, push)(site.At(ahead: reach / 2));
    };

    /// <summary>A magnet that draws the ball to the pit under it.</summary>
    public static Piece Lodestone(float reach) => site =>
    {
        Forces.PullField(reach, pull: 11, Gaslight)(site);
        Movers.Animated(Magnet().Scaled(1.15f).Up(1.15f), Movement.Spin(Vector3.Up, 3))(site);
    };

    /// <summary>A track across a yard, and what shunts to and fro on it.</summary>
    public static Piece Track(Model train, float seconds, float phase) => site =>
    {
        float length = site.Width - 0.4f;
        site.Marking(Mat(length, 1.5f, Cinders.Paving.Light));
        site.Marking(Mat(0.26f, 1.25f, Teak).Row((int)(length / 0.6f), x: 0.6f).Up(0.003f));
        site.Marking(Mat(length, 0.1f, Steel).Row(2, z: 0.86f).Up(0.006f));
        Movers.Slider(seconds, phase, train)(site);
    };

    /// <summary>A dial painted on a round yard, and two hands that sweep it.</summary>
    public static Piece Dial(float radius) => site =>
    {
        site.Marking(Disc(radius - 0.4f, Brass, sides: 48, hole: radius - 0.55f));
        site.Marking(Disc(radius - 2.2f, Brass, sides: 48, hole: radius - 2.3f));
        site.Marking(Prism(Teeth(12, 1.5f, 1.9f), 0.002f, Copper));

        // The cup stands for twelve o'clock.
        site.Marking(Many(11, hour => Mat(0.16f, 1, Cream).Row(hour % 3 == 2 ? 3 : 1, x: 0.3f)
            .At(0, 0, radius - 1.4f).Turned(y: 30 * (hour + 1))));
        Movers.Spinner(radius - 2.3f, seconds: 9, arms: 1, arm: ClockHand(radius - 2.3f, 0.34f, Brass))(site);
        Movers.Spinner(radius / 2, seconds: 27, arms: 1, phase: 0.4f, arm: ClockHand(radius / 2, 0.42f, Signal))(site);
    };

    /// <summary>An engine house astride the lane, whose flywheel's weights sweep past its door.</summary>
    public static Piece Flywheel()
    {
        Model spoke =
        [
            Box(0.2f, 2.2f, 0.16f, Signal),
            Extrude([.. Arc(2.75f, 79, 101, 3), .. Arc(1.9f, 99, 81, 2)], 0.2f, Brass).Glowing(0.3f),
        ];
        var tank = Vessel(0.9f, 2.8f, Verdigris).Centred().Turned(z: 90).Up(1);
        var rim = Torus(1.85f, 0.14f, Brass, sides: 20, tubeSides: 4).Turned(x: 90).At(0, 1.13f, -1.55f);
        Model house = [tank, rim.Glowing(0.3f), Funnel().At(1, 1.7f, 0).Mirrored()];
        return Movers.Windmill(seconds: 7, sails: 5, house: house, sail: spoke);
    }

    public static Piece ClockPendulum(float phase) =>
        Movers.Pendulum(seconds: 2.8f, phase, Gear(9, Brass, depth: 0.45f).Scaled(0.48f).Up(0.5f));
}

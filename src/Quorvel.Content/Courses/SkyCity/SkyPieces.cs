using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyCraft;
using static Quorvel.Content.SkyPaints;
using static Quorvel.Content.SkyProps;

namespace Quorvel.Content;

/// <summary>What is put on the holes of the city in the sky.</summary>
static partial class SkyPieces
{
    /// <summary>A pinwheel on a floating post, that blows over the floor before it.</summary>
    public static Piece Blower(float reach, float push = 12, float width = 2.4f) => site =>
    {
        Forces.Fan(reach, width, push, Pinwheel(0.85f))(site);
        site.Still(SkyClouds.Cumulus().Scaled(0.4f).At(0, -1.8f, -0.3f));
    };

    public static Piece CloudBumper(float radius = 0.6f) =>
        Obstacles.Bumper(radius, kick: 4, model: SkyClouds.Sleepy(radius));

    public static Piece BalloonBumper(Color paint) =>
        Obstacles.Bumper(0.5f, kick: 5, model: Envelope(paint, Marble).Scaled(0.55f).Up(-0.3f));

    public static Piece Bush(Color leaves) => Obstacles.Round(Topiary(leaves), 0.36f);

    public static Piece Chime(float seconds = 3, float phase = 0) => Movers.Pendulum(seconds, phase, Bell());

    /// <summary>A little airship that plies across the lane.</summary>
    public static Piece Blimp(Color paint, float travel, float seconds = 3.4f, float phase = 0) => Movers.Slider(
        seconds, phase, Airship(paint).Scaled(0.36f).Turned(y: 90).Up(0.49f), travel);

    public static Piece Lightning() => Traps.Tnt(blast: 10, SkyClouds.Bolt().Scaled(1.1f)
        + Cylinder(0.36f, 0.14f, Gold, sides: 8));

    /// <summary>A whirlwind that wanders round the site.</summary>
    public static Piece Whirlwind(float orbit, float seconds, float phase = 0)
    {
        const int Spins = 14;
        var wandering = new Movement(seconds, share => (new Spot(default, 360 * share).Forward * orbit,
            Quaternion.Euler(0, -360 * Spins * share, 0)));
        return Movers.Moving(SkyClouds.Twister(), wandering.Ahead(phase), Hulls.Cylinder(0.42f, 1.6f));
    }

    /// <summary>A cloud that throws the ball up.</summary>
    public static Piece Bouncy(float height = 2.2f, float radius = 0.8f) => Forces.Spring(height, radius,
    [
        SkyClouds.Wreath(radius * 0.8f, puffs: 7, size: radius * 0.34f).Scaled(1, 0.6f, 1).Up(0.06f),
        Cylinder(radius * 0.7f, 0.06f, Coral),
        Prism(Star(5, radius * 0.5f, radius * 0.22f), 0.08f, Gold).Glowing(0.6f),
    ]);

    /// <summary>Water that spills from a terrace into the clouds, towards the site's back.</summary>
    public static Piece Spill => site => AztekWaters.Cascade(width: 2.4f, drop: 10)(site.At(up: -0.3f));

    /// <summary>A bed of flowers on the lawn, which the ball rolls through.</summary>
    public static Piece Flowers(Color petals) =>
        Obstacles.Prop(Nature.Flowers(petals, Gold, Leaf).Scaled(1.3f).Row(3, x: 0.7f));

    public static void Gateway(Site site) => site.Solid(SkyBuildings.Gate(site.Width, Coral));

    /// <summary>A star of the compass, inlaid in the floor.</summary>
    public static Piece Inlay(float radius) => site => site.Marking(
    [
        Disc(radius * 0.8f, Gold, sides: 24, hole: radius * 0.72f),
        Prism(Star(4, radius * 0.75f, radius * 0.2f), 0.004f, Coral).Turned(y: 45),
        Prism(Star(4, radius, radius * 0.24f), 0.008f, Gold),
    ]);

    /// <summary>Paints a whole lane in the colours of the rainbow, red on the left.</summary>
    public static void RainbowBands(Site site)
    {
        int rows = (int)(site.Length * 1.5f);
        var builder = new ModelBuilder();
        foreach (var (band, color) in Spectrum.Index())
        {
            builder.Sheet(1, rows, (edge, row) =>
            {
                float right = ((band + edge) / (float)Spectrum.Length - 0.5f) * site.Width;
                var point = site.Stretch.SpotAt(right, (row / (float)rows - 0.5f) * site.Length).Position;
                return new Vertex(site.Spot.ToLocal(point) with { Y = 0.01f }, Vector3.Up, color);
            });
        }
        site.Marking(builder.ToModel());
    }

    /// <summary>Scenery that rides up and down on the air.</summary>
    public static Piece Hovering(Model model, float seconds = 6) =>
        Movers.Animated(model, Movement.Shuttle(Vector3.Up * 0.6f, seconds, 0, 0));

    public static Piece Flying(Color first, Color second) =>
        Movers.Animated(Kite(first, second).Scaled(1.3f), Movement.Swing(Vector3.Forward, 16, 3.2f));

    /// <summary>Scenery that flies round an oval.</summary>
    public static Piece Circling(Model model, float reach) => Movers.Drifting(model,
        new(-reach, 0, 0), new(0, 0.3f, reach * 0.4f), new(reach, 0, 0), new(0, -0.3f, -reach * 0.4f));

    /// <summary>What the floor of a round yard rests on.</summary>
    public static Piece Cradle(float radius) => site => site.Still(SkyBuildings.Keel(radius, sides: 16).Up(-1.25f)
        + SkyClouds.Wreath(radius + 0.2f, puffs: (int)(radius * 1.7f), size: 1.3f).Up(-2));

    extension(Hole hole)
    {
        /// <summary>A round yard that rests in a cloud.</summary>
        public Hole Terrace(float radius, float exit = 0, float? width = null) =>
            hole.Round(radius, exit, width).Put(Cradle(radius));

        /// <summary>Yards of several colours that make one floor, measured from where the walk stands.</summary>
        public Hole Patchwork(IEnumerable<(Paving Paving, (float X, float Z)[] Outline)> patches) =>
            patches.Aggregate(hole, (sewn, patch) => sewn.Paved(patch.Paving).Area(patch.Outline)).Fairway();
    }
}

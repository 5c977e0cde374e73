using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>
/// Obstacles that move, from the moment that the round begins. Each takes <c>seconds</c> for a whole cycle, and a
/// <c>phase</c> from 0 to 1 to set it apart from its neighbours. None comes near enough to a wall to crush a ball.
/// </summary>
public static partial class Movers
{
    /// <summary>Room for a ball between a mover and the middle of a wall.</summary>
    const float Clearance = 0.62f;

    /// <summary>Any model in any movement about the site's origin. The ball meets its hull, or else its box.</summary>
    public static Piece Moving(Model model, Movement movement, Template? hull = null) => site =>
        site.Live(() => Mover(model, movement, hull ?? Hulls.Around(model)));

    /// <summary>A block that slides from one side of the lane to the other.</summary>
    public static Piece Slider(float seconds = 3, float phase = 0, Model? model = null, float? travel = null) => site =>
    {
        var block = model ?? StripedBar(1.1f, 0.55f, 0.5f, site.Theme.Accent, Color.White);
        float way = travel ?? site.Width - block.Bounds.Size.X - 2 * Clearance;
        site.Marking(Mat(way + block.Bounds.Size.X, 0.12f, Color.Black.WithAlpha(0.3f)));
        Moving(block, Movement.Shuttle(Vector3.Right * way, seconds).Ahead(phase))(site.At(-way / 2));
    };

    /// <summary>A ram that comes out of the left wall; turn it by 180 for the right.</summary>
    public static Piece Piston(float seconds = 3, float phase = 0, float? reach = null, Model? head = null) => site =>
    {
        var theme = site.Theme;
        float stroke = reach ?? site.Width - Clearance - 0.3f;
        var ram = Box(stroke, 0.44f, 0.7f, theme.Metal.Lighter(0.45f), bevel: 0.1f).At(-stroke / 2 - 0.1f, 0.03f, 0)
            + (head ?? Box(0.3f, 0.6f, 0.9f, theme.Accent, bevel: 0.06f));
        var wall = site.At(-site.Width / 2);
        wall.Still(
        [
            Box(stroke + 0.2f, 2.7f, 1.1f, theme.Metal, bevel: 0.12f).At(-stroke / 2 - 0.1f, -2, 0),
            Box(0.2f, 0.8f, 1.2f, theme.Accent, bevel: 0.04f).Row(2, x: stroke * 0.6f)
                .At(-stroke / 2 - 0.1f, -0.04f, 0),
        ]);
        Moving(ram, Movement.Shuttle(Vector3.Right * stroke, seconds, restHome: 0.35f).Ahead(phase))(wall);
    };

    /// <summary>Arms that sweep the floor round a hub; negative seconds turn it the other way.</summary>
    /// <param name="arm">One arm, reaching from the origin along x.</param>
    public static Piece Spinner(float radius, float seconds = 4, int arms = 2, float phase = 0, Model? arm = null) =>
        site =>
    {
        var theme = site.Theme;
        var one = arm ?? StripedBar(radius, 0.34f, 0.24f, theme.Accent, Color.White).At(radius / 2, 0.03f, 0);
        Model hub = [Cylinder(0.3f, 0.5f, theme.Metal, bevel: 0.06f), Dome(0.18f, Palette.Coins, sides: 8).Up(0.5f)];
        site.Marking(Disc(radius + 0.05f, Color.Black.WithAlpha(0.1f), sides: 32));
        site.Live(Hulls.Cylinder(0.3f, 0.5f));
        Moving(one.Around(arms) + hub, Movement.Spin(Vector3.Up, seconds).Ahead(phase),
            Hulls.Spokes(Hulls.Around(one), arms, Vector3.Up))(site);
    };

    /// <summary>A blade that swings across the lane from a gantry.</summary>
    /// <param name="bob">In place of the blade: about 1 wide, standing on the origin.</param>
    public static Piece Pendulum(float seconds = 3, float phase = 0, Model? bob = null) => site =>
    {
        const float Height = 3.7f;

        // A ball struck straight across would come back off the wall into the blade's way, and be juggled there for
        // ever. Struck at a slant, it leaves along the lane.
        const float Slant = 15;
        var theme = site.Theme;
        var edge = Arc(1.1f, 235, 305, 6).Select(point => (point.X, point.Y + 1.1f));
        var blade = bob ?? Extrude([.. edge, (0.14f, 0.75f), (-0.14f, 0.75f)], 0.14f, Color.White)
            .Gradient(Color.Hex(0xF4F8FF), theme.Metal) + Box(0.4f, 0.22f, 0.22f, theme.Accent, bevel: 0.04f).Up(0.62f);
        var hanging = blade.Up(0.04f - Height);
        float degrees = float.RadiansToDegrees(MathF.Asin(MathF.Min(0.8f, (site.Width / 2 - Clearance) / Height)));
        site.Solid(Gantry(site.Width + 1.2f, Height, theme.Timber));
        site.Marking(Mat(site.Width - 0.4f, 0.25f, theme.Accent.WithAlpha(0.35f)));
        Moving(hanging + Rod(Vector3.Zero, Vector3.Down * (Height - 0.5f), 0.05f, theme.Metal),
            Movement.Swing(Vector3.Forward, degrees, seconds).Ahead(phase), Hulls.Around(hanging))(
            site.At(up: Height, turn: Slant));
    };

    /// <summary>A stone that rolls to and fro across the lane; turn it by 90 to roll along it.</summary>
    /// <param name="model">Centred on the origin.</param>
    public static Piece RollingStone(float radius = 0.6f, float seconds = 4, float phase = 0, float? reach = null,
        Model? model = null) => site =>
    {
        float way = reach ?? site.Width / 2 - radius - Clearance;
        var stone = model ?? Rock(radius, site.Theme.Foundation, fine: true, roughness: 0.06f).Mottled(0.14f);
        site.Marking(Prism(Plans.Rectangle(2 * (way + radius), radius * 1.2f, radius * 0.5f), 0.002f,
            Color.Black.WithAlpha(0.14f)));
        var rolling = Movement.Roll(Vector3.Right * way, radius, seconds).Ahead(phase);
        Moving(stone, rolling, Hulls.Sphere(radius))(site.At(up: radius));
    };

    /// <summary>A bar that rises out of the floor and sinks again.</summary>
    public static Piece Bollard(float width = 1, float seconds = 3, float phase = 0, Model? model = null) => site =>
    {
        var bar = model ?? StripedBar(width, 0.55f, 0.3f, site.Theme.Accent, Color.White);
        float height = bar.Bounds.Max.Y + 0.02f;
        site.Marking(Mat(bar.Bounds.Size.X + 0.1f, bar.Bounds.Size.Z + 0.1f, site.Theme.Metal.Darker(0.4f)));
        Moving(bar, Movement.Shuttle(Vector3.Down * height, seconds, 0.3f, 0.4f).Ahead(phase))(site);
    };

    /// <summary>Scenery that never stops moving, and that the ball passes through: a water wheel, a gear.</summary>
    public static Piece Animated(Model model, Movement movement) => site =>
    {
        site.Occupy(Vector3.Zero, SceneryPlanter.RadiusOf(model) * 0.5f);
        site.Live(() => Look(model).Always(movement));
    };

    /// <summary>Scenery that wanders round a ring of points, facing the way it goes: a boat, a balloon.</summary>
    public static Piece Drifting(Model model, params Vector3[] points) => site =>
    {
        var world = points.Select(site.Spot.ToWorld).ToList();
        var headings = world.Prepend(world[^1]).Zip(world, (from, to) => Vector3.Up * (to - from).Yaw);
        site.Live(() => Look(model).At(points[^1])
            .With(new Move { points = [.. world], orients = [.. headings], accuracy = 1 }));
    };

    static Node Mover(Model model, Movement movement, Template hull)
    {
        var node = hull();
        node.Add(new MeshRenderer(model.ToMesh(), Material.Lit()) { Shadow = ShadowCasting.Moving });
        movement.Pose(node, 0);
        return node.With(new SmoothMotion()).FromTheStart(movement.ClipFor(node));
    }
}

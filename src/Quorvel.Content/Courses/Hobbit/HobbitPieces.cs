/*
 * Makes the village's course objects out of the models in HobbitProps and HobbitCrops. A piece is
 * a function of a Site: the factories here only capture their settings, and models, hulls and
 * movements are put down when the hole hands over the site. Moving things pair a detailed model
 * with a plain hull driven by the same movement.
 */
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.HobbitProps;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The village's own course objects.</summary>
static class HobbitPieces
{
    public static readonly Terrain Mud = Terrain.Sand with { Paving = new(Color.Hex(0x9C6438), Color.Hex(0x80502C)) };
    public static readonly Terrain Straw = Terrain.Sand with { Paving = new(Color.Hex(0xFFDB66), Color.Hex(0xEDBE45)) };

    /// <summary>
    /// Unlike Mud and Straw, which only recolour sand, this also sets its own drag and loft.
    /// </summary>
    public static readonly Terrain Honey =
        Terrain.Sand with { Paving = new(Color.Hex(0xF08A12), Color.Hex(0xDE740A)), Drag = 7, Loft = 0 };

    public static Passage Burrow(Color door) => Passages.Burrow(BurrowDoor(door));

    public static void Arch(Site site) => site.Still(RoseArch(site.Width));

    /// <summary>Loose straws round a hollow.</summary>
    public static void Nest(Site site) => site.Marking(Many(48, straw =>
        PieceParts.Mat(1, 0.09f, Wheat.Lighter(0.4f * Noise.At(straw))).Turned(y: 50 * Noise.At(straw, 1) - 25)
            .At(0, 0.02f, 2.3f + 0.5f * Noise.At(straw, 2)).Turned(y: straw * 7.5f)));

    /// <summary>An animal that walks across the lane, turns about, and walks back.</summary>
    public static Piece Pacing(Model animal, float travel, float seconds, float phase = 0)
    {
        const float TurnSharpness = 4;
        // Time runs from 0 to 1 over a walk there and back. The animal starts in the middle,
        // heading right, and is travel / 2 out at 0.25, where the cosine is 0 and the turn is half
        // done at 90 degrees. It turns only while the cosine is within 0.25 of zero, near the
        // ends, which relies on Eased holding still outside 0 to 1.
        var pace = new Movement(seconds, time => (
            Vector3.Right * travel / 2 * float.SinPi(2 * time),
            Quaternion.About(Vector3.Up, 180 * Noise.Eased(0.5f - float.CosPi(2 * time) * TurnSharpness / 2))));
        return Movers.Moving(animal, pace.Ahead(phase), Hulls.Cylinder(animal.Bounds.Size.X * 0.4f, 0.7f));
    }

    /// <summary>Bees that fly round a hive at the height of the ball.</summary>
    public static Piece Swarm(float radius, float seconds, int bees) => site =>
    {
        Obstacles.Round(Hive(), 0.48f)(site);
        // The bee circles at this radius, and is turned about when seconds is negative so that it
        // still flies forwards.
        var bee = HobbitAnimals.Bee().Turned(y: seconds < 0 ? 180 : 0).At(0, 0, radius);
        // The hull repeats one sphere as often as Around repeats the bee, so both need the same
        // count.
        var hull = Hulls.Spokes(Hulls.Sphere(0.32f, new Vector3(0, 0.2f, radius)), bees, Vector3.Up);
        Movers.Moving(bee.Around(bees), Movement.Spin(Vector3.Up, seconds), hull)(site);
    };

    /// <summary>A mole that looks out of its hill, and ducks again.</summary>
    public static Piece Molehill(float phase) => site =>
    {
        const float Depth = 0.82f;
        site.Marking(Disc(0.62f, Soil, hole: 0.36f) + Disc(0.36f, Dark));
        site.Marking(Rock(0.09f, Soil).At(0.55f, 0.02f, 0).Around(7));
        // The hull is 0.7 high and sinks by 0.82, so its top ends 0.12 under the lawn and a ball
        // can roll over.
        var peek = Movement.Shuttle(Vector3.Down * Depth, seconds: 3.2f, restHome: 0.45f, restAway: 0.3f);
        Movers.Moving(HobbitAnimals.Mole().Turned(y: 90), peek.Ahead(phase), Hulls.Cylinder(0.32f, 0.7f))(site);
    };

    public static Piece TurningScarecrow(float radius, float seconds) => site =>
    {
        Movers.Spinner(radius, seconds, arm: Rake(radius))(site);
        // Shares its seconds with the rake's spinner, so that body and arm turn as one.
        Movers.Animated(Scarecrow(), Movement.Spin(Vector3.Up, seconds))(site);
    };

    public static Piece RollingApple(Color skin, float seconds, float phase = 0) =>
        Movers.RollingStone(0.5f, seconds, phase, model: Apple(0.52f, skin));

    /// <summary>A mill whose wheel turns here, facing -z. It needs water under it.</summary>
    public static Piece WaterMill(float radius = 1.9f) => site =>
    {
        site.At(ahead: 2.2f, up: -0.8f).Still(Mill());
        // Lifting the hub by radius - 1.4 keeps the wheel's lowest point at -1.4 for any radius.
        Movers.Animated(Wheel(radius), Movement.Spin(Vector3.Forward, 7))(site.At(up: radius - 1.4f));
        site.Sound("creak_loop");
    };

    /// <summary>Water that runs over the lane along the piece's z, and falls off its open edge.</summary>
    public static Piece Weir(float width, float push) => site =>
    {
        // The theme must have water, since Value throws on null.
        var water = site.Theme.Land.Water!.Value.Lighter(0.2f);
        float edge = site.Width / 2;
        Forces.Stream(width, site.Width, push)(site);
        var fall = Extrude([(0, 0.04f), (0.3f, -0.1f), (0.6f, -1), (0.7f, -2.4f), (0, -2.4f)], width, water)
            .Turned(y: -90).Gradient(Color.White, water).Glowing(0.3f);
        var spout = Box(0.5f, 0.3f, 0.6f, Timber) + Box(0.34f, 0.62f, 0.3f, water).Glowing(0.4f).At(0, -0.3f, 0.2f);
        site.Still(fall.At(0, 0, edge));
        site.Still(spout.Row((int)width, x: 0.95f).At(0, 0.35f, -edge - 0.12f));
    };

    /// <summary>A curved hedge round the site, from one heading clockwise to another.</summary>
    public static Piece HedgeArc(float radius, float from, float to) => site =>
    {
        const float Half = 0.2f;
        int steps = (int)((to - from) / 4);
        (float X, float Z)[] Side(float offset) => Arc(radius + offset, 90 - from, 90 - to, steps);
        // The outline runs out along the outer side and back along the reversed inner side, so it
        // closes without crossing itself.
        Obstacles.Block([.. Side(Half), .. Side(-Half).Reverse()], WallBuilder.Height)(site);

        // Turned 90 so that z lies along the hedge, the way HedgeTop is built.
        Spot At(float share) => new Spot(default, float.Lerp(from, to, share)).Moved(ahead: radius).Turned(90);
        // Rounds down: 154 degrees at radius 6 is 16.1 long and gets 14 clumps.
        int clumps = (int)(float.DegreesToRadians(to - from) * radius / HedgeTopLength);
        site.Still(Many(clumps, index => HedgeTop().Up(WallBuilder.Height)
            .Transformed(At((index + 0.5f) / clumps).Matrix)));
        site.Still(Many(2, end => site.Theme.Post.Transformed(At(end).Matrix)));
    };
}

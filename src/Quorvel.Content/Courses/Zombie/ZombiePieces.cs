/*
 * Makes the things that holes put on their course, by giving models from ZombieProps and
 * ZombieCreatures a motion, a hull or an effect on the ball. A Piece is an action on a Site: the
 * lambdas here first draw their markings or still parts, then call another Piece on the same site.
 * Such a lambda builds its models when it is run on a site, while the one-line methods build
 * theirs when they are called. Shambler and Haunting share Walker, which works out the pacing.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.ZombieCreatures;
using static Quorvel.Content.ZombiePaints;
using static Quorvel.Content.ZombieProps;

namespace Quorvel.Content;

/// <summary>The graveyard's own course objects.</summary>
static class ZombiePieces
{
    /// <summary>
    /// Counts on top of a walker's reach: with a reach of 0.85 its hull sweeps 1.27 to each side of
    /// the site.
    /// </summary>
    const float WalkerRadius = 0.42f;

    /// <summary>
    /// Asks for a piece at each read; PutEach(Trap, ...) reads it once and lays that one piece at
    /// several spots.
    /// </summary>
    public static Piece Trap => Traps.BearTrap(0.55f);

    public static Piece Slime(float width, float length, int seed = 0) =>
        Zones.Patch(Terrain.Slime, width, length, seed);

    /// <summary>
    /// Has the shape of a Piece itself, so holes pass its name without calling it. The gateway is
    /// built to the width of the site it stands on.
    /// </summary>
    public static void Gate(Site site) => site.Still(ZombieBuildings.Gateway(site.Width));

    /// <summary>A pumpkin that throws the ball back.</summary>
    public static Piece Lantern(float radius = 0.5f) => site =>
    {
        // The light reaches 2.6 times as far as the pumpkin, 1.3 for the usual 0.5. The model is
        // 0.5 in radius, so scaling it by twice the radius makes it fill the bumper: 0.35 gives a
        // scale of 0.7.
        site.Marking(PoolOfLight(radius * 2.6f, Orange));
        Obstacles.Bumper(radius, model: JackOLantern(sides: 14).Scaled(radius * 2))(site);
    };

    /// <summary>
    /// The lean tilts only the model; the obstacle keeps its radius of 0.34, close to the stone's
    /// half width of 0.36.
    /// </summary>
    public static Piece Tombstone(float lean = 0) => Obstacles.Round(Headstone(PaleStone).Turned(z: lean), 0.34f);

    /// <summary>A zombie that staggers from side to side, as far as <paramref name="reach"/> each way.</summary>
    public static Piece Shambler(Color shirt, float reach, float seconds, float phase = 0) =>
        Walker(Zombie(shirt), reach, seconds, phase);

    /// <summary>
    /// Goes through Walker, so a ghost has the same solid hull as a zombie.
    /// </summary>
    public static Piece Haunting(float reach, float seconds, float phase = 0) => Walker(Ghost(), reach, seconds, phase);

    /// <summary>A hand that comes up through the floor.</summary>
    public static Piece Grasping(float phase, float seconds = 3) => site =>
    {
        var hand = Hand().Scaled(1.15f);
        // Sinks by the height of the hand, measured after scaling, and 0.02 more, so that the
        // fingertips end just below the floor whatever the model's size.
        var sinking = Movement.Shuttle(Vector3.Down * (hand.Bounds.Max.Y + 0.02f), seconds, 0.35f, 0.35f);
        // The earth is 0.001 thick and the crack 0.005, so the darker star shows on top of it.
        site.Marking(Prism(Plans.Blob(1.4f, 1), 0.001f, Wood));
        site.Marking(Prism(Star(7, 0.5f, 0.2f), 0.005f, Wood.Darker(0.4f)).Scaled(1, 1, 0.7f));
        Movers.Moving(hand, sinking.Ahead(phase))(site);
    };

    public static Piece Axe(float phase, float seconds = 3) => Movers.Pendulum(seconds, phase, Blade());

    public static Piece RollingEye(float phase, float reach) =>
        Movers.RollingStone(radius: 0.55f, seconds: 4, phase, reach, Eyeball(0.55f));

    /// <summary>
    /// Each arm runs from 0.25 to radius - 0.15, and the knobs add 0.16. For a radius of 1.5 the
    /// bone is 1.1 long, its middle at 0.8 and its tip at 1.51. The radius must be above 0.4, or no
    /// length is left.
    /// </summary>
    public static Piece Bones(float radius, float seconds, int arms = 2) =>
        Movers.Spinner(radius, seconds, arms, arm: Bone(radius - 0.4f).Glowing(0.5f).At(radius / 2 + 0.05f, 0.19f, 0));

    /// <summary>Bats that wheel round the site.</summary>
    public static Piece Bats(float radius, int count = 4) => Movers.Animated(
        Many(count, bat => Bat().Turned(z: 15).At(radius, bat % 3 * 0.5f, 0).Turned(y: 360f * bat / count)),
        Movement.Spin(Vector3.Up, 6));

    /// <summary>A giant spider that turns on the spot, sweeping the floor with its legs.</summary>
    public static Piece SpinningSpider(float radius, float seconds) => Movers.Moving(
        SpiderBody().Scaled(1.5f) + SpiderLeg(radius).Around(4),
        Movement.Spin(Vector3.Up, seconds),
        () => Hulls.Spokes(Hulls.Around(SpiderLeg(radius)), 4, Vector3.Up)().With(Hulls.Cylinder(0.65f, 1.4f)()));

    /// <summary>Threads on the floor, in eight sectors.</summary>
    public static Piece Cobweb(params float[] rings) => site =>
    {
        var silk = Color.White.WithAlpha(0.7f);
        // The last ring sets the threads' length, so list the rings from the inside out. With no
        // rings this index throws, and only when the piece is run on a site. Each thread is moved
        // out by half its length to start at the middle.
        site.Marking(PieceParts.Mat(0.08f, rings[^1], silk).At(0, 0, rings[^1] / 2).Around(8).Glowing());
        foreach (float ring in rings)
            site.Marking(Disc(ring, silk, sides: 8, hole: ring - 0.08f).Turned(y: 22.5f).Glowing());
    };

    /// <summary>Put in a pit: a pot's rim, and a brew that stirs itself and draws the ball in.</summary>
    public static Piece Brew(float radius, float reach) => site =>
    {
        // Lies 0.25 down and reaches 0.2 past the pit's edge, under the iron rim, so no gap shows
        // round the brew. The radius must match the pit's.
        site.Still(Disc(radius + 0.2f, Ooze, sides: 20).Glowing().Up(-0.25f));
        site.Marking(Disc(radius + 0.3f, Iron, sides: 32, hole: radius));
        // The parts stand off centre, so that turning the whole carries them round the pot. Five
        // bubbles, 72 degrees apart, grow from 1 to 1.8 in scale.
        Model stirred =
        [
            Rod(new(0.3f, -0.4f, 0), new(0.9f, 1.7f, 0), 0.09f, Wood.Lighter(0.2f)),
            Many(5, bubble => Bubble().Scaled(1 + bubble * 0.2f).At(radius * 0.65f, -0.25f, 0).Turned(y: bubble * 72)),
            Eyeball(0.3f).Turned(x: 40).At(-0.4f, -0.15f, 0),
        ];
        Movers.Animated(stirred, Movement.Spin(Vector3.Up, 3))(site);
        Forces.PullField(reach, pull: 8, Ooze)(site);
    };

    static Piece Walker(Model model, float reach, float seconds, float phase)
    {
        const float Glance = 65;
        const float Sway = 5;
        // An even count makes the sway close with the cycle: 2.6 seconds round to 3, giving 6 half
        // waves, or three full sways. An odd or broken count would make the walker jerk as the
        // cycle starts again.
        float steps = 2 * MathF.Round(seconds);
        // The turn follows the cosine, as the speed does, so the walker faces its way most in the
        // middle and looks straight ahead at the ends. At time 0 it crosses the centre to the
        // right at -65 degrees; at 0.25 it stands at full reach, at 0.
        var pacing = new Movement(seconds, time => (Vector3.Right * reach * float.SinPi(2 * time),
            Quaternion.Euler(0, -Glance * float.CosPi(2 * time), Sway * float.SinPi(steps * time))));
        return Movers.Moving(model, pacing.Ahead(phase), Hulls.Cylinder(WalkerRadius, 1.2f));
    }
}

/*
 * Puts course objects in a ball's way, or under it, and checks where it comes to rest. The table
 * builds each object by name for PracticeGround's level, and the first test strikes the ball at
 * it, then reads position, sounds, visibility and resets. The other tests cover moving platforms,
 * a pushing wall and a slope, which need courses of their own. Trap wires a bear trap to the
 * animator that shuts it.
 */
using static Quorvel.Journeys.PracticeGround;

namespace Quorvel.Journeys;

public class CourseObjectsJourney
{
    /// <summary>Each stands 3 units ahead of a ball that would roll 8.</summary>
    static readonly Dictionary<string, Func<Node>> Objects = new()
    {
        ["nothing"] = () => [],
        ["sand"] = () => Strip(new ObstacleMaterial { drag = 6, angluarDrag = 6 }, 4, 2),
        ["downhill"] = () => Strip(new DownhillTrigger(), 5, 4),
        ["booster"] = () => Strip(new BallPullInDirection { pullForce = 150 }, 3),
        ["belt against a wall"] = () => [Strip(new BallPullInDirection(), 4, 3), Wall(5)],
        ["pull field"] = () => Strip(new BallPull { isHole = false }, 4, 6).At(0, BallController.Radius, 4),
        ["bumper"] = () =>
            Strip(new BouncyWheel { force = 45, bounceEffectSpeed = 9 }, 3).At(0, BallController.Radius, 3),
        ["tnt"] = () => Strip(new Tnt { force = 45 }, 3).At(0, BallController.Radius, 3),
        ["spring"] = () => [Strip(new Spring { force = 30, maxActivationIn15Sec = 2 }, 3), Wall(5)],
        ["bear trap"] = Trap,
        ["pipe"] = () =>
        {
            // The wall at 5 bars the plain way, so a ball must be carried along the bends, the
            // last of them at 20, to reach the expected 35 to 39.
            List<Node> bends = [new Node().At(0, 1, 4), new Node().At(0, 0.2f, 20)];
            var pipe = new PipeManager { movementSpeed = 20, pipeNodes = bends };
            return [Strip(pipe, 3), Wall(5), pipe.pipeNodes];
        },
        ["portal"] = () =>
        {
            // The exit lies at 20. A ball struck to roll 8 enters about 3 units on with some 5
            // left, which fits the expected 25 to 27.
            var exit = new TeleportController { isDestinationTeleport = true };
            var entry = Strip(new TeleportController { destination = exit }, 3).Turned(-90, 0, 0);
            return [entry, new Node { exit }.At(0, 0.2f, 20)];
        },
    };

    /// <summary>
    /// The "nothing" row is the yardstick: a strike of 8 rolls about 8, and no other row's range
    /// overlaps 7.5 to 8.5, so an object without effect fails.
    /// </summary>
    [Theory]
    [InlineData("nothing", 7.5f, 8.5f, null)]
    [InlineData("sand", 3, 4, null)]
    [InlineData("downhill", 11, 13, null)]
    [InlineData("booster", 15, 19, null)]
    [InlineData("belt against a wall", 4.7f, 4.9f, null)]
    [InlineData("pull field", 3.5f, 4.5f, null)]
    [InlineData("bumper", -10, -5, "bumb_wheel")]
    [InlineData("tnt", -10, -5, "tnt")]
    [InlineData("spring", 9, 13, "spring")]
    [InlineData("bear trap", 2.2f, 2.6f, "beartrap")]
    [InlineData("pipe", 35, 39, "pipe_out")]
    [InlineData("portal", 25, 27, "portal")]
    public void EachActsOnTheBallAndLeavesItPlayable(string name, float nearest, float farthest, string? sound)
    {
        using var game = Open(Objects[name]);
        game.Strike(8);

        Assert.InRange(game.UntilPlayable().Z, nearest, farthest);
        Assert.True(sound == null || game.Sounds.Contains(sound));
        Assert.True(game.Read(() => BallController.i.meshRenderer.Enabled));
        Assert.Equal(0, game.Read(() => GameManager.i.countPositionReseted));
    }

    [Theory]
    [InlineData(6, 0, "")]
    [InlineData(0, 4, Tags.Lift)]
    [InlineData(0, -3, Tags.Lift)]
    public void ABallOnAPlatformOrALiftRidesAlongAndCanBeShot(float sideways, float upward, string tag)
    {
        Node deck = null!;
        using var game = OpenWithout(() =>
        {
            deck = Floor(3, 12).Tagged(tag).With(Zone(new PlatformTrigger(), new Vector3(3, 1, 12)));
            List<Node> stops = [new Node(), new Node().At(sideways, upward, 0)];
            var mover = new MovingPlatform { platform = deck, points = stops, platformMoveTime = 4, loopBack = true };
            return [mover, deck, stops];
        });
        // The deck starts at the origin, so a ball carried along keeps the tee as its offset from
        // it.
        Vector3 OnDeck() => game.BallPosition - deck.Position;

        game.Wait(4.5f);
        Assert.True(deck.Position.Length() > 1);
        Assert.Equal(0, Vector3.Distance(Tee, OnDeck()), 0.05f);

        game.Pull(0, -180);
        Assert.Equal(1, game.Ball!.Strokes);
        game.Wait(3);
        // Measured against the moving deck, the shot goes 2 to 4 ahead and hardly sideways, so the
        // ball must keep the deck's motion while it rolls.
        Assert.InRange(OnDeck().Z, 2, 4);
        Assert.InRange(OnDeck().X, -0.5f, 0.5f);
        Assert.True(game.Ball.CanShoot);
    }

    [Fact]
    public void AMoverPushesARestingBallInsteadOfPassingThroughIt()
    {
        using var game = Open(() =>
        {
            var piston = Wall(-3);
            List<Node> stops = [new Node().At(0, 0, -3), new Node().At(0, 0, 2)];
            return [new MovingPlatform { platform = piston, points = stops, platformMoveTime = 4 }, piston, stops];
        });
        game.Wait(4);

        // The piston's centre stops at 2 and its front face at 2.2, so a pushed ball lies a radius
        // beyond that. One that was passed through would still be near 0.
        Assert.InRange(game.UntilPlayable().Z, 2.3f, 6);
    }

    [Fact]
    public void ASlopeHoldsABallThatHasRunOutOnIt()
    {
        using var game = Open(() => new Node { Floor(6, 20).At(0, 0, 10) }.At(0, 0, 2).Turned(-10, 0, 0));
        game.Strike(9);
        var lay = game.UntilPlayable();
        game.Wait(2);

        Assert.True(lay.Y > 0.5f);
        Assert.Equal(lay, game.BallPosition);
    }

    static Node Trap()
    {
        var trap = new Beartrap();
        // The trap must exist first, because the Shut clip's event calls its TriggerAnim. Start
        // turning true takes the animator from Set to Shut.
        trap.animator = new Animator()
            .State("Set")
            .State("Shut", new Clip(1).Event(1, trap.TriggerAnim))
            .OnBool("Start", true, "Shut");
        return Strip(trap, 3).With(trap.animator);
    }
}

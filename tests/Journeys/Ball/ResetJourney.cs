/*
 * Checks where a ball goes when it leaves the course, loses the ground under it or will not
 * settle. Falls are caught by trigger zones or hazards that put it back where it was last shot
 * from, while other tests call the reset directly or wait out the time limit for a restless ball.
 * Hazard, Slick and Water build the ground that the rows name.
 */
using static Quorvel.Journeys.PracticeGround;

namespace Quorvel.Journeys;

public class ResetJourney
{
    [Theory]
    [InlineData("edge")]
    [InlineData("rough")]
    [InlineData("water")]
    public void AFallReturnsTheBallToItsLastShotAndItCanBeShotAgain(string hazard)
    {
        // The floor ends at z 5 and the hazard covers 5 to 25. The edge row has none, so there the
        // ball drops to the reset zone below.
        using var game = OpenWithout(() => [Floor(8, 10), Hazard(hazard)?.At(0, 0, 15)]);
        game.Pull(0, -160);
        var lay = game.UntilPlayable();

        game.Pull(0, -280);
        game.Until(() => GameManager.i.isReseting, "the reset");

        Assert.Equal(0, Vector3.Distance(lay, game.UntilPlayable()), 0.01f);
        Assert.Single(game.Sounds, "reset");
        game.Wait(0.5f);
        game.Pull(0, 160);
        // The stroke that was lost still counts: the first pull, the fall and this one.
        Assert.Equal(3, game.Ball!.Strokes);
        Assert.True(game.UntilPlayable().Z < lay.Z - 1);
    }

    [Fact]
    public void ABallThatFallsAfterRestingGoesBackFurther()
    {
        using var game = Open();
        var starts = new List<Vector3>();
        for (var shot = 0; shot < 3; shot++)
        {
            starts.Add(game.BallPosition);
            game.Strike(3);
            game.UntilPlayable();
        }

        // At rest after shots from starts 0, 1 and 2, the ball skips start 2 and goes to start 1,
        // then to the tee. The kept positions are the first two both times.
        foreach (var expected in (Vector3[])[starts[1], Tee])
        {
            game.Do(() => BallController.i.ResetToLastPos());
            Assert.Equal(0, Vector3.Distance(expected, game.UntilPlayable()), 0.01f);
            Assert.Equal(starts[..2], game.Read(() => BallController.i.ShootPositions));
        }

        Assert.DoesNotContain("reset", game.Sounds);
    }

    [Fact]
    public void ABallPutBackWhereAPlatformHasLeftGoesBackFurther()
    {
        var platform = default(Node);
        var depths = new ResetPos { toPosition = ResetPos.ToPosition.LAST_POS };
        using var game = OpenWithout(() =>
            [Floor(8, 4), platform = Floor(8, 10).At(0, 0, 7), Zone(depths, new Vector3(500)).At(0, -250.5f, 0)]);
        game.Strike(6);
        Assert.True(game.UntilPlayable().Z > 3);

        game.Strike(20);
        // The last shot was played from the platform, so the ball is put back over nothing, falls
        // again and must end at the tee.
        game.Do(() => platform!.Destroy());

        Assert.Equal(0, Vector3.Distance(Tee, game.UntilPlayable()), 0.01f);
    }

    [Theory]
    [InlineData(1.5f, null)]
    [InlineData(3, null)]
    [InlineData(4.5f, null)]
    [InlineData(0, "downhill")]
    [InlineData(0, "ice")]
    public void ASlowBallOnGentleGroundComesToRestSoon(float slope, string? zone)
    {
        // Drag alone keeps such a ball rolling down a gentle slope for ever, and on a downhill zone or ice for long.
        using var game = OpenWithout(() => [Floor(120, 120).Turned(slope, 0, 0), Slick(zone)]);
        game.Strike(1.5f);
        var from = game.Read(() => GameManager.i.matchTime);

        game.UntilPlayable();
        Assert.InRange(game.Read(() => GameManager.i.matchTime) - from, 0, 2.5);
    }

    [Fact]
    public void ABallThatIsNeverLetGoIsPutBack()
    {
        using var game = Open(() => [Strip(new ObstacleMaterial(), 0, 40), Wall(4), Wall(-4)]);
        game.Do(() => BallController.i.wallPHMaterial = new PhysicsMaterial());
        // Bounciness above 1 adds speed at each hit, so the ball keeps running between the walls
        // at 4 and -4 until RestlessSeconds runs out.
        game.Do(() => Surfaces.Wall.Bounciness = 1.1f);
        game.Strike(10);

        game.Until(() => GameManager.i.isReseting, "the reset", patience: BallController.RestlessSeconds + 1);
    }

    static Node? Hazard(string kind) => kind switch
    {
        "rough" => Floor(8, 20).OnLayer(Layers.OutOfBounds),
        "water" => Floor(8, 20).With(Strip(Water(), 0, 20)),
        _ => null,
    };

    static Node? Slick(string? zone) => zone switch
    {
        "downhill" => Strip(new DownhillTrigger(), 0, 40),
        "ice" => Strip(new ObstacleMaterial { drag = 0.3f, angluarDrag = 0.3f }, 0, 40),
        _ => null,
    };

    static BallPullInDirection Water() => new()
    {
        isWater = true,
        fixedDirection = Vector3.Up,
        waterPushForceMultiplier = 0,
        drag = 3,
        angularDrag = 3,
    };
}

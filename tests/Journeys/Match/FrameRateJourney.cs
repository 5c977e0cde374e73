/*
 * Plays the same opening and stroke at two frame rates and compares where the ball stops and how
 * long each stage takes.
 */
namespace Quorvel.Journeys;

public class FrameRateJourney
{
    /// <summary>Each wait of a sequence may end up to a frame late.</summary>
    const double Slack = 0.1;

    [Fact]
    public void A_round_runs_the_same_at_144_frames_a_second_as_at_60()
    {
        var (usual, fast) = (PlayAt(60), PlayAt(144));

        // Without this, two balls that never moved would count as equal.
        Assert.True(usual.Lie.Z > 3);
        Assert.Equal(0, Vector3.Distance(usual.Lie, fast.Lie), tolerance: 0.01);
        Assert.Equal(usual.Intro, fast.Intro, Slack);
        Assert.Equal(usual.Roll, fast.Roll, Slack);
        Assert.Equal(usual.UntilTimeIsUp, fast.UntilTimeIsUp, Slack);
    }

    static (double Intro, Vector3 Lie, double Roll, double UntilTimeIsUp) PlayAt(int framesPerSecond)
    {
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true });
        game.TapWhenReady("Play");
        game.EnterLevel(Staging.Hasty());
        double owed = 0;
        game.RunFrame = (app, seconds) =>
        {
            // Turns the driver's time into whole frames of the wanted rate and carries the rest
            // over. At 144, a step of 1/60 second owes 2.4 frames: two run and 0.4 stays, so the
            // next step owes 2.8, runs three and carries -0.2.
            for (owed += seconds * framesPerSecond; owed > 0.5; owed--)
                app.Frame(1f / framesPerSecond);
        };

        double start = game.Seconds;
        game.UntilGo();
        double go = game.Seconds;
        game.Wait(1);
        game.Pull(0, -300);
        double struck = game.Seconds;
        var rest = game.UntilPlayable();
        double roll = game.Seconds - struck;
        game.Until(() => UIManager.i.endedTime, "the end of the countdown");
        return (go - start, rest, roll, game.Seconds - go);
    }
}

/*
 * Tests the developer aids inside a running game: the text console, switched on by a coupon code,
 * and the tuning panel for the ball. Commands go in through the driver and answers are read from
 * the log, while the effect is checked on the game's own objects or by rolling the ball.
 */
namespace Quorvel.Journeys;

public class ConsoleJourney
{
    [Fact]
    public void ACouponCodeSwitchesTheConsoleOnForGoodAndItsCommandsAct()
    {
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true });
        Assert.False(game.Shows("Console") || game.Read(() => Datacontainer.i.displaySceneNames));
        game.SwitchOnConsole("GrowlyPeak");
        game.TapWhenReady("Console");

        var coins = game.Read(() => ScoreManager.i.GetCoins());
        game.Submit("AddCoins");
        Assert.Equal(coins + 10_000, game.Read(() => ScoreManager.i.GetCoins()));
        // The menu has no club in play, so the command must answer with a message instead of
        // failing.
        Assert.Equal("No club is equipped", Answer(game, "club.setPower 3"));
        Assert.Equal("Wrong level number", Answer(game, "zombie 0"));

        game.Submit("Loadtest");
        game.UntilScene("TestLevel");
        game.UntilUncovered();
        Assert.Equal("Club's power was set to 7", Answer(game, "club.setPower 7"));
        Assert.Equal("Club's guideline was set to 2.5", Answer(game, "club.setGuideline 2.5"));
        string[] mistakes =
        [
            "fly", "club.setPower", "club.setPower 2.5", "club.setPower 99",
            "club.setGuideline NaN", "club.setGuideline 2,5",
        ];
        // Neither a line starting with ">" nor a report of a set value counts as a refusal. The
        // values checked afterwards must still be the 7 and 2.5 set before the mistakes.
        foreach (var bad in mistakes)
            Assert.DoesNotMatch("^>|was set", Answer(game, bad));
        Assert.Equal((7, 2.5f), game.Read(() => (BallController.i.club!.powerLevel, BallController.i.club.guideline)));
    }

    [Fact]
    public void ADragSetOnTheTuningPanelShortensTheRollAlsoAfterARestart()
    {
        var switches = new DeveloperSwitches { TestVersion = true, EnableClubTesting = true };
        using var game =
            new GameDriver(new DriverOptions { Configure = options => options with { Developer = switches } });
        var usual = Roll(game);

        game.TapThrough("Tuning", "Club2");
        // Only the drag is a usable value; the zero mass and the infinite angular drag must not
        // reach the ball, which the last assertion checks.
        foreach (var (field, text) in new[] { ("RbDrag", "4"), ("RbFlyingMass", "0"), ("RbAngularDrag", "Infinity") })
        {
            game.FillIn(field, text);
            game.PressKey(Key.Enter);
        }

        game.TapThrough("Ball to tee", "CloseTuning");
        // The lower bound makes sure that the ball moved at all, since a stuck ball would also
        // count as a shorter roll.
        Assert.InRange(Roll(game), 0.1f, usual / 2);

        game.Restart();
        Assert.InRange(Roll(game), 0.1f, usual / 2);
        Assert.True(
            game.Read(() => BallController.i is { flyingMass: > 0, rbAngularDrag: < 10, club.name: "Precision" }));
    }

    /// <summary>
    /// Returns the newest log line, so it relies on the command having logged its answer by the
    /// time Submit returns.
    /// </summary>
    static string Answer(GameDriver game, string command)
    {
        game.Submit(command);
        return game.LogLines.Last();
    }

    /// <summary>
    /// Measures the straight distance from the resting place to where the ball is next playable.
    /// The same speed is used each time, so results can be compared.
    /// </summary>
    static float Roll(GameDriver game)
    {
        game.UntilScene("test");
        game.Until(() => BallController.i.CanShoot, "the ball");
        game.Wait(1);
        var start = game.BallPosition;
        game.Strike(speed: 8);
        return Vector3.Distance(start, game.UntilPlayable());
    }
}

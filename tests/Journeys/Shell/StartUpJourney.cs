/*
 * Plays whole games through GameDriver to check start-up: two games side by side, a repeated seed,
 * a lost link and bad driver commands. Each test owns its driver and disposes it, and moves the
 * game on by asking for frames, waits or conditions before it looks at the result.
 */
using System.Text.Json;

namespace Quorvel.Journeys;

public class StartUpJourney
{
    [Fact]
    public void TwoGamesOnOneThreadDoNotTouchEachOther()
    {
        using var english = GameDriver.AtMenu();
        using var russian = GameDriver.AtMenu(new DriverOptions { Language = "ru" });
        english.TapWhenReady("Play");
        // Both games are stepped in turn on one thread, so state shared between them would show up
        // here as a wrong scene, purse or language.
        for (var frame = 0; frame < 300; frame++)
        {
            english.Frame();
            russian.Frame();
        }

        Assert.Equal(("Loading", "MainMenu"), (english.Scene, russian.Scene));
        Assert.True(english.IntPref("Coins") < russian.IntPref("Coins"));
        Assert.Equal("PLAY", english.Read(() => LString.PLAY.Translated()));
        Assert.Contains("ИГРАТЬ", russian.Texts);
    }

    [Fact]
    public void OneSeedGivesOneRun()
    {
        static string Run(int seed)
        {
            using var game = GameDriver.AtMenu(new DriverOptions { Seed = seed });
            game.TapWhenReady("Play");
            game.Until(() => BallController.Instance is { CanShoot: true }, "the first stroke");
            game.Pull(60, -380);
            game.Wait(3);
            return JsonSerializer.Serialize(game.TakeState());
        }

        var first = Run(7);
        Assert.Equal(first, Run(7));
        // A different seed must give another state; otherwise the equality above would also hold
        // for a state that ignores the seed.
        Assert.NotEqual(first, Run(8));
    }

    [Fact]
    public void WithoutALinkTheMenuWaitsBehindAWindowUntilItIsBack()
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = true }.AsReturningPlayer());
        game.SetLink(false);
        game.Until(game.Read(() => LString.INTERNET_CONECTION_LOST.Translated()));
        // The window alone does not prove that loading is held back, so the game gets more time in
        // which it could wrongly move on.
        game.Wait(10);
        Assert.Equal("Loading", game.Scene);

        game.SetLink(true);
        game.UntilScene("MainMenu");
        Assert.Contains("start_up_sound", game.Sounds);
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("tap Nothing")]
    [InlineData("wait NaN")]
    [InlineData("drag 1 2 3")]
    [InlineData("putt")]
    public void TheDriverAnswersABadCommandWithAnError(string line)
    {
        using var game = new GameDriver();
        Assert.False(game.Answer(line).Ok);
        // A good command after the bad one shows that the driver still works after refusing.
        Assert.True(game.Answer("wait 0.1").Ok);
    }
}

/*
 * Checks the game as a whole, with a lint and with seeded random play by Monkey, whose report
 * lists findings, visited scenes and counters. Two further tests check the checkers: they break a
 * game on purpose and expect the fault to be noticed.
 */
namespace Quorvel.Journeys;

public class WholeGameChecks
{
    [Fact]
    public void TheLintFindsNothing() => Assert.Empty(Linter.Run().Select(found => $"{found.Check}: {found.Problem}"));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(550829, false)]
    public void AMonkeyBreaksNothing(int seed, bool noBackend)
    {
        var report = Monkey.Play(seed, minutes: 8, noBackend);

        Assert.True(report.Findings.Count == 0, string.Join('\n', report.Findings));
        // A monkey that never reached the menu would also report no findings, so the visit is
        // required too.
        Assert.Contains("MainMenu", report.Scenes);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, Monkey.Restarts)]
    public void AMonkeyOnAFaultyLineFindsEveryHomeScreenAsTheServerHasIt(int seed, float restarts)
    {
        var report = Monkey.PlayOnAFaultyLine(seed, minutes: 5, restarts);

        Assert.True(report.Findings.Count == 0, string.Join('\n', report.Findings));
        // No findings mean little unless home screens were compared and the line really lost
        // something.
        Assert.True(report is { Checks: > 0, Faults.Lost: > 0 }, $"{report.Checks} checks, {report.Faults}");
    }

    [Fact]
    public void TheCheckOfTheHomeScreenCatchesAWrongWalletAndAWrongTimer()
    {
        using var game = GameDriver.AtMenu();
        game.Wait(3);
        var server = game.ServerState();
        // Starting from no differences ties the ones found later to the two edits below.
        Assert.Empty(ServerCheck.Differences(game, server));

        game.Do(() =>
        {
            // The edits touch the game's own stored values, while the server state read earlier
            // stays as it was.
            Prefs.SetInt("Coins", server.coins + 50);
            StoredTimer.Shop(0).SaveDates(PFManager.I.CurrentTime, PFManager.I.CurrentTime.AddHours(30));
        });
        var found = ServerCheck.Differences(game, server);
        Assert.Contains(found, difference => difference.StartsWith("coins:", StringComparison.Ordinal));
        Assert.Contains(found, difference => difference.StartsWith("shop timer 0:", StringComparison.Ordinal));
    }

    [Fact]
    public void AMonkeyNoticesAMenuThatTakesNoTaps()
    {
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true });
        game.Do(() => LoadingManager.i.SceneTransitionAnimation(fadeIn: true, animate: false, useMask: false));

        Assert.Equal(1, Monkey.Play(game, seed: 1, minutes: 2.2).DeadEnds);
    }
}

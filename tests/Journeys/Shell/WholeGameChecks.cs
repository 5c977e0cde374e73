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
    public void AMonkeyBreaksNothing(int seed, bool noBackend)
    {
        var report = Monkey.Play(seed, minutes: 8, noBackend);

        Assert.True(report.Findings.Count == 0, string.Join('\n', report.Findings));
        Assert.Contains("MainMenu", report.Scenes);
    }

    [Fact]
    public void AMonkeyNoticesAMenuThatTakesNoTaps()
    {
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true });
        game.Do(() => LoadingManager.i.SceneTransitionAnimation(fadeIn: true, animate: false, useMask: false));

        Assert.Equal(1, Monkey.Play(game, seed: 1, minutes: 2.2).DeadEnds);
    }
}

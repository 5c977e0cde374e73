/*
 * Plays a whole match on each tour against a fresh backend, and checks the level, the opponents
 * and the prize in turn.
 */
namespace Quorvel.Journeys;

public class EveryTourJourney
{
    const int Rounds = 3;
    const int Opponents = 4;
    const int Savings = 10_000;
    const int XpForEveryTour = 42_000;

    public static TheoryData<Tour> EveryTour => [.. Tours.All.Select(design => design.Tour)];

    [Theory]
    [MemberData(nameof(EveryTour))]
    public void ANewBackendHasOpponentsForAWholeMatchAndPaysItsPrize(Tour tour)
    {
        using var game = GameDriver.AtMenu(
            EconomySteps.Player(withBackend: true, Savings, gems: 0).WithPref("Xp", XpForEveryTour));
        game.TurnTo(tour);
        game.TapWhenReady("Play");

        for (int round = 0; round < Rounds; round++)
        {
            game.Until(() => GameManager.Exists, $"round {round + 1}");
            Assert.EndsWith($"_{tour}", game.Read(() => Scenes.ActiveName));
            // Copies of one play would agree in both time and length, so four distinct pairs mean
            // four different plays.
            Assert.Equal(
                Opponents, game.Data.loadedPlays.DistinctBy(play => (play.playTime, play.ballTransforms.Count)).Count());
            game.PlayRound();
        }

        game.UntilScene("MainMenu");
        var data = game.Data;
        int place = Standings.Ranked(data.roundEndPositions).ToList().FindIndex(row => row.name == data.playerName);
        game.SkipResult();

        var terms = EconomyTables.BuiltIn.Tours[(int)tour];
        // The fee left the savings at the start, and the prize follows the place, counted from 0
        // for the winner.
        Assert.Equal(Savings - terms.Fee + terms.Coins[place], game.Coins);
    }
}

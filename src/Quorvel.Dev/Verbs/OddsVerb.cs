/*
 * Plays whole matches with a beginner bot and prints, for each difficulty, how often it took each
 * place. Run gives each difficulty its own game and bot, so they can be played in parallel, and
 * PlayMatch takes one game from the menu through a tour and back. The counts are for a person to
 * judge: the verb has no failing exit code for poor odds.
 */
using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>Shows whether the four difficulties are what they say.</summary>
sealed class OddsVerb : IVerb
{
    /// <summary>
    /// Only tours that have a design are accepted, not each value of the enum.
    /// </summary>
    readonly Argument<Tour> tour = new Argument<Tour>("TOUR") { DefaultValueFactory = _ => Tour.CASTLE }
        .AcceptOnlyFromAmong([.. Tours.All.Select(design => design.Tour.ToString())]);
    readonly Option<int> matches = CommonOptions.Count("--matches", "At each difficulty.", 20, most: 10_000);
    readonly Option<int> seed = LevelOptions.Seed();
    readonly Option<int> threads = LevelOptions.Threads();

    public Command Describe()
    {
        var command = new Command("odds", "Count the places that the bot takes as a beginner, at each difficulty.")
        {
            tour, matches, seed, threads,
        };
        command.SetAction(Run);
        return command;
    }

    void Run(ParseResult arguments)
    {
        var chosen = arguments.GetValue(tour);
        var (count, firstSeed) = (arguments.GetValue(matches), arguments.GetValue(seed));
        var results = Holes.InParallel(Enum.GetValues<PlayDifficulty>(), arguments.GetValue(threads), difficulty =>
        {
            // The game and the bot get the same seed at each difficulty, so the runs start alike
            // but for the difficulty.
            using var game = GameDriver.AtMenu(new DriverOptions { Seed = firstSeed, NoBackend = true });
            game.Bot = new GolfBot(game, Skill.Beginner, firstSeed);
            var places = new int[Standings.Participants];
            // Places count from 1 and the array from 0. The matches follow one another in the same
            // game, so PlayMatch has to end at an uncovered menu.
            for (var match = 0; match < count; match++)
                places[PlayMatch(game, chosen, difficulty) - 1]++;
            // With 20 matches, 7 wins and 4 second places give 11 / 20 = 0.55. The option's lower
            // bound of 1 keeps the divisor above 0.
            var firstOrSecond = Math.Round((places[0] + places[1]) / (double)count, 2);
            return new { difficulty = difficulty.ToString(), places, firstOrSecond };
        });
        foreach (var result in results)
            JsonLines.Print(result);
    }

    static int PlayMatch(GameDriver game, Tour tour, PlayDifficulty difficulty)
    {
        var data = game.Read(() => Datacontainer.i);
        game.Do(() =>
        {
            // The difficulty has to be set and the last match's positions emptied before the level
            // loads, or earlier rounds would still be in the lists.
            TourDifficulty.Set(tour, difficulty);
            (data.roundPositions, data.roundEndPositions, data.lastMapPlayed) = ([], [], tour);
            LoadingManager.i.LoadLevel(tour);
        });

        List<Position> totals = [];
        for (var round = 0; round < Standings.Rounds; round++)
        {
            game.Until(() => GameManager.Exists, "the level");
            // Taken before each round is played, so the ranking uses the list held since the last
            // round began, not whatever the data holds once the menu is back.
            totals = data.roundEndPositions;
            game.PlayRound();
        }

        game.UntilScene("MainMenu");
        game.UntilUncovered();
        return Standings.PlaceOf(data.playerName, Standings.Ranked(totals))!.Value;
    }
}

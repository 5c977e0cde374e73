/*
 * Records new plays for the chosen levels in parallel and replaces those on the shelf, one level
 * at a time as results come in. Record turns a DriverException into an error text, so one level's
 * failure does not stop the others.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class PlaysVerb : IVerb
{
    readonly Argument<string?> which = LevelOptions.Which();
    readonly Option<int> seed = LevelOptions.Seed();
    readonly Option<int> threads = LevelOptions.Threads();

    readonly Option<int> count = CommonOptions.Count(
        "--count", "Plays a hole.", PlayRating.FewestPlays, most: 1000, least: PlayRating.FewestPlays);

    /// <summary>
    /// Without QUORVEL_ROOT this is Assets under the working directory.
    /// </summary>
    readonly Option<string> assets = new("--assets")
    {
        Description = "The folder of assets to file them in.",
        DefaultValueFactory = _ => Path.Combine(Environment.GetEnvironmentVariable("QUORVEL_ROOT") ?? "", "Assets"),
    };

    public Command Describe()
    {
        var command = new Command("plays", "Record a hole's or a tour's opponents anew, and file and rate them.")
        {
            which, seed, count, threads, assets,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        var (playsEach, firstSeed) = (arguments.GetValue(count), arguments.GetValue(seed));
        var shelf = new PlayShelf(arguments.GetValue(assets)!);
        var levels = Holes.Named(arguments.GetValue(which))!;
        var failures = 0;
        using var office = Holes.NewGame(firstSeed);
        foreach (var (level, plays, error) in Holes.InParallel(levels, arguments.GetValue(threads), Record))
        {
            // A failed level is not filed, so its earlier plays stay as they were.
            if (error == null)
                office.Do(() => shelf.Replace(level, plays));
            else
                failures++;
            // Seconds are cut, not rounded: 41.9 gives 41. A failed level has empty lists and its
            // error.
            JsonLines.Print(new
            {
                name = level,
                strokes = plays.Select(play => play.moves),
                seconds = plays.Select(play => (int)play.playTime),
                error,
            });
        }

        // One failed level is enough for exit code 1, though the others have been filed.
        return failures == 0 ? 0 : 1;

        (string, List<AllData>, string?) Record(string level)
        {
            try
            {
                // The tutorial has a recorder of its own, which takes the seed but not --count.
                var plays = level == TutorialLevel.Design.SceneName
                    ? TutorialPlays.Record(firstSeed)
                    : PlayMaker.Record(level, playsEach, firstSeed);
                return (level, plays, null);
            }
            catch (DriverException failure)
            {
                return (level, [], failure.Message);
            }
        }
    }
}

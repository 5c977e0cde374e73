/*
 * Measures the recorded plays of each chosen hole that belongs to a tour, and prints the figures
 * as JSON lines. Run has Measure turn a hole's files into a HolePace: its slowest quarter and, for
 * each difficulty, one wait per group of opponents. With --holes those are printed first; the
 * summary by tour follows either way.
 */
using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>Shows whether the opponents keep a casual pace, from the plays that the game ships.</summary>
sealed class PaceVerb : IVerb
{
    readonly Argument<string?> which = LevelOptions.Which();

    readonly Option<float> holed = new("--holed")
    {
        Description = "When the player holes out, in seconds.",
        DefaultValueFactory = _ => 20,
    };

    readonly Option<bool> firstVisit = new("--first-visit")
    {
        Description = "Pad the opponents' rests as on a player's first visit to a level, by their average.",
    };

    readonly Option<bool> everyHole = new("--holes") { Description = "Also give each hole's figures." };

    public Command Describe()
    {
        var command = new Command("pace",
            "Give each tour's slowest quarter of plays, and how long a player who holes out waits at each difficulty.")
        {
            which, holed, firstVisit, everyHole,
        };
        command.SetAction(Run);
        return command;
    }

    void Run(ParseResult arguments)
    {
        var shelf = new PlayShelf(Path.Combine(AppContext.BaseDirectory, "Assets"));
        var holeOut = arguments.GetValue(holed);
        // Only the waits go through this. The slowest quarter is taken from the plays themselves,
        // so --first-visit leaves it as it is.
        Func<AllData, float> timeOf = arguments.GetValue(firstVisit) ? Pace.FirstVisitTime : play => play.playTime;
        // Made into a list at once, since it is gone through more than once and a lazy sequence
        // would read and decode the files again each time.
        var holes = Holes.Named(arguments.GetValue(which))!.Where(level => Holes.TourOf(level) != Tour.NONE)
            .Select(level => Measure(shelf, level, holeOut, timeOf))
            .ToList();
        if (arguments.GetValue(everyHole))
            holes.ForEach(hole => JsonLines.Print(Rounded(hole)));

        foreach (var tour in holes.GroupBy(hole => Holes.TourOf(hole.Name)))
        {
            // A tour's waits are pooled before their median is taken: a hole with waits of 1 and 2
            // and another with 9 give one list of three, so a hole with more groups of opponents
            // weighs more. The slowest quarter counts each hole once instead.
            JsonLines.Print(new
            {
                tour = tour.Key.ToString(),
                slowestQuarter = MathF.Round(Pace.Median([.. tour.Select(hole => hole.SlowestQuarter)]), 1),
                worstHole = tour.MaxBy(hole => hole.SlowestQuarter)!.Name,
                worst = MathF.Round(tour.Max(hole => hole.SlowestQuarter), 1),
                waits = Enum.GetValues<PlayDifficulty>().ToDictionary(
                    difficulty => difficulty.ToString(),
                    difficulty => MathF.Round(Pace.Median([.. tour.SelectMany(hole => hole.Waits[difficulty])]), 1)),
            });
        }
    }

    static HolePace Measure(PlayShelf shelf, string level, float holeOut, Func<AllData, float> timeOf)
    {
        // Each file is decoded once and then looked up for every difficulty, so OpponentsOf may
        // only give files that FilesOf lists too; any other throws a KeyNotFoundException.
        var plays = shelf.FilesOf(level).ToDictionary(file => file, file => Read(file));
        return new HolePace(
            level,
            Pace.SlowestQuarter(plays.Values),
            Enum.GetValues<PlayDifficulty>().ToDictionary(difficulty => difficulty, difficulty => shelf
                .OpponentsOf(level, difficulty)
                .Select(opponents => Pace.WaitAfter(holeOut, opponents.Select(file => timeOf(plays[file]))))
                .ToList()));
    }

    static AllData Read(string file) =>
        PlayFile.Decode(File.ReadAllBytes(file)) ?? throw new DriverException($"{file} cannot be read.");

    static object Rounded(HolePace hole) => new
    {
        name = hole.Name,
        slowestQuarter = MathF.Round(hole.SlowestQuarter, 1),
        waits = hole.Waits.ToDictionary(
            pair => pair.Key.ToString(), pair => MathF.Round(Pace.Median(pair.Value), 1)),
    };

    /// <summary>
    /// Kept unrounded, so that rounding comes only after the medians.
    /// </summary>
    sealed record HolePace(string Name, float SlowestQuarter, Dictionary<PlayDifficulty, List<float>> Waits);
}

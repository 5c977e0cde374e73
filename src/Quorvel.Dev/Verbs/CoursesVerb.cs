/*
 * Checks each chosen hole with the bot and with random strokes, and prints one JSON report a hole.
 * Holes are checked in parallel, but the reports are gone through one by one in Run, which also
 * looks for holes that share a layout. The exit code is 0 only if no report has a problem.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class CoursesVerb : IVerb
{
    readonly Argument<string?> which = LevelOptions.Which();
    readonly Option<int?> seed = new("--seed") { Description = "One seed gives one run. A fresh one by default." };
    readonly Option<int> threads = LevelOptions.Threads();
    readonly Option<int> strokes =
        CommonOptions.Count("--strokes", "Random strokes a hole.", 1000, most: 1_000_000, least: 0);
    readonly Option<bool> diary =
        new("--diary") { Description = "Tell on standard error how the bot played each hole." };

    public Command Describe()
    {
        var command = new Command("courses", "Have the bot hole every course, then fire random strokes all over it.")
        {
            which, seed, strokes, threads, diary,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        // Never null here, because the argument's validator has already refused names that
        // Holes.Named does not know.
        var levels = Holes.Named(arguments.GetValue(which))!;
        // A place where balls go wrong may be hit once in thousands of strokes, so each run looks somewhere new.
        var firstSeed = arguments.GetValue(seed) ?? Random.Shared.Next(1, 1_000_000);
        var randomStrokes = arguments.GetValue(strokes);
        // Told before the work starts, so that a run with a drawn seed, from 1 to 999,999, can be
        // repeated with --seed.
        Console.Error.WriteLine($"Seed {firstSeed}.");
        var layouts = new Dictionary<string, string>();
        var sound = 0;
        CourseReport Check(string level) => CourseCheck.Run(level, randomStrokes, firstSeed);
        foreach (var found in Holes.InParallel(levels, arguments.GetValue(threads), Check))
        {
            // The first hole with a layout claims it; a later one gets an extra problem that names
            // the first. If two otherwise sound holes match, the count is 1 of 2 and the run
            // fails.
            var report = layouts.TryAdd(found.Layout, found.Name)
                ? found
                : found with { Problems = [.. found.Problems, $"Its layout is that of {layouts[found.Layout]}."] };
            JsonLines.Print(report);
            foreach (var line in arguments.GetValue(diary) ? report.Diary : [])
                Console.Error.WriteLine($"  {line}");
            sound += report.Problems.Count == 0 ? 1 : 0;
        }

        Console.Error.WriteLine($"{sound} of {levels.Count} holes are sound.");
        return sound == levels.Count ? 0 : 1;
    }
}

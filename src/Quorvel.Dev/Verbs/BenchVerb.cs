/*
 * Times the game on its heaviest holes, prints one report and turns it into an exit code: 0 if
 * every target is met, otherwise 1. Run first weighs all the chosen holes, then has the bot play
 * the heaviest of each tour, and lastly takes the slowest of those into a match in a separate
 * bench of the game as a process. The report mixes these sources, and MeetsTargets compares it
 * with fixed limits.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class BenchVerb : IVerb
{
    /// <summary>Loaded before the others, and so with all the code that a level needs still to compile.</summary>
    const string FirstLevel = "1_CASTLE";

    readonly Argument<string?> which = LevelOptions.Which();
    readonly Option<bool> alone =
        new("--alone") { Description = "Without opponents, for holes that have no plays yet." };
    readonly Option<bool> framesOnly =
        new("--frames-only") { Description = "Leave out the figures of the game as a process." };
    readonly Option<bool> passes = new("--passes")
    {
        Description = "Also time each pass of the frames, waiting for the driver after each one, which slows them.",
    };
    readonly Option<bool> steps = new("--steps")
    {
        Description = "Also time each step of the frames as they run, in wall time and the drawing thread's own "
            + "processor time: where the two differ, it waits for the driver.",
    };

    public Command Describe()
    {
        var command = new Command("bench", "Have the bot play each tour's heaviest hole in a window, and time it.")
        {
            which, alone, framesOnly, passes, steps,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        // Either option turns the clock on. If both are given, --steps wins and the clock does not
        // wait for the driver.
        PassClock.IsOn = arguments.GetValue(passes) || arguments.GetValue(steps);
        PassClock.WaitsForDriver = !arguments.GetValue(steps);
        // With --frames-only this is null, and so are all the figures taken from it below.
        using var process = arguments.GetValue(framesOnly) ? null : new ProcessBench();
        double? firstFrameMs = process?.FirstFrameMs();

        var played = new List<(string Level, FrameFigures Figures)>();
        // The first level is put in front and split off again, which relies on the results keeping
        // the order of the names. If it is also among the chosen holes it is weighed twice: its
        // first load counts only as FirstLevelLoadMs, its second along with the rest.
        var weighed = HoleBench.Weigh([FirstLevel, .. Holes.Named(arguments.GetValue(which))!]);
        var (first, weights) = (weighed[0], weighed[1..]);
        foreach (var tour in weights.GroupBy(hole => Holes.TourOf(hole.Level)))
        {
            var heaviest = tour.MaxBy(hole => hole.TeeCpuMs)!;
            // Holes that belong to no tour are played without opponents, whatever the option says.
            bool isAlone = arguments.GetValue(alone) || tour.Key == Tour.NONE;
            // The result is dropped on purpose: it clears what was gathered before, so the costs
            // printed below belong to this hole.
            PassClock.Take();
            played.Add((heaviest.Level, HoleBench.Play(heaviest.Level, isAlone)));
            Console.Error.WriteLine($"{heaviest}, {played[^1].Figures}");
            if (PassClock.IsOn)
                Console.Error.WriteLine(string.Join('\n', PassClock.Take().Select(cost => $"  {cost}")));
        }

        var (slowest, figures) = played.MinBy(entry => entry.Figures.Fps);
        var match = process?.InAMatch(slowest);
        // Hole, Fps, CpuMs, Triangles and Multisampled come from the slowest hole, the other frame
        // figures from whichever was worst. If A runs at 70 frames a second with a P99 of 20 ms
        // and B at 90 with 30 ms, the report names A and 70 but gives 30 ms, and misses the target
        // of 25. Load times cover every weighed hole, played or not.
        var report = new Report(
            slowest,
            figures.Fps,
            played.Max(entry => entry.Figures.FrameP99Ms),
            played.Max(entry => entry.Figures.LogicMs),
            played.Max(entry => entry.Figures.BytesPerFrame),
            weights.Max(hole => hole.LoadMs),
            first.LoadMs,
            firstFrameMs,
            match?.PeakRssMb,
            match?.PacedFps,
            match?.LoopBusy,
            figures.CpuMs,
            figures.Triangles,
            figures.Multisampled);
        JsonLines.Print(report);
        return report.MeetsTargets() ? 0 : 1;
    }

    /// <summary>Each target's figure is the worst that any hole gave, whichever that was.</summary>
    /// <param name="Hole">The one with the fewest frames a second.</param>
    /// <param name="FirstLevelLoadMs">The process's first level. Players see matchmaking during much of it.</param>
    sealed record Report(
        string Hole,
        double Fps,
        double FrameP99Ms,
        double LogicMs,
        long BytesPerFrame,
        double LevelLoadMs,
        double FirstLevelLoadMs,
        double? FirstFrameMs,
        long? PeakRssMb,
        double? PacedFps,
        double? LoopBusy,
        double CpuMs,
        int Triangles,
        double Multisampled)
    {
        public bool MeetsTargets() => this is
        {
            // The limits themselves pass: 60 frames a second is enough, 59.9 is not. A null figure
            // was not measured and passes too, so --frames-only can still succeed. CpuMs,
            // Triangles and Multisampled are reported without a target.
            Fps: >= 60,
            FrameP99Ms: <= 25,
            LogicMs: <= 1,
            BytesPerFrame: <= 2048,
            LevelLoadMs: <= 500,
            FirstLevelLoadMs: <= 500,
            FirstFrameMs: null or <= 500,
            PeakRssMb: null or <= 300,
            PacedFps: null or >= 59,
            LoopBusy: null or <= 0.8,
        };
    }
}

using System.CommandLine;

namespace Quorvel.Dev;

sealed class BenchVerb : IVerb
{
    readonly Argument<string?> which = LevelOptions.Which();
    readonly Option<bool> alone =
        new("--alone") { Description = "Without opponents, for holes that have no plays yet." };
    readonly Option<bool> framesOnly =
        new("--frames-only") { Description = "Leave out the figures of the game as a process." };

    public Command Describe()
    {
        var command = new Command("bench", "Have the bot play each tour's heaviest hole in a window, and time it.")
        {
            which, alone, framesOnly,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        using var process = arguments.GetValue(framesOnly) ? null : new ProcessBench();
        double? firstFrameMs = process?.FirstFrameMs();

        var played = new List<(HoleWeight Hole, FrameFigures Figures)>();
        var weights = HoleBench.Weigh(Holes.Named(arguments.GetValue(which))!);
        foreach (var tour in weights.GroupBy(hole => Holes.TourOf(hole.Level)))
        {
            var heaviest = tour.MaxBy(hole => hole.Triangles)!;
            played.Add((heaviest, HoleBench.Play(heaviest.Level, arguments.GetValue(alone) || tour.Key == Tour.NONE)));
            Console.Error.WriteLine($"{heaviest}, {played[^1].Figures}");
        }

        var (worst, figures) = played.MinBy(entry => entry.Figures.Fps);
        var report = new Report(
            worst.Level,
            figures.Fps,
            figures.FrameP99Ms,
            figures.LogicMs,
            figures.BytesPerFrame,
            worst.LoadMs,
            firstFrameMs,
            process?.PeakRssMb(worst.Level),
            figures.CpuMs,
            figures.Triangles,
            figures.Multisampled);
        JsonLines.Print(report);
        return report.MeetsTargets() ? 0 : 1;
    }

    sealed record Report(
        string Hole,
        double Fps,
        double FrameP99Ms,
        double LogicMs,
        long BytesPerFrame,
        double LevelLoadMs,
        double? FirstFrameMs,
        long? PeakRssMb,
        double CpuMs,
        int Triangles,
        double Multisampled)
    {
        public bool MeetsTargets() => this is
        {
            Fps: >= 60,
            FrameP99Ms: <= 25,
            LogicMs: <= 1,
            BytesPerFrame: <= 2048,
            LevelLoadMs: <= 500,
            FirstFrameMs: null or <= 1000,
            PeakRssMb: null or <= 350,
        };
    }
}

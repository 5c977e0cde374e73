using System.Diagnostics;

namespace Quorvel.Dev;

/// <param name="PacedFps">What it shows when left to its own pace.</param>
/// <param name="LoopBusy">The share of that time in which the frames' thread was at work and not asleep.</param>
sealed record MatchFigures(long PeakRssMb, double PacedFps, double LoopBusy);

/// <summary>Measures the game as players start it: a process of its own.</summary>
sealed class ProcessBench : IDisposable
{
    const int Starts = 3;
    const int Megabyte = 1 << 20;

    /// <summary>The intro, the start of the round and the opponents' first strokes.</summary>
    static readonly TimeSpan TimeInTheLevel = TimeSpan.FromSeconds(12);

    /// <summary>The game opens its window at 540 × 960 on a display of this size.</summary>
    readonly VirtualDisplay display = new(width: 800, height: 1030);

    public void Dispose() => display.Dispose();

    /// <summary>The middle one of three starts, each on an empty data folder.</summary>
    public double FirstFrameMs() => Enumerable.Range(0, Starts).Select(_ =>
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var clock = Stopwatch.StartNew();
        using (var program = Start(folder.FullName))
        {
            program.UntilScene("Splash");
            clock.Stop();
        }
        folder.Delete(recursive: true);
        return Math.Round(clock.Elapsed.TotalMilliseconds);
    }).Order().ElementAt(Starts / 2);

    /// <summary>From the splash through the menu into a match on this hole.</summary>
    public MatchFigures InAMatch(string level)
    {
        // Under another tour's name, a hole would find no opponents, and the match would be called off.
        var tour = Holes.TourOf(level) is not Tour.NONE and var own ? own : Tour.CASTLE;
        using var player = new ReturningPlayer(tour);
        using var program = Start(
            player.DataFolder,
            "--set", "loadSpecificLevel=true",
            "--set", $"specificTour={tour}",
            "--set", $"specificLevelString={level}");
        program.UntilScene("MainMenu");
        program.UntilScene("Loading", meanwhile: () => program.Click(player.PlayButton));
        program.UntilScene(level);
        var loopTimeBefore = program.LoopTime;
        Thread.Sleep(TimeInTheLevel);
        double busy = Math.Round((program.LoopTime - loopTimeBefore) / TimeInTheLevel, 2);
        long peak = program.PeakMemory / Megabyte;
        program.AskToEnd();
        var log = program.UntilExit().Lines;
        if (!log.Last(line => line.StartsWith(GameLoop.SceneAnnouncement)).EndsWith(level))
            throw new DriverException($"The program did not stay in {level}. It said:\n{string.Join('\n', log)}");
        string pace = log.Single(line => line.StartsWith(GameLoop.PaceAnnouncement));
        return new MatchFigures(peak, double.Parse(pace[GameLoop.PaceAnnouncement.Length..]), busy);
    }

    RealProgram Start(string dataFolder, params string[] more) =>
        new(display.Name, ["--verbose", "--data", dataFolder, .. more]);
}

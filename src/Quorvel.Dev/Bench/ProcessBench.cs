using System.Diagnostics;

namespace Quorvel.Dev;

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
    public long PeakRssMb(string level)
    {
        using var player = new ReturningPlayer();
        using var program = Start(
            player.DataFolder,
            "--set", "loadSpecificLevel=true",
            "--set", $"specificTour={Tour.CASTLE}",
            "--set", $"specificLevelString={level}");
        program.UntilScene("MainMenu");
        program.UntilScene("Loading", meanwhile: () => program.Click(player.PlayButton));
        program.UntilScene(level);
        Thread.Sleep(TimeInTheLevel);
        return program.PeakMemory / Megabyte;
    }

    RealProgram Start(string dataFolder, params string[] more) =>
        new(display.Name, ["--verbose", "--data", dataFolder, .. more]);
}

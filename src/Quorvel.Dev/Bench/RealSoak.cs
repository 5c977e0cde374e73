using System.Text.Json.Nodes;

namespace Quorvel.Dev;

/// <summary>
/// The game's own program, started as a player starts it, playing match after match through its window by the
/// pointer alone. What it holds is read from outside, by the system's account of the process.
/// </summary>
sealed class RealSoak : IDisposable
{
    const int MostArrowClicks = 40;
    const string SelectedTourKey = "SelectedLevelIndex";

    static readonly Vector2 Ball = new(Screen.Centre.X, Screen.Height * new OrbitCamera().TargetHeightOnScreen);
    static readonly Vector2 PullBack = new(0, 200);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);

    /// <summary>The game opens its window at 540 × 960 on a display of this size.</summary>
    readonly VirtualDisplay display = new(width: 800, height: 1030);

    /// <summary>Enough coins for any number of fees, whatever the places.</summary>
    readonly ReturningPlayer player = new(savings: 10_000_000);

    readonly RealProgram program;

    public RealSoak(params (string Name, string? Value)[] environment)
    {
        program = new RealProgram(display.Name, ["--verbose", "--data", player.DataFolder], environment);
        program.UntilScene("MainMenu");
    }

    public MemoryStatus Memory => program.Memory;

    /// <summary>Turns the home screen to this tour, plays its match and comes back to the home screen.</summary>
    public void Play(Tour tour)
    {
        TurnTo(tour);
        program.UntilScene("Loading", meanwhile: () => program.Click(player.PlayButton));
        string shown = "Loading";
        while (shown != "MainMenu")
        {
            // The ball is shot whenever the log is quiet; a drag while it rolls or before the start does nothing.
            program.UntilLine(
                line =>
                {
                    if (!line.StartsWith(GameLoop.SceneAnnouncement))
                        return false;
                    shown = line[GameLoop.SceneAnnouncement.Length..];
                    return true;
                },
                $"the scene after {shown}",
                meanwhile: () =>
                {
                    if (Holes.TourOf(shown) == tour)
                        program.Drag(Ball, Ball - PullBack);
                });
        }
    }

    public void Dispose()
    {
        program.AskToEnd();
        var (code, log) = program.UntilExit();
        program.Dispose();
        player.Dispose();
        display.Dispose();
        if (code != 0 || log.Any(line => line.Contains("Exception")))
            throw new DriverException($"The program ended badly ({code}). It said:\n{string.Join('\n', log)}");
    }

    /// <summary>
    /// Clicks an arrow until the home screen shows the tour. The first click may only close the last match's result;
    /// which tour shows is read from the player's stored choice.
    /// </summary>
    void TurnTo(Tour tour)
    {
        for (int clicks = 0; SelectedTour() is var shown && shown != (int)tour; clicks++)
        {
            if (clicks == MostArrowClicks)
                throw new DriverException($"The home screen never turned to {tour}.");
            program.Click(shown < (int)tour ? player.NextTour : player.PreviousTour);
            Thread.Sleep(Settle);
        }
    }

    int SelectedTour()
    {
        string file = Path.Combine(player.DataFolder, "preferences.json");
        return (int?)JsonNode.Parse(File.ReadAllText(file))?["integers"]?[SelectedTourKey] ?? 0;
    }
}

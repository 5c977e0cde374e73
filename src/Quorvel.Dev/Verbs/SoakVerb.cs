using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>Plays match after match in one game, and watches whether its memory grows.</summary>
sealed class SoakVerb : IVerb
{
    const int Rounds = 3;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Enough to hand all that shows for a while to the graphics side. Its caches age by pictures drawn, so they hold
    /// more here than a player's do.
    /// </summary>
    const int FramesPerPicture = 90;

    const double MostHeapGrowthMb = 3;
    const double MostRssGrowthMb = 25;
    const double MostPeakRssMb = 300;

    readonly Option<bool> real = new("--real")
    {
        Description = "Play in the game's own program, started as a player starts it, by pointer events in its"
            + " window: in real time, so 30 matches take a long while. Its memory is read from outside.",
    };

    readonly Option<int> matches = CommonOptions.Count(
        "--matches", "How many to play. Growth is told once there are two rounds of all tours to compare.", 30, most: 1000);

    public Command Describe()
    {
        var command = new Command("soak", "Have 30 matches played in a window, and check that memory holds.")
        {
            real, matches,
        };
        command.SetAction(arguments => arguments.GetValue(real)
            ? RunReal(arguments.GetValue(matches))
            : RunWithBot(arguments.GetValue(matches)));
        return command;
    }

    static int RunWithBot(int count)
    {
        using var game = GameDriver.AtMenu(new DriverOptions { Window = true, NoBackend = true });
        int frames = 0;
        game.RunFrame = (app, seconds) =>
        {
            app.Frame(seconds);
            if (++frames % FramesPerPicture == 0)
                DevWindow.Shared.Show(app);
        };

        var readings = new List<Reading>();
        for (int match = 0; match < count; match++)
        {
            Play(game, TourOf(match));
            ProcessMemory.GiveBack();
            readings.Add(new Reading(GC.GetTotalMemory(false) / Megabyte, Environment.WorkingSet / Megabyte));
            Console.Error.WriteLine($"{match + 1}: heap {readings[^1].HeapMb:0.0} MB, {readings[^1].RssMb:0} in all");
        }

        double? heapGrowthMb = Growth(readings.Select(one => one.HeapMb).ToList(), digits: 1);
        double? rssGrowthMb = Growth(readings.Select(one => one.RssMb).ToList(), digits: 0);
        JsonLines.Print(new { matches = readings.Count, heapGrowthMb, rssGrowthMb });
        return heapGrowthMb is null or <= MostHeapGrowthMb && rssGrowthMb is null or <= MostRssGrowthMb ? 0 : 1;
    }

    static int RunReal(int count)
    {
        var resident = new List<double>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        double peakRssMb;
        using (var game = new RealSoak())
        {
            for (int match = 0; match < count; match++)
            {
                game.Play(TourOf(match));
                var memory = game.Memory;
                resident.Add(memory.ResidentMb);
                Console.Error.WriteLine(
                    $"{match + 1}: {TourOf(match)} by {clock.Elapsed.TotalMinutes:0.0} min, {memory.ResidentMb:0} MB"
                    + $" resident, at most {memory.PeakResidentMb:0}");
            }
            peakRssMb = game.Memory.PeakResidentMb;
        }

        double? rssGrowthMb = Growth(resident, digits: 0);
        JsonLines.Print(new { matches = count, peakRssMb, rssGrowthMb, rssMb = resident });
        return peakRssMb <= MostPeakRssMb && rssGrowthMb is null or <= MostRssGrowthMb ? 0 : 1;
    }

    /// <summary>Matches go round the tours in turn, so that each tour's models are made and left again and again.</summary>
    static Tour TourOf(int match) => Tours.All[match % Tours.All.Count].Tour;

    /// <summary>
    /// The last round of all tours against the round before it: like with like, for a tour's models are made on
    /// the first visit and kept, and tours differ in what they hold. Null while there are not two rounds.
    /// </summary>
    static double? Growth(List<double> figures, int digits)
    {
        int tours = Tours.All.Count;
        if (figures.Count < 2 * tours)
            return null;
        var last = figures.TakeLast(tours);
        var before = figures.SkipLast(tours).TakeLast(tours);
        return Math.Round(last.Average() - before.Average(), digits);
    }

    static void Play(GameDriver game, Tour tour)
    {
        game.Do(() => LoadingManager.i.LoadLevel(tour));
        for (int round = 0; round < Rounds; round++)
        {
            game.Until(() => GameManager.Exists, $"round {round + 1}");
            game.PlayRound();
        }
        game.UntilScene("MainMenu");
        game.SkipResult();
    }

    readonly record struct Reading(double HeapMb, double RssMb);
}

using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>Plays match after match in one game, and watches whether its memory grows.</summary>
sealed class SoakVerb : IVerb
{
    const int Matches = 30;
    const int Rounds = 3;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Enough to hand all that shows for a while to the graphics side. Its caches age by pictures drawn, so they hold
    /// more here than a player's do.
    /// </summary>
    const int FramesPerPicture = 90;

    const double MostHeapGrowthMb = 3;
    const double MostRssGrowthMb = 25;

    public Command Describe()
    {
        var command = new Command("soak", "Have the bot play 30 matches in a window, and check that memory holds.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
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
        for (int match = 0; match < Matches; match++)
        {
            Play(game, Tours.All[match % Tours.All.Count].Tour);
            ProcessMemory.GiveBack();
            readings.Add(new Reading(GC.GetTotalMemory(false) / Megabyte, Environment.WorkingSet / Megabyte));
            Console.Error.WriteLine($"{match + 1}: heap {readings[^1].HeapMb:0.0} MB, {readings[^1].RssMb:0} in all");
        }

        // Like with like: a tour's models are made on the first visit and kept, and tours differ in what they hold.
        var last = readings.TakeLast(Tours.All.Count);
        var before = readings.SkipLast(Tours.All.Count).TakeLast(Tours.All.Count);
        double heapGrowthMb = Math.Round(last.Average(one => one.HeapMb) - before.Average(one => one.HeapMb), 1);
        double rssGrowthMb = Math.Round(last.Average(one => one.RssMb) - before.Average(one => one.RssMb));
        JsonLines.Print(new { matches = readings.Count, heapGrowthMb, rssGrowthMb });
        return heapGrowthMb <= MostHeapGrowthMb && rssGrowthMb <= MostRssGrowthMb ? 0 : 1;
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

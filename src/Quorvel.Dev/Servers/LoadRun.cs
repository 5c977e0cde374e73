/*
 * Measures how many calls a second one or more real server processes, all on one data folder, can
 * answer. The public Measure starts the servers, deals the players out among them and clears
 * everything away afterwards. The private one logs the players in, has them play once for warm-up
 * and once on the clock, and reduces the times they recorded to a report. Both rounds go through
 * Play, so a player keeps its login and its failure count from one to the next.
 */
using System.Diagnostics;

namespace Quorvel.Dev;

sealed record LoadReport(double CallsPerSecond, double P99Ms, int Failures, int Mismatches, int Calls, double MedianMs);

/// <summary>Starts servers on one database, and lets players loose on them.</summary>
static class LoadRun
{
    /// <summary>
    /// Played before the timing begins, while the code is being compiled. Its failures count all the same.
    /// </summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static async Task<LoadReport> Measure(int playerCount, TimeSpan duration, bool usePostgres, int serverCount)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-load-");
        // Disposed when the method ends, after the finally block has killed the servers, so the
        // database outlives its clients.
        using var postgres = usePostgres ? new TemporaryPostgres() : null;
        var database = postgres?.NewDatabase();
        var servers = new List<ServerProcess>();
        try
        {
            // Every player comes from the one loopback address, and plays its matches as fast as the server answers.
            string[] options =
                ["--test-store", "--logins-per-minute", $"{2 * playerCount}", "--shortest-match", "0"];
            // Each constructor returns only when its server listens, so they start one by one. If
            // one fails, the finally block still ends those already in the list.
            while (servers.Count < serverCount)
                servers.Add(new ServerProcess(folder.FullName, database, operatorKey: null, options));

            var connections = servers.ConvertAll(server => server.Connect());
            // Dealt out in turn: with 3 servers, player 4 uses connection 1, shared with players 1
            // and 7.
            var players = Enumerable.Range(0, playerCount)
                .Select(number => new LoadPlayer(connections[number % serverCount], number));
            return await Measure([.. players], duration);
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
            folder.Delete(recursive: true);
        }
    }

    static async Task<LoadReport> Measure(List<LoadPlayer> players, TimeSpan duration)
    {
        await Task.WhenAll(players.Select(player => player.LogIn()));
        await Play(players, WarmUp);
        players.ForEach(player => player.Milliseconds.Clear());

        var elapsed = await Play(players, duration);
        var times = players.SelectMany(player => player.Milliseconds).Order().ToList();
        var balances = await Task.WhenAll(players.Select(player => player.BalancesMatch()));
        return new LoadReport(
            Math.Round(times.Count / elapsed.TotalSeconds), Percentile(0.99), players.Sum(player => player.Failures),
            balances.Count(matches => !matches), times.Count, Percentile(0.5));

        // The times are sorted, so a share is a rank: of 200 times, 0.99 takes index 198, the
        // second longest. Without any times it gives 0.
        double Percentile(double share) => Math.Round(times.ElementAtOrDefault((int)(times.Count * share)), 1);
    }

    static async Task<TimeSpan> Play(List<LoadPlayer> players, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(async player =>
        {
            try
            {
                // The clock is read only between plays. One begun in time runs to its end, which
                // is why the rate is divided by the returned time and not by the one asked for.
                while (clock.Elapsed < duration)
                    await player.PlayOnce();
            }
            catch (BackendException refusal)
            {
                // Ends only this player's round: the others play on, and it tries again in the
                // next round.
                await Console.Error.WriteLineAsync($"A player gave up: {refusal.Message}");
            }
        }));
        return clock.Elapsed;
    }
}

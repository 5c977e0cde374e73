/*
 * Fills a fresh SQLite and then a fresh Postgres database with made-up rounds, and prints the
 * median time of a page query at each size. Measure grows one database through Sizes by way of
 * Fill, and has TimePages call the backend service in the same process through Direct. The times
 * therefore include the client's and the service's work, but no network.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvel.Backend;

namespace Quorvel.Dev;

/// <summary>Times the query with which a match finds other players' rounds, as the store of them grows.</summary>
sealed class PageCostVerb : IVerb
{
    const int Levels = 10;
    const int Players = 5000;
    const int Pages = 2000;

    /// <summary>
    /// Must ascend, because Fill only adds the rows between the last size and the next.
    /// </summary>
    static readonly int[] Sizes = [1000, 1_000_000];

    public Command Describe()
    {
        var command = new Command("page-cost", "Time a page of players' rounds with a thousand stored, and a million.");
        command.SetAction(async (_, _) =>
        {
            var folder = Directory.CreateTempSubdirectory("quorvel-pages-");
            await Measure("sqlite", await Database.OpenSqlite(Path.Combine(folder.FullName, "pages.db")));
            folder.Delete(recursive: true);

            using var postgres = new TemporaryPostgres();
            await Measure("postgres", await Database.OpenPostgres(postgres.NewDatabase()));
        });
        return command;
    }

    static async Task Measure(string name, Database database)
    {
        // Closes the database before Measure returns, so that the caller can then delete its
        // folder or shut its server down.
        await using var closing = database;
        var service =
            new BackendService(database, new(), TimeProvider.System, (_, fault) => Console.Error.WriteLine(fault));
        var client = new BackendClient(new Direct(service), Secrets.New());
        var stored = 0;
        foreach (var size in Sizes)
        {
            await Fill(database, stored, size);
            stored = size;

            // The first round only warms the code and the caches up.
            await TimePages(client, stored);
            JsonLines.Print(new { database = name, stored, medianMs = await TimePages(client, stored) });
        }
    }

    /// <summary>
    /// Adds rows from up to but without to; from itself is always added, so it must be below to.
    /// Row 12345 gets 1 + 1763 % 12 = 12 shots, which the timed query leaves out, and player P1234.
    /// ANALYZE renews the statistics by which the database plans its queries after so many new
    /// rows.
    /// </summary>
    static Task Fill(Database database, int from, int to) => database.Write(sql => sql.Execute($"""
        WITH RECURSIVE numbers (n) AS (SELECT {from} UNION ALL SELECT n + 1 FROM numbers WHERE n + 1 < {to})
        INSERT INTO player_replays (id, "level", "shots", "club", "player", "save_time", "version")
        SELECT 'play' || n, n % {Levels} || '_SNOW', 1 + n / 7 % 12, '', 'P' || (n / {Levels} % {Players}), n, 1
        FROM numbers;
        ANALYZE player_replays
        """));

    static async Task<double> TimePages(BackendClient client, int stored)
    {
        // The fixed seed gives the warming round and the counted one the same queries, in both
        // databases.
        var random = new Random(1);
        var times = new List<double>();
        while (times.Count < Pages)
        {
            // StartAfter gives its values in the order of OrderBy. The player is drawn from those
            // stored: P0 to P99 with 1000 rows, as 1000 / 10 is 100, and P0 to P4999 with a
            // million.
            var query = new Query(CloudFolders.PlayerReplays)
                .Where("player", Comparison.NotEqual, "P0").Where("version", 1)
                .Where("level", $"{random.Next(Levels)}_SNOW").Where("shots", Comparison.In, Enumerable.Range(1, 10))
                .OrderBy("player", "save_time")
                .StartAfter($"P{random.Next(Math.Min(Players, stored / Levels))}", random.Next(stored))
                .Take(Standings.Opponents);
            var began = Stopwatch.GetTimestamp();
            await client.Call(Api.QueryDocuments, query);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return Math.Round(times.Order().ElementAt(Pages / 2), 3);
    }

    sealed class Direct(BackendService service) : IBackendConnection
    {
        public Task<WireResponse> Send(WireRequest request) => service.Handle(request, address: "");

        public Task<string> GetCurrentTime() => Task.FromResult(service.CurrentTime);

        public void Dispose()
        {
        }
    }
}

namespace Quorvel.Backend.Tests;

/// <summary>
/// Real servers as players reach them over HTTPS: one on SQLite, and two that share one PostgreSQL, where each call
/// goes to the other server than the last. Started once for all the tests of a class.
/// </summary>
public sealed class SharedServers : IDisposable
{
    public const string OperatorKey = "the key of the operator, 0123456789abcdef";

    /// <summary>A match is worth its place this soon, to keep the tests quick.</summary>
    public static readonly TimeSpan ShortestMatch = TimeSpan.FromSeconds(2);

    /// <summary>More than a player keeps, so that the making of room can be seen within a minute.</summary>
    public const int UploadsPerMinute = PlayerRounds.Kept + 10;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-shared-");
    readonly List<ServerProcess> processes = [];
    readonly Dictionary<Storage, HttpsConnection[]> targets = [];

    public SharedServers(TemporaryPostgres postgres)
    {
        string[] options =
        [
            "--accept-uploaded-progress", "--uploads-per-minute", $"{UploadsPerMinute}",
            "--shortest-match", $"{ShortestMatch.TotalSeconds}", "--logins-per-minute", "1000",
        ];
        var database = postgres.NewDatabase();
        targets[Storage.Sqlite] = Start(Path.Combine(folder.FullName, "sqlite"), null, 1);
        targets[Storage.Postgres] = Start(Path.Combine(folder.FullName, "postgres"), database, 2);

        HttpsConnection[] Start(string data, string? database, int count) =>
        [
            .. Enumerable.Range(0, count).Select(_ =>
            {
                processes.Add(new ServerProcess(Directory.CreateDirectory(data).FullName, database, OperatorKey, options));
                return processes[^1].Connect();
            }),
        ];
    }

    /// <summary>A connection that sends each call to the next server of the kind.</summary>
    public IBackendConnection On(Storage storage) => new TakingTurns(targets[storage]);

    internal Task<TestPlayer> Join(Storage storage, ArgsLogin? upload = null) => TestPlayer.Join(On(storage), upload);

    internal BackendClient Operator(Storage storage) => new(On(storage), Secrets.New(), OperatorKey);

    public void Dispose()
    {
        foreach (var connection in targets.Values.SelectMany(them => them))
            connection.Dispose();
        foreach (var process in processes)
            process.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The connections stay the fixture's own, for the tests that come after.</summary>
    sealed class TakingTurns(HttpsConnection[] servers) : IBackendConnection
    {
        int turn;

        public Task<WireResponse> Send(WireRequest request) => Next().Send(request);

        public Task<string> GetCurrentTime() => Next().GetCurrentTime();

        public void Dispose()
        {
        }

        HttpsConnection Next() => servers[(Interlocked.Increment(ref turn) & int.MaxValue) % servers.Length];
    }
}

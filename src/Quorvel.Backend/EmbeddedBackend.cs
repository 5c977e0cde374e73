namespace Quorvel.Backend;

/// <summary>The backend inside the game's own process, on a file in the data folder.</summary>
public sealed class EmbeddedBackend : IBackendConnection
{
    public const string FileName = "backend.db";
    const string Address = "this process";

    readonly Lock gate = new();
    readonly Func<Task<Opened>> open;
    Task<Opened>? opening;
    bool disposed;

    /// <summary>Opens nothing yet: the first request does, away from the frame.</summary>
    public EmbeddedBackend(
        string dataFolder, TimeProvider clock, int seed, string? operatorKey, Action<string, Exception> reportFault)
    {
        // The only player here owns the file, so there is nobody to keep from their own progress, the test store, or
        // matches and uploads as quick as a test can play them.
        var settings = new BackendSettings
        {
            OperatorKey = operatorKey,
            AcceptUploadedProgress = true,
            TrustUploadedProgress = true,
            TestStore = true,
            ShortestMatch = TimeSpan.Zero,
            UploadsPerMinute = int.MaxValue,
        };
        open = async () =>
        {
            try
            {
                var database = await EmbeddedDatabase.Open(Path.Combine(dataFolder, FileName));
                var service = new BackendService(database, settings, clock, reportFault) { Chance = new Random(seed) };
                return new Opened(database, service);
            }
            catch (Exception fault)
            {
                reportFault("Opening the database", fault);
                throw new BackendException(ErrorCode.InternalServerError, $"{FileName} could not be opened.");
            }
        };
    }

    public Task<WireResponse> Send(WireRequest request) =>
        Task.Run(async () => await (await Open()).Service.Handle(request, Address));

    public Task<string> GetCurrentTime() => Task.Run(async () => (await Open()).Service.CurrentTime);

    /// <summary>Waits until the writes under way are on disk.</summary>
    public void Dispose()
    {
        lock (gate)
            disposed = true;
        opening?.ContinueWith(Close, TaskScheduler.Default).Unwrap().Wait();

        static async Task Close(Task<Opened> opened)
        {
            if (opened.IsCompletedSuccessfully)
                await opened.Result.Database.DisposeAsync();
        }
    }

    Task<Opened> Open()
    {
        lock (gate)
        {
            if (disposed)
                throw new BackendException(ErrorCode.ConnectionError, "The game is closing.");
            if (opening is null || opening.IsFaulted)
                opening = Task.Run(open);
            return opening;
        }
    }

    sealed record Opened(Database Database, BackendService Service);
}

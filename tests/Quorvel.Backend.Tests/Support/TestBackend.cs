/*
 * Runs the backend inside the test process, on SQLite or PostgreSQL, so that clients reach
 * BackendService directly and not over a network. Start takes a fresh database from the fixture
 * that the whole assembly shares, and Open builds the database and the service, again on each
 * Restart. Faults that the service reports are collected and checked in DisposeAsync, so a test
 * must dispose its backend for them to count.
 */
using Microsoft.Extensions.Time.Testing;

[assembly: AssemblyFixture(typeof(TemporaryPostgres))]

namespace Quorvel.Backend.Tests;

public enum Storage
{
    Sqlite,
    Postgres,
}

/// <summary>Runs a theory whose only parameter is a <see cref="Storage"/> on each of them.</summary>
sealed class BothDatabasesAttribute() : ClassDataAttribute(typeof(Rows))
{
    sealed class Rows() : TheoryData<Storage>(Storage.Sqlite, Storage.Postgres);
}

/// <summary>A backend on an empty database and a clock that stands still. A fault in it fails the test.</summary>
sealed class TestBackend : IBackendConnection, IAsyncDisposable
{
    public const string OperatorKey = "the operator's key";

    readonly string? postgres;
    readonly List<Exception> faults = [];
    BackendService service = null!;

    TestBackend(string? postgres)
    {
        this.postgres = postgres;
        // Lies in the new folder and is not created here, so no shipped tours are picked up.
        Settings.SeedFolder = Path.Combine(Folder, "seed");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvel-backend-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, 400, TimeSpan.Zero));

    /// <summary>
    /// The shortest match is zero because the clock stands still between start and finish.
    /// </summary>
    public BackendSettings Settings { get; } = new()
    {
        OperatorKey = OperatorKey,
        AcceptUploadedProgress = true,
        TrustUploadedProgress = true,
        TestStore = true,
        PasswordIterations = 10,
        ShortestMatch = TimeSpan.Zero,
    };

    public Database Database { get; private set; } = null!;

    public BackendClient Operator => field ??= new BackendClient(this, Secrets.New(), OperatorKey);

    public static async Task<TestBackend> Start(Storage storage)
    {
        var cluster = await TestContext.Current.GetFixture<TemporaryPostgres>();
        var backend = new TestBackend(storage == Storage.Postgres ? cluster!.NewDatabase() : null);
        await backend.Open();
        return backend;
    }

    /// <summary>
    /// Clients made before go on working, as Send uses the current service; what the old one held
    /// only in memory is gone.
    /// </summary>
    public async Task Restart()
    {
        await Database.DisposeAsync();
        await Open();
    }

    /// <summary>A player on a new device, who brings this progress, or none.</summary>
    public Task<TestPlayer> Join(ArgsLogin? upload = null) => TestPlayer.Join(this, upload);

    public Task<WireResponse> Send(WireRequest request) => service.Handle(request, "test");

    public Task<string> GetCurrentTime() => Task.FromResult(service.CurrentTime);

    /// <summary>
    /// Does nothing, so disposing the backend as a connection does not end it; DisposeAsync does
    /// that.
    /// </summary>
    public void Dispose()
    {
    }

    public async ValueTask DisposeAsync()
    {
        await Database.DisposeAsync();
        // The database is closed first because its SQLite file lies in this folder; the faults
        // come last so that a failing check still leaves nothing behind.
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    async Task Open()
    {
        Database = await (postgres is null
            ? Database.OpenSqlite(Path.Combine(Folder, "test.db"))
            : Database.OpenPostgres(postgres));
        service = new BackendService(Database, Settings, Clock, (_, fault) => faults.Add(fault));
    }
}

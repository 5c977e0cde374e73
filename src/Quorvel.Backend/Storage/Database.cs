using System.Data.Common;

namespace Quorvel.Backend;

/// <summary>SQLite or PostgreSQL, behind the one dialect that both understand.</summary>
public abstract class Database : IAsyncDisposable
{
    private protected Database() => Reader = new Sql(Connect);

    /// <summary>For reads outside any transaction. Each statement borrows a connection.</summary>
    public Sql Reader { get; }

    /// <summary>Keeps other servers from upgrading the schema until the transaction ends.</summary>
    internal abstract string? SchemaLock { get; }

    /// <summary>Opens the file, creating it or upgrading its schema as needed.</summary>
    /// <param name="keepLogEmpty">Every commit goes into the file at once, not only into its log.</param>
    public static Task<Database> OpenSqlite(string path, bool keepLogEmpty = false) =>
        Upgraded(new SqliteDatabase(path, keepLogEmpty));

    /// <summary>Connects, and creates or upgrades the schema as needed.</summary>
    public static Task<Database> OpenPostgres(string connectionString) =>
        Upgraded(new PostgresDatabase(connectionString));

    /// <summary>
    /// Runs the work as one transaction, and completes once that is on disk. If it throws, nothing of it remains. It
    /// may be run again after a clash with another transaction, so it must have no effect but on the database.
    /// </summary>
    public abstract Task<T> Write<T>(Func<Sql, Task<T>> work);

    public Task Write(Func<Sql, Task> work) => Write(async sql =>
    {
        await work(sql);
        return true;
    });

    public abstract ValueTask DisposeAsync();

    private protected abstract ValueTask<DbConnection> Connect();

    static async Task<Database> Upgraded(Database database)
    {
        try
        {
            await Schema.Upgrade(database);
            return database;
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
    }
}

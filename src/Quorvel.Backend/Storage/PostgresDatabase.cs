using System.Data.Common;
using Npgsql;

namespace Quorvel.Backend;

/// <summary>A database that several servers can share. Transactions run side by side, and lock rows.</summary>
sealed class PostgresDatabase : Database
{
    const int Attempts = 4;

    /// <summary>Enough to keep a database busy, and few enough for several servers within its usual 100.</summary>
    const int DefaultPoolSize = 24;

    const int PreparedStatements = 100;

    readonly NpgsqlDataSource source;

    public PostgresDatabase(string connectionString)
    {
        var given = new NpgsqlConnectionStringBuilder(connectionString);
        var settings = new NpgsqlConnectionStringBuilder
        {
            MaxPoolSize = DefaultPoolSize,
            MaxAutoPrepare = PreparedStatements,
            NoResetOnClose = true,
            GssEncryptionMode = GssEncryptionMode.Disable,
        };
        foreach (var key in given.Keys)
            settings[key] = given[key];
        source = NpgsqlDataSource.Create(settings);
    }

    internal override string SchemaLock => "SELECT pg_advisory_xact_lock(hashtext('quorvel schema'))";

    public override async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            await using var connection = await source.OpenConnectionAsync();
            await using var transaction = await connection.BeginTransactionAsync();
            try
            {
                var result = await work(new Sql(transaction));
                await transaction.CommitAsync();
                return result;
            }
            catch (PostgresException clash) when (attempt < Attempts
                && clash.SqlState is PostgresErrorCodes.UniqueViolation or PostgresErrorCodes.DeadlockDetected)
            {
                // Another transaction got there first. The next attempt sees what it wrote.
            }
        }
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    private protected override async ValueTask<DbConnection> Connect() => await source.OpenConnectionAsync();
}

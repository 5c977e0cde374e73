using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Quorvel.Server;

/// <summary>
/// Logs an outage of the database once as it begins, then a count now and then while it lasts, and once more when the
/// database is back: not a stack trace for every call that failed meanwhile.
/// </summary>
sealed class OutageLog(ILogger log, TimeProvider clock)
{
    static readonly TimeSpan CountEvery = TimeSpan.FromSeconds(30);

    readonly Lock gate = new();
    int failures;
    int failuresLogged;
    DateTimeOffset began;
    DateTimeOffset lastCounted;

    // SQLite's results for a busy, failing, full or missing file.
    static readonly int[] SqliteOutages = [5, 10, 13, 14];

    // PostgreSQL's classes of states for lost connections, lack of room, an operator's shutdown and system errors.
    static readonly string[] PostgresOutages = ["08", "53", "57", "58"];

    /// <summary>
    /// Whether the fault says that the database cannot be reached or takes no writes. Any other fault is a mistake,
    /// which is logged with all that it says.
    /// </summary>
    public static bool IsOutage(Exception fault) => fault switch
    {
        PostgresException refusal => PostgresOutages.Contains(refusal.SqlState[..2]),
        NpgsqlException or SocketException or TimeoutException => true,
        SqliteException failure => SqliteOutages.Contains(failure.SqliteErrorCode),
        _ => fault.InnerException is { } inner && IsOutage(inner),
    };

    public void Failed(string operation, Exception fault)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            if (failures++ == 0)
            {
                (began, lastCounted, failuresLogged) = (now, now, 1);
                log.LogError("The database failed in {Operation}: {Reason}", operation, fault.Message);
            }
            else if (now - lastCounted >= CountEvery)
            {
                log.LogError(
                    "The database has failed {Count} calls in the last {Seconds:0} s: {Reason}",
                    failures - failuresLogged, (now - lastCounted).TotalSeconds, fault.Message);
                (lastCounted, failuresLogged) = (now, failures);
            }
        }
    }

    /// <summary>A call has been answered from the database: if it was down, it is back.</summary>
    public void Succeeded()
    {
        if (Volatile.Read(ref failures) == 0)
            return;
        lock (gate)
        {
            if (failures == 0)
                return;
            log.LogInformation(
                "The database is back after {Seconds:0.#} s, in which {Count} calls failed.",
                (clock.GetUtcNow() - began).TotalSeconds, failures);
            failures = 0;
        }
    }
}

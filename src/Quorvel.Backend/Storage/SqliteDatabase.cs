/*
 * Funnels all writes through one thread and one connection, while reads open pooled connections of
 * their own. Write puts the work on the queue and waits on its Committed task; WriteQueued takes
 * what is waiting, has Commit run it in one transaction, and only then completes those tasks.
 * DisposeAsync closes the queue, lets the thread drain it, and closes the connections last.
 */
using System.Data.Common;
using System.Threading.Channels;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Backend;

/// <summary>
/// SQLite has one writer, and each commit waits for the disk. So writes queue up, and those that are waiting share one
/// commit, each within a savepoint of its own.
/// </summary>
sealed class SqliteDatabase : Database
{
    const int MaxWritesPerCommit = 128;
    const string Savepoint = "request";

    readonly string connectionString;
    readonly SqliteConnection writer;
    readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    readonly Task writing;

    public SqliteDatabase(string path, bool keepLogEmpty)
    {
        PrivateFile.CreateIfMissing(path);
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        // Outside the pool, so that disposing of it really closes the file.
        writer = new SqliteConnection(connectionString + ";Pooling=False");
        writer.Open();
        writer.Execute("PRAGMA busy_timeout = 10000; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        if (keepLogEmpty)
            writer.Execute("PRAGMA wal_autocheckpoint = 1");

        // A thread of its own, because it blocks on the disk, and must not wait behind the requests that it serves.
        writing = Task.Factory.StartNew(WriteQueued, TaskCreationOptions.LongRunning);
    }

    internal override string? SchemaLock => null;

    /// <summary>
    /// The work runs on the writing thread, which blocks until it ends. Work that awaits another
    /// Write on this database would therefore wait for ever.
    /// </summary>
    public override async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        var result = default(T);
        var write = new PendingWrite(async sql => result = await work(sql));
        if (!queue.Writer.TryWrite(write))
            throw new BackendException(ErrorCode.ConnectionError, "The server is closing.");
        await write.Committed.Task;
        return result!;
    }

    public override async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writing;
        // Never opened: it only names the pool whose idle connections are to be closed.
        await using (var reader = new SqliteConnection(connectionString))
            SqliteConnection.ClearPool(reader);
        await writer.DisposeAsync();
    }

    private protected override async ValueTask<DbConnection> Connect()
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync();
        return connection;
    }

    void WriteQueued()
    {
        var batch = new List<PendingWrite>();
        // Turns false only once the queue is both closed and empty, so writes accepted before
        // disposal still run.
        while (queue.Reader.WaitToReadAsync().AsTask().Result)
        {
            batch.Clear();
            while (batch.Count < MaxWritesPerCommit && queue.Reader.TryRead(out var write))
                batch.Add(write);

            Exception? commitFailure = null;
            try
            {
                Commit(batch);
            }
            catch (Exception failure)
            {
                // A failed commit undoes the whole batch, so it becomes the outcome of each write
                // in it, even those whose own work succeeded.
                commitFailure = failure;
            }

            // Refusals wait for the commit too: they may rest on what an earlier write of the batch did.
            foreach (var write in batch)
                write.Finish(commitFailure ?? write.Failure);
        }
    }

    void Commit(List<PendingWrite> batch)
    {
        // Takes the write lock at the start, not at the first change, so that what the work reads
        // cannot be outdated by another writer.
        using var transaction = writer.BeginTransaction(deferred: false);
        var sql = new Sql(transaction);
        foreach (var write in batch)
        {
            transaction.Save(Savepoint);
            try
            {
                write.Work(sql).GetAwaiter().GetResult();
            }
            catch (Exception failure)
            {
                write.Failure = failure;
                transaction.Rollback(Savepoint);
            }
            // Needed after a rollback too, since rolling back to a savepoint leaves it open.
            transaction.Release(Savepoint);
        }
        transaction.Commit();
    }

    sealed record PendingWrite(Func<Sql, Task> Work)
    {
        /// <summary>
        /// Without this option, a caller's continuation could run on the writing thread and hold up
        /// the queue.
        /// </summary>
        public TaskCompletionSource Committed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public Exception? Failure { get; set; }

        public void Finish(Exception? failure)
        {
            if (failure is null)
                Committed.SetResult();
            else
                Committed.SetException(failure);
        }
    }
}

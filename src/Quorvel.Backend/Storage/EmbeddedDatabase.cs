using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Backend;

/// <summary>
/// The database in a player's data folder, which no operator looks after. A damaged one is set aside: the game then
/// hands its own copy of the progress to the new one, as at a first login.
/// </summary>
static class EmbeddedDatabase
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    static readonly string[] Suffixes = ["-shm", "-wal", ""];

    public static Task<Database> Open(string path)
    {
        if (File.Exists(path) && !IsSound(path))
            SetAside(path);

        // A lost log would silently take the player back in time, and the login would spread that to the other files.
        return Database.OpenSqlite(path, keepLogEmpty: true);
    }

    static bool IsSound(string path)
    {
        try
        {
            var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
            using var connection = new SqliteConnection(source.ToString());
            return connection.ExecuteScalar<string>("PRAGMA integrity_check(1)") == "ok";
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }

    /// <summary>The log goes first, so that it can never be played into a new file.</summary>
    static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
    }
}

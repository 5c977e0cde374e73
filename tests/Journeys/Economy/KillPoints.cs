using Dapper;
using Microsoft.Data.Sqlite;
using Quorvel.Backend;
using Files = System.Collections.Generic.Dictionary<string, byte[]>;

namespace Quorvel.Journeys;

/// <summary>
/// Notes what is on the disk in every frame. That is all that a kill leaves, so starting a game on each different state
/// tries a kill at every frame, without playing up to each one again.
/// </summary>
sealed class KillPoints : Component, IDisposable
{
    readonly List<Files> states = [];
    readonly bool withBackend;
    readonly SqliteConnection? database;
    long databaseVersion = -1;

    public KillPoints(GameDriver game)
    {
        withBackend = !game.Options.NoBackend;
        if (withBackend)
        {
            var path = Path.Combine(game.DataFolder, EmbeddedBackend.FileName);
            database = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            database.Open();
        }

        game.Do(() =>
        {
            Prefs.Save();
            states.Add(Amended([], DeviceFiles().Concat(ChangedDatabase())));
            Scenes.PersistentRoot.Add(new Node(nameof(KillPoints)) { this });
        });
    }

    /// <summary>What <paramref name="look"/> finds in the menu after each kill, without repeats.</summary>
    public List<T> Outcomes<T>(Func<GameDriver, T> look) => [.. states.Select(files => Revive(files, look)).Distinct()];

    public void Dispose() => database?.Dispose();

    /// <summary>The backend's change is a state of its own: the kill that comes before its answer does.</summary>
    protected override void LateUpdate()
    {
        Note(ChangedDatabase());
        Note(DeviceFiles());
    }

    static Files Amended(Files files, IEnumerable<KeyValuePair<string, byte[]>> changes) =>
        changes.UnionBy(files, file => file.Key).ToDictionary();

    static Files DeviceFiles() => ((string[])["Items.*", "*.json", "device.id"])
        .SelectMany(pattern => Directory.GetFiles(Device.DataFolder, pattern))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    Files ChangedDatabase()
    {
        if (database?.ExecuteScalar<long>("PRAGMA data_version") is not { } version || version == databaseVersion)
            return [];

        databaseVersion = version;
        var copy = Device.DataPath("copy.db");
        File.Delete(copy);
        database.Execute("VACUUM INTO @copy", new { copy });
        return new() { [EmbeddedBackend.FileName] = File.ReadAllBytes(copy) };
    }

    void Note(Files files)
    {
        if (!files.All(file => file.Value.AsSpan().SequenceEqual(states[^1].GetValueOrDefault(file.Key))))
            states.Add(Amended(states[^1], files));
    }

    T Revive<T>(Files files, Func<GameDriver, T> look)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-killed-");
        try
        {
            foreach (var (name, content) in files)
                File.WriteAllBytes(Path.Combine(folder.FullName, name), content);
            using var game = GameDriver.AtMenu(new() { NoBackend = !withBackend, DataFolder = folder.FullName });
            game.Wait(0.5f);
            return look(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

namespace Quorvel.Journeys;

/// <summary>
/// Notes what is on the disk at the end of every frame. That is all that a kill leaves, so starting a game on each
/// different state tries a kill at every frame, without playing up to each one again.
/// </summary>
sealed class KillPoints : Component
{
    readonly List<Dictionary<string, byte[]>> states = [];

    public static KillPoints Watch(GameDriver game)
    {
        var points = new KillPoints();
        game.Do(() =>
        {
            Prefs.Save();
            Scenes.PersistentRoot.Add(new Node(nameof(KillPoints)) { points });
        });
        return points;
    }

    /// <summary>What <paramref name="look"/> finds in the menu after each kill, without repeats.</summary>
    public List<T> Outcomes<T>(Func<GameDriver, T> look) => [.. states.Select(files => Revive(files, look)).Distinct()];

    protected override void Awake() => Note();

    protected override void LateUpdate() => Note();

    static T Revive<T>(Dictionary<string, byte[]> files, Func<GameDriver, T> look)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-killed-");
        try
        {
            foreach (var (name, content) in files)
                File.WriteAllBytes(Path.Combine(folder.FullName, name), content);
            using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true, DataFolder = folder.FullName });
            game.Wait(0.5f);
            return look(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    void Note()
    {
        var saves = Directory.GetFiles(Device.DataFolder, "Items.*")
            .Concat(Directory.GetFiles(Device.DataFolder, "*.json"));
        var files = saves.ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        var last = states.LastOrDefault() ?? [];
        if (!files.All(file => file.Value.AsSpan().SequenceEqual(last.GetValueOrDefault(file.Key))))
            states.Add(files);
    }
}

namespace Quorvel.Dev;

/// <summary>
/// Knows where a level's movers will be. It runs its own copy of the level ahead of the game, with nobody playing,
/// and notes what each collider does from the step in which it first moves.
/// </summary>
public sealed class Scout(string scene) : IDisposable
{
    readonly Dictionary<string, List<Motion>> tracks = [];
    readonly List<(string Name, Placement Placement)> watched = [];
    readonly Dictionary<string, long> firstMoves = [];
    App? app;
    DirectoryInfo? folder;
    long stepsSeen;

    public string Scene => scene;

    public void Dispose()
    {
        app?.Dispose();
        folder?.Delete(recursive: true);
    }

    /// <summary>
    /// The timetable of each mover of the current app's level, which <paramref name="space"/> is a copy of, for the
    /// next <paramref name="steps"/> physics steps.
    /// </summary>
    internal List<Timetable> Foresee(CollisionSpace space, int steps)
    {
        var mayMove = space.Placements.Exists(placement => placement.Collider.FirstMovedInStep != null)
            || Scenes.Find<ObsticleSync>() != null;
        if (!mayMove)
            return [];

        var now = Physics.StepCount;
        var roundSteps = (long)MathF.Round(GameManager.i.matchTime / Time.Step);
        var ages = space.Placements.Select(placement => now - placement.Collider.FirstMovedInStep ?? 0);
        RunUntil(Math.Max(ages.Max(), roundSteps) + 2 * steps);

        // The copy's round began with its first step, which places a mover that has not started yet.
        return
        [
            .. from named in Named(space)
               where tracks.ContainsKey(named.Name)
               let age = now - named.Placement.Collider.FirstMovedInStep
                   ?? Math.Min(roundSteps - firstMoves[named.Name], -1)
               select new Timetable(named.Placement, tracks[named.Name], (int)age),
        ];
    }

    /// <summary>Names that are the same in every copy of a level.</summary>
    static IEnumerable<(string Name, Placement Placement)> Named(CollisionSpace space) => space.Placements
        .GroupBy(placement => $"{placement.Collider.Node} {placement.Shape.Bounds}")
        .SelectMany(alike => alike.Select((placement, index) => ($"{alike.Key} {index}", placement)));

    void RunUntil(long step)
    {
        app ??= Launch();
        using var scope = app.Enter();
        while (stepsSeen < step)
        {
            app.Frame(Time.Step);
            if (watched.Count == 0)
                watched.AddRange(Named(Physics.Space));
            for (; stepsSeen < Physics.StepCount; stepsSeen++)
                NoteMovers();
        }
    }

    void NoteMovers()
    {
        foreach (var (name, placement) in watched)
        {
            if (placement.Collider.FirstMovedInStep is not { } first)
                continue;
            if (firstMoves.TryAdd(name, first))
                tracks[name] = [];
            tracks[name].Add(placement.Motion);
        }
    }

    App Launch()
    {
        folder = Directory.CreateTempSubdirectory("quorvel-scout-");
        var copy = new App(new AppSettings
        {
            DataFolder = folder.FullName,
            Scenes = [.. GameScenes.All.Where(source => source.Name == scene)],
            Lockstep = true,
            Headless = true,
        });
        copy.Start();
        using var scope = copy.Enter();
        Physics.Space.Placements.Clear();
        return copy;
    }
}

/// <param name="Age">The index in the track of the step that has just ended; negative before the mover's start.</param>
sealed record Timetable(Placement Placement, List<Motion> Track, int Age)
{
    public void Show(int stepsFromNow)
    {
        var index = Math.Min(Age + stepsFromNow, Track.Count - 1);
        Placement.Motion = index < 0 ? Motion.Still(Track[0].From) : Track[index];
    }
}

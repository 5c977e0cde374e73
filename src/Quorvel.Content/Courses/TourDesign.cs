namespace Quorvel.Content;

/// <summary>What a level's course is built from. Nothing is made until it is asked for.</summary>
public sealed record LevelDesign(string SceneName, Tour Tour, Func<Theme> Theme, Func<Hole> Hole);

/// <summary>A tour: its theme, and its holes from the easiest to the hardest.</summary>
public sealed class TourDesign
{
    readonly Lazy<Theme> theme;
    readonly Lazy<Model> island;

    public TourDesign(Tour tour, Func<Theme> makeTheme, params Func<Hole>[] holes)
    {
        Tour = tour;
        theme = new Lazy<Theme>(makeTheme);
        island = new Lazy<Model>(() => IslandBuilder.Build(Theme));
        Levels = [.. holes.Select((hole, index) =>
            new LevelDesign(LevelDictionary.SceneName(index + 1, tour), tour, () => Theme, hole))];
    }

    public Tour Tour { get; }

    public Theme Theme => theme.Value;

    public IReadOnlyList<LevelDesign> Levels { get; }

    /// <summary>
    /// The tour as a floating island, 6 in radius, from 6 below y = 0 to 6.5 above. Its front faces -z.
    /// </summary>
    public Model Island => island.Value;

    /// <summary>Each match is an easy, a middling and a hard hole; in turn, the matches reach every hole.</summary>
    public LevelSequence Sequence()
    {
        int matches = (Levels.Count + 2) / 3;
        int Level(int match, int round) => round * (Levels.Count - matches) / 2 + match + 1;
        var cycles = Enumerable.Range(0, matches)
            .Select(match => new LSequence(Level(match, 0), Level(match, 1), Level(match, 2)));
        return new LevelSequence(Tour, randomLevels: false, [.. cycles]);
    }
}

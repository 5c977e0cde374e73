/*
 * Compares three things for each tour except NONE: the scenes that exist, the level count in the
 * dictionary and the levels named in the cycles. Problems are yielded lazily, so the checks run
 * only as the caller enumerates them.
 */
namespace Quorvel.Game;

/// <summary>Holds the level counts and level cycles against the scenes that exist.</summary>
public static class LevelConfigurationCheck
{
    public static IEnumerable<string> Problems(
        LevelDictionary dictionary, IReadOnlyList<LevelSequence> sequences, Func<string, bool> sceneExists) =>
        Enum.GetValues<Tour>().Where(tour => tour != Tour.NONE).SelectMany(tour => Problems(
            tour,
            dictionary.GetMaxLevel(tour),
            sequences.Where(sequence => sequence.levelName == tour),
            level => sceneExists(LevelDictionary.SceneName(level, tour))));

    static IEnumerable<string> Problems(
        Tour tour, int max, IEnumerable<LevelSequence> sequences, Func<int, bool> exists)
    {
        // Counts upwards from 1 and stops at the first gap: scenes 1, 2 and 4 give 2. A tour
        // missing from the dictionary has a max of -1, which no count can equal, so it is
        // reported.
        var found = 0;
        while (exists(found + 1))
            found++;

        if (found != max)
            yield return $"{tour} má {found} scén, ale DataContainer - Level Dictionary má nastavené {max}!";

        var played = new HashSet<int>();
        // The index starts at 0 again for each sequence.
        foreach (var (index, cycle) in sequences.SelectMany(sequence => sequence.sequence.Index()))
        {
            foreach (var level in cycle.sequence)
            {
                if (exists(level))
                    played.Add(level);
                else
                    yield return $"Level cycle {index} pre {tour} obsahuje level {level}, "
                        + $"ale scéna {level}_{tour} neexistuje!";
            }
        }

        for (var level = 1; level <= max; level++)
        {
            if (!played.Contains(level))
                yield return $"Level {level} z {tour} nie je zaradený v žiadnom level cycle!";
        }
    }
}

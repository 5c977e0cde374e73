/*
 * Picks a level number for a tour and turns it into a scene name. NextScene has three sources for
 * the number: a counter when no opponents' plays are loaded, the tour's configured cycle, or a
 * random draw that avoids recent levels. A list of specific scenes on Datacontainer can then
 * override the result. Counters and cycle positions are kept in Prefs, the random pools in this
 * object.
 */
namespace Quorvel.Game;

/// <summary>Chooses the level of a round.</summary>
public sealed class LevelChoice
{
    const string SpecificLevelKey = "loadSpecificLevel";
    const int LevelsFreedAtOnce = 5;

    /// <summary>For each tour, the levels that have been drawn at random in this run, oldest first.</summary>
    readonly Dictionary<Tour, List<int>> usedLevelPools = [];

    public string NextScene(Tour tour, IEnumerable<LevelSequence> sequences)
    {
        var data = Datacontainer.i;
        // Drawn before the override is looked at, so the tour's counter, cycle or pool moves on
        // even when a specific scene is returned.
        int level = NextNumber(tour, data, sequences.FirstOrDefault(sequence => sequence.levelName == tour));
        Prefs.SetString("lastLevelFamilyName", tour.ToString());
        return data.loadSpecificLevel && data.specificTour == tour
            ? NextSpecific(data.specificLevelString)
            : LevelDictionary.SceneName(level, tour);
    }

    static string NextSpecific(string[] scenes)
    {
        int index = Cursor(SpecificLevelKey, scenes.Length);
        Prefs.SetInt(SpecificLevelKey, (index + 1) % scenes.Length);
        return scenes[index];
    }

    /// <summary>A stored index, begun again when it has run past the end.</summary>
    static int Cursor(string key, int count) => Prefs.GetInt(key) is var index and >= 0 && index < count ? index : 0;

    static int NextInTurn(Tour tour, int maxLevel)
    {
        string key = $"level_{tour}_index";
        int level = Math.Clamp(Prefs.GetInt(key, 1), 1, maxLevel);
        // Stores the next number within 1 to maxLevel: with maxLevel 8, level 3 stores 4, and
        // level 8 stores 8 % 8 + 1 = 1.
        Prefs.SetInt(key, level % maxLevel + 1);
        return level;
    }

    static int NextOfCycle(LevelSequence cycles, int round)
    {
        string key = $"{cycles.levelName}_SEQUENCE";
        int cycle = Cursor(key, cycles.sequence.Count);
        // The cycle advances only in the last round, so the rounds of a match read the same one.
        // The stored value may equal the count, which Cursor turns back to 0.
        Prefs.SetInt(key, round == Standings.Rounds - 1 ? cycle + 1 : cycle);
        return cycles.sequence[cycle].sequence[round];
    }

    int NextNumber(Tour tour, Datacontainer data, LevelSequence? order)
    {
        int maxLevel = Math.Max(1, data.levelDictionary.GetMaxLevel(tour));
        if (data.loadWithoutPlays)
            return NextInTurn(tour, maxLevel);
        return order is { randomLevels: false, sequence.Count: > 0 }
            ? NextOfCycle(order, data.nextLevel)
            : NextAtRandom(tour, maxLevel);
    }

    int NextAtRandom(Tour tour, int maxLevel)
    {
        if (!usedLevelPools.TryGetValue(tour, out var used))
            usedLevelPools[tour] = used = [];
        // Frees the oldest levels once all are used, so that the draw below has a candidate. With
        // 8 levels, five come back and the latest three stay barred; with five or fewer, the whole
        // pool is emptied.
        if (used.Count >= maxLevel)
            used.RemoveRange(0, Math.Min(LevelsFreedAtOnce, used.Count));

        used.Add(Rng.Pick([.. Enumerable.Range(1, maxLevel).Except(used)]));
        return used[^1];
    }
}

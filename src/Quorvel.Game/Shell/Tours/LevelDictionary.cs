namespace Quorvel.Game;

/// <summary>A tour, whose levels are numbered from 1 to <paramref name="maxLevel"/>.</summary>
public sealed record LevelPair(Tour levelID, int maxLevel);

/// <summary>How many levels each tour has, in the order of the tours.</summary>
public sealed class LevelDictionary
{
    public List<LevelPair> levelPairs = [];

    public static string SceneName(int level, Tour tour) => $"{level}_{tour}";

    public void AddPair(LevelPair pair) => levelPairs.Add(pair);

    /// <summary>-1 for a tour that is not listed.</summary>
    public int GetMaxLevel(Tour tour) => levelPairs.Find(pair => pair.levelID == tour)?.maxLevel ?? -1;

    /// <summary>
    /// For developers who go through a tour hole by hole: the next level, and 1 again after the last.
    /// </summary>
    public int TakeNextInTurn(Tour tour)
    {
        var level = Prefs.GetInt(tour.ToString(), 1);
        if (level > GetMaxLevel(tour))
            level = 1;
        Prefs.SetInt(tour.ToString(), level + 1);
        return level;
    }
}

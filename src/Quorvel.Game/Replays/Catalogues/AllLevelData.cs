/*
 * Keeps a list of levels with their play counts, which can be looked up by name or by position.
 * Entries are mutable and handed out directly, so changing one that is in the list changes the
 * catalogue.
 */
namespace Quorvel.Game;

/// <summary>How many built-in plays a level has; they are numbered from 1.</summary>
public sealed class LevelData(string levelName, int playsCount)
{
    public string levelName = levelName;
    public int playsCount = playsCount;

    public LevelData() : this("", 0)
    {
    }
}

/// <summary>The play-count catalogue.</summary>
public sealed class AllLevelData(List<LevelData> levelInfo)
{
    static readonly string[] ToursListedLast = ["STEAMPUNK", "HOBBIT", "FANTASY", "INDIAN"];

    public List<LevelData> levelInfo = levelInfo;

    public AllLevelData() : this([])
    {
    }

    /// <summary>Replaces the last entry of that level, or appends one.</summary>
    public void AddPlay(LevelData level)
    {
        int index = levelInfo.FindLastIndex(entry => entry.levelName == level.levelName);
        if (index < 0)
            levelInfo.Add(level);
        else
            levelInfo[index] = level;
    }

    public void AddPlay(string levelName, int playCount) => AddPlay(new LevelData(levelName, playCount));

    public void EditLevelData(int index, string name, int playsCount)
    {
        // A negative index or one past the end gives null here, so it is logged and nothing
        // changes.
        if (GetLevelData(index) is not { } level)
        {
            Log.Error($"Index out of range, was {index}, levelInfo count is {levelInfo.Count}");
            return;
        }
        level.levelName = name;
        level.playsCount = playsCount;
    }

    /// <summary>The level's entry, or a new one without plays, which is not added.</summary>
    public LevelData GetLevelData(string levelName) =>
        levelInfo.Find(entry => entry.levelName == levelName) ?? new LevelData(levelName, 0);

    public LevelData? GetLevelData(int index) => levelInfo.ElementAtOrDefault(index);

    public int GetLevelPlayCount(string levelName) => GetLevelData(levelName).playsCount;

    /// <summary>
    /// LevelData defines no equality, so this finds only the same object, not another with equal
    /// values.
    /// </summary>
    public bool LevelExists(LevelData level) => levelInfo.Contains(level);

    /// <summary>
    /// Names containing none of the listed words get -1 and come first; "INDIAN_2" gets 3 and
    /// follows a "FANTASY" name with 2. Ties go by ordinal name. The result is a new list, so
    /// earlier positions and references to the old list no longer match.
    /// </summary>
    public void OrderLevelData() => levelInfo =
    [
        .. levelInfo
            .OrderBy(level => Array.FindLastIndex(ToursListedLast, level.levelName.Contains))
            .ThenBy(level => level.levelName, StringComparer.Ordinal),
    ];
}

namespace Quorvel.Game;

/// <summary>A built-in play: its name without extension, and its file's size in bytes.</summary>
public sealed class PlayData(string name, int size = 0)
{
    public string name = name;
    public int size = size;

    public PlayData() : this("")
    {
    }

    public void AddSize(int bytes) => size = bytes;
}

/// <summary>The plays of one level at one difficulty.</summary>
public sealed class LevelDifficultyData(List<PlayData> playDatas)
{
    public PlayDifficulty playDifficulty;

    /// <summary>How many of <see cref="playDatas"/> may be drawn.</summary>
    public int playCount;

    public List<PlayData> playDatas = playDatas;

    public LevelDifficultyData() : this([])
    {
    }
}

/// <summary>The rated plays of one level.</summary>
public sealed class WholeLevelData(List<LevelDifficultyData> levelDifficultyDatas)
{
    public string levelName = "";
    public List<LevelDifficultyData> levelDifficultyDatas = levelDifficultyDatas;

    public WholeLevelData() : this([])
    {
    }

    public LevelDifficultyData? Rated(PlayDifficulty difficulty) =>
        levelDifficultyDatas.Find(plays => plays.playDifficulty == difficulty);
}

/// <summary>The difficulty index: which built-in plays each level has at each difficulty.</summary>
public sealed class AllLevelDifficultyData(List<WholeLevelData> wholeLevelData)
{
    public List<WholeLevelData> wholeLevelData = wholeLevelData;

    public AllLevelDifficultyData() : this([])
    {
    }

    public int GetPlaysCountByDifficulty(string levelName, PlayDifficulty playDifficulty) =>
        FindLevel(levelName)?.Rated(playDifficulty)?.playCount ?? 0;

    /// <summary>Four distinct play names in random order, or null when there are not that many.</summary>
    public List<string>? GetRandomPlayNames(string levelName, PlayDifficulty playDifficulty)
    {
        if (FindLevel(levelName) is not { } level)
            return null;
        if (level.Rated(playDifficulty) is not { } plays)
        {
            Log.Info($"there wasn't any or enough rated plays in {levelName}");
            return null;
        }
        int drawable = Math.Min(plays.playCount, plays.playDatas.Count);
        if (drawable < Standings.Opponents)
        {
            Log.Info("failsafe");
            return null;
        }
        return Draw.Distinct(Standings.Opponents, drawable).ConvertAll(index => plays.playDatas[index].name);
    }

    WholeLevelData? FindLevel(string levelName)
    {
        var level = wholeLevelData.Find(entry => entry.levelName == levelName);
        if (level is null)
            Log.Info("Level info does not exists");
        return level;
    }
}

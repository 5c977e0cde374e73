namespace Quorvel.Game;

/// <summary>A difficulty band of one level: the file sizes, shots and play times of the plays in it.</summary>
public sealed class PlayDataInfo(float minSize, float maxSize, string levelName, PlayDifficulty playDifficulty)
{
    public PlayDifficulty playDifficulty = playDifficulty;
    public string levelName = levelName;
    public float minSize = minSize;
    public float maxSize = maxSize;
    public int minMoves;
    public int maxMoves;
    public float minPlayTime;
    public float maxPlayTime;

    public PlayDataInfo(string levelName, PlayDifficulty playDifficulty) : this(0, 0, levelName, playDifficulty)
    {
    }

    public PlayDataInfo() : this("", PlayDifficulty.EASY)
    {
    }
}

/// <summary>The band table of the cloud catalogue.</summary>
public sealed class PlayDataSave
{
    public List<PlayDataInfo> playDataInfo = [];
}

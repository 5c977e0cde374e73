namespace Quorvel.Game;

/// <summary>The cloud catalogue's record of a play or a package.</summary>
public sealed class ReplayData() : ICloneable
{
    public string levelName = "";

    /// <summary>The name of the file in the cloud store.</summary>
    public string savedName = "";

    public int size;
    public int moves;
    public float playTime;
    public float randomIndex;
    public PlayDifficulty playDifficulty;

    /// <summary>Where a tool found the local file.</summary>
    public string localSavedPath = "";

    public ReplayData(string savedName, string levelName, int size) : this()
    {
        this.savedName = savedName;
        this.levelName = levelName;
        this.size = size;
    }

    public ReplayData(string localSavedPath, string savedName, string levelName, int size)
        : this(savedName, levelName, size) => this.localSavedPath = localSavedPath;

    public ReplayData(string levelName, string savedName, int size, int moves, float playTime, float randomIndex)
        : this(savedName, levelName, size)
    {
        this.moves = moves;
        this.playTime = playTime;
        this.randomIndex = randomIndex;
    }

    public ReplayData Clone() => (ReplayData)MemberwiseClone();

    object ICloneable.Clone() => Clone();
}

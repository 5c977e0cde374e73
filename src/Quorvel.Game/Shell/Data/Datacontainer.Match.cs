namespace Quorvel.Game;

public sealed partial class Datacontainer
{
    /// <summary>The tour of the match in progress.</summary>
    public Tour levelFamilyName;

    /// <summary>The tour of the last match that was started from the menu.</summary>
    public Tour lastMapPlayed;

    /// <summary>The round, from 0 to 2. Also 0 when no match is running.</summary>
    public int nextLevel;

    public PlayDifficulty playDifficulty;

    /// <summary>The four opponents' plays of this round, in slot order.</summary>
    public List<AllData> loadedPlays = [];

    /// <summary>Finished steps of the download of those plays.</summary>
    public int downloadPlayProgress;

    /// <summary>The standings of each round that has been played.</summary>
    public List<List<Position>> roundPositions = [];

    /// <summary>The match totals so far.</summary>
    public List<Position> roundEndPositions = [];

    /// <summary>A match has just ended, and the menu is to show its result.</summary>
    public bool roundEnd;

    /// <summary>The last match did not take place, and the menu is to give its fee back.</summary>
    public bool addBackCoinsFromLastTour;

    /// <summary>The last match was called off by the game, not by the player, who is to hear why.</summary>
    public bool matchCalledOff;
}

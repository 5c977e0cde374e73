namespace Quorvel.Game;

/// <summary>The preferences that more than one part of the game reads.</summary>
public static partial class PrefKeys
{
    public const string PlayerName = "PlayerName";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Sensitivity = "Sensitivity";

    /// <summary>True once the tutorial levels have been played.</summary>
    public const string FirstTimeOpening = "FirstTimeOpening";

    public const string LevelsPlayed = "Levels_played";
    public const string MatchStartCount = "MatchStartCount";
}

namespace Quorvel.Game;

/// <summary>How well the opponents of a tour play.</summary>
public enum PlayDifficulty
{
    EASY = 0,
    MEDIUM_EASY = 1,
    MEDIUM_HARD = 2,
    HARD = 3,
}

namespace Quorvel.Game;

/// <summary>Asks the player what they think of the game.</summary>
public interface IReviewService
{
    /// <summary>Whether the player has given a rating.</summary>
    Routine<bool> LaunchReviewFlow();
}

namespace Quorvel.Game;

/// <summary>The ball that the player shoots.</summary>
public interface Player
{
    /// <summary>Back to where the first shot started.</summary>
    void ResetPos();

    /// <summary>Back to where it can be played from after a fall.</summary>
    void ResetToLastPos();

    /// <summary>Fires the ball without a club.</summary>
    void Shoot(Vector3 forceDir, float force);

    /// <summary>Enters the player in the round's standings, at the hole-in.</summary>
    void AddToPositions();
}

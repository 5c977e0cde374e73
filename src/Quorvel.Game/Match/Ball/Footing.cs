namespace Quorvel.Game;

/// <summary>What decides the ball's drag.</summary>
/// <param name="RollsDown">The ground is not flat, and the ball is not gaining height.</param>
/// <param name="ZoneDrags">Those of the water or the surface zone that the ball is in.</param>
/// <param name="Slope">The angle of the ground under the ball, in degrees.</param>
/// <param name="Pulled">A pull or push zone holds the ball.</param>
public readonly record struct Footing(
    bool InWater, bool Grounded, bool InMaterial, bool Downhill, bool RollsDown,
    (float Linear, float Angular) ZoneDrags, float Slope, bool Pulled);

namespace Quorvel.Dev;

/// <param name="Yaw">Its heading in the world, in degrees.</param>
/// <param name="Force">That of the pull, before the club's power.</param>
/// <param name="Delay">The physics steps to wait before it.</param>
readonly record struct Stroke(float Yaw, float Force, int Delay);

enum Ending
{
    Holed,
    Rested,
    Fell,
    Restless,
}

/// <summary>How a tried stroke ended.</summary>
/// <param name="NearestToCup">How close the ball came on its way.</param>
readonly record struct Outcome(Ending Ending, Vector3 Position, float Seconds, float NearestToCup);

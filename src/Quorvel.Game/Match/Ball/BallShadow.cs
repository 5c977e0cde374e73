/*
 * Casts a ray straight down from the ball's drawn position and lays the shadow on the ground it
 * hits, tilted to the slope, or hides it when nothing is in reach.
 */
namespace Quorvel.Game;

/// <summary>The blob under a ball, which shrinks as the ball rises.</summary>
public static class BallShadow
{
    const float Lift = 0.02f;
    const float ScaleOnTheGround = 1.5f;
    const float ShrinkPerUnit = 0.5f;
    /// <summary>
    /// 1.5 / 0.5 = 3 units, where the scale would reach zero; at 1 unit it is 1.
    /// </summary>
    const float VanishingHeight = ScaleOnTheGround / ShrinkPerUnit;

    public static void Place(Node shadow, Node ball, int groundMask)
    {
        shadow.Active = Physics.Raycast(ball.DrawnPosition, Vector3.Down, VanishingHeight, groundMask, out var ground);
        if (!shadow.Active)
            return;

        shadow.Position = ground.Point + Vector3.Up * Lift;
        shadow.Rotation = Quaternion.About(Vector3.Cross(Vector3.Up, ground.Normal), Vector3.Up.AngleTo(ground.Normal));
        shadow.LocalScale = new Vector3(ScaleOnTheGround - ShrinkPerUnit * ground.Distance);
    }
}

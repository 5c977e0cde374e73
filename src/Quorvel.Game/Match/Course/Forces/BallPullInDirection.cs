namespace Quorvel.Game;

/// <summary>
/// Pushes the ball one way: a conveyor, a booster, wind. As water it bears a fast ball and lets a slow one sink.
/// </summary>
public sealed class BallPullInDirection : BallZone
{
    /// <summary>The force that just bears the ball.</summary>
    const float Buoyancy = 60;

    const float LiftPerSpeed = 2;

    public float pullForce = 30;
    public float waterPushForceMultiplier = 15;

    /// <summary>
    /// It pushes along <see cref="fixedDirection"/>, not the way that its node faces. Water always does.
    /// </summary>
    public bool isFixedDirection;

    public Vector3 fixedDirection;
    public bool isWater;

    // The ball's drags in water.
    public float drag;
    public float angularDrag;

    public Vector3 ForceOn(float ballSpeed, Vector3 dirFlat) => isWater
        ? fixedDirection.Normalized * (pullForce - (Buoyancy - LiftPerSpeed * ballSpeed))
            + dirFlat.Normalized * ballSpeed * waterPushForceMultiplier
        : (isFixedDirection ? fixedDirection.Normalized : Node.Forward) * pullForce;

    protected override void OnBallEnter(BallController ball)
    {
        if (!isWater)
            return;

        ball.isInWater = true;
        ball.SetRBMaterialDrag(drag, angularDrag);
    }

    protected override void OnBallStay(BallController ball)
    {
        var floats = isWater && GameManager.Instance is { isReseting: true };
        ball.rb.AddForce(floats ? fixedDirection.Normalized * Buoyancy : ForceOn(ball.speed, ball.dirFlat));
        ball.isPulling = true;

        // Leaving one stretch of water for the next must not dry the ball.
        OnBallEnter(ball);
    }

    protected override void OnBallExit(BallController ball)
    {
        ball.isPulling = false;
        if (isWater)
            ball.isInWater = false;
    }
}

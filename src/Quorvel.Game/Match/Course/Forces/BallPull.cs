/*
 * Applies its force in each physics step that the ball spends inside the trigger, and clears
 * isPulling when the ball leaves.
 */
namespace Quorvel.Game;

/// <summary>Pulls the ball towards its centre: the hole's funnel, or a pull field.</summary>
public sealed class BallPull : BallZone
{
    const float FunnelRadius = 0.75f;

    public float pullForce = 30;
    public bool isHole = true;
    public SphereCollider? collider;

    /// <summary>
    /// Normalizing drops the distance, so the pull is pullForce near the rim and near the centre
    /// alike.
    /// </summary>
    public Vector3 ForceAt(Vector3 ballPosition) => (Node.Position - ballPosition).Normalized * pullForce;

    protected override void Start()
    {
        if (Datacontainer.Exists && isHole)
            collider?.Radius = FunnelRadius;
    }

    protected override void OnBallStay(BallController ball)
    {
        ball.rb.AddForce(ForceAt(ball.Node.Position));
        ball.isPulling = true;
    }

    protected override void OnBallExit(BallController ball) => ball.isPulling = false;
}

namespace Quorvel.Game;

/// <summary>A course object that acts on the player's ball through the trigger beside it.</summary>
public abstract class BallZone : Component
{
    protected virtual void OnBallEnter(BallController ball) { }

    protected virtual void OnBallStay(BallController ball) { }

    protected virtual void OnBallExit(BallController ball) { }

    /// <summary>A ghost sets off what there is to see, but is never pushed.</summary>
    protected virtual void OnGhostEnter() { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BallController>() is { } ball)
            OnBallEnter(ball);
        else if (other.Node.Tag == Tags.EnemyBall)
            OnGhostEnter();
    }

    protected sealed override void OnTriggerStay(Collider other)
    {
        if (other.Node.Get<BallController>() is { } ball)
            OnBallStay(ball);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<BallController>() is { } ball)
            OnBallExit(ball);
    }
}

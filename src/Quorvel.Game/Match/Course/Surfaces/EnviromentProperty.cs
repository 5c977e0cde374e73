namespace Quorvel.Game;

public enum ObjectProperty
{
    SAND,
}

/// <summary>
/// Swaps the drags of the ball's body as it enters and leaves. The ball picks its own again each step.
/// </summary>
public sealed class EnviromentProperty : BallZone
{
    public ObjectProperty objectProperty;
    public float drag;
    public float angularDrag;

    (float Linear, float Angular)? dragsBefore;

    protected override void OnBallEnter(BallController ball)
    {
        dragsBefore = (ball.rb.Drag, ball.rb.AngularDrag);
        (ball.rb.Drag, ball.rb.AngularDrag) = (drag, angularDrag);
        Log.Info(ball.Node.Name);
    }

    protected override void OnBallExit(BallController ball)
    {
        if (dragsBefore is { } drags)
            (ball.rb.Drag, ball.rb.AngularDrag) = drags;
    }
}

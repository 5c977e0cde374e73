namespace Quorvel.Game;

/// <summary>Lets the ball run almost without drag.</summary>
public sealed class DownhillTrigger : BallZone
{
    protected override void OnBallStay(BallController ball) => ball.isDownhill = true;

    protected override void OnBallExit(BallController ball) => ball.isDownhill = false;
}

/// <summary>Lifts shots by the ground's angle.</summary>
public sealed class EnableShootingInUpAngle : BallZone
{
    protected override void OnBallStay(BallController ball) => ball.addAgle = true;

    protected override void OnBallExit(BallController ball) => ball.addAgle = false;
}

/// <summary>Moves the player's ball to another physics layer while it is inside.</summary>
public sealed class ChangeBallLayer : BallZone
{
    public int LayerOnEnter;
    public int LayerOnExit;

    protected override void OnBallEnter(BallController ball) => ball.Node.Layer = LayerOnEnter;

    protected override void OnBallExit(BallController ball) => ball.Node.Layer = LayerOnExit;
}

/// <summary>Gives any ball its in-the-hole look while it is inside.</summary>
public sealed class BallTextureSwitch : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<Resetable>()?.SetHoleTexture();

    protected override void OnTriggerExit(Collider other) => other.Node.Get<Resetable>()?.UnsetHoleTexture();
}

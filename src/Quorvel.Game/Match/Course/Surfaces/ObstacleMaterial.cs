namespace Quorvel.Game;

/// <summary>A surface with its own drag, bounce and shot tilt: sand, ice, slime.</summary>
public sealed class ObstacleMaterial : BallZone
{
    public float drag;
    public float angluarDrag;

    /// <summary>What the ball is made of while it is inside.</summary>
    public PhysicsMaterial? physicMaterial;

    /// <summary>Shots from here are lifted by <see cref="angle"/> degrees.</summary>
    public bool shootInAngle;

    public float angle;
    public float guidelineMultiplier = 1;

    protected override void OnBallEnter(BallController ball)
    {
        ball.isInMaterial = true;
        ball.SetRBMaterialDrag(drag, angluarDrag);
        if (physicMaterial != null)
            ball.sphereCollider.Material = physicMaterial;
        if (!shootInAngle)
            return;

        ball.shootInMaterialAngle = true;
        ball.materialShootingAngle = angle;
        ball.materialGuidelineMultiplier = guidelineMultiplier;
    }

    // Leaving a zone that overlaps this one takes the surface away, though the ball is still on it.
    protected override void OnBallStay(BallController ball)
    {
        if (!ball.isInMaterial)
            OnBallEnter(ball);
    }

    protected override void OnBallExit(BallController ball)
    {
        ball.isInMaterial = false;
        if (physicMaterial != null)
            ball.sphereCollider.Material = ball.ballPHMaterial;
        if (shootInAngle)
            ball.shootInMaterialAngle = false;
    }
}

namespace Quorvel.Game;

/// <summary>Puts a ball back that has got through something solid since the last physics step.</summary>
public sealed class TunnellingGuard : Component
{
    public int layerMask;
    public Vector3 previousPosition;

    /// <summary>Before the ball looks at the ground, and before any mover takes it along.</summary>
    public override int Order => -20;

    /// <summary>Guards the ball from where it is now.</summary>
    public void Arm()
    {
        previousPosition = Node.Position;
        Enabled = true;
    }

    protected override void FixedUpdate()
    {
        // A mover may have swept across the ball's path behind it.
        if (Physics.Space.Linecast(previousPosition, Node.Position, layerMask & Physics.MetBy(Node.Layer), out var hit)
            && !hit.Placement.IsMoving)
        {
            Node.Position = hit.Point + hit.Normal * BallController.Radius;
        }

        previousPosition = Node.Position;
    }
}

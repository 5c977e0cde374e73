namespace Quorvel.Dev;

/// <summary>Follows the player's ball step by step, and notes when it gets where no ball should.</summary>
sealed class BallWatcher(BallController ball, Node cup) : Component
{
    /// <summary>This far outside everything that a level has, a ball has left the world.</summary>
    const float WorldMargin = 8;

    readonly Bounds world = Physics.Space.Placements
        .Aggregate(Bounds.Empty, (all, placement) => all.Including(placement.Bounds))
        .Expanded(WorldMargin);

    Vector3? before;

    public string? Escape { get; private set; }

    public bool IsInCup { get; private set; }

    /// <summary>After the ball's own step, and before the movers take it along.</summary>
    public override int Order => -5;

    public void Forget()
    {
        (before, Escape) = (null, null);
        IsInCup = false;
    }

    protected override void FixedUpdate()
    {
        var now = ball.Node.Position;
        var isHandled = ball.isTravelingTroughPipe || ball.isTravelingThrouhPortal || GameManager.i.isReseting
            || ball.rb.IsKinematic;
        if (!isHandled && before is { } from && Physics.Space.Linecast(from, now, Layers.GroundMask, out var hit)
            && !hit.Placement.IsMoving)
        {
            Escape ??= $"went through {hit.Collider.Node} at {Places.Text(hit.Point)}";
        }

        if (!isHandled && now.Y < world.Min.Y)
            Escape ??= $"fell out of the world at {Places.Text(now)} with no zone to reset it";

        before = isHandled ? null : now;
        IsInCup |= Physics.Space.Placements.Exists(IsCupAroundBall);
    }

    bool IsCupAroundBall(Placement placement) => placement.Collider.Node == cup
        && placement.Distance(ball.Node.Position, BallController.Radius, 1, out _) < BallController.Radius;
}

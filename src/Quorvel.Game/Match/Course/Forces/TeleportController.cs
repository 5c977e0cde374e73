namespace Quorvel.Game;

/// <summary>
/// One portal of a pair. Its node's up points at the ball that comes, which is taken once it is behind that plane;
/// the ball leaves the way that the destination faces.
/// </summary>
public sealed class TeleportController : BallZone
{
    public const float TravelSeconds = 0.3f;
    public const float ExitSpeed = 5;

    /// <summary>After a teleport both portals ignore the ball for this long.</summary>
    public const float RestSeconds = 2;

    public TeleportController? destination;

    /// <summary>It teleports once, and then stays closed.</summary>
    public bool oneTime;

    /// <summary>It only lets balls out.</summary>
    public bool isDestinationTeleport;

    public Action? teleportEvent;

    BallController? player;
    float overlapDelay;
    bool isUsedUp;
    bool isTeleporting;

    public bool canTeleport => !isDestinationTeleport && !isUsedUp && destination != null;

    /// <summary>Where a ball that this portal lets out appears.</summary>
    public Vector3 ExitPoint => Node.Position + Node.Forward;

    public bool HasSwallowed(Vector3 ballPosition) => Vector3.Dot(Node.Up, ballPosition - Node.Position) < 0;

    protected override void FixedUpdate() => overlapDelay = MathF.Max(overlapDelay - Time.Step, 0);

    protected override void OnBallEnter(BallController ball)
    {
        if (overlapDelay <= 0 && canTeleport)
            player = ball;
    }

    // Asked here and not a step later, by when a fast ball has left the portal behind.
    protected override void OnBallStay(BallController ball)
    {
        if (player != null && !isTeleporting && HasSwallowed(ball.Node.Position))
            Run(Teleport(ball, destination!));
    }

    protected override void OnBallExit(BallController ball) => player = null;

    async Routine Teleport(BallController ball, TeleportController exit)
    {
        isTeleporting = true;
        AudioManager.Sfx("portal");
        GameManager.Instance?.TriggerPortalAnimation();
        Carry(ball, true);
        ball.tunnellingGuard.Enabled = false;
        await Wait.Seconds(TravelSeconds);

        ball.PlaceAt(exit.ExitPoint);
        Carry(ball, false);
        ball.rb.Velocity = exit.Node.Forward * ExitSpeed;
        ball.tunnellingGuard.Arm();
        overlapDelay = exit.overlapDelay = RestSeconds;
        isUsedUp = oneTime;
        isTeleporting = false;
        player = null;
        teleportEvent?.Invoke();
    }

    static void Carry(BallController ball, bool inside)
    {
        ball.isTravelingThrouhPortal = ball.rb.IsKinematic = inside;
        ball.SetRenderer(!inside);
        ball.ShowTrail(!inside);
    }
}

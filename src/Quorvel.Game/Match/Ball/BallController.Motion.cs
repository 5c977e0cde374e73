namespace Quorvel.Game;

// How fast the ball goes, and when it rests. A resting ball is frozen, and only then can it be aimed.
public sealed partial class BallController
{
    /// <summary><see cref="speed"/> for each unit that the ball moves in one physics step.</summary>
    public const float SpeedScale = 100;

    /// <summary>
    /// A ball that is held still this long, or within <see cref="Pin.Reach"/> of one place, by a pull or between two
    /// edges, rests where it is.
    /// </summary>
    public const float PinnedSeconds = 0.6f;

    /// <summary>A ball that has not been playable for this long is going nowhere, and is put back.</summary>
    public const float RestlessSeconds = 21;

    const float WaterResetDelay = 1;

    /// <summary>
    /// A pulled ball that stays this near one place for this long only trembles there, and is stopped.
    /// </summary>
    const float TrembleReach = 0.6f;

    const float TrembleSeconds = 2;

    /// <summary>The <see cref="speed"/> below which the ball stops.</summary>
    public float canDragAtSpeed;

    public float speed;
    public bool isMoving;

    /// <summary>The level part of the last step's movement.</summary>
    public Vector3 dirFlat;

    /// <summary>The direction of travel; zero while the ball lies still.</summary>
    public Vector3 dir;

    /// <summary>Seconds for which a slope may not freeze the ball yet.</summary>
    public float checkSpeedDelay = 1;

    public bool isPulling;
    public bool isTravelingThrouhPortal;

    /// <summary>The platform that the ball rides.</summary>
    public MovingPlatform? movingPlatform;

    Vector3 lastPos;
    Vector3 trembleAround;
    float trembleTime;
    Pin pin;
    float restlessTime;

    bool IsCarried => isTravelingTroughPipe || isTravelingThrouhPortal;

    /// <summary>The ball's own speed, apart from what it rides, would not count as moving.</summary>
    bool IsStill => SpeedOf(rb.Velocity) < canDragAtSpeed;

    bool IsPinned => pin.IsPinned;

    public static float SpeedOf(Vector3 velocity) => velocity.Length() * Time.Step * SpeedScale;

    public void SetMovingPlatform(MovingPlatform? platform) => movingPlatform = platform;

    /// <summary>Knocks the ball without counting a stroke.</summary>
    public void MoveWithForceVector(Vector3 forceDir, float force)
    {
        rb.IsKinematic = false;
        rb.AddImpulse(forceDir * force);
        pin.Free(Node.Position);
    }

    void MeasureSpeed()
    {
        var moved = Node.Position - lastPos;
        lastPos = Node.Position;
        dirFlat = moved.Flat;
        dir = moved.Normalized;
        isGainingElevation = moved.Y > 0;
        StopTrembling();
        pin.Step(Node.Position, IsStill && rb.Contacts.Count > 0, !isInWater);

        // A recorded play has to hold the ride too, since its ghost may meet the platform at another time.
        var ridesAlong = (onLift || movingPlatform != null) && Datacontainer.Instance is { recordGame: false };
        var travelled = ridesAlong && !IsReseting ? 0 : moved.Length() * SpeedScale;

        // A ball that bounces straight back ends the step where it began, so its velocity counts too.
        speed = isInWater ? dirFlat.Length() * SpeedScale : MathF.Max(travelled, SpeedOf(rb.Velocity));
    }

    void StopTrembling()
    {
        trembleTime += Time.Step;
        if (!isPulling || !isGrounded || isInWater || isMagnetOn || rb.IsKinematic || onLift
            || Vector3.Distance(Node.Position, trembleAround) > TrembleReach)
        {
            (trembleAround, trembleTime) = (Node.Position, 0);
        }
        else if (trembleTime > TrembleSeconds)
        {
            rb.Stop();
        }
    }

    void SettleOrRoll()
    {
        if (isMagnetOn)
            Log.Info("magnet");

        var isHeldUp = IsCarried || isTeleportAnimation;
        var onSlope = groundAngle > SteepAngle && checkSpeedDelay <= 0;
        var mayRest = isGrounded && !isHeldUp && !isJumping && !isMagnetOn && (!isPulling || onSlope || IsPinned);
        var wasMoving = isMoving;
        isMoving = !mayRest || speed >= canDragAtSpeed && !IsPinned;
        if (isMoving)
        {
            // The recorder takes a sample in every step of a motion only if the two agree.
            speed = MathF.Max(speed, MathF.BitIncrement(canDragAtSpeed));
        }
        else if (wasMoving)
        {
            ComeToRest();
        }

        if (IsCarried)
            rb.IsKinematic = true;
        else if (isJumping || isMagnetOn || !isGrounded || onLift)
            rb.IsKinematic = false;
        else if (!isMoving && (HasRoundBegun || onSlope))
            rb.IsKinematic = true;

        // Drag alone would let the ball creep on to the edge of its ride.
        if (onLift && mayRest && IsStill && isTheSurfaceFlat && !IsPushed)
            rb.Stop();
    }

    void ComeToRest()
    {
        hasShootedFlag = false;
        if (activeConsumables[GhostBallSlot])
            SetConsumable(GhostBallSlot, false);
        if (onLift)
            ShowTrail(false);
    }

    void WatchForDeadEnds()
    {
        if (GameManager.Instance is not { } match)
            return;

        restlessTime = IsAtRest || IsReseting || !HasRoundBegun ? 0 : restlessTime + Time.Step;
        if (isInWater && speed < match.waterResetSpeed)
            match.ResetBall(WaterResetDelay);
        else if (restlessTime > RestlessSeconds)
            match.ResetBall(0);
    }
}

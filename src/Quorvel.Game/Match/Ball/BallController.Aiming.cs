namespace Quorvel.Game;

// The slingshot gesture: a drag starts near the resting ball, shows the arrow, and fires when it is let go.
public sealed partial class BallController
{
    /// <summary>A pull of this force or less fires nothing.</summary>
    public const float WeakestForce = 2;

    const float HoldSeconds = 0.1f;
    const float RetouchSeconds = 0.04f;
    const float GuidelineDivisor = 450;
    const float GuidelineWithoutClub = 4;

    public bool canDrag;

    /// <summary>How near the ball, in canvas units, a drag must start.</summary>
    public float minMouseDragDistance;

    public float guidelineMultiplier = 1;
    public float arrowOffset;
    public Node arrowParent = null!;
    public AimArrow arrow = null!;

    public bool isDragging;
    public float force;
    public Vector3 forceDir;

    // Set by the course's zones.
    public bool addAgle;
    public bool shootInMaterialAngle;
    public float materialShootingAngle;
    public float materialGuidelineMultiplier;

    /// <summary>This touch began away from the ball, and cannot start a drag.</summary>
    public bool touchFlag;

    float checkTime;
    float holdShootTime;
    Vector2? touchLandedAt;

    public Material arrowMaterial => arrow.material;

    /// <summary>The drag has been held long enough for a release to fire.</summary>
    public bool IsArrowShown => isDragging && holdShootTime < 0;

    /// <summary>A drag that began now could become a shot.</summary>
    public bool CanShoot => canDrag && IsAtRest && isGrounded && HasRoundBegun && !IsReseting && !IsInHole;

    /// <summary>By how many degrees a shot from here is lifted.</summary>
    public float TiltAngle =>
        activeConsumables[JumpShotSlot] && Datacontainer.Instance?.consumables is [var first, ..] ? first.shootingAngle
        : addAgle ? groundAngle
        : shootInMaterialAngle ? materialShootingAngle
        : 0;

    bool IsAtRest => (rb.IsKinematic || onLift) && !IsCarried && !isTeleportAnimation;

    /// <summary>
    /// The gesture's timers lose a physics step each frame; on a slow machine more, or it would miss drags.
    /// </summary>
    static float GestureTick => MathF.Max(Time.Step, Time.Delta);

    static Vector2 Pull => UIManager.i.endTahLocalTransform - UIManager.i.scaledBallScreenPosition;

    public Vector3 CalculateForceDir() => AimMaths.DirectionOf(Pull);

    /// <summary>Turns <see cref="forceDir"/> with the camera, and lifts it where shots are tilted.</summary>
    public void ManageForceDirRotation() =>
        forceDir = AimMaths.RotateForceDirUp(AimMaths.Turned(forceDir, CameraController.Instance?.Yaw ?? 0), TiltAngle);

    void FollowGesture()
    {
        if (!UIManager.Exists)
            return;

        // A press on a window or a button is not for the ball, nor is a ball that is being put back to be shot.
        var isBlocked = Time.Scale == 0 || UIManager.i.IsPaused || (Input.IsHeld && Ui.Current.TookPress);
        var mayAim = canDrag && !isBlocked && !IsReseting;
        if (!mayAim)
            isDragging = false;
        else if (!isDragging)
            holdShootTime = HoldSeconds;
        else if (Input.IsHeld && IsAtRest)
            Aim();
        else
            Release();

        DrawArrow();
        if (mayAim)
            FollowTouch();
        else if (isBlocked)
            BlockTouch();
    }

    void Aim()
    {
        ShowTrail(!onLift);
        force = CalculateForce(Pull.Length(), UIManager.i.forcePercentCutoff, HasOverpower, clamp: true);
        forceDir = CalculateForceDir();
        ManageForceDirRotation();
        holdShootTime -= GestureTick;
    }

    void Release()
    {
        if (force > WeakestForce && holdShootTime < 0 && isGrounded && !IsCarried)
            Strike(forceDir, force);
        checkSpeedDelay = SlopeFreezePause;
        isDragging = false;
    }

    void DrawArrow()
    {
        arrowParent.Active = IsArrowShown && force > WeakestForce;
        if (!arrowParent.Active)
            return;

        var factor = club?.guideline * (shootInMaterialAngle ? materialGuidelineMultiplier : guidelineMultiplier);
        arrow.Stretch(arrowOffset, Pull.Length() / GuidelineDivisor * (factor ?? GuidelineWithoutClub));
        arrowParent.Position = Node.DrawnPosition;
        arrowParent.Rotation = Quaternion.Looking(forceDir);
    }

    void FollowTouch()
    {
        if (!Input.IsHeld)
        {
            isDragging = touchFlag = false;
            checkTime = RetouchSeconds;
            touchLandedAt = null;
            return;
        }

        // A quick pull has left the ball before the delay is over, so the touch is judged by where it landed.
        touchLandedAt ??= Input.Pointer;
        if (checkTime <= 0 && !touchFlag && !isDragging)
        {
            var fromBall = Vector2.Distance(UIManager.i.scaledBallScreenPosition, touchLandedAt.Value);
            touchFlag = fromBall > minMouseDragDistance;
            isDragging = !touchFlag && IsAtRest;
            touchLandedAt = null;
        }

        checkTime -= GestureTick;
    }

    void BlockTouch()
    {
        touchFlag = true;
        isDragging = false;
    }
}

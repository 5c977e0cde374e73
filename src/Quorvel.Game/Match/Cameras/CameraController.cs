namespace Quorvel.Game;

/// <summary>Steers the cameras during play: the player's swipes, the turn towards a near hole, and the zoom.</summary>
public sealed class CameraController : Manager<CameraController>
{
    const float SwipeUnit = 20;
    const float PlayTurnSpeed = 1.5f;
    const float HoleTurnSpeed = 2;
    const float AutoTurnRate = 4;
    const float EdgeWidth = Screen.Width / 100 * 20;
    const float EdgeTurnPerStep = 0.5f;

    /// <summary>The finger that has just shot is not yet a wish to take the camera over.</summary>
    const float TakeOverDelay = 0.5f;

    static readonly Zoom Out = new(Height: 3.3f, Distance: 3.5f, Seconds: 3);
    static readonly Zoom In = new(Height: 3, Distance: 3.3f, Seconds: 3);
    static readonly Zoom InFast = In with { Seconds = 1 };
    static readonly Zoom Pipe = new(Height: 8, Distance: 10, Seconds: 1);

    /// <summary>Nearer to the hole than this, the camera turns to it while the ball rolls.</summary>
    public float distanceToRotateCamera = 25;

    /// <summary>The yaw when the ball last rested.</summary>
    public float lastCameraRotation;

    Node? holeCamPos;
    float cameraClickDelay;
    bool playerTookOver;
    Zoom zoom = InFast;

    /// <summary>The heading of the play camera in degrees; 0 looks along z.</summary>
    public float Yaw
    {
        get => Orbital.Yaw;
        set => Orbital.Yaw = value;
    }

    static OrbitCamera Orbital => CameraSwitch.i.playCamera;

    static OrbitCamera HoleCam => CameraSwitch.i.holeCamera;

    static BallController Ball => BallController.i;

    /// <summary>A finger is down on the course itself.</summary>
    static bool IsSwiping => Input.IsHeld && !Ui.Current.TookPress && !UIManager.i.IsPaused && !Ball.isDragging;

    bool IsHoleInRange =>
        holeCamPos != null && Vector3.Distance(holeCamPos.Position, Ball.Node.Position) < distanceToRotateCamera;

    public void CameraZoomOut() => ZoomTo(Out);

    public void CameraZoomIn() => ZoomTo(In);

    public void CameraZoomInFast() => ZoomTo(InFast);

    public void PipeTravel() => ZoomTo(Pipe);

    public void ResetCameraAngle() => Yaw = lastCameraRotation;

    public float HandleAxisInputDelegate(string axisName)
    {
        if (axisName == CameraBrain.SwipeAxis)
            return Input.IsHeld ? Input.PointerDelta.X / SwipeUnit : 0;

        Log.Error($"Input <{axisName}> not recognyzed.");
        return 0;
    }

    /// <summary>The hole camera's step for a mouse, whose button is the one finger there is.</summary>
    public void ManageHoleCameraEditor() => ManageHoleCameraAndroid();

    /// <summary>The play camera's step for a mouse: only when a shot is allowed, taking over only in range.</summary>
    public void ManageOrbitalCameraEditor()
    {
        if (Ball.canDrag)
            ManageOrbitalCamera(mayTakeOver: IsHoleInRange);
    }

    protected override void Awake()
    {
        holeCamPos = Scenes.Find<FindHoleCam>()?.Node;
        HoleCam.Target = holeCamPos;
        Orbital.Target = Ball.Node;
        lastCameraRotation = Yaw;
        CameraSwitch.i.brain.InputAxis = HandleAxisInputDelegate;
    }

    protected override void FixedUpdate()
    {
        if (GameManager.i.isInHole)
            ManageHoleCameraAndroid();
        else
            ManageOrbitalCameraAndroid();

        if (Ball.isDragging)
            TurnAtTheEdges();
    }

    /// <summary>The world turns like a plate under the finger, so above its middle it turns the other way.</summary>
    static void LetSwipe(OrbitCamera camera, float speed)
    {
        camera.YawSpeed = speed;
        if (camera.Target != null)
            camera.InvertsSwipe = Input.Pointer.Y > Camera.Main!.WorldToScreen(camera.Target.Position).Y;
    }

    static void ManageHoleCameraAndroid() =>
        LetSwipe(HoleCam, IsSwiping ? (Datacontainer.Instance?.lookSens ?? HoleTurnSpeed) + HoleTurnSpeed : 0);

    void ManageOrbitalCameraAndroid() => ManageOrbitalCamera(mayTakeOver: true);

    void ManageOrbitalCamera(bool mayTakeOver)
    {
        var data = Datacontainer.Instance;
        if (UIManager.i.IsPaused || data is { canTurnCamera: false })
        {
            Orbital.YawSpeed = 0;
            return;
        }

        // The ball takes a few frames to tell a grab from a swipe, and a turn in those would spoil the aim.
        bool mayBeGrab = Ball.canDrag && Ball.rb.IsKinematic && !Ball.touchFlag;
        LetSwipe(Orbital, IsSwiping && !mayBeGrab ? (data?.lookSens ?? 0) + PlayTurnSpeed : 0);
        playerTookOver |= mayTakeOver && Input.IsHeld && cameraClickDelay <= 0;

        if (Ball.isMoving)
        {
            cameraClickDelay -= Time.Step;
            if (!playerTookOver && IsHoleInRange)
                Yaw = Angles.Lerp(Yaw, (holeCamPos!.Position - Ball.Node.Position).Yaw, AutoTurnRate * Time.Step);
        }
        else
        {
            cameraClickDelay = TakeOverDelay;
            playerTookOver = false;
            lastCameraRotation = Yaw;
        }
    }

    void TurnAtTheEdges()
    {
        float turn = EdgeTurnPerStep * (Datacontainer.Instance?.lookSens ?? Datacontainer.DefaultLookSens);
        if (Input.Pointer.X < EdgeWidth)
            Yaw += turn;
        else if (Input.Pointer.X > Screen.Width - EdgeWidth)
            Yaw -= turn;
    }

    /// <summary>Callers ask in every step; a zoom that is under way or has arrived is left alone.</summary>
    void ZoomTo(Zoom wanted)
    {
        if (wanted == zoom)
            return;

        zoom = wanted;
        KillTweens();
        var offset = new Vector3(0, wanted.Height, -wanted.Distance);
        Tween(static () => Orbital.FollowOffset, offset, wanted.Seconds, static value => Orbital.FollowOffset = value);
    }

    readonly record struct Zoom(float Height, float Distance, float Seconds);
}

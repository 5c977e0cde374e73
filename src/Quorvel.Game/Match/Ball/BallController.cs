namespace Quorvel.Game;

/// <summary>The player's ball. This file holds what the scene gives it, and its set-up.</summary>
public sealed partial class BallController : Manager<BallController>, Player, Resetable
{
    public const float Radius = 0.18f;

    const float DownhillDrag = 0.05f;

    public Club? club;

    /// <summary>The layers on which the ball counts as fallen.</summary>
    public int resetMask;

    /// <summary>The layers that are ground.</summary>
    public int layerMask;

    public PhysicsMaterial ballPHMaterial = null!;
    public PhysicsMaterial wallPHMaterial = null!;

    // The tuning panel shows and stores these; no shot reads them.
    public float powerMultiplier = 1;
    public float accuracyMultiplier = 1;
    public float overpowerMultiplier = 1;

    public Body rb = null!;
    public SphereCollider sphereCollider = null!;
    public TunnellingGuard tunnellingGuard = null!;

    /// <summary>The player's own round timer, in seconds.</summary>
    public float playedTime;

    /// <summary>The ball's parent while it rides nothing. It stands on the tee.</summary>
    Node home = null!;

    /// <summary>Before the movers, so that the ball sees the course as the last physics step left it.</summary>
    public override int Order => -10;

    static bool HasRoundBegun => GameManager.Instance?.hasMatchBegun ?? true;

    static bool IsReseting => GameManager.Instance is { isReseting: true };

    static bool IsInHole => GameManager.Instance is { isInHole: true };

    public void Disable() => Node.Active = false;

    public void Enable() => Node.Active = true;

    public Node ThisGameObject() => Node;

    public Body GetRigidbody() => rb;

    public void DisableColliders() => sphereCollider.Enabled = false;

    public void SetStartPosition(Vector3 position) => PlaceAt(position);

    /// <summary>Puts the ball somewhere, with nothing in its way.</summary>
    public void PlaceAt(Vector3 position)
    {
        rb.Teleport(position);
        tunnellingGuard.previousPosition = position;
    }

    protected override void Awake()
    {
        home = Node.Parent!;
        club = Datacontainer.Instance?.club ?? club;
    }

    protected override void Start()
    {
        SetUpPlayerCustomizations();
        rbDownhillDrag = rbDownhillAngularDrag = DownhillDrag;
        hole = Scenes.FindAll<BallPull>().FirstOrDefault(pull => pull.isHole)?.Node;
        lastPos = Node.Position;
        Scenes.Root.Add(effectsContainer);
        club?.SetUpClub();
        LoadConsumableUses();

        // The last round may have ended with the slot on.
        DisableGhostBallConsumable();
    }

    protected override void FixedUpdate()
    {
        if (GameManager.Instance is { hasMatchBegun: true })
            playedTime += Time.Step;
        else if (GameManager.Exists && Datacontainer.Exists)
            BlockTouch();

        if (IsInHole)
        {
            speed = 0;
            isMoving = false;
            return;
        }

        MeasureSpeed();
        TestGround();
        SettleOrRoll();
        var footing = Footing;
        (rb.Drag, rb.AngularDrag) = DragsFor(footing);
        rb.Resistance = ResistanceFor(footing, rb.Velocity);
        TravelThroughPipe();
        WatchForDeadEnds();
    }

    protected override void Update()
    {
        checkSpeedDelay -= Time.Delta;
        rb.Mass = isGrounded ? groundMass : flyingMass;
        ShowLanding();
        ShowShadow();
        ShowOverpowerShake();
    }

    protected override void LateUpdate() => FollowGesture();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PipeManager>() is { } pipe)
            EnterPipe(pipe);
        else if (other.Node.Tag == Tags.Gem)
            TakeGem(other.Node);
    }
}

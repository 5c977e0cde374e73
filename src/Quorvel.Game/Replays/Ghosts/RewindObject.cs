namespace Quorvel.Game;

/// <summary>A ghost: an opponent's ball, which replays a recorded play beside the player's.</summary>
public sealed partial class RewindObject : Component, Resetable
{
    const float SamePlace = 0.00001f;

    static readonly Vector3 ParkingPlace = new(15.19f, 3.397f, -19.852f);

    /// <summary>From 1 to 4: which play, name, looks and starting place are this ghost's.</summary>
    public int rewindObjectID;

    public bool isRewinding;

    /// <summary>A play was taken for playback, and has not ended.</summary>
    public bool hasLoaded;

    /// <summary>The play has run out of samples.</summary>
    public bool isInHole;

    /// <summary>The label of the play that is replayed.</summary>
    public string? loadedPlay;

    /// <summary>The shots that it has shown so far.</summary>
    public int shots;

    Playback playback = null!;
    Body rb = null!;
    Vector3 startPos;
    Vector3 startOffset;

    /// <summary>Seconds of motion since it left the tee, over the first of which it slides onto its path.</summary>
    float time;

    public string? OpponentName => Datacontainer.Instance?.enemyNames.ElementAtOrDefault(Slot);

    int Slot => rewindObjectID - 1;

    public void StartRewind()
    {
        var data = Datacontainer.i;
        if (data.loadWithoutPlays || data.recordGame)
            return;

        if (data.loadedPlays[Slot] is not { } play)
        {
            Log.Info("There wasn't any saved play");
            return;
        }

        if (play.movedTimes.Count == 0)
            Log.Info("There is no move to go");
        if (play.waitedTimes.Count == 0)
            Log.Info("There is no wait");

        playback = new Playback(play);
        startPos = play.ballTransforms[0].position;
        loadedPlay = play.loadedPlayName;
        isRewinding = hasLoaded = true;
        GameManager.i.positions.Add(new Position(OpponentName!, play.playTime, play.moves));
    }

    public void EndRewind() => isRewinding = hasLoaded = false;

    public void ResetHasLoaded() => hasLoaded = false;

    public void ResetPos()
    {
        rb.Teleport(ParkingPlace);
        rb.Stop();
    }

    public void Disable() => Node.Active = false;

    public void Enable() => Node.Active = HasPlayToShow;

    public Node ThisGameObject() => Node;

    public Body GetRigidbody() => rb;

    public void DisableColliders() => Node.Get<Collider>()!.Enabled = false;

    public void SetStartPosition(Vector3 position) => rb.Teleport(position);

    static bool HasPlayToShow => Datacontainer.Instance?.loadedPlays.Count >= Standings.Opponents;

    protected override void Awake()
    {
        rb = Node.Get<Body>()!;
        if (!Datacontainer.Exists)
            Log.Info("Datacontainer not found");
        Enable();
    }

    protected override void Start()
    {
        var player = BallController.i.Node;
        startOffset = StartingPlaces.Offset(Slot, player.Rotation);
        SetStartPosition(player.Position + startOffset);
        Dress();
    }

    protected override void FixedUpdate()
    {
        if (!isRewinding)
            return;

        if (playback.NextSample() is { } sample)
            MoveTo(sample);

        if (playback.HasRunOut)
            LetGo();
        else if (playback.Step())
            ShowShot();
        HideTrailOverWalls();
    }

    void MoveTo(BallTransform sample)
    {
        time = Vector3.Distance(sample.position, startPos) < SamePlace ? 0 : time + Time.Step;
        var position = sample.position + startOffset * Math.Max(0, 1 - time);
        bool wasPutBack = Vector3.Distance(position, Node.Position) > LongestStep;
        Node.Position = position;
        Node.Rotation = Quaternion.Euler(sample.rotation);
        if (wasPutBack)
            HideTrail();
    }

    /// <summary>A recording ends just above the bottom of the cup; gravity does the rest.</summary>
    void LetGo()
    {
        EndRewind();
        isInHole = true;
        rb.IsKinematic = false;
        Log.Info("Replay has no information about where to move");
    }
}

namespace Quorvel.Game;

/// <summary>Takes a platform from stop to stop. It moves in physics steps, so its rider never slips.</summary>
public sealed class MovingPlatform : Component
{
    public List<Node> points = [];
    public Node platform = null!;

    /// <summary>The seconds of each leg.</summary>
    public float platformMoveTime;

    public float waitTime;
    public bool waitOnEveryStep;

    /// <summary>After the last point it goes on to the first, for ever.</summary>
    public bool loopBack;

    public bool startFromCurrentPos;
    public Action? startMoving;
    public Action? endMoving;
    public bool isPlatformMoving;

    (Node Mover, Vector3 From, Vector3 To, float Seconds)? leg;
    float legTime;

    public void InternalStartCallback() => isPlatformMoving = true;

    public void InternalEndCallback() => isPlatformMoving = false;

    /// <summary>One leg, with the pause after it. It ends where it is when the mover is destroyed.</summary>
    public async Routine MoveToPos(Node objTrans, Vector3 pos, float duration)
    {
        startMoving?.Invoke();
        isPlatformMoving = true;
        leg = (objTrans, objTrans.Position, pos, duration);
        legTime = 0;
        while (leg != null && !objTrans.IsDestroyed)
            await Wait.PhysicsStep;
        if (objTrans.IsDestroyed)
            return;

        endMoving?.Invoke();
        isPlatformMoving = false;
        for (var waited = 0f; waitOnEveryStep && waited < waitTime; waited += Time.Step)
            await Wait.PhysicsStep;
    }

    protected override void Awake()
    {
        if (!startFromCurrentPos && points.Count > 0)
            platform.Position = points[0].Position;
    }

    protected override void Start()
    {
        if (platform.Get<SmoothMotion>() == null)
            platform.Add(new SmoothMotion());
        Run(Travel());
    }

    protected override void FixedUpdate()
    {
        if (leg is not var (mover, from, to, seconds))
            return;

        legTime += Time.Step;
        var share = MathF.Min(legTime / seconds, 1);
        mover.Position = Vector3.Lerp(from, to, share * share * (3 - 2 * share));
        if (share == 1)
            leg = null;
    }

    async Routine Travel()
    {
        for (var stop = 1; (loopBack ? points.Count > 0 : stop < points.Count) && !platform.IsDestroyed; stop++)
            await MoveToPos(platform, points[stop % points.Count].Position, platformMoveTime);
    }
}

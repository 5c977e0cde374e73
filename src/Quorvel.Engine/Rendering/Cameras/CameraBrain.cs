namespace Quorvel.Engine;

/// <summary>
/// Moves the <see cref="Camera"/> on its node to where a virtual camera wants it, each physics step, and blends from
/// one virtual camera to the next.
/// </summary>
public sealed class CameraBrain : Component
{
    public const string SwipeAxis = "Mouse X";

    CameraPose? shown;
    CameraPose blendStart;
    float blendSeconds;
    float sinceChange;
    float swipe;

    public VirtualCamera? Live { get; private set; }

    /// <summary>Asked once a frame for the value of <see cref="SwipeAxis"/>.</summary>
    public Func<string, float>? InputAxis { get; set; }

    /// <summary>After whatever steers the virtual cameras.</summary>
    public override int Order => 1000;

    /// <summary>Turns to a camera: at once if it is the first, or if there is no time to blend.</summary>
    public void Show(VirtualCamera camera, float blendSeconds = 0)
    {
        if (camera == Live)
            return;
        Live = camera;
        camera.Begin(shown);
        this.blendSeconds = shown == null ? 0 : blendSeconds;
        blendStart = shown ?? default;
        sinceChange = 0;
        if (this.blendSeconds > 0)
            return;
        Advance(0);
        Node.Snap();
    }

    protected override void Awake() => Node.Add(new SmoothMotion());

    // Frames and steps do not keep pace, so the swipe is gathered here, or some of it would be lost.
    protected override void Update()
    {
        if (Time.Scale > 0)
            swipe += InputAxis?.Invoke(SwipeAxis) ?? 0;
    }

    protected override void FixedUpdate() => Advance(Time.Step);

    void Advance(float seconds)
    {
        if (Live == null)
            return;
        var pose = Live.Advance(seconds, swipe);
        swipe = 0;
        sinceChange += seconds;
        if (sinceChange < blendSeconds)
        {
            float share = sinceChange / blendSeconds;
            pose = CameraPose.Lerp(blendStart, pose, share * share * (3 - 2 * share));
        }
        shown = pose;
        Node.Position = pose.Position;
        Node.Rotation = pose.Rotation;
        Node.Get<Camera>()?.FieldOfView = pose.FieldOfView;
    }
}

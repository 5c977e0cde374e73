namespace Quorvel.Game;

/// <summary>A name plate in the world that floats over a ghost and reads the right way round.</summary>
public sealed class LookAtCamera : Component
{
    public Node camera = null!;
    public RewindObject parent = null!;
    public Vector3 posOffset;

    /// <summary>When set, it shows the name of the ghost's player.</summary>
    public Label? nameText;

    protected override void Start()
    {
        if (parent.OpponentName is { } name)
            nameText?.Text = Label.Escape(name);
    }

    protected override void FixedUpdate()
    {
        Node.Rotation = Quaternion.Euler(Node.Rotation.EulerAngles with { Y = (Node.Position - camera.Position).Yaw });
        Node.Position = parent.Node.Position + posOffset;
    }
}

/// <summary>Turns about the vertical to face the camera.</summary>
public sealed class TurnToPlayer : Component
{
    protected override void Update() =>
        Node.Rotation = Quaternion.Euler(0, (Camera.Main!.Node.Position - Node.Position).Yaw, 0);
}

/// <summary>Stays where another node is.</summary>
public sealed class FollowTarget(Node target) : Component
{
    protected override void Update() => Node.Position = target.Position;
}

/// <summary>Keeps its place beside its parent without turning with it.</summary>
public sealed class LookAt(Vector3 posOffest) : Component
{
    protected override void FixedUpdate()
    {
        Node.Position = Node.Parent!.Position + posOffest;
        Node.Rotation = Quaternion.Identity;
    }
}

/// <summary>A simple camera that keeps a fixed place beside the ball and looks where it travels.</summary>
public sealed class CameraFollow : Component
{
    const float TurnRate = 5;

    public float radius;
    public float angle;
    public float yPosOffset;
    public Vector3 rotOffset;

    protected override void Start() => Node.Rotation = Quaternion.Identity;

    protected override void Update()
    {
        var ball = BallController.i;
        var (z, x) = MathF.SinCos(float.DegreesToRadians(angle));
        Node.Position = ball.Node.Position + new Vector3(radius * x, yPosOffset, radius * z);
        var wanted = Quaternion.Euler(Quaternion.Looking(ball.dir).EulerAngles + rotOffset);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, wanted, TurnRate * Time.Delta);
    }
}

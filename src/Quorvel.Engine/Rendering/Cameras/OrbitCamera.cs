namespace Quorvel.Engine;

/// <summary>Follows a node from behind and above, and turns round it when the player swipes.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    Vector3 pivot;
    bool hasPivot;

    public Node? Target { get; set; }

    /// <summary>Where the camera stands from the target at yaw 0: y is its height, z minus its distance.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 3, -3.3f);

    /// <summary>The heading of the view in degrees, from 0 up to 360; 0 looks along z.</summary>
    public float Yaw
    {
        get;
        set => field = Angles.Wrap(value);
    }

    /// <summary>Degrees of turn for each unit of swipe; 0 ignores the player.</summary>
    public float YawSpeed { get; set; }

    public bool InvertsSwipe { get; set; }

    /// <summary>Degrees a second that it turns by itself.</summary>
    public float Drift { get; init; }

    /// <summary>It starts with the heading of the view before it, instead of its own <see cref="Yaw"/>.</summary>
    public bool KeepsHeading { get; init; }

    /// <summary>The seconds by which it lags behind a moving target: along the ground in x, in height in y.</summary>
    public Vector2 Damping { get; init; } = new(0.07f, 0.16f);

    /// <summary>How far up the picture the target is held, from 0 to 1. Low shows more of the way ahead.</summary>
    public float TargetHeightOnScreen { get; init; } = 0.36f;

    protected internal override void Begin(CameraPose? from)
    {
        hasPivot = false;
        if (KeepsHeading && from is { } before)
            Yaw = (before.Focus - before.Position).Yaw;
    }

    protected internal override CameraPose Advance(float seconds, float swipe)
    {
        Yaw += swipe * (InvertsSwipe ? -YawSpeed : YawSpeed) + Drift * seconds;
        var target = (Target ?? Node).Position;
        var catchUp = new Vector3(Share(Damping.X), Share(Damping.Y), Share(Damping.X));
        pivot = hasPivot ? pivot + (target - pivot) * catchUp : target;
        hasPivot = true;

        // Tilting the view up by this angle brings the pivot down to its place in the picture.
        float lift = MathF.Atan((1 - 2 * TargetHeightOnScreen) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        var sight = -FollowOffset.Rotated(Quaternion.CreateFromAxisAngle(Vector3.Left, lift));
        var heading = Quaternion.Euler(0, Yaw, 0);
        var position = pivot + FollowOffset.Rotated(heading);
        return new CameraPose(position, position + sight.Rotated(heading), FieldOfView);

        float Share(float lag) => lag <= 0 ? 1 : 1 - MathF.Exp(-seconds / lag);
    }
}

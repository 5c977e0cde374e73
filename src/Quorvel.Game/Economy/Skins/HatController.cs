namespace Quorvel.Game;

/// <summary>On a hat: where it sits from the ball's centre.</summary>
public sealed class HatOffest : Component
{
    public Vector3 offset;
}

/// <summary>Keeps a hat upright on a ball that rolls beneath it.</summary>
public sealed class HatController : Component
{
    public required Node objectToFollow;
    public Vector3 offset;
    public bool isPlayer;

    /// <summary>After whatever moves the ball late in the frame.</summary>
    public override int Order => 100;

    /// <summary>Puts a copy of a hat into the scene, on a ball.</summary>
    public static Node Put(Template hat, Node ball, bool isPlayer)
    {
        var copy = hat();
        var offset = copy.Get<HatOffest>()?.offset ?? Vector3.Zero;
        var holder =
            new Node("Hat") { new HatController { objectToFollow = ball, offset = offset, isPlayer = isPlayer }, copy };
        Scenes.Root.Add(holder.At(ball.Position + offset));
        return holder;
    }

    protected override void LateUpdate()
    {
        if (!objectToFollow.IsLive)
        {
            Node.Active = false;
            return;
        }
        Node.Position = objectToFollow.DrawnPosition + offset;
        if (isPlayer && BallController.i is { isMoving: true } ball && ball.dir.Flat != Vector3.Zero
            && GameManager.i.hasMatchBegun)
        {
            Node.Rotation = Quaternion.Euler(0, ball.dir.Yaw, 0);
        }
    }
}

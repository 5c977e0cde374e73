namespace Quorvel.Engine;

/// <summary>
/// A solid or a trigger that follows its node, scale included. When the node moves, it pushes and carries the balls.
/// Beside a <see cref="Body"/> it is that ball's own shape, which rays and other balls pass through.
/// </summary>
public abstract class Collider : Component
{
    Placement? placement;
    Vector3 builtScale;
    bool isOutOfDate;
    int seenPoseVersion;

    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>It moved in the last physics step.</summary>
    public bool IsMoving => placement is { IsMoving: true };

    /// <summary>The physics step in which it first moved, if it ever has.</summary>
    public long? FirstMovedInStep { get; private set; }

    internal bool HasBeenMoved => seenPoseVersion != Node.PoseVersion;

    /// <summary>The node's last move was made by a frame and not by a physics step.</summary>
    internal bool MovedInAFrame { get; set; }

    Pose Pose => new(Node.Position, Node.Rotation);

    /// <summary>Catches up with the node, which has had <paramref name="seconds"/> to move in.</summary>
    internal void Follow(float seconds, long step)
    {
        placement!.LayerBit = 1 << Node.Layer;
        placement.IsTrigger = IsTrigger;
        placement.Material = Material ?? PhysicsMaterial.Plain;
        MovedInAFrame = false;
        if (!HasBeenMoved && !isOutOfDate && !placement.IsMoving)
            return;

        if (isOutOfDate || Vector3.DistanceSquared(builtScale, Node.WorldScale) > 1e-8f)
            placement.Shape = BuildShape();
        seenPoseVersion = Node.PoseVersion;
        placement.Motion = seconds > 0 ? Motion.Between(placement.Motion.To, Pose, seconds) : Motion.Still(Pose);
        if (placement.IsMoving)
            FirstMovedInStep ??= step;
    }

    protected abstract CollisionShape Build(Vector3 scale);

    protected void Resize<T>(ref T field, T value)
    {
        field = value;
        isOutOfDate = true;
    }

    protected override void OnEnable()
    {
        if (Node.Get<Body>() != null)
            return;

        placement ??= new Placement(this, BuildShape());
        placement.Motion = Motion.Still(Pose);
        Follow(0, 0);
        Physics.Space.Placements.Add(placement);
    }

    protected override void OnDisable()
    {
        if (placement != null)
            Physics.Space.Placements.Remove(placement);
    }

    CollisionShape BuildShape()
    {
        isOutOfDate = false;
        builtScale = Node.WorldScale;
        return Build(builtScale);
    }
}

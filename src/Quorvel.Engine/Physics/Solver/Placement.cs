namespace Quorvel.Engine;

/// <summary>A collider as the solver sees it: a shape, where it is in this step, and what it is made of.</summary>
public sealed class Placement(Collider collider, CollisionShape shape)
{
    Motion motion;

    public Collider Collider => collider;
    public CollisionShape Shape { get; internal set; } = shape;
    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Plain;
    public int LayerBit { get; set; }
    public bool IsTrigger { get; internal set; }
    public bool IsMoving { get; private set; }

    /// <summary>Holds the shape all through the step.</summary>
    public Bounds Bounds { get; private set; }

    public Motion Motion
    {
        get => motion;
        set
        {
            motion = value;
            IsMoving = value.IsMoving;
            var own = Shape.Bounds.Expanded(Facet.EdgeSlack);
            Bounds = IsMoving ? own.At(value.From).Including(own.At(value.To)) : own.At(value.To);
        }
    }

    public Placement Copy() => (Placement)MemberwiseClone();

    /// <summary>
    /// The distance from a point to the surface, when a <paramref name="share"/> of the step is over.
    /// </summary>
    public float Distance(Vector3 point, float reach, float share, out Vector3 normal)
    {
        var pose = IsMoving ? Pose.Lerp(motion.From, motion.To, share) : motion.To;
        var distance = Shape.Distance(pose.ToLocal(point), reach, out normal);
        if (distance < reach)
            normal = pose.TurnToWorld(normal);
        return distance;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        var pose = motion.To;
        var met = Shape.Raycast(pose.ToLocal(origin), pose.TurnToLocal(direction), length, out var far, out var normal);
        hit = met ? new RayHit(origin + direction * far, pose.TurnToWorld(normal), far, this) : default;
        return met;
    }
}

public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Placement Placement)
{
    public Collider Collider => Placement.Collider;
}

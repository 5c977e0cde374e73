namespace Quorvel.Engine;

/// <summary>Geometry in its own space. It never changes, so worlds and threads can share it.</summary>
public abstract class CollisionShape
{
    const float Touching = 1e-4f;
    const int MostMarches = 96;

    public abstract Bounds Bounds { get; }

    /// <summary>
    /// The distance from a point to the surface, negative inside, and the way out. A surface beyond
    /// <paramref name="reach"/> may be answered with <paramref name="reach"/> itself.
    /// </summary>
    public abstract float Distance(Vector3 point, float reach, out Vector3 normal);

    /// <summary>Walks along the ray as far as the surface is away. A ray that starts inside meets nothing.</summary>
    public virtual bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        for (var march = 0; march < MostMarches && distance <= length; march++)
        {
            var gap = Distance(origin + direction * distance, float.MaxValue, out normal);
            if (gap < Touching)
                return march > 0;
            distance += gap;
        }
        return false;
    }

    /// <summary>The distance to an upright solid, from the distances to its side and to its nearer lid.</summary>
    protected static float Extrude(float side, Vector3 sideNormal, float y, float halfHeight, out Vector3 normal)
    {
        var lid = MathF.Abs(y) - halfHeight;
        var lidNormal = y < 0 ? Vector3.Down : Vector3.Up;
        if (side > 0 && lid > 0)
        {
            var distance = MathF.Sqrt(side * side + lid * lid);
            normal = (sideNormal * side + lidNormal * lid) / distance;
            return distance;
        }
        normal = side > lid ? sideNormal : lidNormal;
        return MathF.Max(side, lid);
    }
}

/*
 * Gives signed distances to solids in their own space, negative inside, with a normal that points
 * outward. None of them uses reach, so a result may exceed it. The sphere and the box work theirs
 * out directly, while the cylinder and the prism find the distance to their flat outline and pass
 * it to Extrude with the height above their middle.
 */
namespace Quorvel.Engine;

sealed class SphereShape(Vector3 center, float radius) : CollisionShape
{
    public override Bounds Bounds => Bounds.About(center, new Vector3(radius));

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        var fromCenter = Vector3.Distance(point, center);
        normal = fromCenter > 0 ? (point - center) / fromCenter : Vector3.Up;
        return fromCenter - radius;
    }
}

sealed class BoxShape(Vector3 center, Vector3 half) : CollisionShape
{
    public override Bounds Bounds => Bounds.About(center, half);

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        point -= center;
        // Zero on each axis where the point lies within the box, so a length of zero means inside
        // or on the surface.
        var outside = point - Vector3.ClampNative(point, -half, half);
        var distance = outside.Length();
        if (distance > 0)
        {
            normal = outside / distance;
            return distance;
        }

        var depth = half - Vector3.Abs(point);
        // Inside, the nearest face gives the way out, and a tie goes to Y first. With half (1, 1,
        // 1) and the point (0.9, 0, 0), the depths are (0.1, 1, 1), so the result is -0.1 along
        // +X.
        var axis = depth.Y <= depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        normal = Vector3.Zero;
        normal[axis] = point[axis] < 0 ? -1 : 1;
        return -depth[axis];
    }
}

sealed class CylinderShape(Vector3 center, float radius, float halfHeight) : CollisionShape
{
    public override Bounds Bounds => Bounds.About(center, new Vector3(radius, halfHeight, radius));

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        point -= center;
        var flat = point with { Y = 0 };
        var fromAxis = flat.Length();
        var outward = fromAxis > 0 ? flat / fromAxis : Vector3.Right;
        return Extrude(fromAxis - radius, outward, point.Y, halfHeight, out normal);
    }
}

/// <summary>A simple polygon on the ground plane, convex or not, raised into a solid.</summary>
sealed class PrismShape(Vector2[] outline, float bottom, float top) : CollisionShape
{
    public override Bounds Bounds { get; } = outline.Aggregate(Bounds.Empty, (bounds, corner) =>
        bounds.Including(new Vector3(corner.X, bottom, corner.Y)).Including(new Vector3(corner.X, top, corner.Y)));

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        var flat = new Vector2(point.X, point.Z);
        var away = new Vector2(float.MaxValue, 0);
        var inside = false;
        // Starting from the last corner closes the outline. It needs at least one corner, or this
        // throws.
        var from = outline[^1];
        foreach (var to in outline)
        {
            var edge = to - from;
            // The floor on the divisor keeps a repeated corner from dividing zero by zero.
            var along = Math.Clamp(Vector2.Dot(flat - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            var offset = flat - from - edge * along;
            if (offset.LengthSquared() < away.LengthSquared())
                away = offset;
            // Each edge crossed towards +X flips inside. An edge level with the point fails the
            // first test, so edge.Y is never zero in the division.
            if (from.Y > flat.Y != to.Y > flat.Y && flat.X < from.X + edge.X * (flat.Y - from.Y) / edge.Y)
                inside = !inside;
            from = to;
        }

        var side = inside ? -away.Length() : away.Length();
        // Inside, away points from the edge inward, and the negative side turns it outward: an
        // away of (-1, 0) with side -1 gives +X.
        var outward = side != 0 ? new Vector3(away.X, 0, away.Y) / side : Vector3.Right;
        return Extrude(side, outward, point.Y - (bottom + top) / 2, (top - bottom) / 2, out normal);
    }
}

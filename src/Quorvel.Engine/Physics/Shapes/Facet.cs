namespace Quorvel.Engine;

/// <summary>One two-sided triangle of a collision mesh.</summary>
readonly struct Facet(Vector3 a, Vector3 b, Vector3 c)
{
    /// <summary>Rays count a triangle as this much wider, so that none slips through a shared edge.</summary>
    public const float EdgeSlack = 1e-4f;

    readonly Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public Vector3 Normal => normal;
    public Bounds Bounds => Bounds.Empty.Including(a).Including(b).Including(c);
    public bool HasArea => Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f;

    public float HeightOf(Vector3 point) => Vector3.Dot(point - a, normal);

    /// <summary>
    /// From the closest point of the triangle to a point. Over the face it is exactly along the normal, which is
    /// what keeps a rolling ball on its line.
    /// </summary>
    public Vector3 OffsetTo(Vector3 point)
    {
        var offset = normal * HeightOf(point);
        var shortest = float.MaxValue;
        TryEdge(a, b, point, ref offset, ref shortest);
        TryEdge(b, c, point, ref offset, ref shortest);
        TryEdge(c, a, point, ref offset, ref shortest);
        return offset;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = -HeightOf(origin) / Vector3.Dot(direction, normal);
        if (!(distance > 0 && distance <= length))
            return false;
        return OffsetTo(origin + direction * distance).LengthSquared() <= EdgeSlack * EdgeSlack;
    }

    void TryEdge(Vector3 from, Vector3 to, Vector3 point, ref Vector3 offset, ref float shortest)
    {
        var edge = to - from;
        var toPoint = point - from;
        if (Vector3.Dot(Vector3.Cross(edge, toPoint), normal) >= 0)
            return;
        var fromEdge = toPoint - edge * Math.Clamp(Vector3.Dot(toPoint, edge) / edge.LengthSquared(), 0, 1);
        if (fromEdge.LengthSquared() < shortest)
        {
            shortest = fromEdge.LengthSquared();
            offset = fromEdge;
        }
    }
}

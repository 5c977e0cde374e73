/*
 * Describes shapes by settings in the node's space and bakes the world scale into them in Build.
 * The base Collider calls Build when first enabled, and from Follow when the scale has changed or
 * Resize has marked the shape out of date. Position and rotation stay out of the shape, so moving
 * a node needs no new one.
 */
namespace Quorvel.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    public Vector3 Center { get; init; }

    /// <summary>
    /// The shape takes half sizes, and a mirroring scale must not make them negative: size 4 at
    /// scale -0.5 gives 1.
    /// </summary>
    protected override CollisionShape Build(Vector3 scale) =>
        new BoxShape(Center * scale, Vector3.Abs(Size * scale) / 2);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        // Marks the shape for rebuilding at the next Follow. A Body reads this radius directly,
        // without the node's scale.
        set => Resize(ref field, value);
    } = 0.5f;

    public Vector3 Center { get; init; }

    protected override CollisionShape Build(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        // A sphere stays round under uneven scale by taking the largest axis: radius 0.5 at scale
        // (1, 3, 2) becomes 1.5.
        return new SphereShape(Center * scale, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}

/// <summary>Upright, about its centre.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1;

    public Vector3 Center { get; init; }

    protected override CollisionShape Build(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        // The larger of x and z keeps the cross-section a circle, while height follows y alone and
        // is halved for the shape.
        return new CylinderShape(Center * scale, Radius * MathF.Max(size.X, size.Z), Height * size.Y / 2);
    }
}

/// <summary>Any simple polygon of (x, z) corners, between two heights.</summary>
public sealed class PrismCollider(Vector2[] outline, float bottom, float top) : Collider
{
    protected override CollisionShape Build(Vector3 scale) => new PrismShape(
        Array.ConvertAll(outline, corner => corner * new Vector2(scale.X, scale.Z)), bottom * scale.Y, top * scale.Y);
}

/// <summary>Two-sided triangles. They enclose nothing, so they make no trigger.</summary>
public sealed class MeshCollider(Vector3[] vertices, int[] indices) : Collider
{
    /// <summary>
    /// Three indices make a triangle, and one or two left over at the end are dropped by the
    /// division.
    /// </summary>
    protected override CollisionShape Build(Vector3 scale) => new MeshShape(
        Enumerable.Range(0, indices.Length / 3).Select(triangle => new Facet(
            vertices[indices[triangle * 3]] * scale,
            vertices[indices[triangle * 3 + 1]] * scale,
            vertices[indices[triangle * 3 + 2]] * scale)));
}

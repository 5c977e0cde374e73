namespace Quorvel.Engine;

/// <summary>
/// Triangles to draw. A mesh never changes once made, so it may be shared and cached. A triangle a, b, c faces
/// along <c>Cross(b - a, c - a)</c>: seen from the front, it runs clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("A mesh needs one normal and one colour for each position.");
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Bounds = Bounds.Around(positions);
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>The paint of each vertex, with darkened corners already in it.</summary>
    public Color[] Colors { get; }

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; }

    /// <summary>Where each vertex lies on the texture, (0, 0) being its bottom left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>For each vertex, how far it shines by itself: 0 takes the scene's light, 1 ignores it.</summary>
    public float[]? Glow { get; init; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>A white square of side 1 in the xy plane, facing a viewer who looks along z.</summary>
    public static Mesh Quad { get; } = Square(new Vector3(0, 1, 0), -Vector3.UnitZ);

    /// <summary>A white square of side 1 in the xz plane, facing up.</summary>
    public static Mesh FloorQuad { get; } = Square(Vector3.UnitZ, new Vector3(0, 1, 0));

    static Mesh Square(Vector3 up, Vector3 normal)
    {
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var corners = Array.ConvertAll(uvs, uv => Vector3.UnitX * (uv.X - 0.5f) + up * (uv.Y - 0.5f));
        var normals = Array.ConvertAll(uvs, _ => normal);
        return new Mesh(corners, normals, Array.ConvertAll(uvs, _ => Color.White), [0, 1, 2, 0, 2, 3]) { Uvs = uvs };
    }
}

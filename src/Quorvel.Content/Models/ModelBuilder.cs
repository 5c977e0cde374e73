using System.Runtime.InteropServices;

namespace Quorvel.Content;

/// <summary>Collects faces and models into one model. Seen from the front, a face's corners run clockwise.</summary>
public sealed class ModelBuilder
{
    /// <summary>Faces smaller than this, such as those at the tip of a cone, are left out.</summary>
    const float SmallestFace = 1e-14f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public bool IsEmpty => indices.Count == 0;

    public void Add(Model model)
    {
        int first = vertices.Count;
        vertices.AddRange(model.Vertices);
        foreach (int index in model.Indices)
            indices.Add(first + index);
    }

    /// <summary>A flat, convex face.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        int first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new Vertex(corner, normal, color));
        Fan(first, corners.Length);
    }

    /// <summary>A convex face whose corners bring their own normals and colours.</summary>
    public void Face(params ReadOnlySpan<Vertex> corners)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        Fan(first, corners.Length);
    }

    /// <summary>A flat, convex face, wound so that it looks along <paramref name="outward"/>.</summary>
    public void FaceToward(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var ordered = corners.ToArray();
        if (Vector3.Dot(NormalOf(corners), outward) < 0)
            Array.Reverse(ordered);
        Face(color, ordered);
    }

    /// <summary>A smooth sheet of shared corners. Seen from the front, columns run right and rows run up.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                vertices.Add(vertexAt(column, row));
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int low = first + row * (columns + 1) + column;
                int high = low + columns + 1;
                Triangle(low, high, high + 1);
                Triangle(low, high + 1, low + 1);
            }
        }
    }

    public Model ToModel() => new([.. vertices], [.. indices]);

    /// <summary>The direction that a face with these corners looks in.</summary>
    public static Vector3 NormalOf(params ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int index = 2; index < corners.Length; index++)
            sum += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);
        return sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : new Vector3(0, 1, 0);
    }

    void Fan(int first, int count)
    {
        for (int index = 2; index < count; index++)
            Triangle(first, first + index - 1, first + index);
    }

    void Triangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var cross = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (cross.LengthSquared() > SmallestFace)
            indices.AddRange(a, b, c);
    }
}

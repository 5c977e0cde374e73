using System.Runtime.CompilerServices;

namespace Quorvel.Content;

/// <summary>
/// A low-poly shape with painted corners. It never changes: every operation gives a new model, so one may be shared
/// and cached. A list of models is a model:
/// <code>Model oak = [Cylinder(0.2f, 1.2f, bark), Rock(1, leaves).At(0, 1.8f, 0)];</code>
/// </summary>
[CollectionBuilder(typeof(Model), nameof(Of))]
public sealed partial class Model
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    Mesh? mesh;
    Bounds? bounds;

    internal Model(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
    }

    public static Model Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Positions());

    public static Model Of(params ReadOnlySpan<Model> parts)
    {
        var builder = new ModelBuilder();
        foreach (var part in parts)
            builder.Add(part);
        return builder.ToModel();
    }

    public static Model operator +(Model a, Model b) => Of(a, b);

    /// <summary>Lets a list of models be written as one.</summary>
    public IEnumerator<Model> GetEnumerator()
    {
        yield return this;
    }

    public Vector3[] Positions() => Array.ConvertAll(vertices, vertex => vertex.Position);

    public Mesh ToMesh() => mesh ??= ToMesh(null);

    /// <summary>A mesh that can carry a texture, laid on by <paramref name="uvAt"/> from each position.</summary>
    public Mesh ToMesh(Func<Vector3, Vector2>? uvAt)
    {
        var normals = Array.ConvertAll(vertices, vertex => vertex.Normal);
        var colors = Array.ConvertAll(vertices, vertex => vertex.Color);
        bool glows = Array.Exists(vertices, vertex => vertex.Glow > 0);
        return new Mesh(Positions(), normals, colors, indices)
        {
            Glow = glows ? Array.ConvertAll(vertices, vertex => vertex.Glow) : null,
            Uvs = uvAt == null ? null : Array.ConvertAll(vertices, vertex => uvAt(vertex.Position)),
        };
    }

    /// <summary>Changes each corner; the triangles stay as they are.</summary>
    public Model WithVertices(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);
}

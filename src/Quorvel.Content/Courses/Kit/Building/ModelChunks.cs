namespace Quorvel.Content;

/// <summary>
/// Merges all that never moves into one mesh for each square of the map: few to draw, and easy to cull.
/// </summary>
sealed class ModelChunks
{
    const float Side = 14;
    const float NearRadius = 60;

    readonly Dictionary<(int, int, float), ModelBuilder> chunks = [];

    public static Mesh[] Of(Model model)
    {
        var chunks = new ModelChunks();
        chunks.Add(model);
        return chunks.ToMeshes();
    }

    /// <summary>A small model stays whole; a large one is dealt out by triangle.</summary>
    public void Add(Model model)
    {
        if (model.TriangleCount == 0)
            return;
        if (model.Bounds.Size.Flat.Length() < Side * 1.5f)
        {
            ChunkAt(model.Bounds.Center).Add(model);
            return;
        }
        var vertices = model.Vertices;
        for (var rest = model.Indices; !rest.IsEmpty; rest = rest[3..])
            ChunkAt(vertices[rest[0]].Position).Face(vertices[rest[0]], vertices[rest[1]], vertices[rest[2]]);
    }

    public Mesh[] ToMeshes() =>
        [.. chunks.Values.AsParallel().AsOrdered().Where(chunk => !chunk.IsEmpty).Select(chunk => chunk.ToModel().ToMesh())];

    ModelBuilder ChunkAt(Vector3 point)
    {
        // Far from the tee there is little but hills, and wider squares save draws.
        float side = point.Flat.Length() < NearRadius ? Side : Side * 4;
        var key = ((int)MathF.Round(point.X / side), (int)MathF.Round(point.Z / side), side);
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new ModelBuilder();
    }
}

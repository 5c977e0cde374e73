namespace Quorvel.Desktop;

/// <summary>What is the same for everything in one picture.</summary>
readonly record struct SceneFrame(Viewpoint View, Atmosphere Air, ShadowMap Shadows, float Seconds)
{
    /// <summary>Haze is distance × x + y, from 0 to 1.</summary>
    public Vector2 Haze => new Vector2(1, -Air.HazeStart) / Math.Max(Air.HazeEnd - Air.HazeStart, 1e-3f);
}

/// <summary>A mesh renderer with its place in this picture.</summary>
readonly record struct PlacedMesh(MeshRenderer Renderer, Matrix4x4 Matrix, Bounds Bounds)
{
    public static PlacedMesh Of(MeshRenderer renderer)
    {
        var matrix = renderer.Node.DrawnMatrix;
        return new PlacedMesh(renderer, matrix, renderer.Mesh.Bounds.Transformed(matrix));
    }
}

using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>The meshes and textures that have been handed to the graphics side.</summary>
sealed class GpuAssets(GL gl) : IDisposable
{
    HashSet<Texture> sceneTextures = [];

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));

    /// <summary>Has all of a stage's textures made in the background. Gives whether they are ready.</summary>
    public bool Prepare(Stage stage)
    {
        bool ready = true;
        foreach (var texture in TexturesOf(stage))
            ready &= Textures[texture].IsReady;
        return ready;
    }

    /// <summary>
    /// Has a new scene's textures made. A scene with textures of its own then frees those of the last such scene that
    /// it does not share, which would otherwise be held through its loading, when it needs the most memory. A scene
    /// without, such as a loading screen between two holes, keeps them for the next; other textures, the pictures'
    /// and the sky's, go once they have gone unused a while.
    /// </summary>
    public void BeginScene(Stage stage)
    {
        Prepare(stage);
        var claimed = TexturesOf(stage).ToHashSet();
        if (claimed.Count == 0)
            return;
        sceneTextures.ExceptWith(claimed);
        foreach (var texture in sceneTextures)
            Textures.Free(texture);
        sceneTextures = claimed;
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
    }

    static IEnumerable<Texture> TexturesOf(Stage stage)
    {
        foreach (var renderer in stage.Meshes)
        {
            if (renderer.Material.MainTexture is { } texture)
                yield return texture;
        }
        foreach (var effect in stage.Effects)
            yield return effect.Texture;
    }
}

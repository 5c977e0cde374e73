using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>The meshes and textures that have been handed to the graphics side.</summary>
sealed class GpuAssets(GL gl) : IDisposable
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));

    /// <summary>Has all of a stage's textures made in the background. Gives whether they are ready.</summary>
    public bool Prepare(Stage stage)
    {
        bool ready = true;
        foreach (var renderer in stage.Meshes)
            ready &= renderer.Material.MainTexture is not { } texture || Textures[texture].IsReady;
        foreach (var effect in stage.Effects)
            ready &= Textures[effect.Texture].IsReady;
        return ready;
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
}

using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>The meshes and textures that have been handed to the graphics side.</summary>
sealed class GpuAssets(GL gl) : IDisposable
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));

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

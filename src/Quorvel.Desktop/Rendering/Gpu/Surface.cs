/*
 * Joins a texture to a framebuffer, as its colour or as its depth, so that it can be drawn into
 * and then sampled.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>A texture that can be drawn into: colour, or with a depth format, depth alone.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;

    public Surface(GL gl, int width, int height, GLEnum format = GLEnum.Rgba8)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Texture = gl.NewTexture(width, height, format);
        Framebuffer = gl.GenFramebuffer();
        // Stays bound after construction, so a caller can clear the new surface at once.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        bool isDepth = format == GLEnum.DepthComponent16;
        gl.FramebufferTexture(
            GLEnum.Framebuffer, isDepth ? GLEnum.DepthAttachment : GLEnum.ColorAttachment0, Texture, 0);
        if (!isDepth)
            return;
        // With no colour attached, colour drawing and reading are turned off.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        // Sampling then compares a reference depth with the stored one instead of returning the
        // depth, as a shadow sampler expects.
        gl.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}

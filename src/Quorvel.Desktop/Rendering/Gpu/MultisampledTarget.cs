/*
 * Pairs a multisampled colour texture with a depth and stencil renderbuffer in one framebuffer.
 * Bind directs drawing there but neither sets the viewport nor clears, which is left to the
 * caller.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Where a 3D picture is drawn, with four samples a pixel for smooth edges.</summary>
sealed class MultisampledTarget : IDisposable
{
    public const int Samples = 4;

    readonly GL gl;
    readonly uint framebuffer;
    readonly uint depth;

    public MultisampledTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2DMultisample, Texture);
        // The final argument fixes the sample positions, which GL requires when a framebuffer
        // mixes multisampled textures with renderbuffers.
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, Samples, GLEnum.Rgba8, (uint)width, (uint)height, true);
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Texture, 0);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        // The sample count must match the colour texture's, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, Samples, GLEnum.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depth);
    }

    public uint Texture { get; }

    public void Bind() => gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
    }
}

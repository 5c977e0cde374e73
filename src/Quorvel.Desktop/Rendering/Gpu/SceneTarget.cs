/*
 * Holds a framebuffer whose colour texture is either multisampled or plain, chosen at
 * construction, with depth and stencil to match. A frame starts with BindAndClear, is drawn, and
 * is then read by a later pass through BindAsTexture.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Where a 3D picture is drawn before its edges are smoothed: colour, depth and stencil.</summary>
sealed class SceneTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint framebuffer;
    readonly uint color;
    readonly uint depth;

    public SceneTarget(GL gl, int width, int height, bool multisampled)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        IsMultisampled = multisampled;
        // NewTexture already gives the plain texture its storage; the multisampled one is just a
        // name until it is bound and sized below.
        color = multisampled ? gl.GenTexture() : gl.NewTexture(width, height);
        // Relies on IsMultisampled and the colour handle being set above, since it picks the
        // binding target from them.
        BindAsTexture();
        if (multisampled)
            gl.TexImage2DMultisample(
                GLEnum.Texture2DMultisample, Samples, GLEnum.Rgba8, (uint)width, (uint)height, true);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        // Zero samples makes an ordinary renderbuffer, matching the plain texture.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, multisampled ? Samples : 0, GLEnum.Depth24Stencil8, (uint)width, (uint)height);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, color, 0);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depth);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsMultisampled { get; }

    public void BindAndClear(Color background)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // The depth mask governs clearing too: if an earlier pass had left it off, the old depths
        // would survive the clear.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear((uint)(GLEnum.ColorBufferBit | GLEnum.DepthBufferBit | GLEnum.StencilBufferBit));
    }

    /// <summary>
    /// The two kinds bind to different targets, so the shader that reads this needs the matching
    /// sampler type.
    /// </summary>
    public void BindAsTexture() =>
        gl.BindTexture(IsMultisampled ? GLEnum.Texture2DMultisample : GLEnum.Texture2D, color);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteRenderbuffer(depth);
    }
}

/*
 * Packs colours into bytes and wraps the GL calls that the mesh, texture and render target classes
 * share. NewTexture leaves its texture bound so that callers can go on with SetSampling, which
 * acts on whatever is bound to Texture2D.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

static class GlHelpers
{
    /// <summary>Four numbers from 0 to 1 as four bytes, x first in memory.</summary>
    public static uint ToBytes(Vector4 value)
    {
        // The casts below cut off the fraction, so the added half rounds to nearest: 0.5 gives
        // 127.5 + 0.5 = 128. Clamping first keeps 1 at 255.5, cut to 255, so no component spills
        // into its neighbour's bits.
        var bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static Vector4 Premultiplied(this Color color) => new(color.Rgb() * color.A, color.A);

    public static unsafe void DescribeAttribute(this GL gl, uint index, int size, GLEnum type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        // Byte attributes are normalized, so 255 reaches the shader as 1. The offset counts bytes
        // into the buffer now bound to ArrayBuffer.
        gl.VertexAttribPointer(index, size, type, normalized: type != GLEnum.Float, (uint)stride, (void*)offset);
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer) is { } name && (name.Contains("llvmpipe") || name.Contains("softpipe"));

    public static void Switch(this GL gl, GLEnum capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>
    /// Makes a smoothly sampled texture and leaves it bound. Without pixels, its content is undefined.
    /// </summary>
    public static unsafe uint NewTexture(
        this GL gl, int width, int height, GLEnum format = GLEnum.Rgba8, ReadOnlySpan<uint> pixels = default)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        var channels = format == GLEnum.DepthComponent16 ? GLEnum.DepthComponent : GLEnum.Rgba;
        // An empty span pins as null, which has TexImage2D reserve storage without reading any
        // pixels.
        fixed (uint* data = pixels)
        {
            gl.TexImage2D(
                GLEnum.Texture2D, 0, (int)format, (uint)width, (uint)height, 0, channels, GLEnum.UnsignedByte, data);
        }
        // GL's default minifying filter needs mipmaps; without this, a texture with only level 0
        // would be incomplete.
        gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetSampling(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetSampling(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetSampling(this GL gl, GLEnum name, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}

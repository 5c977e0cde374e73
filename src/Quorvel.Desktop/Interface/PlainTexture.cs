/*
 * Creates the OpenGL textures of GlyphAtlas and SvgTextures, which own them and must delete them.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

static class PlainTexture
{
    /// <summary>A smoothly sampled texture without smaller copies, whose edges are stretched.</summary>
    public static unsafe uint Create(GL gl, int width, int height, PixelFormat format, nint pixels)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var stored = format == PixelFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8;
        uint texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        // A null pointer reserves the space without filling it, as GlyphAtlas needs. Otherwise the
        // pixels are copied during the call, so SvgTextures may dispose its bitmap afterwards.
        gl.TexImage2D(target, 0, stored, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, (void*)pixels);
        // OpenGL's default filter expects smaller copies, and without them the texture would be
        // incomplete.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }
}

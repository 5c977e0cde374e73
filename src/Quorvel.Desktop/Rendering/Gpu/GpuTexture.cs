using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>A material's picture with premultiplied alpha, its bottom row first.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        var pixels = texture.Painter is { } painter ? Paint(texture, painter) : Rasterise(texture);
        handle = gl.NewTexture(texture.Width, texture.Height, pixels: pixels);
        gl.GenerateMipmap(GLEnum.Texture2D);
        // Blending two levels would double the cost of every textured pixel.
        gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        if (!texture.Repeats)
            return;
        gl.SetSampling(GLEnum.TextureWrapS, GLEnum.Repeat);
        gl.SetSampling(GLEnum.TextureWrapT, GLEnum.Repeat);
    }

    public void Bind() => gl.BindTexture(GLEnum.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);

    static uint[] Paint(Texture texture, Func<Vector2, Color> painter)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var pixels = new uint[texture.Width * texture.Height];
        Parallel.For(0, texture.Height, y =>
        {
            for (int x = 0; x < texture.Width; x++)
            {
                var color = painter(new Vector2(x + 0.5f, y + 0.5f) / size);
                pixels[y * texture.Width + x] = GlHelpers.ToBytes(color.Premultiplied());
            }
        });
        return pixels;
    }

    static uint[] Rasterise(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        using var bitmap = texture.SvgMarkup is { } markup
            ? UiArt.RasteriseMarkup(markup, width, height)
            : UiArt.Rasterise(Path.Combine(Sprite.ArtFolder, texture.ArtPath + ".svg"), width, height);
        var topFirst = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var pixels = new uint[width * height];
        for (int row = 0; row < height; row++)
            topFirst.Slice(row * width, width).CopyTo(pixels.AsSpan((height - 1 - row) * width));
        return pixels;
    }
}

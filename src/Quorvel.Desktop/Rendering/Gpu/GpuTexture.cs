/*
 * Makes a texture's pixels on the thread pool, from a painter or else an SVG, and uploads them at
 * the first Bind. Construction starts the work; Bind waits for it if need be, uploads, and from
 * then on merely binds. GL is called from Bind and Dispose alone, so the background work needs no
 * context.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>A material's picture, made in the background: premultiplied alpha, the bottom row first.</summary>
sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    /// <summary>
    /// Null once uploaded, which also lets go of the pixel array.
    /// </summary>
    Task<uint[]>? making =
        Task.Run(() => texture.Painter is { } painter ? Paint(texture, painter) : Rasterise(texture));
    uint handle;

    /// <summary>Whether <see cref="Bind"/> can go ahead without waiting.</summary>
    public bool IsReady => making is null or { IsCompleted: true };

    public void Bind()
    {
        // Blocks until the pixels are there, and rethrows whatever stopped their making.
        if (making != null)
            Upload(making.GetAwaiter().GetResult());
        making = null;
        gl.BindTexture(GLEnum.Texture2D, handle);
    }

    /// <summary>
    /// Before the first Bind the handle is 0, which GL ignores when deleting.
    /// </summary>
    public void Dispose() => gl.DeleteTexture(handle);

    static uint[] Paint(Texture texture, Func<Vector2, Color> painter)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var pixels = new uint[texture.Width * texture.Height];
        // Rows are painted in parallel, each writing its own stretch of the array, so the painter
        // must bear being called from several threads at once.
        Parallel.For(0, texture.Height, y =>
        {
            for (int x = 0; x < texture.Width; x++)
            {
                // Samples at pixel centres: in a picture 4 wide, x = 0 gives 0.125.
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
        // Turns the rows over: with a height of 4, row 0 lands in row 3.
        for (int row = 0; row < height; row++)
            topFirst.Slice(row * width, width).CopyTo(pixels.AsSpan((height - 1 - row) * width));
        return pixels;
    }

    void Upload(uint[] pixels)
    {
        handle = gl.NewTexture(texture.Width, texture.Height, pixels: pixels);
        // Works on the texture that NewTexture left bound, and must follow the upload because the
        // smaller levels are computed from level 0.
        gl.GenerateMipmap(GLEnum.Texture2D);
        // Blending two levels would double the cost of every textured pixel.
        gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        if (!texture.Repeats)
            return;
        gl.SetSampling(GLEnum.TextureWrapS, GLEnum.Repeat);
        gl.SetSampling(GLEnum.TextureWrapT, GLEnum.Repeat);
    }
}

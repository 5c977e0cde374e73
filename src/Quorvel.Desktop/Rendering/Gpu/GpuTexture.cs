using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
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
        using var svg = new SKSvg();
        var picture = svg.FromSvg(texture.SvgMarkup ?? File.ReadAllText(
            Path.Combine(App.Current.Settings.AssetFolder, "Art", texture.ArtPath + ".svg")))!;
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, texture.Height);
        canvas.Scale(texture.Width / picture.CullRect.Width, -texture.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }
}

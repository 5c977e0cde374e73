using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Desktop;

/// <summary>The SVG files of the interface, each read once for the whole process.</summary>
public static class UiArt
{
    static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = [];
    static readonly Lock Parsing = new();

    /// <summary>Reads the typeface and the art in the background, the splash's first, while the window opens.</summary>
    public static void WarmUp()
    {
        Task.Run(() =>
        {
            foreach (char letter in Enumerable.Range('!', '~' - '!').Select(code => (char)code))
                DistanceField.Of(letter);
        });
        Task.Run(() =>
        {
            var files = Directory.EnumerateFiles(Sprite.ArtFolder, "*.svg", SearchOption.AllDirectories);
            foreach (string file in files.OrderByDescending(file => file.Contains("splash")))
            {
                Read(file);

                // Lets a frame that needs a file right now have the parser first.
                Thread.Sleep(1);
            }
        });
    }

    /// <summary>Draws a file over the whole of a new bitmap, top row first.</summary>
    public static SKBitmap Rasterise(string file, int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        Rasterise(Read(file), width, height, alpha);

    /// <summary>The same for a drawing that was put together in code.</summary>
    public static SKBitmap RasteriseMarkup(string markup, int width, int height)
    {
        using var svg = new SKSvg();
        lock (Parsing)
            svg.FromSvg(markup);
        return Rasterise(svg.Picture!, width, height, SKAlphaType.Premul);
    }

    static SKBitmap Rasterise(SKPicture picture, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    static SKPicture Read(string file) =>
        Pictures.GetOrAdd(Path.GetFullPath(file), path => new(() => Parse(path))).Value;

    static SKPicture Parse(string file)
    {
        lock (Parsing)
            return new SKSvg().Load(file) ?? throw new InvalidDataException($"{file} is no picture.");
    }
}

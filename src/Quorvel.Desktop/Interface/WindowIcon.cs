using SkiaSharp;

namespace Quorvel.Desktop;

public static class WindowIcon
{
    /// <summary>Red, green, blue and straight alpha, top row first.</summary>
    public static byte[] Pixels(int size)
    {
        using var bitmap = UiArt.Rasterise(Logo.AppIcon.FilePath!, size, size, SKAlphaType.Unpremul);
        return bitmap.Bytes;
    }
}

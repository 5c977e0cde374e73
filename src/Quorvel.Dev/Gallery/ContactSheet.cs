/*
 * Scales the pictures into equal cells on black, row by row, and writes the sheet as a PNG.
 */
using SkiaSharp;

namespace Quorvel.Dev;

/// <summary>Many pictures side by side in one.</summary>
static class ContactSheet
{
    const int Gap = 6;

    public static void Save(string file, IReadOnlyList<string> pictures, int columns = 6, int width = 324)
    {
        // Cells keep the proportions of the screen, in whole pixels.
        var height = width * Screen.Height / Screen.Width;
        columns = Math.Min(columns, pictures.Count);
        // Rounds up: 7 pictures in 6 columns give (7 + 5) / 6 = 2 rows. Expects at least one
        // picture, as the count limits the divisor.
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface =
            SKSurface.Create(new SKImageInfo(columns * (width + Gap) + Gap, rows * (height + Gap) + Gap));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // With the default sizes, picture 7 goes to column 1 of row 1, so its left edge is 6 +
            // 330 = 336.
            var cell = SKRect.Create(Gap + index % columns * (width + Gap), Gap + index / columns * (height + Gap),
                width, height);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}

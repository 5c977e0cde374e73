using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// A letter as the distance of each pixel from its outline: 128 on it, more inside. From that a shader draws it sharp
/// at any size, and thickens it for an outline.
/// </summary>
/// <param name="Origin">The field's bottom left corner, in ems from the letter's origin.</param>
sealed record DistanceField(int Width, int Height, Vector2 Origin, byte[] Pixels)
{
    public const int PixelsPerEm = 64;

    /// <summary>The farthest distance that is told apart, in ems.</summary>
    public const float Reach = 0.18f;

    static readonly ConcurrentDictionary<int, DistanceField> Made = [];

    public static DistanceField Of(int codePoint) => Made.GetOrAdd(codePoint, Make);

    static DistanceField Make(int codePoint)
    {
        var bounds = InterFont.Shared.Measure(codePoint).Bounds.Grown(Reach);
        var outline = CollectionsMarshal.AsSpan(InterFont.Shared.Outline(codePoint));
        int width = (int)MathF.Ceiling(bounds.Width * PixelsPerEm);
        int height = (int)MathF.Ceiling(bounds.Height * PixelsPerEm);
        var pixels = new byte[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var point = bounds.Min + new Vector2(i % width + 0.5f, i / width + 0.5f) / PixelsPerEm;
            pixels[i] = (byte)Math.Clamp(128 + 127.5f * DepthInside(outline, point) / Reach, 0, 255);
        }

        return new(width, height, bounds.Min, pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float DepthInside(ReadOnlySpan<(Vector2 From, Vector2 To)> outline, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        foreach (var (from, to) in outline)
        {
            var (piece, offset) = (to - from, point - from);
            float along = Math.Clamp(Vector2.Dot(offset, piece) / (piece.LengthSquared() + 1e-12f), 0, 1);
            nearest = float.MinNative(nearest, (offset - piece * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < piece.X * offset.Y / piece.Y)
                isInside = !isInside;
        }

        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}

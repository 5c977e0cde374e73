/*
 * Builds rings of corners as X to the right and Z ahead, for callers to place around a spot. The
 * rings are left open, because Outlines.Through repeats the first corner itself to close them.
 * Blob takes the ring that Circle makes and scales each point.
 */
namespace Quorvel.Content;

/// <summary>Outlines round the origin, for pits, patches, blocks and prisms.</summary>
public static class Plans
{
    public static (float X, float Z)[] Circle(float radius, int segments = 24) =>
        Shapes.Arc(radius, 0, 360, segments)[..^1];

    public static (float X, float Z)[] Diamond(float width, float length) =>
        [(width / 2, 0), (0, length / 2), (-width / 2, 0), (0, -length / 2)];

    public static (float X, float Z)[] Rectangle(float width, float length, float rounding = 0)
    {
        var inner = new Vector2(width, length) / 2 - new Vector2(rounding);
        // Ten segments per unit of rounding, held between 1 and 24 a quarter: 0.7 gives 7.
        int steps = Math.Clamp((int)(rounding * 10), 1, Outlines.SegmentsInACircle / 4);
        Vector2[] quarters = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var corners = quarters.SelectMany((sign, index) => Shapes.Arc(rounding, index * 90, index * 90 + 90, steps)
            .Select(point => (point.X + sign.X * inner.X, point.Y + sign.Y * inner.Y)));
        // Without rounding each arc is one corner twice over, and this leaves just the four.
        return [.. corners.Distinct()];
    }

    /// <summary>An outline from its right half.</summary>
    public static (float X, float Z)[] Symmetrical(params (float X, float Z)[] right) =>
        [.. right, .. right.Reverse().Select(corner => (-corner.X, corner.Z))];

    /// <summary>An oval with a wavy edge, like a puddle.</summary>
    public static (float X, float Z)[] Blob(float width, float length, int seed = 0, int segments = 28) =>
    [
        .. Circle(0.5f, segments).Select(point =>
        {
            // Reading the noise at the point itself lets the wavy edge meet up where the ring
            // closes.
            float size = 0.8f + 0.28f * Noise.Smooth(new Vector2(point.X, point.Z) * 2.4f, seed);
            return (point.X * width * size, point.Z * length * size);
        }),
    ];
}

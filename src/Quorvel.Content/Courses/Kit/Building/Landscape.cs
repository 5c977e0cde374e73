/*
 * Samples the land once, on a grid that is fine near the hole and coarse far away, and answers
 * questions of height from it. The constructor sets the terraces' heights, the waters and
 * WaterLevel first, because Shape reads them while it fills the points in parallel. Shape starts
 * from the footprint's reading, adds hills, terraces, coast and water, and caps the result. The
 * points are not changed afterwards, so whatever is to count in the footprint must be included
 * before construction.
 */
namespace Quorvel.Content;

/// <summary>
/// The land under and round a hole: it follows the floors, dips into rivers and swells into far hills.
/// </summary>
sealed partial class Landscape
{
    const float NearStep = 1.4f;
    const float NearMargin = 7;
    const float FarMargin = 95;
    const float StepGrowth = 1.24f;
    const float BedDepth = 0.8f;
    const float HillsBegin = 7;

    readonly Land land;
    readonly Footprint footprint;
    readonly List<(Vector3 From, Vector3 To, float Radius)> waters;
    readonly Terrace[] terraces;
    readonly int seed;
    readonly float[] xs;
    readonly float[] zs;
    readonly Point[,] points;

    /// <param name="Inland">How far it is from the coast of an island; negative off it.</param>
    /// <param name="Distance">From the hole.</param>
    readonly record struct Point(Vector3 Position, float Inland, float Distance);

    /// <summary>A circle that is levelled for a building to stand on.</summary>
    public readonly record struct Terrace(Vector3 Middle, float Radius);

    public Landscape(Hole hole, Land land, Footprint footprint, IEnumerable<Terrace> terraces, int seed)
    {
        this.land = land;
        this.footprint = footprint;
        this.seed = seed;
        // Each terrace is levelled at the ground height that the footprint suggests for its
        // middle, without hills.
        this.terraces = [.. terraces.Select(terrace => terrace with
        {
            Middle = terrace.Middle with { Y = footprint.At(terrace.Middle).Ground },
        })];
        waters = hole.Waters;
        WaterLevel = footprint.LowestGround - land.WaterDepth;
        xs = GridLines(footprint.Bounds.Min.X, footprint.Bounds.Max.X);
        zs = GridLines(footprint.Bounds.Min.Z, footprint.Bounds.Max.Z);
        points = new Point[xs.Length, zs.Length];
        // Safe to run side by side because each x writes only its own entries and Shape only reads
        // shared state.
        Parallel.For(0, xs.Length, x =>
        {
            for (int z = 0; z < zs.Length; z++)
                points[x, z] = Shape(new Vector3(xs[x], 0, zs[z]));
        });
    }

    /// <summary>The height of all water, and where there is none, of the floor of a gorge.</summary>
    public float WaterLevel { get; }

    /// <summary>
    /// The `or` belongs to the pattern, so the water colour is required for both forms.
    /// </summary>
    public bool HasWater => land.Water != null && land.Form is LandForm.Mainland or LandForm.Island;

    /// <summary>The height of the land, or null where there is only air.</summary>
    public float? HeightAt(Vector3 place)
    {
        // Finds the triangle that Faces would draw here, and interpolates within it: first towards
        // the corner on this side of the diagonal, then on to the far corner. With heights 1, 3
        // and 5, and fractions 0.75 and 0.25, that is 1 + 1.5 + 0.5 = 3.
        var (x, across) = Cell(xs, place.X);
        var (z, along) = Cell(zs, place.Z);
        var corner = across > along ? points[x + 1, z] : points[x, z + 1];
        var (more, less) = (MathF.Max(across, along), MathF.Min(across, along));
        var point = Blend(points[x, z], corner, more);
        float height = point.Position.Y + (points[x + 1, z + 1].Position.Y - corner.Position.Y) * less;
        float inland = point.Inland + (points[x + 1, z + 1].Inland - corner.Inland) * less;
        return inland > 0 ? height : null;
    }

    /// <summary>
    /// Needs ascending lines. A miss returns the complement of the next line's index, so one less
    /// is the line before: among 0, 1.4 and 2.8, a value of 2.1 gives index 1 and fraction 0.5.
    /// Values off the grid are clamped to its edge.
    /// </summary>
    static (int Index, float Fraction) Cell(float[] lines, float value)
    {
        int found = Array.BinarySearch(lines, value);
        int index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
        return (index, float.Clamp((value - lines[index]) / (lines[index + 1] - lines[index]), 0, 1));
    }

    static Point Blend(Point a, Point b, float t) => new(Vector3.Lerp(a.Position, b.Position, t),
        float.Lerp(a.Inland, b.Inland, t), float.Lerp(a.Distance, b.Distance, t));

    /// <summary>Close together near the hole, and ever farther apart towards the horizon.</summary>
    static float[] GridLines(float low, float high)
    {
        var lines = new List<float>();
        for (float line = low - NearMargin; line < high + NearMargin + NearStep; line += NearStep)
            lines.Add(line);
        // Both sides gain a line each time, with steps of 1.74, 2.15 and so on, until the low side
        // has passed FarMargin. Twelve rounds do it. Adding at both ends keeps the lines in the
        // order that Cell needs.
        for (float step = NearStep * StepGrowth; lines[0] > low - FarMargin; step *= StepGrowth)
        {
            lines.Insert(0, lines[0] - step);
            lines.Add(lines[^1] + step);
        }
        return [.. lines];
    }

    Point Shape(Vector3 place)
    {
        var reading = footprint.At(place);
        float distance = reading.Distance;
        // Layers 0 to 4 give independent noise; Paint uses the seed plus 5.
        float Swell(float size, int layer) => Noise.Smooth(new Vector2(place.X, place.Z) / size, seed + layer);

        float hills = land.Hills * Noise.Eased((distance - HillsBegin) / 55)
            * (Swell(17, 0) * 1.3f + Swell(7, 1) * 0.35f);
        // Turns slopes into shelves: flat for three quarters of each step, then a rise in the last
        // quarter. With steps of 2, hills of 3 become 2.
        if (land.Steps > 0)
            hills = land.Steps * (MathF.Floor(hills / land.Steps) + Noise.Eased(hills / land.Steps % 1 * 4 - 3));
        float height = reading.Ground + hills + (Swell(3, 2) - 0.6f) * 0.5f * Noise.Eased(distance / 4);
        float inland = land.Reach * (0.65f + 0.7f * Swell(7, 3)) - distance;

        // The distance to the nearest water's edge, negative within it. With no waters it stays
        // huge, and nothing is dug.
        float dug = float.MaxValue;
        foreach (var (from, to, radius) in waters)
        {
            // Sways the river sideways by at most 2.5, and hardly at all near the hole, where the
            // water must stay in its given place.
            float meander = (Swell(9, 4) - 0.5f) * MathF.Min(distance * 0.5f, 5);
            var strayed = place + (to - from).Normalized.Rotated(Quaternion.Euler(0, 90, 0)) * meander;
            dug = MathF.Min(dug, Outlines.DistanceToSegment(strayed, from.Flat, to.Flat) - radius);
        }
        foreach (var (middle, radius) in terraces)
        {
            float outside = (place - middle).Flat.Length() - radius;
            // Level inside the circle, then back to the natural height over 5 units. The next line
            // keeps the coast at least 2.5 beyond the circle.
            height = float.Lerp(middle.Y, height, Noise.Eased(outside / 5));
            inland = MathF.Max(inland, 2.5f - outside);
        }

        float bed = WaterLevel - BedDepth;
        // The land sinks to the bed between 2 inside the coast and 2 beyond it. Hills above four
        // fifths of their full height still rise from the sea.
        if (land.Form == LandForm.Island)
            height = float.Lerp(bed, height, Noise.Eased(MathF.Max(inland + 2, hills - land.Hills * 0.8f) / 4));
        if (land.Form is LandForm.Mainland or LandForm.Island)
        {
            // Banks are 2.2 wide at the hole and widen with distance, to 4 at a distance of 10.
            // Coming after the terraces, water cuts through them too.
            height = float.Lerp(bed, height, Noise.Eased((dug + 1.2f) / (2.2f + distance * 0.18f)));
            // Marks every point as land, so OnLand trims nothing and HeightAt does not return
            // null.
            inland = 1;
        }
        else
            inland = land.Form == LandForm.Floating ? MathF.Min(inland, dug) : -1;
        // The cap comes last, so that no hill, bump or terrace can push the land up through a
        // floor.
        return new Point(place with { Y = MathF.Min(height, reading.Ceiling) }, inland, distance);
    }
}

/*
 * Turns a time into a value by finding the two keys around it and blending between them. Eased and
 * Smooth build the keys from plain points and differ only in the tangents: zero for one, the
 * neighbours' slope for the other. The constructor sorts the keys once, and Evaluate relies on
 * that order.
 */
namespace Quorvel.Engine;

public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>Keyframes joined by cubic Hermite pieces. Outside its keys it holds the first or last value.</summary>
public sealed class Curve(params IEnumerable<Keyframe> keys)
{
    readonly Keyframe[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params IEnumerable<(float Time, float Value)> points) =>
        new(points.Select(point => new Keyframe(point.Time, point.Value)));

    /// <summary>Flows through the points: each tangent follows the line between the point's neighbours.</summary>
    public static Curve Smooth(params IEnumerable<(float Time, float Value)> points)
    {
        var sorted = points.OrderBy(point => point.Time).ToArray();
        return new Curve(sorted.Select((point, index) =>
        {
            var before = sorted[Math.Max(index - 1, 0)];
            var after = sorted[Math.Min(index + 1, sorted.Length - 1)];
            // An end point stands in for its own missing neighbour, so its slope is one-sided.
            // Points (0, 0), (1, 4), (2, 2) give slopes 4, 1 and -2. A lone point or equal times
            // give 0 instead of a division by zero.
            var slope = after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            return new Keyframe(point.Time, point.Value, slope, slope);
        }));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var index = 1; index < keys.Length; index++)
        {
            // Earlier keys are already ruled out, so the time is at or after the previous key and
            // the span is above zero, even where keys share a time.
            if (time < keys[index].Time)
                return Between(keys[index - 1], keys[index], time);
        }

        return keys[^1].Value;
    }

    static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Tangents are in value per unit of time, hence the span. From (0, 0) to (2, 10) at time
        // 0.5, t is 0.25: zero tangents give 1.5625, and tangents of 5 add 0.9375, which makes
        // 2.5, on the straight line.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }
}

/*
 * Eases the time since Begin into a spot on a Catmull-Rom curve through the keys. Advance returns
 * the pose there, blending position and look-at point alike from the four keys around it.
 */
namespace Quorvel.Engine;

/// <summary>Flies smoothly through a row of keys, equally spaced in time, and rests at the last.</summary>
public sealed class FlightCamera(IReadOnlyList<(Vector3 Position, Vector3 LookAt)> keys, float duration) : VirtualCamera
{
    float flown;

    protected internal override void Begin(CameraPose? from) => flown = 0;

    protected internal override CameraPose Advance(float seconds, float swipe)
    {
        flown = Math.Min(flown + seconds, duration);
        float share = flown / duration;
        // Smoothstep makes the flight start and end at rest. With 3 keys, a share of 0.25 eases to
        // 0.156 and gives 0.31, between the first two; a share of 1 gives 2, the last key itself.
        float along = share * share * (3 - 2 * share) * (keys.Count - 1);
        int index = (int)along;
        var (a, b, c, d) = (Key(index - 1), Key(index), Key(index + 1), Key(index + 2));
        return new CameraPose(
            Spline(a.Position, b.Position, c.Position, d.Position, along - index),
            Spline(a.LookAt, b.LookAt, c.LookAt, d.LookAt, along - index),
            FieldOfView);
    }

    /// <summary>The Catmull-Rom piece from b to c.</summary>
    static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    (Vector3 Position, Vector3 LookAt) Key(int index) => keys[Math.Clamp(index, 0, keys.Count - 1)];
}

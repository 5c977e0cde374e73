namespace Quorvel.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one to the other, from -180 up to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Lerp(float from, float to, float t) => from + Between(from, to) * Math.Clamp(t, 0, 1);
}

namespace Quorvel.Engine;

static class Approach
{
    /// <summary>Closes in on a target by the same share in equal times, and arrives once it is close enough.</summary>
    public static float Smoothly(float value, float target, float rate, float seconds, float closeEnough) =>
        Math.Abs(target - value) <= closeEnough ? target : float.Lerp(target, value, MathF.Exp(-rate * seconds));
}

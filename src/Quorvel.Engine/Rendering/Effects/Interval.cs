namespace Quorvel.Engine;

/// <summary>Numbers to draw from. Write one as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

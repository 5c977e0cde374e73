namespace Quorvel.Engine;

/// <summary>The game's shared random generator. Draws that are only for looks should use their own.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>The generator itself, for rules that are shared with code outside the engine.</summary>
    public static Random Source => App.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        App.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static void Seed(int seed) => App.Current.Random = new Random(seed);
}

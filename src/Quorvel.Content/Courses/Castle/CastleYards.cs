namespace Quorvel.Content;

/// <summary>Outlines for <see cref="Hole.Area"/>, each entered by a lane of the usual width.</summary>
static class CastleYards
{
    const float Mouth = Hole.UsualWidth / 2;

    public static (float X, float Z)[] Fleece =>
        Oval(length: 23, steps: 44, along => 7 + 0.75f * MathF.Abs(float.SinPi(along * 5.5f)));

    public static (float X, float Z)[] Egg => Oval(length: 18, steps: 28, along => 6.8f - 1.8f * along);

    public static (float X, float Z)[] Goblet => Plans.Symmetrical(
    [
        (3.6f, 0), (3.6f, 0.8f), (1.4f, 1.9f), (1.4f, 3.4f), (2.8f, 4.2f), (3.8f, 5.4f), (4.4f, 7), (4.6f, 8.8f),
        (4.5f, 11.2f),
    ]);

    public static (float X, float Z)[] Crown => Plans.Symmetrical(
        [(6.7f, 0), (6.7f, 2), (8, 9.6f), (7, 10), (3.5f, 6.6f), (0.6f, 12)]);

    /// <param name="bulge">Half its width, by how far round it is: 0 at the mouth and 1 at the far end.</param>
    static (float X, float Z)[] Oval(float length, int steps, Func<float, float> bulge)
    {
        var side = Enumerable.Range(1, steps - 1).Select(step => step / (float)steps)
            .Select(along => (X: bulge(along) * float.SinPi(along), Z: length * (1 - float.CosPi(along)) / 2));
        return Plans.Symmetrical([(Mouth, 0), .. side.SkipWhile(corner => corner.X < Mouth + 0.3f)]);
    }
}

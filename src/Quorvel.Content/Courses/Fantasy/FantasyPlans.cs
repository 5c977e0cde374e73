namespace Quorvel.Content;

/// <summary>The outlines of the forest's yards. Each begins where a lane of the usual width ends.</summary>
static class FantasyPlans
{
    const float Mouth = Hole.UsualWidth / 2;

    public static (float X, float Z)[] Leaf =>
        Symmetric(Smooth((Mouth, 0), (3.7f, 2.4f), (4, 5.5f), (2.4f, 9), (0, 12)));

    public static (float X, float Z)[] MushroomCap =>
        Symmetric([(Mouth, 0), .. Smooth((5.2f, 0), (6, 1.2f), (5, 4.4f), (2.7f, 6.6f), (0, 7.2f))]);

    public static (float X, float Z)[] Fan => Symmetric([(Mouth, 0), (7, 8), (4, 11), (0, 11)]);

    public static (float X, float Z)[] AcornNut =>
        Symmetric([.. Smooth((Mouth, 0), (3.9f, 1), (4.8f, 3.4f)),
            .. Smooth((3.7f, 3.4f), (3.4f, 7), (1.8f, 9.4f), (0, 10.4f))]);

    /// <summary>10 long; the middle of each far side is 4.1 out and 7.5 ahead.</summary>
    public static (float X, float Z)[] Facet => Symmetric([(Mouth, 0), (6.6f, 5), (Mouth, 10)]);

    public static (float X, float Z)[] WitchHat =>
        Symmetric([(Mouth, 0), (6, 0), (6, 1), (3.4f, 2.2f), (1, 12), (0, 12.4f)]);

    /// <summary>Entered by its left hind wing, so that its body lies 6.5 to the right.</summary>
    public static (float X, float Z)[] Wings =>
    [
        .. Symmetric([.. Smooth((0, 3.5f), (3, 0.4f), (6.5f, -0.6f), (9.4f, 2), (9, 6), (6.4f, 8.4f)),
            .. Smooth((6.4f, 8.4f), (10, 11), (11.6f, 16.5f), (9.4f, 20), (4, 19), (0, 16.5f))])
            .Select(corner => (corner.X + 6.5f, corner.Z)),
    ];

    /// <summary>A flower whose middle is <paramref name="radius"/> ahead, entered by the tip of a petal.</summary>
    public static (float X, float Z)[] Blossom(int petals, float radius, float notch)
    {
        const int StepsAPetal = 20;
        const float Overlap = 1;
        return
        [
            .. Enumerable.Range(0, petals * StepsAPetal).Select(step =>
            {
                float petal = step / (float)StepsAPetal;
                float reach = radius + Overlap - notch * (1 - MathF.Abs(float.CosPi(petal)));
                return (reach * float.SinPi(2 * petal / petals), radius - reach * float.CosPi(2 * petal / petals));
            }),
        ];
    }

    /// <summary>A star whose middle is 2.9 ahead, entered between two of its points.</summary>
    public static (float X, float Z)[] FiveStar =>
        [.. Shapes.Star(5, 6.4f, 3.6f).Select(corner => (corner.X, corner.Y + 2.9f))];

    static (float X, float Z)[] Symmetric((float X, float Z)[] right) =>
    [
        .. right.Concat(right.Reverse().Where(corner => corner.X > 0).Select(corner => (-corner.X, corner.Z)))
        .Distinct(),
    ];

    static (float X, float Z)[] Smooth(params (float X, float Z)[] points) =>
    [
        .. Shapes.Curve(Array.ConvertAll(points, point => new Vector3(point.X, 0, point.Z)), 8)
            .Select(point => (point.X, point.Z)),
    ];
}

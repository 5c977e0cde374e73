namespace Quorvel.Content;

/// <summary>Painting on a ball: a pattern gives the colour for each direction from its centre.</summary>
static class SpherePatterns
{
    /// <summary>Half the width of a painted edge, in radians: about one texel.</summary>
    const float Softness = 0.008f;

    static readonly float Golden = (1 + MathF.Sqrt(5)) / 2;

    /// <summary>The 12 corners of an icosahedron.</summary>
    public static Vector3[] Corners { get; } = [.. Turns(new Vector3(0, 1, Golden))];

    /// <summary>The middles of its 20 faces.</summary>
    public static Vector3[] Faces { get; } = [.. Turns(Vector3.One), .. Turns(new Vector3(0, Golden, 1 / Golden))];

    /// <summary>A white sphere that carries a pattern's texture.</summary>
    public static Mesh Sphere(float radius, int columns = 28, int rows = 16)
    {
        var uvs = new List<Vector2>();
        var sheet = new ModelBuilder();
        sheet.Sheet(columns, rows, (column, row) =>
        {
            uvs.Add(new Vector2((float)column / columns, (float)row / rows));
            var direction = DirectionAt(uvs[^1]);
            return new Vertex(direction * radius, direction, Color.White);
        });
        var plain = sheet.ToModel().ToMesh();
        return new Mesh(plain.Positions, plain.Normals, plain.Colors, plain.Indices) { Uvs = [.. uvs] };
    }

    public static Texture Wrap(Func<Vector3, Color> pattern) =>
        Texture.Painted(448, 224, uv => pattern(DirectionAt(uv)), repeats: false);

    /// <summary>Paints over a colour wherever <paramref name="depth"/> is positive.</summary>
    public static Color Coated(this Color under, int paint, float depth, float softness = Softness) =>
        Color.Lerp(under, Color.Hex(paint), float.Clamp(depth / (2 * softness) + 0.5f, 0, 1));

    /// <summary>How deep a point lies in a round spot; negative outside it.</summary>
    public static float Spot(Vector3 point, Vector3 centre, float radius) =>
        radius - Vector3.Distance(point, centre.Normalized);

    /// <summary>How deep a point lies in a line along which <paramref name="offset"/> is 0.</summary>
    public static float Line(float offset, float width) => width / 2 - MathF.Abs(offset);

    /// <summary>The share of a full turn about the y axis, from 0 to 1; 0.5 faces a viewer who looks along z.</summary>
    public static float Longitude(Vector3 point) => 0.5f + float.Atan2Pi(point.X, -point.Z) / 2;

    /// <summary>Points spread evenly over the sphere, from top to bottom.</summary>
    public static Vector3[] Scattered(int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        float height = 1 - (2 * index + 1f) / count;
        var (sin, cos) = float.SinCosPi(2 * index / Golden);
        return new Vector3(sin, 0, cos) * MathF.Sqrt(1 - height * height) + new Vector3(0, height, 0);
    })];

    /// <summary>The nearest of some points, how far it is, and how much farther the next one is.</summary>
    public static (int Index, float Distance, float Lead) Nearest(Vector3 point, ReadOnlySpan<Vector3> among)
    {
        var (best, first, second) = (0, 4f, 4f);
        for (int index = 0; index < among.Length; index++)
        {
            float squared = Vector3.DistanceSquared(point, among[index]);
            if (squared < first)
                (best, first, second) = (index, squared, first);
            else if (squared < second)
                second = squared;
        }
        return (best, MathF.Sqrt(first), MathF.Sqrt(second) - MathF.Sqrt(first));
    }

    /// <summary>From about -1 to 1, in blotches that have no seam anywhere on the sphere.</summary>
    public static float Blotches(Vector3 point, float frequency)
    {
        var place = point * frequency;
        place += Vector3.Sin(new Vector3(place.Y, place.Z, place.X) * 1.7f + new Vector3(1, 2, 4)) * 0.55f;
        place += Vector3.Sin(new Vector3(place.Z, place.X, place.Y) * 4.3f) * 0.14f;
        return Vector3.Sum(Vector3.Sin(place + new Vector3(0.4f, 2.2f, 0.9f))) / 2;
    }

    static Vector3 DirectionAt(Vector2 uv)
    {
        var (height, level) = float.SinCosPi(uv.Y - 0.5f);
        var (sin, cos) = float.SinCosPi(2 * uv.X);
        return new Vector3(-sin * level, height, cos * level);
    }

    /// <summary>A point with its coordinates rotated, and with every choice of signs.</summary>
    static IEnumerable<Vector3> Turns(Vector3 point) => (
        from turned in new Vector3[] { point, new(point.Y, point.Z, point.X), new(point.Z, point.X, point.Y) }
        from signs in Enumerable.Range(0, 8)
        select (turned * new Vector3(1 - (signs & 1) * 2, 1 - (signs & 2), 1 - (signs & 4) / 2)).Normalized).Distinct();
}

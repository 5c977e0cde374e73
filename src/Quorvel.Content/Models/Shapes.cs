namespace Quorvel.Content;

/// <summary>
/// The shapes that every model is made of; use it with <c>using static</c>. Boxes, cylinders, cones, domes, prisms
/// and roofs stand on the origin. Spheres, rocks and rings are centred on it.
/// </summary>
public static partial class Shapes
{
    /// <summary>One model of <paramref name="count"/> parts, each made from its index.</summary>
    public static Model Many(int count, Func<int, Model> part) => [.. Enumerable.Range(0, count).Select(part)];

    /// <summary>12 triangles, or 44 with its edges cut back by <paramref name="bevel"/>.</summary>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var core = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var builder = new ModelBuilder();

        // Each corner of the core gives three points, one pushed out to the surface along each axis.
        Vector3 Point(Vector3 corner, Vector3 axis) => corner * (core + (half - core) * axis);

        Vector3[] axes = [Vector3.UnitX, new(0, 1, 0), Vector3.UnitZ];
        for (int index = 0; index < 3; index++)
        {
            var (a, b, c) = (axes[index], axes[(index + 1) % 3], axes[(index + 2) % 3]);
            foreach (var side in (Vector3[])[a, -a])
            {
                builder.FaceToward(side, color,
                    Point(side + b + c, a), Point(side + b - c, a), Point(side - b - c, a), Point(side - b + c, a));
                foreach (var edge in bevel > 0 ? [side + b, side - b] : Array.Empty<Vector3>())
                {
                    builder.FaceToward(edge, color,
                        Point(edge + c, a), Point(edge - c, a), Point(edge - c, b), Point(edge + c, b));
                }
            }
        }
        for (int bits = 0; bits < 8 && bevel > 0; bits++)
        {
            var corner = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One;
            builder.FaceToward(corner, color, Point(corner, axes[0]), Point(corner, axes[1]), Point(corner, axes[2]));
        }
        return builder.ToModel().Up(half.Y);
    }

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static Model Roof(float width, float height, float depth, Color color) =>
        Extrude([(-width / 2, 0), (0, height), (width / 2, 0)], depth, color);

    /// <summary>Square at its foot; with a <paramref name="top"/> width it is cut off flat.</summary>
    public static Model Pyramid(float width, float height, Color color, float top = 0) =>
        Cone(width / MathF.Sqrt(2), height, color, top / MathF.Sqrt(2), sides: 4).Turned(y: 45).Faceted();

    /// <summary>A lumpy, faceted ball: boulders, bushes, treetops, clouds. 20 triangles, or 80 if fine.</summary>
    public static Model Rock(float radius, Color color, int seed = 0, bool fine = false, float roughness = 0.14f)
    {
        var builder = new ModelBuilder();
        foreach (var (a, b, c) in Icosahedron())
        {
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            Vector3[][] faces = fine ? [[a, ab, ca], [b, bc, ab], [c, ca, bc], [ab, bc, ca]] : [[a, b, c]];
            foreach (var face in faces)
                builder.FaceToward(a + b + c, color, face);
        }
        return builder.ToModel().Roughened(fine ? roughness * 0.6f : roughness, seed).Scaled(radius);
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        const float RingHeight = 0.4472136f;
        static Vector3 Ring(int tenth) => Vector3.Normalize(
            Outward(tenth % 10 / 10f) * 2 * RingHeight + new Vector3(0, tenth % 2 == 0 ? RingHeight : -RingHeight, 0));

        for (int tenth = 0; tenth < 10; tenth++)
        {
            yield return (Ring(tenth), Ring(tenth + 1), Ring(tenth + 2));
            yield return (Ring(tenth), Ring(tenth + 2), new Vector3(0, tenth % 2 == 0 ? 1 : -1, 0));
        }
    }

    /// <summary>
    /// The level direction that lies a fraction of a full turn anticlockwise from x, seen from above.
    /// </summary>
    static Vector3 Outward(float turns) => new(float.CosPi(turns * 2), 0, float.SinPi(turns * 2));
}

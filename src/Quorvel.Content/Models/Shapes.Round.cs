namespace Quorvel.Content;

// Shapes turned about the y axis, and tubes.
public static partial class Shapes
{
    /// <summary>A bend of the profile sharper than about 40 degrees is drawn as an edge.</summary>
    const float SmoothBend = 0.76f;

    public static Model Cylinder(float radius, float height, Color color, int sides = 12, float bevel = 0) => bevel > 0
        ? Lathe([(0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height)], color, sides)
        : Cone(radius, height, color, radius, sides);

    /// <summary>With a <paramref name="top"/> radius it is cut off flat.</summary>
    public static Model Cone(float radius, float height, Color color, float top = 0, int sides = 12) =>
        Lathe([(0, 0), (radius, 0), (top, height), (0, height)], color, sides);

    public static Model Sphere(float radius, Color color, int sides = 12) =>
        Lathe(Arc(radius, -90, 90, Math.Max(3, sides * 2 / 3)), color, sides, smooth: true);

    /// <summary>The upper half of a sphere, closed below.</summary>
    public static Model Dome(float radius, Color color, int sides = 12) =>
        Lathe([(0, 0), .. Arc(radius, 0, 90, Math.Max(3, sides / 3))], color, sides);

    /// <summary>A flat circle that faces up.</summary>
    public static Model Disc(float radius, Color color, int sides = 12, float hole = 0) =>
        Lathe([(radius, 0), (hole, 0)], color, sides);

    /// <summary>A ring that lies flat. <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Model Torus(float radius, float thickness, Color color, int sides = 16, int tubeSides = 6)
    {
        var tube = Array.ConvertAll(Arc(thickness, -180, 180, tubeSides), point => (point.X + radius, point.Y));
        return Lathe(tube, color, sides, smooth: true);
    }

    /// <summary>
    /// A profile turned about the y axis: pots, towers, hats. List it from the bottom, outward, up and inward, and
    /// begin and end it at radius 0 to close the shape.
    /// </summary>
    public static Model Lathe((float Radius, float Y)[] profile, Color color, int sides = 12, bool smooth = false)
    {
        var points = profile.Select(point => new Vector2(point.Radius, point.Y)).ToList();
        points = [.. points.Where((point, index) => index == 0 || point != points[index - 1])];
        var normals = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToArray();

        var rings = new List<(Vector2 Point, Vector2 Normal)> { (points[0], normals[0]) };
        for (int index = 1; index < normals.Length; index++)
        {
            var (before, after) = (normals[index - 1], normals[index]);
            if (smooth || Vector2.Dot(before, after) > SmoothBend)
                rings.Add((points[index], Vector2.Normalize(before + after)));
            else
                rings.AddRange((points[index], before), (points[index], after));
        }
        rings.Add((points[^1], normals[^1]));

        var builder = new ModelBuilder();
        builder.Sheet(sides, rings.Count - 1, (side, ring) =>
        {
            var outward = Outward(side % sides / (float)sides);
            Vector3 Spun(Vector2 flat) => outward * flat.X + new Vector3(0, flat.Y, 0);
            return new Vertex(Spun(rings[ring].Point), Spun(rings[ring].Normal), color);
        });
        return builder.ToModel();
    }

    /// <summary>A straight rod between two points: a rope, a strut, a limb.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube([from, to], radius, color, sides);

    /// <summary>A closed tube along a path, which tapers if given an <paramref name="endRadius"/>.</summary>
    public static Model Tube(IReadOnlyList<Vector3> path, float radius, Color color, int sides = 8,
        float? endRadius = null)
    {
        int last = path.Count - 1;
        var rings = new Vertex[path.Count][];
        var across = Vector3.Normalize(new Vector3(0.83f, 0.07f, 0.55f));
        for (int index = 0; index <= last; index++)
        {
            // Each ring starts from the last one's axes, so the tube never twists.
            var along = Vector3.Normalize(path[Math.Min(index + 1, last)] - path[Math.Max(index - 1, 0)]);
            var third = Vector3.Normalize(Vector3.Cross(across, along));
            across = Vector3.Cross(along, third);
            float size = float.Lerp(radius, endRadius ?? radius, index / (float)last);
            rings[index] = new Vertex[sides];
            for (int side = 0; side < sides; side++)
            {
                var turn = Outward(side / (float)sides);
                var normal = across * turn.X + third * turn.Z;
                rings[index][side] = new Vertex(path[index] + normal * size, normal, color);
            }
        }

        var builder = new ModelBuilder();
        builder.Sheet(sides, last, (side, index) => rings[index][side % sides]);
        builder.FaceToward(path[0] - path[1], color, Array.ConvertAll(rings[0], vertex => vertex.Position));
        builder.FaceToward(path[last] - path[last - 1], color,
            Array.ConvertAll(rings[last], vertex => vertex.Position));
        return builder.ToModel();
    }

    /// <summary>A smooth path through the given points, for a tube to follow.</summary>
    public static Vector3[] Curve(IReadOnlyList<Vector3> points, int stepsBetween = 4)
    {
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        var path = new Vector3[(points.Count - 1) * stepsBetween + 1];
        for (int step = 0; step < path.Length; step++)
        {
            int index = step / stepsBetween;
            float t = step % stepsBetween / (float)stepsBetween;
            var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
            path[step] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return path;
    }

    /// <summary>
    /// Points of a circle round the origin, in degrees anticlockwise from x: for profiles and outlines.
    /// </summary>
    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, step / (float)steps) / 180)
            .Select(angle => (radius * float.CosPi(angle), radius * float.SinPi(angle))),
    ];
}

namespace Quorvel.Content;

// Shapes made from a flat outline, which may be concave and may run either way round.
public static partial class Shapes
{
    /// <summary>An upright outline in x and y, given a thickness along z: signs, arches, blades, stars.</summary>
    public static Model Extrude((float X, float Y)[] outline, float depth, Color color)
    {
        var corners = outline.Select(point => new Vector2(point.X, point.Y)).Distinct().ToList();
        if (corners.Select((corner, index) => Wedge(corner, corners[(index + 1) % corners.Count])).Sum() < 0)
            corners.Reverse();

        Vector3 Front(Vector2 corner) => new(corner, -depth / 2);
        Vector3 Back(Vector2 corner) => new(corner, depth / 2);

        var builder = new ModelBuilder();
        for (int index = 0; index < corners.Count; index++)
        {
            var (a, b) = (corners[index], corners[(index + 1) % corners.Count]);
            builder.Face(color, Front(a), Front(b), Back(b), Back(a));
        }
        foreach (var (a, b, c) in Ears(corners))
        {
            builder.Face(color, Front(c), Front(b), Front(a));
            builder.Face(color, Back(a), Back(b), Back(c));
        }
        return builder.ToModel();
    }

    /// <summary>A ground plan in x and z, raised to a height.</summary>
    public static Model Prism((float X, float Z)[] plan, float height, Color color) =>
        Extrude(plan, height, color).Turned(x: 90).Up(height / 2);

    /// <summary>The outline of a star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Arc(1, 90, 450, points * 2).SkipLast(1)
            .Select((point, index) => new Vector2(point.X, point.Y) * (index % 2 == 0 ? outer : inner))
            .Select(point => (point.X, point.Y)),
    ];

    static float Wedge(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Cuts an anticlockwise outline into triangles, by snipping off corners that hold no other.</summary>
    static IEnumerable<(Vector2, Vector2, Vector2)> Ears(List<Vector2> outline)
    {
        var left = new List<Vector2>(outline);
        for (int index = 0, misses = 0; left.Count >= 3 && misses < left.Count; index++, misses++)
        {
            index %= left.Count;
            var (a, b, c) = (left[(index + left.Count - 1) % left.Count], left[index], left[(index + 1) % left.Count]);
            bool Inside(Vector2 point) => point != a && point != b && point != c
                && Wedge(b - a, point - a) >= 0 && Wedge(c - b, point - b) >= 0 && Wedge(a - c, point - c) >= 0;

            if (Wedge(b - a, c - b) <= 0 || left.Exists(Inside))
                continue;
            yield return (a, b, c);
            left.RemoveAt(index);
            misses = -1;
        }
    }
}

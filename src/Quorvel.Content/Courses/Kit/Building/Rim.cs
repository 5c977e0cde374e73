namespace Quorvel.Content;

/// <summary>An unbroken run of a floor's edge, with the floor on its right.</summary>
/// <param name="IsRaised">Whether it edges a deck, and so has no footing under it.</param>
sealed record Rim(Vector3[] Points, bool IsWalled, bool IsRaised, bool IsLoop)
{
    /// <summary>A point moved outward from the floor and up. Corners are mitred, so that widths stay even.</summary>
    public Vector3 Beside(int index, float outward, float up)
    {
        var (before, after) = (Direction(index - 1), Direction(index));
        var along = (before + after).Normalized;
        var mitre = new Vector3(-along.Z, 0, along.X) / MathF.Max(Vector3.Dot(along, after), 0.5f);
        return Points[index] + mitre * outward + Vector3.Up * up;
    }

    /// <summary>The level direction of a segment. Beyond an open end it is that of the end.</summary>
    public Vector3 Direction(int segment)
    {
        int count = Points.Length - 1;
        segment = IsLoop ? (segment + count) % count : Math.Clamp(segment, 0, count - 1);
        return (Points[segment + 1] - Points[segment]).Flat.Normalized;
    }

    /// <summary>Whether the rim ends or bends sharply at a point.</summary>
    public bool IsCorner(int index) =>
        (!IsLoop && (index == 0 || index == Points.Length - 1)) || Direction(index - 1).AngleTo(Direction(index)) > 32;

    /// <summary>Without the points that lie within a tolerance of a line between their neighbours.</summary>
    public Rim Simplified(float tolerance, float longest)
    {
        var kept = new List<Vector3> { Points[0] };
        for (int index = 1, from = 0; index < Points.Length - 1; index++)
        {
            var (start, next) = (Points[from], Points[index + 1]);
            bool strays = Points[(from + 1)..(index + 1)]
                .Any(point => Outlines.DistanceToSegment(point, start, next) > tolerance);
            if (!strays && Vector3.Distance(start, next) <= longest)
                continue;
            kept.Add(Points[index]);
            from = index;
        }
        return this with { Points = [.. kept, Points[^1]] };
    }

    /// <summary>Spots spread evenly along each side between two corners, facing along the rim.</summary>
    public IEnumerable<Spot> Every(float spacing)
    {
        int[] corners = [0, .. Enumerable.Range(1, Points.Length - 2).Where(IsCorner), Points.Length - 1];
        foreach (var (first, last) in corners.Zip(corners.Skip(1)))
        {
            float LengthOf(int segment) => Vector3.Distance(Points[segment], Points[segment + 1]);
            float length = Enumerable.Range(first, last - first).Sum(LengthOf);
            float step = length / MathF.Max(1, MathF.Round(length / spacing));
            float next = step;
            for (int segment = first; segment < last; next -= LengthOf(segment), length -= LengthOf(segment++))
            {
                for (; next < LengthOf(segment) && next < length - step / 2; next += step)
                {
                    var position = Vector3.Lerp(Points[segment], Points[segment + 1], next / LengthOf(segment));
                    yield return new Spot(position, Direction(segment).Yaw);
                }
            }
        }
    }
}

/*
 * Grows a box from nothing by componentwise minimum and maximum. Around starts from Empty, whose
 * corners are inside out, so the first point replaces both of them without a special case.
 * Transformed works from Center and Size and not from eight corners.
 */
namespace Quorvel.Engine;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point makes it that point.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves a point as it was only if it lies inside or on a face, so the faces count.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Vector3.Clamp(point, Min, Max), point);

    /// <summary>The smallest box that holds this one after <paramref name="matrix"/> has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of Empty overflows to minus infinity, which would turn into NaN against a zero
        // in the matrix.
        if (IsEmpty)
            return this;
        var half = Size / 2;
        // Each row is where one axis goes, so the absolute values add up to the farthest corner:
        // half sizes (1, 2, 3) turned 90 degrees about z reach (2, 1, 3).
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}

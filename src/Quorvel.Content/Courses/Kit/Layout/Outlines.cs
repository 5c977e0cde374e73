using NetTopologySuite;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Quorvel.Content;

/// <summary>Ground plans: our points seen from above, as polygons that can be cut and joined.</summary>
static class Outlines
{
    /// <summary>With fewer segments a ball that banks off a round wall leaves at a visibly wrong angle.</summary>
    public const int SegmentsInACircle = 96;

    static readonly GeometryFactory Factory = new NtsGeometryServices(GeometryOverlay.NG).CreateGeometryFactory();

    public static Polygon Through(IEnumerable<Vector3> corners)
    {
        var ring = corners.Select(ToCoordinate).ToList();
        ring.Add(ring[0].Copy());
        return Factory.CreatePolygon([.. ring]);
    }

    public static Polygon Around(Spot middle, IEnumerable<(float X, float Z)> plan) =>
        Through(plan.Select(corner => middle.Moved(corner.X, corner.Z).Position));

    public static Coordinate ToCoordinate(Vector3 point) => new(point.X, point.Z);

    public static Vector3 ToPoint(Coordinate coordinate) => new((float)coordinate.X, 0, (float)coordinate.Y);

    public static IEnumerable<Polygon> PolygonsOf(Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(polygon => polygon.Area > 1e-7);

    /// <summary>Every boundary of a shape, closed, and running with the inside on its right.</summary>
    public static IEnumerable<Vector3[]> RingsOf(Geometry shape) => PolygonsOf(shape)
        .Select(polygon => (Polygon)polygon.Normalized())
        .SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell))
        .Select(ring => Array.ConvertAll(ring.Coordinates, ToPoint));

    public static IEnumerable<Vector3[]> TrianglesOf(Geometry shape) => PolygonsOf(shape)
        .SelectMany(polygon => new PolygonTriangulator(polygon).GetTriangles())
        .Select(triangle => Enumerable.Range(0, 3).Select(corner => ToPoint(triangle.GetCoordinate(corner))).ToArray());

    public static bool Holds(this Polygon polygon, Vector3 point) =>
        polygon.EnvelopeInternal.Contains(point.X, point.Z)
        && NetTopologySuite.Algorithm.PointLocation.IsInRing(ToCoordinate(point), polygon.Shell.CoordinateSequence);

    /// <summary>How far along a segment, from 0 to 1, the nearest point to <paramref name="point"/> lies.</summary>
    public static float FractionAlong(Vector3 point, Vector3 from, Vector3 to) =>
        float.Clamp(Vector3.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-12f), 0, 1);

    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, Vector3.Lerp(from, to, FractionAlong(point, from, to)));
}

using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Quorvel.Content;

/// <summary>A hole's stretches fitted together: floors that meet on one level share no ground.</summary>
sealed class FloorPlan
{
    /// <summary>Floors closer in height than this are one level; farther apart, one passes over the other.</summary>
    const float Headroom = 0.7f;

    const double SmallestOverlap = 1e-3;

    /// <summary>Less than this is only the edge of a round yard reaching under the ledge that drops into it.</summary>
    const double SmallestCrossing = 3.5;

    readonly Dictionary<Stretch, Geometry> regions = [];
    readonly HashSet<Stretch> overpasses = [];
    readonly (Stretch Stretch, Spot Spot) cup;

    public FloorPlan(Hole hole)
    {
        cup = hole.CupPlace;
        Floors = [.. hole.Stretches.Where(stretch => !stretch.IsGap)];
        Gaps = [.. hole.Stretches.Where(stretch => stretch.IsGap)];
        foreach (var floor in Floors)
        {
            if (!floor.Outline.IsValid)
                throw new InvalidOperationException($"{hole.Name}: the stretch from {floor.Start} folds over.");
        }
        foreach (var floor in Floors)
            regions[floor] = Fit(floor);
    }

    public Stretch[] Floors { get; }

    public Stretch[] Gaps { get; }

    /// <summary>The part of a stretch's outline that it really covers.</summary>
    public Geometry RegionOf(Stretch floor) => regions[floor];

    /// <summary>Whether it is a deck with air under it, by design or because another floor passes below.</summary>
    public bool IsRaised(Stretch floor) => floor.Style.IsBridge || overpasses.Contains(floor);

    /// <summary>The floor at a point that is within a tolerance of the point's height.</summary>
    public Stretch? FloorAt(Vector3 point, float tolerance, Stretch? except = null)
    {
        foreach (var floor in Floors)
        {
            if (floor == except || !floor.Outline.Holds(point))
                continue;
            if (MathF.Abs(floor.OnFloor(point).Y - point.Y) < tolerance)
                return floor;
        }
        return null;
    }

    /// <summary>A point moved up or down to the floor that it is near, if there is one.</summary>
    public Vector3 Settle(Vector3 point, float tolerance = Headroom) =>
        FloorAt(point, tolerance)?.OnFloor(point) ?? point;

    public bool HasFloorBelow(Vector3 point) => Array.Exists(Floors,
        floor => floor.Outline.Holds(point) && floor.OnFloor(point).Y < point.Y - Headroom);

    /// <summary>The top of a stretch, in stripes or squares.</summary>
    public Model Surface(Stretch floor, Paving paving)
    {
        var region = regions[floor];
        if (floor == cup.Stretch)
            region = region.Difference(Outlines.Around(cup.Spot, CupPiece.Outline));
        bool isWhole = floor is Lane && ReferenceEquals(region, floor.Outline);
        var prepared = PreparedGeometryFactory.Prepare(region);

        var builder = new ModelBuilder();
        foreach (var (corners, dark) in floor.Tiles(floor.Style.IsBridge ? 0.5f : 1))
        {
            var tile = isWhole ? null : Outlines.Through(corners);
            var faces = tile == null || prepared.Covers(tile) ? [corners]
                : prepared.Intersects(tile) ? Outlines.TrianglesOf(region.Intersection(tile))
                : [];
            foreach (var face in faces)
            {
                var vertices = Array.ConvertAll(face, point => Raised(floor, point, dark ? paving.Dark : paving.Light));
                if (ModelBuilder.NormalOf(face).Y < 0)
                    Array.Reverse(vertices);
                builder.Face(vertices);
            }
        }
        return builder.ToModel();
    }

    static Vertex Raised(Stretch floor, Vector3 point, Color color)
    {
        const float Step = 0.05f;
        float Slope(Vector3 way) => floor.OnFloor(point + way * Step).Y - floor.OnFloor(point - way * Step).Y;
        var normal = new Vector3(-Slope(Vector3.Right), 2 * Step, -Slope(Vector3.Forward)).Normalized;

        // Light alone shows a gentle slope too faintly for a player to read it.
        float steepness = MathF.Sqrt(MathF.Max(0, 1 - normal.Y * normal.Y));
        float mound = float.Clamp(floor.MoundHeightAt(point), -0.4f, 0.4f);
        float light = MathF.Min(1 + mound * 0.6f - MathF.Min(steepness * 0.4f, 0.2f), 1 / MathF.Max(color.G, 0.8f));
        return new Vertex(floor.OnFloor(point), normal, color * new Color(light, light, light));
    }

    Geometry Fit(Stretch floor)
    {
        Geometry region = floor.Outline;
        foreach (var other in Floors)
        {
            if (other == floor || !other.Outline.EnvelopeInternal.Intersects(floor.Outline.EnvelopeInternal))
                continue;
            var overlaps = floor.Outline.Intersection(other.Outline);
            var heightsAbove = Outlines.PolygonsOf(overlaps)
                .Where(overlap => overlap.Area > SmallestOverlap)
                .Select(overlap => Outlines.ToPoint(overlap.InteriorPoint.Coordinate))
                .Select(point => floor.OnFloor(point).Y - other.OnFloor(point).Y)
                .ToList();
            if (overlaps.Area > SmallestCrossing && heightsAbove.Exists(height => height >= Headroom))
                overpasses.Add(floor);
            if (other.Rank < floor.Rank && heightsAbove.Exists(height => MathF.Abs(height) < Headroom))
                region = region.Difference(other.Outline);
        }
        return floor.Pits.Aggregate(region, (rest, pit) => rest.Difference(pit.Outline));
    }
}

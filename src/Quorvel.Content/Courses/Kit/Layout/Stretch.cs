using NetTopologySuite.Geometries;

namespace Quorvel.Content;

/// <summary>One step of the walk along a hole: a ground plan and a height for every point of it.</summary>
abstract class Stretch(FairwayStyle style)
{
    /// <summary>The size of a face where the floor curves up or down.</summary>
    protected const float FineStep = 0.34f;

    Polygon? outline;

    public FairwayStyle Style => style;

    /// <summary>Has no floor, and opens the walls that it meets.</summary>
    public bool IsGap { get; init; }

    /// <summary>Where two floors overlap, the one of lower rank is built.</summary>
    public float Rank { get; set; }

    /// <summary>The colours of the ice, sand or slime that covers the whole floor.</summary>
    public Paving? Cover { get; set; }

    public List<(Vector3 Middle, float Radius, float Top, float Height)> Mounds { get; } = [];

    public List<(Polygon Outline, bool Walled)> Pits { get; } = [];

    public Polygon Outline => outline ??= Outlines.Through(Corners());

    public abstract Spot Start { get; }

    public abstract Spot End { get; }

    public abstract float Length { get; }

    public abstract float Width { get; }

    /// <summary>The spot that lies to the right and ahead of the stretch's middle, on its floor.</summary>
    public Spot SpotAt(float right, float ahead)
    {
        var spot = PlanSpotAt(right, ahead);
        return spot with { Position = OnFloor(spot.Position) };
    }

    public Vector3 OnFloor(Vector3 point) => point with { Y = BaseHeightAt(point) + MoundHeightAt(point) };

    public float MoundHeightAt(Vector3 point)
    {
        float height = 0;
        foreach (var (middle, radius, top, rise) in Mounds)
            height += rise * Noise.Eased((radius - (point - middle).Flat.Length()) / (radius - top));
        return height;
    }

    public abstract bool IsWalledAt(Vector3 edgePoint);

    /// <summary>Four-cornered tiles that cover the outline, each in one of the paving's two colours.</summary>
    public abstract IEnumerable<(Vector3[] Corners, bool Dark)> Tiles(float stripe);

    protected abstract IEnumerable<Vector3> Corners();

    protected abstract Spot PlanSpotAt(float right, float ahead);

    protected abstract float BaseHeightAt(Vector3 point);
}

namespace Quorvel.Game;

/// <summary>The curve along which coins and gems fly: a cubic Bézier through four nodes' local positions.</summary>
public sealed class Route(params Node[] controlPoints) : Component
{
    const int PointCount = 20;

    /// <summary>The start, two handles and the end.</summary>
    public IReadOnlyList<Node> ControlPoints => controlPoints;

    /// <summary>Points at even steps from the start to just short of the end, as the control points now lie.</summary>
    public Vector3[] curve => [.. Enumerable.Range(0, PointCount).Select(step => PointAt(step / (float)PointCount))];

    Vector3 PointAt(float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * controlPoints[0].LocalPosition
            + 3 * rest * rest * t * controlPoints[1].LocalPosition
            + 3 * rest * t * t * controlPoints[2].LocalPosition
            + t * t * t * controlPoints[3].LocalPosition;
    }
}

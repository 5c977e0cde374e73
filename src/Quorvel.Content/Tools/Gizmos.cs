using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Drawings of things that have no look of their own, for the test scene.</summary>
static class Gizmos
{
    const float Wire = 0.03f;

    /// <summary>A dot, red if a ball must reach it; a wire ball of its radius; and a line to each next node.</summary>
    public static Model Of(AINode node)
    {
        var color = node.mustBeWithinRadius ? Color.Red : Color.Green;
        var ring = Torus(node.radius, Wire, color, sides: 40, tubeSides: 4);
        var here = node.Node.Position;
        return
        [
            Model.Of(Sphere(0.25f, color), ring, ring.Turned(x: 90), ring.Turned(z: 90)).At(here),
            .. node.nextNodes.OfType<AINode>().Select(next => Rod(here, next.Node.Position, Wire * 2, Color.White)),
        ];
    }

    /// <summary>Dots along the curve, and a line from each end to its handle.</summary>
    public static Model Of(Route route)
    {
        var points = route.ControlPoints.Select(point => point.LocalPosition).ToArray();
        return
        [
            .. route.curve.Select(point => Sphere(0.1f, Palette.Coins).At(point)),
            Rod(points[0], points[1], Wire, Color.White),
            Rod(points[2], points[3], Wire, Color.White),
        ];
    }
}

/*
 * Defines two levels that borrow the castle tour's theme. Design wraps each hole in a LevelDesign,
 * and Test also places Drawings, a node tree with real waypoints and a mesh that Gizmos draws from
 * them.
 */
namespace Quorvel.Content;

/// <summary>The developers' two small levels.</summary>
static class TestHoles
{
    /// <summary>
    /// Where the game starts with the <c>testVersion</c> switch: a lawn with waypoints and a route drawn on it.
    /// </summary>
    public static LevelDesign Test { get; } = Design("test", () => new Hole("Test Lawn", par: 2)
        .Straight(2)
        .Plaza(12, 12, rounding: 1.5f).Put(site => site.Live(Drawings))
        .Green());

    public static LevelDesign Gems { get; } = Design("GemTest", () =>
    {
        var hole = new Hole("Gem Test", par: 2).Straight(16);
        // Seven passes, from -5 to 7, put two gems each, the second one unit less far ahead, so
        // there are fourteen.
        for (var ahead = -5; ahead <= 7; ahead += 2)
            hole.Put(Traps.Gem, ahead: ahead).Put(Traps.Gem, right: ahead % 4 == 1 ? 1 : -1, ahead: ahead - 1);
        return hole.Green();
    });

    /// <summary>
    /// The theme is passed as a function, so CastleTour.Design is not read while this class sets
    /// its static properties.
    /// </summary>
    static LevelDesign Design(string scene, Func<Hole> hole) =>
        new(scene, Tour.CASTLE, () => CastleTour.Design.Theme, hole);

    static Node Drawings()
    {
        // Made from last to first, since each node's nextNodes needs its targets to exist.
        var last = new AINode { radius = 1.2f, mustBeWithinRadius = true };
        var left = new AINode { radius = 1, nextNodes = [last] };
        var right = new AINode { radius = 1, nextNodes = [last] };
        var first = new AINode { radius = 0.7f, mustBeWithinRadius = true, nextNodes = [left, right] };
        var route = new Route(Point(-1.6f, 0.2f, -2), Point(-2, 2.2f, 0), Point(2, 2.2f, 1), Point(1.6f, 0.2f, -2));
        var waypoints = new Node("Waypoints")
        {
            new AIManager(),
            Point(0, 0.25f, -3.5f).With(first),
            Point(-2, 0.25f, 0.5f).With(left),
            Point(2, 0.25f, 0.5f).With(right),
            Point(0, 0.25f, 4).With(last),
        };

        // Must follow the tree above: Gizmos reads each waypoint's position through the node that
        // it was added to.
        Model drawn = [.. waypoints.FindAll<AINode>().Select(Gizmos.Of), Gizmos.Of(route)];
        return waypoints.With(new MeshRenderer(drawn.ToMesh(), Material.Unlit()));
    }

    static Node Point(float x, float y, float z) => new Node().At(x, y, z);
}

namespace Quorvel.Dev;

/// <summary>How far it is to the cup from anywhere on a hole, going by its designer's route.</summary>
sealed class RouteMap
{
    const float Spacing = 0.75f;

    /// <summary>How far from the route a place is looked for on it.</summary>
    const float Reach = 9;

    /// <summary>This near, the route is reached even over a gap: the ball is on the platform that crosses it.</summary>
    const float Alongside = 2;

    /// <summary>
    /// Distance off the route counts for more, so that a place is judged by the part that it lies beside.
    /// </summary>
    const float OffRouteWeight = 1.15f;

    const float CutOffPenalty = 15;
    const float SteepestClimb = 0.5f;

    /// <summary>A part of the route that lies this far below a place may be passing under its floor.</summary>
    const float Storey = 2.5f;

    readonly List<Waypoint> waypoints = [];
    readonly List<(float Distance, int Index)> candidates = [];
    readonly CollisionSpace still = Physics.Space.Copy();

    /// <param name="Next">The index of the waypoint after it; its own at the cup.</param>
    readonly record struct Waypoint(Vector3 Position, float ToGo, int Next);

    public RouteMap(HoleRoute route)
    {
        still.Placements.RemoveAll(placement => placement.Collider.FirstMovedInStep != null);
        foreach (var line in route.lines)
            AddBackwards(line);
        Length = waypoints.Max(waypoint => waypoint.ToGo);
    }

    public float Length { get; }

    /// <summary>Where a ball would lie on the cup, were it covered.</summary>
    public Vector3 End => waypoints[0].Position;

    public float ToGo(Vector3 position) => Join(position).ToGo;

    /// <summary>The place on the route that lies some way on from a position.</summary>
    public Vector3 Ahead(Vector3 position, float distance)
    {
        var at = Join(position).Index;
        var beside = NearestOn(at, position);
        for (at = beside; waypoints[beside].ToGo - waypoints[at].ToGo < distance && waypoints[at].Next != at;)
            at = waypoints[at].Next;
        return waypoints[at].Position;
    }

    /// <summary>Where each way that passes near a position leads from there.</summary>
    public IEnumerable<Vector3> Around(Vector3 position) => waypoints
        .Where(waypoint => Vector3.Distance(waypoint.Position, position) is > 1 and < Reach * 2)
        .Where(waypoint => IsClear(position, waypoint.Position))
        .Select(waypoint => waypoint.Position);

    /// <summary>No wall or standing obstacle is between two balls' places.</summary>
    public bool IsClear(Vector3 from, Vector3 to) =>
        !still.Linecast(from, to, 1 << Layers.Wall | 1 << Layers.Obstacle, out _);

    /// <summary>Goes back along a line for as long as that brings it nearer to a position.</summary>
    int NearestOn(int at, Vector3 position)
    {
        while (at + 1 < waypoints.Count && waypoints[at + 1].Next == at
            && Vector3.Distance(waypoints[at + 1].Position, position)
                < Vector3.Distance(waypoints[at].Position, position))
        {
            at++;
        }

        return at;
    }

    void AddBackwards(Vector3[] line)
    {
        var lift = Vector3.Up * BallController.Radius;
        var end = line[^1] + lift;
        var next = waypoints.Count == 0 ? 0 : Nearest(end);
        var toGo = waypoints.Count == 0 ? 0 : waypoints[next].ToGo + Vector3.Distance(waypoints[next].Position, end);
        waypoints.Add(new Waypoint(end, toGo, next));
        for (var index = line.Length - 1; index > 0; index--)
        {
            var length = Vector3.Distance(line[index], line[index - 1]);
            var pieces = (int)MathF.Ceiling(length / Spacing);
            for (var piece = 1; piece <= pieces; piece++)
            {
                var position = Vector3.Lerp(line[index], line[index - 1], (float)piece / pieces) + lift;
                waypoints.Add(new Waypoint(position, waypoints[^1].ToGo + length / pieces, waypoints.Count - 1));
            }
        }
    }

    int Nearest(Vector3 position) => waypoints.Index().MinBy(it => Vector3.Distance(it.Item.Position, position)).Index;

    /// <summary>The waypoint by which the cup is nearest, of those that a ball could roll to.</summary>
    (float ToGo, int Index) Join(Vector3 position)
    {
        candidates.Clear();
        for (var index = 0; index < waypoints.Count; index++)
        {
            var away = Vector3.Distance(waypoints[index].Position, position);
            if (away < Reach)
                candidates.Add((waypoints[index].ToGo + away * OffRouteWeight, index));
        }

        candidates.Sort();
        foreach (var candidate in candidates)
        {
            if (CanRoll(position, waypoints[candidate.Index].Position))
                return candidate;
        }

        var nearest = Nearest(position);
        var detour = Vector3.Distance(waypoints[nearest].Position, position);
        return (waypoints[nearest].ToGo + detour + CutOffPenalty, nearest);
    }

    bool CanRoll(Vector3 from, Vector3 to)
    {
        var length = (to - from).Flat.Length();
        var isTooHigh = to.Y - from.Y > BallController.Radius * 2 + length * SteepestClimb;
        var isUnderneath = from.Y - to.Y > Storey && still.Linecast(from, to, Layers.GroundMask, out _);
        if (isTooHigh || isUnderneath || still.Linecast(from, to, 1 << Layers.Wall, out _))
            return false;

        for (var along = Spacing; length > Alongside && along < length; along += Spacing)
        {
            var above = Vector3.Lerp(from, to, along / length) + Vector3.Up / 2;
            if (!still.Raycast(above, Vector3.Down, 1.2f, Layers.GroundMask, out _))
                return false;
        }

        return true;
    }
}

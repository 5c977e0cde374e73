namespace Quorvel.Content;

// Forks, and the steps that go on somewhere else. Also the lines of play that the walk leaves behind.
public sealed partial class Hole
{
    /// <summary>How far from the end of its lane a pipe's mouth or a portal stands.</summary>
    const float Doorstep = 0.6f;

    const float RouteStep = 1.5f;

    readonly List<List<Vector3>> routes = [[]];
    readonly List<List<Vector3>> shortCuts = [];
    bool routeEnded;

    /// <summary>The middle of the way from the tee to the cup, then that of each side way.</summary>
    internal List<Vector3[]> Routes => [.. routes.Concat(shortCuts).Select(route => route.Distinct().ToArray())];

    /// <summary>Remembers where the walk stands.</summary>
    public Hole Mark(out Spot mark)
    {
        mark = here;
        return this;
    }

    /// <summary>Remembers a spot on the latest stretch.</summary>
    public Hole MarkInside(out Spot mark, float right = 0, float ahead = 0, float turn = 0)
    {
        mark = latest.SpotAt(right, ahead).Turned(turn);
        return this;
    }

    /// <summary>Starts a side way, once the main way has reached the cup. Walls open where floors meet.</summary>
    public Hole From(Spot mark, float turn = 0, float width = UsualWidth)
    {
        here = mark.Turned(turn);
        routes.Add([here.Position]);
        routeEnded = false;
        return Styled(new FairwayStyle(width));
    }

    /// <summary>A smooth lane to a mark, which it reaches facing as the mark does. It climbs as it must.</summary>
    public Hole Join(Spot mark, float turn = 0, float? width = null)
    {
        var line = CurveBetween(here, mark.Turned(turn));
        float rise = mark.Position.Y - here.Position.Y;
        if (MathF.Abs(rise) < 1e-3f)
            return LayLane(line, width, null);

        // It keeps level while it overlaps the floors that it leaves and joins, or there would be a step.
        float reach = MathF.Max(style.Width, width ?? 0) / 2;
        bool IsFree(float along, float height) => !stretches.Exists(other => !other.IsGap
            && new[] { -reach, 0, reach }.Select(right => line(along).Moved(right).Position)
                .Any(point => other.Outline.Holds(point) && MathF.Abs(other.OnFloor(point).Y - height) < 0.3f));

        var steps = Enumerable.Range(1, 39).Select(step => step / 40f).ToArray();
        float from = steps.FirstOrDefault(along => IsFree(along, here.Position.Y), 0);
        float to = steps.LastOrDefault(along => IsFree(along, mark.Position.Y), 1);
        return LayLane(line, width, from < to ? Slope(rise, from, to) : Slope(rise));
    }

    /// <summary>Moves the walk without laying anything.</summary>
    public Hole Skip(float right = 0, float ahead = 0, float up = 0, float turn = 0)
    {
        here = here.Moved(right, ahead, up).Turned(turn);
        return this;
    }

    /// <summary>Ends this way in a pipe or portal, and goes on from its other end, measured from here.</summary>
    public Hole Through(Passage passage, float right = 0, float ahead = 0, float up = 0, float turn = 0)
    {
        var entry = here.Moved(ahead: -Doorstep);
        Skip(right, ahead, up, turn);
        return Place(passage(here.Moved(ahead: Doorstep)), entry);
    }

    /// <summary>A short cut: a pipe or portal between two marks, each facing the way that the ball goes.</summary>
    public Hole Link(Passage passage, Spot entry, Spot exit)
    {
        shortCuts.Add([entry.Moved(ahead: -RouteStep).Position, entry.Position, exit.Position]);
        return Place(passage(exit), entry);
    }

    /// <summary>A second line of play across the latest yard, which the bot may take.</summary>
    public Hole ShortCut(params (float Right, float Ahead)[] places)
    {
        shortCuts.Add([.. places.Select(place => latest.SpotAt(place.Right, place.Ahead).Position)]);
        return this;
    }

    /// <summary>Leads the line of play by a spot on the latest yard, round whatever stands in its middle.</summary>
    public Hole Via(float right, float ahead)
    {
        var route = routes[^1];
        route.Insert(route.Count - 1, latest.SpotAt(right, ahead).Position);
        return this;
    }

    void FollowOnRoute(Stretch stretch)
    {
        if (routeEnded)
            return;
        var route = routes[^1];
        route.Add(stretch.Start.Position);
        int steps = stretch is Lane ? (int)MathF.Ceiling(stretch.Length / RouteStep) : 0;
        for (int step = 1; step < steps; step++)
            route.Add(stretch.SpotAt(0, (step / (float)steps - 0.5f) * stretch.Length).Position);
        route.Add(stretch.End.Position);
    }

    void EndRouteAt(Vector3 cupPosition)
    {
        var route = routes[^1];
        route.RemoveAt(route.Count - 1);
        bool IsPastTheCup() => Vector3.Distance(route[^2], cupPosition) < Vector3.Distance(route[^1], cupPosition);
        while (latest is Lane && route.Count > 1 && IsPastTheCup())
            route.RemoveAt(route.Count - 1);
        route.Add(cupPosition);
        routeEnded = true;
    }
}

/*
 * Turns the floors' outlines into Rims in two stages. EdgesOf cuts each outline into short edges
 * with Split, drops those where another floor carries on, and marks the rest as walled or raised.
 * Find then chains edges end to start into the longest runs it can, using Misfit to judge a join
 * and TakeBest to claim the closest edge. Edges must run with their floor on the right, since the
 * probe for what lies beyond goes to the left.
 */
namespace Quorvel.Content;

/// <summary>Finds where the floor ends: each piece of an outline beyond which no other floor goes on.</summary>
sealed class RimFinder(FloorPlan plan)
{
    const float LongestEdge = 0.35f;
    const float Probe = 0.012f;
    const float HighestStep = 0.07f;
    const float GapReach = 0.3f;
    const float SamePoint = 0.04f;
    const float SharpestMitre = 110;

    readonly record struct Edge(Vector3 From, Vector3 To, bool IsWalled, bool IsRaised);

    public List<Rim> Find()
    {
        var edges = plan.Floors.SelectMany(EdgesOf).ToList();
        var rims = new List<Rim>();
        while (edges.Count > 0)
        {
            // Starts from any edge left over and grows forwards, then backwards, until nothing
            // fits. Claimed edges leave the list, so each ends up in one run and the loop comes to
            // an end.
            var run = new List<Edge> { edges[^1] };
            edges.RemoveAt(edges.Count - 1);
            while (TakeBest(edges, edge => Misfit(run[^1], edge)) is { } next)
                run.Add(next);
            while (TakeBest(edges, edge => Misfit(edge, run[0])) is { } previous)
                run.Insert(0, previous);

            bool isLoop = run.Count > 2 && Misfit(run[^1], run[0]) < SamePoint;
            List<Vector3> points = [run[0].From];
            // Drops points closer than 0.02 to the last one kept, which would give segments with
            // no reliable direction.
            foreach (var edge in run.Where(edge => Vector3.Distance(edge.To, points[^1]) > SamePoint / 2))
                points.Add(edge.To);
            // The last point may have been dropped above, so the true end is put back. A loop
            // repeats its first point exactly, as Rim expects when it wraps round.
            points[^1] = isLoop ? points[0] : run[^1].To;
            // Misfit joins only edges that are alike in walls and height, so the first speaks for
            // the whole run.
            if (points.Count > 1)
                rims.Add(new Rim([.. points], run[0].IsWalled, run[0].IsRaised, isLoop));
        }
        return rims;
    }

    /// <summary>How far one edge is from carrying on where another ends.</summary>
    static float Misfit(Edge edge, Edge next)
    {
        float distance = Vector3.Distance(edge.To, next.From);
        // A right-angled corner passes, but an edge that nearly doubles back starts a new rim.
        bool continues = distance < SamePoint && (edge.IsWalled, edge.IsRaised) == (next.IsWalled, next.IsRaised)
            && (edge.To - edge.From).AngleTo(next.To - next.From) < SharpestMitre;
        return continues ? distance : float.MaxValue;
    }

    static Edge? TakeBest(List<Edge> edges, Func<Edge, float> misfit)
    {
        // Starting from SamePoint turns away any edge that does not join, and an exact fit ends
        // the search early.
        var (best, least) = (-1, SamePoint);
        for (int index = edges.Count - 1; index >= 0 && least > 0; index--)
        {
            if (misfit(edges[index]) is var value && value < least)
                (best, least) = (index, value);
        }
        if (best < 0)
            return null;
        var edge = edges[best];
        edges.RemoveAt(best);
        return edge;
    }

    IEnumerable<Edge> EdgesOf(Stretch floor)
    {
        // Copied because ExpandBy changes the envelope in place, and this one belongs to the
        // outline.
        var surroundings = floor.Outline.EnvelopeInternal.Copy();
        surroundings.ExpandBy(SamePoint);
        // Gaps count as neighbours, so that a side is also cut where a gap begins and its wall may
        // have to stop.
        var neighbours = plan.Floors.Concat(plan.Gaps)
            .Where(other => other != floor && other.Outline.EnvelopeInternal.Intersects(surroundings))
            .Select(other => Array.ConvertAll(other.Outline.Coordinates, Outlines.ToPoint))
            .ToList();

        var sides = Outlines.RingsOf(plan.RegionOf(floor)).SelectMany(ring => ring.Zip(ring.Skip(1)));
        foreach (var (from, to) in sides.SelectMany(side => Split(side.First, side.Second, neighbours)))
        {
            var middle = floor.OnFloor((from + to) / 2);
            var along = (to - from).Normalized;
            // A point just to the left of the edge: for one that runs along +z, it lies towards
            // -x.
            var beyond = middle + new Vector3(-along.Z, 0, along.X) * Probe;
            int pit = floor.Pits.FindIndex(pit => pit.Outline.Holds(beyond));
            // A pit makes an edge whatever floor lies beyond; otherwise a floor at nearly the same
            // height means that there is no rim here.
            if (pit < 0 && plan.FloorAt(beyond, HighestStep, except: floor) != null)
                continue;
            bool isWalled = pit >= 0 ? floor.Pits[pit].Walled : floor.IsWalledAt(middle) && !OpensOnGap(beyond);
            yield return new Edge(floor.OnFloor(from), floor.OnFloor(to), isWalled, plan.IsRaised(floor));
        }
    }

    /// <summary>
    /// The heights are compared so that a gap passing well above or below does not open the wall.
    /// For a gap from 1 down to 0.2, a floor at 0.95 opens on it and one at 0.6 does not.
    /// </summary>
    bool OpensOnGap(Vector3 point) => Array.Exists(plan.Gaps, gap => gap.Outline.Holds(point)
        && MathF.Min(MathF.Abs(gap.Start.Position.Y - point.Y), MathF.Abs(gap.End.Position.Y - point.Y)) < GapReach);

    /// <summary>
    /// Cuts a side wherever another outline meets it, and into pieces short enough to follow a slope.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Split(Vector3 from, Vector3 to, List<Vector3[]> neighbours)
    {
        float length = Vector3.Distance(from, to);
        int pieces = (int)MathF.Ceiling(length / LongestEdge);
        // A side 1 long gives three pieces. A side with no length gives the single cut 0, which
        // makes no piece, and the Max avoids dividing zero by zero.
        var cuts = Enumerable.Range(0, pieces + 1).Select(piece => piece / (float)Math.Max(pieces, 1)).ToList();
        foreach (var ring in neighbours)
        {
            for (int index = 1; index < ring.Length; index++)
            {
                var (a, b) = (ring[index - 1], ring[index]);
                var (sideOfA, sideOfB) = (Vector3.Cross(to - from, a - from).Y, Vector3.Cross(to - from, b - from).Y);
                // Opposite signs mean that the neighbour's side crosses the line: 3 and -1 put the
                // crossing at 3 / 4 from a to b. Otherwise a is tested twice, which does no harm.
                // The line is endless, so the distance check then rejects crossings beyond the
                // side's ends.
                var crossing = sideOfA * sideOfB < 0 ? Vector3.Lerp(a, b, sideOfA / (sideOfA - sideOfB)) : a;
                foreach (var point in (ReadOnlySpan<Vector3>)[a, crossing])
                {
                    if (Outlines.DistanceToSegment(point, from, to) < Probe)
                        cuts.Add(Outlines.FractionAlong(point, from, to));
                }
            }
        }
        cuts.Sort();
        return cuts.Zip(cuts.Skip(1))
            .Where(cut => (cut.Second - cut.First) * length > Probe / 4)
            .Select(cut => (Vector3.Lerp(from, to, cut.First), Vector3.Lerp(from, to, cut.Second)));
    }
}

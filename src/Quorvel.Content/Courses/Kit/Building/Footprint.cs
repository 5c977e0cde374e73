namespace Quorvel.Content;

/// <summary>
/// The ground that a hole takes up, as a cloud of points: what the land must keep under and clear of.
/// </summary>
sealed class Footprint
{
    /// <summary>How far the land lies below a floor.</summary>
    const float Plinth = 0.55f;

    const float UnderBridges = 1.3f;
    const float UnderTheCup = 1;
    const float Spacing = 1.2f;

    /// <summary>Wider than one face of the land, so that none can rise through a floor between its corners.</summary>
    const float LevelVerge = 2.6f;

    const float SteepestBank = 0.8f;

    readonly List<Sample> samples = [];
    readonly FloorPlan plan;

    /// <param name="Ground">The highest that the land may be here.</param>
    /// <param name="Pull">How much the land round about rises to that height.</param>
    readonly record struct Sample(Vector3 Position, float Ground, float Pull, float Radius = 0);

    /// <param name="Distance">To the nearest part of the hole.</param>
    /// <param name="Floor">The height of that part.</param>
    /// <param name="Ground">The height that suits the land, going by the floors round about.</param>
    /// <param name="Ceiling">The height that the land must not exceed.</param>
    public readonly record struct Reading(float Distance, float Floor, float Ground, float Ceiling);

    public Footprint(FloorPlan plan, Vector3 cup)
    {
        this.plan = plan;
        foreach (var stretch in plan.Floors.Concat(plan.Gaps.OfType<Lane>()))
        {
            bool isAloft = stretch.IsGap || plan.IsRaised(stretch);
            var outline = stretch.Outline.Coordinates.Select(Outlines.ToPoint).ToArray();
            var edge = outline.Zip(outline.Skip(1)).SelectMany(side => Between(side.First, side.Second));
            var inside = stretch.Tiles(1).Select(tile => (tile.Corners[0] + tile.Corners[2]) / 2);
            var points = edge.Concat(inside.Where(stretch.Outline.Holds))
                .DistinctBy(point => Vector3.Round(point.Flat / Spacing))
                .Select(stretch.OnFloor);
            foreach (var point in points)
                samples.Add(new Sample(point, point.Y - (isAloft ? UnderBridges : Plinth), isAloft ? 0.02f : 1));
        }
        Bounds = Bounds.Around([.. samples.Select(sample => sample.Position)]);
        LowestGround = samples.Min(sample => sample.Position.Y) - Plinth;
        samples.Add(new Sample(cup, cup.Y - UnderTheCup, 0));
    }

    /// <summary>Round the floors.</summary>
    public Bounds Bounds { get; }

    public float LowestGround { get; }

    /// <summary>Counts a piece that reaches beyond the floors as part of the hole.</summary>
    public void Include(Vector3 position, float radius) =>
        samples.Add(new Sample(position, position.Y - Plinth, 0, radius));

    public bool Covers(Vector3 point) => plan.HasFloorBelow(point with { Y = float.MaxValue });

    public Reading At(Vector3 point)
    {
        float nearest = float.MaxValue, floor = 0, ceiling = float.MaxValue, sum = 0, weights = 0;
        foreach (ref readonly var sample in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(samples))
        {
            float x = point.X - sample.Position.X, z = point.Z - sample.Position.Z;
            float squared = x * x + z * z;
            float distance = MathF.Sqrt(squared) - sample.Radius;
            if (distance < nearest)
                (nearest, floor) = (distance, sample.Position.Y);
            float highest = sample.Ground + (distance > LevelVerge ? (distance - LevelVerge) * SteepestBank : 0);
            ceiling = highest < ceiling ? highest : ceiling;
            float weight = sample.Pull / ((squared + 4) * (squared + 4));
            sum += sample.Ground * weight;
            weights += weight;
        }
        return new Reading(nearest, floor, sum / weights, ceiling);
    }

    static IEnumerable<Vector3> Between(Vector3 from, Vector3 to)
    {
        int steps = (int)(Vector3.Distance(from, to) / Spacing * 2) + 1;
        return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, to, step / (float)steps));
    }
}

namespace Quorvel.Engine;

/// <summary>
/// Placed shapes, with the rays and the balls that go among them. The running world has one; a
/// <see cref="Copy"/> of it is a sandbox in which a ball can be tried without anything noticing.
/// </summary>
public sealed partial class CollisionSpace
{
    public List<Placement> Placements { get; private init; } = [];
    public Vector3 Gravity { get; set; } = new(0, -20, 0);

    public CollisionSpace Copy() =>
        new() { Gravity = Gravity, Placements = Placements.ConvertAll(placement => placement.Copy()) };

    /// <summary>The nearest solid of the <paramref name="mask"/>'s layers along a ray of unit direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        var inverse = BoundsQueries.Inverse(direction);
        foreach (var placement in Placements)
        {
            if (MayMeet(placement, origin, inverse, length, mask)
                && placement.Raycast(origin, direction, length, out var nearer))
            {
                hit = nearer;
                length = nearer.Distance;
            }
        }
        return hit.Placement is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with the first hit on each solid along a ray, nearest first.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, float length, int mask, List<RayHit> hits)
    {
        hits.Clear();
        var inverse = BoundsQueries.Inverse(direction);
        foreach (var placement in Placements)
        {
            if (MayMeet(placement, origin, inverse, length, mask)
                && placement.Raycast(origin, direction, length, out var hit))
            {
                hits.Add(hit);
            }
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The first solid on the straight way from one point to another.</summary>
    public bool Linecast(Vector3 from, Vector3 to, int mask, out RayHit hit)
    {
        hit = default;
        var length = Vector3.Distance(from, to);
        return length > 1e-5f && Raycast(from, (to - from) / length, length, mask, out hit);
    }

    static bool MayMeet(Placement placement, Vector3 origin, Vector3 inverse, float length, int mask) =>
        !placement.IsTrigger && (placement.LayerBit & mask) != 0 && placement.Bounds.Meets(origin, inverse, length);
}

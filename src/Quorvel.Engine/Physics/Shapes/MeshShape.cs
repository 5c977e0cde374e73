/*
 * Finds the nearest triangle of a mesh to a point or along a ray. The constructor sorts the
 * triangles into a tree of boxes through Grow, and neither array changes afterwards. Distance and
 * Raycast walk the tree by index, skip a whole subtree when its box lies beyond the best result so
 * far, and tighten that result with each nearer triangle.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>A surface of triangles in a tree of boxes. It has two sides and no inside.</summary>
sealed class MeshShape : CollisionShape
{
    const int FacetsPerLeaf = 3;

    /// <summary>Branches lie in depth-first order: a search goes on to the next, or skips to <c>After</c>.</summary>
    readonly record struct Branch(Bounds Bounds, int After, int FirstFacet, int FacetCount);

    readonly record struct Boxed(Facet Facet, Bounds Bounds);

    readonly Facet[] facets;
    readonly Branch[] tree;

    public MeshShape(IEnumerable<Facet> triangles)
    {
        Boxed[] boxed = [.. triangles.Where(facet => facet.HasArea).Select(facet => new Boxed(facet, facet.Bounds))];
        var branches = new List<Branch>();
        Grow(branches, boxed, new float[boxed.Length], 0, boxed.Length);
        // Grow reorders the entries in place, so the facets are taken out only after it, when each
        // leaf's range is contiguous.
        facets = Array.ConvertAll(boxed, entry => entry.Facet);
        tree = [.. branches];
    }

    /// <summary>
    /// A mesh without facets still gets one branch, with an empty box, so the facets are counted
    /// rather than the branches.
    /// </summary>
    public override Bounds Bounds => facets.Length > 0 ? tree[0].Bounds : default;

    /// <summary>
    /// The distance is never negative. When nothing is nearer than reach, it returns reach itself
    /// and an upward normal, so a caller tests for less than reach.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        normal = Vector3.Up;
        var shortest = reach * reach;
        var found = false;
        for (var at = 0; at < tree.Length;)
        {
            ref readonly var branch = ref tree[at];
            if (branch.Bounds.DistanceSquared(point) >= shortest)
            {
                at = branch.After;
                continue;
            }
            foreach (ref readonly var facet in facets.AsSpan(branch.FirstFacet, branch.FacetCount))
            {
                var height = facet.HeightOf(point);
                if (height * height >= shortest)
                    continue;
                var offset = facet.OffsetTo(point);
                if (offset.LengthSquared() >= shortest)
                    continue;
                shortest = offset.LengthSquared();
                // A point right on the triangle has no offset to take a direction from.
                normal = shortest > 0 ? offset / MathF.Sqrt(shortest) : facet.Normal;
                found = true;
            }
            // A branch with children lists no facets of its own, so this steps to its first child;
            // after a leaf it equals After.
            at++;
        }
        return found ? MathF.Sqrt(shortest) : reach;
    }

    public override bool Raycast(
        Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var inverse = BoundsQueries.Inverse(direction);
        distance = length;
        normal = Vector3.Zero;
        for (var at = 0; at < tree.Length;)
        {
            ref readonly var branch = ref tree[at];
            if (!branch.Bounds.Meets(origin, inverse, distance))
            {
                at = branch.After;
                continue;
            }
            foreach (ref readonly var facet in facets.AsSpan(branch.FirstFacet, branch.FacetCount))
            {
                if (!facet.Raycast(origin, direction, distance, out var nearer))
                    continue;
                distance = nearer;
                // Either side can be hit, so the normal is turned against the ray.
                normal = Vector3.Dot(facet.Normal, direction) < 0 ? facet.Normal : -facet.Normal;
            }
            at++;
        }
        return normal != Vector3.Zero;
    }

    /// <summary>
    /// Seven facets split into 3 and 4, and the 4 into 2 and 2. That gives five branches, where the
    /// root's After is 5 and the first leaf's is 2.
    /// </summary>
    static void Grow(List<Branch> branches, Boxed[] facets, float[] sortKeys, int first, int count)
    {
        var bounds = Bounds.Empty;
        var centers = Bounds.Empty;
        foreach (ref readonly var facet in facets.AsSpan(first, count))
        {
            bounds = bounds.Including(facet.Bounds.Expanded(Facet.EdgeSlack));
            centers = centers.Including(facet.Bounds.Center);
        }

        var index = branches.Count;
        // Holds the place ahead of the children; for a leaf this entry is final.
        branches.Add(new Branch(bounds, index + 1, first, count));
        if (count <= FacetsPerLeaf)
            return;

        var spread = centers.Size;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Z >= spread.Y ? 2 : 1;
        for (var i = first; i < first + count; i++)
            sortKeys[i] = facets[i].Bounds.Center[axis];
        // Sorts keys and facets together, within this range only, so the ranges of other branches
        // stay valid.
        Array.Sort(sortKeys, facets, first, count);
        Grow(branches, facets, sortKeys, first, count / 2);
        Grow(branches, facets, sortKeys, first + count / 2, count - count / 2);
        // Only now is the end of the subtree known. The count of 0 leaves the facets to the
        // leaves.
        branches[index] = new Branch(bounds, branches.Count, first, 0);
    }
}

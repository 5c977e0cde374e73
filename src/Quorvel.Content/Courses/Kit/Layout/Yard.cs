/*
 * Sets a fixed plan round a middle spot and keeps the whole floor at that spot's height; only
 * mounds, which the base class adds, raise it. Corners gives the exact plan, while Tiles fills its
 * bounding box and so can spill over the outline. Start and end come from the caller and are not
 * checked against the plan.
 */
namespace Quorvel.Content;

/// <summary>A level stretch of any outline: a plaza, a green, a corner.</summary>
/// <param name="plan">Its corners, to the right and ahead of its middle.</param>
sealed class Yard(FairwayStyle style, Spot middle, (float X, float Z)[] plan, Spot start, Spot end) : Stretch(style)
{
    readonly Bounds extent = Bounds.Around(Array.ConvertAll(plan, corner => new Vector3(corner.X, 0, corner.Z)));

    public override Spot Start => start;

    public override Spot End => end;

    public override float Length => extent.Size.Z;

    public override float Width => extent.Size.X;

    public override bool IsWalledAt(Vector3 edgePoint) =>
        Style.Walls.HasFlag(middle.ToLocal(edgePoint).X < 0 ? Sides.Left : Sides.Right);

    public override IEnumerable<(Vector3[] Corners, bool Dark)> Tiles(float stripe)
    {
        // A mound needs finer tiles to curve: 1 / 0.34 rounds to 3 a unit.
        int inASquare = Mounds.Count > 0 ? (int)MathF.Round(1 / FineStep) : 1;
        var (first, last) = (extent.Min * inASquare, extent.Max * inASquare);
        Vector3 Corner(int x, int z) => middle.Moved(x / (float)inASquare, z / (float)inASquare).Position;
        // Finds the whole-unit square of a fine tile, so colours keep their size. Floor matters
        // left of the middle: tile -1 of 3 belongs to square -1, not 0.
        int Square(int tile) => (int)MathF.Floor(tile / (float)inASquare);

        for (int z = (int)MathF.Floor(first.Z); z < last.Z; z++)
        {
            for (int x = (int)MathF.Floor(first.X); x < last.X; x++)
            {
                Vector3[] corners = [Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z)];
                // The bit test also works for negative sums, where % 2 would give -1.
                yield return (corners, (Square(x) + Square(z) & 1) == 1);
            }
        }
    }

    protected override IEnumerable<Vector3> Corners() =>
        plan.Select(corner => middle.Moved(corner.X, corner.Z).Position);

    protected override Spot PlanSpotAt(float right, float ahead) => middle.Moved(right, ahead);

    protected override float BaseHeightAt(Vector3 point) => middle.Position.Y;
}

namespace Quorvel.Content;

/// <summary>A stretch that follows a line: straight, curved, rising or tapering.</summary>
sealed class Lane : Stretch
{
    const int LengthSamples = 48;
    const int FineColumns = 8;

    readonly Func<float, Spot> line;
    readonly float endWidth;
    readonly float turning;
    Spot[]? stations;
    Spot[]? fineStations;

    /// <param name="line">The middle of the lane from 0 at its start to 1 at its end, at the start's height.</param>
    public Lane(FairwayStyle style, Func<float, Spot> line, float endWidth) : base(style)
    {
        this.line = line;
        this.endWidth = endWidth;
        for (int step = 0; step < LengthSamples; step++)
        {
            var (from, to) = (line(step / (float)LengthSamples), line((step + 1f) / LengthSamples));
            Length += Vector3.Distance(from.Position, to.Position);
            turning += MathF.Abs(Angles.Between(from.Heading, to.Heading));
        }
    }

    /// <summary>The height above the start, from 0 at the start to 1 at the end; null for a level lane.</summary>
    public Func<float, float>? Profile { get; set; }

    /// <summary>How high the right edge is raised at most; the left edge if negative.</summary>
    public float Bank { get; init; }

    public override Spot Start => line(0);

    public override Spot End => line(1).Moved(up: Profile?.Invoke(1) ?? 0);

    public override float Length { get; }

    public override float Width => WidthAt(0.5f);

    /// <summary>Always even, so that stripes alternate from one lane into the next.</summary>
    int StripeCount => 2 * Math.Max(1, (int)MathF.Round(Length / 2));

    /// <summary>The cross lines between tiles. A mound added later needs more of them.</summary>
    Spot[] Stations => Mounds.Count > 0 ? fineStations ??= MakeStations() : stations ??= MakeStations();

    public override bool IsWalledAt(Vector3 edgePoint)
    {
        var (along, right) = Locate(edgePoint);
        bool isEnd = along is <= 1e-4f or >= 1 - 1e-4f;
        return isEnd ? Style.Walls != Sides.None : Style.Walls.HasFlag(right < 0 ? Sides.Left : Sides.Right);
    }

    public override IEnumerable<(Vector3[] Corners, bool Dark)> Tiles(float stripe)
    {
        int rows = Stations.Length - 1;
        int columns = Mounds.Count > 0 || Bank != 0 ? FineColumns : Profile != null && turning > 1 ? 3 : 1;
        int rowsInAStripe = stripe < 1 && rows > StripeCount ? Math.Max(1, rows / StripeCount / 2) : rows / StripeCount;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var (left, right) = (column / (float)columns - 0.5f, (column + 1f) / columns - 0.5f);
                Vector3[] corners = [Across(row, left), Across(row + 1, left), Across(row + 1, right),
                    Across(row, right)];
                yield return (corners, row / rowsInAStripe % 2 == 1);
            }
        }
    }

    protected override IEnumerable<Vector3> Corners()
    {
        var rows = Enumerable.Range(0, Stations.Length).ToArray();
        return [.. rows.Select(row => Across(row, -0.5f)), .. rows.Reverse().Select(row => Across(row, 0.5f))];
    }

    protected override Spot PlanSpotAt(float right, float ahead)
    {
        float along = 0.5f + ahead / Length;
        float within = float.Clamp(along, 0, 1);
        return line(within).Moved(right, (along - within) * Length);
    }

    protected override float BaseHeightAt(Vector3 point)
    {
        float start = Stations[0].Position.Y;
        if (Profile == null && Bank == 0)
            return start;
        var (along, right) = Locate(point);
        float outward = float.Clamp(0.5f + MathF.Sign(Bank) * right / WidthAt(along), 0, 1);
        float banking = MathF.Abs(Bank) * outward * outward * Noise.Eased(MathF.Min(along, 1 - along) * 2.5f);
        return start + (Profile?.Invoke(along) ?? 0) + banking;
    }

    float WidthAt(float along) => float.Lerp(Style.Width, endWidth, along);

    Vector3 Across(int row, float fraction) =>
        Stations[row].Moved(fraction * WidthAt(row / (Stations.Length - 1f))).Position;

    Spot[] MakeStations()
    {
        float needed = turning * Outlines.SegmentsInACircle / 360;
        if (Profile != null || Mounds.Count > 0 || Style.IsBridge)
            needed = MathF.Max(needed, Length / FineStep * 0.9f);
        int rows = StripeCount * Math.Max(1, (int)MathF.Ceiling(needed / StripeCount - 0.01f));
        return [.. Enumerable.Range(0, rows + 1).Select(row => line(row / (float)rows))];
    }

    /// <summary>How far along the lane a point lies, from 0 to 1, and how far to the right of its middle.</summary>
    (float Along, float Right) Locate(Vector3 point)
    {
        var all = Stations;
        int row = 0;
        for (int other = 1; other < all.Length; other++)
        {
            if ((all[other].Position - point).Flat.LengthSquared() < (all[row].Position - point).Flat.LengthSquared())
                row = other;
        }
        while (row > 0 && (row == all.Length - 1 || all[row].ToLocal(point).Z < 0))
            row--;
        while (row < all.Length - 2 && all[row + 1].ToLocal(point).Z > 0)
            row++;

        var (behind, before) = (all[row].ToLocal(point), all[row + 1].ToLocal(point));
        float between = float.Clamp(behind.Z / MathF.Max(behind.Z - before.Z, 1e-6f), 0, 1);
        return ((row + between) / (all.Length - 1), float.Lerp(behind.X, before.X, between));
    }
}

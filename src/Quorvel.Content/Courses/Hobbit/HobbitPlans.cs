namespace Quorvel.Content;

/// <summary>The outlines of the village's yards. Each is entered at the origin by a lane of the usual width.</summary>
static class HobbitPlans
{
    const float Mouth = Hole.UsualWidth / 2;

    public const float CellSide = 3.8f;

    /// <summary>From the middle of a cell to the middle of a side.</summary>
    public const float CellReach = CellSide * 0.8660254f;

    /// <summary>A smooth outline through these points, which run from the right round to the left.</summary>
    public static (float X, float Z)[] Lawn(params (float X, float Z)[] points)
    {
        (float X, float Z)[] all = [(Mouth, 0), .. points, (-Mouth, 0)];
        return [.. Shapes.Curve([.. all.Select(point => new Vector3(point.X, 0, point.Z))], 8)
            .Select(point => (point.X, point.Z))];
    }

    /// <summary>The same from its right half alone. A last point on the middle line is not doubled.</summary>
    public static (float X, float Z)[] EvenLawn(params (float X, float Z)[] half) =>
        Lawn([.. half, .. half.Reverse().Where(point => point.X > 0).Select(point => (-point.X, point.Z))]);

    /// <summary>Lays a six-sided yard, which the walk leaves by the side that faces <paramref name="exit"/>.</summary>
    public static Hole Cell(this Hole hole, float exit = 0)
    {
        const float Overlap = 0.04f;
        var door = new Spot(Vector3.Forward * (CellReach - Overlap), exit).Moved(ahead: CellReach - Overlap).Position;
        return hole.Area([.. Plans.Circle(CellSide, 6).Select(corner => (corner.X, corner.Z + CellReach - Overlap))],
            (door.X, door.Z), exit);
    }

    /// <summary>Lays a half round that turns the walk about, <paramref name="across"/> to the right.</summary>
    public static Hole Apse(this Hole hole, float across)
    {
        var arc = Shapes.Arc(MathF.Abs(across) / 2 + Mouth, 0, 180, Outlines.SegmentsInACircle / 2);
        return hole.Area([.. arc.Select(point => (point.X + across / 2, point.Y))], (across, 0), exit: 180);
    }
}

namespace Quorvel.Content;

// The steps that lay level, open spaces, and that shape the latest stretch.
public sealed partial class Hole
{
    /// <summary>How far a lane reaches into a round yard, so that no sliver is left between them.</summary>
    const float RoundOverlap = 0.04f;

    (Stretch Stretch, float Right, float Ahead)? cup;

    internal (Stretch Stretch, Spot Spot) CupPlace => cup is { } place
        ? (place.Stretch, place.Stretch.SpotAt(place.Right, place.Ahead))
        : throw new InvalidOperationException($"The hole \"{Name}\" has no cup.");

    /// <summary>A sharp bend whose slanted outer wall banks a ball from one lane straight down the next.</summary>
    public Hole Corner(float degrees = 90)
    {
        float side = MathF.Sign(degrees) * style.Width / 2;
        var pivot = here.Moved(side);
        var end = pivot.Turned(degrees).Moved(-side);
        var middle = pivot.Turned(degrees / 2).Moved(-side * float.CosPi(degrees / 360));
        Vector3[] corners = [pivot.Position, here.Moved(-side).Position, end.Moved(-side).Position];
        var plan = corners.Select(middle.ToLocal).Select(corner => (corner.X, corner.Z));
        return Lay(new Yard(style, middle, [.. plan], here, end));
    }

    /// <summary>A rectangle with rounded corners.</summary>
    /// <param name="enter">How far right of its middle the walk comes in.</param>
    /// <param name="exit">The side that the walk leaves by: 0 ahead, 90 right, -90 left, 180 back.</param>
    /// <param name="leave">How far right of that side's middle, looking out.</param>
    public Hole Plaza(float width, float length, float enter = 0, float exit = 0, float leave = 0, float rounding = 1)
    {
        var middle = here.Moved(-enter, length / 2);
        var (toExit, exitSide) = MathF.Abs(exit) == 90 ? (width, length) : (length, width);
        var end = middle.Turned(exit).Moved(leave, toExit / 2);

        // A corner that curved away from a lane's mouth would leave a notch in the floor.
        float room = MathF.Min(width / 2 - MathF.Abs(enter), exitSide / 2 - MathF.Abs(leave)) - style.Width / 2;
        rounding = MathF.Min(rounding, MathF.Max(room, 0));
        return Lay(new Yard(style, middle, Plans.Rectangle(width, length, rounding), here, end));
    }

    /// <param name="exit">The angle at which the walk leaves: 0 is straight on.</param>
    /// <param name="width">The width of the lane that leaves, if it differs.</param>
    public Hole Round(float radius, float exit = 0, float? width = null)
    {
        float ToChord(float chord) => MathF.Sqrt(MathF.Max(0, radius * radius - chord * chord / 4)) - RoundOverlap;
        var middle = here.Moved(ahead: ToChord(style.Width));
        var end = middle.Turned(exit).Moved(ahead: ToChord(width ?? style.Width));
        var plan = Plans.Circle(radius, Outlines.SegmentsInACircle);
        return Lay(new Yard(style, middle, plan, here, end)).Width(width ?? style.Width);
    }

    /// <summary>
    /// A yard of any outline. Its corners, its exit and all that is put on it are measured from where the walk
    /// stands, so one of its edges should run along z = 0.
    /// </summary>
    public Hole Area((float X, float Z)[] outline, (float X, float Z) exitAt = default, float exit = 0) =>
        Lay(new Yard(style, here, outline, here, here.Moved(exitAt.X, exitAt.Z).Turned(exit)));

    /// <summary>A round yard with the cup in it.</summary>
    public Hole Green(float radius = 3.5f, float right = 0, float ahead = 0.5f) => Round(radius).Cup(right, ahead);

    /// <summary>Sinks the cup in the latest stretch, which should be level for a unit around it.</summary>
    public Hole Cup(float right = 0, float ahead = 0)
    {
        cup = (latest, right, ahead);
        EndRouteAt(latest.SpotAt(right, ahead).Position);
        return this;
    }

    /// <summary>A round hill, or a bowl if its height is negative. Keep it clear of the stretch's two ends.</summary>
    /// <param name="top">The radius of its level top.</param>
    public Hole Mound(float radius, float height, float right = 0, float ahead = 0, float top = 0)
    {
        latest.Mounds.Add((latest.SpotAt(right, ahead).Position, radius, top, height));
        return this;
    }

    /// <summary>A round hole in the floor, with a pond under it. A walled one is an island to bank off.</summary>
    public Hole Pit(float radius, float right = 0, float ahead = 0, bool walled = false) =>
        Pit(Plans.Circle(radius, Outlines.SegmentsInACircle / (walled ? 1 : 3)), right, ahead, walled);

    /// <summary>A hole of any outline in the floor; see <see cref="Plans"/>.</summary>
    public Hole Pit((float X, float Z)[] outline, float right = 0, float ahead = 0, bool walled = false)
    {
        latest.Pits.Add((Outlines.Around(latest.SpotAt(right, ahead), outline), walled));
        float radius = outline.Min(corner => float.Hypot(corner.X, corner.Z));
        return walled ? this : Pond(radius + 1, right, ahead);
    }

    /// <summary>Takes away the walls within a circle.</summary>
    public Hole Opening(float radius, float right = 0, float ahead = 0)
    {
        var middle = latest.SpotAt(right, ahead);
        stretches.Add(new Yard(style, middle, Plans.Circle(radius, 16), middle, middle) { IsGap = true });
        return this;
    }
}

namespace Quorvel.Content;

// The steps that lay lanes and leave gaps.
public sealed partial class Hole
{
    /// <summary>The part of a slope, at each end, over which it eases to level.</summary>
    const float SlopeRounding = 0.25f;

    const float DropLip = 0.05f;

    /// <param name="rise">How much higher it ends; negative goes down.</param>
    /// <param name="width">The width that it tapers to.</param>
    /// <param name="shift">How far to the right it swerves, in an S.</param>
    public Hole Straight(float length, float rise = 0, float? width = null, float shift = 0)
    {
        var line = shift == 0 ? LineTo(0, length) : CurveBetween(here, here.Moved(shift, length));
        return LayLane(line, width, Slope(rise));
    }

    public Hole Ramp(float length, float rise, float? width = null) => Straight(length, rise, width);

    /// <summary>A slope on which the ball keeps nearly all its speed.</summary>
    public Hole Downhill(float length, float drop, float? width = null, float shift = 0) =>
        Straight(length, -drop, width, shift).Put(Zones.Downhill);

    /// <summary>An arc of up to 270 degrees. Its radius, to the lane's middle, must exceed half the width.</summary>
    /// <param name="bank">How high its outer edge is raised.</param>
    public Hole Turn(float degrees, float radius = 4, float rise = 0, float bank = 0, float? width = null)
    {
        float side = MathF.Sign(degrees);
        var pivot = here.Moved(side * radius);
        var start = here;
        Spot Line(float along) => along == 0 ? start : pivot.Turned(degrees * along).Moved(-side * radius);
        return LayLane(Line, width, Slope(rise), -side * bank);
    }

    /// <summary>Waves across the whole lane; one long wave makes a humpback bridge, a negative one a dip.</summary>
    public Hole Humps(float length, int count = 1, float height = 0.35f) =>
        LayLane(LineTo(0, length), null, along => height * (1 - float.CosPi(2 * count * along)) / 2);

    /// <summary>A take-off that is steepest at its lip. Follow it with a <see cref="Gap"/>.</summary>
    public Hole Kicker(float length = 2.5f, float rise = 0.4f) =>
        LayLane(LineTo(0, length), null, along => rise * along * along);

    /// <summary>No floor and no end walls: to be jumped, or crossed by what is <see cref="Put"/> in it.</summary>
    /// <param name="river">Whether a river or a gorge runs through it.</param>
    public Hole Gap(float length, float rise = 0, float? width = null, float shift = 0, bool river = true)
    {
        LayLane(LineTo(shift, length), width, along => rise * along, isGap: true);
        return river ? River(MathF.Min(length, WidestRiver)) : this;
    }

    /// <summary>A ledge: the walk goes on directly below.</summary>
    public Hole Drop(float height)
    {
        var below = here.Moved(up: -height);
        here = here.Moved(ahead: -DropLip);
        Gap(2 * DropLip, -height, river: false);
        here = below;
        return this;
    }

    Hole LayLane(Func<float, Spot> line, float? width, Func<float, float>? profile, float bank = 0, bool isGap = false)
    {
        var lane = new Lane(style, line, width ?? style.Width) { Profile = profile, Bank = bank, IsGap = isGap };
        return Lay(lane).Width(width ?? style.Width);
    }

    Func<float, Spot> LineTo(float right, float ahead)
    {
        var start = here;
        return along => start.Moved(right * along, ahead * along);
    }

    /// <summary>A smooth line that leaves one spot and reaches the other, each the way it faces.</summary>
    static Func<float, Spot> CurveBetween(Spot from, Spot to)
    {
        var (a, d) = (from.Position, to.Position with { Y = from.Position.Y });
        float turn = MathF.Abs(Angles.Between(from.Heading, to.Heading));

        // With handles of this length a symmetrical curve is very nearly a circle's arc.
        float handle = Vector3.Distance(a, d) / (3 * MathF.Pow(float.CosPi(turn / 720), 2));
        var (b, c) = (a + from.Forward * handle, d - to.Forward * handle);
        return t =>
        {
            if (t is <= 0 or >= 1)
                return t <= 0 ? from : to with { Position = d };
            var near = Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
            var far = Vector3.Lerp(Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t), t);
            return new Spot(Vector3.Lerp(near, far, t), (far - near).Yaw);
        };
    }

    static Func<float, float>? Slope(float rise, float from = 0, float to = 1)
    {
        const float Steepness = 1 / (1 - SlopeRounding);
        static float LowerHalf(float t) =>
            Steepness * (t < SlopeRounding ? t * t / (2 * SlopeRounding) : t - SlopeRounding / 2);

        return MathF.Abs(rise) < 1e-4f ? null : along =>
        {
            float t = float.Clamp((along - from) / (to - from), 0, 1);
            return rise * (t < 0.5f ? LowerHalf(t) : 1 - LowerHalf(1 - t));
        };
    }
}

/*
 * Turns the rims of a floor into geometry, once for the ball and once for the eye. Collision
 * returns a plain model. Dress adds coloured walls or kerbs to the still chunks and flat strips to
 * the markings, then gives a raised rim piers and any other a foundation. Both sweep their
 * surfaces with Band, between two lines given as offsets from the rim: positive away from the
 * floor, negative over it.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Makes what stands on and hangs from a floor's rims: walls, kerbs, footings and piers.</summary>
sealed class WallBuilder(FloorPlan plan, Landscape land, Theme theme)
{
    public const float Height = 0.42f;
    public const float HalfThickness = 0.16f;
    public const float DeckThickness = 0.3f;

    /// <summary>
    /// Must stay below HalfThickness, or the two bevels would cross. At present they leave a flat
    /// top 0.18 wide.
    /// </summary>
    const float Bevel = 0.07f;
    const float BlockLength = 1.1f;
    const float ShadeWidth = 0.4f;
    const float KerbWidth = 0.12f;
    const float PierSpacing = 3.5f;
    const float CourseHeight = 0.65f;
    const int MostCourses = 7;

    /// <summary>The side of a floor that has no land under it.</summary>
    const float HullDepth = 1;

    /// <summary>What the ball meets: square-topped, and true to every curve.</summary>
    public Model Collision(Rim rim)
    {
        // A finer tolerance than in Dress, because the ball follows this shape and not the drawn
        // one.
        rim = rim.Simplified(0.0015f, longest: 4);
        if (!rim.IsWalled)
            return Band(rim, index => rim.Beside(index, 0, -0.02f), index => Foot(rim, index, 0));

        Model Face(float outward, float up, float toOutward, float toUp) =>
            Band(rim, index => rim.Beside(index, outward, up), index => rim.Beside(index, toOutward, toUp));

        var cap = Cylinder(HalfThickness, Height + DeckThickness, Color.White, sides: 8).Up(-DeckThickness);
        // The inner face starts 0.2 under the floor, which leaves no slit where they meet. Only an
        // open rim has ends to close with caps.
        return
        [
            Face(-HalfThickness, -0.2f, -HalfThickness, Height),
            Face(-HalfThickness, Height, HalfThickness, Height),
            Band(rim, index => rim.Beside(index, HalfThickness, Height), index => Foot(rim, index, HalfThickness)),
            .. rim.IsLoop ? [] : new[] { cap.At(rim.Points[0]), cap.At(rim.Points[^1]) },
        ];
    }

    public void Dress(Rim exact, ModelChunks still, ModelBuilder markings)
    {
        var rim = exact.Simplified(0.012f, BlockLength);
        float side = rim.IsWalled ? HalfThickness : 0;
        Model Face(Color from, Color to, float outward, float up, float toOutward, float toUp) =>
            Band(rim, index => rim.Beside(index, outward, up), index => rim.Beside(index, toOutward, toUp), from, to);
        // The strip lies 0.004 above the floor, or the two would flicker. Its inner line is
        // settled separately, as the floor there may differ in height from the rim.
        Model Marking(Color from, Color to, float outward, float toOutward) => Band(rim,
            index => plan.Settle(rim.Beside(index, outward, 0)) + Vector3.Up * 0.004f,
            index => rim.Beside(index, toOutward, 0.004f), from, to);

        var (wall, top) = (theme.Wall, theme.WallTop);
        if (rim.IsRaised && theme.Railing is { } railing)
            (wall, top) = (railing, railing.Lighter(0.18f));
        if (rim.IsWalled)
        {
            // The five faces follow one outline, each starting where the last ends, so change them
            // together. As offset and height it runs through (-0.16, 0.35), (-0.09, 0.42), (0.09,
            // 0.42) and (0.16, 0.35), then down to -0.3.
            still.Add(Face(wall.Darker(0.22f), wall, -side, -0.06f, -side, Height - Bevel));
            still.Add(Face(top, top, -side, Height - Bevel, Bevel - side, Height).Glowing(theme.WallGlow));
            still.Add(Face(top, top, Bevel - side, Height, side - Bevel, Height).Glowing(theme.WallGlow));
            still.Add(Face(top, top, side - Bevel, Height, side, Height - Bevel).Glowing(theme.WallGlow));
            still.Add(Face(wall, wall.Darker(0.1f), side, Height - Bevel, side, -DeckThickness));
            var shade = new Color(0.02f, 0.08f, 0.12f);
            markings.Add(Marking(shade.WithAlpha(0), shade.WithAlpha(0.26f), -side - ShadeWidth, -side + 0.02f));
            Ornament(rim, still);
        }
        else
        {
            still.Add(Face(theme.Kerb, theme.Kerb.Darker(0.15f), 0, 0, 0, -DeckThickness));
            markings.Add(Marking(theme.Kerb, theme.Kerb, -KerbWidth, 0));
        }

        if (rim.IsRaised)
            AddPiers(rim, still);
        else
            AddFoundation(rim, side, still);
    }

    /// <summary>Courses of stone that differ in tone, so that a high wall is not one blank face.</summary>
    void AddFoundation(Rim rim, float outward, ModelChunks still)
    {
        Vector3 Joint(int index, int course)
        {
            var (top, foot) = (rim.Beside(index, outward, -DeckThickness), Foot(rim, index, outward));
            // Joints lie 0.65 apart but stop at the foot. From 0 down to -1 they are 0, -0.65 and
            // -1, and the courses left over have no height. With the foot at -6, the last course
            // takes all from -3.9 down.
            return course == MostCourses ? foot : top with { Y = MathF.Max(top.Y - course * CourseHeight, foot.Y) };
        }

        for (int course = 0; course < MostCourses; course++)
        {
            // The first four courses are darkened by 0, 0.065, 0.03 and 0.095. The stagger also
            // shifts the blocks' tones by one from course to course.
            var stone = theme.Foundation.Darker(course % 2 * 0.05f + course * 0.015f);
            still.Add(Band(rim, index => Joint(index, course), index => Joint(index, course + 1),
                stone, stone.Darker(0.1f), stagger: course));
        }
    }

    void Ornament(Rim rim, ModelChunks still)
    {
        // Band does not join the last point to the first, so a closed loop repeats its first point
        // at the end. Starting at 1 avoids two posts in one place.
        for (int index = rim.IsLoop ? 1 : 0; index < rim.Points.Length; index++)
        {
            if (rim.IsCorner(index))
                still.Add(theme.Post.Transformed(new Spot(rim.Points[index], rim.Direction(index).Yaw).Matrix));
        }
        if (theme.WallOrnament is not { } ornament || (rim.IsRaised && theme.Railing != null))
            return;
        foreach (var spot in rim.Every(ornament.Spacing))
            still.Add(ornament.Model.Transformed(spot.Moved(up: Height).Matrix));
    }

    void AddPiers(Rim rim, ModelChunks still)
    {
        foreach (var spot in rim.Every(PierSpacing))
        {
            bool blocks = plan.HasFloorBelow(spot.Moved(-0.4f).Position)
                || plan.HasFloorBelow(spot.Moved(0.4f).Position);
            bool isPerched = plan.FloorAt(spot.Moved(0.4f).Position, DeckThickness) is { Style.IsPerched: true };
            if (blocks || isPerched || land.HeightAt(spot.Position) is not { } ground)
                continue;
            // A rim 2 above the ground gets a pier 2.3 tall with its base 2.4 down. Its top is
            // then hidden in the deck, and its foot is 0.4 deep in the ground.
            float height = spot.Position.Y - ground + 0.3f;
            var pier = Box(0.36f, height, 0.36f, theme.Railing ?? theme.Foundation, bevel: 0.05f);
            still.Add(pier.Transformed(spot.Moved(0.08f, up: -height - 0.1f).Matrix));
        }
    }

    /// <summary>Where the side of the floor ends below: in the land, or just under the deck.</summary>
    Vector3 Foot(Rim rim, int index, float outward)
    {
        var point = rim.Beside(index, outward, -DeckThickness);
        if (rim.IsRaised)
            return point;
        // Where there is no land the subtraction gives null, and the side ends HullDepth below the
        // deck instead.
        float bottom = land.HeightAt(point) - 0.6f ?? point.Y - HullDepth;
        // Land higher than the deck would otherwise put the foot above the side's own top and turn
        // the face over.
        return point with { Y = MathF.Min(bottom, point.Y) };
    }

    static Model Band(Rim rim, Func<int, Vector3> inner, Func<int, Vector3> outer) =>
        Band(rim, inner, outer, Color.White, Color.White);

    /// <summary>A strip between two lines along a rim, as blocks that differ a little in tone.</summary>
    static Model Band(Rim rim, Func<int, Vector3> inner, Func<int, Vector3> outer, Color from, Color to,
        int stagger = 0)
    {
        var builder = new ModelBuilder();
        float distance = 0;
        var (a, b) = (inner(0), outer(0));
        for (int index = 1; index < rim.Points.Length; index++)
        {
            var (c, d) = (outer(index), inner(index));
            // The order of the corners decides which way the face looks, so swapping the inner and
            // outer lines turns it round.
            var normal = ModelBuilder.NormalOf(a, b, c, d);
            float length = Vector3.Distance(rim.Points[index - 1], rim.Points[index]);
            // The middle of a piece picks its block, as a joint could round either way. Pieces 1.1
            // long have middles at 0.55 and 1.65, so they fall in blocks 0 and 1 and are darkened
            // by 0 and 0.055.
            float tone = ((int)((distance + length / 2) / BlockLength) + stagger) % 2 * 0.055f;
            var (near, far) = (from.Darker(tone), to.Darker(tone));
            builder.Face(new Vertex(a, normal, near), new(b, normal, far), new(c, normal, far), new(d, normal, near));
            distance += length;
            (a, b) = (d, c);
        }
        return builder.ToModel();
    }
}

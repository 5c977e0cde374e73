namespace Quorvel.Engine;

public sealed partial class Painter
{
    const int Cells = 9;
    const int MiddleCell = 4;
    const int Octants = 8;

    /// <summary>Draws a rectangle, rounded as the contour says.</summary>
    public void Shape(Rect area, Contour contour, Gradient paint)
    {
        if (area.IsEmpty)
            return;

        // A band is measured from the corners' centres, so those must lie at least its width inside.
        float radius = Math.Max(contour.Radius, Math.Max(contour.RingWidth + Seam, contour.Softness / 2));
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        if (contour is { Radius: <= 0, RingWidth: <= 0, Softness: <= 0 })
        {
            Plain(area, paint);
            return;
        }

        var quad = Rounded(radius, contour.RingWidth);
        quad.Softness = contour.Softness * Scale;
        float fringe = Seam + contour.Softness / 2;
        var round = Rect.Around(Vector2.Zero, new(2 * (1 + fringe / radius)));
        for (int i = 0; i < Cells; i++)
        {
            var cell = Cell(area.Grown(fringe), area.Grown(-radius), i);
            if (i != MiddleCell || !(contour.IsHollow || contour.RingWidth > 0))
                Add(ref quad, cell, default, Cell(round, default, i), paint, area);
        }
    }

    /// <summary>Draws a part of a disc or a ring.</summary>
    /// <param name="sweep">The share of a turn, clockwise from the top; anticlockwise when negative.</param>
    public void Pie(Rect area, float sweep, float ringWidth, Gradient paint)
    {
        var quad = Rounded(area.Width / 2, ringWidth);
        Fan(ref quad, area, sweep, paint);
    }

    /// <summary>Covers everything but a rounded hole.</summary>
    public void Around(Rect hole, float radius, Color color)
    {
        var screen = new Rect(placing.ToLocal(placing.Clip.Min), placing.ToLocal(placing.Clip.Max)).Grown(Seam);
        if (hole.IsEmpty)
        {
            Plain(screen, color);
            return;
        }

        var outer = new Rect(Vector2.Min(screen.Min, hole.Min), Vector2.Max(screen.Max, hole.Max));
        radius = Math.Min(radius, Math.Min(hole.Width, hole.Height) / 2);
        // A hole that is wide open would still have every pixel of its corners shaded, to find them all clear.
        if (Holds(hole.Grown(-radius), radius, screen))
            return;
        var corner = Rounded(radius, ringWidth: 0) with { Inner = 1, Outer = Unbounded };
        var round = Rect.Around(Vector2.Zero, new(2));
        for (int i = 0; i < Cells; i++)
        {
            if (i == MiddleCell)
                continue;

            Plain(Cell(outer, hole, i), color);
            if (i % 2 == 0)
                Add(ref corner, Cell(hole, hole.Grown(-radius), i), default, Cell(round, default, i), color, hole);
        }
    }

    /// <summary>Whether a rounded rectangle, its straight part and its radius, has all of the area inside it.</summary>
    static bool Holds(Rect straight, float radius, Rect area)
    {
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        foreach (var corner in corners)
        {
            if (Vector2.Distance(Vector2.Clamp(corner, straight.Min, straight.Max), corner) > radius)
                return false;
        }
        return true;
    }

    void Plain(Rect area, Gradient paint)
    {
        var upright = placing.ToCanvas is { M12: 0, M21: 0 };
        if (upright && paint.IsOpaque && placing.Alpha >= 1
            && area.Transformed(placing.ToCanvas).Intersect(placing.Clip) == Canvas.Bounds)
        {
            quads.Clear();
            CoversScreen = true;
        }

        var quad = Unrounded();
        Add(ref quad, area, default, default, paint, area);
    }

    static CanvasQuad Unrounded() => new() { Inner = -Unbounded, Outer = Unbounded, Scale = 1 };

    CanvasQuad Rounded(float radius, float ringWidth) =>
        new() { Inner = ringWidth > 0 ? 1 - ringWidth / radius : -Unbounded, Outer = 1, Scale = radius * Scale };

    /// <summary>Adds a triangle from the middle for every eighth of the sweep.</summary>
    void Fan(ref CanvasQuad quad, Rect area, float sweep, Gradient paint)
    {
        float octants = Math.Abs(sweep) * Octants;
        for (int i = 0; i < octants; i++)
        {
            quad.Corners[0] = FanCorner(Vector2.Zero, area, paint);
            quad.Corners[1] = FanCorner(OnSquare(float.CopySign(i, sweep)), area, paint);
            quad.Corners[2] = FanCorner(OnSquare(float.CopySign(Math.Min(i + 1, octants), sweep)), area, paint);
            quad.Corners[3] = quad.Corners[0];
            Add(ref quad);
        }

        static Vector2 OnSquare(float octant)
        {
            var (x, y) = MathF.SinCos(octant * MathF.Tau / Octants);
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }

    CanvasCorner FanCorner(Vector2 fromMiddle, Rect area, Gradient paint)
    {
        var shares = (fromMiddle + Vector2.One) / 2;
        return Corner(area.PointAt(shares), shares, fromMiddle, paint, area);
    }
}

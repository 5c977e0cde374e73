using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Turns widgets into a list of quads, back to front. It keeps its memory from frame to frame.</summary>
public sealed partial class Painter
{
    /// <summary>Canvas units that are at least a pixel in any usable window: room for a smooth edge.</summary>
    public const float Seam = 2;

    /// <summary>How far a cell of a layout may draw outside its rectangle and still be sure to show.</summary>
    const float CellOverhang = 120;

    /// <summary>Beyond any length of <see cref="CanvasCorner.Round"/>: no edge on that side.</summary>
    const float Unbounded = 1000;

    readonly List<CanvasQuad> quads = [];
    Placing placing;

    public ReadOnlySpan<CanvasQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Whether something opaque fills the screen, so that the world behind it need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    float Scale => MathF.Sqrt(Math.Abs(placing.ToCanvas.GetDeterminant()));

    internal void Clear()
    {
        quads.Clear();
        CoversScreen = false;
    }

    internal void Paint(Node node, in Placing parent, bool isCell = false)
    {
        var own = parent.Enter(node);
        if (node is Widget widget)
        {
            if (!widget.Visible || own.Alpha <= 0 || own.Clip.IsEmpty)
                return;
            if (isCell && !own.Bounds.Grown(CellOverhang).Overlaps(own.Clip))
                return;

            if (widget.Squash != 1)
                own = own with { ToCanvas = Matrix3x2.CreateScale(widget.Squash, own.Area.Centre) * own.ToCanvas };
            placing = own;
            widget.Draw(this, own.Area);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (Ui.IsLayer(node.Children[i]))
                Paint(node.Children[i], own, node is Arrangement);
        }
    }

    /// <summary>Draws one letter whose outline lies within <paramref name="bounds"/>, in ems from its origin.</summary>
    /// <param name="thickening">In ems.</param>
    internal void Glyph(int codePoint, Rect bounds, Vector2 origin, float size, float thickening, Gradient paint)
    {
        var source = bounds.Grown(thickening + Seam / size);
        var area = new Rect(origin + source.Min * size, origin + source.Max * size);
        var line = new Rect(origin, origin + new Vector2(size, size * TextLayout.CapitalHeight));
        var quad = new CanvasQuad
        {
            Kind = CanvasQuadKind.Glyph,
            CodePoint = codePoint,
            Outer = thickening,
            Scale = size * Scale,
        };
        Add(ref quad, area, source, default, paint, line);
    }

    /// <summary>Adds an upright cell of a larger <paramref name="whole"/>, over which the paint is spread.</summary>
    void Add(ref CanvasQuad quad, Rect cell, Rect source, Rect round, Gradient paint, Rect whole)
    {
        if (cell.IsEmpty || paint.IsClear || !cell.Transformed(placing.ToCanvas).Overlaps(placing.Clip))
            return;

        for (int i = 0; i < 4; i++)
        {
            var shares = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            quad.Corners[i] = Corner(cell.PointAt(shares), source.PointAt(shares), round.PointAt(shares), paint, whole);
        }

        Add(ref quad);
    }

    void Add(ref CanvasQuad quad)
    {
        quad.Clip = placing.Clip;
        quad.IsGrey = placing.IsGrey;
        quads.Add(quad);
    }

    CanvasCorner Corner(Vector2 point, Vector2 source, Vector2 round, Gradient paint, Rect whole)
    {
        var color = paint.At((point.Y - whole.Min.Y) / whole.Height);
        return new(Vector2.Transform(point, placing.ToCanvas), source, round, color.WithAlpha(color.A * placing.Alpha));
    }

    /// <summary>One of the nine cells into which <paramref name="inner"/> cuts <paramref name="outer"/>.</summary>
    static Rect Cell(Rect outer, Rect inner, int index)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        var (row, column) = Math.DivRem(index, 3);
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}

/*
 * Turns code points into measures, kernings and outlines for layout and for DistanceField. Nearly
 * everything goes through Find, which caches what Read makes: a glyph id together with the Face
 * that it belongs to, from Inter if it has the letter and otherwise from StandInFaces. Glyphs and
 * kernings are kept for the life of the process. Threads share the caches, and each Face locks its
 * SKFont while using it.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>
/// The game's typeface, Inter Bold, with the system's typefaces standing in for the letters that it lacks. One
/// instance serves every game and thread of the process.
/// </summary>
public sealed class InterFont : IFont
{
    /// <summary>
    /// The table's tag, the ASCII letters GPOS packed into one number with the G in the highest
    /// byte.
    /// </summary>
    const uint PositioningTable = 0x47504F53;

    /// <summary>
    /// Lazy runs the constructor once even if several threads ask together. If it throws, later
    /// calls get the same exception.
    /// </summary>
    static readonly Lazy<InterFont> Loaded = new(() => new());

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly ConcurrentDictionary<(int, int), float> kernings = [];
    readonly Face inter;
    readonly KerningTable kerningTable;
    readonly StandInFaces standIns = new();

    InterFont()
    {
        using var stream = typeof(InterFont).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        inter = new Face(typeface);
        kerningTable = new KerningTable(typeface.GetTableData(PositioningTable));
    }

    public static InterFont Shared => Loaded.Value;

    public GlyphMetrics Measure(int codePoint) => Find(codePoint).Metrics;

    public float Kerning(int left, int right) => kernings.GetOrAdd(
        (left, right),
        static (pair, it) => it.Find(pair.Item1) is { Face: var face } first && face == it.inter
            && it.Find(pair.Item2) is { } second && second.Face == face
                ? it.kerningTable.Between(first.Id, second.Id) / face.UnitsPerEm
                : 0,
        this);

    /// <summary>Whether Inter itself has the letter.</summary>
    public bool Has(int codePoint) => Find(codePoint) is { Id: not 0 } glyph && glyph.Face == inter;

    /// <summary>
    /// Joiners and variation selectors have id 0 as missing letters do, yet they count as drawable
    /// since nothing need be shown for them.
    /// </summary>
    public bool CanDraw(int codePoint) => Find(codePoint) is { Id: not 0 } || StandInFaces.IsUnseen(codePoint);

    /// <summary>A letter's outline as straight pieces, in ems from its origin with y up.</summary>
    internal List<(Vector2 From, Vector2 To)> Outline(int codePoint)
    {
        const int piecesPerCurve = 6;
        var glyph = Find(codePoint);
        using var path = glyph.Face.PathOf(glyph.Id);
        // Overlapping contours are merged because DistanceField flips between inside and outside
        // at each edge it crosses, and would take an overlap for a hole. Simplify can return null,
        // and then the path is used as it is.
        using var merged = path.Simplify();
        // Closing each contour matters for the same count of crossings, which a gap would upset.
        using var steps = (merged ?? path).CreateIterator(forceClose: true);
        var pieces = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            var (a, b, c) = (glyph.Face.ToEms(points[0]), glyph.Face.ToEms(points[1]), glyph.Face.ToEms(points[2]));
            if (verb == SKPathVerb.Line)
                pieces.Add((a, b));
            // Step i runs from t = i/6 to (i + 1)/6. The counter is a float so that the division
            // keeps its fraction.
            for (float i = 0; verb == SKPathVerb.Quad && i < piecesPerCurve; i++)
                pieces.Add((OnCurve(a, b, c, i / piecesPerCurve), OnCurve(a, b, c, (i + 1) / piecesPerCurve)));
        }

        return pieces;

        static Vector2 OnCurve(Vector2 a, Vector2 b, Vector2 c, float t) =>
            Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    Glyph Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (codePoint, it) => it.Read(codePoint), this);

    /// <summary>A letter that no typeface has keeps Inter's empty box, and counts as missing.</summary>
    Glyph Read(int codePoint)
    {
        // Answered before any face is asked, which spares a search through the system's typefaces.
        if (StandInFaces.IsUnseen(codePoint))
            return new(0, default, inter);

        var face = inter.Has(codePoint) ? inter : standIns.For(codePoint) ?? inter;
        return face.Read(codePoint);
    }

    internal readonly record struct Glyph(ushort Id, GlyphMetrics Metrics, Face Face);

    /// <summary>One typeface, with its measures in ems.</summary>
    internal sealed class Face(SKTypeface typeface)
    {
        /// <summary>
        /// At a size equal to the units per em, Skia's paths and widths come out in font units, and
        /// dividing by UnitsPerEm gives ems. Hinting would bend the outlines to a pixel grid.
        /// </summary>
        readonly SKFont font = new(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };

        public float UnitsPerEm { get; } = typeface.UnitsPerEm;

        /// <summary>Whether it has an outline for the letter; a typeface of coloured pictures has none.</summary>
        public bool Has(int codePoint)
        {
            lock (font)
            {
                ushort id = font.GetGlyph(codePoint);
                if (id == 0)
                    return false;
                using var path = font.GetGlyphPath(id);
                // A space has an empty path but is not missing.
                return path is { IsEmpty: false } || Rune.IsWhiteSpace(new Rune(codePoint));
            }
        }

        public Glyph Read(int codePoint)
        {
            lock (font)
            {
                ushort id = font.GetGlyph(codePoint);
                // PathOf takes the same lock again, which a thread may do while it holds it.
                using var path = PathOf(id);
                var box = path.Bounds;
                // Skia's y points down, so the box's bottom becomes the lower corner: 20 at 2000
                // units per em turns into -0.01.
                var bounds = new Rect(ToEms(new(box.Left, box.Bottom)), ToEms(new(box.Right, box.Top)));
                return new(id, new(font.GetGlyphWidths([id])[0] / UnitsPerEm, bounds), this);
            }
        }

        public SKPath PathOf(ushort id)
        {
            // The caller disposes the path, which is empty rather than null when the glyph has no
            // outline.
            lock (font)
                return font.GetGlyphPath(id) ?? new SKPath();
        }

        public Vector2 ToEms(SKPoint point) => new Vector2(point.X, -point.Y) / UnitsPerEm;
    }
}

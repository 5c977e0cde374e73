using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The game's typeface, Inter Bold. One instance serves every game and thread of the process.</summary>
public sealed class InterFont : IFont
{
    const uint PositioningTable = 0x47504F53;

    static readonly Lazy<InterFont> Loaded = new(() => new());

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly ConcurrentDictionary<(int, int), float> kernings = [];
    readonly SKFont font;
    readonly KerningTable kerningTable;

    InterFont()
    {
        using var stream = typeof(InterFont).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        font = new SKFont(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        kerningTable = new KerningTable(typeface.GetTableData(PositioningTable));
        UnitsPerEm = typeface.UnitsPerEm;
    }

    public static InterFont Shared => Loaded.Value;

    float UnitsPerEm { get; }

    public GlyphMetrics Measure(int codePoint) => Find(codePoint).Metrics;

    public float Kerning(int left, int right) => kernings.GetOrAdd(
        (left, right),
        static (pair, it) => it.kerningTable.Between(it.Find(pair.Item1).Id, it.Find(pair.Item2).Id) / it.UnitsPerEm,
        this);

    public bool Has(int codePoint) => Find(codePoint).Id != 0;

    /// <summary>A letter's outline as straight pieces, in ems from its origin with y up.</summary>
    internal List<(Vector2 From, Vector2 To)> Outline(int codePoint)
    {
        const int piecesPerCurve = 6;
        using var path = PathOf(Find(codePoint).Id);
        using var merged = path.Simplify();
        using var steps = (merged ?? path).CreateIterator(forceClose: true);
        var pieces = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            var (a, b, c) = (ToEms(points[0]), ToEms(points[1]), ToEms(points[2]));
            if (verb == SKPathVerb.Line)
                pieces.Add((a, b));
            for (float i = 0; verb == SKPathVerb.Quad && i < piecesPerCurve; i++)
                pieces.Add((OnCurve(a, b, c, i / piecesPerCurve), OnCurve(a, b, c, (i + 1) / piecesPerCurve)));
        }

        return pieces;

        static Vector2 OnCurve(Vector2 a, Vector2 b, Vector2 c, float t) =>
            Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    Glyph Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (codePoint, it) => it.Read(codePoint), this);

    Glyph Read(int codePoint)
    {
        lock (font)
        {
            ushort id = font.GetGlyph(codePoint);
            using var path = PathOf(id);
            var box = path.Bounds;
            var bounds = new Rect(ToEms(new(box.Left, box.Bottom)), ToEms(new(box.Right, box.Top)));
            return new(id, new(font.GetGlyphWidths([id])[0] / UnitsPerEm, bounds));
        }
    }

    SKPath PathOf(ushort id)
    {
        lock (font)
            return font.GetGlyphPath(id) ?? new SKPath();
    }

    Vector2 ToEms(SKPoint point) => new Vector2(point.X, -point.Y) / UnitsPerEm;

    readonly record struct Glyph(ushort Id, GlyphMetrics Metrics);
}

using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Breaks letters into lines, shrinks them until they fit a box, and gives each its place.</summary>
sealed class TextLayout
{
    /// <summary>The height of a capital letter in ems. A line is centred on its capitals.</summary>
    public const float CapitalHeight = 0.727f;

    const float LineHeight = 1.2f;
    const float IconHeight = 1.15f;
    const float IconMargin = 0.06f;
    const float ShrinkStep = 0.95f;
    const float Tolerance = 0.5f;

    readonly List<Line> lines = [];
    bool brokeAWord;

    public List<Letter> Letters { get; } = [];

    /// <summary>
    /// Where a caret before each letter stands, and one after the last: the middle of its line, from the box's bottom
    /// left corner.
    /// </summary>
    public List<Vector2> Carets { get; } = [];

    /// <summary>The height of the line of each caret.</summary>
    public List<float> CaretHeights { get; } = [];

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether the text does not fit even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The middle of the last line's end, from the box's bottom left corner.</summary>
    public Vector2 End { get; private set; }

    public void Arrange(IFont font, in TextBox box)
    {
        float size = box.FontSize;
        while (true)
        {
            Measure(font, size, size / box.FontSize);
            Break(box.Wraps ? box.Size.X + Tolerance : float.PositiveInfinity, size);
            Overflows = brokeAWord || Extent.X > box.Size.X + Tolerance || Extent.Y > box.Size.Y + Tolerance;
            if (!Overflows || size <= box.MinFontSize)
                break;

            size = Math.Max(size * ShrinkStep, box.MinFontSize);
        }

        if (box.Wraps && box.Align == Align.Centre && lines.Count > 1 && !Overflows)
            Balance(size);
        Place(box);
    }

    /// <summary>
    /// Narrows a centred block as far as it keeps its height, so that no word is left alone on a last line.
    /// </summary>
    void Balance(float size)
    {
        var (tooNarrow, wideEnough, height) = (Extent.X / 2, Extent.X + Tolerance, Extent.Y);
        while (wideEnough - tooNarrow > size / 2)
        {
            float width = (tooNarrow + wideEnough) / 2;
            Break(width, size);
            (tooNarrow, wideEnough) = brokeAWord || Extent.Y > height ? (width, wideEnough) : (tooNarrow, width);
        }

        Break(wideEnough, size);
    }

    void Measure(IFont font, float size, float shrinking)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            var metrics = letter.Icon is { } icon ? MeasureIcon(icon)
                : letter.CodePoint == '\n' ? default
                : font.Measure(letter.CodePoint);
            float kerning = i + 1 < letters.Length ? font.Kerning(letter.CodePoint, letters[i + 1].CodePoint) : 0;
            letter.Size = letter.AskedSize > 0 ? letter.AskedSize * shrinking : size;
            letter.Advance = (metrics.Advance + kerning) * letter.Size;
            letter.Bounds = metrics.Bounds;
        }
    }

    static GlyphMetrics MeasureIcon(Sprite icon)
    {
        var size = icon.Size * (IconHeight / icon.Size.Y);
        float advance = size.X + 2 * IconMargin;
        return new(advance, Rect.Around(new Vector2(advance, CapitalHeight) / 2, size));
    }

    void Break(float width, float size)
    {
        lines.Clear();
        brokeAWord = false;
        Extent = Vector2.Zero;
        int start = 0;
        while (start <= Letters.Count)
        {
            var (end, next) = FindLineEnd(start, width);
            var line = new Line(start, end, 0, end > start ? 0 : size);
            foreach (ref var letter in CollectionsMarshal.AsSpan(Letters)[start..end])
                line = line with { Width = line.Width + letter.Advance, Size = Math.Max(line.Size, letter.Size) };

            Extent = new(Math.Max(Extent.X, line.Width), Extent.Y + line.Size * (lines.Count == 0 ? 1 : LineHeight));
            lines.Add(line);
            start = next;
        }
    }

    /// <summary>Where the line that begins at a letter ends, and where the next one begins.</summary>
    (int End, int Next) FindLineEnd(int start, float width)
    {
        (int, int)? lastGap = null;
        float used = 0;
        for (int i = start; i < Letters.Count; i++)
        {
            int codePoint = Letters[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (codePoint == ' ')
                lastGap = (i, i + 1);

            used += Letters[i].Advance;
            if (used > width && i > start)
            {
                brokeAWord |= lastGap == null;
                return lastGap ?? (i, i);
            }

            if (codePoint == '-' && i > start && Letters[i - 1].CodePoint != ' ')
                lastGap = (i + 1, i + 1);
        }

        return (Letters.Count, Letters.Count + 1);
    }

    void Place(in TextBox box)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        var room = new Vector2(
            float.IsFinite(box.Size.X) ? box.Size.X : Extent.X,
            float.IsFinite(box.Size.Y) ? box.Size.Y : Extent.Y);
        float bottom = room.Y - (room.Y - Extent.Y) * box.VerticalAlign.Share();
        Carets.Clear();
        Carets.AddRange(Enumerable.Repeat(Vector2.Zero, Letters.Count + 1));
        CaretHeights.Clear();
        CaretHeights.AddRange(Enumerable.Repeat(0f, Letters.Count + 1));
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            bottom -= line.Size * (row == 0 ? 1 : LineHeight);
            var pen =
                new Vector2((room.X - line.Width) * box.Align.Share(), bottom + line.Size * (1 - CapitalHeight) / 2);
            float middle = bottom + line.Size / 2;
            var (order, backwards) = Bidi.Order(Letters, line.Start, line.End);
            for (int k = 0; k < order.Length; k++)
            {
                ref var letter = ref letters[order[k]];
                letter.Origin = pen;
                float caret = backwards[k] ? pen.X + letter.Advance : pen.X;
                (Carets[order[k]], CaretHeights[order[k]]) = (new(caret, middle), line.Size);
                pen.X += letter.Advance;
            }

            End = new(pen.X, middle);
            (Carets[line.End], CaretHeights[line.End]) = (new(LineEnd(line, order, backwards, pen.X), middle), line.Size);
        }
    }

    /// <summary>Where a caret after the line's last letter, as it is written, stands.</summary>
    float LineEnd(Line line, int[] order, bool[] backwards, float penEnd)
    {
        if (line.End == line.Start)
            return penEnd;

        int seen = Array.IndexOf(order, line.End - 1);
        var last = Letters[line.End - 1];
        return backwards[seen] ? last.Origin.X : last.Origin.X + last.Advance;
    }

    readonly record struct Line(int Start, int End, float Width, float Size);
}

/// <summary>All that a text's layout depends on besides the text. A side of infinite length follows the text.</summary>
readonly record struct TextBox(
    Vector2 Size, float FontSize, float MinFontSize, bool Wraps, Align Align, Align VerticalAlign);

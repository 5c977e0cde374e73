using System.Runtime.InteropServices;
using System.Text;

namespace Quorvel.Engine;

/// <summary>A text that wraps and shrinks to fit its rectangle. <see cref="Markup"/> lists its tags.</summary>
public class Label : Graphic
{
    // In ems. The outline is moved down a little, which makes it the text's shadow too.
    const float OutlineWidth = 0.085f;
    const float OutlineDrop = 0.035f;

    readonly TextLayout layout = new();
    TextBox? arrangedFor;
    bool isRead;

    public Label(TextStyle style, string text = "") : base(nameof(Label))
    {
        Text = text;
        FontSize = style.Size;
        Color = style.Color;
        Gradient = style.Gradient;
        OutlineColor = style.Outline;
        Icons = style.Icons;
    }

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>Whether tags are read. Switch it off, or use <see cref="Escape"/>, for what a player wrote.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The pictures that "&lt;sprite=N&gt;" stands for.</summary>
    public IReadOnlyList<Sprite> Icons
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Whether the text is drawn in capitals, however it is written.</summary>
    public bool DrawsCapitals
    {
        get;
        set => Change(ref field, value);
    }

    public float FontSize { get; set; }

    public float MinFontSize { get; set; } = TextStyle.SmallestSize;

    public bool Wraps { get; set; } = true;

    public Align Align { get; set; } = Align.Centre;

    public Align VerticalAlign { get; set; } = Align.Centre;

    public Color OutlineColor { get; set; }

    /// <summary>Whether the label makes itself as wide as its text, for use in a row.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the label makes itself as tall as its text, for use in a column.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Whether the text does not fit even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && Arranged(Size).Overflows;

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Arranged(Size).Extent;

    /// <summary>The text as it is written, without tags or icons.</summary>
    public string PlainText
    {
        get
        {
            List<Letter> letters = [];
            Markup.Read(Text, IsRich, Icons, letters);
            var text = new StringBuilder();
            foreach (var letter in letters.Where(letter => letter.Icon == null))
                text.Append(new Rune(letter.CodePoint));
            return text.ToString().Trim();
        }
    }

    /// <summary>Where the next letter would go, from the label's bottom left corner.</summary>
    internal Vector2 EndOfText => Arranged(Size).End;

    /// <summary>The letters, counted as laid out, drawn over a band of <see cref="HighlightColor"/>.</summary>
    internal (int Start, int End) Highlight { get; set; }

    internal Color HighlightColor { get; set; }

    /// <summary>Where a caret before a letter stands, from the label's bottom left corner, and its height.</summary>
    internal (Vector2 Place, float Height) CaretBefore(int letter)
    {
        var layout = Arranged(Size);
        letter = Math.Clamp(letter, 0, layout.Carets.Count - 1);
        return (layout.Carets[letter], layout.CaretHeights[letter]);
    }

    /// <summary>The letter before which a point of the label falls; the count of letters past the end.</summary>
    internal int LetterAt(Vector2 point)
    {
        var layout = Arranged(Size);
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < layout.Carets.Count; i++)
        {
            // A line is found first, and then the caret within it.
            var offset = layout.Carets[i] - point;
            float height = Math.Max(layout.CaretHeights[i], 1);
            float rowsAway = MathF.Round(Math.Max(0, Math.Abs(offset.Y) - height / 2) / height, 1);
            float distance = rowsAway * 1e6f + Math.Abs(offset.X);
            if (distance < best)
                (nearest, best) = (i, distance);
        }

        return nearest;
    }

    /// <summary>Makes outside text, such as a player's name, safe to put into rich text.</summary>
    public static string Escape(string text) => text.Replace("<", Markup.EscapedBracket);

    protected internal override void Refresh(float seconds)
    {
        if (FitsWidth)
            this.Wide(TextSize.X);
        if (FitsHeight)
            this.Tall(TextSize.Y);
        base.Refresh(seconds);
    }

    protected internal override void Draw(Painter painter, Rect area)
    {
        var letters = CollectionsMarshal.AsSpan(Arranged(area.Size).Letters);
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        DrawHighlight(painter, area);
        foreach (ref var letter in letters)
        {
            if (outline.A > 0 && letter.Icon == null && !letter.Bounds.IsEmpty)
            {
                var origin = area.Min + letter.Origin - new Vector2(0, OutlineDrop * letter.Size);
                painter.Glyph(letter.CodePoint, letter.Bounds, origin, letter.Size, OutlineWidth, outline);
            }
        }

        foreach (ref var letter in letters)
            DrawFace(painter, letter, area.Min + letter.Origin);
    }

    void DrawHighlight(Painter painter, Rect area)
    {
        var (start, end) = Highlight;
        if (start >= end || HighlightColor.A <= 0)
            return;

        var layout = Arranged(area.Size);
        var carets = layout.Carets;
        for (int i = Math.Max(start, 0); i < Math.Min(end, layout.Letters.Count); i++)
        {
            var (letter, height) = (layout.Letters[i], layout.CaretHeights[i]);
            var (left, width) = letter.CodePoint == '\n' ? (carets[i].X, height / 4) : (letter.Origin.X, letter.Advance);
            var band = new Rect(new(left, carets[i].Y - height / 2), new(left + width, carets[i].Y + height / 2));
            painter.Shape(band.Moved(area.Min), new(0), HighlightColor.WithAlpha(HighlightColor.A * Color.A));
        }
    }

    void DrawFace(Painter painter, in Letter letter, Vector2 origin)
    {
        var paint = letter.Color is { } own ? own.WithAlpha(Color.A) : Paint;
        if (letter.Icon is { } icon)
        {
            var place = new Rect(letter.Bounds.Min * letter.Size, letter.Bounds.Max * letter.Size).Moved(origin);
            painter.Sprite(icon, place, letter.IsTinted ? paint : Color.White.WithAlpha(Color.A));
        }
        else if (!letter.Bounds.IsEmpty)
        {
            painter.Glyph(letter.CodePoint, letter.Bounds, origin, letter.Size, thickening: 0, paint);
        }
    }

    TextLayout Arranged(Vector2 size)
    {
        Read();
        size = new(FitsWidth ? float.PositiveInfinity : size.X, FitsHeight ? float.PositiveInfinity : size.Y);
        var box = new TextBox(size, FontSize, Math.Min(MinFontSize, FontSize), Wraps, Align, VerticalAlign);
        if (box != arrangedFor)
            layout.Arrange(Ui.Current.Font, box);
        arrangedFor = box;
        return layout;
    }

    void Read()
    {
        if (isRead)
            return;

        Markup.Read(Text, IsRich, Icons, layout.Letters);
        ArabicForms.Join(layout.Letters);
        Bidi.MirrorBrackets(layout.Letters);
        if (DrawsCapitals)
        {
            foreach (ref var letter in CollectionsMarshal.AsSpan(layout.Letters))
                letter.CodePoint = Rune.ToUpperInvariant(new Rune(letter.CodePoint)).Value;
        }

        isRead = true;
        arrangedFor = null;
    }

    void Change<T>(ref T setting, T value)
    {
        isRead &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}

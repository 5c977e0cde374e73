using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// A text with a caret and a selection, and the edits that a desktop text field makes to it. Places are indices
/// into the text; the caret steps over whole letters, so that an accent or an emoji is never split.
/// </summary>
public sealed class TextEditor
{
    /// <summary>The most characters that the text takes.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Treats the whole text as one word, and never lets it out, as a password needs.</summary>
    public bool IsSecret { get; set; }

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>Where the selection began; the caret is its other end.</summary>
    public int Anchor { get; private set; }

    public bool HasSelection => Caret != Anchor;

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Takes a text from outside, cut to what fits, with the caret at its end.</summary>
    public void Reset(string text)
    {
        Text = Fitting(text, MaxLength);
        Caret = Anchor = Text.Length;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Puts the caret at a place, or takes the selection there.</summary>
    public void MoveTo(int place, bool select)
    {
        Caret = Math.Clamp(place, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    /// <summary>One letter or word back, or to the start of a selection.</summary>
    public void Left(bool byWord, bool select) =>
        MoveTo(HasSelection && !select && !byWord ? SelectionStart : Before(Caret, byWord), select);

    public void Right(bool byWord, bool select) =>
        MoveTo(HasSelection && !select && !byWord ? SelectionEnd : After(Caret, byWord), select);

    public void Home(bool select) => MoveTo(LineStart(Caret), select);

    public void End(bool select) => MoveTo(LineEnd(Caret), select);

    /// <summary>Selects the word at a place, as a double click does.</summary>
    public void SelectWordAt(int place)
    {
        place = Math.Clamp(place, 0, Text.Length);
        int start = place > 0 && IsWordLetter(place - 1) ? Before(place, byWord: true) : place;
        int end = place < Text.Length && IsWordLetter(place) ? After(place, byWord: true) : place;
        (Anchor, Caret) = (start, end);
    }

    /// <returns>Whether all of the text fitted; what does not fit is left out.</returns>
    public bool Insert(string typed)
    {
        int room = MaxLength - (Text.Length - (SelectionEnd - SelectionStart));
        string fitting = Fitting(typed, room);
        Replace(fitting);
        return fitting.Length == typed.Length;
    }

    /// <summary>Takes away the selection, or the letter or word before the caret.</summary>
    public void Backspace(bool byWord)
    {
        if (!HasSelection)
            Anchor = Before(Caret, byWord);
        Replace("");
    }

    /// <summary>Takes away the selection, or the letter or word after the caret.</summary>
    public void Delete(bool byWord)
    {
        if (!HasSelection)
            Anchor = After(Caret, byWord);
        Replace("");
    }

    /// <returns>The text to put on the clipboard; nothing for a password.</returns>
    public string? Copy() => HasSelection && !IsSecret ? Selected : null;

    public string? Cut()
    {
        var taken = Copy();
        if (taken != null)
            Replace("");
        return taken;
    }

    /// <summary>A pasted text loses its line breaks and other control characters.</summary>
    public bool Paste(string text, bool keepsLines)
    {
        var letters = new StringBuilder();
        foreach (var letter in text.ReplaceLineEndings("\n").EnumerateRunes())
        {
            if (letter.Value == '\n' && keepsLines)
                letters.Append('\n');
            else if (letter.Value is '\n' or '\t')
                letters.Append(' ');
            else if (!Rune.IsControl(letter))
                letters.Append(letter.ToString());
        }

        return Insert(letters.ToString());
    }

    /// <summary>The boundaries between the letters as a reader sees them.</summary>
    List<int> Stops()
    {
        List<int> stops = [0];
        for (int at = 0; at < Text.Length;)
        {
            at += StringInfo.GetNextTextElementLength(Text, at);
            stops.Add(at);
        }

        return stops;
    }

    int Before(int place, bool byWord)
    {
        if (byWord && IsSecret)
            return LineStart(place);

        var stops = Stops();
        int index = stops.FindLastIndex(stop => stop < place);
        if (index < 0)
            return 0;
        if (!byWord)
            return stops[index];

        while (index > 0 && !IsWordLetter(stops[index]))
            index--;
        while (index > 0 && IsWordLetter(stops[index - 1]))
            index--;
        return stops[index];
    }

    int After(int place, bool byWord)
    {
        if (byWord && IsSecret)
            return LineEnd(place);

        var stops = Stops();
        int index = stops.FindIndex(stop => stop > place);
        if (index < 0)
            return Text.Length;
        if (!byWord)
            return stops[index];

        index--;
        while (index < stops.Count - 1 && !IsWordLetter(stops[index]))
            index++;
        while (index < stops.Count - 1 && IsWordLetter(stops[index]))
            index++;
        return stops[index];
    }

    bool IsWordLetter(int place) =>
        place < Text.Length && Rune.GetRuneAt(Text, place) is var letter
        && (Rune.IsLetterOrDigit(letter) || Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.ConnectorPunctuation
            or UnicodeCategory.OtherSymbol);

    int LineStart(int place) => place == 0 ? 0 : Text.LastIndexOf('\n', place - 1) + 1;

    int LineEnd(int place) => Text.IndexOf('\n', place) is >= 0 and var end ? end : Text.Length;

    void Replace(string with)
    {
        int start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), with, Text.AsSpan(SelectionEnd));
        Caret = Anchor = start + with.Length;
    }

    /// <summary>As many whole letters as fit into a number of characters.</summary>
    static string Fitting(string text, int room)
    {
        if (text.Length <= room)
            return text;

        int end = 0;
        for (int next; end < text.Length && (next = end + StringInfo.GetNextTextElementLength(text, end)) <= room;)
            end = next;
        return text[..Math.Max(end, 0)];
    }
}

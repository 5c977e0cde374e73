using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// Takes typed text and edits it as a desktop field does: a caret, the arrows, Home and End, a selection with Shift
/// or the pointer, and the clipboard. A tap gives it the keys; Enter or a tap elsewhere takes them away, and Escape
/// puts back the text that the edit began with.
/// </summary>
public partial class TextField : Control
{
    const float BlinkSeconds = 0.5f;
    const float CaretWidth = 5;
    const float HintOpacity = 0.45f;
    const char SecretLetter = '•';
    const float DoubleClickSeconds = 0.4f;

    /// <summary>Two lines of the smallest text, under the field.</summary>
    const float NoticeHeight = TextStyle.SmallestSize * 2.5f;

    readonly TextEditor editor = new() { MaxLength = 256 };
    readonly Widget window;
    readonly Label shown;
    readonly Box caret;
    readonly Color textColor;
    string textBefore = "";
    float sinceTyped;
    float scroll;
    float sinceClick = float.MaxValue;
    int clickedAt = -1;

    /// <param name="padding">From the field's edges to its text.</param>
    /// <param name="looks">What lies behind the text.</param>
    public TextField(string name, TextStyle style, Edges padding = default, Widget? looks = null) : base(name)
    {
        textColor = style.Color;
        Hint = new Label(style).Aligned(Align.Start).Faded(HintOpacity);
        shown = new Label(style)
        {
            MinFontSize = style.Size,
            IsRich = false,
            Align = Align.Start,
            HighlightColor = SelectionColor,
        };
        shown.Add(caret = new Box(style.Color, Box.Round).Sized(CaretWidth, style.Size).Left().Bottom().Pivoted());
        window = new Widget("Text") { Hint, shown };
        Notice = new Label(style with { Size = TextStyle.SmallestSize, Color = WarningColor })
            .Aligned(Align.Start, Align.Start).FillX(padding.Left, padding.Right).Tall(NoticeHeight).Bottom(-NoticeHeight);
        Add(looks);
        Add(new Widget("Window") { window.Fill(CaretWidth) }.Clipping().Fill(
            padding.Left - CaretWidth, padding.Top - CaretWidth,
                padding.Right - CaretWidth, padding.Bottom - CaretWidth));
        Add(Notice);
        Notice.Active = false;
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public event Action? Focused;

    /// <summary>The field has lost the keys, in whatever way; after Escape, with the text it had before.</summary>
    public event Action<string>? EditEnded;

    /// <summary>What is said where a letter was left out because no typeface on this machine can show it.</summary>
    public static Func<string> UnshownLetterWarning { get; set; } = () => "A letter that cannot be shown was left out.";

    /// <summary>The colour behind selected text.</summary>
    public static Color SelectionColor { get; set; } = Color.Hex(0x9CC3FF).WithAlpha(0.7f);

    public static Color WarningColor { get; set; } = Color.Hex(0xD33A2C);

    /// <summary>Shown while the field is empty.</summary>
    public Label Hint { get; }

    /// <summary>Shown under the field for a while, when something typed was left out.</summary>
    public Label Notice { get; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    /// <summary>Wraps its text, and takes Enter as a line break.</summary>
    public bool IsMultiline { get; set; }

    /// <summary>Shows dots in place of the text, and lets nothing of it be copied.</summary>
    public bool IsSecret
    {
        get => editor.IsSecret;
        set => editor.IsSecret = value;
    }

    public bool KeepsFocusOnEnter { get; set; }

    public bool HasFocus => Ui.Current.Focused == this;

    /// <summary>Where the caret is, as an index into the text.</summary>
    public int Caret => editor.Caret;

    public string SelectedText => editor.Selected;

    public string Text
    {
        get => editor.Text;
        set
        {
            bool differs = value != editor.Text;
            editor.Reset(value);
            Show(differs);
        }
    }

    internal override bool KeepsDrag => true;

    /// <summary>Takes the keys with the whole text selected, so that typing replaces it.</summary>
    public void Focus()
    {
        if (HasFocus)
            return;

        Ui.Current.Focus(this);
        editor.SelectAll();
    }

    public void Blur()
    {
        if (HasFocus)
            Ui.Current.Focus(null);
    }

    internal override void OnPress(Vector2 point)
    {
        bool wasFocused = HasFocus;
        Ui.Current.Focus(this);
        int place = PlaceAt(point);
        bool extends = wasFocused && Input.Held.HasFlag(Modifiers.Shift);
        if (!extends && place == clickedAt && sinceClick < DoubleClickSeconds)
            editor.SelectWordAt(place);
        else
            editor.MoveTo(place, extends);
        (sinceClick, clickedAt) = (0, place);
        sinceTyped = 0;
    }

    /// <summary>A word chosen by a double click stays whole until the pointer leaves the place of the click.</summary>
    internal override void OnDrag(Vector2 point)
    {
        int place = PlaceAt(point);
        if (HasFocus && !(place == clickedAt && editor.HasSelection && sinceClick < DoubleClickSeconds))
            editor.MoveTo(place, select: true);
    }

    internal void OnFocusGained()
    {
        textBefore = Text;
        sinceTyped = 0;
        Focused?.Invoke();
    }

    internal void OnFocusLost()
    {
        editor.MoveTo(0, select: false);
        EditEnded?.Invoke(Text);
    }

    internal void TakeKeys()
    {
        string before = Text;
        var typed = new StringBuilder();
        foreach (var letter in Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(letter))
                typed.Append(letter.ToString());
        }

        if (typed.Length > 0)
            Take(editor.Insert(Drawable(typed.ToString())));

        bool shift = Input.Held.HasFlag(Modifiers.Shift);
        bool byWord = Input.Held.HasFlag(Modifiers.Control);
        if (PressedAnyOf(Key.Left))
            editor.Left(byWord, shift);
        else if (PressedAnyOf(Key.Right))
            editor.Right(byWord, shift);
        else if (PressedAnyOf(Key.Home))
            editor.Home(shift);
        else if (PressedAnyOf(Key.End))
            editor.End(shift);
        else if (PressedAnyOf(Key.Backspace))
            editor.Backspace(byWord);
        else if (PressedAnyOf(Key.Delete))
            editor.Delete(byWord);
        else if (Input.KeyPressed(Key.A, Modifiers.Control))
            editor.SelectAll();
        else if (Input.KeyPressed(Key.C, Modifiers.Control) && editor.Copy() is { } copied)
            Clipboard.Text = copied;
        else if (Input.KeyPressed(Key.X, Modifiers.Control) && editor.Cut() is { } cut)
            Clipboard.Text = cut;
        else if (Input.KeyPressed(Key.V, Modifiers.Control))
            Take(editor.Paste(Drawable(Clipboard.Text), IsMultiline));
        else if (Input.KeyPressed(Key.Enter) && IsMultiline)
            Take(editor.Insert("\n"));
        else if (Input.KeyPressed(Key.Enter))
            Submit();
        else if (Input.KeyPressed(Key.Escape))
            Cancel();
        else if (typed.Length == 0)
            return;

        sinceTyped = 0;
        Show(changed: Text != before);
    }

    protected internal override void Refresh(float seconds)
    {
        sinceTyped += seconds;
        sinceClick += seconds;
        Hint.Active = Text == "";
        Hint.VerticalAlign = IsMultiline ? Align.Start : Align.Centre;
        (shown.Wraps, shown.FitsHeight, shown.FitsWidth) = (IsMultiline, IsMultiline, !IsMultiline);
        base.Refresh(seconds);
        Settle(seconds);
        Follow();
    }

    static bool PressedAnyOf(Key key) =>
        Input.KeyPressed(key) || Input.KeyPressed(key, Modifiers.Control) ||
        Input.KeyPressed(key, Modifiers.Control | Modifiers.Shift);

    void Submit()
    {
        Submitted?.Invoke(Text);
        if (!KeepsFocusOnEnter)
            Blur();
    }

    void Cancel()
    {
        editor.Reset(textBefore);
        Show(changed: true);
        Blur();
    }

    /// <summary>Shows the text; <see cref="Follow"/> puts the caret and the selection where the editor has them.</summary>
    void Show(bool changed = true)
    {
        shown.Text = IsSecret ? new string(SecretLetter, Letters(Text.Length)) : Text;
        if (changed)
            Changed?.Invoke(Text);
    }

    /// <summary>Moves the text so that the caret shows while editing, and its start at rest.</summary>
    void Follow()
    {
        shown.Highlight = HasFocus ? (Letters(editor.SelectionStart), Letters(editor.SelectionEnd)) : default;
        var (place, height) = shown.CaretBefore(Letters(editor.Caret));
        float shake = Shake();
        if (IsMultiline)
        {
            float hidden = Math.Max(0, shown.Height - window.Height);
            float fromTop = shown.Height - place.Y;
            scroll = HasFocus ? Math.Clamp(scroll, fromTop + height / 2 - window.Height, fromTop - height / 2) : 0;
            scroll = Math.Clamp(scroll, 0, hidden);
            shown.Top(-scroll).FillX(shake, -shake);
        }
        else
        {
            float hidden = Math.Max(0, shown.Width - window.Width);
            scroll = HasFocus ? Math.Clamp(scroll, place.X - window.Width + CaretWidth, place.X) : 0;
            scroll = Math.Clamp(scroll, 0, hidden);
            shown.Left(shake - scroll);
        }

        caret.Visible = HasFocus && !editor.HasSelection && sinceTyped % (2 * BlinkSeconds) < BlinkSeconds;
        caret.Tall(height);
        caret.AnchoredPosition = place;
    }

    /// <summary>The place in the text before which a point of the screen falls.</summary>
    int PlaceAt(Vector2 point)
    {
        int letter = shown.LetterAt(shown.FromScreen(point) - shown.Area.Min);
        int place = 0;
        for (int i = 0; i < letter && place < Text.Length; i++)
            place += char.IsSurrogatePair(Text, place) ? 2 : 1;
        return place;
    }

    /// <summary>How many letters the label shows for the first characters of the text.</summary>
    int Letters(int characters)
    {
        int count = 0;
        for (int i = 0; i < characters; i += char.IsSurrogatePair(Text, i) ? 2 : 1)
            count++;
        return count;
    }
}

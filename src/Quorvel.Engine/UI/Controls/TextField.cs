using System.Text;

namespace Quorvel.Engine;

/// <summary>Takes typed text. A tap gives it the keys; Enter, Escape or a tap elsewhere takes them away.</summary>
public class TextField : Control
{
    const float BlinkSeconds = 0.5f;
    const float CaretWidth = 5;
    const float HintOpacity = 0.45f;
    const char SecretLetter = '•';

    readonly Widget window;
    readonly Label shown;
    readonly Box caret;
    float sinceTyped;

    /// <param name="padding">From the field's edges to its text.</param>
    /// <param name="looks">What lies behind the text.</param>
    public TextField(string name, TextStyle style, Edges padding = default, Widget? looks = null) : base(name)
    {
        Hint = new Label(style).Aligned(Align.Start).Faded(HintOpacity);
        shown = new Label(style) { MinFontSize = style.Size, IsRich = false, Align = Align.Start };
        shown.Add(caret = new Box(style.Color, Box.Round).Sized(CaretWidth, style.Size).Left().Bottom().Pivoted());
        window = new Widget("Text") { Hint, shown };
        Add(looks);
        Add(new Widget("Window") { window.Fill(CaretWidth) }.Clipping().Fill(
            padding.Left - CaretWidth, padding.Top - CaretWidth,
                padding.Right - CaretWidth, padding.Bottom - CaretWidth));
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public event Action? Focused;

    /// <summary>The field has lost the keys, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shown while the field is empty.</summary>
    public Label Hint { get; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Wraps its text, and takes Enter as a line break.</summary>
    public bool IsMultiline { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsSecret { get; set; }

    public bool KeepsFocusOnEnter { get; set; }

    public bool HasFocus => Ui.Current.Focused == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            shown.Text = IsSecret ? new string(SecretLetter, value.Length) : value;
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => Ui.Current.Focus(this);

    public void Blur()
    {
        if (HasFocus)
            Ui.Current.Focus(null);
    }

    internal override void OnPress(Vector2 point) => Focus();

    internal void OnFocusGained()
    {
        sinceTyped = 0;
        Focused?.Invoke();
    }

    internal void OnFocusLost() => EditEnded?.Invoke(Text);

    internal void TakeKeys()
    {
        foreach (var letter in Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(letter))
                Append(letter.ToString());
        }

        if (Input.KeyPressed(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(Text, out _, out int length);
            Text = Text[..^length];
            sinceTyped = 0;
        }
        else if (Input.KeyPressed(Key.Enter) && IsMultiline)
        {
            Append("\n");
        }
        else if (Input.KeyPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
            if (!KeepsFocusOnEnter)
                Blur();
        }
        else if (Input.KeyPressed(Key.Escape))
        {
            Blur();
        }
    }

    protected internal override void Refresh(float seconds)
    {
        sinceTyped += seconds;
        Hint.Active = Text == "";
        Hint.VerticalAlign = IsMultiline ? Align.Start : Align.Centre;
        (shown.Wraps, shown.FitsHeight, shown.FitsWidth) = (IsMultiline, IsMultiline, !IsMultiline);
        base.Refresh(seconds);

        // A text that has outgrown the field is moved so that its end shows.
        if (IsMultiline)
            shown.Top(Math.Min(0, window.Height - shown.Height));
        else
            shown.Left(Math.Min(0, window.Width - shown.Width));

        caret.Visible = HasFocus && sinceTyped % (2 * BlinkSeconds) < BlinkSeconds;
        caret.AnchoredPosition = shown.EndOfText;
    }

    void Append(string typed)
    {
        sinceTyped = 0;
        if (Text.Length + typed.Length <= MaxLength)
            Text += typed;
    }
}

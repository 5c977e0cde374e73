/*
 * Checks editing, selection, the clipboard, the caret and scrolling of a text field. The
 * constructor shows one field and collects the texts of its EditEnded event in ended. A test calls
 * Begin to set the text, take the focus and put the caret at the end, then plays a script of keys
 * through Press or points at letters. Pointer positions are counted in letters from TextStart,
 * which works because the letters are equally wide.
 */
namespace Quorvel.Engine.Tests;

/// <summary>The one text field, worked with the keys and the pointer. Without a typeface every letter is 20 wide.</summary>
public sealed class TextFieldTests : IDisposable
{
    const string Words = "hello brave world";
    /// <summary>
    /// The 40 is the text size given to the field below, and the two must change together or the
    /// pointer tests aim at the wrong letters.
    /// </summary>
    const float LetterWidth = 40 * EvenFont.Advance;

    readonly TestApp app = new();
    /// <summary>
    /// The limit of 40 leaves room for the longest result of the key cases, the 17 letters of Words
    /// pasted after themselves, which makes 34.
    /// </summary>
    readonly TextField field = new TextField("Field", new(40, Color.White)) { MaxLength = 40 }.Sized(400, 100);
    readonly List<string> ended = [];

    public TextFieldTests()
    {
        field.EditEnded += ended.Add;
        app.Show(field);
    }

    /// <summary>Where the first letter of the field's text lies on the screen.</summary>
    Vector2 TextStart => this.field.ScreenBounds.Min + new Vector2(0, this.field.Height / 2);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With letters selected, a plain Left goes to the left end of the selection and no further:
    /// from 17, two shift+Left select "ld", Left puts the caret at 15, and Backspace takes the r,
    /// giving "wold". ctrl+Right stops at the end of a word, before the space, so cutting "hello "
    /// needs one more shift+Right.
    /// </summary>
    [Theory]
    [InlineData("Left Left x", "hello brave worxld")]
    [InlineData("Home Delete Right y", "eyllo brave world")]
    [InlineData("ctrl+Left ctrl+Backspace", "hello world")]
    [InlineData("Home ctrl+Right ctrl+Delete", "hello world")]
    [InlineData("ctrl+Left ctrl+Left ctrl+Right z", "hello bravez world")]
    [InlineData("shift+Home x", "x")]
    [InlineData("Home shift+ctrl+Right shift+Right ctrl+X End ctrl+V", "brave worldhello ")]
    [InlineData("ctrl+A ctrl+C Right ctrl+V", "hello brave worldhello brave world")]
    [InlineData("shift+Left shift+Left Left Backspace", "hello brave wold")]
    [InlineData("ctrl+A Delete", "")]
    public void KeysEditAsOnAnyDesktop(string keys, string expected)
    {
        Begin(Words);
        Press(keys);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void EscapePutsBackTheTextThatTheEditBeganWith()
    {
        field.Text = "old";
        Begin("old");
        // Typing over the selection gives "new", two steps left put the caret after the n, and
        // Backspace removes it.
        Press("ctrl+A new Left Left Backspace");
        Assert.Equal("ew", field.Text);
        Press("Escape");
        Assert.Equal(("old", false), (field.Text, field.HasFocus));
        // An edit that is given up is reported too, with the text that was put back.
        Assert.Equal("old", ended[^1]);
    }

    [Fact]
    public void WholeLettersAreStepsAndAFullFieldKeepsWhatFitsAndSaysSo()
    {
        // The limit counts UTF-16 chars, not visible letters: a is 1, the accented e is 2, and the
        // thumb with its skin tone is 4. After the e is deleted 5 are used, so 3 of the 9 pasted
        // characters fit.
        field.MaxLength = 8;
        Begin("ae\u0301👍🏽");
        Press("Left Backspace");
        Assert.Equal("a👍🏽", field.Text);
        Assert.False(field.IsCueing);

        SetClipboard("xyz123456");
        Press("ctrl+V");
        Assert.Equal("axyz👍🏽", field.Text);
        Assert.True(field.IsCueing);
        app.Seconds(1);
        Assert.False(field.IsCueing);
    }

    [Fact]
    public void APasswordIsOneWordAndIsNeverCopied()
    {
        field.IsSecret = true;
        SetClipboard("before");
        Begin("my secret");
        // Copy and cut both leave the clipboard at "before", and cut leaves the text as well. End
        // drops the selection, so the last key has to select across the space by itself.
        Press("ctrl+A ctrl+C ctrl+X End shift+ctrl+Left");
        Assert.Equal(("my secret", "my secret", "before"), (field.Text, field.SelectedText, ReadClipboard()));
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        Begin(Words);
        // A tap goes to the nearest gap between letters: 6.2 letters in is caret 6, just before
        // "brave".
        app.Tap(TextStart + new Vector2(LetterWidth * 6.2f, 0));
        Assert.Equal(6, field.Caret);

        // Pressing with shift moves the caret to 11 and keeps the other end at 6, which selects
        // "brave".
        app.App.Input.Press(TextStart + new Vector2(LetterWidth * 11, 0), Modifiers.Shift);
        app.App.Input.Release(TextStart + new Vector2(LetterWidth * 11, 0));
        app.Frames(2);
        Assert.Equal("brave", field.SelectedText);

        // The pause keeps the next press from counting as the second of a double tap, which would
        // select a word.
        app.Seconds(1);
        app.Drag(TextStart + new Vector2(LetterWidth * 1, 0), TextStart + new Vector2(LetterWidth * 4, 0), frames: 3);
        Assert.Equal("ell", field.SelectedText);

        app.Seconds(1);
        app.Tap(TextStart + new Vector2(LetterWidth * 13.2f, 0));
        app.Tap(TextStart + new Vector2(LetterWidth * 13.2f, 0));
        Assert.Equal("world", field.SelectedText);
    }

    /// <summary>"אבג 12" is seen as "12 גבא": the caret before א stands at the right, and before 1 at the left.</summary>
    [Theory]
    [InlineData(5.9f, 0)]
    [InlineData(4.9f, 1)]
    [InlineData(3.1f, 3)]
    [InlineData(0.1f, 4)]
    [InlineData(1.1f, 5)]
    [InlineData(2.1f, 6)]
    public void TheCaretFindsItsPlaceInTextFromRightToLeft(float letters, int expected)
    {
        // Seen from the left, the gaps stand for carets 4, 5, 6 or 3, 2, 1 and 0. A tap at 2.1 is
        // just right of the 2 and gives 6, the end of the text, while 3.1 is left of the third
        // Hebrew letter and gives 3.
        Begin("אבג 12");
        app.Tap(TextStart + new Vector2(LetterWidth * letters, 0));
        Assert.Equal(expected, field.Caret);
    }

    [Fact]
    public void ALongTextShowsItsStartAtRestAndTheCaretWhileEditing()
    {
        // Thirty letters of 20 are 600 wide in a field of 400, so the start and the end cannot be
        // seen together.
        var text = new string('m', 30);
        field.Text = text;
        app.Frames();
        float atRest = TextLeft();

        Begin(text);
        Assert.True(TextLeft() < atRest - 5 * LetterWidth, "the end is shown while editing");
        Press("Home");
        Assert.Equal(atRest, TextLeft(), 1);
        Press("Enter");
        Assert.Equal(atRest, TextLeft(), 1);

        float TextLeft() => field.FindAll<Label>().Single(label => label.Text == text).ScreenBounds.Min.X;
    }

    void SetClipboard(string text)
    {
        // Clipboard is a static member, so the app is entered for the length of the access.
        using (app.App.Enter())
            Clipboard.Text = text;
    }

    string ReadClipboard()
    {
        using (app.App.Enter())
            return Clipboard.Text;
    }

    /// <summary>Gives the field the keys with its text chosen, and the caret at its end.</summary>
    void Begin(string text)
    {
        field.Text = text;
        // The focus comes after the text, since the text at this moment is what Escape puts back.
        field.Focus();
        Press("End");
    }

    /// <summary>Words of letters are typed; a key's name is pressed, after any of shift+ and ctrl+.</summary>
    void Press(string keys)
    {
        foreach (var word in keys.Split(' '))
        {
            var parts = word.Split('+');
            var held = parts.Contains("shift") ? Modifiers.Shift : Modifiers.None;
            held |= parts.Contains("ctrl") ? Modifiers.Control : Modifiers.None;
            // A single letter with nothing held is typed even if it names a key, so ctrl+X presses
            // X and a lone X would be typed. The names are case-sensitive, and a word that names
            // no key, such as "new", is typed.
            if (Enum.TryParse<Key>(parts[^1], out var key) && (parts[^1].Length > 1 || held != Modifiers.None))
                app.App.Input.PressKey(key, held);
            else
                app.App.Input.Type(parts[^1]);
            // A frame passes after each word, so that a key acts on the result of the one before
            // it.
            app.Frames();
        }
    }
}

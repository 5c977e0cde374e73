/*
 * Turns text into a flat list of letters in one pass, with one running style. Read offers each
 * bracketed piece to ReadTag, which changes that style, adds a letter itself, or refuses, and then
 * the bracket is read as an ordinary character. Each letter copies the style as it stands, so a
 * tag affects only what follows it.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// Reads rich text: &lt;sprite=1&gt; or &lt;sprite index=1 tint=1&gt;, &lt;size=50&gt;, &lt;color=#RRGGBB&gt;, their
/// closing tags, and &lt;lt&gt; for the opening bracket itself. Anything else in brackets is ordinary text.
/// </summary>
static class Markup
{
    public const string EscapedBracket = "<lt>";

    public static void Read(ReadOnlySpan<char> text, bool isRich, IReadOnlyList<Sprite> icons, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter();
        while (!text.IsEmpty)
        {
            int end = isRich && text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && ReadTag(text[1..end], icons, ref style, letters))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(style with { CodePoint = rune.Value });
        }
    }

    static bool ReadTag(ReadOnlySpan<char> tag, IReadOnlyList<Sprite> icons, ref Letter style, List<Letter> letters)
    {
        // Splits at the first equals sign: "sprite index=1 tint=1" gives the name "sprite index"
        // and the value "1 tint=1".
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "lt":
                letters.Add(style with { CodePoint = '<' });
                return true;
            case "size" when float.TryParse(value, out float size) && size > 0:
                style.AskedSize = size;
                return true;
            case "/size":
                // Sizes do not nest: this returns to the label's own, not to an outer tag's.
                style.AskedSize = 0;
                return true;
            case "color" when value is ['#', .. var digits]
                && int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb):
                style.Color = Color.Hex(rgb);
                return true;
            case "/color":
                style.Color = null;
                return true;
            case "sprite" or "sprite index":
                int space = value.IndexOf(' ');
                // With two icons, index 2 is refused and its tag stays as text; uint refuses
                // negatives too.
                if (!uint.TryParse(space < 0 ? value : value[..space], out uint index) || index >= icons.Count)
                    return false;

                bool isTinted = value.EndsWith("tint=1");
                letters.Add(
                    style with { CodePoint = Letter.IconCodePoint, Icon = icons[(int)index], IsTinted = isTinted });
                return true;
            default:
                return false;
        }
    }
}

using System.Text;

namespace Quorvel.Engine;

/// <summary>What a field shows when it could not take all that was typed or pasted.</summary>
public partial class TextField
{
    const float CueSeconds = 0.45f;
    const float ShakeWidth = 10;
    const float ShakesPerSecond = 9;
    const float NoticeSeconds = 3;

    float cueLeft;
    float noticeLeft;

    /// <summary>Whether the field is showing that something typed was left out.</summary>
    public bool IsCueing => cueLeft > 0 || noticeLeft > 0;

    /// <summary>Shakes the text and turns it red, when a full field has left out what did not fit.</summary>
    void Take(bool fitted)
    {
        if (!fitted)
            cueLeft = CueSeconds;
    }

    /// <summary>Leaves out the letters that no typeface can show, and says so.</summary>
    string Drawable(string text)
    {
        var font = Ui.Current.Font;
        var kept = new StringBuilder(text.Length);
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value is '\n' or ' ' || font.CanDraw(letter.Value))
                kept.Append(letter.ToString());
        }

        if (kept.Length < text.Length)
        {
            Notice.Text = UnshownLetterWarning();
            noticeLeft = NoticeSeconds;
            cueLeft = CueSeconds;
        }

        return kept.ToString();
    }

    void Settle(float seconds)
    {
        cueLeft = Math.Max(0, cueLeft - seconds);
        noticeLeft = Math.Max(0, noticeLeft - seconds);
        Notice.Active = noticeLeft > 0;
        shown.Color = cueLeft > 0 ? WarningColor : textColor;
    }

    float Shake() => cueLeft <= 0 ? 0
        : ShakeWidth * (cueLeft / CueSeconds) * MathF.Sin(cueLeft * ShakesPerSecond * 2 * MathF.PI);
}

namespace Quorvel.Content;

/// <summary>The look that the developers' panels share. Their texts are English only.</summary>
static class ToolLook
{
    /// <summary>Over every screen, but under the curtain.</summary>
    public const int SortOrder = 700;

    public static readonly TextStyle Text = new(30, Color.Hex(0xDCE8FF));
    public static readonly TextStyle Figure = new(30, Palette.Coins);

    public static Box Panel() => new(Color.Hex(0x12305F, 0.96f), Color.Hex(0x0A1B3A, 0.96f), 32)
    {
        Outline = 4,
        OutlineColor = Palette.Neutral,
        BlocksPointer = true,
    };

    public static SlabButton Button(string caption, Action onClick, float width = 300, Color? tone = null) =>
        new SlabButton(caption, tone ?? Palette.Neutral, onClick, radius: 24)
            .Sized(width, 96)
            .Set(button => (button.Caption.Text, button.Caption.FontSize) = (caption, 34));

    public static Label Line(TextStyle style, string text = "") => new Label(style, text).Plain().Aligned(Align.Start);
}

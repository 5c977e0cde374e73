/*
 * Holds the text styles that the screens share, built in two steps: OnPanel sets size, colour and
 * inline icons, and OnColor takes a white OnPanel style and adds the outline.
 */
namespace Quorvel.Content;

/// <summary>The type of the interface: white with an outline on colour, ink on panels.</summary>
public static class TextStyles
{
    public static readonly TextStyle Display = OnColor(120);
    public static readonly TextStyle Title = OnColor(72);
    public static readonly TextStyle Heading = OnColor(54);
    public static readonly TextStyle Caption = OnColor(42);
    public static readonly TextStyle Small = OnColor(32);
    /// <summary>
    /// Hud.StartBanner borrows this gradient, so a change here recolours the start banner too.
    /// </summary>
    public static readonly TextStyle Amount = OnColor(64) with { Gradient = new(Color.Hex(0xFFF3A6), Palette.Coins) };

    public static readonly TextStyle Strong = OnPanel(54, Palette.Ink);
    public static readonly TextStyle Body = OnPanel(42, Palette.Ink);
    public static readonly TextStyle Note = OnPanel(32, Palette.SoftInk);

    static TextStyle OnColor(float size) => OnPanel(size, Color.White) with { Outline = Palette.Outline };

    static TextStyle OnPanel(float size, Color color) => new(size, color) { Icons = Icons.Inline };
}

/*
 * Holds the palette that the forest's creatures, pieces and holes share through static imports, so
 * changing a value repaints every use of that name. PavingOf makes a floor's two tones from a
 * single colour, one lighter by 0.1 and one darker by 0.03, which lets a hole name just one paint
 * per stretch.
 */
namespace Quorvel.Content;

/// <summary>The paints of the glowing forest.</summary>
static class FantasyColors
{
    public static readonly Color Rose = Color.Hex(0xFF4F9E);
    public static readonly Color Scarlet = Color.Hex(0xFF4A55);
    public static readonly Color Amber = Color.Hex(0xFF9D2E);
    public static readonly Color Gold = Color.Hex(0xFFDC5E);
    public static readonly Color Lime = Color.Hex(0xA8F04A);
    public static readonly Color Clover = Color.Hex(0x6FE04E);
    public static readonly Color Jade = Color.Hex(0x1FA88C);
    public static readonly Color Aqua = Color.Hex(0x45E6FF);
    public static readonly Color Azure = Color.Hex(0x4C8DFF);
    public static readonly Color Violet = Color.Hex(0xB061FF);
    public static readonly Color Cream = Color.Hex(0xFFF0DC);
    public static readonly Color Bark = Color.Hex(0x7A4A78);
    public static readonly Color Sapwood = Color.Hex(0xF2B884);
    public static readonly Color Ink = Color.Hex(0x2A1D52);

    public static Paving PavingOf(Color color) => new(color.Lighter(0.1f), color.Darker(0.03f));
}

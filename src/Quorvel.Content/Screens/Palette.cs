/*
 * Holds the colours that the screens share, so that a change here reaches the places that use
 * them. The fields are plain constants in effect, set once when the class is first used, and Of
 * picks a colour for a rarity.
 */
namespace Quorvel.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color BackdropTop = Color.Hex(0x2B8FE0);
    public static readonly Color BackdropBottom = Color.Hex(0x123A78);
    public static readonly Color Panel = Color.Hex(0xF4F8FF);
    public static readonly Color Header = Color.Hex(0x1F6FD0);
    public static readonly Color Ink = Color.Hex(0x17325C);
    public static readonly Color Outline = Color.Hex(0x17284F);
    public static readonly Color Night = Color.Hex(0x0E2552);
    public static readonly Color Dusk = Color.Hex(0x1B3F7D);
    public static readonly Color Sky = Color.Hex(0x5CC0FF);
    public static readonly Color Well = Color.Hex(0xDAE6F8);
    public static readonly Color SoftInk = Color.Hex(0x56719E);
    public static readonly Color Neutral = Color.Hex(0x2F9BFF);
    public static readonly Color Primary = Color.Hex(0x58CC2E);
    public static readonly Color Secondary = Color.Hex(0xFFB822);
    public static readonly Color Danger = Color.Hex(0xF0483E);
    public static readonly Color Coins = Color.Hex(0xFFC928);
    public static readonly Color Gems = Color.Hex(0xC95CFF);

    /// <summary>
    /// A rarity without a case of its own gets the grey-blue of the last line. Rare has the same
    /// value as Neutral but is written out separately, so changing one leaves the other as it was.
    /// </summary>
    public static Color Of(Rarity rarity) => rarity switch
    {
        Rarity.Rare => Color.Hex(0x2F9BFF),
        Rarity.Epic => Color.Hex(0xFFB300),
        Rarity.Legendary => Color.Hex(0xA64DFF),
        _ => Color.Hex(0x9FB2C4),
    };
}

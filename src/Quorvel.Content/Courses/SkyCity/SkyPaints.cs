/*
 * Gives the city's models single colours and its ways pavings of two shades, all fixed when the
 * class is first initialised and shared by the holes, craft and pieces that import them.
 */
namespace Quorvel.Content;

/// <summary>The colours of the city in the sky.</summary>
static class SkyPaints
{
    public static readonly Color Marble = Color.Hex(0xFFFCF6);
    public static readonly Color Shadowed = Color.Hex(0xCFCBF2);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Coral = Color.Hex(0xFF5468);
    public static readonly Color Royal = Color.Hex(0x2F62E0);
    public static readonly Color Teal = Color.Hex(0x1FCFC4);
    public static readonly Color Violet = Color.Hex(0xA466F5);
    public static readonly Color Leaf = Color.Hex(0x45BE58);
    public static readonly Color Blossom = Color.Hex(0xFF9CCB);
    public static readonly Color Wicker = Color.Hex(0xC9843F);
    public static readonly Color Water = Color.Hex(0x4FD8FF);

    /// <summary>
    /// In each paving from here to Teak the second shade is the slightly darker one; keep that
    /// order when adding another.
    /// </summary>
    public static readonly Paving Azure = new(Color.Hex(0x459CFA), Color.Hex(0x3388EE));
    public static readonly Paving Lawn = new(Color.Hex(0x6AD955), Color.Hex(0x55C647));
    public static readonly Paving Rose = new(Color.Hex(0xFF7D92), Color.Hex(0xF56880));
    public static readonly Paving Amber = new(Color.Hex(0xFFB72E), Color.Hex(0xF7A41E));
    public static readonly Paving Lilac = new(Color.Hex(0xAF82F7), Color.Hex(0x9D6EEA));
    public static readonly Paving Slate = new(Color.Hex(0x625FB5), Color.Hex(0x5350A3));
    public static readonly Paving Teak = new(Color.Hex(0xDB9A55), Color.Hex(0xC88644));

    /// <summary>
    /// Must stay below Coral and Violet, since static fields are set in the order they are written.
    /// The ferry's balloons take entries 1 to 4, so it needs at least five colours.
    /// </summary>
    public static readonly Color[] Spectrum =
        [Coral, Color.Hex(0xFF9433), Color.Hex(0xFFD633), Color.Hex(0x55D054), Color.Hex(0x38A8FA), Violet];
}

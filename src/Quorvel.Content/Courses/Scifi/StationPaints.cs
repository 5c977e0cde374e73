/*
 * Holds the palette that the station's models and pieces share through static usings, so changing
 * one value recolours everything that names it.
 */
namespace Quorvel.Content;

/// <summary>The colours and surfaces of the station.</summary>
static class StationPaints
{
    public static readonly Color Plating = Color.Hex(0xF1F4FF);
    public static readonly Color Steel = Color.Hex(0x9AA6D6);
    public static readonly Color Graphite = Color.Hex(0x2B2F5E);
    public static readonly Color Hazard = Color.Hex(0xFF7A1F);
    public static readonly Color Foil = Color.Hex(0xFFCE3A);
    public static readonly Color Cyan = Color.Hex(0x3DF2FF);
    public static readonly Color Magenta = Color.Hex(0xFF3DA6);
    public static readonly Color Lime = Color.Hex(0x8CFF4D);
    public static readonly Color Violet = Color.Hex(0x9B5CFF);
    public static readonly Color Cell = Color.Hex(0x1F56D8);
    public static readonly Color Regolith = Color.Hex(0xA58FB8);

    /// <summary>Marks the side ways.</summary>
    public static readonly Paving Catwalk = new(Color.Hex(0xFFA63A), Color.Hex(0xF58C26));

    /// <summary>Dark floors, on which lights show best.</summary>
    public static readonly Paving Carbon = new(Color.Hex(0x3A3580), Color.Hex(0x302C6E));

    public static readonly Paving Moonscape = new(Color.Hex(0xA79CCB), Color.Hex(0x9F93C4));

    /// <summary>
    /// Takes all but its paving from Terrain.Sand. It must stay below Regolith, since static fields
    /// are initialised in textual order and it would otherwise read a colour not yet set.
    /// </summary>
    public static readonly Terrain MoonDust = Terrain.Sand with { Paving = new(Color.Hex(0xE2D3E8), Regolith) };
}

namespace Quorvel.Content;

/// <summary>The colours and surfaces of the winter valley.</summary>
static class SnowPaints
{
    public static readonly Color Snow = Color.Hex(0xF8FBFF);
    public static readonly Color Glacier = Color.Hex(0x6FD0FF);
    public static readonly Color Berry = Color.Hex(0xE63946);
    public static readonly Color Cobalt = Color.Hex(0x2F74E0);
    public static readonly Color Amber = Color.Hex(0xFFC93C);
    public static readonly Color Carrot = Color.Hex(0xFF8420);
    public static readonly Color Larch = Color.Hex(0xB06C3A);
    public static readonly Color Coal = Color.Hex(0x283050);
    public static readonly Color Slate = Color.Hex(0x7C8DBF);
    public static readonly Color Pine = Color.Hex(0x178A5A);
    public static readonly Color Spruce = Color.Hex(0x14787A);

    /// <summary>
    /// Bluer than other ice, to stand out from the snow and from a white ball. It is slower too, or a ball would
    /// slide about a whole rink for most of the round.
    /// </summary>
    public static readonly Terrain Ice =
        Terrain.Ice with { Drag = 0.48f, Paving = new(Color.Hex(0x7AD2FF), Color.Hex(0x66C3FA)) };

    /// <summary>Groomed snow, on which the ball rolls as on the fairway.</summary>
    public static readonly Paving Piste = new(Color.Hex(0xA9BAFF), Color.Hex(0x97AAF7));

    /// <summary>Deep snow, which holds a ball as sand does.</summary>
    public static readonly Terrain Drift =
        Terrain.Sand with { Paving = new(Color.Hex(0xE6ECFF), Color.Hex(0xD5DEFC)) };
}

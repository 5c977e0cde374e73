namespace Quorvel.Content;

/// <summary>The surfaces that things stand on. Each fills its parent until it is placed otherwise.</summary>
public static class Panels
{
    /// <summary>The blue behind every menu, with its faint pattern.</summary>
    public static Widget Backdrop() => Backdrop(Palette.BackdropTop, Palette.BackdropBottom);

    public static Widget Backdrop(Color top, Color bottom) =>
        new Box(top, bottom).Named("Backdrop").With(new Pattern());

    /// <summary>A light, raised panel. It stops the pointer.</summary>
    public static Box Card(float radius = 36) => new(Color.White, Palette.Panel.Darker(0.02f), radius)
    {
        Name = "Card",
        Outline = 5,
        OutlineColor = Palette.Outline,
        Shadow = 10,
        BlocksPointer = true,
    };

    /// <summary>A sunken area on a light panel.</summary>
    public static Box Well(float radius = 28) => new Box(Palette.Well.Darker(0.1f), radius)
    {
        new Box(Palette.Well, radius).FillY(5, 0),
    }.Named("Well");

    /// <summary>A dark, see-through strip that makes white text readable on anything.</summary>
    public static Box Pill(float radius = Box.Round) => new(Color.Hex(0x0B2250, 0.6f), radius) { Name = "Pill" };

    /// <summary>Darkens what lies behind a pop-up, and keeps taps from it.</summary>
    public static Box Dim() => new(Color.Hex(0x071A3D, 0.72f)) { Name = "Dim", BlocksPointer = true };
}

/*
 * Stacks the title picture from back to front, since later children lie over earlier ones: sky and
 * rays, five clouds, the island, one cloud before its foot, and the logo on top. Moving a line
 * therefore changes what covers what.
 */
namespace Quorvel.Content;

/// <summary>The logo over a golf course that floats among the clouds.</summary>
public static class TitlePicture
{
    static readonly Sprite Island = new("splash/island");
    static readonly Sprite Cloud = new("menu/cloud");

    public static Widget Build() => new Box(Palette.Sky, Color.Hex(0x1A56B0))
    {
        new Picture(Icons.Rays).Sized(1700).At(0, 20).Tinted(Color.White.WithAlpha(0.35f)).Spinning(60),
        CloudAt(-400, 200, width: 380, opacity: 0.9f, seconds: 7),
        CloudAt(420, 280, width: 300, opacity: 0.75f, seconds: 9),
        CloudAt(330, 860, width: 340, opacity: 0.5f, seconds: 8),
        CloudAt(-380, 830, width: 240, opacity: 0.4f, seconds: 6),
        CloudAt(400, -330, width: 420, opacity: 0.8f, seconds: 8),
        new Picture(Island).At(0, -90).Bobbing(14, seconds: 4),
        CloudAt(-340, -430, width: 460, opacity: 1, seconds: 6),
        new Logo().Top(156),
    }.Named("Title");

    /// <summary>
    /// The clouds get different periods, 6 to 9 seconds, so that they don't all bob in step.
    /// </summary>
    static Picture CloudAt(float x, float y, float width, float opacity, float seconds) =>
        new Picture(Cloud).Wide(width).Tall(width).At(x, y).Faded(opacity).Bobbing(10, seconds);
}

using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The graveyard's colours, and the flat shapes that faces and windows are painted on with.</summary>
static class ZombiePaints
{
    public static readonly Color Stone = Color.Hex(0x8796BE);
    public static readonly Color PaleStone = Color.Hex(0xC3CFEA);
    public static readonly Color Iron = Color.Hex(0x322F52);
    public static readonly Color Night = Color.Hex(0x191330);
    public static readonly Color Wood = Color.Hex(0x8F5A45);
    public static readonly Color Bark = Color.Hex(0x5A4168);
    public static readonly Color Ivory = Color.Hex(0xFFF3D6);
    public static readonly Color Orange = Color.Hex(0xFF8A1C);
    public static readonly Color Flame = Color.Hex(0xFFE45C);
    public static readonly Color Ooze = Color.Hex(0xA6F52E);
    public static readonly Color Skin = Color.Hex(0x86DB6A);
    public static readonly Color Plum = Color.Hex(0x6B3FB5);
    public static readonly Color Berry = Color.Hex(0xE8437F);

    /// <summary>A convex outline in x and y, seen only from -z.</summary>
    public static Model Decal((float X, float Y)[] outline, Color color)
    {
        var builder = new ModelBuilder();
        builder.FaceToward(Vector3.Back, color, Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0)));
        return builder.ToModel();
    }

    public static Model Dot(float radius, Color color, int sides = 8) => Decal(Plans.Circle(radius, sides), color);

    /// <summary>The outline of a pointed door or window, standing on the origin.</summary>
    public static (float X, float Y)[] Lancet(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0), (width / 2, height - width * 0.7f), (width * 0.3f, height - width * 0.25f),
        (0, height), (-width * 0.3f, height - width * 0.25f), (-width / 2, height - width * 0.7f),
    ];

    public static Model LitWindow(float width, float height) =>
    [
        Decal(Lancet(width, height), Flame).Gradient(Orange, Flame).Glowing(),
        Decal(Plans.Rectangle(width * 0.1f, height), Night).At(0, height / 2, -0.01f),
        Decal(Plans.Rectangle(width, width * 0.1f), Night).At(0, height * 0.45f, -0.01f),
    ];

    /// <summary>The light that a flame throws on the floor.</summary>
    public static Model PoolOfLight(float radius, Color light) =>
        Disc(radius, light, sides: 16).Shaded(point => light.WithAlpha(0.6f * (1 - point.Length() / radius))).Glowing();
}

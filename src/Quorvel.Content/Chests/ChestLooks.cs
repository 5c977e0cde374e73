/*
 * Turns a chest type into a ChestModel: two colours, a clasp and, where the chest needs them, a
 * lower lid, a smaller scale and a crest. Of picks the parts, and the small builders below make
 * them anew from Shapes at each call. Clasps are drawn upright about the origin and crests stand
 * on it, because ChestModel.Lid moves both into place. The front is towards -z, so details are
 * pushed that way to show.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The seven chests as models. Their pictures, <see cref="ChestArt"/>, show the same chests.</summary>
public static class ChestLooks
{
    static readonly Color Gold = Color.Hex(0xFFCB2E);
    static readonly Color Steel = Color.Hex(0xB4C4D8);
    static readonly Color Silver = Color.Hex(0xE4EEFA);
    static readonly Color Ivory = Color.Hex(0xFFF6DC);
    static readonly Color Sapphire = Color.Hex(0x2F8BFF);

    /// <summary>
    /// The tutorial's chest is the common one, and a number without a case throws. Dome and Scale
    /// stay 1 where they are left out, so Common's lid rises 0.62 × 0.7 = 0.43 where a full half
    /// barrel rises 0.7.
    /// </summary>
    public static ChestModel Of(ChestType type) => type switch
    {
        ChestType.Common or ChestType.CommonTutorial =>
            new(Color.Hex(0xE0A560), Color.Hex(0x9A6238), Padlock(), Dome: 0.62f) { Scale = 0.88f },
        ChestType.UnCommon => new(Color.Hex(0xC0703A), Steel, Shield(Steel) + Keyhole(), Dome: 0.9f) { Scale = 0.95f },
        ChestType.Rare => new(Sapphire, Silver, Shield(Silver) + Jewel(Color.Hex(0x3FE0FF))),
        ChestType.Mythic => new(Color.Hex(0xFF7F1A), Gold, Sun() + Jewel(Color.Hex(0xF0384E))),
        ChestType.Legendary =>
            new(Color.Hex(0x9A45F5), Gold, [Wings(), Shield(Gold), Jewel(Color.Hex(0xFF6BE0))]) { Crest = Crystals() },
        ChestType.SuperRare => new(Color.Hex(0x35B84A), Gold, Medal(), Dome: 0.9f) { Scale = 0.95f },
        ChestType.Epic => new(Color.Hex(0xE8353F), Gold, Ribbons() + Medal()) { Crest = Crown() },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such chest."),
    };

    static Model Padlock() => Box(0.42f, 0.54f, 0.14f, Steel, bevel: 0.05f).Centred() + Keyhole();

    /// <summary>
    /// Nine steps over 324 degrees are 36 each, so the circle stops one step short of its start and
    /// the closing edge makes the tenth side, with no doubled corner.
    /// </summary>
    static Model Keyhole() => Model.Of(
        Extrude(Arc(0.075f, 0, 324, 9), 0.03f, Palette.Ink).Up(0.05f),
        Extrude([(-0.06f, -0.15f), (0.06f, -0.15f), (0, 0.1f)], 0.03f, Palette.Ink)).At(0, 0, -0.1f);

    static Model Shield(Color color) => Raised(
        [
            (-0.33f, 0.34f), (-0.33f, -0.1f), (-0.22f, -0.33f), (0, -0.48f),
            (0.22f, -0.33f), (0.33f, -0.1f), (0.33f, 0.34f),
        ],
        color);

    static Model Sun() => Raised(Star(8, 0.5f, 0.38f), Gold);

    /// <summary>
    /// The star is 0.3 thick against the coin's 0.19, so it stands out from the lighter face, whose
    /// radius is 0.4 × 0.86 = 0.34.
    /// </summary>
    static Model Medal() =>
        Raised(Arc(0.4f, 0, 340, 17), Gold) + Extrude(Star(5, 0.28f, 0.13f), 0.3f, Color.White).Glowing(0.4f);

    /// <summary>A plate with a lighter face set upon a darker edge.</summary>
    static Model Raised((float X, float Y)[] outline, Color color) =>
        Extrude(outline, 0.12f, color.Darker(0.22f))
        + Extrude(outline, 0.19f, color.Lighter(0.15f)).Scaled(0.86f, 0.86f, 1);

    /// <summary>
    /// Turning comes before scaling: once the tip points to -z, the 1.1 stretches the stone upwards
    /// and not outwards.
    /// </summary>
    static Model Jewel(Color color) =>
        Lathe([(0.25f, 0), (0.12f, 0.13f), (0, 0.14f)], color, sides: 4).Faceted().Mottled(0.2f).Glowing(0.45f)
            .Turned(x: -90).Scaled(0.88f, 1.1f, 1).At(0, -0.02f, -0.09f);

    static Model Wings() => Extrude(
        [
            (0.2f, -0.2f), (0.5f, -0.16f), (0.62f, 0), (0.56f, 0.04f), (0.76f, 0.1f), (0.82f, 0.24f), (0.74f, 0.27f),
            (0.92f, 0.36f), (0.98f, 0.54f), (0.56f, 0.44f), (0.2f, 0.16f),
        ],
        0.07f, Ivory).Glowing(0.25f).Mirrored();

    static Model Ribbons() =>
        Extrude([(0, -0.2f), (0.08f, -0.78f), (0.22f, -0.64f), (0.4f, -0.72f), (0.26f, -0.2f)], 0.05f, Sapphire)
            .Mirrored();

    static Model Crystals()
    {
        var crystal = Lathe([(0.11f, 0), (0.16f, 0.4f), (0, 0.66f)], Color.Hex(0xF08CFF), sides: 5)
            .Faceted().Mottled(0.15f).Glowing(0.5f);
        // Mirrored binds to the small crystal alone, so this gives one tall crystal and two
        // leaning ones, 0.26 to either side.
        return crystal + crystal.Scaled(0.68f).Turned(z: -22).At(0.26f, 0, 0).Mirrored();
    }

    static Model Crown() =>
    [
        Cone(0.34f, 0.2f, Gold, top: 0.38f),
        Model.Of(Cone(0.15f, 0.32f, Gold, sides: 6), Sphere(0.06f, Ivory, sides: 8).Up(0.32f))
            .Turned(x: -16).At(0, 0.16f, -0.25f).Around(5),
        Sphere(0.08f, Sapphire, sides: 8).Glowing(0.4f).At(0, 0.11f, -0.35f),
    ];
}

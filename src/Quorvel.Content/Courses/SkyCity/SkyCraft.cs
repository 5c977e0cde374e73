using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyPaints;

namespace Quorvel.Content;

/// <summary>All that flies.</summary>
static class SkyCraft
{
    static readonly (float Radius, float Y)[] Teardrop =
        [(0.2f, 0), (0.78f, 0.75f), (1, 1.35f), (0.86f, 1.9f), (0.48f, 2.22f), (0, 2.32f)];

    /// <summary>1 in radius, standing on its mouth.</summary>
    public static Model Envelope(Color first, Color second, int sides = 10) =>
        Lathe(Teardrop, first, sides, smooth: true).Turned(y: 90).Sliced(sides, first, second).Glowing(0.3f);

    /// <summary>3 high, standing on its basket.</summary>
    public static Model Balloon(Color first, Color second) =>
    [
        Cone(0.2f, 0.3f, Wicker, top: 0.27f, sides: 5),
        Lathe([(0.02f, 0.3f), (0.02f, 0.85f)], Wicker, sides: 3).At(0.21f, 0, 0).Around(3),
        Envelope(first, second).Up(0.7f),
    ];

    /// <summary>A toy balloon on a string that rises from the origin.</summary>
    public static Model Tethered(Color color, float height, float radius) =>
        Lathe([(0.015f, 0), (0.015f, height)], Marble, sides: 3)
        + Envelope(color, Marble, sides: 8).Scaled(radius).Up(height);

    /// <summary>5 long, centred on the origin and bound along z.</summary>
    public static Model Airship(Color paint) =>
    [
        Lathe([(0, -2.5f), (0.6f, -1.7f), (1, -0.3f), (1, 0.7f), (0.66f, 1.8f), (0, 2.3f)], paint, 10, smooth: true)
            .Turned(y: 90).Sliced(10, paint, Marble).Glowing(0.3f).Turned(x: 90),
        Extrude([(0, 0), (1.1f, -0.3f), (1.1f, 0.3f), (0, 1.3f)], 0.06f, Gold).Up(-2.3f).Around(4).Turned(x: 90),
        Box(0.55f, 0.45f, 1.5f, Wicker).Up(-1.35f),
    ];

    /// <summary>Upright, with its cross at the origin and its tail below.</summary>
    public static Model Kite(Color first, Color second) =>
    [
        Sail(0.6f, first) + Sail(-1.1f, second) + (Sail(0.6f, second) + Sail(-1.1f, first)).Scaled(-1, 1, 1),
        Many(4, bow => Extrude([(0, 0), (0.22f, 0.11f), (0.22f, -0.11f)], 0.02f,
            bow % 2 == 0 ? first : second).Around(2).At(0.16f * float.SinPi(bow * 0.6f), -1.35f - bow * 0.35f, 0)),
    ];

    /// <summary>Three white birds in a wedge, bound along z.</summary>
    public static Model Gulls() => Many(3, bird =>
        (Prism([(0, 0.14f), (0, -0.1f), (0.55f, -0.12f), (0.3f, 0.12f)], 0.02f, Marble).Turned(z: 22).Mirrored()
            + Cone(0.07f, 0.5f, Gold, sides: 3).Turned(x: 90).At(0, 0, -0.2f))
        .Glowing(0.6f).At((bird - 1) * 1.1f, bird * 0.15f, bird == 1 ? 0.8f : 0));

    /// <summary>Blades round the z axis.</summary>
    public static Model Propeller(float radius, Color color) =>
        Many(4, blade => SkyProps.Vane(radius, color).Turned(z: blade * 90)) + Sphere(radius * 0.18f, Gold, sides: 6);

    /// <summary>A white wing that reaches along x.</summary>
    public static Model Wing(float span) => Many(4, feather =>
        Prism([(0, 0.12f), (0, -0.12f), (0.8f, -0.13f), (1, 0), (0.8f, 0.13f)], 0.04f, feather == 0 ? Gold : Marble)
            .Scaled(1 - feather * 0.14f, 1, 1).Turned(y: feather * 17).Up(-feather * 0.02f))
        .Glowing(0.5f).Scaled(span).Turned(z: 14);

    /// <summary>A flying deck, with its top at y = 0.</summary>
    public static Model Raft(float width, float length, Color paint) =>
    [
        Box(width, Platforms.Thickness, length, Gold).Up(-Platforms.Thickness),
        Box(width - 0.3f, 0.02f, length - 0.3f, paint).Up(-0.01f),
        Prism(Star(8, 0.8f, 0.45f), 0.02f, paint.Lighter(0.45f)),
        SkyBuildings.Keel(MathF.Min(width, length) / 2 - 0.1f, sides: 8).Up(-Platforms.Thickness),
    ];

    /// <summary>What hangs below a ship's deck of that outline, which is centred on x = 0.</summary>
    public static Model Hull((float X, float Z)[] deck)
    {
        const float Strake = 0.55f;
        float middle = deck.Average(corner => corner.Z);
        Vector3 Tapered(Vector3 point)
        {
            float fullness = 1.07f - point.Y * point.Y * 0.06f;
            return new Vector3(point.X * fullness, point.Y, middle + (point.Z - middle) * (0.6f + 0.4f * fullness));
        }

        return Many(6, strake => Prism(deck, Strake, strake == 1 ? Gold : strake % 2 == 0 ? Royal : Marble)
            .Up(-Strake * (strake + 1))).Warped(Tapered).Up(-0.62f);
    }

    /// <summary>Its sails hang along the ship, so that they hide little of the deck.</summary>
    public static Model Mast(Color stripe) =>
    [
        Cone(0.3f, 6.4f, Wicker, top: 0.08f, sides: 8),
        Cylinder(0.4f, 0.3f, Gold, sides: 10),
        Many(5, band => Extrude([(0, 0), (3 - band * 0.6f, 0), (2.4f - band * 0.6f, 0.85f), (0, 0.85f)], 0.05f,
            band % 2 == 0 ? Marble : stripe).Up(1.5f + band * 0.85f)).Glowing(0.4f).Turned(y: 62),
        Extrude([(0, 0), (1.2f, 0.2f), (0, 0.45f)], 0.03f, Gold).Up(5.9f),
    ];

    static Model Sail(float tip, Color color) => Extrude([(0, 0), (0.65f, 0), (0, tip)], 0.03f, color).Glowing(0.4f);
}

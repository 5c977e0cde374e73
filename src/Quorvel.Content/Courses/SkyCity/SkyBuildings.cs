using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyPaints;

namespace Quorvel.Content;

/// <summary>The white city: spires and domes, and the islets that they float on.</summary>
static class SkyBuildings
{
    /// <summary>The landmark: a golden dome among spires, under a sun.</summary>
    public static Model Palace() =>
    [
        Islet(5.2f, sides: 14),
        SkyClouds.Wreath(4.7f, puffs: 9, size: 1.2f).Up(-1.7f),
        Stone(Cylinder(3.5f, 1.2f, Marble, sides: 14, bevel: 0.15f)),
        Rotunda(2.1f, 3, Gold, columns: 10).Up(1.2f),
        Spire(0.55f, 2.6f, Royal).Up(6.2f),
        Spire(0.75f, 5.4f, Royal).At(3, 0, 1.6f).Mirrored(),
        Spire(0.65f, 3.2f, Coral).At(3.5f, 0, -1.9f).Mirrored(),
        Spire(0.7f, 7, Teal).At(1.4f, 0, 3.2f).Mirrored(),
        Many(4, step => Box(2, 0.3f * (step + 1), 0.4f, step % 2 == 0 ? Coral : Coral.Lighter(0.2f))
            .At(0, 0, -4.7f + step * 0.38f)),
        SkyProps.Sun(0.85f).At(0, 4.5f, -2.35f),
    ];

    /// <summary>A lawn on an upturned dome, with its top a hair above y = 0.</summary>
    public static Model Islet(float radius, int sides = 8) =>
    [
        Keel(radius, sides).Up(-0.3f),
        Lathe([(radius, -0.3f), (radius, 0.05f), (radius * 0.9f, 0.05f)], Gold, sides),
        Disc(radius * 0.9f, Lawn.Light, sides).Up(0.05f),
    ];

    /// <summary>What hangs under anything round, from y = 0 down.</summary>
    public static Model Keel(float radius, int sides) => Stone(Lathe(
        [(0, -radius * 1.15f), (radius * 0.25f, -radius * 0.7f), (radius * 0.8f, -radius * 0.4f), (radius, 0)],
        Marble, sides).Faceted());

    /// <summary>A tower of that height, and a needle of a roof above it.</summary>
    public static Model Spire(float radius, float height, Color roof) =>
    [
        Stone(Lathe([(radius, 0), (radius * 0.82f, height)], Marble, sides: 7)),
        Lathe([(radius * 0.8f, height - 0.3f), (radius * 1.25f, height), (radius, height + 0.1f)], Gold, sides: 7),
        Lathe([(radius * 1.08f, height + 0.05f), (radius * 0.4f, height + radius * 1.6f), (0, height + radius * 4)],
            roof, sides: 7).Gradient(roof, roof.Lighter(0.35f)),
        Window(radius * 0.42f).At(0, height - radius * 1.7f, -radius * 0.9f).Around(3),
    ];

    /// <summary>A ring of columns under a dome.</summary>
    public static Model Rotunda(float radius, float height, Color dome, int columns = 6) =>
    [
        Lathe([(radius * 0.62f, 0), (radius * 0.62f, height)], Royal.Lighter(0.25f), sides: 6),
        Stone(Lathe([(radius * 0.14f, 0), (radius * 0.12f, height)], Marble, sides: 5)).At(radius * 0.86f, 0, 0)
            .Around(columns),
        Lathe([(0, height), (radius * 1.1f, height), (radius * 1.1f, height + 0.25f), (0, height + 0.25f)], Marble, 10),
        Onion(radius, dome).Up(height + 0.25f),
    ];

    public static Model Onion(float radius, Color color) =>
        Lathe([(0.9f, 0), (1, 0.35f), (0.72f, 0.8f), (0.16f, 1.15f), (0, 1.7f)], color, sides: 10, smooth: true)
            .Gradient(color, color.Lighter(0.45f)).Glowing(0.25f).Scaled(radius);

    public static Model Quarter(Color roof, Color other) =>
    [
        Islet(2.7f),
        Spire(0.8f, 4.4f, roof).At(0.6f, 0, 0.8f),
        Spire(0.6f, 2.4f, other).At(-1.3f, 0, 0.5f),
        (Stone(Lathe([(0.85f, 0), (0.85f, 1.3f)], Marble, sides: 8)) + Window(0.4f).At(0, 0.3f, -0.86f).Around(4)
            + Onion(0.95f, Gold).Up(1.3f)).At(0.2f, 0, -1.2f),
    ];

    public static Model Temple(Color dome) => Islet(1.8f) + Rotunda(1.15f, 1.5f, dome);

    public static Model Orchard(Color leaves, int seed = 0) =>
        Islet(1.3f, sides: 7) + Nature.LeafyTree(leaves, Marble, seed).Scaled(0.62f).Glowing(0.2f);

    /// <summary>A tower that rises out of the sea of clouds, with its gallery at y = 0.</summary>
    public static Model Needle(Color roof) =>
        Stone(Lathe([(1.3f, -14), (0.95f, -1), (1.7f, -0.2f)], Marble, sides: 8))
        + Lathe([(1.7f, -0.2f), (1.7f, 0.15f), (0, 0.15f)], Gold, sides: 8) + Spire(0.95f, 2.6f, roof);

    /// <summary>An arch over a lane of that width, with a sun on its crown.</summary>
    public static Model Gate(float width, Color roof)
    {
        float half = width / 2 + 0.65f;
        var bow = Arc(half, 0, 180, 10).Select(point => new Vector3(point.X, 2.7f + point.Y * 0.65f, 0));
        return
        [
            (Spire(0.45f, 3.4f, roof) + Keel(0.45f, sides: 7)).At(half, -0.6f, 0).Mirrored(),
            Tube([.. bow], 0.13f, Gold, sides: 5),
            SkyProps.Sun(0.4f).Up(2.9f + half * 0.65f),
        ];
    }

    public static Model Stone(Model model) => model.Gradient(Shadowed, Marble).Glowing(0.35f);

    static Model Window(float width) =>
        Disc(width * 0.62f, Royal.Darker(0.2f), sides: 5).Turned(y: -90).Turned(x: -90).Scaled(1, 1.9f, 1).Up(width);
}

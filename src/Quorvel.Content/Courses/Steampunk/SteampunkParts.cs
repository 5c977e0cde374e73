using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The metals of the brass works, and the parts that all its machines are made of.</summary>
static class SteampunkParts
{
    public static readonly Color Brass = Color.Hex(0xFFC53D);
    public static readonly Color Copper = Color.Hex(0xE9803E);
    public static readonly Color Iron = Color.Hex(0x3D4566);
    public static readonly Color Steel = Color.Hex(0xB4C2D8);
    public static readonly Color Verdigris = Color.Hex(0x2FB5A5);
    public static readonly Color Brick = Color.Hex(0xC2523D);
    public static readonly Color Signal = Color.Hex(0xF03A3F);
    public static readonly Color Cobalt = Color.Hex(0x3577DB);
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Teak = Color.Hex(0xB9763F);
    public static readonly Color Gaslight = Color.Hex(0xFFE08A);
    public static readonly Color Molten = Color.Hex(0xFF8A14);

    /// <summary>The outline of a gear, with the tip of one tooth straight down.</summary>
    public static (float X, float Y)[] Teeth(int count, float root, float tip)
    {
        float pitch = 360f / count;
        return
        [
            .. Enumerable.Range(0, count).Select(tooth => tooth * pitch - 90).SelectMany(middle => new[]
            {
                Polar(root, middle - pitch * 0.3f), Polar(tip, middle - pitch * 0.17f),
                Polar(tip, middle + pitch * 0.17f), Polar(root, middle + pitch * 0.3f),
            }),
        ];
    }

    /// <summary>A plain gear, upright on the origin and facing -z. It is cheap enough to strew.</summary>
    public static Model Cog(float radius, Color metal, int teeth = 7) =>
    [
        Extrude(Teeth(teeth, radius * 0.74f, radius), radius * 0.26f, metal).Glowing(0.12f),
        BothFaces(Disc(radius * 0.3f, Iron, sides: 6), radius * 0.14f),
    ];

    /// <summary>A spoked gear, upright on the origin. Its teeth are of one size, so any two mesh.</summary>
    public static Model Gear(int teeth, Color metal, float depth = 0.3f)
    {
        float radius = PitchRadius(teeth);
        var window = Prism([.. Arc(radius * 0.66f, 8, 64, 2), .. Arc(radius * 0.3f, 54, 18, 1)], 0.004f, Iron);
        return
        [
            Extrude(Teeth(teeth, radius - 0.15f, radius + 0.13f), depth, metal).Glowing(0.15f),
            BothFaces(window.Around(5), depth / 2 + 0.004f),
            Rod(Vector3.Back * depth * 0.8f, Vector3.Forward * depth * 0.8f, radius * 0.17f, Steel),
        ];
    }

    public static float PitchRadius(int teeth) => teeth * 0.1f;

    /// <summary>A dial with its needle near the red, facing -z.</summary>
    public static Model Gauge(float radius) => Model.Of(
        Lathe([(0, 0), (1, 0.3f), (0, 0.3f)], Brass, sides: 10),
        Disc(0.8f, Cream, sides: 10).Glowing(0.6f).Up(0.31f),
        Prism([(-0.2f, -0.04f), (0.5f, 0.55f), (0, -0.22f)], 0.02f, Signal).Up(0.32f)).Turned(x: -90).Scaled(radius);

    /// <summary>A valve's wheel, lying flat.</summary>
    public static Model HandWheel(float radius, Color paint) =>
    [
        Torus(radius, radius * 0.2f, paint, sides: 8, tubeSides: 3),
        Box(radius * 2, radius * 0.16f, radius * 0.2f, paint),
        Box(radius * 0.2f, radius * 0.16f, radius * 2, paint),
    ];

    /// <summary>A band round a tank or a pipe.</summary>
    public static Model Hoop(float radius, float height, Color metal, int sides = 10) =>
        Lathe([(radius, 0), (radius, height)], metal, sides);

    /// <summary>An upright vessel with a domed top.</summary>
    public static Model Vessel(float radius, float height, Color metal, int sides = 8) =>
    [
        Lathe([(radius, 0), (radius, height), (radius * 0.72f, height + radius * 0.45f), (0, height + radius * 0.65f)],
            metal, sides).Gradient(metal.Darker(0.08f), metal.Lighter(0.15f)),
        Hoop(radius * 1.04f, radius * 0.2f, Brass, sides).Row(2, y: height * 0.62f).Up(height * 0.55f),
    ];

    /// <summary>Two billows, rising from the origin and leaning with the wind.</summary>
    public static Model Smoke(float size) => Many(2, puff => Rock(0.55f + puff * 0.3f, Color.White, puff)
        .At(puff * 0.4f, 0.45f + puff * 1.05f, 0)).Glowing(0.55f).Scaled(size);

    /// <summary>Blades round the z axis.</summary>
    public static Model Propeller(float radius, Color paint) =>
    [
        Many(3, blade => Extrude([(0, 0), (0.2f, 0.7f), (0, 1), (-0.2f, 0.7f)], 0.06f, paint).Turned(z: blade * 120))
            .Scaled(radius),
        Sphere(radius * 0.18f, Brass, sides: 6),
    ];

    /// <summary>Something flat, stood up on the front and the back of a plate.</summary>
    static Model BothFaces(Model flat, float offset) =>
        flat.Up(offset).Turned(x: -90) + flat.Up(offset).Turned(x: 90);

    static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * float.CosPi(degrees / 180), radius * float.SinPi(degrees / 180));
}

using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The banded sandstone of the canyons.</summary>
static class CanyonRocks
{
    public static readonly Color Rust = Color.Hex(0xC8482E);
    public static readonly Color Ochre = Color.Hex(0xEE8A45);
    public static readonly Color Cream = Color.Hex(0xFFE3B5);
    public static readonly Color Shadow = Color.Hex(0x3A1C2A);

    static readonly Color[] Strata =
        [Color.Hex(0xB33E30), Color.Hex(0xDB6238), Color.Hex(0xF7B878), Rust, Ochre, Color.Hex(0xD25634)];

    /// <summary>A table mountain on a skirt of scree.</summary>
    public static Model Mesa(float radius, float height, int seed = 0) =>
        Banded([(1.35f, -0.35f), (1.15f, 0.1f), (0.86f, 0.36f), (0.84f, 0.5f), (0.8f, 0.58f), (0.78f, 0.84f),
            (0.82f, 1)], radius, height, sides: 8, seed);

    /// <summary>A mesa with a finger of rock at its side.</summary>
    public static Model Butte(float radius, float height, int seed = 0) =>
        Mesa(radius, height, seed) + Column(radius * 0.24f, height * 0.9f, seed + 1).At(radius * 1.02f, 0, 0);

    public static Model Column(float radius, float height, int seed = 0) =>
        Banded([(1.15f, -0.7f), (1.05f, 0.2f), (0.95f, 0.45f), (1, 0.56f), (0.92f, 0.8f), (0.8f, 1)], radius, height,
            sides: 6, seed);

    /// <summary>A thin neck that balances a cap of harder stone.</summary>
    public static Model Hoodoo(float radius, float height, int seed = 0) =>
        Banded([(1.2f, -0.3f), (0.9f, 0.2f), (0.62f, 0.42f), (0.7f, 0.55f), (0.36f, 0.78f), (0.9f, 0.86f), (0.6f, 1)],
            radius, height, sides: 6, seed);

    /// <summary>Columns shoulder to shoulder along x, about 1.8 deep.</summary>
    public static Model Palisade(float length, float height)
    {
        int count = (int)MathF.Ceiling(length / 1.5f);
        return Many(count, index => Column(1, height * (0.85f + 0.4f * Noise.At(index, count)), index)
            .Scaled(1.1f, 1, 0.9f).At((index - (count - 1) / 2f) * length / count, 0, 0));
    }

    /// <summary>A natural arch along x, with room for a lane of that width under it.</summary>
    public static Model Arch(float span)
    {
        const float Thickness = 0.8f;
        const float Shoulder = 2.1f;
        float half = span / 2 + Thickness + 0.3f;
        Vector3[] leg = [new(half + 0.2f, -1.5f, 0), new(half + 0.15f, 0.3f, 0), new(half + 0.1f, 1.2f, 0)];
        var bow = Arc(half, 0, 180, 8).Select(point => new Vector3(point.X, Shoulder + point.Y * 0.85f, 0));
        return
        [
            Tube([.. leg, .. bow, .. leg.Reverse().Select(point => point with { X = -point.X })], Thickness, Rust, 6)
                .Roughened(0.14f)
                .PaintedBy(face => Strata[(int)MathF.Max(0, face.Position.Y + 0.7f) % Strata.Length]).Mottled(0.04f),
            Column(1, 1.7f).At(half + 0.6f, 0, 0.3f).Mirrored(),
        ];
    }

    /// <summary>A village of clay houses at the foot of a great butte.</summary>
    public static Model CliffVillage() =>
    [
        Mesa(4.2f, 8.5f, seed: 2).Scaled(1, 1, 0.75f).At(-0.4f, 0, 1.8f),
        Hoodoo(1.2f, 9.6f, seed: 3).At(4.2f, 0, 1.4f),
        Column(1.1f, 5.5f, seed: 4).At(-4.4f, 0, 0.4f),
        CanyonCamp.Adobe(3, 4.8f).At(-0.3f, 0, -0.9f),
        CanyonCamp.Adobe(2.6f, 3.2f).At(-2.1f, 0, -1.9f),
        CanyonCamp.Adobe(2.4f, 2.7f).At(1.9f, 0, -1.8f),
        CanyonCamp.Adobe(2.6f, 1.6f).At(-0.2f, 0, -3.2f),
        CanyonCamp.Ladder(3.4f).Turned(x: 12).At(2.2f, 0, -3.5f),
        CanyonCamp.Ladder(2).Turned(x: 12).At(0.3f, 1.6f, -2.5f).Scaled(1, 1.3f, 1),
    ];

    /// <summary>Each step of the profile, given as shares of the size, is a layer in a colour of its own.</summary>
    static Model Banded((float Radius, float Y)[] profile, float radius, float height, int sides, int seed)
    {
        Model Layer(int index) => Lathe([profile[index], profile[index + 1]], Strata[index % Strata.Length], sides);
        Vector3 Weathered(Vector3 point)
        {
            float swell = 1 + 0.16f * Noise.Offset(point.Flat.Normalized, seed).X;
            var chip = Noise.Offset(point, seed) * new Vector3(0.05f, 0.02f, 0.05f);
            return (point * new Vector3(swell, 1, swell) + chip) * new Vector3(radius, height, radius);
        }

        var top = Lathe([profile[^1], (0, 1.02f)], Ochre.Lighter(0.12f), sides);
        return (Many(profile.Length - 1, Layer) + top).Warped(Weathered).Turned(y: seed * 50);
    }
}

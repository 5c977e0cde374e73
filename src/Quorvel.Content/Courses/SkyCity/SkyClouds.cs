using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyPaints;

namespace Quorvel.Content;

/// <summary>Clouds, from a puff on the fairway to the sea of them that lies below the city.</summary>
static class SkyClouds
{
    static readonly Color Underside = Color.Hex(0xA39FF0);
    static readonly Color Blush = Color.Hex(0xEEDDFB);
    static readonly Color Thunder = Color.Hex(0x45427F);

    /// <summary>About 5 wide, centred on the origin.</summary>
    public static Model Cumulus(int seed = 0) => Lit(Heap(seed, sides: 8), Underside, Blush, Color.White);

    public static Model Thunderhead(int seed = 0) =>
        Lit(Heap(seed, sides: 10), Thunder, Color.Hex(0x7773BD), Color.Hex(0xB4B0E8))
        + Bolt().Scaled(1.8f).At(0.3f, -2.5f, -0.9f);

    /// <summary>A flash of lightning, 1 high, standing on its point.</summary>
    public static Model Bolt() => Extrude(
        [(-0.16f, 0), (0.3f, 0.6f), (0.06f, 0.6f), (0.26f, 1), (-0.1f, 1), (-0.28f, 0.44f), (-0.02f, 0.44f)], 0.12f,
        Color.Hex(0xFFE23D)).Glowing();

    /// <summary>A round cloud with a sleeping face, standing on the origin.</summary>
    public static Model Sleepy(float radius)
    {
        var body = Sphere(0.8f, Marble, sides: 10).Up(0.75f) + Puff(0.46f, sides: 6).At(0.6f, 0.36f, 0).Around(5);
        Model face =
        [
            Box(0.2f, 0.06f, 0.08f, Thunder).Turned(z: 12).At(0.26f, 1.04f, -0.7f).Mirrored(),
            Sphere(0.11f, Blossom, sides: 5).At(0.44f, 0.88f, -0.6f).Mirrored(),
        ];
        return (Lit(body, Underside, Blush, Color.White) + face).Scaled(radius);
    }

    /// <summary>A whirlwind, 1.9 high.</summary>
    public static Model Twister() => Many(5, ring =>
        Torus(0.24f + ring * 0.13f, 0.2f, Color.Lerp(Underside, Color.White, ring % 2), sides: 9, tubeSides: 4)
            .At(0.09f, 0.2f + ring * 0.36f, 0).Turned(y: ring * 80)).Glowing(0.4f);

    /// <summary>A ring of puffs for something round to rest in.</summary>
    public static Model Wreath(float radius, int puffs, float size, int sides = 8) => Lit(Many(puffs, index =>
        Puff(size * (0.75f + 0.45f * Noise.At(index, puffs)), sides).Scaled(1, 0.7f, 1.25f).At(radius, 0, 0)
            .Turned(y: 360f * index / puffs)), Underside, Blush, Color.White);

    /// <summary>Billows out to the horizon, ever larger, with blue sky in the rifts between.</summary>
    public static Model Sea(Bounds floors)
    {
        const int Billows = 150;
        const float GoldenAngle = 137.5f;
        const float Depth = 10;
        return Many(Billows, index =>
        {
            float spread = MathF.Sqrt(index) * (3 + index * 0.034f);
            var place = new Spot(floors.Center.Flat, index * GoldenAngle)
                .Moved(Noise.At(index, 1) * 3, spread).Position;
            if (Noise.Smooth(new Vector2(place.X, place.Z) / 13, seed: (int)floors.Size.Z) < 0.33f)
                return Model.Empty;
            float radius = (3.3f + spread * 0.115f) * (0.7f + 0.6f * Noise.At(index, 2));
            var billow = Lathe(Arc(radius, -8, 90, 3), Color.White, sides: 11, smooth: true).Scaled(1, 0.62f, 1);
            return Lit(billow, Underside, Blush, Color.White).Turned(y: index * 50)
                .At(place).Up(floors.Min.Y - Depth - radius * 0.25f + Noise.At(index, 3));
        });
    }

    static Model Puff(float radius, int sides) =>
        Lathe(Arc(radius, -90, 90, Math.Max(4, sides / 2)), Color.White, sides, smooth: true);

    static Model Heap(int seed, int sides) => Many(3, puff =>
        Puff(puff == 0 ? 1.5f : 0.85f + 0.35f * Noise.At(puff, seed), sides).Scaled(1.05f, 0.8f, 1)
            .At(puff == 0 ? 0 : puff * 3 - 4.5f, puff == 0 ? 0 : -0.25f, Noise.At(seed, puff) - 0.5f));

    /// <summary>Clouds carry their own light: the sun's would leave them grey on the far side.</summary>
    static Model Lit(Model cloud, Color low, Color middle, Color high) => cloud.WithVertices(vertex =>
    {
        float height = (vertex.Position.Y - cloud.Bounds.Min.Y) / cloud.Bounds.Size.Y;
        float light = float.Clamp(height * 1.6f + vertex.Normal.Y * 0.35f - vertex.Normal.X * 0.25f, 0, 2);
        var color = light < 1 ? Color.Lerp(low, middle, light) : Color.Lerp(middle, high, light - 1);
        return vertex with { Color = color, Glow = 0.9f };
    });
}

using static Quorvel.Content.Shapes;
using static Quorvel.Content.SteampunkBuildings;
using static Quorvel.Content.SteampunkParts;

namespace Quorvel.Content;

/// <summary>The machinery that turns, puffs and flies round a hole, and that the ball never meets.</summary>
static class SteampunkDisplays
{
    const float SecondsATooth = 0.7f;

    /// <summary>Puffs that rise, or that blow along z if the spout is <paramref name="level"/>.</summary>
    public static Piece Steam(float size, bool level = false) => site => site.Live(() => new Node("Steam")
    {
        new ParticleSystem
        {
            PerSecond = 5,
            Prewarm = true,
            Cone = (0, 14),
            Speed = level ? 2.6f : 1.1f,
            Lifetime = 1.3f,
            Size = size,
            Growth = 2.6f,
            Tilt = (0, 360),
            Fade = (0.1f, 0.7f),
            Colors = [Color.White.WithAlpha(0.75f)],
            Texture = EffectArt.Puff,
        },
    }.Turned(level ? 90 : 0, 0, 0));

    /// <summary>Three upright gears in mesh on a brick bed, side by side along x.</summary>
    public static Piece Gearing(float scale = 1) => site =>
    {
        (int Teeth, Color Metal, float Phase)[] train = [(8, Copper, 0), (12, Brass, 0.5f), (8, Steel, 0)];
        float apart = (PitchRadius(8) + PitchRadius(12)) * scale;
        site.Still(Box(apart * 2 + 2 * scale, 5, 0.9f * scale, Brick).Up(-5.2f)
            + Box(0.3f * scale, 0.9f * scale, 0.2f * scale, Iron).Row(3, x: apart).Up(-0.2f));
        foreach (var (index, (teeth, metal, phase)) in train.Index())
        {
            var turning = Movement.Spin(Vector3.Forward, teeth * SecondsATooth * (index % 2 == 0 ? 1 : -1));
            Movers.Animated(Gear(teeth, metal).Scaled(scale), turning.Ahead(phase / teeth))(
                site.At((index - 1) * apart, up: 0.7f * scale));
        }
    };

    /// <summary>A boiler under steam. Its footing reaches well down, so it can stand by a high floor.</summary>
    public static Piece Stoked(Color metal, float scale = 1) => site =>
    {
        site.Still((Boiler(metal, sides: 14) + Hoop(1.12f, 4, Brick, sides: 14).Up(-5)).Scaled(scale).Up(-0.5f));
        site.Occupy(Vector3.Zero, scale);
        Steam(0.55f * scale)(site.At(up: 3.5f * scale - 0.5f));
    };

    /// <summary>An airship that circles slowly, just above the eye.</summary>
    public static Piece Cruising(Color stripe, float radius = 5) => site => site.Live(() =>
        PieceParts.Look(Airship(stripe).Scaled(0.8f).At(-radius, 4.6f, 0)).Always(Movement.Spin(Vector3.Up, 40)));

    /// <summary>The gas bags and screws on either side of a ship's deck.</summary>
    public static Piece Rigging(float halfBeam, float length) => site =>
    {
        const float Radius = 2;
        float side = halfBeam + Radius + 0.3f;
        site.Still(Box(side * 2, 0.3f, 0.5f, Brass).Row(3, z: length / 4).Up(-0.7f));
        foreach (var bag in new[] { site.At(-side, up: 0.2f), site.At(side, up: 0.2f) })
        {
            bag.Still(Envelope(Radius, length, Signal, sides: 16));
            bag.Occupy(Vector3.Down * Radius, Radius);
            Movers.Animated(Propeller(1.7f, Teak), Movement.Spin(Vector3.Forward, 1.1f))(
                bag.At(ahead: -length / 2 - 0.2f));
        }
    };
}

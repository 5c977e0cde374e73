/*
 * Models for the sky city's fairways are put together here from lathed, extruded and boxed shapes,
 * and nothing is kept between calls. Parts are tinted and moved into place, then joined with + or
 * in a list that becomes one model. A size given as a radius or length is applied by scaling a
 * unit shape last, as in Sun and Vane, or by passing it on, as Pinwheel does to its blades. The
 * models carry no behaviour: SkyPieces hands Pinwheel, Topiary and Bell to the fan, obstacle and
 * pendulum that move them or stop the ball.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyPaints;

namespace Quorvel.Content;

/// <summary>The small things on and along the fairways.</summary>
static class SkyProps
{
    /// <summary>Upright, centred on the origin.</summary>
    public static Model Sun(float radius) =>
        (Extrude(Star(10, 1.45f, 0.95f), 0.1f, Color.Hex(0xFF9A26))
            + Cylinder(0.9f, 0.24f, Gold.Lighter(0.2f), sides: 10).Centred().Turned(x: 90))
        .Glowing(0.6f).Scaled(radius);

    /// <summary>One blade of a pinwheel, reaching up from the origin.</summary>
    public static Model Vane(float length, Color color) =>
        (Extrude([(0, 0), (0, 1), (0.36f, 0.62f)], 0.03f, color)
            + Extrude([(0, 0), (0.36f, 0.62f), (0.36f, 0.2f)], 0.03f, color.Lighter(0.5f)))
        .Glowing(0.3f).Scaled(length);

    /// <summary>Widest at its tip, where the ball meets it.</summary>
    public static Model MillSail() =>
        (Extrude([(0, 0), (0.45f, 2.45f), (0, 2.75f)], 0.06f, Coral)
            + Extrude([(0, 0), (0, 2.75f), (-0.45f, 2.45f)], 0.06f, Teal)).Glowing(0.3f);

    /// <summary>
    /// Blades stand at 0, 60 and so on to 300 degrees about z, so they share one plane and face
    /// along z. Spectrum must hold at least six colours, since blades 0 to 5 index it directly.
    /// </summary>
    public static Model Pinwheel(float radius) =>
        Many(6, blade => Vane(radius, Spectrum[blade]).Turned(z: blade * 60)) + Sphere(radius * 0.13f, Gold, sides: 6);

    /// <summary>Something on a bracket that is fixed to the outside of a wall.</summary>
    public static Model Bracketed(Model model) =>
        Lathe([(0, -0.75f), (0.42f, -0.05f), (0.42f, 0.1f), (0, 0.1f)], Marble, sides: 6).Glowing(0.3f)
        + model.Up(0.1f);

    /// <summary>
    /// The flag is 0.52 high and lifted by 1.3, so it ends at 1.82, just below the knob that starts
    /// at 1.9. Its third corner is drawn back from 0.85 to 0.55, which cuts the swallowtail.
    /// </summary>
    public static Model Pennant(Color color) =>
    [
        Lathe([(0.06f, 0), (0.03f, 1.9f), (0.09f, 1.98f), (0, 2.15f)], Gold, sides: 4),
        Extrude([(0, 0), (0.85f, 0.1f), (0.55f, 0.26f), (0.85f, 0.45f), (0, 0.52f)], 0.02f, color).Glowing(0.4f)
            .Turned(y: -70).Up(1.3f),
    ];

    /// <summary>
    /// The gold pot is 0.36 at its widest, the radius that SkyPieces.Bush gives its obstacle, so
    /// change both together. The leaves spread wider, to about 0.42, but higher up.
    /// </summary>
    public static Model Topiary(Color leaves) =>
    [
        Lathe([(0.24f, 0), (0.16f, 0.1f), (0.36f, 0.4f), (0, 0.4f)], Gold, sides: 6),
        Rock(0.42f, leaves, roughness: 0.06f).Gradient(leaves.Darker(0.15f), leaves.Lighter(0.25f)).Up(0.75f),
        Rock(0.24f, leaves.Lighter(0.2f), seed: 1, roughness: 0.06f).Up(1.25f),
    ];

    /// <summary>A clipped hedge in flower, along x.</summary>
    public static Model Hedge(float length) =>
    [
        Box(length, 0.75f, 0.7f, Leaf, bevel: 0.14f).Gradient(Leaf.Darker(0.3f), Leaf),
        Many((int)(length * 1.5f), flower => Rock(0.13f, flower % 2 == 0 ? Blossom : Marble, flower).Glowing(0.4f)
            .At(0.4f + flower / 1.5f - length / 2, 0.74f, flower % 2 * 0.3f - 0.15f)),
    ];

    /// <summary>1.1 in radius.</summary>
    public static Model Fountain() =>
    [
        Lathe([(1.1f, 0), (1.1f, 0.45f), (0.92f, 0.45f), (0.92f, 0.3f)], Marble, sides: 14).Glowing(0.3f),
        Disc(0.95f, Water, sides: 14).Glowing(0.5f).Up(0.35f),
        Lathe([(0.25f, 0.3f), (0.12f, 0.8f), (0.58f, 1.05f), (0, 1.05f)], Gold, sides: 10),
        Lathe([(0.52f, 1.05f), (0.2f, 1.15f), (0.08f, 1.5f), (0.2f, 1.62f), (0, 1.75f)], Water, 8).Glowing(0.7f),
    ];

    /// <summary>
    /// The pot's profile is open at the top, and the gold closes it: a dome of 0.64 set at 0.95
    /// covers the mouth of 0.6 at height 1. Flattening comes before lifting, or the lift would
    /// shrink too.
    /// </summary>
    public static Model PotOfGold() =>
    [
        Lathe([(0.5f, 0), (0.8f, 0.4f), (0.62f, 0.85f), (0.76f, 0.95f), (0.6f, 1)], Color.Hex(0x3B3A66), sides: 12),
        Dome(0.64f, Gold, sides: 9).Roughened(0.05f).Mottled(0.25f).Glowing(0.6f).Scaled(1, 0.6f, 1).Up(0.95f),
    ];

    /// <summary>An upright bow that spans twice its radius.</summary>
    public static Model Rainbow(float radius) =>
    [
        Many(Spectrum.Length, band => Lathe([(radius - band * 0.22f, 0), (radius - (band + 1) * 0.22f, 0)],
            Spectrum[band], sides: 28)).Turned(x: -90).Warped(point => point with { Y = MathF.Max(point.Y, 0) })
            .TwoSided().Glowing(0.9f),
        SkyClouds.Cumulus().Scaled(0.5f).At(radius - 0.4f, -0.2f, 0).Mirrored(),
    ];

    /// <summary>
    /// Its mouth is at y = 0 and its crown at 0.82. The coral ring follows the waist, where the
    /// profile is 0.34 wide at 0.25, so a new profile needs a new ring.
    /// </summary>
    public static Model Bell() =>
        Lathe([(0, 0.05f), (0.5f, 0), (0.34f, 0.25f), (0.27f, 0.65f), (0, 0.82f)], Gold, sides: 10).Glowing(0.3f)
        + Torus(0.36f, 0.05f, Coral, sides: 10, tubeSides: 4).Up(0.24f);

    /// <summary>A striped keg that lies along z, centred on the origin.</summary>
    public static Model Keg() =>
        Lathe([(0, -0.45f), (0.36f, -0.45f), (0.45f, 0), (0.36f, 0.45f), (0, 0.45f)], Royal).Sliced(6, Royal, Marble)
            .Turned(x: 90);
}

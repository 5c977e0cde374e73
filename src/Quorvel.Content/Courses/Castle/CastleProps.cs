/*
 * Builds the small models that dress the holes, each from nothing but its arguments and constant
 * colours. Transforms take effect in the order written, so a part is turned about the origin first
 * and then moved, while Around needs the offset made before it. Row spreads its copies evenly
 * about the centre, which is why a raised pair is written as Row followed by Up.
 */
using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The small things of the castle meadows.</summary>
static class CastleProps
{
    /// <summary>
    /// CastleSetPieces has its own private Iron of the same value. Change both to keep the hoops of
    /// the small barrels and the great tun alike.
    /// </summary>
    static readonly Color Iron = Color.Hex(0x4A5266);
    static readonly Color Straw = Color.Hex(0xF2CB55);

    /// <summary>
    /// The cloth is drawn facing z and then turned to hang along the crossbar. Its 0.11 thickness
    /// equals the pole's width at the foot, so the tapering pole vanishes inside it.
    /// </summary>
    public static Model Banner(Color cloth) =>
    [
        Cone(0.055f, 2.3f, Wood, top: 0.04f, sides: 4),
        Box(0.06f, 0.06f, 0.7f, Wood).Up(2.05f),
        Lathe([(0, 0), (0.09f, 0.1f), (0, 0.3f)], Palette.Coins, sides: 4).Up(2.25f),
        Extrude([(-0.28f, 0), (0, 0.22f), (0.28f, 0), (0.28f, 1.05f), (-0.28f, 1.05f)], 0.11f, cloth).Glowing(0.25f)
            .Turned(y: 90).Up(1),
        Box(0.13f, 0.24f, 0.24f, Palette.Coins).Centred().Turned(x: 45).Up(1.65f),
    ];

    public static Model Tent(Color stripe)
    {
        // The profile steps down from 1.25 to 1.15 as it moves outwards, which forms the
        // overhanging eave. The lathe's 12 sides match the 12 slices, so each facet has a single
        // colour.
        var cloth = Lathe([(1.25f, 0), (1.15f, 1.25f), (1.38f, 1.15f), (1.38f, 1.35f), (0.5f, 1.95f), (0, 2.6f)],
            Color.White, 12)
            .Faceted().Sliced(12, stripe, Color.White);
        // The doorway is a dark triangular prism pushed through the cloth, not an opening.
        return [cloth, Roof(0.9f, 1.1f, 0.3f, Iron).At(0, 0, -1.1f), Pennant(stripe).Scaled(0.7f).Up(2.45f)];
    }

    /// <summary>Looking along x.</summary>
    public static Model Sheep() =>
    [
        Rock(0.42f, Color.White, seed: 3, fine: true, roughness: 0.2f).Scaled(1.25f, 0.85f, 0.9f).Glowing(0.2f)
            .Up(0.46f),
        Box(0.3f, 0.28f, 0.25f, Iron.Darker(0.3f), bevel: 0.06f).Turned(z: -15).At(0.52f, 0.47f, 0),
        Box(0.08f, 0.06f, 0.5f, Iron.Darker(0.3f)).At(0.48f, 0.65f, 0),
        Box(0.06f, 0.06f, 0.27f, Color.White).At(0.61f, 0.62f, 0),
        Box(0.09f, 0.25f, 0.09f, Iron.Darker(0.3f)).Row(2, x: 0.5f).Row(2, z: 0.3f),
    ];

    /// <summary>
    /// The outline is drawn at radius 1 and height 1 and then scaled, so one profile serves all
    /// sizes. The hoops cover 0.23 to 0.31 and 0.69 to 0.77, where the staves already taper, so
    /// they stand slightly clear of the wood.
    /// </summary>
    public static Model Barrel(float radius = 0.42f, float height = 1) =>
    [
        Lathe([(0, 0), (0.8f, 0), (1, 0.33f), (1, 0.67f), (0.8f, 1), (0, 0.97f)], Wood.Lighter(0.15f), 12)
            .Sliced(12, Wood.Lighter(0.15f), Wood).Scaled(radius, height, radius),
        Lathe([(1, 0), (1, 0.08f)], Iron, 12).Row(2, y: 0.46f).Up(0.46f).Scaled(radius, height, radius),
    ];

    /// <summary>A brazier of gold on a stone pillar.</summary>
    public static Model Brazier() =>
    [
        Cone(0.36f, 0.8f, PaleStone, top: 0.26f, sides: 8).Faceted(),
        Cone(0.22f, 0.25f, Palette.Coins, top: 0.4f, sides: 8).Faceted().Up(0.8f),
        Cone(0.27f, 0.6f, Red, sides: 6).Roughened(0.05f).Gradient(Color.Hex(0xFF7A1E), Straw).Glowing().Up(1.03f),
    ];

    public static Model Haystack() =>
        Lathe([(0.62f, 0), (0.68f, 0.4f), (0.45f, 0.85f), (0, 1.15f)], Straw, sides: 8).Roughened(0.04f).Mottled();

    /// <summary>
    /// The rails are 2.1 long, and Hurdle repeats the fence every 1.9, so neighbouring rails
    /// overlap by 0.2 and leave no gap.
    /// </summary>
    public static Model Fence() =>
    [
        Box(0.12f, 0.7f, 0.12f, Wood).Row(3, x: 0.9f),
        Box(2.1f, 0.09f, 0.06f, Wood.Lighter(0.2f)).Row(2, y: 0.26f).Up(0.38f),
    ];

    public static Model LilyPad() =>
    [
        Disc(0.34f, Color.Hex(0x4FBF4A), sides: 7).Up(0.02f),
        Lathe([(0, 0), (0.13f, 0.13f), (0, 0.08f)], Color.Hex(0xFFB3D9), 5).At(0.1f, 0.02f, 0),
    ];

    /// <summary>Swimming along z.</summary>
    public static Model Swan() =>
    [
        Sphere(0.3f, Color.White, sides: 8).Scaled(0.9f, 0.7f, 1.4f).Up(0.1f),
        Tube(Curve([new(0, 0.15f, 0.28f), new(0, 0.45f, 0.3f), new(0, 0.68f, 0.34f), new(0, 0.66f, 0.48f)], 2), 0.07f,
            Color.White, 5),
        Cone(0.055f, 0.18f, Color.Hex(0xFF8A1E), sides: 4).Turned(x: 105).At(0, 0.66f, 0.48f),
    ];

    /// <summary>A shield on a wheeled stand.</summary>
    public static Model Quintain(Color field) =>
        [Box(0.95f, 0.3f, 0.45f, Wood, bevel: 0.05f), Shield(field).At(0, 0.15f, -0.17f)];

    public static Model Mace()
    {
        // Raised before it is turned, so that turning swings it round the ball's centre. Its base
        // at 0.3 is buried in the ball of radius 0.36.
        var spike = Cone(0.1f, 0.22f, Color.Hex(0xE6ECF5), sides: 4).Up(0.3f);
        Model spikes = [spike.Turned(x: 40).Around(4), spike.Turned(x: 90).Around(6), spike.Turned(x: 140).Around(4)];
        // The lower spikes reach about 0.52 * cos 40° ≈ 0.4 below the ball's centre, so this lift
        // brings their tips level with the origin.
        return (Sphere(0.36f, Iron, sides: 10) + spikes).Up(0.4f);
    }

    /// <summary>
    /// The bars are spread to fit the width: 1.2 gives 4 gaps, so 5 bars 1.1 / 4 = 0.275 apart, the
    /// outer ones just within the rails. A width below 0.28 would leave no gap to divide by.
    /// </summary>
    public static Model Portcullis(float width) =>
    [
        (Box(0.09f, 0.7f, 0.2f, Iron) + Pyramid(0.16f, 0.2f, Palette.Coins).Up(0.7f))
            .Row((int)(width / 0.28f) + 1, x: (width - 0.1f) / (int)(width / 0.28f)),
        Box(width, 0.09f, 0.24f, Iron.Lighter(0.2f)).Row(2, y: 0.32f).Up(0.34f),
    ];

    /// <summary>Throwing along z.</summary>
    public static Model Catapult() =>
    [
        Box(0.18f, 0.2f, 2.4f, Wood).Row(2, x: 1).Up(0.3f),
        Cylinder(0.38f, 0.14f, Wood.Darker(0.25f), sides: 8).Centred().Turned(z: 90).Row(2, x: 1.35f).Row(2, z: 1.6f)
            .Up(0.38f),
        Box(0.16f, 1.1f, 0.16f, Wood).Row(2, x: 1).At(0, 0.4f, 0.4f),
        Box(1.3f, 0.2f, 0.2f, Red).At(0, 1.4f, 0.4f),
        Rod(new(0, 0.4f, 0.5f), new(0, 1.5f, -1.4f), 0.09f, Wood.Lighter(0.2f), sides: 4),
        Rock(0.3f, Iron.Lighter(0.3f)).At(0, 1.72f, -1.35f),
    ];
}

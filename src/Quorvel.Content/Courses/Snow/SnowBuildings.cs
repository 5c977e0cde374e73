/*
 * Buildings and lift parts of the snow course are modelled here from boxes, extrusions and lathes,
 * each method returning a fresh model. Larger ones reuse smaller ones: Resort sets two cabins and
 * a clock tower before a peak, and Cabin takes its snowy roof from Eaves and its lit panes from
 * Windows. Features that come in pairs are built once on the +x side and then mirrored. Many sizes
 * are literals that must agree between parts, such as wall depth and window spacing.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SnowNature;
using static Quorvel.Content.SnowPaints;

namespace Quorvel.Content;

/// <summary>The houses and lifts of the winter valley. Their fronts face -z.</summary>
static class SnowBuildings
{
    /// <summary>
    /// Five courses of 0.4 start at -0.4, so the walls reach below the ground and end at 1.6, where
    /// the gable begins. The spacing given to Windows has to match the walls: 2.8 for front and
    /// back, 2.6 for the sides after the quarter turn.
    /// </summary>
    public static Model Cabin(Color paint) =>
    [
        Many(5, course => Box(2.6f, 0.4f, 2.8f, paint.Darker(course % 2 * 0.13f)).Up(course * 0.4f - 0.4f)),
        Roof(2.6f, 1.2f, 2.8f, Color.Hex(0xFFE2B0)).Up(1.6f),
        Eaves(3.4f, 1.55f, 3.3f).Up(1.3f),
        Box(0.42f, 1.3f, 0.42f, Berry.Darker(0.2f)).At(0.75f, 2, 0.5f),
        SnowCap(0.36f).At(0.75f, 3.3f, 0.5f),
        Box(0.6f, 1.15f, 0.1f, Coal).At(-0.55f, 0, -1.4f),
        Windows(2.8f).At(0.55f, 0.55f, 0),
        Windows(2.8f).Scaled(0.8f, 0.8f, 1).Up(1.75f),
        Windows(2.6f).Turned(y: 90).Row(2, z: 1.3f).Up(0.5f),
    ];

    /// <summary>The lodge with its clock tower and its great fir, at the foot of the mountain.</summary>
    public static Model Resort() =>
    [
        Peak(5.2f, 10).At(0, 1.9f, 1.8f),
        Cabin(Berry).Scaled(1.4f).At(-0.2f, 0, -3),
        Cabin(Larch).Turned(y: 90).At(-3.3f, 0, -2.6f),
        ClockTower().At(-2.5f, 0, -1.6f),
        FestiveFir().Scaled(1.45f).At(3.8f, 0, -3.4f),
    ];

    /// <summary>Its door is at the origin.</summary>
    public static Model Igloo(Color trim)
    {
        (float X, float Y)[] Arch(float radius) => [(radius, 0), .. Arc(radius, 0, 180, 6)
            .Select(point => (point.X, point.Y + 0.35f)), (-radius, 0)];
        // Chequers the dome by adding a 30 degree sector of yaw to a 22.5 degree course of height
        // and testing whether the sum is even. At yaw 45 and y = 0.65 that is 7 + 1 = 8, so Snow;
        // at y = 1 it is 7 + 2 = 9, so the blue. The 1.3 must equal the dome's radius, since Asin
        // gives no number above 1.
        Color Block(Vertex face) =>
            ((int)((face.Position.Yaw + 180) / 30) + (int)(MathF.Asin(face.Position.Y / 1.3f) * 8 / MathF.PI)) % 2 == 0
                ? Snow
                : Glacier.Lighter(0.55f);
        // The dome is painted before it is moved, while positions are still measured from its own
        // middle. In the doorway the dark panel's face lies 0.02 in front of the trim, which keeps
        // it visible.
        return
        [
            Dome(1.3f, Snow).Faceted().PaintedBy(Block).Glowing(0.2f).At(0, 0, 1.6f),
            Extrude(Arch(0.68f), 0.9f, Snow).At(0, 0, 0.55f),
            Extrude(Arch(0.74f), 0.16f, trim).At(0, 0, 0.12f),
            Extrude(Arch(0.52f), 0.04f, Coal).At(0, 0, 0.04f),
            Lathe([(0.04f, 0), (0.03f, 0.75f)], Larch, sides: 4).At(0, 1.25f, 1.6f),
            Extrude([(0, 0), (0.6f, 0.18f), (0, 0.36f)], 0.03f, trim).Glowing(0.3f).At(0, 1.62f, 1.6f),
        ];
    }

    /// <summary>Two striped masts astride a lane, with pennants between them.</summary>
    public static Model RaceArch(float laneWidth) =>
    [
        Many(8, band => Lathe([(0.16f, 0), (0.16f, 0.7f)], band % 2 == 0 ? Snow : Cobalt, sides: 6)
            .Up(band * 0.7f - 1.7f)).At(laneWidth / 2 + 0.4f, 0, 0).Mirrored(),
        Sphere(0.26f, Amber, sides: 6).At(laneWidth / 2 + 0.4f, 4, 0).Mirrored(),
        SnowProps.Bunting(laneWidth + 0.6f).Up(3.85f),
    ];

    /// <summary>Two tiers of benches along x, full of penguins.</summary>
    public static Model Grandstand()
    {
        // Indexed by seat modulo 3, so the five penguins wear Berry, Amber, Cobalt, Berry, Amber.
        // The divisor must change with the number of hats.
        Color[] hats = [Berry, Amber, Cobalt];
        // Even seats are on the front tier and odd ones on the back. Seat heights of 0.7 and 1.3
        // are the tops of the tiers, -0.4 + 1.1 and -0.4 + 1.7.
        return
        [
            Many(2, tier => Box(3.6f, 1.1f + tier * 0.6f, 0.9f, Larch.Lighter(tier * 0.12f)).At(0, -0.4f, tier * 0.9f)),
            Many(5, seat => SnowFolk.Penguin(hats[seat % 3])
                .At(seat * 0.65f - 1.3f, 0.7f + seat % 2 * 0.6f, seat % 2 * 0.9f)),
            Box(0.1f, 3, 0.1f, Snow).At(1.8f, 0, 1.4f).Mirrored(),
            SnowProps.Bunting(3.6f).At(0, 3, 1.4f),
        ];
    }

    /// <summary>An open car, with its floor at y = 0, that hangs from a cable on either side.</summary>
    public static Model Gondola(Theme theme, float width, float length, float cableHeight)
    {
        // The hanger's feet are fixed at z = -1.2 and 1.2, so a car shorter than 2.6 would leave
        // them beyond the ends of its rails. Its peak meets the bottom of the wheel, 0.3 below the
        // cable.
        Model side =
        [
            Box(0.08f, 0.55f, length - 0.2f, Berry),
            Box(0.1f, 0.1f, length - 0.2f, Amber).Up(0.5f),
            Tube([new(0, 0.5f, -1.2f), new(0, cableHeight - 0.3f, 0), new(0, 0.5f, 1.2f)], 0.06f, Berry, sides: 4),
            Cylinder(0.3f, 0.12f, Amber, sides: 8).Centred().Turned(z: 90).Up(cableHeight),
        ];
        // Mirroring binds before the +, so the side is doubled and the deck is not.
        return Platforms.Deck(theme, width, length) + side.At(width / 2 - 0.07f, 0, 0).Mirrored();
    }

    /// <summary>
    /// Clock faces sit at 0.67, just outside walls that end at 0.65. The snow tip starts where the
    /// roof has narrowed from 1.8 to about 0.88, so its own 1 covers it.
    /// </summary>
    static Model ClockTower() =>
    [
        Box(1.3f, 5.8f, 1.3f, Color.Hex(0xFFE2B0)),
        Box(1.55f, 0.2f, 1.55f, Larch).Row(2, y: 1.3f).Up(5.1f),
        Disc(0.46f, Amber).Glowing().Turned(x: -90).At(0, 5.2f, -0.67f).Around(4),
        Extrude([(-0.04f, -0.04f), (0.28f, -0.04f), (0.04f, 0.05f), (0, 0.4f)], 0.04f, Coal).At(0, 5.2f, -0.69f),
        Pyramid(1.8f, 2, Berry).Up(5.95f),
        Pyramid(1, 1.05f, Snow).Up(6.97f),
    ];

    /// <summary>A roof under a thick blanket of snow.</summary>
    static Model Eaves(float width, float height, float depth)
    {
        // Walks the underside from eave to ridge to eave, then back along the same points raised
        // by the thickness, which makes a bent slab.
        Model Layer(float thickness, Color color) => Extrude([(-width / 2, 0), (0, height), (width / 2, 0),
            (width / 2, thickness), (0, height + thickness), (-width / 2, thickness)], depth, color);
        // The snow is lifted by exactly the 0.14 of the boards, so the two layers touch without
        // overlapping.
        return Layer(0.14f, Larch.Darker(0.35f)) + Layer(0.28f, Snow).Glowing(0.15f).Up(0.14f);
    }

    /// <summary>A lit window in each of two walls that stand so far apart along z.</summary>
    static Model Windows(float apart) =>
        [Box(0.7f, 0.7f, apart + 0.06f, Snow), Box(0.52f, 0.52f, apart + 0.1f, Amber).Glowing().Up(0.09f)];
}

/*
 * Builds the hats' shapes from simple solids, with each method returning a new model. A shape is
 * usually made at the origin, then scaled or turned, and only then moved into place, so the order
 * of the chained calls matters. Repeated parts are made once at the front or side and copied by
 * Around or Mirrored. HatLooks scales the results to the ball's size, so the lengths here are for
 * a head of radius 1.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Hats for a head of radius 1 whose top is at y = 0.4. They face along z.</summary>
static class HatModels
{
    const int Sides = 18;

    static readonly Color Red = Color.Hex(0xF0403A);
    static readonly Color Blue = Color.Hex(0x2F8BF0);
    static readonly Color Gold = Color.Hex(0xFFC928);
    static readonly Color Black = Color.Hex(0x32364C);
    static readonly Color Ivory = Color.Hex(0xFFF4DC);

    public static Model Cap() =>
    [
        Dome(0.9f, Red, Sides).Scaled(1, 0.92f, 1).Up(-0.08f),
        Cylinder(0.72f, 0.09f, Blue, Sides, bevel: 0.03f).Scaled(1, 1, 1.1f).Turned(x: 6).At(0, -0.04f, 0.78f),
        Sphere(0.12f, Blue, 8).Up(0.76f),
        Extrude(Star(5, 0.27f, 0.12f), 0.12f, Color.White).Turned(x: -28).At(0, 0.33f, 0.78f),
    ];

    public static Model PartyHat()
    {
        const int bands = 6;
        // Each band is lifted by its own height of 0.28 and its top is as wide as the next one's
        // base, so the six join into one cone from y = 0.1 to 1.78. The rock at 1.82 covers the
        // tip.
        return
        [
            Many(bands, band =>
                Cone(Width(band), 0.28f, band % 2 == 0 ? Color.Hex(0xFF5FA8) : Gold, Width(band + 1), Sides)
                .Up(0.1f + band * 0.28f)),
            Sphere(0.13f, Color.White, 6).At(0.68f, 0.12f, 0).Around(16),
            Rock(0.22f, Color.Hex(0x4DE1FF), fine: true).Up(1.82f),
        ];

        // Shrinks evenly from 0.7 at band 0 through 0.35 at band 3 to 0 at band 6. Without the
        // cast, whole-number division would give 0.7 for every band below 6.
        static float Width(int band) => 0.7f * (1 - (float)band / bands);
    }

    public static Model Beanie()
    {
        var wool = Color.Hex(0x19B8A6);
        // The stripe is chosen after the dome is stretched and raised, so 0.36 and 0.6 are heights
        // on the finished hat.
        return
        [
            Dome(0.86f, wool, 24).Scaled(1, 1.1f, 1).Up(0.1f)
                .PaintedBy(face => face.Position.Y is > 0.36f and < 0.6f ? Gold : wool),
            Sphere(0.17f, Color.White, 6).Scaled(1, 1.35f, 1).At(0.84f, 0.02f, 0).Around(22),
            Rock(0.3f, Color.White, fine: true).Up(1.24f),
        ];
    }

    /// <summary>
    /// The red ribbon has to stay outside the crown, which widens upwards. At the ribbon's top, y =
    /// 0.45, the crown's radius is about 0.674 and the ribbon's is 0.7.
    /// </summary>
    public static Model TopHat() =>
    [
        Cylinder(1.1f, 0.1f, Black, Sides, bevel: 0.04f).Up(0.05f),
        Cone(0.64f, 1.25f, Black, top: 0.76f, Sides).Up(0.1f),
        Cone(0.67f, 0.3f, Red, top: 0.7f, Sides).Up(0.15f),
        Box(0.26f, 0.26f, 0.06f, Gold, bevel: 0.02f).At(0, 0.17f, 0.69f),
    ];

    public static Model CowboyHat()
    {
        var leather = Color.Hex(0xC07F3C);
        // The points at 0.7 and 1.1 look needless on a flat brim, but they give it vertices
        // between the middle and the rim, and these let it bend in a curve below.
        var brim = Lathe(
            [(0, 0), (0.7f, 0), (1.1f, 0), (1.42f, 0), (1.42f, 0.08f), (1.1f, 0.08f), (0.7f, 0.08f)], leather, Sides);
        // The brim rises with the cube of the distance to either side: about 0.06 at x = 0.7 and
        // 0.49 at x = 1.42. Front and back, where x is near 0, stay flat.
        return
        [
            brim.WithVertices(vertex => vertex with
            {
                Position = vertex.Position + Vector3.Up * (MathF.Pow(MathF.Abs(vertex.Position.X), 3) * 0.17f),
            }),
            Lathe([(0.76f, 0), (0.66f, 0.75f), (0.5f, 0.95f), (0.3f, 0.92f), (0, 0.74f)], leather, Sides, smooth: true),
            Cone(0.78f, 0.2f, Color.Hex(0x5C3419), top: 0.76f, Sides).Up(0.08f),
            Extrude(Star(5, 0.23f, 0.11f), 0.06f, Gold).Turned(x: -8).At(0, 0.47f, 0.73f),
        ];
    }

    /// <summary>
    /// Six puffs of radius 0.48 stand 0.52 from the axis, so neighbours' centres are also 0.52
    /// apart and the puffs overlap without gaps. The larger ball fills the middle.
    /// </summary>
    public static Model ChefHat() =>
    [
        Cone(0.74f, 0.8f, Color.White, top: 0.68f, Sides),
        Cylinder(0.76f, 0.14f, Red, Sides).Up(0.04f),
        Sphere(0.48f, Color.White, 10).At(0.52f, 1.02f, 0).Around(6),
        Sphere(0.58f, Color.White, 10).Up(1.2f),
    ];

    public static Model PropellerCap()
    {
        Color[] panels = [Red, Gold, Blue, Color.Hex(0x58CC2E)];
        // Adding 45 centres a panel on yaw 0 instead of starting one there: yaw 0 gives 45 / 90,
        // index 0, and yaw 50 gives 95 / 90, index 1. The remainder keeps a quotient of 4 inside
        // the array.
        return
        [
            Dome(0.9f, Red, 16).Scaled(1, 0.85f, 1).Up(-0.06f)
                .PaintedBy(face => panels[(int)(Angles.Wrap(face.Position.Yaw + 45) / 90) % panels.Length]),
            Cylinder(0.6f, 0.08f, Blue, Sides, bevel: 0.03f).At(0, -0.05f, 0.7f),
            Cylinder(0.06f, 0.5f, Ivory, 6).Up(0.65f),
        ];
    }

    /// <summary>
    /// Kept apart from the cap so that the blades can turn while it stays still. They must be
    /// centred on the y axis, about which they spin, and they sit at 1.15, where the cap's stem
    /// ends.
    /// </summary>
    public static Model PropellerBlades() =>
    [
        Sphere(0.45f, Red, 10).Scaled(1, 0.12f, 0.42f).Turned(x: 20).At(0.5f, 1.15f, 0).Around(2),
        Sphere(0.13f, Gold, 8).Up(1.17f),
    ];

    public static Model VikingHelmet()
    {
        var bronze = Color.Hex(0xD9952E);
        // Starts at x = 0.65, inside the dome of radius 0.88, so that the open base of the horn is
        // hidden.
        var horn = Curve([new(0.65f, 0.35f, 0), new(1.15f, 0.52f, 0), new(1.38f, 0.95f, 0), new(1.25f, 1.45f, 0)]);
        // Swapping the arc's x into z lays the bronze ridge from front to back over the head.
        return
        [
            Dome(0.88f, Color.Hex(0xB4C2D6), Sides),
            Cylinder(0.93f, 0.26f, bronze, Sides, bevel: 0.04f).Up(-0.1f),
            Sphere(0.07f, Ivory, 6).At(0.93f, 0.03f, 0).Around(10),
            Tube(
                [.. Arc(0.86f, 0, 180, 10).Select(point => new Vector3(0, point.Y, point.X))], 0.09f, bronze, sides: 6),
            Tube(horn, 0.25f, Ivory, endRadius: 0.02f).Mirrored(),
        ];
    }

    public static Model PirateHat()
    {
        (float X, float Y)[] outline =
        [
            (-1.4f, 0.3f), (-0.9f, 0), (0.9f, 0), (1.4f, 0.3f), (0.9f, 0.56f), (0.62f, 1), (0.24f, 1.2f),
            (-0.24f, 1.2f), (-0.62f, 1), (-0.9f, 0.56f),
        ];
        // The gold trim runs from the right tip over the top to the left tip: it skips outline
        // points 1 and 2 and ends on point 0. Reordering the outline would move the trim. The
        // finished flap is used twice, in front and behind.
        Model flap =
        [
            Extrude(outline, 0.1f, Black),
            Tube(
                [.. outline[3..].Append(outline[0]).Select(point => new Vector3(point.X, point.Y, 0))], 0.07f, Gold, 6),
            Rod(new(-0.36f, 0.18f, 0.07f), new(0.36f, 0.5f, 0.07f), 0.055f, Color.White).Mirrored(),
            Sphere(0.25f, Color.White, 10).Scaled(1, 1, 0.45f).At(0, 0.7f, 0.07f),
            Sphere(0.07f, Black, 6).At(0.1f, 0.7f, 0.15f).Mirrored(),
        ];
        var scarf = Dome(0.84f, Red, Sides).Scaled(1, 0.8f, 0.95f).Up(-0.08f);
        return [scarf, flap.Turned(x: -14).At(0, 0.02f, 0.78f).Around(2)];
    }

    public static Model WizardHat()
    {
        var cloth = Color.Hex(0x6A45E0);
        // The tube takes over where the cone leaves off. At y = 0.95 the cone's radius is about
        // 0.39, the same as the tube's, so no step shows.
        var tip = Curve([new(0, 0.95f, 0), new(0.03f, 1.3f, 0), new(0.25f, 1.7f, 0), new(0.68f, 1.78f, 0)]);
        return
        [
            Lathe([(0, 0), (1.28f, -0.06f), (1.28f, 0.02f), (0.74f, 0.14f), (0.36f, 1.02f)], cloth, Sides),
            Tube(tip, 0.39f, cloth, sides: 12, endRadius: 0.03f),
            Cone(0.78f, 0.2f, Gold, top: 0.69f, Sides).Up(0.12f),
            Extrude(Star(5, 0.19f, 0.09f), 0.06f, Gold).Turned(x: -23).At(0, 0.64f, 0.54f).Around(4).Glowing(0.6f),
            Sphere(0.12f, Gold, 8).At(0.72f, 1.76f, 0).Glowing(0.6f),
        ];
    }

    /// <summary>
    /// Tilted before it is raised, so it leans about its own centre and stays above the head.
    /// </summary>
    public static Model Halo() => Torus(0.72f, 0.13f, Gold, sides: 24, tubeSides: 8)
        .Gradient(Color.Hex(0xFFA800), Color.Hex(0xFFEE70)).Glowing(0.8f).Turned(x: 14, z: 8).Up(0.9f);

    public static Model Crown()
    {
        // One front point, leaning outwards by 14 degrees, which puts its tip near y = 1.0 and z =
        // 0.85, under the ivory ball. Six flat sides at a distance of 0.7 are each about 0.81
        // wide, so bases of 0.8 almost touch.
        Model point =
        [
            Extrude([(-0.4f, 0), (0.4f, 0), (0, 0.62f)], 0.1f, Gold).Turned(x: 14).At(0, 0.4f, 0.7f),
            Sphere(0.11f, Ivory, 8).At(0, 1.04f, 0.86f),
            Rock(0.13f, Color.Hex(0x2FC8FF), roughness: 0).At(0, 0.38f, 0.8f).Glowing(0.5f),
        ];
        return
        [
            Dome(0.66f, Color.Hex(0xD81E4A), 12).Up(0.25f),
            Cone(0.74f, 0.42f, Gold, top: 0.8f, Sides).Up(0.05f),
            Torus(0.76f, 0.12f, Color.White, Sides).Up(0.06f),
            point.Around(6),
        ];
    }

    public static Model UnicornHorn()
    {
        var pastels = Bursts.Paints(0xFF8FD0, 0xFFE45C, 0x7FE8FF, 0xC49BFF);
        // The rings follow the cone's slope: it narrows by 0.3 over 1.6, which is 0.043 for each
        // rise of 0.23. The remainder reuses the four pastels for the last two rings.
        Model horn =
        [
            Cone(0.3f, 1.6f, Ivory, sides: 10),
            Many(6, turn =>
                Torus(0.27f - turn * 0.043f, 0.07f, pastels[turn % 4], 10).Turned(z: 14).Up(0.12f + turn * 0.23f)),
        ];
        Model ear =
        [
            Sphere(0.2f, Color.White, 8).Scaled(1, 1.9f, 0.6f),
            Sphere(0.12f, pastels[0], 8).Scaled(1, 2, 0.6f).At(0, 0, 0.07f),
        ];
        // The mane's tufts swing back about the head's centre, at y = -0.6: each is put 1.05 above
        // the origin, turned by 12, 32, 52 or 72 degrees, then lowered by 0.6. The count must not
        // exceed the number of pastels.
        return
        [
            horn.Turned(x: 16).At(0, 0.26f, 0.25f).Glowing(0.4f),
            ear.Turned(z: -24).At(0.62f, 0.42f, 0).Mirrored(),
            Many(4, tuft => Sphere(0.27f, pastels[tuft], 8).At(0, 1.05f, 0).Turned(x: -12 - tuft * 20).Up(-0.6f)),
        ];
    }
}

/*
 * Assembles the station's buildings and fittings from Shapes primitives, with small parts reused
 * inside larger ones: Band and Aerial in Hub and ControlTower, Panel in SolarWing and Quarters,
 * Pad under Outrigger's load. Every call builds its model from its arguments alone. Parts that
 * bolt to a hull reach back towards negative z, so their origin lies out from the wall. Spacecraft
 * uses Band, Panel and Dish too, so a change to their proportions shows there as well.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.StationPaints;

namespace Quorvel.Content;

/// <summary>The parts that the station is built of.</summary>
static class StationModules
{
    /// <summary>A spindle in a wheel, under a glass bridge.</summary>
    public static Model Hub()
    {
        // The ring's outer edge is at 4.4 + 0.65 = 5.05. The pane spans 4.97 to 5.07 in depth, so
        // it is sunk into the ring and still shows by 0.02.
        var window = Box(0.7f, 0.3f, 0.1f, Foil).Glowing().At(0, -0.1f, 5.02f);
        // Built about its own centre and lifted to the spindle's waist afterwards. Each spoke runs
        // from 1 to 4 along z, which buries its ends in the waist of radius 1.2 and in the ring,
        // whose inner edge is at 3.75.
        Model wheel =
        [
            Torus(4.4f, 0.65f, Plating, sides: 20).Sliced(10, Plating, Plating.Darker(0.12f)),
            window.Around(20),
            (Box(0.4f, 0.4f, 3, Steel).At(0, -0.2f, 2.5f) + Box(1, 1.5f, 1.5f, Hazard, 0.2f).At(0, -0.75f, 4.4f))
                .Around(4).Turned(y: 45),
        ];
        // The two lathed halves meet at radius 1.9 on y = 0. Each band is 0.05 wider than the
        // spindle at its height, or it would vanish into the wall. The aerial starts at 7, just
        // under the dome's crown at 7.2, so no gap shows.
        return
        [
            Lathe([(0, -4.5f), (0.5f, -3.6f), (0.7f, -1.4f), (1.9f, -0.4f), (1.9f, 0)], Steel),
            Lathe([(1.9f, 0), (1.9f, 0.5f), (1.2f, 1.2f), (1.2f, 4), (2.5f, 4.9f), (2.5f, 5.3f), (0, 5.3f)], Plating),
            Band(1.95f, 0.25f, Cyan).Up(0.1f),
            Band(1.25f, 0.3f, Magenta).Up(3.4f),
            Band(2.55f, 0.25f, Hazard).Up(4.95f),
            Dome(1.9f, Cyan).Gradient(Cell, Cyan).Glowing(0.8f).Up(5.3f),
            Aerial(2.6f).Up(7),
            wheel.Up(2.2f),
        ];
    }

    /// <summary>A lit hoop round something of that radius.</summary>
    public static Model Band(float radius, float height, Color color, int sides = 12) =>
        Lathe([(radius, 0), (radius, height)], color, sides).Glowing();

    /// <summary>
    /// The lamp is centred on the tip, so the whole stands 0.14 higher than the given height.
    /// </summary>
    public static Model Aerial(float height) =>
        Cone(0.07f, height, Plating, top: 0.03f, sides: 4) + Rock(0.14f, Magenta, roughness: 0).Glowing().Up(height);

    /// <summary>A floating disc with its top at y = 0.</summary>
    public static Model Pad(float radius, Color light, int sides = 10) =>
    [
        Lathe([(0, -radius * 0.7f), (radius * 0.45f, -radius * 0.55f), (radius, -0.3f), (radius, 0), (0, 0)], Steel,
            sides),
        Band(radius + 0.02f, 0.13f, light, sides).Up(-0.2f),
    ];

    /// <summary>
    /// Lies flat and centred, with its length along z; callers turn it by 90 degrees to run it
    /// along x. The length must be above 0.35, or the row count rounds to zero and the divisions by
    /// it break down.
    /// </summary>
    public static Model Panel(float width, float length)
    {
        // Keeps cells near 0.7 long while a whole number of them fills the panel: a length of 2.8
        // gives 4 rows.
        int rows = (int)MathF.Round(length / 0.7f);
        // A four-sided disc of this radius, turned by 45 degrees, is a square with sides of 1, so
        // the scale factors are the cell's real size. A panel of 1.1 by 2.8 gets cells of 0.46 by
        // 0.63. Scaling before the turn would skew them.
        var cell = Disc(0.5f * MathF.Sqrt(2), Cell, sides: 4).Turned(y: 45)
            .Scaled(width / 2 - 0.09f, 1, length / rows - 0.07f);
        // Shaded after the rows are laid out, so one gradient runs over the whole panel, from 0 at
        // one end to 1 at the other, instead of repeating in each cell.
        var cells = cell.Row(2, x: width / 2 - 0.03f).Row(rows, z: (length - 0.06f) / rows)
            .Shaded(point => Color.Lerp(Cell.Darker(0.35f), Cell.Lighter(0.2f), point.Z / length + 0.5f));
        // The cells float 0.015 above the slab's top, which keeps the two surfaces from fighting.
        return Box(width, 0.06f, length, Foil) + cells.Glowing(0.6f).Up(0.075f);
    }

    /// <summary>Two panels on a boom that reaches 2 back to the hull.</summary>
    public static Model SolarWing() =>
        Box(0.16f, 0.16f, 3.9f, Plating).At(0, -0.5f, -0.05f)
        + Panel(1.1f, 2.8f).Turned(z: 14).At(0.68f, -0.3f, 0.45f).Mirrored();

    /// <summary>
    /// The bowl is drawn with a radius of 1 and scaled together with its aerial, so the aerial
    /// shrinks in proportion. It tilts about its own foot before it is lifted onto the stand.
    /// </summary>
    public static Model Dish(float radius) =>
    [
        Cone(radius * 0.35f, radius, Hazard, top: radius * 0.12f, sides: 6),
        Model.Of(
            Lathe([(0, -0.1f), (0.6f, 0.05f), (1, 0.4f), (0.55f, 0.14f), (0, 0.05f)], Plating, sides: 10),
            Aerial(0.9f)).Scaled(radius).Turned(x: -50).Up(radius * 1.1f),
    ];

    /// <summary>
    /// Each sphere sinks 0.05 below y = 0 to sit firmly, and the spacing of 1.05 leaves a slim gap
    /// between the two.
    /// </summary>
    public static Model Tanks() => Model.Of(Sphere(0.5f, Hazard, sides: 8), Band(0.51f, 0.16f, Plating, 8).Up(-0.08f))
        .Up(0.45f).Row(2, x: 1.05f);

    /// <summary>
    /// The band hides the dome's rim, and the cap straddles its crown at radius + 0.1.
    /// </summary>
    public static Model Greenhouse(float radius) =>
    [
        Band(radius + 0.04f, 0.25f, Plating, sides: 10),
        Dome(radius, Lime, sides: 10).Gradient(Color.Hex(0x14B87A), Color.Hex(0xA8FFE0)).Faceted().Mottled(0.2f)
            .Glowing(0.6f).Up(0.1f),
        Cone(radius * 0.3f, 0.16f, Plating, top: radius * 0.2f, sides: 5).Up(radius),
    ];

    /// <summary>A shelf that carries a model, on an arm that reaches 1.7 back to the hull.</summary>
    public static Model Outrigger(Model load) =>
        (load + Pad(1.1f, Magenta, sides: 8) + Box(0.4f, 0.25f, 0.8f, Plating).At(0, -0.32f, -1.3f)).Up(-0.35f);

    /// <summary>A lamp on a bracket that reaches 0.5 back to the hull.</summary>
    public static Model Beacon(Color light) =>
    [
        Box(0.3f, 0.3f, 0.6f, Hazard).At(0, -0.3f, -0.15f),
        Box(0.1f, 0.6f, 0.1f, Plating),
        Lathe([(0, 0.5f), (0.16f, 0.72f), (0, 1.05f)], light, sides: 4).Glowing(),
    ];

    /// <summary>A drum to live in, lying on its side between two wings.</summary>
    public static Model Quarters(Color trim)
    {
        // Modelled upright, because bands and rings of portholes go round y; the drum is laid down
        // only when it is finished.
        Model drum =
        [
            Lathe([(0, -2.3f), (0.45f, -2.3f), (0.9f, -1.7f), (0.9f, 1.7f), (0.45f, 2.3f), (0, 2.3f)], Plating, 10),
            Band(0.94f, 0.35f, trim, sides: 10).Up(-0.17f).Row(2, y: 2.7f),
            Disc(0.22f, Cyan, sides: 6).Glowing().Turned(x: 90).At(0, 0, 0.9f).Row(3, y: 0.7f).Around(5),
        ];
        // The panels' inner ends are at 2.4 - 1.4 = 1, clear of the bands at 0.94. The lift equals
        // the drum's radius, so it rests on y = 0.
        return (drum.Turned(x: 90) + Panel(1.4f, 2.8f).Turned(y: 90).At(2.4f, 0, 0).Mirrored()).Up(0.9f);
    }

    /// <summary>
    /// The lit window follows the slope of the cabin wall a few hundredths outside it. Both need
    /// the same number of sides, or the wall's corners would poke through.
    /// </summary>
    public static Model ControlTower() =>
    [
        Pad(1.7f, Cyan),
        Lathe([(0.9f, 0), (0.45f, 0.7f), (0.45f, 2.4f), (1.2f, 2.9f), (1.3f, 3.5f), (0, 3.9f)], Plating, sides: 8),
        Lathe([(1.24f, 3), (1.32f, 3.4f)], Cyan, sides: 8).Glowing(),
        Band(0.48f, 0.3f, Hazard, sides: 8).Up(1.4f),
        Aerial(1.4f).Up(3.8f),
    ];

    /// <summary>
    /// The core ends at 1.6 and the cap begins at 1.5, so they overlap.
    /// </summary>
    public static Model Reactor() =>
    [
        Cone(0.6f, 0.4f, Plating, top: 0.55f),
        Cylinder(0.36f, 1.2f, Lime).Gradient(Lime, Plating).Glowing().Up(0.4f),
        Torus(0.46f, 0.08f, Graphite, sides: 12, tubeSides: 4).Row(2, y: 0.4f).Up(0.95f),
        Dome(0.58f, Plating).Up(1.5f),
    ];

    /// <summary>
    /// Ribs and light strip are slightly larger than the box, so they stand proud of its faces.
    /// </summary>
    public static Model Cargo(Color paint) =>
    [
        Box(1, 0.8f, 1, paint, bevel: 0.1f),
        Box(0.2f, 0.82f, 1.03f, Plating).Row(2, x: 0.5f),
        Box(1.03f, 0.12f, 0.5f, Cyan).Glowing().Up(0.4f),
    ];

    /// <summary>The deck under the tour's island, on its engines.</summary>
    public static Model IslandDeck() =>
    [
        Lathe([(0, -3.6f), (1.6f, -3.6f), (2.2f, -2.6f), (4.2f, -2), (5.6f, -1.1f)], Steel, sides: 24)
            .Sliced(12, Steel, Steel.Darker(0.15f)),
        Lathe([(5.6f, -1.1f), (6.1f, -0.8f), (6.1f, -0.15f), (5.9f, 0), (5.4f, 0)], Plating, sides: 24),
        Disc(5.4f, Steel, sides: 24).Sliced(12, Steel.Lighter(0.3f), Steel.Lighter(0.1f)),
        Disc(5.3f, Magenta, sides: 24, hole: 5.18f).Glowing().Up(0.02f),
        Box(0.8f, 0.26f, 0.2f, Cyan).Glowing().At(0, -0.6f, 6.02f).Around(24),
        Band(2, 0.3f, Hazard).Up(-3.2f),
        Spacecraft.Flame(1.3f, 2.3f, Cyan).Up(-3.6f),
        (Cone(0.7f, 1.2f, Hazard, top: 0.45f, sides: 8) + Spacecraft.Flame(0.55f, 1.4f, Cyan))
            .At(0, -2.7f, 4.2f).Around(4).Turned(y: 45),
    ];
}

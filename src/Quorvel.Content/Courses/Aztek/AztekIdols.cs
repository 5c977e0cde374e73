/*
 * Builds the temples' carvings, treasures and traps out of plain shapes, each as a Model put
 * together anew on every call. The small parts feed the larger ones: Eyes goes into Face, Face
 * into Head, and Head into Guardian and Hoard, while Plumes supplies the crowns and Flame the
 * fires. A change to one of these therefore shows in all that are built on it, and the scales and
 * offsets used there rely on its size. The main colours come from AztekTemples, whose buildings in
 * turn are decorated with models from here.
 */
using static Quorvel.Content.AztekTemples;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The carvings and treasures of the temples. All face -z.</summary>
static class AztekIdols
{
    static readonly Color Obsidian = Color.Hex(0x35305A);
    /// <summary>
    /// Ordered from the middle of a fan outwards, since Plumes picks a colour by a feather's
    /// distance from the middle.
    /// </summary>
    static readonly Color[] Plumage = [Turquoise, Crimson, Gold, Moss];

    /// <summary>A mask about 1 wide and high, to hang on a wall at z = 0.</summary>
    public static Model Face(Color stone) =>
    [
        Box(1, 1, 0.12f, stone),
        Eyes().Up(0.58f),
        Box(0.18f, 0.32f, 0.36f, stone.Lighter(0.2f)).Up(0.36f),
        Box(0.66f, 0.24f, 0.18f, Crimson).Up(0.08f),
        Box(0.5f, 0.1f, 0.22f, Color.White).Up(0.16f),
    ];

    /// <summary>A head in a feather crown; 1.2 wide and 2 high.</summary>
    public static Model Head(Color stone) =>
    [
        Box(1.15f, 1.15f, 1, stone),
        Face(stone.Lighter(0.08f)).At(0, 0.04f, -0.5f),
        Box(1.5f, 0.3f, 0.3f, Gold).Up(0.35f),
        Box(1.28f, 0.22f, 1.2f, Gold).Up(1.02f),
        Plumes(5, 1.05f, spread: 100).Up(1.05f),
    ];

    /// <summary>A seated god, 3 high, with an offering bowl.</summary>
    public static Model Guardian(Color stone) =>
    [
        Pyramid(1.7f, 1.2f, stone.Darker(0.1f), top: 1.1f),
        Box(0.36f, 0.7f, 0.8f, stone).At(0.55f, 0, -0.6f).Mirrored(),
        Box(1.2f, 0.16f, 1.2f, Crimson).Up(1.05f),
        Cone(0.18f, 0.25f, Gold, top: 0.36f, sides: 6).At(0, 0.45f, -0.85f),
        Flame().Scaled(0.7f).At(0, 0.68f, -0.85f),
        Head(stone).Scaled(0.95f).Up(1.2f),
    ];

    /// <summary>A head whose open mouth, at the origin, is wide enough for a boulder.</summary>
    public static Model Spitter() =>
    [
        Box(2.3f, 4.6f, 2.2f, Basalt, bevel: 0.15f).At(0, -2, 1.12f),
        Extrude(Obstacles.Archway(1.95f, 1.62f, 1.45f, 1.38f), 0.2f, Crimson).At(0, 0, 0.06f),
        Box(1.5f, 1.4f, 0.1f, Gloom).At(0, 0, 0.04f),
        Pyramid(0.24f, 0.34f, Color.White).Turned(z: 180).Row(4, x: 0.38f).At(0, 1.5f, -0.04f),
        Eyes().Scaled(2).Glowing(0.5f).At(0, 1.8f, 0.1f),
        Face(Jade).Scaled(1.3f).Turned(y: -90).At(1.15f, 0.8f, 1.12f).Mirrored(),
        Box(2.4f, 0.25f, 2, Crimson).At(0, 0.3f, 1.28f),
        Box(2.45f, 0.3f, 2.35f, Gold).At(0, 2.4f, 1.12f),
        Plumes(7, 1.6f, spread: 120).At(0, 2.4f, 0.5f),
    ];

    /// <summary>Open jaws in a ruff of feathers; 1.6 long.</summary>
    public static Model SerpentHead() =>
    [
        Box(0.85f, 0.3f, 1.4f, Jade.Darker(0.1f)),
        Box(0.7f, 0.5f, 0.8f, Crimson).At(0, 0.25f, 0.2f),
        Box(0.95f, 0.45f, 1.5f, Jade).Turned(x: 12).Up(0.62f),
        Lathe([(0, -0.4f), (0.1f, 0)], Color.White, sides: 3).At(0.32f, 0.78f, -0.6f).Mirrored(),
        Box(1.05f, 0.22f, 0.26f, Gold).Glowing(0.4f).Up(0.95f),
        Plumes(7, 1.05f, spread: 190).At(0, 0.55f, 0.6f),
    ];

    /// <summary>An upright fan of feathers.</summary>
    public static Model Plumes(int count, float length, float spread) => Many(count, index =>
    {
        // Counts from the centre, so that both halves match: five feathers give -2 to 2, four give
        // -1.5 to 1.5.
        float fromTheMiddle = index - (count - 1) / 2f;
        // The cast drops the half that an even count leaves. Five feathers come out Gold, Crimson,
        // Turquoise, Crimson, Gold; Moss first appears with seven, and beyond that the colours
        // start again.
        var color = Plumage[(int)MathF.Abs(fromTheMiddle) % Plumage.Length];
        // The feather is made 1 high, so scaling by length gives its true size, with the depth cut
        // to 0.3 of that to flatten it. Dividing by the gaps between feathers makes spread the
        // angle from first to last: 5 feathers over 100 degrees stand 25 apart, from -50 to 50.
        // This needs a count of at least 2.
        return Lathe([(0, 0), (0.2f, 0.68f), (0, 1)], color, sides: 4).Faceted().Glowing(0.2f)
            .Scaled(length, length, length * 0.3f).Turned(z: fromTheMiddle * spread / (count - 1));
    });

    /// <summary>
    /// Stands on the origin and is 0.7 high, so callers only scale it and lift it to the rim of a
    /// bowl.
    /// </summary>
    public static Model Flame() =>
        Lathe([(0, 0), (0.24f, 0.16f), (0, 0.7f)], Gold, sides: 5).Gradient(Color.Hex(0xFF5A14), Color.Hex(0xFFF07A))
            .Glowing();

    /// <summary>
    /// The bowl ends at 1.54 and the flame starts at 1.5, so its foot is sunk in the bowl and no
    /// gap shows.
    /// </summary>
    public static Model Torch() =>
    [
        Pyramid(0.36f, 1.3f, Crimson, top: 0.2f),
        Pyramid(0.2f, 0.24f, Gold, top: 0.5f).Up(1.3f),
        Flame().Scaled(0.85f).Up(1.5f),
    ];

    /// <summary>
    /// The gold block is centred and turned by 45 degrees, a diamond over the point where the
    /// feathers meet the pole.
    /// </summary>
    public static Model Standard() =>
    [
        Cone(0.06f, 1.7f, Sandstone, top: 0.04f, sides: 3),
        Plumes(5, 0.6f, spread: 150).Up(1.7f),
        Box(0.3f, 0.3f, 0.24f, Gold).Centred().Turned(z: 45).Up(1.7f),
    ];

    /// <summary>A carved ball, centred on the origin, whose bands show it rolling.</summary>
    public static Model Boulder(float radius) =>
    [
        Rock(radius, Basalt, fine: true, roughness: 0.04f).Mottled(0.14f),
        Torus(radius * 0.86f, radius * 0.2f, Crimson, sides: 12, tubeSides: 4),
        Torus(radius * 0.86f, radius * 0.2f, Turquoise, sides: 12, tubeSides: 4).Turned(x: 90),
    ];

    /// <summary>The face of a calendar stone, with its top at y = 0.</summary>
    public static Model Calendar(float radius, Color rays, Color field)
    {
        // A flat ring cut into 24 slices of two colours. It lies 0.004 up, clear of the slab, and
        // the caller adds more height for a ring further in.
        Model Band(float outer, float inner, Color first, Color second) =>
            Disc(outer, first, sides: 48, hole: inner).Sliced(24, first, second).Up(0.004f);
        // Built for a radius of 1 in thin layers: slab top at 0, star up to 0.004, outer ring at
        // 0.004, inner ring and red disc at 0.008, mask at 0.012. Surfaces that overlap need
        // different heights, or they flicker through each other. The inner ring and the disc may
        // share one because the ring's hole, 0.38, is just the disc's radius.
        Model face =
        [
            Cylinder(1, Platforms.Thickness, field, sides: 48).Up(-Platforms.Thickness),
            Band(1, 0.88f, Crimson, Color.White),
            Prism(Star(8, 0.86f, 0.55f), 0.002f, rays).Up(0.002f),
            Band(0.5f, 0.38f, Turquoise, Gloom).Up(0.004f),
            Disc(0.38f, Crimson, sides: 48).Up(0.008f),
            Face(rays).Centred().Turned(x: 90).Scaled(0.5f, 0.03f, 0.5f).Up(0.012f),
        ];
        // Only x and z grow with the radius. Scaling y too would thicken the slab and push the
        // layers apart.
        return face.Scaled(radius, 1, radius);
    }

    /// <summary>The ring of the ball court, sunk so far that a ball rolls through it.</summary>
    public static Model Hoop() =>
        Lathe([(0.68f, -0.2f), (1.25f, -0.2f), (1.25f, 0.2f), (0.68f, 0.2f), (0.68f, -0.2f)], Gold, sides: 16)
            .Sliced(16, Turquoise, Gold).Glowing(0.3f).Turned(x: 90).Up(0.42f);

    /// <summary>A bumper, 1 in radius and in height.</summary>
    public static Model Drum() =>
    [
        Lathe([(0.8f, 0), (1, 0.3f), (0.85f, 0.8f)], Crimson).Sliced(12, Crimson, Turquoise),
        Cylinder(1, 0.2f, Color.White, bevel: 0.06f).Up(0.8f),
        Prism(Star(8, 0.7f, 0.4f), 0.02f, Crimson).Up(1),
    ];

    /// <summary>
    /// One spike for each full 0.3 of width, with the remainder dropped: a width of 2 gives 6.
    /// Below 0.3 only the bar is left. Each spike is 0.26 wide, which leaves a gap of 0.04 to the
    /// next.
    /// </summary>
    public static Model Spikes(float width) =>
    [
        Box(width, 0.25f, 0.3f, Crimson),
        Pyramid(0.26f, 0.55f, Obsidian).Gradient(Obsidian, Obsidian.Lighter(0.5f))
            .Row((int)(width / 0.3f), x: 0.3f).Up(0.25f),
    ];

    /// <summary>A golden disc edged with obsidian, to swing.</summary>
    public static Model Blade() =>
    [
        Extrude(Star(10, 0.52f, 0.36f), 0.1f, Obsidian).Up(0.52f),
        Cylinder(0.33f, 0.2f, Turquoise, sides: 10).Centred().Turned(x: 90).Up(0.52f),
        Extrude(Star(4, 0.26f, 0.1f), 0.26f, Gold).Up(0.52f),
    ];

    /// <summary>
    /// The last point of the outline drops from the lip at 0.78 to 0.7 on the axis, which closes
    /// the mouth with a shallow hollow. The heights 0.3 and 0.48 in the painting are those of the
    /// second and third points, so just the ring between them turns turquoise; move them together.
    /// </summary>
    public static Model Urn() =>
        Lathe([(0.2f, 0), (0.4f, 0.3f), (0.36f, 0.48f), (0.18f, 0.66f), (0.28f, 0.78f), (0, 0.7f)], Crimson, sides: 7)
            .PaintedBy(face => face.Position.Y is > 0.3f and < 0.48f ? Turquoise : Color.Hex(0xD9703A));

    /// <summary>
    /// The red and blue stones start on opposite sides of the heap, so that after three turns of
    /// 120 degrees they alternate every 60.
    /// </summary>
    public static Model Hoard() =>
    [
        Cone(0.62f, 0.45f, Gold, top: 0.25f, sides: 9).Roughened(0.04f).Mottled(0.2f).Glowing(0.4f),
        Head(Gold).Scaled(0.42f).Glowing(0.3f).Up(0.4f),
        Rock(0.11f, Crimson).At(0.42f, 0.24f, 0).Around(3),
        Rock(0.1f, Turquoise).At(-0.45f, 0.2f, 0).Around(3),
    ];

    /// <summary>
    /// One eye is set to the side and mirrored into a pair. The pupil is 0.24 deep against 0.2 for
    /// the white, so it stands out by 0.02 instead of sharing its surface.
    /// </summary>
    static Model Eyes() =>
        (Box(0.3f, 0.24f, 0.2f, Color.White) + Box(0.13f, 0.15f, 0.24f, Gloom).Up(0.03f)).At(0.26f, 0, 0).Mirrored();
}

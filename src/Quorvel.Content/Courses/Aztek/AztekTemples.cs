/*
 * Holds the colours shared by the whole jungle and builds its pyramids, gate, stands, door, ruins
 * and terraces. Tiers and Stairs make the bodies of both pyramids, Shrine tops them, and
 * AztekIdols and AztekJungle supply the carvings and plants. The parts are placed by plain numbers
 * that must agree with each other, above all the total height of the tiers, which the stairs and
 * the shrine repeat. Pieces that meet the ground reach below y = 0 where the land may fall away.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The buildings of the jungle. All face -z.</summary>
static class AztekTemples
{
    public static readonly Color Sandstone = Color.Hex(0xE9CF9A);
    public static readonly Color Basalt = Color.Hex(0xA0AFA6);
    public static readonly Color Jade = Color.Hex(0x12A582);
    public static readonly Color Turquoise = Color.Hex(0x3FE0CF);
    public static readonly Color Crimson = Color.Hex(0xE5392F);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Moss = Color.Hex(0x5DB33A);
    /// <summary>
    /// Fills doorways, mouths and pupils, where a flat dark box passes for a hollow.
    /// </summary>
    public static readonly Color Gloom = Color.Hex(0x16222A);

    /// <summary>Sloping storeys, each under a painted cornice.</summary>
    public static Model Tiers(int count, float foot, float top, float storey) => Many(count, tier =>
    {
        // Runs evenly from foot to top: 10.4 to 4.4 over five tiers gives 10.4, 8.9, 7.4, 5.9 and
        // 4.4. The lower bound of 1 keeps a single tier from dividing zero by zero, so it simply
        // gets the foot's width.
        float width = float.Lerp(foot, top, tier / MathF.Max(count - 1, 1));
        // Each side leans in by a fifth of the storey, so the slope looks the same however wide
        // the tier is.
        float shoulder = width - storey * 0.4f;
        // The slope takes 0.72 of the storey and the cornice 0.28, so the next tier stands right
        // on top. Faces that point up stay sandstone; the cornice's sides alternate, with jade at
        // the bottom.
        Model level =
        [
            Pyramid(width, storey * 0.72f, Sandstone, top: shoulder).Gradient(Sandstone.Darker(0.18f), Sandstone),
            Box(shoulder + 0.14f, storey * 0.28f, shoulder + 0.14f, Sandstone).Up(storey * 0.72f)
                .PaintedBy(face => face.Normal.Y > 0.5f ? Sandstone : tier % 2 == 0 ? Jade : Crimson),
        ];
        // The whole stack is count times storey high, which is the figure that callers need for
        // stairs and roof.
        return level.Glowing(0.25f).Up(tier * storey);
    });

    /// <summary>The house on top of a pyramid; 2.6 wide.</summary>
    public static Model Shrine() =>
    [
        Box(2.3f, 1.4f, 1.9f, Crimson),
        Box(0.8f, 1.05f, 1.94f, Gloom),
        Box(2.6f, 0.3f, 2.2f, Gold).Up(1.3f),
        Pyramid(2.2f, 0.5f, Jade, top: 1.5f).Up(1.6f),
        Extrude(Star(8, 0.75f, 0.48f), 0.2f, Gold).Glowing(0.5f).Up(2.6f),
    ];

    /// <summary>
    /// Five storeys of 1.25 make the 6.25 used for the stairs, the shrine and the flames, so change
    /// them together. The stairs start at z = -6, in front of the foot at -5.2, and end at -1.8,
    /// just inside the top cornice at about -2.
    /// </summary>
    public static Model GreatPyramid() =>
    [
        Tiers(5, foot: 10.4f, top: 4.4f, storey: 1.25f),
        Stairs(width: 1.8f, height: 6.25f, run: 4.2f, steps: 12).At(0, 0, -6).Around(4),
        Shrine().Scaled(1.25f).Up(6.25f),
        AztekIdols.SerpentHead().Scaled(0.8f).At(1.2f, 0, -5.8f).Mirrored(),
        AztekIdols.Flame().Scaled(1.6f).At(1.7f, 6.25f, -1.7f).Mirrored(),
        AztekJungle.Palm(AztekJungle.Lime, 0.4f).Scaled(1.35f).At(4.6f, 0, 4.4f).Mirrored(),
        AztekJungle.Palm(Moss, 0.5f).At(5.1f, 0, -3.2f).Mirrored(),
        AztekJungle.Banana(AztekJungle.Lime).Scaled(1.3f).At(3.6f, 0, -5.6f).Mirrored(),
    ];

    /// <summary>
    /// Three storeys of 1 make the 3 used for the stairs and the shrine. There is a single flight,
    /// on the side that faces -z.
    /// </summary>
    public static Model LesserPyramid() =>
    [
        Tiers(3, foot: 5.4f, top: 3, storey: 1),
        Stairs(width: 1.1f, height: 3, run: 2, steps: 5).At(0, 0, -3.3f),
        Shrine().Scaled(0.8f).Up(3),
    ];

    /// <summary>A stepped arch to play through, high enough for the camera.</summary>
    public static Model Gate(float laneWidth)
    {
        const float Height = 4.7f;
        // Leaves 0.16 between the lane's edge and each pier. A lane 3 wide gives piers from 1.66
        // to 2.51.
        float inner = laneWidth / 2 + 0.16f;
        float outer = inner + 0.85f;
        // Only the pier on the +x side is built, and mirroring adds the other. Its outline starts
        // 2 below the ground and steps inwards by 0.4 at 3.6 and by 0.8 at 4.1, so the opening
        // keeps its full width up to 3.6.
        Model pier =
        [
            Extrude([(inner, -2), (outer + 0.2f, -2), (outer, Height), (inner - 0.8f, Height), (inner - 0.8f, 4.1f),
                (inner - 0.4f, 4.1f), (inner - 0.4f, 3.6f), (inner, 3.6f)], 0.9f, Sandstone),
            Box(1.1f, 0.22f, 1, Crimson).Row(2, y: 1.9f).At(inner + 0.5f, 2.05f, 0),
            AztekIdols.Face(Jade).Scaled(0.62f).At(inner + 0.5f, 1.6f, -0.45f),
            AztekIdols.SerpentHead().Scaled(0.6f).At(inner + 0.55f, -0.3f, -0.9f),
        ];
        // The beam sinks 0.1 into the piers, so that no seam shows, and juts out 0.2 at each end.
        // Its front is at z = -0.6, and the creepers hang at -0.62, just clear of it.
        return
        [
            pier.Mirrored(),
            Box(2 * outer + 0.4f, 0.4f, 1.2f, Jade).Up(Height - 0.1f),
            Extrude(Star(8, 0.8f, 0.52f), 0.3f, Gold).Glowing(0.4f).At(0, Height + 0.4f, -0.5f),
            AztekJungle.Vines(2 * outer).At(0, Height, -0.62f),
        ];
    }

    /// <summary>Seats for the ball court, running along x.</summary>
    public static Model Stands(float length) =>
    [
        Many(4, row => Box(length, 2.1f + row * 0.45f, 0.7f, row % 2 == 0 ? Sandstone : Crimson)
            .At(0, -1, row * 0.7f - 1)),
        AztekIdols.Torch().Scaled(0.7f).Row(4, x: (length - 0.6f) / 3).At(0, 2.4f, 1.1f),
    ];

    /// <summary>A doorway, at the origin, that takes the ball.</summary>
    public static Model SecretDoor() =>
    [
        Pyramid(1.9f, 1.3f, Sandstone, top: 1.5f).At(0, 0, 0.95f),
        Extrude(Obstacles.Archway(1.4f, 1.05f, 0.95f, 0.85f), 0.4f, Gold).At(0, 0, 0.12f),
        Box(1, 0.86f, 0.3f, Gloom).At(0, 0, 0.1f),
        AztekIdols.Head(Jade).Scaled(0.62f).At(0, 1.2f, 0.7f),
    ];

    /// <summary>What is left of a colonnade.</summary>
    public static Model Ruin(int seed) => Many(3, index =>
    {
        float height = 0.7f + 1.6f * Noise.At(index, 0, seed);
        Model pillar =
        [
            Box(0.55f, height, 0.55f, Sandstone).Gradient(Moss, Sandstone),
            Box(0.7f, 0.2f, 0.7f, index == 1 ? Crimson : Jade).Up(height),
        ];
        // The pillars lean by -4, 0 and 4 degrees. They are turned before they are moved, so that
        // each tilts about its own foot and not about the middle of the row.
        return pillar.Turned(z: index * 4 - 4).At(index * 1.05f - 1.05f, 0, 0);
    });

    /// <summary>Wide steps that climb along z from the origin, and sink far into the land.</summary>
    public static Model Terraces(int count, float width, float rise, float tread) => Many(count, step =>
    {
        const float Footing = 3;
        // The top of the block is at y = 0. The coloured trim ends 0.04 below that and juts out
        // 0.07 all round, so it frames the step without covering it.
        Model terrace =
        [
            Box(width, Footing, tread, Sandstone).Gradient(Sandstone.Darker(0.5f), Sandstone).Up(-Footing),
            Box(width + 0.14f, 0.18f, tread + 0.14f, step % 2 == 0 ? Jade : Crimson).Up(-0.22f),
            AztekIdols.Torch().Scaled(0.7f).At(width / 2 - 1.2f, 0, 0).Mirrored(),
        ];
        // The first step is level with the origin and its front edge lies at z = 0, because the
        // half tread makes up for the box being centred. With a rise of 0.5 and a tread of 2, the
        // third step is at y = 1 and z = 5.
        return terrace.Glowing(0.25f).At(0, step * rise, (step + 0.5f) * tread);
    });

    /// <summary>A flight that climbs along z from the origin, between two painted ramps.</summary>
    static Model Stairs(float width, float height, float run, int steps) =>
    [
        Many(steps, step => Box(width, height / steps, run / steps * 2.5f, Color.White.Darker(step % 2 * 0.16f))
            .Tinted(Sandstone.Lighter(0.4f)).Glowing(0.3f)
            .At(0, step * height / steps, (step + 1.25f) * run / steps)),
        Extrude([(-0.2f, 0), (run, 0), (run, height + 0.1f), (run - 0.4f, height + 0.1f)], width / 6, Crimson)
            .Turned(y: -90).At(width * 0.58f, 0, 0).Mirrored(),
    ];
}

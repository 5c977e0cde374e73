/*
 * Makes the trees, rocks and ice as models from a few lathed, extruded or hand-built shapes. The
 * firs and peaks share Capped, which builds a cone and its snow face by face, while other models
 * get their snow by painting the faces that look upwards. Most stand on y = 0 or a little below
 * it, so that a caller can place them on the ground as they are; Snowball is centred instead,
 * because it turns about its middle. The order of the calls on a model matters throughout: a turn
 * after At swings the part round the trunk, a turn before it tilts the part in place.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SnowPaints;

namespace Quorvel.Content;

/// <summary>The trees, rocks and ice of the winter valley.</summary>
static class SnowNature
{
    /// <summary>About 4 high.</summary>
    public static Model Fir(Color needles) =>
    [
        Lathe([(0.24f, 0), (0.16f, 0.9f)], Larch.Darker(0.2f), sides: 4),
        Many(3, tier => Capped(1.3f - tier * 0.32f, 1.6f - tier * 0.1f, needles.Lighter(tier * 0.05f), sides: 6)
            .Turned(y: tier * 30).Up(0.55f + tier * 1.05f)),
    ];

    /// <summary>
    /// A cheaper fir for the distance: two cones of five sides in place of a trunk and three tiers
    /// of six. The lower cone is bare, and the snowy one starts at 1.7, inside it, and ends at 4.3,
    /// near the height of Fir.
    /// </summary>
    public static Model FarFir(Color needles) =>
        [Spire(1.45f, 3, needles, sides: 5), Capped(1, 2.6f, needles, sides: 5).Up(1.7f)];

    public static Model Sapling() => [Spire(0.45f, 0.8f, Pine, sides: 5), Capped(0.33f, 0.7f, Pine, sides: 5).Up(0.4f)];

    /// <summary>A fir hung with baubles, under a star.</summary>
    public static Model FestiveFir()
    {
        // Six baubles hang on each of the three tiers, and index / 6 is a whole-number division
        // that gives the tier. Radius, height and turn repeat the steps of 0.32, 1.05 and 30
        // degrees in Fir, so change them together. Bauble 7 is on tier 1, at radius 0.9, height
        // 1.6 and 450 degrees, which is 90.
        Color[] baubles = [Berry, Amber, Glacier];
        return
        [
            Fir(Pine.Lighter(0.08f)),
            Many(18, index => Rock(0.14f, baubles[index % 3]).Glowing(0.8f)
                .At(1.22f - index / 6 * 0.32f, 0.55f + index / 6 * 1.05f, 0).Turned(y: index * 60 + index / 6 * 30)),
            Extrude(Star(5, 0.42f, 0.2f), 0.14f, Amber).Glowing().Up(4.2f),
        ];
    }

    public static Model Peak(float radius, float height, int seed = 0)
    {
        // The foot is sunk 2 into the ground, so that no gap shows on a slope, and the height is
        // raised by 2 to make up for it. At size 1 the cone ends at the height asked for; at 0.66
        // and height 13 it ends at 15 * 0.66 - 2, or 7.9.
        Model Horn(float size) => Capped(radius * size, (height + 2) * size, Slate, sides: 7, snowLine: 0.36f).Up(-2);
        return Horn(1).Turned(y: seed * 20) + Horn(0.66f).At(radius * 0.48f, 0, -radius * 0.1f)
            + Horn(0.55f).At(-radius * 0.5f, 0, radius * 0.05f * seed);
    }

    public static Model SnowCap(float radius) =>
        Lathe([(radius, 0), (radius * 0.8f, radius * 0.5f), (0, radius * 0.8f)], Snow, sides: 6).Glowing(0.15f);

    /// <summary>
    /// A face whose normal has Y above 0.7 slopes by less than about 45 degrees, so snow lies on
    /// it.
    /// </summary>
    public static Model SnowyRock() => Nature.Boulder(Slate).PaintedBy(face => face.Normal.Y > 0.7f ? Snow : Slate);

    public static Model Bank() => SnowCap(0.7f).Scaled(1.3f, 0.7f, 0.9f);

    public static Model Holly() =>
    [
        Rock(0.4f, Pine).PaintedBy(face => face.Normal.Y > 0.7f ? Snow : Pine).Up(0.24f),
        Lathe([(0, -0.08f), (0.09f, 0), (0, 0.08f)], Berry, sides: 3).Glowing(0.4f).At(0.36f, 0.38f, 0).Around(4),
    ];

    /// <summary>
    /// The shards shrink from 0.95 to 0.73 and 0.51 while their lean grows from 6 to 20 and 34
    /// degrees. Each leans about its own foot before it is moved out and swung round.
    /// </summary>
    public static Model IceCrystals() => Many(3, index => Shard(0.17f, 0.95f - index * 0.22f)
        .Turned(x: 6 + index * 14).At(0, 0, 0.1f).Turned(y: index * 130));

    public static Model Shard(float radius, float height) =>
        Lathe([(radius * 0.7f, 0), (radius, height * 0.68f), (0, height)], Glacier, sides: 4).Faceted()
            .Gradient(Glacier.Darker(0.15f), Glacier.Lighter(0.6f)).Glowing(0.35f);

    /// <summary>
    /// The seed also sets the number of segments, so seeds 0, 1 and 2 give 5, 6 and 7.
    /// </summary>
    public static Model PackIce(int seed) => Prism(Plans.Blob(1.9f, 1.4f, seed, segments: 5 + seed), 0.2f, Snow)
        .PaintedBy(face => face.Normal.Y > 0.9f ? Snow : Glacier).Up(-0.05f);

    public static Model Iceberg() => Rock(1.7f, Glacier, seed: 2, roughness: 0.3f).Scaled(1, 1.3f, 0.9f)
        .PaintedBy(face => face.Normal.Y > 0.35f ? Snow : Glacier).Glowing(0.2f).Up(0.5f);

    /// <summary>Centred on the origin. What it has picked up shows that it rolls.</summary>
    public static Model Snowball(float radius) =>
    [
        Rock(radius, Snow, fine: true, roughness: 0.07f).Mottled(0.1f).Glowing(0.2f),
        Many(7, index => Rock(radius * 0.15f, index % 2 == 0 ? Slate : Pine, index).Up(radius * 0.9f)
            .Turned(x: index * 100, y: index * 65)),
    ];

    static Model Spire(float radius, float height, Color color, int sides) =>
        Lathe([(radius, 0), (0, height)], color, sides).Faceted().Mottled(0.06f);

    /// <summary>A cone under snow whose hem runs in a zigzag.</summary>
    static Model Capped(float radius, float height, Color color, int sides, float snowLine = 0.17f)
    {
        var tip = Vector3.Up * height;
        var foot = Plans.Circle(radius, sides).Select(corner => new Vector3(corner.X, 0, corner.Z)).ToArray();
        var builder = new ModelBuilder();
        for (int side = 0; side < sides; side++)
        {
            // The remainder joins the last corner to the first and closes the cone.
            var (a, b) = (foot[side], foot[(side + 1) % sides]);
            // The snow reaches down to snowLine halfway along a side but stops 0.2 higher at its
            // edges, which makes the zigzag. With 0.17 that is 17% and 37% of the way to the tip.
            // Neighbouring sides share an edge and so meet without a step.
            var (left, right) = (Vector3.Lerp(a, tip, snowLine + 0.2f), Vector3.Lerp(b, tip, snowLine + 0.2f));
            var hem = Vector3.Lerp((a + b) / 2, tip, snowLine);
            // Points away from the axis and somewhat up, to tell FaceToward which way the face
            // must look.
            var outward = a + b + Vector3.Up * radius;
            builder.FaceToward(outward, Snow, tip, left, hem, right);
            // The coloured side runs to the tip beneath the snow, in the same plane. Do not pass
            // Snow as the colour: the step below picks its vertices by colour and would lift both
            // layers together.
            builder.FaceToward(outward, color, a, b, tip);
        }

        // The snow stands a little proud of the cone, so that the two never fight for a pixel.
        return builder.ToModel().WithVertices(vertex => vertex.Color == Snow
            ? vertex with { Position = vertex.Position + Vector3.Up * height * 0.03f, Glow = 0.15f }
            : vertex);
    }
}

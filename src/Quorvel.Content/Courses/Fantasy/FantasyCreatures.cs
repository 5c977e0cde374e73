/*
 * Builds the forest's creatures as plain models from simple shapes, keeping no state between
 * calls. Paired parts are modelled once, on the +x side, and doubled by Mirrored, while Eye serves
 * the snail, the frog, the butterfly and the dragon alike. Nothing here moves or collides:
 * FantasyPieces and FantasyHoles turn, scale and animate the models and give them their hulls.
 */
using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Who lives in the glowing forest. Each looks along -z.</summary>
static class FantasyCreatures
{
    /// <summary>1.1 long.</summary>
    public static Model Snail(Color shell)
    {
        // Winds outward about the x axis by 48 degrees a step. From step 0 to 13 the distance from
        // the axis grows from 0.02 to 0.28, while x falls from 0.2 to 0.174 to follow the shell as
        // it curves away. The 13 steps make about 1.7 turns.
        Vector3 OnWhorl(int step) =>
            new Vector3(0.2f - step * 0.002f, 0, 0.02f + step * 0.02f).Rotated(Quaternion.Euler(step * 48, 0, 0));
        var whorl = Tube([.. Enumerable.Range(0, 14).Select(OnWhorl)], 0.035f, Cream, sides: 3).Glowing();
        var feeler = Rod(new(0.05f, 0.42f, -0.42f), new(0.13f, 0.7f, -0.46f), 0.025f, Gold, sides: 3)
            + Eye(0.075f).At(0.13f, 0.72f, -0.46f);
        // The whorl joins the shell after the shell is flattened to 0.62 of its width. Flattened
        // along with it, the whorl would drop from x = 0.2 to 0.124 and vanish inside.
        return
        [
            Tube([new(0, 0.46f, -0.42f), new(0, 0.16f, -0.36f), new(0, 0.1f, 0), new(0, 0.05f, 0.55f)], 0.16f, Gold,
                sides: 6, endRadius: 0.08f).Glowing(0.4f),
            (Sphere(0.38f, shell, sides: 10).Scaled(0.62f, 1, 1).Glowing(0.6f) + whorl.Mirrored()).At(0, 0.48f, 0.1f),
            Sphere(0.18f, Gold, sides: 8).Glowing(0.4f).At(0, 0.44f, -0.42f),
            feeler.Mirrored(),
        ];
    }

    /// <summary>0.45 in radius.</summary>
    public static Model Frog(Color skin) =>
    [
        Sphere(0.42f, skin, sides: 10).Scaled(1, 0.8f, 1).Gradient(Cream, skin).Glowing(0.45f).Up(0.3f),
        Rock(0.2f, skin).Scaled(0.8f, 0.9f, 1.4f).At(0.36f, 0.15f, 0.1f).Mirrored().Glowing(0.45f),
        Eye(0.14f).At(0.19f, 0.62f, -0.18f).Mirrored(),
        Box(0.4f, 0.035f, 0.1f, Ink).At(0, 0.36f, -0.35f),
        Lathe([(0.09f, 0), (0.16f, 0.2f), (0, 0.08f)], Gold, sides: 5).Glowing().At(0, 0.62f, 0.06f),
    ];

    /// <summary>A butterfly's right wing, lying flat and reaching 1.5 from its body.</summary>
    public static Model Wing(Color color) => Model.Of(
        Prism([(0, -0.2f), (0.7f, -1), (1.3f, -1.1f), (1.5f, -0.7f), (1.2f, -0.1f), (0.7f, 0.1f), (1.1f, 0.5f),
            (0.9f, 0.95f), (0.4f, 0.85f), (0, 0.2f)], 0.02f, color)
            .Shaded(point => Color.Lerp(Cream, color, MathF.Min(point.Length(), 1))),
        Cylinder(0.2f, 0.04f, Ink, sides: 8).At(1.05f, -0.01f, -0.62f),
        Cylinder(0.14f, 0.04f, Gold, sides: 6).At(0.7f, -0.01f, 0.55f)).Glowing(0.9f);

    /// <summary>A butterfly without its wings, 1.7 long.</summary>
    public static Model ButterflyBody() =>
    [
        Lathe([(0, -0.5f), (0.14f, -0.35f), (0.15f, -0.1f), (0.15f, 0.15f), (0.15f, 0.4f), (0.14f, 0.65f),
            (0.11f, 0.9f), (0, 1)], Violet, sides: 8)
            .PaintedBy(face => (int)((face.Position.Y + 0.6f) * 4) % 2 == 0 ? Gold : Violet).Glowing(0.5f)
            .Turned(x: 90),
        Sphere(0.17f, Violet, sides: 8).At(0, 0.02f, -0.55f),
        Eye(0.07f).At(0.08f, 0.1f, -0.64f).Mirrored(),
        (Rod(new(0.04f, 0.1f, -0.6f), new(0.25f, 0.45f, -0.85f), 0.015f, Ink, sides: 3)
            + Rock(0.06f, Gold).Glowing().At(0.25f, 0.45f, -0.85f)).Mirrored(),
    ];

    /// <summary>Sitting, about 4 high, with its snout 2.6 before it and 1.9 up.</summary>
    public static Model Dragon()
    {
        // Runs from the neck down the back and round into the tail, and also places the spikes,
        // one to a point. Their lift, 0.7 - index * 0.065, falls as the tube thins and is above
        // zero only up to index 10, so adding points sinks the last spikes.
        var spine = Curve([new(0, 2.3f, -1.2f), new(0, 1.9f, -0.3f), new(0, 1.1f, 0.5f), new(0.3f, 0.5f, 1.8f),
            new(1.6f, 0.3f, 2.3f), new(2.5f, 0.7f, 1.4f)], 2);
        // The gradient covers just the extruded skin, since the rod is added after it and stays
        // scarlet. The rod ends at 2, a little beyond the skin's corner at 1.9.
        var wing = Extrude([(0, 0), (0.9f, 1.9f), (2.6f, 1.5f), (2, 0.9f), (2.1f, 0.3f), (1.3f, 0.35f), (1, -0.2f)],
            0.08f,
            Amber).Gradient(Rose, Gold).Glowing(0.8f) + Rod(default, new(0.9f, 2, 0), 0.1f, Scarlet, sides: 4);
        // Only what comes in pairs belongs here, at positive x, because the whole list is mirrored
        // below. Parts on the middle line would be doubled.
        Model side =
        [
            wing.Turned(y: -20).At(0.6f, 1.8f, 0.3f),
            Sphere(0.6f, Scarlet, sides: 8).At(0.95f, 0.5f, 0.3f).Glowing(0.35f),
            Box(0.5f, 0.3f, 0.8f, Scarlet, bevel: 0.1f).At(0.85f, 0, -0.55f).Glowing(0.35f),
            Cone(0.16f, 0.8f, Cream, sides: 5).Turned(x: 25, z: -18).At(0.38f, 2.85f, -1.2f).Glowing(0.6f),
            Eye(0.24f).At(0.38f, 2.65f, -1.85f),
            Rock(0.08f, Ink).At(0.2f, 2.3f, -2.55f),
            Cone(0.07f, 0.2f, Cream, sides: 4).Turned(x: 180).At(0.28f, 1.86f, -2.45f).Glowing(),
        ];
        // The trunk glows at 0.35 like the scarlet limbs in side, so that they match. The gold
        // belly reaches z = -1.3, just past the body's -1.15, and so shows in front.
        return
        [
            Model.Of(
                Sphere(1.15f, Scarlet, sides: 10).Up(1.1f),
                Tube(spine, 0.68f, Scarlet, sides: 7, endRadius: 0.12f),
                Sphere(0.75f, Scarlet, sides: 10).At(0, 2.35f, -1.35f),
                Box(0.9f, 0.52f, 1, Scarlet.Lighter(0.12f), bevel: 0.16f).At(0, 1.82f, -2.1f)).Glowing(0.35f),
            Sphere(0.85f, Gold, sides: 8).At(0, 1, -0.45f).Glowing(0.5f),
            Many(spine.Length, index => Cone(0.2f, 0.5f, Gold, sides: 4).At(spine[index]).Up(0.7f - index * 0.065f))
                .Glowing(0.7f),
            side.Mirrored(),
        ];
    }

    /// <summary>A spiked tail that reaches along x.</summary>
    public static Model DragonTail(float length) =>
    [
        Tube([new(0, 0.24f, 0), new(length - 0.4f, 0.2f, 0)], 0.22f, Scarlet, sides: 6, endRadius: 0.13f).Glowing(0.4f),
        Cone(0.12f, 0.26f, Gold, sides: 4).Row(4, x: length / 6).At(length / 2, 0.34f, 0).Glowing(0.7f),
        Cone(0.22f, 0.55f, Gold, sides: 4).Turned(z: -90).At(length - 0.55f, 0.24f, 0).Glowing(0.7f),
    ];

    /// <summary>
    /// Looks along -z from its own centre. The pupil's front lies at 0.55 + 0.6 = 1.15 radii, so it
    /// stands out of the white at any size: for a radius of 0.24, at 0.276.
    /// </summary>
    static Model Eye(float radius) =>
        (Sphere(radius, Color.White, sides: 6) + Rock(radius * 0.6f, Ink, roughness: 0).At(0, 0, -radius * 0.55f))
        .Glowing(0.8f);
}

/*
 * Models the farm's animals from a few simple solids, with the head towards +x and the left and
 * right sides spread along z. Hen, Duck and Goose share Fowl and differ in colours and neck, and
 * Eyes gives every animal its pair. Dark comes from HobbitBuildings, so a change there alters the
 * eyes and the bee's stripes too.
 */
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The farm's animals, each looking along x.</summary>
static class HobbitAnimals
{
    /// <summary>
    /// The comb's height is fixed to suit this neck, with the head's top at 0.8. Another neck needs
    /// the comb moved as well.
    /// </summary>
    public static Model Hen(Color feathers) =>
    [
        Fowl(feathers, feathers, neck: 0.1f),
        Rock(0.08f, Poppy).Scaled(1.5f, 1.3f, 0.5f).At(0.24f, 0.82f, 0),
        Rock(0.2f, feathers.Darker(0.3f)).Scaled(0.7f, 1.3f, 0.5f).Turned(z: 30).At(-0.33f, 0.55f, 0),
    ];

    public static Model Duck() => Fowl(Wheat.Lighter(0.1f), Palette.Coins, neck: 0.06f);

    public static Model Goose() => Fowl(Color.Hex(0xDDE3EC), Color.Hex(0x59657A), neck: 0.34f);

    public static Model Pig()
    {
        var pink = Color.Hex(0xFFA3AE);
        // One leg is doubled along x and the pair again along z, making four, whose tops end
        // inside the body.
        return
        [
            Sphere(0.36f, pink, sides: 10).Scaled(1.45f, 1, 1).Up(0.44f),
            Cylinder(0.14f, 0.14f, pink.Darker(0.18f), sides: 8).Turned(z: -90).At(0.47f, 0.43f, 0),
            Cone(0.1f, 0.2f, pink.Darker(0.12f), sides: 4).Row(2, z: 0.34f).At(0.26f, 0.68f, 0),
            Eyes(0.36f).At(0.4f, 0.58f, 0),
            Box(0.13f, 0.22f, 0.13f, pink.Darker(0.1f)).Row(2, x: 0.5f).Row(2, z: 0.3f),
        ];
    }

    /// <summary>
    /// The eyes' 0.235 matches the body's radius at that height, so move them if the profile
    /// changes.
    /// </summary>
    public static Model Mole() =>
    [
        Lathe([(0.32f, 0), (0.32f, 0.3f), (0.22f, 0.55f), (0, 0.64f)], Color.Hex(0x625773), sides: 10),
        Rock(0.09f, Blossom.Darker(0.1f)).At(0.32f, 0.4f, 0),
        Eyes(0.22f).Painted(Color.White).At(0.235f, 0.5f, 0),
        Rock(0.1f, Blossom).Row(2, z: 0.4f).At(0.26f, 0.18f, 0),
        Dome(0.2f, Palette.Coins, sides: 8).Up(0.58f),
    ];

    /// <summary>
    /// Striped while upright and then laid along x, so that the bands ring the body. Floor keeps
    /// the bands equal across zero, where a plain cast would join two: 0.1 gives 0 and -0.1 gives
    /// -1.
    /// </summary>
    public static Model Bee() =>
    [
        Sphere(0.25f, Palette.Coins, sides: 10).Scaled(1, 1.5f, 1)
            .PaintedBy(face => (int)MathF.Floor(face.Position.Y * 6.5f) % 2 == 0 ? Palette.Coins : Dark)
            .Turned(z: 90).Up(0.3f),
        Eyes(0.2f).Painted(Color.White).At(0.33f, 0.38f, 0),
        Rock(0.17f, Color.White).Scaled(0.8f, 0.25f, 1).Glowing(0.5f).Row(2, z: 0.32f).Up(0.58f),
    ];

    /// <summary>
    /// The neck is added to the height of all parts of the head, which therefore move together: its
    /// centre is at 0.65 for the hen and 0.89 for the goose.
    /// </summary>
    static Model Fowl(Color body, Color head, float neck) =>
    [
        Sphere(0.28f, body, sides: 8).Scaled(1.3f, 1, 1).Up(0.3f),
        Rock(0.17f, body.Darker(0.14f)).Scaled(1.3f, 0.8f, 0.4f).Row(2, z: 0.5f).At(-0.04f, 0.33f, 0),
        Cone(0.14f, 0.28f, body, sides: 4).Turned(z: 55).At(-0.26f, 0.36f, 0),
        Rod(new(0.18f, 0.35f, 0), new(0.24f, 0.55f + neck, 0), 0.09f, head, sides: 5),
        Sphere(0.15f, head, sides: 8).At(0.25f, 0.55f + neck, 0),
        Cone(0.07f, 0.16f, Orange, sides: 4).Turned(z: -90).At(0.37f, 0.53f + neck, 0),
        Eyes(0.25f).At(0.31f, 0.6f + neck, 0),
    ];

    /// <summary>
    /// The distance is from centre to centre, half to each side of z = 0.
    /// </summary>
    static Model Eyes(float apart) => Rock(0.04f, Dark).Row(2, z: apart);
}

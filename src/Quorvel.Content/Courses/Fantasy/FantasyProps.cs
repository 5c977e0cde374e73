/*
 * Builds the things made by hand in the forest, from houses and standing stones to treasure, as
 * models that keep no state. ToadstoolPalace is three calls of ToadstoolHouse at different sizes,
 * and the houses are roofed with the same Cap that the mushrooms wear. Pieces with a front, such
 * as the doors and windows, look towards -z. HollowLog, Broom and LeafRaft take their measurements
 * from the caller, while the others have a fixed size that is scaled where they are used.
 */
using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.FantasyPlants;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What the forest's folk have built, and left lying about.</summary>
static class FantasyProps
{
    /// <summary>The landmark: three mushrooms that are lived in.</summary>
    public static Model ToadstoolPalace() =>
    [
        ToadstoolHouse(Rose, storeys: 3).Scaled(2.1f).At(0, 0, 0.8f),
        ToadstoolHouse(Azure, storeys: 1).Scaled(1.25f).Turned(y: 20).At(-3.3f, 0, -1.3f),
        ToadstoolHouse(Amber, storeys: 2).Scaled(1.1f).Turned(y: -20).At(3.4f, 0, -1),
        Crystals(Aqua).Scaled(1.3f).At(1.9f, 0, -2.8f),
        Crystals(Violet).At(-1.7f, 0, -3.1f),
    ];

    /// <summary>
    /// The lowest part, with the door, is the same for any number of storeys; only the wall above
    /// 1, the windows and what rests on the wall's top change.
    /// </summary>
    public static Model ToadstoolHouse(Color roof, int storeys = 1)
    {
        // The top of the wall, on which the cap and chimney are placed: 1.75 for one storey, 2.5
        // for two, 3.25 for three.
        float height = 1 + storeys * 0.75f;
        // The pane is raised 0.02 over the frame while both lie flat, so after the turn to face -z
        // it is in front and the two do not flicker.
        var window = (Disc(0.24f, Bark, sides: 8) + Disc(0.18f, Gold, sides: 8).Glowing().Up(0.02f)).Turned(x: -90);
        // The outline runs along the sill, then over a half circle from right to left, and closes
        // down the left side. The crown is at 0.55 + 0.3 = 0.85.
        var door = Extrude([(-0.3f, 0), (0.3f, 0), .. Arc(0.3f, 0, 180, 4).Select(at => (at.X, at.Y + 0.55f))], 0.3f,
            Bark);
        // The glowing copy of the door is smaller and 0.02 further forward, which leaves the bark
        // one showing as its frame. For the windows, index / 2 is a whole number, the storey, and
        // index % 2 the side: the first storey has them at -36 and 36 degrees, the second at -6
        // and 66, and each storey sits 0.02 further in as the wall narrows. The chimney's foot,
        // 0.9 above the wall, is buried, since the cap is about 1.16 high there.
        return
        [
            Lathe([(0.85f, -0.3f), (0.98f, 0.4f), (0.85f, 1), (0.78f, height)], Cream, sides: 10).Glowing(0.3f),
            door.At(0, 0, -0.86f),
            door.Painted(Amber).Gradient(Amber, Gold).Glowing().Scaled(0.75f, 0.88f, 1).At(0, 0, -0.88f),
            Many(storeys * 2, index => window.At(0, 1.15f + index / 2 * 0.62f, -0.86f + index / 2 * 0.02f)
                .Turned(y: (index % 2 * 2 - 1) * 36 + index / 2 % 2 * 30)),
            Cap(roof, sides: 16, spots: 12).Scaled(1.75f, 2.1f, 1.75f).Up(height),
            Cone(0.13f, 0.8f, Bark, top: 0.2f, sides: 5).Turned(z: -14).At(0.8f, height + 0.9f, 0),
        ];
    }

    /// <summary>
    /// The spots lie at 0.735, about 0.01 above the cap's slope at that distance from the middle,
    /// and their tilt of 25 degrees nearly matches it. A change to the cap's profile has to be
    /// carried over to them.
    /// </summary>
    public static Model ToadstoolPost() =>
    [
        Lathe([(0.27f, -0.32f), (0.22f, 0.55f)], Cream, sides: 6).Glowing(0.3f),
        Lathe([(0.33f, 0.48f), (0.25f, 0.68f), (0, 0.79f)], Rose, sides: 8, smooth: true)
            .Gradient(Rose, Rose.Lighter(0.4f)).Glowing(0.9f),
        Disc(0.055f, Cream, sides: 5).Glowing().Turned(x: 25).At(0, 0.735f, 0.15f).Around(3),
    ];

    /// <summary>A standing stone with a shining rune on each face.</summary>
    public static Model RuneStone(Color rune) =>
    [
        Pyramid(0.9f, 1.7f, Color.Hex(0x8C86C9), top: 0.55f).Scaled(1, 1, 0.55f).Roughened(0.05f).Mottled(),
        Extrude(Star(4, 0.36f, 0.1f), 0.5f, rune).Scaled(0.7f, 1.2f, 1).Glowing().Up(1),
    ];

    /// <summary>Two boughs that meet over a portal, budding with crystals of its colour.</summary>
    public static Model BoughArch(Color glow) =>
    [
        Tube([.. Arc(0.98f, -50, 100, 7).Select(point => new Vector3(point.X, point.Y + 0.6f, 0))], 0.22f, Bark,
            sides: 5, endRadius: 0.1f).Mirrored(),
        Torus(0.86f, 0.06f, glow.Lighter(0.5f), tubeSides: 4).Glowing().Turned(x: 90).At(0, 0.6f, -0.08f),
        Many(5, index => Shard(glow, 4).Scaled(0.9f, index == 2 ? 0.7f : 0.45f, 0.9f).Up(1.05f)
            .Turned(z: index * 38 - 76)).Up(0.6f),
    ];

    /// <summary>A trunk that lies along z, wide enough to play through.</summary>
    public static Model HollowLog(float radius, float length)
    {
        // The bore is 0.22 narrower than the trunk, so the radius must be greater than that.
        float half = length / 2, inner = radius - 0.22f;
        // Modelled upright and laid down later. The inner profile begins and ends on the very
        // points where the bark's ends, which closes the trunk without a gap, so change the two
        // profiles together.
        Model trunk =
        [
            Lathe([(radius + 0.1f, -half), (radius, -half / 3), (radius + 0.06f, half / 3), (radius, half)], Bark, 14)
                .Sliced(14, Bark.Lighter(0.2f), Bark.Lighter(0.08f)).Faceted().Mottled(0.06f),
            Lathe([(radius, half), (inner, half), (inner, -half), (radius + 0.1f, -half)], Sapwood, 14).Glowing(0.6f),
        ];
        // The remainder keeps the tilt from -45 up to less than 45 degrees, near the top of the
        // log: -45, 2, -41, 6 and so on. Along z they reach 0.4 of the length either way, short of
        // the ends, and their roots are sunk 0.05.
        var sprouts = Many(7, index => Glowcaps(index % 2 == 0 ? Aqua : Rose).Scaled(1.3f).Up(radius - 0.05f)
            .Turned(z: index * 47 % 90 - 45).At(0, 0, (index - 3) * length / 7.5f));
        // Only the trunk needs laying down, as the sprouts are already spread along z. The bore's
        // centre ends 0.35 up, so at radius 1 the opening is about 1.4 wide at y = 0.
        return (trunk.Turned(x: 90) + sprouts).Up(0.35f);
    }

    /// <summary>1 in radius and 1 high, and filled to the brim.</summary>
    public static Model Cauldron(Color filling) =>
    [
        Lathe([(0.6f, 0), (1, 0.35f), (0.98f, 0.65f), (0.8f, 0.9f)], Ink.Lighter(0.16f), sides: 14, smooth: true),
        Torus(0.85f, 0.11f, Ink.Lighter(0.3f), sides: 14, tubeSides: 4).Up(0.95f),
        Disc(0.8f, filling, sides: 14).Shaded(point => filling.Lighter(0.6f - point.Length() * 0.7f)).Glowing()
            .Up(0.93f),
    ];

    /// <summary>A heap of coins, 1 in radius.</summary>
    public static Model Hoard() =>
    [
        Lathe([(1, 0), (0.7f, 0.35f), (0, 0.7f)], Gold, sides: 10).Roughened(0.06f).Gradient(Amber, Gold).Mottled(0.2f)
            .Glowing(0.7f),
        Many(6, coin => Cylinder(0.17f, 0.05f, Gold.Lighter(0.3f), sides: 6).Glowing().Turned(x: 50)
            .At(0, 0.58f - coin % 2 * 0.25f, 0.35f + coin % 2 * 0.4f).Turned(y: coin * 60)),
        Shard(Rose).Scaled(0.8f, 0.5f, 0.8f).Up(0.6f),
    ];

    /// <summary>
    /// Without roughness the rock keeps even facets, and the strong mottling tells them apart.
    /// </summary>
    public static Model Ruby() => Rock(0.48f, Rose, roughness: 0).Mottled(0.3f).Glowing(0.6f);

    /// <summary>
    /// The neck starts at 0.58, just inside the flask's top at 0.62, so no gap shows between them.
    /// </summary>
    public static Model Potion(Color brew) =>
    [
        Sphere(0.32f, brew, sides: 8).Gradient(brew, brew.Lighter(0.5f)).Glowing().Up(0.3f),
        Cylinder(0.1f, 0.22f, Cream, sides: 6).Glowing(0.5f).Up(0.58f),
        Cone(0.08f, 0.14f, Bark, top: 0.13f, sides: 6).Up(0.8f),
    ];

    /// <summary>Lying along x, with the end of its stick at the origin.</summary>
    public static Model Broom(float length) => Model.Of(
        Cylinder(0.09f, length - 0.8f, Sapwood, sides: 6),
        Cone(0.12f, 0.9f, Gold, top: 0.22f, sides: 8).Sliced(8, Gold, Amber).Glowing(0.4f).Up(length - 0.9f),
        Cylinder(0.15f, 0.12f, Rose, sides: 8).Up(length - 0.9f)).Turned(z: -90).Up(0.23f);

    /// <summary>
    /// The nut's profile is open at the top, at 0.6; the cup begins at 0.55 and is 0.06 wider, so
    /// it covers the opening.
    /// </summary>
    public static Model Acorn() =>
    [
        Lathe([(0, 0), (0.3f, 0.16f), (0.4f, 0.6f)], Amber, sides: 10, smooth: true).Glowing(0.5f),
        Dome(0.46f, Bark.Lighter(0.15f), sides: 10).Scaled(1, 0.7f, 1).Mottled(0.15f).Up(0.55f),
    ];

    /// <summary>A floating leaf with its top at y = 0. It is squarish, as the ball meets it.</summary>
    public static Model LeafRaft(float size) =>
    [
        Platforms.Floe(size, size, Clover, Jade).Glowing(0.4f),
        Many(8, vein => Prism([(-0.05f, 0), (0.05f, 0), (0, size * 0.46f)], 0.006f, Cream).Turned(y: vein * 45))
            .Glowing(),
    ];
}

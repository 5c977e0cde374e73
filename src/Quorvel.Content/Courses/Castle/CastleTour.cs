/*
 * Sets out the castle tour as data: Design joins Tour.CASTLE with a theme and the tour's holes. It
 * is given Meadows as a method, not a finished theme, and each call of that builds a new one.
 * Meadows in turn calls Scenery for the models strewn over the land, and the two share the colours
 * declared at the top.
 */
using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleHoles;
using static Quorvel.Content.CastleProps;
using static Quorvel.Content.Nature;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Green meadows at noon, under the towers of a castle.</summary>
static class CastleTour
{
    /// <summary>
    /// Static initialisers run in the order written, so both colours are set before Design is made.
    /// Below it, they would still be unset for a theme built during its construction.
    /// </summary>
    static readonly Color Yellow = Color.Hex(0xFFD93B);
    static readonly Color Pink = Color.Hex(0xFF8CC0);

    public static TourDesign Design { get; } = new(Tour.CASTLE, Meadows,
        RoyalWelcome, Bullseye, CountingSheep, OldMill, Drawbridge, JoustingLists,
        MoatLeap, BarrelRun, WishingWell, DragonsKeep, Checkmate, KingsGauntlet);

    /// <summary>
    /// The sun's direction has length 1: 0.1296 + 0.64 + 0.2304. In Post, the cylinder's height
    /// less its drop, 0.92 - 0.32, gives the 0.6 by which the cone is raised, so change these three
    /// together.
    /// </summary>
    static Theme Meadows() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(0.36f, -0.8f, 0.48f),
            GroundLight = new Color(0.72f, 0.7f, 0.66f),
            Clouds = 0.55f,
            HazeStart = 26,
            HazeEnd = 130,
        },
        Weather = Weather.Falling(count: 14, size: 0.07f, speed: 0.35f, Pink, Yellow),
        Land = new Land { Ground = Color.Hex(0x3E9E42), Patches = Color.Hex(0x6DB53E) },
        Wall = Stone,
        WallTop = PaleStone,
        Foundation = Color.Hex(0xC9C1B2),
        Railing = Wood,
        Post = Cylinder(0.23f, 0.92f, PaleStone, sides: 8).Up(-0.32f)
            + Cone(0.29f, 0.34f, Blue, sides: 8).Faceted().Up(0.6f),
        WallOrnament = (Box(0.26f, 0.16f, 0.4f, PaleStone).Up(-0.03f), 1),
        Landmark = Castle(),
        Linings = [new(4.5f, Banner(Red), Banner(Blue))],
        Scenery = Scenery(),
    };

    static Scatter[] Scenery()
    {
        var (leaf, lime, deep) = (Color.Hex(0x3FA83C), Color.Hex(0x7CC53A), Color.Hex(0x2B9450));
        var bark = Color.Hex(0x8A5A36);
        Model[] camp = [Tent(Red), Tent(Blue), Cottage(Red), Turret(0.9f, 3.6f)];
        Model[] oaks = [LeafyTree(leaf, bark), LeafyTree(lime, bark, 4), LeafyTree(leaf, bark, 8)];
        // The oaks' band ends at 11, where the band of these begins, so moving one limit alone
        // leaves a gap or an overlap.
        Model[] woods = [FarTree(leaf, bark), FarTree(lime, bark, 1), FarTree(deep, bark, 2)];
        Model[] flowers = [Flowers(Color.White, Yellow, leaf), Flowers(Yellow, Red, leaf), Flowers(Pink, Yellow, leaf)];
        // Tuft is listed twice to fill two of the five entries beside the flowers.
        return
        [
            new(19, camp) { From = 4, To = 13, Clumping = 0, Scale = (0.95f, 1.1f) },
            new(30, Tower(1.2f, 5, Red), Cottage(Blue), Cottage(Red)) { From = 14, To = 40, Clumping = 0 },
            new(4.4f, [.. oaks, Conifer(deep, leaf, bark)]) { From = 2.5f, To = 11, Scale = (0.7f, 1.2f) },
            new(6, woods) { From = 11, To = 42, Clumping = 0.8f, Scale = (0.8f, 1.35f) },
            new(7, Sheep(), Haystack(), Fence()) { From = 1.4f, To = 8 },
            new(3, Bush(leaf), Bush(deep, 2), Bush(lime, 4), Boulder(Color.Hex(0xB5B8BF))) { To = 6 },
            new(1.5f, [.. flowers, Tuft(lime), Tuft(lime)]) { To = 4 },
            new(2.2f, LilyPad()) { Habitat = Habitat.Water, To = 9 },
        ];
    }
}

/*
 * Defines the farmland course: its theme, the scenery scattered over it and the list of its holes.
 * Design joins these together and is handed Farmland as a method, not as a finished Theme. When
 * Farmland is called it fills in light, weather, land and colours, and calls Scenery for the
 * scattered models. Neither method keeps any state, so a second call makes a new Theme and a new
 * scatter list.
 */
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.HobbitHoles;
using static Quorvel.Content.Nature;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>A village of turf cottages among ripe fields, soon after sunrise.</summary>
static class HobbitTour
{
    /// <summary>
    /// Farmland is passed uncalled, so listing the design does not by itself build cottages, trees
    /// or the landmark; that work waits until the delegate is run.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.HOBBIT, Farmland,
        HenRun, Molehills, CabbagePatch, ThreeFrontDoors, MillRace, Windfalls,
        DuckPond, HedgeMaze, Honeycomb, HayLoft, ThreeWeirs, HarvestSupper);

    /// <summary>
    /// Only Atmosphere is wrapped in a lambda and made on demand; Landmark, Linings and Scenery are
    /// built during this call. The post's box is 0.85 high and lowered by 0.32, so its top is at
    /// 0.53 and the pumpkin, raised by 0.52, meets it without a gap.
    /// </summary>
    static Theme Farmland() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(-0.66f, -0.56f, 0.5f),
            SunColor = new Color(0.5f, 0.39f, 0.2f),
            SkyLight = new Color(0.77f, 0.79f, 0.87f),
            GroundLight = new Color(0.88f, 0.8f, 0.7f),
            SkyTop = Color.Hex(0x6FA8FF),
            SkyHorizon = Color.Hex(0xFFD6C2),
            HazeColor = Color.Hex(0xFFE0C0),
            CloudColor = Color.Hex(0xFFEBE4),
            Clouds = 0.4f,
            HazeStart = 28,
            HazeEnd = 150,
        },
        Weather = Weather.Blowing(count: 18, size: 0.06f, new Vector3(-0.5f, 0.05f, 0.1f), Plaster, Blossom),
        Land = new Land
        {
            Ground = Color.Hex(0xE2B23E),
            Patches = Color.Hex(0xEFCB58),
            Fields = [Wheat, Wheat, Lavender, Color.Hex(0xA5C43E), Color.Hex(0xB9773F), Color.Hex(0xE8A236)],
            Cliff = Color.Hex(0xA8693C),
            Shore = Color.Hex(0x9DBB4A),
            Water = Color.Hex(0x27B7D6),
            WaterDepth = 0.5f,
            Hills = 7,
        },
        Fairway = new(Color.Hex(0x9FD856), Color.Hex(0x8BC947)),
        Deck = new(Color.Hex(0xD49A5B), Color.Hex(0xC08449)),
        Wall = Hedge,
        WallTop = Hedge.Lighter(0.08f),
        Foundation = Color.Hex(0xC98252),
        Railing = Timber,
        Timber = Timber,
        Metal = Color.Hex(0x7A5A44),
        Accent = Poppy,
        Post = Box(0.4f, 0.85f, 0.4f, Plaster).Up(-0.32f) + Pumpkin(0.22f, sides: 6).Up(0.52f),
        WallOrnament = (HedgeTop(), HedgeTopLength),
        Landmark = VillageHill(),
        Linings = [new(4, Sunflower(1.75f), Lupins(Lavender), Sunflower(1.45f), Lupins(Blossom))],
        Scenery = Scenery(),
    };

    static Scatter[] Scenery()
    {
        // Shared by the near orchard and the far trees, as Blossom is, so the colours carry on
        // where one band gives way to the other at 9.
        var amber = Color.Hex(0xF58A2E);
        Model[] cottages = [Cottage(Poppy), Cottage(Teal), Cottage(Plum)];
        Model[] orchard = [AppleTree(), LeafyTree(Blossom, Timber, 2), LeafyTree(amber, Timber, 5)];
        // Lavender is listed twice, which makes it half of the four entries.
        Model[] beds = [Bed(Lavender), Bed(Poppy), Bed(Leaf), Bed(Lavender)];
        // The From and To ranges are tuned against each other: cottages end at 10 and hillocks
        // begin at 11, so the full-size houses and the distant ones do not mix.
        return
        [
            new(11, cottages) { From = 3.5f, To = 10, Clumping = 0, Scale = (0.9f, 1.15f) },
            new(21, Hillock(Poppy), Hillock(Teal)) { From = 11, To = 32, Clumping = 0, Scale = (1, 1.4f) },
            new(7.5f, orchard) { From = 3, To = 9, Scale = (0.75f, 1.1f) },
            new(10, Poplar(), FarTree(Blossom, Timber), FarTree(amber, Timber, 1)) { From = 9, To = 34 },
            new(7, beds) { From = 2, To = 6, Clumping = 0.2f },
            new(6, HobbitProps.Bale(0.5f).Up(0.45f), HobbitProps.Hive(), Pumpkin(0.42f), Stook()) { To = 5 },
            new(2, Ears(), Ears(), Ears(), Flowers(Poppy, Timber, Leaf)) { To = 2.6f },
            new(3.5f, Bulrushes(), CastleProps.LilyPad()) { Habitat = Habitat.Water, To = 7 },
        ];
    }
}

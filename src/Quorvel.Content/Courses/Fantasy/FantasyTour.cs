/*
 * Describes the fantasy tour: its holes, and the look that they share. Design ties the two
 * together, and GlowingForest fills in the theme with colours, light and models from the plants
 * and props, calling Scenery for what is strewn over the land. The sunlight is weaker than the
 * skylight in every channel, which lets the glowing parts of those models stand out.
 */
using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.FantasyHoles;
using static Quorvel.Content.FantasyPlants;
using static Quorvel.Content.FantasyProps;

namespace Quorvel.Content;

/// <summary>A forest of giant mushrooms and crystals, which begins to glow as the sun goes down.</summary>
static class FantasyTour
{
    /// <summary>
    /// Made once, when the class is first used. The theme is handed over as a method, not as a
    /// finished object, and each call of it builds a new theme with new models.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.FANTASY, GlowingForest,
        FairyRing, ToadstoolHop, ThreeDoors, SnailShell, ThroughTheLog, OverTheMoon,
        RainbowsEnd, ButterflyWings, FrogPond, WitchsBrew, CapToCap, DragonsHoard);

    /// <summary>
    /// The models are built as soon as this runs, but the atmosphere is a function that returns a
    /// fresh object each time it is called.
    /// </summary>
    static Theme GlowingForest() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(-0.42f, -0.68f, 0.52f),
            SunColor = new Color(0.5f, 0.42f, 0.24f),
            SkyLight = new Color(0.66f, 0.71f, 0.86f),
            GroundLight = new Color(0.64f, 0.6f, 0.76f),
            SkyTop = Color.Hex(0x3A2A9C),
            SkyHorizon = Color.Hex(0xFF9FB4),
            HazeColor = Color.Hex(0xC476D6),
            HazeStart = 28,
            HazeEnd = 125,
            Stars = 0.7f,
            Clouds = 0.25f,
            CloudColor = Color.Hex(0xFFC2B0),
        },
        Weather = Weather.Glimmering(count: 46, size: 0.24f, Gold, Lime, Aqua),
        Land = new Land
        {
            Ground = Color.Hex(0x2C2E88),
            Patches = Color.Hex(0x1A5C8C),
            Cliff = Color.Hex(0x6A4AA6),
            Shore = Color.Hex(0x8A78E0),
            Peaks = Color.Hex(0x6A3FB0),
            Water = Color.Hex(0x1FB4F0),
            WaterGlow = 0.8f,
            Hills = 6,
        },
        Fairway = new(Color.Hex(0x3FE0A8), Color.Hex(0x2CCB9C)),
        Deck = new(Sapwood, Sapwood.Darker(0.1f)),
        Wall = Color.Hex(0x8A56CC),
        WallTop = Color.Hex(0xD9A8FF),
        WallGlow = 0.6f,
        Foundation = Color.Hex(0x6C55B4),
        Railing = Color.Hex(0xB56A8C),
        Kerb = Gold,
        Accent = Rose,
        Flags = CupPiece.FlagsOf("#FFDC3E", "#2A1D52"),
        Timber = Bark,
        Metal = Color.Hex(0x6558A8),
        Post = ToadstoolPost(),
        WallOrnament = (Shard(Aqua, sides: 4).Scaled(0.45f, 0.26f, 0.45f), 2.2f),
        Landmark = ToadstoolPalace(),
        Linings = [new(7, BellLamp(Gold), BellLamp(Aqua))],
        Scenery = Scenery(),
    };

    /// <summary>
    /// The bands between From and To overlap or meet: small plants nearest, then giants and trees
    /// up to 10, where the distant woods take over and run on to 38.
    /// </summary>
    static Scatter[] Scenery()
    {
        Model[] giants = [Mushroom(Rose), Mushroom(Azure), Mushroom(Amber), Inkcap(Aqua), Inkcap(Violet)];
        // LanternTree uses its seed and the next one, so 0 and 3 share no clump shapes.
        Model[] trees = [LanternTree(Jade, 0), LanternTree(Violet.Darker(0.15f), 3)];
        // Cheap shapes for the widest band. The shard, 1 high, is scaled by 3.4 to match the
        // height of FarMushroom.
        Model[] woods = [FarMushroom(Rose), FarMushroom(Aqua), FarMushroom(Violet), Nature.FarTree(Jade, Bark),
            Nature.FarTree(Azure.Darker(0.2f), Bark, 1), Shard(Aqua).Scaled(3.4f)];
        // Fern appears twice on purpose in its list, and so makes up two of the five entries.
        // Lotus is the one kind that asks for water.
        return
        [
            new(24, ToadstoolHouse(Scarlet), ToadstoolHouse(Azure, 2)) { From = 8, To = 14, Clumping = 0 },
            new(4.8f, [.. giants, .. trees]) { From = 2.4f, To = 10, Scale = (0.65f, 1.25f), Clumping = 0.3f },
            new(8, woods) { From = 10, To = 38, Clumping = 0.6f, Scale = (0.9f, 1.8f) },
            new(4.2f, Crystals(Aqua), Crystals(Rose), Crystals(Violet), RuneStone(Gold)) { From = 1, To = 7 },
            new(2.25f, Glowcaps(Aqua), Glowcaps(Amber), Glowcap(Rose).Scaled(1.8f), Fern(Jade), Fern(Jade)) { To = 4 },
            new(2.8f, Lotus(Rose), Lotus(Gold)) { Habitat = Habitat.Water, To = 8 },
        ];
    }
}

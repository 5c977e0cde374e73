/*
 * Puts the jungle tour together: its list of holes, and the theme with the light, land, colours
 * and scenery they are shown in. Design ties the two to the tour's identifier. Jungle fills the
 * theme with models from AztekIdols, AztekJungle and AztekTemples, and takes its scattered plants
 * and ruins from Scenery.
 */
using static Quorvel.Content.AztekHoles;
using static Quorvel.Content.AztekIdols;
using static Quorvel.Content.AztekJungle;
using static Quorvel.Content.AztekTemples;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Golden causeways between the temples of a steaming jungle.</summary>
static class AztekTour
{
    /// <summary>
    /// Set up once, when the class is first used. Jungle is handed over as a method and not called
    /// here, so none of the theme's models are built at that point.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.AZTEK, Jungle,
        StoneGuardian, WhiteWater, BallCourt, MaizeTerraces, SunAndMoon, CrocodileCrossing,
        FeatheredSerpent, SpittingIdols, SacredWell, HallOfTraps, OverTheFalls, PyramidOfTheSun);

    /// <summary>
    /// Each call builds the theme and its models anew, whereas the atmosphere waits in a lambda
    /// until it is asked for. The post's shaft runs from -0.32 to 0.54, which is where its golden
    /// cap has to start.
    /// </summary>
    static Theme Jungle() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(-0.42f, -0.76f, 0.5f),
            SunColor = new Color(0.46f, 0.38f, 0.22f),
            SkyLight = new Color(0.68f, 0.75f, 0.8f),
            GroundLight = new Color(0.68f, 0.72f, 0.62f),
            SkyTop = Color.Hex(0x14B4CC),
            SkyHorizon = Color.Hex(0xD6F7D8),
            Clouds = 0.4f,
            CloudColor = Color.Hex(0xFFFBE6),
            HazeColor = Color.Hex(0xA9E6C6),
            HazeStart = 26,
            HazeEnd = 135,
        },
        Weather = Weather.Falling(count: 14, size: 0.08f, speed: 0.3f, Lime, Turquoise, Color.Hex(0xFF6FB5)),
        Land = new Land
        {
            Ground = Color.Hex(0x1A8A43),
            Patches = Color.Hex(0x48AB3A),
            Cliff = Color.Hex(0x6F8474),
            Shore = Color.Hex(0x7FA857),
            Peaks = Color.Hex(0x1B8A62),
            Water = Color.Hex(0x14BCD0),
            WaterDepth = 0.5f,
            Hills = 8,
        },
        Fairway = new(Color.Hex(0xF4B942), Color.Hex(0xE6A230)),
        Deck = new(Color.Hex(0xC48A4E), Color.Hex(0xA8703C)),
        Wall = Jade,
        WallTop = Color.Hex(0x35CDA8),
        Foundation = Color.Hex(0xD6BC88),
        Railing = Color.Hex(0x8A5A34),
        Kerb = Color.Hex(0x0B7F6B),
        Accent = Crimson,
        Timber = Bark,
        Metal = Basalt.Darker(0.15f),
        Post = Box(0.44f, 0.86f, 0.44f, Crimson).Up(-0.32f) + Pyramid(0.54f, 0.22f, Gold, top: 0.22f).Up(0.54f),
        WallOrnament = (Box(0.35f, 0.17f, 0.17f, Color.Hex(0xFFF0B8)).Centred().Turned(x: 45).Up(-0.22f), 1.1f),
        Landmark = GreatPyramid(),
        Linings = [new(6.5f, Torch(), Standard())],
        Scenery = Scenery(),
    };

    /// <summary>
    /// The small plants have the nearest upper bounds and the canopies and pyramids start at 12,
    /// with overlapping ranges between. Entries that set no From keep the default of Scatter.
    /// </summary>
    static Scatter[] Scenery()
    {
        var (teal, leaf) = (Color.Hex(0x109468), Color.Hex(0x3DB83F));
        Model[] blooms = [Bromeliad(Crimson), Bromeliad(Color.Hex(0xFF5FB0)), Bromeliad(Color.Hex(0xFF9420))];
        // The kapoks take seeds 1, 3 and 5 because each tree also uses the next number for its
        // second crown; 1, 2 and 3 would repeat shapes. The blooms are spread into the ferns'
        // entry, which makes five models there.
        return
        [
            new(27, LesserPyramid().Scaled(1.4f)) { From = 12, To = 34, Clumping = 0 },
            new(12, Head(Basalt).Scaled(1.3f), Ruin(1), Guardian(Basalt), Ruin(4)) { From = 2, To = 8, Clumping = 0 },
            new(4.8f, Palm(leaf, 0.7f), Palm(Lime, 1.1f), Palm(Emerald, 0.4f)) { From = 2.5f, To = 9, Clumping = 0.2f },
            new(7, Kapok(Emerald, 1), Kapok(leaf, 3), Kapok(teal, 5)) { From = 8, To = 17, Clumping = 0.2f },
            new(6.5f, Canopy(Emerald, 1), Canopy(teal, 2), Canopy(leaf, 3)) { From = 12, To = 36, Clumping = 0.2f },
            new(3.2f, Banana(leaf), Banana(Lime), Banana(Emerald)) { To = 7, Clumping = 0.2f },
            new(1.7f, [Fern(Lime), Fern(leaf), .. blooms]) { To = 3.6f, Clumping = 0.3f, Scale = (1, 1.7f) },
            new(2.8f, WaterLily()) { Habitat = Habitat.Water, To = 8 },
        ];
    }
}

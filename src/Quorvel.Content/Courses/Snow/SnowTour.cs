/*
 * Puts the winter tour together: its theme and its twelve holes in order. Design hands over the
 * methods themselves and not their results, so TourDesign decides when the theme and the holes are
 * built. Valley sets the light, the land and the colours that holes use unless they choose their
 * own, and takes its scattered models from Scenery. Colours come from SnowPaints where a prop or a
 * piece shares them, so a change there reaches the walls and railings too.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SnowBuildings;
using static Quorvel.Content.SnowFolk;
using static Quorvel.Content.SnowHoles;
using static Quorvel.Content.SnowNature;
using static Quorvel.Content.SnowPaints;
using static Quorvel.Content.SnowProps;

namespace Quorvel.Content;

/// <summary>A winter valley in the low afternoon sun, with a ski lodge under its peak.</summary>
static class SnowTour
{
    /// <summary>
    /// The order here is the order of the tour. Hole methods are passed by name, so one added to
    /// SnowHoles stays out of the tour until it is listed.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.SNOW, Valley,
        HatsOff, Slalom, SkatingPond, TrimTheTree, IglooVillage, CurlingSheet,
        DriftingFloes, BobsleighRun, Snowflake, SkiJump, CableCar, Avalanche);

    /// <summary>
    /// The haze and the horizon have the same colour, so that distant land fades into the sky
    /// without an edge; change both together. The posts are sunk by 0.32 and so end at 0.58, and
    /// their caps of snow start at 0.56 to hide the joint. A cap is wider than its post, 0.29
    /// against 0.22, and hangs over it.
    /// </summary>
    static Theme Valley() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(-0.55f, -0.66f, 0.5f),
            SunColor = new Color(0.5f, 0.37f, 0.12f),
            SkyLight = new Color(0.67f, 0.76f, 0.94f),
            GroundLight = new Color(0.7f, 0.72f, 0.84f),
            SkyTop = Color.Hex(0x3B78E0),
            SkyHorizon = Color.Hex(0xB4CCFF),
            Clouds = 0.4f,
            CloudColor = Color.Hex(0xFFE6EC),
            HazeColor = Color.Hex(0xB4CCFF),
            HazeStart = 30,
            HazeEnd = 150,
        },
        Weather = Weather.Falling(count: 170, size: 0.085f, speed: 0.9f, Color.White),
        Land = new Land
        {
            Ground = Snow,
            Patches = Color.Hex(0xD3E3FC),
            Cliff = Color.Hex(0x93A9D9),
            Shore = Color.Hex(0xB5E6FF),
            Water = Color.Hex(0x1679D6),
            Hills = 11,
        },
        Fairway = new(Color.Hex(0x2FC9A5), Color.Hex(0x21B594)),
        Wall = Berry,
        WallTop = Snow,
        Foundation = Color.Hex(0xA8693F),
        Railing = Larch,
        Kerb = Amber,
        Accent = Color.Hex(0xFF7A1E),
        Timber = Larch,
        Post = Cylinder(0.22f, 0.9f, Larch, sides: 6).Up(-0.32f) + SnowCap(0.29f).Up(0.56f),
        WallOrnament = (Lathe([(0.07f, 0), (0.085f, 0.09f), (0, 0.2f)], Amber, sides: 4).Glowing(), 2.1f),
        Landmark = Resort(),
        Linings = [new(6.5f, Lantern(), CandyCane())],
        Scenery = Scenery(),
    };

    static Scatter[] Scenery()
    {
        // Used by two of the entries below, so a change here alters both belts of firs. The third
        // fir is slimmer and taller than the others, for variety without another model.
        Model[] firs = [Fir(Pine), Fir(Spruce), Fir(Pine).Scaled(0.85f, 1.15f, 0.85f)];
        Model[] folk = [Snowman(Berry), Snowman(Cobalt), Reindeer(), Sled(Berry), Penguin(Amber)];
        return
        [
            new(21, Peak(8, 13), Peak(9, 10, seed: 1), Peak(7, 14, seed: 2)) { From = 28, To = 58, Clumping = 0 },
            new(11, firs) { From = 3, To = 9, Clumping = 0 },
            new(15, Cabin(Berry), Cabin(Larch), Cabin(Cobalt)) { From = 4, To = 15, Clumping = 0, Scale = (1, 1) },
            new(4.5f, firs) { From = 2.4f, To = 10, Scale = (0.65f, 1.25f) },
            new(5.4f, FarFir(Pine), FarFir(Spruce)) { From = 10, To = 32, Clumping = 0.75f, Scale = (0.8f, 1.4f) },
            new(7.2f, folk) { From = 1.2f, To = 5.5f, Clumping = 0.2f, Scale = (0.9f, 1.1f) },
            new(3.2f, Sapling(), Sapling(), SnowyRock(), IceCrystals(), Holly(), Bank()) { To = 5 },
            new(4.2f, PackIce(0), PackIce(1), PackIce(2)) { Habitat = Habitat.Water, From = 1.5f, To = 16 },
        ];
    }
}

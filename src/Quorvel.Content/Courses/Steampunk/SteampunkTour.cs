/*
 * Declares the steampunk tour by joining one theme to thirteen holes. Design hands BrassWorks and
 * the holes to TourDesign as delegates, so no scenery or hole is built when the tour is declared.
 * The first read of the tour's Theme runs BrassWorks, which calls Scenery for the scattered
 * models, and the result is kept for all the tour's levels.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SteampunkBuildings;
using static Quorvel.Content.SteampunkHoles;
using static Quorvel.Content.SteampunkParts;
using static Quorvel.Content.SteampunkProps;

namespace Quorvel.Content;

/// <summary>A brass works on a golden afternoon, with molten metal in its canals.</summary>
static class SteampunkTour
{
    /// <summary>
    /// The order of the holes matters: a hole's position gives its scene name and its place in the
    /// matches. Thirteen holes make five matches, the first of holes 1, 5 and 9: ClockingIn,
    /// GearTrain and LettingOffSteam.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.STEAMPUNK, BrassWorks,
        ClockingIn, AssemblyLine, PistonAlley, PipeDream, GearTrain, GoodsLift, PocketWatch,
        ShuntingYard, LettingOffSteam, Horseshoe, Foundry, BoilerRoom, MaidenVoyage);

    /// <summary>
    /// TourDesign runs this once, but Atmosphere is itself a factory and makes a new object at each
    /// call. The post's iron foot goes down to -0.32, and its brass cap starts at 0.52, where the
    /// iron ends.
    /// </summary>
    static Theme BrassWorks() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(-0.5f, -0.68f, 0.5f),
            SunColor = new Color(0.55f, 0.44f, 0.24f),
            SkyLight = new Color(0.68f, 0.7f, 0.8f),
            GroundLight = new Color(0.78f, 0.66f, 0.58f),
            SkyTop = Color.Hex(0x2FA3B8),
            SkyHorizon = Color.Hex(0xFFDC9A),
            HazeColor = Color.Hex(0xFAD39A),
            Clouds = 0.5f,
            CloudColor = Cream,
            HazeStart = 30,
            HazeEnd = 140,
        },
        Weather = Weather.Glimmering(count: 16, size: 0.12f, Molten, Gaslight),
        Land = new Land
        {
            Ground = Color.Hex(0x6C6C9E),
            Patches = Color.Hex(0x957FA6),
            Cliff = Color.Hex(0x9A5244),
            Shore = Color.Hex(0xD9542B),
            Water = Color.Hex(0xFF7A0A),
            WaterGlow = 0.85f,
            Hills = 3,
        },
        Fairway = new(Color.Hex(0x35CFBA), Color.Hex(0x25B9A8)),
        Deck = new(Color.Hex(0x7C93BD), Color.Hex(0x687EA9)),
        Wall = Copper,
        WallTop = Brass,
        WallGlow = 0.1f,
        Kerb = Brass,
        Foundation = Brick,
        Accent = Signal,
        Timber = Iron,
        Metal = Iron.Lighter(0.12f),
        Post = Lathe([(0.25f, -0.32f), (0.23f, 0.52f)], Iron, sides: 6).Faceted()
            + Lathe([(0.24f, 0.52f), (0.17f, 0.68f), (0, 0.76f)], Brass, sides: 6),
        WallOrnament = (Lathe([(0.075f, 0), (0, 0.06f)], Copper.Darker(0.25f), sides: 4), 1),
        Landmark = ClockWorks(),
        Linings = [new(6, GasLamp(), GaugePost())],
        Scenery = Scenery(),
    };

    /// <summary>
    /// The distance bands grow with the size of the models: spares end at 2.8 and stores at 4.5,
    /// while the skyline starts at 11, just where the plant stops.
    /// </summary>
    static Scatter[] Scenery()
    {
        Model[] plant = [Boiler(Copper), Mill(Verdigris), WaterTower(Copper), Boiler(Cobalt)];
        Model[] skyline = [Mill(Verdigris), Gasometer(Copper), Chimney(0.6f, 5), Gasometer(Verdigris), Mill(Cobalt)];
        // Cogs are centred on the origin, so lifting one of radius 1 by only 0.4 leaves it more
        // than half buried.
        Model[] fittings = [PipeRun(Copper, 2.6f), PipeRun(Verdigris, 1.8f), Cog(1, Brass, 8).Up(0.4f),
            Cog(0.8f, Copper).Turned(x: 15).Up(0.4f), Vessel(0.55f, 0.9f, Signal)];
        Model[] stores = [Crate(), Drum(Cobalt), Drum(Signal), CoalHeap(), Crate(0.6f)];
        Model[] spares = [Nut(Brass), Nut(Steel), Nut(Copper), CoalHeap(2).Scaled(0.4f)];
        return
        [
            new(30, Airship(Signal), Airship(Cobalt))
            {
                Habitat = Habitat.Air, From = 16, To = 40, Altitude = (5, 8), Clumping = 0,
            },
            new(8.5f, plant) { From = 3.5f, To = 11, Clumping = 0, Scale = (0.85f, 1.15f) },
            new(12.5f, skyline) { From = 11, To = 30, Clumping = 0, Scale = (1.2f, 1.7f) },
            new(5, fittings) { From = 1.3f, To = 6, Clumping = 0, Scale = (0.9f, 1.4f) },
            new(3.6f, stores) { To = 4.5f },
            new(3.2f, spares) { To = 2.8f },
        ];
    }
}

/*
 * Describes the sky city tour as data: a theme and twelve holes, bound together in Design.
 * AboveTheClouds gathers light, colours, landmark and trim, and takes its surroundings from
 * Scenery, which makes each of its entries through Aloft. The models come from the other Sky
 * classes by static usings.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyBuildings;
using static Quorvel.Content.SkyClouds;
using static Quorvel.Content.SkyCraft;
using static Quorvel.Content.SkyHoles;
using static Quorvel.Content.SkyPaints;
using static Quorvel.Content.SkyProps;

namespace Quorvel.Content;

/// <summary>A city of white and gold, afloat over a sea of clouds in the first light.</summary>
static class SkyCityTour
{
    /// <summary>
    /// Built once, when the class is initialised. The theme is handed over as a method, not as a
    /// result, so its models are made only when that method is called, and anew on each call.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.SKYCITY, AboveTheClouds,
        KiteTail, PinwheelPark, RainbowsEnd, BalloonRide, HangingGardens, JetStreams,
        WindHarp, SkyGalleon, CloudNine, RushHour, EyeOfTheStorm, SunPalace);

    /// <summary>
    /// Sea is also passed as a method: it needs the bounds of the floors to lay its clouds below
    /// the lowest one. The three wreaths of the trim narrow from 5.5 to 2.6 as they descend, which
    /// tapers the cloud under the island.
    /// </summary>
    static Theme AboveTheClouds() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(0.56f, -0.7f, 0.44f),
            SunColor = new Color(0.44f, 0.35f, 0.2f),
            SkyLight = new Color(0.72f, 0.76f, 0.9f),
            GroundLight = new Color(0.84f, 0.78f, 0.86f),
            SkyTop = Color.Hex(0x1C7CF0),
            SkyHorizon = Color.Hex(0xA8E2FF),
            SkyBelow = Color.Hex(0x58AEFA),
            Clouds = 0.35f,
            HazeColor = Color.Hex(0xFCE6FA),
            HazeStart = 40,
            HazeEnd = 170,
        },
        Weather = Weather.Blowing(count: 14, size: 0.1f, new Vector3(1.4f, -0.1f, 0.3f), Blossom, Color.White),
        Land = new Land { Form = LandForm.None, Ground = Lawn.Dark, Patches = Lawn.Light, Cliff = Marble },
        Depths = Sea,
        Fairway = Azure,
        Deck = Teak,
        Wall = Marble,
        WallTop = Gold.Lighter(0.15f),
        WallGlow = 0.2f,
        Kerb = Marble,
        Foundation = Color.Hex(0xF1EEFF),
        Accent = Coral,
        Timber = Gold,
        Metal = Color.Hex(0xE4E1FA),
        Post = Lathe([(0.23f, -0.32f), (0.23f, 0.5f), (0.28f, 0.56f)], Marble, sides: 6).Glowing(0.3f)
            + Lathe([(0.28f, 0.56f), (0.09f, 0.74f), (0, 0.98f)], Coral, sides: 6),
        Landmark = Palace(),
        IslandTrim =
        [
            Wreath(5.5f, puffs: 19, size: 1, sides: 14).Up(-0.55f),
            Wreath(4.5f, puffs: 12, size: 1.4f, sides: 14).Up(-1.8f),
            Wreath(2.6f, puffs: 7, size: 1.5f, sides: 14).Up(-3.3f),
            Rainbow(5.4f).At(0, 0.4f, 4),
            Balloon(Coral, Marble).Scaled(1.1f).At(4.3f, 2.6f, 2),
            Balloon(Teal, Gold).Scaled(0.7f).At(-4.9f, 3, 0),
        ],
        Linings =
        [
            new(8, Bracketed(Pennant(Coral)), Bracketed(Topiary(Leaf)), Bracketed(Tethered(Violet, 0.9f, 0.36f)),
                Bracketed(Topiary(Blossom))) { Distance = 0.58f, IsMounted = true },
        ],
        Scenery = Scenery(),
    };

    /// <summary>
    /// Large quarters are spaced widest and start furthest out, while small temples and orchards
    /// come as near as 3. A needle's shaft ends 14 below its gallery, so a much higher altitude
    /// range could lift its foot out of the clouds.
    /// </summary>
    static Scatter[] Scenery() =>
    [
        Aloft(23, 10, 30, (-3.5f, 0), Quarter(Royal, Coral), Quarter(Teal, Violet), Quarter(Coral, Royal)),
        Aloft(19, 8, 27, (-4, 0.5f), Needle(Royal), Needle(Coral), Needle(Teal)),
        Aloft(16, 5, 22, (-4, 1), Balloon(Coral, Marble), Balloon(Gold, Violet), Balloon(Teal, Marble), Airship(Coral))
            with { Scale = (1, 1.6f) },
        Aloft(10, 3, 9, (-2.6f, -0.6f), Temple(Gold), Orchard(Blossom), Temple(Royal), Orchard(Leaf, 3)),
        Aloft(9, 2, 8, (-4.5f, -1.6f), Cumulus(), Cumulus(1)) with { Scale = (0.5f, 1) },
    ];

    /// <summary>
    /// Fixes what all the entries share, the air habitat and no clumping; an entry that needs more,
    /// such as a range of scales, adds it by a with expression.
    /// </summary>
    static Scatter Aloft(float spacing, float from, float to, (float, float) altitude, params Model[] models) =>
        new(spacing, models) { Habitat = Habitat.Air, From = from, To = to, Altitude = altitude, Clumping = 0 };
}

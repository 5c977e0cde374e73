/*
 * Describes the canyon tour: which holes it has, in what order, and the theme that dresses them.
 * The holes and the theme are handed over as methods, so neither is built when the design is.
 * Course calls the theme once for each hole it prepares, lays out land, walls and planting from
 * it, and later calls its atmosphere and weather when the scene's nodes are made. Colours and
 * models are therefore shared by all twelve holes, and a change here shows on each of them.
 */
using static Quorvel.Content.CanyonCamp;
using static Quorvel.Content.CanyonLife;
using static Quorvel.Content.CanyonRocks;
using static Quorvel.Content.IndianHoles;
using static Quorvel.Content.Nature;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Red canyons at sunset, with rivers far down in their gorges.</summary>
static class IndianTour
{
    /// <summary>
    /// Made once, when the class is first used, and kept. The six holes on the rim come before the
    /// six in the gorges, and the arguments' order is the only place where that sequence is written
    /// down.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.INDIAN, Canyons,
        Arrowhead, DrumCircle, HorseshoeBend, Sidewinder, PowderKeg, Stampede,
        GoldMine, GeyserSteps, FlashFlood, HoodooHop, EaglesNest, Thunderbird);

    /// <summary>
    /// Each call builds a new theme, models included. Atmosphere is a function inside it because
    /// Course writes the shadow area of its own hole into the result, so each scene needs a fresh
    /// one. The post is two lathed models that meet at radius 0.29 and height 0.56 with six sides
    /// each; change that point or the sides in one and the other must follow, or a seam shows. The
    /// landmark's radius also counts, as Course adds 13 to it when it looks for room beyond the
    /// cup.
    /// </summary>
    static Theme Canyons() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(0.74f, -0.52f, 0.42f),
            SunColor = new Color(0.72f, 0.52f, 0.22f),
            SkyLight = new Color(0.68f, 0.66f, 0.82f),
            GroundLight = new Color(0.7f, 0.56f, 0.6f),
            SkyTop = Color.Hex(0x6A28B0),
            SkyHorizon = Color.Hex(0xFFB257),
            Clouds = 0.45f,
            CloudColor = Color.Hex(0xFFD08A),
            HazeColor = Color.Hex(0xF58C7C),
            HazeStart = 28,
            HazeEnd = 125,
        },
        Weather = Weather.Glimmering(count: 16, size: 0.09f, Gold, Flame),
        Land = new Land
        {
            Ground = Color.Hex(0xD4693C),
            Patches = Color.Hex(0xE8924F),
            Cliff = Color.Hex(0xAD3F30),
            Shore = Color.Hex(0x8F3630),
            Water = Color.Hex(0x1E9FD8),
            WaterGlow = 0.25f,
            WaterDepth = 3,
            Hills = 4,
            Steps = 2,
        },
        Fairway = new(Color.Hex(0x4CE0AA), Color.Hex(0x36C999)),
        Deck = new(Color.Hex(0xD9A066), Color.Hex(0xB87D48)),
        Wall = Color.Hex(0xE2824C),
        WallTop = Cream,
        Foundation = Color.Hex(0xCB5A38),
        Railing = Wood,
        Accent = Scarlet,
        Timber = Wood,
        Metal = Iron,
        Flags = CupPiece.FlagsOf("#1F6FF0", "#fff"),
        Post = Lathe([(0.24f, -0.32f), (0.24f, 0.42f), (0.29f, 0.56f)], Scarlet, 6).Faceted()
            + Lathe([(0.29f, 0.56f), (0.2f, 0.74f), (0, 0.8f)], Gold, 6).Faceted(),
        WallOrnament = (Lathe([(0.11f, 0), (0, 0.05f)], Scarlet, sides: 4).Scaled(1, 1, 2.2f).Faceted(), 0.7f),
        Landmark = CliffVillage(),
        Linings = [new(8, Torch())],
        Scenery = Scenery(),
    };

    /// <summary>
    /// Course strews these in the order listed and passes each one's index along as its layer: the
    /// mesas are 0, the camp 1 and the canoes' group 7. Putting a new entry in the middle therefore
    /// renumbers those after it, so add at the end to leave the others' numbers alone. Only a
    /// dressed course plants them.
    /// </summary>
    static Scatter[] Scenery()
    {
        // Shared by an agave and a tuft of grass below, so that the two match.
        var sage = Color.Hex(0x6FB59A);
        Model[] camp = [Tipi(Turquoise), Tipi(Scarlet), Totem(), Adobe(2.4f, 1.7f)];
        Model[] plants = [BarrelCactus(), PricklyPear(), Agave(sage), Agave(Cactus), Boulder(Rust), Boulder(Ochre, 2)];
        return
        [
            new(17, Mesa(6, 5), Butte(3.6f, 8, 1), Mesa(4.5f, 6.5f, 2), Butte(3, 6, 3))
            {
                // This range starts above 11, where the camp's ends, so the two do not overlap.
                // The hoodoos' range, 4 to 19, bridges the space between them.
                From = 17, To = 50, Clumping = 0.2f,
            },
            new(13, camp) { From = 3.5f, To = 11, Clumping = 0, Scale = (0.95f, 1.15f) },
            new(9, Hoodoo(0.9f, 3.6f), Mesa(1.9f, 2.6f, 4), Hoodoo(1.1f, 4.6f, 1), Column(1.2f, 2.2f, 2))
            {
                From = 4, To = 19, Clumping = 0.3f,
            },
            new(6, Saguaro(), Saguaro(arms: 1), Saguaro()) { From = 2, To = 13, Scale = (0.7f, 1.2f) },
            new(3, plants) { To = 5.5f, Clumping = 0.3f },
            new(11, Skull()) { To = 3.5f },
            new(2.2f, Tuft(Straw), Tuft(sage)) { To = 3.5f },
            new(6, Hoodoo(0.7f, 2.4f, 2), Boulder(Rust, 3).Scaled(1.6f), Canoe()) { Habitat = Habitat.Water, To = 14 },
        ];
    }
}

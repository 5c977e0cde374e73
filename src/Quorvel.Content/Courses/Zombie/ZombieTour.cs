/*
 * Builds the look of a graveyard tour and hands it, with a list of holes, to a TourDesign.
 * Graveyard assembles the theme from colours, terrain, a landmark, the weather of NightAir and the
 * scattered models of Scenery. Atmosphere and Weather are given as functions to be run later,
 * while Landmark and Scenery are built as soon as Graveyard runs. Wisp tints both the weather and
 * some of the scenery.
 */
using static Quorvel.Content.Nature;
using static Quorvel.Content.Shapes;
using static Quorvel.Content.ZombieBuildings;
using static Quorvel.Content.ZombieCreatures;
using static Quorvel.Content.ZombieHoles;
using static Quorvel.Content.ZombiePaints;
using static Quorvel.Content.ZombieProps;

namespace Quorvel.Content;

/// <summary>A graveyard under the full moon, where nobody stays in their grave.</summary>
static class ZombieTour
{
    /// <summary>
    /// Keep Mist and Wisp above Design. Static initialisers run in textual order, so both are set
    /// even if building the design runs Graveyard at once.
    /// </summary>
    static readonly Color Mist = Color.Hex(0x3E7C96);
    static readonly Color Wisp = Color.Hex(0x7FF5E0);

    /// <summary>
    /// Graveyard is passed as a method and not called here, so TourDesign decides when the theme
    /// and its models are built.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.ZOMBIE, Graveyard,
        RestInPeace, PumpkinGrin, ZombieCrossing, HelpingHand, TrappersWood, WitchsBrew, CoffinFerry,
        BellyOfTheBeast, GhostWalk, ReapersScythe, SpidersWeb, BatsInTheBelfry, MidnightManor);

    static Theme Graveyard() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(-0.42f, -0.8f, 0.3f),
            SunColor = new Color(0.34f, 0.38f, 0.36f),
            SkyLight = new Color(0.62f, 0.66f, 0.82f),
            GroundLight = new Color(0.5f, 0.54f, 0.66f),
            SkyTop = Color.Hex(0x0C0A33),
            SkyHorizon = Color.Hex(0x2B4A8A),
            Stars = 1,
            Moon = new Vector3(0.16f, 0.052f, 1),
            Clouds = 0.3f,
            CloudColor = Color.Hex(0x5A62A8).WithAlpha(0.7f),
            HazeColor = Mist,
            HazeStart = 20,
            HazeEnd = 125,
        },
        Weather = NightAir,
        Land = new Land
        {
            Ground = Color.Hex(0x246C6E),
            Patches = Color.Hex(0x35507E),
            Cliff = Color.Hex(0x6A5A8C),
            Shore = Color.Hex(0x3F8A4A),
            Water = Color.Hex(0x62D62A),
            WaterGlow = 0.8f,
            Hills = 3.5f,
        },
        Fairway = new(Color.Hex(0x9C74E6), Color.Hex(0x8860D4)),
        Deck = new(Color.Hex(0xC08A62), Color.Hex(0xA8724F)),
        Wall = Color.Hex(0x66729E),
        WallTop = Color.Hex(0xAEBCDC),
        Railing = Wood,
        Kerb = Flame,
        Foundation = Color.Hex(0x4F5682),
        Accent = Orange,
        Timber = Wood,
        Metal = Color.Hex(0x4A4F75),
        Post = Box(0.42f, 0.84f, 0.42f, Stone).Up(-0.32f) + Pumpkin(sides: 6).Scaled(0.5f).Up(0.52f),
        WallOrnament = (Lathe([(0.09f, 0), (0, 0.3f)], Iron, sides: 4).Faceted(), 0.7f),
        Landmark = Manor(),
        Linings = [new(6, Lamp(Flame), Lamp(Ooze))],
        Scenery = Scenery(),
    };

    /// <summary>
    /// Each Weather call returns a factory, and the trailing () runs it at once, so a call of
    /// NightAir makes a new node with its own particles.
    /// </summary>
    static Node NightAir() => new("NightAir")
    {
        Weather.Glimmering(count: 22, size: 0.16f, Ooze, Wisp)(),
        Weather.Blowing(count: 3, size: 2.2f, Vector3.Right * 0.5f, Wisp.WithAlpha(0.18f))(),
    };

    /// <summary>
    /// Members that an entry leaves out, such as From for the pumpkins, keep Scatter's defaults.
    /// The bands differ by kind: graves end at 7 and cypresses begin at 9, while crypts, from 3.5
    /// to 14, reach into both.
    /// </summary>
    static Scatter[] Scenery()
    {
        var (yew, dusk) = (Color.Hex(0x1E6668), Color.Hex(0x3F3A86));
        Model[] graves = [Grave(Headstone(PaleStone), 8), Grave(Cross(PaleStone), -10), Headstone(Stone).Turned(z: -9),
            Headstone(PaleStone).Scaled(0.85f), Cross(Stone).Turned(x: 9)];
        // Turned comes before Up, so the coffin is tipped by 55 degrees first and then lifted
        // straight, by 0.6.
        Model[] risen = [Zombie(Orange), Ghost().Up(0.4f), Hand(), Coffin(0.9f, 1.8f).Turned(x: -55).Up(0.6f)];
        return
        [
            new(17, Crypt(Ooze), Crypt(Orange), Obelisk()) { From = 3.5f, To = 14, Clumping = 0, Scale = (1, 1.2f) },
            new(6.5f, DeadTree(), StaringTree(), DeadTree(2)) { From = 2.5f, To = 12, Clumping = 0.2f },
            new(6.5f, Cypress(yew), Cypress(dusk)) { From = 9, To = 34, Clumping = 0.8f, Scale = (0.6f, 1.1f) },
            new(3.1f, graves) { From = 0.8f, To = 7, Clumping = 0.3f },
            new(6.5f, risen) { From = 1, To = 6, Clumping = 0, Scale = (1, 1.2f) },
            new(4.6f, JackOLantern(), JackOLantern().Scaled(1.3f), Pumpkin()) { To = 5, Clumping = 0.2f },
            new(2.6f, Candles(), Toadstools(Wisp), Tuft(yew.Lighter(0.2f)), Tuft(dusk.Lighter(0.2f))) { To = 3.5f },
            new(2.6f, Bubble()) { Habitat = Habitat.Water, To = 7 },
        ];
    }
}

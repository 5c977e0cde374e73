/*
 * Builds six holes, each a fluent chain that returns a new Hole, and holds the two pavings that
 * holes here and in the gorges ask for by name. The main line is laid from tee to cup, and pieces
 * are put on it along the way. DrumCircle, HorseshoeBend and Sidewinder also mark spots as they go
 * and join them by a shortcut once the main line is done, so moving a marked stretch moves the
 * shortcut's end too. HorseshoeBend depends on its turns adding up: -25 + 90 + 50 + 90 - 25 = 180,
 * which brings the line back alongside itself for the leap.
 */
using static Quorvel.Content.CanyonCamp;
using static Quorvel.Content.CanyonLife;
using static Quorvel.Content.CanyonPieces;
using static Quorvel.Content.CanyonRocks;
using static Quorvel.Content.Plans;

namespace Quorvel.Content;

// The first six holes, among the camps on the canyon's rim.
static partial class IndianHoles
{
    /// <summary>
    /// Two blues for the bird in Thunderbird. Course takes a stretch's own paving before it falls
    /// back on the theme's deck or fairway, and FloorPlan then colours each tile with the light or
    /// the dark shade. The two must differ enough to show the pattern, because slopes and mounds
    /// also change a tile's brightness.
    /// </summary>
    static readonly Paving Plumage = new(Color.Hex(0x4FA8F5), Color.Hex(0x3C8FE6));
    /// <summary>
    /// Two greens for the snake in Sidewinder, which asks for them before its first stretch. They
    /// work as Plumage does, in place of the theme's fairway colours.
    /// </summary>
    static readonly Paving Scales = new(Color.Hex(0x8ED14F), Color.Hex(0x6DB843));

    /// <summary>From the feathers along the shaft to the head, whose edges steer the ball to its point.</summary>
    public static Hole Arrowhead() => new Hole("Arrowhead", par: 2)
        .Straight(3)
        .Area(Symmetrical((1.6f, 0), (4, -2), (4, 5), (1.6f, 9)), exitAt: (0, 9))
        .Put(Diamond(2.6f), ahead: 2).Put(Tumbling(seconds: 5, reach: 2.4f), ahead: 4.6f)
        .Straight(5).Put(StoneArch)
        .RopeBridge(12).River(7).Put(Soaring(), up: 2.4f, right: 7)
        .Straight(5).PutEach(Traps.Gem, (0, -1.5f), (0, 0), (0, 1.5f))
        .Area(Symmetrical((1.6f, 0), (6, -2.5f), (4.6f, 5.5f), (0.7f, 15))).Cup(ahead: 10.6f)
        .Put(CampFire, ahead: 5).Via(1.6f, 5)
        .Put(Sand(2.4f, 3.6f), right: -3.6f, ahead: 1.6f).Put(Sand(2.4f, 3.6f, seed: 1), right: 3.6f, ahead: 1.6f)
        .Beside(Tipi(Scarlet), right: -6.5f, ahead: 11, turn: -30).Beside(Tipi(Turquoise), right: 6.5f, ahead: 12);

    /// <summary>Through the drums and round by the small circle, or straight on over a plank with no rail.</summary>
    public static Hole DrumCircle() => new Hole("Drum Circle", par: 3)
        .Straight(6)
        .Turn(35, radius: 9, rise: -0.5f)
        .Round(7.5f, exit: -45).MarkInside(out var plank, ahead: 7.3f)
        .Put(CampFire).Via(-1.6f, 0)
        .PutEach(DrumBumper(Scarlet), (0, -3.8f), (3.3f, 1.9f), (-3.9f, 1.3f))
        .PutEach(DrumBumper(Turquoise), (3.3f, -1.9f), (-3.3f, -2.3f))
        .Put(Diamond(2), ahead: 4.4f)
        .Beside(Tipi(Scarlet), right: 9.5f, ahead: 4, turn: 65).Beside(Totem(), right: 4, ahead: 8.2f, turn: 25)
        .Beside(Tipi(Turquoise), right: -10, ahead: -1, turn: -90)
        .Ramp(6, rise: 0.6f)
        .Round(4.2f, exit: 105).Put(Movers.Spinner(2.2f, seconds: 5, arm: Drumstick(2.2f)), right: -0.4f, ahead: 0.4f)
        .Straight(7).Put(Sand(1.6f, 3), right: 0.6f)
        .Green(radius: 3.6f, right: -0.8f, ahead: 0.8f).MarkInside(out var green, right: 2.95f, ahead: -1.7f, turn: -60)
        .From(plank, width: 1.7f).Walls(Sides.None).Bridge().Join(green).Put(Ropes).Pond(3.2f)
        .PutEach(Traps.Gem, (0, -1.5f), (0, 1.5f));

    /// <summary>The long way round the butte, or one jump across the neck of the bend.</summary>
    public static Hole HorseshoeBend() => new Hole("Horseshoe Bend", par: 3)
        .Straight(7)
        .Plaza(7, 7).MarkInside(out var neck, right: 3.5f, turn: 90).Put(Diamond(2.2f))
        .Straight(2)
        .Turn(-25, radius: 6)
        .Turn(90, radius: 7.5f, bank: 0.3f).Beside(Butte(2.3f, 8), right: 7.5f, turn: 90).Pond(4.6f, right: 7.5f)
        .Bridge().Turn(50, radius: 7.5f).Fairway()
        .Turn(90, radius: 7.5f, rise: -1).Put(Sand(1.6f, 4), right: 0.6f)
        .Turn(-25, radius: 6)
        .Straight(2)
        .Plaza(11, 7, enter: 2, leave: -2.5f).MarkInside(out var landing, right: 5.5f)
        .Put(Cliff(6), right: -5.5f, turn: -90)
        .Straight(5).Put(Tumbling(seconds: 3))
        .Plaza(8, 8, enter: 1.5f, rounding: 2).Cup(right: -1, ahead: 1).Put(TallCactus(), right: 2.2f, ahead: 1.8f)
        .From(neck, width: 2.8f).LeapTo(landing, width: 4.6f);

    /// <summary>Follow the snake's coils, or cut through them by the planks. Its eyes are dynamite.</summary>
    public static Hole Sidewinder() => new Hole("Sidewinder", par: 3)
        .Put(Obstacles.Prop(Rattle()), ahead: -3)
        .Paved(Scales).Straight(5)
        .Turn(90).Put(Diamond(2))
        .Straight(3).MarkInside(out var first, right: -1.5f, turn: -90)
        .Turn(-180, rise: -0.4f).Put(Sand(1.5f, 2.6f), right: -0.6f).PutEach(Diamond(1.6f), (0, -4), (0, 4))
        .Straight(3).MarkInside(out var across, right: -1.5f, turn: 90).MarkInside(out var second, 1.5f, turn: 90)
        .Turn(180, rise: -0.4f).Put(Sand(1.5f, 2.6f), right: 0.6f).PutEach(Diamond(1.6f), (0, -4), (0, 4))
        .Straight(3).MarkInside(out var third, right: 1.5f, turn: -90)
        .Turn(-90).Put(Diamond(2))
        .Straight(3).Put(Tumbling(seconds: 3))
        .Area(Symmetrical((1.6f, 0), (4.4f, 2), (4.4f, 5), (2.4f, 10), (1, 11))).Cup(ahead: 8.2f)
        .PutEach(Dynamite(), (-1.9f, 5), (1.9f, 5)).PutEach(Diamond(2.2f), (-1.9f, 5), (1.9f, 5))
        .Put(Obstacles.Prop(Tongue()), ahead: 11.1f)
        .From(first, width: 1.5f).Walls(Sides.None).Bridge().Join(across).Put(Traps.Gem).Pond(2.4f, right: 1)
        .From(second, width: 1.5f).Walls(Sides.None).Bridge().Join(third).Put(Traps.Gem).Pond(2.4f, right: -1);

    /// <summary>Down a quarry, whose straight line is mined, and over the gorge into a keg-shaped green.</summary>
    public static Hole PowderKeg() => new Hole("Powder Keg", par: 3)
        .Straight(6)
        .Plaza(10, 11, enter: -2.5f, leave: 2).Put(Cliff(9), right: -5, turn: -90)
        .PutEach(Dynamite(), (-1.4f, 0), (0.4f, -0.8f), (2.2f, -1.6f)).Put(Sand(2.4f, 3.4f), right: -3.4f, ahead: 1.5f)
        .Put(Traps.Gem, right: -0.5f, ahead: -0.4f).Beside(Crates(), right: 6.6f, ahead: -2)
        .Beside(GreatKeg(), right: -2.6f, ahead: 7.6f)
        .Width(4.4f).Straight(1).Drop(0.7f)
        .Plaza(12, 11, enter: -3.4f, exit: 90, leave: -2).Put(Cliff(10), ahead: 5.5f)
        .Put(Cart(travel: 4, seconds: 4), right: -3, ahead: -2.6f).Beside(Headframe(), right: 8.6f, ahead: -3.4f)
        .PutEach(Dynamite(), (-0.6f, 0.4f), (1, -0.6f), (1.4f, 1.6f), (3, 0.4f))
        .Put(Sand(3.6f, 2.4f, seed: 1), right: -0.5f, ahead: 3.8f).Beside(Wagon(), right: -8.5f, ahead: 2, turn: 20)
        .Straight(6).Put(Movers.Piston(seconds: 3.5f, reach: 2.2f), ahead: -1)
        .Put(Forces.Booster(speed: 9, width: 3.6f, length: 1.6f), ahead: 2)
        .Gap(2.4f, rise: -1.1f, width: 5.4f).River(4.5f)
        .Area(Symmetrical((3, 0), (4.2f, 3), (4.5f, 6), (4.2f, 9), (3, 12))).Cup(right: 0.6f, ahead: 8.6f)
        .PutEach(Dynamite(), (0.4f, 6.2f), (-1.8f, 9.6f), (2.6f, 9.8f)).Put(Cliff(5), ahead: 12)
        .Beside(GreatKeg(), right: 6.4f, ahead: 10, turn: 30).Beside(Crates(), right: -5.6f, ahead: 9);

    /// <summary>Two herds circle on the plain. Dash between them, or creep through the sand at the edge.</summary>
    public static Hole Stampede() => new Hole("Stampede", par: 3)
        .Straight(5)
        .Turn(-30, radius: 9)
        .Plaza(15, 19, leave: 2.5f, rounding: 4.5f)
        .Put(Herd(4, 4.2f, 2.3f, seconds: 8), ahead: -4).Put(Herd(4, 4.2f, 2.3f, seconds: -7), ahead: 4)
        .PutEach(Traps.Gem, (0.6f, -4), (1.2f, 0), (1.8f, 4))
        .PutEach(Sand(2, 5), (6.2f, 0), (-6.2f, 0))
        .Beside(Wagon(), right: 10, ahead: 5, turn: -20).Beside(Bison().Scaled(1.3f), right: -9, ahead: 6, turn: 120)
        .Straight(2)
        .RopeBridge(8, rise: 0.6f).River(5)
        .Corner(70).Beside(Totem(), right: -2.8f, turn: -30)
        .Straight(3)
        .Plaza(8, 8, enter: -1.5f, rounding: 0.5f).Cup(right: 1.4f, ahead: 1.4f)
        .Put(RoundCactus(), right: 1.6f, ahead: -1.4f).Put(Sand(2.4f, 2.4f), right: -2.2f, ahead: 2.3f);
}

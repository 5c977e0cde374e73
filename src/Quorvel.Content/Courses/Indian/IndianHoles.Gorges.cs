/*
 * Builds six holes, each as one fluent chain that returns a new Hole. A chain lays the main line
 * to the cup first; five of the six also keep spots from MarkInside and use them at the end,
 * through Link, Join or LeapTo, to tie in a second way. Both ways must climb or fall alike. In
 * EaglesNest two ramps of 0.9 equal the hoist's 1.8, and in Thunderbird the kicker's 0.25 and the
 * gap's -1.5 equal the rope bridge's -1.25. Course seeds land and planting from the hole's name,
 * so a new name gives a new seed.
 */
using static Quorvel.Content.CanyonCamp;
using static Quorvel.Content.CanyonLife;
using static Quorvel.Content.CanyonPieces;
using static Quorvel.Content.CanyonRocks;

namespace Quorvel.Content;

// The last six holes, in and over the gorges.
static partial class IndianHoles
{
    /// <summary>Past the cart and into the mine, or round by the trestle and across two more tracks.</summary>
    public static Hole GoldMine() => new Hole("Gold Mine", par: 3)
        .Straight(9)
        .Plaza(9, 9, exit: 90, leave: 1.5f).MarkInside(out var adit, right: -1.8f, ahead: 3.6f)
        .Put(Cart(travel: 3, seconds: 3), right: -1.7f, ahead: 1.6f).Put(Cliff(4), right: 2, ahead: 4.5f)
        .Beside(Headframe(), right: -6.8f, ahead: 5.5f)
        .Bridge().Ramp(9, rise: -0.8f).Pond(4).Fairway().Width(4.2f)
        .Corner(-90).Beside(Crates(), right: 3)
        .Straight(14).Put(Cart(1.8f, seconds: 2.6f), ahead: -3).Put(Cart(1.8f, seconds: 2.6f, phase: 0.4f), ahead: 3)
        .Put(StoneArch)
        .Corner(-90)
        .Downhill(8, drop: 0.9f, width: Hole.UsualWidth)
        .Plaza(9, 20, enter: -2, rounding: 1.5f).MarkInside(out var shaft, right: 2.3f, ahead: -9)
        .Cup(right: -1.6f, ahead: 6.5f)
        .PutEach(Dynamite(), (-2.6f, -1), (-0.4f, 0.5f)).Put(Sand(2.6f, 3), right: 2.6f, ahead: 8)
        .Put(Cart(travel: 3, seconds: 4), right: -1.6f, ahead: 3.2f)
        .Link(Passages.Burrow(MineDoor()), adit, shaft);

    /// <summary>Each geyser throws the ball up a terrace. The ramps go round.</summary>
    public static Hole GeyserSteps() => new Hole("Geyser Steps", par: 4)
        .Straight(6)
        .Plaza(8, 9).MarkInside(out var foot, right: -4, ahead: -1.5f, turn: -90).Put(Geyser, right: 0.8f, ahead: 1)
        .Width(5.6f).Drop(-1.1f)
        .Plaza(9, 12, exit: 90, leave: -2).Put(Cliff(8), ahead: 6).Put(Geyser, right: 1, ahead: 2)
        .MarkInside(out var firstTerrace, right: -4.5f, ahead: 0.5f, turn: 90)
        .MarkInside(out var secondRamp, right: 4.5f, ahead: -4.2f, turn: 90)
        .Drop(-1.1f).Width(Hole.UsualWidth)
        .Plaza(8, 14, exit: -90, leave: 3.5f).Put(Cliff(7), ahead: 7)
        .MarkInside(out var secondTerrace, right: 4, ahead: 3.6f, turn: -90)
        .Put(Sand(2.2f, 3), right: -2.4f, ahead: -2).Via(0, 3)
        .RopeBridge(9).River(5)
        .Straight(2)
        .Green(radius: 4.4f, right: -1, ahead: 1.4f).Put(Dynamite(), right: 0.3f, ahead: -0.8f)
        .Put(Sand(2, 3), right: 2.5f, ahead: 1)
        .From(foot, width: 2.6f).Turn(90, radius: 3.5f).Ramp(6, rise: 1.1f).Join(firstTerrace)
        .From(secondRamp, width: 2.2f).Ramp(8.4f, rise: 1.1f).Join(secondTerrace);

    /// <summary>Down a slot canyon and along the torrent, to a basin with a whirlpool in it.</summary>
    public static Hole FlashFlood() => new Hole("Flash Flood", par: 4, width: 4.4f)
        .Straight(4)
        .Downhill(11, drop: 1)
        .Put(Cliff(10, 3.2f), right: -2.2f, turn: -90).Put(Cliff(10, 3.2f), right: 2.2f, turn: 90)
        .Straight(3).Put(Rockfall(seconds: 3.2f))
        .Corner(75)
        .Straight(14, rise: -0.6f).Put(Forces.Stream(2, 11), right: 1).Put(Cliff(12, 3.2f), right: -2.2f, turn: -90)
        .PutEach(Sand(1.8f, 3), (-1.1f, -3), (-1.1f, 3)).PutEach(Traps.Gem, (1, -3), (1, 0), (1, 3))
        .Corner(-100)
        .Straight(10).Put(StoneArch).Put(Rockfall(seconds: 3), ahead: -2.5f).Put(Rockfall(3, phase: 0.4f), ahead: 3)
        .Drop(0.9f)
        .Area([(-2.2f, 0), (2.2f, 0), (6, 2), (7.5f, 7), (6, 13), (2, 16), (-2.5f, 15), (-5, 10), (-5, 3)])
        .Cup(right: 2, ahead: 12.6f)
        .Pit(1, right: 0.8f, ahead: 7).Put(Whirlpool(1, radius: 2.7f), right: 0.8f, ahead: 7).Pond(4.5f, 0.8f, 7)
        .Via(-3, 7).Put(Sand(2, 3.6f), right: 5.7f, ahead: 7.4f);

    /// <summary>From pillar to pillar over a flooded canyon: zigzag by the rope bridges, or jump the corners.</summary>
    public static Hole HoodooHop() => new Hole("Hoodoo Hop", par: 4)
        .Straight(6)
        .Turn(-40, radius: 6)
        .Round(3.6f, exit: 55).MarkInside(out var first, ahead: 3.3f)
        .RopeBridge(8.4f, rise: -0.5f).Pond(7)
        .Round(3.2f, exit: -110).Put(Dynamite(), right: 0.8f, ahead: 1.2f).Pond(7)
        .RopeBridge(7.6f, rise: -0.5f)
        .Round(4.4f).MarkInside(out var middle, turn: 55).Put(Diamond(2.6f)).Pond(12)
        .RopeBridge(7.6f, rise: -0.5f)
        .Round(3.2f, exit: 110).Put(Movers.Spinner(1.4f, arm: Drumstick(1.4f)), right: -0.6f, ahead: 0.7f).Pond(7)
        .RopeBridge(7.6f, rise: -0.5f).Pond(7)
        .Round(4.4f).MarkInside(out var last, turn: -55).Put(Sand(3, 2.2f), right: -2.2f, ahead: 1.6f).Pond(8)
        .Cup(right: 1.6f, ahead: 1.4f).Put(RoundCactus(), right: 2.4f, ahead: -1)
        .From(first, width: 2.4f).LeapTo(middle.Moved(ahead: -3.9f), width: 4, river: false)
        .From(middle.Moved(ahead: 4.2f), width: 2.4f).LeapTo(last.Moved(ahead: -3.9f), width: 4, river: false);

    /// <summary>Up by two windy ledges with no outer wall, or by the hoist, and over a raft to the nest.</summary>
    public static Hole EaglesNest() => new Hole("Eagle's Nest", par: 4)
        .Straight(7)
        .Round(3.6f, exit: -75).MarkInside(out var foot, turn: -8)
        .Walls(Sides.Right).Ramp(13, rise: 0.9f).Put(Forces.Wind(4, 3, push: 8), turn: -90).Precipice(right: -4)
        .Beside(Butte(2, 6.5f, seed: 2), right: 5, ahead: -2.5f)
        .Walls(Sides.Both).Round(4, exit: 130).Put(CampFire, right: -1.2f, ahead: 1.6f)
        .Walls(Sides.Right).Ramp(13, rise: 0.9f).Put(Movers.Pendulum(bob: Maul())).Precipice(right: -4)
        .Walls(Sides.Both).Round(3.6f, exit: -55).MarkInside(out var top, turn: -63).Put(Diamond(2.2f))
        .Straight(3)
        .Gap(4).Put(Platforms.Sliding(reach: 1.1f, width: 3))
        .Straight(3)
        .Green(radius: 4.2f, ahead: 1).Put(site => site.Still(Nest(4.2f))).Put(Soaring(), up: 2.8f, ahead: 3)
        .PutEach(Obstacles.Round(Egg(), 0.42f), (-1.5f, -0.6f), (1.7f, 0), (-0.9f, 2.7f))
        .From(foot.Moved(ahead: 3.2f), width: 2.8f).Straight(3.5f)
        .Gap(3, rise: 1.8f, river: false).Put(Platforms.Lift(wait: 2))
        .Join(top.Moved(ahead: -3.2f));

    /// <summary>Through dynamite to the great gorge. Leap on to the bird's tail, or cross to its wing.</summary>
    public static Hole Thunderbird() => new Hole("Thunderbird", par: 5)
        .Straight(4, width: 4.4f)
        .Straight(11, rise: -0.6f).PutEach(Dynamite(), (-1.1f, -3), (1.1f, 0), (-1.1f, 3)).Put(StoneArch, ahead: 4.5f)
        .Round(4, exit: 70, width: Hole.UsualWidth).Put(DrumBumper(Turquoise), right: -1.6f, ahead: 1.8f)
        .Straight(9).Put(Movers.Pendulum(bob: Maul()), ahead: -2).Put(Movers.Pendulum(3, 0.3f, Maul()), ahead: 2)
        .Corner(-70)
        .Plaza(8, 8).MarkInside(out var rim, right: -4, turn: -90).Put(Diamond(2.4f))
        .Kicker(3, rise: 0.25f).Put(Forces.Booster(speed: 9, length: 1.6f), ahead: -0.3f)
        .Gap(6, rise: -1.5f, width: 6.4f).Put(Traps.Gem, up: 1.2f).Put(Soaring(), right: 8, up: 1.5f)
        .Paved(Plumage).Area(BirdOutline).MarkInside(out var wing, right: -8.5f, ahead: 5)
        .Cup(right: 0.3f, ahead: 21).Put(Cliff(5), ahead: 24)
        .Put(Sand(3.6f, 2.6f), ahead: 13).PutEach(Dynamite(), (-3.6f, 10), (3.6f, 10))
        .PutEach(Diamond(3), (-8, 10), (8, 10), (0, 8))
        .Put(Movers.Spinner(1.3f, seconds: 4, arm: Drumstick(1.3f)), ahead: 17)
        .Beside(Totem(), right: -5, ahead: 17).Beside(Totem(), right: 5, ahead: 17)
        .From(rim, width: 2.4f).Turn(90, radius: 4.5f).RopeBridge(11, rise: -1.25f).Join(wing);

    /// <summary>
    /// The corners run in one sweep from the tail's right end, up the right side to the head and
    /// back down the left, with x to the right and z ahead. The order matters, since FloorPlan
    /// throws if a floor's outline crosses itself. The sides mirror each other except at the head,
    /// where (-6.4, 20.5) juts out as a beak, so both are spelled out here. Thunderbird relies on
    /// these numbers: its wing mark at (-8.5, 5) is the middle of the edge from (-11, 5) to (-6,
    /// 5), and its spinner at z 17 stands in the neck, 4.8 wide from z 15 to 18.
    /// </summary>
    static (float X, float Z)[] BirdOutline =>
    [
        (3.8f, 0), (2.4f, 7), (6, 7), (6, 5), (11, 5), (13, 14), (2.4f, 15), (2.4f, 18), (3.4f, 20), (2.6f, 24),
        (-2.6f, 24), (-6.4f, 20.5f), (-3, 20), (-2.4f, 18), (-2.4f, 15), (-13, 14), (-11, 5), (-6, 5), (-6, 7),
        (-2.4f, 7), (-3.8f, 0),
    ];
}

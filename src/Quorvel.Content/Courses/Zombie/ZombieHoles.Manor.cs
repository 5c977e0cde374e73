using static Quorvel.Content.ZombieBuildings;
using static Quorvel.Content.ZombieCreatures;
using static Quorvel.Content.ZombiePaints;
using static Quorvel.Content.ZombiePieces;
using static Quorvel.Content.ZombieProps;
using static Quorvel.Content.ZombieYards;

namespace Quorvel.Content;

// The last four holes, up to the manor.
static partial class ZombieHoles
{
    /// <summary>Three axes guard the handle. The blade has slime along its back, and nothing along its edge.</summary>
    public static Hole ReapersScythe() => new Hole("The Reaper's Scythe", par: 4, width: 3.6f)
        .Straight(19).Put(Axe(phase: 0), ahead: -1).Put(Axe(phase: 0.2f), ahead: 3).Put(Axe(phase: 0.4f), ahead: 7)
        .PutEach(Traps.Gem, (0, 1), (0, 5))
        .Ramp(7, rise: 0.9f)
        .Plaza(5, 9, exit: -90, leave: 1, rounding: 0).Put(Slime(3.6f, 1.8f), ahead: 3.3f)
        .Put(Bones(radius: 1.5f, seconds: 3), ahead: -1.6f)
        .Beside(Reaper(), right: 0.5f, ahead: 7)
        .Paved(Shroud).Width(6).Walls(Sides.Right)
        .Turn(-35, radius: 21, width: 4.8f).Pond(4.5f, right: -6)
        .Put(Slime(2.2f, 4.5f, seed: 2), right: 1.6f, ahead: -1).Put(Trap, right: -0.3f, ahead: 4)
        .PutEach(Traps.Gem, (-1.7f, -1), (-1.5f, 4))
        .Turn(-40, radius: 17, rise: -0.6f, width: 2.8f).Pond(4, right: -5)
        .Put(Slime(1.5f, 3.4f, seed: 6), right: 1.1f, ahead: -1.5f)
        .Put(Grasping(phase: 0), right: -0.6f, ahead: -4.6f).Put(Haunting(reach: 0.55f, seconds: 3), ahead: 4.6f)
        .Walls(Sides.Both).Area(Symmetric((1.4f, 0), (2.2f, 3), (0.4f, 7.5f))).Cup(ahead: 3.6f);

    /// <summary>The spokes are short and lead past the spider; the rim is walled, but sticky.</summary>
    public static Hole SpidersWeb() => new Hole("Spider's Web", par: 5)
        .Straight(8).Beside(DeadTree().Scaled(1.4f), right: 4.5f).Beside(StaringTree().Scaled(1.4f), right: -4.5f)
        .Paved(Soot).Area(Web, exitAt: (6.34f, 15.34f), exit: 45).Meshed()
        .Put(Cobweb(1.6f, 3.1f, 7.3f, 8.6f), ahead: 9).Put(SpinningSpider(radius: 2, seconds: 7), ahead: 9)
        .Via(0, 6.2f).Via(1.7f, 7.6f).Via(2, 11)
        .PutEach(Traps.Gem, (0, 4), (3.5f, 12.5f))
        .PutEach(Slime(1.6f, 2.2f), (7.8f, 6.4f), (-7.8f, 9)).PutEach(Trap, (0, 17), (-5.6f, 3.4f))
        .Fairway().Straight(3)
        .Turn(-70, radius: 5, rise: 0.7f)
        .Bridge().Walls(Sides.Right).Straight(9).River(5).Put(Movers.Pendulum(seconds: 3.4f, bob: Spider()))
        .Fairway().Walls(Sides.Both).Straight(2)
        .Paved(Soot).Green(radius: 3.8f, ahead: 0).Put(Cobweb(1.2f, 2.3f, 3.4f))
        .Put(Obstacles.Round(Spider(), 0.5f), right: 0.2f, ahead: -1.7f);

    /// <summary>Up round the tower under the bells, across the bats' draught, and down on to their wings.</summary>
    public static Hole BatsInTheBelfry() => new Hole("Bats in the Belfry", par: 5)
        .Straight(4)
        .Ramp(10, rise: 1.2f).Put(Forces.Booster(speed: 9), ahead: -3.5f)
        .Straight(5).Put(Movers.Pendulum(seconds: 2.6f, bob: Bell()))
        .Beside(Spire(3, 7), right: -4.8f, ahead: 0.5f).Put(Bats(radius: 3.2f, count: 5), right: -4.8f, up: 3.4f)
        .Paved(Cobbles).Round(3, exit: -90).MarkInside(out var ledge, ahead: 2.7f)
        .Put(Lantern(), right: 1.6f, ahead: 0.6f)
        .Ramp(6, rise: 0.8f)
        .Corner(-90)
        .Straight(7).Put(Movers.Pendulum(seconds: 2.6f, phase: 0.5f, bob: Bell()))
        .Round(3, exit: 90).Put(Slime(2.4f, 1.8f), right: -0.8f, ahead: 1.4f)
        .Straight(2)
        .Turn(90, radius: 3.5f)
        .Bridge().Walls(Sides.Right).Straight(11).Put(Forces.Wind(3, 3.4f, push: 9), turn: -90)
        .Put(Bats(radius: 1.2f, count: 3), right: 3.2f, up: 0.8f)
        .Fairway().Walls(Sides.Both).Straight(2)
        .Round(3).MarkInside(out var gallery, right: 2.8f, turn: -90)
        .Straight(2).Drop(1.2f)
        .Paved(Soot).Area(BatYard).Cup(ahead: 8.4f)
        .PutEach(Lantern(0.35f), (-1.1f, 9.9f), (1.1f, 9.9f)).PutEach(Slime(3.4f, 3), (-5.6f, 6), (5.6f, 6))
        .Put(Bones(radius: 1.7f, seconds: -4, arms: 3), ahead: 5)
        .From(ledge, width: 1.8f).Bridge().Walls(Sides.None).Straight(2)
        .Turn(-90, radius: 2.5f)
        .Straight(8).PutEach(Traps.Gem, (0, -3), (0, 0), (0, 3))
        .Join(gallery);

    /// <summary>Every guest of the graveyard stands between the gate and the manor's door.</summary>
    public static Hole MidnightManor() => new Hole("Midnight Manor", par: 5)
        .Straight(11).Put(Gate, ahead: 0.5f).Put(Shambler(Orange, reach: 0.55f, seconds: 3), ahead: 3.5f)
        .Round(3.4f, exit: -55).MarkInside(out var fork).Put(Slime(2.4f, 1.8f), ahead: 2)
        .Straight(3)
        .Turn(55, radius: 4)
        .Straight(9).Put(Movers.Windmill(seconds: 7, sails: 3, house: Spire(1.7f, 3.2f).Up(0.2f), sail: Scythe()))
        .Paved(Cobbles).Plaza(15, 7, enter: -5.4f, leave: 1)
        .MarkInside(out var court, right: 5.2f, ahead: -3.5f).Via(-4, 0)
        .Put(Haunting(reach: 1.8f, seconds: 4), right: -2, turn: 90).Put(Trap, right: -5.6f, ahead: 2.2f)
        .Put(Lantern(), right: 6, ahead: 2.2f)
        .Straight(1.5f)
        .Gap(3.6f).Put(Movers.Drawbridge(seconds: 5, model: CoffinRaft(2.8f, 3.56f)))
        .Paved(Velvet).Straight(3)
        .Ramp(8, rise: 1.1f)
        .Straight(6).Put(Axe(phase: 0, seconds: 2.6f), ahead: -1.5f).Put(Axe(phase: 0.5f, seconds: 2.6f), ahead: 1.5f)
        .Fairway().Green(radius: 4.6f, ahead: 0.8f).Mound(2.6f, 0.28f, ahead: 0.8f, top: 1.15f)
        .PutEach(Lantern(), (-3.2f, -1), (3.2f, -1)).PutEach(Trap, (-2.4f, 3), (2.4f, 3))
        .Landmark(right: 0, ahead: 10.5f).Put(Bats(radius: 5, count: 5), ahead: 9, up: 3.5f)
        .From(fork, turn: 55, width: 2).Straight(4)
        .Bridge().Walls(Sides.None).Turn(-55, radius: 5)
        .Straight(4).Pond(3.5f, right: 1).PutEach(Traps.Gem, (0, -1.5f), (0, 1.5f))
        .Join(court);
}

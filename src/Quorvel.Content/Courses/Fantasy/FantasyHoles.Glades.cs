using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.FantasyCreatures;
using static Quorvel.Content.FantasyPieces;
using static Quorvel.Content.FantasyPlans;
using static Quorvel.Content.FantasyPlants;
using static Quorvel.Content.FantasyProps;

namespace Quorvel.Content;

// The first six holes, in the glades at the forest's edge.
static partial class FantasyHoles
{
    /// <summary>Slip between the dancing toadstools to the door in their midst, or go round by the lane.</summary>
    public static Hole FairyRing() => new Hole("Fairy Ring", par: 3)
        .Straight(9, rise: -0.5f)
        .Round(5.4f, exit: 80).MarkInside(out var door, ahead: 0.2f).Via(2.6f, -3.4f)
        .Put(Dancers(index => Toadstool(index % 2 == 0 ? Scarlet : Amber).Scaled(0.42f), 8, 0.42f, 2.9f, seconds: 16))
        .Put(Sparks(Rose, 2))
        .Straight(3)
        .Turn(-125, radius: 5.5f, rise: 0.5f).Beside(Mushroom(Rose).Scaled(1.3f), right: 5)
        .Bridge().Straight(7).River(3.6f, turn: 15).Fairway()
        .Round(3, exit: 45).MarkInside(out var glade, turn: 100)
        .Straight(5, rise: 0.4f)
        .Paved(PavingOf(Clover)).Area(Leaf).Put(Veins(12)).Cup(ahead: 8)
        .Put(Bouncer(Rose), right: 0.5f, ahead: 4.2f)
        .DoorTo(Rose, door, glade, porch: 4.6f);

    /// <summary>The spring throws a ball over the brook into a web, and saves it the long bend.</summary>
    public static Hole ToadstoolHop() => new Hole("Toadstool Hop", par: 3)
        .Straight(9)
        .Round(3.4f, exit: 90).MarkInside(out var spring, ahead: 0.4f).River(2.6f, ahead: 5.4f)
        .Straight(6).Put(Forces.Booster(speed: 10), ahead: 1)
        .Bridge().Turn(-180, radius: 5.5f).Fairway()
        .Straight(5.5f, rise: -0.3f)
        .Plaza(7, 7).MarkInside(out var landing, right: 1.5f).Put(Cobweb(6), right: 3.2f, turn: 90)
        .Straight(4)
        .Corner(90).Beside(ToadstoolHouse(Amber), right: -5, ahead: 1, turn: -60)
        .Paved(PavingOf(Sapwood)).Ramp(7, rise: 0.7f)
        .Paved(PavingOf(Scarlet)).Area(MushroomCap).Cup(right: 2.6f, ahead: 3.6f)
        .PutEach(Dot(Cream, 0.8f), (-3.8f, 2), (-1.4f, 5.2f), (0.4f, 2.6f), (4.4f, 1.3f))
        .PutEach(Bouncer(Azure), (-1.4f, 5.2f), (-3.8f, 2))
        .Link(Hop(), spring, landing);

    /// <summary>Each door comes out at the one of its own colour. The easiest to hit saves the least.</summary>
    public static Hole ThreeDoors() => new Hole("Three Doors", par: 3)
        .Straight(5, rise: -0.4f)
        .Area(Fan, exitAt: (0, 10.6f)).River(3.4f, ahead: 14.5f)
        .MarkInside(out var goldDoor, right: 4.3f, ahead: 8.6f, turn: 25)
        .MarkInside(out var roseDoor, right: -4.3f, ahead: 8.6f, turn: -25)
        .Put(CrawlingSnail(Violet, travel: 1.8f), right: 3, ahead: 6, turn: 25)
        .Put(Geode(Rose, 0.8f), right: -1.5f, ahead: 6.6f)
        .Through(FairyDoor(Aqua), right: -11, ahead: 8, up: 1.6f)
        .Straight(6)
        .Turn(90, radius: 4).Beside(Crystals(Aqua).Scaled(2.2f), right: -4)
        .Straight(3, rise: -0.4f).Straight(6).MarkInside(out var midway, ahead: 1, turn: -50).Straight(3, rise: -0.4f)
        .Round(3, exit: -90).Put(Bouncer(Amber), right: 1, ahead: 1.2f)
        .Straight(7).MarkInside(out var doorstep, ahead: 1, turn: -50)
        .Paved(PavingOf(Clover)).Area(Blossom(3, radius: 4.6f, notch: 3.2f)).Cup(right: -2.8f, ahead: 6.3f)
        .Put(Geode(Violet), right: 2.8f, ahead: 6.3f)
        .DoorTo(Rose, roseDoor, midway)
        .DoorTo(Gold, goldDoor, doorstep);

    /// <summary>Round and up to the heart of the shell, or along a plank to a door halfway in.</summary>
    public static Hole SnailShell() => new Hole("Snail Shell", par: 4)
        .Straight(4)
        .Round(3, exit: -60).Beside(Snail(Rose).Scaled(3.6f), right: 3.6f, ahead: 4.4f, turn: 60)
        .Straight(9).Put(CrawlingSnail(Rose), ahead: 1).Mark(out var fork)
        .Turn(50, radius: 9)
        .Paved(PavingOf(Amber)).Turn(130, radius: 9, rise: 0.5f).Put(CrawlingSnail(Azure, phase: 0.4f), ahead: 4)
        .Paved(PavingOf(Color.Lerp(Amber, Rose, 0.5f))).Turn(70, radius: 6.8f)
        .MarkInside(out var whorl, ahead: 1, turn: 35)
        .Turn(110, radius: 6.8f, rise: 0.6f).Put(Forces.Booster(speed: 9), ahead: -2)
        .Paved(PavingOf(Rose)).Turn(100, radius: 3.2f, rise: 0.3f)
        .Green(radius: 3, right: 0.8f, ahead: 0.6f)
        .From(fork, width: 2).Straight(6.5f)
        .Bridge().Walls(Sides.None).Straight(4).Pond(3.5f, right: -1).Put(Traps.Gem)
        .Walls(Sides.Both).Straight(1.6f).MarkInside(out var door, ahead: 0.2f)
        .DoorTo(Aqua, door, whorl, porch: 4.6f);

    /// <summary>Down the hollow log or round it, then with the brook and past the swinging acorn.</summary>
    public static Hole ThroughTheLog() => new Hole("Through the Log", par: 4)
        .Straight(2)
        .Straight(6, rise: -0.8f)
        .Plaza(10, 7, enter: 0.5f, leave: 3).MarkInside(out var mouth, right: -2.6f, ahead: 3.5f)
        .Put(Geode(Aqua), right: 0.2f, ahead: 2.4f)
        .Turn(60, radius: 4).Put(Bouncer(Amber, 0.4f), right: -0.4f)
        .Turn(-120, radius: 5, rise: -0.8f)
        .Turn(60, radius: 4)
        .Plaza(10, 8, enter: 3, exit: -90, leave: 1.5f).MarkInside(out var foot, right: -2.6f, ahead: -4)
        .Put(Zones.Patch(Terrain.Slime, 4, 2.2f), right: -1, ahead: 2.6f)
        .Straight(8, rise: -0.5f).Put(Forces.Stream(2.6f, 7, push: 6))
        .Round(3, exit: 75)
        .Straight(6).Put(Movers.Pendulum(bob: Acorn()))
        .Paved(PavingOf(Amber)).Area(AcornNut).Cup(right: -0.6f, ahead: 6.8f)
        .Mound(1.5f, 0.25f, right: 0.4f, ahead: 3.4f)
        .From(mouth, width: 2).Straight(1.5f)
        .Paved(PavingOf(Sapwood)).Straight(11).Put(Obstacles.Prop(HollowLog(1.55f, 10)))
        .Put(Forces.Booster(speed: 12, width: 1.6f), ahead: -3).PutEach(Traps.Gem, (0, -4.5f), (0, 0), (0, 4))
        .Fairway().Join(foot);

    /// <summary>Along the crescent, whose inner edge is open, or from horn to horn in one leap.</summary>
    public static Hole OverTheMoon() => new Hole("Over the Moon", par: 3)
        .Straight(9, rise: 0.5f)
        .Round(3.2f, exit: -85, width: 2.6f).MarkInside(out var spring, right: 0.7f, ahead: 1).Pond(6.5f, -1, 8.5f)
        .Paved(PavingOf(Gold)).Turn(25, radius: 8, width: 3.6f)
        .Walls(Sides.Left).Turn(62, radius: 8, width: 7.5f).Put(Dot(Amber, 0.8f), right: -0.8f, ahead: 1)
        .Put(Bouncer(Azure), right: -0.8f, ahead: 1)
        .Turn(62, radius: 8, width: 3.6f)
        .Put(Dot(Amber, 1.3f, hole: 1.1f) + Zones.Patch(Terrain.Sand, 2.2f, 2.2f), ahead: -2.4f)
        .Put(Dot(Amber, 0.5f), -1, 1.5f)
        .Walls(Sides.Both).Turn(26, radius: 8, width: Hole.UsualWidth)
        .Fairway().Plaza(7, 8).MarkInside(out var landing).Put(Cobweb(5), right: -3.2f, ahead: -1, turn: 90)
        .Turn(50, radius: 5, rise: -0.5f)
        .Straight(5).Put(Movers.Bollard(model: Shard(Aqua).Scaled(0.9f, 0.7f, 0.9f).Row(4, x: 0.4f)))
        .Paved(PavingOf(Azure)).Area(FiveStar).Cup(right: -2.6f, ahead: 3.8f)
        .Put(Dancers(_ => Shard(Gold).Scaled(1.4f, 0.9f, 1.4f), 3, 0.28f, 1.1f, seconds: -5), ahead: 3.2f)
        .Link(Hop(height: 3.2f), spring, landing);
}

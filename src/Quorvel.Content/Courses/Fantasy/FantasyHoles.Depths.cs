using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.FantasyCreatures;
using static Quorvel.Content.FantasyPieces;
using static Quorvel.Content.FantasyPlans;
using static Quorvel.Content.FantasyPlants;
using static Quorvel.Content.FantasyProps;

namespace Quorvel.Content;

// The last six holes, deep in the forest.
static partial class FantasyHoles
{
    /// <summary>The width of the neck in which a spring leads up to the next cap.</summary>
    const float NeckWidth = 2.2f;

    /// <summary>Over the rainbow, which has no walls, or round by the crystals, to the pot of gold.</summary>
    public static Hole RainbowsEnd() => new Hole("Rainbow's End", par: 4)
        .Straight(6)
        .Area(Facet, exitAt: (0, 10)).MarkInside(out var lowRoad, right: 4.05f, ahead: 7.45f, turn: 45)
        .Put(Geode(Cream, 1.1f), ahead: 4.5f).Via(2.6f, 5.5f).Via(0, 8.5f)
        .Put(Dancers(_ => Crystals(Rose).Scaled(0.7f), count: 4, size: 0.3f, ring: 1.7f, seconds: 7), ahead: 4.5f)
        .Perched().Walls(Sides.None).Humps(15, height: 1).Put(Rainbow).River(7)
        .PutEach(Traps.Gem, (0, -3), (0, 0), (0, 3))
        .Fairway().Walls(Sides.Both).Area(Facet, exitAt: (-4.05f, 7.45f), exit: -45)
        .MarkInside(out var farBank, right: 4.05f, ahead: 2.55f, turn: -45)
        .Put(Cobweb(4.4f), ahead: 9.3f).Put(Zones.Patch(Terrain.Slime, 3, 2.6f), right: 2.2f, ahead: 6.4f)
        .Straight(7, rise: -0.6f)
        .Corner(90).Beside(Crystals(Violet).Scaled(2.4f), right: -3.6f)
        .Straight(3)
        .Paved(PavingOf(Gold)).Plaza(8, 8, rounding: 0.2f).Cup(right: 1.6f, ahead: 2.2f)
        .Put(Obstacles.Round(Cauldron(Gold) + Hoard().Scaled(0.75f).Up(0.9f), 1) + Sparks(Gold), ahead: -0.4f)
        .Via(2.4f, -1.5f)
        .From(lowRoad).Straight(12.5f).Put(Geode(Violet, 0.7f), right: -0.6f, ahead: -2)
        .Bridge().Corner(-90).Fairway()
        .Join(farBank).Put(Geode(Aqua, 0.7f), right: -0.6f, ahead: 2);

    /// <summary>Through all four wings and round the head, or by a spring over the body.</summary>
    public static Hole ButterflyWings() => new Hole("Butterfly Wings", par: 4)
        .Straight(4).Round(2.8f, exit: 35).Straight(6, rise: 0.7f).Straight(1.5f)
        .Paved(PavingOf(Azure)).Area(Wings).Cup(right: 13, ahead: 2.6f)
        .Via(2.5f, 8.5f).Via(3.5f, 14).Via(6.5f, 15.2f).Via(9.5f, 14).Via(10.5f, 8.5f)
        .Put(GiantBody(), right: 6.5f, ahead: 8.8f)
        .PutEach(Dot(Rose, 2.3f, hole: 1.3f), (-1, 15), (14, 15))
        .Pit(1.2f, right: -1, ahead: 15).Pit(1.2f, right: 14, ahead: 15)
        .PutEach(Dot(Gold, 1.6f, hole: 0.9f), (0, 4.5f), (13, 2.6f))
        .PutEach(Bouncer(Amber), (2.4f, 11), (10.6f, 11), (12.6f, 6))
        .Put(Gust(Rose, reach: 4.5f, push: 7), right: 3.4f, ahead: 18.6f, turn: 160)
        .Put(Butterfly(Amber), right: -4.5f, ahead: 7.5f, up: 1.2f, turn: -50)
        .Put(Butterfly(Aqua), right: 18, ahead: 6, up: 1.4f, turn: 70)
        .MarkInside(out var spring, right: 3.2f, ahead: 5.4f, turn: 90).MarkInside(out var landing, 11, 5)
        .Link(Hop(height: 3), spring, landing);

    /// <summary>By the leaf or by the spring to the island, then over the lily pads between the frogs.</summary>
    public static Hole FrogPond() => new Hole("Frog Pond", par: 4)
        .Straight(3).Turn(-55, radius: 6, rise: -0.3f).Straight(1.5f)
        .Plaza(9, 6, leave: -2.4f).MarkInside(out var spring, right: 1.8f, ahead: 1)
        .Gap(8, river: false).Pond(7, right: 2).Put(Platforms.Ferry(seconds: 1.8f, wait: 1.8f, model: LeafRaft(3)))
        .Plaza(11, 7, enter: -3, exit: 90).MarkInside(out var landing, right: 3)
        .Put(Cobweb(4), right: 3, ahead: 3.2f).Put(Zones.Patch(Terrain.Slime, 3.4f, 2.4f), right: -3, ahead: 2)
        .Perched().Paved(PavingOf(Clover)).Walls(Sides.Right).Straight(1.5f)
        .Round(3.2f, exit: -45).Pond(7).Put(LeapingFrog(reach: 1.4f))
        .Straight(1)
        .Round(3.2f, exit: -45).Pond(7).Put(LeapingFrog(reach: 1.4f, phase: 0.25f))
        .Beside(Frog(Lime).Scaled(3) + Lotus(Rose).Scaled(4.5f, 1, 4.5f), right: 6, ahead: 2, turn: 60)
        .Walls(Sides.Both).Straight(2)
        .Fairway().Straight(4, rise: 0.4f).Straight(1.2f)
        .Paved(PavingOf(Rose.Lighter(0.2f))).Area(Blossom(6, radius: 4.2f, notch: 1.7f)).Cup(ahead: 4.2f)
        .Put(Dot(Gold, 1.15f, hole: 0.65f), ahead: 4.2f).Mound(2.4f, 0.2f, ahead: 4.2f, top: 1.2f)
        .Link(Hop(), spring, landing);

    /// <summary>The cauldron draws a ball in; a bold one lets it bend its way to the door behind.</summary>
    public static Hole WitchsBrew() => new Hole("Witch's Brew", par: 4)
        .Straight(4).Turn(45, radius: 7, rise: -0.5f).Straight(2)
        .Round(6.2f, exit: 95).Pit(1.3f).Via(3.6f, -3.2f).MarkInside(out var door, right: -2.6f, ahead: 4.3f)
        .Put(Forces.PullField(4.2f, pull: 9, Lime)).Put(Sparks(Lime, 0.9f))
        .Put(Obstacles.Prop(Cauldron(Lime).Scaled(1.55f)), up: -1.5f)
        .Beside(ToadstoolHouse(Violet, 3).Scaled(1.3f), right: -6, ahead: 9, turn: -25)
        .Straight(5, rise: -0.5f)
        .Plaza(7, 9, exit: -90, leave: 2, rounding: 0.8f)
        .Put(Zones.Patch(Terrain.Slime, 2.8f, 4), right: 1.6f, ahead: 1.4f)
        .Beside(Cauldron(Rose).Scaled(1.5f) + Potion(Aqua).Scaled(1.8f).At(-2, 0, -0.4f), right: 0.5f, ahead: 6.8f)
        .Put(Traps.Tnt(blast: 9, Potion(Rose)), right: -1.4f, ahead: -1.2f)
        .Put(Traps.Tnt(blast: 9, Potion(Aqua)), right: 1.8f, ahead: -2)
        .Straight(4)
        .Round(3.6f, exit: -40).Put(Movers.Spinner(2.6f, seconds: -5, arm: Broom(2.6f)))
        .Straight(7).MarkInside(out var porch, ahead: 1, turn: 50)
        .Paved(PavingOf(Violet.Darker(0.2f))).Area(WitchHat).Cup(ahead: 9)
        .Put(site => site.Marking(PieceParts.Mat(6.2f, 1, Gold)), ahead: 2.9f)
        .Put(Movers.Slider(model: Potion(Lime).Row(2, x: 0.6f), travel: 2.2f), ahead: 5.6f)
        .DoorTo(Lime, door, porch);

    /// <summary>Up three giant mushrooms by springs. A stronger one leaves out the first.</summary>
    public static Hole CapToCap() => new Hole("Cap to Cap", par: 5)
        .Straight(6).Turn(-50, radius: 8).Straight(4)
        .Round(3.6f, exit: 50, width: NeckWidth).MarkInside(out var spring, right: -1.1f, ahead: 1.2f)
        .UpToCap(Scarlet, exit: -100).Put(LeapingFrog(reach: 0.7f), right: 2.2f, ahead: -0.6f, turn: 90)
        .UpToCap(Violet, exit: 100).MarkInside(out var landing)
        .UpToCap(Amber, exit: 0).Cup(right: -1.9f, ahead: -0.4f)
        .Put(Movers.Spinner(1.2f, arms: 3), right: 1.2f, ahead: 0.6f)
        .Link(Hop(height: 4.6f), spring, landing);

    /// <summary>Past its tail, through a door, over a pool and across its breath, to the dragon's gold.</summary>
    public static Hole DragonsHoard() => new Hole("Dragon's Hoard", par: 5)
        .Straight(5)
        .Round(4.2f, exit: -35, width: 2.2f).Put(Movers.Spinner(3.1f, seconds: 3.5f, arms: 1, arm: DragonTail(3.1f)))
        .Straight(3)
        .Through(FairyDoor(Scarlet), right: 4, ahead: 3, up: 1.5f, turn: 35).Width(Hole.UsualWidth)
        .Straight(5)
        .Plaza(8, 7, exit: 90, leave: 1.2f).MarkInside(out var spring, right: 1.5f, ahead: 1.6f, turn: 25)
        .Straight(2).Gap(3.4f, river: false).Pond(3).Put(Platforms.Sliding(reach: 1.9f, model: LeafRaft(3.34f)))
        .Straight(3)
        .Round(3.2f, exit: -90)
        .Bridge().Walls(Sides.Right).Width(3.6f).Straight(8.5f).Pond(4, right: -3)
        .Put(Obstacles.Prop(Dragon() + Hoard().Scaled(2.6f, 3, 2.6f).Up(-1.8f)), right: 5.2f, turn: 90, up: -1.1f)
        .Put(Breath(reach: 4.4f, push: 10), right: 2, turn: -90)
        .Fairway().Walls(Sides.Both).Round(3.2f, exit: -70, width: Hole.UsualWidth)
        .Straight(3)
        .Plaza(7, 8).MarkInside(out var landing).Put(Cobweb(3.2f), right: 3.2f, turn: 90)
        .Straight(1.5f).Corner(90)
        .Paved(PavingOf(Scarlet)).Ramp(6, rise: 0.8f)
        .Paved(PavingOf(Gold)).Green(radius: 4.6f, right: 1, ahead: 1.8f)
        .PutEach(Obstacles.Round(Hoard(), 0.85f) + Sparks(Gold), (-2.2f, 1.6f), (2.4f, -1.4f))
        .Put(Movers.RollingStone(0.45f, reach: 1.2f, model: Ruby()), right: -0.8f, ahead: -1)
        .Link(Hop(height: 3), spring, landing);

    /// <summary>Lies between the wings. The ball meets it as a ridge, on which it cannot come to rest.</summary>
    static Piece GiantBody() => Obstacles.Solid(ButterflyBody().Scaled(5, 5, 6.2f).Turned(y: 180).Up(0.1f),
        Shapes.Extrude([(-0.7f, 0), (-0.7f, 0.5f), (0, 1), (0.7f, 0.5f), (0.7f, 0)], 10.6f, Ink).At(0, 0, -0.9f));

    /// <summary>A neck with a spring in it, and beyond a gap the next cap, with a web on its far side.</summary>
    static Hole UpToCap(this Hole hole, Color color, float exit) => hole
        .Straight(3).Put(Springcap(height: 3, radius: 0.92f), ahead: -0.4f)
        .Gap(1.3f, rise: 0.9f, width: 4, river: false)
        .Perched().Paved(PavingOf(color)).Round(4, exit, NeckWidth).Pond(5.5f)
        .Put(site => site.Still(CapUnderfoot(4, color))).Put(Cobweb(5.8f, height: 3.8f), ahead: 2.6f)
        .PutEach(Dot(Cream, 0.6f), (-2.2f, 1.8f), (2.4f, -1.5f), (0.3f, 0.4f), (-1.4f, -2.4f), (1.9f, 2.2f));
}

/*
 * Lays out the farm holes as chains of calls, in the order a ball meets the ground: one call adds
 * a stretch, and the Put calls after it set pieces on that stretch. Where a hole has a second way,
 * MarkInside keeps a spot on the main walk, From starts a branch at one, Join brings the branch
 * back to another, and Link ties two by a burrow. A mark has to be taken before the call that uses
 * it. The pavings and colours are shared with the garden holes, which declare Bricks and Russet.
 */
using static Quorvel.Content.HobbitAnimals;
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.HobbitPieces;
using static Quorvel.Content.HobbitPlans;
using static Quorvel.Content.HobbitProps;

namespace Quorvel.Content;

// The last six holes, out on the farm.
static partial class HobbitHoles
{
    /// <summary>
    /// Honeycomb uses this one length between its cells so that the honey branch meets the main
    /// walk. From the first cell the walk steps at headings -60, 0 and 60, which sum to 0.5 + 1 +
    /// 0.5 = 2 steps straight ahead; the branch makes two steps straight ahead through the honey
    /// cell, and so ends at the same fourth cell. A different length for one neck alone would break
    /// that. The honey mark lies 2 * CellReach - 0.08 ahead, on the side opposite the entrance,
    /// because HobbitPlans.Cell takes its overlap of 0.04 off twice.
    /// </summary>
    const float CellNeck = 1.2f;

    /// <summary>
    /// Floor of the comb. Honeycomb asks for it twice, because the walk has already gone back to
    /// Fairway for the last cell by the time the branch starts from the honey mark.
    /// </summary>
    static readonly Paving Wax = new(Color.Hex(0xFAD450), Color.Hex(0xEFC23A));
    /// <summary>
    /// Floor of the belt and of the chute in Hay Loft. The two ways out of the barn must come down
    /// to the same height at the yard: over the brook the walk goes 1.9 + 0.2 - 1.7 = 0.4, and by
    /// the chute it goes 1.9 - 0.5 - 1 = 0.4. A change to one rise or drop needs a matching change
    /// on the other way.
    /// </summary>
    static readonly Paving Boards = new(Color.Hex(0xD49A5B), Color.Hex(0xC08449));
    /// <summary>
    /// Floor of the roofs in Harvest Supper. That stretch has a wall on the right only, and the
    /// wind is turned -90, towards the open left side, where the two gems lie at -1.2. Walls are
    /// set back to both sides straight after it, or the next stretches would stay open too.
    /// </summary>
    static readonly Paving Tiles = new(Color.Hex(0xE87A4C), Color.Hex(0xCF623A));
    /// <summary>
    /// Floor of the supper table, 6 wide and 16 long. The cheeses cross it at -3 and 4.5 along its
    /// length, and the pies and jugs stand between and beyond those lines, clear of where they
    /// roll.
    /// </summary>
    static readonly Paving Gingham = new(Color.Hex(0xFFC2B0), Color.Hex(0xEF6450));

    /// <summary>Two drifting lily pads line up now and then. The boardwalk is sure, but the ducks use it.</summary>
    public static Hole DuckPond() => new Hole("Duck Pond", par: 4)
        .Straight(6)
        .Round(3.4f).MarkInside(out var jetty)
        .Straight(4)
        .Gap(3.2f, river: false).Put(Platforms.Sliding(reach: 1.5f, model: LilyRaft(3, 3.14f)))
        .Round(3).Pond(9.5f, right: 2).Pond(6, right: 10).Pond(6, right: -6, ahead: 2).Put(Traps.Gem)
        .Put(Movers.Drifting(Duck().Turned(y: -90), new(-2, 0, -4), new(1, 0, 0), new(-3, 0, 4)), -6, up: -1.15f)
        .Put(WaterMill(), right: -7, ahead: 6, turn: -25)
        .Gap(3.2f, river: false).Put(Platforms.Sliding(reach: -1.5f, model: LilyRaft(3, 3.14f)))
        .Straight(4)
        .Round(3.4f, exit: -60).MarkInside(out var shore)
        .Humps(9, height: 0.3f)
        .Area(Lawn((3.4f, 2), (5.4f, 7.6f), (2.4f, 7.6f), (0, 10), (-2.4f, 7.6f), (-5.4f, 7.6f), (-3.4f, 2)))
        .Cup(ahead: 6.6f).Put(Pacing(Duck(), 3.6f, 5), ahead: 3.8f)
        .From(jetty, turn: 48, width: 3).Straight(4)
        .Bridge().Straight(12.6f).Put(Pacing(Duck(), 1, 2.6f), ahead: -2).Put(Pacing(Duck(), 1, 2.6f, 0.5f), ahead: 2)
        .Round(2.8f, exit: -96)
        .Straight(12.6f).Put(Pacing(Goose(), 1, 3)).Fairway()
        .Join(shore, turn: -48);

    /// <summary>Rings of hedge round the cup. The wicket in the outer one saves half the walk.</summary>
    public static Hole HedgeMaze() => new Hole("Hedge Maze", par: 4)
        .Straight(8).Put(Pacing(Hen(Russet), 1.3f, 3.5f), ahead: 1)
        .Corner(90).Beside(Cottage(Teal), right: -5.5f, turn: -45)
        .Humps(9, count: 2, height: 0.16f)
        .Corner(-90)
        .Straight(4).Put(Arch, ahead: 1)
        .Round(9).Cup(right: 0.5f, ahead: 0.4f)
        .Via(4, -6.4f).Via(7, -2.6f).Via(7, 2.6f).Via(4, 6.4f).Via(0, 7.2f).Via(-0.6f, 4.6f).Via(-3.4f, 3)
        .Via(-4.5f, 0).Via(-2.8f, -0.7f)
        .Put(HedgeArc(6, 14, 168)).Put(HedgeArc(6, 192, 346)).Put(HedgeArc(3, -78, 228))
        .Put(Movers.Bollard(seconds: 4, model: Pickets(2.1f)), ahead: -5.87f)
        .Put(Zones.Patch(Mud, 2.2f, 3.6f), right: 4.5f).Put(Zones.Patch(Mud, 2.2f, 3.6f, seed: 2), right: -7.5f)
        .Put(Obstacles.Bumper(model: Pumpkin(0.5f)), right: 1.6f, ahead: -4.2f)
        .PutEach(Traps.Gem, (-1.6f, -4.2f), (-3.2f, -3.2f), (7.8f, 0))
        .ShortCut((0, -7.5f), (0, -4.6f), (-2.4f, -3.8f), (-4.2f, -1.7f), (-2.8f, -0.9f), (0.5f, 0.4f));

    /// <summary>Round by the bees, or spring over the cell that is full of honey.</summary>
    public static Hole Honeycomb() => new Hole("Honeycomb", par: 4, width: CellSide)
        .Straight(4).Humps(7, height: 0.2f).Beside(Hive().Scaled(1.3f).Row(3, z: 1.5f), right: 3.6f, turn: 20)
        .Paved(Wax).Cell(exit: -60).MarkInside(out var honey, ahead: 2 * CellReach - 0.08f)
        .Put(Forces.Spring(height: 1.3f), ahead: 5.4f).Straight(CellNeck)
        .Cell(exit: 60).Put(Swarm(1.6f, 5, bees: 2), right: -0.6f, ahead: 3.7f).Straight(CellNeck)
        .Cell(exit: 60).Put(Zones.Patch(Honey, 2.4f, 2.4f), right: -1.5f, ahead: 4.2f).Straight(CellNeck)
        .Cell().Put(Traps.Gem, ahead: CellReach).Straight(CellNeck).Drop(0.4f)
        .Cell(exit: -60).Put(Swarm(1.7f, -4, bees: 3), right: 0.5f, ahead: 3.6f).Straight(CellNeck).Drop(0.4f)
        .Cell(exit: 60).Put(Zones.Patch(Honey, 2.6f, 2.6f, seed: 3), right: -1.2f, ahead: 4.4f).Straight(CellNeck)
        .Fairway().Cell().Cup(right: -0.6f, ahead: 4).Put(Pacing(Bee(), 2.6f, 3), ahead: 1.7f)
        .From(honey).Paved(Wax).Straight(CellNeck)
        .Cell().Cover(Honey).Put(Traps.Gem, ahead: CellReach, up: 1).Straight(CellNeck);

    /// <summary>Up the belt into the barn; then out by the hay door and over the brook, or down the chute.</summary>
    public static Hole HayLoft() => new Hole("Hay Loft", par: 4)
        .Straight(4)
        .Paved(Boards).Ramp(13, rise: 1.9f).Put(Forces.Conveyor(2.6f, 12, push: 8))
        .Straight(4).Put(site => site.Solid(Barn(site.Width)), ahead: 0.5f)
        .Plaza(8, 9, exit: 90, rounding: 1.2f).MarkInside(out var chute, right: -1, ahead: 4.5f)
        .PutEach(Obstacles.Round(Stook(), 0.42f), (-3, -3.2f), (-3, 0), (3, 3.4f))
        .Straight(3).Put(Movers.Pendulum(bob: Bale(0.45f).Up(0.45f)))
        .Kicker(2.5f, rise: 0.2f)
        .Gap(4, rise: -1.7f, width: 6).Put(Traps.Gem, up: 1.2f)
        .Fairway().Width(Hole.UsualWidth).Plaza(8, 17, exit: 90, leave: -4, rounding: 1.4f)
        .MarkInside(out var yard, right: -4, ahead: -3, turn: 90)
        .Put(Zones.Patch(Straw, 6.4f, 2.6f), ahead: 7).Via(0, 3.5f)
        .Straight(3, width: 4.4f)
        .Straight(7).Put(RollingBale(0), ahead: -1.5f).Put(RollingBale(0.4f), ahead: 2)
        .Plaza(10, 7, enter: -2, rounding: 0.6f).Cup(right: 2.4f, ahead: 0.8f)
        .Put(Zones.Patch(Mud, 3.4f, 3), right: -2.6f, ahead: 1.6f).Put(Pacing(Pig(), 2.4f, 5), ahead: 0.4f, turn: 90)
        .From(chute, width: 2.8f).Paved(Boards).Turn(90, radius: 6, rise: -0.5f, bank: 0.3f)
        .Bridge().Downhill(9, drop: 1).Fairway()
        .Join(yard);

    /// <summary>The river runs over the way three times, and takes a timid ball with it.</summary>
    public static Hole ThreeWeirs() => new Hole("Three Weirs", par: 4)
        .Straight(6)
        .Walls(Sides.Left).Straight(1.8f).Put(Weir(1.6f, push: 4), turn: 90).River(4)
        .Put(WaterMill(), right: -5, ahead: 0.8f)
        .Walls(Sides.Both).Straight(4.5f)
        .Apse(across: 8).MarkInside(out var burrow, right: 3, ahead: 2.6f, turn: 40).Via(1, 1.4f).Via(7, 1.4f)
        .Put(Molehill(0), right: 1.9f, ahead: 1.3f)
        .Straight(4.4f, rise: -0.3f)
        .Walls(Sides.Right).Straight(2).Put(Weir(1.8f, push: 4), turn: -90)
        .Walls(Sides.Both).Straight(3)
        .Apse(across: -8).MarkInside(out var backDoor, right: -4.2f, ahead: 1.2f, turn: -90).Via(-2, 3.3f).Via(-6, 3.3f)
        .Straight(2.9f)
        .Walls(Sides.Left).Straight(2.2f).Put(Weir(2, push: 5), turn: 90).Put(Traps.Gem)
        .Walls(Sides.Both).Humps(7, height: 0.2f)
        .Area(EvenLawn((3.4f, 2), (3.8f, 5), (2.8f, 8.2f), (1.5f, 10.2f), (3.2f, 13), (0, 12.4f))).Cup(-0.8f, 6.6f)
        .Put(Pacing(Goose(), 3.6f, 4), ahead: 3.6f)
        .Link(Burrow(Teal), burrow, backDoor);

    /// <summary>Over the roofs in the wind, down the gutter, and along the table to the last dish.</summary>
    public static Hole HarvestSupper() => new Hole("Harvest Supper", par: 5)
        .Straight(2)
        .Ramp(8, rise: 1)
        .Round(3.4f, exit: -70, width: 4.4f).Put(TurningScarecrow(radius: 1.3f, seconds: -4), 0.6f, 0.9f)
        .Paved(Tiles).Walls(Sides.Right).Humps(16, count: 2, height: 0.32f)
        .PutEach(Obstacles.Round(Chimney(Plaster), 0.38f), (1, -4), (0.6f, 4))
        .Put(Forces.Wind(3, 4.2f, push: 5), turn: -90).Put(Obstacles.Prop(Washing()), right: 3.2f, turn: 90, up: -0.7f)
        .PutEach(Traps.Gem, (-1.2f, -4), (-1.2f, 4))
        .Put(Obstacles.Prop(Gable(Poppy).Row(2, x: 8)), right: 3.1f, turn: 90)
        .Fairway().Walls(Sides.Both).Round(3.8f, exit: 110, width: Hole.UsualWidth)
        .MarkInside(out var attic, right: -0.8f, ahead: 2.3f).Put(Molehill(0), right: -0.8f, ahead: 0.6f)
        .Paved(Bricks).Ramp(10, rise: -0.8f).Put(Forces.Stream(2.7f, 9, push: 20))
        .Fairway().Straight(2)
        .Round(3.8f, exit: -70).MarkInside(out var pantry, right: 2.2f, ahead: -0.8f, turn: -70)
        .Straight(2)
        .Paved(Gingham).Plaza(6, 16, rounding: 0.5f)
        .Put(RollingCheese(0), ahead: -3).Put(RollingCheese(0.5f), ahead: 4.5f)
        .PutEach(Obstacles.Bumper(0.58f, kick: 4, model: Pie()), (-1.6f, 0.6f), (1.8f, -5.8f))
        .PutEach(Obstacles.Round(Jug(), 0.42f), (1.7f, 1.2f), (-2, -6))
        .Fairway().Ramp(5, rise: 0.4f)
        .Area(EvenLawn((4.4f, 0.8f), (5.6f, 3.6f), (3.2f, 6), (2.6f, 8.6f), (0, 10))).Cup(ahead: 4.6f)
        .Put(Pacing(Pig(), 3, 4), ahead: 2.2f)
        .PutEach(Obstacles.Bumper(model: Pumpkin(0.5f)), (-4, 3.2f), (4, 3.2f), (0, 8.6f))
        .Link(Burrow(Plum), attic, pantry);

    /// <summary>
    /// The stone and its model take the same radius, so the bale touches the ball where it is seen
    /// to. Hay Loft gives its two bales phases 0 and 0.4 to keep them out of step.
    /// </summary>
    static Piece RollingBale(float phase) => Movers.RollingStone(0.55f, seconds: 3.4f, phase, model: Bale(0.55f));

    /// <summary>
    /// As with the bale, the radius is given twice and both must agree. Harvest Supper sets its two
    /// cheeses half a phase apart.
    /// </summary>
    static Piece RollingCheese(float phase) => Movers.RollingStone(0.5f, seconds: 4, phase, model: Cheese(0.5f));
}

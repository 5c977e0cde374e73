/*
 * Lays out the garden holes as chains of calls that follow the walk from tee to cup, with the
 * pieces Put on the stretch laid just before them. Second ways hang on marks: a burrow links two
 * of them, or a branch runs From one and Joins another. Marks can also be shifted. In Three Front
 * Doors the purple door's branch starts 9 behind the garden mark, because its straight of 5 and
 * its turn of radius 4 bring it 9 forward, level with the garden. The fields here serve the farm
 * holes as well.
 */
using static Quorvel.Content.HobbitAnimals;
using static Quorvel.Content.HobbitBuildings;
using static Quorvel.Content.HobbitCrops;
using static Quorvel.Content.HobbitPieces;
using static Quorvel.Content.HobbitPlans;
using static Quorvel.Content.HobbitProps;

namespace Quorvel.Content;

// The first six holes, among the cottages.
static partial class HobbitHoles
{
    /// <summary>
    /// Floor of the cabbage field and of the lane below the orchard. In Cabbage Patch 16 of length
    /// over 5 humps gives 3.2 a hump, and both the gems (-3.2, 0, 3.2) and the cabbages (-4.8,
    /// -1.6, 1.6, 4.8) are spaced by that same 3.2. If the length or the count changes, their
    /// places must be worked out again.
    /// </summary>
    static readonly Paving Furrows = new(Color.Hex(0xB57A48), Color.Hex(0x9E6538));
    /// <summary>
    /// Floor of the path round the cabbages, among others. That path makes a half turn of radius
    /// 10.55, so it comes back 21.1 further on. This is the distance between the gate and headland
    /// marks: 16 of furrows and about 2.55 inside each round. Lengthen the furrows by 2 and the
    /// radius has to grow by 1, or the path no longer meets the headland squarely.
    /// </summary>
    static readonly Paving Bricks = new(Color.Hex(0xEBA26B), Color.Hex(0xDC8E58));
    /// <summary>
    /// Floor of the last green in Windfalls, the big apple. The plank comes in at the cheek mark,
    /// 4.6 to the left and 6 ahead, about 1.2 inside the outline's edge at 5.8. The mark is turned
    /// 90 so that a ball off the plank arrives heading right, across the green and towards the cup.
    /// </summary>
    static readonly Paving AppleSkin = new(Color.Hex(0xF4634A), Color.Hex(0xE8533E));
    /// <summary>
    /// Colours of the turntable in Mill Race. The table's radius of 1.8 leaves a gap of 0.03 in its
    /// pit of 1.83, and the two are placed by separate copies of the same offset, -0.4 and -1.6,
    /// which must be changed together.
    /// </summary>
    static readonly Paving Millstone = new(Color.Hex(0xC9C4BC), Color.Hex(0x9C98A0));
    /// <summary>
    /// Sets the two middle cabbages apart from the Leaf green pair at the ends, and colours the
    /// crop in the beds beside them.
    /// </summary>
    static readonly Color Savoy = Color.Hex(0x3FB896);
    /// <summary>
    /// Colour of a hen here and in Hedge Maze. The hens in Hen Run travel 2.6 in a lane 4.6 wide,
    /// which is 1.3 to either side of the middle, so their path stops 1 short of each edge.
    /// </summary>
    static readonly Color Russet = Color.Hex(0xD9732E);

    /// <summary>Between the hens and over the humpback bridge, to a nest in an egg.</summary>
    public static Hole HenRun() => new Hole("Hen Run", par: 3)
        .Straight(7, width: 4.6f).Beside(Cottage(Poppy), right: -5.4f, ahead: 5, turn: -50)
        .Straight(8).Put(Pacing(Hen(Russet), 2.6f, 5), ahead: -3).Put(Pacing(Hen(Plaster), 2.6f, 4, 0.5f), ahead: 1)
        .Turn(-60, radius: 8, width: Hole.UsualWidth)
        .Bridge().Humps(10, height: 0.42f).River(4.5f).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2))
        .Put(WaterMill(), right: 5, ahead: 1).Fairway()
        .Straight(4)
        .Turn(85, radius: 6, rise: -0.5f)
        .Straight(2).Put(Arch)
        .Area(EvenLawn((3.8f, 2), (4.4f, 5), (3.4f, 8.8f), (1.7f, 11), (0, 11.6f))).Cup(ahead: 7.4f)
        .Mound(2.6f, -0.2f, ahead: 7.4f, top: 1.05f).Put(Nest, ahead: 7.4f)
        .PutEach(Obstacles.Round(Egg(), 0.42f), (-1.4f, 3.6f), (2.5f, 4.6f), (-3.1f, 5.4f));

    /// <summary>A lumpy lawn full of moles. Their burrow saves the walk round.</summary>
    public static Hole Molehills() => new Hole("Molehills", par: 3)
        .Straight(6)
        .Area(Lawn((4.6f, 2.5f), (5.2f, 7), (3.8f, 12), (4.6f, 17), (2, 21), (-3, 20.5f), (-5.4f, 16), (-3.8f, 10),
            (-4.6f, 4)), exitAt: (-4, 16.5f), exit: -90)
        .MarkInside(out var burrow, right: 1.4f, ahead: 19).Via(0, 15)
        .Mound(2, 0.3f, right: -1.8f, ahead: 4.5f).Mound(2, 0.3f, right: 2.4f, ahead: 7)
        .Mound(1.9f, 0.28f, right: -1.4f, ahead: 11)
        .Put(Molehill(0), -1.8f, 4.5f).Put(Molehill(0.3f), 2.4f, 7).Put(Molehill(0.6f), -1.4f, 11)
        .Put(Molehill(0.15f), 1.2f, 16.4f).Put(Molehill(0.8f), 2.2f, 12.5f).PutEach(Traps.Gem, (0.6f, 9), (1, 14))
        .Straight(3).Straight(4, rise: 0.4f)
        .Round(3.4f, exit: 70).MarkInside(out var backDoor, right: -1.9f, ahead: -0.7f, turn: 70)
        .Humps(12, count: 2, height: 0.22f).Beside(Cottage(Teal), right: -5, turn: -60)
        .Area(Lawn((4.5f, 1.5f), (6.5f, 5), (5, 8.5f), (1, 8.6f), (-2.6f, 6.5f), (-3.2f, 3))).Cup(3, 5.4f)
        .Put(Molehill(0.5f), 1.2f, 3.2f)
        .Link(Burrow(Poppy), burrow, backDoor);

    /// <summary>Straight over the furrows between the cabbages, or round them by the brick path.</summary>
    public static Hole CabbagePatch() => new Hole("Cabbage Patch", par: 3)
        .Straight(6)
        .Round(3.6f, width: 5).MarkInside(out var gate)
        .Paved(Furrows).Humps(16, count: 5, height: 0.09f)
        .PutEach(Obstacles.Bumper(kick: 4, model: Cabbage(Leaf)), (-1.4f, -4.8f), (1.4f, 4.8f))
        .PutEach(Obstacles.Bumper(kick: 4, model: Cabbage(Savoy)), (1.3f, -1.6f), (-1.1f, 1.6f))
        .PutEach(Traps.Gem, (0, -3.2f), (0.4f, 0), (0.4f, 3.2f))
        .Beside(Bed(Savoy).Row(2, z: 3), right: -5.5f)
        .Beside(Cottage(Plum), right: 6.5f, ahead: 2, turn: 55)
        .Fairway().Round(3.6f, exit: 55, width: Hole.UsualWidth).MarkInside(out var headland)
        .Ramp(8, rise: 0.7f)
        .Straight(2).Put(Arch)
        .Area(EvenLawn((3.6f, 1.2f), (4, 4), (2.9f, 9), (1.6f, 13.5f), (0, 15))).Cup(ahead: 10.5f)
        .Put(TurningScarecrow(radius: 1.5f, seconds: 6), right: -1.1f, ahead: 4.4f).Via(1.4f, 4.4f)
        .From(gate, turn: -90, width: 2.6f).Paved(Bricks).Straight(4)
        .Turn(180, radius: 10.55f).Put(Movers.Bollard(model: Carrot()), right: -0.6f)
        .Join(headland, turn: 90);

    /// <summary>Every door leads to the upper garden, but the one behind the pig leads straight to the green.</summary>
    public static Hole ThreeFrontDoors() => new Hole("Three Front Doors", par: 3)
        .Straight(3)
        .Humps(8, height: 0.25f)
        .Paved(Bricks).Area([(1.6f, 0), (5.6f, 7), (5.6f, 11), (-5.6f, 11), (-5.6f, 7), (-1.6f, 0)], (-3.7f, 10.6f))
        .MarkInside(out var red, ahead: 10).MarkInside(out var purple, right: 3.7f, ahead: 10)
        .Put(Pacing(Pig(), 2.8f, 4.5f), ahead: 7.6f).Put(Obstacles.Prop(Terrace()), ahead: 13.4f)
        .Fairway().Through(Burrow(Teal), right: -7.3f, ahead: 6, up: 0.8f)
        .Straight(5).Turn(90, radius: 4).Straight(4.04f)
        .Round(3.4f, exit: -90).MarkInside(out var garden, turn: -90)
        .Straight(3)
        .Bridge().Humps(8, height: 0.3f).River(3.5f).Fairway()
        .Area(EvenLawn((4.4f, 3), (5.4f, 6.5f), (3.6f, 9), (1.2f, 8.6f), (0, 7.6f))).Cup(2.6f, 6)
        .Put(Obstacles.Bumper(model: Pumpkin(0.5f)), right: -2.2f, ahead: 5)
        .From(garden.Moved(11, -9)).Straight(5).PutEach(Traps.Gem, (0, 0), (0, 2))
        .Turn(-90, radius: 4).Join(garden, turn: -90)
        .Link(Burrow(Poppy), red, garden.Moved(ahead: -2.2f))
        .Link(Burrow(Plum), purple, garden.Moved(11, -8.4f));

    /// <summary>When the sluice is down, the race carries a ball past the wheel. The towpath is dry and slow.</summary>
    public static Hole MillRace() => new Hole("Mill Race", par: 3)
        .Straight(7)
        .Plaza(8, 6, enter: 1.5f, leave: 1.5f, rounding: 0.9f).MarkInside(out var towpath, right: -4, turn: -90)
        .Paved(Bricks).Straight(2).Put(Movers.Bollard(seconds: 4, model: Pickets(2.7f)))
        .Ramp(18, rise: -0.6f).Put(Forces.Stream(2.7f, 17, push: 22)).PutEach(Traps.Gem, (0, -4), (0, 0), (0, 4))
        .Pond(4.5f, right: 5, ahead: 1).Put(WaterMill(2.5f), right: 4.5f, ahead: -1)
        .Fairway().Straight(2)
        .Round(4, exit: 65).MarkInside(out var pool, turn: 90)
        .Ramp(7, rise: 0.6f)
        .Plaza(8, 12, enter: -1, rounding: 1.2f).Cup(right: 1.5f, ahead: 3.4f)
        .Pit(1.83f, right: -0.4f, ahead: -1.6f).Put(Platforms.Turntable(1.8f, seconds: 4, Millstone), -0.4f, -1.6f)
        .PutEach(Obstacles.Round(Sack(), 0.42f), (-3, 4.9f), (-2.1f, 5.1f), (3, -3))
        .From(towpath, width: 2.8f).Turn(90, radius: 4)
        .Humps(8, count: 2, height: 0.15f).Put(Pacing(Goose(), 0.9f, 3))
        .Straight(10, rise: -0.6f, shift: -3).Turn(90, radius: 5).Join(pool);

    /// <summary>Down through the orchard while apples roll, or over the plank straight to the biggest.</summary>
    public static Hole Windfalls() => new Hole("Windfalls", par: 4, width: 4.2f)
        .Straight(16).Put(RollingApple(Poppy, 3.6f)).Put(RollingApple(Wheat, 3, 0.4f), ahead: 5)
        .Beside(AppleTree(), right: -4.4f).Beside(AppleTree(), right: -4.4f, ahead: 5)
        .Round(3.8f, exit: 140).MarkInside(out var top, turn: 90).Beside(AppleTree(), right: -1, ahead: 6.5f)
        .Straight(3.5f)
        .Downhill(12, drop: 1).Put(RollingApple(Poppy, 3.2f, 0.2f))
        .Beside(AppleTree(), right: 4.6f, ahead: 6)
        .Straight(3.5f).Put(RollingApple(Wheat, 3.2f, 0.7f), ahead: -1)
        .Round(3.8f, exit: -140, width: Hole.UsualWidth).Beside(AppleTree(), right: 1, ahead: 6.5f)
        .Paved(Furrows).Straight(3).Straight(7, rise: 0.3f, shift: 2)
        .Paved(AppleSkin)
        .Area(EvenLawn((3.6f, -0.6f), (5.8f, 2), (5.8f, 6), (4, 9.6f), (2, 10.8f), (0, 10.2f))).Cup(2, 7.4f)
        .MarkInside(out var cheek, right: -4.6f, ahead: 6, turn: 90)
        .Put(Molehill(0), right: -0.6f, ahead: 5)
        .From(top, width: 1.5f).Walls(Sides.None).Straight(3.8f)
        .Bridge().Join(cheek).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2));
}

/*
 * Lays out six holes, each as one chain of calls on a new Hole. A call such as Straight or Turn
 * adds a stretch, and Put, Via or Pit after it work on that latest stretch, so moving a line in
 * the chain moves its obstacles elsewhere on the course. Where a hole has a second way, the main
 * route is written to its end first; MarkInside hands out spots along it, where From later starts
 * or Join ends. Pieces are functions that take a Site, which is why SunStone can be passed to Put
 * by name.
 */
using static Quorvel.Content.AztekIdols;
using static Quorvel.Content.AztekJungle;
using static Quorvel.Content.AztekStones;
using static Quorvel.Content.AztekTemples;
using static Quorvel.Content.AztekWaters;
using static Quorvel.Content.Plans;

namespace Quorvel.Content;

// The first six holes, on the way through the jungle.
static partial class AztekHoles
{
    /// <summary>The guardian parts the way: a channel that carries the ball, or a quick lane with a boulder.</summary>
    public static Hole StoneGuardian() => new Hole("Stone Guardian", par: 3)
        .Straight(9).Put(Archway, ahead: 2.5f)
        .Area(Symmetrical((1.6f, 0), (6, 4.4f), (6, 12.6f), (1.6f, 17)), exitAt: (0, 17))
        .Pit(Symmetrical((0.3f, -4.2f), (2.4f, -2.1f), (2.4f, 2.1f), (0.3f, 4.2f)), ahead: 8.5f, walled: true)
        .Put(Obstacles.Prop(Tiers(1, 3.6f, 3.6f, 1).Up(-0.6f) + Guardian(Basalt).Scaled(1.25f).Up(0.4f)), ahead: 8.5f)
        .Put(Forces.Stream(3.1f, 6), right: -4.2f, ahead: 8.5f).Via(-4.2f, 5).Via(-4.2f, 12)
        .Put(Rolling(seconds: 3.5f, reach: 0.55f), right: 4.2f, ahead: 9.5f)
        .Put(Forces.Booster(speed: 12), right: 4.2f, ahead: 6.6f).PutEach(Traps.Gem, (4.2f, 11.5f), (2.6f, 14))
        .Falls(right: -10.5f, ahead: 14, turn: -40)
        .Paved(RedTiles).Ramp(7, rise: 0.8f).Put(Macaws).Fairway()
        .Corner(90).Beside(Guardian(Basalt).Scaled(1.2f), right: -3.2f, turn: -60)
        .Straight(8).Put(SpikeRow(1.5f, seconds: 3.5f))
        .Paved(JadeTiles).Area(SteppedCross(1.2f)).Cup(right: 1.2f, ahead: 5.4f)
        .Put(WarDrum, right: -0.6f, ahead: 3.4f);

    /// <summary>The rapids carry the ball down past their rocks. The bridge is dry, slow and sure.</summary>
    public static Hole WhiteWater() => new Hole("White Water", par: 3)
        .Straight(6)
        .Round(3.4f, exit: -35).MarkInside(out var fork).Falls(right: 0.6f, ahead: 9.5f, height: 2, below: 3.6f)
        .Straight(1.5f)
        .Straight(5, rise: -0.5f).Put(Rapids)
        .Turn(70, radius: 7, rise: -0.8f).Put(Rapids).PutEach(Traps.Gem, (-0.8f, -2), (-0.8f, 1))
        .Put(RiverRock(1), right: 0.7f)
        .Straight(4, rise: -0.4f).Put(Rapids).Opening(1.5f, right: 1.6f).Pond(3, right: 3.6f)
        .Turn(-70, radius: 6, rise: -0.6f).Put(Rapids).Put(RiverRock(2), right: -0.7f, ahead: -1)
        .Turn(35, radius: 6, rise: -0.3f).Put(Rapids)
        .Plaza(12, 10, enter: -3.5f, exit: -90, leave: 2.6f, rounding: 0.8f)
        .MarkInside(out var landing, right: 3.5f, ahead: -5).Put(Rolling(seconds: 5, reach: 3), ahead: 0.4f)
        .Put(Zones.Patch(Mud, 3.6f, 2.6f), right: 3.4f, ahead: 3).Falls(right: -1, ahead: 9.5f)
        .Paved(RedTiles).Ramp(7, rise: 0.8f).Fairway()
        .Turn(60, radius: 5)
        .Paved(JadeTiles).Green(radius: 3.8f, right: 1).Put(WarDrum, right: -1, ahead: -0.4f)
        .From(fork, turn: 55, width: 2.6f).Straight(5.5f).Turn(-55, radius: 5)
        .Bridge().Straight(12, rise: -2).Put(Macaws).Fairway()
        .Straight(3).Put(Zones.Patch(Mud, 2.2f, 2.8f))
        .Join(landing);

    /// <summary>Through the stone ring between two rubber balls, or round it through the mud.</summary>
    public static Hole BallCourt() => new Hole("Ball Court", par: 3)
        .Straight(4)
        .Paved(RedTiles)
        .Area(Symmetrical((7, 0), (7, 4), (3.8f, 4), (3.8f, 20), (7, 20), (7, 25), (3.8f, 25)), (-7, 22.5f), exit: -90)
        .Put(Obstacles.Solid(Hoop(), Shapes.Extrude(Obstacles.Archway(2.4f, 1.6f, 1.2f, 1.1f), 0.4f, Gold)), ahead: 11)
        .PutEach(Zones.Patch(Mud, 2.4f, 4), (-2.4f, 11), (2.4f, 11))
        .Put(RubberBall(phase: 0), ahead: 7).Put(RubberBall(phase: 0.35f), ahead: 17)
        .Put(Traps.Gem, ahead: 11).Put(Forces.Booster(speed: 10), ahead: 13.5f).Via(0, 22)
        .Put(Obstacles.Barrier(4.2f), right: 0.3f, ahead: 22.8f, turn: 45)
        .PutEach(WarDrum, (-5, 2), (5, 2)).Put(Obstacles.Round(Hoard(), 0.6f), right: 5.2f, ahead: 22.5f)
        .Put(Obstacles.Prop(Stands(14)), right: 5.5f, ahead: 12, turn: 90)
        .Put(Obstacles.Prop(Stands(14)), right: -5.5f, ahead: 12, turn: -90)
        .Landmark(right: 1, ahead: 38).Fairway()
        .Ramp(7, rise: 0.9f)
        .Corner(90)
        .Straight(6).Put(Archway)
        .Paved(JadeTiles).Plaza(8, 8, rounding: 0).Mound(2.6f, 0.28f, right: 0.9f, ahead: 0.8f, top: 1.1f)
        .Cup(right: 0.9f, ahead: 0.8f).PutEach(Obstacles.Round(Urn(), 0.4f), (-3.2f, 3.2f), (-3.2f, -3.2f));

    /// <summary>Wind down the fields with the water, or drop gently through the breaches in their walls.</summary>
    public static Hole MaizeTerraces() => new Hole("Maize Terraces", par: 4)
        .Straight(6)
        .Plaza(13, 5, enter: -4, exit: 90, rounding: 0.6f).MarkInside(out var upperBreach, right: -1, ahead: 2.5f)
        .Put(Obstacles.Barrier(2.8f), right: -4.5f, ahead: 0.4f, turn: -45).Put(Traps.Gem, right: -1, ahead: 2.2f)
        .Beside(MaizeField(), right: 2.5f, ahead: -4.6f).Beside(MaizeField(), right: -9.8f)
        .Turn(-180, radius: 2.5f, rise: -1).Put(Rapids)
        .Paved(JadeTiles).Plaza(5, 18, rounding: 0.6f).MarkInside(out var lowerBreach, right: 2.5f, ahead: 3, turn: 90)
        .Put(Zones.Patch(Mud, 2.4f, 3), right: 1, ahead: -1.6f).Put(Traps.Gem, right: 2.2f, ahead: 3)
        .Put(Rolling(seconds: 3.5f, reach: 1.2f), ahead: 6).Fairway()
        .Turn(180, radius: 2.5f, rise: -1).Put(Rapids)
        .Plaza(5, 20, rounding: 0.6f).Put(Rolling(seconds: 4, reach: 1.2f), ahead: 3).Put(Macaws)
        .Put(Zones.Patch(Mud, 2.2f, 3.4f), right: -1.1f, ahead: -1.5f)
        .Beside(MaizeField(), right: -4.6f, ahead: -6, turn: 90).Beside(MaizeField(), right: -4.6f, turn: 90)
        .Falls(right: -10, ahead: -3, turn: -90, below: 1.8f).Landmark(right: -24, ahead: 7, turn: -90)
        .Turn(-90, radius: 3, rise: -0.6f)
        .Straight(3)
        .Paved(JadeTiles).Area(Symmetrical((1.6f, 0), (4.6f, 3), (4.6f, 5), (1, 8.6f))).Cup(right: 1.2f, ahead: 4.6f)
        .From(upperBreach, width: 2).Drop(1).Straight(2)
        .From(lowerBreach, width: 2).Drop(1).Straight(2);

    /// <summary>Two calendar stones turn against each other. The rim of the first is still, but muddy.</summary>
    public static Hole SunAndMoon() => new Hole("Sun and Moon", par: 3)
        .Straight(9).Put(Archway, ahead: 1.5f)
        .Round(7.2f, exit: 65).Pit(4.63f).Put(SunStone).Via(0, 0)
        .Put(Zones.Patch(Mud, 2, 3.6f), right: 5.8f, ahead: -1.2f, turn: 12)
        .PutEach(Traps.Gem, (-5.8f, 0), (-4.1f, 4.1f), (0, 5.8f))
        .Beside(Guardian(Jade).Scaled(1.5f), right: -2, ahead: 9.4f, turn: -12)
        .Beside(Guardian(Basalt).Scaled(1.3f), right: -7, ahead: 6.6f, turn: -47)
        .Paved(RedTiles).Ramp(8, rise: 0.9f).Fairway()
        .Straight(1.5f)
        .Walls(Sides.Right).Round(3.9f, exit: -85).Pit(3.03f)
        .Put(Platforms.Turntable(3, seconds: -6, model: Calendar(3, Color.Hex(0xBFD8F2), Color.Hex(0x35509E))))
        .Via(0, 0).Pond(3.5f, right: -5, ahead: -3).Falls(right: 1, ahead: 8.5f, below: 1.9f)
        .Walls(Sides.Both).Straight(3)
        .Bridge().Humps(8, height: -0.3f).River(3.5f).Put(Macaws).Fairway()
        .Straight(4).Put(SpikeRow(1.8f, seconds: 3), ahead: 0.6f)
        .Paved(JadeTiles).Area(Symmetrical((1.6f, 0), (1.6f, 1), (5, 2.4f), (3, 5), (3.4f, 8.4f), (0.2f, 7.2f)))
        .Cup(right: -1, ahead: 4.6f);

    /// <summary>Two crocodiles make a bridge when they swim into line. The rope bridge goes the long way.</summary>
    public static Hole CrocodileCrossing() => new Hole("Crocodile Crossing", par: 4)
        .Straight(7, rise: -0.5f)
        .Plaza(9, 6, enter: 1.5f, leave: 1.5f, rounding: 0.8f).MarkInside(out var bank, right: -4.5f, turn: -90)
        .Put(Zones.Patch(Mud, 3.4f, 1.8f), right: -2, ahead: 1.9f)
        .Gap(2.4f).Put(CrocodileFerry(seconds: 6)).Pond(4.5f, right: 5).Pond(4.5f, right: -5)
        .Walls(Sides.None).Straight(3.4f).Put(Traps.Gem).River(7).Put(Lurking, right: 10, up: -1.05f)
        .Gap(2.4f).Put(CrocodileFerry(seconds: 6, phase: 0.5f)).Pond(4.5f, right: 5).Pond(4.5f, right: -5)
        .Walls(Sides.Both).Plaza(9, 9, enter: 1.5f, exit: 90, leave: -2.2f, rounding: 0.6f)
        .MarkInside(out var farBank, right: -4.5f, turn: 90).Falls(right: 0, ahead: 9)
        .Put(Obstacles.Barrier(3.6f), right: 1, ahead: 2.8f, turn: -45)
        .Paved(RedTiles).Ramp(7, rise: 0.7f).Fairway()
        .Turn(90, radius: 3.5f)
        .Walls(Sides.Left).Straight(4)
        .Walls(Sides.Both).Corner(-90)
        .Straight(6).Put(SpikeRow(1.8f, seconds: 3))
        .Paved(JadeTiles).Green(radius: 4, right: -1.4f, ahead: 1).Pit(1.1f, right: 1, ahead: 0.2f)
        .From(bank, width: 2.4f).Straight(1.5f).Turn(90, radius: 3.5f)
        .Bridge().Humps(8.7f, count: 2, height: 0.22f).Put(Lurking, right: -5, up: -1.05f).Fairway()
        .Turn(90, radius: 3.5f).Join(farBank);

    /// <summary>
    /// The scaling changes the look alone. The 0.36 goes to Round apart from the model, so a wider
    /// rock needs a new number there too, or the ball and the picture no longer agree. White Water
    /// sets its rocks 0.7 to either side of the middle.
    /// </summary>
    static Piece RiverRock(int seed) => Obstacles.Round(Nature.Boulder(Basalt, seed).Scaled(0.7f, 1.2f, 0.85f), 0.36f);

    /// <summary>
    /// The radius of 0.5 is given twice, to the roller and to the sphere, and the two must match.
    /// Reach and radius come to 2.6 + 0.5 = 3.1, which stays inside the half width of 3.8 that Ball
    /// Court has where its balls roll. Taken as a share of the 4 seconds, the second ball's phase
    /// of 0.35 sets it 1.4 seconds apart from the first. The turn about x lays what stood upright
    /// in the model along the lane.
    /// </summary>
    static Piece RubberBall(float phase) => Movers.RollingStone(0.5f, seconds: 4, phase, reach: 2.6f,
        Shapes.Sphere(0.5f, Gloom).Sliced(6, Gloom.Lighter(0.12f), Turquoise).Turned(x: 90));

    /// <summary>
    /// Fourteen plants, seven by two. Row spreads its copies evenly about the middle, so they stand
    /// from -2.4 to 2.4 across and at 0.45 before and behind. The scaling comes last but touches
    /// height alone, so the plants grow by 1.3 and the spacing stays.
    /// </summary>
    static Model MaizeField() => Maize().Row(7, x: 0.8f).Row(2, z: 0.9f).Scaled(1, 1.3f, 1);

    /// <summary>The great calendar stone, and the idols that ride on it.</summary>
    static void SunStone(Site site)
    {
        // One turn of the stone and of its riders, 36 degrees a second. Both movements below take
        // this number; with two different ones the idols would slide over the stone they seem to
        // stand on.
        const float Seconds = 10;
        // The idols' distance from the middle. With a hull 0.75 deep they take up 2.6 ± 0.375,
        // about 2.2 to 3, which leaves some 1.6 of the stone's 4.6 free outside them and a round
        // space within.
        const float Orbit = 2.6f;
        // Spaced evenly, three riders stand 120 degrees apart. The count goes to the models and to
        // the hulls, which must agree.
        const int Riders = 3;
        // The radius of 4.6 belongs with the pit of 4.63 that Sun and Moon cuts for it, a gap of
        // 0.03 all round. A larger stone needs a larger pit, and its calendar takes the same
        // radius again.
        Platforms.Turntable(4.6f, Seconds, model: Calendar(4.6f, Gold, Jade))(site);
        // The idol is moved out before Around copies it, so the copies circle the middle of the
        // stone. Left at the origin, they would stand inside one another.
        var idol = Head(Basalt).Scaled(0.7f).At(0, 0, -Orbit);
        // A plain box stands in for the carved head when the ball hits it. It has the idol's
        // offset, so look and hull cover the same place; a change to the head's scale needs a new
        // box here.
        var hull = Hulls.Around(Shapes.Box(0.85f, 0.9f, 0.75f, Basalt).At(0, 0, -Orbit));
        // Spokes repeats the one hull about the upright axis as Around repeats the idol, so each
        // head has its own hull. The riders get the same site as the turntable and so share its
        // centre.
        Movers.Moving(idol.Around(Riders), Movement.Spin(Vector3.Up, Seconds),
            Hulls.Spokes(hull, Riders, Vector3.Up))(site);
    }
}

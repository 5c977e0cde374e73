/*
 * Lays out holes as fluent chains, where calls add lane or set things on the piece laid last, so
 * the order of calls is the layout. MarkInside hands out a spot, and a later From, Join or Link in
 * the same chain starts or ends a second route there. Such routes hang on the main one's numbers:
 * GearTrain's gear centres lie 4 + 4.5 + 4.6 = 13.1 apart at headings of 50, then -50, so the legs
 * cancel sideways and the axle runs straight to axleEnd, whose turn of 50 undoes the last heading.
 * OnAGear gives table and paddles one period, so they turn together.
 */
using static Quorvel.Content.SteampunkBuildings;
using static Quorvel.Content.SteampunkDisplays;
using static Quorvel.Content.SteampunkMachines;
using static Quorvel.Content.SteampunkParts;
using static Quorvel.Content.SteampunkProps;

namespace Quorvel.Content;

// The first seven holes, on the factory floor.
static partial class SteampunkHoles
{
    /// <summary>
    /// GoodsLift and MaidenVoyage both call Paved with this straight after the lift's Gap, so it
    /// covers the landing and the plaza at the top. In GoodsLift the landing's 1.5 also fixes the
    /// way round by the belts: the two plaza centres are 3.5 + 2 + 3.2 + 1.5 + 3.5 = 13.7 apart,
    /// which is twice the radius of 6.85 that the belts turn through. That turn also rises 2.4, as
    /// the Gap does, so both ways arrive level. Change any of these lengths or the lift's rise, and
    /// the turn must change with it, or Join has a skewed or sloping gap to close.
    /// </summary>
    static readonly Paving Plating = new(Color.Hex(0x7C93BD), Color.Hex(0x687EA9));
    /// <summary>
    /// PocketWatch lays this before the last Round, and Horseshoe before its last Plaza. Dial
    /// paints markings and adds hands but no face, so the blue behind them is this paving. Round
    /// and Dial must be given the same radius, and the cup depends on it too: at 7.5 the hour marks
    /// are centred 7.5 - 1.4 = 6.1 from the middle, and the cup is put 6.1 ahead. The eleven marks
    /// turn by 30 to 330 degrees, which leaves the place at 0 for the cup. A yard of another size
    /// needs all three numbers changed together.
    /// </summary>
    static readonly Paving Enamel = new(Color.Hex(0x2F62C4), Color.Hex(0x2A59B6));

    /// <summary>Through the gate, between two gears or round them by the bank, and up the belt to work.</summary>
    public static Hole ClockingIn() => new Hole("Clocking In", par: 3)
        .Straight(10).Put(site => site.Solid(WorksGate(site.Width)), ahead: 3.5f)
        .Bridge().Straight(7).River(4).Fairway()
        .Plaza(12, 11, enter: -3.5f, exit: 90, leave: -3, rounding: 0.8f)
        .Put(Obstacles.Barrier(3.4f), right: -3.9f, ahead: 3.4f, turn: -45)
        .Put(FloorGear(12, 6, Brass), right: -0.4f, ahead: 0.4f)
        .Put(FloorGear(9, -4.5f, Copper), right: 3, ahead: -1.6f).Via(-3, 2.8f)
        .Put(Gearing(1.4f), right: -1, ahead: 7).Put(Cruising(Signal), ahead: 16)
        .Ramp(11, rise: 1.4f).Put(Forces.Conveyor(2, 10, push: 8)).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2))
        .Straight(2)
        .Corner(-90).Put(Stoked(Copper), right: 3.6f, turn: 45)
        .Straight(6).Drop(0.6f)
        .Green(radius: 4.4f, right: -1.2f, ahead: 1).PutEach(ValveBumper(), (1, -0.4f), (-2.8f, -1));

    /// <summary>One belt runs on under the hammers, one runs back, and the still floor is full of crates.</summary>
    public static Hole AssemblyLine() => new Hole("Assembly Line", par: 3)
        .Straight(4)
        .Plaza(9, 22, exit: -90, leave: 9.2f)
        .Put(Forces.Conveyor(2, 15, push: 9), right: 2.9f, ahead: -0.2f)
        .Put(Forces.Conveyor(2, 11, push: 6), ahead: -1, turn: 180)
        .Put(Forces.Conveyor(2, 8.4f, push: 8), ahead: 9.2f, turn: -90)
        .Put(Hammer(post: 2.1f), right: 2.9f, ahead: -3).Put(Hammer(post: 2.1f, phase: 0.5f), right: 2.9f, ahead: 3)
        .PutEach(Traps.Gem, (2.9f, -5), (2.9f, 0), (2.9f, 5))
        .PutEach(Obstacles.Boxed(Crate()), (-3.9f, -4), (-1.9f, 0.5f), (-3.9f, 4.5f)).Via(2.9f, -7.5f).Via(2.6f, 8.6f)
        .Put(Gearing(1.4f), ahead: 12.5f).Put(Stoked(Cobalt), right: -6.8f, ahead: -2)
        .Bridge().Downhill(9, drop: 1.2f).Pond(2.6f).Fairway()
        .Turn(-90, radius: 4, width: 4.2f)
        .Straight(9).Put(Movers.Slider(seconds: 3.2f, model: Crate()), ahead: -2)
        .Put(Movers.Slider(seconds: 3.2f, phase: 0.5f, model: Crate()), ahead: 2)
        .Plaza(9, 8, enter: 2).Cup(right: -2, ahead: 1.4f)
        .PutEach(Obstacles.Boxed(Crate()), (-2.2f, -1.8f), (3.9f, 3.4f)).Put(OilDrum(Signal), right: 2.9f, ahead: 3.4f);

    /// <summary>Four pistons fire in turn, and one stroke can follow the wave. The way round is cinders.</summary>
    public static Hole PistonAlley() => new Hole("Piston Alley", par: 3)
        .Straight(4)
        .Plaza(12, 4.6f, enter: -4, leave: -4).MarkInside(out var detour, right: 4.2f, ahead: 2.3f)
        .Straight(17).PutEach(Traps.Gem, (0, -4), (0, 0), (0, 4))
        .Put(Ram(3.2f, 0.45f), ahead: -6).Put(Ram(3.2f, 0.37f), ahead: -2, turn: 180)
        .Put(Ram(3.2f, 0.29f), ahead: 2).Put(Ram(3.2f, 0.21f), ahead: 6, turn: 180)
        .Plaza(12, 5.4f, enter: -4, exit: -90).MarkInside(out var back, right: 4.2f, ahead: -2.7f)
        .Put(Gearing(1.3f), right: -3, ahead: 4.2f)
        .Bridge().Ramp(9, rise: 1).Pond(2.8f).Fairway()
        .Straight(2)
        .Corner(90).Put(Stoked(Copper), right: -3.6f)
        .Straight(8).Put(Ram(2.6f, 0), ahead: 1.5f)
        .Plaza(8, 7, enter: -2, rounding: 2).Cup(right: 1.8f, ahead: 0.8f).Put(ValveBumper(), right: -1.6f, ahead: 1.2f)
        .From(detour, width: 2.8f).Straight(8.5f, shift: 2, rise: 0.6f)
        .Put(Zones.Patch(Cinders, 1.5f, 2.6f), right: 0.5f, ahead: 2)
        .Join(back);

    /// <summary>Three pipes, crossed. Follow them with the eye: only the brass one leads to the green.</summary>
    public static Hole PipeDream() => new Hole("Pipe Dream", par: 3)
        .Straight(8)
        .Plaza(12, 10, exit: 90, leave: 2)
        .MarkInside(out var left, right: -3.8f, ahead: 4.4f).MarkInside(out var middle, ahead: 4.4f)
        .MarkInside(out var right, right: 3.8f, ahead: 4.4f)
        .MarkInside(out var backAgain, right: -5.4f, ahead: -2, turn: 90)
        .Put(Movers.Bollard(1.8f, seconds: 3), right: 3.4f, ahead: 2.6f).Put(Traps.Gem, right: 3.6f, ahead: 3.4f)
        .Put(FloorGear(8, 4, Copper), right: -1.2f, ahead: 0.6f)
        .Turn(-90, radius: 5, rise: -0.6f)
        .Bridge().Straight(9).River(4).Fairway()
        .Plaza(8, 9, enter: 1.8f, exit: -90, leave: 2).MarkInside(out var halfWay, right: -2.2f, ahead: -3.9f)
        .Put(Obstacles.Barrier(3), right: 2.2f, ahead: 2.7f, turn: 45).Put(Stoked(Cobalt), right: 1, ahead: 7)
        .Straight(4, rise: -0.6f)
        .Straight(6).Put(Ram(3, 0), turn: 180)
        .Round(4, exit: 90).MarkInside(out var nearlyThere, right: -3.3f, turn: 90)
        .Straight(7).Put(Gearing(), right: -3.4f, turn: -90).Put(Hammer(post: 2.1f), ahead: 1.5f)
        .Green(radius: 4.2f, right: 1.8f, ahead: 1).Put(ValveBumper(), right: -1.6f, ahead: 0.6f)
        .Link(Passages.Pipe(3, Signal), left, backAgain)
        .Link(Passages.Pipe(1.2f, Cobalt), middle, halfWay)
        .Link(Passages.Pipe(3.4f, Brass), right, nearlyThere);

    /// <summary>From gear to gear, or straight on along the axle, which has no rail.</summary>
    public static Hole GearTrain() => new Hole("Gear Train", par: 4)
        .Straight(9)
        .Round(4, exit: 50).OnAGear(2.7f, 8, Brass).MarkInside(out var axle, ahead: 3.7f)
        .Put(Gearing(1.3f), right: -6, ahead: 3, turn: -50)
        .Straight(4.5f, rise: 0.4f)
        .Round(4.6f, exit: -100).OnAGear(3.3f, -10, Copper).Via(-1.8f, -1.4f).Put(Stoked(Cobalt), right: 4, ahead: 6)
        .Straight(4.5f, rise: -0.4f)
        .Round(4, exit: -15).OnAGear(2.7f, 8, Brass).MarkInside(out var axleEnd, right: -2.83f, ahead: -2.38f, turn: 50)
        .Bridge().Ramp(10, rise: 1.1f, width: 2.5f).River(4).Fairway()
        .Area([.. Teeth(7, 4.6f, 6).Select(corner => (corner.X * 1.05f, corner.Y + 5.1f))], exitAt: (0, 6))
        .Cup(right: 0.4f, ahead: 7.6f).Put(FloorGear(11, 5, Brass), ahead: 4.6f).Via(2.2f, 4.6f)
        .From(axle, width: 1.5f).Walls(Sides.None).Bridge().Join(axleEnd).Pond(2.4f, right: -1)
        .PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2));

    /// <summary>Catch the lift, or go round by the belts; then past the crane and down the chute.</summary>
    public static Hole GoodsLift() => new Hole("Goods Lift", par: 4)
        .Straight(6)
        .Plaza(9, 7).MarkInside(out var belts, right: 4.5f, turn: 90)
        .PutEach(Obstacles.Boxed(Crate()), (-3.8f, 2.8f), (-2.9f, 2.8f)).Put(OilDrum(Cobalt), right: -3.9f, ahead: 1.9f)
        .Straight(2)
        .Gap(3.2f, rise: 2.4f, river: false).Put(Platforms.Lift(seconds: 1.1f, wait: 1.6f))
        .Put(Gearing(), right: -2.9f, turn: -90)
        .Paved(Plating).Straight(1.5f)
        .Plaza(8, 7, exit: -90).MarkInside(out var loft, right: 4, turn: -90)
        .Put(Stoked(Copper), right: 1, ahead: 5.6f)
        .Bridge().Straight(11).Pond(3.6f).Put(Movers.Pendulum(seconds: 3.2f, bob: Crate(0.85f)))
        .Fairway().Straight(2).Corner(-90).Put(Cruising(Cobalt), ahead: 13)
        .Downhill(13, drop: 2.4f).PutEach(Traps.Gem, (0, -3), (0, 0), (0, 3))
        .Plaza(8, 11, enter: -1.5f).Cup(right: 1.6f, ahead: 1.5f)
        .Put(Zones.Patch(Cinders, 3, 3.4f), right: -1.8f, ahead: 3).Put(OilDrum(Signal), right: 1.6f, ahead: -2)
        .From(belts, width: 2.8f).Straight(3)
        .Turn(-180, radius: 6.85f, rise: 2.4f)
        .PutEach(Forces.Conveyor(2, 2.6f, push: 9), (0, -7.5f), (0, -4.5f), (0, -1.5f), (0, 1.5f), (0, 4.5f), (0, 7.5f))
        .Beside(Gasometer(Copper), right: -5)
        .Join(loft);

    /// <summary>Along the chain and on to the dial: round its rim, or straight across between the hands.</summary>
    public static Hole PocketWatch() => new Hole("Pocket Watch", par: 4)
        .Straight(12).Put(ClockPendulum(0), ahead: 3)
        .Turn(-80, radius: 5, rise: 0.6f).Put(Gearing(1.3f), right: 3.6f, turn: 70)
        .Turn(150, radius: 4.5f, rise: 0.6f).PutEach(Traps.Gem, (-0.8f, -2), (-0.8f, 0), (-0.8f, 2))
        .Bridge().Straight(8).Pond(3).Put(ClockPendulum(0.5f)).Fairway()
        .Round(3.9f, exit: -70).Put(FloorGear(10, -5, Copper)).Via(-1.7f, -1)
        .Straight(4).Drop(0.7f)
        .Paved(Enamel).Round(7.5f).Cup(ahead: 6.1f).Put(Dial(7.5f)).Via(1.5f, 0)
        .Put(Gearing(1.5f), right: -7, ahead: 7, turn: -45).Put(Gearing(1.5f), right: 7, ahead: 7, turn: 45)
        .Landmark(right: 0, ahead: 21);

    /// <summary>Makes the middle of a round yard a turning gear, with paddles that turn with it.</summary>
    static Hole OnAGear(this Hole hole, float radius, float seconds, Color metal) => hole
        .Pit(radius + 0.03f).Put(GearTable(radius, seconds, metal))
        .Put(Movers.Spinner(radius * 0.6f, seconds));
}

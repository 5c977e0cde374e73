/*
 * Builds each hole in one chain of calls that lays the main way first, then goes back with From to
 * spots saved by MarkInside and lays the side routes, so a mark has to be made before the call
 * that uses it. Both ways must climb alike: in LettingOffSteam each vent's Gap rises 1.2, and so
 * does the Ramp that goes round it. Crossed and Magnetised bundle pieces that ShuntingYard and
 * Horseshoe repeat, and return the hole so that the chain runs on. Plating and Enamel are shared
 * with the factory holes, so a new colour there shows here too.
 */
using static Quorvel.Content.SteampunkBuildings;
using static Quorvel.Content.SteampunkDisplays;
using static Quorvel.Content.SteampunkMachines;
using static Quorvel.Content.SteampunkParts;
using static Quorvel.Content.SteampunkProps;

namespace Quorvel.Content;

// The last six holes, among the heavy plant.
static partial class SteampunkHoles
{
    /// <summary>
    /// Radius of the pit that Magnetised digs under a magnet. It is a third of the 2.1 reach given
    /// to Lodestone, so a ball is drawn across 1.4 of floor before it comes to the edge. A wider
    /// pit also eats into the lane: with its centre 1.1 off the middle, the pit runs from 0.4 to
    /// 1.8 on that side.
    /// </summary>
    const float ScrapChute = 0.7f;

    /// <summary>
    /// Horseshoe lays this red on its first Straight and Enamel's blue on its last plaza, so the
    /// two ends show as opposite poles. The Straight is 7 wide to match the plazas that form the
    /// arms. The arms lie 16 apart, twice the turn's radius of 8, so the bridge from keeper to
    /// farPole spans 16 - 3.5 - 3.5 = 9. Both marks lie 4.5 from the turn (19 / 2 - 5 and 18 / 2 -
    /// 4.5), which keeps the bridge square; if an arm changes length, its mark must move.
    /// </summary>
    static readonly Paving NorthPole = new(Color.Hex(0xEE4F4C), Color.Hex(0xDC3F42));
    /// <summary>
    /// MaidenVoyage asks for this twice, once for the deck and once for the gangplank, because From
    /// begins a separate route. On the gangplank Paved comes after Bridge, so the planks are the
    /// last floor chosen before Join lays the way.
    /// </summary>
    static readonly Paving Planking = new(Color.Hex(0xD99A55), Color.Hex(0xC98846));

    /// <summary>
    /// Deck outline as X to the right and Z ahead, walked from the right of the stern round the bow
    /// at (0, 20.5) to the left of the stern; keep that order, or the edges cross. MaidenVoyage
    /// shifts it by 1.1, so the ferry lands left of the midline and the gangplank has room at 2.9,
    /// the same 2.9 that parts the two ways on the tower (1.9 + 1). Whatever stands on the midline
    /// repeats the 1.1, and the funnels stand 1.5 either side of it. The widest X, 3.6, is also the
    /// half beam given to Rigging.
    /// </summary>
    static readonly (float X, float Z)[] ShipDeck =
    [
        (2.9f, 0), (3.6f, 3), (3.6f, 12), (3.2f, 15), (2.1f, 18), (0, 20.5f),
        (-2.1f, 18), (-3.2f, 15), (-3.6f, 12), (-3.6f, 3), (-2.9f, 0),
    ];

    /// <summary>Across three busy tracks, over the lifting bridge, and up to the buffers.</summary>
    public static Hole ShuntingYard() => new Hole("Shunting Yard", par: 4)
        .Straight(4)
        .Plaza(13, 19, enter: -3, leave: 4)
        .Crossed(Locomotive(Signal), ahead: -5, seconds: 6, phase: 0.1f)
        .Crossed(Wagon(Copper).Row(3, x: 1.5f), ahead: 0, seconds: 7, phase: 0.6f)
        .Crossed(Locomotive(Cobalt).Turned(y: 180), ahead: 5, seconds: 5, phase: 0.3f)
        .Put(Zones.Patch(Cinders, 3, 2), right: 3.5f, ahead: -2.5f)
        .Put(Zones.Patch(Cinders, 3.4f, 2), right: -3, ahead: 7.6f)
        .PutEach(Traps.Gem, (-1.1f, -2.5f), (1.3f, 2.5f), (3.4f, 7.3f)).Put(Stoked(Copper), right: -3, ahead: 12)
        .Turn(75, radius: 7, rise: 0.9f).Put(Gearing(1.2f), right: -3.4f, turn: -70)
        .Straight(5)
        .Gap(3.6f).Put(Movers.Drawbridge(seconds: 5))
        .Straight(4)
        .Turn(-75, radius: 5)
        .Plaza(7, 11, enter: 1.4f).Cup(right: -1, ahead: 2.6f)
        .Put(Track(Wagon(Signal), seconds: 3.6f, phase: 0), ahead: -1.2f)
        .PutEach(ValveBumper(), (-2.4f, 4.4f), (2.4f, 4.4f));

    /// <summary>Two vents throw a well-judged ball up two terraces. The ramps take longer.</summary>
    public static Hole LettingOffSteam() => new Hole("Letting Off Steam", par: 4)
        .Straight(7)
        .Plaza(9, 8).MarkInside(out var firstRamp, right: -4.5f, turn: -90).Put(Stoked(Copper), right: 6.6f, ahead: 3)
        .Straight(2.5f).Put(Vent(3))
        .Gap(2, rise: 1.2f, width: 6, river: false).Pond(2.2f).Put(Traps.Gem, up: 2)
        .Width(Hole.UsualWidth).Plaza(9, 13, exit: 90, leave: -2.5f)
        .MarkInside(out var firstTerrace, right: -4.5f, ahead: -1, turn: 90)
        .MarkInside(out var secondRamp, right: -1.5f, ahead: 6.5f)
        .Put(Zones.Patch(Cinders, 3.4f, 2.2f), right: 2.2f, ahead: 5.1f).Via(0, 1.5f)
        .Straight(4).Put(Vent(3), ahead: 0.75f)
        .Gap(2, rise: 1.2f, width: 6, river: false).Pond(2.2f).Put(Traps.Gem, up: 2)
        .Width(Hole.UsualWidth).Plaza(9, 13, exit: 90, leave: -3)
        .MarkInside(out var secondTerrace, right: -4.5f, ahead: -1.5f, turn: 90)
        .Put(ValveBumper(), right: -2.4f, ahead: 4.4f).Put(Gearing(1.4f), ahead: 8).Via(0, 2)
        .Downhill(10, drop: 1.6f)
        .Straight(3).Put(Jet(3.6f, push: 12), right: -2.1f, turn: 90)
        .Green(radius: 4.4f, right: -1.2f, ahead: 1).Put(Zones.Patch(Oil, 2.6f, 4), right: 2)
        .From(firstRamp, width: 2.6f).Turn(90, radius: 3.5f).Ramp(7, rise: 1.2f).Join(firstTerrace)
        .From(secondRamp, width: 2.6f).Turn(90, radius: 3.5f).Ramp(10, rise: 1.2f).Join(secondTerrace);

    /// <summary>From pole to pole of a great magnet, between small ones that drag the ball into the melt.</summary>
    public static Hole Horseshoe() => new Hole("The Horseshoe", par: 4)
        .Paved(NorthPole).Straight(4, width: 7)
        .Fairway().Plaza(7, 19).MarkInside(out var keeper, right: 3.5f, ahead: 5, turn: 90)
        .Magnetised(right: -1.1f, ahead: -4.5f).Magnetised(right: 1.1f, ahead: 1.2f)
        .Via(1.8f, -4.5f).Via(-1.8f, 1.2f).Put(Gearing(1.2f), right: -5, turn: -90)
        .Turn(180, radius: 8, rise: 1, bank: 0.6f).PutEach(Zones.Patch(Oil, 3.4f, 4.5f), (0.6f, -5), (-0.6f, 5))
        .Put(ValvePost(), right: 1.4f).Put(Stoked(Cobalt, 1.3f), right: 7.2f).Put(Cruising(Cobalt), right: -13)
        .Plaza(7, 18).MarkInside(out var farPole, right: 3.5f, ahead: -4.5f, turn: -90)
        .Magnetised(right: -1.1f, ahead: -1).Magnetised(right: 1.1f, ahead: 5).Via(1.8f, -1).Via(-1.8f, 5)
        .Drop(0.6f)
        .Paved(Enamel).Plaza(7, 7).Cup(right: 1.2f, ahead: 0.6f).Put(ValveBumper(), right: -1.6f, ahead: 1)
        .From(keeper, width: 1.5f).Walls(Sides.None).Bridge().Join(farPole).Pond(3.4f, right: 1.5f)
        .PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2));

    /// <summary>Over the melt by ferry or by a leap, then across a mould that will not keep still.</summary>
    public static Hole Foundry() => new Hole("The Foundry", par: 4)
        .Straight(12).Put(Hammer(post: -2.6f), right: 0.5f).Put(Hammer(post: 2.6f, phase: 0.4f), right: -0.5f, ahead: 4)
        .Plaza(11, 6, leave: -3).MarkInside(out var leap, right: 3.2f, ahead: 3)
        .Gap(8).Put(Platforms.Ferry(seconds: 1.8f, wait: 1.6f))
        .Put(Obstacles.Prop(Crucible()), right: -5.5f, ahead: 2, turn: -50)
        .Put(Obstacles.Prop(Crucible()), right: 11.5f, ahead: 2, turn: 50)
        .Plaza(11, 13, enter: -3, exit: -90, leave: 3.5f)
        .Put(Zones.Patch(Cinders, 4.4f, 2.6f), right: 2.8f, ahead: 4.8f).Put(Gearing(1.4f), ahead: 8)
        .Put(FloorGear(10, 5, Brass), right: -0.4f, ahead: -0.6f).Via(-3, 2)
        .Straight(4)
        .Gap(3.5f).Put(Platforms.Sliding(reach: 1.4f, width: 2.6f, seconds: 2))
        .Straight(3)
        .Turn(80, radius: 5, rise: 0.8f).Put(Stoked(Copper), right: -4)
        .Straight(5).Put(Hammer(post: 2.1f, seconds: 2.2f), ahead: 1)
        .Green(radius: 4.4f, right: 1.6f, ahead: 1.2f).Pit(1, right: -1.2f, ahead: 0.8f)
        .From(leap, width: 2.6f).Straight(1.5f)
        .Kicker(3, rise: 0.35f).Put(Forces.Booster(speed: 7, length: 1.6f), ahead: -0.3f)
        .Gap(3.5f, rise: -0.35f, width: 3.6f, river: false).Put(Traps.Gem, up: 0.8f).Straight(1);

    /// <summary>Down round the great boiler on gusty catwalks, or by its blow-off pipe; then the flywheel.</summary>
    public static Hole BoilerRoom() => new Hole("Boiler Room", par: 4)
        .Bridge().Straight(18).Put(Jet(3.6f, push: 14), right: -2.1f, ahead: 5, turn: 90)
        .Put(Stoked(Copper, 2.4f), right: -8, ahead: 5, up: -3, turn: -30)
        .Fairway().Round(3.4f, exit: -90).MarkInside(out var blowOff, right: 2.75f, turn: 90)
        .Put(Movers.Spinner(radius: 1.3f, seconds: 3.5f), right: -0.2f, ahead: 0.5f).Via(-1.6f, -1)
        .Downhill(12, drop: 2.1f)
        .Corner(-90).Put(Gearing(1.2f), right: 3.2f, turn: 90)
        .Bridge().Walls(Sides.Left).Straight(10.5f).Pond(3.6f, right: 3)
        .PutEach(Traps.Gem, (0.7f, -2.5f), (0.7f, 0), (0.7f, 2.5f))
        .Put(Jet(3.6f, push: 9), right: -2.1f, ahead: -2, turn: 90)
        .Put(Jet(3.6f, push: 9), right: -2.1f, ahead: 2.5f, turn: 90)
        .Fairway().Walls(Sides.Both).Corner(-90)
        .Downhill(12, drop: 2.1f)
        .Straight(9)
        .Round(3.6f, exit: 60).MarkInside(out var stokehold, right: -2.05f, ahead: 2.05f, turn: 135)
        .Straight(10).Put(Flywheel(), ahead: 1.5f)
        .Green(radius: 4, right: -1.4f, ahead: 1).Put(Zones.Patch(Cinders, 2.2f, 3), right: 1.8f, ahead: 1)
        .Link(Passages.Pipe(1.5f, Brass), blowOff, stokehold);

    /// <summary>Up the mooring tower, and aboard by the tender or the gangplank. The cup is in the bow.</summary>
    public static Hole MaidenVoyage() => new Hole("Maiden Voyage", par: 5)
        .Straight(15).Put(Forces.Conveyor(2, 9, push: 6), ahead: 2)
        .Put(Ram(2.8f, 0.3f), ahead: 1).Put(Ram(2.8f, 0.15f), ahead: 5, turn: 180)
        .Corner(90).Put(Stoked(Copper), right: -3.6f)
        .Straight(7)
        .Gap(3.2f, rise: 2.6f, river: false).Put(Platforms.Lift(seconds: 1.4f, wait: 1.8f))
        .Paved(Plating).Straight(1.5f)
        .Plaza(7, 9, exit: -90, leave: -1).MarkInside(out var gangway, right: -3.5f, ahead: 1.9f, turn: -90)
        .Put(Gearing(1.2f), ahead: 6)
        .Bridge().Straight(2)
        .Gap(8, river: false).Put(Platforms.Ferry(seconds: 1.8f, wait: 1.5f)).Pond(5)
        .Paved(Planking).Area([.. ShipDeck.Select(corner => (corner.X + 1.1f, corner.Z))], exitAt: (1.1f, 16))
        .MarkInside(out var stern, right: 2.9f).Cup(right: 1.1f, ahead: 16.4f)
        .Pond(8, right: 1.1f, ahead: 5).Pond(8, right: 1.1f, ahead: 14).Put(Rigging(3.6f, 17), right: 1.1f, ahead: 10)
        .Put(Movers.Spinner(radius: 2.1f, seconds: 4, arms: 3, arm: ScrewBlade(2.1f)), right: 1.1f, ahead: 8)
        .Via(-1.4f, 8)
        .PutEach(Obstacles.Round(Funnel(), 0.45f), (-0.4f, 13), (2.6f, 13))
        .Put(Steam(0.4f), right: -0.4f, ahead: 13, up: 1.3f).Put(Steam(0.4f), right: 2.6f, ahead: 13, up: 1.3f)
        .Landmark(right: 4, ahead: 36).Put(Cruising(Cobalt), right: -9, ahead: 26, up: -1)
        .From(gangway, width: 1.2f).Walls(Sides.None).Bridge().Paved(Planking).Join(stern)
        .PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2));

    /// <summary>
    /// Lays a track with a shed at each end, and gives all three the same ahead so that the rails
    /// run into the doors. The sheds are placed inside lambdas because the width is known only from
    /// the site: on the 13 wide yard they stand at 6.5 + 1.6 = 8.1 on either side, turned to face
    /// each other. Each bed is 1.5 deep, so tracks 5 apart leave 3.5 of floor to wait on between
    /// trains.
    /// </summary>
    static Hole Crossed(this Hole hole, Model train, float ahead, float seconds, float phase) => hole
        .Put(Track(train, seconds, phase), ahead: ahead)
        .Put(site => site.At(-site.Width / 2 - 1.6f, turn: -90).Still(EngineShed(Verdigris)), ahead: ahead)
        .Put(site => site.At(site.Width / 2 + 1.6f, turn: 90).Still(EngineShed(Cobalt)), ahead: ahead);

    /// <summary>
    /// Passes one offset to both the pit and the magnet, so the pull centres on the hole. It adds
    /// no Via, so the caller has to mark the way past: Horseshoe sets a magnet 1.1 to one side and
    /// the Via 1.8 to the other, which is 2.9 away and outside the reach of 2.1.
    /// </summary>
    static Hole Magnetised(this Hole hole, float right, float ahead) =>
        hole.Pit(ScrapChute, right, ahead).Put(Lodestone(reach: 2.1f), right, ahead);
}

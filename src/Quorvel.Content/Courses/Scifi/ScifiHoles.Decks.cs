/*
 * Lays out the first six holes, each as one chain of calls that walks from the tee. A piece is
 * added where the walk stands, and Put and its kin place things on the latest piece, so moving a
 * line moves what hangs on it. Paved, Walls and Width are set ahead of the stretches they are for
 * and have to be set back afterwards. MarkInside keeps a spot for a later From, Join or Link,
 * which is why side routes come after the main one. WarpTo counts from the tee: a longer stretch
 * before it moves the entrance, not the place it leads to.
 */
using static Quorvel.Content.Anomalies;
using static Quorvel.Content.Orbit;
using static Quorvel.Content.Spacecraft;
using static Quorvel.Content.StationModules;
using static Quorvel.Content.StationPaints;
using static Quorvel.Content.StationPieces;

namespace Quorvel.Content;

// The first six holes, on the station's decks.
static partial class ScifiHoles
{
    /// <summary>
    /// Up the plunger lane and down the table: between the flippers, or into the wormhole at its side.
    /// </summary>
    public static Hole Pinball() => new Hole("Pinball", par: 3)
        .Straight(5)
        .Ramp(12, rise: 1).Put(Jet(16), ahead: -3).PutEach(Hoop(Magenta), (0, -1), (0, 2), (0, 5))
        .Turn(-180, radius: 4.4f)
        .Paved(Carbon)
        .Area([(1.6f, 0), (5.5f, 2), (5.5f, 12), (1.6f, 16), (-1.6f, 16), (-5.5f, 12), (-5.5f, 2), (-1.6f, 0)], (0, 16))
        .Put(Pulsar(Magenta, 0.7f), right: 0.3f, ahead: 4.5f).PutEach(Pulsar(Foil, 0.7f), (-2, 7.4f), (2, 7.4f))
        .PutEach(Pulsar(Lime), (-3.9f, 4.4f), (3.9f, 4.4f)).PutEach(Traps.Gem, (3.6f, 6.5f), (3.9f, 8))
        .Put(Flipper(1), right: -2.5f, ahead: 12.2f).Put(Flipper(-1), right: 2.5f, ahead: 12.2f)
        .Put(Target(1.3f, Cyan), ahead: 9.6f).MarkInside(out var scoop, right: 4.2f, ahead: 10).Via(-0.8f, 6)
        .Fairway().Downhill(6, drop: 0.8f)
        .Corner(90)
        .Straight(7).Put(LaserGate(2.6f, seconds: 3))
        .Plaza(9, 9, enter: -2.4f, rounding: 0.5f).Cup(right: 2, ahead: 2).Put(Pulsar(Magenta), right: -0.6f, ahead: 1)
        .MarkInside(out var jackpot, right: 3, ahead: -3.7f)
        .Link(Wormhole(Foil), scoop, jackpot);

    /// <summary>Through three doors, or outside by a catwalk across which the vents blow.</summary>
    public static Hole Airlock() => new Hole("Airlock", par: 3)
        .Straight(5)
        .Plaza(7, 7).MarkInside(out var hatch, right: 3.5f, turn: 90).Put(Target(2, Cyan))
        .Straight(10).Put(Door(3.6f), ahead: -2.5f).Put(Door(3.6f, phase: 0.85f), ahead: 2.5f)
        .Corner(90)
        .Straight(10, rise: -0.6f).Put(Forces.Conveyor(2.4f, 6)).PutEach(Hoop(Cyan), (0, -3), (0, 0), (0, 3))
        .Plaza(7, 7, exit: -90).MarkInside(out var porch, right: 3.5f, turn: -90)
        .Put(Obstacles.Boxed(Cargo(Hazard)), right: -2.2f, ahead: 2.4f)
        .Straight(8).Put(Door(3.2f, phase: 0.3f))
        .Area([(1.6f, 0), (5, 3), (5, 7), (2, 10), (-2, 10), (-5, 7), (-5, 3), (-1.6f, 0)]).Cup(right: -2.2f, ahead: 7)
        .Put(Sentry(4, travel: 5), ahead: 4.2f).Put(Spacewalker(), right: 1, ahead: 12, up: 1)
        .From(hatch, width: 2.2f).Paved(Catwalk).Walls(Sides.Right)
        .Straight(5).Put(Spacewalker(), right: -4.5f, ahead: 3, turn: -90)
        .Turn(-90, radius: 6.6f).Put(Forces.Fan(reach: 3.2f, push: 10), right: 1.8f, turn: -90)
        .Join(porch).Put(Traps.Gem);

    /// <summary>Round the rocket on its pad, then down the runway and off the end of it.</summary>
    public static Hole LiftOff() => new Hole("Lift-Off", par: 3)
        .Straight(8)
        .Round(5, exit: 55).Pit(1.6f, walled: true).Put(Target(2.7f, Foil)).Via(2.8f, -1)
        .Put(Hovering(Rocket() + Flame(0.45f, 2.4f, Hazard).Up(0.2f), bob: 1.3f, seconds: 5), up: -0.5f)
        .Paved(Carbon).Straight(9).PutEach(Jet(10), (0, -2.5f), (0, 2)).PutEach(Hoop(Cyan), (0, -2.5f), (0, 2))
        .Kicker(3, rise: 0.2f).Fairway()
        .Gap(4, rise: -1.2f, width: 6).Put(Traps.Gem, up: 1)
        .Plaza(8, 14, exit: -90, leave: 4).Put(ForceField(7), ahead: 7).Put(Target(2.2f, Cyan), ahead: -2)
        .Put(Pulsar(Magenta), right: 2, ahead: 3.5f).Put(Spacewalker(), right: 6, ahead: 2, up: 1)
        .Straight(9, rise: 0.6f, width: Hole.UsualWidth).Put(Sentry(3), ahead: 0)
        .Green(radius: 4.2f, right: 1.2f, ahead: 1.2f).Put(Pulsar(Foil), right: -1.4f, ahead: 0.6f);

    /// <summary>The orange wormhole leads on from pod to pod. The guarded green one begins a chain.</summary>
    public static Hole Wormholes() => new Hole("Wormholes", par: 4)
        .Straight(6)
        .Plaza(10, 9, leave: -2.6f).MarkInside(out var chain, right: 3, ahead: 4.5f)
        .Put(Sentry(2.6f, travel: 2.2f), right: 2.6f, ahead: 2.6f).Put(Pulsar(Cyan), ahead: 1)
        .Straight(2.5f, width: 2).WarpTo(Hazard, new(-9, 0.8f, 21), heading: -10).Width(Hole.UsualWidth)
        .Straight(4).Round(4, exit: 40).Put(LaserSweep(2.4f, seconds: 5)).Via(2.6f, 0)
        .Straight(3, width: 2).WarpTo(Magenta, new(-8, 0, 40)).Width(Hole.UsualWidth)
        .Straight(6).Corner(60).Straight(4, width: 2).WarpTo(Foil, new(5, -0.8f, 48)).Width(Hole.UsualWidth)
        .Straight(3)
        .Plaza(11, 10, enter: -3).Cup(right: -0.5f, ahead: 2.6f).MarkInside(out var arrival, right: 3.4f, ahead: -5)
        .PutEach(Pulsar(Magenta), (-2.8f, 0.6f), (1.4f, 0))
        .From(chain, width: 2).Paved(Catwalk).Straight(2.5f).WarpTo(Lime, new(7, -0.5f, 21), heading: 25)
        .Straight(7).Put(Jet(9), ahead: -0.5f).WarpTo(Lime, new(9, 0.6f, 31), heading: -30)
        .Straight(8).Put(Jet(9), ahead: -1).Put(LaserGate(1.5f, seconds: 2.6f), ahead: 1.5f)
        .WarpTo(Lime, new(11.4f, -0.8f, 44)).Straight(3).Join(arrival);

    /// <summary>Once round the planet. The jets lie along the inner edge, which has no rail.</summary>
    public static Hole RingRoad() => new Hole("Ring Road", par: 4, width: 4.4f)
        .Straight(7).Put(Hoop(Foil), ahead: 3)
        .Turn(-45, radius: 5).Paved(Catwalk)
        .Turn(45, radius: 8.5f).Put(Revolving(Giant(radius: 4.6f), seconds: 30), right: 8.5f, up: -0.4f)
        .Walls(Sides.Left).Turn(180, radius: 8.5f, rise: -0.8f)
        .PutEach(Jet(), (1.1f, -10), (1.1f, 0), (1.1f, 10)).PutEach(Traps.Gem, (1.1f, -5), (1.1f, 5))
        .PutEach(Dust(1.7f, 2.6f), (-1.1f, -5), (-1.1f, 5))
        .Walls(Sides.Both).Turn(45, radius: 8.5f).Put(Meteor(3.4f)).Fairway()
        .Round(3.8f, exit: -110, width: Hole.UsualWidth).Put(Pulsar(Cyan), right: 1.4f, ahead: 1.6f)
        .Straight(6, rise: -0.5f).Put(Hoop(Cyan))
        .Green(radius: 4.4f, ahead: 0)
        .Put(Circling(Planet(0.45f, 10, Cyan, Plating).Up(0.47f), 0.45f, count: 3, radius: 2.2f, seconds: 7));

    /// <summary>Two planets bend the ball's way. Swing close by them, or keep to the rails.</summary>
    public static Hole GravityAssist() => new Hole("Gravity Assist", par: 4)
        .Straight(7).Put(Hoop(Cyan), ahead: 2.5f)
        .Round(6, exit: -65).GravityWell(Planet(0.95f, 14, Hazard, Foil, Plating), reach: 3.2f).Via(-3.2f, -2.6f)
        .Put(Traps.Gem, right: -2.2f, ahead: -1.2f)
        .Ramp(7, rise: 0.6f)
        .Round(6.5f, exit: 115).Via(4, -2.6f)
        .GravityWell(Planet(0.8f, 14, Magenta, Plating, Violet) + Rings(1, 1.5f, Foil, Plating).Turned(z: 15), 3.4f)
        .Put(Circling(Asteroid(0.42f, Cyan).Up(0.45f), 0.42f, count: 2, radius: 5.2f, seconds: 9))
        .Straight(4).Turn(-50, radius: 7, rise: -0.6f).Straight(7).Put(Hoop(Magenta)).Put(Jet(8), ahead: -2)
        .Green(radius: 4.6f, ahead: 2.6f).Put(Forces.PullField(1.9f, pull: -9, Foil), ahead: -0.8f).Via(2.4f, -0.5f)
        .Put(Pulsar(Foil, 0.6f), ahead: -0.8f);

    /// <summary>
    /// The planet inside Ring Road. Planet cuts 24 sides into 16 rows and goes through these six
    /// colours again and again, so rows 0, 6 and 12 match and the row just above the equator, row
    /// 8, takes the third colour. The first five colours read the same both ways, which makes the
    /// bands look mirrored, with violet between the repeats. The tilt comes after the painting, so
    /// the belts lean with the ball. Mind the radius: the road turns at 8.5 and is 4.4 wide, so its
    /// inner edge is 6.3 from the centre and a radius of 4.6 leaves 1.7 clear.
    /// </summary>
    static Model Giant(float radius) =>
        Planet(radius, 24, Magenta, Color.Hex(0xFF8FC0), Color.Hex(0xFFD9C0), Color.Hex(0xFF8FC0), Magenta, Violet)
            .Turned(z: 12);
}

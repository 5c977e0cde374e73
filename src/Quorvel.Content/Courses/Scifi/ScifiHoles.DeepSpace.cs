/*
 * Lays out the last six holes as chains that walk from the tee, most with a second way through.
 * The main route is laid first and marks spots on its pieces; From then takes the walk back to one
 * of them for the side route, so a mark has to be made before the line that uses it. Link joins
 * two marks by a passage, as the black hole does after SkipTo has moved the walk to a place
 * counted from the tee. LaserRow builds one row of gates for Laser Grid, and WheelRadius fits
 * Centrifuge's rim to its spokes.
 */
using static Quorvel.Content.Anomalies;
using static Quorvel.Content.Spacecraft;
using static Quorvel.Content.StationModules;
using static Quorvel.Content.StationPaints;
using static Quorvel.Content.StationPieces;

namespace Quorvel.Content;

// The last six holes, far out from the hub.
static partial class ScifiHoles
{
    /// <summary>Three rows of lasers, two sweeps and the vault. The wormhole beyond the goo skips the sweeps.</summary>
    public static Hole LaserGrid() => new Hole("Laser Grid", par: 4)
        .Straight(5).Paved(Carbon)
        .Plaza(9.6f, 15, leave: -3.2f, rounding: 0).Via(0, 0)
        .Put(LaserRow(0), ahead: -4.5f).Put(LaserRow(0.85f), ahead: -1).Put(LaserRow(0.7f), ahead: 2.5f)
        .Put(Zones.Patch(Terrain.Slime, 3.2f, 2), right: 2.8f, ahead: 4.4f)
        .MarkInside(out var duct, right: 3.2f, ahead: 6.9f)
        .Fairway().Ramp(6, rise: 0.6f)
        .Plaza(7, 7, exit: 90).Put(LaserSweep(2.7f, seconds: 5)).Via(1.5f, -1.5f)
        .Straight(5).Put(SpaceMine(), right: 0.7f)
        .Plaza(7, 7, exit: -90).Put(LaserSweep(2.7f, seconds: -6, arms: 3)).Via(-1.5f, -1.5f)
        .Downhill(6, drop: 0.6f).Paved(Carbon)
        .Area([(1.6f, 0), (7, 5.4f), (0, 13), (-7, 5.4f), (-1.6f, 0)]).Cup(ahead: 10)
        .MarkInside(out var vent, right: -5, ahead: 4.6f, turn: 80)
        .Put(LaserGate(4.4f, seconds: 3), ahead: 7.6f).Put(Target(1.4f, Foil), ahead: 10)
        .PutEach(Pulsar(Cyan, kick: 0), (-1.9f, 3.2f), (1.9f, 3.2f))
        .Link(Wormhole(Lime), duct, vent);

    /// <summary>
    /// The ball floats from deck to deck. Cargo drifts through the long beam; a catwalk goes round it.
    /// </summary>
    public static Hole ZeroG() => new Hole("Zero G", par: 4)
        .Straight(6).Beam(8).Put(Spacewalker(), right: -4, ahead: 2, up: 0.8f)
        .Width(5).Plaza(8, 9, exit: 90, leave: -2).Width(Hole.UsualWidth).Put(Target(1.8f, Lime))
        .MarkInside(out var detour, right: 2.4f, ahead: -2.8f, turn: 90).Put(ForceField(7), ahead: 4.5f)
        .Straight(2).Beam(11)
        .Put(Movers.Moving(Cargo(Foil), Movement.Shuttle(Vector3.Right * 5.6f, 4.4f)), right: -2.8f)
        .Width(4.4f).Plaza(10, 8, enter: -2.4f, exit: -90).Width(Hole.UsualWidth).Put(ForceField(9), ahead: 4)
        .MarkInside(out var landing, right: 3.4f, ahead: -4).Put(Pulsar(Magenta), right: 1, ahead: 1)
        .Straight(2).Beam(8).Width(5)
        .Plaza(7, 9).PutEach(JumpPad(2.2f), (-1.9f, 1.8f), (0, 1.8f), (1.9f, 1.8f))
        .Put(Spacewalker(), right: 5.5f, ahead: 3, up: 1.2f)
        .MarkInside(out var stairs, right: -3.5f, ahead: -1.5f, turn: -90)
        .Drop(-0.9f)
        .Plaza(9, 11, rounding: 2).Cup(right: 2, ahead: 2.4f).Put(ForceField(6), ahead: 5.5f)
        .MarkInside(out var upstairs, right: -4.5f, ahead: -0.3f, turn: 90)
        .Put(Zones.Patch(Terrain.Slime, 2.6f, 2.6f), right: -1.2f, ahead: 2)
        .From(detour, width: 2.2f).Paved(Catwalk).Straight(3).Straight(5, shift: 1.4f).Join(landing)
        .From(stairs, width: 2.2f).Paved(Catwalk).Turn(90, radius: 3.6f).Ramp(5, rise: 0.9f).Join(upstairs);

    /// <summary>Round the belt among the rolling rocks, or straight across by the sled, to a cratered moon.</summary>
    public static Hole AsteroidBelt() => new Hole("Asteroid Belt", par: 4)
        .Straight(6)
        .Plaza(8, 7, exit: -90, rounding: 0).MarkInside(out var chord, right: 1.5f, ahead: 3.5f).Width(5.6f)
        .Put(Target(2, Foil))
        .Paved(Carbon).Turn(180, radius: 9)
        .Put(Meteor(4), ahead: -9).Put(Meteor(3.4f, 0.3f, 0.8f), ahead: -3).Put(Meteor(3.8f, 0.6f), ahead: 3)
        .Put(Meteor(3, 0.1f, 0.8f), ahead: 9).Put(Revolving(Asteroid(2.6f, Hazard, seed: 3)), right: 7.4f)
        .Fairway().Plaza(7, 8, exit: -90, leave: -1.5f, rounding: 0).Width(Hole.UsualWidth)
        .MarkInside(out var farBank, right: 3.5f, ahead: 1.5f, turn: -90).Put(Pulsar(Magenta), right: -1.2f, ahead: 2)
        .Ramp(9, rise: 0.7f).PutEach(SpaceMine(), (-0.7f, -2), (0.7f, 2))
        .Turn(45, radius: 5).Straight(2)
        .Paved(Moonscape).Green(radius: 6, right: 1.2f, ahead: 3.2f)
        .Mound(1.8f, -0.32f, right: -0.4f, ahead: -1.4f, top: 0.6f).Mound(1.4f, -0.25f, right: 3.4f, top: 0.4f)
        .Put(Dust(2.6f, 2.4f), right: -3, ahead: 2.2f).Put(Obstacles.Round(Dish(0.7f), 0.3f), right: -0.9f, ahead: 4.4f)
        .Put(Obstacles.Round(Asteroid(0.7f, Cyan).Up(0.3f), 0.7f), right: 0.9f, ahead: 1)
        .From(chord, width: 2.2f).Paved(Catwalk).Straight(3.5f)
        .Gap(4).Put(Platforms.Sliding(reach: 1.5f, seconds: 2, model: Sled(2.4f, 3.94f)))
        .Join(farBank);

    /// <summary>Along the spokes and over the spinning hub, or round either half of the wheel.</summary>
    public static Hole Centrifuge() => new Hole("Centrifuge", par: 4)
        .Straight(6)
        .Round(3.2f, width: 2.2f).MarkInside(out var near)
        .Paved(Catwalk).Walls(Sides.None).Straight(3.6f).Walls(Sides.Both).Fairway()
        .Round(4.6f).Pit(3.53f).Put(Platforms.Turntable(3.5f, seconds: 5, new(Carbon.Light, Magenta)))
        .Put(Obstacles.Round(Reactor(), 0.6f)).Via(1.6f, 0)
        .Paved(Catwalk).Walls(Sides.None).Straight(3.6f).Walls(Sides.Both).Fairway()
        .Round(3.2f, width: Hole.UsualWidth).MarkInside(out var far)
        .Straight(3)
        .Gap(3, rise: 1.2f, river: false).Put(Platforms.Lift(seconds: 1.2f, model: Sled(2.9f, 2.94f)))
        .Straight(2).Corner(-70).Straight(5)
        .Green(radius: 4.4f, ahead: 2.8f).Pit(2.03f, ahead: -0.8f)
        .Put(Platforms.Turntable(2, seconds: -4, new(Carbon.Light, Cyan)), ahead: -0.8f)
        .From(near, turn: -90).Turn(180, WheelRadius(near, far))
        .PutEach(Jet(), (0, -10), (0, 10)).Put(Door(3.4f)).PutEach(Hoop(Cyan), (0, -7), (0, 7))
        .From(near, turn: 90).Turn(-180, WheelRadius(near, far))
        .Put(Sentry(2.8f), ahead: -4).Put(Sentry(2.8f, 0.5f), ahead: 4).PutEach(Hoop(Magenta), (0, -8), (0, 0), (0, 8));

    /// <summary>Down the spiral into the black hole, or leap into it from half way.</summary>
    public static Hole EventHorizon() => new Hole("Event Horizon", par: 4)
        .Straight(4)
        .Turn(-165, radius: 11).PutEach(Jet(), (0.5f, -10), (0.5f, 4))
        .PutEach(SpaceMine(), (-0.6f, -3), (-0.6f, 9)).PutEach(Hoop(Magenta), (0, -12), (0, -6), (0, 0), (0, 6))
        .Round(3, exit: -15).MarkInside(out var brink, turn: -95).Put(Pulsar(Cyan), right: 1.4f, ahead: 0.6f)
        .Walls(Sides.Right).Turn(-180, radius: 7.4f, rise: -1.5f).Put(Forces.Wind(3, 3, push: 7), turn: -90)
        .Walls(Sides.Both).Turn(-65, radius: 3).Paved(Carbon)
        .Round(4).MarkInside(out var heart).Fairway()
        .SkipTo(new(-9, -6.5f, 23)).Mark(out var beyond)
        .Straight(9).Put(LaserGate(2.6f, seconds: 3), ahead: 3)
        .Round(5.5f).Cup(right: 2.6f, ahead: 2.4f).Via(2.8f, -2)
        .GravityWell(Orbit.Planet(0.9f, 14, Cyan, Plating, Cell), reach: 2.9f, right: -1.2f)
        .Link(BlackHole(reach: 3.7f), heart, beyond.Moved(ahead: 0.7f))
        .From(brink.Moved(ahead: 2.6f), width: 2).Paved(Catwalk).Straight(1).LeapTo(heart, width: 3, river: false);

    /// <summary>Through the minefield to the dock, across by sled or beam, and up to the saucer's crown.</summary>
    public static Hole Mothership() => new Hole("Mothership", par: 5)
        .Straight(4, width: 4.6f)
        .Straight(10, rise: -0.5f).PutEach(SpaceMine(), (-1.2f, -3), (1.2f, -0.5f), (-0.5f, 3))
        .Put(Hoop(Lime), ahead: 4)
        .Corner(-60).Straight(7, width: Hole.UsualWidth).Put(Door(3.2f), ahead: 1)
        .Corner(60)
        .Plaza(10, 7, leave: -2.8f).MarkInside(out var gangway, right: 3.4f, ahead: 3.5f)
        .Put(Pulsar(Lime), right: 0.4f, ahead: 1.5f)
        .Gap(9, rise: -0.35f).Put(Platforms.Ferry(seconds: 1.8f, wait: 1.6f, model: Sled(2.9f, 3)))
        .Put(Patrol(Saucer(0.9f, Lime)), up: -3)
        .Plaza(11, 6, enter: -2.8f, leave: -2.8f).Put(ForceField(5), right: 2.6f, ahead: 3)
        .Put(Sentry(3, travel: 2.6f), right: 0.4f, turn: 90)
        .Straight(3).Corner(40).Straight(6).Put(LaserGate(2.6f, seconds: 2.6f)).Put(Hoop(Lime)).Paved(Carbon)
        .Round(7.5f).Mound(3.8f, 0.6f, top: 1.9f).Cup().Put(site => site.Still(MothershipHull(7.5f)))
        .Put(Circling(Saucer(0.7f, Magenta), 0.65f, count: 5, radius: 5.3f, seconds: -10)).Put(Target(1.7f, Lime))
        .From(gangway, width: 2).Paved(Catwalk).Straight(1.5f).Beam(7.5f)
        .Put(Movers.Moving(Saucer(0.7f, Lime), Movement.Shuttle(Vector3.Right * 3.6f, 2.8f)), right: -1.2f);

    /// <summary>
    /// Half the distance between the two marks, because a half circle ends one diameter from where
    /// it began: marks 22.8 apart give a radius of 11.4. Both halves of the rim leave the near yard
    /// at right angles to the spokes and turn towards the far one, so they meet it without a Join,
    /// and the rim follows by itself when a spoke or the hub changes size. This holds only while
    /// the far yard lies straight ahead of the near one and level with it. The distance counts
    /// height too, so a rise between them would make the arcs too wide.
    /// </summary>
    static float WheelRadius(Spot near, Spot far) => Vector3.Distance(near.Position, far.Position) / 2;

    /// <summary>Three gates across a room, of which the middle one opens while the outer two are shut.</summary>
    static Piece LaserRow(float phase) => site =>
    {
        // The distance between the middles of neighbouring gates. Each gate is 0.05 narrower, so
        // the three stand at -3.05, 0 and 3.05 and cover 9.1 of the 9.6 wide room, which leaves
        // 0.25 at either wall. Widen the room and this has to grow with it, or the ball can roll
        // round the end. The square of the gate's number is 1 on both sides and 0 in the middle,
        // so the outer two share a phase half a turn from the middle one: a row at 0.85 passes
        // 1.35, 0.85 and 1.35.
        const float Bay = 3.05f;
        for (int gate = -1; gate <= 1; gate++)
            LaserGate(Bay - 0.05f, seconds: 3.6f, phase + gate * gate * 0.5f)(site.At(gate * Bay));
    };
}

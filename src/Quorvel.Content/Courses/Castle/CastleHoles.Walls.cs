using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;

namespace Quorvel.Content;

// The last six holes, at and on the castle's walls.
static partial class CastleHoles
{
    static readonly Paving Flagstones = new(Color.Hex(0xC3CBD9), Color.Hex(0xAEB8CA));
    static readonly Paving Carpet = new(Color.Hex(0xE8473F), Color.Hex(0xD23832));

    /// <summary>Jump the moat, or walk round by the footbridge.</summary>
    public static Hole MoatLeap() => new Hole("Moat Leap", par: 3)
        .Straight(4)
        .Plaza(7, 6, enter: 1.2f, leave: 1.2f, rounding: 0.6f).MarkInside(out var bank, right: -3.5f, turn: -90)
        .Beside(Catapult(), right: 6, ahead: 2)
        .Kicker(3, rise: 0.45f).Put(Forces.Booster(speed: 7, length: 1.6f), ahead: -0.3f)
        .Gap(3.5f, rise: -1, width: 6).Put(Traps.Gem, up: 1)
        .Plaza(8, 13, exit: 90, leave: -3.5f, rounding: 0.8f).MarkInside(out var landing, right: -4, ahead: -1, turn: 90)
        .Put(Zones.Patch(Terrain.Sand, 5.5f, 2.4f), right: -0.8f, ahead: 5)
        .Straight(3)
        .Green(radius: 3.4f).Put(Obstacles.Bumper(), right: -1.4f, ahead: -0.6f)
        .From(bank, width: 2.6f).Turn(90, radius: 3.5f)
        .Bridge().Straight(8, rise: -0.55f).Fairway()
        .Join(landing);

    /// <summary>Down the hill by two banked bends, while barrels roll across the way.</summary>
    public static Hole BarrelRun() => new Hole("Barrel Run", par: 3, width: 3.8f)
        .Straight(3)
        .Downhill(8, drop: 1.4f)
        .Turn(100, radius: 5, bank: 0.6f)
        .Straight(7, width: 4.4f).Put(RollingBarrel(phase: 0), ahead: 1.5f)
        .Turn(-130, radius: 5, rise: -1, bank: 0.6f)
        .Straight(8).Put(RollingBarrel(phase: 0.5f), ahead: -1.5f).Put(RollingBarrel(phase: 0.1f), ahead: 2)
        .Beside(Barrel().Row(3, z: 0.95f), right: 3.4f)
        .Drop(0.7f)
        .Green(radius: 4.2f, ahead: 1).Mound(2.6f, -0.18f, ahead: 1, top: 1.05f);

    /// <summary>A ball that finds the well's door comes up beside the green.</summary>
    public static Hole WishingWell() => new Hole("Wishing Well", par: 3)
        .Straight(6)
        .Round(5, exit: 80).MarkInside(out var well, ahead: 2.2f)
        .Put(Movers.Spinner(radius: 1.7f, seconds: 5), ahead: -0.8f)
        .Straight(3)
        .Turn(-80, radius: 4, rise: -0.5f)
        .Bridge().Straight(7).River(4).Fairway()
        .Corner(-90)
        .Straight(4).Put(Movers.Bollard(width: 1.4f, model: Portcullis(1.4f)))
        .Plaza(8, 17, enter: -2, rounding: 2).MarkInside(out var spring, right: 2, ahead: -6.2f).Cup(right: 1, ahead: 5)
        .Put(Zones.Patch(Terrain.Sand, 2.6f, 3.4f), right: -2, ahead: 2)
        .Link(Passages.Burrow(WellDoor()), well, spring.Turned(-4))
        .Landmark(right: 13, ahead: 6, turn: 90);

    /// <summary>Up and round the keep, over the way that one came, and off the top.</summary>
    public static Hole SpiralKeep() => new Hole("Spiral Keep", par: 4)
        .Straight(12).Put(Forces.Booster(speed: 10), ahead: 4)
        .Turn(135, radius: 5.5f, rise: 1.7f).Beside(Tower(1.7f, 7.5f, Red), right: 5.5f).PutEach(Traps.Gem, (-1, -3), (-1, 0), (-1, 3))
        .Turn(135, radius: 5.5f, rise: 1.9f).Put(Forces.Booster(speed: 10), right: -0.6f, ahead: -5)
        .Bridge().Straight(10).Fairway()
        .Drop(1.2f)
        .Plaza(7, 7, exit: 90, rounding: 1.2f).Put(Movers.Spinner(radius: 1.6f, seconds: 4, arms: 3), right: -0.6f, ahead: 0.6f)
        .Ramp(6, rise: -1)
        .Green(radius: 3.4f);

    /// <summary>By the hoist on to the walls, and along them with nothing on the outer side.</summary>
    public static Hole Ramparts() => new Hole("Ramparts", par: 4)
        .Straight(7)
        .Gap(3.2f, rise: 2.4f, river: false).Put(Platforms.Lift())
        .Paved(Flagstones).Round(3, exit: -90).Beside(Tower(1.1f, 6, Blue), right: 3.4f, ahead: 3.4f)
        .Walls(Sides.Right).Straight(11).Pond(4, right: -5)
        .Put(Movers.Bollard(seconds: 3.5f, model: Portcullis(1.6f)), right: 0.62f, ahead: -1.5f)
        .Put(Movers.Bollard(seconds: 3.5f, phase: 0.5f, model: Portcullis(1.6f)), right: 0.62f, ahead: 2.5f)
        .Walls(Sides.Both).Round(3, exit: 90).Beside(Tower(1.1f, 6, Blue), right: -3.4f, ahead: 3.4f)
        .Straight(4).Drop(0.8f)
        .Fairway().Width(4.4f).Straight(4).Drop(0.8f)
        .Green(radius: 4, right: -1).Put(Obstacles.Bumper(), right: 1.2f, ahead: -0.3f);

    /// <summary>Maces, a sliding bridge and a red carpet up to the throne.</summary>
    public static Hole KingsGauntlet() => new Hole("King's Gauntlet", par: 4)
        .Straight(13).Put(Movers.Pendulum(bob: Mace()), ahead: -0.5f).Put(Movers.Pendulum(phase: 0.3f, bob: Mace()), ahead: 3.5f)
        .Round(3.2f, exit: 60).Put(Obstacles.Bumper(), right: -1.3f, ahead: 1.2f)
        .Straight(3)
        .Gap(3.5f).Put(Platforms.Sliding(reach: 1.3f, width: 2.6f))
        .Straight(4).Put(Gate(Red))
        .Corner(-90)
        .Paved(Carpet).Ramp(8, rise: 1.3f).Fairway()
        .Green(radius: 4.4f, ahead: 0.6f).Mound(2.6f, 0.3f, ahead: 0.6f, top: 1.15f)
        .PutEach(Obstacles.Round(Turret(0.3f, 1.1f), 0.34f), (-3, -1), (3, -1), (-2.2f, 3), (2.2f, 3));

    static Piece RollingBarrel(float phase) =>
        Movers.RollingStone(radius: 0.45f, seconds: 3.6f, phase, model: Barrel(0.45f, 0.9f).Centred().Turned(x: 90));
}

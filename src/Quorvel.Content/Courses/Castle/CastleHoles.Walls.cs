using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;

namespace Quorvel.Content;

// The last six holes, at and on the castle's walls.
static partial class CastleHoles
{
    static readonly Paving Flagstones = new(Color.Hex(0xE3C795), Color.Hex(0xD3B37E));
    static readonly Paving Carpet = new(Color.Hex(0xF25A4F), Color.Hex(0xE0463E));

    /// <summary>Jump the moat, or walk round by the footbridge.</summary>
    public static Hole MoatLeap() => new Hole("Moat Leap", par: 3)
        .Straight(5)
        .Plaza(7, 6, enter: 1.2f, leave: 1.2f, rounding: 0.6f).MarkInside(out var bank, right: -3.5f, turn: -90)
        .Beside(Catapult(), right: 6, ahead: 2)
        .Kicker(3, rise: 0.35f).Put(Forces.Booster(speed: 7, length: 1.6f), ahead: -0.3f)
        .Gap(3.5f, rise: -1, width: 6).Put(Traps.Gem, up: 1)
        .Width(Hole.UsualWidth).Plaza(8, 17, exit: 90, leave: -5, rounding: 0.8f)
        .MarkInside(out var landing, right: -4, ahead: -3, turn: 90)
        .Put(Zones.Patch(Terrain.Sand, 6, 2.4f), right: -0.6f, ahead: 7)
        .Put(Obstacles.Round(Haystack(), 0.62f), right: 2.6f, ahead: 1).Via(0, 4)
        .Ramp(6, rise: 0.6f)
        .Corner(-90).Beside(Turret(1, 2.2f), right: 3)
        .Straight(4)
        .Green(radius: 3.6f, right: 0.8f).Put(Obstacles.Bumper(), right: -1.2f, ahead: -0.4f)
        .From(bank, width: 2.6f).Turn(90, radius: 3.5f)
        .Bridge().Straight(8, rise: -0.65f).Fairway()
        .Join(landing);

    /// <summary>Down the hill by two banked bends, while barrels roll across the way.</summary>
    public static Hole BarrelRun() => new Hole("Barrel Run", par: 3, width: 3.8f)
        .Straight(3)
        .Downhill(10, drop: 1.3f)
        .Turn(100, radius: 5, bank: 0.5f)
        .Straight(8, width: 4.4f).Put(RollingBarrel(phase: 0), ahead: 1.5f)
        .Turn(-130, radius: 5, rise: -1, bank: 0.5f).PutEach(Traps.Gem, (1.2f, -3), (1.4f, 0), (1.2f, 3))
        .Straight(10).Put(RollingBarrel(phase: 0.5f), ahead: -2).Put(RollingBarrel(phase: 0.1f), ahead: 2)
        .Beside(Barrel().Row(3, z: 0.95f), right: 3.4f)
        .Drop(0.7f)
        .Green(radius: 4.4f, right: -0.8f, ahead: 1).Mound(2.6f, -0.18f, right: -0.8f, ahead: 1, top: 1.05f);

    /// <summary>A ball that finds the well's door comes up beside the green.</summary>
    public static Hole WishingWell() => new Hole("Wishing Well", par: 4)
        .Straight(8)
        .Round(5, exit: 80).MarkInside(out var well, right: -0.8f, ahead: 2.4f)
        .Put(Movers.Spinner(radius: 1.7f, seconds: 5), right: -0.4f, ahead: -0.6f)
        .Straight(4)
        .Turn(-80, radius: 4, rise: -0.5f)
        .Bridge().Straight(9).River(4, ahead: 0.5f).Put(Swimming(), right: -8, ahead: 0.5f, up: -1.3f).Fairway()
        .Straight(2)
        .Corner(-90)
        .Straight(4).Put(Movers.Bollard(model: Portcullis(1.4f)))
        .Plaza(9, 22, enter: -2, rounding: 2).MarkInside(out var spring, right: 2.2f, ahead: -8)
        .Cup(right: -1, ahead: 7)
        .Put(Zones.Patch(Terrain.Sand, 2.8f, 3.4f), right: -2.2f, ahead: 2)
        .Mound(2, 0.3f, right: 0.4f, ahead: -2).Put(Obstacles.Bumper(), right: 2.6f, ahead: 9)
        .Link(Passages.Burrow(WellDoor()), well, spring);

    /// <summary>Up and round the keep, over the way that one came, and off the top.</summary>
    public static Hole SpiralKeep() => new Hole("Spiral Keep", par: 4)
        .Straight(17).Put(Forces.Booster(speed: 10), ahead: 6.5f)
        .Turn(135, radius: 6, rise: 2.1f).Beside(Tower(1.7f, 8, Red), right: 6)
        .PutEach(Traps.Gem, (-1, -3), (-1, 0), (-1, 3))
        .Turn(135, radius: 6, rise: 2.3f).Put(Forces.Booster(speed: 10), right: -0.6f, ahead: -5.5f)
        .Bridge().Straight(11).Fairway()
        .Drop(1.4f)
        .Plaza(8, 8, exit: 90, rounding: 1.2f)
        .Put(Movers.Spinner(radius: 1.6f, seconds: 4, arms: 3), right: -0.8f, ahead: 1)
        .Ramp(7, rise: -1)
        .Green(radius: 3.6f, right: -0.8f).Put(Zones.Patch(Terrain.Sand, 2, 2.6f), right: 1.8f, ahead: 0.8f);

    /// <summary>By the hoist on to the walls, and along them with nothing on the outer side.</summary>
    public static Hole Ramparts() => new Hole("Ramparts", par: 4)
        .Straight(11)
        .Gap(3.2f, rise: 2.4f, river: false).Put(Platforms.Lift(wait: 2.2f))
        .Paved(Flagstones).Straight(1.5f)
        .Round(3.2f, exit: -90).Beside(Tower(1.1f, 6, Blue), right: 3.4f, ahead: 3.4f)
        .Walls(Sides.Right).Straight(14).Pond(4, right: -5.5f)
        .Put(Movers.Bollard(seconds: 3.5f, model: Portcullis(1.6f)), right: 0.62f, ahead: -2)
        .Put(Movers.Bollard(seconds: 3.5f, phase: 0.5f, model: Portcullis(1.6f)), right: 0.62f, ahead: 3)
        .PutEach(Traps.Gem, (-0.9f, -2), (-0.9f, 0.5f), (-0.9f, 3))
        .Walls(Sides.Both).Round(3.2f, exit: 90).Beside(Tower(1.1f, 6, Blue), right: -3.4f, ahead: 3.4f)
        .Straight(4).Drop(0.8f)
        .Fairway().Width(4.4f).Straight(5).Drop(0.8f)
        .Green(radius: 4.4f, right: -1.4f).Put(Obstacles.Bumper(), right: 1.2f, ahead: -0.3f);

    /// <summary>Maces, a sliding bridge and a red carpet up to the throne.</summary>
    public static Hole KingsGauntlet() => new Hole("King's Gauntlet", par: 5)
        .Straight(16).Put(Movers.Pendulum(bob: Mace())).Put(Movers.Pendulum(phase: 0.3f, bob: Mace()), ahead: 4.5f)
        .Round(3.4f, exit: 70).Put(Obstacles.Bumper(), right: -1.5f, ahead: 1.3f)
        .Straight(4)
        .Gap(3.5f).Put(Platforms.Sliding(reach: 1.3f, width: 2.6f))
        .Straight(4).Put(Gate(Red))
        .Paved(Flagstones).Plaza(9, 11, exit: -90, leave: 2.5f, rounding: 0.8f)
        .Pit(1.4f, right: 1.2f, ahead: -0.6f).Via(-1.6f, -1)
        .Put(Movers.Slider(seconds: 3, model: Quintain(Blue), travel: 1.8f), right: -3.4f, ahead: 2.5f, turn: -90)
        .Beside(Tower(1.2f, 4.5f, Red), right: 5.8f, ahead: 6.8f)
        .Paved(Carpet).Ramp(11, rise: 1.4f).Fairway()
        .Straight(2)
        .Green(radius: 4.6f, ahead: 0.6f).Mound(2.7f, 0.3f, ahead: 0.6f, top: 1.15f)
        .PutEach(Obstacles.Round(Brazier(), 0.36f), (-3.2f, -1), (3.2f, -1), (-2.3f, 3.1f), (2.3f, 3.1f));

    static Piece RollingBarrel(float phase) =>
        Movers.RollingStone(radius: 0.45f, seconds: 3.6f, phase, model: Barrel(0.45f, 0.9f).Centred().Turned(x: 90));
}

/*
 * Lays out six holes as fluent chains, where the order of calls is the order of play. The main
 * route is laid from the tee to a green or cup, and MarkInside saves spots on the way. From then
 * returns to a saved spot to lay a side route, which Join may tie back in, while WishingWell links
 * two spots by a burrow. A side lane leaving a round skips to just inside the rim: for radius 3.2
 * and width 1.7 its corners meet the rim at sqrt(3.2² - 0.85²) ≈ 3.08, so it skips 3.02. Change
 * these numbers together.
 */
using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;
using static Quorvel.Content.CastleSetPieces;

namespace Quorvel.Content;

// The last six holes, at and on the castle's walls.
static partial class CastleHoles
{
    /// <summary>
    /// Marks the parts of a route that belong to the castle itself. Dragon's Keep has it from the
    /// tee, but Checkmate switches to it only once the lift has carried the ball up, and King's
    /// Gauntlet once the gate is passed.
    /// </summary>
    static readonly Paving Flagstones = new(Color.Hex(0xE3C795), Color.Hex(0xD3B37E));
    /// <summary>
    /// Shared with Jousting Lists, so a new shade shows there too. In King's Gauntlet it covers the
    /// 12 long stretch without walls, and Walls(Sides.Both) has to follow that stretch so that the
    /// crown gets its walls back.
    /// </summary>
    static readonly Paving Carpet = new(Color.Hex(0xF25A4F), Color.Hex(0xE0463E));
    /// <summary>
    /// Fills the goblet in Barrel Run, and is therefore set directly before that area is laid,
    /// after the last downhill lane.
    /// </summary>
    static readonly Paving Wine = new(Color.Hex(0xB45AC8), Color.Hex(0xA04AB6));
    /// <summary>
    /// Paves the closing areas of Dragon's Keep and King's Gauntlet, the egg and the crown, so it
    /// is set after the lanes that lead to them.
    /// </summary>
    static readonly Paving Gold = new(Color.Hex(0xFFC933), Color.Hex(0xF2B01E));
    /// <summary>
    /// The two shades are far apart, unlike the close pairs above, because the squares have to read
    /// as a chessboard. The chessmen in Checkmate stand mostly at half units on this 12 by 12
    /// plaza.
    /// </summary>
    static readonly Paving Chequers = new(Color.Hex(0xEBD7AE), Color.Hex(0x4668B0));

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

    /// <summary>Down to the goblet by the banked bend, or past the rolling barrel and through the great tun.</summary>
    public static Hole BarrelRun() => new Hole("Barrel Run", par: 3)
        .Straight(1.5f)
        .Downhill(6, drop: 0.7f).Beside(BarrelStack(), right: -3.6f, ahead: 1, turn: -60)
        .Round(3.4f, exit: 80).MarkInside(out var cellar).Put(RollingBarrel(reach: 1.3f), ahead: 1.8f)
        .Straight(1.3f)
        .Turn(-160, radius: 6, rise: -0.8f, bank: 0.5f).PutEach(Traps.Gem, (0.8f, -3), (0.9f, 0), (0.8f, 3))
        .Straight(1.3f)
        .Round(3.4f, exit: 30)
        .Downhill(4, drop: 0.4f)
        .Paved(Wine).Area(CastleYards.Goblet).Cup(right: 1.6f, ahead: 8.6f)
        .Put(RollingBarrel(reach: 1.6f), ahead: 6.2f)
        .From(cellar, width: 2.2f).Skip(ahead: 3.18f).Bridge().Straight(6.95f, rise: -0.8f)
        .Put(Obstacles.Prop(Tun()));

    /// <summary>A ball that finds the well's door comes up beside the green.</summary>
    public static Hole WishingWell() => new Hole("Wishing Well", par: 3)
        .Straight(5)
        .Round(5, exit: 80).MarkInside(out var well, right: -0.8f, ahead: 2.4f)
        .Put(Movers.Spinner(radius: 1.7f, seconds: 5), right: -0.4f, ahead: -0.6f)
        .Straight(4)
        .Turn(-80, radius: 4, rise: -0.5f)
        .Bridge().Straight(9).River(4, ahead: 0.5f).Put(Swimming(), right: -8, ahead: 0.5f, up: -1.3f).Fairway()
        .Straight(2)
        .Corner(-90)
        .Straight(4).Put(Movers.Bollard(model: Portcullis(1.4f)))
        .Plaza(8, 15, enter: -1.8f, rounding: 2).MarkInside(out var spring, right: 2, ahead: -5)
        .Cup(right: -1, ahead: 4.5f)
        .Put(Zones.Patch(Terrain.Sand, 2.6f, 3), right: -2, ahead: 0.5f)
        .Link(Passages.Burrow(WellDoor()), well, spring);

    /// <summary>Down round the keep to the dragon's hoard, or off the end of the plank and straight into it.</summary>
    public static Hole DragonsKeep() => new Hole("Dragon's Keep", par: 3)
        .Paved(Flagstones).Straight(7)
        .Round(3.2f, exit: 100).MarkInside(out var lookout, turn: 40)
        .Bridge().Straight(9.5f).Fairway()
        .Turn(135, radius: 5.2f, rise: -2.1f, bank: 0.4f).Beside(Tower(1.7f, 8, Red), right: 5.2f)
        .PutEach(Traps.Gem, (-0.7f, -3), (-0.7f, 0), (-0.7f, 3))
        .Turn(135, radius: 5.2f, rise: -2.1f, bank: 0.4f)
        .Straight(8.5f)
        .Paved(Gold).Area(CastleYards.Egg).Cup(right: 2.2f, ahead: 14)
        .Put(Obstacles.Round(Hoard(1.8f) + Dragon().Scaled(1.15f).Up(0.35f), 1.8f), right: -1.4f, ahead: 11.5f)
        .Via(1.8f, 9)
        .PutEach(Obstacles.Round(Hoard(0.7f), 0.7f), (4, 6), (-4.4f, 8.6f))
        .From(lookout, width: 1.7f).Skip(ahead: 3.02f).Perched().Straight(4.6f)
        .Put(Movers.Bollard(seconds: 4, model: Portcullis(1.2f)), ahead: -1.2f)
        .Gap(3, rise: -4.2f, river: false);

    /// <summary>By the hoist on to the walls, and down to the chessboard by the far tower or the bare plank.</summary>
    public static Hole Checkmate() => new Hole("Checkmate", par: 4)
        .Straight(8)
        .Gap(3.2f, rise: 2, river: false).Put(Platforms.Lift(wait: 2.2f))
        .Paved(Flagstones).Straight(1.5f)
        .Round(3.2f, exit: -90).MarkInside(out var tower, turn: -35).Beside(Tower(1.1f, 5, Blue), right: 4.4f, ahead: 2)
        .Straight(9).Pond(2.6f, right: 4.6f)
        .Put(Movers.Bollard(seconds: 3.5f, model: Portcullis(1.4f)), right: 0.7f)
        .PutEach(Traps.Gem, (-0.8f, -2), (-0.8f, 0), (-0.8f, 2))
        .Round(3.2f, exit: 90).Beside(Tower(1.1f, 5, Blue), right: -3.4f, ahead: 3.4f)
        .Ramp(6, rise: -0.9f)
        .Paved(Chequers).Plaza(12, 12, enter: -3.5f, rounding: 0.2f).Cup(right: 2.5f, ahead: 2.5f)
        .MarkInside(out var corner, right: 4.2f, ahead: -6).ShortCut((4.2f, -6), (2.5f, 2.5f))
        .PutEach(Chessman(Pawn(PaleStone)), (-4.5f, 0.5f), (0.5f, -3.5f))
        .PutEach(Chessman(Pawn(Red)), (-1.5f, 3.5f), (4.5f, 3.5f))
        .Put(Chessman(King(Red)), right: 2.5f, ahead: 4.9f).Put(Chessman(Rook(Red)), right: -4.5f, ahead: 4.5f)
        .Put(Movers.Slider(seconds: 6, model: Rook(PaleStone), travel: 4), right: -0.5f, ahead: 0.5f)
        .From(tower, width: 1.7f).Skip(ahead: 3.02f).Walls(Sides.None).Bridge().Join(corner);

    /// <summary>To the crown by the red carpet, under the maces and with no rail, or round by a cloister.</summary>
    public static Hole KingsGauntlet() => new Hole("King's Gauntlet", par: 4)
        .Straight(4).Ramp(7, rise: 0.6f).Straight(4).Put(Gate(Red), ahead: -0.5f)
        .Paved(Flagstones).Round(3.6f, exit: 35).MarkInside(out var court, turn: 35)
        .Paved(Carpet).Walls(Sides.None).Straight(12).Pond(4)
        .Put(Movers.Pendulum(seconds: 4, bob: Mace()), ahead: -1.5f)
        .Put(Movers.Pendulum(seconds: 4, phase: 0.15f, bob: Mace()), ahead: 2.5f)
        .Walls(Sides.Both).Paved(Gold).Area(CastleYards.Crown).Cup(ahead: 7.5f)
        .MarkInside(out var east, right: 5.2f).MarkInside(out var west, right: -5.2f)
        .Put(Jewel(Blue), right: -2.8f, ahead: 3).Put(Jewel(Red), right: 2.8f, ahead: 3)
        .Beside(Throne(), right: 0, ahead: 14.4f)
        .PutEach(Obstacles.Round(Brazier(), 0.36f), (-6.9f, 8.6f), (6.9f, 8.6f))
        .From(court, turn: 70, width: 2.8f).Skip(ahead: 3.25f).Straight(1).Turn(-70, radius: 4).Join(east)
        .From(court, turn: -70, width: 2.8f).Skip(ahead: 3.25f).Straight(1).Turn(70, radius: 4).Join(west);

    /// <summary>
    /// The barrel is modelled standing on its end, so it is centred before being laid along z;
    /// otherwise it would swing about its foot and roll off its axis. The 0.45 given to the mover
    /// has to equal the barrel's own radius, or the roll would not fit the surface. The callers
    /// differ only in reach: 1.3 in the round and 1.6 in the goblet.
    /// </summary>
    static Piece RollingBarrel(float reach) =>
        Movers.RollingStone(0.45f, seconds: 4, reach: reach, model: Barrel(0.45f, 0.9f).Centred().Turned(x: 90));

    /// <summary>
    /// One radius serves pawn, rook and king because they all stand on the same Stem, whose foot
    /// has a radius of 0.44. The solid circle is 0.02 smaller, so a ball seems to touch the foot
    /// itself. Widening the foot in Stem calls for a new value here. The sliding rook in Checkmate
    /// goes to Movers.Slider directly and does not pass through this method.
    /// </summary>
    static Piece Chessman(Model model) => Obstacles.Round(model, 0.42f);

    /// <summary>
    /// The bumper and the stone are given the same 0.6, so the ball is kicked where the stone is
    /// seen; change both at once. The model is passed by position after two named arguments, which
    /// C# accepts only while those names stand in their own places in the parameter list.
    /// </summary>
    static Piece Jewel(Color color) => Obstacles.Bumper(radius: 0.6f, kick: 3, CutStone(0.6f, color));
}

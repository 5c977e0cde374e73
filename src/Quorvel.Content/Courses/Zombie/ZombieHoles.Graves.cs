/*
 * Builds holes as single fluent chains that start from a new Hole and read in the order of play.
 * Put, PutEach, Pit and Beside give offsets from the stretch or yard named just before them, so
 * moving one past the next Straight or Area places it elsewhere. Paving and width are set in
 * passing, and Fairway or Hole.UsualWidth brings the plain ones back. A second route needs marks
 * first: MarkInside hands out a variable, and a later Link joins two of them, or From starts at
 * one and Join ends at another. Zebra paints a crossing for one hole.
 */
using static Quorvel.Content.ZombieBuildings;
using static Quorvel.Content.ZombieCreatures;
using static Quorvel.Content.ZombiePaints;
using static Quorvel.Content.ZombiePieces;
using static Quorvel.Content.ZombieProps;
using static Quorvel.Content.ZombieYards;

namespace Quorvel.Content;

// The first five holes, among the graves.
static partial class ZombieHoles
{
    /// <summary>In at the gate, past the night watchman, and to rest at the head of a giant's coffin.</summary>
    public static Hole RestInPeace() => new Hole("Rest in Peace", par: 3)
        .Straight(10).Put(Gate, ahead: 3)
        .Straight(12, rise: -0.7f, width: 4.6f, shift: 4).Put(Slime(2, 3.6f), right: -1, ahead: 1.5f)
        .PutEach(Traps.Gem, (0.6f, -1), (0.8f, 1.5f))
        .Straight(4, width: Hole.UsualWidth).Put(Shambler(Orange, reach: 0.85f, seconds: 5), ahead: -1)
        .Bridge().Humps(7, height: 0.14f).River(3.5f).Fairway()
        .Corner(-70).Beside(StaringTree(), right: 3.6f, ahead: 1)
        .Straight(3)
        .Paved(Velvet).Area(CoffinYard).Cup(ahead: 12)
        .Put(Grasping(phase: 0), ahead: 6).Put(Slime(2, 3.4f, seed: 2), right: 2.2f, ahead: 9)
        .Put(Lantern(), right: -2.4f, ahead: 10)
        .Beside(Headstone(PaleStone).Scaled(4), right: 0, ahead: 17);

    /// <summary>Straight over the lantern's one tooth and between its eyes, or round by its cheeks.</summary>
    public static Hole PumpkinGrin() => new Hole("Pumpkin Grin", par: 3)
        .Straight(8).Beside(JackOLantern(14).Scaled(3), right: -4.2f, ahead: 1.5f, turn: -25)
        .Paved(Rind).Area(PumpkinYard, exitAt: (0, 12.6f))
        .Pit(Grin, right: 2.5f, ahead: 3.6f).Pit(Flipped(Grin), right: -2.5f, ahead: 3.6f)
        .Pit(PumpkinEye, right: 2.9f, ahead: 8.4f).Pit(PumpkinEye, right: -2.9f, ahead: 8.4f)
        .Put(Shambler(Plum, reach: 1.6f, seconds: 5), ahead: 6).PutEach(Traps.Gem, (0, 3.2f), (0, 8.4f))
        .Beside(Scarecrow().Scaled(1.5f), right: -5.4f, ahead: 13.4f, turn: -15)
        .Beside(JackOLantern(14).Scaled(4.5f), right: -1.8f, ahead: 21.5f)
        .Paved(Moss).Straight(3)
        .Turn(100, radius: 4, rise: 0.7f)
        .Straight(5).Put(Slime(1.6f, 2.6f), right: -0.7f)
        .Fairway().Round(3, exit: -80).Put(Lantern(), right: 1.2f, ahead: 1.2f)
        .Ramp(6, rise: -0.7f)
        .Green(radius: 4, right: 0.9f, ahead: 1)
        .Put(Lantern(0.7f), right: -1.4f, ahead: 0.4f).Put(Lantern(0.4f), right: 2.2f, ahead: -1.4f);

    /// <summary>Rush hour between two crypts. The green one's door is a short cut, for a ball that dares.</summary>
    public static Hole ZombieCrossing() => new Hole("Zombie Crossing", par: 4, width: 4.4f)
        .Straight(3)
        .Paved(Cobbles).Area(CrossYard, exitAt: (0, 17)).MarkInside(out var door, right: 7, ahead: 9.5f, turn: 90)
        .Put(Shambler(Orange, reach: 3.4f, seconds: 8), ahead: 7.9f)
        .Put(Shambler(Berry, reach: 4.5f, seconds: 8, phase: 0.4f), ahead: 9.5f)
        .Put(Shambler(Flame, reach: 3.4f, seconds: 6, phase: 0.7f), ahead: 11.1f)
        .Put(Zebra, ahead: 9.5f).Beside(Crypt(Orange).Scaled(1.4f), right: -8.5f, ahead: 9.5f, turn: -90)
        .Fairway().Ramp(6, rise: 0.7f, width: 3.6f)
        .Round(3.2f, exit: 90).Put(Slime(3, 2.2f), right: -0.6f, ahead: 1.5f)
        .Straight(10).Put(Trap, right: 0.9f, ahead: -1).Put(Shambler(Orange, reach: 0.7f, seconds: 4), ahead: 3)
        .Corner(90)
        .Ramp(5, rise: -0.7f)
        .Plaza(8, 15, enter: 1.5f, rounding: 1.5f).MarkInside(out var vault, right: 3, ahead: -1, turn: -90)
        .Cup(right: -1.2f, ahead: 4.4f).Put(Shambler(Berry, reach: 2.6f, seconds: 7), ahead: 1.8f)
        .Put(Slime(2.4f, 3, seed: 3), right: -2.4f, ahead: -1.2f)
        .Link(Passages.Burrow(Crypt(Ooze)), door, vault);

    /// <summary>Leap off the middle finger, or let the forefinger point the way round.</summary>
    public static Hole HelpingHand() => new Hole("Helping Hand", par: 3, width: 4.8f)
        .Straight(10).Put(Grasping(phase: 0), right: -1.4f, ahead: 1).Put(Grasping(phase: 0.5f), ahead: 2.5f)
        .Put(Grasping(phase: 0.2f), right: 1.4f, ahead: 1)
        .Paved(Moss).Area(Palm, exitAt: (-1.5f, 10)).MarkInside(out var forefinger, right: -4.5f, ahead: 10)
        .Put(Slime(3.4f, 3.6f), right: 2.6f, ahead: 6).PutEach(Trap, (1.5f, 14), (4.5f, 12.4f), (-8.4f, 7))
        .Put(Grasping(phase: 0.7f), right: -3, ahead: 7)
        .Beside(Hand().Scaled(5), right: 5.5f, ahead: 22.5f, turn: 15)
        .Width(2.4f).Straight(4).Put(Forces.Booster(speed: 8), ahead: 0.8f)
        .Kicker(2.5f, rise: 0.25f)
        .Gap(3, rise: -1.05f, width: 5).Put(Traps.Gem, up: 0.8f)
        .Fairway().Width(Hole.UsualWidth).Plaza(7, 15, enter: 1, exit: 90, leave: -4.5f)
        .MarkInside(out var landing, right: -3.5f, ahead: -1.5f, turn: 90)
        .Put(Slime(5.5f, 2.2f, seed: 4), right: -0.6f, ahead: 6)
        .Put(Shambler(Berry, reach: 2.2f, seconds: 5), ahead: 1.5f).Put(Tombstone(lean: -7), right: 2.4f, ahead: -3)
        .Ramp(6, rise: 0.6f)
        .Green(radius: 3.8f, right: -0.8f, ahead: 1.2f)
        .Put(Grasping(phase: 0), right: -0.9f, ahead: -0.8f).Put(Grasping(phase: 0.5f), right: 1.1f)
        .From(forefinger, width: 2.4f).Paved(Moss).Straight(3)
        .Bridge().Straight(9, rise: -0.8f, shift: -5).Fairway()
        .Join(landing);

    /// <summary>A thread of gems leads between the traps; the slanted walls bank a ball round them all.</summary>
    public static Hole TrappersWood() => new Hole("Trapper's Wood", par: 4)
        .Straight(5)
        .Paved(Moss).Area(Clearing, exitAt: (0, 22))
        .PutEach(Trap, (-0.8f, 4.5f), (0.9f, 7), (-0.9f, 9.5f), (0.8f, 12), (-0.8f, 14.5f), (0.9f, 17), (0, 20),
            (2.6f, 9.5f), (-2.6f, 12))
        .PutEach(Traps.Gem, (0, 5.8f), (0, 10.8f), (0, 15.8f))
        .Put(Obstacles.Round(StaringTree(), 0.4f), right: -3.2f, ahead: 9.6f)
        .Put(Obstacles.Round(StaringTree(), 0.4f), right: 3.2f, ahead: 12.6f)
        .Put(Bats(radius: 3), ahead: 16, up: 2.6f)
        .Fairway().Straight(2)
        .Turn(-75, radius: 5, rise: 0.8f)
        .Straight(9, width: 4).Put(Axe(phase: 0)).Put(Traps.Tnt(blast: 8), right: 1.2f, ahead: 2.5f)
        .Turn(65, radius: 5, rise: -0.8f, width: Hole.UsualWidth)
        .Paved(Cobbles).Area(Jaws).Cup(ahead: 4.6f)
        .PutEach(Trap, (0, 2.4f), (-2, 4), (2, 4), (-1.2f, 6.4f), (1.2f, 6.4f));

    /// <summary>
    /// Lays 11 dark stripes, 0.55 wide and 1.1 apart, so the gaps are as wide as the stripes. The
    /// row is centred: the stripes' middles run from -5.5 to 5.5, and their edges reach 5.775 each
    /// way. In ZombieCrossing it lies at 9.5 ahead and is 4.2 long, so it covers 7.4 to 11.6, with
    /// the walkers' lines at 7.9, 9.5 and 11.1 inside it. The widest reach there is 4.5, also
    /// inside the row; move those walkers or widen their reach, and these numbers must follow. It
    /// takes a Site itself, so the hole passes it to Put by name, without calling it.
    /// </summary>
    static void Zebra(Site site) => site.Marking(PieceParts.Mat(0.55f, 4.2f, Night.WithAlpha(0.4f)).Row(11, x: 1.1f));
}

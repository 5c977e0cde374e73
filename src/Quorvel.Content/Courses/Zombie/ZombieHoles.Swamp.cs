/*
 * Lays out water, pit and portal holes, each as one chain on a new Hole. Where a pit is filled,
 * the two radii are a pair to change together: 1.5 for the brew and its pit, 2.43 for the pit
 * round a 2.4 turntable. In WitchsBrew the pull reaches 3.7 from the middle, while the spring at
 * 4.5 and the two Via points, about 4.9 out, lie beyond it. The other holes mark spots on the way
 * and use them at the end of the chain: a plank by From and Join, a pipe or a portal by Link.
 * Teeth serves BellyOfTheBeast.
 */
using static Quorvel.Content.ZombieBuildings;
using static Quorvel.Content.ZombieCreatures;
using static Quorvel.Content.ZombiePaints;
using static Quorvel.Content.ZombiePieces;
using static Quorvel.Content.ZombieProps;
using static Quorvel.Content.ZombieYards;

namespace Quorvel.Content;

// The middle four holes, down in the swamp.
static partial class ZombieHoles
{
    /// <summary>Spring over the whirling brew, or creep round its rim; then down the spillway into her hat.</summary>
    public static Hole WitchsBrew() => new Hole("Witch's Brew", par: 4)
        .Straight(4)
        .Ramp(8, rise: 1).Beside(Cauldron().Scaled(2), right: 3.4f).Beside(Cauldron().Scaled(1.5f), right: -3.2f)
        .Straight(2)
        .Paved(Soot).Round(6.2f, exit: 35).Pit(1.5f).Put(Brew(radius: 1.5f, reach: 3.7f))
        .Put(Forces.Spring(height: 1.3f), ahead: -4.5f).Put(Traps.Gem, up: 1.1f)
        .Via(3.6f, -3.4f).Via(4.9f, 0.5f)
        .Beside(Witch().Scaled(1.15f), right: -1.8f, ahead: 8.6f, turn: -10)
        .Fairway().Straight(3)
        .Turn(85, radius: 4.5f)
        .Straight(11, rise: -1.8f).Put(Forces.Stream(2.7f, 9, color: Ooze.Darker(0.2f)))
        .Turn(-100, radius: 4.5f, bank: 0.4f)
        .Straight(5).Put(Trap, right: 0.8f)
        .Paved(Soot).Area(Hat).Cup(right: 0.7f, ahead: 9)
        .Put(Bones(radius: 1.6f, seconds: 4), ahead: 4.4f)
        .PutEach(Obstacles.Round(Cauldron(), 0.5f), (-4.6f, 1), (4.6f, 1));

    /// <summary>
    /// Wait for the ferry, or walk the crooked plank. A second coffin drifts across the last channel.
    /// </summary>
    public static Hole CoffinFerry() => new Hole("Coffin Ferry", par: 4)
        .Straight(6)
        .Plaza(10, 5, enter: -2.5f, leave: -2.5f, rounding: 0.8f).MarkInside(out var jetty, right: 3.2f, ahead: 2.5f)
        .Gap(10).Put(Platforms.Ferry(seconds: 2.2f, wait: 2, model: CoffinRaft(2.9f, 4.2f))).Put(Traps.Gem)
        .Pond(6, right: 6).Pond(5.5f, right: -4)
        .Beside(Reaper().Scaled(0.8f), right: -4.4f, ahead: 7, turn: -20)
        .Put(Movers.Drifting(Ghost(), new(-5, -0.6f, -2), new(-8, -0.2f, 1), new(-3.5f, -0.5f, 2)))
        .Plaza(10, 8, enter: -2.5f, exit: -90, leave: 1.8f, rounding: 0.8f)
        .MarkInside(out var farJetty, right: 3.2f, ahead: -4)
        .Put(Slime(3.4f, 2.4f), right: 2.4f, ahead: 2.4f).Via(-2.5f, 0.5f)
        .Straight(4)
        .Turn(70, radius: 4, rise: 0.4f)
        .Straight(4)
        .Gap(3.6f).Put(Platforms.Sliding(reach: 1.3f, model: CoffinRaft(2.6f, 3.54f)))
        .Straight(3)
        .Green(radius: 3.8f, right: 1).Put(Grasping(phase: 0), right: 0.6f, ahead: -1.4f)
        .Put(Slime(2, 2.8f, seed: 5), right: -1.8f, ahead: 0.8f)
        .From(jetty, width: 1.8f).Walls(Sides.None).Bridge().Straight(5, shift: 1).Join(farJetty);

    /// <summary>Between the teeth, down the ribs and through the stomach, where a pipe spares you the guts.</summary>
    public static Hole BellyOfTheBeast() => new Hole("Belly of the Beast", par: 4)
        .Straight(13).Put(Obstacles.Prop(Skull(Hole.UsualWidth)), ahead: 4.5f)
        .Put(Teeth(phase: 0), right: -0.7f, ahead: 2.8f).Put(Teeth(phase: 0.15f), right: 0.7f, ahead: 2.8f)
        .Paved(Velvet).Downhill(13, drop: 1.5f)
        .PutEach(Obstacles.Prop(Ribs(Hole.UsualWidth)), (0, -3.5f), (0, -1.3f), (0, 0.9f), (0, 3.1f), (0, 5.3f))
        .Straight(2)
        .Round(5, exit: -80).MarkInside(out var gullet, right: 2.2f, ahead: 3, turn: 20)
        .Put(Slime(3.6f, 2.8f), right: -0.8f, ahead: 2.6f).Put(RollingEye(phase: 0, reach: 3), ahead: -1)
        .Straight(3)
        .Turn(170, radius: 3.4f, bank: 0.3f)
        .Straight(3).Put(Slime(1.6f, 2.4f, seed: 2), right: -0.7f)
        .Turn(-90, radius: 3.4f)
        .Fairway().Plaza(8, 6, enter: -2, exit: 90, leave: -0.8f)
        .MarkInside(out var gut, right: 1.6f, ahead: -2, turn: 30)
        .Ramp(9, rise: 0.7f).Put(RollingEye(phase: 0.3f, reach: 0.45f), ahead: 4)
        .Area(BoneEnd).Cup(right: -2.2f, ahead: 4.2f).Put(Lantern(), right: 2.2f, ahead: 4.2f)
        .Link(Passages.Pipe(arch: 1.2f, Skin), gullet, gut);

    /// <summary>Three rooms with no doors. The green portal, behind the ghosts, passes the second room by.</summary>
    public static Hole GhostWalk() => new Hole("Ghost Walk", par: 4)
        .Straight(5)
        .Plaza(9, 13, enter: -1, leave: -2.4f, rounding: 1)
        .MarkInside(out var bold, right: 3, ahead: 5.2f, turn: 15)
        .Put(Haunting(reach: 3, seconds: 6), ahead: -2).Put(Haunting(reach: 1.3f, seconds: 2.6f), right: 2.1f, ahead: 3)
        .Put(Slime(2.2f, 2.2f), right: -0.2f, ahead: 1).Put(Tombstone(lean: 6), right: 0.4f, ahead: 4.8f)
        .Via(-2.4f, 1)
        .Straight(3)
        .Through(Passages.Portal(Orange), right: -9, ahead: -6, up: 1)
        .Paved(Cobbles).Straight(5)
        .Round(4.4f, exit: 60).Pit(2.43f).Put(Platforms.Turntable(2.4f, seconds: 5))
        .Put(Haunting(reach: 1, seconds: 3), right: 2.9f, ahead: 1.7f, turn: 60)
        .Straight(6).Put(Trap, right: -0.9f, ahead: -0.5f)
        .Through(Passages.Portal(Orange), right: 4, ahead: 7, up: -1, turn: -60)
        .Fairway().Straight(5)
        .Paved(Shroud).Area(GhostYard).Cup(ahead: 7).MarkInside(out var hall, right: 3.4f, ahead: 2.2f, turn: -75)
        .Pit(0.8f, right: 1.7f, ahead: 9.4f).Pit(0.8f, right: -1.7f, ahead: 9.4f)
        .Put(Haunting(reach: 2.6f, seconds: 4), ahead: 5)
        .Beside(Ghost().Scaled(4), right: 0, ahead: 15.5f)
        .Link(Passages.Portal(Ooze), bold, hall);

    /// <summary>
    /// Makes one pair of teeth on a single bollard, so both rise and sink together. Each tooth is
    /// 0.46 wide and their middles are 0.56 apart, which leaves a slit of 0.1 and makes the pair
    /// 1.02 wide. BellyOfTheBeast puts pairs at -0.7 and 0.7, so they fill 0.19 to 1.21 on each
    /// side and leave 0.38 open down the middle. The cycle is fixed at 3.4 seconds here, so two
    /// pairs keep the same lag for good: phases 0 and 0.15 are about half a second apart.
    /// </summary>
    static Piece Teeth(float phase) => Movers.Bollard(seconds: 3.4f, phase: phase,
        model: Shapes.Box(0.46f, 0.55f, 0.3f, Ivory, bevel: 0.08f).Glowing(0.5f).Row(2, x: 0.56f));
}

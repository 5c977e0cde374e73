/*
 * Lays out six more holes as chains on a Hole, where each obstacle goes onto the stretch added
 * before it. The second ways come after the main route, since they need the spots that MarkInside
 * handed out along it: From starts at one and Join ends at another, while the diving board of
 * Sacred Well ends in a gap with no Join. Hall of Traps instead ties two marks together with Link.
 * The pieces below are functions of a Site: Ruff and Spout return one for the values given, and
 * Washout is one itself. They build larger pieces by calling others on shifted and turned sites.
 */
using static Quorvel.Content.AztekIdols;
using static Quorvel.Content.AztekStones;
using static Quorvel.Content.AztekTemples;
using static Quorvel.Content.AztekWaters;
using static Quorvel.Content.Plans;

namespace Quorvel.Content;

// The last six holes, among the temples.
static partial class AztekHoles
{
    /// <summary>From the tail to the head along its coils, or across them by two bare planks.</summary>
    public static Hole FeatheredSerpent() => new Hole("Feathered Serpent", par: 4)
        .Paved(JadeTiles).Straight(5)
        .Turn(90, radius: 4).Put(Ruff(Sides.Left))
        .Straight(5).MarkInside(out var tail, ahead: -1.2f, turn: -90)
        .Paved(RedTiles).Turn(-180, radius: 3.8f, rise: 0.5f, bank: 0.35f).Put(Ruff(Sides.Right))
        .Paved(JadeTiles).Straight(10).MarkInside(out var belly, ahead: -1.3f, turn: 90)
        .MarkInside(out var back, ahead: 3.2f, turn: 90).Put(SpikeRow(1.6f, seconds: 3), ahead: 1)
        .Humps(5, count: 2, height: 0.14f)
        .Paved(RedTiles).Turn(180, radius: 3.8f, rise: 0.5f, bank: 0.35f).Put(Ruff(Sides.Left))
        .Paved(JadeTiles).Straight(10).MarkInside(out var neck, ahead: 1.8f, turn: -90)
        .Put(SpikeRow(1.6f, seconds: 3, phase: 0.5f), ahead: -1.5f)
        .Paved(RedTiles).Turn(-90, radius: 4).Put(Ruff(Sides.Right))
        .Paved(JadeTiles).Straight(6).Put(Swinging(phase: 0))
        .Area(Symmetrical((1.6f, 0), (4.4f, 1.6f), (4.6f, 4.6f), (2.4f, 10))).Cup(ahead: 7.4f)
        .PutEach(Obstacles.Bumper(0.6f, model: Eye().Scaled(0.62f)), (-2.3f, 4), (2.3f, 4))
        .Put(Movers.Slider(seconds: 3, model: Spikes(1.2f), travel: 1.6f), ahead: 5.4f)
        .Put(Obstacles.Prop(SerpentHead().Scaled(2.8f)), ahead: 12.4f, up: -0.6f)
        .From(tail, width: 1.3f).Walls(Sides.None).Bridge().Join(belly).Put(Traps.Gem).Pond(2.4f)
        .From(back, width: 1.3f).Walls(Sides.None).Bridge().Join(neck).Put(Traps.Gem).Pond(2.4f);

    /// <summary>Idols spit boulders across the causeway. The path behind their backs is safe, and long.</summary>
    public static Hole SpittingIdols() => new Hole("Spitting Idols", par: 4)
        .Straight(16).Spitting(ahead: -1, seconds: 4).Spitting(ahead: 4, seconds: 4, phase: 0.5f)
        .Plaza(7, 7, exit: 90, rounding: 1.5f).MarkInside(out var before, ahead: 3.5f)
        .Put(Zones.Patch(Mud, 2.6f, 2.6f), right: -1.6f, ahead: 1.4f)
        .Paved(RedTiles).Straight(14).Spitting(ahead: -4, seconds: 3.3f).Spitting(ahead: 0, seconds: 3.3f, phase: 0.9f)
        .Spitting(ahead: 4, seconds: 3.3f, phase: 0.8f).PutEach(Traps.Gem, (0, -2), (0, 2)).Fairway()
        .Plaza(7, 7, exit: 90, rounding: 1.5f).MarkInside(out var behind, right: -3.5f, turn: 90)
        .Falls(right: 0, ahead: 8)
        .Ramp(8, rise: 0.9f)
        .Straight(2)
        .Paved(JadeTiles).Green(radius: 4.4f, ahead: 0).Put(Circling(orbit: 2.2f, seconds: 6, count: 2))
        .From(before, width: 2.6f).Straight(1.5f).Turn(90, radius: 4, rise: 0.5f)
        .Bridge().Humps(13, count: 3, height: 0.2f).Put(Macaws).Fairway()
        .Turn(90, radius: 4, rise: -0.5f).Join(behind);

    /// <summary>Round and down the rim of the well to its island, or off the diving board.</summary>
    public static Hole SacredWell() => new Hole("Sacred Well", par: 4)
        .Straight(8).Put(Archway, ahead: 2)
        .Round(3, exit: 75).Put(WarDrum, right: -1.3f, ahead: 1.2f)
        .Straight(6).Put(Macaws)
        .Round(3, exit: -75).Put(Zones.Patch(Mud, 2.2f, 2.2f), right: 1.1f, ahead: 1)
        .Straight(5).Put(SpikeRow(1.6f, seconds: 3.2f))
        .Turn(60, radius: 10.5f).Put(Spout(drop: 3.4f), right: 1.9f, ahead: -1, turn: -90)
        .Turn(40, radius: 10.5f).MarkInside(out var board, turn: 90).Pond(9, right: 10.5f)
        .Beside(Guardian(Jade).Scaled(1.4f), right: -3.6f, turn: -90)
        .Walls(Sides.Left).Turn(60, radius: 10.5f, rise: -1.1f).Put(Spout(drop: 2.8f), right: 1.9f, turn: -90)
        .Turn(20, radius: 10.5f).Put(Rolling(seconds: 3, reach: 0.8f), right: 0.45f)
        .Walls(Sides.Both).Turn(45, radius: 10.5f, rise: -0.9f)
        .Turn(135, radius: 4.35f, rise: -0.4f).Put(Rapids)
        .Straight(0.45f)
        .Paved(JadeTiles).Green(radius: 4.2f, right: 1.3f, ahead: 1.4f)
        .Pit(0.7f, right: -1.3f, ahead: -0.2f).Put(Forces.PullField(2, color: Turquoise), right: -1.3f, ahead: -0.2f)
        .From(board, width: 1.5f).Walls(Sides.None).Bridge().Straight(4.2f).Put(Traps.Gem, ahead: 1.7f)
        .Gap(2.5f, rise: -2.4f, river: false);

    /// <summary>Rams, blades and a broken floor guard the gold. A secret door opens for a moment.</summary>
    public static Hole HallOfTraps() => new Hole("Hall of Traps", par: 4, width: 3.6f)
        .Straight(14).Put(Ram(phase: 0), ahead: 0.5f).Put(Ram(phase: 0.4f), ahead: 4, turn: 180)
        .Put(Archway, ahead: -2.5f).Put(Macaws)
        .Paved(RedTiles).Plaza(9, 10, enter: -1.5f, exit: 90, leave: 2, rounding: 0)
        .MarkInside(out var door, right: -2.6f, ahead: 3).Put(SpikeRow(1.8f, seconds: 4), right: -2.6f, ahead: 2.3f)
        .PutEach(Traps.BearTrap(), (0.6f, 1.2f), (-3.2f, -1.6f)).Put(Traps.Tnt(), right: 2.6f, ahead: 2.8f)
        .Via(-1, -2).Beside(LesserPyramid(), right: 0, ahead: 9.5f).Fairway()
        .Straight(10).Put(Swinging(phase: 0), ahead: -2).Put(Swinging(phase: 0.3f), ahead: 2)
        .Paved(RedTiles).Plaza(10, 13, exit: -90, leave: 4, rounding: 0)
        .MarkInside(out var passage, right: 2.8f, ahead: 4, turn: -90)
        .Pit(Plans.Rectangle(2, 2), right: -2.6f, ahead: -1.5f).Pit(Plans.Rectangle(2, 2), right: 0.4f, ahead: 0.5f)
        .Pit(Plans.Rectangle(2, 2), right: 2.6f, ahead: -3.5f).Via(-0.8f, -2.5f).Via(-1.2f, 0).Via(-2, 3.5f)
        .Put(Traps.Gem, right: -1.1f, ahead: -0.5f).Put(Traps.BearTrap(), right: -3.6f, ahead: 1).Fairway()
        .Ramp(7, rise: 0.9f)
        .Straight(3).Put(SpikeRow(2.1f, seconds: 3, phase: 0.3f))
        .Paved(JadeTiles).Area(SteppedCross(1.3f)).Cup(right: -1.2f, ahead: 5.2f)
        .PutEach(Obstacles.Round(Hoard(), 0.6f), (0, 8.2f), (3.6f, 4.6f), (-3.6f, 4.6f))
        .Link(Passages.Burrow(SecretDoor()), door, passage);

    /// <summary>Ride the river over two falls, or wait for the hoist. Then a ledge that two more wash over.</summary>
    public static Hole OverTheFalls() => new Hole("Over the Falls", par: 4)
        .Straight(5)
        .Plaza(11, 6, leave: 3, rounding: 0.8f).MarkInside(out var hoist, right: -3, ahead: 3)
        .Put(Obstacles.Round(Head(Basalt).Scaled(0.7f), 0.5f), ahead: 2)
        .Straight(9, rise: -0.4f).Put(Rapids).Put(Cascade(3, drop: 1.4f), ahead: 4.5f, turn: 180)
        .Drop(1.4f)
        .Straight(9, rise: -0.2f).Put(Rapids).Put(Cascade(3, drop: 1.4f), ahead: 4.5f, turn: 180)
        .PutEach(Traps.Gem, (0, 0), (0, 2.5f)).Pond(3, right: 4.5f)
        .Drop(1.4f)
        .Plaza(12, 11, enter: 3, exit: -90, leave: 2.5f, rounding: 0.8f)
        .MarkInside(out var foot, right: -3, ahead: -5.5f).Put(Zones.Patch(Mud, 4, 2.6f), right: 3.2f, ahead: 3.6f)
        .Put(Rolling(seconds: 4.5f, reach: 2.4f), right: -2, ahead: 1.5f, turn: 90)
        .Falls(right: 2, ahead: 10, height: 5.5f)
        .Straight(2)
        .Walls(Sides.Right).Straight(15).Pond(4.5f, right: -4.5f, ahead: -3).Pond(4.5f, right: -4.5f, ahead: 3.5f)
        .Put(Washout, ahead: -3).Put(Washout, ahead: 3.5f).Put(Lurking, right: -5.5f, turn: 90, up: -1.05f)
        .Walls(Sides.Both).Round(3, exit: -80)
        .Paved(RedTiles).Ramp(7, rise: 0.8f)
        .Paved(JadeTiles).Plaza(7, 8, enter: 1.4f, rounding: 0.5f).Cup(right: -1.2f, ahead: 1.6f)
        .Put(WarDrum, right: 0.8f, ahead: 0.4f)
        .From(hoist, width: 2.8f).Straight(2)
        .Gap(3.2f, rise: -3.4f, river: false).Put(Platforms.Lift(wait: 2))
        .Join(foot);

    /// <summary>Straight up the great stair between its boulders, or round the pyramid by the ramps.</summary>
    public static Hole PyramidOfTheSun() => new Hole("Pyramid of the Sun", par: 4)
        .Straight(7)
        .Gap(2.4f).Put(CrocodileFerry(seconds: 5)).River(4.5f)
        .Straight(8, shift: 4)
        .Straight(6).Spitting(ahead: 0, seconds: 3.6f)
        .Plaza(8, 6, exit: 90, rounding: 1).MarkInside(out var stair, ahead: 3)
        .Put(Zones.Patch(Mud, 2.4f, 3), right: -2.6f)
        .Straight(2.4f)
        .Corner(-90)
        .Ramp(11, rise: 1)
        .Straight(13.4f).Put(Swinging(phase: 0), ahead: -3).Put(Swinging(phase: 0.35f), ahead: 2)
        .Corner(-90)
        .Walls(Sides.Left).Ramp(12.8f, rise: 1.4f).Put(Macaws)
        .Walls(Sides.Both).Corner(-90)
        .Ramp(4.8f, rise: 0.6f)
        .Corner(-90)
        .Straight(1.9f)
        .Paved(JadeTiles).Plaza(9, 9, rounding: 0).MarkInside(out var summit, right: 4.5f, turn: -90)
        .Cup(right: -0.4f).Put(Circling(orbit: 1.9f, seconds: 5, count: 2), right: -0.4f)
        .PutEach(Obstacles.Round(Torch(), 0.22f), (-3.8f, -3.8f), (3.8f, -3.8f), (-3.8f, 3.8f), (3.8f, 3.8f))
        .Put(Obstacles.Prop(Tiers(3, foot: 12.6f, top: 10.4f, storey: 1)), up: -3.9f)
        .Landmark(right: -18, ahead: 0, turn: -90)
        .From(stair, width: 4).Paved(RedTiles).Join(summit).Put(Zones.Uphill)
        .Put(Obstacles.Prop(Terraces(4, width: 10.6f, rise: 0.72f, tread: 2.3f)), ahead: -3.4f, up: -0.3f)
        .Put(OnTheSlope(reach: 4.5f, seconds: 5), right: -0.95f)
        .Put(OnTheSlope(reach: 4.5f, seconds: 5, phase: 0.5f), right: 0.95f).PutEach(Traps.Gem, (0, -2), (0, 2))
        .PutEach(Obstacles.Prop(SerpentHead().Scaled(1.2f)), (-3, -4.8f), (3, -4.8f));

    /// <summary>Feathers that lean out all along a wall.</summary>
    static Piece Ruff(Sides side) => site =>
    {
        // The distance between tufts, measured along the stretch. The loop also leaves half of it
        // free before the first tuft.
        const float Spacing = 2;
        // Right gives 1 and any other side gives -1, so a call names one wall. The sign serves
        // twice below, for the edge to stand on and for the way to turn.
        float outward = side == Sides.Right ? 1 : -1;
        // Places are counted from the middle of the stretch. A length of 10 starts at (2 - 10) / 2
        // = -4 and gives -4, -2, 0, 2 and 4, with 1 left over at both ends. Other lengths keep the
        // first margin and leave the rest at the far end; a length of 1 or less gets no tuft.
        for (float ahead = (Spacing - site.Length) / 2; ahead < site.Length / 2; ahead += Spacing)
        {
            // The spot is asked of the stretch for each tuft, so the row follows a bend. Turning
            // comes before moving: after the turn, ahead points away from the lane, and 0.15 takes
            // the root out past the edge. In the other order it would slide along the wall.
            var root = site.Stretch.SpotAt(outward * site.Width / 2, ahead).Turned(outward * 90).Moved(ahead: 0.15f);
            // The turn about x tips the plumes 60 degrees from upright in the direction the root
            // faces, so they lean outwards, 30 degrees above the level.
            site.At(root).Still(Plumes(5, 2.1f, spread: 80).Turned(x: 60));
        }
    };

    /// <summary>
    /// The pupil's dome is 1.03 against the eye's 1, so it rises 0.03 above the gold at the top
    /// instead of lying hidden in it. Squeezed to a quarter in width and 0.9 in length, it becomes
    /// a slit that sinks back into the gold about halfway down its length. The eye has a radius of
    /// 1, and Feathered Serpent scales it to 0.62 to cover a bumper of 0.6.
    /// </summary>
    static Model Eye() =>
        Shapes.Dome(1, Gold) + Shapes.Dome(1.03f, Gloom).Scaled(0.25f, 1, 0.9f);

    /// <summary>
    /// The block is 0.3 thick along x, so its broad side lies at 0.15; the face is turned onto that
    /// side and moved out by 0.1 to show there. Hall of Traps turns its second ram by 180 to strike
    /// from the opposite wall. Its phase of 0.4, as a share of 3.4 seconds, sets it 1.36 seconds
    /// apart from the first.
    /// </summary>
    static Piece Ram(float phase) => Movers.Piston(seconds: 3.4f, phase,
        head: Shapes.Box(0.3f, 0.9f, 0.9f, Jade) + Face(Jade).Scaled(0.85f).Turned(y: -90).At(0.1f, 0, 0));

    /// <summary>A serpent's head in the side of the lane, which water pours from.</summary>
    static Piece Spout(float drop) => site =>
    {
        // Sunk by 1.25, so that the head sits in the side of the lane and not on top of it. Its
        // mouth is towards the back of the site: Sacred Well sets it on the right edge with a turn
        // of -90, and the back then points out over the well.
        site.Still(SerpentHead().Up(-1.25f));
        // The water starts 0.9 below the lane, so that much is taken off its fall and it still
        // ends at drop below the lane: 3.4 leaves 2.5, and 2.8 leaves 1.9. A drop must therefore
        // be more than 0.9. Cascade returns a piece, which is called at once on the shifted site.
        Cascade(0.65f, drop - 0.9f)(site.At(ahead: -0.65f, up: -0.9f));
    };

    /// <summary>A fall on the right whose water runs across the lane and off its left edge.</summary>
    static void Washout(Site site)
    {
        // Shared by the fall, the stream and the cascade, so the water keeps one width from side
        // to side.
        const float Width = 2;
        // It stands 0.45 outside the right edge, turned to face the lane. With below at 0 the
        // water comes down level with the lane, where the stream takes over.
        Waterfall(Width, height: 2.8f, below: 0)(site.At(site.Width / 2 + 0.45f, turn: 90));
        // Turned by -90, the stream's ahead is the lane's left. Its length is therefore the width
        // of the lane, and it pushes from the right edge to the left on lanes of different widths.
        Forces.Stream(Width, site.Width, push: 14)(site.At(turn: -90));
        // A cascade pours towards the back of its site, which a turn of 90 points to the left.
        // Over the Falls walls this stretch on the right alone, so the left edge is open for the
        // water, and for a ball that it carries along.
        Cascade(Width, drop: 1.1f)(site.At(-site.Width / 2, turn: 90));
    }
}

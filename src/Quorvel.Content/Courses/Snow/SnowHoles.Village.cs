/*
 * Builds the first six holes as single fluent chains that are read in the order of play. Each
 * section call adds ground at the end of the last, and Put, Pit and Beside then place things on or
 * next to the section just added, so moving a Put changes what it stands on. Settings such as
 * Width and Paved act on the sections after them. MarkInside hands out a spot through an out
 * variable; later in the same chain, From and Join use such spots for a second route, as in
 * SkatingPond, and Link uses them for a passage, as in TrimTheTree and IglooVillage.
 */
using static Quorvel.Content.SnowBuildings;
using static Quorvel.Content.SnowFolk;
using static Quorvel.Content.SnowNature;
using static Quorvel.Content.SnowPaints;
using static Quorvel.Content.SnowPieces;
using static Quorvel.Content.SnowProps;

namespace Quorvel.Content;

// The first six holes, round the village.
static partial class SnowHoles
{
    /// <summary>
    /// Paves the scarf in HatsOff, a strip 2 long between the snowman's second ball and his head.
    /// Paved stands before the Straight that it colours and Fairway after it, because both act on
    /// the sections that follow; move either and the red is missing from the strip or runs on into
    /// the head. The sled is put between the two, right behind the strip, since Put goes to the
    /// section last added. The two shades lie close together, the second a little darker, as in the
    /// pairs below.
    /// </summary>
    static readonly Paving Wool = new(Color.Hex(0xFF6670), Color.Hex(0xEE4B58));
    /// <summary>
    /// Paves the hat that ends HatsOff. Paved comes just before Area, so that the head behind it
    /// keeps the fairway's colours. The cup's place depends on the outline in SnowPlans.TopHat: the
    /// brim ends 1.6 ahead, and the crown widens from 2.8 to 3.2 on either side between there and
    /// 7. At the cup, 4.2 ahead, that makes 2.8 + 0.4 * 2.6 / 5.4, or about 3, so a cup 0.8 to the
    /// left keeps some 2.2 from the nearer wall. Check this sum again when the outline or the cup
    /// is moved.
    /// </summary>
    static readonly Paving Felt = new(Color.Hex(0x6670C4), Color.Hex(0x5962B3));
    /// <summary>
    /// Paves the star on top of TrimTheTree, set after the last short Straight so that the boughs
    /// below keep the fairway's colours. Its first shade is the same value as Amber in SnowPaints,
    /// written out again, so a change to one does not reach the other. The cup stands 0.9 left and
    /// 3.6 ahead, while the middle of SnowPlans.Star is 2.6 ahead; that is about 1.35 from the
    /// middle, well within the star's inner corners at 2.9.
    /// </summary>
    static readonly Paving Tinsel = new(Color.Hex(0xFFC93C), Color.Hex(0xF5B324));

    /// <summary>Up a snowman of ice, past his buttons and over his scarf, to the cup in his hat.</summary>
    public static Hole HatsOff() => new Hole("Hats Off", par: 3)
        .Straight(4).Put(Arch, ahead: 1.8f)
        .Downhill(12, drop: 1.2f, width: 5).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2))
        .Round(6, width: 6).Cover(Ice).Put(Obstacles.Bumper(0.55f, kick: 3, Button(Berry)), ahead: 2.2f).Via(1.6f, 2)
        .Beside(Snowman(Berry, sides: 12).Scaled(3), right: -9, ahead: 5, turn: -25)
        .Round(4.7f, width: 4.6f).Cover(Ice).Put(Obstacles.Bumper(0.55f, kick: 3, Button(Berry))).Via(1.5f, 0)
        .Beside(Broom(2.2f).Scaled(3).Turned(z: 60), right: 5.6f)
        .Paved(Wool).Straight(2).Put(Sledding(travel: 2, seconds: 5)).Fairway()
        .Round(3.8f).PutEach(Obstacles.Round(Button(Coal).Scaled(0.8f), 0.44f), (-1.9f, 0.9f), (1.9f, 0.9f))
        .Put(Obstacles.Round(Shapes.Cone(0.32f, 1.1f, Carrot), 0.28f), ahead: -0.4f).Via(0.9f, -0.4f)
        .Paved(Felt).Area(SnowPlans.TopHat).Cup(right: -0.8f, ahead: 4.2f);

    /// <summary>The gates mark the quick line down the piste; deep snow waits outside them.</summary>
    public static Hole Slalom() => new Hole("Slalom", par: 3, width: 4)
        .Straight(3).Put(Arch, ahead: 1.4f)
        .Paved(Piste).Downhill(13, drop: 1.4f, width: 6.4f, shift: 4).Put(Gate(Berry), ahead: 1)
        .Straight(5).Put(Gate(Cobalt), right: -1.2f).Put(Zones.Patch(Drift, 2.6f, 4), right: 1.7f)
        // The long traverse has no downhill zone: there a slow ball bounced off its slanting walls back up it, to and
        // fro, for longer than a player would wait.
        .Straight(15, rise: -1.7f, shift: -8).Put(Gate(Berry))
        .Straight(6).Put(Gate(Cobalt), right: 1.2f, ahead: -1).Put(Zones.Patch(Drift, 2.6f, 4, seed: 1), right: -1.7f)
        .Put(Movers.Slider(seconds: 5, model: Skier(Amber)), ahead: 2.4f)
        .Downhill(13, drop: 1.4f, width: 6, shift: 5).Put(Gate(Berry)).Put(Arch, ahead: 6)
        .Fairway().Area(SnowPlans.RunOut).Cup(right: 2, ahead: 6.8f)
        .Put(Zones.Patch(Drift, 4, 3.6f, seed: 2), right: -3, ahead: 7.4f)
        .Put(StandingSnowman(Cobalt), right: -0.2f, ahead: 9.6f)
        .Beside(Grandstand(), right: 8.6f, ahead: 8.6f, turn: 65);

    /// <summary>Over the ice among the skaters and the fishing holes, or round by the shore.</summary>
    public static Hole SkatingPond() => new Hole("Skating Pond", par: 3)
        .Downhill(9, drop: 0.35f)
        .Plaza(9, 5, enter: -1.5f, leave: -1).MarkInside(out var shore, right: 4.5f, turn: 90)
        .Beside(Fireside(), right: -6.4f, ahead: -1)
        .Width(5).Round(7.5f).Cover(Ice)
        .Pit(1.5f, right: -1.6f, walled: true).Beside(FestiveFir(), right: -1.6f)
        .Put(Skaters(count: 4, radius: 3.6f, seconds: 11), right: -1.6f)
        .Pit(0.8f, right: 4.6f, ahead: 2).Pit(0.7f, right: -4.2f, ahead: 4.6f)
        .PutEach(Traps.Gem, (1.1f, -2), (1.1f, 0), (1.1f, 2)).Via(1.1f, -2).Via(1.1f, 2)
        .Width(Hole.UsualWidth).Plaza(9, 6, enter: -1, exit: -90, leave: 0.8f)
        .MarkInside(out var farShore, right: 4.5f, turn: -90)
        .Put(Obstacles.Barrier(3), right: 0.2f, ahead: 1.6f, turn: 45)
        .Ramp(5, rise: 0.5f).Turn(70, radius: 4)
        .Area(SnowPlans.Heart).Cup(right: 2.4f, ahead: 6).Put(StandingSnowman(Berry), right: -2.6f, ahead: 6.2f)
        .From(shore, width: 2.8f).Turn(-90, radius: 8).Straight(3.6f).Beside(Cabin(Larch), right: 4.5f, turn: 90)
        .Join(farShore);

    /// <summary>Three tiers of baubles narrow to the star. A candy pipe in the lowest bough skips two.</summary>
    public static Hole TrimTheTree() => new Hole("Trim the Tree", par: 3, width: 4)
        .Straight(9).Put(Movers.Slider(seconds: 5, model: Gift(0.9f, Berry)), ahead: 3)
        .Beside(Gift(2, Cobalt), right: -4.2f, ahead: 3, turn: 20).Beside(Gift(1.6f, Berry), right: 4, ahead: 4)
        .Bridge().Ramp(6, rise: 0.5f).Fairway()
        .Width(19).Straight(10, width: 6).MarkInside(out var pipe, right: 4.4f, ahead: -0.6f, turn: 30)
        .Put(BaubleBumper(Berry), ahead: 0.6f, right: -0.4f).Put(BaubleBumper(Amber), right: -5, ahead: -2.4f)
        .Put(Zones.Patch(Drift, 3, 2.2f), right: -7, ahead: -3.8f)
        .Width(14.5f).Straight(9, rise: 0.5f, width: 4.6f).PutEach(Traps.Gem, (-1.6f, -2), (0, -1), (1.6f, 0))
        .Put(BaubleBumper(Cobalt), right: 2.6f, ahead: -1.6f).Put(BaubleBumper(Berry), right: -3.6f, ahead: -2.4f)
        .Width(10.5f).Straight(8, width: 2.6f).MarkInside(out var bough, right: 2.8f, ahead: -2.4f, turn: -27)
        .Put(BaubleBumper(Amber), right: -1.6f, ahead: -1.4f)
        .Ramp(3, rise: 0.25f).Straight(1.6f)
        .Paved(Tinsel).Area(SnowPlans.Star).Cup(right: -0.9f, ahead: 3.6f)
        .Landmark(right: 3, ahead: 24)
        .Link(Passages.Pipe(arch: 1.6f, Berry), pipe, bough);

    /// <summary>The red igloo comes up by the cup, if the bear lets one in. The blue one saves half the walk.</summary>
    public static Hole IglooVillage() => new Hole("Igloo Village", par: 3)
        .Downhill(11, drop: 0.8f)
        .Plaza(13, 12, exit: -90, leave: -2, rounding: 2.4f)
        .MarkInside(out var red, right: 2.6f, ahead: 2.4f, turn: 10)
        .MarkInside(out var blue, right: -2.8f, ahead: 2.4f, turn: -10)
        .Put(Movers.Slider(seconds: 6, model: PolarBear(), travel: 3.4f), right: 2.4f, ahead: 0.4f)
        .Put(Zones.Patch(Ice, 6, 3.6f), ahead: -3)
        .Beside(Igloo(Amber).Scaled(1.5f), right: 8.4f, ahead: 1, turn: 60).Beside(Fireside(), right: 8.5f, ahead: -4)
        .Turn(90, radius: 5)
        .Bridge().Straight(10, rise: -0.6f).River(4.5f, ahead: 1).Fairway()
        .Plaza(8, 9, enter: 1, exit: 90, leave: -1.5f, rounding: 1.4f)
        .MarkInside(out var blueExit, right: -0.6f, ahead: 1.5f, turn: 90)
        .Straight(8).Cover(Ice).Put(Movers.Slider(seconds: 4, model: Skier(Berry)))
        .Area(SnowPlans.Hexagon).Cup(right: -1.8f, ahead: 6.8f)
        .MarkInside(out var redExit, right: 2.4f, ahead: 5.2f, turn: -90)
        .Put(Zones.Patch(Drift, 2.6f, 3), right: -4.1f, ahead: 5.2f)
        .Link(Passages.Burrow(Igloo(Berry)), red, redExit).Link(Passages.Burrow(Igloo(Cobalt)), blue, blueExit);

    /// <summary>Past the sweeper and down the sheet between the stones, with just the weight to stop.</summary>
    public static Hole CurlingSheet() => new Hole("Curling Sheet", par: 3)
        .Straight(4).Ramp(8, rise: 0.7f).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2))
        .Corner(90).Straight(3)
        .Round(4, exit: -90, width: 4.4f)
        .Put(Movers.Spinner(2.2f, seconds: 6, arm: Broom(2.2f)), right: 0.5f, ahead: 0.6f)
        .Downhill(6, drop: 0.7f, width: 6.4f)
        .Straight(20).Cover(Ice).PutEach(Line(Berry), (0, -7), (0, 7))
        .Put(Movers.Slider(seconds: 5, model: CurlingStone(Berry)), ahead: -3.5f)
        .Put(Movers.Slider(seconds: 4, phase: 0.4f, model: CurlingStone(Amber)), ahead: 3.5f)
        .PutEach(Obstacles.Bumper(0.5f, kick: 2, CurlingStone(Berry)), (-1.9f, 0), (2, 8.4f))
        .PutEach(Traps.Gem, (0, -1.5f), (0, 0), (0, 1.5f))
        .Beside(Grandstand(), right: -5, ahead: 4, turn: -90).Beside(Grandstand(), right: 5, ahead: -1, turn: 90)
        .Plaza(10, 10, rounding: 1.8f).Cup().Put(Rings)
        .Put(Obstacles.Bumper(0.5f, kick: 2, CurlingStone(Amber)), right: -0.9f, ahead: -2.6f)
        .Put(Obstacles.Bumper(0.5f, kick: 2, CurlingStone(Berry)), right: 2, ahead: 1.9f);
}

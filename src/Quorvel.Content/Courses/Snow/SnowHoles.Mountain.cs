/*
 * Six holes of the snow course are laid out here, each by a method that starts a new Hole and
 * extends it in one chain of calls. Straight, Turn, Plaza or Area lays floor, and the Put and
 * Beside calls after it are placed relative to that floor, so moving a call moves its piece.
 * Paved, Bridge, Walls and Width come before the floor they affect, and Fairway ends a special
 * stretch. Where a hole has a second way, MarkInside keeps a spot in an out variable, From starts
 * there and Join closes the loop at another mark; Snowflake links its two marks by a portal
 * instead.
 */
using static Quorvel.Content.SnowBuildings;
using static Quorvel.Content.SnowFolk;
using static Quorvel.Content.SnowNature;
using static Quorvel.Content.SnowPaints;
using static Quorvel.Content.SnowPieces;
using static Quorvel.Content.SnowProps;

namespace Quorvel.Content;

// The last six holes, on the lake and the mountain.
static partial class SnowHoles
{
    /// <summary>From floe to berg to floe across the bay, or the long way by the jetty.</summary>
    public static Hole DriftingFloes() => new Hole("Drifting Floes", par: 3)
        .Downhill(9, drop: 0.35f)
        .Plaza(9, 6, enter: 1.5f, leave: 1.5f).MarkInside(out var jetty, right: -4.5f, turn: -90)
        .Gap(3.4f, river: false).Put(Floe(reach: 1.7f, seconds: 2.6f))
        .Area(SnowPlans.Berg, exitAt: (0, 6))
        .Pond(9, ahead: 3).Pond(9, right: 11, ahead: 5).Pond(7, right: -9, ahead: 3)
        .Put(Obstacles.Round(Penguin(Berry), 0.34f), right: 2.6f, ahead: 3).Put(Traps.Gem, ahead: 3)
        .Put(Obstacles.Round(IceCrystals().Scaled(1.5f), 0.45f), right: -2.6f, ahead: 2.6f)
        .Beside(Iceberg(), right: 8, ahead: 9).Beside(Iceberg().Scaled(0.7f), right: -6.6f, ahead: 4, turn: 90)
        .Put(Movers.Drifting(Whale(), new(-2, 0, -3), new(4, 0, -2), new(5, 0, 3), new(-2, 0, 2)), 8.5f, 2, up: -1.3f)
        .Gap(3.4f, river: false).Put(Floe(reach: -1.7f, seconds: 2.6f))
        .Plaza(9, 8, enter: 1.5f, exit: 90, leave: -1.4f).MarkInside(out var landing, right: -4.5f, turn: 90)
        .Put(Zones.Patch(Drift, 4.4f, 2), right: -0.4f, ahead: 2.9f)
        .Straight(3).Turn(-90, radius: 5, rise: 0.6f)
        .Paved(Wool).Straight(2.5f, width: 4.4f).Fairway()
        .Area(SnowPlans.Mitten).Cup(right: 0.4f, ahead: 7.2f).Put(Zones.Patch(Ice, 4, 3.4f), ahead: 3.2f)
        .From(jetty, width: 2.6f).Bridge().Turn(90, radius: 5.5f)
        .Straight(8.8f).Put(Movers.Bollard(seconds: 4, model: Icicles(3)))
        .Join(landing);

    /// <summary>
    /// One push, and the ice carries the ball through the banked bends. The first bend is snow, and there is no
    /// booster at the tee: a ball that is shot back up the run stops there, where ice would send it down it all again.
    /// </summary>
    public static Hole BobsleighRun() => new Hole("Bobsleigh Run", par: 3, width: 3.6f)
        .Straight(6).Put(Arch, ahead: 1)
        .Turn(80, radius: 7, rise: -0.7f)
        .Straight(6, rise: -0.4f).Cover(Ice).Put(Forces.Booster(speed: 11, width: 3))
        .Turn(-170, radius: 5.5f, rise: -1, bank: 0.35f).Cover(Ice)
        .PutEach(Traps.Gem, (1.2f, -3), (1.2f, 0), (1.2f, 3))
        .Beside(FestiveFir(), right: -5.5f)
        .Straight(12, rise: -1).Cover(Ice).Put(Arch).Put(Forces.Booster(speed: 11, width: 3))
        .Beside(Grandstand(), right: 3.6f, ahead: -4, turn: 90)
        .Turn(165, radius: 5.5f, rise: -1, bank: 0.35f).Cover(Ice)
        .PutEach(Traps.Gem, (-1.2f, -3), (-1.2f, 0), (-1.2f, 3))
        .Straight(4).Put(Line(Berry)).Put(Arch)
        .Plaza(8, 11, exit: -90, leave: -0.5f, rounding: 1.4f).Put(Zones.Patch(Drift, 7, 3.6f), ahead: 3.5f)
        .Ramp(7, rise: 0.6f, width: 4.4f).Put(Sledding(travel: 1.4f, seconds: 4), ahead: 3.2f)
        .Green(radius: 4.2f, right: 0.8f, ahead: 0.8f).Put(StandingSnowman(Amber), right: -1.8f, ahead: 1.6f);

    /// <summary>Cross the turning heart to the windy arm, or dare the icicles and the aurora straight ahead.</summary>
    public static Hole Snowflake()
    {
        // Angle in degrees of the arm that holds the cup, where straight ahead is 0. The cup, the
        // wind, the second Via and the portal's exit all derive from it and move together. The
        // outline of the flake does not, so a new value must still be the angle of one of its
        // arms, and one that idleArms does not list.
        const float CupArm = 60;
        // OnArm turns an angle and a distance along that arm into Right and Ahead offsets. The
        // gust at 8.2 is nearer the middle than the cup at 13.2, so a ball rolling out along the
        // arm meets the wind first. The aurora point is only a base for the portal's exit, which
        // is set 2.2 further right and 3.7 further ahead. Those two numbers do not turn with the
        // arm, so they need another look if CupArm changes.
        var (cup, gust, aurora) = (SnowPlans.OnArm(CupArm, 13.2f), SnowPlans.OnArm(CupArm, 8.2f),
            SnowPlans.OnArm(CupArm, 10));
        // The middle of the flake lies wheel ahead of the way in; the pit, the turntable and the
        // crystals are all centred there. The first Via is 3.6 short of that middle and corner is
        // 3.6 out along the cup's arm, both beyond the pit's radius of 2.83. A straight line from
        // one to the other therefore crosses the turntable, yet stays well clear of the crystals,
        // whose radius is 0.5.
        var (wheel, corner) = (SnowPlans.FlakeReach, SnowPlans.OnArm(CupArm, 3.6f));
        // Arms that lead neither to the cup nor to the portal. Each angle listed gets a bumper at
        // 8.2 and a patch of ice at 13, so a ball meets the bumper before the ice, and adding or
        // removing an angle changes both. Of the six arms, 60 degrees apart, 0 holds the icicles
        // and the portal's entry, CupArm holds the cup, and 180 is the way in, so none of these
        // belongs in the list.
        float[] idleArms = [120, -120, -60];
        // The flake's Area must come before the pieces, since their offsets are measured from its
        // entrance. The turntable of 2.8 fills a pit of 2.83, which leaves a rim of 0.03 for it to
        // turn in; enlarge both together. Straight ahead, the distances beyond the wheel set the
        // order of play: icicles at 5.8, gems at 7 and 8.5, then the portal at 10.6. The wind is
        // turned by CupArm + 90, here 150, so that it blows across the arm and not along it. Link
        // comes last because it reads both marks.
        return new Hole("Snowflake", par: 3, width: 3.4f)
            .Straight(3).Downhill(11, drop: 1.1f)
            .Paved(Piste).Area(SnowPlans.Flake)
            .Via(0.4f, wheel - 3.6f).Via(corner.Right, corner.Ahead).Cup(cup.Right, cup.Ahead)
            .Put(Zones.Patch(Ice, 3, 7), ahead: 7.5f)
            .Pit(2.83f, ahead: wheel).Put(Platforms.Turntable(2.8f, seconds: 7, new(Cobalt, Glacier)), ahead: wheel)
            .Put(Obstacles.Round(IceCrystals().Scaled(1.8f), 0.5f), ahead: wheel)
            .Put(Forces.Wind(1.6f, 3.4f, push: 9), gust.Right, gust.Ahead, turn: CupArm + 90)
            .Put(Movers.Bollard(seconds: 4, model: Icicles(7)), ahead: wheel + 5.8f)
            .PutEach(Traps.Gem, (0, wheel + 7), (0, wheel + 8.5f))
            .PutEach(Zones.Patch(Ice, 4.4f, 4.4f), [.. idleArms.Select(arm => SnowPlans.OnArm(arm, 13))])
            .PutEach(Obstacles.Bumper(0.55f, kick: 9, Bauble(0.55f, Cobalt)),
                [.. idleArms.Select(arm => SnowPlans.OnArm(arm, 8.2f))])
            .MarkInside(out var entry, ahead: wheel + 10.6f)
            .MarkInside(out var exit, aurora.Right + 2.2f, aurora.Ahead + 3.7f, turn: CupArm + 65)
            .Link(Passages.Portal(Color.Hex(0x12D98A)), entry, exit);
    }

    /// <summary>Down the in-run and over the gorge, or by the moguls at its side.</summary>
    public static Hole SkiJump() => new Hole("Ski Jump", par: 3)
        .Straight(3)
        .Plaza(7, 5, enter: 1.2f, leave: 1.2f, rounding: 0.6f).MarkInside(out var top, right: -3.5f, turn: -90)
        .Bridge().Downhill(13, drop: 2.2f).Cover(Ice).Put(Arch, ahead: -6)
        .Kicker(3, rise: 0.2f).Put(Forces.Booster(speed: 8, length: 1.6f), ahead: -0.3f).Fairway()
        .Gap(4, rise: -1.6f, width: 7).Put(Traps.Gem, up: 1)
        .Paved(Piste).Downhill(14, drop: 1.2f)
        .PutEach(Line(Cobalt), (0, -4), (0, -1.5f), (0, 1)).Put(Line(Berry), ahead: 3.5f)
        .Beside(Grandstand(), right: 5.6f, ahead: 2, turn: 70)
        .Fairway().Width(Hole.UsualWidth).Plaza(11, 15, exit: 90, leave: -2, rounding: 1.6f)
        .MarkInside(out var foot, right: -5.5f, ahead: -2.5f, turn: 90)
        .Put(Zones.Patch(Drift, 9, 3.4f), right: -0.4f, ahead: 5.6f)
        .Put(Skaters(count: 2, radius: 1.8f, seconds: 7), right: 0.6f, ahead: 0.6f)
        .Ramp(5, rise: 0.5f).Put(Movers.Bollard(seconds: 4, model: Icicles(4)), ahead: 2.3f)
        .Green(radius: 4.2f, right: -0.8f, ahead: 0.6f).Mound(2.6f, 0.22f, right: -0.8f, ahead: 0.6f, top: 1.3f)
        .From(top, width: 2.8f).Turn(90, radius: 4.5f)
        .Straight(11.5f, rise: -2)
        .Humps(7, count: 2, height: 0.2f)
        .Bridge().Straight(8, rise: -1.5f).Fairway()
        .Straight(4).Put(Zones.Patch(Drift, 2.4f, 3.4f))
        .Join(foot);

    /// <summary>Catch the gondola over the gorge, or climb the windy bridge; then it is downhill all the way.</summary>
    public static Hole CableCar() => new Hole("Cable Car", par: 4)
        .Straight(7)
        .Plaza(9, 6, enter: -2, leave: -2).MarkInside(out var station, right: 4.5f, turn: 90)
        .Beside(Cabin(Cobalt), right: -7.4f, turn: -70)
        .Gap(13, rise: 2.6f).Put(Cableway)
        .Plaza(9, 8, enter: -2, exit: -90, leave: 1.2f).MarkInside(out var summit, right: 4.5f, turn: -90)
        .Put(StandingSnowman(Berry), right: 1.6f, ahead: 2.8f).Beside(Cabin(Berry), right: 0, ahead: 7.4f)
        .Downhill(8, drop: 0.8f)
        .Turn(90, radius: 6, rise: -0.6f, width: 4.6f).Cover(Ice).PutEach(Traps.Gem, (-1, -2), (-1.2f, 0), (-1, 2))
        .Downhill(8, drop: 0.9f)
        .Paved(Tinsel).Area(SnowPlans.Bell).Cup(right: 1.4f, ahead: 8)
        .Put(Skaters(count: 3, radius: 2, seconds: -8), right: 1.4f, ahead: 8)
        .Put(StandingFir(), right: -3.4f, ahead: 9)
        .From(station, width: 2.8f).Turn(-90, radius: 4)
        .Bridge().Ramp(5, rise: 1.2f).Put(Zones.Uphill)
        .Walls(Sides.Right).Straight(3).Put(Forces.Fan(reach: 3, width: 2, push: 8), right: 1.9f, turn: -90)
        .Walls(Sides.Both).Ramp(5, rise: 1.4f).Put(Zones.Uphill).Fairway()
        .Join(summit, width: 2.8f);

    /// <summary>Down the mountain ahead of the snowballs, and over the lake by the floe or the ice ledge.</summary>
    public static Hole Avalanche() => new Hole("Avalanche", par: 4, width: 4)
        .Straight(3).Paved(Piste).Downhill(14, drop: 1, width: 7)
        .Straight(9).Put(Rolling(0.8f, seconds: 4.4f), ahead: -2).Put(Rolling(0.8f, 4.4f, phase: 0.4f), ahead: 2)
        .Beside(Peak(4, 7), right: 9.5f, turn: 90)
        .Drop(0.8f)
        .Fairway().Width(4).Plaza(11, 11, enter: 1.5f, exit: -90, leave: 1.5f, rounding: 1.2f)
        .Put(Zones.Patch(Drift, 5, 2.6f), right: 2, ahead: 3.9f).Put(Traps.Tnt(blast: 9), right: 3.8f, ahead: -1)
        .Put(Rolling(1, seconds: 6, reach: 2.4f), right: -1.6f, ahead: 0.6f, turn: 90)
        .Paved(Piste).Downhill(9, drop: 1.2f, width: 5.6f).Fairway()
        .Turn(90, radius: 6, rise: -0.6f).Cover(Ice).PutEach(Traps.Gem, (-1.8f, -2), (-1.8f, 0), (-1.8f, 2))
        .Width(Hole.UsualWidth).Plaza(11, 9, enter: -1.5f, leave: -2.5f).MarkInside(out var ledge, 3.4f, 4.5f)
        .Put(Rolling(1.1f, seconds: 6, reach: 3.4f), ahead: -1.4f)
        .Gap(3.6f).Put(Floe(reach: 1.3f, seconds: 2.2f)).Pond(5, right: -7).Pond(4, right: 12)
        .Plaza(11, 6, enter: -2.5f, leave: 0.5f).MarkInside(out var across, right: 3.4f, ahead: -3)
        .Ramp(7, rise: 0.7f)
        .Area(SnowPlans.Hexagon).Cup(ahead: 7).Put(Rolling(0.6f, seconds: 5, reach: 2.8f), ahead: 3.6f)
        .PutEach(Obstacles.Round(IceCrystals().Scaled(1.6f), 0.45f), (-2.6f, 8), (2.6f, 8))
        .From(ledge, width: 1.6f).Walls(Sides.None).Join(across).Cover(Ice);
}

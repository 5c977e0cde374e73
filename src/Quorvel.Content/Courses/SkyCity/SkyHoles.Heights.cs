/*
 * Builds six holes, each as one chain of calls that lays stretch after stretch from the tee.
 * Paving, walls and width are given before the stretch they dress, while Put places a piece by
 * offsets from the stretch just laid, so moving a call in the chain changes what it acts on. Where
 * a hole has a second way, a mark is taken on the main way first, and From later goes back to it
 * to lay the branch. StormArm does this for the blind arms of the storm, and Gale and Rigging are
 * handed to Put as pieces that place several things at once.
 */
using static Quorvel.Content.SkyBuildings;
using static Quorvel.Content.SkyClouds;
using static Quorvel.Content.SkyCraft;
using static Quorvel.Content.SkyPaints;
using static Quorvel.Content.SkyPieces;
using static Quorvel.Content.SkyProps;

namespace Quorvel.Content;

// The last six holes, up to the palace.
static partial class SkyHoles
{
    /// <summary>Choose a string: the thinner it is, the shorter the way. The frame has walls.</summary>
    public static Hole WindHarp() => new Hole("Wind Harp", par: 4)
        .Straight(4).Straight(10, rise: 0.8f, shift: -4).Straight(2.5f).Put(Chime())
        .Paved(Lilac).Area(SkyPlans.SoundBoard, exitAt: (14, 4.5f)).Via(1, 2.2f).Via(13, 2.4f)
        .MarkInside(out var bass, right: -0.4f, ahead: 4.5f).MarkInside(out var tenor, right: 4.6f, ahead: 4.5f)
        .MarkInside(out var treble, right: 9.2f, ahead: 4.5f)
        .Put(Blower(5, push: 4), right: -3, ahead: 13, turn: 90).Put(Blower(5, push: 5), right: 7, ahead: 8, turn: -90)
        .Straight(6).Put(Chime(phase: 0.3f))
        .Area(SkyPlans.HarpNeck, exitAt: (-14.4f, 17)).Via(-1, 3.6f).Via(-6, 5.6f).Via(-13.6f, 13.6f)
        .PutEach(CloudBumper(), (0.2f, 4.2f), (-7.4f, 9)).Beside(Temple(Gold), right: -2, ahead: 12).Fairway()
        .Straight(5).Put(Gateway).Drop(0.7f)
        .Terrace(4.4f).Cup(right: 1.8f, ahead: 1).Put(Movers.Spinner(1.3f, seconds: 4), right: -0.8f, ahead: 0.2f)
        .From(bass, width: 1.1f).Walls(Sides.None).Paved(Amber).Straight(18.5f).PutEach(Traps.Gem, (0, -3), (0, 3))
        .From(tenor, width: 1.4f).Walls(Sides.None).Paved(Amber).Straight(13.4f).Put(Traps.Gem)
        .From(treble, width: 1.8f).Walls(Sides.None).Paved(Amber).Straight(9.4f);

    /// <summary>Aboard by the gangway and up the deck to the bow, or by the portal at the quay's end.</summary>
    public static Hole SkyGalleon() => new Hole("Sky Galleon", par: 4)
        .Straight(14).Put(Blimp(Teal, travel: 1), ahead: 2)
        .Plaza(6, 7, exit: 90).MarkInside(out var quay, right: -1.2f, ahead: 3.5f).Put(Inlay(1.4f))
        .Gap(4).Put(Movers.Drawbridge(seconds: 6))
        .Paved(Teak).Straight(1).Skip(turn: -90)
        .Area(SkyPlans.MainDeck, exitAt: (4, 12)).Via(2, 2).Via(2, 9)
        .Put(Rigging, right: 4, ahead: -4.5f).PutEach(Obstacles.Round(Mast(Coral), 0.38f), (4.4f, 1.6f), (4, 9.6f))
        .Put(Movers.RollingStone(0.45f, seconds: 4.4f, reach: 2.8f, model: Keg()), right: 4, ahead: 4)
        .Put(Movers.RollingStone(0.45f, seconds: 4.4f, phase: 0.4f, reach: 2.8f, model: Keg()), right: 4, ahead: 7)
        .Opening(1.8f, right: 8.6f, ahead: 5.5f).MarkInside(out var hatch, right: 6.4f, ahead: 10).Width(8)
        .Ramp(4.5f, rise: 0.6f)
        .Area(SkyPlans.Foredeck).Cup(ahead: 7.4f).Pit(Plans.Rectangle(1.8f, 1.6f), right: -0.2f, ahead: 3.8f)
        .Via(-2.2f, 3.8f)
        .From(quay, width: 1.6f).Walls(Sides.None).Paved(Amber).Straight(9).Put(Traps.Gem, ahead: 2)
        .Put(Blower(3.6f, push: 7), right: -1.8f, turn: 90).MarkInside(out var portal, ahead: 3.8f)
        .Link(Passages.Portal(Teal), portal, hatch);

    /// <summary>Nine clouds sleep along the figure. The spring on its stem is a short cut into its eye.</summary>
    public static Hole CloudNine() => new Hole("Cloud Nine", par: 4, width: 4)
        .Straight(9, shift: 3).Put(CloudBumper(), right: 1, ahead: 3)
        .Straight(10).PutEach(CloudBumper(), (-1, -1.5f), (1, 3))
        .Straight(4).MarkInside(out var stem, right: -2, ahead: 1.6f, turn: -90)
        .Paved(Lilac).Walls(Sides.Right).Turn(-90, radius: 9, rise: 0.8f).Put(CloudBumper(), right: 1.1f, ahead: 3)
        .Turn(-90, radius: 9, rise: 0.8f).Put(CloudBumper(), right: 1.1f, ahead: 4)
        .Put(Forces.Wind(2.4f, 4, push: 10), ahead: -2)
        .Turn(-76, radius: 9).PutEach(CloudBumper(), (1.1f, 2), (-0.9f, -2))
        .Walls(Sides.Both).Corner(-104)
        .Straight(3).Drop(0.7f)
        .Paved(Rose).Terrace(4).Cup(right: -0.8f, ahead: 1.4f).PutEach(CloudBumper(), (-0.4f, -0.6f), (1.6f, 2.2f))
        .From(stem, width: 2).Walls(Sides.None).Paved(Amber).Straight(1.8f).Put(Bouncy(height: 2.4f))
        .Gap(3.4f, rise: 0.3f).Put(Traps.Gem, up: 2.2f, ahead: -1);

    /// <summary>Three lanes of flying traffic. Wait for a raft, or bounce over them.</summary>
    public static Hole RushHour() => new Hole("Rush Hour", par: 5)
        .Straight(5)
        .Plaza(9, 5).Put(Bouncy(), right: 2, ahead: 1.3f).Width(6.6f)
        .Gap(3.6f).Put(WingedRaft(Coral, reach: 1.8f)).Put(Circling(Airship(Gold), reach: 13), up: -4)
        .Paved(Lilac).Plaza(9, 7).Put(Bouncy(), right: -2, ahead: 2.3f).Put(Blimp(Gold, travel: 5), ahead: -0.6f)
        .Gap(3.6f).Put(WingedRaft(Teal, reach: -1.8f, seconds: 2)).Width(Hole.UsualWidth)
        .Fairway().Plaza(9, 9, exit: 90).Put(Blimp(Coral, travel: 4), right: 2.4f, turn: 90)
        .Opening(3.3f, ahead: -5).Beside(Needle(Coral), right: -2, ahead: 7.5f)
        .Gap(9, rise: 1.6f).Put(BalloonFerry(length: 3.4f, seconds: 2, wait: 1.8f))
        .Put(Circling(Airship(Violet), reach: 12), up: -5)
        .Paved(Rose).Terrace(4.6f, exit: 80).Pit(2.33f).Put(Platforms.Turntable(2.3f, seconds: 5, new(Gold, Royal)))
        .Put(Obstacles.Round(Spire(0.45f, 1.2f, Teal), 0.45f)).Via(2, -1.6f)
        .Fairway().Straight(3)
        .Gap(3.6f).Put(WingedRaft(Violet, reach: 1.5f, seconds: 2))
        .Straight(2)
        .Terrace(4.2f).Cup(right: -1, ahead: 1.8f).Put(Blimp(Teal, travel: 4), ahead: -0.4f);

    /// <summary>Down the lightning and round with the gale to the calm in its middle, or in by the plank.</summary>
    public static Hole EyeOfTheStorm() => new Hole("Eye of the Storm", par: 4)
        .Straight(7).Beside(Thunderhead(), right: 5, ahead: 5)
        .Paved(Amber).Corner(-110).Straight(5).Put(Lightning(), right: 0.7f).Corner(110)
        .Ramp(7, rise: -0.8f).Put(Lightning(), right: -0.8f, ahead: 2).Straight(1).Corner(-80)
        .Paved(Slate).Turn(50, radius: 13, width: 4.4f).Put(Hovering(Thunderhead(1)), right: -5, up: 1.2f)
        .Walls(Sides.Left).Turn(40, radius: 8).MarkInside(out var plank, right: 2.1f, ahead: 1, turn: 90)
        .Turn(80, radius: 8).Put(Gale).Mark(out var firstArm)
        .Put(Hovering(Thunderhead(2).Scaled(1.4f), seconds: 5), right: -9, ahead: -5, up: 1)
        .Turn(45, radius: 8).Put(Lightning(), right: -1.3f, ahead: -1).Mark(out var rest)
        .Skip(right: 2.1f, turn: 90).Width(2.6f).Walls(Sides.Both).Paved(Amber).Straight(3.02f)
        .Paved(Lawn).Walls(Sides.None).Terrace(3.2f).Cup().Mound(2.4f, -0.14f, top: 1)
        .Put(Whirlwind(orbit: 7.2f, seconds: 11)).Put(Whirlwind(orbit: 8.6f, seconds: 11, phase: 0.33f))
        .Put(Whirlwind(orbit: 7.2f, seconds: 11, phase: 0.66f))
        .From(rest, width: 4.4f).Paved(Slate).Walls(Sides.Left).Turn(75, radius: 8).Mark(out var secondArm)
        .Put(Hovering(Thunderhead(3).Scaled(1.5f), seconds: 7), right: -9, ahead: -3, up: 1)
        .Turn(120, radius: 8).Put(Gale)
        .StormArm(firstArm).StormArm(secondArm)
        .From(plank, width: 0.9f).Walls(Sides.None).Paved(Amber).Straight(3).Put(Traps.Gem);

    /// <summary>By the ferry, the windy wing or the springs to the upper court, and over the air to the sun.</summary>
    public static Hole SunPalace() => new Hole("Sun Palace", par: 5)
        .Straight(8).Put(Gateway, ahead: 2)
        .Terrace(4.4f, exit: -90).Put(Obstacles.Round(Fountain(), 1.1f)).Via(-1.6f, -1.8f)
        .MarkInside(out var east, right: 4.2f, turn: 90).MarkInside(out var north, ahead: 4.2f)
        .Turn(90, radius: 5)
        .Gap(8, rise: 1.8f).Put(BalloonFerry(length: 3.4f, seconds: 1.8f, wait: 1.8f))
        .Straight(2).Turn(90, radius: 5).Beside(Needle(Royal), right: -4.5f)
        .Paved(Lilac).Terrace(4.4f, exit: -90).Put(Inlay(2))
        .MarkInside(out var eastGate, ahead: 4.2f, turn: 180)
        .JetStream(7).Put(Blower(4, push: 8), right: -2.6f, turn: 90)
        .Fairway().Straight(5).Put(Chime())
        .Ramp(8, rise: 1).Put(RainbowBands).Put(Obstacles.Prop(Rainbow(5.8f)), ahead: -3)
        .Straight(1).Paved(Amber).Area(SkyPlans.Sunburst).Cup(ahead: SkyPlans.SunReach + 1.4f)
        .Opening(5, right: -8, ahead: SkyPlans.SunReach).Opening(5, right: 8, ahead: SkyPlans.SunReach)
        .Put(Cradle(5.6f), ahead: SkyPlans.SunReach)
        .Put(Movers.Spinner(1.5f, seconds: 4, arms: 3), ahead: SkyPlans.SunReach - 2)
        .PutEach(CloudBumper(), (-3.6f, 8.6f), (3.6f, 8.6f))
        .Landmark(right: 0, ahead: 21)
        .From(east, width: 2.2f).Walls(Sides.Right).Paved(Rose).Turn(-90, radius: 5)
        .Walls(Sides.None).Ramp(10, rise: 1.8f).Put(Blower(4, push: 6), right: 2, turn: -90)
        .Walls(Sides.Right).Join(eastGate).Beside(Needle(Royal), right: 4.5f)
        .From(north, width: 2.2f).Walls(Sides.None).Paved(Amber).Straight(2.4f).Put(Bouncy(), ahead: 0.3f)
        .Gap(1.6f, rise: 0.9f).Straight(5).Put(Bouncy(), ahead: 1.5f).Put(Traps.Gem, ahead: -1)
        .Gap(3, rise: 0.9f);

    /// <summary>A blind arm that trails from the storm's ring.</summary>
    static Hole StormArm(this Hole hole, Spot root) =>
        hole.From(root, turn: 180, width: 4.4f).Paved(Slate).Turn(-62, radius: 15, width: 1.2f)
            .Put(Traps.Gem, ahead: 4);

    /// <summary>
    /// Put on the two long bends of the storm's ring, of 80 and 120 degrees, to drive the ball
    /// round with two winds instead of one. Both bends turn right and are walled on the left alone,
    /// so their inner edge is open. A bend of another radius or direction can take this piece too,
    /// but the slant of the wind would then need another look.
    /// </summary>
    static void Gale(Site site)
    {
        // The spots are asked of the stretch, not reckoned from the site in a straight line, so
        // that each wind takes the heading of the bend where it stands. They lie 4.5 apart along
        // the way, which at radius 8 is 4.5 / 8 of a radian, or about 32 degrees of turn between
        // the two. The further 6 degrees point each wind a little to the right, toward the inside
        // of the bend.
        foreach (float ahead in (float[])[-3, 1.5f])
            Forces.Wind(3, 4, push: 9)(site.At(site.Stretch.SpotAt(0, ahead).Turned(6)));
    }

    /// <summary>Put at the stern: all of the galleon but its decks and masts.</summary>
    static void Rigging(Site site)
    {
        // The offsets here count from the middle of the stern, with z growing toward the bow, so
        // the site must stand on the ship's middle line: SkyGalleon shifts it 4 to the right for
        // that. The hull is centred on x = 0 but keeps the outline's own z, as it tapers about the
        // mean z of the corners. Its six strakes of 0.55 start 0.62 below the site and end at 6 *
        // 0.55 + 0.62 = 3.92 below, where the width has shrunk to about 0.42 of the outline's.
        site.Still(Hull(SkyPlans.ShipOutline));
        // The wing is moved out to x = 4 before it is mirrored, so that its twin lands at x = -4.
        // Mirrored first, both would be carried to the right side. A span of 6 tilted by 14
        // degrees reaches about 5.8 outward, so the tips lie near 9.8 on either side and some 1.45
        // above the roots.
        site.Still(Wing(6).At(4, -0.9f, 20).Mirrored());
        // The bowsprit climbs from 0.3 to 1.5 over the last 3.5 of its way ahead, and the sun sits
        // 0.2 above its far end. Both share x = 0 and z = 35.5, so move the sun along with the
        // rod's second point.
        site.Still(Shapes.Rod(new(0, 0.3f, 32), new(0, 1.5f, 35.5f), 0.16f, Wicker) + Sun(0.6f).At(0, 1.7f, 35.5f));
        // The propellers turn, so they go through Animated and not Still like the parts above.
        // Their blades lie round the z axis, and a spin about Forward keeps them in their own
        // plane; about another axis they would tumble. With centres 4.4 apart and a radius of 1.5
        // each, 1.4 stays free between the two circles.
        foreach (float right in (float[])[-2.2f, 2.2f])
            Movers.Animated(Propeller(1.5f, Coral), Movement.Spin(Vector3.Forward, 0.9f))(site.At(right, -0.9f, -1.4f));
        // The escort is built 5 long and 1 in radius, so at 2.2 it is 11 long and its envelope 2.2
        // in radius. Centred 13 ahead, it runs from 7.5 to 18.5 beside the ship, and its envelope
        // comes no nearer to the middle line than 9 - 2.2 = 6.8. Check that distance if the scale
        // grows.
        Hovering(Airship(Coral).Scaled(2.2f))(site.At(right: 9, ahead: 13, up: 1.5f));
    }
}

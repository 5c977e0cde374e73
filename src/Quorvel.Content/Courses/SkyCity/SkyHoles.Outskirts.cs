using static Quorvel.Content.SkyBuildings;
using static Quorvel.Content.SkyCraft;
using static Quorvel.Content.SkyPaints;
using static Quorvel.Content.SkyPieces;
using static Quorvel.Content.SkyProps;

namespace Quorvel.Content;

// The first six holes, on the outskirts of the city.
static partial class SkyHoles
{
    /// <summary>Up the tail from bow to bow, and between the spars or round them in the wind.</summary>
    public static Hole KiteTail() => new Hole("Kite Tail", par: 3)
        .Straight(9, shift: 2).Put(Flying(Coral, Gold), right: -4.4f, ahead: 4, up: 1.6f)
        .Paved(Rose).Area(SkyPlans.Bow, exitAt: (0, 3)).PutEach(CloudBumper(), (-3.2f, 1.5f), (3.2f, 1.5f)).Fairway()
        .Straight(11, rise: 0.7f, shift: -4.5f).Put(Flying(Teal, Violet), right: 5, ahead: 3, up: 1.6f)
        .Paved(Amber).Area(SkyPlans.Bow, exitAt: (0, 3)).Put(Blower(7, push: 10), right: 5.1f, ahead: 1.5f, turn: -90)
        .Fairway().Straight(9, rise: 0.6f, shift: 2.5f)
        .Patchwork(SkyPlans.KitePanels).Via(0, 12).Cup(right: 1.5f, ahead: 15)
        .PutEach(Obstacles.Barrier(3), (-2.5f, 12), (2.5f, 12)).Put(Movers.Bollard(1.2f), ahead: 12)
        .Put(Traps.Gem, ahead: 11).Put(Blower(7, push: 9), right: -5.8f, ahead: 8, turn: 90)
        .Put(Flying(Royal, Coral), right: 7, ahead: 19, up: 2);

    /// <summary>Through the mill and over the turning hub, or across the corner that has no wall.</summary>
    public static Hole PinwheelPark() => new Hole("Pinwheel", par: 3)
        .Straight(8)
        .Turn(55, radius: 6)
        .Straight(9).Put(Movers.Windmill(seconds: 7, house: Onion(1.3f, Royal), sail: MillSail()), ahead: 1)
        .Corner(-55).Beside(Orchard(Blossom), right: 4)
        .Ramp(8, rise: -0.9f)
        .Paved(Azure).Area([.. Plans.Circle(3.6f, 48).Select(rim => (rim.X + SkyPlans.Hub.X, rim.Z + SkyPlans.Hub.Z))])
        .Pit(3.03f, SkyPlans.Hub.X, SkyPlans.Hub.Z)
        .Put(Platforms.Turntable(3, seconds: -6, new(Gold, Royal)), SkyPlans.Hub.X, SkyPlans.Hub.Z)
        .Put(Obstacles.Round(Spire(0.45f, 1.2f, Coral), 0.45f), SkyPlans.Hub.X, SkyPlans.Hub.Z)
        .Patchwork(SkyPlans.Vanes).Via(-2, 7).Via(-3.6f, 13).Cup(right: -7, ahead: 13)
        .Put(Blower(5, push: 10), right: 5.6f, ahead: 3.8f).Put(CloudBumper(), right: -4.2f, ahead: 14.6f)
        .Put(Blower(6, push: 10), right: 8.8f, ahead: 15.2f, turn: -90).Put(Traps.Gem, right: -4.3f, ahead: 10.5f)
        .Opening(3, right: -5.6f, ahead: 10.2f);

    /// <summary>Over the whole bow, or straight across on a plank and a flying raft.</summary>
    public static Hole RainbowsEnd() => new Hole("Rainbow's End", par: 3)
        .Straight(9).Put(Obstacles.Prop(Rainbow(5.4f)), ahead: 4.5f)
        .Terrace(3.8f, width: 4.2f).MarkInside(out var foot, right: 3.6f, turn: 90).Put(Inlay(1.3f))
        .Walls(Sides.Left).Turn(90, radius: 10, rise: 1.6f).Put(RainbowBands)
        .Turn(90, radius: 10, rise: -1.6f).Put(RainbowBands).Put(CloudBumper(), right: -0.9f, ahead: -2)
        .Walls(Sides.Both).Terrace(3.8f, exit: -40, width: Hole.UsualWidth)
        .MarkInside(out var end, right: 3.6f, turn: -90).Put(CloudBumper(), right: 1.2f, ahead: 2.2f)
        .Ramp(8, rise: -0.9f).Put(Blower(3.4f, push: 8), right: -2.3f, turn: 90)
        .Paved(Lawn).Terrace(4.2f).Cup(right: 1, ahead: 1.2f)
        .Put(Obstacles.Round(PotOfGold(), 0.8f), right: -0.5f, ahead: -0.5f)
        .Put(Obstacles.Prop(Rainbow(5.6f)), ahead: 3.6f)
        .From(foot, width: 1.6f).Walls(Sides.None).Paved(Amber).Straight(4.6f).Put(Traps.Gem)
        .Gap(3.6f).Put(WingedRaft(Violet, reach: 1.6f))
        .Join(end).Put(Traps.Gem);

    /// <summary>From the basket up to the balloon: wait for the ferry, or run up a rope in the wind.</summary>
    public static Hole BalloonRide() => new Hole("Balloon Ride", par: 3)
        .Straight(6).Put(Hovering(Balloon(Teal, Marble).Scaled(1.7f)), right: -5, ahead: 7, up: -2)
        .Corner(90).Straight(8).Put(Blimp(Coral, travel: 1)).Corner(-90)
        .Straight(2)
        .Paved(Teak).Plaza(9, 6, rounding: 0.8f).MarkInside(out var left, right: -3.2f, ahead: 3)
        .MarkInside(out var right, right: 3.2f, ahead: 3).Fairway()
        .Gap(12, rise: 1.4f).Put(BalloonFerry(length: 3.6f, seconds: 2.6f))
        .Put(Blower(4, push: 7), right: -6.4f, turn: 90).Put(Blower(4, push: 7), right: 6.4f, turn: -90)
        .Patchwork(SkyPlans.Gores).Cup(ahead: 15)
        .Put(Movers.Spinner(1.8f, seconds: 5, arms: 3, arm: Wing(1.8f).Turned(z: -14).Up(0.2f)), ahead: 10)
        .PutEach(BalloonBumper(Royal), (-4.4f, 7), (4.4f, 7)).PutEach(BalloonBumper(Teal), (-3.4f, 13), (3.4f, 13))
        .Put(Hovering(Balloon(Violet, Gold).Scaled(2.2f)), right: 11.5f, ahead: 16, up: -2)
        .From(left, width: 1.5f).Walls(Sides.None).Paved(Amber).Straight(12, rise: 1.4f, shift: -0.8f).Put(Traps.Gem)
        .From(right, width: 1.5f).Walls(Sides.None).Paved(Amber).Straight(12, rise: 1.4f, shift: 0.8f).Put(Traps.Gem);

    /// <summary>Down from lawn to lawn with the water, or off the end of the diving board.</summary>
    public static Hole HangingGardens() => new Hole("Hanging Gardens", par: 4)
        .Straight(6).Put(Gateway, ahead: 2)
        .Paved(Lawn).Plaza(10, 8, exit: 90, rounding: 0.8f).MarkInside(out var board, right: -3, ahead: 4)
        .Put(Obstacles.Boxed(Hedge(3.4f)), right: 0.6f, ahead: 2.6f).PutEach(Bush(Blossom), (-4, -3), (4, -3))
        .PutEach(Flowers(Coral), (-3, -1.8f), (3.4f, 2.9f)).Put(Spill, right: -5.2f, turn: 90).Fairway()
        .Straight(10, rise: -0.5f).Put(Forces.Stream(2.8f, 9, color: Water))
        .Drop(0.8f)
        .Paved(Lawn).Terrace(4.4f, exit: -90).Put(Obstacles.Round(Fountain(), 1.1f), right: 0.6f, ahead: 0.6f)
        .Via(-1.6f, -1).Put(Spill, right: 4.6f, turn: -90).Beside(Orchard(Blossom, 2), 4.6f, 5).Fairway()
        .Walls(Sides.Right).Turn(-90, radius: 7, rise: -0.7f).Beside(Temple(Teal), right: -5)
        .Walls(Sides.Both).Straight(4).Put(Chime())
        .Paved(Lawn).Plaza(10, 14, exit: 90, leave: -3, rounding: 0.8f).Via(2.6f, 0.4f)
        .Pit(1.3f, right: 1.4f, ahead: 5).PutEach(Bush(Leaf), (-3.6f, -5.6f), (3.6f, -5.6f), (-3.6f, 6))
        .Put(Obstacles.Boxed(Hedge(4)), right: 4.2f, ahead: -2, turn: 90).Put(Obstacles.Boxed(Hedge(3)), ahead: 0.8f)
        .PutEach(Flowers(Violet), (-2.6f, -3.6f), (2.6f, -4.2f), (3, 6.2f)).Fairway()
        .Straight(7, rise: -0.4f).Put(Forces.Stream(1.3f, 6, color: Water), right: 0.7f)
        .Drop(0.8f)
        .Paved(Lawn).Terrace(4.4f).Cup(right: 1.6f, ahead: 1.2f).PutEach(Bush(Blossom), (-2.6f, 1.6f), (0, 3.2f))
        .Put(Zones.Patch(Terrain.Sand, 2.4f, 2.4f), right: -0.9f, ahead: 0.6f).Beside(Orchard(Leaf), -5.6f, 3)
        .From(board, width: 1.5f).Walls(Sides.None).Paved(Amber).Straight(2.6f).Put(Traps.Gem, ahead: 1)
        .Gap(2.5f, rise: -2);

    /// <summary>From terrace to terrace on nothing but air. The narrow stream saves two crossings.</summary>
    public static Hole JetStreams() => new Hole("Jet Stream", par: 4)
        .Straight(5)
        .JetStream(6).Put(Circling(Gulls(), reach: 7), up: -2.5f)
        .Terrace(4.2f, exit: -60).MarkInside(out var first, ahead: 4).Via(-1.4f, -1)
        .Put(Obstacles.Round(Spire(0.5f, 1.2f, Coral), 0.5f))
        .JetStream(8)
        .Paved(Lilac).Terrace(4.2f, exit: 120).Put(Inlay(1.5f)).Beside(Quarter(Coral, Teal), right: -4, ahead: 7)
        .JetStream(8)
        .Paved(Rose).Terrace(4.2f, exit: 10).MarkInside(out var third, turn: -60)
        .Put(Movers.Spinner(1.4f, seconds: 4), right: -1.6f, ahead: 0.8f)
        .JetStream(8).Put(Blower(4, push: 9), right: 2.6f, turn: -90)
        .Fairway().Terrace(4.6f).Cup(right: -1.8f, ahead: 1.4f).Put(CloudBumper(), right: -0.3f, ahead: -0.2f)
        .From(first, width: 1.5f).Walls(Sides.None).Straight(0.6f).JetStreamTo(third.Moved(ahead: -4.05f))
        .Put(Traps.Gem, up: 0.3f);
}

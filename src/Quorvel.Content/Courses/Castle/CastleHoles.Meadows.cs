using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;
using static Quorvel.Content.CastleSetPieces;

namespace Quorvel.Content;

// The first six holes, on the way to the castle.
static partial class CastleHoles
{
    /// <summary>Over the brook and through the gate: one good stroke reaches the green, but not the cup.</summary>
    public static Hole RoyalWelcome() => new Hole("Royal Welcome", par: 2)
        .Straight(7)
        .Bridge().Humps(8, height: 0.14f).River(3.5f).Put(Swimming(), right: 6, up: -1.3f).Fairway()
        .Straight(8).Put(Gate(Blue), ahead: 1)
        .Turn(40, radius: 11)
        .Ramp(8, rise: -0.7f).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2))
        .Green(radius: 4.8f, right: 2.3f, ahead: 1.3f).Put(Obstacles.Bumper(), right: 2.9f, ahead: -1.9f)
        .Put(Zones.Patch(Terrain.Sand, 4.2f, 2.4f), right: -0.9f, ahead: 2.9f);

    /// <summary>Bank round the corner to the target, or roll along the arrow that lies across the brook.</summary>
    public static Hole Bullseye() => new Hole("Bullseye", par: 3)
        .Straight(4).Ramp(7, rise: 0.5f).Beside(Butt(), right: -4, ahead: 1, turn: -25)
        .Round(3.2f, exit: 15).MarkInside(out var nock, turn: -30)
        .Straight(9).PutEach(Traps.Gem, (0, -1.5f), (0, 1.5f)).Beside(Butt(), right: 4, turn: 25)
        .Corner(-90).Beside(Turret(1, 2.6f), right: 3)
        .Bridge().Straight(7).Fairway()
        .Green(radius: 5, ahead: 0).Put(site => site.Marking(TargetRings(4.2f, hole: 0.62f)))
        .Beside(Butt().Scaled(1.7f), right: 5, ahead: 5.6f, turn: 42)
        .From(nock, width: 1.5f).Skip(ahead: 3.05f).Walls(Sides.None).Perched().Straight(10.95f)
        .Put(Obstacles.Prop(Arrow(10.95f))).River(4, ahead: 1.2f, turn: -12)
        .Put(Swimming(), right: -6, ahead: 0, up: -1.7f);

    /// <summary>A pasture shaped like a fleece: spring over the fence as the sheep do, or go round its end.</summary>
    public static Hole CountingSheep() => new Hole("Counting Sheep", par: 3)
        .Straight(4)
        .Bridge().Humps(7, height: 0.12f).River(3).Fairway()
        .Round(3.2f, exit: -40).Beside(Haystack().Scaled(1.6f), right: 3.4f, ahead: 3.4f)
        .Straight(2)
        .Area(CastleYards.Fleece).Cup(right: -2.6f, ahead: 18.5f)
        .Put(Hurdle(9.6f), right: -2.5f, ahead: 11).Via(4.4f, 9).Via(4.4f, 13)
        .Put(Forces.Spring(height: 1.3f, radius: 0.85f), right: -1.4f, ahead: 8.6f)
        .Put(Traps.Gem, right: -1.7f, ahead: 11, up: 1.1f).ShortCut((0, 1), (-1.4f, 8.6f), (-2, 14), (-2.6f, 18.5f))
        .Put(Leaping(), right: -4.6f, ahead: 11)
        .Put(Grazing(travel: 1.6f, seconds: 5), right: 4.6f, ahead: 14)
        .Put(Grazing(travel: 3, seconds: 7), right: -2.5f, ahead: 4.5f)
        .PutEach(Obstacles.Round(Haystack(), 0.62f), (1.4f, 17.2f), (2.6f, 20))
        .Beside(Cottage(Red), right: 9.5f, ahead: 17, turn: 60);

    /// <summary>Time the sails, or take the long way round the mill.</summary>
    public static Hole OldMill() => new Hole("The Old Mill", par: 3)
        .Straight(8)
        .Round(3.4f).MarkInside(out var fork)
        .Straight(9).Put(Movers.Windmill(seconds: 8)).PutEach(Traps.Gem, (0, -3), (0, 2.5f))
        .Round(3.4f, exit: -50).MarkInside(out var behindTheMill)
        .Bridge().Ramp(8, rise: 0.8f).River(3).Fairway()
        .Turn(50, radius: 5)
        .Green(radius: 3.8f, right: -0.6f).Put(Zones.Patch(Terrain.Sand, 2, 2.8f), right: 2, ahead: 0.2f)
        .From(fork, turn: 70, width: 2.6f).Straight(3.6f).Turn(-70, radius: 3)
        .Straight(7.2f).Beside(Haystack(), right: 2.6f)
        .Turn(-70, radius: 3).Join(behindTheMill, turn: -70);

    /// <summary>
    /// The bridge is down for three seconds in six. The postern plank is always there, but has no rail.
    /// </summary>
    public static Hole Drawbridge() => new Hole("Drawbridge", par: 3)
        .Straight(8)
        .Turn(40, radius: 8, rise: 0.5f)
        .Plaza(10, 6, enter: -2.5f, leave: -2.5f, rounding: 0.8f).MarkInside(out var postern, right: 3.2f, ahead: 3)
        .Straight(1.5f)
        .Gap(3.6f).Put(Movers.Drawbridge(seconds: 6)).Pond(3.4f, right: 5).Pond(3.4f, right: -5)
        .Straight(3).Put(Gate(Red), ahead: -0.4f).Beside(Curtain(6, 2.6f), right: -6.2f, ahead: -0.2f)
        .Plaza(11, 9, enter: -3, exit: -90, leave: 1.5f, rounding: 0.8f)
        .MarkInside(out var bailey, right: 2.7f, ahead: -4.5f)
        .Put(Obstacles.Barrier(3), right: -1.9f, ahead: 2.6f, turn: 45)
        .PutEach(Obstacles.Round(Barrel(), 0.42f), (4.6f, 3.6f), (3.7f, 3.8f), (4.7f, 2.7f))
        .Ramp(6, rise: 0.6f)
        .Green(radius: 3.6f, right: 0.7f).Put(Obstacles.Bumper(), right: -1.2f)
        .From(postern, width: 1.7f).Walls(Sides.None).Bridge().Join(bailey);

    /// <summary>Two lists: a fast one guarded by shields, and a slow one with sand in it.</summary>
    public static Hole JoustingLists() => new Hole("Jousting Lists", par: 3)
        .Straight(4, width: 4.4f)
        .Plaza(7, 22, rounding: 1.2f)
        .Put(Obstacles.Barrier(14), turn: 90)
        .Put(Forces.Booster(speed: 12), right: 1.75f, ahead: -6)
        .Put(Movers.Slider(seconds: 3, model: Quintain(Red), travel: 1.3f), right: 1.75f, ahead: -1)
        .Put(Movers.Slider(seconds: 3, phase: 0.5f, model: Quintain(Blue), travel: 1.3f), right: 1.75f, ahead: 4)
        .Put(Zones.Patch(Terrain.Sand, 2.6f, 3.4f), right: -1.75f, ahead: 1).Via(1.75f, -7.5f).Via(1.75f, 7.5f)
        .Beside(Tent(Red), right: 6.5f, ahead: -2, turn: 70).Beside(Tent(Blue), right: -6.5f, ahead: 1, turn: -70)
        .Beside(Tent(Blue), right: 6.5f, ahead: 5, turn: 70).Beside(Tent(Red), right: -6.5f, ahead: 8, turn: -70)
        .Ramp(7, rise: 0.7f, width: Hole.UsualWidth)
        .Round(3.6f, exit: 75).Put(Movers.Spinner(radius: 1.5f, seconds: 5), right: -0.5f, ahead: 0.7f)
        .Paved(Carpet).Straight(6).Fairway()
        .Green(radius: 3.6f).PutEach(Obstacles.Round(Brazier(), 0.36f), (-2.2f, 1.6f), (2.2f, 1.6f));

    static Piece Gate(Color roof) => site => site.Solid(Gatehouse(site.Width, roof));

    static Piece Grazing(float travel, float seconds) => Movers.Slider(seconds, model: Sheep(), travel: travel);

    /// <summary>Its top is a ridge, so that a ball cannot come to rest on it.</summary>
    static Piece Hurdle(float length) => Obstacles.Solid(Fence().Row((int)MathF.Round(length / 1.9f), x: 1.9f),
        (Shapes.Box(0.2f, 0.55f, length, Wood) + Shapes.Roof(0.2f, 0.2f, length, Wood).Up(0.55f)).Turned(y: 90));

    /// <summary>Two sheep that bound over a fence along x, there and back.</summary>
    static Piece Leaping() => site =>
    {
        Vector3[] round = [new(0.9f, 0, -1.6f), new(0.9f, 0.95f, 0), new(0.9f, 0, 1.6f), new(0, 0, 2.4f)];
        Vector3[] back = [.. round.Select(point => new Vector3(-point.X, point.Y, -point.Z))];
        Movers.Drifting(Sheep().Turned(y: -90), [.. round, .. back])(site);
        Movers.Drifting(Sheep().Turned(y: -90), [.. back, .. round])(site);
    };

    static Piece Swimming() => Movers.Drifting(Swan(), new(-2, 0, -0.5f), new(3, 0, -0.4f), new(0, 0, 0.6f));
}

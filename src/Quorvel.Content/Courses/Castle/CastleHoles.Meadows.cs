using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;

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

    /// <summary>Slanted walls carry a straight stroke from lane to lane.</summary>
    public static Hole BankShot() => new Hole("Bank Shot", par: 3)
        .Straight(10)
        .Corner(90).Beside(Turret(1, 2.2f), right: -3)
        .Ramp(8, rise: -0.6f).PutEach(Traps.Gem, (0, -1.5f), (0, 1.5f))
        .Corner(-90).Beside(Turret(1, 2.2f), right: 3)
        .Bridge().Straight(8).River(3).Fairway()
        .Corner(-90).Beside(Tower(1.1f, 3.4f, Red), right: 4.4f)
        .Straight(5).Put(Forces.Booster(speed: 6))
        .Plaza(9, 10, enter: -1.2f, rounding: 1.6f).Cup(right: 1.6f, ahead: 1.8f)
        .Put(Zones.Patch(Terrain.Sand, 2.6f, 3), right: -2.1f, ahead: 2.4f)
        .Put(Obstacles.Round(Barrel(), 0.42f), right: 1.8f, ahead: -1.5f);

    /// <summary>A rolling pasture whose sheep will not stand still, and a fold with the cup in it.</summary>
    public static Hole SheepMeadow() => new Hole("Sheep Meadow", par: 3)
        .Straight(4)
        .Plaza(10, 19, exit: -90, leave: 5.2f, rounding: 2.5f)
        .Mound(2.4f, 0.34f, right: 2.5f, ahead: -4).Mound(2.2f, 0.3f, right: -2.7f, ahead: -2)
        .Mound(2.4f, 0.38f, right: 2.4f, ahead: 3.4f)
        .Put(Grazing(travel: 3.5f, seconds: 5), ahead: -7).Put(Grazing(travel: 5, seconds: 7), ahead: 0.7f)
        .Put(Obstacles.Round(Haystack(), 0.62f), right: -2.6f, ahead: 2.2f)
        .Put(Obstacles.Barrier(4.2f), right: 1.6f, ahead: 6.9f, turn: 45).Via(0, 5)
        .Beside(Cottage(Red), right: 8.5f, ahead: 4, turn: 60)
        .Ramp(6, rise: 0.6f)
        .Turn(70, radius: 5)
        .Straight(4).Put(Grazing(travel: 1, seconds: 4))
        .Green(radius: 4, right: 0.9f).Put(Obstacles.Round(Haystack(), 0.62f), right: -1.6f, ahead: 0.4f);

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

    static Piece Swimming() => Movers.Drifting(Swan(), new(-2, 0, -0.5f), new(3, 0, -0.4f), new(0, 0, 0.6f));
}

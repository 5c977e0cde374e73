using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;

namespace Quorvel.Content;

// The first six holes, on the way to the castle.
static partial class CastleHoles
{
    /// <summary>Over the brook and through the gate: one good stroke reaches the green.</summary>
    public static Hole RoyalWelcome() => new Hole("Royal Welcome", par: 2)
        .Straight(5)
        .Bridge().Humps(6, height: 0.22f).River(3.5f).Fairway()
        .Straight(5).Put(Gate(Blue), ahead: 1)
        .Turn(40, radius: 9)
        .Ramp(6, rise: -0.7f).PutEach(Traps.Gem, (0, -2), (0, 0), (0, 2))
        .Green(radius: 4).PutEach(Obstacles.Bumper(), (-2.1f, 1.4f), (2.1f, 1.4f));

    /// <summary>Two slanted walls carry a straight stroke all the way round.</summary>
    public static Hole BankShot() => new Hole("Bank Shot", par: 2)
        .Straight(8)
        .Corner(90).Beside(Turret(1.1f, 3.4f), right: -3.2f)
        .Ramp(7, rise: -0.6f).PutEach(Traps.Gem, (0, -1.5f), (0, 1.5f))
        .Corner(-90).Beside(Turret(1.1f, 3.4f), right: 3.2f)
        .Straight(6).Put(Forces.Booster(speed: 7), ahead: -1)
        .Plaza(7, 9, rounding: 2).Cup(ahead: 1.5f)
        .Put(Zones.Patch(Terrain.Sand, 2.2f, 3), right: -2.1f, ahead: -0.5f)
        .Put(Obstacles.Round(Barrel(), 0.42f), right: 1.8f, ahead: -1);

    /// <summary>A rolling pasture whose sheep will not stand still.</summary>
    public static Hole SheepMeadow() => new Hole("Sheep Meadow", par: 3)
        .Straight(4)
        .Plaza(9, 16, leave: -2, rounding: 2.5f)
        .Mound(2.2f, 0.45f, right: 2.4f, ahead: -3.5f).Mound(2, 0.4f, right: -2.6f, ahead: -2).Mound(2.2f, 0.5f, right: 2, ahead: 4)
        .Put(Movers.Slider(seconds: 6, model: Sheep(), travel: 4), ahead: 0.8f)
        .Put(Movers.Slider(seconds: 5, phase: 0.5f, model: Sheep(), travel: 3), right: -0.8f, ahead: -5.8f)
        .Put(Obstacles.Round(Haystack(), 0.62f), right: -3.2f, ahead: 3.4f)
        .Beside(Cottage(Red), right: 8.5f, ahead: 4, turn: 60)
        .Turn(-60, radius: 5, rise: 0.6f)
        .Straight(3)
        .Green(radius: 3.8f, right: 0.6f).Put(Obstacles.Round(Haystack(), 0.62f), right: -1.7f, ahead: 0.4f);

    /// <summary>Time the sails, or take the long way round the mill.</summary>
    public static Hole OldMill() => new Hole("The Old Mill", par: 3)
        .Straight(3)
        .Round(3.4f).MarkInside(out var fork)
        .Straight(9).Put(Movers.Windmill(seconds: 8)).PutEach(Traps.Gem, (0, -3), (0, 2.5f))
        .Round(3.4f, exit: -50).MarkInside(out var behindTheMill)
        .Ramp(7, rise: 0.8f)
        .Green(radius: 3.6f).Put(Zones.Patch(Terrain.Sand, 2, 2.6f), right: 1.9f, ahead: 0.2f)
        .From(fork, turn: 70, width: 2.6f).Straight(3.6f).Turn(-70, radius: 3)
        .Straight(7.2f).Beside(Haystack(), right: 2.6f)
        .Turn(-70, radius: 3).Join(behindTheMill, turn: -70);

    /// <summary>The bridge is down for three seconds in six.</summary>
    public static Hole Drawbridge() => new Hole("Drawbridge", par: 3)
        .Straight(6)
        .Turn(-50, radius: 6, rise: 0.5f)
        .Straight(5)
        .Gap(3.6f).Put(Movers.Drawbridge(seconds: 6)).Pond(4, right: 5).Pond(4, right: -5)
        .Straight(4).Put(Gate(Red), ahead: -0.9f)
        .Beside(Curtain(5, 2.6f), right: 5.8f, ahead: -0.6f).Beside(Curtain(5, 2.6f), right: -5.8f, ahead: -0.6f)
        .Plaza(9, 10, enter: -2, rounding: 1.5f).Cup(right: 2, ahead: 2.2f)
        .Put(Obstacles.Block(Plans.Diamond(1.8f, 1.8f)), right: 0.8f, ahead: -1)
        .PutEach(Obstacles.Round(Barrel(), 0.42f), (3.7f, -3.6f), (2.8f, -4.1f));

    /// <summary>Two lists: a fast one guarded by shields, and a slow one with sand in it.</summary>
    public static Hole JoustingLists() => new Hole("Jousting Lists", par: 3)
        .Straight(4, width: 4.4f)
        .Plaza(7, 20, rounding: 1.2f)
        .Put(Obstacles.Barrier(13), turn: 90)
        .Put(Forces.Booster(speed: 12), right: 1.75f, ahead: -5.5f)
        .Put(Movers.Slider(seconds: 3, model: Quintain(Red), travel: 1.3f), right: 1.75f, ahead: -1)
        .Put(Movers.Slider(seconds: 3, phase: 0.5f, model: Quintain(Blue), travel: 1.3f), right: 1.75f, ahead: 4)
        .Put(Zones.Patch(Terrain.Sand, 2.6f, 3.4f), right: -1.75f, ahead: 1).Via(1.75f, -7).Via(1.75f, 7)
        .Beside(Tent(Red), right: 6.5f, ahead: -2, turn: 70).Beside(Tent(Blue), right: -6.5f, ahead: 1, turn: -70)
        .Beside(Tent(Blue), right: 6.5f, ahead: 5, turn: 70).Beside(Tent(Red), right: -6.5f, ahead: 8, turn: -70)
        .Ramp(5, rise: 0.7f, width: Hole.UsualWidth)
        .Turn(55, radius: 4)
        .Green(radius: 3.4f);

    static Piece Gate(Color roof) => site => site.Solid(Gatehouse(site.Width, roof));
}

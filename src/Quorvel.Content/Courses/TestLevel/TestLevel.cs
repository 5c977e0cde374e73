/*
 * Lays out a single hole that brings together traps, forces, zones, platforms, movers and
 * passages, for trying them side by side. Design wraps it as a level in the castle's theme, and
 * ProvingGround builds it as one chain of calls: a main line to the green, then a western and an
 * eastern detour.
 */
namespace Quorvel.Content;

/// <summary>A proving ground with every course object on it.</summary>
public static class TestLevel
{
    /// <summary>
    /// The theme is read through CastleTour.Design when asked for, so this level shares the
    /// castle's cached theme instead of building another.
    /// </summary>
    public static LevelDesign Design { get; } =
        new("TestLevel", Tour.CASTLE, () => CastleTour.Design.Theme, ProvingGround);

    /// <summary>
    /// The marks taken on the plaza and the green are where the later From, Join and Link calls
    /// attach, so they must come first. Some numbers belong together: west and east lie at 9, half
    /// the plaza's width of 18; the 1.5 turntable shares its centre with a 1.53 pit; and the
    /// western route rises 2 by lift and drops 1.2, which matches the ramp's 0.8.
    /// </summary>
    static Hole ProvingGround() => new Hole("Proving Ground", par: 5)
        .Straight(3)
        .Plaza(18, 24, rounding: 1.5f)
        .MarkInside(out var west, right: -9, ahead: 8, turn: -90).MarkInside(out var east, right: 9, ahead: 8, turn: 90)
        .MarkInside(out var pipeIn, right: -6.5f, ahead: 1)
        .MarkInside(out var pipeOut, right: -3.5f, ahead: 1, turn: 180)
        .MarkInside(out var portalIn, right: 4, ahead: 3).MarkInside(out var portalOut, right: 7, ahead: 3, turn: 180)
        .Put(Zones.Patch(Terrain.Sand, 3, 3), right: -6, ahead: -9)
        .Put(Zones.Patch(Terrain.Ice, 3, 3), right: -3, ahead: -6.5f)
        .Put(Zones.Patch(Terrain.Slime, 3, 3), right: -6.5f, ahead: -4.5f)
        .Put(Traps.Tnt(), right: 3, ahead: -8).Put(Traps.BearTrap(), right: 5, ahead: -9).Put(Traps.Gem, ahead: -9)
        .Put(Forces.Spring(), right: 7, ahead: -7).Put(Obstacles.Bumper(), right: 2.5f, ahead: -5)
        .Put(Forces.Conveyor(2, 4), right: 5, ahead: -3).Put(Forces.Booster(), ahead: -3)
        .Put(Forces.Fan(reach: 3), right: 9.6f, ahead: -0.5f, turn: -90)
        .Put(Forces.PullField(2), right: -5.5f, ahead: 9).Pit(0.7f, right: -5.5f, ahead: 9)
        .Pit(1.53f, right: 4.5f, ahead: 8.5f).Put(Platforms.Turntable(1.5f), right: 4.5f, ahead: 8.5f)
        .Put(Forces.Stream(2, 5), ahead: 5, turn: 90)
        .Put(Zones.Of(() => new EnviromentProperty { drag = 3, angularDrag = 3 }, 1, 1), right: -2, ahead: -10)
        .Put(Zones.Of(() => new BallTextureSwitch(), 1, 1), right: 2, ahead: -10)
        .Put(Zones.Of(() => new ChangeBallLayer { LayerOnEnter = Layers.Ghost, LayerOnExit = Layers.Ball }, 1, 1),
            right: -2, ahead: 10)
        .Put(Zones.Of(() => new ResetPos { toPosition = ResetPos.ToPosition.RESTART }, 1, 1), right: 8, ahead: 11)
        .Put(Movers.Drifting(Nature.Cloud(Color.White), new(-14, 6, 14), new(14, 7, 18), new(0, 8, 30)))
        .Straight(7).Put(Movers.Windmill())
        .Ramp(5, rise: 0.8f).Put(Zones.Uphill)
        .Green().MarkInside(out var fromTheWest, turn: 90).MarkInside(out var fromTheEast, turn: -90)
        .From(west).Turn(90, radius: 3)
        .Gap(7, river: false).Put(Platforms.Ferry())
        .Straight(2.5f).Gap(3, rise: 2, river: false).Put(Platforms.Lift())
        .Turn(90, radius: 3).Downhill(5, drop: 1.2f).Join(fromTheWest)
        .From(east, width: 4).Turn(-90, radius: 3)
        .Straight(9).Put(Movers.Piston(), ahead: -3, turn: 180).Put(Movers.Pendulum())
        .Put(Movers.RollingStone(), ahead: 3)
        .Gap(3, river: false).Put(Movers.Drawbridge())
        .Turn(-90, radius: 3).Join(fromTheEast)
        .Link(Passages.Pipe(), pipeIn, pipeOut).Link(Passages.Portal(), portalIn, portalOut);
}

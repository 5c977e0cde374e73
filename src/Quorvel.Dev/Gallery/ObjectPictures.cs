/*
 * Builds a small hole around each exhibit, opens it for practice in one shared game and takes a
 * picture. An exhibit with ActsAfter then gets a straight stroke and a second picture. The last
 * part opens the windmill once more, puts the ball behind it and turns the camera, to show how the
 * view copes with an object in the way.
 */
namespace Quorvel.Dev;

/// <summary>
/// Each course object on a short lane of its own, from behind the ball; some again as they act on it.
/// </summary>
sealed class ObjectPictures : IGallerySet
{
    const float StrokeSpeed = 10;

    /// <summary>
    /// The height is the ball's radius, so the ball rests on ground at height 0.
    /// </summary>
    static readonly Vector3 BehindTheMill = new(0.8f, BallController.Radius, 5.6f);

    /// <summary>
    /// A plain piece goes on the standard lane through the second constructor. Whatever needs a
    /// gap, a pit or a passage lays its own stretch of the hole instead. The order here is the
    /// order of the pictures.
    /// </summary>
    static readonly Exhibit[] Exhibits =
    [
        new("barrier", Obstacles.Barrier(1.6f)),
        new("bumper", Obstacles.Bumper(), ActsAfter: 0.45f),
        new("gem", Traps.Gem, ActsAfter: 0.6f),
        new("tnt", Traps.Tnt(), ActsAfter: 0.55f),
        new("bear-trap", Traps.BearTrap(), ActsAfter: 0.9f),
        new("spring", Forces.Spring(), ActsAfter: 0.55f),
        new("conveyor", Forces.Conveyor(2, 3)),
        new("booster", Forces.Booster()),
        new("fan", site => Forces.Fan(reach: 3)(site.At(right: 1.9f, turn: -90))),
        new("pull-field", Forces.PullField(1.4f)),
        new("stream", Forces.Stream(2, 3)),
        new("sand", Zones.Patch(Terrain.Sand, 2.6f, 3)),
        new("ice", Zones.Patch(Terrain.Ice, 2.6f, 3)),
        new("slime", Zones.Patch(Terrain.Slime, 2.6f, 3)),
        new("slider", Movers.Slider()),
        new("piston", Movers.Piston()),
        new("spinner", Movers.Spinner(radius: 1)),
        new("pendulum", Movers.Pendulum()),
        new("rolling-stone", Movers.RollingStone()),
        new("bollard", Movers.Bollard(phase: 0.6f)),
        new("windmill", Movers.Windmill()),
        new("drawbridge", hole => hole.Gap(3).Put(Movers.Drawbridge())),
        new("ferry", hole => hole.Gap(7).Put(Platforms.Ferry())),
        new("lift", hole => hole.Gap(3, rise: 2).Put(Platforms.Lift())),
        new("sliding-deck", hole => hole.Gap(3).Put(Platforms.Sliding())),
        new("turntable", hole => hole.Plaza(5, 4).Pit(1.53f).Put(Platforms.Turntable(1.5f))),
        new("pipe", hole => hole.Straight(1.5f).Through(Passages.Pipe(), ahead: 7), ActsAfter: 1),
        new("portal", hole => hole.Straight(1.5f).Through(Passages.Portal(), ahead: 7), ActsAfter: 1.3f),
    ];

    public string Name => "objects";

    public bool HasTexts => false;

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options.AsReturningPlayer() with { NoBackend = true });
        foreach (var exhibit in Exhibits)
        {
            Open(game, exhibit);
            Look(exhibit.Name, after: 1.2f);
            // Without a time there is nothing to strike for, and one picture is enough.
            if (exhibit.ActsAfter is not { } seconds)
                continue;

            game.Strike(StrokeSpeed);
            // The time counts from the stroke: the bumper is pictured 0.45 s after it, the portal
            // 1.3 s.
            Look($"{exhibit.Name}-acting", seconds);
        }

        // The loop leaves its last exhibit open, so the windmill needs a new level.
        Open(game, new Exhibit("see-through", Movers.Windmill()));
        game.Do(() => BallController.i.PlaceAt(BehindTheMill));
        Look("see-through", after: 1.2f);
        // Only the camera turns; the ball stays where it was put.
        game.Do(() => CameraController.i.Yaw = 60);
        Look("see-through-aslant", after: 0.2f);

        void Look(string name, float after)
        {
            game.Wait(after);
            viewer.Look(game, name);
        }
    }

    static void Open(GameDriver game, Exhibit exhibit)
    {
        // Copies the test level with another hole: 1.2 of straight lane, the exhibit's own
        // stretch, 5 more of lane and the green. Each call lays a new Hole.
        var design = TestLevel.Design with
        {
            Hole = () => exhibit.Lay(new Hole(exhibit.Name, par: 2).Straight(1.2f)).Straight(5).Green(),
        };
        game.Practise(() => new LevelSite(Course.Prepare(design, dressed: true)));
    }

    /// <param name="ActsAfter">The seconds from a straight stroke to the moment that is worth a second picture.</param>
    sealed record Exhibit(string Name, Func<Hole, Hole> Lay, float? ActsAfter = null)
    {
        /// <summary>
        /// Adds 3.2 of lane before the piece, so with the 1.2 from Open it comes 4.4 after the
        /// start.
        /// </summary>
        public Exhibit(string name, Piece piece, float? ActsAfter = null)
            : this(name, hole => hole.Straight(3.2f).Put(piece), ActsAfter)
        {
        }
    }
}

/*
 * Checks that built courses can be played and that a tour's matches use its holes properly. The
 * course test builds a hole without its dressing, runs it as the one scene of an app, and probes
 * it with rays: along each leg of the routes for walls in the way, and outwards through
 * RollsToAWall for gaps in the floor or the walls. The tour test needs no scene and looks at level
 * numbers alone.
 */
namespace Quorvel.Game.Tests;

public class CourseKitTests
{
    /// <summary>
    /// A ball at rest has its centre one radius above the floor, and the rays start from that
    /// centre.
    /// </summary>
    const float BallHeight = BallController.Radius;

    /// <summary>Each is walled all round, and its ways meet in a different manner.</summary>
    static readonly Dictionary<string, Func<Hole>> Walks = new()
    {
        ["lanes"] = () => Tee().Straight(5, width: 2.4f, shift: 1).Turn(-120, 3, rise: 1).Corner(90).Humps(4).Green(),
        ["yards"] = () => Tee().Round(3, exit: 90).Ramp(5, 1).Plaza(7, 6, enter: 1.8f, rounding: 2).Cup(),
        ["overpass"] = () => Tee().Straight(10).Turn(135, 4, rise: 2).Turn(135, 4, rise: 2).Straight(9).Green(),
        ["fork"] = () => Tee().Round(3).MarkInside(out var fork).Ramp(12, 1).Green(4)
            .MarkInside(out var green, ahead: -1)
            .From(fork, turn: 75).Straight(4).Turn(-75, 3).Straight(5).Join(green, turn: -80),
    };

    public static TheoryData<string> Names => [.. Walks.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryWayHasAFloorIsOpenAheadAndIsWalledIn(string name)
    {
        var course = Course.Prepare(new LevelDesign(name, Tour.CASTLE, () => new Theme(), Walks[name]), dressed: false);
        var scene = new SceneSource(name, course.CreateNode);
        using var app = new App(new AppSettings { DataFolder = Path.GetTempPath(), Scenes = [scene] });
        app.Start();
        app.Frame(0.05f);
        using var scope = app.Enter();

        // Pairing a route with itself shifted by one point gives its legs: four points make three
        // pairs.
        foreach (var (from, to) in course.Routes.SelectMany(route => route.Zip(route.Skip(1))))
        {
            var ball = from + Vector3.Up * BallHeight;
            Assert.False(Physics.Raycast(ball, to - from, (to - from).Length(), Layers.Mask(Layers.Wall), out _),
                $"A wall bars the way from {from}.");
            // Headings run from 1 to 349 in steps of 12, which makes 30 directions from the start
            // of a leg.
            for (float heading = 1; heading < 360; heading += 12)
                RollsToAWall(ball, new Spot(default, heading).Forward);
        }
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void TheMatchesOfATourReachEveryHoleAndRepeatNoneWithinAMatch(int holes)
    {
        var tour = new TourDesign(Tour.SNOW, () => new Theme(), [.. Enumerable.Repeat(Tee, holes)]);
        var matches = tour.Sequence().sequence.Select(match => match.sequence).ToList();

        // Distinct drops repeats between matches, so a hole may return in another match, but none
        // may be missing. The next check forbids repeats inside one match.
        Assert.Equal(Enumerable.Range(1, holes), matches.SelectMany(levels => levels).Distinct().Order());
        Assert.All(matches, levels => Assert.Distinct(levels));
    }

    static Hole Tee() => new("Test", par: 3);

    /// <summary>Follows the floor in a straight line, which must hold until a wall is met.</summary>
    static void RollsToAWall(Vector3 ball, Vector3 way)
    {
        const float Step = 0.1f;
        // The ray looks two steps ahead while the ball moves one, so a wall is seen before the
        // centre passes it. Without a wall the walk ends at the floor check, once the floor runs
        // out.
        while (!Physics.Raycast(ball, way, 2 * Step, Layers.Mask(Layers.Wall), out _))
        {
            ball += way * Step;
            Assert.True(Physics.Raycast(ball, Vector3.Down, 0.9f, Layers.Mask(Layers.Ground), out var floor),
                $"There is neither floor nor wall at {ball}.");
            // A floor within one diameter of the centre carries the ball up or down with it. Over
            // a deeper one, down to 0.9, the ball keeps its height.
            if (floor.Distance < 2 * BallHeight)
                ball = floor.Point + Vector3.Up * BallHeight;
        }
    }
}

/*
 * Checks the golf bot and the tools built on it: the course check, the random barrage, and the
 * recording and filing of plays. Most tests run a whole level or a small built course and then
 * inspect the reports, misses or files that come out. Fixed seeds make runs repeatable, except in
 * the course check, which draws a new seed and names it in each problem.
 */
using static Quorvel.Journeys.PracticeGround;

namespace Quorvel.Journeys;

public class BotJourney
{
    const int FewRandomStrokes = 40;

    [Fact]
    public void TheBotHolesEveryLevelAndNoBallEscapesOrSticks()
    {
        // Each run looks somewhere new: the few strokes of one seed would only ever find the same places.
        var seed = Random.Shared.Next(1, 1_000_000);
        // Levels run side by side, up to one per processor, each with the same seed. To repeat a
        // failure, put the seed from its message in place of the random one.
        var reports = Holes
            .InParallel([.. Holes.All, "TestLevel"], Environment.ProcessorCount, level =>
                CourseCheck.Run(level, FewRandomStrokes, seed))
            .ToList();

        Assert.Empty(reports.SelectMany(report =>
            report.Problems.Select(problem => $"{report.Name}, seed {seed}: {problem}")));
        // No two levels may share a layout, which would happen if one were a copy of another or
        // the wrong one were loaded.
        Assert.Distinct(reports.Select(report => report.Layout));
    }

    [Theory]
    [InlineData("TestLevel")]
    [InlineData("11_CASTLE")]
    public void ADraggedStrokeEndsWhereTheBotTriedIt(string level)
    {
        using var game = Holes.NewGame(seed: 1);
        game.OpenLevel(level, data => data.recordGame = data.loadWithoutPlays = true);
        // With this off, full strokes stray by the club's spread, and a miss would say nothing
        // about the bot's forecast.
        game.Do(() => BallController.i.club!.enableClassicAccuracy = true);
        game.Bot = new GolfBot(game, Skill.Perfect with { Foresight = 10, Effort = 0.2f });

        var misses = new List<float>();
        while (game.Bot.Putt())
        {
            // The distance means something only once the ball has come to rest.
            game.Bot.WaitForTheBall();
            misses.Add(Vector3.Distance(game.BallPosition, game.Bot.Target));
        }

        // The hand may be one physics step late, which a mover can turn into anything.
        Assert.True(misses.Count(miss => miss < 0.2f) > misses.Count * 0.6f, string.Join(" ", misses));
    }

    [Fact]
    public void RandomStrokesFindALeakAndATrapThatNeverOpens()
    {
        using var game = OpenWithout(() =>
        [
            Floor(6, 6),
            Strip(new Beartrap(), 2),
            Strip(new ResetPos { isHole = true }, 400),
            new HoleRoute { lines = [[Vector3.Zero, Vector3.Forward * 3]] },
        ]);
        // Takes away the zone that would put a stray ball back, so that leaving the floor becomes
        // an escape the barrage can report.
        game.Do(() => Scenes.FindAll<ResetPos>().First(zone => !zone.isHole).Node.Destroy());

        var barrage = new Barrage(game, new Random(1), []);
        barrage.Fire(10);

        Assert.Contains(barrage.Escapes, line => line.Contains("fell out of the world"));
        Assert.Contains(barrage.Stuck, line => line.Contains("held by a trap"));
    }

    [Fact]
    public void RecordedPlaysAreFiledInPlaceOfTheOldAndFitOnlyTheirOwnHole()
    {
        var (level, other) = (Holes.All[0], Holes.All[1]);
        var plays = PlayMaker.Record(level, count: 2, seed: 1);
        using var game = Holes.NewGame(seed: 1);
        var shelf = new PlayShelf(game.DataFolder);

        // Twenty plays are filed first, then 8 × 2 = 16. Finding 16 files afterwards shows that
        // the second call replaced the first and did not add to it.
        game.Do(() => shelf.Replace(level, Enumerable.Repeat(plays[0], 20)));
        game.Do(() => shelf.Replace(level, Enumerable.Repeat(plays, 8).SelectMany(pair => pair)));

        Assert.Equal(16, shelf.FilesOf(level).Length);
        Assert.Equal(4, shelf.ReadDifficultyIndex()!.GetPlaysCountByDifficulty(level, PlayDifficulty.HARD));
        Assert.All(plays, play => Assert.InRange(play.waitedTimes[0], 0.6f, 2));
        game.Practise(level);
        // A copy, because the unchanged play is checked as well, both here and on the other hole.
        var hasty = plays[0].Copy();
        // Just under the 2 s limit, so this one change must bring the refusal.
        hasty.playTime = 1.9f;
        Assert.Null(game.Read(() => new PlayFit().ProblemOf(plays[0])));
        Assert.Equal("holes 1.90 s after GO, sooner than 2 s", game.Read(() => new PlayFit().ProblemOf(hasty)));
        game.Practise(other);
        Assert.NotNull(game.Read(() => new PlayFit().ProblemOf(plays[0])));
    }

    [Fact]
    public void APlayWhoseBallWasPinnedAgainstAWallKeepsThePlayRules()
    {
        // The first-timer of this hole wedges the ball where it jiggles at rest, which once gave it samples that
        // playback never reads.
        var play = Assert.Single(PlayMaker.Record("12_AZTEK", count: 1, seed: 1));
        // Null means that no rule is broken.
        Assert.Null(PlayRules.Fault(play));
    }
}

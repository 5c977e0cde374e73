/*
 * Plays a level with the bot for up to three rounds, keeps the best, and then starts a Barrage
 * from the places that the bot's balls visited. Practise is called before each round and again
 * before the barrage. Findings from both halves, with the game's exceptions, end up in one list of
 * problems.
 */
namespace Quorvel.Dev;

/// <summary>Has the bot hole a level, and then fires random strokes all over it.</summary>
public static class CourseCheck
{
    /// <summary>The club's spread can spoil any one round, so the bot's best of a few counts.</summary>
    const int BotRounds = 3;

    public static CourseReport Run(string level, int randomStrokes, int seed)
    {
        using var game = Holes.NewGame(seed);
        using var scout = new Scout(level);
        game.Practise(level);
        var route = game.Read(Scenes.Find<HoleRoute>) ?? throw game.Failure("This level has no route.");
        var (objects, layout) = game.Read(() => (CourseInventory.Objects(), CourseInventory.Layout()));

        var problems = new List<string>();
        var rests = new List<Vector3>();
        BotRound? best = null;
        // On a par 3, a round of 4 or fewer ends the loop. A missing round or score makes the
        // comparison false, so play goes on.
        for (var count = 0; count < BotRounds && !(best?.Strokes <= route.par + 1); count++)
        {
            var round = PlayWithBot(game, new GolfBot(game, Skill.Perfect, seed + count, scout), rests);
            // A round that was not holed counts as int.MaxValue, so one that was holed beats it; a
            // tie keeps the earlier round.
            best = best == null || (round.Strokes ?? int.MaxValue) < (best.Strokes ?? int.MaxValue) ? round : best;
            game.Practise(level);
        }

        if (best!.Strokes == null)
            problems.Add($"The bot did not hole it: {string.Join("; ", best.Diary)}");
        else if (best.Strokes > route.par + 1)
            problems.Add($"The bot took {best.Strokes} on a par {route.par}: {string.Join("; ", best.Diary)}");

        var barrage = new Barrage(game, new Random(seed), rests);
        barrage.Fire(randomStrokes);
        problems.AddRange([.. barrage.Escapes, .. barrage.Stuck, .. game.Exceptions.Distinct()]);
        game.Exceptions.Clear();
        return new CourseReport(
            level, route.title, route.par, best.Strokes, Math.Round(best.Seconds, 1), barrage.Escapes.Count,
            barrage.Stuck.Count, barrage.Falls, objects, layout, problems)
        {
            Diary = best.Diary,
        };
    }

    static BotRound PlayWithBot(GameDriver game, GolfBot bot, List<Vector3> rests)
    {
        var holed = false;
        try
        {
            holed = bot.HoleOut();
        }
        catch (DriverException failure)
        {
            // A driver failure becomes a diary line and the round counts as not holed, but its
            // resting places are still collected below.
            bot.Diary.Add(failure.Message);
        }

        rests.AddRange(bot.Visited);
        return game.Read(() => new BotRound(holed ? GameManager.i.moves : null, GameManager.i.matchTime, bot.Diary));
    }

    sealed record BotRound(int? Strokes, float Seconds, List<string> Diary);
}

namespace Quorvel.Dev;

/// <summary>Has the bot play a level at a spread of skills while the game records it.</summary>
public static class PlayMaker
{
    /// <summary>Nobody wants to wait for an opponent who takes longer, or more strokes over par.</summary>
    const float LongestPlay = 75;

    const int MostOverPar = 5;
    const int AttemptsPerPlay = 12;

    /// <summary>A skill that keeps failing a hole is raised by this much.</summary>
    const float SkillRaise = 0.04f;

    /// <summary>From the clumsiest play to the best. Every one ends in the cup.</summary>
    public static List<AllData> Record(string level, int count, int seed)
    {
        // Holes would otherwise share their run of slips, and the same opponent would be unlucky on all of them.
        var random = new Random(level.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)));
        using var game = Holes.NewGame(random.Next());
        using var scout = new Scout(level);
        return [.. Enumerable.Range(0, count).Select(index => RecordOne(SkillOf(index, count)))];

        AllData RecordOne(float skill)
        {
            for (var attempt = 0; attempt < AttemptsPerPlay; attempt++)
            {
                var human = Skill.Human(MathF.Min(skill + attempt * SkillRaise, 1));
                var bot = new GolfBot(game, human, random.Next(), scout);
                if (TryOnce(game, level, bot) is { } play)
                    return play;
            }

            throw new DriverException($"The bot made no play of {level} fit for an opponent. Try: courses {level}");
        }
    }

    /// <summary>The bot's play of the level, if it is fit for an opponent.</summary>
    public static AllData? TryOnce(GameDriver game, string level, GolfBot bot)
    {
        game.OpenLevel(level, data => data.recordGame = data.loadWithoutPlays = true);
        bot.MostStrokes = game.Read(() => Scenes.Find<HoleRoute>()!.par) + MostOverPar;
        return bot.HoleOut() ? game.Read(TakePlay) : null;

        AllData? TakePlay()
        {
            var play = RewindController.i.TakePlay($"/{level}");
            return play.playTime <= LongestPlay && new PlayFit().ProblemOf(play) == null ? play : null;
        }
    }

    /// <summary>The easiest quarter are all first-timers, whom a beginner can beat.</summary>
    static float SkillOf(int index, int count)
    {
        var lastOfTheEasiest = count / 4 - 1;
        return Math.Max(index - lastOfTheEasiest, 0) / (float)(count - 1 - lastOfTheEasiest);
    }
}

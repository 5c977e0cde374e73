namespace Quorvel.Dev;

/// <summary>Has the bot play a level at a spread of skills while the game records it.</summary>
public static class PlayMaker
{
    /// <summary>
    /// Nobody wants to wait for an opponent who takes longer, or more strokes over par. A player who holes out in
    /// 20 s then waits at most as long again.
    /// </summary>
    const float LongestPlay = 40;

    /// <summary>What a hole gets, one after the other, that nobody can play within the usual time.</summary>
    static readonly float[] LongerPlays = [45, 55, 75];

    const int MostOverPar = 5;

    /// <summary>
    /// The skills of the plays, from the clumsiest to the best, as shares of a hole's plays. A beginner beats most
    /// first-timers, and few of the best, who play well but know no hole by heart. Built-in plays are rated in four
    /// quarters by size, one to each difficulty. Their middle two differ little in skill: the rating sorts such plays
    /// into the slower and the quicker, and on short holes the countdown that quick opponents start is what a beginner
    /// feels most.
    /// </summary>
    static readonly SkillGroup[] BuiltInSkills =
        [new(0.25f, 0, 0), new(0.25f, 0.04f, 0.09f), new(0.25f, 0.05f, 0.1f), new(0.25f, 0.3f, 0.5f)];

    /// <summary>
    /// A backend bundles four plays of neighbouring size into each package, so that its easiest packages draw on the
    /// largest six of sixteen plays and its hardest never on the smallest: first-timers take up more of its seed, and
    /// the best lie further from the rest.
    /// </summary>
    static readonly SkillGroup[] PackagedSkills =
        [new(0.375f, 0, 0), new(0.1875f, 0.02f, 0.1f), new(0.1875f, 0.08f, 0.18f), new(0.25f, 0.45f, 0.7f)];

    /// <summary>
    /// Tours that answer the usual packaged skills with uneven steps of difficulty, as the beginner's places show. On
    /// INDIAN and HOBBIT a player below the beginner's skill loses to it almost as surely as a first-timer, so the
    /// middle difficulties were nearly as easy as EASY and even HARD let it through: their middle players come close
    /// to the beginner. INDIAN has a first-timer fewer, as with six the first-timers among its MEDIUM_EASY packages
    /// kept that difficulty easy whatever the others' skill. On FANTASY the middle players who fit its long holes in
    /// time are the luckier ones, and beat the beginner too often at MEDIUM_HARD: its upper middle players are weaker.
    /// </summary>
    static readonly Dictionary<Tour, SkillGroup[]> TourSkills = new()
    {
        [Tour.INDIAN] = [new(0.3125f, 0, 0), new(0.4375f, 0.18f, 0.28f), new(0.25f, 0.4f, 0.6f)],
        [Tour.HOBBIT] = [new(0.375f, 0, 0), new(0.375f, 0.18f, 0.28f), new(0.25f, 0.4f, 0.6f)],
        [Tour.FANTASY] =
            [new(0.375f, 0, 0), new(0.1875f, 0.02f, 0.1f), new(0.1875f, 0.04f, 0.12f), new(0.25f, 0.45f, 0.7f)],
    };

    const int AttemptsPerPlay = 40;

    /// <summary>A skill that keeps failing a hole is raised by this much.</summary>
    const float SkillRaise = 0.01f;

    /// <summary>
    /// How many fitting plays a first-timer makes, of which the clumsiest is kept. Those that fit the time are the
    /// luckier ones, and would otherwise play like somebody who has been round before.
    /// </summary>
    const int FirstTimerTries = 8;

    /// <summary>From the clumsiest play to the best. Every one ends in the cup.</summary>
    public static List<AllData> Record(string level, int count, int seed)
    {
        // Holes would otherwise share their run of slips, and the same opponent would be unlucky on all of them.
        var random = new Random(level.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)));
        using var game = Holes.NewGame(random.Next());
        using var scout = new Scout(level);
        var longest = LongestPlay;
        var skills = PlayShelf.IsBuiltIn(level)
            ? BuiltInSkills
            : TourSkills.GetValueOrDefault(Holes.TourOf(level), PackagedSkills);
        return [.. Enumerable.Range(0, count).Select(index => SkillOf(index, count, skills)).Select(RecordAs)];

        AllData RecordAs(float skill) => skill > 0
            ? RecordOne(skill)
            : Enumerable.Range(0, FirstTimerTries).Select(_ => RecordOne(skill))
                .MaxBy(play => (play.moves, play.playTime))!;

        AllData RecordOne(float skill)
        {
            while (true)
            {
                for (var attempt = 0; attempt < AttemptsPerPlay; attempt++)
                {
                    var human = Skill.Human(MathF.Min(skill + attempt * SkillRaise, 1));
                    var bot = new GolfBot(game, human, random.Next(), scout);
                    if (TryOnce(game, level, bot, longest) is { } play)
                        return play;
                }

                if (longest >= LongerPlays[^1])
                {
                    throw new DriverException(
                        $"The bot made no play of {level} fit for an opponent. Try: courses {level}");
                }

                longest = LongerPlays.First(seconds => seconds > longest);
                Console.Error.WriteLine($"Nobody plays {level} within the usual time: its plays may take {longest} s.");
            }
        }
    }

    /// <summary>The bot's play of the level, if it is fit for an opponent.</summary>
    public static AllData? TryOnce(GameDriver game, string level, GolfBot bot, float longest = LongestPlay)
    {
        game.OpenLevel(level, data => data.recordGame = data.loadWithoutPlays = true);
        bot.MostStrokes = game.Read(() => Scenes.Find<HoleRoute>()!.par) + MostOverPar;
        return bot.HoleOut() ? game.Read(TakePlay) : null;

        AllData? TakePlay()
        {
            var play = RewindController.i.TakePlay($"/{level}");
            return play.playTime <= longest && new PlayFit().ProblemOf(play) == null ? play : null;
        }
    }

    static float SkillOf(int index, int count, SkillGroup[] groups)
    {
        var first = 0;
        foreach (var group in groups)
        {
            var size = Math.Max((int)MathF.Round(group.Share * count), 1);
            if (index < first + size || group == groups[^1])
                return float.Lerp(group.Least, group.Most, Math.Min(index - first, size - 1) / (float)Math.Max(size - 1, 1));
            first += size;
        }

        throw new InvalidOperationException("There are no skills to record with.");
    }

    readonly record struct SkillGroup(float Share, float Least, float Most);
}

namespace Quorvel.Dev;

/// <summary>
/// The four opponents of the tutorial round. Three finish while a beginner is still putting, which starts the
/// countdown; the fourth is still out when it ends, so that the penalty comes up whatever the player does.
/// </summary>
static class TutorialPlays
{
    const int Attempts = 60;

    /// <summary>Nobody holes in one, so that a good first attempt wins.</summary>
    static readonly Opponent[] Opponents =
    [
        new(Skill: 0.7f, Thought: 2, Strokes: 2, Seconds: (7, 11)),
        new(Skill: 0.2f, Thought: 1.8f, Strokes: 3, Seconds: (11, 15)),
        new(Skill: 0.1f, Thought: 2.4f, Strokes: 3, Seconds: (14, 18)),
        new(Skill: 0, Thought: 7.5f, Strokes: 4, Seconds: (34, 50)),
    ];

    public static List<AllData> Record(int seed)
    {
        string level = TutorialLevel.Design.SceneName;
        var random = new Random(seed);
        using var game = Holes.NewGame(seed);
        using var scout = new Scout(level);
        return [.. Opponents.Select(RecordOne)];

        AllData RecordOne(Opponent wanted)
        {
            var skill = Skill.Human(wanted.Skill) with { Thought = (wanted.Thought, wanted.Thought + 1) };
            for (int attempt = 0; attempt < Attempts; attempt++)
            {
                var bot = new GolfBot(game, skill, random.Next(), scout);
                if (PlayMaker.TryOnce(game, level, bot, longest: wanted.Seconds.Most) is { } play
                    && play.moves == wanted.Strokes && play.playTime >= wanted.Seconds.Least)
                {
                    return play;
                }
            }

            throw new DriverException($"The bot made no play like {wanted}.");
        }
    }

    sealed record Opponent(float Skill, float Thought, int Strokes, (float Least, float Most) Seconds);
}

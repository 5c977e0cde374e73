namespace Quorvel.Game;

public static partial class LString
{
    public const string LEVEL_NEEDED = nameof(LEVEL_NEEDED);
    public const string NAME = nameof(NAME);
    public const string WELCOME = nameof(WELCOME);
    public const string AWESOME_NEW = nameof(AWESOME_NEW);
    public const string THE_PLAYER_WITH = nameof(THE_PLAYER_WITH);
    public const string ROUND_COUNTDOWN = nameof(ROUND_COUNTDOWN);
    public const string COUNTDOWN_STARTS = nameof(COUNTDOWN_STARTS);
    public const string PENALTY_SCORE = nameof(PENALTY_SCORE);
    public const string IF_YOU_RUN = nameof(IF_YOU_RUN);
    public const string REWARDS = nameof(REWARDS);
    public const string TOTAL_SHOTS = nameof(TOTAL_SHOTS);
    public const string SETTINGS = nameof(SETTINGS);
    public const string TAP_TO_CONTINUE = nameof(TAP_TO_CONTINUE);
    public const string PROFILE = nameof(PROFILE);

    /// <summary>The unit after the penalty score; <see cref="FINISHED_WITH_1"/> names the words before it.</summary>
    public const string FINISHED_WITH_UNIT = "FINISHED_WITH_1";
    public const string QUIT_THE_GAME = nameof(QUIT_THE_GAME);
    public const string QUIT = nameof(QUIT);
    public const string QUIT_LOSES_REQUEST = nameof(QUIT_LOSES_REQUEST);
    public const string LETTER_NOT_SHOWN = nameof(LETTER_NOT_SHOWN);

    /// <summary>The id of the place where a tour is played, such as "Castle Meadows".</summary>
    public static string PlaceOf(Tour tour) => $"TOUR_{tour}";
}

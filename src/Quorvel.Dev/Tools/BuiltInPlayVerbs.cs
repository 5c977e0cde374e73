/*
 * Verbs for looking after the folders of recorded plays on this machine: filing, rating, deleting
 * and checking them, and emptying their counts. Each constructor declares its options and keeps
 * functions that read them. Those functions have values only once the base class has parsed the
 * command line, so they are called from Work or Scene and not from a constructor. Work then hands
 * the values to one of the game's own components, which does the job.
 */
namespace Quorvel.Dev;

sealed class TradePlaysVerb : ToolVerb
{
    readonly Func<string> untraded;
    readonly Func<string> path;
    readonly Func<Naming> naming;

    public TradePlaysVerb() : base("trade-plays", "File new plays among the built-in ones.")
    {
        // The default is read from a fresh component, so it follows that component's own setting.
        untraded = Option("--source", "The folder of the new plays.", new TradePlays().untradedFolder);
        path = Option("--path", "The folder of the built-in plays.", PlayPaths.ProjectFolder);
        naming = Option("--names", "Any: numbered on, by level. Marked: only those with # or *. Final: not renumbered.",
            Naming.Any);
    }

    enum Naming
    {
        Any,
        Marked,
        Final,
    }

    protected override async Routine Work()
    {
        // A missing source folder throws here, which the base class logs as an error, so the run
        // fails before any play is filed.
        var tool = new TradePlays { untradedFolder = Existing(untraded()), path = path() };
        // Any has no arm of its own and takes the last one.
        Action file = naming() switch
        {
            Naming.Marked => tool.Trade,
            Naming.Final => tool.RenameAndTrade,
            _ => tool.TradePlaysNew,
        };
        file();
    }
}

sealed class RatePlaysVerb : ToolVerb
{
    readonly Func<string> path;
    readonly Func<Tour[]> tours;

    public RatePlaysVerb() : base("rate-plays",
        "Rate the built-in plays into the four difficulties, and write the index anew.")
    {
        path = Option("--path", "The folder of the built-in plays.", PlayPaths.ProjectFolder);
        tours = Option<Tour[]>("--tours", "The tours that the index is to hold.", [Tour.CASTLE, Tour.SNOW]);
    }

    /// <summary>
    /// The chosen tours' level pairs are joined in the order given, CASTLE and then SNOW by
    /// default. NONE would bring in every tour's.
    /// </summary>
    protected override async Routine Work() => new TradePlays
    {
        path = Existing(path()),
        levelDictionarie = { levelPairs = [.. tours().SelectMany(tour => LevelsOf(tour).levelPairs)] },
    }.RatePlays();
}

sealed class ResetPlayCountsVerb : ToolVerb
{
    readonly Func<string> path;

    public ResetPlayCountsVerb() : base("reset-play-counts", "Write an empty catalogue of play counts.") =>
        path = Required<string>("--path", "The folder of the built-in plays.");

    protected override async Routine Work() => new TradePlays { path = path() }.ResetSavedPlaysCount();
}

sealed class DeleteSavedPlaysVerb : ToolVerb
{
    readonly Func<string> level;
    readonly Func<string> path;
    readonly Func<bool> all;

    public DeleteSavedPlaysVerb() : base("delete-saved-plays",
        "Delete a level's last play that was saved on this machine.")
    {
        level = Required<string>("--level", "Such as 3_CASTLE.");
        path = Option("--path", "The folder of the built-in plays.", PlayPaths.ProjectFolder);
        all = Option("--all", "Delete all of the level's plays.", false);
    }

    /// <summary>
    /// The level is also the scene that the game opens. It is read while the game is configured,
    /// outside the try around Work, so an unknown name is thrown on and not logged there.
    /// </summary>
    protected override string Scene =>
        Holes.All.Contains(level()) ? level() : throw new LaunchException($"There is no level named '{level()}'.");

    protected override async Routine Work()
    {
        // The controller is the game's shared instance, so it must be pointed at the folder before
        // either deletion.
        RewindController.i.path = Existing(path());
        if (all())
            RewindController.i.DeleteAllPlays();
        else
            RewindController.i.DeleteLastPlay();
    }
}

sealed class VerifyReplaysVerb : ToolVerb
{
    readonly Func<string> source;

    public VerifyReplaysVerb() : base("verify-replays", "Check that every play file of a folder can be read.") =>
        source = Required<string>("--source", "The folder of the plays.");

    protected override Routine Work() => new PlayPackageManager { sourcePath = source() }.VerifyReplays();
}

/*
 * Verbs for the game's configuration, its item catalogue, its level tables and some small
 * developer operations. Each runs inside the windowless game that the base class starts, and calls
 * the game's own managers. Results are reported through the log, which also decides the exit code:
 * a warning or an error there makes the verb fail.
 */
namespace Quorvel.Dev;

sealed class RemoteConfigVerb : ToolVerb
{
    readonly Func<bool> store;
    readonly Func<bool> console;

    public RemoteConfigVerb() : base("remote-config",
        "Show this version's configuration in the cloud store, or write it.")
    {
        store = Option("--store", "Write it first. On a server, this needs the setting operatorKey.", false);
        console = Option("--console", "What to write for isConsoleEnabled.", false);
    }

    protected override async Routine Work()
    {
        var cloud = FirebaseManager.i;
        // The write comes before the read below, so what is shown at the end is what the store
        // gives back and not the local object.
        if (store())
        {
            var config = new FirebaseConfig { isConsoleEnabled = console() };
            config.SetAppVersion();
            await cloud.SaveConfigEnum(config);
            // Without this return, a failed write would be followed by showing a configuration as
            // if it had been stored.
            if (cloud.hasError)
                return;
        }

        // If this leaves no configuration, nothing is printed.
        await cloud.DownloadAndManageConfig();
        if (cloud.config != null)
            Log.Info(WireJson.Write(cloud.config));
    }
}

sealed class ExportCatalogueVerb : ToolVerb
{
    readonly Func<int> version;
    readonly Func<string> file;

    public ExportCatalogueVerb() : base("export-catalogue",
        "Export the item catalogue in the form that a backend imports.")
    {
        version = Option("--catalogue-version", "The version to give it.", 1);
        file = Option("--file", "Where to copy it, besides the data folder.", "catalog.json");
    }

    protected override async Routine Work()
    {
        // The export has to come first, because the next step copies the file that it leaves in
        // the data folder.
        PossibleRewardManager.i.GeneratePlayFabCatalog(version());
        SafeFile.Replace(file(), File.ReadAllBytes(Device.DataPath(PossibleRewardManager.ExportFile)));
        Log.Info(file());
    }
}

sealed class CheckLevelsVerb() : ToolVerb("check-levels", "Hold the tours' level counts and cycles against the scenes.")
{
    /// <summary>
    /// A new LoadingManager is given the sequences from Tours, so these are checked and not those
    /// of the running game's own manager.
    /// </summary>
    protected override async Routine Work() =>
        new LoadingManager { levelSequence = Tours.Sequences() }.CheckLevelSequence();
}

sealed class OperationVerb : ToolVerb
{
    readonly Func<Operation> operation;

    public OperationVerb() : base("operation", "Run one of the small developer operations, most of them on --data.") =>
        operation = Required<Operation>("--run", "Which one.");

    /// <summary>
    /// The member names are the words that --run accepts, so renaming one changes the command line.
    /// </summary>
    enum Operation
    {
        ResetTutorial,
        SkipTutorial,
        ResetScore,
        DeleteAllItems,
        UnlockAllItems,
        RandomNumber,
        ClubCurves,
    }

    protected override async Routine Work()
    {
        // ClubCurves is reached through the last arm. A new operation needs an arm of its own, or
        // it would show the curves.
        Action run = operation() switch
        {
            Operation.ResetTutorial => LoadingManager.ResetTutorial,
            Operation.SkipTutorial => LoadingManager.SkipTutorial,
            Operation.ResetScore => ScoreManager.i.ResetScorePreferences,
            Operation.DeleteAllItems => ItemsManager.i.DeleteAllItems,
            Operation.UnlockAllItems => ItemsManager.i.unlockAllItems,
            Operation.RandomNumber => FirebaseManager.getRanomNumber,
            _ => ShowClubCurves,
        };
        run();
    }

    static void ShowClubCurves()
    {
        // The order matters: the curves are set first, then the values are taken from them, and
        // only then is one line logged for each level.
        ClubAccuracySettings.i.SetCurves();
        ClubAccuracySettings.i.SetValuesFromCurve();
        foreach (var level in ClubAccuracySettings.i.accuraciesAtLevels)
            Log.Info(level.GetValues().ArrayToString());
    }
}

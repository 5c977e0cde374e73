/*
 * Registers the commands once, in Start, with the DebugConsole's table, which later calls them
 * from typed lines. Club commands go through EquippedClub and do nothing when it finds no club.
 * Level commands meet in Load, which checks the number, and then in JumpTo, which loads the scene
 * by name.
 */
namespace Quorvel.Game;

/// <summary>
/// The game's own console commands. They act on the live objects and the preferences, past the backend.
/// </summary>
public sealed class GameCommands : PersistentManager<GameCommands>
{
    protected override void Start()
    {
        var data = Datacontainer.i;
        var commands = DebugConsole.i.Commands;
        data.displaySceneNames = true;

        commands.Add<string>("game.log", "Enter log to console", DebugToConsole);
        commands.Add("club.showClub", "Show the current equipped club", ShowClub);
        commands.Add<int>("club.setPower", "Set club's power", SetPower);
        commands.Add<int>("club.setAccuracy", "Set club's accuracy", SetAccuracy);
        commands.Add<float>("club.setGuideline", "Set club's guideline", EquippedClub.SetGuideline);
        commands.Add<int>("club.setOverpower", "Set club's overpower", SetOverpower);
        commands.Add("Loadtest", "Loads the test level", LoadTestLevel);
        commands.Add("Loadmenu", "Loads menu", LoadMenu);
        commands.Add<bool>("Loadwithoutplays", "Sets if you want to play without replays",
            on => data.loadWithoutPlays = on);
        // Each of these tours has two forms under one name: the bare one takes the next level in
        // turn, the one with a number loads that level.
        commands.Add("aztek", "Loads aztek levels", () => LoadNextOf(Tour.AZTEK));
        commands.Add("zombie", "Loads zombie levels", () => LoadNextOf(Tour.ZOMBIE));
        commands.Add("snow", "Loads zombie levels", () => LoadNextOf(Tour.SNOW));
        commands.Add<int>("aztek", "Loads zombie levels", level => Load(Tour.AZTEK, level));
        commands.Add<int>("zombie", "Loads zombie levels", level => Load(Tour.ZOMBIE, level));
        commands.Add<int>("snow", "Loads zombie levels", level => Load(Tour.SNOW, level));
        // ScoreManager.i is read here and not when the command is typed, so it must exist by now,
        // and the command stays bound to this object. The same goes for ItemsManager.i below.
        commands.Add("AddCoins", "Adds 10000 coins", ScoreManager.i.CoinAdd);
        commands.Add("AddGems", "Adds 10000 gems", ScoreManager.i.GemAdd);
        commands.Add("AddXP", "Adds 10000 coins", ScoreManager.i.AddXp);
        commands.Add("MaxLevel", "Adds a lot of XP to set max Level", ScoreManager.i.AddALotXp);
        commands.Add("UnlockAllItems", "Unlocks all items", ItemsManager.i.unlockAllItems);
        commands.Add("GemTest", "Loads Gem Test Level", () => JumpTo("GemTest"));
        commands.Add<bool>("UnlimitedConsum", "Sets consumables to unlimited uses",
            on => data.unlimitedConsumables = on);
        commands.Add<int>("SetJumpAngle", "Sets jump consumable value", SetJumpAngle);
    }

    static void DebugToConsole(string text) => Log.Info(text);

    static void ShowClub() => EquippedClub.Find()?.DebugClubParametres();

    static void SetPower(int level)
    {
        // Comparing with true covers both a missing club and a refused level; the ball's own
        // strength is then left alone too.
        if (EquippedClub.Find()?.SetPowerLevel(level) != true)
            return;

        BallController.i.forceStrenghtWithoutClub = level;
        Log.Info($"Club's power was set to {level}");
    }

    static void SetAccuracy(int level)
    {
        if (EquippedClub.Find()?.SetAccuracyLevel(level) == true)
            Log.Info($"Club's accuracy was set to {level}");
    }

    static void SetOverpower(int level)
    {
        if (EquippedClub.Find()?.SetOverpowerLevel(level) == true)
            Log.Info($"Club's overpower was set to {level}");
    }

    static void SetJumpAngle(int degrees)
    {
        // Uses Instance, which may be null, because the command can be typed where there is no
        // ball.
        if (BallController.Instance is { } ball)
            ball.cunsumableAngle = degrees;
        else
            Log.Error("Enter playmode to set jump angle");
    }

    static void LoadTestLevel()
    {
        Datacontainer.i.loadWithoutPlays = true;
        LoadingManager.Instance?.LoadLevel(SceneIndex.TestLevel);
    }

    static void LoadMenu() => LoadingManager.Instance?.LoadLevel(SceneIndex.MainMenu);

    /// <summary>
    /// The turn is kept in the preferences and moves on with each call: in a tour of 12 levels, a
    /// stored 13 loads level 1 and stores 2.
    /// </summary>
    static void LoadNextOf(Tour tour) => Load(tour, Datacontainer.i.levelDictionary.TakeNextInTurn(tour));

    static void Load(Tour tour, int level)
    {
        // Sounds stop before the number is checked, so a refused number silences them as well.
        AudioManager.Instance?.StopAll();
        // A tour that is not in the dictionary has a maximum of -1, so every number is refused.
        if (level <= 0 || level > Datacontainer.i.levelDictionary.GetMaxLevel(tour))
            Log.Error("Wrong level number");
        else
            JumpTo(LevelDictionary.SceneName(level, tour));
    }

    /// <summary>
    /// No plays are loaded for a level that is jumped to, and one that expects opponents would be left at once.
    /// </summary>
    static void JumpTo(string scene)
    {
        // The flag outlasts the jump: among these commands only "Loadwithoutplays" can switch it
        // off again.
        Datacontainer.i.loadWithoutPlays = true;
        Scenes.Load(scene);
    }
}

namespace Quorvel.Game;

// A round's four plays are built in or come in a cloud package; real players' plays then replace them slot by slot.
public sealed partial class Datacontainer
{
    const string DifficultySetKey = "SetDifficulty";

    /// <summary>The difficulty index of the built-in plays.</summary>
    public AllLevelDifficultyData allLevel = new();

    public void GetLevelJsonAll() => allLevel = RewindController.GetLevelJsonAll() ?? new();

    /// <summary>Ends the match without a result, and goes to another scene.</summary>
    public void LeaveMatch(int scene = SceneIndex.MainMenu)
    {
        if (LoadingManager.i.IsLeaving)
            return;

        nextLevel = 0;
        roundEnd = false;

        // The tutorial's switches must not follow the player into real matches: its round ends it, and its first
        // hole, which only a lost link can end early, begins again.
        if (onboardingPlayers)
            OnboardingManager.FinishTutorialLevels();
        LoadingManager.i.LoadLevel(onboarding ? SceneIndex.OnBoarding : scene);
    }

    public async Routine LoadReplays(string level)
    {
        Prefs.SetBool(DifficultySetKey, true);
        playDifficulty = TourDifficulty.Of(levelFamilyName);
        if (nextLevel == 0)
            DressOpponents();
        loadedPlays = [];

        var real = await LoadPlaysFromOtherPlayers(level, playDifficulty);
        if (levelFamilyName is Tour.CASTLE or Tour.SNOW)
        {
            await LoadPlaysLocally(level, playDifficulty, Prefs.GetInt(PlayedKey(level)));
            Prefs.SetInt(PlayedKey(level), 1);
        }
        else
        {
            await LoadPlaysViaFirebase(level, playDifficulty, played: 1);
        }

        // A short list stays short, and the level then gives the match up.
        for (int slot = 0; slot < Math.Min(real.Length, loadedPlays.Count); slot++)
            loadedPlays[slot] = real[slot];
    }

    /// <summary>In the first round their authors become the opponents, and stay so for the match.</summary>
    public async Routine<AllData[]> LoadPlaysFromOtherPlayers(string level, PlayDifficulty difficulty)
    {
        var replays = await ReplayDataManager.I.LoadNextReplays(level, difficulty, replaysOnly: nextLevel > 0) ?? [];
        foreach (var (slot, found) in replays.Index())
        {
            Log.Info($"Found real player: {found.player?.name ?? found.replay.loadedPlayName}");
            if (found.player != null)
                DressAs(found.player, slot);
        }
        return [.. replays.Select(found => found.replay)];
    }

    public async Routine LoadPlaysLocally(string level, PlayDifficulty difficulty, int played)
    {
        loadedPlays = RewindController.i.LoadPlays(level, difficulty, played) ?? [];
        await Wait.Seconds(0.1f);
        if (nextLevel == 0)
            await LoadingManager.i.RevealOpponents();
    }

    public async Routine LoadPlaysViaFirebase(string level, PlayDifficulty difficulty, int played)
    {
        await RewindController.i.LoadPlaysFromPackageFireBase(level, difficulty, played);
        loadedPlays = RewindController.i.firebaseLoadedPlays;
    }

    public async Routine LoadPlaysOnboarding()
    {
        Log.Info("Loading onboarding");
        await Wait.Seconds(1);
        try
        {
            if (nextLevel == 0)
                DressOpponents();
        }
        catch (DivideByZeroException)
        {
            Log.Info("There are not enough effects");
        }

        string level = Scenes.NameOf(sceneToLoad);
        loadedPlays = [];
        for (int number = 1; number <= Standings.Opponents; number++)
        {
            if (RewindController.i.LoadPlay(number, level, Prefs.GetInt(PlayedKey(level))) is { } play)
                loadedPlays.Add(play);
            Prefs.SetInt(PlayedKey(level), 1);
        }
    }

    static string PlayedKey(string level) => level + "_played";

    partial void StartOpponents()
    {
        ReadNames();
        GetLevelJsonAll();
    }
}

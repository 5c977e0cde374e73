/*
 * Turns a load request into a scene that loads in the background. Matchmake sends a request by
 * name through PrepareRound, which picks the level and gathers opponents and plays, and other
 * requests through PrepareSceneByIndex, which also stages the tutorial's search. Both return a
 * scene index, and only then does the load start, with activation held back. Datacontainer carries
 * the state of the match between the steps and from round to round.
 */
namespace Quorvel.Game;

// What the loading scene does with a request: find the round's level and opponents, then load it.
public sealed partial class LoadingManager
{
    const float OpponentsOnShowSeconds = 1.5f;

    public void CancelMatchMaking()
    {
        // With levelLoadFastInt other than 0 the press is ignored, so neither the coin flag nor
        // the round number changes.
        if (levelLoadFastInt != 0)
            return;

        AudioManager.Sfx("click");
        Datacontainer.i.addBackCoinsFromLastTour = true;
        Datacontainer.i.nextLevel = 0;
        LoadLevelFast(SceneIndex.MainMenu);
    }

    public async Routine Matchmake()
    {
        var data = Datacontainer.i;
        if (data.nextLevel > 0)
            await Wait.Seconds(fadeLength);
        else
            AudioManager.Instance?.StopAll();

        if (data.testVersion)
        {
            Scenes.Load(TestScene);
            return;
        }

        // Stays null during the preparation, so an earlier load cannot be taken for this one.
        loadOperation = null;
        foreach (var slot in playerElements)
            slot.SetState(PlayerUIElement.State.Searching);
        await Wait.EndOfFrame;

        if (loadState == LoadState.NONE)
        {
            Log.Error("NO LOAD STATE ASSIGNED");
            return;
        }

        int scene = loadState == LoadState.NAME ? await PrepareRound(data) : await PrepareSceneByIndex(data);
        loadOperation = Scenes.LoadInBackground(scene, allowActivation: false);
    }

    async Routine<int> PrepareRound(Datacontainer data)
    {
        string level = App.Current.Get<LevelChoice>().NextScene(levelFamilyName, levelSequence);
        if (data.nextLevel == 0)
        {
            // Only the first round clears the standings and draws names, so the opponents last for
            // the match. The names must exist before LoadReplays, which dresses the opponents by
            // them.
            data.roundPositions = [];
            data.roundEndPositions = [];
            data.GenerateEnemyNames();
            ShowInSlot(0, data.playerName);
            await Wait.Seconds(fadeLength);
        }

        downloadProgress = data.nextLevel > 0;
        if (data.loadWithoutPlays)
            data.loadedPlays = [];
        else
            await data.LoadReplays(level);

        // The fades are not awaited, so both run side by side during the pause below.
        _ = roundText.FadeTo(1, fadeLength).Linear();
        _ = progressBar?.FadeTo(1, fadeLength).Linear();
        await Wait.Seconds(OpponentsOnShowSeconds);
        return Scenes.IndexOf(level);
    }

    async Routine<int> PrepareSceneByIndex(Datacontainer data)
    {
        data.loadedPlays = [];
        if (sceneToLoad != SceneIndex.OnBoarding)
            return sceneToLoad;

        if (data.onboarding)
        {
            FirebaseManager.i.ReadTourDatas();
            await Wait.Seconds(OpponentsOnShowSeconds);
            data.GenerateEnemyNames();
        }
        else if (data.onboardingPlayers)
        {
            await PrepareTutorialRound(data);
        }
        return sceneToLoad;
    }

    async Routine PrepareTutorialRound(Datacontainer data)
    {
        SetupScreenForLevelLoading();
        data.GenerateEnemyNames();
        // Started without awaiting, so the plays load while the opponents are revealed; the wait
        // at the end holds the scene back until they are there. The names come first because both
        // the dressing and the reveal read them.
        var plays = Run(data.LoadPlaysOnboarding());
        ShowInSlot(0, data.playerName);
        await Wait.Seconds(fadeLength);

        for (int opponent = 0; opponent < Standings.Opponents; opponent++)
        {
            await Wait.Seconds(Rng.Range(0.01f, 0.3f));
            AddLoadedPlayer(opponent);
            await Wait.Seconds(Rng.Range(0.1f, 0.5f));
        }
        await Wait.Seconds(0.5f);
        await Wait.Until(() => plays.IsDone);
    }
}

namespace Quorvel.Game;

// Stores a finished round, and goes on to the next or to the match's result.
public sealed partial class UIManager
{
    const float StoringSeconds = 1;

    /// <summary>The player's place in the round, from 1.</summary>
    public int playerPos;

    public void OrderAndGetPlayerPosFirstRound()
    {
        if (Data.nextLevel == 0)
            TakePlayerPosFrom(orderedPositions);
    }

    public void AddEndResultPositions(List<Position> round) =>
        Scoring.AddToTotals(Data.roundEndPositions, round, Data.playerName);

    async Routine ProcessAndLoadNextLevelInEndRound()
    {
        foreach (var ball in Scenes.FindAll<Resetable>().ToList())
            ball.Enable();

        if (Data.loadSpecificLevel)
            await Wait.EndOfFrame;
        else
            await StoreRound(Round.positions);
        LoadWhatComesNext(reports: !Data.loadSpecificLevel);
    }

    async Routine ProcessAndLoadNextLevelInEndRoundTimeEscalated()
    {
        await StoreRound(Standings.Ranked(finalOrder));
        Log.Info($"Players current position in level: {playerPos}");
        LoadWhatComesNext(reports: true);
    }

    async Routine StoreRound(List<Position> round)
    {
        RewindController.i.EndAllRewind();
        await Wait.Seconds(StoringSeconds);
        if (LoadingManager.i.IsLeaving)
            return;

        if (Data.roundPositions.Count <= Data.nextLevel)
            Data.roundPositions.Add(round);
        AddEndResultPositions(round);
        TakePlayerPosFrom(round);
        Prefs.SetInt(PrefKeys.LevelsPlayed, Prefs.GetInt(PrefKeys.LevelsPlayed) + 1);
        Data.nextLevel++;
    }

    void TakePlayerPosFrom(List<Position> round) =>
        playerPos = Standings.PlaceOf(Data.playerName, Standings.Ranked(round)) ?? playerPos;

    void LoadWhatComesNext(bool reports)
    {
        // The match was given up while the round was ending.
        if (LoadingManager.i.IsLeaving)
            return;

        if (reports)
            ReportRound();
        if (Data.nextLevel < Standings.Rounds)
        {
            LoadingManager.i.LoadLevel(Data.levelFamilyName);
            return;
        }

        // Set only now, so that a match that is left between two rounds is never paid out.
        Data.roundEnd = Data.roundPositions.Count >= Standings.Rounds;
        Data.nextLevel = 0;
        if (Data.roundEnd)
            MainMenuManager.OweResult();
        LoadingManager.i.LoadLevelFast(SceneIndex.MainMenu);
    }

    void ReportRound() => CustomAnalytics.Instance?.LevelCompleted(
        Scenes.ActiveIndex, Round.moves, Round.countPositionReseted, Round.matchTime, playerPos, Round.isInHole,
        Data.playDifficulty, Prefs.GetInt(PrefKeys.MatchStartCount));
}

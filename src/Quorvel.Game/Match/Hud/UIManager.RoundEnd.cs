namespace Quorvel.Game;

// The two ways in which a round ends: everyone has holed, or the countdown has run out.
public sealed partial class UIManager
{
    /// <summary>After the countdown, a ball that still rolls has this long to drop.</summary>
    const float LastRollSeconds = 2.5f;

    const float TableSeconds = 2;
    const float ShortPause = 0.1f;
    const float LongPause = 0.5f;
    const float ShortestPlay = 1.5f;

    /// <summary>The round's standings after the time-out's penalty.</summary>
    public List<Position> finalOrder = [];

    /// <summary>The normal end has begun.</summary>
    public bool ended;

    /// <summary>The time-out has reached its scoring.</summary>
    public bool endedTime;

    bool endFlag;

    int PenaltyScore => GetBiggestMoves() + Scoring.PenaltyStrokes;

    public static float GetLongestPlay(List<Position> positions)
    {
        float longest = 0;
        foreach (var position in positions)
            longest = Math.Max(longest, position.playedTime);
        return longest;
    }

    /// <summary>The round's most strokes: a ghost counts with its whole play, the player with those so far.</summary>
    public int GetBiggestMoves()
    {
        int most = Round.moves;
        foreach (var position in Round.positions)
            most = Math.Max(most, position.moves);
        return most;
    }

    void ManageRoundEnd()
    {
        if (endFlag || !Round.isInHole)
            return;

        bool isOver = Data.onboarding
            ? OnboardingManager.i.onboardingStage >= OnboardingManager.FirstHoleDone
            : Round.matchTime > GetLongestPlay(Round.positions);
        if (isOver)
            BeginEnding(EndRound());
    }

    void BeginEnding(Routine ending)
    {
        if (endFlag)
            return;

        endFlag = true;
        Run(ending);
    }

    async Routine EndRound()
    {
        ended = true;
        overtimeObject.Active = false;
        await Wait.Seconds(ShortPause);

        RewindController.i.UploadNew();
        if (Data.recordGame)
        {
            await KeepRecording();
            await Wait.Seconds(LongPause);
        }
        if (!Data.onboarding)
            await Wait.Seconds(TableSeconds);

        resultTable.Lock();
        await LeaveRound(ProcessAndLoadNextLevelInEndRound());
    }

    async Routine EndRoundTimeEscalated()
    {
        if (!Round.isInHole)
        {
            await Wait.Seconds(LastRollSeconds);
            Ball.rb.IsKinematic = true;
        }
        await Wait.Seconds(2 * ShortPause + LongPause);

        endedTime = true;

        // A round that ran out of time would count as holed wherever it is raced against.
        if (Round.isInHole)
            RewindController.i.UploadNew();
        if (Round.isInHole && Data.recordGame)
            await KeepRecording();

        PenelizedPlayers();
        if (!Data.recordGame)
            await Wait.Seconds(LongPause);
        resultTable.Lock();
        await Wait.Seconds(ShortPause);
        await LeaveRound(ProcessAndLoadNextLevelInEndRoundTimeEscalated());
    }

    void PenelizedPlayers()
    {
        finalOrder = Round.positions.Where(position => position.name != Data.playerName).Clone();
        foreach (var unfinished in finalOrder.Where(position => !position.isInHole))
            unfinished.moves = PenaltyScore;

        var player = Round.isInHole
            ? new Position(Data.playerName, Round.playedTime, Round.moves, isInHole: true)
            : new Position(Data.playerName, Round.matchTime, PenaltyScore);
        if (player.playedTime > ShortestPlay)
            finalOrder.Add(player);
        Ball.canDrag = false;
    }

    /// <summary>The round goes on whatever becomes of the recording.</summary>
    static async Routine KeepRecording()
    {
        var recorder = RewindController.i;
        var task = recorder.Run(Data.saveLocally ? recorder.SavePlay() : recorder.Upload());
        await Wait.Until(() => task.IsDone);
    }

    static async Routine LeaveRound(Routine storeAndGoOn)
    {
        Round.hasMatchBegun = false;
        if (LoadingManager.i.IsLeaving)
            return;

        if (Data.onboardingPlayers)
            OnboardingManager.i.ExplainTheRest();
        else
            await (Data.onboarding ? LoadOnboardingPlayerLevel() : storeAndGoOn);
    }

    static async Routine LoadOnboardingPlayerLevel()
    {
        Log.Info("Hello there");
        Data.onboarding = false;
        Data.onboardingPlayers = true;
        await Wait.EndOfFrame;
        LoadingManager.i.LoadLevel(SceneIndex.OnBoarding);
    }
}

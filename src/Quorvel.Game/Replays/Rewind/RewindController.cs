namespace Quorvel.Game;

/// <summary>
/// Records the player's round as a play, and starts and stops the ghosts. The one in the loading scene loads the
/// opponents' plays.
/// </summary>
public sealed partial class RewindController : Manager<RewindController>
{
    public bool isRecording;

    AllData recording = new();
    string levelName = "";
    float moveTime;
    float waitTime;
    bool hasSampledThisRest;

    /// <summary>After the ball, whose speed decides what is sampled.</summary>
    public override int Order => 10;

    static bool IsTutorial => Datacontainer.i.onboarding || Datacontainer.i.onboardingPlayers;

    public void RewindAll()
    {
        foreach (var ghost in Scenes.FindAll<RewindObject>().Where(ghost => ghost.Node.IsLive))
            ghost.StartRewind();
    }

    public void EndAllRewind()
    {
        foreach (var ghost in Scenes.FindAll<RewindObject>())
            ghost.EndRewind();
    }

    public void StartRecord() => Run(BeginRecording());

    /// <summary>The ball has dropped into the hole.</summary>
    public void EndRecord()
    {
        if (isRecording)
            recording.movedTimes.Add(moveTime + PlayRules.FinalRollSeconds);
        isRecording = false;
    }

    /// <summary>A copy of what has been recorded so far.</summary>
    public AllData TakePlay(string? label = null)
    {
        var play = recording.Copy();
        play.loadedPlayName = label;
        play.moves = GameManager.i.moves;
        return play;
    }

    /// <summary>Offers the round to other players, to race against. Only a holed round is theirs to meet.</summary>
    public void UploadNew()
    {
        if (IsTutorial)
            return;
        var play = TakePlay();
        if (PlayRules.Fault(play) is { } fault)
            Log.Warning($"The round is not offered to other players: {fault}");
        else
            ReplayDataManager.I.UploadReplay(levelName, "", play);
    }

    protected override void Start() => levelName = Scenes.ActiveName;

    protected override void FixedUpdate()
    {
        if (!isRecording)
            return;

        var ball = BallController.i;
        Sample(ball);
        recording.playTime += Time.Step;
        if (ball.isMoving)
        {
            Close(ref waitTime, recording.waitedTimes);
            moveTime += Time.Step;
        }
        else
        {
            Close(ref moveTime, recording.movedTimes);
            waitTime += Time.Step;
        }
    }

    static void Close(ref float running, List<float> finished)
    {
        if (running > 0)
            finished.Add(running);
        running = 0;
    }

    async Routine BeginRecording()
    {
        recording = new AllData();
        moveTime = waitTime = 0;
        GameManager.i.moves = 0;
        if (Datacontainer.i.recordGame)
            UIManager.i.DebugWindow.Active = true;

        await Wait.EndOfFrame;
        isRecording = !BallController.i.isMoving;
    }

    /// <summary>
    /// A sample each step of a motion and one at the start of a rest, by the same test that times them, as playback
    /// expects: a pinned ball that still jiggles is at rest.
    /// </summary>
    void Sample(BallController ball)
    {
        bool rests = !ball.isMoving;
        if (!rests || !hasSampledThisRest)
            recording.ballTransforms.Add(new BallTransform(ball.Node.Position, ball.Node.Rotation.EulerAngles));
        hasSampledThisRest = rests;
    }
}

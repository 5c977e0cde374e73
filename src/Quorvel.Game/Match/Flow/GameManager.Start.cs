/*
 * Takes a round from the loaded level to the first shot. Start begins the level itself only
 * without a Datacontainer or in the test version; otherwise it starts the camera, and BeginLevel
 * has to be called later. BeginLevel then runs either the tutorial's opening or
 * StartRoundCountDown, which holds canDrag at false until the start texts are over.
 */
namespace Quorvel.Game;

public sealed partial class GameManager
{
    const float TutorialDelay = 2;

    /// <summary>The ghosts of this round have been started.</summary>
    public bool replaysStarted;

    public void BeginLevel()
    {
        if (Datacontainer.Instance is not { } data)
            return;

        if (data.onboarding)
            Run(BeginTutorialHole());
        else
            Run(StartRoundCountDown(data));
    }

    /// <summary>Puts every ball on a different one of the five starting places, at random.</summary>
    public void SetUpPositions()
    {
        var player = BallController.i.Node;
        // Tee and heading are read once, before any ball moves, so all offsets start from the same
        // point even if the player's own ball is among those placed.
        var (tee, heading) = (player.Position, player.Rotation);
        var positionIndexes = Draw.Distinct(StartingPlaces.Count, StartingPlaces.Count);
        var balls = Scenes.FindTagged(Tags.PlayerPrefab)!.FindAll<Resetable>();
        // Zip stops at the shorter side: four balls take four of the five places and leave one
        // empty.
        foreach (var (ball, place) in balls.Zip(positionIndexes))
            ball.SetStartPosition(tee + StartingPlaces.Offset(place, heading));
    }

    /// <summary>Starts the clock and the player's round, with empty standings.</summary>
    public void BeginPlay()
    {
        positions = [];
        moves = 0;
        hasMatchBegun = true;
        BallController.i.playedTime = 0;
        Datacontainer.i.roundEnd = false;
    }

    protected override void Start()
    {
        var data = Datacontainer.Instance;
        if (data == null || data.testVersion)
        {
            BeginLevel();
            // The test path of StartRoundCountDown returns before BeginPlay, and without data
            // BeginLevel does nothing, so the clock has to be released here.
            hasMatchBegun = true;
        }
        else
        {
            CameraSwitch.i.StartCamera();
        }

        if (levelMusicName != "" && data?.nextLevel is (null or 0))
            AudioManager.Sfx(levelMusicName);
        hole = Scenes.FindAll<ResetPos>().LastOrDefault(zone => zone.isHole)?.Node;

        if (data != null && LacksOpponents(data))
        {
            data.addBackCoinsFromLastTour = data.matchCalledOff = true;
            data.LeaveMatch();
        }
    }

    /// <summary>A paid match without its opponents would be won by default.</summary>
    static bool LacksOpponents(Datacontainer data) =>
        !(data.testVersion || data.onboarding || data.onboardingPlayers || data.recordGame || data.loadWithoutPlays)
        && data.loadedPlays.Count < Standings.Opponents;

    async Routine BeginTutorialHole()
    {
        hasMatchBegun = true;
        BallController.i.canDrag = false;
        await Wait.Seconds(TutorialDelay);
        OnboardingManager.Instance?.StartOnboarding();
    }

    async Routine StartRoundCountDown(Datacontainer data)
    {
        var (ball, hud) = (BallController.i, UIManager.i);
        ball.canDrag = false;
        hud.PauseAnimator.SetTrigger("Start");
        hud.PosAnimator.SetTrigger("Start");
        if (data.testVersion)
        {
            if (data.recordGame)
                hud.StartRoundRecord();
            ball.canDrag = true;
            HideBanner();
            return;
        }

        // The flags select the path. With both off, the texts run and StartRoundLate follows; with
        // recordGame, the texts run and BeginPlay follows; with loadWithoutPlays alone, BeginPlay
        // comes at once, without texts.
        if (!data.loadWithoutPlays || data.recordGame)
        {
            await DisplayStartTexts();
            if (data.recordGame || ReplayDataManager.I.UsePlayerReplays)
                hud.StartRoundRecord();
        }

        if (data.loadWithoutPlays || data.recordGame)
        {
            BeginPlay();
        }
        else if (!replaysStarted)
        {
            replaysStarted = true;
            // The routine is run on the HUD and not awaited, so the ball is released without
            // waiting for it to end.
            _ = hud.Run(hud.StartRoundLate());
        }

        ball.canDrag = true;
        // GO stays up while the ball can already be shot: after the texts, dragging opens at about
        // 2 seconds and the ribbon goes at about 3.
        await Wait.Seconds(WordSeconds);
        HideBanner();
    }
}

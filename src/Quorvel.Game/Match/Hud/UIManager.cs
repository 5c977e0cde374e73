namespace Quorvel.Game;

/// <summary>The HUD of a level. It also measures the aiming drag and runs the end of the round.</summary>
public sealed partial class UIManager : Manager<UIManager>
{
    public Canvas canvas = null!;

    /// <summary>What is hidden while the pause window is open.</summary>
    public Canvas secondaryCanvas = null!;

    public Animator PauseAnimator = null!;

    /// <summary>Brings the place and the strokes in on "Start"; they leave when its "Exit" is cleared.</summary>
    public Animator PosAnimator = null!;

    /// <summary>After the ball and the ghosts, so that markers are placed on this frame's picture.</summary>
    public override int Order => 200;

    static GameManager Round => GameManager.i;

    static BallController Ball => BallController.i;

    static Datacontainer Data => Datacontainer.i;

    /// <summary>Starts the round's play and the ghosts.</summary>
    public void StartRound()
    {
        Round.BeginPlay();
        finalOrder = [];
        RewindController.i.RewindAll();
    }

    public async Routine StartRoundLate()
    {
        await Wait.PhysicsStep;
        StartRound();
    }

    public void StartRoundRecord() => RewindController.i.StartRecord();

    /// <summary>The player's ball has dropped: the standings take the place of the counters.</summary>
    public void OnHoleIn()
    {
        if (Datacontainer.Instance is not { onboarding: false } data)
            return;

        leaderBoard.Active = true;
        resultTable.Open(data.nextLevel, animate: true);
        PosAnimator.SetBool("Exit", false);
    }

    public bool IsPointerOverUIObject() => Ui.Current.IsPointerOverWidget;

    protected override void Start()
    {
        SetUpReadOuts();
        SetUpPauseWindow();
        SetUpNames();
        BallController.LoadConsumableUses();
        time = lastTime = (int)MathF.Round(Round.timeLeft);
        Datacontainer.Instance?.roundEndPositions.ForEach(total => total.isInHole = false);
    }

    protected override void Update()
    {
        DragBallToShoot();
        if (Datacontainer.Exists)
        {
            ShowConsumableButtons();
            DrawLeaderBoard();
            ManageBallPositions();
            EndCounter();
            LeaveWithoutLink();
            ManageRoundEnd();
        }
        ManagePauseWindow();
        DrawReadOuts();
    }

    protected override void LateUpdate()
    {
        DrawAim();
        DrawNames();
        UpdateFlagIndicator();
        UpdateFlagCompass();
    }

    static void LeaveWithoutLink()
    {
        if (!Device.HasLink && Data.connectionLostWaitTime <= 0)
            Data.LeaveMatch();
    }
}

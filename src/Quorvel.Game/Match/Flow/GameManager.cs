namespace Quorvel.Game;

/// <summary>Keeps one round: its clock, its standings, and the state that ball, zones and HUD share.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    const float PortalFlashSeconds = 0.3f;
    const float PortalFadeSeconds = 3;

    /// <summary>The player's strokes in this round.</summary>
    public int moves;

    /// <summary>The round's standings: each opponent once its ghost starts, the player from the hole-in.</summary>
    public List<Position> positions = [];

    /// <summary>The round's play runs: the clock counts and the pause window may open.</summary>
    public bool hasMatchBegun;

    public float matchTime;

    /// <summary>The match clock when the player's ball dropped into the hole.</summary>
    public float playedTime;

    /// <summary>The seconds left of the end countdown.</summary>
    public float timeLeft;

    public bool isInHole;

    /// <summary>The player's ball is being put back, and further resets are refused.</summary>
    public bool isReseting;

    public int countPositionReseted;

    /// <summary>A ball that is slower than this in water is put back.</summary>
    public float waterResetSpeed = 3;

    public Node? hole;
    public Atmosphere? skybox;
    public string levelMusicName = "";
    public Animator resetImageAnimator = null!;
    public Widget portalCanvasGroup = null!;

    /// <summary>The clock moves first, so that everything else in a step sees the same time.</summary>
    public override int Order => -100;

    /// <summary>How many participants have finished the round by now.</summary>
    public int Finishers
    {
        get
        {
            int count = 0;
            foreach (var position in positions)
                count += HasFinished(position) ? 1 : 0;
            return count;
        }
    }

    public bool HasFinished(Position position) => position.playedTime < matchTime;

    /// <summary>Starts the overlay whose animation puts the player's ball back.</summary>
    public void ResetBall(float delay)
    {
        if (isInHole || isReseting)
            return;

        isReseting = true;
        if (delay > 0)
            After(delay, StartResetOverlay);
        else
            StartResetOverlay();
    }

    public void TriggerPortalAnimation()
    {
        var flash = portalCanvasGroup;
        flash.KillTweens();
        flash.Active = true;
        flash.Alpha = 0;
        flash.Sequence()
            .Then(flash.FadeTo(1, PortalFlashSeconds))
            .Then(flash.FadeTo(0, PortalFadeSeconds))
            .OnComplete(() => flash.Active = false);
    }

    protected override void FixedUpdate()
    {
        if (hasMatchBegun)
            matchTime += Time.Step;
    }

    protected override void Update() => skybox?.Rotation = (float)(Time.Now % 360);

    void StartResetOverlay()
    {
        AudioManager.Instance?.Play("reset", volume: 1);
        StatsManager.i.AddPositionReset();
        resetImageAnimator.SetTrigger("Start");
    }
}

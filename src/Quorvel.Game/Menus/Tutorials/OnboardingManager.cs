namespace Quorvel.Game;

/// <summary>
/// Leads a new player through the tutorial level, which is played twice: alone, and then against four opponents. A
/// stage number decides what is shown and allowed, and each Continue step raises it by one.
/// </summary>
public sealed partial class OnboardingManager : Manager<OnboardingManager>
{
    /// <summary>The parameter that sends the panel, or the hint's hand, away.</summary>
    public const string Exit = "Exit";

    const float ContinueSeconds = 0.5f;

    public Widget panel = null!;
    public Animator LegendAnim = null!;
    public Label headerText = null!;
    public Label onboardingBodyText = null!;
    public Button continueButton = null!;

    /// <summary>The picture over the text, and what it shows in each kind of panel.</summary>
    public Picture illustration = null!;

    public (Sprite Welcome, Sprite Goal, Sprite Rivals, Sprite Countdown, Sprite Penalty) illustrations;

    /// <summary>Shows how to drag the ball.</summary>
    public Widget aimingHint = null!;

    public Animator tahAnim = null!;

    bool start;

    /// <summary>The stage whose panel has been brought in.</summary>
    int? stageShown;

    public int onboardingStage { get; private set; }

    /// <summary>The panel is up, or on its way in.</summary>
    public bool IsPanelShown => panel.Active && !LegendAnim.GetBool(Exit);

    /// <summary>After the round's own scripts, so that the stage has the last word on shooting.</summary>
    public override int Order => 250;

    static Datacontainer Data => Datacontainer.i;

    public void StartOnboarding() => start = true;

    public void ContinueButton() => Run(Continue());

    public async Routine Continue()
    {
        Time.Scale = 1;
        FadeOut();
        await Wait.Seconds(ContinueSeconds);
        onboardingStage++;
    }

    public void FadeIn()
    {
        panel.Active = true;
        panel.Interactable = true;
        LegendAnim.SetBool(Exit, false);
    }

    protected override void Start()
    {
        SetUpNameInput();
        continueButton.Clicked += () =>
        {
            AudioManager.Sfx("click");
            ContinueButton();
        };
    }

    protected override void Update()
    {
        if (Data.onboarding && start)
            ApplyFirstHoleStage();
        else if (Data.onboardingPlayers)
            ApplyRoundStage();
    }

    /// <summary>A panel that is leaving takes no second click, which would skip a stage.</summary>
    void FadeOut()
    {
        panel.Interactable = false;
        LegendAnim.SetBool(Exit, true);
    }

    /// <summary>Stops play. Gives true in the stage's first frame, when its panel is to be filled.</summary>
    bool HoldForPanel()
    {
        BallController.i.canDrag = false;
        aimingHint.Active = false;
        UIManager.i.secondaryCanvas.Visible = false;
        if (stageShown == onboardingStage)
            return false;

        stageShown = onboardingStage;
        return true;
    }

    void ShowPanel(Sprite picture, string? headerId, string body)
    {
        illustration.Sprite = picture;
        headerText.Text = headerId?.Translated() ?? "";
        headerText.Active = headerId != null;
        onboardingBodyText.Text = body;
        FadeIn();
    }

    static void AllowPlay()
    {
        BallController.i.canDrag = !GameManager.i.isInHole && !UIManager.i.timeLeftFlag;
        UIManager.i.secondaryCanvas.Visible = !UIManager.i.IsPaused;
    }
}

/*
 * Button handlers for the settings menu, each playing the click and most of them opening or
 * shutting a window through its transition. Start draws the two toggles from the saved preferences
 * and hooks up the coupon field. After that a toggle lives in two places: Swap flips the picture
 * from its own present sprite, while AudioManager flips its flag, mutes the sources and saves the
 * preference. The two agree as long as each press goes through both.
 */
namespace Quorvel.Game;

/// <summary>
/// The menu's settings: sound and music, the windows of information, the issue report, coupons and the account. Each
/// window is known by its transition, whose node it is.
/// </summary>
public sealed partial class SettingsManager : Manager<SettingsManager>
{
    public Picture soundButton = null!;
    public Picture musicButton = null!;
    public Sprite toggleOn = null!;
    public Sprite toggleOff = null!;
    public TextField reportIssueInputField = null!;

    public Transition aboutTransition = null!;
    public Transition instructionsTransition = null!;
    public Transition reportIssueTransition = null!;
    public Transition reportIssueResultTransition = null!;

    public static void OnBackButtonClick() => Click();

    public void OnAboutViewButtonClick() => ClickOpen(aboutTransition);

    public void OnAboutExitClick() => ClickShut(aboutTransition);

    public void OnInstructionsViewButtonClick() => ClickOpen(instructionsTransition);

    public void OnInstructionstExitClick() => ClickShut(instructionsTransition);

    public void OnReportIssueViewButtonClick() => ClickOpen(reportIssueTransition);

    public void OnReportIssueExitClick() => ClickShut(reportIssueTransition);

    public void OnReportIssueResultExitClick() => ClickShut(reportIssueResultTransition);

    public void ToggleSound(Picture image)
    {
        // AudioManager switches before the click is played, so a click listed as an effect is
        // heard when effects come on and is silent when they go off.
        Swap(image);
        AudioManager.i.SoundSet();
        Click();
    }

    public void ToggleMusic(Picture image)
    {
        Swap(image);
        AudioManager.i.MusicSet();
        Click();
    }

    public void SubmitReportIssue()
    {
        // On false the report window stays open with its text, and the player is shown the address
        // to write to instead.
        if (!HelpAndSupport.OpenMailApp(reportIssueInputField.Text))
        {
            string advice = string.Format(LString.NO_MAIL_PROGRAM.Translated(), HelpAndSupport.Address);
            ScreenLogManager.i.ShowLogMessage(Label.Escape(advice));
            return;
        }

        reportIssueTransition.DisableTransition();
        Show(reportIssueResultTransition);
    }

    protected override void Awake() => FollowAccount();

    protected override void Start()
    {
        if (Prefs.GetBool(ConsoleKey) || Datacontainer.i.enableConsole)
            EnableConsole();

        // The default of true matches the one AudioManager uses when it mutes its sources, so a
        // first run shows "on" and plays.
        soundButton.Sprite = Prefs.GetBool(PrefKeys.Sound, true) ? toggleOn : toggleOff;
        musicButton.Sprite = Prefs.GetBool(PrefKeys.Music, true) ? toggleOn : toggleOff;
        couponInputField.Submitted += SubmitCoupon;
        ShowAccount();
    }

    protected override void OnDestroy() => StopFollowingAccount();

    static void Click() => AudioManager.Sfx("click");

    static void Show(Transition window)
    {
        // One that is still on its way out starts afresh.
        if (!window.IsEnabled)
            window.Node.Active = false;
        window.Node.Active = true;
    }

    static void ClickOpen(Transition window)
    {
        Click();
        Show(window);
    }

    static void ClickShut(Transition window)
    {
        Click();
        window.DisableTransition();
    }

    /// <summary>
    /// A picture showing toggleOn gets toggleOff and the reverse; one showing neither sprite is
    /// left as it is.
    /// </summary>
    void Swap(Picture image) =>
        image.Sprite = image.Sprite == toggleOn ? toggleOff : image.Sprite == toggleOff ? toggleOn : image.Sprite;
}

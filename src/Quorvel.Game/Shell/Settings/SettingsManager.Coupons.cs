/*
 * Takes a coupon from the input field to its reward and result window. SubmitCoupon tries the
 * console codes first, then uses PlayFab if it is on and the Firebase store if not. The routes
 * report to CouponResult with a result string, which picks the log line and the message.
 * couponAccepted keeps the verdict until the result window is shut, when the main menu is brought
 * up to date.
 */
namespace Quorvel.Game;

public sealed partial class SettingsManager
{
    /// <summary>The preference that keeps the debug console on.</summary>
    const string ConsoleKey = "DisplayNames";

    const string Processing = "Processing";
    const string ConsoleEnabled = "Test";
    const string Success = "Success";
    /// <summary>
    /// Has no case of its own in CouponResult: this and any unknown text end in the default branch
    /// and count as refused.
    /// </summary>
    const string Failed = "Failed";
    const string Unreachable = "Unreachable";
    const string Paragraph = " \n\n ";

    public TextField couponInputField = null!;

    /// <summary>The field with its button; hidden while a code is checked, so that one goes at a time.</summary>
    public Node couponForm = null!;

    public Node processingImage = null!;
    public Node couponAcceptedImage = null!;
    public Node couponRefusedImage = null!;
    public Label couponResultHeaderText = null!;
    public Label couponResultBodyText = null!;
    public Transition couponTransition = null!;
    public Transition couponResultTransition = null!;

    bool couponAccepted;

    public void OnCouponViewButtonClick()
    {
        ClickOpen(couponTransition);
        // CouponResult does not bring the form back after a check, so it is restored here, each
        // time the window opens.
        ShowProcessing(false);
        couponAccepted = false;
    }

    public void OnCouponExitClick() => ClickShut(couponTransition);

    public void OnCouponResultExitClick()
    {
        ClickShut(couponResultTransition);
        // A refused coupon leaves nothing to refresh. A console code counts as accepted, so it
        // refreshes the menu too.
        if (!couponAccepted)
            return;

        MainMenuManager.i.UpdateXP();
        MainMenuManager.i.UnlockTours();
    }

    public void SubmitCoupon(string text)
    {
        Log.Info("Submited");
        ShowProcessing(true);
        // The whole text must equal a code, spaces included. A match ends here and is not sent on
        // as a coupon.
        if (App.Current.Service<ConsoleCodes>().Codes.Contains(text))
        {
            EnableConsole();
            Prefs.SetBool(ConsoleKey, true);
            CouponResult(ConsoleEnabled);
        }
        else if (PFManager.I.UsePlayFab)
        {
            // Only writes a log line; the processing image stays up until OnCouponClaimed reports
            // the outcome.
            CouponResult(Processing);
            PFManager.I.ClaimCoupon(text, OnCouponClaimed);
        }
        else
        {
            // The cloud store's task, so that a use which has been taken is granted even if the menu is left.
            FirebaseManager.i.Run(FirebaseManager.i.DownloadAndManageCoupon(text, CouponResult));
        }
    }

    public void CouponResult(string result)
    {
        // An answer can arrive after the menu is gone, and its widgets must not be touched then.
        if (IsDestroyed)
            return;

        // Built before the switch, because ShowCouponResult empties the field on success and the
        // log would lose the code.
        string coupon = $"Coupon '{couponInputField.Text}'";
        switch (result)
        {
            case Processing:
                Log.Info($"{coupon} is processing");
                break;
            case ConsoleEnabled:
                Log.Info("Coupon has enabled console");
                ShowCouponResult(isAccepted: true, "Enabled debug console");
                break;
            case Success:
                Log.Info($"{coupon} has been redeemed");
                ShowCouponResult(isAccepted: true, LString.COUPON_ACCEPTED.Translated());
                break;
            case Unreachable:
                Log.Info($"{coupon} has found no answer");
                ShowCouponResult(isAccepted: false, LString.SERVER_UNREACHABLE.Translated());
                break;
            default:
                Log.Info($"{coupon} has failed");
                ShowCouponResult(isAccepted: false, LString.COUPON_DENIED.Translated());
                break;
        }
    }

    static void EnableConsole()
    {
        Log.Info("Enabled Debug Console");
        Datacontainer.i.displaySceneNames = true;
        DebugConsole.i.SwitchOn();
    }

    void OnCouponClaimed(ResultCouponClaimed? answer)
    {
        // No answer, or one without stats, is a failure, and nothing is granted.
        if (answer?.stats == null)
        {
            CouponResult(Failed);
            return;
        }

        // The grants come before CouponResult, which returns early on a destroyed menu, so the
        // player gets them even then. Coins and gems are the coupon's own amounts, while the XP
        // comes from the stats in the answer.
        ScoreManager.i.AddCoins(answer.coupon.coins);
        ScoreManager.i.AddGems(answer.coupon.gems);
        ScoreManager.i.SetXPAndLevel(answer.stats.xp);
        ItemsManager.i.unlockItemsByList(answer.grantedItems);
        CouponResult(Success);
    }

    void ShowProcessing(bool isProcessing)
    {
        couponForm.Active = !isProcessing;
        processingImage.Active = isProcessing;
    }

    void ShowCouponResult(bool isAccepted, string body)
    {
        // Read again by OnCouponResultExitClick, after the player has shut the result window.
        couponAccepted = isAccepted;
        couponResultHeaderText.Text = (isAccepted ? LString.GREAT : LString.OOPS).Translated();
        couponResultBodyText.Text = isAccepted ? body + Paragraph + LString.ENJOY.Translated() : body;
        couponAcceptedImage.Active = isAccepted;
        couponRefusedImage.Active = !isAccepted;
        // A refused code stays in the field, so that a typing error can be corrected.
        if (isAccepted)
            couponInputField.Text = "";
        couponTransition.DisableTransition();
        Show(couponResultTransition);
    }
}

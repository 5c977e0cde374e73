/*
 * Runs the free coin gift on the home page. SetDailyGiftStatus loads the stored timer,
 * DailyGiftBehaviour follows it and redraws the button, and the click handlers open the pop-up and
 * collect. Each payout starts the next wait through StartGiftTimer, which keeps the fields of
 * dailyGift and the stored timer in step. With the backend, its answer decides the coins and the
 * next moment; without it, the local values do.
 */
namespace Quorvel.Game;

public sealed partial class MainMenuManager
{
    public const string GiftReadyClip = "DailyGiftCoinSack";
    public const string GiftWaitingClip = "New State";

    const string DailyGiftFirstTimeKey = "DailyGiftFirstTime";

    static readonly TimeSpan FirstGiftWait = TimeSpan.FromMinutes(10);

    public DailyGift dailyGift = null!;
    public Transition dailyGiftTransition = null!;
    public Button claimButton = null!;
    public Label dailyGiftCoinText = null!;
    public CurrencyFlight coinsDaily = null!;

    // The gift's button on the home page.
    public Widget DailyGiftOpenObj = null!;
    public Widget DailyGitTimeObj = null!;
    public Animator coinSackAnimator = null!;
    public Picture dailyGiftBgImg = null!;
    public Sprite dailyGiftOpenSprite = null!;
    public Sprite dailyGiftUnlockingSprite = null!;
    public Label dailyGiftRemainingTime = null!;
    public Picture dailyGiftRemainingFill = null!;

    /// <summary>
    /// Null until the first draw, so the first DailyGiftBehaviour call draws the button whether the
    /// gift is ready or not.
    /// </summary>
    bool? giftShownReady;
    long? giftMinutesShown;

    public void SetDailyGiftStatus()
    {
        var stored = StoredTimer.DailyGift;
        (dailyGift.unlockStartTime, dailyGift.unlockEndTime) = stored.LoadDates(Now);
        // With nothing stored yet the gift counts as ready.
        dailyGift.isUnlocked = Prefs.GetBool(stored.IsUnlockedKey, missing: true);
        dailyGift.unlocking = Prefs.GetBool(stored.UnlockingKey);
        dailyGiftCoinText.Text = $"{dailyGift.giftValueInCoins}<sprite=1>";

        // Without the backend, the very first gift is held back for ten minutes instead. The
        // stored key makes this happen once, and StartGiftTimer overrides the flags loaded above.
        if (!IsOnline && !Prefs.GetBool(DailyGiftFirstTimeKey))
        {
            Prefs.SetBool(DailyGiftFirstTimeKey, true);
            StartGiftTimer(Now + FirstGiftWait);
        }
    }

    public void DailyGiftBehaviour()
    {
        var now = Now;
        // Once ready, the gift stays ready until StartGiftTimer clears the flag. The change is not
        // stored here, but after a restart it follows again from the stored end time and the
        // unlocking flag.
        dailyGift.isUnlocked |= dailyGift.unlocking && now >= dailyGift.unlockEndTime;
        if (giftShownReady != dailyGift.isUnlocked)
            ShowGift(dailyGift.isUnlocked);
        if (dailyGift.isUnlocked || !dailyGift.unlocking)
            return;

        var left = dailyGift.unlockEndTime - now;
        dailyGiftRemainingFill.FillAmount =
            StoredTimer.ShareLeft(dailyGift.unlockStartTime, dailyGift.unlockEndTime, now);
        // The label changes only with the whole minute: 125.9 and 125.1 minutes left both count as
        // 125. The fill moves on each call.
        if (giftMinutesShown != (long)left.TotalMinutes)
            dailyGiftRemainingTime.Text = TimeText.HoursMinutes(left);
        giftMinutesShown = (long)left.TotalMinutes;
    }

    public void OnDailyGiftClick()
    {
        if (!dailyGift.isUnlocked)
        {
            Refusal.Tell(LString.LOCKED);
            return;
        }

        Click();
        // Collecting disables the button, so it has to be enabled again for each new gift.
        claimButton.Interactable = true;
        dailyGiftTransition.Node.Active = true;
        Notifications.i.CancelDisplayedNotification(Notifications.NOTIF_REWARD);
    }

    public void OnDailyGiftCollectClick()
    {
        // Without the backend, a second press ends here, because the first has already restarted
        // the timer and cleared isUnlocked.
        if (!dailyGift.isUnlocked)
            return;

        if (IsOnline)
            PFManager.I.ClaimCoins(ad: false, OnDailyGiftAnswered);
        else
            OnDailyGiftCollected(dailyGift.giftValueInCoins, nextIn: null);
    }

    /// <summary>The coins and the next wait are stored together, before anything moves.</summary>
    public void OnDailyGiftCollected(int coins, DateTime? nextIn)
    {
        Click();
        claimButton.Interactable = false;
        // Despite its name, nextIn is the moment of the next gift and not a span. Null means that
        // the local cycle counts from now.
        StartGiftTimer(nextIn ?? Now.AddHours(dailyGift.timeCycleInHours));
        var payout = ScoreManager.i.GrantCoins(coins, this);
        Prefs.Save();

        Run(CoinMovement(payout));
        // Reads the end time that StartGiftTimer has just set, so it must stay after that call.
        Notifications.i.ScheduleNotification(
            Notifications.NOTIF_REWARD, dailyGift.unlockEndTime, Notifications.Title,
            LString.YOUR_DAILY_GIFT.Translated(), Notifications.ICON_QUORVEL, Notifications.ICON_REWARD);
    }

    public void OnDailyGiftBackClick()
    {
        Click();
        dailyGiftTransition.DisableTransition();
    }

    void OnDailyGiftAnswered(int coins, DateTime? nextIn)
    {
        if (coins > 0)
        {
            OnDailyGiftCollected(coins, nextIn);
            return;
        }

        // The backend has paid this gift already, to another try or another device: its timer is the server's.
        dailyGiftTransition.DisableTransition();
        // A missing or past moment starts no timer and shows no message; the pop-up just closes.
        if (nextIn is { } next && next > Now)
        {
            StartGiftTimer(next);
            Refusal.Say($"{LString.NEXT_GIFT_IN.Translated()} {TimeText.HoursMinutes(next - Now)}");
        }
    }

    async Routine CoinMovement(Payout coins)
    {
        // Not awaited, so the number counts up while the coins fly. The pop-up closes when the
        // flight ends.
        _ = coins.CountUp(CountUpSeconds);
        await coinsDaily.Launch(FlierCount, FlierInterval);
        dailyGiftTransition.DisableTransition();
    }

    /// <summary>
    /// Clearing isUnlocked also makes the next DailyGiftBehaviour call switch the button to its
    /// waiting look.
    /// </summary>
    void StartGiftTimer(DateTime end)
    {
        (dailyGift.unlockStartTime, dailyGift.unlockEndTime) = (Now, end);
        (dailyGift.isUnlocked, dailyGift.unlocking) = (false, true);
        StoredTimer.DailyGift.SaveDates(dailyGift.unlockStartTime, end);
        StoredTimer.DailyGift.SaveFlags(unlocking: true, isUnlocked: false);
    }

    /// <summary>
    /// Called only when readiness changes, so the sack's clip is not started anew on each update.
    /// </summary>
    void ShowGift(bool ready)
    {
        giftShownReady = ready;
        DailyGiftOpenObj.Active = ready;
        DailyGitTimeObj.Active = !ready;
        dailyGiftBgImg.Sprite = ready ? dailyGiftOpenSprite : dailyGiftUnlockingSprite;
        coinSackAnimator.Play(ready ? GiftReadyClip : GiftWaitingClip);
    }
}

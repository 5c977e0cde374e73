namespace Quorvel.Game;

/// <summary>The hub between matches. All that it shows is rebuilt from the stored state each time it opens.</summary>
public sealed partial class MainMenuManager : Manager<MainMenuManager>
{
    const int ReminderRepeats = 60;

    // How coins and gems arrive in the header.
    const float CountUpSeconds = 2;
    const int FlierCount = 5;
    const float FlierInterval = 0.3f;

    static DateTime Now => PFManager.I.CurrentTime;

    static bool IsOnline => PFManager.I.UsePlayFab;

    public static void SaveDateTime(string name, DateTime moment) => StoredDate.Save(name, moment);

    /// <summary>A date that was never saved reads as now, so that its timer counts as due.</summary>
    public static DateTime LoadDateTime(string name) => StoredDate.Load(name, neverSaved: Now);

    public Transition quitTransition = null!;

    /// <summary>Opens the question before the game ends; with true, it warns that a request is on its way.</summary>
    public Action<bool> askToQuit = null!;

    /// <summary>The back key at home asks before the game ends.</summary>
    public void OnHardwareBackButtonClick()
    {
        Click();
        askToQuit(LoadingOverlay.Instance?.IsShown == true);
    }

    public void StayInGame()
    {
        Click();
        quitTransition.DisableTransition();
    }

    public void QuitGame() => App.Current.Quit();

    public static T? GetInactiveObjectFromList<T>(List<T> list) where T : Node => list.Find(node => !node.Active);

    protected override void Awake()
    {
        if (PFBridge.I.LevelParameters is { } tours)
        {
            levelParameters = [.. tours.Take(islands.Length)];
            dailyGift.giftValueInCoins = PFLogin.I.Result!.rewardsConfig.freeCoinsAmount;
        }

        WakeCarousel();
    }

    protected override void Start()
    {
        var data = Datacontainer.i;
        UpdateXP();
        SetAvatarImage();
        playerName.Text = PlayerWindowManager.GetPlayerName();
        ShowTour(Prefs.GetInt(SelectedLevelIndexKey), animate: false);
        UnlockTours();
        SetDailyGiftStatus();
        GiveTutorialChest();
        RenewDailyReminder();
        LoadChests();

        // A result is stored as it opens: the slots must be known by then, and the header must show the old level.
        if (data.roundEnd && !data.loadWithoutPlays)
            ResultMatch(debug: false);
        else if (!AudioManager.i.isPlaying(AudioManager.MenuMusic))
            AudioManager.i.Play(AudioManager.MenuMusic);

        if (data.addBackCoinsFromLastTour)
            AddBackCoinsFromLastTour();
    }

    protected override void Update()
    {
        // The loading scene waits for the link, and comes back here.
        if (!Device.HasLink)
            LoadLevel(SceneIndex.MainMenu);

        if (Input.KeyPressed(Key.Escape) && !Ui.Current.TookBackKey)
            OnHardwareBackButtonClick();

        DailyGiftBehaviour();
        UpdateChestPopUp();
    }

    static void Click() => AudioManager.Sfx("click");

    /// <summary>The reminder is withdrawn as soon as it is set, which also clears any of an earlier run.</summary>
    static void RenewDailyReminder()
    {
        const int Id = Notifications.NOTIF_DAILY_REMINDER;
        Notifications.i.ScheduleNotification(
            Id, Now.AddDays(1), Notifications.Title, LString.COME_BACK_AND_P.Translated(),
            Notifications.ICON_QUORVEL, Notifications.ICON_QUORVEL, repeatCount: ReminderRepeats);
        Notifications.i.CancelNotification(Id);
        Notifications.i.CancelDisplayedNotification(Id);
    }
}

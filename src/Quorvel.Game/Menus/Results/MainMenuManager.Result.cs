namespace Quorvel.Game;

public sealed partial class MainMenuManager
{
    public const string HideXpClip = "HideXpProgressBar";
    public const float HideXpSeconds = 0.2f;

    const float TableRise = 190;
    const float TableRiseSeconds = 1;

    public Widget resultScreen = null!;
    public ResultTable resultTable = null!;
    public Picture tourImage = null!;
    public Sprite[] tourSprites = [];
    public Animator resultXp = null!;
    public Picture resultXpProgressBar = null!;
    public Label resultXpCurrentLevelText = null!;
    public Label resultXpNextLevelText = null!;
    public Transition rateUsTransition = null!;

    /// <summary>The player's final place; 0 for the winner.</summary>
    int playerPlacementIndex;

    bool showRateUs;

    LevelParameters TourPlayed => levelParameters[(int)Datacontainer.i.lastMapPlayed];

    /// <summary>Opens the result screen and has the match paid out.</summary>
    /// <param name="debug">Takes the standings as they are, and leaves the backend out.</param>
    public void ResultMatch(bool debug)
    {
        var data = Datacontainer.i;
        data.roundEnd = data.addBackCoinsFromLastTour = false;
        OpenResultScreen();
        if (!data.onboarding)
            DisplayEndResult(debug);

        var prompt = RateUsPrompt.DueAt(ScoreManager.i.GetLevel());
        showRateUs = IsRateUsDue(prompt, playerPlacementIndex);
        if (showRateUs)
            RateUsPrompt.IsChestWaiting = true;

        if (IsOnline && !debug)
        {
            var match = StatsManager.lastLevelPlayFabStats;
            PFManager.I.FinishGame(
                playerPlacementIndex, match.holesInOne, match.shots, match.mapFalls, showRateUs,
                answer => OnGameFinished(answer, prompt));
        }
        else
        {
            ShowPayout(MatchPayout.Grant(TourPlayed, playerPlacementIndex, this), prompt);
        }
    }

    /// <summary>Keeps what the backend is to hear of the match that has just ended, before the menu opens.</summary>
    public static void OweResult()
    {
        var data = Datacontainer.i;
        if (!IsOnline || data.onboarding || data.onboardingPlayers || data.loadWithoutPlays)
            return;

        var place = Standings.PlaceOf(data.playerName, Standings.Ranked(data.roundEndPositions)) - 1 ?? 0;
        var match = StatsManager.lastLevelPlayFabStats;
        PFManager.I.OweResult(
            place, match.holesInOne, match.shots, match.mapFalls,
            IsRateUsDue(RateUsPrompt.DueAt(ScoreManager.i.GetLevel()), place));
    }

    static bool IsRateUsDue(RateUsPrompt? prompt, int place) => prompt != null && place < MatchPayout.PodiumPlaces;

    public void DisplayEndResult(bool debug)
    {
        var data = Datacontainer.i;
        StatsManager.i.AddGamesPlayed();
        var standings = debug ? data.roundEndPositions : Standings.Ranked(data.roundEndPositions);
        foreach (var (row, position) in standings.Index())
        {
            resultTable.SetName(row, position.name);
            resultTable.SetSprite(row, data.AvatarOf(position.name));
            if (position.name == data.playerName)
                playerPlacementIndex = row;
        }

        DifficultyStreak.Record(data.levelFamilyName, playerPlacementIndex);
    }

    /// <summary>Skips the stage that is running, or closes the screen after the last.</summary>
    public void ResultScreenPressed()
    {
        if (resultCanClose)
            Run(CloseResult());
        else
            resultTween?.Complete();
    }

    public void ShowRateUs()
    {
        CustomAnalytics.Instance?.RatePopUpOpen();
        rateUsTransition.Node.Active = true;
    }

    public void OnExitClickRateUs()
    {
        Click();
        rateUsTransition.DisableTransition();
    }

    void OpenResultScreen()
    {
        var tour = Datacontainer.i.lastMapPlayed;
        AudioManager.i.Play("levelComplete");
        AudioManager.i.OnOneShotCompletePlay("levelComplete", AudioManager.MenuMusic);
        ShowTour((int)tour, animate: false);
        tourImage.Sprite = tourSprites[(int)tour];
        SetResultShown(true);
        resultTable.OpenInstant();
        resultTable.SlideYTo(resultTable.AnchoredPosition.Y + TableRise, TableRiseSeconds);
        resultXpText.Text = "";
        ScoreManager.i.FillLevelProgressBar(resultXpProgressBar, resultXpCurrentLevelText, resultXpNextLevelText);
    }

    void OnGameFinished(ResultGameFinished? answer, RateUsPrompt? prompt)
    {
        StatsManager.lastLevelPlayFabStats = new DataStats();
        if (answer == null)
            Run(CloseResult());
        else
            ShowPayout(MatchPayout.Grant(answer, playerPlacementIndex, this), prompt);
    }

    void ShowPayout(MatchPayout payout, RateUsPrompt? prompt)
    {
        prompt?.UseUp();
        Prefs.Save();

        // After a lost link the answer may come to a menu that has been replaced since.
        Instance?.LoadChests();
        Run(PlayStages(payout));
    }

    async Routine CloseResult()
    {
        resultCanClose = false;
        resultXp.Play(HideXpClip);
        royalUI.Visible = true;
        await resultScreen.FadeTo(0, HideXpSeconds).Eased(Ease.InQuad);
        SetResultShown(false);
        UpdateXP();
        UnlockTours();
        if (showRateUs)
            ShowRateUs();
    }

    /// <summary>The header stays in sight above the result, for the coins to fly to, but takes no clicks.</summary>
    void SetResultShown(bool shown)
    {
        resultScreen.Alpha = 1;
        resultScreen.Active = header.IgnoresPointer = shown;
        settingsButtonObj.Active = royalUI.Visible = !shown;

        // The offer to sign in comes with the first result, and waits until that has been seen.
        settingsScreen.Visible = !shown;
    }
}

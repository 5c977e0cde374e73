namespace Quorvel.Game;

// A tour's page, its entry in each of the tables and its Tour value are the same number.
public sealed partial class MainMenuManager
{
    const string SelectedLevelIndexKey = "SelectedLevelIndex";
    const string HighestTourKey = "Highest_Tour";

    public static readonly IReadOnlyList<string> prefsUnlockedToursNames =
    [
        "FirstTourUnlocked", "SecondTourUnlocked", "ThirdTourUnlocked", "FourthTourUnlocked", "FifthTourUnlocked",
        "SixthTourUnlocked", "SeventhTourUnlocked", "EighthTourUnlocked", "NinthTourUnlocked", "TenthTourUnlocked",
    ];

    public LevelParameters[] levelParameters = [];
    public PageView levelSelectScrollSnap = null!;
    public TourIsland[] islands = [];
    public Button previousButton = null!;
    public Button nextButton = null!;
    public Label levelNameText = null!;
    public Label levelPlaceText = null!;
    public Label levelPriceText = null!;
    public Label levelEntryFeeText = null!;

    /// <summary>Gives the play button its looks; true on a tour that the player's level does not reach.</summary>
    public Action<bool> showPlayLocked = null!;

    /// <summary>-1 until the carousel first shows a page.</summary>
    public int selectedLevel { get; private set; } = -1;

    /// <summary>Opens every tour that the player's level reaches, and turns to a new one to show it unlock.</summary>
    public void UnlockTours()
    {
        foreach (var (page, tour) in levelParameters.Index())
        {
            if (IsLocked(tour))
                continue;

            if (Datacontainer.i.loadWithoutPlays || Prefs.GetBool(prefsUnlockedToursNames[page]))
                islands[page].ShowUnlocked();
            else
                RevealTour(page);
        }

        SetLevelText();
    }

    public void OnLevelsScrolledStart()
    {
        foreach (var island in islands)
            island.looks.Visible = true;
    }

    public void OnLevelsScrolledChange(int page)
    {
        if (selectedLevel >= 0)
            AudioManager.Sfx("transition");

        selectedLevel = page;
        Prefs.SetInt(SelectedLevelIndexKey, page);
        previousButton.Active = page > 0;
        nextButton.Active = page < levelParameters.Length - 1;
        OnLevelsScrolledStart();
        SetLevelText();
    }

    public void OnLevelsScrolledEnd(int page)
    {
        foreach (var (index, island) in islands.Index())
            island.looks.Visible = index == page;
    }

    public void OnArrowClick(Button arrow)
    {
        if (arrow.Interactable)
            ShowTour(selectedLevel + (arrow == nextButton ? 1 : -1));
        else
            AudioManager.Sfx("cannot_open");
    }

    public void SetLevelText()
    {
        var tour = levelParameters[selectedLevel];
        levelNameText.Text = $"{LString.TOUR.Translated()} {tour.levelName}";
        levelPlaceText.Text = LString.PlaceOf(tour.levelEnum).Translated();
        levelPriceText.Text = ScoreManager.AddComaToIntValue(tour.coinsPerPosition[0]);
        levelEntryFeeText.Text = ScoreManager.AddComaToIntValue(tour.entryFee);
        showPlayLocked(IsLocked(tour));
    }

    static bool IsLocked(LevelParameters tour) =>
        !Datacontainer.i.loadWithoutPlays && ScoreManager.i.GetLevel() < tour.neededLevel;

    void WakeCarousel()
    {
        // The backend may offer fewer tours than there are islands.
        foreach (var surplus in islands[levelParameters.Length..])
            surplus.Node.Destroy();
        islands = islands[..levelParameters.Length];

        foreach (var (island, tour) in islands.Zip(levelParameters))
            island.neededLevelText.Text = $"{LString.LEVEL_NEEDED.Translated()} {tour.neededLevel}";

        levelSelectScrollSnap.DragStarted += OnLevelsScrolledStart;
        levelSelectScrollSnap.PageChanged += OnLevelsScrolledChange;
        levelSelectScrollSnap.Settled += OnLevelsScrolledEnd;
    }

    void ShowTour(int page, bool animate = true)
    {
        levelSelectScrollSnap.GoTo(page, animate);

        // The view reports only changes, and it starts out on the first page.
        if (selectedLevel < 0)
            OnLevelsScrolledChange(levelSelectScrollSnap.Page);
    }

    void RevealTour(int page)
    {
        Prefs.SetBool(prefsUnlockedToursNames[page], true);
        Prefs.SetInt(HighestTourKey, page + 1);
        CustomAnalytics.Instance?.TourUnlocked(page + 1, Prefs.GetInt(PrefKeys.LevelsPlayed));
        ShowTour(page);
        islands[page].PlayUnlock();
    }
}

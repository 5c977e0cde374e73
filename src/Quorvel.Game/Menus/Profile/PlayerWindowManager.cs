/*
 * Shows the stored profile and takes name changes. A rename runs from RenameButtonClick, which
 * opens the field, to OnEndEditNameInputField, which checks the text, and on to SetPlayerName,
 * which online is only handed to the backend call as its callback. ShowName then redraws the
 * field, its hint and the menu header from storage. The statistics do not follow changes by
 * themselves: SetStatTexts has to be called, as the menu does when it opens the profile.
 */
namespace Quorvel.Game;

/// <summary>The profile window: the player's name, avatar, level and lifetime statistics.</summary>
public sealed class PlayerWindowManager : Manager<PlayerWindowManager>
{
    public const string DefaultName = "Player";
    public const int LongestName = 16;

    public TextField nameInputField = null!;
    public Picture avatarImage = null!;
    public Label actualLevelText = null!;
    public Label nextLevelText = null!;
    public Picture xpProgressBar = null!;
    public Label firstPlaceText = null!;
    public Label winStreakText = null!;
    public Label gamesPlayedText = null!;
    public Label holeInOnesText = null!;
    public Label shotsText = null!;
    public Label positionResetsText = null!;
    public Label itemsCollectedText = null!;
    public Label chestsUnlockedText = null!;

    public static string GetPlayerName() => PFManager.I.ParseName(Prefs.GetString(PrefKeys.PlayerName, DefaultName));

    /// <summary>
    /// Keeps two copies of the name equal: the preference that GetPlayerName reads, and the one in
    /// Datacontainer, by which the result screen finds the player's row. It redraws nothing;
    /// SetPlayerName does both.
    /// </summary>
    public static void StoreName(string name)
    {
        Prefs.SetString(PrefKeys.PlayerName, name);
        Datacontainer.i.playerName = name;
    }

    public static void OnBackButtonClick()
    {
        AudioManager.Sfx("click");
        MainMenuManager.i.playerTransition.DisableTransition();
    }

    public static void OnChangeAvatarButtonClick()
    {
        OnBackButtonClick();
        MainMenuManager.i.royalUI.GoTo(MenuPage.Avatar);
    }

    public void SetAvatarImage() => avatarImage.Sprite = Datacontainer.i.character;

    public void SetStatTexts()
    {
        var stats = StatsManager.i;
        Show(firstPlaceText, LString.ST_PLACES, stats.GetFirstPlaceStat());
        Show(winStreakText, LString.LONGEST_WINNING, stats.GetWinStreak());
        Show(gamesPlayedText, LString.GAMES_PLAYED, stats.GetGamesPlayed());
        Show(holeInOnesText, LString.HOLE_IN_ONE_LOW, stats.GetHoleInOne());
        Show(shotsText, LString.SHOTS, stats.GetShots());
        Show(positionResetsText, LString.MAP_FALLOUTS, stats.GetPositionReset());
        Show(itemsCollectedText, LString.ITEMS_COLLECTED, stats.GetItemsCollected());
        Show(chestsUnlockedText, LString.CHESTS_UNLOCKED, stats.GetChestsUnlocked());
        // Not just drawing: this also raises the level as far as the XP reaches.
        ScoreManager.i.CheckToLevelUp(xpProgressBar, actualLevelText, nextLevelText);

        static void Show(Label line, string textId, int value) => line.Text = $"{textId.Translated()}: {value}";
    }

    public void RenameButtonClick()
    {
        AudioManager.Sfx("click");
        nameInputField.Interactable = true;
        nameInputField.Text = GetPlayerName();
        nameInputField.Focus();
    }

    /// <summary>
    /// An empty name keeps the old one. So does one that the backend refuses, and an edit that Escape cancelled.
    /// </summary>
    public void OnEndEditNameInputField(string typed)
    {
        nameInputField.Interactable = false;
        string name = typed.Trim();
        // With "Ann" stored, typing " Ann " is trimmed to "Ann" and counts as unchanged; blanks
        // alone become empty.
        bool isNew = name != "" && name != GetPlayerName();
        // Puts the stored name back at once, so that a refused, cancelled or still pending edit
        // does not stay on show. SetPlayerName draws the new name once it is accepted.
        ShowName();
        if (!isNew)
            return;

        if (PFManager.I.UsePlayFab)
            PFManager.I.SetName(name, SetPlayerName);
        else
            SetPlayerName(name);
    }

    public void SetPlayerName(string name)
    {
        StoreName(name);
        ShowName();
    }

    protected override void Start()
    {
        ShowName();
        SetAvatarImage();
        SetStatTexts();
        nameInputField.EditEnded += OnEndEditNameInputField;
        PFLogin.I.OnNameChanged += OnNameChanged;
    }

    /// <summary>
    /// Goes through Instance because the login may be gone before this window is. Left subscribed,
    /// a destroyed window would still be called.
    /// </summary>
    protected override void OnDestroy() => PFLogin.Instance?.OnNameChanged -= OnNameChanged;

    /// <summary>
    /// Ignores the name it is given and reads the stored one, which must therefore be written
    /// before the event is raised.
    /// </summary>
    void OnNameChanged(string name) => ShowName();

    void ShowName()
    {
        nameInputField.Text = GetPlayerName();
        nameInputField.Hint.Text = Label.Escape(nameInputField.Text);
        MainMenuManager.Instance?.playerName.Text = nameInputField.Text;
    }
}

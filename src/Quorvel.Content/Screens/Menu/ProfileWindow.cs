/*
 * Builds the profile window and the PlayerWindowManager that serves it. The manager is created
 * first, because the window's initializer writes the portrait, name field, level bar and
 * statistics into its fields and takes its methods as handlers. The MainMenuManager gets only the
 * window's transition. Window and manager are returned side by side under one node.
 */
namespace Quorvel.Content;

/// <summary>The player's avatar, name, level and lifetime statistics.</summary>
static class ProfileWindow
{
    public static Node Build(MainMenuManager menu)
    {
        var profile = new PlayerWindowManager();
        var window = new Window("ProfileWindow", LString.PROFILE, height: 1480, PlayerWindowManager.OnBackButtonClick)
        {
            new Button("ChangeAvatar", PlayerWindowManager.OnChangeAvatarButtonClick)
            {
                // The portrait is 228 wide, so the name beside it starts at 264 and ends 132 short
                // of the right edge, where the pencil button stands.
                MenuParts.Portrait(228, out profile.avatarImage),
                new Picture(MenuArt.AvatarTab).Sized(84).Right(-10).Bottom(-6),
            }.Sized(228).Left().Top(),
            Labels.Of(LString.NAME, TextStyles.Note).Aligned(Align.Start).FillX(276, 0).Tall(44).Top(22),
            (profile.nameInputField = NameField()).FillX(264, 132).Top(72),
            Buttons.Icon("Rename", Icons.Pencil, profile.RenameButtonClick).Right().Top(72),
            Labels.Of(LString.LEVEL_PROGRESS, TextStyles.Body).FillX(140).Tall(52).Top(250),
            MenuParts.LevelBar(out profile.xpProgressBar, out profile.actualLevelText, out profile.nextLevelText)
                .Top(276),
            new Column(spacing: 10)
            {
                Statistic(Icons.Trophy, out profile.firstPlaceText),
                Statistic(MenuArt.Streak, out profile.winStreakText),
                Statistic(MenuArt.Games, out profile.gamesPlayedText),
                Statistic(MenuArt.HoleInOne, out profile.holeInOnesText),
                Statistic(MenuArt.Shots, out profile.shotsText),
                Statistic(MenuArt.Falls, out profile.positionResetsText),
                Statistic(MenuArt.Cards, out profile.itemsCollectedText),
                Statistic(ChestArt.Of(ChestType.Rare), out profile.chestsUnlockedText),
            }.Bottom(),
        };
        // Half the header's height, 90, downwards: this centres the panel in the space below the
        // header, which MenuScene draws over this window.
        window.Panel.MidY(-MenuScene.HeaderHeight / 2);
        menu.playerTransition = window.Transition;

        // The manager runs while its window is shut.
        return new Widget("Profile") { window, profile };
    }

    /// <summary>
    /// The field starts locked, so a name can't be typed by merely touching it; the pencil button
    /// calls the manager's RenameButtonClick. The length limit is the manager's own constant, so
    /// the two can't drift apart.
    /// </summary>
    static TextField NameField()
    {
        var field = Fields.Of("NameField");
        field.MaxLength = PlayerWindowManager.LongestName;
        field.Interactable = false;
        return field;
    }

    /// <summary>
    /// Makes a row whose text the manager writes through line. The icon ends at 100 and the text
    /// starts at 124. Eight rows of 92 with seven gaps of 10 make a column 806 high.
    /// </summary>
    static Widget Statistic(Sprite icon, out Label line) => Panels.Well(radius: 24)
        .With(new Picture(icon).Sized(80).Left(20))
        .With((line = new Label(TextStyles.Body)).Aligned(Align.Start).FillX(124, 20))
        .Tall(92);
}

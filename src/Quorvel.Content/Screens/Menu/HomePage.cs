/*
 * Builds the page from which a tour is chosen and started. Build stores the labels that change
 * with the tour in the MainMenuManager, and passes the play button out so that MenuScene can give
 * it to the tutorial. Play leaves a delegate in the manager that switches the button between
 * locked and open. The page is stacked from the bottom: slots up to 360, PLAY from 408 to 588,
 * stakes from 612 to 732.
 */
namespace Quorvel.Content;

/// <summary>The menu's first sight: the tour as an island, its prize and fee, PLAY, and the chest slots.</summary>
static class HomePage
{
    const float PlayWidth = 588;
    const float PlayHeight = 180;

    static readonly Color LockedTone = Color.Hex(0x7F93B8);

    public static Widget Build(MainMenuManager menu, out Button play)
    {
        // The icons stick out 34 to the left, so the pair is shifted 12 to the right to make up
        // for it: with icons it spans -424 to 414, which is close to centred.
        var stakes = new Widget("Stakes")
        {
            Stake(LString.PRIZE, Icons.Trophy, out menu.levelPriceText).MidX(-204),
            Stake(LString.ENTRY_FEE, Icons.Ticket, out menu.levelEntryFeeText).MidX(228),
        }.Tall(120).Bottom(612);
        // Starts 168 from the top, just under the ribbon, which ends at 24 + 140 = 164.
        var carousel = TourCarousel.Build(menu).FillY(168, 0);

        var page = new Widget("HomePage")
        {
            MenuParts.Halo(1240, Color.Hex(0xBFE8FF, 0.42f)).MidY(300),
            Cloud(width: 330, y: 470, seconds: 90, start: 0.82f),
            Cloud(width: 250, y: 130, seconds: 120, start: 0.2f),
            Cloud(width: 190, y: 330, seconds: 150, start: 0.55f),
            carousel,
            MenuParts.Ribbon(out menu.levelNameText).Sized(570, 140).Top(24),
            (menu.levelPlaceText = new Label(TextStyles.Caption)).OneLine().Sized(620, 56).Top(146),
            DailyGiftViews.Button(menu).Top(24).Right(24),
            stakes,
            (play = Play(menu)).Bottom(408).Pivoted(),
            ChestSlotViews.Row(menu).Bottom(40),
        };
        // Added after the page is complete, because it needs the page itself as well as the
        // carousel and the stakes, which are locals for the same reason.
        return page.With(new PreserveIslandSize(carousel, stakes, page));
    }

    static Button Play(MainMenuManager menu)
    {
        var play = Buttons.Primary("Play", LString.PLAY).Sized(PlayWidth, PlayHeight);
        play.Caption.OneLine().FontSize = 96;
        var gleam = MenuParts.Gleam(PlayWidth, PlayHeight).FillX(14);
        var padlock = new Picture(Icons.Lock).Sized(108).Left(48);
        play.Face.With(gleam, padlock);
        // Sets the whole look on each call, so calls may come in any order or be repeated. When
        // locked, the caption starts at 156, exactly where the padlock ends (48 + 108).
        menu.showPlayLocked = isLocked =>
        {
            play.Tone = isLocked ? LockedTone : Palette.Primary;
            play.Caption.FillX(isLocked ? 156 : 20, isLocked ? 48 : 20);
            gleam.Visible = !isLocked;
            padlock.Active = isLocked;
        };
        // The button is made without a click handler; loading the level is handed to the tween
        // instead.
        return play.With(new ButtonTween(play, () => menu.LoadLevel(play)));
    }

    static Widget Stake(string textId, Sprite icon, out Label amount) => new Widget(textId)
    {
        Panels.Pill(radius: 32),
        new Picture(icon).Sized(124).Left(-34),
        Labels.Of(textId, TextStyles.Small).Tinted(Color.Hex(0xBFDDFF)).OneLine().FillX(92, 16).Tall(40).Top(8),
        new Row(spacing: 8, Align.Centre)
        {
            (amount = new Label(TextStyles.Amount) { FontSize = 56 }).OneLine().AutoWidth(),
            new Picture(Icons.Coin).Sized(54),
        }.FillX(92, 16).Tall(68).Bottom(6),
    }.Sized(372, 120);

    /// <param name="start">How far across the screen it is when the menu opens, from 0 to 1.</param>
    static Widget Cloud(float width, float y, float seconds, float start)
    {
        var cloud = new Picture(MenuArt.Cloud).Sized(width, width / 2).Faded(0.55f);
        // Progress runs from 0 to 1 and is shifted to -0.5 to 0.5 of the screen plus one cloud, so
        // the cloud wraps only when wholly out of sight. The cloud with start 0.82 and 90 seconds
        // first wraps after 0.18 * 90 = 16.2 seconds. At the clip's end the remainder is start
        // again, so the loop does not jump.
        var drift = new Clip(seconds, loop: true)
            .Pose(time => cloud.At(((time / seconds + start) % 1 - 0.5f) * (Screen.Width + width), y));
        return new Widget("Cloud") { cloud, new Animator().State("Drift", drift) }.Clipping();
    }
}

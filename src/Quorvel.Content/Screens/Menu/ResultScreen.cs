/*
 * Builds the hidden end-of-match screen and stores its changing parts in fields of the
 * MainMenuManager, which can then fill and play them. Build makes the flights, the pictures and
 * the table, and calls SlotsFull, XpPanel and LevelUp for the rest. The whole screen is one
 * button, so a tap on it reaches ResultScreenPressed.
 */
namespace Quorvel.Content;

/// <summary>The end of a match: the tour, the final table with its rewards, and the XP bar.</summary>
static class ResultScreen
{
    /// <summary>
    /// Shared by the level-up banner and the gem flight, so that the gems and the banner keep the
    /// same place if it is moved.
    /// </summary>
    static readonly Vector2 BannerOnScreen = new(0, 560);

    public static Widget Build(MainMenuManager menu)
    {
        menu.tourSprites = [.. TourPictures.All];
        menu.coinsResult = CurrencyFlights.Coins(Vector2.Zero, MenuHeader.CoinIcon);
        menu.gemsResult = CurrencyFlights.Gems(BannerOnScreen, MenuHeader.GemIcon);

        // A PressedScale of 1 keeps the full screen from shrinking under a tap.
        return menu.resultScreen = new Button("ResultScreen", menu.ResultScreenPressed)
        {
            Panels.Backdrop(),
            MenuParts.Halo(1200, Color.Hex(0xFFE9A0, 0.5f)).At(0, 520),
            (menu.tourImage = new Picture()).Sized(640, 500).At(0, 510).Bobbing(height: 8, seconds: 4),
            (menu.resultTable = ResultTables.Final()).MidY(-310),
            (menu.levelUpBanner = LevelUp(menu)).At(BannerOnScreen),
            (menu.chestSlotsFullText = SlotsFull()).Bottom(372),
            XpPanel(menu).Bottom(156),
            (menu.tapToContinueText = Labels.Upper(LString.TAP_TO_CONTINUE, TextStyles.Caption))
                .Sized(900, 72).Bottom(48).Pivoted().Faded(0),
        }.Set(it => it.PressedScale = 1).Hidden();
    }

    static Widget SlotsFull() =>
        new Label(TextStyles.Caption, $"<sprite index=0> {LString.CHEST_SLOTS_FUL.Translated()}")
            .WithIcons(Icons.Warning).OneLine().Sized(960, 56).Faded(0);

    static Widget XpPanel(MainMenuManager menu)
    {
        var bar = MenuParts.LevelBar(
            out menu.resultXpProgressBar, out menu.resultXpCurrentLevelText, out menu.resultXpNextLevelText);
        // The clips scale this inner widget; the animator sits beside it in the outer one, which
        // keeps its size of 900 by 190.
        var looks = new Widget("Looks")
        {
            bar.Bottom(),
            (menu.resultXpText = new Label(TextStyles.Amount)).OneLine().FillX(140).Tall(80).Bottom(104),
        };
        // Show overshoots to 1.08 at 0.35 s and settles at 1. The hiding clip takes HideXpSeconds
        // both as its length and as its last key, so it reaches zero just as it ends.
        menu.resultXp = new Animator()
            .State("Show", new Clip(0.5f).Track(size => looks.Scaled(size), (0, 0), (0.35f, 1.08f), (0.5f, 1)))
            .State(MainMenuManager.HideXpClip, new Clip(MainMenuManager.HideXpSeconds)
                .Track(size => looks.Scaled(size), (0, 1), (MainMenuManager.HideXpSeconds, 0)));
        return new Widget("Xp") { looks, menu.resultXp }.Sized(900, 190);
    }

    static Widget LevelUp(MainMenuManager menu)
    {
        var banner = new Widget("LevelUp")
        {
            new Slab(Palette.Gems, radius: 48).Sized(700, 220),
            new Picture(Icons.Star).Sized(170).At(-350, 70).Tilted(16).Pulsing(),
            new Picture(Icons.Gem).Sized(160).At(350, -50).Tilted(-14).Pulsing(),
            (menu.levelUpText = new Label(TextStyles.Title) { OutlineColor = Color.Hex(0x43106B) })
                .Sized(540, 180).MidY(6),
        }.Sized(0);
        var entrance = new Clip(0.5f).Track(size => banner.Scaled(size), (0, 0), (0.3f, 1.15f), (0.5f, 1));
        return banner.With(new Animator().State("Enter", entrance)).Hidden();
    }
}

/*
 * Builds the top of the menu in two layers that share a height and an anchor and so line up. Build
 * makes the bar with its buttons and stores its changing parts in the MainMenuManager; Balances
 * makes the counters, which MenuScene adds later, after the pop-ups. Build therefore leaves gaps
 * for them: the coins' icon starts at 436, past the profile button's 426, and the gems' at 734,
 * past the plus button's 726.
 */
namespace Quorvel.Content;

/// <summary>The bar along the top of the menu: avatar, name, level, coins, gems and the settings button.</summary>
public static class MenuHeader
{
    const float CoinsLeft = 478;
    const float GemsLeft = 776;

    /// <summary>Where coins fly to, from the middle of the screen.</summary>
    public static readonly Vector2 CoinIcon = IconAt(CoinsLeft);

    /// <summary>
    /// The same point for gems.
    /// </summary>
    public static readonly Vector2 GemIcon = IconAt(GemsLeft);

    public static Widget Build(MainMenuManager menu)
    {
        // Kept in a local because the manager needs only its filling. The level badge, which
        // reaches to 244, covers the bar's start at 214 and so is added after it.
        var xp = new ProgressBar(Palette.Primary).Sized(204, 42).Left(214).MidY(-26);
        menu.xpProgressBar = xp.Filling;
        return menu.header = new Widget("Header")
        {
            new Box(Color.Black.WithAlpha(0.25f), Color.Clear).Tall(20).Bottom(-20),
            new Box(Color.Hex(0x1C56B0), Color.Hex(0x143C84)).Blocking(),
            new Box(Color.Hex(0x4FA9F5)).Tall(5).Bottom(),
            new Button("Profile", menu.OnProfilePictureButtonClick)
            {
                MenuParts.Portrait(138, out menu.avatarImage).Left(20),
                (menu.playerName = new Label(TextStyles.Caption) { FontSize = 38, Name = "PlayerName" })
                    .Plain().OneLine().Aligned(Align.Start).Sized(252, 52).Left(174).MidY(40),
                xp,
                MenuParts.LevelBadge(84, out menu.actualLevelText).Left(160).MidY(-26),
            }.Wide(426).Left(),
            Buttons.Icon("AddCoins", Icons.Plus, menu.OnCoinsAddButtonClick, Palette.Primary).Sized(66, 72).Left(660),
            (menu.settingsButtonObj = Buttons.Icon("Settings", Icons.Gear, menu.OnSettingsButtonClick).Right(20)),
        }.Tall(MenuScene.HeaderHeight).Top();
    }

    /// <summary>The two counters. They lie over every pop-up, so that paying and being paid can be watched.</summary>
    public static Widget Balances() => new Widget("Balances")
    {
        Counter(RewardType.Coin, Icons.Coin).Wide(176).Left(CoinsLeft),
        Counter(RewardType.Gem, Icons.Gem).Wide(156).Left(GemsLeft),
    }.Tall(MenuScene.HeaderHeight).Top();

    static Widget Counter(RewardType currency, Sprite icon)
    {
        // The icon covers the first 42 of the counter, so the number starts there, and it may
        // shrink to size 18 to fit a large balance. The name comes from the enum: Coin gives
        // "Coins".
        var amount = new Label(TextStyles.Caption) { Name = $"{currency}s", FontSize = 40, MinFontSize = 18 }.OneLine();
        return new Box(Color.Hex(0x0A1E48), Color.Hex(0x102C62), 20)
        {
            amount.FillX(42, 8),
            new Picture(icon).Sized(84).Left(-42),
            new BalanceText(amount, currency),
        }.Tall(72);
    }

    /// <summary>
    /// A counter's icon is 84 wide and hangs 42 out, so its middle falls on the counter's left
    /// edge, which is x. Its height is the middle of the header, 90 below the screen's top;
    /// subtracting the centre turns a point measured from the corner into one measured from the
    /// middle.
    /// </summary>
    static Vector2 IconAt(float x) => new Vector2(x, Screen.Height - MenuScene.HeaderHeight / 2) - Screen.Centre;
}

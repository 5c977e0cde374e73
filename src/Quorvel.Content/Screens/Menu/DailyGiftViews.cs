/*
 * Builds the two views of the daily gift and wires them to the MainMenuManager, which holds their
 * changing parts and handles their clicks. Button also creates the DailyGift itself, with its
 * coins and hours taken from the economy tables. PopUp also creates the flight of coins, whose
 * node MenuScene adds to the canvas later, so PopUp has to run before that.
 */
namespace Quorvel.Content;

/// <summary>The daily gift's button on the home page, and the pop-up in which it is collected.</summary>
static class DailyGiftViews
{
    /// <summary>
    /// Where the coins set out, measured from the middle of the screen as MenuHeader.CoinIcon is,
    /// since the flight runs from one to the other.
    /// </summary>
    static readonly Vector2 SackOnScreen = new(0, 90);

    public static Widget Button(MainMenuManager menu)
    {
        var table = EconomyTables.BuiltIn.DailyGift;
        menu.dailyGift = new DailyGift { giftValueInCoins = table.Coins, timeCycleInHours = table.Hours };
        (menu.dailyGiftOpenSprite, menu.dailyGiftUnlockingSprite) = (MenuArt.SlotUnlocked, MenuArt.SlotLocked);

        var gift = new Picture(MenuArt.Gift).Sized(116).Top(10).Pivoted();
        // The clips are stored under the names in MainMenuManager; a state under another name
        // would not be found by them.
        menu.coinSackAnimator = new Animator()
            .State(MainMenuManager.GiftWaitingClip, MenuParts.AtRest(gift))
            .State(MainMenuManager.GiftReadyClip, MenuParts.Eager(gift));
        // The bar covers 20 to 70 from the bottom and the OPEN label 22 to 74, so they are meant
        // for different times: the wait and the moment the gift is ready.
        var wait = new ProgressBar(Palette.Header).Tall(50).FillX(6).Bottom(20);
        (menu.dailyGiftRemainingTime, menu.dailyGiftRemainingFill) = (wait.Caption.FillX(8), wait.Filling);

        return new Button("DailyGift", menu.OnDailyGiftClick)
        {
            (menu.dailyGiftBgImg = new Picture().Fill()),
            gift,
            (menu.DailyGiftOpenObj = Labels.Of(LString.OPEN, TextStyles.Caption).OneLine())
                .FillX(14).Tall(52).Bottom(22),
            (menu.DailyGitTimeObj = wait),
            menu.coinSackAnimator,
        }.Sized(192, 200);
    }

    public static Window PopUp(MainMenuManager menu)
    {
        menu.coinsDaily = CurrencyFlights.Coins(SackOnScreen, MenuHeader.CoinIcon);
        menu.claimButton = Buttons.Primary("Collect", LString.COLLECT, menu.OnDailyGiftCollectClick);
        menu.claimButton.GreysWhenOff = true;

        var window = new Window("DailyGiftPopUp", LString.DAILY_REWARD, height: 1020, menu.OnDailyGiftBackClick)
        {
            MenuParts.Halo(700, Color.Hex(0xFFC928, 0.8f)).Top(-120),
            new Picture(MenuArt.CoinSack).Sized(420).Top(20).Bobbing(height: 10),
            (menu.dailyGiftCoinText = new Label(TextStyles.Amount) { FontSize = 108 }).OneLine().Tall(140).Bottom(180),
            menu.claimButton.Sized(540, 156).Bottom(),
        };
        menu.dailyGiftTransition = window.Transition;
        return window;
    }
}

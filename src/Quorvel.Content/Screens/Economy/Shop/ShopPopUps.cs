/*
 * Builds the buy window and the chest window, and fills the fields of the BuyPopUp and
 * ShopPopUpManager that run them. Each manager is created first, since the windows take its
 * methods as click handlers, and is added to the tree once its window is built. PriceButton makes
 * the paying buttons of both.
 */
namespace Quorvel.Content;

/// <summary>The two pop-ups in which things are bought. They belong over the whole menu.</summary>
public static class ShopPopUps
{
    const float ButtonRoom = SlabButton.DefaultHeight + 36;

    public static Widget Build()
    {
        // The flights start at the middle of the screen and end at the header's counters. Their
        // nodes are added after both windows, so coins and gems pass over them.
        var buy = new BuyPopUp
        {
            coinFlight = CurrencyFlights.Coins(Vector2.Zero, MenuHeader.CoinIcon),
            gemFlight = CurrencyFlights.Gems(Vector2.Zero, MenuHeader.GemIcon),
        };
        var chest = new ShopPopUpManager();
        return new Widget("ShopPopUps") { Buy(buy), Chest(chest), buy.coinFlight.Node, buy.gemFlight.Node, buy, chest };
    }

    static Window Buy(BuyPopUp buy)
    {
        // The button's own handler just plays the click; the RewardedAdsButton added to it is
        // handed the button itself.
        var ad = new SlabButton("WatchAd", Palette.Neutral, () => AudioManager.Sfx("click")).Wide(520).Bottom();
        ad.Add(new RewardedAdsButton(ad));
        buy.coinImage = Icon(Icons.Coin);
        buy.adCoineText = ad.Caption.WithIcons(ShopPage.PriceIcons);
        // The coin, gem and ad buttons share one spot at the bottom, so one at a time should be
        // visible. Coins and gems also share one handler, which is not told which was pressed.
        var window = new Window("BuyPopUp", titleId: null, height: 1092, buy.OnExitClick)
        {
            new Box(Palette.Header, Palette.BackdropBottom, 28).FillY(0, ButtonRoom).Clipping()
                .With(buy.cardParent = new Widget("Card")),
            (buy.coinButton = PriceButton("Pay", buy.OnButtonClick, buy.coinImage, out buy.coinPriceText)),
            (buy.gemButton = PriceButton("PayGems", buy.OnButtonClick, Icon(Icons.Gem), out buy.gemPriceText)),
            (buy.adCoinButton = ad),
        };
        buy.buyPopUp = window;
        buy.buyPopUpTransition = window.Transition;
        buy.titleText = window.Title;
        buy.exitButton = window.CloseButton!;
        buy.backgroundButton = new Button("Outside", buy.OnExitClick);
        buy.backgroundButton.SetParent(window, keepWorldPose: false);
        window.Transition.buttons.Add(buy.backgroundButton);
        // The outside button was added last and would lie over the panel. Moving the panel to the
        // end puts it back on top, and blocking keeps taps on it from closing the window.
        window.Panel.Blocking().SetSiblingIndex(window.Children.Count);
        return window;
    }

    static Window Chest(ShopPopUpManager shop)
    {
        var summary = new ChestSummary();
        (shop.chestImage, shop.cardsText) = (summary.Chest, summary.Cards);
        (shop.coinsText, shop.gemsText) = (summary.Coins, summary.Gems);

        // The window's frame, the full summary and the button with its gap of 36, added up so that
        // the summary ends above the buttons.
        var height = Window.FrameHeight + ChestSummary.FullHeight + ButtonRoom;
        var window = new Window("ShopChest", titleId: null, height, shop.OnBackButtonClick)
        {
            summary,
            (shop.gemButton = PriceButton("PayGems", shop.OnGemButtonClick, Icon(Icons.Gem), out shop.gemPriceText)),
            (shop.coinButton = PriceButton("Pay", shop.OnCoinButtonClick, Icon(Icons.Coin), out shop.coinPriceText)),
        };
        shop.popUp = window;
        shop.shopPopUpTransition = window.Transition;
        shop.titleText = window.Title;
        return window;
    }

    static Picture Icon(Sprite sprite) => new Picture(sprite).Sized(80);

    /// <summary>
    /// Leaves the button's caption unused and sets a price and an icon side by side on its face,
    /// with the caption's outline colour so that the price matches the tone.
    /// </summary>
    static SlabButton PriceButton(string name, Action onClick, Node icon, out Label price)
    {
        var button = new SlabButton(name, Palette.Primary, onClick).Wide(520).Bottom();
        price = new Label(TextStyles.Title) { OutlineColor = button.Caption.OutlineColor }.AutoWidth();
        button.Face.Add(new Row(16) { price, icon });
        return button;
    }
}

/*
 * Runs one window for two kinds of purchase. A ShowPopUp overload notes what is being bought and
 * has Show fill the window; OnButtonClick then hands the purchase back to that shop item or card.
 * Payouts go through CoinMovement and GemMovement, which grant the currency, start the animation
 * and close the window.
 */
namespace Quorvel.Game;

/// <summary>Asks before a shop item is bought or a card is claimed, and pays out packs and a video's coins.</summary>
public sealed class BuyPopUp : Manager<BuyPopUp>
{
    /// <summary>In place of an amount: whatever the item itself is listed at.</summary>
    public const int ListedAmount = -1;

    const float CountUpSeconds = 2;
    const int Fliers = 8;
    const float FlierInterval = 0.15f;

    public Node buyPopUp = null!;
    public Transition buyPopUpTransition = null!;
    public Label titleText = null!;
    public Node cardParent = null!;
    public Button coinButton = null!;
    public Button gemButton = null!;
    public Button adCoinButton = null!;
    public Button exitButton = null!;
    public Button backgroundButton = null!;
    public Node coinImage = null!;
    public Label gemPriceText = null!;
    public Label coinPriceText = null!;
    public Label adCoineText = null!;
    public CurrencyFlight coinFlight = null!;
    public CurrencyFlight gemFlight = null!;

    /// <summary>
    /// Decides whether a click goes to shopItem or customizeCard. The other one keeps its value
    /// from an earlier opening, so it must not be used to tell what is open.
    /// </summary>
    BuyType buyType;
    CustomizeCard? customizeCard;

    public enum BuyType
    {
        ShopItem,
        CustomizeCard,
    }

    public static string WatchAdText => $"{LString.WATCH_VIDEO_AD.Translated()}<sprite=2>";

    /// <summary>The shop item that it was last opened for.</summary>
    public ShopItem? shopItem { get; private set; }

    /// <summary>
    /// A dash stands in when there is no IAPManager or it has no price for the product.
    /// </summary>
    public static void SetPriceText(ShopItem.IAPType product, Label label) =>
        label.Text = IAPManager.Instance?.PriceOf(product) ?? "-";

    public void ShowPopUp(ShopItem.PriceType priceType, int price, ShopItem item, Template card)
    {
        shopItem = item;
        buyType = BuyType.ShopItem;
        Show(LString.BUY, card, priceType, price);
        // This has to follow Show, which writes the plain number into the same label.
        if (priceType == ShopItem.PriceType.IAP)
            SetPriceText(item.IapType, coinPriceText);
    }

    public void ShowPopUp(int price, CustomizeCard claimed, Template card)
    {
        customizeCard = claimed;
        buyType = BuyType.CustomizeCard;
        Show(LString.CLAIM, card, ShopItem.PriceType.Coin, price);
    }

    public void DisableButtons() => SetButtons(usable: false);

    /// <summary>
    /// The window closes whatever came of the purchase, as neither call reports back here.
    /// </summary>
    public void OnButtonClick()
    {
        AudioManager.Sfx("click");
        if (buyType == BuyType.CustomizeCard)
            customizeCard?.CardPurchasing();
        else
            shopItem?.ItemPurchasing();
        BuyPopUpDisableTransition();
    }

    public void OnExitClick()
    {
        AudioManager.Sfx("click");
        BuyPopUpDisableTransition();
    }

    public void BuyPopUpDisableTransition() => buyPopUpTransition.DisableTransition();

    /// <summary>A video was watched to its end.</summary>
    public void OnAddCollected()
    {
        // Kept in a local because the answer below may come after the window was opened for
        // another item, which would change shopItem.
        var offer = shopItem;
        if (!PFManager.I.UsePlayFab)
        {
            // Without the backend the offer's own listed amount is paid, and there is no next
            // offer to pass on.
            Pay(ListedAmount);
            offer?.OnAdUnlockClick(null);
            return;
        }

        PFManager.I.ClaimCoins(ad: true, (coins, next) =>
        {
            // Pay closes the window by way of ShowArriving, so an answer of no coins has to close
            // it here.
            if (coins > 0)
                Pay(coins);
            else
                BuyPopUpDisableTransition();
            if (next != null)
                offer?.OnAdUnlockClick(next);
        });

        void Pay(int coins)
        {
            AudioManager.Sfx("coins_drop");
            CoinMovement(coins);
        }
    }

    public void CoinMovement(int coins) => ShowArriving(ScoreManager.i.GrantCoins(AmountOf(coins), this), coinFlight);

    public void GemMovement(int gems) => ShowArriving(ScoreManager.i.GrantGems(AmountOf(gems), this), gemFlight);

    /// <summary>
    /// With a listed maxValue of 500, an amount of -1 becomes 500, while 120 stays 120. If no shop
    /// item was ever opened, -1 becomes 0.
    /// </summary>
    int AmountOf(int amount) => amount == ListedAmount ? shopItem?.reward.maxValue ?? 0 : amount;

    /// <summary>
    /// The grant has already been called by now, since its payout is the argument; only the display
    /// is left.
    /// </summary>
    void ShowArriving(Payout payout, CurrencyFlight flight)
    {
        payout.CountUp(CountUpSeconds);
        flight.Launch(Fliers, FlierInterval);
        BuyPopUpDisableTransition();
    }

    void Show(string titleId, Template card, ShopItem.PriceType priceType, int price)
    {
        // DisableButtons may have left them off since the last opening.
        SetButtons(usable: true);
        titleText.Text = titleId.Translated();
        cardParent.DestroyChildren();
        cardParent.Add(card());

        // The coin button also serves real-money products, whose price is shown without the coin
        // picture.
        coinButton.Active = priceType is ShopItem.PriceType.Coin or ShopItem.PriceType.IAP;
        coinImage.Active = priceType == ShopItem.PriceType.Coin;
        gemButton.Active = priceType == ShopItem.PriceType.Gem;
        adCoinButton.Active = priceType == ShopItem.PriceType.Add;
        coinPriceText.Text = gemPriceText.Text = ScoreManager.AddComaToIntValue(price);
        adCoineText.Text = WatchAdText;
        buyPopUp.Active = true;
    }

    void SetButtons(bool usable)
    {
        foreach (var button in (Button[])[exitButton, backgroundButton, coinButton, gemButton])
            button.Interactable = usable;
    }
}

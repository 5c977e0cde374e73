/*
 * Shows a shop chest's possible contents and takes its payment. ActivatePopUp must come first, as
 * it stores the offer that the buttons work on. A button checks the balance and calls Buy, which
 * asks the backend or goes straight to OnPurchased. Only there is the price taken, the wait
 * restarted and the chest opened.
 */
namespace Quorvel.Game;

/// <summary>The pop-up that sells a shop chest.</summary>
public sealed class ShopPopUpManager : Manager<ShopPopUpManager>
{
    public Node popUp = null!;
    public Transition shopPopUpTransition = null!;
    public Label titleText = null!;
    public Picture chestImage = null!;
    public Label cardsText = null!;
    public Label gemsText = null!;
    public Label coinsText = null!;
    public Label coinPriceText = null!;
    public Label gemPriceText = null!;
    public Button gemButton = null!;
    public Button coinButton = null!;

    ShopItem shopItem = null!;
    Reward reward = null!;
    int price;

    /// <summary>A shop chest is of the type that shares its rarity's number.</summary>
    ChestType Chest => (ChestType)reward.rarity;

    public void ActivatePopUp(Reward chest, ShopItem.PriceType priceType, int price, ShopItem item)
    {
        (reward, this.price, shopItem) = (chest, price, item);
        // OnPurchased switches off the button that was used, so both are switched on again for the
        // next offer.
        gemButton.Interactable = coinButton.Interactable = true;
        popUp.Active = true;

        var contents = Datacontainer.i.ChestTableOf(Chest);
        titleText.Text = CardFace.RarityText(chest.rarity).Translated().ToUpperInvariant();
        chestImage.Sprite = chest.sprite;
        cardsText.Text = $"x{contents.Pieces.Count}";
        // The highest single entry of the chest's coin table, as an upper limit for the player;
        // the gems below work alike.
        coinsText.Text = $"{LString.UP_TO.Translated()} {contents.Coins.Max()}";
        gemsText.Text = $"{LString.UP_TO.Translated()} {contents.Gems.Max()}";
        // Both labels get the price, since just one of the two buttons is shown.
        coinPriceText.Text = gemPriceText.Text = $"{price}";
        coinButton.Active = priceType == ShopItem.PriceType.Coin;
        gemButton.Active = !coinButton.Active;
    }

    /// <summary>
    /// The toast is delayed because Buy closes the pop-up even when the gems fall short.
    /// </summary>
    public void OnGemButtonClick() => Buy(withCoins: false, ScoreManager.i.CheckGems(price, delay: true));

    public void OnCoinButtonClick() => Buy(withCoins: true, ScoreManager.i.CheckCoins(price));

    public void OnBackButtonClick()
    {
        AudioManager.Sfx("click");
        shopPopUpTransition.DisableTransition();
    }

    public void OnPurchased(bool withCoins, ResultChestOpened? answer)
    {
        // An answer without granted items ends here, before anything is paid. A null answer, from
        // a purchase without the backend, does not match and goes on.
        if (answer is { grantedItems: null })
            return;

        // The backend's cost wins over the price shown in the pop-up.
        var cost = answer?.cost ?? price;
        if (withCoins)
            ScoreManager.i.RemoveCoins(cost);
        else
            ScoreManager.i.RemoveGems(cost, delay: true);
        (withCoins ? coinButton : gemButton).Interactable = false;
        AudioManager.Sfx(withCoins ? "coins_drop" : "gems");
        AudioManager.Sfx("click");

        // Opening saves, so the price, the wait and the cards are stored as one.
        shopItem.OnChestUnlockClick(answer);
        ItemsManager.i.AddItem(reward.AsClaimed());
        ChestRewardManager.Open(Chest, answer);
    }

    void Buy(bool withCoins, bool canPay)
    {
        if (!canPay)
            AudioManager.Sfx("cannot_open");
        else if (PFManager.I.UsePlayFab)
            PFManager.I.OpenChest(shopItem.chestTimer!.id, buy: true, shop: true, OnAnswer);
        else
            OnPurchased(withCoins, null);
        // Closes the pop-up after a refusal too, and does not wait for the backend's answer.
        shopPopUpTransition.DisableTransition();

        void OnAnswer(ResultChestOpened answer) => OnPurchased(withCoins, answer);
    }
}

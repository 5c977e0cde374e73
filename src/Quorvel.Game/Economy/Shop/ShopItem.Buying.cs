/*
 * Carries a purchase from the tap to the delivered item. ItemPurchasing picks the route by price
 * type: coins go through ItemPurchased, at once or after the backend's answer, while gems are
 * taken on the spot. Both routes end in Deliver, which adds the item, marks its card and then
 * saves.
 */
namespace Quorvel.Game;

public sealed partial class ShopItem
{
    /// <summary>
    /// The buy pop-up's button. A video's coins come through the pop-up itself, when the ad has ended.
    /// </summary>
    public void ItemPurchasing()
    {
        switch (priceType)
        {
            // CheckCoins only compares the balance and shows the toast; the coins leave in
            // ItemPurchased, once the amount is known.
            case PriceType.Coin when ScoreManager.i.CheckCoins(price):
                if (PFManager.I.UsePlayFab)
                    PFManager.I.BuyItem(reward.name, OnAnswer);
                else
                    ItemPurchased(BuyPopUp.ListedAmount);
                break;
            // RemoveGems tests and pays in one step; when it returns false the balance is
            // untouched and the shared case below plays the refusal.
            case PriceType.Gem when ScoreManager.i.RemoveGems(price, delay: false):
                Deliver("gems");
                break;
            case PriceType.Coin or PriceType.Gem:
                AudioManager.Sfx("cannot_open");
                break;
            case PriceType.IAP:
                IAPManager.i.BuyProduct(IapType);
                break;
        }

        void OnAnswer(int charged)
        {
            // An answer of 0 or less takes no coins and delivers nothing.
            if (charged > 0)
                ItemPurchased(charged);
        }
    }

    public void ItemPurchased(int coins)
    {
        // ListedAmount selects the price held by this item; any other value is the amount to take.
        ScoreManager.i.RemoveCoins(coins == BuyPopUp.ListedAmount ? price : coins);
        DisableItem();
        Deliver("coins_drop");
    }

    public void CoinCardBehaviour()
    {
        if (reward.rewardType == RewardType.Coin)
            ScoreManager.i.AddCoins(reward.maxValue);
    }

    /// <summary>Shows the item as owned in the collection, if it is one that has a card there.</summary>
    public void UpdateCardState()
    {
        if (!CustomizeManager.i.cardsLists.ContainsKey(reward.rewardType))
            return;

        StatsManager.i.AddItemsCollected();
        CustomizeManager.i.ShowGranted(reward);
    }

    void Deliver(string sound)
    {
        if (reward.rewardType == RewardType.Coin)
            BuyPopUp.i.CoinMovement(BuyPopUp.ListedAmount);
        else if (reward.rewardType == RewardType.Gem)
            Log.Info("gems bought");
        else
            DisableItem();

        AudioManager.Sfx("click");
        AudioManager.Sfx(sound);
        ItemsManager.i.AddItem(reward.AsClaimed());
        UpdateCardState();
        CustomizeManager.i.SetShopNotification(reward);
        ItemsManager.i.SaveToBinaryFile();
    }
}

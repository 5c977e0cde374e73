namespace Quorvel.Game;

/// <summary>One offer of the shop: a cosmetic item, a chest, coins for a video, or a pack from the store.</summary>
public sealed partial class ShopItem : Component
{
    public required Reward reward;
    public required PriceType priceType;

    /// <summary>In coins or gems. The backend's price takes its place.</summary>
    public int price;

    public IAPType IapType;
    public ShopCard card = null!;

    /// <summary>Makes the card again, for the buy pop-up.</summary>
    public Template cardObj = null!;

    public Label priceText = null!;
    public Button button = null!;

    /// <summary>Covers an item that has been bought.</summary>
    public Node lockedForeground = null!;

    /// <summary>Covers a chest until the menu tutorial is done.</summary>
    public Node disabledUIOnboarding = null!;

    public enum PriceType
    {
        Coin,
        Gem,

        /// <summary>Watching a video ad.</summary>
        Add,

        /// <summary>Real money, in the store.</summary>
        IAP,
    }

    /// <summary>The names are the store's product ids.</summary>
    public enum IAPType
    {
        product_small_pack,
        product_big_pack,
        diamond_small_pack,
        diamond_medium_pack,
        diamond_big_pack,
    }

    bool IsChest => reward.rewardType == RewardType.Chest;

    public bool CheckCardAvailability() => card.Availability;

    public void DisableItem()
    {
        button.Interactable = false;
        lockedForeground.Active = true;
    }

    public void OnItemClick()
    {
        if (Reminder is { } reminder)
            Notifications.Instance?.CancelDisplayedNotification(reminder.Id);

        if (IsChest)
            ShopPopUpManager.i.ActivatePopUp(reward, priceType, price, this);
        else
            BuyPopUp.i.ShowPopUp(priceType, price, this, cardObj);
        AudioManager.Sfx("click");
    }

    protected override void Awake()
    {
        if (PFManager.I.UsePlayFab && PFLogin.I.Result is { } login)
            TakeTerms(login);
    }

    protected override void Start()
    {
        chestTimer?.Load();
        card.SetCardParameters(reward);
        ShowPrice();
        if (reward.rewardType is not (RewardType.Coin or RewardType.Gem or RewardType.Chest) && CheckCardAvailability())
            DisableItem();
        disabledUIOnboarding.Active = IsChest && !Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE);
    }

    /// <summary>Takes the backend's price or amount, where it has one.</summary>
    void TakeTerms(ResultLogin login)
    {
        switch (priceType)
        {
            case PriceType.Add:
                reward.currentValue = reward.maxValue = login.rewardsConfig.adCoinsAmount;
                break;
            case PriceType.IAP when login.shopItems.TryGetValue(IapType.ToString(), out var amount):
                reward.currentValue = reward.maxValue = amount;
                break;
            case PriceType.Gem:
                var rarity = reward.rarity.ToString();
                price = login.rewardsConfig.shopChests.FirstOrDefault(chest => chest.type == rarity)?.price ?? price;
                break;
            case PriceType.Coin when login.items.items.Find(it => it.name == reward.name && it.inShop) is { } listed:
                price = PossibleRewardManager.CoinPriceOf(listed) ?? price;
                break;
        }
    }

    void ShowPrice()
    {
        if (priceType == PriceType.IAP)
            BuyPopUp.SetPriceText(IapType, priceText);
        else
            priceText.Text = priceType switch
            {
                PriceType.Coin => $"{ScoreManager.AddComaToIntValue(price)}<sprite=1>",
                PriceType.Gem => $"{ScoreManager.AddComaToIntValue(price)}<sprite=0>",
                _ => BuyPopUp.WatchAdText,
            };
    }
}

/*
 * Holds one item's state on a card and turns taps into equipping, claiming or a refusal.
 * SetCardParameters must fill the item first; OnTap then chooses by its flags. Equipping goes from
 * OnCardClick, through the backend if that is in use, to SetUsingCard, which saves. Claiming
 * starts with the pop-up in OnClaimClick; CardPurchasing checks the coins, and CardPurchased takes
 * them, marks the item through FreeClaim and saves.
 */
namespace Quorvel.Game;

/// <summary>One item in the collection. A tap equips it, offers to claim it, or tells what is still missing.</summary>
public sealed partial class CustomizeCard : Button
{
    /// <summary>Makes the card's face again, for the buy pop-up.</summary>
    public Template cardObj = null!;

    /// <summary>What the card knows of its item: the catalogue's values, overlaid with the player's.</summary>
    SerializableReward item = new();

    public CustomizeCard(string name) : base(name) => Clicked += OnTap;

    public RewardType RewardType => item.rewardType;

    public Rarity Rarity => item.rarity;

    public int Level => item.level;

    public int CurrentValue => item.currentValue;

    /// <summary>Coins to claim it.</summary>
    public int price { get; private set; }

    /// <summary>
    /// isMaxed means that the pieces are complete, isUnlocked that the item has been claimed.
    /// </summary>
    public bool IsClaimable => item.isMaxed && !item.isUnlocked;

    /// <summary>
    /// Not the opposite of isUnlocked. A level 8 item is locked for a player at level 7 and open
    /// for collecting at 8, but a full set of pieces lifts the lock at any level; a shop item stays
    /// locked until then.
    /// </summary>
    public bool IsLocked => !item.isMaxed && (item.isInShop || ScoreManager.i.GetLevel() < item.level);

    internal SerializableReward SortKey => item;

    /// <param name="isStartingItem">It is complete and free, whatever the catalogue says.</param>
    public void SetCardParameters(Reward entry, bool isStartingItem = false)
    {
        item = entry.AsRecord();
        price = entry.price;
        if (isStartingItem)
            (item.level, item.currentValue, item.isMaxed, price) = (0, item.maxValue, true, 0);

        // The player's record comes last and wins over the catalogue and the starting values.
        // Level and price are not taken from it, so a starting item stays at level 0 and free.
        if (ItemsManager.i.GetItemByName(item.name, item.rewardType) is { } owned)
        {
            (item.currentValue, item.isMaxed, item.isInShop) = (owned.currentValue, owned.isMaxed, owned.isInShop);
            (item.isUnlocked, item.isUsing) = (owned.isUnlocked, owned.isUsing);
        }

        if (item.isUsing)
            FreeCardClick();
        Redraw();
    }

    /// <summary>
    /// Builds a new record that differs only in isUsing; the card's own item keeps its flag.
    /// </summary>
    public SerializableReward GetAsSerializableReward(bool setIsUsing) => new(
        item.name, item.rewardType, item.rarity, item.level, item.currentValue, item.maxValue, item.isMaxed,
        item.isUnlocked, setIsUsing, item.isInShop, item.isDefault);

    public void OnCardClick()
    {
        AudioManager.Sfx("click");
        if (PFManager.I.UsePlayFab)
            PFManager.I.UseItem(Name, SetUsingCard);
        else
            SetUsingCard();
    }

    public void SetUsingCard()
    {
        FreeCardClick();
        Celebrate();
        if (!Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE) && Name == Datacontainer.i.onboardingItemName)
            UIOnboardingController.Instance?.OnUseCard();
        ItemsManager.i.SaveToBinaryFile();

        CustomizeManager.i.ResetShopNotification(this);
        if (RewardType == RewardType.Character)
            CustomizeManager.ShowAvatar();
    }

    /// <summary>Equips it quietly, as the screen is built.</summary>
    public void FreeCardClick()
    {
        CustomizeManager.i.SetUsingCard(this);
        CustomizeManager.Equip(RewardType, Name);
    }

    public void OnClaimClick()
    {
        BuyPopUp.i.ShowPopUp(price, this, cardObj);
        AudioManager.Sfx("click");
    }

    public void CardPurchasing()
    {
        if (!ScoreManager.i.CheckCoins(price))
            AudioManager.Sfx("cannot_open");
        else if (PFManager.I.UsePlayFab)
            PFManager.I.BuyItem(Name, OnAnswer);
        else
            CardPurchased(BuyPopUp.ListedAmount);

        void OnAnswer(int charged)
        {
            // Nothing is taken or claimed unless the backend reports a positive charge.
            if (charged > 0)
                CardPurchased(charged);
        }
    }

    public void CardPurchased(int coins)
    {
        // ListedAmount stands for the card's own price; otherwise the sum that the backend charged
        // is taken.
        ScoreManager.i.RemoveCoins(coins == BuyPopUp.ListedAmount ? price : coins);
        AudioManager.Sfx("coins_drop");
        if (!Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE))
            UIOnboardingController.Instance?.OnBuyCard();

        AudioManager.Sfx("click");
        StatsManager.i.AddItemsCollected();
        // Must come before the save, since FreeClaim only changes the records. The item is not
        // equipped yet: the next tap does that.
        FreeClaim();
        ItemsManager.i.SaveToBinaryFile();
        CustomizeManager.i.ResetNotifications(RewardType);
        Celebrate();
    }

    /// <summary>Marks it as claimed, here and in the store. It does not save.</summary>
    public void FreeClaim()
    {
        item.isUnlocked = true;
        ItemsManager.i.AddItem(new SerializableReward(
            item.name, item.rewardType, item.rarity, item.level, item.currentValue, item.maxValue, item.isMaxed,
            isUnlocked: true));
        Redraw();
    }

    public void OnLockButtonClick()
    {
        RattleLock();
        Refusal.Tell(LString.NOT_YET_COLLECT);
    }

    public static void OnPiecesButtonClick() => Refusal.Tell(LString.COLLECT_REMAINI);

    void OnTap()
    {
        // Checked first, because a claimed item is normally maxed too and would otherwise be
        // offered for claiming again.
        if (item.isUnlocked)
            OnCardClick();
        else if (item.isMaxed)
            OnClaimClick();
        else if (IsLocked)
            OnLockButtonClick();
        else
            OnPiecesButtonClick();
    }
}

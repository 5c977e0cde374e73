namespace Quorvel.Game;

/// <summary>The collection: a card for every cosmetic item, of which one of each kind is equipped.</summary>
public sealed partial class CustomizeManager : Manager<CustomizeManager>
{
    public TabMenu customizeTabMenu = null!;
    public TabMenu avatarTabMenu = null!;

    /// <summary>In the order of the tabs: balls, trails, hole effects and hats.</summary>
    public CardPage[] customizeTabContent = [];

    public CardPage[] avatarTabContent = [];

    public Func<Reward, CustomizeCard> cardPrefab = null!;

    /// <summary>The starting items, unless the backend names others.</summary>
    public List<Reward> defaultRewards = [];

    public Dictionary<RewardType, List<CustomizeCard>> cardsLists { get; } = [];

    IEnumerable<CardPage> Pages => customizeTabContent.Concat(avatarTabContent);

    /// <summary>Makes a card the equipped one of its kind, in its looks and in the store. It does not save.</summary>
    public void SetUsingCard(CustomizeCard card)
    {
        var page = PageOf(card.RewardType);
        if (page.Selected != null)
            DisableCard(page.Selected);
        EnableCard(page.Selected = card);
    }

    public static void DisableCard(CustomizeCard card) => MarkUse(card, false);

    public static void EnableCard(CustomizeCard card) => MarkUse(card, true);

    public void ReorderCardList(RewardType kind)
    {
        var order = InShowOrder(cardsLists[kind], card => card.SortKey);
        foreach (var (index, card) in order.Index())
            card.SetSiblingIndex(index);
    }

    /// <summary>Brings an item's card up to date, after the item was bought or granted outright.</summary>
    public void ShowGranted(Reward reward)
    {
        if (cardsLists.GetValueOrDefault(reward.rewardType)?.Find(it => it.Name == reward.name) is not { } card)
            return;

        if (card.IsClaimable)
            ResetNotifications(reward.rewardType);
        card.SetCardParameters(reward);
        ReorderCardList(reward.rewardType);
    }

    /// <summary>Reveals the cards that a new level has opened.</summary>
    public void RefreshCards()
    {
        foreach (var card in Pages.SelectMany(page => page.Cards))
            card.Redraw();
    }

    public void OnCustomizeTabChanged(int tab)
    {
        ShowOnly(customizeTabContent, tab);
        var page = customizeTabContent[tab];
        while (page.FromShop > 0)
            ResetShopNotification(page);
    }

    public void OnAvatarTabChanged(int tab) => ShowOnly(avatarTabContent, tab);

    protected override void Start()
    {
        defaultRewards = PFBridge.I.DefaultRewards ?? defaultRewards;
        EquipFromPreferences();
        foreach (var page in Pages)
            CreateCardObjects(page);
        ShowAvatar();
        customizeTabMenu.RegisterOnTabChangedListener(OnCustomizeTabChanged);
        avatarTabMenu.RegisterOnTabChangedListener(OnAvatarTabChanged);
    }

    static void MarkUse(CustomizeCard card, bool isUsing)
    {
        card.SetUsingBackgroundActive(isUsing);
        ItemsManager.i.AddItem(card.GetAsSerializableReward(isUsing));
    }

    static void ShowOnly(CardPage[] pages, int shown)
    {
        foreach (var (index, page) in pages.Index())
            page.page.Active = index == shown;
    }

    static List<T> InShowOrder<T>(IEnumerable<T> items, Func<T, SerializableReward> describe) =>
        [.. items.OrderBy(item => Rank(describe(item)))];

    /// <summary>Starting items first, then what is complete, what chests hold, and what is nearest to hand.</summary>
    static (bool, bool, bool, int, Rarity, int) Rank(SerializableReward item) =>
        (!item.isDefault, !item.isMaxed, item.isInShop, item.level, item.rarity, -item.currentValue);

    CardPage PageOf(RewardType kind) => Pages.FirstOrDefault(page => page.kind == kind)
        ?? throw new ArgumentOutOfRangeException(nameof(kind), kind, "It has no cards.");

    void CreateCardObjects(CardPage page)
    {
        cardsLists[page.kind] = page.Cards;
        var entries = PossibleRewardManager.i.OfKind(page.kind).ToList();
        foreach (var entry in entries)
        {
            var owned = ItemsManager.i.GetItemByName(entry.name, entry.rewardType);
            entry.currentValue = owned?.currentValue ?? 0;
            entry.isMaxed = owned?.isMaxed ?? false;
        }

        foreach (var entry in InShowOrder(entries, entry => entry.AsRecord()))
        {
            var card = cardPrefab(entry);
            var isStartingItem = defaultRewards.Exists(reward => reward.name == entry.name);
            page.cardsParent.Add(card);
            page.Cards.Add(card);
            card.SetCardParameters(entry, isStartingItem);
            if (isStartingItem && page.Selected == null)
            {
                card.FreeClaim();
                card.FreeCardClick();
            }

            if (card.IsClaimable)
                SetNotifications(page.kind);
        }
    }
}

namespace Quorvel.Game;

/// <summary>The cosmetic items that the player owns, or has pieces of.</summary>
public sealed partial class ItemsManager : PersistentManager<ItemsManager>
{
    public AllRewards allRewards = new();

    /// <summary>Takes the place of the record with the same name and kind, or goes last. It does not save.</summary>
    public void AddItem(SerializableReward item)
    {
        var index = IndexOf(item.name, item.rewardType);
        if (index < 0)
            allRewards.sRewards.Add(item);
        else
            allRewards.sRewards[index] = item;
    }

    public SerializableReward? GetItemByName(string name, RewardType kind) =>
        IndexOf(name, kind) is >= 0 and var index ? allRewards.sRewards[index] : null;

    public void DeleteAllItems()
    {
        allRewards = new AllRewards();
        SaveToBinaryFile();
    }

    /// <summary>Replaces the store by what the backend holds. It does not save.</summary>
    public void LoadRewardsFromPlayFab(
        ResultItems items,
        IReadOnlyDictionary<string, string> activeItems,
        IReadOnlyDictionary<string, string> defaultItems)
    {
        allRewards = new AllRewards();
        foreach (var item in items.items.Where(item => item.currentCount > 0))
        {
            if (PossibleRewardManager.i.Find(item.name) is not { } entry)
                continue;

            // The backend marks a claimed item by one piece more than it needs.
            AddItem(new SerializableReward(
                item.name, entry.rewardType, entry.rarity, item.level,
                currentValue: Math.Min(item.currentCount, item.maxCount),
                maxValue: item.maxCount,
                isMaxed: item.currentCount >= item.maxCount,
                isUnlocked: item.currentCount > item.maxCount,
                isUsing: activeItems.Values.Contains(item.name),
                isInShop: item.inShop,
                isDefault: defaultItems.Values.Contains(item.name)));
        }
    }

    public void unlockAllItems() => Grant(PossibleRewardManager.i.possibleRewards);

    public void unlockItemsByList(IEnumerable<string> names) =>
        Grant(names.Select(PossibleRewardManager.i.Find).OfType<Reward>());

    public void unlockItemsByList(ResultItems items) => unlockItemsByList(items.items.Select(item => item.name));

    protected override void Awake() => LoadRewards();

    void Grant(IEnumerable<Reward> entries)
    {
        foreach (var entry in entries)
        {
            // Granting what the player has on must not take it off.
            var record = entry.AsClaimed();
            record.isUsing = GetItemByName(entry.name, entry.rewardType)?.isUsing ?? false;
            AddItem(record);
            CustomizeManager.Instance?.ShowGranted(entry);
        }
        SaveToBinaryFile();
    }

    int IndexOf(string name, RewardType kind) =>
        allRewards.sRewards.FindIndex(item => item.name == name && item.rewardType == kind);
}

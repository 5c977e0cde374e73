namespace Quorvel.Protocol;

/// <summary>The items that a player holds, in the order in which they came.</summary>
public sealed class AllRewards
{
    public List<SerializableReward> sRewards = [];
}

/// <summary>One owned item, identified by its name and kind together.</summary>
public sealed class SerializableReward()
{
    public string name = "";
    public RewardType rewardType;
    public Rarity rarity;
    public int level;

    /// <summary>Pieces held.</summary>
    public int currentValue;

    /// <summary>Pieces needed.</summary>
    public int maxValue;

    /// <summary>Complete, so that it can be claimed.</summary>
    public bool isMaxed;

    /// <summary>Claimed, so that it can be equipped.</summary>
    public bool isUnlocked;

    public bool isUsing;
    public bool isInShop;
    public bool isDefault;

    public SerializableReward(
        string name, RewardType rewardType, Rarity rarity, int level, int currentValue, int maxValue, bool isMaxed,
        bool isUnlocked = false, bool isUsing = false, bool isInShop = false, bool isDefault = false)
        : this()
    {
        this.name = name;
        this.rewardType = rewardType;
        this.rarity = rarity;
        this.level = level;
        this.currentValue = currentValue;
        this.maxValue = maxValue;
        this.isMaxed = isMaxed;
        this.isUnlocked = isUnlocked;
        this.isUsing = isUsing;
        this.isInShop = isInShop;
        this.isDefault = isDefault;
    }
}

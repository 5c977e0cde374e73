namespace Quorvel.Game;

/// <summary>Something to win or buy: a cosmetic item, a currency or a shop chest. Its name is its identity.</summary>
public sealed class Reward
{
    public required string name;
    public required RewardType rewardType;
    public Rarity rarity;

    /// <summary>The player level from which it drops, and from which its card is revealed.</summary>
    public int level;

    /// <summary>Pieces held.</summary>
    public int currentValue;

    /// <summary>Pieces needed; for an offer of coins or gems, the amount.</summary>
    public int maxValue;

    public bool isMaxed;
    public bool enableShadow;

    /// <summary>Coins to claim it once it is complete.</summary>
    public int price;

    /// <summary>It never drops from a chest.</summary>
    public bool isInShop;

    public bool isDefault;

    /// <summary>Its picture on cards.</summary>
    public Sprite? sprite;

    public Sprite? iconSprite;
    public Material? material;
    public Mesh? mesh;
    public float ballStability;
    public float ballMagnetism;

    /// <summary>A trail or a hole effect.</summary>
    public Template? prefab;

    public Template? hat;

    /// <summary>What equipping this item gives, by its kind.</summary>
    public T? GetField<T>() where T : class => (T?)(object?)(rewardType switch
    {
        RewardType.Ball => new BallParameters(material, mesh, ballMagnetism, ballStability),
        RewardType.Character => iconSprite,
        RewardType.Trails or RewardType.HoleEffect => prefab,
        RewardType.Hat => hat,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, "It cannot be equipped."),
    });

    /// <summary>Its values as an owned item's record, not yet claimed.</summary>
    public SerializableReward AsRecord() =>
        new(name, rewardType, rarity, level, currentValue, maxValue, isMaxed, isInShop: isInShop, isDefault: isDefault);

    /// <summary>The record of a player who owns this outright.</summary>
    public SerializableReward AsClaimed() =>
        new(name, rewardType, rarity, level, maxValue, maxValue, isMaxed: true, isUnlocked: true, isDefault: isDefault);

    public sealed record BallParameters(
        Material? material = null, Mesh? mesh = null, float ballMagnetism = 0, float ballStability = 0);
}

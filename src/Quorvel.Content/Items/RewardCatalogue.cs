namespace Quorvel.Content;

/// <summary>Joins the catalogue's numbers, which the backend shares, with each item's looks.</summary>
public static class RewardCatalogue
{
    public static List<Reward> Build() =>
    [
        .. ItemCatalogue.BuiltIn.Items.Select(Entry),
        new() { name = "Coins", rewardType = RewardType.Coin, sprite = new Sprite("economy/coins_small") },
        new() { name = "Gems", rewardType = RewardType.Gem, sprite = new Sprite("economy/gems_small") },
    ];

    static Reward Entry(CatalogueItem item)
    {
        var reward = new Reward
        {
            name = item.Name,
            rewardType = item.Kind,
            rarity = item.Rarity,
            level = item.Level,
            maxValue = item.Pieces,
            price = item.Price,
            isInShop = item.IsInShop,
            isDefault = item.IsDefault,
            enableShadow = item.Kind is RewardType.Ball or RewardType.Hat,
        };
        if (item.Kind == RewardType.Character)
            reward.sprite = reward.iconSprite = new Sprite($"avatars/avatar_{item.Name.ToLowerInvariant()}");
        // WIRE(render): else give it its sprite, and its material + mesh, prefab or hat
        return reward;
    }
}

/*
 * Builds the list of rewards from the built-in catalogue, then adds coins and gems, which have no
 * catalogue entry. Entry copies an item's numbers, and Dress adds the looks for its kind, found by
 * name. A trail, hole effect or hat whose name has no look throws and stops the whole build, so
 * names must match on both sides.
 */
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

    /// <summary>
    /// Lowering by the invariant culture keeps the path the same under every system language: "Fox"
    /// gives avatars/avatar_fox.
    /// </summary>
    public static Sprite AvatarOf(string name) => new($"avatars/avatar_{name.ToLowerInvariant()}");

    /// <summary>Out of 10. A rarer ball trembles less under an overpowered shot.</summary>
    public static float StabilityOf(Rarity rarity) => 6 + (int)rarity;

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
        // Must come after the fields are set, since it reads the name, kind and rarity.
        Dress(reward);
        return reward;
    }

    static void Dress(Reward reward)
    {
        string name = reward.name;
        // A kind without a case here keeps its numbers and gets no looks.
        switch (reward.rewardType)
        {
            case RewardType.Ball:
                (reward.mesh, reward.material) = BallLooks.Of(name);
                reward.ballStability = StabilityOf(reward.rarity);
                reward.sprite = ItemPictures.OfBall(name);
                break;
            // Stores the template itself; no trail is built here.
            case RewardType.Trails:
                (reward.prefab, reward.sprite) = (TrailLooks.Of(name), ItemPictures.OfTrail(name));
                break;
            case RewardType.HoleEffect:
                (reward.prefab, reward.sprite) = (HoleEffectLooks.Of(name), ItemPictures.OfHoleEffect(name));
                break;
            case RewardType.Hat:
                (reward.hat, reward.sprite) = (HatLooks.Of(name), ItemPictures.OfHat(name));
                break;
            case RewardType.Character:
                reward.sprite = reward.iconSprite = AvatarOf(name);
                break;
        }
    }
}

/*
 * Turns the reward list and the built-in economy tables into ShopItem objects, one method for each
 * shelf that ShopPage builds. Cosmetics and Chests are lazy queries, so enumerating one again
 * makes new items without the widgets that ShopPage stored on the first ones. Gems and Coins build
 * their items at once.
 */
using static Quorvel.Game.ShopItem;

namespace Quorvel.Content;

/// <summary>What the shop sells, at the prices of the built-in tables.</summary>
static class ShopOffers
{
    /// <summary>
    /// Chests use their row index as timer id, so this number must stay clear of them: a fourth row
    /// in ShopChests would also get 3.
    /// </summary>
    const int AdTimerId = 3;

    static EconomyTables Tables => EconomyTables.BuiltIn;

    /// <summary>The cheaper ones first.</summary>
    public static IEnumerable<ShopItem> Cosmetics() => PossibleRewardManager.i.possibleRewards
        .Where(reward => reward is { isInShop: true, isDefault: false })
        .OrderBy(reward => reward.price)
        .Select(reward => new ShopItem { reward = reward, priceType = PriceType.Coin, price = reward.price });

    /// <summary>
    /// The id is the row's position, so reordering the table gives a chest another timer id.
    /// </summary>
    public static IEnumerable<ShopItem> Chests() => Tables.ShopChests.Select((chest, id) => new ShopItem
    {
        reward = new Reward
        {
            name = $"{chest.Rarity} Chest",
            rewardType = RewardType.Chest,
            rarity = chest.Rarity,
            maxValue = 1,
            sprite = ChestArt.Of(chest.Type),
        },
        priceType = PriceType.Gem,
        price = chest.Gems,
        chestTimer = new ChestTimer(id, chest.Hours),
    });

    public static IEnumerable<ShopItem> Gems() =>
    [
        Pack(IAPType.diamond_small_pack, "gems_small"),
        Pack(IAPType.diamond_medium_pack, "gems_medium"),
        Pack(IAPType.diamond_big_pack, "gems_large"),
    ];

    public static IEnumerable<ShopItem> Coins() =>
    [
        new ShopItem
        {
            reward = Currency("Video", RewardType.Coin, Tables.AdCoins.Coins, "coins_video"),
            priceType = PriceType.Add,
            chestTimer = new ChestTimer(AdTimerId, Tables.AdCoins.Hours),
        },
        Pack(IAPType.product_small_pack, "coin_sack"),
        Pack(IAPType.product_big_pack, "coins_large"),
    ];

    static ShopItem Pack(IAPType product, string art)
    {
        // The enum member's name is the key into the tables, so renaming one without its pack
        // breaks the lookup; a null result would throw on the next line.
        var pack = Tables.Pack(product.ToString())!;
        var reward = Currency(pack.Id, pack.Currency, pack.Amount, art);
        return new ShopItem { reward = reward, priceType = PriceType.IAP, IapType = product };
    }

    static Reward Currency(string name, RewardType currency, int amount, string art) =>
        new() { name = name, rewardType = currency, maxValue = amount, sprite = new Sprite($"economy/{art}") };
}

namespace Quorvel.Protocol;

/// <summary>Every price, prize and timer, from Economy.json. The local rules and the backend read the same.</summary>
/// <param name="Tours">By the tour's number.</param>
/// <param name="CashbackCoins">Paid for each piece beyond what an item needs.</param>
/// <param name="ShopChests">By the id of the shop's timer.</param>
public sealed record EconomyTables(
    StartingValues Start,
    IReadOnlyList<TourTable> Tours,
    LevelTable Levels,
    IReadOnlyList<ChestTable> Chests,
    IReadOnlyDictionary<Rarity, int> CashbackCoins,
    TimedCoins DailyGift,
    TimedCoins AdCoins,
    IReadOnlyList<ShopChest> ShopChests,
    IReadOnlyList<StorePack> Packs)
{
    public static EconomyTables BuiltIn { get; } = BuiltInData.Read("Economy.json", BuiltInData.Default.EconomyTables);

    public ChestTable Chest(ChestType type) => Chests.First(chest => chest.Type == type);

    public StorePack? Pack(string id) => Packs.FirstOrDefault(pack => pack.Id == id);
}

/// <param name="NamePrefix">With six digits after it, the name of a player who has not chosen one.</param>
/// <param name="TutorialItem">What the tutorial chest holds.</param>
public sealed record StartingValues(int Coins, int Gems, string NamePrefix, string TutorialItem);

/// <param name="Level">The player level that opens the tour.</param>
/// <param name="Coins">By finishing place, the winner first; likewise <paramref name="Xp"/>.</param>
public sealed record TourTable(int Level, int Fee, IReadOnlyList<int> Coins, IReadOnlyList<int> Xp);

public sealed record TimedCoins(int Coins, int Hours);

public sealed record ShopChest(Rarity Rarity, int Gems, int Hours)
{
    /// <summary>A shop chest is of the type that shares its rarity's number.</summary>
    public ChestType Type => (ChestType)Rarity;
}

/// <param name="Id">The store's product id.</param>
/// <param name="Price">What the test store shows, in <see cref="PriceCurrency"/>.</param>
public sealed record StorePack(string Id, RewardType Currency, int Amount, decimal Price)
{
    public const string PriceCurrency = "USD";
}

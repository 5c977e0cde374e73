namespace Quorvel.Game;

/// <summary>One type of chest, as the data container keeps it: from the built-in tables, or from the login.</summary>
public sealed class ChestsConfig
{
    public ChestType chestType;

    /// <summary>One entry a card: the pieces that it grants.</summary>
    public int[] piecesCount = [];

    /// <summary>How many of the cards are coins or gems when the chest is dealt on the device.</summary>
    public int resourceCards;

    public int secondsToUnlock;

    /// <summary>In gems.</summary>
    public int priceToUnlock;

    public static List<ChestsConfig> BuiltIn() =>
    [
        .. EconomyTables.BuiltIn.Chests.Select(chest => new ChestsConfig
        {
            chestType = chest.Type,
            piecesCount = [.. chest.Pieces],
            resourceCards = chest.CurrencyCards,
            secondsToUnlock = chest.SecondsToUnlock,
            priceToUnlock = chest.GemsToUnlock,
        }),
    ];
}

/// <summary>What a coin or gem card of one type of chest is worth: the least first, the most last.</summary>
public sealed class ValuePerRarity
{
    public ChestType chestType;
    public int[] value = [];

    public static List<ValuePerRarity> BuiltInCoins() => BuiltIn(chest => chest.Coins);

    public static List<ValuePerRarity> BuiltInGems() => BuiltIn(chest => chest.Gems);

    static List<ValuePerRarity> BuiltIn(Func<ChestTable, IEnumerable<int>> range) =>
    [
        .. EconomyTables.BuiltIn.Chests.Select(
            chest => new ValuePerRarity { chestType = chest.Type, value = [.. range(chest)] }),
    ];
}

/// <summary>The coins paid for each piece beyond what an item of one rarity needs.</summary>
public sealed class CashbackCoinValuePerRarity
{
    public Rarity rarity;
    public int value;

    public static List<CashbackCoinValuePerRarity> BuiltIn() =>
    [
        .. EconomyTables.BuiltIn.CashbackCoins.Select(
            entry => new CashbackCoinValuePerRarity { rarity = entry.Key, value = entry.Value }),
    ];
}

/*
 * Converts the built-in economy tables, once per process, into the objects that
 * PlayerEconomy.Describe puts into each login answer. The same instances are shared by all
 * answers, so nothing may change them after they are made. Enum values travel as their names,
 * which makes renaming a member a change to what the game receives.
 */
using static Quorvel.Protocol.PFDataStructures.ResultLogin;

namespace Quorvel.Backend;

/// <summary>The economy's tables in the form of the login answer. They are the same for every player.</summary>
static class LoginConfiguration
{
    /// <summary>
    /// Must stay ahead of the fields below: static initialisers run in textual order, and those
    /// would find null here.
    /// </summary>
    static readonly EconomyTables Tables = EconomyTables.BuiltIn;

    public static readonly DataInitial Initial = new()
    {
        name = Tables.Start.NamePrefix,
        items = ItemCatalogue.BuiltIn.Defaults.ToDictionary(item => item.Kind.ToString(), item => item.Name),
        tutorialItem = Tables.Start.TutorialItem,
    };

    /// <summary>
    /// Each pieces count becomes a list of its own with one card: 2 and 5 give [[2], [5]].
    /// </summary>
    public static readonly DataChest Chests = new()
    {
        cashbackCoins = Tables.CashbackCoins.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value),
        chests = Tables.Chests.ToDictionary(chest => chest.Type.ToString(), chest => new DataChest.Chest
        {
            secondsToUnlock = chest.SecondsToUnlock,
            unlockPrice = chest.GemsToUnlock,
            coins = [.. chest.Coins],
            gems = [.. chest.Gems],
            cards = [.. chest.Pieces.Select(pieces => new[] { new DataChest.Card { count = pieces } })],
        }),
    };

    public static readonly DataLeveling Leveling = new()
    {
        levels = [.. Tables.Levels.Rows.Select(xp => new DataLeveling.Level { xp = xp })],
    };

    public static readonly DataRewardsConfig Rewards = new()
    {
        freeCoinsAmount = Tables.DailyGift.Coins,
        freeCoinsTimer = Tables.DailyGift.Hours,
        adCoinsAmount = Tables.AdCoins.Coins,
        adCoinsTimer = Tables.AdCoins.Hours,
        shopChests = [.. Tables.ShopChests.Select(Describe)],
    };

    public static readonly DataToursConfig Tours = new() { tours = [.. Tables.Tours.Select(Describe)] };

    public static readonly Dictionary<string, int> Packs =
        Tables.Packs.ToDictionary(pack => pack.Id, pack => pack.Amount);

    static DataRewardsConfig.Chest Describe(ShopChest offer) =>
        new() { type = offer.Rarity.ToString(), timer = offer.Hours, price = offer.Gems };

    static DataToursConfig.Tour Describe(TourTable tour) =>
        new() { price = tour.Fee, level = tour.Level, coins = [.. tour.Coins], xp = [.. tour.Xp] };
}

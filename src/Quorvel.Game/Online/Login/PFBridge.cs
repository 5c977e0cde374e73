namespace Quorvel.Game;

/// <summary>
/// The login answer's configuration as the game's own records. Each is null without the backend and before the login,
/// and the caller then keeps its built-in values. What this build has no name for is logged and left out.
/// </summary>
public sealed class PFBridge : PersistentManager<PFBridge>
{
    public static PFBridge I => i;

    public LevelParameters[]? LevelParameters => Answer?.toursConfig.tours
        .Select((tour, index) => new LevelParameters
        {
            levelName = $"{index + 1}",
            levelEnum = (Tour)index,
            neededLevel = tour.level,
            entryFee = tour.price,
            coinsPerPosition = tour.coins,
            xpPerPosition = tour.xp,
        })
        .ToArray();

    public List<ScoreManager.LevelXpPreferences>? LevelXpPreferences => Answer?.levelingConfig.levels
        .Select((row, level) => new ScoreManager.LevelXpPreferences(level, row.xp))
        .ToList();

    public List<ChestsConfig>? ChestsConfigs => EachChest((type, chest) => new ChestsConfig
    {
        chestType = type,
        secondsToUnlock = chest.secondsToUnlock,
        priceToUnlock = chest.unlockPrice,
        piecesCount = [.. chest.cards.Select(row => row.FirstOrDefault()?.count ?? 0)],
    });

    public List<CashbackCoinValuePerRarity>? ChestsCashbackCoins => Each(
        Answer?.chestsConfig.cashbackCoins,
        (Rarity rarity, int coins) => new CashbackCoinValuePerRarity { rarity = rarity, value = coins });

    public List<ValuePerRarity>? ChestsCoins =>
        EachChest((type, chest) => new ValuePerRarity { chestType = type, value = chest.coins });

    public List<ValuePerRarity>? ChestsGems =>
        EachChest((type, chest) => new ValuePerRarity { chestType = type, value = chest.gems });

    public List<Reward>? DefaultRewards =>
        Answer?.initialValuesConfig.items.Values.Select(PossibleRewardManager.i.Find).OfType<Reward>().ToList();

    static ResultLogin? Answer => PFManager.I.UsePlayFab ? PFLogin.I.Result : null;

    /// <summary>The member that an answer names; null, with a line in the log, if there is none.</summary>
    public static T? Member<T>(string name) where T : struct, Enum
    {
        var member = MemberName.Parse<T>(name);
        if (member == null)
            Log.Warning($"The server named an unknown {typeof(T).Name}: {name}");
        return member;
    }

    static List<T>? EachChest<T>(Func<ChestType, ResultLogin.DataChest.Chest, T> convert) =>
        Each(Answer?.chestsConfig.chests, convert);

    static List<T>? Each<TKey, TValue, T>(Dictionary<string, TValue>? byName, Func<TKey, TValue, T> convert)
        where TKey : struct, Enum
    {
        if (byName is not { Count: > 0 })
            return null;

        var records = new List<T>();
        foreach (var (name, value) in byName)
        {
            if (Member<TKey>(name) is { } key)
                records.Add(convert(key, value));
        }
        return records;
    }
}

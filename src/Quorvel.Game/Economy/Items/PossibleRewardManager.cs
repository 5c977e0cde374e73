using System.Globalization;

namespace Quorvel.Game;

/// <summary>The catalogue: every cosmetic item, and one entry each for coins and gems.</summary>
public sealed class PossibleRewardManager : PersistentManager<PossibleRewardManager>
{
    public const string ExportFile = "catalog.json";

    const int BargainPrice = 2000;
    const int ShopPrice = 5000;

    static readonly string[] Bargains = ["Cyber", "Blue Cluster", "Tornado"];

    public List<Reward> possibleRewards = [];

    /// <summary>The entry of a name. One that the catalogue lacks is logged, for the caller to skip.</summary>
    public Reward? Find(string name)
    {
        var entry = possibleRewards.Find(reward => reward.name == name);
        if (entry == null)
            Log.Error($"There is no item named {name}");
        return entry;
    }

    public IEnumerable<Reward> OfKind(RewardType kind) => possibleRewards.Where(reward => reward.rewardType == kind);

    /// <summary>
    /// Lays the login's answer over the catalogue. A value that is missing or unknown stays as it was.
    /// </summary>
    public void UpdateRewardsFromPlayFab(ResultItems items, IReadOnlyDictionary<string, string> defaultItems)
    {
        foreach (var entry in possibleRewards)
        {
            if (items.items.Find(item => item.name == entry.name) is not { } item)
                continue;

            entry.rewardType = MemberName.Parse<RewardType>(item.type) ?? entry.rewardType;
            entry.rarity = MemberName.Parse<Rarity>(item.rarity) ?? entry.rarity;
            entry.level = item.level;
            entry.price = CoinPriceOf(item) ?? entry.price;
            entry.currentValue = Math.Min(item.currentCount, item.maxCount);
            entry.maxValue = item.maxCount;
            entry.isMaxed = item.currentCount == item.maxCount;
            entry.isDefault = defaultItems.Values.Contains(entry.name);
            entry.isInShop = entry.isDefault || item.inShop;
        }
    }

    public static int? CoinPriceOf(ResultItems.Item item) =>
        item.prices.TryGetValue(ResultItems.Item.CoinCode, out var price) ? int.CreateSaturating(price) : null;

    /// <summary>A developer's export of the catalogue, in the form that the backend imports.</summary>
    public void GeneratePlayFabCatalog(int version)
    {
        var versionText = version.ToString(CultureInfo.InvariantCulture);
        var items = possibleRewards.Where(entry => entry.rarity != Rarity.None);
        var catalog = new CatalogPF
        {
            CatalogVersion = versionText,
            Catalog = [.. items.Select(entry => Exported(entry, versionText))],
        };
        SafeFile.Replace(Device.DataPath(ExportFile), WireJson.WriteBytes(catalog));
    }

    static CatalogPF.Item Exported(Reward entry, string version)
    {
        var sold = entry.isInShop && !entry.isDefault;
        var shopPrice = Bargains.Contains(entry.name) ? BargainPrice : ShopPrice;
        return new CatalogPF.Item
        {
            ItemId = entry.name,
            ItemClass = entry.rewardType.ToString(),
            CatalogVersion = version,
            VirtualCurrencyPrices = { CO = sold ? shopPrice : entry.price },
            CustomData = WireJson.Write(new CatalogPF.CustomData
            {
                rarity = entry.rarity.ToString(),
                level = entry.level,
                max = Math.Max(entry.maxValue, 1),
                shopItem = sold,
            }),
        };
    }
}

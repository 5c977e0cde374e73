namespace Quorvel.Protocol;

/// <summary>Every cosmetic item, from ItemCatalogue.json. An item's name is its identity everywhere.</summary>
public sealed class ItemCatalogue(IReadOnlyList<CatalogueItem> items)
{
    readonly Dictionary<string, CatalogueItem> byName = items.ToDictionary(item => item.Name);

    public static ItemCatalogue BuiltIn { get; } =
        new(BuiltInData.Read("ItemCatalogue.json", BuiltInData.Default.CatalogueItemArray));

    public IReadOnlyList<CatalogueItem> Items { get; } = items;

    /// <summary>The starting set: one item of each kind.</summary>
    public IEnumerable<CatalogueItem> Defaults => Items.Where(item => item.IsDefault);

    public CatalogueItem? Find(string name) => byName.GetValueOrDefault(name);
}

/// <param name="Level">The player level from which it drops.</param>
/// <param name="Pieces">How many pieces complete it.</param>
/// <param name="Price">In coins: to claim it once complete, or to buy it in the shop.</param>
public sealed record CatalogueItem(
    string Name, RewardType Kind, ItemSource Source, Rarity Rarity, int Level, int Pieces, int Price)
{
    public bool IsDefault => Source == ItemSource.Default;

    /// <summary>True for all that never drops from a chest, so for the starting set too.</summary>
    public bool IsInShop => Source != ItemSource.Chest;
}

/// <summary>How a player comes by an item.</summary>
public enum ItemSource
{
    Default,
    Chest,
    Shop,
}

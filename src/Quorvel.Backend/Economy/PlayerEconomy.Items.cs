/*
 * Decides which items a player owns, buys and wears. Purchases, coupons, imports and the starting
 * set all make an item owned through Claim, which fills the piece count along with the claimed
 * set, so that later cards of the item find no pieces missing.
 */
namespace Quorvel.Backend;

sealed partial class PlayerEconomy
{
    /// <summary>Buys a shop item, or claims one whose pieces are complete. The coins charged; 0 when refused.</summary>
    public int BuyItem(string name)
    {
        var item = Item(name);
        var isOnOffer = item.Source == ItemSource.Shop || PiecesOf(name) >= item.Pieces;
        // Payment comes last, so a refused purchase takes no coins.
        if (!isOnOffer || Owns(name) || !PayCoins(item.Price))
            return 0;
        Claim(item);
        return item.Price;
    }

    public CatalogueItem UseItem(string name)
    {
        var item = Item(name);
        if (!Owns(name))
            throw new BackendException(ErrorCode.NotAuthorized, "You do not own this item.");
        // One item for each kind: this replaces the one worn before.
        progress.Equipped[item.Kind] = name;
        return item;
    }

    public bool Owns(string item) => progress.Claimed.Contains(item);

    int PiecesOf(string item) => progress.Pieces.GetValueOrDefault(item);

    void Claim(CatalogueItem item)
    {
        progress.Pieces[item.Name] = item.Pieces;
        progress.Claimed.Add(item.Name);
    }

    ResultItems Describe(IEnumerable<CatalogueItem> items) => new() { items = [.. items.Select(Describe)] };

    /// <summary>
    /// The count tells three states apart: for an item of 10 pieces, 0 to 9 is still collecting, 10
    /// is complete but unclaimed, and 11 is owned.
    /// </summary>
    ResultItems.Item Describe(CatalogueItem item) => new()
    {
        name = item.Name,
        type = item.Kind.ToString(),
        rarity = item.Rarity.ToString(),
        inShop = item.Source == ItemSource.Shop,
        level = item.Level,
        currentCount = progress.Claimed.Contains(item.Name)
            ? item.Pieces + 1
            : Math.Min(PiecesOf(item.Name), item.Pieces),
        maxCount = item.Pieces,
        prices = { [ResultItems.Item.CoinCode] = (uint)item.Price },
    };

    static CatalogueItem Item(string name) =>
        Catalogue.Find(name) ?? throw new BackendException(ErrorCode.NotFound, "There is no such item.");
}

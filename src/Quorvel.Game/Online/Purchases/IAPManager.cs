namespace Quorvel.Game;

/// <summary>
/// Buys packs of coins and gems from the store, and grants every purchase that the store holds, once.
/// </summary>
public sealed partial class IAPManager : PersistentManager<IAPManager>
{
    public static readonly IReadOnlyList<string> products =
        ["product_small_pack", "product_big_pack", "diamond_small_pack", "diamond_medium_pack", "diamond_big_pack"];

    IReadOnlyList<StoreProduct>? onSale;

    public bool IsInitialized => onSale != null;

    static IStore Store => App.Current.Service<IStore>();

    public void InitializePurchasing()
    {
        if (IsInitialized)
            return;

        onSale = Store.Initialize(products);
        Log.Info("OnInitialized: PASS");
    }

    /// <summary>The store's price as the player reads it; null when the store does not know the product.</summary>
    public string? PriceOf(Enum type) => Find(type.ToString())?.LocalizedPriceText;

    public void BuyProduct(Enum type) => BuyProductID(type.ToString());

    public void BuyProductID(string id)
    {
        if (!IsInitialized)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (Find(id) == null)
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Info($"Purchasing product asychronously: '{id}'");
            Run(Buy(id));
        }
    }

    protected override void Start() => InitializePurchasing();

    static async Routine Buy(string id)
    {
        try
        {
            await Store.Buy(id);
        }
        catch (PurchaseException failure)
        {
            BuyPopUp.Instance?.coinButton.Interactable = true;
            Log.Info($"OnPurchaseFailed: FAIL. Product: '{id}', PurchaseFailureReason: {failure.Reason}");
        }
    }

    StoreProduct? Find(string id) => onSale?.FirstOrDefault(product => product.Id == id);
}

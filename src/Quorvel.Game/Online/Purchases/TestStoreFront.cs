using System.Text.Json;

namespace Quorvel.Game;

/// <summary>
/// A store that takes no money: a sheet to choose on, and the backend to sign the receipt. Its pending purchases are
/// among the preferences, so that a grant and its confirmation are saved together or not at all.
/// </summary>
/// <param name="newSheet">
/// Given the products and the one asked for, makes a sheet that answers with the one to buy.
/// </param>
public sealed class TestStoreFront(Func<IReadOnlyList<StoreProduct>, string, Sheet<string>> newSheet) : IStore
{
    public const string PendingKey = "PendingPurchases";

    IReadOnlyList<StoreProduct> products = [];
    List<Purchase> pending = [];
    bool isSelling;

    public IReadOnlyList<Purchase> Pending => pending;

    public IReadOnlyList<StoreProduct> Initialize(IEnumerable<string> productIds)
    {
        pending = ReadPending();
        return products = [.. productIds.Select(EconomyTables.BuiltIn.Pack).OfType<StorePack>()
            .Select(pack => new StoreProduct(pack.Id, pack.Price, StorePack.PriceCurrency, $"${pack.Price:0.00}"))];
    }

    public async Routine Buy(string productId)
    {
        if (isSelling)
            throw new PurchaseException(PurchaseFailureReason.ExistingPurchasePending);

        isSelling = true;
        try
        {
            string? chosen = await newSheet(products, productId).Ask();
            await Sell(chosen ?? throw new PurchaseException(PurchaseFailureReason.UserCancelled));
        }
        finally
        {
            isSelling = false;
        }
    }

    public void Confirm(Purchase purchase)
    {
        pending.Remove(purchase);
        WritePending();
    }

    static List<Purchase> ReadPending()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<List<Purchase?>>(
                Prefs.GetString(PendingKey, "[]"), JsonSerializerOptions.Strict);
            return [.. stored?.OfType<Purchase>() ?? []];
        }
        catch (JsonException)
        {
            Log.Error("The list of pending purchases is damaged.");
            return [];
        }
    }

    async Routine Sell(string productId)
    {
        try
        {
            var signed = await BackendLink.Call(Api.BuyFromTestStore, new StoreOrder(productId));
            pending.Add(new(productId, StoreReceipt.Wrap(signed)));
            WritePending();
        }
        catch (BackendException refusal)
        {
            Log.Info($"The test store has refused: {refusal.Message}");
            ScreenLogManager.i.ShowLogMessage(LString.STORE_CLOSED.Translated());
            throw new PurchaseException(PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    void WritePending()
    {
        if (pending.Count == 0)
            Prefs.DeleteKey(PendingKey);
        else
            Prefs.SetString(PendingKey, JsonSerializer.Serialize(pending));
        Prefs.Save();
    }
}

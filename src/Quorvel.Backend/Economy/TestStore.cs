/*
 * Sells packs without payment and credits them, in two calls. Sell makes a receipt as JSON and
 * signs that text; Validate signs the text it is handed again, compares, records the order and
 * only then credits the pack through PlayerEconomy.Apply. Sell records no order, so the receipt
 * itself carries what Validate needs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Backend;

/// <summary>
/// A store that takes no money. It signs receipts with a key that is made at random and never leaves the database, and
/// credits each receipt once, to the player who bought it.
/// </summary>
sealed class TestStore(BackendSettings settings)
{
    const string KeyPurpose = "test store";

    public async Task<SignedReceipt> Sell(Call call, StoreOrder order)
    {
        RequireOpen();
        var purchaseTime = new DateTimeOffset(call.Now).ToUnixTimeMilliseconds();
        var json = WireJson.Write(
            new Receipt(Guid.NewGuid().ToString("N"), Pack(order.ProductId).Id, purchaseTime, call.PlayerId));
        return new SignedReceipt(json, await Sign(call, json));
    }

    public async Task Validate(Call call, PurchaseValidation purchase)
    {
        RequireOpen();
        // The signature covers the exact text, so the game must hand the JSON back unchanged; even
        // different spacing fails. It is parsed only after this test.
        if (!Secrets.Match(purchase.Signature, await Sign(call, purchase.ReceiptJson)))
            throw new BackendException(ErrorCode.InvalidReceipt, "This receipt does not come from the store.");

        var receipt = WireJson.Read<Receipt>(purchase.ReceiptJson);
        if (receipt.playerId != call.PlayerId)
            throw new BackendException(ErrorCode.InvalidReceipt, "This receipt belongs to another player.");

        var pack = Pack(receipt.productId);
        // The insert is itself the test for a second use: a conflict adds no row and returns 0,
        // with no gap between looking and recording.
        var taken = await call.Sql.Execute(
            "INSERT INTO receipts (order_id, player, product) VALUES (@orderId, @playerId, @Id) ON CONFLICT DO NOTHING",
            new { receipt.orderId, receipt.playerId, pack.Id });
        if (taken == 0)
            throw new BackendException(ErrorCode.ReceiptAlreadyUsed, "This purchase has been credited already.");

        await PlayerEconomy.Apply(call, player =>
        {
            player.Grant(pack);
            return Task.FromResult(pack);
        });
    }

    void RequireOpen()
    {
        if (!settings.TestStore)
            throw new BackendException(ErrorCode.NotAuthorized, "The test store is closed on this server.");
    }

    static StorePack Pack(string id) =>
        EconomyTables.BuiltIn.Pack(id) ?? throw new BackendException(ErrorCode.NotFound, "There is no such pack.");

    static async Task<string> Sign(Call call, string json)
    {
        // The first call stores its fresh key; later ones meet the conflict, add nothing and read
        // the stored key, so earlier receipts still verify.
        var key = await call.Sql.First<string>(
            """
            INSERT INTO signing_keys (purpose, secret) VALUES (@KeyPurpose, @fresh) ON CONFLICT DO NOTHING;
            SELECT secret FROM signing_keys WHERE purpose = @KeyPurpose
            """,
            new { KeyPurpose, fresh = Secrets.New() });
        return Convert.ToBase64String(HMACSHA256.HashData(Convert.FromHexString(key!), Encoding.UTF8.GetBytes(json)));
    }

    sealed record Receipt(string orderId, string productId, long purchaseTime, string playerId);
}

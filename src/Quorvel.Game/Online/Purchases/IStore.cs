namespace Quorvel.Game;

/// <param name="IsoCurrencyCode">Of the price.</param>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedPriceText);

/// <param name="Receipt">JSON whose "Payload" is the text of JSON with the members "json" and "signature".</param>
public sealed record Purchase(string ProductId, string Receipt);

public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
    ExistingPurchasePending,
}

public sealed class PurchaseException(PurchaseFailureReason reason) : Exception(reason.ToString())
{
    public PurchaseFailureReason Reason => reason;
}

/// <summary>Sells consumable packs. It keeps each purchase, over restarts too, until the game confirms it.</summary>
public interface IStore
{
    /// <summary>What has been bought and not confirmed, oldest first.</summary>
    IReadOnlyList<Purchase> Pending { get; }

    /// <summary>Those of the products that the store sells.</summary>
    IReadOnlyList<StoreProduct> Initialize(IEnumerable<string> productIds);

    /// <summary>Ends with the purchase among the <see cref="Pending"/>.</summary>
    /// <exception cref="PurchaseException">Nothing was bought.</exception>
    Routine Buy(string productId);

    /// <summary>The game has dealt with a purchase for good.</summary>
    void Confirm(Purchase purchase);
}

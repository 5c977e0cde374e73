using System.Xml.Linq;

namespace Quorvel.Game;

/// <summary>Has the backend check a receipt and credit its pack.</summary>
public sealed class PFReceiptValidation : PersistentManager<PFReceiptValidation>
{
    /// <summary>A built-in text in the form of the ISO 4217 list.</summary>
    public string currencyTable = "Store/Currencies";

    public static PFReceiptValidation I => i;

    IReadOnlyList<XElement> CurrencyList =>
        field ??= [.. XElement.Parse(Resources.Text(currencyTable)!).Elements("CcyTbl").Elements("CcyNtry")];

    public int GetSmallestCurrencyUnitsMultiplier(string currencyCode)
    {
        var entry = CurrencyList.FirstOrDefault(entry => (string?)entry.Element("Ccy") == currencyCode);
        return int.TryParse((string?)entry?.Element("CcyMnrUnts"), out int minorUnits)
            ? (int)Math.Pow(10, minorUnits) : 1;
    }

    /// <summary>Sends a receipt, behind the overlay, until the backend has answered.</summary>
    /// <param name="settled">
    /// Hears whether the pack was credited just now. It is not called if the scene ends first.
    /// </param>
    public void ValidateReceipt(StoreProduct product, string receipt, Action<bool> settled)
    {
        // What cannot be read is sent as it is, for the backend to refuse like any other forgery.
        var signed = StoreReceipt.Unwrap(receipt) ?? new SignedReceipt(receipt, Signature: "");
        uint price = (uint)(product.LocalizedPrice * GetSmallestCurrencyUnitsMultiplier(product.IsoCurrencyCode));
        PFManager.I.SendUntilAnswered(
            BackendLink.Request(
                Api.ValidateGooglePlayPurchase,
                    new PurchaseValidation(signed.Json, signed.Signature, price, product.IsoCurrencyCode)),
            onAnswer: _ => settled(true),
            onCancel: _ => settled(false),
            takeOver: WasCreditedEarlier);

        // The game was stopped before it heard the answer, and the login since has brought the pack.
        bool WasCreditedEarlier(BackendError error)
        {
            if (error.Code != ErrorCode.ReceiptAlreadyUsed)
                return false;

            LoadingOverlay.I.SetActive(false);
            settled(false);
            return true;
        }
    }
}

using System.Text.Json;

namespace Quorvel.Protocol;

public sealed record FunctionCall(
    string FunctionName, JsonElement? FunctionParameter = null, bool GeneratePlayStreamEvent = false)
{
    /// <summary>The revision of the cloud functions that this build speaks.</summary>
    public const int Revision = 1;

    public static string FullName(string function) => $"{function}_{Revision:D3}";
}

public sealed record FunctionAnswer(JsonElement? FunctionResult = null, bool FunctionResultTooLarge = false);

public sealed record StoreOrder(string ProductId);

/// <summary>A purchase as the test store vouches for it. Only the backend that signed it can check it.</summary>
public sealed record SignedReceipt(string Json, string Signature);

/// <param name="PurchasePrice">In the currency's smallest unit.</param>
public sealed record PurchaseValidation(string ReceiptJson, string Signature, uint PurchasePrice, string CurrencyCode);

public sealed record CouponCode(string Code);

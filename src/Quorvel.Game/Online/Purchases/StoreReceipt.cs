using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Game;

/// <summary>A store's receipt: JSON around the text of JSON around the signed text.</summary>
public static class StoreReceipt
{
    public static string Wrap(SignedReceipt signed) => new JsonObject
    {
        ["Store"] = "TestStore",
        ["Payload"] = new JsonObject { ["json"] = signed.Json, ["signature"] = signed.Signature }.ToJsonString(),
    }.ToJsonString();

    /// <summary>Null for anything that is no receipt.</summary>
    public static SignedReceipt? Unwrap(string receipt)
    {
        try
        {
            var payload = JsonNode.Parse((string?)JsonNode.Parse(receipt)?["Payload"] ?? "");
            return ((string?)payload?["json"], (string?)payload?["signature"]) is ({ } json, { } signature)
                ? new(json, signature)
                : null;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}

using System.Text.Json;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps the events as lines of JSON in the data folder; nothing leaves the machine. A full file takes the place of the
/// one before it, so the two together stay bounded.
/// </summary>
public sealed class AnalyticsFile(string folder, TimeProvider clock, int maxBytes = 512 * 1024) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";

    public AnalyticsResult CustomEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        string line = JsonSerializer.Serialize(
            new { time = clock.GetUtcNow(), @event = name, parameters = parameters.ToDictionary() });
        var file = new FileInfo(Path.Combine(folder, FileName));
        try
        {
            if (file.Exists && file.Length + line.Length >= maxBytes)
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
            return AnalyticsResult.Ok;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return AnalyticsResult.NotStored;
        }
    }

    public AnalyticsResult Transaction(string productId, decimal amount, string currency) =>
        CustomEvent("transaction", [("product_id", productId), ("amount", amount), ("currency", currency)]);
}

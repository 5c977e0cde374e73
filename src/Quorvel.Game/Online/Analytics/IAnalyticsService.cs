namespace Quorvel.Game;

public enum AnalyticsResult
{
    Ok,
    NotStored,
}

/// <summary>Takes the game's events. A value is a number, a boolean or a text.</summary>
public interface IAnalyticsService
{
    AnalyticsResult CustomEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    AnalyticsResult Transaction(string productId, decimal amount, string currency);
}

namespace Quorvel.Protocol;

/// <summary>What one type of chest costs to open, and what it holds.</summary>
/// <param name="Pieces">One entry a card: the pieces that it grants when it shows an item.</param>
/// <param name="CurrencyCards">How many of the cards show coins or gems instead.</param>
/// <param name="Coins">The least and the most on a coin card; likewise <paramref name="Gems"/>.</param>
public sealed record ChestTable(
    ChestType Type,
    int SecondsToUnlock,
    int GemsToUnlock,
    IReadOnlyList<int> Pieces,
    int CurrencyCards,
    IReadOnlyList<int> Coins,
    IReadOnlyList<int> Gems)
{
    /// <summary>Falls with the time left. Rounded up, so that a running timer is never free to skip.</summary>
    public static int GemsToOpen(int fullPrice, TimeSpan left, TimeSpan total) =>
        left >= total ? fullPrice : (int)Math.Ceiling(fullPrice * (Math.Max(0, left.Ticks) / (double)total.Ticks));
}

namespace Quorvel.Backend;

/// <summary>All that a player has earned. It is stored as JSON, so a renamed member needs a schema step.</summary>
sealed class Progress
{
    public int Coins { get; set; }
    public int Gems { get; set; }
    public DataStats Stats { get; init; } = new();
    public int WinningStreak { get; set; }

    /// <summary>By item name; never more than the item needs.</summary>
    public Dictionary<string, int> Pieces { get; init; } = [];

    /// <summary>The items that are owned outright, and so can be equipped.</summary>
    public HashSet<string> Claimed { get; init; } = [];

    public Dictionary<RewardType, string> Equipped { get; init; } = [];

    public Slot?[] Slots { get; init; } = new Slot?[DataRewards.SlotCount];
    public int ChestCycle { get; set; }
    public bool RateUsChestWaiting { get; set; }
    public HashSet<int> RateUsLevelsUsed { get; init; } = [];

    // When each is next due; null where it has never been taken.
    public DateTime? GiftDue { get; set; }
    public DateTime? AdCoinsDue { get; set; }
    public DateTime?[] ShopChestsDue { get; init; } = new DateTime?[DataRewards.ShopChestCount];

    /// <summary>The match that has been paid for, and neither paid out nor abandoned.</summary>
    public OpenMatch? Match { get; set; }

    /// <param name="UnlocksAt">Null until its timer is started.</param>
    public sealed record Slot(ChestType Type, DateTime? UnlocksAt);

    /// <param name="Started">When it was paid for; null in matches that were stored before this was kept.</param>
    /// <param name="StartedBy">The id of the request that opened it, so that a refund can name its match.</param>
    public sealed record OpenMatch(int Tour, int Fee, DateTime? Started = null, string? StartedBy = null);
}

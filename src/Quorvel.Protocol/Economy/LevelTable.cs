namespace Quorvel.Protocol;

/// <summary>How XP turns into levels. Row n holds the XP at which level n is complete.</summary>
/// <param name="MaxLevel">From this level on, matches give no XP.</param>
/// <param name="LaterStep">What each row after <paramref name="FirstRows"/> adds to the one before.</param>
public sealed record LevelTable(
    int MaxLevel, int LevelUpBonusGems, IReadOnlyList<int> FirstRows, int LaterStep, int RowCount)
{
    public IReadOnlyList<int> Rows { get; } =
    [
        .. FirstRows,
        .. Enumerable.Range(1, RowCount - FirstRows.Count).Select(steps => FirstRows[^1] + steps * LaterStep),
    ];

    public int LevelAt(int xp) => LevelAt(Rows, xp);

    /// <summary>The level of a player with this much XP, by any table's rows.</summary>
    public static int LevelAt(IEnumerable<int> rows, int xp) => Math.Max(1, rows.TakeWhile(end => end <= xp).Count());

    /// <summary>The gems for completing <paramref name="level"/>.</summary>
    public int LevelUpGems(int level) => level + LevelUpBonusGems;

    /// <summary>The first match completes level 1 however it ends, so that everyone sees a level-up early.</summary>
    public int MatchXp(int level, int xpOfPlace) => level >= MaxLevel ? 0 : level == 1 ? Rows[1] : xpOfPlace;
}

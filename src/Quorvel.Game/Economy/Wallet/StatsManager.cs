/*
 * Keeps the player's counters in Prefs, one entry for each key in Stat, and a separate tally of
 * shots, holes in one and falls for the backend. The getters read Prefs directly, so the object
 * caches no count. The Add methods go through Count, and three of them also raise the tally.
 * SetStatsFromPlayFab works the other way and overwrites stored counts with those it is given.
 */
namespace Quorvel.Game;

/// <summary>The player's lifetime statistics, and those of the match that the backend has yet to hear of.</summary>
public sealed class StatsManager
{
    /// <summary>
    /// lastLevelPlayFabStats returns this by reference, so a caller can raise one count in place or
    /// assign a whole new DataStats.
    /// </summary>
    static readonly AppLocal<DataStats> MatchStats = new(() => new DataStats());

    public static StatsManager i => App.Current.Get<StatsManager>();

    /// <summary>Shots, holes in one and falls since the backend last answered a match result.</summary>
    public static ref DataStats lastLevelPlayFabStats => ref MatchStats.Value;

    public int GetFirstPlaceStat() => Prefs.GetInt(Stat.FirstPlace);

    public void AddFirstPlaceStat() => Count(Stat.FirstPlace);

    public int GetItemsCollected() => Prefs.GetInt(Stat.ItemsCollected);

    public void AddItemsCollected() => Count(Stat.ItemsCollected);

    public int GetChestsUnlocked() => Prefs.GetInt(Stat.ChestsUnlocked);

    public void AddChestsUnlocked() => Count(Stat.ChestsUnlocked);

    public int GetGamesPlayed() => Prefs.GetInt(Stat.GamesPlayed);

    public void AddGamesPlayed() => Count(Stat.GamesPlayed);

    public int GetWinStreak() => Prefs.GetInt(Stat.WinStreak);

    public void AddWinStreak() => Count(Stat.WinStreak);

    /// <summary>
    /// Overwrites the streak, where AddWinStreak raises it by one. SetStatsFromPlayFab fills the
    /// same entry from longestWinningStreak.
    /// </summary>
    public void SetWinStreak(int value) => Prefs.SetInt(Stat.WinStreak, value);

    public int GetShots() => Prefs.GetInt(Stat.Shots);

    public void AddShots()
    {
        Count(Stat.Shots);
        lastLevelPlayFabStats.shots++;
    }

    public int GetHoleInOne() => Prefs.GetInt(Stat.HoleInOne);

    public void AddHoleInOne()
    {
        Count(Stat.HoleInOne);
        lastLevelPlayFabStats.holesInOne++;
    }

    public int GetPositionReset() => Prefs.GetInt(Stat.PositionReset);

    public void AddPositionReset()
    {
        Count(Stat.PositionReset);
        lastLevelPlayFabStats.mapFalls++;
    }

    public void ResetStats()
    {
        SetStatsFromPlayFab(new DataStats());
        // SetStatsFromPlayFab leaves chests and items alone, so a reset has to clear these two
        // itself.
        Prefs.SetInt(Stat.ChestsUnlocked, 0);
        Prefs.SetInt(Stat.ItemsCollected, 0);
    }

    /// <summary>Takes over what a match changes. Chests and items are counted on the device.</summary>
    public void SetStatsFromPlayFab(DataStats stats)
    {
        // Each count is replaced, not added to: with 12 shots stored and 10 in stats, 10 remain.
        Prefs.SetInt(Stat.HoleInOne, stats.holesInOne);
        Prefs.SetInt(Stat.FirstPlace, stats.firstPlaces);
        Prefs.SetInt(Stat.GamesPlayed, stats.gamesPlayed);
        Prefs.SetInt(Stat.PositionReset, stats.mapFalls);
        Prefs.SetInt(Stat.Shots, stats.shots);
        Prefs.SetInt(Stat.WinStreak, stats.longestWinningStreak);
    }

    static void Count(string key) => Prefs.SetInt(key, Amounts.Add(Prefs.GetInt(key), 1));

    /// <summary>
    /// The strings are the keys in Prefs. After a change to one, counts stored under the old key
    /// are no longer found.
    /// </summary>
    public static class Stat
    {
        public const string FirstPlace = "FirstPlace";
        public const string ItemsCollected = "ItemsCollected";
        public const string ChestsUnlocked = "ChestsUnlocked";
        public const string GamesPlayed = "GamesPlayed";
        public const string WinStreak = "WinStreak";
        public const string Shots = "Shots";
        public const string HoleInOne = "HoleInOne";

        /// <summary>Misspelt in every player's stored data, so it stays.</summary>
        public const string PositionReset = "PosiotionReset";
    }
}

namespace Quorvel.Game;

/// <summary>
/// All that a match has won. It is stored in one step before any of it is shown, so that the result screen can be
/// skipped or left at any moment.
/// </summary>
/// <param name="Podium">The chests beside the first three places.</param>
/// <param name="IsChestLost">The player has won a chest, but has no slot for it.</param>
public sealed record MatchPayout(int Xp, XpGain XpGain, Payout Coins, ChestType[] Podium, bool IsChestLost)
{
    public const int PodiumPlaces = 3;

    /// <summary>Pays out by the tour's own table.</summary>
    /// <param name="place">0 for the winner.</param>
    /// <param name="owner">Whatever of the coins and gems has not been counted up shows when this is gone.</param>
    public static MatchPayout Grant(LevelParameters tour, int place, SceneObject owner)
    {
        CountWin(place);
        var podium = ChestDrops.Podium(ChestCycle.Current(), place, RateUsPrompt.IsChestWaiting);
        int? slot = FreeSlot();
        if (place < PodiumPlaces && slot != null)
        {
            ChestSlot.Store(slot.Value, podium[place]);
            if (RateUsPrompt.IsChestWaiting)
                RateUsPrompt.IsChestWaiting = false;
            else if (place == 0)
                ChestCycle.Advance();
        }

        var levels = EconomyTables.BuiltIn.Levels;
        int level = ScoreManager.i.GetLevel();
        int xp = levels.MatchXp(level, tour.xpPerPosition[place]);
        var coins = ScoreManager.i.GrantCoins(tour.coinsPerPosition[place], owner);
        var gain = GrantXp(xp, levels.LevelUpGems(level), owner);
        return new(xp, gain, coins, podium, place < PodiumPlaces && slot == null);
    }

    /// <summary>Takes over what the backend has paid out.</summary>
    public static MatchPayout Grant(ResultGameFinished answer, int place, SceneObject owner)
    {
        StatsManager.i.SetStatsFromPlayFab(answer.stats);
        var podium = new ChestType[PodiumPlaces];
        foreach (var (row, name) in answer.chests.Take(PodiumPlaces).Index())
            podium[row] = MemberName.Parse<ChestType>(name) ?? ChestType.None;

        bool hasRoom = answer.chestSlot is >= 0 and < ChestSlot.Count && FreeSlot() != null;
        if (place < PodiumPlaces && hasRoom)
            ChestSlot.Store(answer.chestSlot, podium[place]);

        var coins = ScoreManager.i.GrantCoins(answer.coins, owner);
        return new(answer.xp, GrantXp(answer.xp, answer.gems, owner), coins, podium, place < PodiumPlaces && !hasRoom);
    }

    static XpGain GrantXp(int xp, int gemsPerLevelUp, SceneObject owner) =>
        ScoreManager.i.GetLevel() >= ScoreManager.i.maxLevel
            ? new XpGain([])
            : ScoreManager.i.GrantXp(xp, gemsPerLevelUp, owner);

    static void CountWin(int place)
    {
        if (place > 0)
        {
            StatsManager.i.SetWinStreak(0);
            return;
        }

        StatsManager.i.AddFirstPlaceStat();
        StatsManager.i.AddWinStreak();
    }

    static int? FreeSlot()
    {
        for (int slot = 0; slot < ChestSlot.Count; slot++)
        {
            if (ChestSlot.Stored(slot) == ChestType.None)
                return slot;
        }

        return null;
    }
}

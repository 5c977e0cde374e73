/*
 * Builds the login answer from the progress, and takes over progress that a device uploads. Import
 * works on a new player's starting set: it copies the statistics first, since the level they give
 * enters the limit on gems, then the currencies, the timers and the items. For an upload that is
 * not trusted, the number of matches it claims bounds the statistics, currencies and filled slots.
 * A trusted one skips those bounds, but its timers and piece counts are still clamped. Nothing is
 * written to the database here, as Apply stores the result.
 */
namespace Quorvel.Backend;

sealed partial class PlayerEconomy
{
    public ResultLogin Describe(string playerName) => new()
    {
        playerName = playerName,
        coins = progress.Coins,
        gems = progress.Gems,

        // Those without pieces too, so that the game takes every price from here and keeps no other player's counts.
        items = Describe(Catalogue.Items),
        activeItems = progress.Equipped.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value),
        stats = progress.Stats,
        rewards = Timers(),
        initialValuesConfig = LoginConfiguration.Initial,
        chestsConfig = LoginConfiguration.Chests,
        levelingConfig = LoginConfiguration.Leveling,
        rewardsConfig = LoginConfiguration.Rewards,
        toursConfig = LoginConfiguration.Tours,
        shopItems = LoginConfiguration.Packs,
        time = PackedTime.Pack(now),
    };

    /// <summary>
    /// Takes over what a device has earned without the backend, as far as it is possible at all. Unless it is trusted,
    /// it gets no more than the matches that it claims could have earned: each at most the best prize and the richest
    /// chest, and a chest in a slot.
    /// </summary>
    public void Import(ArgsLogin upload, bool trusted)
    {
        // Of 5000 claimed matches 1000 count, and a negative claim counts as 0.
        var matches = trusted ? int.MaxValue : Math.Clamp(upload.stats.gamesPlayed, 0, MaxImportedMatches);
        ImportStats(upload.stats, trusted ? null : matches);
        // The last entry of both lists is read below, which would fail on an empty one.
        var chests = Tables.Chests.Where(chest => chest.Coins.Count > 0 && chest.Gems.Count > 0).ToList();
        var eachMatch = Tables.Tours.Max(tour => tour.Coins[0])
            + chests.Max(chest => chest.CurrencyCards * chest.Coins[^1]);
        // 10 matches worth 500 each allow 5000 above the starting coins. The product is a long
        // because with int.MaxValue matches it would not fit an int.
        var mostCoins = Tables.Start.Coins + (long)matches * eachMatch;
        // Reads the level just imported: level 4 adds the gems for passing levels 1, 2 and 3, and
        // level 1 adds none.
        var mostGems = Tables.Start.Gems + Enumerable.Range(1, Level - 1).Sum(Tables.Levels.LevelUpGems)
            + matches * chests.Max(chest => chest.CurrencyCards * (long)chest.Gems[^1]);
        // There is no lower bound here; LoadPlayerData imports only uploads whose coins are not
        // negative.
        progress.Coins = (int)Math.Min(upload.coins, mostCoins);
        progress.Gems = (int)Math.Clamp(upload.gems, 0, mostGems);
        ImportTimers(upload.rewards, matches);
        foreach (var owned in upload.items.sRewards)
            ImportItem(owned);

        // The menu tutorial cannot go on without its chest, for which the local rules use a common one.
        if (progress.Stats.chestsUnlocked == 0 && progress.Slots[0]?.Type is null or ChestType.Common)
            progress.Slots[0] = TutorialChest();
    }

    /// <summary>
    /// Shop offers and due times are paired by position. An empty slot and a chest with no timer
    /// both send 0, and only the type tells them apart.
    /// </summary>
    DataRewards Timers() => new()
    {
        chestCycleIndex = progress.ChestCycle,
        pendingRateUsChest = progress.RateUsChestWaiting,
        nextFreeCoinsIn = Pack(progress.GiftDue),
        nextAdCoinsIn = Pack(progress.AdCoinsDue),
        shopChests = [.. Tables.ShopChests.Zip(progress.ShopChestsDue, (offer, due) => Timer(offer.Type, due))],
        chests = [.. progress.Slots.Select(slot => Timer(slot?.Type ?? ChestType.None, slot?.UnlocksAt))],
    };

    static DataRewards.Chest Timer(ChestType type, DateTime? due) =>
        new() { type = type.ToString(), unlocksAt = Pack(due) };

    /// <param name="matches">Null where the claim is trusted.</param>
    void ImportStats(DataStats uploaded, int? matches)
    {
        var stats = progress.Stats;
        var bestXp = Math.Max(Tables.Levels.Rows[1], Tables.Tours.Max(tour => tour.Xp[0]));
        stats.xp = Bounded(uploaded.xp, bestXp);
        stats.gamesPlayed = Bounded(uploaded.gamesPlayed, 1);
        // Each limit rests on the line above, so the order matters: 10 games with 12 first places
        // and a streak of 11 become 10, 10 and 10, trusted or not.
        stats.firstPlaces = Math.Min(Bounded(uploaded.firstPlaces, 1), stats.gamesPlayed);
        stats.longestWinningStreak = Math.Min(Bounded(uploaded.longestWinningStreak, 1), stats.firstPlaces);
        stats.shots = Bounded(uploaded.shots, Rounds * PlayRules.MostStrokes);
        stats.holesInOne = Bounded(uploaded.holesInOne, Rounds);
        stats.mapFalls = Bounded(uploaded.mapFalls, Rounds * MaxFallsPerRound);
        // One more than the matches, since the starting set holds a chest too.
        stats.chestsUnlocked = matches is null ? Math.Max(0, uploaded.chestsUnlocked)
            : Math.Clamp(uploaded.chestsUnlocked, 0, matches.Value + 1);

        // With 10 matches of 3 rounds, 50 claimed holes in one become 30. Where matches is null,
        // only negative claims are cut, to 0.
        int Bounded(int claimed, int eachMatch) =>
            (int)Math.Clamp(claimed, 0, matches is { } count ? (long)count * eachMatch : int.MaxValue);
    }

    /// <summary>Every chest in a slot came from a match, and only one timer runs at a time.</summary>
    /// <param name="matches">int.MaxValue where the claim is trusted.</param>
    void ImportTimers(DataRewards timers, int matches)
    {
        Require.That(
            timers.chests.Length == DataRewards.SlotCount && timers.shopChests.Length == DataRewards.ShopChestCount
            && !timers.chests.Concat(timers.shopChests).Contains(null),
            "The upload must hold every chest slot and shop timer.");

        progress.ChestCycle = timers.chestCycleIndex;
        progress.RateUsChestWaiting = timers.pendingRateUsChest;
        progress.GiftDue = Due(timers.nextFreeCoinsIn, TimeSpan.FromHours(Tables.DailyGift.Hours));
        progress.AdCoinsDue = Due(timers.nextAdCoinsIn, TimeSpan.FromHours(Tables.AdCoins.Hours));
        foreach (var (id, timer) in timers.shopChests.Index())
            progress.ShopChestsDue[id] = Due(timer.unlocksAt, TimeSpan.FromHours(Tables.ShopChests[id].Hours));
        foreach (var (index, timer) in timers.chests.Index())
            progress.Slots[index] = ImportSlot(timer);

        var claimed = 0L;
        var running = false;
        foreach (var (index, slot) in progress.Slots.Index())
        {
            if (slot is null || matches == int.MaxValue)
                continue;
            // With 1 match, 2 filled slots are kept and a third is emptied. Of the kept ones, the
            // first with a timer keeps it and the later ones go back to waiting for a start.
            if (++claimed > matches + 1L)
                progress.Slots[index] = null;
            else if (slot.UnlocksAt is not null && running)
                progress.Slots[index] = slot with { UnlocksAt = null };
            running |= progress.Slots[index]?.UnlocksAt is not null;
        }
    }

    Progress.Slot? ImportSlot(DataRewards.Chest timer)
    {
        if (MemberName.Parse<ChestType>(timer.type) is not { } type || type == ChestType.None)
            return null;
        var wait = TimeSpan.FromSeconds(Tables.Chest(type).SecondsToUnlock);
        // UploadedLocked marks a timer never started, which is stored as null; any other value is
        // time left, cut to the chest's full wait.
        return new(type, timer.unlocksAt == DataRewards.Chest.UploadedLocked ? null : Due(timer.unlocksAt, wait));
    }

    /// <summary>
    /// 90,500 ms left become 90 seconds; a negative value is due at once, and one beyond the
    /// longest wait is cut to it.
    /// </summary>
    DateTime Due(long millisecondsLeft, TimeSpan longest) =>
        After(TimeSpan.FromSeconds(Math.Clamp(millisecondsLeft / 1000, 0, (long)longest.TotalSeconds)));

    void ImportItem(SerializableReward? owned)
    {
        if (owned is null || Catalogue.Find(owned.name) is not { } item)
            return;

        if (owned.isUnlocked || item.IsDefault)
            Claim(item);
        else
            progress.Pieces[item.Name] = Math.Clamp(owned.currentValue, 0, item.Pieces);
        // Tested after the claim above, so only owned items are worn; if several of one kind are
        // marked, the last one stays.
        if (owned.isUsing && progress.Claimed.Contains(item.Name))
            progress.Equipped[item.Kind] = item.Name;
    }
}

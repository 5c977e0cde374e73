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

    /// <summary>Takes over what a device has earned without the backend, as far as it is possible at all.</summary>
    public void Import(ArgsLogin upload)
    {
        progress.Coins = upload.coins;
        progress.Gems = Math.Max(0, upload.gems);
        ImportStats(upload.stats);
        ImportTimers(upload.rewards);
        foreach (var owned in upload.items.sRewards)
            ImportItem(owned);

        // The menu tutorial cannot go on without its chest, for which the local rules use a common one.
        if (progress.Stats.chestsUnlocked == 0 && progress.Slots[0]?.Type is null or ChestType.Common)
            progress.Slots[0] = TutorialChest();
    }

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

    void ImportStats(DataStats uploaded)
    {
        var stats = progress.Stats;
        stats.xp = Math.Max(0, uploaded.xp);
        stats.gamesPlayed = Math.Max(0, uploaded.gamesPlayed);
        stats.firstPlaces = Math.Max(0, uploaded.firstPlaces);
        stats.longestWinningStreak = Math.Max(0, uploaded.longestWinningStreak);
        stats.shots = Math.Max(0, uploaded.shots);
        stats.holesInOne = Math.Max(0, uploaded.holesInOne);
        stats.mapFalls = Math.Max(0, uploaded.mapFalls);
        stats.chestsUnlocked = Math.Max(0, uploaded.chestsUnlocked);
    }

    void ImportTimers(DataRewards timers)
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
    }

    Progress.Slot? ImportSlot(DataRewards.Chest timer)
    {
        if (MemberName.Parse<ChestType>(timer.type) is not { } type || type == ChestType.None)
            return null;
        var wait = TimeSpan.FromSeconds(Tables.Chest(type).SecondsToUnlock);
        return new(type, timer.unlocksAt == DataRewards.Chest.UploadedLocked ? null : Due(timer.unlocksAt, wait));
    }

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
        if (owned.isUsing && progress.Claimed.Contains(item.Name))
            progress.Equipped[item.Kind] = item.Name;
    }
}

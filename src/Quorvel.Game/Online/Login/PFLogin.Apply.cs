/*
 * Writes the login answer into the managers and the saved preferences that the game plays from.
 * LoadPlayerData calls SetPlayerData right after it has set Result. Configuration, items and the
 * backend's clock go in first, then wallet, statistics and tutorial flags, and last the timers and
 * chest slots, whose dates are reckoned from that clock.
 */
using Stat = Quorvel.Game.StatsManager.Stat;

namespace Quorvel.Game;

public sealed partial class PFLogin
{
    /// <summary>
    /// Overwrites the local state with <see cref="Result"/>, which wins in everything that it carries.
    /// </summary>
    public void SetPlayerData()
    {
        // Result has to be set by now; a null would throw at the next line.
        var state = Result!;
        var defaults = state.initialValuesConfig.items;
        var data = Datacontainer.i;
        data.playerName = state.playerName;
        data.onboardingItemName = state.initialValuesConfig.tutorialItem;
        data.UpdateConfigsFromPlayFab();
        PossibleRewardManager.i.UpdateRewardsFromPlayFab(state.items, defaults);
        ItemsManager.i.LoadRewardsFromPlayFab(state.items, state.activeItems, defaults);
        // Has to precede StoreTimers and StoreSlot: Store reads CurrentTime, which would otherwise
        // still run from the earlier clock.
        PFManager.I.SetCurrentTime(PackedTime.Unpack(state.time));
        ReplayDataManager.I.UpdatePlayerData();

        // An item counts only when its count is above its maximum; one that just equals it does
        // not.
        var claimed = state.items.items.Count(item => item.currentCount > item.maxCount);
        Prefs.SetString(PrefKeys.PlayerName, state.playerName);
        StoreWallet(state);
        StatsManager.i.SetStatsFromPlayFab(state.stats);
        Prefs.SetInt(Stat.ChestsUnlocked, state.stats.chestsUnlocked);
        Prefs.SetInt(Stat.ItemsCollected, claimed);
        // The default items are allowed for: with 3 of them, 3 claimed items still give false and
        // 4 give true.
        if (state.stats.chestsUnlocked > 0)
            SkipTutorials(hasClaimedAnItem: claimed > defaults.Count);
        StoreTimers(state.rewards, state.rewardsConfig);
        foreach (var (slot, chest) in state.rewards.chests.Index())
            StoreSlot(slot, chest, state.chestsConfig);
    }

    /// <summary>The level follows the XP, since the one on the device may be that of another player.</summary>
    static void StoreWallet(ResultLogin state)
    {
        // The level goes back to its default before the XP is applied, so that a higher one left
        // on the device cannot carry over.
        var wallet = ScoreManager.i;
        wallet.SetCoins(state.coins);
        wallet.SetGems(state.gems);
        wallet.SetLevel(wallet.levelDefaultValue);
        wallet.LoadLevelTable();
        wallet.SetXPAndLevel(state.stats.xp);
    }

    static void SkipTutorials(bool hasClaimedAnItem)
    {
        // Reached only when a chest was unlocked before. Without a claimed item the UI onboarding
        // resumes after the chest, and DoNotOfferLogin stays true until its flag is set.
        Prefs.SetBool(PrefKeys.FirstTimeOpening, true);
        if (hasClaimedAnItem)
            Prefs.SetBool(Datacontainer.UI_ONBOARDING_DONE, true);
        else
            Datacontainer.i.uiOnboardingState = UIOnboardingState.AfterChest;
    }

    static void StoreTimers(DataRewards timers, ResultLogin.DataRewardsConfig config)
    {
        Store(StoredTimer.DailyGift, timers.nextFreeCoinsIn, TimeSpan.FromHours(config.freeCoinsTimer));
        Store(StoredTimer.Shop(AdTimerId), timers.nextAdCoinsIn, TimeSpan.FromHours(config.adCoinsTimer));
        // Shop timers are numbered by place in the list. Take stops short of AdTimerId, so that a
        // longer list cannot overwrite the timer of the video's coins.
        foreach (var (id, (timer, offer)) in timers.shopChests.Zip(config.shopChests).Take(AdTimerId).Index())
            Store(StoredTimer.Shop(id), timer.unlocksAt, TimeSpan.FromHours(offer.timer));
    }

    static void StoreSlot(int slot, DataRewards.Chest chest, ResultLogin.DataChest config)
    {
        var type = PFBridge.Member<ChestType>(chest.type) ?? ChestType.None;
        var table = config.chests.GetValueOrDefault(chest.type);
        if (type != ChestType.None && table == null)
        {
            // A chest without configuration has no unlock time, so the slot is emptied. This check
            // is what allows table! below.
            Log.Warning($"The server has no configuration for its chest {chest.type}");
            type = ChestType.None;
        }

        Prefs.SetInt(ChestSlot.TypeKey(slot), (int)type);
        if (type == ChestType.None)
            return;

        // Here 0 means that unlocking has not begun, so the slot must not reach Store, which takes
        // 0 for now.
        if (chest.unlocksAt == 0)
            StoredTimer.ChestSlot(slot).SaveFlags(unlocking: false, isUnlocked: false);
        else
            Store(StoredTimer.ChestSlot(slot), chest.unlocksAt, TimeSpan.FromSeconds(table!.secondsToUnlock));
    }

    /// <param name="packedEnd">0 for now.</param>
    static void Store(StoredTimer timer, long packedEnd, TimeSpan length)
    {
        // The start is worked back from the end: a 4-hour timer that ends in 1 hour is saved as
        // begun 3 hours ago. With 0 it ends now.
        var now = PFManager.I.CurrentTime;
        var end = packedEnd == 0 ? now : PackedTime.Unpack(packedEnd);
        timer.Save(end - length, end, now);
    }
}

/*
 * Gathers the progress saved on this device into the arguments that LoadPlayerData sends, before
 * SetPlayerData overwrites the same values with the answer. Timers go up as milliseconds left, not
 * as dates, so the device's clock need not agree with the backend's. The answer brings packed
 * moments instead, which the Store methods turn back into dates.
 */
using Stat = Quorvel.Game.StatsManager.Stat;

namespace Quorvel.Game;

public sealed partial class PFLogin
{
    /// <summary>The shop's timer for the video's coins comes after those of its chests.</summary>
    const int AdTimerId = DataRewards.ShopChestCount;

    /// <summary>What this device has earned by itself.</summary>
    public static ArgsLogin LoadLocalData() => new()
    {
        name = Datacontainer.i.playerName,
        coins = Prefs.GetInt(ScoreManager.Key.Coins, ArgsLogin.NoProgress),
        gems = Prefs.GetInt(ScoreManager.Key.Gems),
        stats =
        {
            xp = Prefs.GetInt(ScoreManager.Key.Xp),
            gamesPlayed = Prefs.GetInt(Stat.GamesPlayed),
            firstPlaces = Prefs.GetInt(Stat.FirstPlace),
            longestWinningStreak = Prefs.GetInt(Stat.WinStreak),
            shots = Prefs.GetInt(Stat.Shots),
            holesInOne = Prefs.GetInt(Stat.HoleInOne),
            mapFalls = Prefs.GetInt(Stat.PositionReset),
            chestsUnlocked = Prefs.GetInt(Stat.ChestsUnlocked),
        },
        rewards =
        {
            chestCycleIndex = ChestCycle.Position,
            pendingRateUsChest = RateUsPrompt.IsChestWaiting,
            nextFreeCoinsIn = Math.Max(0, MillisecondsLeft(StoredTimer.DailyGift)),
            nextAdCoinsIn = Math.Max(0, MillisecondsLeft(StoredTimer.Shop(AdTimerId))),
            shopChests = [.. Enumerable.Range(0, DataRewards.ShopChestCount).Select(LocalShopChest)],
            chests = [.. Enumerable.Range(0, DataRewards.SlotCount).Select(LocalSlot)],
        },
        items = ItemsManager.i.allRewards,
    };

    public static void SaveDateTime(string name, DateTime moment) => StoredDate.Save(name, moment);

    /// <summary>A date that was never saved reads as now.</summary>
    public static DateTime LoadDateTime(string name) => StoredDate.Load(name, PFManager.I.CurrentTime);

    /// <summary>
    /// The type follows from the id: 0 is Rare, 1 the member after it. A timer that has run out is
    /// sent as 0.
    /// </summary>
    static DataRewards.Chest LocalShopChest(int id) => new()
    {
        type = (ChestType.Rare + id).ToString(),
        unlocksAt = Math.Max(0, MillisecondsLeft(StoredTimer.Shop(id))),
    };

    /// <summary>
    /// The slot number is the place in the uploaded list, as it is in the answer that StoreSlot
    /// reads.
    /// </summary>
    static DataRewards.Chest LocalSlot(int slot)
    {
        var timer = StoredTimer.ChestSlot(slot);
        // The unlocking flag is asked first, then the unlocked one. 0 says that the chest is open
        // to claim, and UploadedLocked that unlocking has not begun; in the answer, it is 0 that
        // stands for the latter.
        return new DataRewards.Chest
        {
            type = ChestSlot.Stored(slot).ToString(),
            unlocksAt = Prefs.GetBool(timer.UnlockingKey) ? MillisecondsLeft(timer)
                : Prefs.GetBool(timer.IsUnlockedKey) ? 0
                : DataRewards.Chest.UploadedLocked,
        };
    }

    /// <summary>
    /// Negative once the end has passed: 90 seconds ahead gives 90000, 5 seconds ago gives -5000.
    /// The gift and shop timers raise that to 0 themselves.
    /// </summary>
    static long MillisecondsLeft(StoredTimer timer)
    {
        var now = PFManager.I.CurrentTime;
        return (long)(timer.LoadDates(now).End - now).TotalMilliseconds;
    }
}

/*
 * Runs the wait of an offer that can be taken again. Start loads the stored ChestTimer, and Update
 * compares its end with the backend manager's clock each frame to unlock the offer and draw the
 * countdown. Taking the offer leads to RestartTimer, which stores a new wait and schedules the
 * notification for its end. An offer without a chestTimer skips all of this.
 */
namespace Quorvel.Game;

public sealed partial class ShopItem
{
    /// <summary>Chests and the video's coins can be taken again after a wait; other offers have none.</summary>
    public ChestTimer? chestTimer;

    /// <summary>Covers the offer during the wait.</summary>
    public Node chestTimerObj = null!;

    public Label chestTimerText = null!;

    /// <summary>
    /// The minute last written to the label. It starts at -1 so that even a wait with 30 seconds
    /// left, which is minute 0, gets its text.
    /// </summary>
    long shownMinutes = -1;

    /// <summary>The notification that tells of the end of this offer's wait.</summary>
    (int Id, string TextId, string Icon)? Reminder => (IsChest, reward.rarity) switch
    {
        (true, Rarity.Rare) =>
            (Notifications.NOTIF_SHOP_RARE_READY, LString.RARE_CHEST_IS_A, Notifications.ICON_CHEST_RARE),
        (true, Rarity.Epic) =>
            (Notifications.NOTIF_SHOP_EPIC_READY, LString.EPIC_CHEST_IS_A, Notifications.ICON_CHEST_EPIC),
        (true, Rarity.Legendary) =>
            (Notifications.NOTIF_SHOP_LEGENDARY_READY, LString.LEGENDARY_CHEST, Notifications.ICON_CHEST_LEGENDARY),
        _ when priceType == PriceType.Add =>
            (Notifications.NOTIF_SHOP_ADD_READY, LString.REWARD_TIME, Notifications.ICON_REWARD),
        _ => null,
    };

    /// <summary>
    /// Without an answer the end stays null, and Restart uses the timer's own cycle.
    /// </summary>
    public void OnChestUnlockClick(ResultChestOpened? answer) =>
        RestartTimer(answer == null ? null : PackedTime.Unpack(answer.rewards.shopChests[chestTimer!.id].unlocksAt));

    public void OnAdUnlockClick(DateTime? next) => RestartTimer(next);

    protected override void Update()
    {
        if (chestTimer == null)
            return;

        var left = chestTimer.unlockEndTime - PFManager.I.CurrentTime;
        // A wait that ran out while the game was closed is noticed here, in the first Update after
        // Load.
        chestTimer.isUnlocked |= chestTimer.unlocking && left <= TimeSpan.Zero;
        // unlocking stays set after the end, so the cover depends on the time left as well.
        chestTimerObj.Active = chestTimer.unlocking && left > TimeSpan.Zero;
        if (chestTimerObj.Active && (long)left.TotalMinutes != shownMinutes)
        {
            shownMinutes = (long)left.TotalMinutes;
            chestTimerText.Text = TimeText.HoursMinutes(left);
        }
    }

    void RestartTimer(DateTime? end)
    {
        if (chestTimer == null)
            return;

        // This must come before the scheduling, which reads the new unlockEndTime.
        chestTimer.Restart(end);
        // A null Reminder does not match, so such an offer restarts without a notification.
        if (Reminder is var (id, textId, icon))
        {
            Notifications.Instance?.ScheduleNotification(
                id, chestTimer.unlockEndTime, Notifications.Title, textId.Translated(),
                Notifications.ICON_QUORVEL, icon);
        }
    }

    /// <param name="id">0 to 2 for the chests, 3 for the video.</param>
    public sealed class ChestTimer(int id, int timeCycleInHours)
    {
        public readonly int id = id;
        public DateTime unlockStartTime;
        public DateTime unlockEndTime;

        /// <summary>The offer can be taken.</summary>
        public bool isUnlocked;

        /// <summary>A wait has been started.</summary>
        public bool unlocking;

        readonly StoredTimer stored = StoredTimer.Shop(id);

        public void Load()
        {
            (unlockStartTime, unlockEndTime) = stored.LoadDates(PFManager.I.CurrentTime);
            // With nothing stored yet the offer counts as unlocked, so the first one needs no
            // wait.
            isUnlocked = Prefs.GetBool(stored.IsUnlockedKey, true);
            unlocking = Prefs.GetBool(stored.UnlockingKey);
        }

        /// <param name="end">The backend's word; without it the wait is one cycle.</param>
        public void Restart(DateTime? end)
        {
            unlockStartTime = PFManager.I.CurrentTime;
            // With a cycle of 4 hours and no given end, a wait begun at 10:00 ends at 14:00.
            unlockEndTime = end ?? unlockStartTime.AddHours(timeCycleInHours);
            (isUnlocked, unlocking) = (false, true);
            stored.SaveDates(unlockStartTime, unlockEndTime);
            stored.SaveFlags(unlocking, isUnlocked);
        }
    }
}

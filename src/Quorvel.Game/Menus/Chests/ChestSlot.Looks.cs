/*
 * Draws a chest slot in two parts. ShowState sets what depends only on the slot's state, and runs
 * on waking and on each UpdateSlot. ShowTimer draws what moves with the clock, and runs from
 * Update while the chest unlocks.
 */
namespace Quorvel.Game;

public sealed partial class ChestSlot
{
    public const string RestClip = "Rest";
    public const string ReadyClip = "ChestAnim";

    public float emptySlotAlpha = 0.25f;

    /// <summary>How far a chest that is ready stands out above its slot.</summary>
    public float unlockedChestOffset = 90;

    /// <summary>The background for each <see cref="State"/>. An empty slot has the first.</summary>
    public Sprite[] slotSprites = [];

    public Picture slotImage = null!;
    public Widget emptyGroup = null!;
    public Widget lockedGroup = null!;
    public Widget unlockingGroup = null!;
    public Widget openGroup = null!;
    public Widget shine = null!;
    public Widget chestImageTransform = null!;
    public Picture chestImage = null!;
    public Animator chestImageAnimator = null!;
    public Picture unlockingProgressImage = null!;
    public Label unlockingRemainingTimeText = null!;
    public Label unlockingGemsText = null!;
    public Label lockedRemainingTimeText = null!;
    public Widget lockedTapToUnlockText = null!;

    /// <summary>
    /// What the two timer labels last showed, so that ShowTimer can skip equal values. UpdateSlot
    /// sets the seconds back to null for a filled slot, which forces the next write.
    /// </summary>
    long? secondsShown;
    int gemsShown;

    /// <summary>Only one chest unlocks at a time, so the others do not ask to be started meanwhile.</summary>
    public void AnyChestUnlockingChanged(bool unlocking) => lockedTapToUnlockText.Active = !unlocking;

    void ShowState()
    {
        // An emptied slot still has the Locked state, so null stands for empty here. It equals no
        // state, which keeps the locked, unlocking and open groups hidden.
        State? state = IsEmpty ? null : ChestState;
        slotImage.Sprite = slotSprites[(int)(state ?? 0)];
        slotImage.Color = Color.White.WithAlpha(IsEmpty ? emptySlotAlpha : 1);
        emptyGroup.Active = IsEmpty;
        lockedGroup.Active = state == State.Locked;
        unlockingGroup.Active = shine.Active = state == State.Unlocking;
        openGroup.Active = state == State.Unlocked;

        chestImageTransform.Active = !IsEmpty;
        chestImageTransform.AnchoredPosition = new(0, state == State.Unlocked ? unlockedChestOffset : 0);
        chestImage.Sprite = MainMenuManager.i.GetChestSpriteByChestType(ChestType);
        chestImageAnimator.Play(state == State.Unlocked ? ReadyClip : RestClip);

        // Never true for an empty slot, so the table is not asked for the chest type None here.
        if (state == State.Locked)
        {
            lockedRemainingTimeText.Text = TimeText.Duration(
                TimeSpan.FromSeconds(Table.SecondsToUnlock), LString.HOUR.Translated(), LString.HOURS.Translated());
        }
    }

    void ShowTimer(DateTime now)
    {
        unlockingProgressImage.FillAmount = StoredTimer.ShareLeft(UnlockStartTime, UnlockEndTime, now);
        var left = UnlockEndTime - now;
        // The bar above moves on every call, but the labels are rewritten only when the whole
        // second or the price changes: 61.9 and 61.2 seconds left both count as 61.
        if (secondsShown == (long)left.TotalSeconds && gemsShown == GemsToUnlock)
            return;

        (secondsShown, gemsShown) = ((long)left.TotalSeconds, GemsToUnlock);
        unlockingRemainingTimeText.Text = TimeText.Countdown(left);
        unlockingGemsText.Text = $"{LString.OPEN.Translated()} \n {GemsToUnlock} <sprite=0>";
    }
}

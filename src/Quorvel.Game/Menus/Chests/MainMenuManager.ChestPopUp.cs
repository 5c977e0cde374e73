/*
 * Handles a tap on a chest slot and the pop-up for chests that are not ready yet. ChestClicked
 * keeps the slot in clickedChest, and the pop-up's buttons then act on it: one starts the timer,
 * the other pays gems to open the chest at once. Both ways of opening end in UnlockChest with a
 * slot, which empties it and leaves for the chest scene.
 */
namespace Quorvel.Game;

public sealed partial class MainMenuManager
{
    public Transition chestPopUpTransition = null!;
    public Picture chestPopUpImage = null!;
    public Label cardsText = null!;
    public Label upToCoinText = null!;
    public Label upToGemText = null!;
    public Widget timeObject = null!;
    public Label timeText = null!;
    public Widget unlockButton = null!;
    public Label gemButtonText = null!;

    ChestSlot? clickedChest;
    (long Seconds, int Gems)? chestPopUpShows;

    /// <summary>Opens a chest that is ready, and shows the pop-up of any other.</summary>
    public void ChestClicked(ChestSlot slot)
    {
        if (slot.IsEmpty)
            return;

        Click();
        clickedChest = slot;
        Notifications.i.CancelDisplayedNotification(ChestNotice.Of(slot.ChestType).Id);
        if (slot.ChestState != ChestSlot.State.Unlocked)
            ShowChestPopUp(slot);
        else if (IsOnline)
            PFManager.I.OpenChest(slot.Index, buy: false, shop: false, answer => UnlockChest(slot, answer));
        else
            UnlockChest(slot, answer: null);
    }

    public void UpdateChestPopUp()
    {
        // Closing the pop-up does not clear clickedChest, so the transition has to be checked as
        // well.
        if (clickedChest == null || !chestPopUpTransition.IsEnabled)
            return;

        // The timer can run out while the pop-up is open, and then there is nothing left to wait
        // or pay for.
        if (clickedChest.ChestState == ChestSlot.State.Unlocked)
        {
            DisableChestPopUp();
            return;
        }

        // Only a running timer has a meaningful end time. A locked chest counts as zero time left,
        // at its full price.
        var left = clickedChest.IsUnlocking ? clickedChest.UnlockEndTime - Now : TimeSpan.Zero;
        var shows = ((long)left.TotalSeconds, clickedChest.GemsToUnlock);
        if (chestPopUpShows == shows)
            return;

        chestPopUpShows = shows;
        timeText.Text = TimeText.Clock(left);
        gemButtonText.Text = $"{clickedChest.GemsToUnlock}";
    }

    public void DisableChestPopUp()
    {
        Click();
        chestPopUpTransition.DisableTransition();
    }

    /// <summary>Starts the timer of the pop-up's chest.</summary>
    public void UnlockChest()
    {
        // This may refuse, for instance while another chest unlocks, but the pop-up closes all the
        // same.
        clickedChest?.BeginChestUnlocking();
        DisableChestPopUp();
    }

    public void OnGemButtonClick()
    {
        if (clickedChest is not { IsEmpty: false } slot)
            return;

        if (!ScoreManager.i.CheckGems(slot.GemsToUnlock, delay: true))
            AudioManager.Sfx("cannot_open");
        else if (IsOnline)
            PFManager.I.OpenChest(slot.Index, buy: true, shop: false, OnChestPurchased);
        else
            OnChestPurchased(answer: null);
        // Closes after a refusal too. The clicked slot stays remembered, because OnChestPurchased
        // reads it once the backend answers.
        DisableChestPopUp();
    }

    public void OnChestPurchased(ResultChestOpened? answer)
    {
        // A null answer means a purchase without the backend and goes on. An answer without
        // granted items stops here, before gems are taken.
        if (clickedChest == null || answer is { grantedItems: null })
            return;

        // Must come before SetState, which resets GemsToUnlock to the table's full price and would
        // lose the reduced price of a chest whose timer has run for a while.
        ScoreManager.i.RemoveGems(answer?.cost ?? clickedChest.GemsToUnlock, delay: true);
        // UnlockChest reports this flag to the analytics and then clears it, so it has to be set
        // first.
        Prefs.SetBool(OpenedWithGemsKey, true);
        // Passing through Unlocked cancels the notice scheduled for the timer's end. Emptying the
        // slot alone would not, since UpdateSlot returns early for an empty one.
        clickedChest.SetState(ChestSlot.State.Unlocked);
        UnlockChest(clickedChest, answer);

        // Only now, since leaving the scene stops whatever is playing.
        Click();
        AudioManager.Sfx("gems");
    }

    void ShowChestPopUp(ChestSlot slot)
    {
        string upTo = LString.UP_TO.Translated();
        chestPopUpImage.Sprite = GetChestSpriteByChestType(slot.ChestType);
        cardsText.Text = $"x{GetChestContentCount(slot.ChestType)}";
        upToCoinText.Text = $"{upTo} {GetChestContentCount(slot.ChestType, RewardType.Coin)}";
        upToGemText.Text = $"{upTo} {GetChestContentCount(slot.ChestType, RewardType.Gem)}";
        timeObject.Active = slot.IsUnlocking;
        unlockButton.Active = !slot.IsUnlocking;
        chestPopUpTransition.Node.Active = true;
    }
}

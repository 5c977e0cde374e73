/*
 * Turns the tutorial's current step into a spotlight on one control. LateUpdate calls SetChest or
 * SetCurrentState every frame, so the spotlight follows its target and changes as soon as a pop-up
 * opens or a click moves currentState. A control in the menu gets the mask and a caption, while
 * one on an open pop-up gets only the hand.
 */
namespace Quorvel.Game;

// What each step leaves open, and points at.
public sealed partial class UIOnboardingController
{
    /// <summary>
    /// Looked up again each frame until it is found, then kept.
    /// </summary>
    CustomizeCard? tutorialCard;

    static MainMenuManager Menu => MainMenuManager.i;

    public void SetAvatar() => spotlight.Show(tabs[MenuPage.Avatar], LString.HERE_YOU_CAN_CH, dark: true);

    public void SetAvatarDelay() => currentState = CurrentState.Shop;

    public void SetShop() => spotlight.Show(tabs[MenuPage.Shop], LString.HERES_YOUR_SHO, dark: true);

    public void SetSettings() => spotlight.Show(Menu.settingsButtonObj, LString.HERE_YOUR_SET, dark: false);

    void SetChest()
    {
        // The tutorial deals with the first slot only, the same one that LateUpdate tests for
        // being empty.
        var slot = Menu.chestSlots[0];
        bool isReady = slot.ChestState == ChestSlot.State.Unlocked;
        if (Menu.chestPopUpTransition.IsEnabled)
            spotlight.PointAt(slot.IsUnlocking ? Menu.gemButtonText : Menu.unlockButton);
        else
            spotlight.Show(slot.slotImage, isReady ? LString.GUIDE_OPEN_CHEST : LString.GUIDE_CHEST, dark: false);
    }

    void SetCurrentState()
    {
        tutorialCard ??= FindTutorialCard();

        // A game that was taken over from another account or mode may not have the ball, or the coins for it.
        bool canClaim = tutorialCard is { IsClaimable: true } && ScoreManager.i.GetCoins() >= tutorialCard.price;
        // Checked only before the collection is opened. Claiming the card may change both
        // conditions, and must not throw the player out of the later steps.
        if (currentState == CurrentState.Customize && !canClaim)
            currentState = CurrentState.Home;

        switch (currentState)
        {
            case CurrentState.Customize:
                spotlight.Show(tabs[MenuPage.Customize], LString.GUIDE_COLLECTION, dark: true);
                break;
            // Has to come before the plain BuyCard case, which would otherwise point at the card
            // behind the open pop-up.
            case CurrentState.BuyCard when BuyPopUp.i.buyPopUpTransition.IsEnabled:
                spotlight.PointAt(BuyPopUp.i.coinButton);
                break;
            case CurrentState.BuyCard:
                spotlight.Show(tutorialCard!, LString.GUIDE_CLAIM, dark: false);
                break;
            case CurrentState.UseCard:
                spotlight.Show(tutorialCard!, LString.GUIDE_EQUIP, dark: false);
                break;
            case CurrentState.Play:
                spotlight.Show(tabs[MenuPage.Home], LString.GUIDE_HOME, dark: true);
                break;
            case CurrentState.Home:
                SetHome();
                break;
        }
    }

    void SetHome()
    {
        spotlight.Show(playButton, LString.GUIDE_PLAY, dark: false);
        // SetHome runs every frame, so the flag keeps the event to one.
        if (!analyticFlag)
            CustomAnalytics.Instance?.Tutorial3();
        analyticFlag = true;
    }

    /// <summary>
    /// Gives null if there is no list for balls or no card of that name; SetCurrentState then goes
    /// from Customize to Home.
    /// </summary>
    static CustomizeCard? FindTutorialCard() => CustomizeManager.i.cardsLists.GetValueOrDefault(RewardType.Ball)
        ?.Find(card => card.Name == Datacontainer.i.onboardingItemName);
}

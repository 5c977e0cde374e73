/*
 * Handles the clicks around the header and redraws the level and avatar from the stored state. The
 * profile and settings windows open by activating their transition's node and close through
 * DisableTransition; opening the settings or going to the shop also closes the profile. While a
 * result is shown, SetResultShown makes the header ignore clicks and hides the pages and the
 * settings button.
 */
namespace Quorvel.Game;

public sealed partial class MainMenuManager
{
    const float ShopScrollSeconds = 0.3f;

    public Widget header = null!;
    public Label actualLevelText = null!;
    public Picture xpProgressBar = null!;
    public Picture avatarImage = null!;
    public Label playerName = null!;
    public Widget settingsButtonObj = null!;

    /// <summary>The pages, in the order of <see cref="MenuPage"/>.</summary>
    public PageView royalUI = null!;

    public ScrollView shopContent = null!;

    /// <summary>The settings window with all that it leads to.</summary>
    public Widget settingsScreen = null!;

    public Transition settingsTransition = null!;
    public Transition playerTransition = null!;
    public Sprite toggleOn = null!;
    public Sprite toggleOff = null!;

    public static void OnBackButtonClick() => Click();

    public static void ToogleObject(Node node)
    {
        Click();
        node.Active = !node.Active;
    }

    /// <summary>Draws the level, after raising it as far as the XP reaches.</summary>
    public void UpdateXP()
    {
        ScoreManager.i.CheckToLevelUp(xpProgressBar, actualLevelText);
        // Skipped when there is no CustomizeManager to refresh.
        CustomizeManager.Instance?.RefreshCards();
    }

    public void SetAvatarImage() => avatarImage.Sprite = Datacontainer.i.character;

    public void OnProfilePictureButtonClick()
    {
        Click();
        playerTransition.Node.Active = true;
        PlayerWindowManager.i.SetStatTexts();
    }

    public void OnSettingsButtonClick()
    {
        Click();
        // The node's active state tells whether the window is open, so one button both opens and
        // closes it.
        if (settingsTransition.Node.Active)
        {
            settingsTransition.DisableTransition();
            return;
        }

        settingsTransition.Node.Active = true;
        playerTransition.DisableTransition();
    }

    public void ToggleTrigger(Picture image)
    {
        Click();
        // An image that shows neither sprite is left unchanged.
        if (image.Sprite == toggleOn || image.Sprite == toggleOff)
            image.Sprite = image.Sprite == toggleOn ? toggleOff : toggleOn;
    }

    /// <summary>Shows the end of the shop, where the coins are.</summary>
    public void OnCoinsAddButtonClick()
    {
        Click();
        playerTransition.DisableTransition();
        royalUI.GoTo(MenuPage.Shop);
        // Laid out first, so that MaxOffset is read from up-to-date content; the tween then
        // scrolls there from the current offset.
        shopContent.LayOut();
        Tween(shopContent.Offset, shopContent.MaxOffset, ShopScrollSeconds, shopContent.JumpTo);
    }
}

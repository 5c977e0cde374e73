/*
 * Decides each frame, in LateUpdate, which part of the menu tutorial is on. Once the stored flag
 * is set it hides the spotlight and switches itself off; before that it shows the chest step while
 * the first slot holds a chest, and the step in currentState afterwards. The click handlers draw
 * nothing: they move currentState on, and the next LateUpdate shows the result. OnPlayButtonClick
 * sets the flag that ends it all.
 */
namespace Quorvel.Game;

/// <summary>
/// The menu's tutorial: open the first chest, claim the ball in it, put that in use, and start a match. Only its end
/// is stored.
/// </summary>
public sealed partial class UIOnboardingController : Manager<UIOnboardingController>
{
    const float AvatarDelaySeconds = 2;
    const float ShopDelaySeconds = 5;

    public Spotlight spotlight = null!;

    /// <summary>In the order of <see cref="MenuPage"/>.</summary>
    public IReadOnlyList<Widget> tabs = [];

    public Widget playButton = null!;
    public ScrollView ballScrollRect = null!;

    bool analyticFlag;

    /// <summary>
    /// Customize is zero, so it is the step that a new controller starts from.
    /// </summary>
    public enum CurrentState
    {
        Customize = 0,
        BuyCard = 1,
        UseCard = 2,
        Avatar = 3,
        AvatarDelay = 4,
        Shop = 5,
        Settings = 6,
        Play = 7,
        Home = 8,
    }

    /// <summary>The step after the chest.</summary>
    public CurrentState currentState { get; private set; }

    /// <summary>After the menu has filled its slots and the collection has made its cards.</summary>
    public override int Order => 10;

    static bool IsDone => Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE);

    static bool IsBeforeChest => Datacontainer.i.uiOnboardingState == UIOnboardingState.BeforeChest;

    public void OnCustomizeButtonClick() => MoveOnTo(CurrentState.BuyCard);

    public void OnBuyCard() => MoveOnTo(CurrentState.UseCard);

    public void OnUseCard() => MoveOnTo(CurrentState.Play);

    public void OnAvatarButtonClick() => MoveOnTo(CurrentState.AvatarDelay);

    public void OnShopButtonClick() => MoveOnTo(CurrentState.Settings);

    public void OnSettingsButtonClick() => currentState = CurrentState.Play;

    /// <summary>
    /// Counts only in Play, the step that points at the home tab; a visit to the home page during
    /// an earlier step changes nothing.
    /// </summary>
    public void OnHome()
    {
        if (currentState == CurrentState.Play)
            currentState = CurrentState.Home;
    }

    public void OnPlayButtonClick() => Prefs.SetBool(Datacontainer.UI_ONBOARDING_DONE, true);

    public void SetAvatarState() => After(AvatarDelaySeconds, () => currentState = CurrentState.Avatar);

    public void DelayShop() => After(ShopDelaySeconds, () => currentState = CurrentState.Shop);

    protected override void Awake()
    {
        // Progress within the tutorial is not stored, so this runs again at each start of the menu
        // until the chest step is over.
        if (!IsDone && IsBeforeChest)
            ScoreManager.i.ResetScorePreferences();
    }

    protected override void LateUpdate()
    {
        // Comes before the test, so that the last pass, with IsDone true, gives scrolling back
        // before the component is disabled.
        AllowScrolling(IsDone);
        if (IsDone)
        {
            spotlight.Hide();
            Enabled = false;
        }
        else if (IsBeforeChest && !Menu.chestSlots[0].IsEmpty)
        {
            SetChest();
        }
        else if (!LoadingManager.i.IsLeaving)
        {
            SetCurrentState();
        }
    }

    /// <summary>
    /// Settings and Play are left only by their own handlers. In Play, for example, a click on the
    /// collection tab does not lead back to BuyCard.
    /// </summary>
    void MoveOnTo(CurrentState state)
    {
        if (currentState is not (CurrentState.Settings or CurrentState.Play))
            currentState = state;
    }

    void AllowScrolling(bool allowed) => Menu.royalUI.Enabled = ballScrollRect.Enabled = allowed;
}

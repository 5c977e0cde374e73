/*
 * Leads the player through the chest scene, with screenState deciding what a tap does. Start turns
 * the dealt cards into hidden widgets in a queue; the first tap runs OpenChest, which goes on to
 * DrawCard, and a later tap during CardRevealing draws the next card. When the queue is empty,
 * DrawCard hands over to RevealAllCards, after which a tap leaves through BackButton. These
 * routines change the state before their first wait, which keeps a tap during the animations from
 * starting another.
 */
namespace Quorvel.Game;

/// <summary>Runs the chest scene. It only shows what <see cref="ChestContents"/> has already stored.</summary>
public sealed partial class ChestRewardManager : Manager<ChestRewardManager>
{
    public const string ChestMoveDown = "ChestMoveDown";
    public const string ChestMoveUp = "ChestMoveUp";
    public const string HandFadeOut = "Fade_OutHand";
    public const string TapTextFadeOut = "TapTextFadeOut";
    public const string CounterFadeIn = "RemainingCardsFadeIn";
    public const string CounterPulse = "RemainingCardsPulse";
    public const string CounterFadeOut = "RemainingCardsFadeOut";
    public const string RevealAllFadeIn = "RevealAllButtonFadeIn";
    public const string RevealAllFadeOut = "RevealAllButtonFadeOut";

    const string FirstTimeHandKey = "FirstTimeHand";

    public Func<DealtCard, Card> cardTemplate = null!;
    public Widget cardsParent = null!;
    public Animator chestAnimator = null!;
    public Animator lidAnimator = null!;
    public Animator handAnimator = null!;
    public Animator tapTextAnimator = null!;
    public Animator remainingCardsAnimator = null!;
    public Animator revealAllAnimator = null!;
    public ParticleSystem tapParticles = null!;
    public Node tapHand = null!;
    public Node backButton = null!;
    public Button screenButton = null!;
    public Label remainingCardsText = null!;

    /// <summary>Those not yet shown, in the order of the deal.</summary>
    readonly Queue<Card> cards = [];

    /// <summary>
    /// Cards already drawn, in order. The last is the one on stage, which DrawCard dismisses before
    /// the next.
    /// </summary>
    readonly List<Card> finalCards = [];

    public enum ScreenState
    {
        /// <summary>
        /// The enum's default, so a new scene starts here without any assignment.
        /// </summary>
        ChestLocked,
        ChestUnlocking,
        CardRevealing,
        WaitingForCardAnim,
        RevealAll,
        AllCardsRevealed,
    }

    public ScreenState screenState { get; private set; }

    /// <summary>A card has paid out, and stays on show until the player moves on.</summary>
    public bool IsWaitingForTap => screenState == ScreenState.CardRevealing;

    static bool InTutorial => !Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE);

    /// <summary>
    /// Opens a chest and leaves for its scene. Take the chest's price and empty its slot first: they are then stored
    /// in one step with the contents.
    /// </summary>
    public static void Open(ChestType type, ResultChestOpened? answer)
    {
        var data = Datacontainer.i;
        data.chestType = type;
        data.chestPlayFabResult = answer;
        data.dealtCards = ChestContents.FillRewardsList(type, answer);
        LoadingManager.i.LoadLevelFast(SceneIndex.Chest);
    }

    public void OnScreenTouch()
    {
        if (screenState == ScreenState.ChestLocked)
            Run(OpenChest());
        else if (screenState == ScreenState.CardRevealing)
            Run(DrawCard());
        else if (screenState == ScreenState.AllCardsRevealed)
            BackButton();
    }

    public void BackButton()
    {
        // The button serves as a latch: a second call would count a tutorial chest twice and load
        // the menu again.
        if (!screenButton.Interactable)
            return;

        screenButton.Interactable = false;
        if (InTutorial)
            StatsManager.i.AddChestsUnlocked();
        AudioManager.Instance?.StopAllWithoutMainMenu();
        AudioManager.Sfx("click");
        LoadingManager.i.LoadLevelFast(SceneIndex.MainMenu);
    }

    protected override void Start()
    {
        // Read before the next line clears it: the hand shows on the first visit only, as a
        // missing preference counts as true.
        tapHand.Active = Prefs.GetBool(FirstTimeHandKey, true);
        Prefs.SetBool(FirstTimeHandKey, false);

        foreach (var dealt in Datacontainer.i.dealtCards ?? [])
        {
            var card = cardTemplate(dealt).Hidden();
            // FillRewardsList has granted this amount already, so here it is only held back for
            // the card to count up, not granted again.
            card.Payout = ScoreManager.i.HoldBack(dealt.PaysIn, dealt.Value, this);
            cardsParent.Add(card);

            // Each card comes up behind the one before.
            card.SetSiblingIndex(0);
            cards.Enqueue(card);
        }
        Datacontainer.i.dealtCards = null;

        AudioManager.Sfx("chest_scene");
        if (InTutorial)
            Datacontainer.i.uiOnboardingState = UIOnboardingState.AfterChest;
    }

    async Routine OpenChest()
    {
        screenState = ScreenState.ChestUnlocking;
        chestAnimator.Play(ChestMoveDown);
        handAnimator.Play(HandFadeOut);
        tapTextAnimator.Play(TapTextFadeOut);
        tapParticles.Stop();
        await Wait.Seconds(lidAnimator.SecondsOf(ChestOpenEvent.LidOpen));

        // Leaves out the card about to be drawn: of 5 cards it shows 4, the number DrawCard shows
        // after its dequeue. Max keeps an empty deal at 0 instead of -1.
        remainingCardsText.Text = $"{Math.Max(cards.Count - 1, 0)}";
        remainingCardsAnimator.Play(CounterFadeIn);
        revealAllAnimator.Play(RevealAllFadeIn);
        if (cards.TryPeek(out var first))
        {
            first.Active = true;
            await Wait.Seconds(first.Animator.SecondsOf(first.Animator.CurrentState));
        }
        _ = Run(DrawCard());
    }

    async Routine DrawCard()
    {
        screenState = ScreenState.WaitingForCardAnim;
        finalCards.LastOrDefault()?.Dismiss();
        if (!cards.TryDequeue(out var card))
        {
            _ = Run(RevealAllCards());
            return;
        }

        finalCards.Add(card);
        remainingCardsText.Text = $"{cards.Count}";
        remainingCardsAnimator.Play(CounterPulse);
        card.Animator.Play(Card.Reveal);
        // Comes up behind the current card while that one turns, so that it is there, face down,
        // for the next tap.
        if (cards.TryPeek(out var next))
            next.Active = true;
        await Wait.Seconds(card.Animator.SecondsOf(Card.Reveal));

        // Both paths must end in CardRevealing, or taps stay dead. A currency card and an item
        // card without surplus get there at once; one with surplus only after its bar has filled.
        if (card.Dealt.IsCurrency)
            PayCurrency(card);
        else
            card.FillProgressBar(hasSurplus => PayCashback(card, hasSurplus));
    }
}

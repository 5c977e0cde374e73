/*
 * Wires the chest-opening scene together: the solid stage, the interface over it, and the
 * ChestRewardManager that runs them. Build makes the manager first, because the stage and the
 * interface then fill in its buttons, texts, particles and animators as they are built. Control
 * comes back through callbacks: buttons call the manager, and a card that turns over calls the
 * stage. The animator state names come from ChestRewardManager, so clips and manager agree on
 * them.
 */
using static Quorvel.Game.ChestRewardManager;

namespace Quorvel.Content;

/// <summary>The scene in which a chest is opened, card by card.</summary>
public static class ChestScene
{
    const float FadeSeconds = 0.25f;

    // The icons of the two balances, from the middle of the screen.
    static readonly Vector2 CoinCounter = new(-432, 876);
    /// <summary>
    /// Balance centres each icon on its point and the flights end at the same point, so changing it
    /// moves both.
    /// </summary>
    static readonly Vector2 GemCounter = new(120, 876);

    public static Node Build()
    {
        // Coins and gems take off from where a revealed card is shown, while cashback takes off
        // from the card's bar.
        var cardPlace = new Vector2(0, ChestCard.ShownY);
        var stage = new ChestStage();
        // The template closes over the stage, so each card celebrates with its own deal when it
        // turns.
        var manager = new ChestRewardManager
        {
            cardTemplate = dealt => ChestCard.Build(dealt, onTurned: () => stage.Celebrate(dealt)),
            spawnValuesPerRarities = [3, 4, 6, 8, 10],
            gemClasses = new(lowClass: 4, midClass: 12, highClass: 100),
            coins = CurrencyFlights.Coins(cardPlace, CoinCounter),
            gems = CurrencyFlights.Gems(cardPlace, GemCounter),
            cashbackCoins = CurrencyFlights.Coins(new(0, ChestCard.BarY), CoinCounter),
            leftBoundary = new(-432, -132),
            rightBoundary = new(432, -132),
        };

        // The scene can be loaded without a chest, from the console; it then shows an empty one.
        var type = Datacontainer.i.chestType == ChestType.None ? ChestType.Common : Datacontainer.i.chestType;
        // The manager is added last, after the stage and the interface have set the fields it
        // works with. Keep it below them.
        return new Node("ChestScene")
        {
            stage.Build(manager, type),
            Interface(manager),
            SceneCurtain.Build(),
            manager,
        };
    }

    /// <summary>
    /// Later children lie over earlier ones. The screen-wide button comes first, so that the other
    /// buttons stay above it, and the currency flights come last, to pass over the balances.
    /// </summary>
    static Canvas Interface(ChestRewardManager manager) => new("Chest")
    {
        (manager.screenButton = new Button("Screen", manager.OnScreenTouch)),
        TapText(manager),
        (manager.tapHand = Hand(manager)),
        (manager.cardsParent = new Widget("Cards")),
        RemainingCards(manager),
        RevealAll(manager),
        (manager.backButton = new Widget("Summary")
        {
            Banner(),
            Buttons.Primary("Continue", LString.CONTINUE, manager.BackButton).Wide(520).Bottom(96)
                .Pivoted().Pulsing(0.02f).Set(it => it.AnswersBackKey = true),
        }.Hidden()),
        Balance(Icons.Coin, RewardType.Coin, CoinCounter),
        Balance(Icons.Gem, RewardType.Gem, GemCounter),
        manager.coins.Node,
        manager.gems.Node,
        manager.cashbackCoins.Node,
    };

    static Widget Banner()
    {
        var ribbon = MenuParts.Ribbon(out var title).Sized(720, 156).At(0, 126);
        title.Text = LString.YOU_GOT.Translated();
        return ribbon.With(new Animator().State("In", Entrances.Pop(ribbon)));
    }

    static Widget Balance(Sprite icon, RewardType currency, Vector2 iconPlace)
    {
        const float Width = 348;
        var amount = new Label(TextStyles.Heading).OneLine().FillX(60, 24);
        // The offset puts the icon's middle on iconPlace. For coins the pill is centred at -432 +
        // 162 = -270, so its left edge is at -444; the icon starts 40 further left, at -484, and
        // half its 104 brings it back to -432.
        return Panels.Pill().Sized(Width, 84).At(iconPlace + new Vector2(Width / 2 - 12, 0))
            .With(amount, new Picture(icon).Sized(104).Left(-40))
            .With(new BalanceText(amount, currency));
    }

    static Widget TapText(ChestRewardManager manager)
    {
        var text = Labels.Of(LString.TAP_TO_OPEN, TextStyles.Title).Sized(960, 180).At(0, -624).Pulsing(0.04f);
        // Shown has no clip and leaves the text as built, until the manager plays the fade.
        return text.With(manager.tapTextAnimator = new Animator().State("Shown").State(TapTextFadeOut, Vanish(text)));
    }

    static Widget Hand(ChestRewardManager manager)
    {
        var hand = new Picture(new Sprite("menu/hand")).Sized(220).At(220, -240).Bobbing(20, 0.9f);
        return hand.With(manager.handAnimator = new Animator().State("Shown").State(HandFadeOut, Vanish(hand)));
    }

    /// <summary>
    /// Starts transparent, and its number is left blank here; the manager gets the label to write
    /// to and the animator to fade or pulse it.
    /// </summary>
    static Widget RemainingCards(ChestRewardManager manager)
    {
        var counter = new Widget("RemainingCards")
        {
            new Picture(CardFaces.Back).Sized(108, 144).At(-12, 0).Tilted(14),
            new Picture(CardFaces.Back).Sized(108, 144).Tilted(-4),
            new Box(Palette.Danger, Box.Round) { Outline = 5, OutlineColor = Color.White }.Sized(72).At(40, -56)
                .With(manager.remainingCardsText = new Label(TextStyles.Caption)),
        }.Sized(144).At(420, -204).Faded(0);
        return counter.With(manager.remainingCardsAnimator = new Animator()
            .State("Hidden")
            .State(CounterFadeIn, Appear(counter))
            .State(CounterPulse, new Clip(0.3f).Track(scale => counter.Scaled(scale), (0, 1), (0.1f, 1.25f), (0.3f, 1)))
            .State(CounterFadeOut, Vanish(counter)));
    }

    static Widget RevealAll(ChestRewardManager manager)
    {
        var button = Buttons.Secondary("RevealAll", LString.REVEAL_ALL, manager.RevealAllCardsButton)
            .Sized(480, 120).Bottom(48);
        // Hidden has no clip to do this, so the button has to start invisible until
        // RevealAllFadeIn plays.
        button.Visible = false;
        return button.With(manager.revealAllAnimator = new Animator()
            .State("Hidden")
            .State(RevealAllFadeIn, Appear(button))
            .State(RevealAllFadeOut, Vanish(button)));
    }

    static Clip Appear(Widget widget) => Fade(widget, from: 0, to: 1);

    static Clip Vanish(Widget widget) => Fade(widget, from: 1, to: 0);

    /// <summary>
    /// Visibility follows alpha: the widget is shown as soon as alpha rises above 0, and is
    /// switched off, not just transparent, once Vanish reaches 0.
    /// </summary>
    static Clip Fade(Widget widget, float from, float to) => new Clip(FadeSeconds)
        .Track(alpha => (widget.Alpha, widget.Visible) = (alpha, alpha > 0), (0, from), (FadeSeconds, to));
}

/*
 * Lays out the shop as one scrolling column and connects each offer's widgets to the ShopItem
 * behind it. Build asks ShopOffers for four groups, Section turns a group into a banner and a
 * shelf, and Offer makes the card of a single item. Offer stores the button, labels and covers on
 * the item, then adds the item and its ShopCard to the same widget. The awning is added after the
 * list, so it stays in place while offers scroll beneath it.
 */
using static Quorvel.Content.CardParts;

namespace Quorvel.Content;

/// <summary>
/// The shop: shelves of offers under an awning. The coins come last, where the header's "+" scrolls to.
/// </summary>
public static class ShopPage
{
    /// <summary>What the tags in the shop's price texts stand for.</summary>
    internal static readonly Sprite[] PriceIcons = [Icons.Gem, Icons.Coin, Icons.Video];

    static readonly Sprite Awning = new("economy/awning");

    /// <summary>The list is handed out too, for the menu to scroll.</summary>
    public static Widget Build(out ScrollView list) => new("ShopPage")
    {
        (list = new ScrollView("ShopList", new Column(24)
        {
            Section(LString.SPECIAL_OFFER, Palette.Danger, ShopOffers.Cosmetics()),
            Section(LString.CHESTS, Palette.Secondary, ShopOffers.Chests()),
            Section(LString.GEMS, Palette.Gems, ShopOffers.Gems()),
            Section(LString.COINS_BIG, Palette.Primary, ShopOffers.Coins()),
        }.Padded(new Edges(0, 132, 0, 48)))),
        new Picture(Awning).Top(),
    };

    /// <summary>
    /// Returns two nodes without a wrapper, so that the banner and the shelf become separate
    /// children of the column and get its spacing.
    /// </summary>
    static IEnumerable<Node> Section(string titleId, Color tone, IEnumerable<ShopItem> offers) =>
        [Banner(titleId, tone), Shelf().With(offers.Select(Offer))];

    static Widget Banner(string titleId, Color tone) => new Widget("Banner")
    {
        new Box(Color.White.WithAlpha(0.25f), Box.Round).FillX(48).Tall(8),
        new Picture(new Sprite("economy/ribbon")).Tinted(tone.Lighter(0.1f)),
        Labels.Upper(titleId, TextStyles.Heading).OneLine().Sized(580, 80).At(0, 12)
            .Set(it => it.OutlineColor = Slab.Shade(tone, 0.68f)),
    }.Tall(132);

    static Widget Offer(ShopItem item)
    {
        var reward = item.reward;
        // Made before the widget tree, because the covers below pass its OnDisabledButtonClick as
        // their tap handler.
        var card = item.card = new ShopCard { face = CardFaces.Of(reward).At(0, CardY) };
        // An offer paid for by watching a video gets the neutral tone, like the ad button in the
        // buy pop-up; the others are primary.
        var tone = item.priceType == ShopItem.PriceType.Add ? Palette.Neutral : Palette.Primary;
        // A function, not a widget: the showcase is built when this is called, apart from the face
        // on the shelf.
        item.cardObj = () => Showcase(reward);
        item.priceText = new Label(TextStyles.Caption).WithIcons(PriceIcons);

        // The three covers come after the buy button, so a visible one lies over it and takes its
        // taps. They start hidden, which leaves the offer open to buy until one is shown.
        return new Widget("Offer")
        {
            (item.button = new Button($"Buy {reward.name}", item.OnItemClick) { PressedScale = 0.96f }.With(
                CardFaces.Glow(reward).At(0, CardY),
                card.face,
                Twinkle(stars: reward.rewardType is RewardType.Ball or RewardType.Coin ? 4 : 0),
                PriceTag(tone, item.priceText))),
            (item.lockedForeground = Cover($"Bought {reward.name}", card.OnDisabledButtonClick,
                TickMark(108).At(0, CardFaces.WindowY), Labels.Of(LString.PURCHASED, TextStyles.Small))),
            (item.chestTimerObj = Cover($"Wait {reward.name}", card.OnDisabledButtonClick,
                Waiting(), item.chestTimerText = new Label(TextStyles.Caption))),
            (item.disabledUIOnboarding = Cover($"Locked {reward.name}", () => Refusal.Tell(LString.LOCKED),
                Padlock(), Labels.Of(LString.LOCKED, TextStyles.Small))),
            item,
            card,
        };
    }

    /// <summary>Lies over an offer that cannot be taken, price and all, and takes its taps.</summary>
    static Button Cover(string name, Action onClick, Widget emblem, Label text) =>
        new Button(name, onClick) { PressedScale = 1 }.With(Veil(emblem), PriceTag(Palette.SoftInk, text)).Hidden();

    static Widget Waiting() => new("Waiting")
    {
        new Picture(Icons.Clock).Sized(108).At(0, CardFaces.WindowY + 36),
        Labels.Of(LString.AVAILABLE_IN, TextStyles.Small).FillX(24).Tall(80).At(0, -66),
    };
}

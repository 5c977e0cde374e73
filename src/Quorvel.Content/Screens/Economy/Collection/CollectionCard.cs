/*
 * Builds the widget tree for one collectable reward and hands its parts to a CustomizeCard, which
 * keeps them as fields. The progress bar is made first because the card's initializer takes its
 * filling and caption. Parts for the locked, claimable, owned and in-use looks are built together,
 * and nothing here chooses between them.
 */
using static Quorvel.Content.CardParts;

namespace Quorvel.Content;

/// <summary>An item's card in the collection, with the parts of all its states.</summary>
static class CollectionCard
{
    public static CustomizeCard Build(Reward reward)
    {
        var bar = PiecesBar(reward.rarity).AsFooter(52);
        var card = new CustomizeCard(reward.name)
        {
            PressedScale = 0.96f,
            cardObj = () => Showcase(reward),
            sparks = () => Sparkles.Burst(Palette.Coins, 560).At(0, CardY),
            progressFill = bar.Filling,
            progressText = bar.Caption,
        };

        // An assignment yields the assigned part, so one expression both stores it on the card and
        // makes it a child. Later children lie over earlier ones, so the locked veil must stay
        // after the face.
        return card.With(
            card.glow = CardFaces.Glow(reward).At(0, CardY),
            card.usingBackground = Highlight(),
            card.face = CardFaces.Of(reward).At(0, CardY),
            card.progressBar = bar,
            card.lockedForeground = new Widget("Locked")
            {
                Veil(card.padlock = Padlock().Sized(84).At(84, -62)),
                Note(card.unlockText = new Label(TextStyles.Small) { FontSize = 28 }),
            },
            card.claimObject = new Widget("Claim")
            {
                Twinkle(stars: 7),
                PriceTag(Palette.Secondary, card.priceText = new Label(TextStyles.Caption)).Pivoted().Pulsing(0.035f),
            },
            card.ownedMark = Note(Labels.Of(LString.OWNED, TextStyles.Small)),
            card.usingMark = new Widget("Using")
            {
                Labels.Of(LString.USING, TextStyles.Caption).OneLine().AsFooter(),
                OnCard(TickMark(64).Right(-4).Top(48)),
            });
    }

    static Widget Highlight() => new Box(Palette.Primary.Lighter(0.35f), Slab.Shade(Palette.Primary, 0.1f), 42)
    {
        Outline = 5,
        OutlineColor = Slab.Shade(Palette.Primary, 0.68f),
    }.Fill(2, -4, 2, 4);
}

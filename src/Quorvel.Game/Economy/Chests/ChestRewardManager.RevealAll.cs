/*
 * Ends the card show by laying the cards out in rows. The button's path waits until a card has
 * paid out, whereas DrawCard comes straight to RevealAllCards once the queue is empty. The
 * remaining cards move to finalCards in deal order, the lid closes, and then the payouts count up
 * and the cards appear one after another.
 */
namespace Quorvel.Game;

public sealed partial class ChestRewardManager
{
    const int CardsInARow = 3;
    const float RowPitch = 327;
    const float ShowInterval = 0.08f;

    /// <summary>The ends of the first row.</summary>
    public Vector2 leftBoundary;

    public Vector2 rightBoundary;

    public void RevealAllCardsButton()
    {
        AudioManager.Sfx("click");
        Run(RevealAllWhenPaid());
    }

    async Routine RevealAllWhenPaid()
    {
        while (!IsWaitingForTap)
            await Wait.Frame;
        _ = Run(RevealAllCards());
    }

    async Routine RevealAllCards()
    {
        // Leaving CardRevealing also ends a running Launch, and taps do nothing until
        // AllCardsRevealed.
        screenState = ScreenState.RevealAll;
        if (cards.Count > 0)
            AudioManager.Sfx("card_reveal_sound");
        finalCards.ForEach(card => card.Dismiss());
        while (cards.TryDequeue(out var card))
        {
            card.Animator.Play(Card.ZeroScale);
            finalCards.Add(card);
        }

        lidAnimator.Play(ChestOpenEvent.LidClose);
        await Wait.Seconds(lidAnimator.SecondsOf(ChestOpenEvent.LidClose));

        remainingCardsAnimator.Play(CounterFadeOut);
        revealAllAnimator.Play(RevealAllFadeOut);
        chestAnimator.Play(ChestMoveUp);
        foreach (var card in finalCards)
        {
            card.Active = true;
            card.Animator.Play(Card.ZeroScale);
            _ = card.Payout.CountUp(CountUpSeconds);
        }
        RevealMultipleRows();
        await Wait.Seconds(chestAnimator.SecondsOf(ChestMoveUp));

        foreach (var (index, card) in finalCards.Index())
            _ = After(index * ShowInterval, () => card.Animator.Play(Card.OnEndShow));
        screenState = ScreenState.AllCardsRevealed;
        backButton.Active = true;
    }

    void RevealMultipleRows()
    {
        foreach (var (row, cardsOfRow) in finalCards.Chunk(CardsInARow).Index())
        {
            // The row's width is shared by the cards it really has, so a short last row is
            // centred: from 0 to 900, three cards stand at 150, 450 and 750, a single one at 450.
            var step = (rightBoundary.X - leftBoundary.X) / cardsOfRow.Length;
            foreach (var (slot, card) in cardsOfRow.Index())
                card.AnchoredPosition = leftBoundary + new Vector2((slot + 0.5f) * step, -RowPitch * row);
        }
    }
}

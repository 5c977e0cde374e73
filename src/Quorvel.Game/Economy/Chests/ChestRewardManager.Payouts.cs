namespace Quorvel.Game;

public sealed partial class ChestRewardManager
{
    const float CountUpSeconds = 1;
    const float LaunchInterval = 0.2f;

    /// <summary>
    /// How many fly: coins by the card's rarity, gems by the size class of their amount, from 1 to 4.
    /// </summary>
    public int[] spawnValuesPerRarities = [];

    public CollectableValueRange gemClasses = null!;
    public CurrencyFlight coins = null!;
    public CurrencyFlight gems = null!;

    /// <summary>Coins that start from an item's progress bar.</summary>
    public CurrencyFlight cashbackCoins = null!;

    void PayCurrency(Card card)
    {
        screenState = ScreenState.CardRevealing;
        card.Payout.CountUp(CountUpSeconds);
        Run(card.Dealt.RewardType == RewardType.Gem
            ? Launch(gems, gemClasses.ClassOf(card.Dealt.Value))
            : Launch(coins, (int)card.Dealt.Rarity));
    }

    void PayCashback(Card card, bool hasSurplus)
    {
        screenState = ScreenState.CardRevealing;
        if (!hasSurplus)
            return;

        card.cashbackMark.Active = true;
        card.Payout.CountUp(Card.FillSeconds);
        Run(Launch(cashbackCoins, (int)card.Dealt.Rarity));
    }

    /// <summary>A tap for the next card stops the launches; what is in the air flies on.</summary>
    async Routine Launch(CurrencyFlight flight, int sizeClass)
    {
        for (var left = spawnValuesPerRarities[sizeClass]; left > 0 && IsWaitingForTap; left--)
        {
            _ = flight.Fly();
            await Wait.Seconds(LaunchInterval);
        }
    }
}

namespace Quorvel.Game;

// A grant is stored whole the moment it is made, so nothing that happens during its animation can lose or double it.
// Only the balance on show lags behind, by what the payouts have not yet counted up.
public sealed partial class ScoreManager
{
    readonly List<Payout> payouts = [];

    /// <summary>The coins for a counter to show.</summary>
    public int ShownCoins => Shown(GetCoins(), RewardType.Coin);

    public int ShownGems => Shown(GetGems(), RewardType.Gem);

    /// <summary>
    /// Stores coins now. They show as the payout counts up, or when <paramref name="owner"/> is gone.
    /// </summary>
    public Payout GrantCoins(int amount, SceneObject owner)
    {
        AddCoins(amount);
        return HoldBack(RewardType.Coin, amount, owner);
    }

    public Payout GrantGems(int amount, SceneObject owner)
    {
        AddGems(amount);
        return HoldBack(RewardType.Gem, amount, owner);
    }

    /// <summary>Keeps an amount that is stored already off the counters, for a later scene to pay out.</summary>
    public Payout HoldBack(RewardType currency, int amount, SceneObject owner)
    {
        payouts.RemoveAll(payout => payout.Hidden == 0);
        payouts.Add(new Payout(currency, amount, owner));
        return payouts[^1];
    }

    int Shown(int stored, RewardType currency)
    {
        long shown = stored;
        foreach (var payout in payouts)
        {
            if (payout.Currency == currency)
                shown -= payout.Hidden;
        }

        // What is still counting up may already have been spent.
        return (int)Math.Clamp(shown, Math.Min(stored, 0), int.MaxValue);
    }
}

namespace Quorvel.Game;

/// <summary>Coins or gems that are in the wallet already, but that the player has not yet seen arrive.</summary>
public sealed class Payout(RewardType currency, int amount, SceneObject owner)
{
    int counted;
    Tween? counting;

    public RewardType Currency => currency;

    public int Amount => amount;

    internal int Hidden => owner.IsDestroyed ? 0 : amount - counted;

    /// <summary>Lets the counters rise by the amount. A second call changes nothing.</summary>
    public Tween CountUp(float seconds) =>
        counting ??= owner.Tween(0, 1, seconds, share => counted = (int)(amount * (double)share));
}

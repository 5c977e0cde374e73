namespace Quorvel.Game;

/// <summary>One card of an opened chest: coins, gems, or pieces of an item.</summary>
/// <param name="Value">What it pays: the amount on a currency card, an item card's coins for surplus pieces.</param>
public sealed record DealtCard(Reward Reward, Rarity Rarity, int Value)
{
    public RewardType RewardType => Reward.rewardType;

    public bool IsCurrency => RewardType is RewardType.Coin or RewardType.Gem;

    public RewardType PaysIn => RewardType == RewardType.Gem ? RewardType.Gem : RewardType.Coin;

    /// <summary>The pieces held before this card.</summary>
    public int CurrentPieces { get; init; }

    /// <summary>The pieces on the card.</summary>
    public int IncreaseByValue { get; init; }

    public int MaxPieces { get; init; }

    /// <summary>The pieces for which the item had no room.</summary>
    public int OverPieces { get; init; }

    public bool IsMaxed { get; init; }
}

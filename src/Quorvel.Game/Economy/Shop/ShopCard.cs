/*
 * Ties a card's face to the reward on sale. SetCardParameters must come first, since the other
 * members read the reward that it stores.
 */
namespace Quorvel.Game;

/// <summary>Shows what a shop item sells.</summary>
public sealed class ShopCard : Component
{
    public CardFace face = null!;

    Reward reward = null!;

    /// <summary>The player owns the item already.</summary>
    public bool Availability => ItemsManager.i.GetItemByName(reward.name, reward.rewardType)?.isUnlocked ?? false;

    public void SetCardParameters(Reward sold)
    {
        reward = sold;
        // Currencies show their amount as the name; for other kinds the label is left alone.
        if (reward.rewardType is RewardType.Coin or RewardType.Gem)
            face.nameText.Text = ScoreManager.AddComaToIntValue(reward.maxValue);
    }

    public void OnDisabledButtonClick() =>
        Refusal.Tell(reward.rewardType == RewardType.Chest ? LString.PURCHASED : LString.CARD_IS_PURCHAS);
}

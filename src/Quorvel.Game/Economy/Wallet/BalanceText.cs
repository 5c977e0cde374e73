namespace Quorvel.Game;

/// <summary>Keeps a label at the player's coins or gems, so that it counts up with every payout.</summary>
public sealed class BalanceText(Label label, RewardType currency) : Component
{
    int? shown;

    protected override void LateUpdate()
    {
        var balance = currency == RewardType.Gem ? ScoreManager.i.ShownGems : ScoreManager.i.ShownCoins;
        if (balance == shown)
            return;

        shown = balance;
        label.Text = ScoreManager.AddComaToIntValue(balance);
    }
}

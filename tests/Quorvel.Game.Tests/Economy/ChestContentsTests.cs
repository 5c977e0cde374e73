/*
 * Checks how ChestContents turns a chest into reward cards and books what they hold, either from a
 * backend's answer or, when the answer is null, from local rules.
 */
namespace Quorvel.Game.Tests;

public sealed class ChestContentsTests : EconomyTest
{
    [Fact]
    public void PiecesFillAnItemAndTheRestIsPaidBack()
    {
        (string Name, int Value)[] granted =
            [("Cap", 8), ("gem", 3), ("Cap", 5), ("Gone", 1), ("Cap", 3), ("coin", 40)];
        var answer = new ResultChestOpened { grantedItems = new() };
        answer.grantedItems.cards.AddRange(granted.Select(card =>
            new ResultChestOpened.ResultCards.Card { name = card.Name, rarity = "Common", value = card.Value }));

        // Cap is full at 10 pieces: 8 leave it open, 5 more are 3 over, and the last 3 are over
        // entirely. "Gone" names no known item and gets no card.
        var cards = ChestContents.FillRewardsList(ChestType.Rare, answer);
        Assert.Equal(
            [(0, 0, false), (8, 3, true), (10, 3, true)],
            cards.Where(card => !card.IsCurrency).Select(card => (card.CurrentPieces, card.OverPieces, card.IsMaxed)));

        // The restart shows that the grants were stored. The 6 surplus pieces are paid in coins on
        // top of 500 + 40, and the gems are 10 + 3.
        Restart();
        var cashback = 6 * EconomyTables.BuiltIn.CashbackCoins[Rarity.Common];
        Assert.Equal((540 + cashback, 13), (Wallet.GetCoins(), Wallet.GetGems()));
        var cap = Items.GetItemByName("Cap", RewardType.Hat);
        Assert.True(cap is { currentValue: 10, isMaxed: true, isUnlocked: false });
    }

    [Fact]
    public void TheTutorialsChestCompletesItsItem()
    {
        // With onboarding not done, the chest holds pieces of a single item, and its last card
        // completes it.
        Prefs.SetBool(Datacontainer.UI_ONBOARDING_DONE, false);
        var cards = ChestContents.FillRewardsList(ChestType.Common, null);
        Assert.All(cards, card => Assert.Equal("Polygon", card.Reward.name));
        Assert.True(cards[^1].IsMaxed);
    }

    [Fact]
    public void CardsForWhichNoItemIsEligibleAreLeftOut()
    {
        // No item is eligible at level 0, so the two currency cards remain and the error is logged
        // once.
        Wallet.SetLevel(0);
        var cards = ChestContents.FillRewardsList(ChestType.Legendary, null);
        Assert.Equal([true, true], cards.Select(card => card.IsCurrency));
        Assert.Equal(["There are no rewards for chest with rarity Legendary for player with level 0"], Game.Errors);
    }
}

/*
 * Checks coins, gems, XP and levels in ScoreManager, which keeps a stored amount and a shown one.
 * A grant changes the stored amount at once, while the shown one follows as a count-up or a level
 * bar plays over the waited time. The game starts with 500 coins and 10 gems, from which the
 * expected numbers follow.
 */
namespace Quorvel.Game.Tests;

public sealed class WalletTests : EconomyTest
{
    readonly Picture bar = new();
    readonly Label level = new(TextStyles.Small);
    readonly Label next = new(TextStyles.Small);

    [Fact]
    public void GrantsAndSpendingDuringACountUpAreAllKept()
    {
        var owner = Kept(new Node());
        Wallet.GrantCoins(1000, owner).CountUp(2);
        Assert.Equal((1500, 500), (Wallet.GetCoins(), Wallet.ShownCoins));

        Game.Wait(0.5f);
        Assert.InRange(Wallet.ShownCoins, 501, 1499);
        // Spending is measured against the stored 1500, not the smaller amount shown, and leaves
        // 100. The shown amount stops at 0 instead of going below it.
        Assert.True(Wallet.RemoveCoins(1400));
        Assert.Equal(0, Wallet.ShownCoins);
        Wallet.GrantCoins(30, owner).CountUp(2);
        Game.Wait(2.1f);
        Assert.Equal((130, 130), (Wallet.GetCoins(), Wallet.ShownCoins));

        Wallet.GrantGems(5, owner);
        // A grant whose owner goes away is shown at once, so no gems stay hidden: 10 + 5 = 15.
        owner.Destroy();
        Assert.Equal(15, Wallet.ShownGems);
    }

    [Fact]
    public void NothingIsSpentThatIsNotThereAndNothingWraps()
    {
        Assert.False(Wallet.RemoveCoins(501));
        Assert.False(Wallet.RemoveGems(11, delay: false));
        Assert.Equal((500, 10), (Wallet.GetCoins(), Wallet.GetGems()));

        // Sums stop at int.MaxValue. The small additions around the large ones would overflow if
        // they were plain sums.
        Wallet.AddCoins(int.MaxValue);
        Wallet.GemAdd();
        Wallet.AddGems(int.MaxValue);
        Wallet.AddXp(int.MaxValue);
        Wallet.AddALotXp();
        Assert.All([Wallet.GetCoins(), Wallet.GetGems(), Wallet.GetXp()], value => Assert.Equal(int.MaxValue, value));
        Assert.Equal("2,147,483,647", ScoreManager.AddComaToIntValue(Wallet.ShownCoins));
    }

    [Fact]
    public void XpOverTwoLevelsIsStoredAtOnceAndShownLevelByLevel()
    {
        Wallet.SetXp(250);
        var gain = Wallet.GrantXp(600, gemsPerLevelUp: 10, Kept(bar));
        // 250 + 600 = 850 XP passes the limits at 300 and 800, so level 3 is reached with two
        // rewards of 10 gems, stored but not yet shown.
        Assert.Equal((850, 3, 30, 10), (Wallet.GetXp(), Wallet.GetLevel(), Wallet.GetGems(), Wallet.ShownGems));

        var levelUps = new List<string>();
        Wallet.FillResultLevelProgressBar(bar, level, next, gain, gems => levelUps.Add($"{level.Text}: {gems.Amount}"));
        Assert.Equal(250f / 300, bar.FillAmount, precision: 4);
        Game.Wait(3.2f);
        // The callback runs before the label moves on, so it still reads the level that was just
        // filled.
        Assert.Equal(["1: 10", "2: 10"], levelUps);
        Assert.Equal(("3", "4"), (level.Text, next.Text));
        // Level 3 begins at 800, so 850 fills 50 of the 750 XP that it spans.
        Assert.Equal(50f / 750, bar.FillAmount, precision: 4);
    }

    [Theory]
    [InlineData(5, 100, 2550, 5, "5", "6")]
    [InlineData(5, 3800, 3800, 5, "5", "6")]
    [InlineData(5, 4000, 4000, 6, "6", "7")]
    [InlineData(18, 46000, 46000, 19, "20", "Max")]
    [InlineData(20, 46000, 46000, 20, "20", "Max.")]
    public void XpAndLevelAreBroughtInLine(
        int stored, int xp, int xpAfter, int levelAfter, string text, string nextText)
    {
        // Level and XP are set separately here so that they can disagree. XP too low for the level
        // is raised, from 100 to 2550 at level 5, and XP that is enough for the next raises the
        // level, as 4000 does from 5 to 6.
        Wallet.SetLevel(stored);
        Wallet.SetXp(xp);
        Wallet.LoadLevelTable();
        Wallet.CheckToLevelUp(bar, level, next);
        Assert.Equal((xpAfter, levelAfter, text, nextText), (Wallet.GetXp(), Wallet.GetLevel(), level.Text, next.Text));
    }

    [Theory]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(int.MaxValue, 1000)]
    public void XpDecidesTheLevel(int xp, int expected)
    {
        Wallet.SetXPAndLevel(xp);
        // Asking for level 1 afterwards must take nothing away from a player who is further on.
        Wallet.SetLevelAndXP(1);
        Assert.Equal((xp, expected), (Wallet.GetXp(), Wallet.GetLevel()));
    }
}

/*
 * Buys and claims through the shop and the customising screens, and checks that each thing is paid
 * for exactly once, that refusals leave the balance alone, and that purchases outlast a restart.
 * Prices are not looked up in most cases but follow from the starting balance and what is left, so
 * a changed price in the catalogue means new numbers here. Most cases run with and without the
 * backend, since both must give the same result.
 */
namespace Quorvel.Journeys;

public class ShopJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemIsSoldOnceAndOnlyToThoseWhoCanPay(bool withBackend)
    {
        using var game = GameDriver.AtMenu(EconomySteps.Player(withBackend, coins: 7500, gems: 0));
        // The first two cost 7000 together, which leaves 500 of the 7500, too little for the
        // third.
        game.TapThrough("Shop", "Buy Cyber", "Pay", "Buy Solid Gold", "Pay", "Buy Tornado", "Pay");
        game.Until(game.Read(LString.NOT_ENOUGH_COIN.Translated));
        game.AssertWallet(500, 0);
        Assert.Contains("cannot_open", game.Sounds);
        Assert.Equal(2, NewItems(game));

        // Looking through the tabs is what clears the marks on the two new items.
        game.TapThrough("Customize", "Trails", "Balls");
        Assert.Equal(0, NewItems(game));

        game.RestartToHome();
        // The control is found as bought only if the purchase was stored. Tapping it again must
        // explain itself and charge nothing.
        game.TapThrough("Shop", "Bought Cyber");
        game.Until(game.Read(LString.CARD_IS_PURCHAS.Translated));
        game.AssertWallet(500, 0);
        Assert.True(game.Shows("Buy Tornado"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShopChestComesBackAfterItsWait(bool withBackend)
    {
        using var game = GameDriver.AtMenu(EconomySteps.Player(withBackend, coins: 0, gems: 200));
        game.TapThrough("Shop", "Buy Legendary Chest", "PayGems");
        var cards = game.UntilChest();
        // The chest takes 180 of the 200 gems, and what its cards pay comes on top of the
        // remaining 20.
        var (coins, gems) = (cards.Paid(RewardType.Coin), 20 + cards.Paid(RewardType.Gem));

        // The counters give nothing away, and a press during the opening reveals all after the first card.
        Assert.Equal((0, 20), game.Read(() => (ScoreManager.i.ShownCoins, ScoreManager.i.ShownGems)));
        game.Tap("Screen");
        game.Until("RevealAll");
        game.Tap("RevealAll");
        game.Until("Continue");
        game.AssertWallet(coins, gems);
        Assert.All(cards, card => Assert.Contains(card.IsCurrency ? $"+ {card.Value}" : card.Reward.name, game.Texts));

        game.RestartToHome();
        game.AssertWallet(coins, gems);
        game.TapThrough("Shop", "Buy diamond_small_pack", "Close", "Wait Legendary Chest");
        // The wait is 24 hours, and the moments since the purchase have already taken it below the
        // full figure.
        Assert.Contains("23h 59min", game.Texts);

        // Once the wait is over the chest can be chosen again, but the gems left do not reach its
        // price, so the balance has to stay as it was.
        game.Skip(TimeSpan.FromHours(24));
        game.TapThrough("Buy Legendary Chest", "PayGems");
        game.Until(game.Read(LString.NOT_ENOUGH_GEMS.Translated));
        game.AssertWallet(coins, gems);
    }

    /// <summary>
    /// The gap is the time between the two taps: none at all, or long enough for the first one to
    /// have begun its work.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.15f)]
    public void ADoubleClickBuysOnce(bool withBackend, float gap)
    {
        using var game = GameDriver.AtMenu(EconomySteps.Player(withBackend, coins: 9000, gems: 200).OnePieceShort());
        DoubleClick("Shop", "Buy Cyber", "Pay", "Buy Rare Chest", "PayGems");
        var cards = game.TapThroughChest();
        // One purchase of each takes 2000 coins and 25 gems; a second charge for either would show
        // here.
        var (coins, gems) = (7000 + cards.Paid(RewardType.Coin), 175 + cards.Paid(RewardType.Gem));
        game.AssertWallet(coins, gems);

        var won = cards.First(card => !card.IsCurrency).Reward;
        DoubleClick([.. EconomySteps.TabsOf(won.rewardType), won.name, "Pay"]);
        game.AssertWallet(coins - won.price, gems);

        void DoubleClick(params string[] controls)
        {
            foreach (var control in controls)
            {
                game.Until(control);
                game.Wait(1);
                // The place is looked up once, so the second tap lands on the same spot even if
                // the first has already removed or covered the control.
                var point = game.Read(() => Ui.Current.FindControl(control)!.Value.Point);
                game.Tap(point);
                game.Wait(gap);
                game.Tap(point);
            }
        }
    }

    [Fact]
    public void CardsThatCannotBeClaimedSayWhyAndGrantedOnesCanBeWornAtOnce()
    {
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true }.OnePieceShort());
        game.TapThrough("Avatar", "Foxy");
        game.Until(game.Read(LString.COLLECT_REMAINI.Translated));
        game.TapWhenReady("Draco");
        game.Until(game.Read(LString.NOT_YET_COLLECT.Translated));

        game.Do(() => ItemsManager.i.unlockItemsByList(["Draco"]));
        game.Frame();
        game.TapWhenReady("Draco");
        Assert.Equal("avatars/avatar_draco", HeaderAvatar());

        // Granting it again must not take it off.
        game.Do(() => ItemsManager.i.unlockAllItems());
        // After the restart the avatar can only come from what was stored.
        game.RestartToHome();
        Assert.Equal("avatars/avatar_draco", HeaderAvatar());

        string? HeaderAvatar() => game.Read(() => MainMenuManager.i.avatarImage.Sprite?.Name);
    }

    static int NewItems(GameDriver game) => game.Read(() => CustomizeManager.i.notificationCustomize.Count);
}

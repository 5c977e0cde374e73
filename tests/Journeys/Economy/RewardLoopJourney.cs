/*
 * Plays one player's economy from start to end: a match, two chests, a claim, a purchase, the
 * daily gift and a new name, then a restart and a second level to see what lasted. The expected
 * balances are worked out from the economy tables and the cards dealt, beside the game, and are
 * compared after each payment. The steps build on each other, so their order matters: the match
 * fills the slot that is opened next, and the chests supply the item that is claimed.
 */
namespace Quorvel.Journeys;

public class RewardLoopJourney
{
    static readonly EconomyTables Tables = EconomyTables.BuiltIn;

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 13)]
    [InlineData(true, -11)]
    public void FromTheFeeToANewLookEveryBalanceIsExactAndSurvivesARestart(bool withBackend, int hoursFromUtc)
    {
        // Running totals. The arguments of AssertWallet change them by compound assignment, so
        // each check also carries every earlier payment, and one missed step fails all later ones.
        var (coins, gems) = (9000, 100);
        var player = EconomySteps.Player(withBackend, coins, gems)
            .WithPref("Chest3", (int)ChestType.Rare)
            .WithPref("ChestsUnlocked", 1);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(hoursFromUtc), null, null);
        // With everything one piece short, any item card from a chest completes its item, so
        // whichever one is dealt can be claimed below.
        using var game = GameDriver.AtMenu(player.OnePieceShort() with { TimeZone = zone });

        // A match pays by place, completes level 1 and leaves a chest.
        game.TapWhenReady("Play");
        for (var round = 0; round < 3; round++)
        {
            game.Until(() => GameManager.Exists, "a level");
            game.PlayRound();
        }
        game.UntilScene("MainMenu");
        game.SkipResult();
        // The index counts from 0 for the winner. A missing player gives -1, which the range check
        // stops before it can index the prize table.
        var place = game.Read(() =>
            Standings.Ranked(Datacontainer.i.roundEndPositions)
                .FindIndex(row => row.name == Datacontainer.i.playerName));
        Assert.InRange(place, 0, 2);
        game.AssertWallet(coins += Tables.Tours[0].Coins[place] - Tables.Tours[0].Fee, gems += 10);
        Assert.Equal(2, game.IntPref("Level"));

        // The chest opens for nothing once its time is up; the other one at once, for gems.
        game.TapThrough("ChestSlot0", "Unlock");
        // The timer has to be running before the clock jumps, or the hours would pass without
        // counting towards it.
        game.Until(() => Prefs.GetBool("unlocking0"), "the chest's timer");
        game.Skip(TimeSpan.FromHours(13));
        game.TapWhenReady("ChestSlot0");
        var cards = game.TapThroughChest();
        game.TapThrough("ChestSlot3", "OpenForGems");
        cards.AddRange(game.TapThroughChest());
        // Only this chest costs gems. The cards of both chests are summed together in the next
        // check.
        gems -= Tables.Chest(ChestType.Rare).GemsToUnlock;
        game.AssertWallet(coins += cards.Paid(RewardType.Coin), gems += cards.Paid(RewardType.Gem));

        // An item that the chests completed is claimed and equipped, and so is a ball from the shop.
        var won = cards.First(card => !card.IsCurrency).Reward;
        game.TapThrough([.. EconomySteps.TabsOf(won.rewardType), won.name, "Pay"]);
        game.AssertWallet(coins -= won.price, gems);
        game.TapThrough(won.name, "Shop", "Buy Unicorn Horn", "Pay");
        game.AssertWallet(coins -= 5000, gems);
        // There is one hat slot. If the chest gave a hat, that hat is put on again over the horn,
        // and both checks at the end look for it; otherwise the horn is worn beside the won item.
        var worn = won.rewardType == RewardType.Hat ? won.name : "Unicorn Horn";
        game.TapThrough("Customize", "Hats", worn);

        game.TapThrough("Home", "DailyGift", "Collect");
        game.AssertWallet(coins += Tables.DailyGift.Coins, gems);
        game.TapThrough("Profile", "Rename");
        game.Type("Ada");
        game.PressKey(Key.Enter);
        game.Until("Ada");
        game.Wait(1);

        game.RestartToHome();
        game.AssertWallet(coins, gems);
        Assert.Contains("Ada", game.Texts);
        // Both opened slots are empty again, and the unlock count is the 1 from the start plus the
        // two chests opened here.
        Assert.Equal((2, 0, 0), (game.IntPref("Level"), game.IntPref("Chest0"), game.IntPref("Chest3")));
        Assert.Equal(3, game.IntPref("ChestsUnlocked"));

        // The new level has turned the carousel on to the second tour.
        game.Tap("PreviousTour");
        game.Wait(1);
        game.Tap("Play");
        game.Until(() => GameManager.Instance is { hasMatchBegun: true }, "the tee");
        game.Do(() => AssertWorn(won.name));
        game.Do(() => AssertWorn(worn));

        // A new backend has no other players yet, and says so.
        Assert.All(game.Errors, error => Assert.StartsWith("There is no requested amount of replays", error));
    }

    /// <summary>
    /// An item's look is the first of material, prefab, hat or icon that it has, and it must be
    /// among the looks chosen for the level. A hat must also sit on the player's ball in the scene,
    /// not just be chosen.
    /// </summary>
    static void AssertWorn(string name)
    {
        var item = PossibleRewardManager.i.Find(name)!;
        var data = Datacontainer.i;
        object?[] looks = [data.ballMaterial, data.ballTrail, data.holeEffect, data.hat, data.character];
        Assert.Contains(item.material ?? item.prefab ?? item.hat ?? (object?)item.iconSprite, looks);
        if (item.rewardType == RewardType.Hat)
            Assert.Contains(Scenes.FindAll<HatController>(), hat => hat.isPlayer);
    }
}

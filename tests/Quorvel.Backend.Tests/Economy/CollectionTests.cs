/*
 * Plays the collecting side of the game against a running backend: chests, items, coupons, timed
 * offers and store receipts. Each test starts its own TestBackend on the given storage, joins
 * players, and compares what the calls return with the wallet and state read afterwards. The clock
 * stands still until a test advances backend.Clock, so unlock times and offer cycles are checked
 * to the second. A request that fails shows up either as an ErrorCode caught by Refused, or as an
 * ordinary answer with a cost of 0 or no granted items.
 */
using System.Text.Json;

namespace Quorvel.Backend.Tests;

public class CollectionTests
{
    [Theory, BothDatabases]
    public async Task ANewPlayerCanOpenTheTutorialChestWearItsItemAndStillPlay(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join();
        var item = (await player.State()).initialValuesConfig.tutorialItem;

        Assert.Equal((500, 10), await player.Wallet());
        // Buy returns the coins charged. It gives 0 here because the player does not yet hold the
        // pieces, which come from the chest opened next.
        Assert.Equal(0, await player.Buy(item));
        Assert.All((await player.OpenChest(0)).grantedItems!.cards, card => Assert.Equal(item, card.name));
        // Holding the pieces is not owning the item: until it is bought, wearing it is refused.
        await Refused(ErrorCode.NotAuthorized, player.Call<JsonElement>("UseItem", new { item }));

        // With the pieces in hand the first purchase is charged and the second costs nothing, so
        // exactly one price leaves the 500 coins.
        var price = await player.Buy(item);
        Assert.Equal(0, await player.Buy(item));
        await player.Call<JsonElement>("UseItem", new { item });

        var state = await player.State();
        Assert.Equal((500 - price, item), (state.coins, state.activeItems["Ball"]));
        Assert.Equal(6, state.items.items.Count(owned => owned.currentCount > owned.maxCount));
        // A price of 0 would also satisfy the wallet check above, so it is ruled out here. The
        // start shows that the coins left still cover a match fee.
        Assert.True(price > 0 && await player.Start() > 0);
    }

    [Theory, BothDatabases]
    public async Task OneChestUnlocksAtATimeAndItsPriceFallsAsItDoes(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var rare = Tables.Chest(ChestType.Rare);
        // The checks below take 2 * half as the whole unlock time. If the seconds are whole
        // numbers, an odd SecondsToUnlock would make that one second short and fail the test.
        var half = TimeSpan.FromSeconds(rare.SecondsToUnlock / 2);
        // One gem below the full price: too little to buy the chest at once, but enough for the
        // half price asked later.
        var upload = TestPlayer.With(gems: rare.GemsToUnlock - 1);
        upload.rewards.chests[0] = upload.rewards.chests[1] = new() { type = "Rare", unlocksAt = -1 };
        var player = await backend.Join(upload);

        // Too few gems is answered without items rather than with an error. The plain opening that
        // follows is what starts the countdown.
        Assert.Null((await player.OpenChest(0, buy: true)).grantedItems);
        var end = PackedTime.Unpack((await player.OpenChest(0)).rewards.chests[0].unlocksAt);
        Assert.Equal(new DateTime(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc) + 2 * half, end);
        // Slot 0 is counting down, so slot 1 gets no end time and reports 0.
        Assert.Equal(0, (await player.OpenChest(1)).rewards.chests[1].unlocksAt);

        backend.Clock.Advance(half);
        // Opening a chest that is already unlocking must leave its end time alone. A restarted
        // countdown would end half a period later.
        Assert.Equal(end, PackedTime.Unpack((await player.OpenChest(0)).rewards.chests[0].unlocksAt));
        // With half the time left, half the gems are due. The purchase empties the slot, so the
        // repeated one grants nothing.
        Assert.Equal(rare.GemsToUnlock / 2, (await player.OpenChest(0, buy: true)).cost);
        Assert.Null((await player.OpenChest(0, buy: true)).grantedItems);

        // Slot 0 is free now, so this call starts the countdown of slot 1. One second before its
        // end the chest is still shut; at the end it opens at no cost.
        await player.OpenChest(1);
        backend.Clock.Advance(2 * half - TimeSpan.FromSeconds(1));
        Assert.Null((await player.OpenChest(1)).grantedItems);
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        var opened = await player.OpenChest(1);
        Assert.Equal((0, "None"), (opened.cost, opened.rewards.chests[1].type));
        Assert.Equal(rare.Pieces.Count, opened.grantedItems!.cards.Count);
    }

    [Theory, BothDatabases]
    public async Task PiecesBeyondAnItemsNeedAreCoins(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var item = ItemCatalogue.BuiltIn.Find(Tables.Start.TutorialItem)!;
        var upload = new ArgsLogin { coins = 0 };
        // The player is one piece short and has no coins, so a single dealt piece is needed and
        // the wallet will hold nothing but cashback.
        upload.items.sRewards.Add(new(item.Name, item.Kind, item.Rarity, 1, currentValue: item.Pieces - 1, 0, false));
        var player = await backend.Join(upload);

        // Adding up all cards as pieces of one item works because the first chest deals only the
        // tutorial item.
        var dealt = (await player.OpenChest(0)).grantedItems!.cards.Sum(card => card.value);

        // If 10 pieces are dealt, one completes the item and the other 9 are paid at the rate for
        // its rarity. The item's count stops at item.Pieces.
        Assert.Equal((dealt - 1) * Tables.CashbackCoins[item.Rarity], (await player.Wallet()).Coins);
        Assert.Equal(item.Pieces, (await player.Item(item.Name)).currentCount);
    }

    [Theory, BothDatabases]
    public async Task TimedOffersComeOnceEachCycle(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join(TestPlayer.With(gems: 10_000));
        // The index has to match the first argument of OpenChest in the third offer, or the amount
        // and hours would belong to another chest.
        var epic = Tables.ShopChests[1];
        (Func<Task<int>> Take, int Amount, int Hours)[] offers =
        [
            (() => player.ClaimCoins(ad: false), Tables.DailyGift.Coins, Tables.DailyGift.Hours),
            (() => player.ClaimCoins(ad: true), Tables.AdCoins.Coins, Tables.AdCoins.Hours),
            (async () => (await player.OpenChest(1, true, shop: true)).cost, epic.Gems, epic.Hours),
        ];

        foreach (var (take, amount, hours) in offers)
        {
            Assert.Equal(amount, await take());
            backend.Clock.Advance(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(1));
            // The attempt one second early must not restart the cycle, or the last take of the
            // loop would return 0 as well.
            Assert.Equal(0, await take());
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(amount, await take());
        }
    }

    [Theory, BothDatabases]
    public async Task ACouponIsGrantedOncePerPlayerWhileItHasUses(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        await backend.Operator.Write(new Coupon
        {
            couponName = "SPRING",
            coins = 70,
            gems = 3,
            useCount = 2,
            setlevel = 5,
            itemNames = ["Cyber", "No such item"],
        });
        var (first, second, third) = (await backend.Join(), await backend.Join(), await backend.Join());

        var claimed = await first.ClaimCoupon("SPRING");
        // One of the two uses is still left, so this refusal comes from the player having claimed
        // already. The second player then takes that use, and the third is refused because none
        // remain.
        await Refused(ErrorCode.CouponRefused, first.ClaimCoupon("SPRING"));
        await second.Client.Call(Api.TakeCouponUse, new CouponCode("SPRING"));
        await Refused(ErrorCode.CouponRefused, third.ClaimCoupon("SPRING"));

        // The unknown item name is passed over without failing the claim, so a single item is
        // granted.
        Assert.Equal((5, "Cyber"), (Tables.Levels.LevelAt(claimed.stats.xp), claimed.grantedItems.items.Single().name));
        Assert.Equal((570, 13), await first.Wallet());
        Assert.Equal((500, 10), await third.Wallet());
        // The coupon has given the whole item, so there is nothing left to charge for.
        Assert.Equal(0, await first.Buy("Cyber"));

        // The refusal has left no trace: once there is a use again, the third player gets it.
        await backend.Operator.Write(CloudFolders.Coupons, Document.Of("SPRING", ("infinite", true)), merge: true);
        // The 70 coins also show that the merge kept the coupon's other fields.
        Assert.Equal(70, (await third.ClaimCoupon("SPRING")).coupon.coins);
    }

    [Theory, BothDatabases]
    public async Task OnlyTheBuyersOwnSignedReceiptCreditsAPackAndOnlyOnce(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var (buyer, thief) = (await backend.Join(), await backend.Join());
        var receipt = await buyer.Client.Call(Api.BuyFromTestStore, new StoreOrder("diamond_small_pack"));

        // Validate sends the signature of the untouched receipt, so any change to the JSON makes
        // the two disagree.
        await Refused(ErrorCode.InvalidReceipt, Validate(buyer, receipt.Json.Replace("small", "big")));
        // Here the signature fits and only the player is wrong. Putting the thief's id into the
        // JSON, as the next line does, breaks the signature instead.
        await Refused(ErrorCode.InvalidReceipt, Validate(thief, receipt.Json));
        await Refused(ErrorCode.InvalidReceipt, Validate(thief, receipt.Json.Replace(buyer.Id, thief.Id)));
        // A receipt signed before a restart must still be accepted after it, since a purchase can
        // be validated later than it was made.
        await backend.Restart();
        await Validate(buyer, receipt.Json);
        await Refused(ErrorCode.ReceiptAlreadyUsed, Validate(buyer, receipt.Json));

        Assert.Equal((500, 10 + Tables.Pack("diamond_small_pack")!.Amount), await buyer.Wallet());
        Assert.Equal((500, 10), await thief.Wallet());

        Task Validate(TestPlayer player, string json) =>
            player.Client.Call(Api.ValidateGooglePlayPurchase, new(json, receipt.Signature, 99, "USD"));
    }
}

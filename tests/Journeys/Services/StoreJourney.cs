/*
 * Buys packs and watches ads in the test store, and checks that each is paid out exactly once,
 * whatever interrupts it. SharedBackend loses the validation of a purchase on demand, BuyGems
 * makes a purchase, and LeavePending plants one as if the last run had left it. The balance is
 * compared before and after restarts, since a purchase that stays pending would be granted again
 * on the next start.
 */
using System.Text.Json;

namespace Quorvel.Journeys;

public sealed class StoreJourney : IDisposable
{
    const string Gems = "diamond_small_pack";
    /// <summary>
    /// The operation's name, as the shared backend compares it with each request.
    /// </summary>
    const string Validation = nameof(Api.ValidateGooglePlayPurchase);

    readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackIsGrantedOnceWhenBoughtAndNotWhenCancelled(bool noBackend)
    {
        using var game = backend.Join(noBackend: noBackend);
        var (coins, gems) = game.Balance;

        game.TapThrough("Shop", $"Buy {Gems}", "Pay");
        game.Until("This is a test store. It takes no money.");
        game.TapThrough("Close", $"Buy {Gems}", "Pay", "StoreConfirm");
        game.Wait(3);
        // The pack holds 80 gems; had the closed sheet paid too, there would be 160.
        Assert.Equal((coins, gems + 80), game.Balance);

        // Another pack than the pop-up's is chosen on the sheet, and the game is killed while its coins still fly.
        game.TapThrough($"Buy {Gems}", "Pay", "Store_product_small_pack", "StoreConfirm");
        // Waits only until the counter begins to move, so the kill falls in the middle of the
        // count; the full 5000 coins must be there afterwards.
        game.Until(() => ScoreManager.i.GetCoins() != coins, "the coins");
        game.ComeBack();
        Assert.Equal((coins + 5000, gems + 80), game.Balance);

        game.TapThrough("Shop", $"Buy {Gems}", "Pay");
        game.Until("StoreConfirm");
        // Killed with the sheet open but not confirmed, so nothing may be granted.
        game.ComeBack();
        Assert.Equal((coins + 5000, gems + 80), game.Balance);
        Assert.Equal([0.99m, 1.99m], game.ParametersOf("transaction").Select(it => (decimal)it["amount"]!).Distinct());
    }

    /// <summary>
    /// With the request lost, the backend knows nothing of the purchase; with the answer lost, it
    /// has already validated it and must still let the game grant it once. The last case has no
    /// restart, so the running game must try again by itself.
    /// </summary>
    [Theory]
    [InlineData(Validation, null, true)]
    [InlineData(null, Validation, true)]
    [InlineData(null, Validation, false)]
    public void AnInterruptedPurchaseArrivesExactlyOnce(string? lostRequests, string? lostAnswers, bool restarts)
    {
        using var game = backend.Join();
        var (coins, gems) = game.Balance;
        (backend.LosesRequestsOf, backend.LosesAnswersOf) = (lostRequests, lostAnswers);
        BuyGems(game);
        Assert.Equal((coins, gems), game.Balance);
        // No control is offered while the purchase is unsettled.
        Assert.Empty(game.Controls);

        (backend.LosesRequestsOf, backend.LosesAnswersOf) = (null, null);
        if (restarts)
            game.ComeBack();
        game.Until("Settings");
        Assert.Equal((coins, gems + 80), game.Balance);

        // A further restart would show a purchase that was granted but left pending.
        game.ComeBack();
        Assert.Equal((coins, gems + 80), game.Balance);
    }

    [Fact]
    public void WithoutTheBackendAPurchaseLeftOverFromTheLastRunIsGrantedByItsProduct()
    {
        using var game = backend.Join(noBackend: true);
        var (coins, gems) = game.Balance;
        // The receipt is empty JSON, so only the product's name can decide the grant. The first
        // restart grants it, and the second shows that it is not granted again.
        LeavePending(game, new("product_big_pack", "{}"));
        game.ComeBack();
        game.ComeBack();
        Assert.Equal((coins + 30000, gems), game.Balance);
    }

    [Theory]
    [InlineData("forged")]
    [InlineData("garbled")]
    [InlineData("stolen")]
    [InlineData("replayed")]
    public void ABadReceiptGrantsNothingAndIsNotSentForEver(string kind)
    {
        using var buyer = backend.Join();
        // The lost validation keeps the purchase pending, which lets the test copy a genuine
        // receipt; once the loss is lifted, the purchase completes and the receipt is used up.
        backend.LosesRequestsOf = Validation;
        BuyGems(buyer);
        var purchase = buyer.Read(() => App.Current.Service<IStore>().Pending.Single());
        backend.LosesRequestsOf = null;
        buyer.Until("Settings");

        using var thief = kind == "stolen" ? backend.Join(seed: 2) : null;
        var game = thief ?? buyer;
        var before = game.Balance;
        // The forged receipt names a bigger pack than was bought, the garbled one is an array
        // where an object is due, and the last two kinds are the used receipt, in another player's
        // game or in the buyer's own.
        LeavePending(game, kind switch
        {
            "forged" => new("diamond_big_pack", purchase.Receipt.Replace(Gems, "diamond_big_pack")),
            "garbled" => purchase with { Receipt = "[1]" },
            _ => purchase,
        });
        game.ComeBack();
        // A buyer's own used receipt is settled without a word; the others stop at a request that
        // has to be cancelled.
        if (kind != "replayed")
            game.TapWhenReady("CancelRequest");

        Assert.Equal(before, game.Balance);
        // Reaching Settings without another cancel shows that the bad receipt is no longer
        // pending.
        game.ComeBack();
        Assert.True(game.Shows("Settings"));
        Assert.Equal(before, game.Balance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdPaysOnlyWhenWatchedToItsEndAndCanBeWatchedAgain(bool noBackend)
    {
        using var game = GameDriver.AtMenu(new() { NoBackend = noBackend });
        var (coins, gems) = game.Balance;

        game.TapThrough("Shop", "Buy Video", "WatchAd", "SkipAd");
        game.Wait(8);
        Assert.Equal((coins, gems), game.Balance);

        game.TapThrough("WatchAd");
        game.Wait(10);
        Assert.Equal((coins + 150, gems), game.Balance);

        // An hour has to pass before the ad is offered again; each full view pays 150 coins.
        game.Skip(TimeSpan.FromHours(1));
        game.TapThrough("Buy Video", "WatchAd");
        game.Wait(10);
        game.ComeBack();
        Assert.Equal((coins + 300, gems), game.Balance);
        Assert.Equal([1, 1], game.ParametersOf("watch_ads").Select(it => (int)it["position_idx"]!));
    }

    static void BuyGems(GameDriver game)
    {
        game.TapThrough("Shop", $"Buy {Gems}", "Pay", "StoreConfirm");
        game.Wait(3);
    }

    /// <summary>
    /// Only writes the preference, which the store reads at its next start, so callers must restart
    /// the game for it to count.
    /// </summary>
    static void LeavePending(GameDriver game, Purchase purchase) =>
        game.SetPref(TestStoreFront.PendingKey, JsonSerializer.Serialize(new[] { purchase }));
}

/*
 * Plays against a real server process and checks, after lost answers, failures and restarts, that
 * server and wallet agree and that nothing is paid twice. xUnit creates the class anew for each
 * test, so every test has its own game and Network, while the Server fixture is shared by them
 * all. LoseAnswers and Refuse act after the server has done the work; Dropped keeps a request from
 * reaching it at all. Most tests spoil one function, restore it, lead the game through the loading
 * scene or a restart, and then compare ServerState with the wallet.
 */
namespace Quorvel.Journeys;

/// <summary>
/// The real server on loopback, behind a line that loses answers after the server has acted: what the server did is
/// what the player ends up with, once, however the game hears of it.
/// </summary>
public sealed class LostAnswerJourney : IClassFixture<LostAnswerJourney.Server>, IDisposable
{
    static readonly TourTable FirstTour = EconomyTables.BuiltIn.Tours[0];

    /// <summary>Enough for the server to believe the coins that the player brings.</summary>
    const int MatchesBefore = 20;

    readonly Network network = new();
    readonly GameDriver game;

    /// <summary>
    /// The player brings 3000 coins, 100 gems and a Rare chest in slot 1, figures on which the
    /// tests below rely.
    /// </summary>
    public LostAnswerJourney(Server server) =>
        game = GameDriver.AtMenu(network.To(server.Process, EconomySteps.Player(true, coins: 3000, gems: 100)
            .AsReturningPlayer()
            .WithPref(StatsManager.Stat.GamesPlayed, MatchesBefore)
            .WithPref("Chest1", (int)ChestType.Rare)
            .WithPref("ChestsUnlocked", 1)
            .WithPref("DailyGiftFirstTime", 1)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStartWhoseAnswerWasLostCostsNothingOnceCancelledAndTheNextCostsOneFee()
    {
        network.LoseAnswers("StartGame");
        game.TapWhenReady("Play");
        // The server has already taken the fee, so cancelling must bring it back; the loading
        // scene then fetches the true balance.
        game.TapWhenReady("CancelRequest");
        network.Answers.Clear();
        UntilHomeAgain();

        Assert.Equal(3000, game.ServerState().coins);
        game.AssertWallet(3000, 100);

        game.TapWhenReady("Play");
        game.UntilScene("Loading");
        // Giving up during matchmaking returns the fee, so a balance of 3000 shows that as much
        // came back as was taken.
        game.TapWhenReady("CancelMatchmaking");
        game.UntilHome();
        game.Wait(3);
        Assert.Equal(3000, game.ServerState().coins);
    }

    /// <summary>
    /// What to call the reward, the function that pays it, and the taps that lead there from the
    /// home screen.
    /// </summary>
    public static TheoryData<string, string, string[]> LostRewards => new()
    {
        { "the gift", "ClaimExtraCoins", ["DailyGift", "Collect"] },
        { "a slot's chest", "OpenChest", ["ChestSlot1", "OpenForGems"] },
    };

    [Theory]
    [MemberData(nameof(LostRewards))]
    public void AfterCancelOnALostAnswerTheScreenShowsWhatTheServerDid(string reward, string function, string[] taps)
    {
        network.LoseAnswers(function);
        game.TapThrough(taps);
        game.TapWhenReady("CancelRequest");
        network.Answers.Clear();
        UntilHomeAgain();

        var server = game.ServerState();
        // Without this check the comparison below would pass even if nothing had been paid on
        // either side.
        Assert.True(server.coins != 3000 || server.gems != 100, $"The server has not paid {reward}.");
        game.AssertWallet(server.coins, server.gems);
        // The server names its chests while the preferences store numbers, so both are turned into
        // ChestType and compared slot by slot.
        Assert.Equal(
            server.rewards.chests.Select(slot => Enum.Parse<ChestType>(slot.type)).ToList(),
            game.Read(() => Enumerable.Range(0, DataRewards.SlotCount)
                .Select(slot => (ChestType)Prefs.GetInt($"Chest{slot}")).ToList()));
    }

    [Fact]
    public void AGiftThatWasPaidAlreadySaysWhenTheNextComes()
    {
        // Zero coins in an otherwise normal answer make the gift look as if it had been paid
        // before.
        network.ChangeResult("ClaimExtraCoins", result => result["coins"] = 0);
        game.TapThrough("DailyGift", "Collect");

        game.Until(() => game.Texts.Any(text => text.StartsWith(
            game.Read(() => LString.NEXT_GIFT_IN.Translated()), StringComparison.Ordinal)), "when the next gift comes");
        game.Wait(3);
        game.Tap("DailyGift");
        game.Until(game.Read(() => LString.LOCKED.Translated()));
    }

    [Fact]
    public void ACouponWhoseAnswerWasLostIsNotCalledRefusedAndIsOnTheHomeScreen()
    {
        game.Finish(() => FirebaseManager.i.UpdateCoupon(
            new Coupon { couponName = "LOSTGIFT", coins = 70, useCount = 5, itemNames = [] }));
        network.LoseAnswers("ClaimCoupon");
        game.TapThrough("Settings", "Coupon");
        game.FillIn("CouponCode", "LOSTGIFT");
        game.PressKey(Key.Enter);
        game.TapWhenReady("CancelRequest");
        network.Answers.Clear();
        // One frame lets the screen and the log react to the cancelled request before they are
        // searched for a refusal.
        game.Frame();
        Assert.DoesNotContain(game.Read(() => LString.COUPON_DENIED.Translated()), game.Texts);
        Assert.DoesNotContain(game.LogLines, line => line.EndsWith("has failed", StringComparison.Ordinal));
        UntilHomeAgain();

        // The server granted the 70 coins before the answer was lost, so they must appear although
        // the game never heard of it.
        Assert.Equal(3070, game.ServerState().coins);
        game.AssertWallet(3070, 100);
    }

    [Fact]
    public void AResultThatTheServerKeepsFailingEndsInTheDialogAndReachesTheServerAfterARestart()
    {
        EnterMatch();
        // The server still receives and pays the result; the game just never sees a good answer,
        // so the repeat after the restart must not pay again.
        network.Refuse("GameFinished", ErrorCode.InternalServerError);
        game.EndMatchIn(place: 0);
        game.Until("RetryRequest");
        // At least one repeat, but a limited number, since this error has to end in the dialog.
        Assert.InRange(network.Count("GameFinished"), 2, 30);
        Assert.Contains("CancelRequest", game.Controls.Select(control => control.Name));

        game.Tap("CancelRequest");
        network.Answers.Clear();
        game.RestartToHome();
        game.Wait(3);

        var server = game.ServerState();
        // One fee, one first prize and one more match, 21 in total, however often the result was
        // sent.
        var paidOnce = (3000 - FirstTour.Fee + FirstTour.Coins[0], MatchesBefore + 1);
        Assert.Equal(paidOnce, (server.coins, server.stats.gamesPlayed));
        game.AssertWallet(server.coins, 100 + server.gems - 100);
    }

    /// <summary>
    /// The gain is measured from 3000 coins: a match brings its prize less the fee, a refund
    /// cancels the fee, and an ad costs nothing.
    /// </summary>
    public static TheoryData<string, string, int> Owed => new()
    {
        { "a match", "GameFinished", FirstTour.Coins[0] - FirstTour.Fee },
        { "a refund", "AbandonGame", 0 },
        { "the coins of an ad", "ClaimExtraCoins", EconomyTables.BuiltIn.AdCoins.Coins },
    };

    [Theory]
    [MemberData(nameof(Owed))]
    public void WhatIsOwedWhenTheGameIsKilledIsPaidOnceAfterTheRestart(string owed, string function, int gain)
    {
        // The server never learns of these requests, so the debt has to survive the restart on the
        // device.
        network.Dropped.Add(function);
        if (owed == "the coins of an ad")
        {
            game.Do(() => PFManager.I.ClaimCoins(ad: true, (_, _) => { }));
        }
        else
        {
            EnterMatch();
            if (owed == "a match")
                game.EndMatchIn(place: 0);
            else
                game.Do(() => PFManager.I.AbandonGame(returnCoins: true));
        }
        // Network counts a request before dropping it, so two mean that the game has already tried
        // again.
        game.Until(() => network.Count(function) >= 2, $"a lost {function}");

        network.Dropped.Clear();
        game.RestartToHome();
        // The second restart would reveal a debt that was paid but not struck off, as it would be
        // paid again.
        game.Restart();
        game.UntilHome();
        game.Wait(3);

        Assert.Equal(3000 + gain, game.ServerState().coins);
        // Coins are the subject here, so the wallet's own gems are passed in and cannot fail the
        // check.
        game.AssertWallet(3000 + gain, game.Wallet.Gems);
    }

    /// <summary>The way back to the home screen leads through the loading scene.</summary>
    void UntilHomeAgain()
    {
        game.UntilScene("Loading");
        game.UntilHome();
    }

    void EnterMatch()
    {
        var isPaid = false;
        // The server charges its own copy of the balance, and RemoveCoins takes the same fee from
        // the wallet. Waiting for isPaid makes sure that the match has started on both sides.
        game.Do(() => PFManager.I.StartGame(0, fee => isPaid = ScoreManager.i.RemoveCoins(fee)));
        game.Until(() => isPaid, "the fee");
    }

    /// <summary>
    /// One server process for the whole class, with its data in a temporary folder of its own.
    /// </summary>
    public sealed class Server : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-lost-");

        // The driver plays faster than the server's clock runs, so no match would be long enough for a prize.
        public Server() => Process = new ServerProcess(
            folder.FullName, null, Network.OperatorKey, "--accept-uploaded-progress", "--shortest-match", "0");

        public ServerProcess Process { get; }

        public void Dispose()
        {
            // The process is stopped before its folder is deleted, as it may still have files open
            // there.
            Process.Dispose();
            folder.Delete(recursive: true);
        }
    }
}

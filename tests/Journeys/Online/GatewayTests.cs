/*
 * Checks how the game's requests to its backend behave when answers are lost, refused or
 * incomplete. Network sits between the two and normally lets the backend act before it spoils the
 * answer, so the tests can compare the server's state with what the game was told. Lost results
 * are repeated without asking, a lost start waits for the player's retry, and a refusal goes to a
 * dialog.
 */
namespace Quorvel.Journeys;

/// <summary>What the player sees, and is left with, when requests go wrong.</summary>
public sealed class GatewayTests : IDisposable
{
    static readonly TourTable FirstTour = EconomyTables.BuiltIn.Tours[0];

    readonly Network network = new();
    readonly GameDriver game;

    public GatewayTests() => game = GameDriver.AtMenu(network.Behind());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AResultIsSentAgainEverMoreSlowlyUntilItIsAnsweredAndIsPaidOnce()
    {
        // The match has to be started and its fee paid, or the server would refuse the result.
        game.Ask<int>(price => PFManager.I.StartGame(0, price));
        network.LoseAnswers("GameFinished");
        ResultGameFinished? result = null;
        game.Do(() => PFManager.I.FinishGame(0, 0, 9, 0, false, answer => result = answer));

        game.Wait(0.1f);
        // The pauses grow: two requests fall within the first tenth of a second, but just eight
        // more in the next 30 seconds.
        Assert.Equal(2, network.Count("GameFinished"));
        game.Wait(30);
        Assert.Equal(10, network.Count("GameFinished"));
        // While the result is unanswered, the player has nothing to tap.
        Assert.Empty(game.Controls);

        network.Answers.Clear();
        // The patience bounds the pause between attempts, since the next one must come within
        // about five seconds.
        game.Until(() => result != null, "the result", patience: 5.1f);
        Assert.Equal(500 - FirstTour.Fee + FirstTour.Coins[0], game.ServerState().coins);
        Assert.NotEmpty(game.Controls);
    }

    [Fact]
    public void ARefusedResultEndsInTheDialogAndClosingThatFreesTheScreen()
    {
        var answers = new List<ResultGameFinished?>();
        // No match was started, so the server refuses. Such an answer is final: one request, and
        // one null for the caller.
        game.Do(() => PFManager.I.FinishGame(0, 0, 9, 0, false, answers.Add));
        game.Wait(10);
        game.Until(game.Read(() => LString.NO_MATCH_TO_PAY.Translated()));
        game.Tap("CancelRequest");

        Assert.Equal(1, network.Count("GameFinished"));
        Assert.Equal([null], answers);
    }

    [Fact]
    public void RetryAfterALostAnswerChargesOnce()
    {
        network.LoseAnswers("StartGame");
        var prices = new List<int>();
        game.Do(() => PFManager.I.StartGame(0, prices.Add));
        game.Until("RetryRequest");
        network.Answers.Clear();
        game.TapWhenReady("RetryRequest");
        game.Wait(0.1f);

        // The server charged on the first request, so the retry must return the same fee without
        // taking it again.
        Assert.Equal([FirstTour.Fee], prices);
        Assert.Equal(500 - FirstTour.Fee, game.ServerState().coins);
    }

    [Fact]
    public void WhatIsPaidWhileTheLinkTakesThePlayerOutOfTheMenuReachesTheWallet()
    {
        game.Ask<int>(price => PFManager.I.StartGame(0, price));
        game.SetLink(false);
        // The callback belongs to a menu that is gone by the time the link returns, so the payment
        // has to arrive with the player's data at the next login.
        game.Do(() => PFManager.I.FinishGame(0, 0, 9, 0, false, _ => Assert.Fail("That menu is gone.")));
        game.UntilScene("Loading");
        game.Wait(20);
        game.SetLink(true);
        game.UntilMenu();

        Assert.Equal(500 - FirstTour.Fee + FirstTour.Coins[0], game.IntPref("Coins"));
        Assert.NotEqual(0, game.IntPref("Chest1"));
    }

    [Fact]
    public void ACouponThatTimedOutIsWorkedOutFromThePlayersState()
    {
        game.Finish(() => FirebaseManager.i.UpdateCoupon(
            new Coupon { couponName = "SLOW", coins = 70, gems = 3, infinite = true, itemNames = ["Cyber"] }));
        // The backend has granted the coupon before this timeout replaces its answer.
        network.Refuse("ClaimCoupon", ErrorCode.CloudScriptExecutionTimeLimitExceeded);

        var claimed = game.Ask<ResultCouponClaimed?>(answer => PFManager.I.ClaimCoupon("SLOW", answer))!;

        Assert.Equal((70, 3), (claimed.coupon.coins, claimed.coupon.gems));
        Assert.Contains(claimed.grantedItems.items, item => item.name == "Cyber");
    }

    [Fact]
    public void AnAnswerThatLacksItsMembersCountsAsNothing()
    {
        network.ChangeResult("ClaimExtraCoins", result => result.Remove("nextUnlockTime"));
        network.ChangeResult("StartGame", result => result.Clear());

        Assert.Equal(
            (0, null),
            game.Ask<(int, DateTime?)>(
                answer => PFManager.I.ClaimCoins(false, (coins, next) => answer((coins, next)))));
        game.Do(() => PFManager.I.StartGame(0, _ => Assert.Fail("There was no price.")));
        game.Wait(0.1f);
        Assert.False(game.Read(() => LoadingOverlay.I.IsShown));
    }

    [Fact]
    public void OnlyTheDigitsThatMakeAChosenNameUniqueAreHidden()
    {
        string[] names = ["Player123456", "Anna123456", "Anna12345", "123456"];

        // Six digits after a chosen name are cut, but a name that starts with "Player", one with
        // five digits and one of digits alone stay whole. While a game is recorded, nothing is
        // cut.
        Assert.Equal(
            ["Player123456", "Anna", "Anna12345", "123456"],
            game.Read(() => names.Select(PFManager.I.ParseName).ToList()));
        game.Do(() => Datacontainer.i.recordGame = true);
        Assert.Equal(names, game.Read(() => names.Select(PFManager.I.ParseName).ToList()));
    }
}

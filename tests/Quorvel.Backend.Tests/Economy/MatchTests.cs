/*
 * Follows matches from the fee at the start to the prize or refund at the end, through a backend
 * that each test starts for itself. A player has at most one match open: Start charges and opens
 * it, and Finish or Abandon closes it, after which neither pays again. Start and Abandon return
 * the coins moved, with 0 meaning that nothing happened. Request ids tell a repeated request from
 * a new one.
 */
namespace Quorvel.Backend.Tests;

public class MatchTests
{
    [Theory, BothDatabases]
    public async Task ARefundThatNamesItsStartGivesBackThatMatchAndNoOther(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join(TestPlayer.With(coins: 500));
        var fee = Tables.Tours[0].Fee;

        await player.Start(requestId: "lost");
        await player.Start(requestId: "next");
        // The second start has replaced the first match, so naming "lost" finds nothing to refund
        // and must leave "next" open. Two fees are paid and one comes back.
        Assert.Equal(0, await player.Abandon(start: "lost"));
        Assert.Equal(fee, await player.Abandon(start: "next"));
        Assert.Equal(0, await player.Abandon(start: "next"));
        Assert.Equal((500 - fee, 10), await player.Wallet());
    }

    [Theory, BothDatabases]
    public async Task AMatchIsPaidOrRefundedOnceAndOnlyIfItWasStarted(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        // A new player's first 300 xp bring level gems, as another test here shows. Starting with
        // them already earned keeps the gems of this result at 0.
        var player = await backend.Join(TestPlayer.With(coins: 500, xp: 300));
        var tour = Tables.Tours[0];

        await Refused(ErrorCode.NoMatchInProgress, player.Finish(0));
        Assert.Equal(0, await player.Abandon(returnCoins: true));

        Assert.Equal(tour.Fee, await player.Start());
        Assert.Equal(tour.Fee, await player.Abandon(returnCoins: true));
        Assert.Equal(0, await player.Abandon(returnCoins: true));
        await Refused(ErrorCode.NoMatchInProgress, player.Finish(0));

        await player.Start();
        // Giving up without a refund still closes the match, so asking for the coins afterwards
        // yields nothing.
        Assert.Equal(0, await player.Abandon(returnCoins: false));
        Assert.Equal(0, await player.Abandon(returnCoins: true));

        await player.Start();
        // Places run from 0 to 4. The refused 5 must leave the match open, because the next line
        // finishes it.
        await Refused(ErrorCode.InvalidParams, player.Finish(5));
        var result = await player.Finish(1);
        await Refused(ErrorCode.NoMatchInProgress, player.Finish(1));
        Assert.Equal(0, await player.Abandon(returnCoins: true));

        Assert.Equal((tour.Coins[1], tour.Xp[1], 0), (result.coins, result.xp, result.gems));
        Assert.True(result.stats is { gamesPlayed: 1, shots: 9, mapFalls: 2, holesInOne: 1 });
        // Three matches were started and one was refunded, which leaves two fees to subtract.
        Assert.Equal((500 - 2 * tour.Fee + tour.Coins[1], 10), await player.Wallet());
    }

    [Theory, BothDatabases]
    public async Task ATourNeedsItsLevelAndItsFee(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var fee = Tables.Tours[1].Fee;
        // Rows is indexed from 0 while levels count from 1, so the row at Level - 1 holds the xp
        // at which the tour opens.
        var opensAt = Tables.Levels.Rows[Tables.Tours[1].Level - 1];
        (int, int, int)[] cases = [(fee, opensAt - 1, 0), (fee - 1, opensAt, 0), (fee, opensAt, fee)];
        // The cases are one xp short, one coin short, and exactly enough of both. Only the last is
        // charged.
        foreach (var (coins, xp, charged) in cases)
        {
            var player = await backend.Join(TestPlayer.With(coins, xp: xp));
            Assert.Equal(charged, await player.Start(tour: 1));
            Assert.Equal(coins - charged, (await player.Wallet()).Coins);
        }
    }

    [Theory, BothDatabases]
    public async Task ARequestSentAgainGetsItsFirstAnswerEvenAfterARestart(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join();
        await player.Start();
        var first = await player.Finish(0, requestId: "lost");
        // A second match is open when the old request is repeated. If the server ran the request
        // again instead of recalling its answer, it would finish this match and change the state
        // compared below.
        await player.Start();
        var before = WireJson.Write(await player.State());

        await backend.Restart();

        Assert.Equal(WireJson.Write(first), WireJson.Write(await player.Finish(0, requestId: "lost")));
        Assert.Equal(before, WireJson.Write(await player.State()));
        // A new id counts as a new request and finishes the match that the repeat left open.
        Assert.Equal(2, (await player.Finish(0, requestId: "another")).stats.gamesPlayed);
    }

    [Theory, BothDatabases]
    public async Task LevelsPayGemsUntilTheCapAndBalancesNeverWrap(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);

        var beginner = await backend.Join();
        var first = await beginner.Play(position: 4);
        Assert.Equal((300, 10), (first.xp, first.gems));
        // The 10 gems for the level come on top of the 10 that a new player starts with.
        Assert.Equal(20, (await beginner.Wallet()).Gems);

        var veteran =
            await backend.Join(TestPlayer.With(int.MaxValue, xp: Tables.Levels.Rows[Tables.Levels.MaxLevel - 1]));
        Assert.Equal(0, (await veteran.Play(position: 0)).xp);
        // Coins stop at int.MaxValue instead of turning negative, and a player at the highest
        // level earns neither xp nor level gems.
        Assert.Equal((int.MaxValue, 10), await veteran.Wallet());
    }

    [Theory, BothDatabases]
    public async Task ThePodiumFillsTheSlotsAndOnlyAChestTakenMovesTheCycle(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join(TestPlayer.With());

        var results = new List<ResultGameFinished>();
        foreach (var place in new[] { 3, 0, 0, 2, 1, 0 })
            results.Add(await player.Play(place));

        var state = await player.State();
        // Place 3 earns no chest, and the last win finds all four slots full; both report -1.
        Assert.Equal([-1, 0, 1, 2, 3, -1], results.Select(result => result.chestSlot));
        Assert.Equal(
            [$"{ChestDrops.BuiltIn.ChestAt(0)}", $"{ChestDrops.BuiltIn.ChestAt(1)}", "UnCommon", "Rare"],
            state.rewards.chests.Select(slot => slot.type));
        // The cycle index is 2 after three wins, because the win without a free slot did not use
        // up its chest. The two wins in a row make the longest streak.
        Assert.Equal(
            (2, 3, 2), (state.rewards.chestCycleIndex, state.stats.firstPlaces, state.stats.longestWinningStreak));
    }

    [Theory, BothDatabases]
    public async Task TheRateUsChestIsGivenOnceAndOnlyAtItsLevels(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        // Rows[1] is where level 2 begins and Rows[2] where level 3 does, so only the second
        // player has reached a level that gives this chest.
        var early = await backend.Join(TestPlayer.With(xp: Tables.Levels.Rows[1]));
        var due = await backend.Join(TestPlayer.With(xp: Tables.Levels.Rows[2]));

        Assert.Equal("Rare", (await early.Play(1, rateUs: true)).chests[1]);
        Assert.Equal("Mythic", (await due.Play(1, rateUs: true)).chests[1]);
        // The special chest is used up, so the same place earns its usual Rare again.
        Assert.Equal("Rare", (await due.Play(1, rateUs: true)).chests[1]);
    }
}

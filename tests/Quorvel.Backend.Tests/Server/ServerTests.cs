/*
 * Starts the real server as processes and checks it over HTTPS: what a default server refuses,
 * what a fresh one already holds, and what is left after races and a kill. The race test puts two
 * servers on one database, sends the same request through both at once, counts the winners and
 * checks the balance. The kill test lets LoadPlayer objects play until a shared counter runs out,
 * and restarts the server halfway.
 */
using System.IO.Compression;

namespace Quorvel.Backend.Tests;

/// <summary>The real server, as processes of its own, over HTTPS.</summary>
public sealed class ServerTests(TemporaryPostgres postgres) : IDisposable
{
    const string OperatorKey = "key-of-the-operator-0123456789abcdef";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-server-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task ItServesOnlyThoseWhoTrustItAndIsCautiousByDefault()
    {
        // Verbose, so that the search for secrets at the end has more of a log to read.
        using var server = new ServerProcess(folder.FullName, null, OperatorKey, "--verbose");
        using var trusting = server.Connect();
        using var wary = new HttpsConnection(server.Address);

        await trusting.CheckHealth();
        Assert.Contains("not trusted", (await Assert.ThrowsAsync<BackendException>(wary.CheckHealth)).Message);
        Assert.Throws<ArgumentException>(() => new HttpsConnection(new Uri("http://127.0.0.1:8443")));
        var time = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(await trusting.GetCurrentTime()));
        // The hour of tolerance allows for clocks that differ but still catches a wrong unit.
        Assert.Equal(DateTimeOffset.UtcNow, time, TimeSpan.FromHours(1));

        var player = await TestPlayer.Join(trusting, TestPlayer.With(coins: 9000));
        // The 9000 uploaded coins are ignored, as the server was not started with
        // --accept-uploaded-progress; the player gets 500 and 10.
        Assert.Equal((500, 10), await player.Wallet());
        await Refused(ErrorCode.NotAuthorized, player.Client.Call(Api.BuyFromTestStore, new("diamond_big_pack")));
        var token = (await player.Client.LogInWithDevice()).SessionToken;
        // ExecuteFunction without a session gets 401 even when its body is too large, but a login,
        // which has no session yet, gets 413. The size allowed depends on the operation: 20,000
        // bytes are already too many for WriteDocument.
        foreach (var (operation, bytes, session, status) in new[]
        {
            ("ExecuteFunction", 260_000, token, 413), ("ExecuteFunction", 260_000, null, 401),
            ("WriteDocument", 20_000, token, 413), ("LoginWithAndroidDeviceID", 20_000, null, 413),
        })
        {
            var request = new WireRequest(operation, new byte[bytes]) { SessionToken = session };
            Assert.Equal(status, (await trusting.Send(request)).Status);
        }

        var largest = new byte[CloudFolders.MaxFileBytes];
        await new BackendClient(trusting, Secrets.New(), OperatorKey)
            .Upload(CloudFolders.Packages, "large.zip", largest);
        Assert.Equal(largest.Length, (await player.Client.Download(CloudFolders.Packages, "large.zip")).Length);

        Assert.Contains(server.CertificateFile, server.Log);
        Assert.All([OperatorKey, token, player.Client.DeviceId], secret => Assert.DoesNotContain(secret, server.Log));
    }

    [Fact]
    public async Task ANewServerHandsOutTheOpponentsOfEveryShippedTour()
    {
        using var server = new ServerProcess(folder.FullName);
        using var connection = server.Connect();
        var client = (await TestPlayer.Join(connection)).Client;
        var tours = new DirectoryInfo(new BackendSettings().SeedFolder).GetDirectories();

        // With no tours the loop below would check nothing and still pass.
        Assert.NotEmpty(tours);
        foreach (var level in tours.Select(tour => "1_" + tour.Name))
        {
            var packages = await client.Find(new Query(CloudFolders.Packages).Where("levelName", level));
            // Sorted and without repeats, the difficulties must begin with 0, 1, 2, 3; the list 0,
            // 0, 1, 2, 3, 4 would pass, 0, 2, 3 would not.
            Assert.Equal([0, 1, 2, 3], packages.Select(it => it.Int("playDifficulty")).Distinct().Order().Take(4));
            var file = await client.Download(CloudFolders.Packages, packages[0].Text("savedName"));
            Assert.Equal(PlayPackageZip.PlayCount, new ZipArchive(new MemoryStream(file)).Entries.Count);
        }
    }

    [Theory, BothDatabases]
    public async Task WhatRacesOnTwoServersSucceedsOnce(Storage storage)
    {
        var database = storage == Storage.Postgres ? postgres.NewDatabase() : null;
        // Only this server accepts uploaded progress, so the owner with 100,000 coins has to join
        // here.
        using var one = new ServerProcess(folder.FullName, database, OperatorKey, "--accept-uploaded-progress");
        using var other = new ServerProcess(folder.FullName, database);
        HttpsConnection[] servers = [one.Connect(), other.Connect()];
        var upload = new ArgsLogin { coins = 100_000, stats = { gamesPlayed = 1000 } };
        var owner = await TestPlayer.Join(servers[0], upload);
        await new BackendClient(servers[0], Secrets.New(), OperatorKey)
            .Write(new Coupon { couponName = "LAST", useCount = 1 });
        var copies =
            Enumerable.Range(0, 8).Select(at => new TestPlayer(servers[at % 2], owner.Client.DeviceId)).ToList();
        await Task.WhenAll(copies.Select(copy => copy.LogIn()));
        var strangers = await Task.WhenAll(Enumerable.Range(0, 8).Select(at => TestPlayer.Join(servers[at % 2])));
        await owner.Start();

        // A copy that loses this race gets an answer without a price above 0, not an error, which
        // WhenAll would throw. Finish and ClaimCoupon do fail for the losers, hence Succeeds.
        Assert.Single(await Task.WhenAll(copies.Select(copy => copy.Buy("Cyber"))), price => price > 0);
        Assert.Single(
            await Task.WhenAll(copies.Select(copy => copy.OpenChest(0))), chest => chest.grantedItems != null);
        Assert.Single(await Task.WhenAll(copies.Select(copy => Succeeds(copy.Finish(4)))), paid => paid);
        Assert.Single(await Task.WhenAll(strangers.Select(player => Succeeds(player.ClaimCoupon("LAST")))), won => won);
        // The price of the item plus the fee of the match minus the prize for position 4, each
        // counted once; a second charge or payment would show here even if the answers looked
        // right.
        var spent = ItemCatalogue.BuiltIn.Find("Cyber")!.Price + Tables.Tours[0].Fee - Tables.Tours[0].Coins[4];
        Assert.Equal(100_000 - spent, (await owner.Wallet()).Coins);

        var names = await Task.WhenAll(
            strangers.Select(player => player.Client.Call(Api.UpdateUserTitleDisplayName, new("Anna"))));
        Assert.Single(names, name => name.DisplayName == "Anna");

        var device = Secrets.New();
        // Four logins, two on each server, from a device not seen before must end in one account.
        var logins =
            await Task.WhenAll(servers.Concat(servers).Select(at => new BackendClient(at, device).LogInWithDevice()));
        Assert.Single(logins.DistinctBy(login => login.PlayFabId));
    }

    [Theory, BothDatabases]
    public async Task KilledUnderLoadItLosesNothingThatItAnsweredAndDoublesNothing(Storage storage)
    {
        var database = storage == Storage.Postgres ? postgres.NewDatabase() : null;
        using var server = new ServerProcess(folder.FullName, database, operatorKey: null, "--test-store");
        using var connection = server.Connect();
        var players = Enumerable.Range(0, 12).Select(seed => new LoadPlayer(connection, seed)).ToList();
        await Task.WhenAll(players.Select(player => player.LogIn()));

        var matches = 0;
        await Task.WhenAll(players.Select(async player =>
        {
            // Increment hands each number to one player, so 199 matches are shared out and only
            // the one who draws 100 restarts the server, while the others go on calling.
            while (Interlocked.Increment(ref matches) is < 200 and var match)
            {
                if (match == 100)
                {
                    server.Kill();
                    server.Start();
                }
                await player.PlayOnce();
            }
        }));

        // Shows that the kill was felt by at least one call; without a failure the next check
        // would say nothing about a crash.
        Assert.Contains(players, player => player.Failures > 0);
        Assert.All(await Task.WhenAll(players.Select(player => player.BalancesMatch())), Assert.True);
    }
}

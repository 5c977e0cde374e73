/*
 * Runs the backend as separate server processes and checks which calls are refused, limited or
 * still answered when a session ends, a quota fills up, a disk is full or the database stops.
 * Where two servers run, they share one folder or one PostgreSQL database, so what one of them
 * learns has to reach the other through it. For sessions, a token is first proved to work and then
 * polled until both servers answer 401. Tests that count calls first wait for room in the current
 * minute.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorvel.Backend.Tests;

/// <summary>What one player can do to another, or to the servers, seen from outside.</summary>
public sealed class ServerBoundsTests(TemporaryPostgres postgres) : IDisposable
{
    const string OperatorKey = "a key that is long and hard to guess, 0123456789";
    static readonly TimeSpan Soon = TimeSpan.FromSeconds(5);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-bounds-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory, BothDatabases]
    public async Task AnEndedSessionIsRefusedOnEveryServerWithinSeconds(Storage storage)
    {
        // Without a PostgreSQL database both processes work on the SQLite file in the shared
        // folder.
        var database = storage == Storage.Postgres ? postgres.NewDatabase() : null;
        using var one = new ServerProcess(folder.FullName, database);
        using var other = new ServerProcess(folder.FullName, database);
        HttpsConnection[] servers = [one.Connect(), other.Connect()];

        // Logging out on one server.
        var anna = await TestPlayer.Join(servers[0]);
        var annasToken = await Token(anna);
        await anna.Client.Call(Api.UnlinkAndroidDeviceID, new() { AndroidDeviceId = anna.Client.DeviceId });
        await RefusedSoon(servers, annasToken);

        // An operator's deletion in the database.
        var boris = await TestPlayer.Join(servers[1]);
        var borisToken = await Token(boris);
        // Opened beside the running servers, so neither of them takes part in the deletion and
        // both must find out from the database.
        await using (var direct = await (database is null
            ? Database.OpenSqlite(Path.Combine(folder.FullName, EmbeddedBackend.FileName))
            : Database.OpenPostgres(database)))
        {
            await direct.Write(sql => sql.Execute("DELETE FROM sessions"));
        }
        await RefusedSoon(servers, borisToken);

        // The owner brings their account back on a new device, and the lost one keeps nothing.
        var owner = await TestPlayer.Join(servers[0]);
        var code = (await owner.Client.Call(
            Api.SignIn, new() { Name = "owner", Password = "a good password", Create = true })).ServerAuthCode;
        await owner.Client.Call(Api.LinkGoogleAccount, new() { ServerAuthCode = code });
        // Taken before the other device links itself, as this is the session that the forced link
        // has to end.
        var lostToken = await Token(owner);

        var found = new TestPlayer(servers[1], Secrets.New());
        code = (await found.Client.Call(Api.SignIn, new() { Name = "owner", Password = "a good password" }))
            .ServerAuthCode;
        await found.Client.Call(Api.LoginWithGoogleAccount, new() { ServerAuthCode = code });
        await found.Client.Call(
            Api.LinkAndroidDeviceID, new() { AndroidDeviceId = found.Client.DeviceId, ForceLink = true });
        await RefusedSoon(servers, lostToken);

        Assert.Equal(owner.Id, (await found.Client.LogInWithDevice()).PlayFabId);
        Assert.NotEqual(owner.Id, (await owner.Client.LogInWithDevice()).PlayFabId);
    }

    [Fact]
    public async Task LimitsAreSharedByTheServersAndOutliveARestart()
    {
        var database = postgres.NewDatabase();
        using var one = new ServerProcess(folder.FullName, database, null, "--logins-per-minute", "10");
        using var other = new ServerProcess(folder.FullName, database, null, "--logins-per-minute", "10");
        HttpsConnection[] servers = [one.Connect(), other.Connect()];
        await AwayFromTheEndOfAMinute();

        // Each server gets seven logins, fewer than the ten it allows, so four can only be refused
        // if both count together.
        var logins = await Task.WhenAll(Enumerable.Range(0, 14).Select(at => Succeeds(
            new BackendClient(servers[at % 2], Secrets.New()).LogInWithDevice())));
        Assert.Equal(10, logins.Count(taken => taken));
        // The count for this minute is already full; a server that kept it in memory alone would
        // start again at zero and let the next login in.
        one.Kill();
        one.Start();
        await Refused(ErrorCode.TooManyRequests, new BackendClient(one.Connect(), Secrets.New()).LogInWithDevice());
    }

    /// <summary>
    /// Forty right claims run among fifty wrong ones (ten players, five names each) from the same
    /// machine; the right ones must all get through.
    /// </summary>
    [Fact]
    public async Task OnlyWrongGuessesCountAgainstAnAddress()
    {
        var database = postgres.NewDatabase();
        using var one = new ServerProcess(folder.FullName, database, OperatorKey);
        using var other = new ServerProcess(folder.FullName, database, OperatorKey);
        HttpsConnection[] servers = [one.Connect(), other.Connect()];
        await AwayFromTheEndOfAMinute();

        var operatorClient = new BackendClient(servers[0], Secrets.New(), OperatorKey);
        await operatorClient.Write(new Coupon { couponName = "SPRING", coins = 5, infinite = true });
        var honest = await Task.WhenAll(Enumerable.Range(0, 40).Select(at => TestPlayer.Join(servers[at % 2])));
        var guessers = await Task.WhenAll(Enumerable.Range(0, 10).Select(at => TestPlayer.Join(servers[at % 2])));
        var claims = honest.Select(player => Succeeds(player.ClaimCoupon("SPRING")));
        var guesses = guessers.SelectMany(player => Enumerable.Range(0, 5).Select(at => player.ClaimCoupon($"S{at}")));
        // Both sequences are lazy, so the calls start only here, all together. WhenAll keeps the
        // order: the first 40 outcomes are the right claims, the rest the guesses.
        var outcomes = await Task.WhenAll(claims.Concat(guesses.Select(Succeeds)));
        Assert.All(outcomes.Take(40), Assert.True);
        Assert.All(outcomes.Skip(40), Assert.False);
    }

    [Fact]
    public async Task TheOperatorsKeyMustBeStrongAndWrongOnesAreLimited()
    {
        // Length alone is not enough: the second key has 40 characters, above the minimum of 32,
        // but repeats one letter.
        foreach (var weak in new[] { "a", new string('x', 40), "abababababababababababababababababab" })
            Assert.Throws<DriverException>(() => new ServerProcess(folder.FullName, null, weak).Dispose());

        using var server = new ServerProcess(folder.FullName, null, OperatorKey);
        using var connection = server.Connect();
        await AwayFromTheEndOfAMinute();
        var statuses = new List<int>();
        // One at a time, so that the order of the statuses is certain: ten wrong keys get 403, and
        // from the eleventh on the answer is 429.
        for (var guess = 0; guess < 15; guess++)
        {
            var request = new WireRequest(Api.DeleteFile.Name, "{}"u8.ToArray()) { OperatorKey = $"guess {guess}" };
            statuses.Add((await connection.Send(request)).Status);
        }
        Assert.Equal([.. Enumerable.Repeat(403, 10), .. Enumerable.Repeat(429, 5)], statuses);
        Assert.Contains("at least 32 characters", Record.Exception(
            () => new ServerProcess(folder.FullName, null, "short").Dispose())!.Message);
    }

    [Fact]
    public async Task HealthSaysWhenTheServerCannotWrite()
    {
        var disk = Directory.CreateDirectory(Path.Combine(folder.FullName, "small disk")).FullName;
        // Mounting usually needs root rights, so the test is skipped where it fails.
        if (!Mount($"-t tmpfs -o size=4m tmpfs \"{disk}\""))
            Assert.Skip("This machine lets no test mount a small disk.");
        try
        {
            using var server = new ServerProcess(disk);
            using var connection = server.Connect();
            await connection.CheckHealth();

            var filler = Path.Combine(disk, "filler");
            // The filler is as large as the whole disk, on which the server already has files, so
            // the write runs out of space. That exception is expected and dropped; the part
            // already written keeps the disk full.
            await Record.ExceptionAsync(() => File.WriteAllBytesAsync(filler, new byte[4 * 1024 * 1024]));
            await Refused(ErrorCode.ConnectionError, connection.CheckHealth());
            File.Delete(filler);
            await connection.CheckHealth();
        }
        finally
        {
            // Runs after the server is disposed, whose using lies inside the try, and before
            // Dispose deletes the folder that holds the mount point.
            Mount($"-l \"{disk}\"", command: "umount");
        }
    }

    [Fact]
    public async Task AnOutageOfTheDatabaseIsLoggedOnceWithACountAndItsEnd()
    {
        // A cluster of its own, because stopping the shared one would fail other tests.
        using var database = new TemporaryPostgres();
        using var server = new ServerProcess(folder.FullName, database.NewDatabase());
        using var connection = server.Connect();
        var player = await TestPlayer.Join(connection);

        database.Stop();
        for (var call = 0; call < 40; call++)
            await Refused(ErrorCode.InternalServerError, player.State());
        await Refused(ErrorCode.ConnectionError, connection.CheckHealth());
        database.Start();
        await player.State();

        server.UntilLogged("The database failed");
        server.UntilLogged("The database is back");
        var log = server.Log.Split('\n');
        Assert.Single(log, line => line.Contains("The database failed"));
        var back = Assert.Single(log, line => line.Contains("The database is back"));
        // Forty calls and one health check make 41 failures; the range leaves room for a few more.
        Assert.InRange(int.Parse(Regex.Match(back, @"in which (\d+) calls failed").Groups[1].Value), 41, 50);
        Assert.DoesNotContain(log, line => line.Contains(" at Npgsql"));
    }

    /// <summary>
    /// Logs in again and shows that the token works, so that a later 401 means that the session has
    /// ended.
    /// </summary>
    static async Task<string> Token(TestPlayer player)
    {
        var token = (await player.Client.LogInWithDevice()).SessionToken;
        Assert.Equal(200, (await player.Client.Connection.Send(Reading(token))).Status);
        return token;
    }

    static async Task RefusedSoon(HttpsConnection[] servers, string token)
    {
        var clock = Stopwatch.StartNew();
        foreach (var server in servers)
        {
            // Asks every 100 ms until this server answers 401. The clock is not started again for
            // the second server, so both together have the five seconds.
            while ((await server.Send(Reading(token))).Status != 401)
            {
                Assert.True(clock.Elapsed < Soon, "The ended session still works.");
                await Task.Delay(100);
            }
        }
    }

    static WireRequest Reading(string token) =>
        new(Api.ReadDocument.Name, WireJson.WriteBytes(new CloudPath(CloudFolders.Profiles, "x")))
        {
            SessionToken = token,
        };

    static bool Mount(string arguments, string command = "mount")
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true });
        process!.WaitForExit();
        return process.ExitCode == 0;
    }
}

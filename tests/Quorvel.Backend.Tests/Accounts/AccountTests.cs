/*
 * Tests how players get and keep their identity: first login with uploaded progress, session
 * expiry, named accounts, rate limits and what is stored on disk. Each test starts its own
 * TestBackend and moves its clock by hand, so expiry and limits need no real waiting. TestPlayer
 * wraps a client with a device ID; most steps go through it, and raw requests are sent where the
 * client's own renewal of sessions would hide the answer.
 */
using System.Text;

namespace Quorvel.Backend.Tests;

public class AccountTests
{
    const string Password = "correct horse";

    [Theory, BothDatabases]
    public async Task UploadedProgressIsTakenForANewPlayerOncePerDeviceAndOnlyIfAllowed(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        // The upload mixes good values with impossible ones, to show that the good ones are taken
        // and the others are brought into range: -5 gems become 0, for example.
        var upload = TestPlayer.With(coins: 9000, gems: -5, xp: 900);
        upload.name = "Anna";
        upload.rewards.nextFreeCoinsIn = long.MaxValue;
        upload.rewards.chests[2] = new() { type = "Epic", unlocksAt = -5000 };
        upload.items.sRewards.Add(
            new("Cyber", RewardType.Ball, Rarity.Epic, 1, 1, 1, true, isUnlocked: true, isUsing: true));
        var player = await backend.Join(upload);

        // The device already has a player, so this larger upload must be ignored and the 9000
        // coins stay.
        var state = await player.LogIn(TestPlayer.With(coins: 1_000_000));
        Assert.Equal(("Anna", 9000, 0, 900), (state.playerName, state.coins, state.gems, state.stats.xp));
        Assert.Equal("Cyber", state.activeItems["Ball"]);
        var untilGift = PackedTime.Unpack(state.rewards.nextFreeCoinsIn) - PackedTime.Unpack(state.time);
        // The far future time is cut to at most one gift interval from now; the hour of slack at
        // the lower end allows for time that has passed.
        Assert.InRange(untilGift.TotalHours, Tables.DailyGift.Hours - 1, Tables.DailyGift.Hours);
        // The chest's unlock time lies in the past, so it opens without being bought.
        Assert.NotNull((await player.OpenChest(2)).grantedItems);

        var firstId = player.Id;
        await player.Client.Call(Api.UnlinkAndroidDeviceID, new() { AndroidDeviceId = player.Client.DeviceId });
        // Unlinking makes the device start a new player, but its one upload is used up, so the
        // player gets the usual 500 coins and not 9000.
        Assert.Equal(500, (await player.LogIn(upload)).coins);
        Assert.NotEqual(firstId, player.Id);

        backend.Settings.AcceptUploadedProgress = false;
        Assert.Equal((500, 10), await (await backend.Join(upload)).Wallet());
    }

    [Theory, BothDatabases]
    public async Task AnExpiredSessionIsRefusedAndRenewedUnseenButNeverAsAnotherPlayer(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join(TestPlayer.With(coins: 777));
        var token = (await player.Client.LogInWithDevice()).SessionToken;
        var request =
            new WireRequest("ReadDocument", """{"Folder":"players","Name":"x"}"""u8.ToArray()) { SessionToken = token };
        // The raw request shows the bare status: 200 now, and 401 with the same token once a day
        // has passed.
        Assert.Equal(200, (await backend.Send(request)).Status);

        backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(401, (await backend.Send(request)).Status);
        // The client logs in again by itself, so the caller sees the same player and no error.
        Assert.Equal(777, (await player.Wallet()).Coins);

        await player.Client.Call(Api.UnlinkAndroidDeviceID, new() { AndroidDeviceId = player.Client.DeviceId });
        backend.Clock.Advance(TimeSpan.FromDays(1));
        // The device no longer leads to this player, so renewing the session must fail and not
        // quietly create another one. The second call shows that the first refusal did not change
        // that.
        await Refused(ErrorCode.NotAuthenticated, player.Start());
        await Refused(ErrorCode.NotAuthenticated, player.Start());
    }

    [Theory, BothDatabases]
    public async Task ANamedAccountBringsItsPlayerToAnotherDeviceOrIsTakenOver(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var (owner, newDevice, usurper) =
            (await backend.Join(TestPlayer.With(777)), await backend.Join(), await backend.Join());

        // The order of these calls matters: the name is unknown at first, is then created and
        // linked to the owner, and after that can be neither created again nor linked elsewhere
        // without force.
        await Refused(ErrorCode.WrongNameOrPassword, Code(Password));
        await Link(owner, await Code(Password, create: true));
        await Refused(ErrorCode.NameNotAvailable, Code("another password", create: true));
        await Refused(ErrorCode.WrongNameOrPassword, Code("another password"));
        await Refused(ErrorCode.LinkedAccountAlreadyClaimed, Link(newDevice, await Code(Password)));

        var login = new AccountLogin { ServerAuthCode = await Code(Password) };
        // A repeated request ID stands for a client that missed the answer: the retry succeeds
        // although the code has been used. The same code under another ID is refused.
        await newDevice.Client.Call(Api.LoginWithGoogleAccount, login, requestId: "answer lost");
        await newDevice.Client.Call(Api.LoginWithGoogleAccount, login, requestId: "answer lost");
        await Refused(ErrorCode.InvalidAuthCode, usurper.Client.Call(Api.LoginWithGoogleAccount, login, "overheard"));
        // The device is moved to the account's player, so that a plain device login now finds the
        // 777 coins.
        await newDevice.Client.Call(
            Api.LinkAndroidDeviceID, new() { AndroidDeviceId = newDevice.Client.DeviceId, ForceLink = true });
        Assert.Equal(777, (await newDevice.LogIn()).coins);

        var stale = await Code(Password);
        // Six minutes are enough for a code to expire, and force does not help a stale code.
        backend.Clock.Advance(TimeSpan.FromMinutes(6));
        await Refused(ErrorCode.InvalidAuthCode, Link(usurper, stale, force: true));
        await Link(usurper, await Code(Password), force: true);
        // A forced link moves the account, so the former owner loses it.
        Assert.False((await owner.Client.LogInWithDevice()).HasLinkedAccount);
        Assert.True((await usurper.Client.LogInWithDevice()).HasLinkedAccount);

        // Codes are fetched through the owner's client whoever uses them later, so a code is not
        // bound to the player that asked for it.
        async Task<string> Code(string password, bool create = false) => (await owner.Client.Call(
            Api.SignIn, new() { Name = "anna", Password = password, Create = create })).ServerAuthCode;

        static Task Link(TestPlayer player, string code, bool force = false) =>
            player.Client.Call(Api.LinkGoogleAccount, new() { ServerAuthCode = code, ForceLink = force });
    }

    [Fact]
    public async Task LoginsAndGuessesAreLimitedByTheMinute()
    {
        await using var backend = await TestBackend.Start(Storage.Sqlite);
        var player = await backend.Join();
        backend.Settings.LoginsPerMinute = backend.Settings.GuessesPerMinute = 3;
        Func<Task>[] attempts =
        [
            player.Client.LogInWithDevice,
            () => player.Client.Call(Api.SignIn, new() { Name = "anna", Password = Password }),
            () => player.ClaimCoupon("GUESS"),
            () => player.Client.Find(new Query(CloudFolders.Coupons).Where("couponName", "GUESS")),
        ];

        foreach (var attempt in attempts)
        {
            // A new minute gives each kind of attempt a fresh allowance.
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
            var limited = new List<bool>();
            // Just TooManyRequests counts as limited. A wrong password or an unknown coupon counts
            // as an ordinary attempt, so three false values come before the true one.
            while (limited.Count < 4)
                limited.Add(
                    await Record.ExceptionAsync(attempt) is BackendException { Error.Code: ErrorCode.TooManyRequests });
            Assert.Equal([false, false, false, true], limited);
        }
    }

    [Fact]
    public async Task NoSecretIsStoredAsItIs()
    {
        await using var backend = await TestBackend.Start(Storage.Sqlite);
        var player = await backend.Join();
        var token = (await player.Client.LogInWithDevice()).SessionToken;
        var code = (await player.Client.Call(
            Api.SignIn, new() { Name = "anna", Password = Password, Create = true })).ServerAuthCode;
        await player.Client.Call(Api.LinkGoogleAccount, new() { ServerAuthCode = code }, requestId: "link");
        await backend.Restart();

        // Latin1 turns each byte into one character, so text inside binary database files can be
        // searched.
        var stored =
            string.Concat(Directory.GetFiles(backend.Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        // Finding the player's ID shows that the search does reach stored data, without which the
        // absence of the secrets would prove nothing.
        Assert.Contains(player.Id, stored);
        Assert.All([player.Client.DeviceId, token, code, Password], secret => Assert.DoesNotContain(secret, stored));
    }
}

using System.Text;

namespace Quorvel.Backend.Tests;

public class AccountTests
{
    const string Password = "correct horse";

    [Theory, BothDatabases]
    public async Task UploadedProgressIsTakenForANewPlayerOncePerDeviceAndOnlyIfAllowed(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var upload = TestPlayer.With(coins: 9000, gems: -5, xp: 900);
        upload.name = "Anna";
        upload.rewards.nextFreeCoinsIn = long.MaxValue;
        upload.rewards.chests[2] = new() { type = "Epic", unlocksAt = -5000 };
        upload.items.sRewards.Add(
            new("Cyber", RewardType.Ball, Rarity.Epic, 1, 1, 1, true, isUnlocked: true, isUsing: true));
        var player = await backend.Join(upload);

        var state = await player.LogIn(TestPlayer.With(coins: 1_000_000));
        Assert.Equal(("Anna", 9000, 0, 900), (state.playerName, state.coins, state.gems, state.stats.xp));
        Assert.Equal("Cyber", state.activeItems["Ball"]);
        var untilGift = PackedTime.Unpack(state.rewards.nextFreeCoinsIn) - PackedTime.Unpack(state.time);
        Assert.InRange(untilGift.TotalHours, Tables.DailyGift.Hours - 1, Tables.DailyGift.Hours);
        Assert.NotNull((await player.OpenChest(2)).grantedItems);

        var firstId = player.Id;
        await player.Client.Call(Api.UnlinkAndroidDeviceID, new() { AndroidDeviceId = player.Client.DeviceId });
        Assert.Equal(500, (await player.LogIn(upload)).coins);
        Assert.NotEqual(firstId, player.Id);

        backend.Settings.AcceptUploadedProgress = false;
        Assert.Equal((500, 10), await (await backend.Join(upload)).Wallet());
    }

    [Fact]
    public async Task AServerTakesNoMoreUploadedProgressThanItsClaimedMatchesCouldHaveEarned()
    {
        await using var backend = await TestBackend.Start(Storage.Sqlite);
        backend.Settings.TrustUploadedProgress = false;
        var greedy = TestPlayer.With(coins: int.MaxValue, gems: int.MaxValue, xp: int.MaxValue);
        greedy.stats.firstPlaces = greedy.stats.holesInOne = int.MaxValue;
        foreach (var (slot, _) in greedy.rewards.chests.Index().Take(4))
            greedy.rewards.chests[slot] = new() { type = "Legendary", unlocksAt = 1000 };

        var newcomer = await backend.Join(greedy);
        var state = await newcomer.State();
        Assert.Equal((Tables.Start.Coins, Tables.Start.Gems), (state.coins, state.gems));
        Assert.True(state.stats is { xp: 0, firstPlaces: 0, holesInOne: 0 });
        Assert.Single(state.rewards.chests, chest => chest.type != "None");

        greedy.stats.gamesPlayed = 10;
        var veteran = await (await backend.Join(greedy)).State();
        Assert.InRange(veteran.coins, Tables.Start.Coins + 1, 1_000_000);
        Assert.Equal(10, veteran.stats.firstPlaces);
        Assert.Single(veteran.rewards.chests, chest => chest.unlocksAt > 0);
        Assert.Equal(4, veteran.rewards.chests.Count(chest => chest.type == "Legendary"));
    }

    [Theory, BothDatabases]
    public async Task NamesAreUniqueWhateverTheirCase(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var (first, second) = (await backend.Join(), await backend.Join());
        Assert.Matches(@"^Player\d{6}$", (await first.State()).playerName);

        Assert.Equal("Жанна'; --", await Rename(first, " Жанна'; -- "));
        Assert.Equal("Жанна'; --", await Rename(first, "Жанна'; --"));
        Assert.Matches(@"^ЖАННА'; --\d{6}$", await Rename(second, "ЖАННА'; --"));
        Assert.Matches(@"^Bob123456\d{6}$", await Rename(first, "Bob123456"));
        foreach (var bad in new[] { "", "  ", new string('a', 26), "\u200b\u202e\n", "\ud800" })
            await Refused(ErrorCode.InvalidParams, Rename(first, bad));

        // What others would not see, or what turns the text around it, is taken out. Emoji keep their joiners.
        (string Wish, string Shown)[] hidden =
        [
            ("\u202eadmin\u200b", "admin"), ("line\nbreak\0", "linebreak"), ("\u2066Bo\u00adb\u2069", "Bob"),
            ("👩\u200d💻 Ли\u200d", "👩\u200d💻 Ли"), ("\u200dEve", "Eve"),
        ];
        foreach (var (wish, shown) in hidden)
            Assert.StartsWith(shown, await Rename(first, wish));

        static async Task<string> Rename(TestPlayer player, string name) =>
            (await player.Client.Call(Api.UpdateUserTitleDisplayName, new PlayerName(name))).DisplayName;
    }

    [Theory, BothDatabases]
    public async Task AnExpiredSessionIsRefusedAndRenewedUnseenButNeverAsAnotherPlayer(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join(TestPlayer.With(coins: 777));
        var token = (await player.Client.LogInWithDevice()).SessionToken;
        var request =
            new WireRequest("ReadDocument", """{"Folder":"players","Name":"x"}"""u8.ToArray()) { SessionToken = token };
        Assert.Equal(200, (await backend.Send(request)).Status);

        backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(401, (await backend.Send(request)).Status);
        Assert.Equal(777, (await player.Wallet()).Coins);

        await player.Client.Call(Api.UnlinkAndroidDeviceID, new() { AndroidDeviceId = player.Client.DeviceId });
        backend.Clock.Advance(TimeSpan.FromDays(1));
        await Refused(ErrorCode.NotAuthenticated, player.Start());
        await Refused(ErrorCode.NotAuthenticated, player.Start());
    }

    [Theory, BothDatabases]
    public async Task ANamedAccountBringsItsPlayerToAnotherDeviceOrIsTakenOver(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var (owner, newDevice, usurper) =
            (await backend.Join(TestPlayer.With(777)), await backend.Join(), await backend.Join());

        await Refused(ErrorCode.WrongNameOrPassword, Code(Password));
        await Link(owner, await Code(Password, create: true));
        await Refused(ErrorCode.NameNotAvailable, Code("another password", create: true));
        await Refused(ErrorCode.WrongNameOrPassword, Code("another password"));
        await Refused(ErrorCode.LinkedAccountAlreadyClaimed, Link(newDevice, await Code(Password)));

        var login = new AccountLogin { ServerAuthCode = await Code(Password) };
        await newDevice.Client.Call(Api.LoginWithGoogleAccount, login, requestId: "answer lost");
        await newDevice.Client.Call(Api.LoginWithGoogleAccount, login, requestId: "answer lost");
        await Refused(ErrorCode.InvalidAuthCode, usurper.Client.Call(Api.LoginWithGoogleAccount, login, "overheard"));
        await newDevice.Client.Call(
            Api.LinkAndroidDeviceID, new() { AndroidDeviceId = newDevice.Client.DeviceId, ForceLink = true });
        Assert.Equal(777, (await newDevice.LogIn()).coins);

        var stale = await Code(Password);
        backend.Clock.Advance(TimeSpan.FromMinutes(6));
        await Refused(ErrorCode.InvalidAuthCode, Link(usurper, stale, force: true));
        await Link(usurper, await Code(Password), force: true);
        Assert.False((await owner.Client.LogInWithDevice()).HasLinkedAccount);
        Assert.True((await usurper.Client.LogInWithDevice()).HasLinkedAccount);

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
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
            var limited = new List<bool>();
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

        var stored =
            string.Concat(Directory.GetFiles(backend.Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        Assert.Contains(player.Id, stored);
        Assert.All([player.Client.DeviceId, token, code, Password], secret => Assert.DoesNotContain(secret, stored));
    }
}

/*
 * Sends forged, oversized, hurried or misleading requests to servers that all tests of the class
 * share, and checks what is refused, cut down or cleaned. Because the servers are shared, each
 * test joins its own players and cannot count on an untouched database. Pace limits and match
 * lengths run on real time here, so some tests wait. Round and With build the uploads: the first
 * sends a play with its document, the second alters a valid play into a forged one.
 */
using static Quorvel.Protocol.CloudFolders;

namespace Quorvel.Backend.Tests;

/// <summary>What one player may put before others, or take for themselves, tried from outside on each kind of server.
/// </summary>
public sealed class FairPlayTests(SharedServers servers) : IClassFixture<SharedServers>
{
    /// <summary>
    /// Each entry is a factory because With changes the play it is given and the test builds the
    /// play twice. Most start from a valid recording and alter one claim, such as moves = 0 for a
    /// recorded stroke.
    /// </summary>
    static readonly Dictionary<string, Func<AllData>> Forgeries = new()
    {
        ["a hole in one in half a second"] = () => new() { moves = 1, playTime = 0.5f, ballTransforms = [default] },
        ["a negative time"] = () => With(MadePlay.Of(2), play => play.playTime = -3),
        ["eleven strokes"] = () => MadePlay.Of(11, seconds: 40),
        ["no strokes"] = () => With(MadePlay.Of(1), play => play.moves = 0),
        ["a round that timed out in a roll"] = () => With(MadePlay.Of(3), play => play.movedTimes.RemoveAt(2)),
        ["a round that timed out at rest"] = () => With(MadePlay.Of(3), play => play.playTime += 4),
        ["a claim faster than its motions"] = () => With(MadePlay.Of(3), play => play.playTime = 8),
        ["two samples"] = () => With(MadePlay.Of(2), play => play.ballTransforms.RemoveRange(1, 900)),
        ["a motion of no time"] = () => With(MadePlay.Of(2), play => (play.movedTimes[0], play.waitedTimes[1]) = (0, 10)),
    };

    /// <summary>
    /// Pairs each storage with each key. The key is passed instead of the play, so a failing case
    /// is listed by its description.
    /// </summary>
    public static TheoryData<Storage, string> ForgeriesOnEachKind =>
        [.. Enum.GetValues<Storage>().SelectMany(storage => Forgeries.Keys.Select(forgery => (storage, forgery)))];

    [Theory, MemberData(nameof(ForgeriesOnEachKind))]
    public async Task APlayWhoseClaimsItsOwnRecordingBeliesIsRefusedOnUploadAndPassedOverOnLoad(
        Storage storage, string forgery)
    {
        var player = await servers.Join(storage);
        var play = Forgeries[forgery];

        // Confirms first that the shared rules object to the play, so that the server's refusal
        // below is tested with a real breach.
        Assert.NotNull(PlayRules.Fault(play()));
        var refusal = await Assert.ThrowsAsync<BackendException>(
            () => player.Client.Upload(PlayerReplays, "forged", PlayFile.Encode(play())));
        Assert.Equal(ErrorCode.InvalidParams, refusal.Error.Code);
        Assert.StartsWith("The play breaks the rules.", refusal.Message);
        // A refused upload must leave nothing behind to download.
        await Refused(ErrorCode.NotFound, player.Client.Download(PlayerReplays, "forged"));
    }

    [Theory, BothDatabases]
    public async Task UploadsAreBoundedInSizeAndPaceAndTheOldestMakeWay(Storage storage)
    {
        var player = await servers.Join(storage);

        await Refused(ErrorCode.InvalidParams, player.Client.Upload(PlayerReplays, "noise", [1, 2, 3]));
        // One size is a single byte over the limit, the other far beyond it; both must get the
        // same error.
        foreach (var size in new[] { PlayerRounds.MaxFileBytes + 1, 1_000_000 })
            await Refused(ErrorCode.RequestTooLarge, player.Client.Upload(PlayerReplays, "big", new byte[size]));

        // Uploads are counted per minute. If the minute turned halfway through, the count would
        // begin anew and the exact number expected below would be wrong.
        await AwayFromTheEndOfAMinute();
        // The file holds two strokes and its document claims three. The upload itself succeeds and
        // uses up one of the minute's uploads; the document is what gets refused.
        await Round(player, "strokes differ", shots: 3, fileShots: 2, Refused);
        for (var number = 0; number < PlayerRounds.Kept + 1; number++)
            await Round(player, $"round{number}", shots: 2);
        // One round more than the server keeps was sent, so the oldest has lost both its file and
        // its document.
        await Refused(ErrorCode.NotFound, player.Client.Download(PlayerReplays, "round0"));
        Assert.Null(await player.Client.Read(PlayerReplays, "round0"));
        Assert.NotNull(await player.Client.Read(PlayerReplays, "round1"));
        Assert.NotEmpty(await player.Client.Download(PlayerReplays, $"round{PlayerRounds.Kept}"));

        // What is left of the minute's uploads, sent at once to either server.
        var left = SharedServers.UploadsPerMinute - PlayerRounds.Kept - 2;
        // The uploads already spent are the Kept + 1 rounds and the one with differing strokes.
        // With a limit of 20 and 10 kept, 8 would be left, 14 sent and 8 taken.
        var rest = await Task.WhenAll(Enumerable.Range(0, left + 6).Select(number =>
            Succeeds(player.Client.Upload(PlayerReplays, $"rest{number}", MadePlay.File(2)))));
        // Exactly this many must pass although the requests arrive together: servers counting
        // separately, or checking before they count, would let more through.
        Assert.Equal(left, rest.Count(taken => taken));
        await Refused(ErrorCode.TooManyRequests, player.Client.Upload(PlayerReplays, "one more", MadePlay.File(2)));
    }

    [Theory, BothDatabases]
    public async Task AMatchThatEndsSoonerThanThreeRoundsCanBePlayedEarnsOnlyTheLastPlace(Storage storage)
    {
        var player = await servers.Join(storage);
        var tour = Tables.Tours[0];

        await player.Start();
        // Finishing right after the start claims first place but is paid as the last, and no win
        // is recorded.
        var scripted = await player.Finish(0);
        await player.Start();
        // The wait is real time, with 0.2 seconds to spare so that the match is surely long
        // enough.
        await Task.Delay(SharedServers.ShortestMatch + TimeSpan.FromSeconds(0.2));
        var played = await player.Finish(0);

        Assert.Equal((tour.Coins[^1], 0), (scripted.coins, scripted.stats.firstPlaces));
        Assert.Equal((tour.Coins[0], 1), (played.coins, played.stats.firstPlaces));
    }

    [Theory, BothDatabases]
    public async Task AServerTakesNoMoreUploadedProgressThanItsClaimedMatchesCouldHaveEarned(Storage storage)
    {
        // Everything is claimed at its maximum while gamesPlayed stays at 0, so no match backs the
        // claims and the player gets only the starting values.
        var greedy = TestPlayer.With(coins: int.MaxValue, gems: int.MaxValue, xp: int.MaxValue);
        greedy.stats.firstPlaces = greedy.stats.holesInOne = int.MaxValue;
        foreach (var (slot, _) in greedy.rewards.chests.Index().Take(4))
            greedy.rewards.chests[slot] = new() { type = "Legendary", unlocksAt = 1000 };

        var newcomer = await (await servers.Join(storage, greedy)).State();
        Assert.Equal((Tables.Start.Coins, Tables.Start.Gems), (newcomer.coins, newcomer.gems));
        Assert.True(newcomer.stats is { xp: 0, firstPlaces: 0, holesInOne: 0 });
        // The four Legendary chests are dropped; the one chest left is what a newcomer has anyway.
        Assert.Single(newcomer.rewards.chests, chest => chest.type != "None");

        // The same claims, now backed by ten matches. Wins are cut to ten, and coins may exceed
        // the starting sum but stay within bounds.
        greedy.stats.gamesPlayed = 10;
        var veteran = await (await servers.Join(storage, greedy)).State();
        Assert.InRange(veteran.coins, Tables.Start.Coins + 1, 1_000_000);
        Assert.Equal(10, veteran.stats.firstPlaces);
        // All four chests are kept this time, but only one countdown, in line with the rule that
        // one chest unlocks at a time.
        Assert.Single(veteran.rewards.chests, chest => chest.unlocksAt > 0);
        Assert.Equal(4, veteran.rewards.chests.Count(chest => chest.type == "Legendary"));
    }

    [Theory, BothDatabases]
    public async Task NamesAreUniqueWhateverTheirCaseAndShowOnlyWhatOthersCanSee(Storage storage)
    {
        var (first, second) = (await servers.Join(storage), await servers.Join(storage));
        Assert.Matches(@"^Player\d{6}$", (await first.State()).playerName);

        // Outer spaces are trimmed, while quotes and dashes are kept as plain text. Asking for the
        // name again does not clash with the player's own entry.
        Assert.Equal("Жанна'; --", await Rename(first, " Жанна'; -- "));
        Assert.Equal("Жанна'; --", await Rename(first, "Жанна'; --"));
        // The name differs from the first player's only in case, so it counts as taken and gets
        // six digits.
        Assert.Matches(@"^ЖАННА'; --\d{6}$", await Rename(second, "ЖАННА'; --"));
        // A name that already ends in six digits gets six more, although no other player here has
        // it.
        Assert.Matches(@"^Bob123456\d{6}$", await Rename(first, "Bob123456"));
        // Refused are an empty name, blanks, 26 letters, a name with nothing visible in it, and
        // half of a surrogate pair.
        foreach (var bad in new[] { "", "  ", new string('a', 26), "\u200b\u202e\n", "\ud800" })
            await Refused(ErrorCode.InvalidParams, Rename(first, bad));

        // What others would not see, or what turns the text around it, is taken out. Emoji keep their joiners.
        (string Wish, string Shown)[] hidden =
        [
            ("\u202eadmin\u200b", "admin"), ("line\nbreak\0", "linebreak"), ("\u2066Bo\u00adb\u2069", "Bob"),
            ("👩\u200d💻 Ли\u200d", "👩\u200d💻 Ли"), ("\u200dEve", "Eve"),
        ];
        // Only the beginning is compared, because a name that is already taken comes back with
        // digits after it.
        foreach (var (wish, shown) in hidden)
            Assert.StartsWith(shown, await Rename(first, wish));

        static async Task<string> Rename(TestPlayer player, string name) =>
            (await player.Client.Call(Api.UpdateUserTitleDisplayName, new PlayerName(name))).DisplayName;
    }

    [Theory, BothDatabases]
    public async Task AProfileShowsOnlyItsOwnPlayersPicture(Storage storage)
    {
        var (anna, mallory) = (await servers.Join(storage), await servers.Join(storage));
        const string Picture = "https://pictures.example.org/anna.png";

        foreach (var address in new[] { "file:///etc/passwd", "http://pictures.example.org/a.png", "no address" })
            await Refused(ErrorCode.InvalidParams, anna.Client.Call(Api.UpdateAvatarUrl, new(address)));
        // The same write succeeds two lines later: a picture can go into the profile only after
        // UpdateAvatarUrl has accepted it for that player.
        await Refused(ErrorCode.NotAuthorized, anna.Client.Write(Profiles, Profile(anna, Picture)));
        await anna.Client.Call(Api.UpdateAvatarUrl, new(Picture));
        await anna.Client.Write(Profiles, Profile(anna, Picture));
        // The address is registered, but to another player, so it cannot be borrowed.
        await Refused(ErrorCode.NotAuthorized, mallory.Client.Write(Profiles, Profile(mallory, Picture)));

        Assert.Equal(Picture, (await mallory.Client.Read(Profiles, anna.Id))!.Text("profile_picture"));

        static Document Profile(TestPlayer player, string picture) =>
            Document.Of(player.Id, ("profile_picture", picture));
    }

    /// <summary>
    /// Uploads the play first and then writes its document, since the server compares the strokes
    /// in the two. Pass fileShots to make them differ, and refused to expect InvalidParams from the
    /// write; without refused, the write has to succeed.
    /// </summary>
    static async Task Round(
        TestPlayer player, string id, int shots, int? fileShots = null, Func<ErrorCode, Task, Task>? refused = null)
    {
        await player.Client.Upload(PlayerReplays, id, MadePlay.File(fileShots ?? shots));
        var write = player.Client.Write(
            PlayerReplays,
            Document.Of(id, ("level", "1_SNOW"), ("shots", shots), ("player", player.Id), ("version", 1)));
        await (refused is null ? write : refused(ErrorCode.InvalidParams, write));
    }

    /// <summary>
    /// Changes the given play in place and returns that same object, so callers must pass one that
    /// nobody else uses.
    /// </summary>
    static AllData With(AllData play, Action<AllData> change)
    {
        change(play);
        return play;
    }
}

/*
 * Tests the document and file store behind the game: who may write what, how queries page, how
 * profiles merge, and how plays shipped in the seed folder become packages. Ordinary clients and
 * the backend's Operator client use the same calls, and the tests compare what each is allowed. A
 * play consists of a file and a document with the same ID, and the file has to be uploaded first.
 * Each test runs against both databases.
 */
using System.IO.Compression;
using static Quorvel.Protocol.CloudFolders;

namespace Quorvel.Backend.Tests;

public class CloudStoreTests
{
    [Theory, BothDatabases]
    public async Task APlayerWritesOnlyTheirOwnProfileAndPlays(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        // The coupon lookups below count as guesses; with a low limit they would end in
        // TooManyRequests instead of the refusal under test.
        backend.Settings.GuessesPerMinute = 100;
        var (anna, mallory) = (await backend.Join(), await backend.Join());
        // The coupon exists, so the refusals below cannot come from a missing document.
        await backend.Operator.Write(new Coupon { couponName = "SECRET", infinite = true });
        await UploadPlay(anna, "annas");
        var wrongKey = new BackendClient(backend, Secrets.New(), "not the key");

        // A client with a wrong operator key must get no further than an ordinary player.
        foreach (var client in new[] { mallory.Client, wrongKey })
        {
            // The list covers other people's profiles and plays, a play document without its file,
            // and the collections meant for the operator. Coupons can be neither read by name nor
            // listed nor searched by range, as that would reveal their codes.
            Func<Task>[] forbidden =
            [
                () => client.Write(Profiles, Document.Of(anna.Id, ("name", "Fool"))),
                () => client.Upload(PlayerReplays, "annas", MadePlay.File(2)),
                () => client.Write(PlayerReplays, Play("annas", mallory.Id)),
                () => client.Write(PlayerReplays, Play("no file", mallory.Id)),
                () => client.Upload(Packages, "1_SCIFI_0.zip", [6]),
                () => client.Write(Packages, CloudDocuments.OfPackage("1_SCIFI", "1_SCIFI_0.zip", 0, 1)),
                () => client.Write(Configuration, Document.Of("Config_1", ("isConsoleEnabled", true))),
                () => client.Write(new Coupon { couponName = "MINE", infinite = true }),
                () => client.Read(CloudFolders.Coupons, "SECRET"),
                () => client.Find(new Query(CloudFolders.Coupons)),
                () => client.Find(new Query(CloudFolders.Coupons).Where("couponName", Comparison.AtLeast, "A")),
                () => client.Call(Api.DeleteDocument, new CloudPath(PlayerReplays, "annas")),
                () => client.Call(Api.DeleteFile, new CloudPath(PlayerReplays, "annas")),
            ];
            foreach (var attempt in forbidden)
                await Refused(ErrorCode.NotAuthorized, attempt());
        }

        var annasName = (await anna.State()).playerName;
        // Even in a player's own profile some claims are refused: another player's name, or this
        // hat.
        foreach (var boast in new (string, object?)[] { ("name", annasName), ("hat", "Crown") })
            await Refused(ErrorCode.NotAuthorized, mallory.Client.Write(Profiles, Document.Of(mallory.Id, boast)));

        // The file is the player's own, so the refusal that follows is due to the document naming
        // somebody else as its player.
        await mallory.Client.Upload(PlayerReplays, "forged", MadePlay.File(2));
        await Refused(ErrorCode.NotAuthorized, mallory.Client.Write(PlayerReplays, Play("forged", anna.Id)));
        await Refused(ErrorCode.RequestTooLarge, mallory.Client.Upload(PlayerReplays, "big", new byte[1_000_001]));
        await Refused(ErrorCode.RequestTooLarge, mallory.Client.Download(PlayerReplays, "annas", limit: 2));
        // Reading another player's play is allowed; the call before it failed only because of its
        // limit of 2 bytes.
        Assert.Equal(MadePlay.File(2), await mallory.Client.Download(PlayerReplays, "annas"));

        backend.Settings.OperatorKey = "";
        await Refused(
            ErrorCode.NotAuthorized, new BackendClient(backend, Secrets.New(), "").Find(new(CloudFolders.Coupons)));
    }

    [Theory, BothDatabases]
    public async Task PagesOfPlaysAreFilteredAndFollowTheirCursor(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        // Sorting by ID makes the numbers 0 to 2 follow the order that the query gives by player.
        var players = new[] { await backend.Join(), await backend.Join(), await backend.Join() }
            .OrderBy(player => player.Id, StringComparer.Ordinal).ToList();
        // Round "b" is saved before round "a", so sorting by save time gives a different order
        // from sorting by document ID.
        foreach (var round in "ba")
        {
            // One tick is enough to give the two rounds different save times.
            backend.Clock.Advance(TimeSpan.FromTicks(1));
            foreach (var (number, player) in players.Index())
                await UploadPlay(player, $"{round}{number}");
        }
        // These two plays differ from the wanted ones in shots or level alone, so each tests one
        // filter.
        await UploadPlay(players[0], "more shots", shots: 4);
        await UploadPlay(players[0], "another level", level: "2_SNOW");
        var query = new Query(PlayerReplays)
            .Where("player", Comparison.NotEqual, players[1].Id).Where("level", "1_SNOW")
            .Where("shots", Comparison.In, new[] { 1, 2, 3 }).OrderBy("player", "save_time").Take(3);

        // The first cursor lies before all rows; the next one repeats both sort fields of the last
        // row. With pages of 3 the first holds b0, a0 and b2, and the second holds a2.
        var first = await players[1].Client.Find(query.StartAfter("", 0));
        var second =
            await players[1].Client.Find(query.StartAfter(first[^1].Text("player"), first[^1].Long("save_time")));

        Assert.Equal(["b0", "a0", "b2", "a2"], first.Concat(second).Select(play => play.Id));
        // The save time comes from the backend's clock and not from the 5 that the client wrote.
        Assert.Equal(backend.Clock.GetUtcNow().UtcDateTime, PackedTime.Unpack(second[0].Long("save_time")));
    }

    [Theory, BothDatabases]
    public async Task AMergeKeepsOtherFieldsAndAProfileFollowsItsPlayer(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join(TestPlayer.With(coins: 9000));
        var client = player.Client;

        await backend.Operator.Write(Profiles, Document.Of(player.Id, ("hat", "Cap"), ("trail", "Fire")));
        // A plain write replaces what was there, so the trail is gone afterwards, while the merge
        // on the next line keeps the hat.
        await client.Write(Profiles, Document.Of(player.Id, ("hat", "None")));
        await client.Write(Profiles, Document.Of(player.Id, ("show_profile_picture", false)), merge: true);
        // Name and ball are never written to the profile here; they get there through the rename
        // and the use of the item.
        await client.Call(Api.UpdateUserTitleDisplayName, new PlayerName("Anna"));
        await player.Buy("Cyber");
        await player.Call<Done>("UseItem", new { item = "Cyber" });

        Assert.Equal(
            """{"name":"Anna","ball":"Cyber","hat":"None","show_profile_picture":false}""",
            WireJson.Write((await client.Read(Profiles, player.Id))!.Fields));
    }

    [Theory, BothDatabases]
    public async Task ShippedPlaysBecomeRatedPackagesThatFollowTheirFilesButNotOverTheOperator(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var folder = Directory.CreateDirectory(Path.Combine(backend.Settings.SeedFolder, "SCIFI", "3_SCIFI")).FullName;
        // Play n is 1000 * n bytes long, so its size tells which play it is. The seed makes the
        // content repeatable.
        void Ship(int number) => File.WriteAllBytes(
            Path.Combine(folder, $"3_SCIFI_{number}.bytes"),
            new Random(number).GetItems<byte>([1, 2, 3, 4], 1000 * number));
        Enumerable.Range(1, 16).ToList().ForEach(Ship);
        var client = (await backend.Join()).Client;
        var level = new Query(Packages).Where("levelName", "3_SCIFI");

        // Four queries at once race to be the first to need the packages, which must still be
        // built just once: three for each difficulty, 12 in all.
        var raced =
            await Task.WhenAll(Enumerable.Range(0, 4).Select(at => client.Find(level.Where("playDifficulty", at))));
        Assert.All(raced, packages => Assert.Equal(3, packages.Count));
        // The package holds the four highest play numbers, best first.
        Assert.Equal([16, 15, 14, 13], await PlaysIn(raced[0][0].Text("savedName")));
        Assert.Contains(raced[3], package => package.Id == "3_SCIFI_11.zip");

        // The operator replaces one package and deletes another. After a restart 11 of the 12
        // remain, so the deleted one is not built again from unchanged files.
        await backend.Operator.Upload(Packages, "3_SCIFI_1.zip", [7]);
        await backend.Operator.Call(Api.DeleteDocument, new CloudPath(Packages, "3_SCIFI_2.zip"));
        await backend.Restart();
        Assert.Equal(11, (await client.Find(level)).Count);

        // A new shipped play changes the packages at the next start: the first now begins with
        // play 17, but the operator's own upload is still in place.
        Ship(17);
        await backend.Restart();
        Assert.Equal(13, (await client.Find(level)).Count);
        Assert.Equal([17, 16, 15, 14], await PlaysIn("3_SCIFI_0.zip"));
        Assert.Equal([7], await client.Download(Packages, "3_SCIFI_1.zip"));

        // Turns the unpacked sizes back into play numbers: 16000 bytes give 16.
        async Task<IEnumerable<long>> PlaysIn(string package) =>
            new ZipArchive(new MemoryStream(await client.Download(Packages, package)))
                .Entries.Select(play => play.Length / 1000);
    }

    static Document Play(string id, string player, int shots = 2, string level = "1_SNOW") =>
        Document.Of(id, ("level", level), ("shots", shots), ("player", player), ("version", 1), ("save_time", 5));

    static async Task UploadPlay(TestPlayer player, string id, int shots = 2, string level = "1_SNOW")
    {
        // The file goes first because a document without its file is refused.
        await player.Client.Upload(PlayerReplays, id, MadePlay.File(shots));
        await player.Client.Write(PlayerReplays, Play(id, player.Id, shots, level));
    }
}

/*
 * Exercises the cloud store through a game on local rules: coupons, the configuration file, and
 * the packing, uploading, deleting and rating of recorded plays. The constructor starts a game
 * behind a Network, which can spoil an answer after the backend has done the work, and the tests
 * compare what the game believes with what is stored. Plays come either from WritePlay, as files
 * in the test's folder, or from RatePlays, as documents in the catalogue. Calls that need the
 * backend run to their end through Finish before anything is asserted.
 */
namespace Quorvel.Journeys;

/// <summary>The cloud store as a game on local rules and the developers' tools use it.</summary>
public sealed class CloudToolTests : IDisposable
{
    readonly Network network = new();
    readonly GameDriver game;
    readonly FirebaseManager cloud;
    readonly string folder;

    public CloudToolTests()
    {
        game = GameDriver.AtMenu(network.Behind(new() { NoBackend = true }));
        game.Do(() => Scenes.Root.Add(new Node("Recorder") { new RewindController() }));
        cloud = game.Read(() => FirebaseManager.i);
        folder = Path.Combine(game.DataFolder, "plays");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALimitedCouponIsGrantedOnceItsUseHasBeenTakenEvenIfTheAnswerWasLost()
    {
        // Both coupons allow a single use, so any second success would mean that the use was not
        // counted.
        foreach (var code in new[] { "LOST", "ONCE" })
            game.Finish(
                () => cloud.UpdateCoupon(new Coupon { couponName = code, coins = 70, useCount = 1, setlevel = 4 }));

        // The backend takes the use before the answer is lost, so the game has to report
        // Unreachable and pay nothing yet.
        network.LoseAnswers("TakeCouponUse");
        Assert.Equal(("Unreachable", 500), Redeem("LOST"));
        network.Answers.Clear();
        game.Restart();
        game.UntilMenu();
        // The one use is already spent, yet the same player must still get the 70 coins, exactly
        // once: 500 becomes 570, and the next try fails.
        Assert.Equal(("Success", 570), Redeem("LOST"));
        Assert.Equal(("Failed", 570), Redeem("LOST"));

        Assert.Equal(("Success", 640), Redeem("ONCE"));
        // Without the device's own mark, the refusal has to come from the spent use in the cloud.
        game.Do(() => Prefs.DeleteKey("couponName_ONCE"));
        Assert.Equal(("Failed", 640), Redeem("ONCE"));
        Assert.Equal(4, game.IntPref("Level"));

        (string, int) Redeem(string code)
        {
            var results = new List<string>();
            // The manager is looked up anew, because the cloud field still holds the one from
            // before the restart.
            game.Finish(() => FirebaseManager.i.DownloadAndManageCoupon(code, results.Add));
            Assert.Equal("Processing", results[0]);
            return (results[1], game.Read(() => ScoreManager.i.GetCoins()));
        }
    }

    [Fact]
    public void TheConfigurationIsCalledCreatedOnlyWhenItWas()
    {
        var config = new FirebaseConfig { appVersion = Device.AppVersion, isConsoleEnabled = true };
        var created = $"Created new config file for new APK version: Config_{Device.AppVersion}";
        // The game gets a refusal here, so it may not log that the file was created, and it must
        // raise hasError.
        network.Refuse("WriteDocument", ErrorCode.NotAuthorized);
        game.Finish(() => cloud.SaveConfigEnum(config));
        Assert.DoesNotContain(created, game.LogLines);
        Assert.True(cloud.hasError);

        network.Answers.Clear();
        game.Finish(() => cloud.SaveConfigEnum(config));
        // Reading the configuration back shows that it was stored, which the log line alone would
        // not.
        game.Finish(cloud.DownloadAndManageConfig);
        Assert.Contains(created, game.LogLines);
        Assert.True(cloud is { hasLoadedConfigFile: true, config.isConsoleEnabled: true });
    }

    [Fact]
    public void BuiltPackagesAreRatedBySizeAndComeBackAsFourPlays()
    {
        foreach (var number in Enumerable.Range(1, 8))
            WritePlay($"1_CASTLE_{number}.bytes", moves: number);
        // With 30 moves this is the largest file, so it would show up among the EASY plays if
        // level 11 were mistaken for level 1. A single play yields no package, hence its maximum
        // of 0.
        WritePlay("11_CASTLE_1.bytes", moves: 30);
        var builder = new PlayPackageManager
        {
            sourcePath = folder,
            destanationPath = folder + "-packages",
            desiredLevelsDictonary = { levelPairs = [new(Tour.CASTLE, 11)] },
        };

        game.Finish(builder.TradeAndRenamePlays);

        Assert.Equal((4, 0), (builder.maximums["1_CASTLE"], builder.maximums["11_CASTLE"]));
        // The larger plays go to EASY and the smaller to HARD, and the two packages may share a
        // play, here the one with 5 moves.
        Assert.Equal([5, 6, 7, 8], Download(PlayDifficulty.EASY));
        Assert.Equal([2, 3, 4, 5], Download(PlayDifficulty.HARD));
        network.LoseAnswers("DownloadFile");
        Assert.Empty(Download(PlayDifficulty.HARD));

        IEnumerable<int> Download(PlayDifficulty difficulty)
        {
            game.Do(() => Datacontainer.i.nextLevel = 1);
            // The download adds its finds to this list, and Single below accepts exactly one, so
            // entries of an earlier call must go first.
            cloud.replayDatas.Clear();
            game.Finish(() => cloud.DownloadSpecificPlayPackageInfo(new PlayDataInfo("1_CASTLE", difficulty)));
            game.Finish(() => cloud.DownloadPlayPackage(cloud.replayDatas.Single()));
            // WritePlay gave each play its own number of moves, which therefore tells which files
            // came back; sorting makes their order irrelevant.
            return cloud.downloadedData.Select(file => PlayFile.Decode(file)!.moves).Order();
        }
    }

    [Fact]
    public void UploadsAreReadWhereTheyLieAndADeletionKeepsTheDocumentOfAFileThatStays()
    {
        WritePlay("2_CASTLE_17#session.bytes", moves: 1);
        WritePlay("deeper/3_CASTLE_9.bytes", moves: 2);
        WritePlay("deeper/2_SNOW_4*id.bytes", moves: 3);
        // This must not be uploaded, or 2_CASTLE_17 would be listed twice.
        File.WriteAllText(Path.Combine(folder, "2_CASTLE_17.bytes.meta"), "");
        cloud.pathToFiles = folder;
        game.Finish(cloud.uploadAllReplays);
        Assert.Equal(["2_CASTLE_17", "2_SNOW_4", "3_CASTLE_9"], Stored());

        // The filter needs both tour and level to match: 3_CASTLE_9 fails on the level and
        // 2_SNOW_4 on the tour.
        var deleter =
            new FirebaseDeleter { tour = Tour.CASTLE, levels = [2], referenceFolderName = CloudFolders.UploadedPlays };
        game.Finish(deleter.GetSelectedPlays);
        game.Finish(deleter.DeletePlays);
        Assert.Equal(["2_SNOW_4", "3_CASTLE_9"], Stored());

        network.Refuse("DeleteFile", ErrorCode.InternalServerError);
        // The name is set by hand in place of a selection. As the file's deletion is refused, its
        // document has to stay, or the file could no longer be found.
        deleter.savedNames = ["2_SNOW_4*id.bytes"];
        game.Finish(deleter.DeletePlays);
        Assert.Contains("Deleting 2_SNOW_4*id.bytes state - Storage: False | firestore: False", game.LogLines);
        Assert.Equal(["2_SNOW_4", "3_CASTLE_9"], Stored());

        List<string> Stored()
        {
            List<string> names = [];
            game.Finish(
                () => cloud.DownloadReplayInfoWithTourID(Tour.NONE, CloudFolders.UploadedPlays, names.AddRange));
            // An uploaded name has a "*" after its number, followed by a part that differs between
            // uploads, so just the head is compared.
            return names.ConvertAll(name => name.Split('*')[0]);
        }
    }

    [Fact]
    public void TheRatedCatalogueYieldsBandsThatFindTheirPlays()
    {
        RatePlays(16);
        cloud.bandTableFile = Path.Combine(folder, "bands.json");

        // The order matters: the catalogue is fetched, then sorted, and the bands are written from
        // the sorted plays.
        game.Finish(cloud.GetDataEnum);
        game.Do(cloud.OrderReplays);
        game.Do(cloud.WriteTourData);
        var bands = CatalogueJson.Read<PlayDataSave>(File.ReadAllText(cloud.bandTableFile))!.playDataInfo;
        cloud.replayDatas.Clear();
        game.Finish(() => cloud.DownloadSpecificPlay(bands[(int)PlayDifficulty.HARD]));

        // Sixteen plays of sizes 1 to 16 put the smallest quarter into the HARD band.
        Assert.Equal([1, 2, 3, 4], cloud.replayDatas.Select(play => play.size));
        network.LoseAnswers("QueryDocuments");
        Assert.False(game.Finish(cloud.GetDataEnum).Value);
    }

    [Fact]
    public void TooFewRatedPlaysLeaveTheBandTableAsItWas()
    {
        RatePlays(PlayRating.FewestPlays - 1);
        cloud.bandTableFile = Path.Combine(folder, "bands.json");
        Directory.CreateDirectory(folder);
        // A text that the tool would not write itself, so any overwriting shows.
        File.WriteAllText(cloud.bandTableFile, "shipped");

        game.Finish(cloud.GetDataEnum);
        game.Do(cloud.OrderReplays);
        game.Do(cloud.WriteTourData);

        Assert.Equal("shipped", File.ReadAllText(cloud.bandTableFile));
        Assert.Contains(game.LogLines, line => line.StartsWith("No level has 16 rated plays", StringComparison.Ordinal));
    }

    /// <summary>Plays of one level in the rated catalogue, of sizes 1 up to <paramref name="count"/>.</summary>
    void RatePlays(int count)
    {
        foreach (var size in Enumerable.Range(1, count))
        {
            // The plays differ in name and size alone, so size decides their band.
            var play = Document.Of(
                $"p{size}", ("levelName", "1_CASTLE"), ("savedName", $"p{size}"), ("size", size), ("moves", 3),
                ("playTime", 9.5f), ("randomIndex", 1));
            game.Do(() => CloudStore.Write(CloudFolders.RatedPlays, play));
        }
    }

    /// <summary>The more moves, the larger the file.</summary>
    void WritePlay(string name, int moves)
    {
        // Seeding with the number of moves gives the same file on every run. Random positions
        // hardly compress, so 50 samples for each move keep the sizes in the order of the moves.
        var random = new Random(moves);
        var samples =
            Enumerable.Range(0, 50 * moves).Select(_ => new BallTransform(new(random.NextSingle()), Vector3.Zero));
        SafeFile.Replace(
            Path.Combine(folder, name), PlayFile.Encode(new AllData { moves = moves, ballTransforms = [.. samples] }));
    }
}

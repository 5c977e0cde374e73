/*
 * Takes the catalogue tools through their full path: a command writes to a data folder, and a game
 * started on that folder must see the result. Coupons are made and redeemed; a recorded play is
 * copied, uploaded, downloaded, filed, rated, packaged, raced against and deleted. The steps of
 * the play test depend on each other, since each reads what an earlier one left in the shared
 * temporary folder.
 */
namespace Quorvel.Journeys;

public sealed class CatalogueToolsJourney : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case gets its own folder and
    /// Dispose removes it.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-tools-");

    string Data => In("data");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACouponMadeWithTheToolIsRedeemedInTheGame(bool noBackend)
    {
        // The coupon must be stored before the game starts, and both must use the same data
        // folder.
        DevCommand.Succeed("coupon", "--data", Data, "--code", "HELLO", "--coins", "700", "--filter", "Tennis",
            "--store");
        using var game = GameDriver.AtMenu(new DriverOptions { DataFolder = Data, NoBackend = noBackend });
        var coins = game.Read(() => ScoreManager.i.GetCoins());

        game.TapWhenReady("Settings");
        game.Redeem("HELLO");

        Assert.Equal(coins + 700, game.Read(() => ScoreManager.i.GetCoins()));
        // The lookup yields null when the item is missing, and Assert.True fails on null as well
        // as on false.
        Assert.True(game.Read(() => ItemsManager.i.GetItemByName("Tennis", RewardType.Ball)?.isUnlocked));
    }

    [Theory]
    [InlineData("No item's name holds \"zzz\"", "--coins", "5", "--filter", "zzz")]
    [InlineData("Every item's name holds", "--coins", "5", "--filter", "")]
    [InlineData("The coupon grants nothing", "--uses", "3")]
    public void ACouponThatWouldGrantNothingOrAFilterThatPicksNothingOrAllIsRefused(string error, params string[] options)
    {
        var (exitCode, output) = DevCommand.Run(["coupon", "--data", Data, "--code", "ODD", "--store", .. options]);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(error, output);
        // The coupon must not be printed either, although the command was told to store it.
        Assert.DoesNotContain("\"couponName\"", output);
    }

    [Fact]
    public void RecordedPlaysGoToTheCloudAndBackBecomeOpponentsAndAreDeleted()
    {
        const string Level = "1_CASTLE";
        var recorded = Record(Level);
        Directory.CreateDirectory(In("more"));
        // The loop makes one copy fewer than FewestPlays. The recording round has already put its
        // own play in the cloud, so the download further down finds exactly FewestPlays.
        for (var copy = 1; copy < PlayRating.FewestPlays; copy++)
            File.Copy(recorded, In($"more/{Level}_{copy}.bytes"));

        DevCommand.Succeed("upload-plays", "--data", Data, "--source", In("more"));
        DevCommand.Succeed("download-plays", "--data", Data, "--tour", "CASTLE", "--destination", In("new"));
        Assert.Equal(PlayRating.FewestPlays, Directory.GetFiles(In("new")).Length);

        DevCommand.Succeed("trade-plays", "--source", In("new"), "--path", In("filed"));
        DevCommand.Succeed("rate-plays", "--path", In("filed"), "--tours", "CASTLE");
        Assert.Contains($"{Level}_16", File.ReadAllText(In("filed/LevelData.json")));

        var filed = In($"filed/CASTLE/{Level}");
        DevCommand.Succeed("package-plays", "--data", Data, "--source", filed, "--destination", In("packages"),
            "--tour", "CASTLE");
        // The race loads the package from the cloud, so it has to run before the packages are
        // deleted.
        RaceAgainstThePackage(Level, PlayFile.Decode(File.ReadAllBytes(recorded))!);

        string[] deletion =
            ["delete-cloud-plays", "--data", Data, "--collection", CloudFolders.Packages, "--tour", "CASTLE"];
        // Without --yes the command only counts: the second call still selects 12 and deletes
        // them, and the third finds 0.
        Assert.Contains("12 selected", DevCommand.Succeed(deletion));
        Assert.Contains("12 selected", DevCommand.Succeed([.. deletion, "--yes"]));
        Assert.StartsWith("0 selected", DevCommand.Succeed(deletion));

        // One unreadable play among good ones must be enough to make the verification fail.
        File.WriteAllText(Path.Combine(filed, "damaged.bytes"), "no play");
        Assert.Equal(1, DevCommand.Run("verify-replays", "--source", filed).ExitCode);
    }

    string In(string name) => Path.Combine(folder.FullName, name);

    /// <returns>The copy of the play that recording mode leaves in the data folder.</returns>
    string Record(string level)
    {
        var recording = new DeveloperSwitches { RecordGame = true };
        using var game = new GameDriver(new DriverOptions
        {
            DataFolder = Data,
            Configure = options => options with { FirstScene = level, Developer = recording },
        });
        game.PlayRound();
        Assert.False(game.Read(() => FirebaseManager.i.hasError));
        // Assert.Single needs the data folder to hold exactly one .bytes file, so call this before
        // anything else puts plays there.
        return Assert.Single(Directory.GetFiles(Data, "*.bytes", SearchOption.AllDirectories));
    }

    void RaceAgainstThePackage(string level, AllData recorded)
    {
        using var game = new GameDriver(new DriverOptions
        {
            DataFolder = Data,
            Configure = options => options with { FirstScene = TestScenes.Workbench },
        });
        var loading = game.Read(() =>
        {
            // In a later round there are no matchmaking slots to fill.
            Datacontainer.i.nextLevel = 1;
            Datacontainer.i.GenerateEnemyNames();
            Datacontainer.i.DressOpponents();
            return Scenes.Root.Run(Datacontainer.i.LoadPlaysViaFirebase(level, PlayDifficulty.HARD, 1));
        });
        // The load runs inside the game and advances with its frames, so the test keeps the game
        // going until it is done.
        game.Until(() => loading.IsDone, "the package");

        // The round counter goes back to 0, undoing the 1 that was set just for loading.
        game.OpenLevel(level, data => data.nextLevel = 0);
        game.Until(() => GameManager.i.positions.Count == Standings.Opponents, "the ghosts");
        // The plays in the package are copies of one recording, so each ghost must repeat the same
        // moves.
        Assert.All(game.Read(() => GameManager.i.positions), ghost => Assert.Equal(recorded.moves, ghost.moves));
    }
}

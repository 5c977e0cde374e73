/*
 * Checks the tool that files new plays into numbered folders and rates them by difficulty, and the
 * saving of plays under names from outside. All folders lie within the game's data folder. The
 * plays are only zero bytes, so a file's length tells which play it was, and the rating goes by
 * length too.
 */
namespace Quorvel.Game.Tests;

public sealed class TradePlaysTests : IDisposable
{
    readonly GameDriver game = new(new() { NoBackend = true });
    readonly TradePlays tool;

    public TradePlaysTests() =>
        tool = new() { path = Path.Join(game.DataFolder, "plays"), untradedFolder = Path.Join(game.DataFolder, "new") };

    public void Dispose() => game.Dispose();

    [Fact]
    public void FilingNumbersOnNeverOverwritesAndCountsWhatItMovedBeforeAFailure()
    {
        // Number 1 is taken, so the two new castle plays become 2 and 3, and the file of length 1
        // must survive.
        Put($"{tool.path}/CASTLE/3_CASTLE/3_CASTLE_1.bytes", size: 1);
        // Here the tour part of the name is "..", which would lead out of the folder, so the play
        // stays where it is.
        Put($"{tool.untradedFolder}/1_..#a.bytes", size: 2);
        Put($"{tool.untradedFolder}/3_CASTLE_7#a.bytes", size: 3);
        Put($"{tool.untradedFolder}/3_CASTLE_8#b.bytes", size: 4);
        // Without a # the name is not filed either.
        Put($"{tool.untradedFolder}/3_CASTLE_9.bytes", size: 5);
        Put($"{tool.untradedFolder}/4_SNOW_1#c.bytes", size: 6);
        // A file named SNOW stands where the tour's folder should go, so filing the snow play
        // fails.
        Put($"{tool.path}/SNOW", size: 0);

        game.Do(tool.Trade);

        var filed = Enumerable.Range(1, 3).Select(number => PlayPaths.File(tool.path, "3_CASTLE", number));
        Assert.Equal([1, 3, 4], filed.Select(file => new FileInfo(file).Length));
        // The level file must count the castle plays although the run also met a failure.
        Assert.Equal([("3_CASTLE", 3)], tool.GetLevelJson()!.levelInfo.Select(l => (l.levelName, l.playsCount)));
        // The two refused names and the snow play remain.
        Assert.Equal(3, Directory.GetFiles(tool.untradedFolder).Length);
        Assert.StartsWith("Could not create a directory", Assert.Single(game.Errors));
    }

    [Fact]
    public void TheLongestPlaysAreRatedEasiestAndALevelWithTooFewIsLeftOut()
    {
        // Seventeen plays make four groups of four from the longest down and one of the single
        // play left. The hardest full group is therefore 2 to 5, with play 1 alone behind it.
        for (int number = 1; number <= 17; number++)
            Put(PlayPaths.File(tool.path, "1_SNOW", number), size: number);
        // One play is too few for rating, so this level must be missing from the index although
        // the dictionary lists it.
        Put(PlayPaths.File(tool.path, "2_SNOW", 1), size: 1);
        tool.levelDictionarie.AddPair(new(Tour.SNOW, 2));

        game.Do(tool.RatePlays);

        var index = tool.GetLevelJsonAll()!;
        var hard = game.Read(() => index.GetRandomPlayNames("1_SNOW", PlayDifficulty.HARD))!;
        Assert.Equal(["1_SNOW_2", "1_SNOW_3", "1_SNOW_4", "1_SNOW_5"], hard.Order());
        var rated = Assert.Single(index.wholeLevelData).levelDifficultyDatas;
        Assert.Equal([4, 4, 4, 4, 1], rated.Select(group => group.playCount));
    }

    /// <summary>
    /// Dots, slashes, backslashes, colons and asterisks each become one underscore: the six
    /// characters of ../../ turn into six underscores, and no folder is left in the name.
    /// </summary>
    [Theory]
    [InlineData("3_CASTLE_4*session", "3_CASTLE_4_0.bytes")]
    [InlineData("../../up", "______up_0.bytes")]
    [InlineData(@"C:\windows\x", "C__windows_x_0.bytes")]
    public void ANameFromTheCloudStaysInsideTheFolder(string name, string file)
    {
        new RewindController().SavePlayLocally([1], name, tool.untradedFolder);
        Assert.Equal([Path.Join(tool.untradedFolder, file)], Directory.GetFiles(tool.untradedFolder));
    }

    static void Put(string file, int size) => SafeFile.Replace(file, new byte[size]);
}

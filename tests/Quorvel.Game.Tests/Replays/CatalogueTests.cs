/*
 * Checks how recorded plays are split into difficulty bands, how levels are ordered and how the
 * catalogue is read from and written to JSON.
 */
namespace Quorvel.Game.Tests;

public class CatalogueTests
{
    /// <summary>
    /// Record k has size 100k, k moves and 1.5k seconds, so every limit can be traced to its
    /// record.
    /// </summary>
    static TourLevelData Level(int records) => new("1_SNOW",
        [.. Enumerable.Range(1, records).Select(k => new ReplayData("1_SNOW", $"p{k}", 100 * k, k, 1.5f * k, 0))]);

    [Fact]
    public void BandsLeaveNoGapsAndTheRestMakesAFifth()
    {
        Assert.Null(Level(15).SetPlayInfos());
        Assert.Equal(4, Level(16).SetPlayInfos()!.Count);

        // Eighteen records give four bands of four, largest first, and a fifth of two. Records 15
        // to 18 form the first, whose lower limit of 1400 is the size of record 14, the top of the
        // next band. The outer limits are widened to 0 and 1,000,000, so no size falls outside.
        var bands = Level(18).SetPlayInfos()!;
        Assert.Equal(
            [(1400, 1_000_000), (1000, 1400), (600, 1000), (0, 600), (100, 200)],
            bands.Select(band => ((int)band.minSize, (int)band.maxSize)));
        Assert.Equal([(14, 100), (10, 14), (6, 10), (0, 6), (1, 2)], bands.Select(b => (b.minMoves, b.maxMoves)));
        Assert.Equal((21f, 10_000f), (bands[0].minPlayTime, bands[0].maxPlayTime));
    }

    [Fact]
    public void LevelsAreOrderedByNameWithFourToursLast()
    {
        string[] ordered = ["1_SNOW", "2_CASTLE", "3_STEAMPUNK", "1_HOBBIT", "2_HOBBIT", "1_FANTASY", "1_INDIAN"];
        // Reversed input makes the sort do the work; 1_HOBBIT must come after 3_STEAMPUNK despite
        // its lower number.
        var catalogue = new AllLevelData([.. ordered.Reverse().Select(name => new LevelData(name, 1))]);
        catalogue.OrderLevelData();
        Assert.Equal(ordered, catalogue.levelInfo.Select(level => level.levelName));
    }

    [Fact]
    public void JsonToleratesMissingAndUnknownMembersAndKeepsItsLayout()
    {
        var catalogue = CatalogueJson.Read<AllLevelData>("""{"levelInfo": [{"levelName": "3_CASTLE", "extra": 1}]}""");
        // The unknown member is dropped, the missing count is written as 0, and the text ends with
        // a newline.
        Assert.Equal("""
            {
                "levelInfo": [
                    {
                        "levelName": "3_CASTLE",
                        "playsCount": 0
                    }
                ]
            }

            """, CatalogueJson.Write(catalogue));
        Assert.Null(CatalogueJson.Read<AllLevelData>("{\"levelInfo\": ["));
    }
}

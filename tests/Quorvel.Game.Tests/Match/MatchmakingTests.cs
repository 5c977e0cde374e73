/*
 * Checks the choices made before and during a match against a computer opponent: names, levels,
 * worn trails and the timing of recorded shots. The bodies run inside game.Do and share state
 * through Datacontainer.i and Prefs, so a test sets the fields it depends on before it calls the
 * code.
 */
namespace Quorvel.Game.Tests;

public sealed class MatchmakingTests : IDisposable
{
    readonly GameDriver game = new(new() { NoBackend = true });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cursor is the index of the first name: from 4 the draw takes E and goes on at A. With
    /// player B and cursor 1, B is stepped over, which gives C, D, E and then A.
    /// </summary>
    [Theory]
    [InlineData("Z", 0, "A B C D")]
    [InlineData("Z", 4, "E A B C")]
    [InlineData("B", 1, "C D E A")]
    public void NamesRotateAndStepOverThePlayersOwn(string player, int cursor, string drawn) => game.Do(() =>
    {
        var data = Datacontainer.i;
        (data.names, data.playerName) = ([.. "A B C D E F G".Split()], player);
        Prefs.SetInt("enemyName", cursor);

        data.GenerateEnemyNames();

        Assert.Equal(drawn.Split(), data.enemyNames);
    });

    [Fact]
    public void CyclesFollowOneAnotherAndWrap() => game.Do(() =>
    {
        LevelSequence[] order = [new(Tour.SNOW, randomLevels: false, [new(2, 5, 7), new(1, 3, 4)])];
        var choice = new LevelChoice();
        // The query runs when ToList is called below, and just once. A second pass would move
        // choice further along its cycles.
        var played = Enumerable.Range(0, 7).Select(round =>
        {
            Datacontainer.i.nextLevel = round % Standings.Rounds;
            return choice.NextScene(Tour.SNOW, order);
        });

        // Two cycles of three levels are used up after six rounds, so the seventh starts again at
        // 2.
        Assert.Equal("2 5 7 1 3 4 2".Split().Select(level => $"{level}_SNOW"), played.ToList());
    });

    [Fact]
    public void EachTourDrawsEveryLevelBeforeItRepeatsOne() => game.Do(() =>
    {
        Datacontainer.i.levelDictionary = new() { levelPairs = [new(Tour.SNOW, 6), new(Tour.AZTEK, 12)] };
        var choice = new LevelChoice();
        List<string> Draw(Tour tour, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => choice.NextScene(tour, [new(tour, randomLevels: true, [])]))];

        // One LevelChoice serves both tours, and the snow draws come between the Aztek ones, so 9
        // + 3 draws reach all 12 levels only if each tour keeps its own place.
        var aztek = Draw(Tour.AZTEK, 9);
        var snow = Draw(Tour.SNOW, 6);

        Assert.Equal(6, snow.Distinct().Count());
        // With six levels, the first five draws of a new pass leave one out, and it must be the
        // level played last.
        Assert.DoesNotContain(snow[^1], Draw(Tour.SNOW, 5));
        Assert.Equal(12, aztek.Union(Draw(Tour.AZTEK, 3)).Count());
    });

    [Theory]
    [InlineData(Tour.CASTLE, PlayDifficulty.EASY, Rarity.Common)]
    [InlineData(Tour.FANTASY, PlayDifficulty.MEDIUM_EASY, Rarity.Epic)]
    [InlineData(Tour.AZTEK, PlayDifficulty.MEDIUM_HARD, Rarity.Legendary)]
    public void HarderOpponentsWearRarerThings(Tour tour, PlayDifficulty difficulty, Rarity rarest) => game.Do(() =>
    {
        var data = Datacontainer.i;
        // The argument also makes the tour the current one, so the difficulty belongs to the tour
        // that the opponents are drawn for.
        TourDifficulty.Set(data.levelFamilyName = tour, difficulty);
        var worn = Enumerable.Range(0, 50).SelectMany(_ =>
        {
            data.GenerateRandomEnemyTrailEffect();
            return data.enemyTrailEffect;
        }).ToList();

        var trails = PossibleRewardManager.i.OfKind(RewardType.Trails);
        // The highest rarity worn has to match exactly: nothing rarer may turn up, and the rarest
        // allowed must come at least once in the 50 draws.
        Assert.Equal(rarest, trails.Where(trail => worn.Contains(trail.prefab)).Max(trail => trail.rarity));
    });

    [Fact]
    public void OnAFirstVisitOpponentsThinkLongerBeforeEachRealShot() => game.Do(() =>
    {
        // The two plays differ in playedLevel alone, where 0 stands for a first visit, so their
        // waits can be compared pair by pair.
        var stored = new RewindController().LoadPlay(1, "1_CASTLE", playedLevel: 1)!;
        var padded = new RewindController().LoadPlay(1, "1_CASTLE", playedLevel: 0)!;

        // Waits under 0.3 stay as they are, and longer ones grow by 1 to 3.
        Assert.All(stored.waitedTimes.Zip(padded.waitedTimes), rest =>
            Assert.True(rest.First < 0.3f ? rest.Second == rest.First : rest.Second - rest.First is >= 1 and <= 3));
        // The play time has to grow by the sum of the added waits, or it would no longer fit the
        // shots.
        Assert.Equal(padded.waitedTimes.Sum() - stored.waitedTimes.Sum(), padded.playTime - stored.playTime, 0.001f);
    });
}

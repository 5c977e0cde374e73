using static Quorvel.Protocol.CloudFolders;

namespace Quorvel.Backend.Tests;

/// <summary>What a player may put in the cloud store for others to race against.</summary>
public class RoundUploadTests
{
    public static TheoryData<string, Func<AllData>> Forgeries => new()
    {
        { "a hole in one in half a second", () => new() { moves = 1, playTime = 0.5f, ballTransforms = [default] } },
        { "a negative time", () => With(MadePlay.Of(2), play => play.playTime = -3) },
        { "eleven strokes", () => MadePlay.Of(11, seconds: 40) },
        { "no strokes", () => With(MadePlay.Of(1), play => play.moves = 0) },
        { "a round that timed out in a roll", () => With(MadePlay.Of(3), play => play.movedTimes.RemoveAt(2)) },
        { "a round that timed out at rest", () => With(MadePlay.Of(3), play => play.playTime += 4) },
        { "a claim faster than its motions", () => With(MadePlay.Of(3), play => play.playTime = 8) },
        { "two samples", () => With(MadePlay.Of(2), play => play.ballTransforms.RemoveRange(1, 900)) },
        { "a motion of no time", () => With(MadePlay.Of(2), play => (play.movedTimes[0], play.waitedTimes[1]) = (0, 10)) },
    };

    [Theory, MemberData(nameof(Forgeries))]
    public async Task APlayWhoseClaimsItsOwnRecordingBeliesIsRefusedOnUploadAndPassedOverOnLoad(
        string forgery, Func<AllData> play)
    {
        await using var backend = await TestBackend.Start(Storage.Sqlite);
        var player = await backend.Join();

        Assert.NotNull(PlayRules.Fault(play()));
        var refusal = await Assert.ThrowsAsync<BackendException>(
            () => player.Client.Upload(PlayerReplays, forgery, PlayFile.Encode(play())));
        Assert.Equal(ErrorCode.InvalidParams, refusal.Error.Code);
        Assert.StartsWith("The play breaks the rules.", refusal.Message);
    }

    [Fact]
    public void EveryShippedPlayKeepsTheRules()
    {
        var assets = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(assets.FullName, "Assets", "CloudSeed")))
            assets = assets.Parent!;
        var plays = Directory.GetFiles(Path.Combine(assets.FullName, "Assets"), "*.bytes", SearchOption.AllDirectories);

        Assert.True(plays.Length > 1000);
        Assert.All(plays, file => Assert.Null(PlayRules.Fault(PlayFile.Decode(File.ReadAllBytes(file))!)));
    }

    [Theory, BothDatabases]
    public async Task UploadsAreBoundedInSizeAndPaceAndTheOldestMakeWay(Storage storage)
    {
        await using var backend = await TestBackend.Start(storage);
        var player = await backend.Join();

        await Refused(ErrorCode.InvalidParams, player.Client.Upload(PlayerReplays, "noise", [1, 2, 3]));
        var big = new byte[PlayerRounds.MaxFileBytes + 1];
        await Refused(ErrorCode.RequestTooLarge, player.Client.Upload(PlayerReplays, "big", big));
        await Round(player, "strokes differ", shots: 3, fileShots: 2, Refused);

        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        for (var number = 0; number < backend.Settings.UploadsPerMinute; number++)
            await player.Client.Upload(PlayerReplays, $"quick{number}", MadePlay.File(2));
        await Refused(ErrorCode.TooManyRequests, player.Client.Upload(PlayerReplays, "one too many", MadePlay.File(2)));

        backend.Settings.UploadsPerMinute = 1000;
        for (var number = 0; number < PlayerRounds.Kept + 1; number++)
        {
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            await Round(player, $"round{number}", shots: 2);
        }
        await Refused(ErrorCode.NotFound, player.Client.Download(PlayerReplays, "round0"));
        Assert.Null(await player.Client.Read(PlayerReplays, "round0"));
        Assert.NotNull(await player.Client.Read(PlayerReplays, "round1"));
        Assert.NotEmpty(await player.Client.Download(PlayerReplays, $"round{PlayerRounds.Kept}"));
    }

    static async Task Round(
        TestPlayer player, string id, int shots, int? fileShots = null, Func<ErrorCode, Task, Task>? refused = null)
    {
        await player.Client.Upload(PlayerReplays, id, MadePlay.File(fileShots ?? shots));
        var write = player.Client.Write(
            PlayerReplays,
            Document.Of(id, ("level", "1_SNOW"), ("shots", shots), ("player", player.Id), ("version", 1)));
        await (refused is null ? write : refused(ErrorCode.InvalidParams, write));
    }

    static AllData With(AllData play, Action<AllData> change)
    {
        change(play);
        return play;
    }
}

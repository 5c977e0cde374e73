/*
 * Drives a game at its menu against a network object, and checks how ReplayDataManager walks
 * through the plays that other players uploaded. Share fills the backend through a client of its
 * own, Load runs one load to its end, and the tests compare the moves, names and ball points that
 * come back. The network counts operations and can lose the answers of a chosen one, which is how
 * failures are staged. xUnit builds the class anew for each test, so no walk carries over from one
 * test to another.
 */
namespace Quorvel.Journeys;

public sealed class PlayerReplayTests : IDisposable
{
    const string Level = "3_SNOW";

    readonly Network network = new();
    readonly GameDriver game;

    public PlayerReplayTests() => game = GameDriver.AtMenu(network.Behind());

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task LoadsWalkThroughTheOthersPlaysAndEachUseGetsAWholeCopy()
    {
        await Share("Anna", [.. Enumerable.Range(1, 6).Select(shots => MadePlay.File(shots))]);
        // The player's own play has nine moves, and no 9 turns up in either load below: own plays
        // are not served back.
        game.Do(() => ReplayDataManager.I.UploadReplay(Level, "", MadePlay.Of(9)));
        game.Wait(0.2f);

        var first = Load();
        Assert.Equal([1, 2, 3, 4], first.Select(found => found.replay.moves));
        // The name comes only with the first of a player's plays in a load; the other three have
        // none.
        Assert.Equal(["Anna", null, null, null], first.Select(found => found.player?.name));
        // Plays 1 and 2 come again in the second load, so emptying the lists handed out here would
        // show there if the manager gave out its own copy.
        first.ForEach(found => found.replay.ballTransforms.Clear());

        var second = Load();
        // After 5 and 6 the walk starts over at 1 and 2 to fill the four places.
        Assert.Equal([5, 6, 1, 2], second.Select(found => found.replay.moves));
        Assert.All(second, found => Assert.Equal(
            MadePlay.Of(found.replay.moves).ballTransforms.Count, found.replay.ballTransforms.Count));
        // Eight plays were handed out for six downloads, so the repeated 1 and 2 were not fetched
        // again, and Anna's profile was read once for both loads.
        Assert.Equal((6, 1), (network.Count("DownloadFile"), network.Count("ReadDocument")));

        // Share marks its plays as version 1, so none fits the level once it stands at 2.
        game.Do(() => ReplayDataManager.I.levelVersions[Level] = 2);
        Assert.Empty(Load());
    }

    [Fact]
    public async Task BrokenPlaysAreLeftOutAndAFailedQueryEndsTheLoad()
    {
        var quick = new AllData { moves = 1, playTime = 0.5f, ballTransforms = [new(Vector3.One, Vector3.Zero)] };
        var unfinished = MadePlay.Of(3);
        // Takes out the third moved time, so the play has fewer of them than moves.
        unfinished.movedTimes.RemoveAt(2);
        await Share(
            "Anna", [1, 2, 3], PlayFile.Encode(quick), PlayFile.Encode(unfinished), MadePlay.File(-5),
            MadePlay.File(7));

        // Five files went up, the first of them three bytes that are no play; Single fails if any
        // besides the one of seven moves gets through.
        Assert.Equal(7, Load().Single().replay.moves);
        Assert.Contains($"There is no requested amount of replays for level {Level} and EASY difficulty.", game.Errors);

        network.LoseAnswers("QueryDocuments");
        Assert.Empty(Load());
        Assert.Contains("Replay load failed: Lost.", game.LogLines);
    }

    [Fact]
    public void TheServiceIsOffFromAFailedProfileUpdateUntilALaterLoginSucceeds()
    {
        // The failing login must come first: the second pass then shows the same game recovering,
        // once Clear has lifted the loss set up by the first.
        foreach (var works in new[] { false, true })
        {
            network.Answers.Clear();
            if (!works)
                network.LoseAnswers("WriteDocument");
            game.Finish(() => PFLogin.I.LoadPlayerData());
            game.Wait(0.1f);
            Assert.Equal(works, game.Read(() => ReplayDataManager.I.UsePlayerReplays));
        }
    }

    /// <summary>
    /// Each call goes on from where the last one stopped, so the order of loads within a test
    /// matters.
    /// </summary>
    List<ReplayDataManager.ReplayData> Load() =>
        game.Finish(() => ReplayDataManager.I.LoadNextReplays(Level, PlayDifficulty.EASY, replaysOnly: false)).Value!;

    /// <summary>
    /// Another player uploads these files, one after the other. They have the operator's key, so that what a server
    /// refuses from players, and may hold from before it did, reaches the game too.
    /// </summary>
    async Task Share(string name, params byte[][] files)
    {
        var client = new BackendClient(network.Backend, $"the device of {name}", Network.OperatorKey);
        var id = (await client.LogInWithDevice()).PlayFabId;
        await client.Call(Api.UpdateUserTitleDisplayName, new(name));
        var looks = ItemCatalogue.BuiltIn.Defaults.Select(
            item => (CloudDocuments.ProfileFields[item.Kind], (object?)item.Name));
        await client.Call(Api.WriteDocument, new(CloudFolders.Profiles, Document.Of(id, [("name", name), .. looks])));
        foreach (var (number, file) in files.Index())
        {
            // The document says 3 shots whatever its file holds, so the moves that the tests
            // compare can only come from the file.
            var play = Document.Of(
                $"{name}{number}", ("level", Level), ("shots", 3), ("club", ""), ("player", id), ("version", 1));
            await client.Call(Api.UploadFile, new(new(CloudFolders.PlayerReplays, play.Id), file));
            await client.Call(Api.WriteDocument, new(CloudFolders.PlayerReplays, play));
            game.Frame();
        }
    }
}

/*
 * Follows recorded rounds on their way to becoming opponents: replayed as a ghost, uploaded and
 * matched again, shown under a name, and kept as a file. Where the opponents matter, the tests put
 * staged plays or profiles into the shared match data before the level opens, and then read the
 * result from the scene, the screen texts or the disk.
 */
using static Quorvel.Journeys.Staging;

namespace Quorvel.Journeys;

public class GhostTests
{
    [Fact]
    public void ARecordedRoundReplayedAsAGhostTakesTheSamePathAndDropsAtItsTime()
    {
        const string level = "1_CASTLE";
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.UntilMatched();
        game.Data.loadedPlays = [.. Slow(3, 3, 3, 3)];
        game.OpenLevel(level, _ => { });
        game.Bot = new GolfBot(game, Skill.Beginner);
        Assert.True(game.Bot.HoleOut());
        var (lies, holedAt) = (game.Bot.Visited.ToList(), game.Read(() => GameManager.i.playedTime));
        // Going through the file format and back means that the ghost replays what a stored play
        // would hold.
        var play = PlayFile.Decode(PlayFile.Encode(game.Read(() => RewindController.i.TakePlay())))!;
        // The loop below starts at the second stroke, so a hole in one would compare nothing.
        Assert.True(play.moves > 1);

        game.OpenLevel(level, data => data.loadedPlays = [play, .. Enumerable.Repeat(Play(3, 200), 3)]);
        var ghost = game.Read(() => Scenes.Find<RewindObject>()!);
        // The bot's list holds the place that each stroke was played from. When the ghost's count
        // reaches 2, it should still be close to entry 1, where the first stroke left the ball.
        for (int shot = 2; shot <= play.moves; shot++)
        {
            game.Until(() => ghost.shots == shot, $"the ghost's shot {shot}");
            Assert.InRange(Vector3.Distance(lies[shot - 1], ghost.Node.Position), 0, 0.8f);
        }
        // The ghost's collider is switched off as it drops, which makes it the sign to wait for.
        game.Until(() => !ghost.Node.Get<Collider>()!.Enabled, "the ghost to drop");

        Assert.Equal(holedAt, game.Read(() => GameManager.i.matchTime), tolerance: 0.3f);
        Assert.Equal(lies.Count, ghost.shots);
        Assert.Equal(holedAt, play.playTime, tolerance: 0.05f);
    }

    [Fact]
    public void AnUploadedRoundComesBackAsAnOpponentUnderANameOfItsOwn()
    {
        using var game = GameDriver.AtMenu();

        // In this mode the service hands players their own plays too.
        game.Do(() => ReplayDataManager.I.mode = ReplayDataManager.Mode.Testing);
        (game.Data.loadSpecificLevel, game.Data.specificLevelString) = (true, ["1_CASTLE"]);
        game.TapWhenReady("Play");
        // This first round is the one that is uploaded; the matching after it should bring it back
        // in the first slot, recognised by its stroke count.
        int strokes = game.PlayAgainst(Slow(3, 3, 3, 3));
        game.UntilMatched();

        Assert.Equal($"(you) {game.Data.playerName}", game.Data.enemyNames[0]);
        Assert.Equal(strokes, game.Data.loadedPlays[0].moves);
        Assert.Equal(Standings.Opponents, game.Data.loadedPlays.Count);
    }

    [Fact]
    public void ProfilesFromOtherPlayersCannotShareANameLackAnAvatarOrWriteMarkup()
    {
        const string name = "<size=300>Big<sprite=1>";
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.UntilMatched();
        game.Do(() =>
        {
            var profile = new ReplayDataManager.PlayerData("id", name, "no such", "no such", "", "", "");
            // The same profile goes into two slots to force a clash of names.
            Datacontainer.i.DressAs(profile, slot: 0);
            Datacontainer.i.DressAs(profile, slot: 1);
        });
        game.EnterLevel(Hasty());
        game.UntilGo();
        game.Wait(0.5f);
        // The tags must appear as plain characters, which shows that they were not taken as
        // markup.
        Assert.Contains($"0\n{name}", game.Texts);

        game.UntilMatched();
        Assert.Contains(name, game.Texts);
        Assert.Contains($"(2) {name}", game.Texts);
        // Standings are told apart by name, so a shared one would leave fewer distinct rows than
        // participants.
        Assert.Equal(Standings.Participants, game.Data.roundEndPositions.DistinctBy(total => total.name).Count());
    }

    [Theory]
    [InlineData(true, "Saving locally", "plays/CASTLE/1_CASTLE")]
    [InlineData(false, "File uploaded", "SavedPlays/CASTLE/1_CASTLE")]
    public void RecordingModeKeepsTheRoundAsAPlay(bool saveLocally, string state, string folder)
    {
        using var game = GameDriver.AtMenu(new() { Configure = options => options with { OperatorKey = "key" } });
        game.OpenLevel("1_CASTLE", data => (data.recordGame, data.saveLocally) = (true, saveLocally));
        // The controller comes with the level, so its folder can be set only now, and it must be
        // set before the round ends and is written.
        game.Do(() => RewindController.i.path = Path.Join(game.DataFolder, "plays"));
        Assert.True(game.Bot.HoleOut());
        // Read while the ball is still in the scene, before the game moves on to loading.
        int strokes = game.Ball!.Strokes;
        game.Until(state);
        game.UntilScene("Loading");

        string file = Assert.Single(Directory.GetFiles(Path.Join(game.DataFolder, folder)));
        Assert.Equal(strokes, PlayFile.Decode(File.ReadAllBytes(file))!.moves);
    }
}

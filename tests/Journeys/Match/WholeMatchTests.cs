/*
 * Plays matches from the menu through rounds to the result table, and through the ways a match can
 * stop early. Staging replaces the matched opponents' plays with chosen strokes and finishing
 * times, so expected totals, ties and time-outs can be worked out beforehand. A test then lets the
 * bot play, places the ball in the hole or does nothing, and reads the outcome from the result
 * table, the coins and the saved counters.
 */
using static Quorvel.Journeys.Staging;

namespace Quorvel.Journeys;

public class WholeMatchTests
{
    [Fact]
    public void ThreeRoundsAddUpToThePlacesOfTheResult()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");

        // Slow gives finishing times of 60, 61, 62 and 63 seconds, which leaves the bot time to
        // hole first.
        int first = game.PlayAgainst(Slow(40, 20, 25, 25));
        var (player, names) = (game.Data.playerName, game.Data.enemyNames);
        game.UntilMatched();
        Assert.Equal([player, names[1], names[2], names[3], names[0]], TableRows(game).Select(row => row.Name));
        Assert.Equal([first, 20, 25, 25, 40], TableRows(game).Select(row => row.Total));
        // The two ghosts with 25 strokes tie and are told apart by markers 1 and 2; rows without a
        // tie give an empty marker.
        Assert.Equal(["", "", "1", "2", ""], TableRows(game).Select(row => row.TieMarker));

        // Operands are evaluated from left to right, so round two is played before round three.
        // The ghosts end on 40+1+1=42, 20+1+1=22, 25+30+1=56 and 25+9+9=43, and the player comes
        // first only with a total that ranks ahead of 22.
        int total = first + game.PlayAgainst(Slow(1, 1, 30, 9)) + game.PlayAgainst(Slow(1, 1, 1, 9));
        game.UntilScene("MainMenu");
        game.Wait(1);

        Assert.Equal([player, names[1], names[0], names[3], names[2]], TableRows(game).Select(row => row.Name));
        Assert.Equal([total, 22, 42, 43, 56], Standings.Ranked(game.Data.roundEndPositions).Select(each => each.moves));
        Assert.Equal(3, game.IntPref("Levels_played"));
    }

    [Fact]
    public void AtTheTimeOutTheUnfinishedScoreTwoMoreThanTheMostStrokes()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.EnterLevel(Hasty());

        game.Until("10");
        // The ghosts finish at 2, 3 and 4 seconds, and the third finish starts the countdown.
        Assert.Equal(4, game.Read(() => GameManager.i.matchTime), tolerance: 0.1f);
        // The fourth ghost's play has the most strokes, 9, and two more make 11, although the
        // player has not struck the ball.
        game.Until("You finish with 11 shots");
        game.Wait(1);
        Assert.False(game.Ball!.CanShoot);
        game.UntilMatched();

        var (player, names) = (game.Data.playerName, game.Data.enemyNames);
        Assert.Equal(
            [(names[0], 4), (names[1], 5), (names[2], 5), (player, 11), (names[3], 11)],
            TableRows(game).Select(row => (row.Name, row.Total)));
    }

    [Fact]
    public void AHoledPlayerIsTheThirdFinisherAndEveryUnfinishedGhostScoresTheMostPlusTwo()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        // Finishing times of 100 and 101 seconds keep the last two ghosts out, so the player must
        // supply the third finish.
        game.EnterLevel(Play(4, 2), Play(5, 3), Play(7, 100), Play(9, 101));
        game.Until(() => GameManager.i.Finishers == 2, "two ghosts to finish");
        game.Strike(8);
        // The strike counts one stroke and the ball is then put at the hole, which gives the
        // player a total of exactly 1.
        game.Do(() => BallController.i.PlaceAt(GameManager.i.hole!.Position));
        game.Until(() => GameManager.i.isInHole, "the hole-in");
        var holedAt = game.Read(() => GameManager.i.matchTime);

        game.Until("10");
        Assert.InRange(game.Read(() => GameManager.i.matchTime) - holedAt, 0, 0.5f);
        game.UntilMatched();

        var (player, names) = (game.Data.playerName, game.Data.enemyNames);
        // Both unfinished ghosts get 9+2=11, even the one whose own play has only 7 strokes.
        Assert.Equal(
            [(player, 1), (names[0], 4), (names[1], 5), (names[2], 11), (names[3], 11)],
            TableRows(game).Select(row => (row.Name, row.Total)));
    }

    [Fact]
    public void AHoledPlayersRoundEndsOnlyOnceTheLastGhostHasFinished()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.EnterLevel(Play(3, 20), Play(3, 21), Play(4, 22), Play(5, 23));
        game.UntilGo();
        game.Strike(8);
        game.Do(() => BallController.i.PlaceAt(GameManager.i.hole!.Position));

        game.Until(() => UIManager.i.ended, "the end of the round", patience: 40);
        // The last ghost finishes at 23 seconds, two seconds after the third finisher, so the
        // round ends on that finish and not on the countdown, as endedTime confirms.
        Assert.InRange(game.Read(() => GameManager.i.matchTime), 23, 23.5f);
        Assert.False(game.Read(() => UIManager.i.endedTime));
    }

    [Fact]
    public void ABallThatDropsJustAfterTheTimeOutCountsAsHoled()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.EnterLevel(Hasty());
        game.Until(() => GameManager.i is { Finishers: 3, timeLeft: < 1 }, "the last second");
        game.Strike(8);
        game.Until(() => UIManager.i.timeLeftFlag, "the time-out");
        // The ball must reach the hole after the time-out flag is up and before the scene changes;
        // a total of 1 instead of 11 shows that it still counted.
        game.Do(() => BallController.i.PlaceAt(GameManager.i.hole!.Position));
        game.UntilMatched();

        Assert.Equal([1, 4, 5, 5, 11], TableRows(game).Select(row => row.Total));
        Assert.Single(game.Sounds, "holeInOne");
    }

    [Fact]
    public void ThePauseWindowKeepsDragsFromTheBallAndCanAbandonTheMatch()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.EnterLevel(Slow(3, 3, 3, 3));
        // Read once the fee is gone, so equality at the end means that abandoning the match
        // neither refunds it nor charges again.
        int afterFee = game.Coins;

        // Minimised during the intro, the game opens the window as soon as play begins.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Until("Continue");
        game.Wait(1);
        var ball = new Vector2(game.Ball!.ScreenX, game.Ball.ScreenY);
        game.Drag(ball, ball - new Vector2(0, 400), seconds: 0.5f);
        game.Tap("Music");
        game.PressKey(Key.Escape);
        game.Wait(1);
        // The drag would have been a stroke had it reached the ball, while the tap on Music did
        // reach the window and switched the setting to 0.
        Assert.Equal((0, 0), (game.Ball.Strokes, game.IntPref(PrefKeys.Music)));
        Assert.False(game.Shows("Abandon"));

        game.PressKey(Key.Escape);
        game.TapWhenReady("Abandon");
        game.UntilHomeWithoutResult();
        Assert.Equal(afterFee, game.Coins);
    }

    [Fact]
    public void ALinkLostAtTheStartOfTheSecondRoundEndsTheMatchUnpaid()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.EnterLevel(Hasty());
        int afterFee = game.Coins;
        // Nobody plays round one. Its countdown starts at the third ghost's finish, at 4 seconds,
        // and running out leads to the next matchmaking.
        game.UntilMatched();
        game.Until(() => LoadingManager.i.playingAnimation, "the curtain");
        game.EnterLevel(Slow(3, 3, 3, 3));

        game.SetLink(false);
        // Shortens the wait for a lost link to 1, so the game gives up on the round soon.
        game.Data.connectionLostWaitTime = 1;
        game.UntilScene("Loading");
        game.SetLink(true);

        game.UntilHomeWithoutResult();
        Assert.Equal(afterFee, game.Coins);
    }

    [Theory]
    [InlineData("cancelled", false)]
    [InlineData("cancelled", true)]
    [InlineData("three plays", false)]
    [InlineData("no plays in round two", true)]
    public void AMatchThatCannotTakePlaceIsRefundedOnce(string reason, bool noBackend)
    {
        using var game = GameDriver.AtMenu(new() { NoBackend = noBackend });
        int before = game.Coins;
        // Taken before Play, because a start grants uses that a refund has to take back.
        var uses = ConsumableUses(game);
        game.TapWhenReady("Play");
        game.UntilScene("Loading");
        Assert.True(game.Coins < before);

        if (reason == "cancelled")
        {
            game.TapWhenReady("CancelMatchmaking");
        }
        else if (reason == "three plays")
        {
            game.EnterLevel(Slow(3, 3, 3));
        }
        else
        {
            game.EnterLevel(Hasty());
            // Without arguments the second round is left with no plays at all, after the first has
            // run out by its countdown.
            game.EnterLevel();
        }

        // The player who called it off knows why; otherwise the game says.
        var calledOff = game.Read(() => LString.MATCH_CALLED_OFF.Translated());
        if (reason != "cancelled")
            game.Until(() => game.Texts.Contains(calledOff), "the reason");
        game.UntilHomeWithoutResult();
        // Exact equality also catches a second refund, which would leave more coins than before.
        Assert.Equal(before, game.Coins);
        Assert.Equal(uses, ConsumableUses(game));
    }

    /// <summary>The uses of each consumable that the player has chosen; a start grants one of each.</summary>
    static List<int> ConsumableUses(GameDriver game) => game.Read(() => Datacontainer.i.consumables
        .Select(consumable => BallController.GetConsumableUsesCount(consumable.consumableType)).ToList());

    /// <summary>
    /// Reads the table in its displayed order. A tie marker that is missing or inactive becomes an
    /// empty string, so both compare alike.
    /// </summary>
    static List<(string Name, int Total, string TieMarker)> TableRows(GameDriver game) => game.Read(() =>
        Scenes.Find<ResultTable>()!.Places
            .Select(row => (
                row.nameText.PlainText,
                row.Total,
                row.timePosition is { Active: true } ? row.timePositionText.Text : ""))
            .ToList());
}

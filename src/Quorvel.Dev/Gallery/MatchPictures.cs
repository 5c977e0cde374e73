/*
 * Plays through a match and takes pictures at moments counted in game seconds. Until finds a known
 * event, and the local Look adds a delay to it. Delays add up until the next Until, so changing
 * one also moves the pictures after it.
 */
namespace Quorvel.Dev;

/// <summary>A match on the first tour: a round played, one left to run out, the last, and the result.</summary>
sealed class MatchPictures : IGallerySet
{
    public string Name => "match";

    public void Walk(Viewer viewer)
    {
        using var game = GameDriver.AtMenu(viewer.Options);
        game.TapWhenReady("Play");
        game.UntilScene("Loading");
        Look("matchmaking", after: 1.9f);

        game.Until(() => GameManager.Exists, "the level");
        Look("intro", after: 1.2f);
        // Comes on top of the intro's 1.2 s, so about 4.3 s after the level exists.
        Look("ready", after: 3.1f);
        game.Until(() => BallController.i.CanShoot, "GO");
        Look("tee", after: 1.2f);

        // The drags are measured from the ball's place on screen: the first is about 328 long, the
        // second about 522. The pointer returns to the ball before it is released, and the real
        // stroke comes with the putt below.
        var ball = new Vector2(game.Ball!.ScreenX, game.Ball.ScreenY);
        game.Press(ball);
        game.MoveTo(ball + new Vector2(-70, -320));
        Look("aiming", after: 0.8f);
        game.MoveTo(ball + new Vector2(50, -520));
        Look("overpower", after: 0.8f);
        game.MoveTo(ball);
        game.Wait(0.1f);
        game.Release(ball);

        game.Tap("Pause");
        Look("pause", after: 0.5f);
        game.Tap("Continue");
        game.Putt();
        Look("roll", after: 0.5f);
        game.Bot.HoleOut();
        Look("hole-in", after: 0.6f);
        // The player has holed out, so more than two finishers means at least two others.
        game.Until(() => GameManager.i.Finishers > 2, "two more to finish");
        Look("round-table", after: 1.8f);

        game.UntilScene("Loading");
        Look("between-rounds", after: 1.6f);
        // Between rounds there may be no manager; the pattern is then false and the wait goes on.
        game.Until(() => GameManager.Instance is { matchTime: > 9 }, "the second round");
        game.Tap("Lob");
        game.Tap("Glitter");
        Look("ghosts", after: 0.2f);
        // Resets the ball directly, so no stroke has to leave the course.
        game.Do(() => GameManager.i.ResetBall(delay: 0));
        Look("out-of-bounds", after: 0.5f);
        game.Until(() => GameManager.i.timeLeft < 7.3f, "the countdown");
        Look("countdown", after: 0);
        game.Until(() => UIManager.i.timeLeftFlag, "the time-out");
        Look("time-out", after: 1);

        game.UntilScene("Loading");
        game.Until(() => GameManager.Exists, "the last round");
        game.PlayRound();
        game.UntilScene("MainMenu");
        Look("final-table", after: 8);

        void Look(string name, float after)
        {
            game.Wait(after);
            viewer.Look(game, name);
        }
    }
}

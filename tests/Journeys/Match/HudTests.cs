/*
 * Checks what a round's HUD shows by driving a running game: name labels, markers to the hole,
 * consumable buttons and standings. Two tests come through the menu and matchmaking, the other two
 * open a practice ground directly. Game state is reached through Read, Do or an entered App scope,
 * usually after a wait that lets the HUD catch up.
 */
using static Quorvel.Journeys.PracticeGround;
using static Quorvel.Journeys.Staging;

namespace Quorvel.Journeys;

public class HudTests
{
    [Fact]
    public void NoNameCoversTheBallOnTheTeeOrLeavesTheScreen()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.UntilMatched();
        // A row of wide letters stretches this label, so the edge and ball checks below meet an
        // extreme width.
        game.Data.enemyNames[0] = "WWWWWWWWWWWWWWWWWW";
        game.Until(() => GameManager.Instance is { matchTime: > 1 }, "the ghosts");
        var ball = game.BallOnScreen;

        using var scope = game.App.Enter();
        Assert.All(UIManager.i.nameTexts, label =>
        {
            var half = label.TextSize * label.LocalScale.X / 2;
            var middle = label.ScreenPosition + new Vector2(0, half.Y);
            var gap = Vector2.Abs(middle - ball) - half;
            // A gap is negative on an axis where label and ball overlap, so one clear axis is
            // enough: gaps of -50 and 70 pass, -50 and 40 fail.
            Assert.True(label.Active && Math.Max(gap.X, gap.Y) > 60);
            Assert.InRange(middle.X, half.X - 1, Screen.Width - half.X + 1);
        });
    }

    [Theory]
    [InlineData(15)]
    [InlineData(40)]
    public void OneMarkerShowsTheWayToTheHoleFromEverySideAndStaysOnTheScreen(float distance)
    {
        using var game = Open(() => Strip(new ResetPos { isHole = true }, distance));
        var hud = game.Read(() => UIManager.i);
        Widget[] markers =
            [hud.flagIndicator, hud.flagCompasIndicator, hud.flagCompasIndicatorLeft, hud.flagCompasIndicatorRight];

        for (int yaw = -170; yaw <= 170; yaw++)
        {
            game.Do(() => CameraController.i.Yaw = yaw);
            game.Wait(0.06f);

            var shown = Assert.Single(markers, marker => marker.Active);
            float x = game.Read(() => shown.ScreenPosition.X);
            Assert.InRange(x, 48, Screen.Width - 48);
            // Comparisons bind tighter than the equality, so a positive yaw needs a marker left of
            // the centre and a negative one needs the opposite. Within two degrees of straight
            // ahead either side passes.
            Assert.True(Math.Abs(yaw) < 3 || yaw > 0 == x < Screen.Centre.X);
        }
    }

    [Fact]
    public void TheGlitterCostsNothingAndAnActionWithoutUsesTurnsGrey()
    {
        using var game = Open();
        var hud = game.Read(() => UIManager.i);
        game.Tap("Glitter");
        game.Pull(0, -200);
        game.UntilPlayable();
        for (int hop = 0; hop < 2; hop++)
        {
            game.TapWhenReady("Hop");
            game.UntilPlayable();
        }

        game.Wait(0.1f);
        Assert.True(hud.glitter.Active);
        Assert.Equal(["0", "2", "2"], hud.consumableUsesText.Select(count => count.Text));
        Assert.Equal([true, false, false], hud.consumableActions.Select(button => button.Greyed));
    }

    [Fact]
    public void GhostsThatTheIntroStartsEarlyAreNotStartedAgainAtGo()
    {
        using var game = GameDriver.AtMenu();
        game.TapWhenReady("Play");
        game.EnterLevel(Slow(3, 3, 3, 3));
        game.Wait(1);
        game.Do(() => Scenes.Find<CameraSwitchTrigger>()!.StartReplays());
        var standings = game.Read(() => GameManager.i.positions);
        game.Wait(6);

        // Entries added by a second start would break this count, and a rebuilt list would break
        // the identity check after it.
        Assert.Equal(Standings.Opponents, standings.Count);
        Assert.Same(standings, game.Read(() => GameManager.i.positions));
    }
}

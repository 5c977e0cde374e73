/*
 * Plays strokes on a practice ground by dragging from the ball, and checks where it heads, how far
 * it rolls, how much it strays and which drags count as strokes. Tests open their own game and
 * change it inside Do, read it through Read, and let UntilPlayable run it until the ball can be
 * struck again. The last test sets the speed directly with Strike, as it is about the wall and not
 * the aim.
 */
using static Quorvel.Journeys.PracticeGround;

namespace Quorvel.Journeys;

public class AimingJourney
{
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(225)]
    public void ADragToTheLowerLeftSendsTheBallToTheUpperRightOfThePicture(float cameraYaw)
    {
        using var game = Open();
        game.Do(() =>
        {
            CameraController.i.lastCameraRotation = cameraYaw;
            CameraController.i.ResetCameraAngle();
        });
        // The ball's place on screen depends on the camera, so it is read only after the camera
        // has had time to turn.
        game.Wait(0.5f);
        var onScreen = game.BallOnScreen;

        game.Pull(-150, -150);
        var heading = game.Read(() => BallController.i.rb.Velocity.Normalized);
        // The heading is projected back to the screen, because the promise is about the picture:
        // the same drag gives a different world direction at each yaw.
        var travel = game.Read(() => Camera.Main!.WorldToScreen(Tee + heading).AsVector2()) - onScreen;

        Assert.Equal(1, game.Ball!.Strokes);
        // The opposite of a (-150, -150) drag is 45 degrees; ten either way are allowed.
        Assert.InRange(float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)), 35, 55);
    }

    [Fact]
    public void ALongerDragGoesFartherAndTheLongestFitsInTheWindow()
    {
        var rolls = Array.ConvertAll([160, 280, 430, 520], length =>
        {
            using var game = Open();
            // The drag runs downwards from the ball, so a ball nearer the lower edge than the
            // length would put its end outside the window.
            Assert.True(game.BallOnScreen.Y > length);
            game.Pull(0, -length);
            return game.UntilPlayable().Z;
        });

        Assert.InRange(rolls[0], 1, 3);
        Assert.InRange(rolls[1], 8, 16);
        Assert.InRange(rolls[2], 36, 41);
        // The drags stand at 520 / 430, about 1.21, and the rolls must keep nearly that ratio.
        Assert.InRange(rolls[3] / rolls[2], 1.15f, 1.25f);
    }

    [Fact]
    public void FullStrokesStrayEitherWayWithinTheClubsSpread()
    {
        using var game = Open();
        game.Do(() => BallController.i.club!.enableClassicAccuracy = false);
        var spread = game.Read(() => BallController.i.SpreadOf(BallController.i.FullForce));

        var headings = Enumerable.Range(0, 20).Select(_ =>
        {
            game.Do(() => BallController.i.PlaceAt(Tee));
            game.UntilPlayable();
            game.Pull(0, -430);
            return game.Read(() => BallController.i.rb.Velocity.Flat.Yaw);
        }).ToList();

        // Headings are compared with their own mean, not with straight ahead. A spread of 2°
        // allows 3.5° either side.
        var (mean, reach) = (headings.Average(), 1.5f * spread + 0.5f);
        var told = $"A spread of {spread}° gave {string.Join(" ", headings)}";
        Assert.All(headings, heading => Assert.InRange(heading - mean, -reach, reach));
        // Without this, strokes that never strayed would pass the check above.
        Assert.True(spread > 1 && headings.Max() - headings.Min() > spread, told);
    }

    [Fact]
    public void OnlyAHeldPullFromTheRestingBallFires()
    {
        using var game = Open();
        var ball = game.BallOnScreen;
        var pulled = ball - new Vector2(0, 300);

        // Three drags that must not fire: one let go after 0.05 s, one only 60 long, and one that
        // starts 400 above the ball.
        game.Drag(ball, pulled, seconds: 0.05f);
        game.Wait(0.1f);
        game.Pull(0, -60);
        game.Wait(0.1f);
        game.Drag(ball + new Vector2(0, 400), pulled, seconds: 1);
        game.Wait(0.1f);
        Assert.Equal(0, game.Ball!.Strokes);

        game.Pull(0, -300);
        game.Wait(0.1f);
        // The ball is still rolling from the stroke 0.1 s earlier, so this pull must add neither a
        // stroke nor a sound.
        game.Pull(0, -300);
        Assert.Equal(1, game.Ball!.Strokes);
        Assert.Single(game.Sounds, "shoot");
    }

    [Fact]
    public void ABallThatComesStraightBackFromAWallDoesNotStopThere()
    {
        using var game = Open(() => Wall(1));
        // Small steps are used because a ball may stick at some speeds and not at others.
        for (var speed = 5f; speed < 8; speed += 0.1f)
        {
            game.Do(() => BallController.i.PlaceAt(Tee));
            game.UntilPlayable();
            game.Strike(speed);

            Assert.True(game.UntilPlayable().Z < -1, $"At {speed} units a second.");
        }
    }
}

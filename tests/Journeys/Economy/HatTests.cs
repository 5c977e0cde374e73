/*
 * Opens a practice level with a crown for the player, puts a second crown on the same ball as
 * somebody else's, and compares the two after one stroke.
 */
namespace Quorvel.Journeys;

public sealed class HatTests
{
    [Fact]
    public void HatsRideOnTheirBallsOnlyThePlayersTurnsAndEachGoesWithItsBall()
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = true }.AsReturningPlayer());
        var crown = game.Read(() => SkinContainer.i.hats.Single(look => look.name == "Crown").gameObject!);
        game.OpenLevel("1_CASTLE", data => (data.testVersion, data.hat) = (true, crown));
        game.Bot.WaitForTheBall();
        game.Wait(1);
        var ball = game.Read(() => BallController.i.Node);
        var own = game.Read(() => Scenes.Find<HatController>()!.Node);
        var ghosts = game.Read(() => HatController.Put(crown, ball, isPlayer: false));

        // The finger goes equally far left and down, so the shot leaves on a diagonal and the
        // player's hat should face about 45 degrees, the middle of the accepted range.
        var grip = new Vector2(game.Ball!.ScreenX, game.Ball.ScreenY);
        game.Drag(grip, grip - new Vector2(120, 120), seconds: 0.5f);
        game.Wait(0.1f);
        Assert.Equal(1, game.Ball.Strokes);

        game.Do(() =>
        {
            Assert.Equal(0, Vector3.Distance(ball.DrawnPosition + HatLooks.Seat, own.Position), tolerance: 1e-4f);
            Assert.Equal(own.Position, ghosts.Position);
            Assert.InRange(own.Forward.Yaw, 30, 60);
            Assert.Equal(Quaternion.Identity, ghosts.Rotation);
            ball.Active = false;
        });
        // The hats get a frame to see that their ball is inactive before they are checked.
        game.Frame();
        Assert.False(own.Active || ghosts.Active);
    }
}

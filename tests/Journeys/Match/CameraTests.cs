namespace Quorvel.Journeys;

public class CameraTests
{
    [Theory]
    [InlineData(540, 300, 840, 300, 1)] // below the ball, the near side follows the finger
    [InlineData(540, 1300, 840, 1300, -1)] // above it, the far side does
    [InlineData(540, 690, 400, 400, 0)] // a drag from the ball aims
    [InlineData(540, 690, 100, 690, 1)] // and turns the camera only at the edges
    [InlineData(540, 690, 980, 690, -1)]
    public void Swipes_and_the_edges_turn_the_camera_but_aiming_does_not(int x, int y, int toX, int toY, int turn)
    {
        using var game = GameDriver.AtMenu();
        game.Practise("1_CASTLE");
        game.UntilGo();
        game.Wait(1);
        float before = game.Read(() => CameraController.i.Yaw);

        game.Press(new(x, y));
        for (int frame = 1; frame <= 30; frame++)
            game.MoveTo(Vector2.Lerp(new(x, y), new(toX, toY), Math.Min(1, frame / 10f)));

        Assert.Equal(turn, Math.Sign(MathF.Round(Angles.Between(before, game.Read(() => CameraController.i.Yaw)))));
    }
}

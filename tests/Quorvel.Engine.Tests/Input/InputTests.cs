/*
 * Checks that a press and a release arriving before one frame are spread over two.
 */
namespace Quorvel.Engine.Tests;

public class InputTests
{
    [Fact]
    public void AClickWithinOneFrameIsAPressAndThenARelease()
    {
        using var app = new TestApp();
        app.App.Input.Press(new Vector2(10, 20));
        app.App.Input.Release(new Vector2(10, 20));
        // Comes after the release, so neither frame may take it for the place of the click.
        app.App.Input.Move(new Vector2(500, 500));

        app.Frames();
        Assert.Equal((true, true, new Vector2(10, 20)), (Input.WasPressed, Input.IsHeld, Input.Pointer));
        app.Frames();
        Assert.Equal((true, false, new Vector2(10, 20)), (Input.WasReleased, Input.IsHeld, Input.Pointer));
    }
}

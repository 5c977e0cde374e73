/*
 * Checks where an orbiting camera puts its target on the screen, what the camera counts as
 * visible, and how it turns and blends over time. The fields form one small scene that the
 * constructor puts into the app, and xUnit creates the class anew for each case, so no case sees
 * another's yaw or blend. Tests choose a camera through the brain's Show and then read the result
 * from the camera.
 */
namespace Quorvel.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestApp app = new();
    readonly Camera camera = new();
    readonly CameraBrain brain = new();
    readonly Node ball = new Node("Ball").At(4, 1, -7);
    readonly OrbitCamera orbit = new();

    public CameraTests()
    {
        orbit.Target = ball;
        app.Add(new Node { ball, new Node("Camera") { camera, brain, orbit } });
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(217)]
    public void TheOrbitHoldsItsTargetInPlaceAndThePictureIsNotMirrored(float yaw)
    {
        orbit.Yaw = yaw;
        brain.Show(orbit);

        var held = camera.WorldToScreen(ball.Position);
        Assert.Equal(Screen.Centre.X, held.X, tolerance: 0.5f);
        Assert.Equal(Screen.Height * orbit.TargetHeightOnScreen, held.Y, tolerance: 0.5f);

        // The point lies 1 to the right and 2 ahead as seen along the yaw, so it must appear
        // further right and higher up. A mirrored or upside-down picture would fail.
        var aheadAndRight = ball.Position + new Vector3(1, 0, 2).Rotated(Quaternion.Euler(0, yaw, 0));
        var seen = camera.WorldToScreen(aheadAndRight);
        Assert.True(seen.X > held.X && seen.Y > held.Y);

        // The renderer's matrix must agree with what the rules are told.
        var clip = Vector4.Transform(aheadAndRight, camera.View.Matrix);
        // Clip coordinates run from -1 to 1, so adding 1 and multiplying by half the screen gives
        // pixels: -1 becomes 0 and 0 becomes the centre.
        Assert.Equal(seen.X, (clip.X / clip.W + 1) * Screen.Centre.X, tolerance: 0.5f);
        Assert.Equal(seen.Y, (clip.Y / clip.W + 1) * Screen.Centre.Y, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(0, 0, 10, 1, true)]
    [InlineData(0, 0, -10, 1, false)]
    [InlineData(5, 0, 10, 1, false)]
    [InlineData(0, 5, 10, 1, true)]
    [InlineData(5, 0, 10, 2, true)]
    [InlineData(0, 0, 0, 500, true)]
    public void ABoxIsSeenWhenAnyOfItIsInThePicture(float x, float y, float z, float reach, bool seen)
    {
        var centre = new Vector3(x, y, z);
        // The picture is taller than wide, so a box 5 up is seen while the same box 5 aside is not
        // until it grows. The box of 500 surrounds the camera with its corners out of view, so
        // testing corners alone would miss it.
        Assert.Equal(seen, camera.Sees(new Bounds(centre, centre).Expanded(reach)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASwipeTurnsEquallyFarAtAnyFrameRate(int framesPerSecond)
    {
        orbit.YawSpeed = 2;
        brain.Show(orbit);
        // The input adds up to 45 in a second at any rate, and a yaw speed of 2 makes that 90
        // degrees; at 30 frames it is 1.5 * 2 = 3 degrees a frame.
        brain.InputAxis = _ => 45f / framesPerSecond;
        for (int frame = 0; frame < framesPerSecond; frame++)
            app.App.Frame(1f / framesPerSecond);
        brain.InputAxis = null;
        app.Frames(3);

        Assert.Equal(90, orbit.Yaw, tolerance: 0.01f);
    }

    [Fact]
    public void AFlightBlendsIntoTheOrbitWithoutAJump()
    {
        var flight = new FlightCamera(
            [(new(0, 9, 20), new(0, 0, 10)), (new(9, 6, 5), default), (new(4, 5, -14), ball.Position)], 2);
        camera.Node.Add(flight);
        brain.Show(flight);
        Assert.Equal(new Vector3(0, 9, 20), camera.DrawnView.Position);

        float longestStride = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            // The blend takes 60 of the remaining 100 frames and leaves the rest for the orbit to
            // settle.
            if (frame == 100)
                brain.Show(orbit, blendSeconds: 1);
            var before = camera.DrawnView.Position;
            app.Frames();
            longestStride = Math.Max(longestStride, Vector3.Distance(before, camera.DrawnView.Position));
        }

        // The lower bound proves that the camera moved at all; a cut between the two cameras would
        // break the upper one.
        Assert.InRange(longestStride, 0.1f, 0.6f);
        Assert.Equal(0, Vector3.Distance(ball.Position + orbit.FollowOffset, camera.Node.Position), tolerance: 1e-3f);
    }
}

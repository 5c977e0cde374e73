namespace Quorvel.Dev;

/// <summary>The places from which a hole is worth looking at.</summary>
static class HoleViews
{
    public const float FieldOfView = 72;

    /// <param name="Ball">Where the ball would lie in this view.</param>
    public readonly record struct View(string Name, Vector3 Eye, Vector3 Focus, Vector3 Ball);

    /// <summary>As the play camera sees it, a share of the way from the tee to the cup.</summary>
    public static View Along(Course course, float share)
    {
        var route = course.Routes[0];

        // The points of a route are on the floor; between them it may be in a pipe.
        var wanted = IntroFlight.PointAt(route, share);
        var floor = route[..^1].MinBy(point => Vector3.Distance(point, wanted));
        var ball = floor + course.Tee;
        var ahead = IntroFlight.PointAt(route[Array.IndexOf(route, floor)..], 0.15f);
        var spot = new Spot(ball, share == 0 ? course.TeeYaw : (ahead - ball).Yaw);
        var (eye, focus) = course.Flight[^1];
        return new View($"at-{share * 100:00}", spot.ToWorld(eye - course.Tee), spot.ToWorld(focus - course.Tee), ball);
    }

    /// <summary>The whole hole, tee at the bottom; a <paramref name="pitch"/> of 90 would look straight down.</summary>
    public static View FromAbove(Course course, float pitch)
    {
        var size = course.Bounds.Size + new Vector3(4);
        float distance = MathF.Max(size.Z, size.X * Screen.Height / Screen.Width) / 2 / float.TanPi(FieldOfView / 360);
        var eye = course.Bounds.Center + (Vector3.Back * distance).Rotated(Quaternion.Euler(pitch, 0, 0));
        return new View($"above-{pitch}", eye, course.Bounds.Center, course.Tee);
    }

    public static void Place(Node camera, View view)
    {
        camera.Position = view.Eye;
        camera.LookAt(view.Focus);
        camera.Snap();
    }
}

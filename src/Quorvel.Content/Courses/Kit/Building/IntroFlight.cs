namespace Quorvel.Content;

/// <summary>
/// The flight that opens a round: from the flag, up and backwards over the way to it, down behind the tee.
/// </summary>
public static class IntroFlight
{
    static readonly Vector3 PlayCameraOffset = new(0, 3, -3.3f);

    /// <summary>The point that the play camera holds in the middle of the picture, from the ball.</summary>
    static readonly Vector3 PlayCameraFocus = new(0, 0, 1.75f);

    public static (Vector3 Position, Vector3 LookAt)[] Along(Vector3[] route, Vector3 tee)
    {
        var cup = route[^1];
        float lastHeading = (cup - PointAt(route, 0.88f)).Yaw;
        float top = route.Max(point => point.Y);

        // The heading swings steadily from the last approach round to the tee's, however the hole winds between.
        (Vector3, Vector3) Key(float share, float back, float up)
        {
            var focus = PointAt(route, share);
            var eye = new Spot(focus, Angles.Lerp(0, lastHeading, share * share)).Moved(ahead: -back).Position;
            return (eye with { Y = (share < 1 ? top : focus.Y) + up }, focus + Vector3.Up * 0.6f);
        }

        return [Key(1, 4, 3), Key(0.8f, 7, 9), Key(0.5f, 10, 12), Key(0.2f, 9, 8.5f),
            (tee + PlayCameraOffset, tee + PlayCameraFocus)];
    }

    /// <summary>The point that lies a share of the way along a route.</summary>
    public static Vector3 PointAt(Vector3[] route, float share)
    {
        float left = share * route.Zip(route.Skip(1), Vector3.Distance).Sum();
        for (int index = 1; index < route.Length; index++)
        {
            float length = Vector3.Distance(route[index - 1], route[index]);
            if (left < length)
                return Vector3.Lerp(route[index - 1], route[index], left / length);
            left -= length;
        }
        return route[^1];
    }
}

/*
 * Lists the corners of the shaped yards as pairs of X, to the right, and Z, ahead. Symmetrical
 * takes the right half and adds its mirror image, while Smooth draws a curve through a full list
 * of corners. Flake and OnArm both measure from FlakeReach, so that things placed on an arm stay
 * on it when the snowflake's size changes.
 */
using static Quorvel.Content.Plans;

namespace Quorvel.Content;

/// <summary>The outlines of the valley's shaped yards. Each is entered at the origin.</summary>
static class SnowPlans
{
    /// <summary>From the way into the snowflake to its middle.</summary>
    public const float FlakeReach = 16;

    public static (float X, float Z)[] TopHat => Symmetrical((4.6f, 0), (4.6f, 1.6f), (2.8f, 1.6f), (3.2f, 7));

    public static (float X, float Z)[] RunOut => Symmetrical((3, 0), (7, 6), (5.5f, 9.5f), (2, 11));

    public static (float X, float Z)[] Hexagon => Symmetrical((3, 0), (6, 5.2f), (3, 10.4f));

    public static (float X, float Z)[] Berg => Symmetrical((2, 0), (4, 1.8f), (3.6f, 4.6f), (2, 6));

    /// <summary>
    /// The star is moved 2.6 ahead, less than its inner radius of 2.9, so that the way in at the
    /// origin lies inside it.
    /// </summary>
    public static (float X, float Z)[] Star =>
        [.. Shapes.Star(5, 5, 2.9f).Select(corner => (corner.X, corner.Y + 2.6f))];

    /// <summary>
    /// Both halves are written out for Smooth, so a change on one side needs its mirror image on
    /// the other.
    /// </summary>
    public static (float X, float Z)[] Heart =>
        Smooth((2, 0), (4.6f, 3), (5.6f, 6.2f), (4.4f, 8.8f), (1.8f, 9.2f), (0, 7.8f), (-1.8f, 9.2f), (-4.4f, 8.8f),
            (-5.6f, 6.2f), (-4.6f, 3), (-2, 0));

    public static (float X, float Z)[] Bell =>
        Smooth((2.3f, 0), (3.8f, 2), (4.2f, 6), (6, 9.6f), (5, 11), (0, 11.6f), (-5, 11), (-6, 9.6f), (-4.2f, 6),
            (-3.8f, 2), (-2.3f, 0));

    public static (float X, float Z)[] Mitten =>
        Smooth((2.2f, 0), (3, 3), (3.2f, 7), (2, 9.6f), (-0.4f, 10), (-2.3f, 8.6f), (-2.9f, 5.8f), (-4.8f, 6.8f),
            (-6.4f, 5.8f), (-5.8f, 3.8f), (-3.2f, 1.6f), (-2.2f, 0));

    public static (float X, float Z)[] Flake
    {
        get
        {
            var arm = Symmetrical((1.7f, 4.6f), (1.7f, 6.6f), (3.7f, 8.2f), (3.1f, 9.6f), (1.7f, 9), (1.7f, 10.6f),
                (3.3f, 13.2f), (1.7f, FlakeReach));
            // Each arm is turned about the middle by another 60 degrees. The fourth is turned by
            // 180 and points back at the way in: its corner (1.7, 16) lands on (-1.7, 0), which is
            // why an arm must end exactly at FlakeReach.
            var corners = Enumerable.Range(0, 6).SelectMany(index => arm.Select(corner =>
                new Spot(Vector3.Forward * FlakeReach, index * -60).Moved(corner.X, corner.Z).Position));
            return [.. corners.Select(corner => (corner.X, corner.Z))];
        }
    }

    /// <summary>A spot on an arm of the snowflake, measured from the way in.</summary>
    public static (float Right, float Ahead) OnArm(float degrees, float distance) =>
        (distance * float.SinPi(degrees / 180), FlakeReach + distance * float.CosPi(degrees / 180));

    static (float X, float Z)[] Smooth(params (float X, float Z)[] corners) =>
    [
        .. Shapes.Curve([.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))], stepsBetween: 6)
            .Select(point => (point.X, point.Z)),
    ];
}

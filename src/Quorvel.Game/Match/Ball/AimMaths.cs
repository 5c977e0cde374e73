namespace Quorvel.Game;

/// <summary>From a pull on the screen to the direction of a shot.</summary>
public static class AimMaths
{
    /// <summary>The camera looks down at a slant, so a diagonal pull is turned by up to this many degrees.</summary>
    const float PerspectiveCorrection = 7.5f;

    /// <summary>The level direction, as the camera sees it, for a band that ends at <paramref name="pull"/>.</summary>
    /// <param name="pull">From the ball to the band's end, on the screen.</param>
    public static Vector3 DirectionOf(Vector2 pull) =>
        RotateForceDirInPerspective(new Vector3(-pull.X, 0, -pull.Y).Normalized).Normalized;

    public static Vector3 RotateForceDirInPerspective(Vector3 forceDir)
    {
        var square = SquareOf(forceDir);
        var turn = (forceDir.Z < 0, forceDir.X < 0) switch
        {
            (true, true) => square.Y + square.X + 1,
            (true, false) => square.Y - square.X - 1,
            (false, true) => -square.Y + square.X - 1,
            (false, false) => -square.Y - square.X + 1,
        };
        return Turned(forceDir, turn * PerspectiveCorrection);
    }

    /// <summary>Maps an angle in radians onto the border of the square from -1 to 1.</summary>
    public static Vector2 rotationAdition(float theta)
    {
        var (sin, cos) = MathF.SinCos(theta);
        return new Vector2(cos, -sin) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    /// <summary>The level axis about which a shot is lifted.</summary>
    public static Vector3 TransformDirectionToSquareDirection(Vector3 forceDir)
    {
        var axis = TransformDirectionToSquareDirectionVector2(forceDir);
        return new Vector3(axis.X, 0, axis.Y);
    }

    public static Vector2 TransformDirectionToSquareDirectionVector2(Vector3 forceDir) =>
        SquareOf(forceDir) * new Vector2(-1, 1);

    public static Vector3 RotateForceDirUp(Vector3 dir, float angle) =>
        dir.Rotated(Quaternion.About(TransformDirectionToSquareDirection(dir), angle));

    /// <summary>Turned to the right by some degrees.</summary>
    public static Vector3 Turned(Vector3 direction, float degrees) =>
        direction.Rotated(Quaternion.About(Vector3.Up, degrees));

    static Vector2 SquareOf(Vector3 direction) => rotationAdition(float.DegreesToRadians(-direction.Yaw));
}

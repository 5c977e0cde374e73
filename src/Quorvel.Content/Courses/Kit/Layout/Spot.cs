/*
 * Carries a level frame of right, up and ahead, derived from the heading alone, through which
 * Moved and ToWorld place points and which ToLocal reverses.
 */
namespace Quorvel.Content;

/// <summary>A place on a hole and the way it faces, in degrees: 0 is forward from the tee, 90 is right.</summary>
public readonly record struct Spot(Vector3 Position, float Heading = 0)
{
    public Quaternion Rotation => Quaternion.Euler(0, Heading, 0);

    /// <summary>
    /// SinPi and CosPi are exact at quarter turns, so 90 gives precisely (1, 0, 0).
    /// </summary>
    public Vector3 Forward => new(float.SinPi(Heading / 180), 0, float.CosPi(Heading / 180));

    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>
    /// From (2, 0, 3) at heading 90, 1 right and 4 ahead gives (6, 0, 2).
    /// </summary>
    public Spot Moved(float right = 0, float ahead = 0, float up = 0) =>
        this with { Position = ToWorld(new Vector3(right, up, ahead)) };

    public Spot Turned(float degrees) => this with { Heading = Heading + degrees };

    public Vector3 ToWorld(Vector3 local) => Position + Right * local.X + Vector3.Up * local.Y + Forward * local.Z;

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(Vector3.Dot(offset, Right), offset.Y, Vector3.Dot(offset, Forward));
    }
}

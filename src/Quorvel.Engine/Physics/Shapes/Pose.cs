/*
 * Converts points and directions between a shape's own space and the world. ToLocal undoes ToWorld
 * in reverse order, shift first and then turn, which needs a rotation of unit length because the
 * conjugate stands in for the inverse.
 */
namespace Quorvel.Engine;

/// <summary>A place and a turn, without scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToWorld(Vector3 point) => Position + TurnToWorld(point);

    public Vector3 ToLocal(Vector3 point) => TurnToLocal(point - Position);

    public Vector3 TurnToWorld(Vector3 direction) =>
        Rotation.IsIdentity ? direction : Vector3.Transform(direction, Rotation);

    public Vector3 TurnToLocal(Vector3 direction) =>
        Rotation.IsIdentity ? direction : Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public static Pose Lerp(Pose from, Pose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, share));
}

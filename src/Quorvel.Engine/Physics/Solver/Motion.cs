namespace Quorvel.Engine;

/// <summary>How a collider moves during one physics step.</summary>
public readonly record struct Motion(Pose From, Pose To, Vector3 Velocity, Vector3 Spin)
{
    /// <summary>Faster than this, in units a second, a node was put somewhere rather than moved there.</summary>
    const float JumpSpeed = 60;

    /// <summary>The same for a turn, in radians a second.</summary>
    const float JumpSpin = 30;

    public bool IsMoving => Velocity != Vector3.Zero || Spin != Vector3.Zero;

    public static Motion Still(Pose pose) => new(pose, pose, Vector3.Zero, Vector3.Zero);

    /// <summary>
    /// Nodes move once a frame, and a step sees now one frame's way and now two. Dividing by the
    /// <paramref name="seconds"/> that the way really took keeps the speed, and so the push, even.
    /// </summary>
    public static Motion Between(Pose from, Pose to, float seconds)
    {
        var velocity = (to.Position - from.Position) / seconds;
        var spin = Vector3.Zero;
        if (from.Rotation != to.Rotation)
        {
            var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
            spin = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2) / seconds;
        }
        return velocity.Length() > JumpSpeed || spin.Length() > JumpSpin ? Still(to) : new(from, to, velocity, spin);
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - To.Position);

    /// <summary>How far a point that is fixed to the collider goes in this step.</summary>
    public Vector3 Carry(Vector3 point) => To.ToWorld(From.ToLocal(point)) - point;
}

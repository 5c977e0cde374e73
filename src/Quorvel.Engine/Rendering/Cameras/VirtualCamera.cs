namespace Quorvel.Engine;

/// <summary>Where a camera stands, what it looks at and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Focus, float FieldOfView)
{
    public Quaternion Rotation => Quaternion.Looking(Focus - Position);

    /// <summary>Swings round the focus rather than cutting across it, and keeps the horizon level.</summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t)
    {
        var (a, b) = (from.Position - from.Focus, to.Position - to.Focus);
        var away = new Vector3(0, float.Lerp(a.Y, b.Y, t), float.Lerp(a.Flat.Length(), b.Flat.Length(), t));
        var focus = Vector3.Lerp(from.Focus, to.Focus, t);
        var position = focus + away.Rotated(Quaternion.Euler(0, Angles.Lerp(a.Yaw, b.Yaw, t), 0));
        return new CameraPose(position, focus, float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}

/// <summary>A way of placing the camera. It does nothing until a <see cref="CameraBrain"/> shows it.</summary>
public abstract class VirtualCamera : Component
{
    /// <summary>Wide, because the picture is tall and narrow.</summary>
    public float FieldOfView { get; set; } = 72;

    /// <summary>The brain has turned to this camera; <paramref name="from"/> is what was shown until now.</summary>
    protected internal abstract void Begin(CameraPose? from);

    /// <param name="swipe">The player's sideways input since the last step.</param>
    protected internal abstract CameraPose Advance(float seconds, float swipe);
}

namespace Quorvel.Engine;

/// <summary>
/// A picture for the interface that is taken of a 3D object, on a clear background. The object lives in a little world
/// of its own, without the game's managers. Unless it brings a <see cref="Camera"/>, it is framed to fill the picture;
/// it may bring an <see cref="Atmosphere"/> for its light. Keep a sprite and use it again: each is rendered by itself.
/// </summary>
public sealed class ModelSprite(string name, Vector2 size, Template subject) : Sprite(name, size)
{
    public Template Subject { get; } = subject;

    /// <summary>The camera's heading in degrees: at 0 it looks along z.</summary>
    public float Yaw { get; init; }

    /// <summary>How many degrees the camera looks down.</summary>
    public float Pitch { get; init; } = 22;

    public float FieldOfView { get; init; } = 26;

    /// <summary>How much of the picture the object takes up, along its tighter side.</summary>
    public float Fill { get; init; } = 0.94f;

    /// <summary>What to frame; by default, all of the meshes as they stand at the start.</summary>
    public Bounds? Framed { get; init; }

    /// <summary>
    /// The share of the picture, along each edge, in which it fades away: for what reaches beyond it.
    /// </summary>
    public float EdgeFade { get; init; }

    /// <summary>Seconds for which the object runs before the picture is taken.</summary>
    public float WarmUp { get; init; }

    /// <summary>It goes on running, and is rendered in every frame in which it shows.</summary>
    public bool IsLive { get; init; }
}

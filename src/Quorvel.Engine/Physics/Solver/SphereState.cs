namespace Quorvel.Engine;

/// <summary>All that the solver knows of one ball, and what the ball met in its last step.</summary>
public sealed class SphereState
{
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;

    /// <summary>Relative to the mover that carries the ball, while one does.</summary>
    public Vector3 Velocity;

    /// <summary>In radians a second.</summary>
    public Vector3 Spin;

    /// <summary>Acts through the next step, which then clears it.</summary>
    public Vector3 Force;

    public float Radius = 0.5f;
    public float Mass = 1;
    public float Drag;
    public float AngularDrag;

    /// <summary>
    /// A steady slowing, in units a second each second. Drag fades with the speed, so on a gentle slope it leaves
    /// a ball rolling for ever; this stops it.
    /// </summary>
    public float Resistance;

    public PhysicsMaterial Material = PhysicsMaterial.Plain;

    /// <summary>The layers that the ball meets.</summary>
    public int Mask = ~0;

    /// <summary>What the ball lay on in the last step.</summary>
    public Placement? Support { get; internal set; }

    public List<Placement> Solids { get; } = [];
    public List<Placement> Triggers { get; } = [];

    /// <summary>How fast the ball was being lifted by its support in the last step.</summary>
    internal float CarriedUpAt { get; set; }

    /// <summary>Puts the ball somewhere, where nothing carries it yet.</summary>
    public void MoveTo(Vector3 position)
    {
        Position = position;
        Support = null;
        CarriedUpAt = 0;
    }

    /// <summary>Lets a ball that lay still on a mover go on with it from its first step.</summary>
    public void RestOn(Placement support)
    {
        Support = support;
        CarriedUpAt = support.Motion.VelocityAt(Position).Y;
    }
}

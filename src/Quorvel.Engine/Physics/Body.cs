namespace Quorvel.Engine;

/// <summary>
/// Makes its node a ball, as big as the <see cref="SphereCollider"/> beside it. A kinematic ball is moved by code, yet
/// sets off triggers and contacts. Balls never touch each other.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>A kinematic ball that goes farther in one step was put there, and met nothing on the way.</summary>
    const float LongestSweep = 2;

    readonly SphereState state = new();
    SphereCollider? sphere;
    (Node? Parent, Vector3 LocalPosition) lastLeftAt;
    Vector3 lastSweep;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    /// <summary>Relative to the mover that carries the ball, while one does.</summary>
    public ref Vector3 Velocity => ref state.Velocity;

    public ref float Mass => ref state.Mass;

    public ref float Drag => ref state.Drag;

    public ref float AngularDrag => ref state.AngularDrag;

    public ref float Resistance => ref state.Resistance;

    /// <summary>What the ball lay on in the last step.</summary>
    public Collider? Support => state.Support?.Collider;

    /// <summary>The solids that it touched in the last step.</summary>
    public IReadOnlyList<Placement> Contacts => state.Solids;

    /// <summary>Acts through the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            state.Force += force;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            state.Velocity += impulse / state.Mass;
    }

    public void Stop() => state.Velocity = state.Spin = state.Force = Vector3.Zero;

    /// <summary>Puts the ball somewhere without passing, or being drawn, anywhere between.</summary>
    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        Node.Snap();
        state.MoveTo(position);
        lastSweep = Vector3.Zero;
    }

    internal void Step(CollisionSpace space, int mask)
    {
        var collides = sphere is { IsRunning: true };
        state.Mask = collides ? mask : 0;
        state.Radius = sphere?.Radius ?? state.Radius;
        state.Material = sphere?.Material ?? PhysicsMaterial.Plain;
        if (IsKinematic)
            FollowNode(space);
        else
            MoveNode(space);
        lastLeftAt = (Node.Parent, Node.LocalPosition);
    }

    protected override void OnEnable()
    {
        sphere = Node.Get<SphereCollider>();
        state.MoveTo(Node.Position);
        App.Current.Get<PhysicsWorld>().Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        App.Current.Get<PhysicsWorld>().Bodies.Remove(this);
        triggersBefore.Clear();
        solidsBefore.Clear();
    }

    void MoveNode(CollisionSpace space)
    {
        // A moving parent has taken the node along already, and the solver is about to carry the ball the same way.
        if (lastLeftAt != (Node.Parent, Node.LocalPosition))
            state.Position = Node.Position;
        state.Rotation = Node.Rotation;
        space.Step(state, Time.Step);
        Node.Position = state.Position;
        Node.Rotation = state.Rotation;
    }

    void FollowNode(CollisionSpace space)
    {
        if (Vector3.Distance(Node.Position, state.Position) > LongestSweep)
            state.MoveTo(Node.Position);

        // A bounce between two steps shows only as a bend in the path.
        var sweep = Node.Position - state.Position;
        var bend = MathF.Min(Vector3.Distance(sweep, lastSweep) / 2, MathF.Min(sweep.Length(), lastSweep.Length()));
        lastSweep = sweep;
        space.Sweep(state, Node.Position, bend);
    }
}

namespace Quorvel.Engine;

/// <summary>Runs the app's physics step: colliders catch up with their nodes, balls move, events go out.</summary>
sealed class PhysicsWorld : EngineModule
{
    readonly List<Body> stepping = [];
    double framePoseTime;
    double followedPoseTime;

    public CollisionSpace Space { get; } = new();

    public List<Body> Bodies { get; } = [];

    /// <summary>For each layer, the mask of the layers that it passes through.</summary>
    public int[] Ignored { get; } = new int[32];

    public long StepCount { get; private set; }

    protected internal override void BeginFrame()
    {
        framePoseTime = Time.Now - Time.Delta;
        foreach (var placement in Space.Placements)
            placement.Collider.MovedInAFrame |= placement.Collider.HasBeenMoved;
    }

    protected internal override void PhysicsStep()
    {
        StepCount++;
        var frameSeconds = (float)(framePoseTime - followedPoseTime);
        followedPoseTime = framePoseTime;
        foreach (var placement in Space.Placements)
            placement.Collider.Follow(placement.Collider.MovedInAFrame ? frameSeconds : Time.Step, StepCount);

        stepping.Clear();
        stepping.AddRange(Bodies);
        foreach (var body in stepping)
            body.Step(Space, ~Ignored[body.Node.Layer]);
        foreach (var body in stepping)
        {
            if (body.IsRunning)
                body.SendEvents();
        }
    }
}

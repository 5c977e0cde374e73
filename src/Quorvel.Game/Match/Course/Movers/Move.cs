namespace Quorvel.Game;

/// <summary>Drifts round a closed path for ever, slowing as it nears each point.</summary>
public sealed class Move : Component
{
    /// <summary>A hundredth of the way that is left in each sixtieth of a second.</summary>
    static readonly float SharePerStep = 1 - MathF.Pow(0.99f, 60 * Time.Step);

    public List<Vector3> points = [];

    /// <summary>Euler angles, one for each point.</summary>
    public List<Vector3> orients = [];

    /// <summary>The squared distance below which a point counts as reached.</summary>
    public float accuracy;

    int index;

    protected override void Start()
    {
        if (Node.Get<SmoothMotion>() == null)
            Node.Add(new SmoothMotion());
    }

    protected override void FixedUpdate()
    {
        if (Vector3.DistanceSquared(Node.Position, points[index]) < accuracy)
            index = (index + 1) % points.Count;
        Node.Position = Vector3.Lerp(Node.Position, points[index], SharePerStep);
        Node.Rotation = Quaternion.Lerp(Node.Rotation, Quaternion.Euler(orients[index]), SharePerStep);
    }
}

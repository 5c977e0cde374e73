namespace Quorvel.Game;

/// <summary>A waypoint, with those that may follow it.</summary>
public sealed class AINode : Component
{
    public const float defaultRadius = 2.5f;

    public float radius = defaultRadius;

    /// <summary>A ball must have come within the radius before it is sent on.</summary>
    public bool mustBeWithinRadius;

    /// <summary>May hold gaps.</summary>
    public AINode?[] nextNodes = [];

    List<AINode> nextNodesClean = [];

    public List<AIPlayer> PlayersWithinRadius { get; } = [];

    public bool IsWithinRadius(AIPlayer player) => Vector3.Distance(player.Node.Position, Node.Position) <= radius;

    public AINode GetNextNode(AIPlayer player) => mustBeWithinRadius && !PlayersWithinRadius.Contains(player)
        ? this
        : AIManager.GetClosestNode(Node.Position, nextNodesClean) ?? this;

    protected override void Awake() => nextNodesClean = [.. nextNodes.OfType<AINode>()];

    protected override void Start() => AIManager.I.Nodes.Add(this);
}

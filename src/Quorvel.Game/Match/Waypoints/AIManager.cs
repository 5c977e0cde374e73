namespace Quorvel.Game;

/// <summary>Marks a ball that the computer steers.</summary>
public sealed class AIPlayer : Component;

/// <summary>Knows a level's waypoints, and tells a steered ball which to head for.</summary>
public sealed class AIManager : Manager<AIManager>
{
    public static AIManager I => i;

    public List<AINode> Nodes { get; } = [];

    /// <summary>Of equally close nodes, the first.</summary>
    public static AINode? GetClosestNode(Vector3 position, List<AINode> nodes) =>
        nodes.MinBy(node => Vector3.Distance(node.Node.Position, position));

    public AINode? GetNextNode(AIPlayer player)
    {
        if (GetClosestNode(player.Node.Position, Nodes) is not { } closest)
            return null;

        if (closest.IsWithinRadius(player) && !closest.PlayersWithinRadius.Contains(player))
            closest.PlayersWithinRadius.Add(player);
        var next = closest.GetNextNode(player);
        next.PlayersWithinRadius.Remove(player);
        return next;
    }
}

namespace Quorvel.Game;

/// <summary>
/// The mouth of a pipe. The ball that touches it travels along the nodes, and leaves as the last one faces.
/// </summary>
public sealed class PipeManager : Component
{
    public List<Node> pipeNodes = [];

    /// <summary>Units a second.</summary>
    public float movementSpeed = 2;

    /// <summary>The seconds from each node to the next.</summary>
    public List<float> calculatedTimes = [];

    public List<float> GetCalcualtedTimes() => calculatedTimes;

    public List<Node> GetTransforms() => pipeNodes;

    /// <summary>How long the ball takes to a node from the one before, or to the first from where it entered.</summary>
    public float SecondsTo(int node, Vector3 entry) =>
        node == 0 ? Vector3.Distance(entry, pipeNodes[0].Position) / movementSpeed : calculatedTimes[node - 1];

    protected override void Start() => calculatedTimes =
        [.. pipeNodes.Zip(pipeNodes.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position) / movementSpeed)];
}

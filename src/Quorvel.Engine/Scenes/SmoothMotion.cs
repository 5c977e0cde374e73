namespace Quorvel.Engine;

/// <summary>
/// Marks a node that is moved in physics steps, so that it is drawn between them and does not judder.
/// </summary>
public sealed class SmoothMotion : Component
{
    protected override void OnEnable() => App.Current.Get<SmoothNodes>().Nodes.Add(Node);

    protected override void OnDisable()
    {
        App.Current.Get<SmoothNodes>().Nodes.Remove(Node);
        Node.ForgetPose();
    }
}

sealed class SmoothNodes
{
    public List<Node> Nodes { get; } = [];

    public void Remember()
    {
        foreach (var node in Nodes)
            node.RememberPose();
    }
}

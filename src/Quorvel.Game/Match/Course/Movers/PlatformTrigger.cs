namespace Quorvel.Game;

/// <summary>The space over a moving deck. A ball inside it is its child, and so rides along.</summary>
public sealed class PlatformTrigger : Component
{
    Node? playerPrefab;
    MovingPlatform? movingPlatform;

    protected override void Start()
    {
        playerPrefab = Scenes.FindTagged(Tags.PlayerPrefab);
        movingPlatform = Node.FindAbove<MovingPlatform>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A ball that is over two decks stays with the first until it has left that one.
        if (other.Node.Tag is Tags.Player or Tags.EnemyBall && other.Node.Parent == playerPrefab)
            Hand(other.Node, Node, movingPlatform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Parent == Node && playerPrefab != null)
            Hand(other.Node, playerPrefab, null);
    }

    static void Hand(Node ball, Node parent, MovingPlatform? platform)
    {
        ball.SetParent(parent);
        ball.Get<BallController>()?.SetMovingPlatform(platform);
    }
}

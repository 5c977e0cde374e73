/*
 * Walks a player through a small course of nodes to check which node the AI is sent to next.
 */
namespace Quorvel.Game.Tests;

public class WaypointTests
{
    [Fact]
    public void AGateSendsABallOnOnlyOnceItHasBeenReached()
    {
        using var game = Holes.NewGame(seed: 1);
        using var scope = game.App.Enter();
        var (near, far) = (new AINode(), new AINode());
        var gate = new AINode { mustBeWithinRadius = true, nextNodes = [null, far, near] };
        var player = new AIPlayer();
        Scenes.Root.Add(new Node
        {
            new AIManager(),
            new Node { gate },
            new Node { near }.At(0, 0, 10),
            new Node { far }.At(0, 0, 20),
            new Node { player },
        });
        game.Frame();

        (float Z, AINode Next)[] walk = [(-4, gate), (-2, near), (-4, near), (19, far)];
        // The gate at 0 is out of reach from -4 and reached at -2. Stepping back to -4 must not
        // close it again, and at 19 the far node at 20 takes over from the one at 10.
        foreach (var (z, next) in walk)
        {
            player.Node.Position = new Vector3(0, 0, z);
            Assert.Same(next, AIManager.I.GetNextNode(player));
        }
    }
}

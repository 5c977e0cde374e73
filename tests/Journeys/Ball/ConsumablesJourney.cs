/*
 * Plays consumables on a practice course and checks where the ball comes to rest and what a use
 * costs. A slot is armed before a shot and acts on that shot, while jump, teleport and magnet move
 * the ball at once. Uses are counted in preferences named ConsumablesUses_ plus the slot or kind
 * number.
 */
using static Quorvel.Journeys.PracticeGround;

namespace Quorvel.Journeys;

public class ConsumablesJourney
{
    [Theory]
    [InlineData(BallController.JumpShotSlot, Layers.Wall)]
    [InlineData(BallController.GhostBallSlot, Layers.Obstacle)]
    public void ASlotGetsOneShotPastAnObstacleAndCostsOneUse(int slot, int layer)
    {
        using var game = Open(() => Wall(5, layer));
        game.Do(() => UIManager.i.UseConsumable(slot));
        game.Pull(0, -360);

        Assert.True(game.UntilPlayable().Z > 8);
        Assert.Equal(1, game.IntPref($"ConsumablesUses_{slot}"));
        // Played back at the same obstacle, whose far face is at 5.4, the ball must stay beyond
        // it: the effect lasted one shot.
        game.Strike(30, yaw: 180);
        Assert.True(game.UntilPlayable().Z > 5);
    }

    [Theory]
    [InlineData(EConsumable.JUMP, 2, 6)]
    [InlineData(EConsumable.TELEPORT, 2.9f, 6)]
    [InlineData(EConsumable.MAGNET, 4, 10)]
    public void AnActionMovesTheBallWithoutAStrokeWhileUsesAreLeft(EConsumable kind, float nearest, float farthest)
    {
        using var game = Open(() => Strip(new BallPull(), 40));
        game.SetPref($"ConsumablesUses_{(int)kind}", 1);
        Vector3 Use()
        {
            var ball = game.Read(() => BallController.i);
            game.Do(kind switch
            {
                EConsumable.JUMP => ball.JumpConsumable,
                EConsumable.TELEPORT => ball.TeleportConsumable,
                _ => ball.MagnetConsumable,
            });
            return game.UntilPlayable();
        }

        var moved = Use();

        Assert.InRange(moved.Z, nearest, farthest);
        Assert.Equal(0, game.IntPref($"ConsumablesUses_{(int)kind}"));
        // With the one use spent, a second try must leave the ball exactly where it lay.
        Assert.Equal(moved, Use());
        Assert.Equal(0, game.Ball!.Strokes);
    }

    [Fact]
    public void ATeleportThatFindsNoGroundCostsNothing()
    {
        // The floor ends 1 unit from the tee, so a teleport has nowhere to land.
        using var game = OpenWithout(() => Floor(2, 2));
        game.Do(() => BallController.i.TeleportConsumable());

        Assert.Equal(0, Vector3.Distance(Tee, game.UntilPlayable()), 0.01f);
        Assert.Equal(2, game.Read(() => BallController.GetConsumableUsesCount(EConsumable.TELEPORT)));
    }
}

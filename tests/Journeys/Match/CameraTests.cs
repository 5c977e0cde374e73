/*
 * Checks when the camera turns and when it must hold still: for swipes and screen edges, for a
 * hole near the rolling ball, and for scenery that hides the ball. The first case plays a real
 * level, while the others build a small practice ground with only what they need.
 */
using static Quorvel.Journeys.PracticeGround;

namespace Quorvel.Journeys;

public class CameraTests
{
    /// <summary>
    /// The last number is the sign of the expected change in yaw, with 0 for none.
    /// </summary>
    [Theory]
    [InlineData(540, 300, 840, 300, 1)] // below the ball, the near side follows the finger
    [InlineData(540, 1300, 840, 1300, -1)] // above it, the far side does
    [InlineData(540, 690, 400, 400, 0)] // a drag from the ball aims
    [InlineData(540, 690, 100, 690, 1)] // and turns the camera only at the edges
    [InlineData(540, 690, 980, 690, -1)]
    public void SwipesAndTheEdgesTurnTheCameraButAimingDoesNot(int x, int y, int toX, int toY, int turn)
    {
        using var game = GameDriver.AtMenu();
        game.Practise("1_CASTLE");
        game.UntilGo();
        game.Wait(1);
        float before = game.Read(() => CameraController.i.Yaw);

        game.Press(new(x, y));
        // The finger arrives after 10 frames and rests there for 20 more, which gives a turn at
        // the edge time to build up.
        for (int frame = 1; frame <= 30; frame++)
            game.MoveTo(Vector2.Lerp(new(x, y), new(toX, toY), Math.Min(1, frame / 10f)));

        // Rounding to whole degrees first keeps a tiny drift from counting as a turn.
        Assert.Equal(turn, Math.Sign(MathF.Round(Angles.Between(before, game.Read(() => CameraController.i.Yaw)))));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void TheCameraTurnsToANearHoleWhileTheBallRolls(float distance, bool turns)
    {
        using var game = Open(() => new Node { new FindHoleCam() }.At(distance, 0, 0));
        game.Strike(3);
        game.UntilPlayable();

        Assert.Equal(turns ? 97 : 0, game.Read(() => CameraController.i.Yaw), tolerance: 5f);
    }

    [Fact]
    public void WhatHidesTheBallIsSeeThroughWithItsPartsUntilTheViewIsClear()
    {
        var own = Material.Lit();
        MeshRenderer[] drawn = [new(Mesh.FloorQuad, own), new(Mesh.FloorQuad, own)];
        // The second renderer sits on a child node, so fading only the wall's own node would fail.
        using var game = Open(() =>
            Wall(-1, Layers.Scenery).With(drawn[0]).With(new Node("Sails") { drawn[1] }).At(0, 1, -1));
        Assert.All(drawn, part => Assert.True(part is { Outline: not null, Material.Blend: Blend.Transparent }));

        // From the other side, the wall is behind the ball and no longer in the way.
        game.Do(() => CameraController.i.Yaw = 180);
        game.Wait(0.1f);

        Assert.All(drawn, part => Assert.Equal((own, null), (part.Material, part.Outline)));
    }
}

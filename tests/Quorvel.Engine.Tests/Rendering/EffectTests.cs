/*
 * Checks effects by the quads they would draw and a model's picture by where its corners land.
 * QuadsOf asks an effect to write its quads for one fixed viewpoint, so nothing needs to be
 * rendered. The effect tests advance the shared app in frames, while the picture test enters the
 * separate app of its ModelWorld.
 */
namespace Quorvel.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    static readonly Viewpoint View = new(new Vector3(0, 0, -10), Quaternion.Identity, fieldOfView: 60, aspect: 1);

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AOneShotEffectWaitsForItsLastPieceAndLeavesNothingBehind()
    {
        // This piece lives from 1 s to 1.5 s, long after the other has gone at 0.2 s. At 1.3 s its
        // 7 particles must still be there, and at 1.6 s the whole node must be gone.
        var late = new ParticleSystem { Burst = 7, Delay = 1, Lifetime = 0.5f };
        var effect = app.Add(new Node { new OneShotEffect(), new ParticleSystem { Burst = 3, Lifetime = 0.2f }, late });

        app.Seconds(1.3f);
        Assert.Equal(7, QuadsOf(late).Count);
        Assert.False(effect.IsDestroyed);

        app.Seconds(0.3f);
        Assert.True(effect.IsDestroyed);
        Assert.Empty(Stage.Current.Effects);
    }

    [Fact]
    public void TrailsMarkTheWayTravelledButNotAJump()
    {
        var ribbon = new TrailRenderer { Seconds = 5 };
        var crumbs = new ParticleSystem { PerUnit = 10, Lifetime = 5 };
        var ball = app.Add(new Node { ribbon, crumbs });
        for (int frame = 0; frame < 20; frame++)
        {
            // Twenty moves make 2.05 units, which at 10 crumbs a unit is 20.5 and so 20 crumbs.
            // The odd 0.0025 keeps the count clear of a rounding edge.
            ball.Position += new Vector3(0.1025f, 0, 0);
            app.Frames();
        }
        Assert.NotEqual(0, QuadsOf(ribbon).Count);

        // Taken as travel, these 32 units would add some 320 crumbs and stretch the ribbon across
        // the gap.
        ball.Position = new Vector3(-30, 0, 0);
        app.Frames(2);

        Assert.Equal(20, QuadsOf(crumbs).Count);
        Assert.All(QuadsOf(ribbon).Corners.ToArray(), corner => Assert.True(corner.Position.X < -29));
    }

    [Theory]
    [InlineData(9, 1, 2)]
    [InlineData(1, 7, 1)]
    public void AModelsPictureIsFramedTightly(float width, float height, float depth)
    {
        var model = new Node { new MeshRenderer(Mesh.Quad, Material.Lit()) }.Scaled(new Vector3(width, height, depth))
            .At(5, 3, 8);
        using var world =
            new ModelWorld(new ModelSprite("Model", new Vector2(300, 200), () => model) { Yaw = 30, Fill = 0.9f });
        // Camera.Main and Screen refer to the app that is current, so the model's world has to be
        // entered first.
        using var scope = world.App.Enter();

        var view = Camera.Main!.DrawnViewFor(aspect: 1.5f);
        // Dividing by the screen's centre puts the middle at 1 and the edges at 0 and 2. The
        // distance from 1 is then the share of the half picture that is filled, and the farthest
        // corner must match Fill.
        var corners =
            Mesh.Quad.Positions.Select(corner => view.ToScreen(model.ToWorld(corner)).AsVector2() / Screen.Centre);
        float farthest =
            corners.Select(corner => Vector2.Abs(corner - Vector2.One)).Max(reach => Math.Max(reach.X, reach.Y));
        Assert.Equal(0.9f, farthest, tolerance: 0.01f);
    }

    static QuadList QuadsOf(QuadRenderer effect)
    {
        var quads = new QuadList();
        effect.Write(quads, View);
        return quads;
    }
}

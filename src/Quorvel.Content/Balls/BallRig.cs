namespace Quorvel.Content;

/// <summary>
/// The player's ball with its shadow, shaking copy and aim arrow, and the values that give it its feel.
/// </summary>
public static class BallRig
{
    const float Mass = 3;
    const float RollingDrag = 0.9f;

    public static readonly Mesh PlainBall = Shapes.Sphere(BallController.Radius, Color.White, sides: 20).ToMesh();

    /// <summary>The parent of the match's balls, standing on the tee, with the player's ball in it.</summary>
    /// <param name="tee">The ball's centre.</param>
    /// <param name="yaw">The way that the hole starts off.</param>
    public static Node Player(Vector3 tee, float yaw = 0)
    {
        var ball = Tuned();
        return new Node("Balls")
        {
            new Node("Ball")
            {
                (ball.rb = new Body { Mass = Mass }),
                (ball.sphereCollider = new SphereCollider { Radius = BallController.Radius, Material = Surfaces.Ball }),
                (ball.tunnellingGuard = new TunnellingGuard { layerMask = Layers.SolidMask, Enabled = false }),
                (ball.meshRenderer = new MeshRenderer(PlainBall, Material.Glossy())),
                new SmoothMotion(),
                ball,
            }.Tagged(Tags.Player).OnLayer(Layers.Ball),
            new Node("Shaking ball") { (ball.shakeBall = new MeshRenderer(PlainBall, Material.Glossy())) }.Hidden(),
            (ball.ballShadow = Shadow()),
            (ball.arrowParent = AimArrows.Build(out ball.arrow)),
        }.Tagged(Tags.PlayerPrefab).At(tee).Turned(0, yaw, 0);
    }

    /// <summary>For <see cref="BallShadow"/> to place.</summary>
    public static Node Shadow() => new Node("Shadow")
    {
        new Node("Blob") { new MeshRenderer(Mesh.FloorQuad, Material.BlobShadow()) }.Scaled(BallController.Radius * 2),
    }.Hidden();

    static BallController Tuned() => new()
    {
        club = Clubs.Standard(),
        layerMask = Layers.GroundMask,
        resetMask = Layers.Mask(Layers.OutOfBounds),
        ballPHMaterial = Surfaces.Ball,
        wallPHMaterial = Surfaces.Wall,
        ballHoleMaterial = Material.Lit(),

        // A full shot leaves at 37 units a second and rolls 38 units in under five seconds.
        groundMass = Mass,
        flyingMass = Mass,
        rbDrag = RollingDrag,
        rbAngularDrag = RollingDrag,
        flyingDrag = 0.3f,
        canDragAtSpeed = 1,
        forceDragLenght = 2.5f,
        forceStrenghtWithoutClub = 0.55f,

        canDrag = true,
        minMouseDragDistance = 190,
        arrowOffset = 0.4f,
        cunsumableAngle = 20,
        shootEffect = Effects.Shot,
        bounceEffect = Effects.Bounce,
        gemParticleEffect = Effects.Gem,
    };
}

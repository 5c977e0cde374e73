/*
 * Makes card pictures by giving ModelSprite a function that builds a small scene, along with its
 * camera and framing settings. Balls and hats are shown still, while trails and hole effects need
 * a WarmUp, because their particles take time to appear. A trail also needs movement, which Swoop
 * supplies.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The pictures on item cards. Each is taken of the real thing.</summary>
public static class ItemPictures
{
    static readonly Vector2 Size = new(240, 240);

    public static Sprite OfBall(string name) =>
        new ModelSprite(name, Size, () => BallLooks.Of(name).Build().Turned(0, -18, -12)) { Pitch = 16, Fill = 0.84f };

    /// <summary>
    /// The default hat has no model to show, so a sign takes its place, at the same seat.
    /// </summary>
    public static Sprite OfHat(string name) => new ModelSprite(name, Size, () => new Node(name)
    {
        PlainBall(),
        (name == HatLooks.Default ? NoHatSign() : HatLooks.Of(name)().Turned(0, 205, 0)).At(HatLooks.Seat),
    })
    { Pitch = 14, Fill = 0.92f };

    public static Sprite OfTrail(string name) => new ModelSprite(name, Size, () => new Node(name)
    {
        new Swoop(),
        PlainBall().Scaled(1.25f),
        TrailLooks.Of(name)().Scaled(1.45f),
    })
    {
        // Warming up for the whole swoop takes the picture as the ball reaches its end, (0.38,
        // 0.34), inside the fixed frame.
        Pitch = 0,
        Framed = new Bounds(new Vector3(-0.7f, -0.7f, 0), new Vector3(0.7f, 0.7f, 0)),
        WarmUp = Swoop.Seconds,
        EdgeFade = 0.06f,
    };

    public static Sprite OfHoleEffect(string name) =>
        new ModelSprite(name, Size, () => new Node(name) { Green(), HoleEffectLooks.Of(name)().At(0, 0.1f, 0) })
        {
            Framed = new Bounds(new Vector3(-1.1f, -0.45f, 0), new Vector3(1.1f, 2.05f, 0)),
            Fill = 1,
            WarmUp = 0.6f,
            EdgeFade = 0.06f,
        };

    static Node PlainBall() => BallLooks.Of(BallLooks.Default).Build();

    static Node Showing(Model model) => new("Model") { new MeshRenderer(model.ToMesh(), Material.Lit()) };

    static Node Green() => Showing(
    [
        Cylinder(0.72f, 0.16f, Color.Hex(0x6CCB3C), sides: 28, bevel: 0.05f).Up(-0.16f),
        Disc(0.4f, Color.White, sides: 24).Up(0.01f),
        Disc(0.33f, Color.Hex(0x1E2A24), sides: 24).Up(0.02f),
    ]);

    static Node NoHatSign()
    {
        var red = Color.Hex(0xF0483E);
        Model sign =
            [Torus(0.1f, 0.018f, red, sides: 24), Rod(new(-0.07f, 0, -0.07f), new(0.07f, 0, 0.07f), 0.018f, red)];
        return Showing(sign.Turned(x: 76).Up(0.22f));
    }

    /// <summary>Carries the ball in a curve from the picture's lower left to its upper right.</summary>
    sealed class Swoop : Component
    {
        public const float Seconds = 0.36f;

        /// <summary>
        /// Puts the ball on its path at once, so the trail does not begin with a jump from the
        /// origin.
        /// </summary>
        protected override void Awake() => Update();

        protected override void Update()
        {
            // Squaring the share for the height alone bends the path: halfway, x is -0.14 but y is
            // only -0.275.
            float share = (float)Time.Now / Seconds;
            Node.Position = new Vector3(float.Lerp(-0.66f, 0.38f, share), float.Lerp(-0.48f, 0.34f, share * share), 0);
        }
    }
}

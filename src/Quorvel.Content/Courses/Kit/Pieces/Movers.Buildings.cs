using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

// The movers that are buildings.
public static partial class Movers
{
    const float MillDepth = 2;
    const float MillDoor = 1.3f;
    const float SailLength = 2.75f;
    const float SailWidth = 0.85f;

    /// <summary>A house astride the lane, with one door that its sails sweep past.</summary>
    /// <param name="house">What stands on the 1.7 high ground floor, in place of the mill's tower.</param>
    /// <param name="sail">One sail, reaching 2.75 up from the origin.</param>
    public static Piece Windmill(float seconds = 6, int sails = 4, float phase = 0, Model? house = null,
        Model? sail = null) =>
        site =>
        {
            const float Storey = 1.7f;
            var theme = site.Theme;
            var ground = Extrude(Obstacles.Archway(site.Width + 0.5f, Storey, MillDoor, 1.25f), MillDepth, theme.Wall);
            var frame = Extrude(Obstacles.Archway(MillDoor + 0.3f, 1.4f, MillDoor - 0.02f, 1.24f), MillDepth + 0.06f,
                theme.Timber);
            var ledge = Box(site.Width + 0.8f, 0.16f, MillDepth + 0.3f, theme.Timber, bevel: 0.04f).Up(Storey);
            var tower = (house ?? MillTower(theme)).Up(Storey);
            var spire = Pyramid(1, 4, Color.White).Scaled(site.Width + 0.5f, 1, MillDepth).Up(Storey);

            var one = sail ?? MillSail(theme);
            var hub = Cone(0.3f, 0.35f, theme.Accent, top: 0.12f, sides: 8).Turned(x: -90)
                + Rod(default, Vector3.Forward, 0.1f, theme.Timber);
            var wheel = Many(sails, index => one.Turned(z: 360f * index / sails)) + hub;
            var spin = Movement.Spin(Vector3.Forward, seconds).Ahead(phase);
            var hull = Hulls.Spokes(Hulls.Around(one), sails, Vector3.Forward);
            site.Solid([ground, frame, ledge, tower], shape: ground + spire, part: () =>
                new Node("Axle") { Mover(wheel, spin, hull) }.At(0, SailLength + 0.08f, -MillDepth / 2 - 0.55f));
            site.Sound("creak_loop");
        };

    /// <summary>Put in a gap: a deck that is hinged on the far bank, and lies down for half of the time.</summary>
    public static Piece Drawbridge(float seconds = 6, float phase = 0, Model? model = null) => site =>
    {
        float length = site.Length - 0.04f;
        var deck = model ?? Platforms.Deck(site.Theme, site.Width - 0.4f, length);
        var hinged = deck.At(0, 0, -length / 2);
        var slab = new Bounds(hinged.Bounds.Min with { Y = -Platforms.Thickness }, hinged.Bounds.Max with { Y = 0 });

        // As a lift it never lets a ball settle, so a ball that stops on it rolls off when it rises.
        Node Hull() => new Node("Drawbridge")
        {
            new BoxCollider { Size = slab.Size, Center = slab.Center, Material = Surfaces.Floor },
        }.OnLayer(Layers.Ground).Tagged(Tags.Lift);
        Moving(hinged, Movement.Hinge(Vector3.Right, 62, seconds, restHome: 0.5f, restAway: 0.06f).Ahead(phase), Hull)(
            site.At(ahead: length / 2));
        site.Sound("creak_loop");
    };

    static Model MillTower(Theme theme) =>
    [
        Cone(1.3f, 2.1f, theme.WallTop, top: 0.95f, sides: 8).Turned(y: 22.5f).Faceted().Scaled(1.15f, 1, 0.85f),
        Cone(1.3f, 1.5f, theme.Accent, sides: 8).Turned(y: 22.5f).Faceted().Mottled().Scaled(1.1f, 1, 0.9f).Up(2.05f),
        Sphere(0.13f, Palette.Coins, sides: 6).Up(3.6f),
        Box(0.32f, 0.45f, 1.98f, Color.Hex(0x3A5A8C)).Up(0.35f),
    ];

    static Model MillSail(Theme theme) =>
    [
        Box(0.1f, SailLength, 0.12f, theme.Timber),
        Many(4, band => Box(SailWidth, 0.48f, 0.06f, band % 2 == 0 ? Color.White : theme.Accent)
            .Up(SailLength - 0.5f * (band + 1))),
    ];
}

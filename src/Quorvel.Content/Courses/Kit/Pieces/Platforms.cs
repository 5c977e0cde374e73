using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>
/// Decks that carry the ball, to put in a gap. <c>seconds</c> is the time of one leg, and <c>wait</c> the rest after
/// it. A custom model has its top at y = 0, and the ball meets it as the box round it.
/// </summary>
public static class Platforms
{
    public const float Thickness = 0.3f;

    /// <summary>Left between a deck and a bank.</summary>
    const float Slit = 0.03f;

    /// <summary>The drag on a deck that the ball is meant to stop on.</summary>
    const float Grip = 4;

    /// <summary>Fills the gap's length and slides from side to side: a bridge to be timed.</summary>
    /// <param name="reach">How far it goes to either side; negative starts on the right.</param>
    public static Piece Sliding(float reach = 2, float width = 2.4f, float seconds = 2.5f, float wait = 0.3f,
        float? length = null, Model? model = null) => site => Carrier(site,
        model ?? Deck(site.Theme, width, (length ?? site.Length) - 2 * Slit),
        [Vector3.Left * reach, Vector3.Right * reach], seconds, wait, grips: false, isLift: false);

    /// <summary>
    /// Goes from bank to bank, rising and swerving as the gap does. It holds a ball that comes gently.
    /// </summary>
    public static Piece Ferry(float length = 3, float seconds = 2.5f, float wait = 1.5f, Model? model = null) => site =>
    {
        var deck = model ?? Deck(site.Theme, site.Width - 0.3f, length);
        var inset = Vector3.Forward * (deck.Bounds.Size.Z / 2 + Slit);
        Carrier(site, deck, [site.Start + inset, site.End - inset], seconds, wait, grips: true, isLift: false);
    };

    /// <summary>Fills a gap that rises or falls, and goes straight up and down.</summary>
    public static Piece Lift(float seconds = 1.6f, float wait = 1.6f, Model? model = null) => site =>
    {
        var (low, high) = (MathF.Min(site.Start.Y, site.End.Y), MathF.Max(site.Start.Y, site.End.Y));
        var mast = Box(0.2f, high - low + 3, 0.2f, site.Theme.Metal)
            + Sphere(0.2f, site.Theme.Accent, 8).Up(high - low + 3);
        site.Still(mast.Row(2, z: site.Length - 0.6f).At(site.Width / 2 + 0.1f, low - 2, 0).Mirrored());
        Carrier(site, model ?? Deck(site.Theme, site.Width - 0.3f, site.Length - 2 * Slit),
            [Vector3.Up * site.Start.Y, Vector3.Up * site.End.Y], seconds, wait, grips: true, isLift: true);
        site.Sound("machine_loop");
    };

    /// <summary>Any deck on any round of stops, measured from the site: a floe, a flying carpet.</summary>
    /// <param name="rigging">Goes along with the deck, and the ball passes through it.</param>
    public static Piece Touring(Model model, Vector3[] stops, float seconds = 3, float wait = 0.5f,
        bool grips = true, Model? rigging = null) =>
        site => Carrier(site, model, stops, seconds, wait, grips, isLift: false, rigging);

    /// <summary>A disc that turns, flush with the floor. Put it in a pit that is 0.03 wider.</summary>
    public static Piece Turntable(float radius, float seconds = 6, Paving? slices = null, Model? model = null) =>
        site =>
    {
        var (light, dark) = slices ?? new Paving(site.Theme.Deck.Light, site.Theme.Accent);
        var disc = model ?? Cylinder(radius, Thickness, light, sides: 32).Up(-Thickness).Sliced(8, light, dark);
        Node Hull() => new Node("Turntable")
        {
            new CylinderCollider
            {
                Radius = radius,
                Height = Thickness,
                Center = Vector3.Down * Thickness / 2,
                Material = Surfaces.Floor,
            },
            new Node("Riders")
            {
                // It reaches a ball in the slit, which the rim would otherwise keep rolling, never to be shot.
                new CylinderCollider { IsTrigger = true, Radius = radius - 0.12f, Height = 0.6f },
                new PlatformTrigger(),
            },
        }.OnLayer(Layers.Ground);
        Movers.Moving(disc, Movement.Spin(Vector3.Up, seconds), Hull)(site);
    };

    /// <summary>Planks between two painted beams, with its top at y = 0.</summary>
    public static Model Deck(Theme theme, float width, float length)
    {
        int planks = (int)MathF.Ceiling(length / 0.45f);
        var (light, dark) = theme.Deck;
        Model Plank(int index) => Box(width - 0.3f, Thickness, length / planks, index % 2 == 0 ? light : dark)
            .At(0, 0, (index - (planks - 1) / 2f) * length / planks);
        var beam = Box(0.18f, Thickness + 0.03f, length, theme.Accent, bevel: 0.03f).Glowing(theme.WallGlow);
        return (Many(planks, Plank) + beam.At(width / 2 - 0.09f, 0, 0).Mirrored()).Up(-Thickness);
    }

    /// <summary>A slab of ice, stone or cloud, with its top at y = 0.</summary>
    public static Model Floe(float width, float length, Color top, Color side) =>
        Prism(Plans.Rectangle(width, length, 0.35f), 0.9f, top).Up(-0.9f)
            .Warped(point => point + point.Flat * point.Y * 0.2f).PaintedBy(face => face.Normal.Y > 0.9f ? top : side);

    static void Carrier(Site site, Model model, Vector3[] stops, float seconds, float wait, bool grips, bool isLift,
        Model? rigging = null)
    {
        var size = model.Bounds.Size with { Y = Thickness };
        var look = rigging == null ? model : model + rigging;
        foreach (var stop in stops)
            site.Occupy(stop + Vector3.Down * 0.6f, MathF.Max(size.X, size.Z) / 2);
        site.Live(() =>
        {
            var deck = Look(look).At(stops[0]).OnLayer(Layers.Ground).Tagged(isLift ? Tags.Lift : "");
            deck.Add(new BoxCollider { Size = size, Center = Vector3.Down * Thickness / 2, Material = Surfaces.Floor });
            deck.Add(new Node("Riders") { Trigger(size.X - 0.3f, 0.6f, size.Z - 0.3f), new PlatformTrigger() });
            if (grips)
            {
                var grip = new ObstacleMaterial { drag = Grip, angluarDrag = Grip };
                deck.Add(new Node("Grip") { Trigger(size.X - 0.4f, 0.3f, size.Z - 0.4f), grip });
            }

            var mover = new MovingPlatform
            {
                Enabled = false,
                platform = deck,
                points = [.. stops.Select(stop => new Node("Stop").At(stop))],
                platformMoveTime = seconds,
                waitTime = wait,
                waitOnEveryStep = wait > 0,
                loopBack = true,
            };

            // It rests at its first stop as long as at any other, so that a quick first stroke can catch it.
            return new Node("Platform") { mover, deck, mover.points }
                .FromTheStart(new Clip(wait + 0.1f).Event(wait, () => mover.Enabled = true));
        });
    }
}

using static Quorvel.Content.FantasyColors;
using static Quorvel.Content.FantasyCreatures;
using static Quorvel.Content.FantasyPlants;
using static Quorvel.Content.FantasyProps;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What acts on the ball in the glowing forest.</summary>
static class FantasyPieces
{
    static readonly PhysicsMaterial Silk =
        new() { Friction = 0, FrictionCombine = Combine.Minimum, BounceCombine = Combine.Multiply };

    /// <summary>A pool of light on the floor.</summary>
    public static Piece Glow(Color color, float radius) => site => site.Marking(
        Disc(radius, color, sides: 14).Shaded(point => color.WithAlpha(0.8f * (1 - point.Length() / radius)))
            .Glowing());

    /// <summary>Sparks that rise from the floor.</summary>
    public static Piece Sparks(Color color, float radius = 0.6f) => site => site.Live(() => new Node("Sparks")
    {
        new ParticleSystem
        {
            PerSecond = 7,
            Prewarm = true,
            Area = new Vector3(2 * radius, 0, 2 * radius),
            Cone = (0, 10),
            Speed = (0.7f, 1.4f),
            Lifetime = 1.6f,
            Size = (0.18f, 0.34f),
            Colors = [color, Cream],
            Additive = 1,
            Texture = Texture.Halo,
        },
    });

    public static Passage FairyDoor(Color color) => Passages.Portal(color, BoughArch(color));

    /// <summary>
    /// A short cut by a door whose twin stands in a porch of its own, out of the way that it leads on to.
    /// </summary>
    public static Hole DoorTo(this Hole hole, Color color, Spot entry, Spot arrival, float porch = 4.2f) => hole
        .From(arrival.Moved(ahead: -porch), width: 2.4f).Straight(porch)
        .Link(FairyDoor(color), entry, arrival.Moved(ahead: 0.6f - porch));

    /// <summary>A spring in the shape of a flat toadstool.</summary>
    public static Piece Springcap(float height = 2.5f, float radius = 0.85f) =>
        Glow(Gold, radius + 0.7f)
        + Forces.Spring(height, radius, Cap(Scarlet, sides: 18).Scaled(radius, 0.24f, radius).Up(0.03f))
        + Sparks(Gold);

    /// <summary>A short cut by a spring, with an arc of stars to show where it leads.</summary>
    public static Passage Hop(float height = 2.5f) => landing => Springcap(height) + (site =>
    {
        const int Stars = 9;
        var end = site.Spot.ToLocal(landing.Position);
        var star = Extrude(Star(4, 0.17f, 0.06f), 0.05f, Gold).Glowing();
        site.Live(() => PieceParts.Look(Many(Stars, index =>
        {
            float along = (index + 1f) / (Stars + 1);
            return star.At(end * along + Vector3.Up * 2.6f * height * along * (1 - along));
        })));
    });

    /// <summary>Hangs across the way, clear of a rolling ball. A flying one stops dead in it, and drops.</summary>
    public static Piece Cobweb(float width, float height = 3.4f) => site =>
    {
        const float Hem = 0.44f;
        const int Spokes = 10;
        var reach = new Vector3(width / 2, (height - Hem) / 2, 0);
        var middle = Vector3.Up * (Hem + reach.Y);
        Vector3 Knot(int spoke, float share) =>
            middle + reach * Vector3.Right.Rotated(Quaternion.Euler(0, 0, spoke * 360f / Spokes)) * share;
        Model Thread(Vector3 from, Vector3 to) => Rod(from, to, 0.022f, Aqua.Lighter(0.7f), sides: 3).Glowing();

        var pole = Tube([new(0.2f, -3, 0), new(0.2f, 0.5f, 0), new(0, middle.Y, 0), new(0.15f, height, 0)], 0.2f, Bark,
            sides: 5, endRadius: 0.06f) + Shard(Aqua).Scaled(0.6f).At(0.15f, height, 0);
        site.Still(
        [
            Many(Spokes / 2, spoke => Thread(Knot(spoke, 1), Knot(spoke + Spokes / 2, 1))),
            Many(3, ring => Many(Spokes, spoke =>
                Thread(Knot(spoke, 0.3f + ring * 0.31f), Knot(spoke + 1, 0.3f + ring * 0.31f)))),
            pole.At(reach.X, 0, 0).Mirrored(),
        ]);
        site.Live(Hulls.Exactly(Roof(0.1f, height, width, Color.White).Turned(y: 90).Up(Hem), Silk));
    };

    public static Piece Bouncer(Color color, float radius = 0.45f) =>
        Glow(color, radius + 0.7f) + Obstacles.Bumper(radius, model: Toadstool(color));

    public static Piece Geode(Color color, float size = 1) =>
        Glow(color, 1.4f * size) + Obstacles.Round(Crystals(color).Scaled(size), 0.42f * size);

    /// <summary>Things of one radius that dance round in a ring.</summary>
    public static Piece Dancers(Func<int, Model> dancer, int count, float size, float ring, float seconds) => site =>
    {
        var place = Vector3.Forward * ring;
        var one = Hulls.Cylinder(size, 0.8f);
        site.Marking(Disc(ring + size, Gold.WithAlpha(0.35f), sides: 36, hole: ring - size).Glowing());
        Movers.Moving(Many(count, index => dancer(index).At(place).Turned(y: 360f * index / count)),
            Movement.Spin(Vector3.Up, seconds),
            Hulls.Spokes(() => new Node("Dancer") { one().At(place) }, count, Vector3.Up))(site);
    };

    public static Piece CrawlingSnail(Color shell, float phase = 0, float? travel = null) =>
        Movers.Slider(seconds: 5, phase, Snail(shell).Turned(y: 90), travel);

    /// <summary>Leaps across the way and back, and sits a while on each side.</summary>
    public static Piece LeapingFrog(float reach, float phase = 0) => site =>
    {
        const float LeapHeight = 1.2f;
        var across = Movement.Shuttle(Vector3.Right * 2 * reach, seconds: 4, restHome: 0.3f, restAway: 0.3f);
        var leap = across with
        {
            At = time =>
            {
                var (offset, turn) = across.At(time);
                return (offset + Vector3.Up * LeapHeight * float.SinPi(offset.X / (2 * reach)), turn);
            },
        };
        Movers.Moving(Frog(Amber), leap.Ahead(phase), Hulls.Sphere(0.45f, Vector3.Up * 0.2f))(site.At(-reach));
    };

    /// <summary>A butterfly that beats its wings. It looks along -z.</summary>
    public static Piece Butterfly(Color color, float size = 1) => site =>
    {
        var wing = Wing(color).Turned(z: 25).Scaled(size);
        site.Still(ButterflyBody().Scaled(size));
        Movers.Animated(wing, Movement.Swing(Vector3.Forward, 30, seconds: 0.9f))(site);
        Movers.Animated(wing.Scaled(-1, 1, 1), Movement.Swing(Vector3.Forward, -30, seconds: 0.9f))(site);
    };

    /// <summary>A butterfly whose wings blow over the floor before it.</summary>
    public static Piece Gust(Color color, float reach, float width = 2.4f, float push = 9) => site =>
    {
        Butterfly(color)(site.At(ahead: -1, up: 1, turn: 180));
        Forces.Wind(width, reach, push)(site.At(ahead: reach / 2));
    };

    /// <summary>A flame that blows along z, and the ball with it.</summary>
    public static Piece Breath(float reach, float push) => site =>
    {
        const float Speed = 5;
        Forces.Wind(2.6f, reach, push)(site.At(ahead: reach / 2));
        site.Live(() => new Node("Flame")
        {
            new ParticleSystem
            {
                PerSecond = 22,
                Prewarm = true,
                Cone = (0, 9),
                Speed = Speed,
                Lifetime = reach / Speed,
                Size = 0.4f,
                Growth = 2.6f,
                Colors = [Gold],
                EndColor = Scarlet,
                Texture = Texture.Blob,
            },
        }.At(0, 0.8f, -0.6f).Turned(93, 0, 0));
    };

    /// <summary>Paints the whole lane in the bands of a rainbow.</summary>
    public static void Rainbow(Site site)
    {
        Color[] bands = [Scarlet, Amber, Gold, Lime, Aqua, Violet];
        float width = (site.Width - 0.3f) / bands.Length;
        site.Marking(Many(bands.Length, band => PieceParts.Mat(width, site.Length, bands[band])
            .At(width * (band - (bands.Length - 1) / 2f), 0, 0)).Glowing());
    }

    /// <summary>A flat spot of paint, or a ring of it.</summary>
    public static Piece Dot(Color color, float radius, float hole = 0) =>
        site => site.Marking(Disc(radius, color, sides: 24, hole).Glowing(0.6f));

    /// <summary>The veins of a leaf, whose stalk is at the origin.</summary>
    public static Piece Veins(float length) => site =>
    {
        static Model Vein(float reach) => Prism([(-0.09f, 0), (0.09f, 0), (0, reach)], 0.002f, Cream.WithAlpha(0.55f));
        site.Marking(Vein(length * 0.55f)
            + Many(3, pair => Vein(length * 0.3f).Turned(y: 48).At(0, 0, length * (0.08f + pair * 0.17f))).Mirrored());
    };
}

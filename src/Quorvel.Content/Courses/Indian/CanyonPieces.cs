using static Quorvel.Content.CanyonCamp;
using static Quorvel.Content.CanyonLife;
using static Quorvel.Content.CanyonRocks;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What is put on the holes of the canyons.</summary>
static class CanyonPieces
{
    public static void StoneArch(Site site) => site.Solid(Arch(site.Width));

    /// <summary>A rock face across the way, to stand on a wall. It stops a jump that is too long.</summary>
    public static Piece Cliff(float length, float height = 2.6f) => site =>
    {
        // Its face is flush with the wall and its top is a ridge, which leaves no ledge for a ball to lie on.
        const float Face = -WallBuilder.HalfThickness - 0.02f;
        var shape = Extrude([(Face, -1), (Face, height), (0.8f, height + 0.8f), (1.7f, height), (1.7f, -1)], length,
            Color.White).Turned(y: -90);
        var (look, hull) = (Palisade(length, height).At(0, 0, 0.85f).ToMesh(), Hulls.Exactly(shape));

        // Not through Solid, whose one circle would clear the land of scenery far round so long a thing.
        for (float along = -length / 2; along <= length / 2; along++)
            site.Occupy(new Vector3(along, 0, 0.85f), 0.9f);
        site.Live(() => hull().With(new MeshRenderer(look, Material.Lit()) { Shadow = ShadowCasting.Still }));
    };

    /// <summary>Posts at the ends of a straight bridge, and the ropes that it hangs from.</summary>
    public static void Ropes(Site site)
    {
        const float PostHeight = 1.9f;
        const float Slack = 1.1f;
        int bays = 2 * (int)MathF.Ceiling(site.Length / 2.4f);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 Deck(int bay) => site.Spot.ToLocal(
                site.Stretch.SpotAt(side * (site.Width / 2 + 0.1f), (bay / (float)bays - 0.5f) * site.Length).Position);
            Vector3 Rope(int bay) => Deck(bay) + Vector3.Up * (PostHeight - Slack * float.SinPi(bay / (float)bays));
            var post = Cone(0.17f, PostHeight + 1.2f, Wood, top: 0.13f, sides: 5).Up(-1)
                + Cone(0.2f, 0.22f, Scarlet, top: 0.2f, sides: 5).Up(PostHeight - 0.12f);
            Model Hanger(int bay) => Rod(Deck(bay), Rope(bay), 0.025f, Straw, sides: 3)
                + Roof(0.3f, -0.32f, 0.02f, bay % 2 == 0 ? Turquoise : Gold).Glowing(0.3f).Turned(y: 60).At(Rope(bay));
            site.Still([post.At(Deck(0)), post.At(Deck(bays)), Many(bays - 1, bay => Hanger(bay + 1)),
                Tube([.. Enumerable.Range(0, bays + 1).Select(Rope)], 0.055f, Straw, sides: 4)]);
        }
    }

    public static void CampFire(Site site)
    {
        Obstacles.Round(Hearth(), 0.62f)(site);
        site.Marking(Disc(1.7f, Gold, sides: 16).Shaded(point => Gold.WithAlpha(0.7f - point.Length() * 0.41f))
            .Glowing());
        site.Live(() => new Node("Flames")
        {
            new ParticleSystem
            {
                PerSecond = 14,
                Prewarm = true,
                Area = new Vector3(0.3f, 0.1f, 0.3f),
                Cone = (0, 12),
                Speed = (0.8f, 1.5f),
                Lifetime = 0.8f,
                Size = (0.25f, 0.4f),
                Growth = 0.15f,
                Colors = [Gold],
                EndColor = Scarlet,
            },
        }.At(0, 0.45f, 0));
        site.Sound("fire_loop");
    }

    /// <summary>A hot spring that throws the ball up.</summary>
    public static void Geyser(Site site)
    {
        const float Radius = 0.95f;
        Color[] rings = [Color.White, Color.Hex(0x35C4FF), Gold, Flame];
        var pool = Many(rings.Length, ring =>
            Disc(Radius * (ring + 1) / rings.Length, rings[ring], sides: 16, hole: Radius * ring / rings.Length));
        Forces.Spring(height: 2.3f, Radius, pool.Glowing(0.5f).Up(0.04f))(site);
        site.Live(() => new Node("Spout")
        {
            new ParticleSystem
            {
                PerSecond = 26,
                Prewarm = true,
                Cone = (0, 9),
                Speed = (4.5f, 6.5f),
                Gravity = 9,
                Lifetime = 0.9f,
                Size = (0.14f, 0.26f),
                Growth = 2,
                Colors = [Color.White.WithAlpha(0.8f), Color.Hex(0xBDF0FF).WithAlpha(0.8f)],
            },
        });
        site.Sound("water_loop");
    }

    /// <summary>Water that swirls into a pit of that radius, and draws the ball with it.</summary>
    public static Piece Whirlpool(float pit, float radius) => site =>
    {
        var water = site.Theme.Land.Water!.Value;
        site.Marking(Disc(radius, water, sides: 32, hole: pit)
            .Shaded(point => Color.Lerp(water.Darker(0.2f), water.Lighter(0.4f), point.Length() / radius)));
        Forces.PullField(radius, pull: 7, Color.White)(site);
    };

    /// <summary>A cart that runs to and fro across the way, on its rails.</summary>
    public static Piece Cart(float travel, float seconds, float phase = 0) => site =>
    {
        float length = travel + 2.2f;
        site.Marking(Box(0.16f, 0.01f, 0.9f, Wood).Row((int)(length / 0.42f), x: 0.42f));
        site.Marking(Box(length, 0.03f, 0.06f, Color.Hex(0xD8DCEA)).Row(2, z: 0.56f));
        Movers.Slider(seconds, phase, MineCart(), travel)(site);
    };

    /// <summary>Bison that gallop round an oval track; negative seconds run it the other way.</summary>
    public static Piece Herd(int count, float halfWidth, float halfLength, float seconds) => site =>
    {
        const int Strides = 16;
        float way = MathF.Sign(seconds);
        var gallop = new Movement(MathF.Abs(seconds), phase =>
        {
            var (sin, cos) = float.SinCosPi(2 * phase * way);
            var heading = new Vector3(halfWidth * cos, 0, -halfLength * sin) * way;
            float bound = 0.07f * MathF.Abs(float.SinPi(phase * Strides));
            return (new Vector3(halfWidth * sin, bound, halfLength * cos), Quaternion.Euler(0, heading.Yaw, 0));
        });
        site.Marking(Disc(1.14f, Wood.WithAlpha(0.3f), sides: 32, hole: 0.86f).Scaled(halfWidth, 1, halfLength));
        for (int index = 0; index < count; index++)
            Movers.Moving(Bison(), gallop.Ahead(index / (float)count))(site);
    };

    /// <summary>A woven diamond, painted on the floor.</summary>
    public static Piece Diamond(float size) => site => site.Marking(Many(3, ring =>
        Disc(size * (ring + 1) / 6, ring == 1 ? Gold : Scarlet, sides: 4, hole: size * ring / 6).Up(0.01f)));

    public static Piece Tumbling(float seconds = 4, float phase = 0, float? reach = null) =>
        Movers.RollingStone(0.45f, seconds, phase, reach, Tumbleweed(0.45f));

    public static Piece Rockfall(float seconds, float phase = 0) => Movers.RollingStone(0.55f, seconds, phase,
        model: Rock(0.57f, Rust, fine: true, roughness: 0.1f).Mottled(0.2f));

    public static Piece DrumBumper(Color paint, float radius = 0.55f) =>
        Obstacles.Bumper(radius, model: Drum(radius, paint));

    public static Piece Soaring() =>
        Movers.Drifting(Eagle(), new(-5, 0, 0), new(0, 0.3f, 3), new(5, 0, 0), new(0, -0.3f, -3));

    public static Piece Sand(float width, float length, int seed = 0) => Zones.Patch(Terrain.Sand, width, length, seed);

    public static Piece TallCactus() => Obstacles.Round(Saguaro().Scaled(0.85f), 0.28f);

    public static Piece RoundCactus() => Obstacles.Round(BarrelCactus(ribs: 12), 0.42f);

    public static Piece Dynamite() => Traps.Tnt(blast: 11);

    extension(Hole hole)
    {
        /// <summary>A bridge that sags, or that climbs if it is given a rise.</summary>
        public Hole RopeBridge(float length, float rise = 0) =>
            (rise == 0 ? hole.Bridge().Humps(length, height: -0.025f * length) : hole.Bridge().Ramp(length, rise))
            .Put(Ropes).Fairway();

        /// <summary>A gorge that runs along one side of the latest stretch.</summary>
        public Hole Precipice(float right) => hole.Pond(4, right, ahead: -4).Pond(4.4f, right).Pond(4, right, ahead: 4);

        /// <summary>A low kicker, and a gap from its lip to a mark on the edge of a lower floor.</summary>
        public Hole LeapTo(Spot landing, float width, bool river = true)
        {
            hole.Kicker(2, rise: 0.14f).Put(site => site.Marking(PieceParts.Chevron(1.1f, Gold).Row(2, z: 0.7f)))
                .Mark(out var lip);
            var way = lip.ToLocal(landing.Position);
            return hole.Gap(way.Z, way.Y, width, way.X, river).Put(Traps.Gem, up: 0.5f);
        }
    }
}

using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>
/// What pushes the ball, along the piece's own z unless said otherwise. A ball cannot be shot while it is being
/// carried, so leave half a unit free where the push ends.
/// </summary>
public static class Forces
{
    static readonly (float Seconds, float Lift)[] SpringBounce =
        [(0, 0), (0.08f, 0.55f), (0.25f, 0.2f), (0.38f, 0.32f), (0.58f, 0)];

    static readonly Texture Arrows = Texture.Painted(64, 64, uv =>
    {
        float fromTheArrow = MathF.Abs((uv.Y + MathF.Abs(uv.X - 0.5f) * 0.9f) % 1 - 0.5f);
        return Color.White.Darker(Noise.Eased(fromTheArrow * 24 - 4.5f) * 0.72f);
    });

    /// <summary>A belt. <paramref name="push"/> is in units a second, each second.</summary>
    public static Piece Conveyor(float width, float length, float push = 7) => site =>
    {
        Belt(site, width, length, Palette.Coins, glow: 0, speed: push / 4, push);
        site.Sound("machine_loop");
    };

    /// <summary>A pad that brings a slow ball up to <paramref name="speed"/>, and a fast one beyond it.</summary>
    public static Piece Booster(float speed = 18, float width = 1.3f, float length = 2) =>
        site => Belt(site, width, length, Color.Hex(0x3DF2FF), glow: 1, speed: 3, speed * speed / (2 * length));

    /// <summary>A fan that blows over the floor before it. Stand it beside the lane, turned to face across.</summary>
    public static Piece Fan(float reach, float width = 2.2f, float push = 12, Model? rotor = null) => site =>
    {
        const float Hub = 1;
        var theme = site.Theme;
        var blade = Box(0.42f, 0.72f, 0.04f, theme.Accent, bevel: 0.015f).Turned(y: 25).Up(0.12f);
        var blades = rotor ?? Many(5, index => blade.Turned(z: index * 72)) + Sphere(0.18f, Color.White, sides: 8);
        site.Still(Torus(0.95f, 0.1f, theme.WallTop).Turned(x: 90).Up(Hub));
        site.Still(Cone(0.4f, 2 + Hub, theme.Metal, top: 0.14f, sides: 8).At(0, -2, -0.3f));
        Movers.Animated(blades, Movement.Spin(Vector3.Forward, 0.6f))(site.At(up: Hub));
        Wind(width, reach, push)(site.At(ahead: reach / 2));
    };

    /// <summary>A gust with no fan to make it. It also blows a ball in flight.</summary>
    public static Piece Wind(float width, float length, float push = 12) => site =>
    {
        const float StreakSpeed = 6;
        site.Marking(Chevron(0.7f, Color.White.WithAlpha(0.3f)).Row(Math.Max(1, (int)(length / 1.2f)), z: 1.1f));
        site.Live(() => new Node("Wind")
        {
            Push(width, 2.5f, length, push).With(new MaterialTrigger { levelMaterial = LevelMaterial.WIND }),
            Streaks(width, length, StreakSpeed),
        });
        site.Sound("wind_loop");
    };

    /// <summary>
    /// Draws the ball to its middle, which must be a pit, a pipe or a portal. A negative pull repels.
    /// </summary>
    public static Piece PullField(float radius, float pull = 9, Color? color = null) => site =>
    {
        var glow = (color ?? Color.Hex(0xC95CFF)).WithAlpha(0.75f);
        Vector3 OnSpiral(int step) =>
            (Vector3.Forward * radius * (0.2f + step * 0.1f)).Rotated(Quaternion.Euler(0, step * -14, 0));
        var arm = Tube([.. Enumerable.Range(0, 9).Select(OnSpiral)], 0.12f, glow, sides: 4, endRadius: 0.02f)
            .Scaled(1, 0.1f, 1);
        var swirl = (arm.Around(6) + Disc(radius, glow, sides: 40, hole: radius - 0.06f)).Up(0.03f).ToMesh();
        site.Live(() =>
        {
            var reach = new SphereCollider { IsTrigger = true, Radius = radius - BallController.Radius };
            return new Node("PullField")
            {
                reach,
                new BallPull { isHole = false, pullForce = pull * BallMass, collider = reach },
                new Node("Swirl")
                {
                    new MeshRenderer(swirl, new Material { Shading = Shading.Unlit, Blend = Blend.Transparent }),
                }.Always(Movement.Spin(Vector3.Up, MathF.CopySign(3, pull))),
            };
        });
        site.Sound("hum_loop");
    };

    /// <summary>
    /// Shallow, running water. It sweeps a ball along, and one that loses its way in it is called back.
    /// </summary>
    public static Piece Stream(float width, float length, float push = 8, Color? color = null) => site =>
    {
        var water = color ?? site.Theme.Land.Water ?? Color.Hex(0x2BA8EE);
        var sheet = site.Draped(Mat(width, length, water.Lighter(0.12f)), lift: 0.035f).ToMesh();
        var flow = site.Spot.Forward;
        float climb = float.RadiansToDegrees(MathF.Atan2(sheet.Positions[^1].Y - sheet.Positions[0].Y, length));
        site.Marking(Mat(width + 0.2f, length, Color.White.WithAlpha(0.8f)));
        site.Live(() => new Node("Stream")
        {
            new MeshRenderer(sheet, Material.Water(Color.White, new Vector2(flow.X, flow.Z) * push / 4)),
            Zones.Over(site, Plans.Rectangle(width - 0.3f, length)),
            Current(flow, push),
            new Node("Foam")
            {
                new ParticleSystem
                {
                    PerSecond = width * length,
                    Prewarm = true,
                    Area = new Vector3(width - 0.2f, length - 1, 0),
                    Cone = 0,
                    Speed = push / 4,
                    Lifetime = 0.6f,
                    Size = 0.07f,
                    Stretch = 0.12f,
                    Fade = (0.3f, 0.4f),
                },
            }.At(0, 0.08f, -0.5f).Turned(90 - climb, 0, 0),
        });
        site.Sound("water_loop");
    };

    /// <summary>Throws the ball <paramref name="height"/> up. It flies on at the speed that it came with.</summary>
    /// <param name="pad">What jumps, lying on the floor.</param>
    public static Piece Spring(float height = 2.5f, float radius = 0.7f, Model? pad = null) => site =>
    {
        var accent = site.Theme.Accent;
        var helix = Arc(radius / 2, 0, 1080, 24).Select((point, step) => new Vector3(point.X, -step * 0.022f, point.Y));
        var coil = Tube([.. helix], 0.04f, Color.White, sides: 4);
        var top = coil.Up(-0.05f) + (pad ??
        [
            Cylinder(radius, 0.04f, accent, sides: 20, bevel: 0.02f),
            Disc(radius * 0.72f, Color.White, sides: 20, hole: radius * 0.5f).Up(0.045f),
            Disc(radius * 0.25f, Palette.Coins).Up(0.045f),
        ]);
        site.Marking(Disc(radius + 0.12f, site.Theme.Metal.Darker(0.3f), sides: 20));
        site.Live(() =>
        {
            var look = Look(top).With(new SmoothMotion());
            var spring = new Spring { force = BallMass * MathF.Sqrt(2 * Gravity * height), maxActivationIn15Sec = 5 };
            spring.animator = OnDemand(new Clip(0.6f)
                .Track(lift => look.LocalPosition = Vector3.Up * lift, SpringBounce)
                .Event(0.58f, spring.TriggerAnim));
            return new Node("Spring")
            {
                new CylinderCollider { IsTrigger = true, Radius = radius - 0.12f, Height = 0.1f },
                spring,
                spring.animator,
                look,
            };
        });
    };

    /// <summary>What running water does to a ball in the trigger beside it.</summary>
    internal static BallPullInDirection Current(Vector3 flow, float push)
    {
        // Water brakes a slow ball with this force, less twice the ball's speed measure; the pull makes up for it.
        const float Undertow = 60;
        return new BallPullInDirection
        {
            isWater = true,
            fixedDirection = flow,
            pullForce = Undertow + push * BallMass - 12,
            waterPushForceMultiplier = 0,
            drag = 2.2f,
            angularDrag = 2.2f,
        };
    }

    /// <summary>Lines that show air on the move.</summary>
    internal static Node Streaks(float width, float length, float speed) => new Node("Streaks")
    {
        new ParticleSystem
        {
            PerSecond = 7 * width,
            Prewarm = true,
            Area = new Vector3(width, 0.1f, 1),
            Cone = 0,
            Speed = speed,
            Lifetime = length / speed,
            Size = 0.06f,
            Stretch = 0.12f,
            Fade = (0.2f, 0.4f),
            Colors = [Color.White.WithAlpha(0.8f)],
        },
    }.At(0, 0.65f, -length / 2).Turned(90, 0, 0);

    static void Belt(Site site, float width, float length, Color color, float glow, float speed, float push)
    {
        float lanes = MathF.Max(1, MathF.Round(width / 1.4f));
        var belt = site.Draped(Mat(width, length, color), lift: 0.025f)
            .ToMesh(point => new Vector2((point.X / width + 0.5f) * lanes, point.Z));
        site.Marking(Mat(width + 0.2f, length + 0.2f, site.Theme.Metal.Lighter(0.4f)));
        site.Live(() => new Node("Belt")
        {
            new MeshRenderer(belt, new Material { MainTexture = Arrows, Glow = glow }),
            new MoveMaterial { textureMoveSpeed = new Vector2(0, 1), scrollSpeed = -speed },
            Zones.Over(site, Plans.Rectangle(width - 0.3f, length - 0.3f)),
            new BallPullInDirection { pullForce = push * BallMass },
        });
    }

    static Node Push(float width, float height, float length, float push) =>
        new("Push")
        {
            Trigger(width - 0.3f, height, length - 0.3f),
            new BallPullInDirection { pullForce = push * BallMass },
        };
}

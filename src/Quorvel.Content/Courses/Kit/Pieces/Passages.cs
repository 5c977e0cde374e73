using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Ways that take the ball in at one place and give it back at another.</summary>
public static class Passages
{
    const float Bore = 0.5f;
    const float PipeHeight = 0.36f;
    const float PipeSpeed = 11;
    const float PortalRadius = 0.85f;

    /// <summary>The ball leaves a pipe fast enough to roll 17 units.</summary>
    /// <param name="arch">How high it bows between its ends; negative dives.</param>
    public static Passage Pipe(float arch = 2, Color? color = null) => exit => site =>
    {
        var paint = color ?? site.Theme.Accent;
        var path = PathBetween(site, exit, arch);
        Model Band(Vector3 point, Vector3 next) =>
            Rod(point, point + (next - point).Normalized * 0.16f, Bore + 0.06f, Color.White, sides: 10);
        var bands = path.Chunk(5).Skip(1).SkipLast(1).Select(section => Band(section[0], section[1]));
        site.Solid([Tube(path, Bore, paint, sides: 10), .. bands], Tube(path[2..^2], Bore, paint, sides: 6));
        foreach (var point in path)
            site.Occupy(point with { Y = MathF.Max(point.Y, 0) }, Bore);
        Model mouth =
        [
            Lathe([(Bore, -0.3f), (Bore + 0.16f, -0.25f), (Bore + 0.16f, 0.08f), (Bore - 0.04f, 0.08f),
                (Bore - 0.06f, 0.05f)], paint.Lighter(0.25f), 14),
            Disc(Bore - 0.05f, Color.Hex(0x10141C), sides: 14).Up(0.05f),
        ];
        foreach (var end in new[] { site, site.At(exit.Turned(180)) })
            end.Still(mouth.Turned(x: -90).Up(PipeHeight));
        Tunnel(site, exit, path);
    };

    /// <summary>A pipe of which only the two doors show. The model's opening is at the origin and faces -z.</summary>
    public static Passage Burrow(Model door) => exit => site =>
    {
        const float Recess = 0.3f;
        var body = door.Bounds with { Min = door.Bounds.Min with { Z = Recess } };
        var shape = Box(body.Size.X * 0.85f, body.Size.Y, MathF.Max(body.Size.Z, 0.1f), Color.White);
        foreach (var end in new[] { site, site.At(exit.Turned(180)) })
            end.Solid(door, shape.Centred().At(body.Center with { Z = MathF.Max(body.Center.Z, Recess) }));
        Tunnel(site, exit, PathBetween(site, exit, arch: 0));
    };

    /// <summary>The ball leaves a portal one unit in front of it, fast enough to roll 5 units.</summary>
    /// <param name="frame">Round an upright opening 1.7 wide, whose middle is 0.6 above the origin.</param>
    public static Passage Portal(Color? color = null, Model? frame = null) => exit => site =>
    {
        const float Threshold = 0.25f;
        var glow = color ?? Color.Hex(0xB45CFF);
        var far = site.At(exit);
        foreach (var end in new[] { site, far })
            Gate(end, glow, frame);
        var farEnd = site.Spot.ToLocal(exit.Position) + Vector3.Up * (BallController.Radius + 0.02f);
        site.Live(() =>
        {
            var destination = new TeleportController { isDestinationTeleport = true };

            // A portal takes a ball that is behind it as seen along its up, so it lies on its back. The dead wall
            // keeps a fast ball there until the next physics step.
            return new Node("Portal")
            {
                new Node("Exit") { destination }.At(farEnd).Turned(0, exit.Heading - site.Spot.Heading, 0),
                new Node("Entry")
                {
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = new Vector3(1.3f, 0.5f, 1.4f),
                        Center = new(0, -0.25f, 0.7f),
                    },
                    new TeleportController { destination = destination },
                }.At(0, 0, -Threshold).Turned(-90, 0, 0),
                new Node("Backstop")
                {
                    new BoxCollider
                    {
                        Size = new Vector3(1.5f, 1.4f, 0.1f),
                        Center = new(0, 0.7f, 0.4f),
                        Material = Surfaces.Dead,
                    },
                }.OnLayer(Layers.Ground),
            };
        });
    };

    static Vector3[] PathBetween(Site site, Spot exit, float arch)
    {
        Vector3 Near(float ahead, float up) => new(0, PipeHeight + up, ahead);
        Vector3 Far(float behind, float up) => site.Spot.ToLocal(exit.Moved(0, -behind, PipeHeight + up).Position);
        var (rise, fall) = (Near(2.4f, arch * 0.35f), Far(2.4f, arch * 0.35f));
        return Curve([Near(0, 0), Near(1, 0), rise, (rise + fall) / 2 + Vector3.Up * arch * 0.65f, fall, Far(1, 0),
            Far(0, 0)], 5);
    }

    static void Tunnel(Site site, Spot exit, Vector3[] path)
    {
        site.Marking(Chevron(0.6f, Color.White.WithAlpha(0.55f)).Row(2, z: 0.45f).At(0, 0, -0.9f));
        var release = site.Spot.ToLocal(exit.Moved(0, 0.1f, BallController.Radius + 0.02f).Position);
        site.Live(() =>
        {
            var last = new Node("Exit").At(release).Turned(0, exit.Heading - site.Spot.Heading, 0);
            var pipe = new PipeManager
            {
                movementSpeed = PipeSpeed,
                pipeNodes = [.. path[1..^1].Where((_, index) => index % 3 == 0)
                    .Select(point => new Node("Bend").At(point)), last],
            };
            return new Node("Pipe") { Trigger(2 * Bore, 0.8f, 0.2f), pipe, pipe.pipeNodes };
        });
    }

    static void Gate(Site site, Color glow, Model? frame)
    {
        const float Middle = 0.6f;
        var stone = Box(0.42f, 0.26f, 0.34f, site.Theme.WallTop, bevel: 0.05f).Up(PortalRadius - 0.04f);
        var stones = Many(10, index => (index % 2 == 0 ? stone : stone.Painted(glow).Glowing()).Turned(z: index * 36));
        var depth = Color.Hex(0x140A3C);
        var whirl = Lathe([.. Enumerable.Range(0, 6).Select(ring => (PortalRadius * (1 - ring / 5f), 0f))], glow, 16)
            .Sliced(8, glow.Darker(0.3f), glow)
            .Warped(point => point.Rotated(Quaternion.Euler(0, point.Length() * 110, 0)))
            .WithVertices(vertex => vertex with
            {
                // Dark in the middle and bright at the rim, so that it reads as a way in.
                Color = Color.Lerp(depth, vertex.Color,
                    vertex.Position.LengthSquared() / (PortalRadius * PortalRadius)),
            })
            .Turned(x: -90).TwoSided().Glowing();
        site.Still(frame ?? (stones + Torus(PortalRadius + 0.05f, 0.1f, site.Theme.Metal).Turned(x: 90)).Up(Middle));
        site.Marking(Disc(1.1f, glow, sides: 20).Shaded(point => glow.WithAlpha(0.7f - point.Length() * 0.63f))
            .Glowing());
        Movers.Animated(whirl, Movement.Spin(Vector3.Forward, 1.6f))(site.At(up: Middle));
        site.Sound("hum_loop");
    }
}

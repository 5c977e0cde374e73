using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SkyCraft;
using static Quorvel.Content.SkyPaints;

namespace Quorvel.Content;

// What carries the ball over the gaps.
static partial class SkyPieces
{
    /// <summary>Left between a raft and a bank.</summary>
    const float Slit = 0.03f;

    /// <summary>The far bank of a jet stream lies this much lower, so that a bobbing ball clears its edge.</summary>
    const float JetFall = 0.25f;

    /// <summary>Put in a gap: a raft under four balloons that goes from bank to bank.</summary>
    public static Piece BalloonFerry(float length, float seconds, float wait = 2) => site =>
    {
        float width = site.Width - 0.2f;
        var inset = Vector3.Forward * (length / 2 + Slit);
        Platforms.Touring(Raft(width, length, Coral), [site.Start + inset, site.End - inset], seconds, wait,
            rigging: Balloons(width, length))(site);
    };

    /// <summary>Put in a gap: a winged raft that flies from side to side, as a bridge to be timed.</summary>
    public static Piece WingedRaft(Color paint, float reach, float width = 3, float seconds = 2.4f) => site =>
        Platforms.Touring(Raft(width, site.Length - 2 * Slit, paint), [Vector3.Left * reach, Vector3.Right * reach],
            seconds, wait: 0.6f, grips: false, Wing(1.7f).At(width / 2 - 0.1f, -0.25f, 0.4f).Mirrored())(site);

    /// <summary>Put in a gap: air that bears the ball at the height of the near bank, and blows it across.</summary>
    static void Jet(Site site)
    {
        // The drag calms the ball's bobbing, and slows one that would fly right over the far bank.
        const float Drag = 2;
        const float Depth = 1.2f;
        const float Surface = 0.04f;
        const float StreakSpeed = 7;
        var (width, length) = (site.Width, site.Length);
        var push = new Vector3(0, Gravity * 1.4f, 13) * BallMass;
        var level = site.At(up: site.Start.Y);
        int fans = (int)MathF.Round(length / 3);
        for (int index = 0; index < fans; index++)
            Turbine(level.At(ahead: ((index + 0.5f) / fans - 0.5f) * length, up: -1.1f), MathF.Min(width * 0.4f, 1.2f));

        var ribbon = Mat(width, length, Royal.Lighter(0.1f).WithAlpha(0.6f))
            + Mat(0.14f, length, Gold).At(width / 2, 0, 0).Mirrored()
            + Chevron(width * 0.36f, Water).Row((int)(length / 1.6f), z: 1.6f);
        var mesh = ribbon.ToMesh();
        level.Live(() => new Node("Jet")
        {
            new MeshRenderer(mesh, new Material { Shading = Shading.Unlit, Blend = Blend.Transparent }),
            new Node("Air")
            {
                Trigger(width, Depth + Surface, length),
                new ObstacleMaterial { drag = Drag, angluarDrag = Drag },
                new BallPullInDirection
                {
                    isFixedDirection = true,
                    fixedDirection = push.Rotated(site.Spot.Rotation),
                    pullForce = push.Length(),
                },
            }.At(0, -Depth, 0),
            Forces.Streaks(width, length, StreakSpeed),
        });
        site.Sound("wind_loop");
    }

    static void Turbine(Site site, float radius)
    {
        site.Still(Torus(radius, 0.12f, Marble, sides: 14, tubeSides: 4));
        Movers.Animated(Propeller(radius * 0.9f, Marble).Turned(x: 90), Movement.Spin(Vector3.Up, 0.8f))(site);
    }

    static Model Balloons(float width, float length) => Many(4, corner =>
        Tethered(Spectrum[corner + 1], height: 1.3f, radius: 0.62f).Turned(z: -16)
            .At(width / 2, 0, (corner % 2 - 0.5f) * (length - 0.3f)).Turned(y: corner / 2 * 180));

    extension(Hole hole)
    {
        /// <summary>A gap that the ball crosses on a stream of air, if it keeps within its width.</summary>
        public Hole JetStream(float length) => hole.Gap(length, -JetFall).Put(Jet);

        /// <summary>The same, to a lower mark that lies straight ahead.</summary>
        public Hole JetStreamTo(Spot landing)
        {
            hole.Mark(out var bank);
            var way = bank.ToLocal(landing.Position);
            return hole.Gap(way.Z, way.Y).Put(Jet);
        }
    }
}

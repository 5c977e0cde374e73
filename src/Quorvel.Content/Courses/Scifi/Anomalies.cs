using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;
using static Quorvel.Content.StationPaints;
using static Quorvel.Content.StationPieces;

namespace Quorvel.Content;

/// <summary>Where space itself bends the ball's way: wormholes, wells, black holes and weightless beams.</summary>
static class Anomalies
{
    /// <summary>A beam's far bank lies this much lower, so that the floating ball clears its edge.</summary>
    const float BeamDrop = 0.35f;

    /// <summary>A portal, and a dotted arc that shows where it leads.</summary>
    public static Passage Wormhole(Color light) => exit => site =>
    {
        const float Top = 1.9f;
        var frame = Rib(0.88f, light) + Box(0.34f, 0.3f, 0.42f, Graphite).Up(1).Turned(z: 60).Mirrored()
            + Box(0.3f, 0.26f, 0.4f, light).Glowing().Up(1.02f);
        Passages.Portal(light, frame.Up(0.6f))(exit)(site);

        var far = site.Spot.ToLocal(exit.Position);
        int beads = (int)(far.Length() / 0.9f);
        var bead = Lathe([(0, -0.11f), (0.11f, 0), (0, 0.11f)], light, sides: 4).Glowing();
        var arc = Many(beads + 1, index =>
            bead.At(far * index / beads).Up(Top + 0.8f * float.SinPi(index / (float)beads))).ToMesh();
        site.Live(() => new Node("Arc") { new MeshRenderer(arc, Material.Unlit()) });
    };

    /// <summary>
    /// A sphere of darkness that draws the ball in from any side, and a white hole that spits it out.
    /// </summary>
    public static Passage BlackHole(float reach) => exit => site =>
    {
        const float Horizon = 0.75f;
        var disc = Orbit.Rings(Horizon + 0.1f, 1.6f, Plating, Foil, Hazard, Magenta).Glowing();
        site.Still(Sphere(Horizon, Color.Black, sides: 16).Glowing().Up(0.55f));
        Revolving(disc.Turned(z: 12).Up(0.55f), seconds: 4)(site);
        Forces.PullField(reach, pull: 11, Foil)(site);

        var far = site.At(exit);
        far.Still(Sphere(0.6f, Color.White).Glowing().Up(0.45f) + Rib(0.9f, Foil).Up(0.5f));
        var release = site.Spot.ToLocal(exit.Moved(0, 0.7f, BallController.Radius + 0.02f).Position);
        site.Live(() =>
        {
            var last = new Node("Exit").At(release).Turned(0, exit.Heading - site.Spot.Heading, 0);
            var pipe = new PipeManager { movementSpeed = 14, pipeNodes = [new Node("Heart").At(0, 0.5f, 0), last] };
            return new Node("BlackHole")
            {
                new SphereCollider { IsTrigger = true, Radius = 1 },
                pipe,
                pipe.pipeNodes,
            };
        });
    };

    /// <summary>Fills a gap: it bears the ball's whole weight, and draws it on so that none is left hanging.</summary>
    static void Weightless(Site site)
    {
        const float Draw = 7;
        var force = (Vector3.Up * Gravity + site.Spot.Forward * Draw) * BallMass;
        var bank = site.At(up: site.Start.Y);
        var trail = Chevron(site.Width * 0.55f, Lime).Row((int)(site.Length / 1.2f), z: 1.2f);
        var light = (Mat(site.Width - 0.3f, site.Length, Lime.WithAlpha(0.25f)) + trail).Up(-0.25f).ToMesh();
        int hoops = (int)(site.Length / 3) + 1;
        for (int hoop = 0; hoop < hoops; hoop++)
            Hoop(Lime)(bank.At(ahead: (hoop / (hoops - 1f) - 0.5f) * (site.Length - 1), up: -0.3f));
        bank.Live(() => new Node("Beam")
        {
            Trigger(site.Width + 0.6f, 0.7f, site.Length + 0.1f),
            new BallPullInDirection { isFixedDirection = true, fixedDirection = force, pullForce = force.Length() },
            new MeshRenderer(light, new Material { Shading = Shading.Unlit, Blend = Blend.Transparent }),
        });
        site.Sound("hum_loop");
    }

    static (Vector3 Way, float Turn) WayTo(Hole hole, Vector3 place, float heading)
    {
        hole.Mark(out var from);
        return (from.ToLocal(place), heading - from.Heading);
    }

    extension(Hole hole)
    {
        /// <summary>A gap that the ball floats across.</summary>
        public Hole Beam(float length) => hole.Gap(length, -BeamDrop, river: false).Put(Weightless);

        /// <summary>Ends this way in a wormhole, and goes on from a place that is measured from the tee.</summary>
        public Hole WarpTo(Color light, Vector3 place, float heading = 0)
        {
            var (way, turn) = WayTo(hole, place, heading);
            return hole.Through(Wormhole(light), way.X, way.Z, way.Y, turn);
        }

        /// <summary>Moves the walk to a spot that is measured from the tee.</summary>
        public Hole SkipTo(Vector3 place, float heading = 0)
        {
            var (way, turn) = WayTo(hole, place, heading);
            return hole.Skip(way.X, way.Z, way.Y, turn);
        }

        /// <summary>A pit in the latest yard, and a planet over it that draws the ball.</summary>
        public Hole GravityWell(Model planet, float reach, float right = 0, float ahead = 0) => hole
            .Pit(1.1f, right, ahead).Put(Forces.PullField(reach, pull: 7, Cyan), right, ahead)
            .Put(Revolving(planet), right, ahead, up: 1.3f);
    }
}

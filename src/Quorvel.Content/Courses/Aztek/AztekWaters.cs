/*
 * Makes the moving water: flooded lanes that push the ball, waterfalls that are only seen, and a
 * crocodile that ferries the ball over a gap. Rapids and Cascade each shape a sheet, turn it into
 * a mesh with their own texture coordinates and give it to Flowing, which scrolls the one shared
 * streak texture over it. Waterfall sets a Cascade in a crag. The visible current and the push are
 * separate in Rapids: the sheet does not move anything, the zones do.
 */
using static Quorvel.Content.PieceParts;

namespace Quorvel.Content;

/// <summary>The jungle's running water.</summary>
static class AztekWaters
{
    const float RapidsPush = 11;
    /// <summary>
    /// The longest stretch that one straight push may cover. A smaller value follows bends more
    /// closely but makes more zones.
    /// </summary>
    const float ReachLength = 2;
    /// <summary>
    /// The length of water that one copy of the texture covers, used by both the rapids and the
    /// falls.
    /// </summary>
    const float StreakLength = 4;

    static readonly Texture Streaks = Texture.Painted(128, 64, uv =>
    {
        const int Threads = 16;
        int thread = (int)(uv.X * Threads);
        // Shifts each thread by its own amount, so that the streaks do not line up. The remainder
        // wraps the shift round, so the pattern still joins when it repeats lengthways.
        float along = (uv.Y + Noise.At(thread)) % 1;
        // The sine is zero at both edges of a thread and 1 in its middle. Lengthways the streak is
        // strongest at 0.5 and runs out about 0.45 to either side.
        float foam = float.SinPi(uv.X * Threads % 1) * Noise.Eased(1 - MathF.Abs(along - 0.5f) * 2.2f);
        var water = Color.Lerp(Color.Hex(0x10A6D6), Color.Hex(0x45D8F0), foam + 0.25f);
        return Color.Lerp(water, Color.White, Noise.Eased(foam * 3 - 1.7f) * 0.55f);
    });

    /// <summary>Floods the whole lane, and sweeps the ball round its bends.</summary>
    public static void Rapids(Site site)
    {
        float length = site.Length;
        // Takes across from -0.5 to 0.5 and along from 0 to 1, follows the lane's bends, and
        // answers in the site's own space.
        Vector3 Point(float across, float along) =>
            site.Spot.ToLocal(site.Stretch.SpotAt(across * site.Width, (along - 0.5f) * length).Position);

        const int Columns = 2;
        int rows = (int)(length * 2);
        // Rounded up to a whole number, so that the texture ends where it began. A length of 10
        // gives 3 repeats of 3.33 each.
        float repeats = MathF.Ceiling(length / StreakLength);
        // Keyed by the exact point, so the sheet must not be moved or scaled before ToMesh looks
        // the points up; a changed point would not be found and would throw.
        var uvs = new Dictionary<Vector3, Vector2>();
        var sheet = new ModelBuilder();
        sheet.Sheet(Columns, rows, (column, row) =>
        {
            var (across, along) = (column / (float)Columns, row / (float)rows);
            var point = Point(across - 0.5f, along) + Vector3.Up * 0.04f;
            uvs[point] = new Vector2(across, along * repeats);
            return new Vertex(point, Vector3.Up, Color.White);
        });
        var mesh = sheet.ToModel().ToMesh(point => uvs[point]);
        site.Live(() => Flowing(mesh, speed: 1.4f));
        site.Sound("water_loop");

        // Splits the lane evenly into parts no longer than ReachLength: a length of 5 makes 3
        // parts of 1.67.
        int reaches = (int)MathF.Ceiling(length / ReachLength);
        for (int reach = 0; reach < reaches; reach++)
        {
            var (from, to) = (reach / (float)reaches, (reach + 1f) / reaches);
            Vector3[] corners = [Point(-0.5f, from), Point(-0.5f, to), Point(0.5f, to), Point(0.5f, from)];
            var outline = Array.ConvertAll(corners, corner => (corner.X, corner.Z));
            // The lane's direction in the middle of this part stands for the whole of it.
            var flow = site.Stretch.SpotAt(0, ((from + to) / 2 - 0.5f) * length).Forward;
            site.Live(() => new Node("Rapids") { Zones.Over(site, outline), Forces.Current(flow, RapidsPush) });
        }
    }

    /// <summary>Water that pours towards -z from a lip at the site. It is only there to be seen.</summary>
    public static Piece Cascade(float width, float drop) => site =>
    {
        const int Rows = 6;
        const float Throw = 0.7f;
        var sheet = new ModelBuilder();
        sheet.Sheet(1, Rows, (column, row) =>
        {
            // Runs from 1 at the foot, row 0, to 0 at the lip.
            float flight = 1 - row / (float)Rows;
            // The fall grows with the square of the flight while the throw grows evenly, which is
            // the arc of thrown water. Halfway through a drop of 4 it has fallen 1 and moved 0.35
            // forward.
            var point = new Vector3((column - 0.5f) * width, 0.04f - drop * flight * flight, -Throw * flight);
            return new Vertex(point, Vector3.Up, Color.White);
        });
        // Height and throw together stand in for the distance along the arc. Both fall below zero
        // on the way down, so the sign is turned to let the texture advance with the water.
        var mesh = sheet.ToModel().ToMesh(point => new Vector2(point.X / 2, -(point.Y + point.Z) / StreakLength));
        site.Live(() => Flowing(mesh, speed: 1.6f));
        site.Live(() => new Node("Spray")
        {
            new ParticleSystem
            {
                // Tied to the width, so that a wide fall has spray as dense as a narrow one.
                PerSecond = 9 * width,
                Prewarm = true,
                Area = new Vector3(width, 0.1f, 0.3f),
                Speed = 0.7f,
                Lifetime = 0.6f,
                Size = (0.25f, 0.5f),
                Fade = (0.1f, 0.6f),
            },
        }.At(0, 0.1f - drop, -Throw));
    };

    /// <summary>A crag with a fall that comes down at the site, or <paramref name="below"/> it.</summary>
    public static Piece Waterfall(float width, float height, float below = 1) => site =>
    {
        site.Still(AztekJungle.Crag(width, height));
        site.Occupy(new Vector3(0, 0, 1), width / 2);
        // Starts at the crag's lip and drops by the extra depth as well: a height of 3 with 1
        // below falls 4 and ends about 1 under the site.
        Cascade(width, height + below)(site.At(up: height));
        site.Sound("water_loop");
    };

    /// <summary>Put in a gap at the lowest level: a crocodile that swims across it with a deck on its back.</summary>
    public static Piece CrocodileFerry(float seconds, float phase = 0) => site =>
    {
        const float Reach = 2.2f;
        var size = new Vector3(3.2f, Platforms.Thickness, site.Length - 0.06f);
        // Turned so that it swims along x, across the gap. Its back, at 0.3 before scaling, comes
        // to 2.1 * 0.3 - 0.85 = -0.22, beneath the deck.
        var beast = AztekJungle.Crocodile().Scaled(2.1f).Turned(y: 90).Up(-0.85f);
        // The collider is lowered by half its height, so its top is at y = 0 for the ball to roll
        // on. The riders' trigger is 0.3 smaller in x and z, which keeps it inside the deck's
        // edges.
        Node Hull() => new Node("Crocodile")
        {
            new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2, Material = Surfaces.Floor },
            new Node("Riders") { Trigger(size.X - 0.3f, 0.6f, size.Z - 0.3f), new PlatformTrigger() },
        }.OnLayer(Layers.Ground);
        var swimming = Movement.Shuttle(Vector3.Right * 2 * Reach, seconds).Ahead(phase);
        // Starting Reach to the left and moving by twice Reach makes it swim between -2.2 and 2.2,
        // evenly about the site.
        Movers.Moving(beast + Platforms.Deck(site.Theme, size.X, size.Z), swimming, Hull)(site.At(-Reach));
    };

    static Node Flowing(Mesh mesh, float speed) => new("Water")
    {
        new MeshRenderer(mesh,
            new Material { MainTexture = Streaks, Glow = 0.5f, TwoSided = true, Scroll = new Vector2(0, -speed) }),
    };
}

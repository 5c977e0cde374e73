using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Parts of the floor where other rules hold.</summary>
public static class Zones
{
    const float Headroom = 0.4f;

    /// <summary>The whole stretch, on which the ball keeps nearly all its speed.</summary>
    public static void Downhill(Site site)
    {
        site.Live(() => new Node("Downhill") { Over(site, StretchOutline(site)), new DownhillTrigger() });
        for (float ahead = 1.5f - site.Length / 2; ahead < site.Length / 2 - 1; ahead += 2.5f)
            site.At(site.Stretch.SpotAt(0, ahead)).Marking(PieceParts.Chevron(1, Color.White.WithAlpha(0.4f)));
    }

    /// <summary>The whole stretch, from which strokes are tilted up by its slope: for long, steep climbs.</summary>
    public static void Uphill(Site site) =>
        site.Live(() => new Node("Uphill") { Over(site, StretchOutline(site)), new EnableShootingInUpAngle() });

    /// <summary>A puddle of ice or slime, or a bunker.</summary>
    public static Piece Patch(Terrain terrain, float width, float length, int seed = 0) => site =>
    {
        var outline = Plans.Blob(width, length, seed);
        var (light, dark) = terrain.Paving;
        site.Marking(Puddle(outline, dark.Darker(0.2f), dark.Darker(0.2f))
            .Scaled(1 + 0.16f / width, 1, 1 + 0.16f / length));
        site.Marking(Puddle(outline, light, dark).Up(0.004f));
        site.Marking(Many((int)(width * length * 1.5f), index =>
        {
            var (x, z) = outline[index * 11 % outline.Length];
            var tone = index % 2 == 0 ? light.Lighter(0.5f) : dark.Darker(0.1f);
            var fleck = Disc(0.04f + 0.07f * Noise.At(index, 1, seed), tone, sides: 8);
            return fleck.At(new Vector3(x, 0, z) * (0.15f + 0.7f * Noise.At(index, 0, seed))).Up(0.008f);
        }));

        // A trigger notices the ball's side, but it is the point under its middle that should count.
        var inner = outline.Select(corner => (corner.X * (1 - 0.3f / width), corner.Z * (1 - 0.3f / length)));
        Surface(site, terrain, [.. inner]);
    };

    /// <summary>Any behaviour, in a box on the floor.</summary>
    public static Piece Of(Func<Component> behaviour, float width, float length, float height = 1) =>
        site => site.Live(() => new Node("Zone") { PieceParts.Trigger(width, height, length), behaviour() });

    internal static Piece Covering(Terrain terrain) => site => Surface(site, terrain, StretchOutline(site));

    /// <summary>A trigger over an outline, deep enough for any slope of the floor there.</summary>
    internal static Collider Over(Site site, (float X, float Z)[] outline)
    {
        var heights = outline.Append((X: 0, Z: 0))
            .Select(corner => site.Stretch.OnFloor(site.Spot.Moved(corner.X, corner.Z).Position))
            .Select(point => point.Y - site.Spot.Position.Y)
            .ToList();
        var corners = Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Z));
        return new PrismCollider(corners, heights.Min() - Headroom, heights.Max() + Headroom) { IsTrigger = true };
    }

    static void Surface(Site site, Terrain terrain, (float X, float Z)[] outline) => site.Live(() => new Node("Surface")
    {
        Over(site, outline),
        new MaterialTrigger { levelMaterial = terrain.Kind },
        new ObstacleMaterial
        {
            drag = terrain.Drag,
            angluarDrag = terrain.Drag,
            physicMaterial = terrain.Material,
            shootInAngle = terrain.Loft > 0,
            angle = terrain.Loft,
            guidelineMultiplier = 0.8f,
        },
    });

    static (float X, float Z)[] StretchOutline(Site site) =>
    [
        .. site.Stretch.Outline.Coordinates.Skip(1)
            .Select(corner => site.Spot.ToLocal(Outlines.ToPoint(corner)))
            .Select(corner => (corner.X, corner.Z)),
    ];

    static Model Puddle((float X, float Z)[] outline, Color middle, Color edge)
    {
        const int Rings = 4;
        var builder = new ModelBuilder();
        builder.Sheet(outline.Length, Rings, (corner, ring) =>
        {
            var (x, z) = outline[corner % outline.Length];
            return new Vertex(new Vector3(x, 0, z) * (1 - ring / (float)Rings), Vector3.Up, ring == 0 ? edge : middle);
        });
        return builder.ToModel();
    }
}

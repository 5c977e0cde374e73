/*
 * Builds small props and sports gear out of lathed, extruded and boxed parts. Several are shared
 * beyond the scenery: SnowPieces turns Sled, Bauble and GatePole into things that a ball can meet,
 * so their sizes must agree with the radii given there. Models that take a size, such as Gift and
 * Bauble, are built at unit size and scaled at the end, which keeps their proportions. Parts
 * overlap or stand slightly proud of each other, so that no gaps show and no two faces share a
 * plane.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SnowNature;
using static Quorvel.Content.SnowPaints;

namespace Quorvel.Content;

/// <summary>The small things of the winter valley, and the gear of its sports.</summary>
static class SnowProps
{
    /// <summary>
    /// The parts overlap slightly: the lamp starts 0.05 below the top of the post, and the snow
    /// starts 0.02 below the top of the lamp.
    /// </summary>
    public static Model Lantern() =>
    [
        Lathe([(0.07f, 0), (0.04f, 1.6f)], Coal, sides: 4),
        Lathe([(0, 0), (0.14f, 0.04f), (0.21f, 0.4f)], Amber, sides: 4).Glowing().Up(1.55f),
        Lathe([(0.3f, 0), (0, 0.24f)], Snow, sides: 4).Faceted().Up(1.93f),
    ];

    public static Model CandyCane()
    {
        // The stick has points from 0 to 1.2 in steps of 0.3. The crook's arc begins at 180
        // degrees, which the shift of 0.24 brings back over the stick at height 1.5, one more step
        // up.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 5).Select(band => Vector3.Up * band * 0.3f),
            .. Arc(0.24f, 180, -20, 4).Select(point => new Vector3(0, point.Y + 1.5f, point.X + 0.24f)),
        ];
        // The number of the stretch of path whose middle is nearest to the point. It counts from
        // 1, since each stretch joins a point to the one before it.
        int Band(Vector3 point) => Enumerable.Range(1, path.Length - 1)
            .MinBy(index => Vector3.Distance(point, (path[index - 1] + path[index]) / 2));
        // Odd bands are red, so the cane starts red at the ground and changes colour at each point
        // of the path. The last turn lays the crook along x.
        return Tube(path, 0.085f, Snow, sides: 4).PaintedBy(face => Band(face.Position) % 2 == 0 ? Snow : Berry)
            .Glowing(0.25f).Turned(y: 90);
    }

    /// <summary>Gliding along x.</summary>
    public static Model Sled(Color paint) =>
    [
        Extrude([(-0.6f, 0), (0.45f, 0), (0.68f, 0.2f), (0.6f, 0.45f), (0.5f, 0.2f), (-0.6f, 0.2f)], 0.07f, paint)
            .Row(2, z: 0.5f),
        Box(0.95f, 0.07f, 0.58f, Larch.Lighter(0.25f)).At(-0.08f, 0.2f, 0),
        Gift(0.42f, Cobalt).At(-0.15f, 0.27f, 0),
    ];

    /// <summary>
    /// The ribbon is 0.03 wider and 0.02 higher than the box, which keeps it visible over the
    /// paper.
    /// </summary>
    public static Model Gift(float size, Color paper) => Model.Of(
        Box(1, 0.8f, 1, paper),
        Box(1.03f, 0.82f, 0.2f, Amber).Around(4),
        Lathe([(0, 0), (0.16f, 0.3f), (0, 0.36f)], Amber, sides: 3).Turned(z: 55).Up(0.82f).Mirrored()).Scaled(size);

    /// <summary>
    /// The ball's middle is at 0.75 of its radius, so it sits a quarter of its radius into the
    /// ground. That puts the snowy band round its waist and the cap at its top.
    /// </summary>
    public static Model Bauble(float radius, Color glass) => Model.Of(
        Sphere(1, glass, sides: 12).Glowing(0.25f).Up(0.75f),
        Lathe([(1.02f, 0), (1.02f, 0.22f)], Snow, sides: 12).Up(0.68f),
        Cylinder(0.26f, 0.3f, Amber, sides: 6).Up(1.7f)).Scaled(radius);

    /// <summary>A coat button, 0.55 in radius.</summary>
    public static Model Button(Color color) =>
    [
        Cylinder(0.55f, 0.42f, color, sides: 16, bevel: 0.1f),
        Torus(0.42f, 0.06f, color.Lighter(0.25f), sides: 16, tubeSides: 4).Up(0.42f),
        Disc(0.07f, Snow, sides: 6).At(0.17f, 0.43f, 0).Around(4),
    ];

    /// <summary>0.5 in radius.</summary>
    public static Model CurlingStone(Color handle) =>
    [
        Lathe([(0.38f, 0), (0.5f, 0.12f), (0.5f, 0.3f), (0.38f, 0.42f), (0, 0.42f)], Slate, sides: 14).Mottled(0.05f),
        Cylinder(0.32f, 0.06f, handle).Up(0.42f),
        Tube([new(0.2f, 0.45f, 0), new(0.17f, 0.66f, 0), new(-0.24f, 0.68f, 0)], 0.06f, handle, sides: 5),
    ];

    /// <summary>Lying from the origin along x.</summary>
    public static Model Broom(float length) =>
    [
        Rod(new(0, 0.2f, 0), new(length - 0.6f, 0.2f, 0), 0.1f, Cobalt),
        Cone(0.11f, 0.75f, Amber, top: 0.2f, sides: 8).Mottled(0.2f).Turned(z: -90).At(length - 0.75f, 0.22f, 0),
    ];

    /// <summary>A row of spikes along x.</summary>
    public static Model Icicles(int count) => Many(count, index =>
        Shard(0.2f, 0.7f + index % 2 * 0.2f).Painted(index % 2 == 0 ? Cobalt : Snow)
            .At((index - (count - 1) / 2f) * 0.3f, 0, 0));

    /// <summary>A padded pole whose flag flies along x.</summary>
    public static Model GatePole(Color flag) =>
    [
        Cylinder(0.2f, 0.55f, flag, sides: 8, bevel: 0.06f).Up(-0.1f),
        Lathe([(0.05f, 0), (0.04f, 1.6f)], Snow, sides: 4),
        Box(0.65f, 0.48f, 0.04f, flag).Glowing(0.3f).At(0.35f, 1.08f, 0),
    ];

    /// <summary>A string of pennants along x, sagging from y = 0.</summary>
    public static Model Bunting(float width)
    {
        Color[] colors = [Berry, Amber, Cobalt, Snow];
        // Rounds down, so the pennants are at least 0.45 wide and fill the whole width. A width of
        // 5 gives 11 pennants of about 0.455; one below 0.45 gives none.
        int count = (int)(width / 0.45f);
        float half = width / count / 2;
        return Many(count, index =>
        {
            // The middle of the pennant as a fraction of the width. With 11 pennants the sixth is
            // at 0.5 and hangs the full 0.3 down, while the first, at 0.045, hangs only about
            // 0.04.
            float along = (index + 0.5f) / count;
            return Extrude([(-half, 0), (0, -0.45f), (half, 0)], 0.03f, colors[index % colors.Length]).Glowing(0.4f)
                .At((along - 0.5f) * width, -0.3f * float.SinPi(along), 0);
        });
    }

    /// <summary>
    /// The heaps of snow reach 1.5 from the middle, so keep that much room round it.
    /// </summary>
    public static Model Fireside() =>
    [
        Rock(0.2f, Slate).At(0.55f, 0.08f, 0).Around(7),
        Cone(0.36f, 0.95f, Berry, sides: 6).Roughened(0.07f).Gradient(Carrot, Amber).Glowing(),
        SnowCap(0.3f).At(1.2f, 0, 0).Around(3),
    ];
}

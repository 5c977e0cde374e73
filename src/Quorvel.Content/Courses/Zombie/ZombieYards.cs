/*
 * Holds floor outlines as lists of (x, z) corners, pavings, and the pattern of pits that belongs
 * to the Web outline. Symmetric closes the right side of a shape with the mirror image from
 * Flipped, while lopsided shapes such as Palm and Hat are written out in full. Jaws instead sorts
 * the corners of a star by angle, so that they follow on from its entry edge. The outlines are
 * shared arrays, so copy one before changing a corner.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>Floors that are pictures when seen from above. Yards are entered at the origin.</summary>
static class ZombieYards
{
    public static readonly Paving Rind = new(Color.Hex(0xFF9F38), Color.Hex(0xF58A22));
    public static readonly Paving Moss = new(Color.Hex(0x4FC48E), Color.Hex(0x3FB07E));
    public static readonly Paving Velvet = new(Color.Hex(0xE8558C), Color.Hex(0xD4437A));
    public static readonly Paving Cobbles = new(Color.Hex(0x3FA9B8), Color.Hex(0x3597A8));
    public static readonly Paving Shroud = new(Color.Hex(0xA39FCC), Color.Hex(0x928DBD));
    public static readonly Paving Soot = new(Color.Hex(0x6556A3), Color.Hex(0x574992));

    /// <summary>
    /// Symmetric makes six corners of these three: (1.8, 0), (4.2, 10.5), (2.4, 15), (-2.4, 15),
    /// (-4.2, 10.5), (-1.8, 0). A side should stop short of x = 0, where a corner and its mirror
    /// image would coincide.
    /// </summary>
    public static readonly (float X, float Z)[] CoffinYard = Symmetric((1.8f, 0), (4.2f, 10.5f), (2.4f, 15));

    public static readonly (float X, float Z)[] PumpkinYard =
        [.. Plans.Circle(1, 72).Select(point => (point.X * 8, point.Z * 6.5f + 6.3f))];

    public static readonly (float X, float Z)[] PumpkinEye = [(-1.3f, -0.9f), (1.3f, -0.9f), (0, 1.4f)];

    /// <summary>The right half of a grin.</summary>
    public static readonly (float X, float Z)[] Grin =
        [(-1.6f, -1.1f), (0.7f, -0.6f), (2.2f, 1.5f), (0.6f, 0.8f), (0, 0.1f), (-0.6f, 0.6f), (-1.6f, 0.4f)];

    public static readonly (float X, float Z)[] CrossYard =
        Symmetric((2.2f, 0), (2.2f, 7), (8, 7), (8, 12), (2.2f, 12), (2.2f, 17));

    /// <summary>A palm with a thumb and two fingers; the other two leave it at x = -4.5 and -1.5, z = 10.</summary>
    public static readonly (float X, float Z)[] Palm =
    [
        (2.4f, 0), (5.7f, 3.5f), (5.7f, 13.4f), (5, 14.2f), (4, 14.2f), (3.3f, 13.4f), (3.3f, 10), (2.7f, 10),
        (2.7f, 15), (2, 15.8f), (1, 15.8f), (0.3f, 15), (0.3f, 10), (-5.7f, 10), (-5.7f, 6), (-8.4f, 8.4f),
        (-9.6f, 8.2f), (-10, 7), (-6, 2), (-2.4f, 0),
    ];

    public static readonly (float X, float Z)[] Clearing = Symmetric((1.6f, 0), (7.5f, 11), (1.6f, 22));

    /// <summary>A ring of teeth round (0, 4).</summary>
    public static readonly (float X, float Z)[] Jaws =
        [(-1.6f, 0), (1.6f, 0), .. Star(12, 5.2f, 4.2f).Select(point => (point.X, Z: point.Y + 4))
            .Where(corner => corner.Z > 0.5f).OrderBy(corner => -MathF.Atan2(corner.X, corner.Z - 4))];

    public static readonly (float X, float Z)[] Hat =
        [(6, 0), (6, 1.6f), (3.4f, 2.6f), (2.2f, 8), (4, 12.5f), (-0.8f, 10.6f), (-3.4f, 2.6f), (-6, 1.6f), (-6, 0)];

    /// <summary>
    /// The arc ends at 140 degrees, where x = 2 + 2.4 * cos 140 = 0.16, so the two knobs stop just
    /// short of the centre line.
    /// </summary>
    public static readonly (float X, float Z)[] BoneEnd =
        Symmetric([(1.6f, 0), .. Arc(2.4f, -90, 140, 20).Select(point => (point.X + 2, point.Y + 4))]);

    public static readonly (float X, float Z)[] GhostYard = Symmetric(
        [(1.6f, 0), (2.8f, 1.2f), (4.6f, -0.4f), (4.4f, 5), (6.4f, 7.4f),
            .. Arc(4.4f, 0, 87, 16).Select(point => (point.X, point.Y + 8))]);

    /// <summary>Eight sides, each 9 from (0, 9).</summary>
    public static readonly (float X, float Z)[] Web = Symmetric((3.73f, 0), (9, 5.27f), (9, 12.73f), (3.73f, 18));

    public static readonly (float X, float Z)[] BatYard = Symmetric(
        (1.8f, 0), (3.2f, 2.6f), (5, 1.4f), (6.6f, 3.8f), (10, 3), (8.4f, 7.6f), (5.4f, 9.4f), (2.2f, 7.4f),
        (2.2f, 12.4f), (0.9f, 11));

    /// <summary>The right side of an outline, from front to back, and its mirror image.</summary>
    public static (float X, float Z)[] Symmetric(params (float X, float Z)[] side) =>
        [.. side, .. Flipped(side).Reverse()];

    public static (float X, float Z)[] Flipped((float X, float Z)[] outline) =>
        Array.ConvertAll(outline, corner => (-corner.X, corner.Z));

    /// <summary>Cuts the eight holes between the spokes of a <see cref="Web"/>.</summary>
    public static Hole Meshed(this Hole hole)
    {
        // A trapezoid about its own centre, 0.8 wide inside and 2.9 outside. Placed 5 out, it
        // spans 3.8 to 6.3 from the web's centre and leaves spokes about 2.1 wide at both ends.
        var mesh = Symmetric((0.4f, -1.2f), (1.45f, 1.3f));
        for (int sector = 0; sector < 8; sector++)
        {
            // The half step of 22.5 aims the pits at the web's corners, so the spokes run to the
            // middles of its sides, one of them straight in from the entrance.
            var facing = new Spot(default, 22.5f + sector * 45);
            var corners = mesh.Select(corner => facing.Moved(corner.X, corner.Z).Position);
            var middle = facing.Forward * 5;
            // The corners stay relative to the pit's own centre. Only that centre gets the 9 which
            // moves it to the web's middle at (0, 9).
            hole.Pit([.. corners.Select(corner => (corner.X, corner.Z))], middle.X, middle.Z + 9);
        }
        return hole;
    }
}

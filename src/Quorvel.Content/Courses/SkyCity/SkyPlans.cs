using static Quorvel.Content.SkyPaints;
using Patch = (Quorvel.Content.Paving Paving, (float X, float Z)[] Outline);

namespace Quorvel.Content;

/// <summary>The outlines of the city's shaped yards. Each is entered at the origin.</summary>
static class SkyPlans
{
    /// <summary>Where the middle of the pinwheel lies.</summary>
    public static readonly (float X, float Z) Hub = (1.6f, 11);

    /// <summary>From the way into the sun to its middle.</summary>
    public const float SunReach = 5.6f;

    public static (float X, float Z)[] Bow => Plans.Symmetrical((1.6f, 0), (4.4f, -1), (4.4f, 4), (1.6f, 3));

    public static Patch[] KitePanels =>
    [
        (Rose, [(0, 0), (0, 12), (-7, 12), (-1.6f, 0)]),
        (Amber, [(0, 0), (1.6f, 0), (7, 12), (0, 12)]),
        (Amber, [(0, 12), (0, 19), (-7, 12)]),
        (Rose, [(0, 12), (7, 12), (0, 19)]),
    ];

    /// <summary>From the one that is entered, by the right, to the one on the left.</summary>
    public static IEnumerable<Patch> Vanes
    {
        get
        {
            (float X, float Z)[] vane = [(0, 0), (0, 11), (3.2f, 11), (6.5f, 6.5f), (6.5f, 0)];
            Paving[] colours = [Lilac, Amber, Lawn, Rose];
            return colours.Select((paving, index) => (paving, vane
                .Select(corner => new Spot(new(Hub.X, 0, Hub.Z), 180 - index * 90).Moved(corner.X, corner.Z).Position)
                .Select(point => (point.X, point.Z)).ToArray()));
        }
    }

    /// <summary>The stripes of a balloon, the middle one last.</summary>
    public static IEnumerable<Patch> Gores
    {
        get
        {
            var side = Shapes.Curve([new(5.4f, 0, 0), new(7.6f, 0, 4), new(9, 0, 9), new(8, 0, 14), new(5, 0, 17.2f)]);
            IEnumerable<(float X, float Z)> Seam(int seam) => side.Select(point => (point.X * seam / 5, point.Z))
                .Append((side[^1].X * seam / 10, 18.6f - seam * seam * 0.014f));
            return ((int[])[-5, -3, 3, 1, -1]).Select(seam =>
                (seam is -3 or 1 ? Amber : Rose, Seam(seam).Concat(Seam(seam + 2).Reverse()).ToArray()));
        }
    }

    public static (float X, float Z)[] SoundBoard =>
        [(1.6f, 0), (13, 0), (15.6f, 2.4f), (15.6f, 4.5f), (-2.4f, 4.5f), (-2.4f, 1.6f), (-1.6f, 0)];

    public static (float X, float Z)[] HarpNeck =>
    [
        (-1.6f, 0), (1.6f, 0), (1.9f, 3), (0, 6), (-4.6f, 7.6f), (-8.6f, 11.6f), (-12.4f, 17), (-16.4f, 17),
        (-16.4f, 12), (-12, 9), (-7.5f, 3.6f), (-4, 2),
    ];

    /// <summary>The main deck, the ramp and the foredeck in one, from the stern.</summary>
    public static (float X, float Z)[] ShipOutline =>
        Plans.Symmetrical((2.8f, 0), (4, 3), (4, 21), (3.5f, 26), (2, 30), (0.3f, 32.5f));

    /// <summary>Boarded from the left, 4.5 from the stern.</summary>
    public static (float X, float Z)[] MainDeck =>
        [(1.2f, -4.5f), (6.8f, -4.5f), (8, -1.5f), (8, 12), (0, 12), (0, -1.5f)];

    public static (float X, float Z)[] Foredeck => Plans.Symmetrical((4, 0), (3.5f, 5), (2, 9), (0.3f, 11.5f));

    public static (float X, float Z)[] Sunburst =>
        [.. Shapes.Star(12, 8.6f, 6.2f).Select(corner => (corner.X, corner.Y + SunReach))];
}

/*
 * Makes the pieces that a hole puts on its lanes. A piece is a function that receives a Site and
 * adds models, markings or movers to it, so one piece can wrap others by calling them with the
 * same or a shifted site. Methods with settings return such a function, as Gate does, while Arch,
 * Cableway and Rings are themselves the function and are passed by name. What depends on the lane,
 * such as its width or the length of a gap, is read from the site when the piece is placed.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.SnowFolk;
using static Quorvel.Content.SnowNature;
using static Quorvel.Content.SnowPaints;
using static Quorvel.Content.SnowProps;

namespace Quorvel.Content;

/// <summary>What stands, slides and drifts on the holes of the winter valley.</summary>
static class SnowPieces
{
    public static Piece StandingSnowman(Color scarf) => Obstacles.Round(Snowman(scarf, sides: 12), 0.5f);

    public static Piece StandingFir() => Obstacles.Round(Sapling().Scaled(1.5f), 0.55f);

    public static Piece Sledding(float travel, float seconds, float phase = 0) =>
        Movers.Slider(seconds, phase, Sled(Berry), travel);

    /// <summary>
    /// The one radius goes to both the mover and the model, so that the ball seen is the ball that
    /// rolls. A null reach is passed on, which leaves the choice to RollingStone.
    /// </summary>
    public static Piece Rolling(float radius, float seconds, float phase = 0, float? reach = null) =>
        Movers.RollingStone(radius, seconds, phase, reach, Snowball(radius));

    public static Piece BaubleBumper(Color glass) => Obstacles.Bumper(0.5f, kick: 4, Bauble(0.5f, glass));

    public static void Arch(Site site) => site.Still(SnowBuildings.RaceArch(site.Width));

    /// <summary>Two flags with a gem between them.</summary>
    public static Piece Gate(Color flag) => site =>
    {
        // The poles are 0.2 in radius, so 2 * (1.15 - 0.2) = 1.9 stays free between them.
        const float Half = 1.15f;
        Obstacles.Round(GatePole(flag), 0.2f)(site.At(Half));
        // The half turn makes this flag fly outwards too, as GatePole's flag flies along x and
        // would otherwise hang in the gap.
        Obstacles.Round(GatePole(flag), 0.2f)(site.At(-Half, turn: 180));
        Traps.Gem(site);
    };

    /// <summary>Penguins who skate round the site; negative seconds send them the other way.</summary>
    public static Piece Skaters(int count, float radius, float seconds) => site =>
    {
        Color[] hats = [Berry, Amber, Cobalt];
        // The order counts: lean, then face the way of travel, then move out to the circle, then
        // share out the circle evenly. Four skaters stand 90 degrees apart, and the fourth wears
        // the first hat colour again.
        var skaters = Many(count, index => Penguin(hats[index % hats.Length]).Scaled(1.2f)
            .Turned(x: -10).Turned(y: seconds > 0 ? 0 : 180).At(radius, 0, 0).Turned(y: 360f * index / count));
        // Passed as a function, so that Spokes can make a hull for each skater. Its radius and the
        // count must match those of the models, or balls would bounce off thin air.
        Node One() => new("Skater") { Hulls.Cylinder(0.4f, 1)().At(radius, 0, 0) };
        // Two thin rings 0.25 apart, the tracks of a pair of skates. They are marked on the ice
        // and do not turn with the skaters.
        site.Marking(Disc(radius + 0.04f, Color.White.WithAlpha(0.6f), sides: 48, hole: radius - 0.04f)
            .Row(2, x: 0.25f));
        Movers.Moving(skaters, Movement.Spin(Vector3.Up, seconds), Hulls.Spokes(One, count, Vector3.Up))(site);
    };

    /// <summary>Put in a gap: a floe that drifts from side to side.</summary>
    public static Piece Floe(float reach, float seconds) => site =>
    {
        const float Width = 3.6f;
        // A little shorter than the gap, so that the floe slides without touching its banks.
        float length = site.Length - 0.06f;
        Model floe =
        [
            Platforms.Floe(Width, length, Snow, Glacier).Scaled(1, 1.7f, 1),
            Disc(0.42f, Glacier, sides: 9).Warped(point => point + Noise.Offset(point, 1).Flat * 0.06f).Mottled(0.22f)
                .Scaled(Width, 1, length).Up(0.008f),
        ];
        Platforms.Sliding(reach, seconds: seconds, model: floe)(site);
    };

    /// <summary>Put in a rising gap: a gondola, with its cables and their masts.</summary>
    public static void Cableway(Site site)
    {
        const float CableHeight = 2.3f;
        const float CarLength = 3.6f;
        float width = site.Width - 0.3f;
        // Half a car's length of level cable at each end, before the climb begins.
        var inset = Vector3.Forward * CarLength / 2;
        var lift = new Vector3(width / 2 - 0.07f, CableHeight, 0);
        Vector3[] cable = [site.Start, site.Start + inset, site.End - inset, site.End];
        // Measured from the cable: the mast starts 8.6 below it and, being 9 high, ends 0.4 above.
        Model mast = [Box(0.3f, 9, 0.3f, Cobalt).At(0.4f, -8.6f, 0), Box(0.8f, 0.24f, 0.4f, Amber).At(0.25f, 0, 0)];
        Model side = [Tube(cable, 0.04f, Coal, sides: 4), mast.At(site.Start), mast.At(site.End)];
        // One side is built along the middle of the lane, then moved out and up to the cable's
        // height and mirrored for the other.
        site.Still(side.At(lift).Mirrored());
        var car = SnowBuildings.Gondola(site.Theme, width, CarLength, CableHeight);
        Platforms.Ferry(seconds: 2.4f, wait: 2, model: car)(site);
    }

    /// <summary>The rings of a curling house, to put round a cup.</summary>
    public static void Rings(Site site)
    {
        // Each ring's hole equals the next disc's radius, so the three meet without overlapping;
        // change those numbers in pairs. The middle 0.85 stays bare for the cup.
        site.Marking(Disc(3.3f, Cobalt, sides: 40, hole: 2.4f));
        site.Marking(Disc(2.4f, Glacier.Lighter(0.5f), sides: 40, hole: 1.6f));
        site.Marking(Disc(1.6f, Berry, sides: 40, hole: 0.85f));
    }

    /// <summary>A line painted across the lane.</summary>
    public static Piece Line(Color paint) => site => site.Marking(PieceParts.Mat(site.Width - 0.3f, 0.22f, paint));
}

using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The ways in which the temples' boulders roll.</summary>
static class AztekStones
{
    const float Radius = 0.6f;

    static readonly Color Track = Color.Black.WithAlpha(0.16f);

    /// <summary>To and fro across the lane.</summary>
    public static Piece Rolling(float seconds, float phase = 0, float? reach = null) =>
        Movers.RollingStone(Radius, seconds, phase, reach, AztekIdols.Boulder(Radius));

    /// <summary>Up and down a straight slope.</summary>
    public static Piece OnTheSlope(float reach, float seconds, float phase = 0) => site =>
    {
        var level = Movement.Roll(Vector3.Forward * reach, Radius, seconds).Ahead(phase);
        site.Marking(PieceParts.Mat(Radius, 2 * reach, Track));
        Roll(site, level with
        {
            At = time =>
            {
                var (offset, turn) = level.At(time);
                return (site.Spot.ToLocal(site.Stretch.OnFloor(site.Spot.ToWorld(offset))), turn);
            },
        });
    };

    /// <summary>Several that chase each other round the site.</summary>
    public static Piece Circling(float orbit, float seconds, int count) => site =>
    {
        // Whole turns, so that the stone is as it was when its round begins again.
        float turns = MathF.Round(orbit / Radius);
        var circling = new Movement(seconds, phase =>
        {
            var round = Quaternion.About(Vector3.Up, 360 * phase);
            var rolled = Quaternion.About(Vector3.Right, 360 * turns * phase);
            return ((Vector3.Left * orbit).Rotated(round), round * rolled);
        });
        site.Marking(Disc(orbit + Radius / 2, Track, sides: 40, hole: orbit - Radius / 2));
        for (int index = 0; index < count; index++)
            Roll(site, circling.Ahead(index / (float)count));
    };

    /// <summary>
    /// An idol in the left wall spits a boulder across the lane, through a breach in the right wall and into a pond.
    /// </summary>
    public static Hole Spitting(this Hole hole, float ahead, float seconds, float phase = 0) => hole
        .Put(Spitter(seconds, phase), ahead: ahead)
        .Opening(1.3f, right: Hole.UsualWidth / 2, ahead)
        .Pond(2.8f, right: Hole.UsualWidth / 2 + 2.2f, ahead);

    static Piece Spitter(float seconds, float phase) => site =>
    {
        const float Depth = 3.2f;
        float edge = site.Width / 2;
        float throat = -edge - 0.9f;

        // The boulder goes back under the lane, and rises again inside the idol.
        (float Phase, Vector3 Place)[] round =
        [
            (0, new(throat, 0, 0)), (0.6f, new(edge + 0.3f, 0, 0)), (0.65f, new(edge + 0.8f, -0.4f, 0)),
            (0.75f, new(edge + 1.3f, -Depth, 0)), (0.88f, new(throat, -Depth, 0)), (1, new(throat, 0, 0)),
        ];
        site.At(WallBuilder.HalfThickness + 0.03f - edge, turn: -90).Still(AztekIdols.Spitter());
        site.Occupy(new Vector3(throat, 0, 0), 1.2f);
        site.At(turn: 90).Marking(PieceParts.Mat(2 * Radius, site.Width, Track));
        Roll(site, new Movement(seconds, time =>
        {
            int next = Math.Max(1, Array.FindIndex(round, key => key.Phase >= time));
            var (from, to) = (round[next - 1], round[next]);
            var place = Vector3.Lerp(from.Place, to.Place, (time - from.Phase) / (to.Phase - from.Phase));
            return (place, Quaternion.About(Vector3.Back, float.RadiansToDegrees(place.X / Radius)));
        }).Ahead(phase));
    };

    static void Roll(Site site, Movement movement) =>
        Movers.Moving(AztekIdols.Boulder(Radius), movement, Hulls.Sphere(Radius))(site.At(up: Radius));
}

/*
 * Assembles one small model of a theme round the origin: a base, a fairway along a fixed curve, a
 * scaled landmark and strewn scenery. Build works out the fairway's centre line once and hands it
 * to both Fairway and Scenery, so that what is strewn keeps off what is drawn. LandmarkPlace and
 * LandmarkRadius tie the fitted landmark to the circle that Scenery leaves free. A theme that
 * brings its own base replaces Crag, but the rest is still laid out for a top at y = 0 and a disc
 * of Radius.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>
/// A tour in miniature, for the home screen: a floating rock with a fairway, the landmark and scenery.
/// </summary>
static class IslandBuilder
{
    const float Radius = 6;
    const float LandmarkRadius = 2.9f;
    const float LandmarkHeight = 6.5f;
    const float TallestScenery = 2.8f;

    static readonly Vector3 LandmarkPlace = new(-0.7f, 0, 2.3f);

    /// <summary>Its top is at y = 0 and its front faces -z.</summary>
    public static Model Build(Theme theme)
    {
        var way = Curve([new(-3.6f, 0, -2.4f), new(-1.4f, 0, -3.5f), new(0.9f, 0, -2.9f), new(2.7f, 0, -1.5f)], 4);
        // An empty model has no radius or height to divide by, so it must not reach Fitted.
        var landmark = theme.Landmark.TriangleCount == 0
            ? Model.Empty
            : Fitted(theme.Landmark, LandmarkRadius, LandmarkHeight);
        return [theme.IslandBase ?? Crag(theme.Land), Fairway(theme, way), landmark.At(LandmarkPlace), theme.IslandTrim,
            .. Scenery(theme, way)];
    }

    /// <summary>
    /// The tighter limit sets one scale for all axes, which keeps the proportions. With limits of
    /// 2.9 and 6.5, a model of radius 5.8 and height 9.75 gets min(0.5, 0.67) = 0.5.
    /// </summary>
    static Model Fitted(Model model, float radius, float height) =>
        SceneryPlanter.Grounded(model)
            .Scaled(MathF.Min(radius / SceneryPlanter.RadiusOf(model), height / model.Bounds.Max.Y));

    static Model Crag(Land land)
    {
        // Only points below -0.7 are shifted, so the rock's top ring at -0.4 stays round and
        // tucked under the turf's edge.
        Vector3 Rough(Vector3 point) => point + Noise.Offset(point, 2) * (point.Y < -0.7f ? 0.38f : 0);
        var rock = Lathe([(0, -5.6f), (1.5f, -4.5f), (3.4f, -3.3f), (4.6f, -1.9f), (5.7f, -1.1f), (5.8f, -0.4f)],
            land.Cliff, 14);
        return
        [
            rock.Warped(Rough).Gradient(land.Cliff.Darker(0.4f), land.Cliff.Lighter(0.08f)).Mottled(),
            Lathe([(5.6f, -0.62f), (Radius + 0.1f, -0.45f), (Radius + 0.1f, -0.16f), (Radius - 0.15f, 0), (3, 0),
                (0, 0)], land.Ground, 28)
                .Shaded(point => Color.Lerp(land.Patches, land.Ground, point.Length() / Radius)),
            Rock(0.55f, land.Cliff, seed: 1).At(-5.6f, -3.2f, -1),
            Rock(0.4f, land.Cliff, seed: 2).At(5.2f, -3.8f, -0.5f),
        ];
    }

    static Model Fairway(Theme theme, Vector3[] way)
    {
        const float Half = 0.75f;
        const float GreenRadius = 1.5f;
        // The heading at a point runs from the point before it to the one after, clamped at both
        // ends. Neighbouring strips ask for the same corners, so they meet without a crack.
        Vector3 Side(int index, float right) =>
            new Spot(way[index], (way[Math.Min(index + 1, way.Length - 1)] - way[Math.Max(index - 1, 0)]).Yaw)
                .Moved(right).Position;
        Model Strip(int index, float half, float height, Color color)
        {
            Vector3[] corners = [Side(index, -half), Side(index + 1, -half), Side(index + 1, half), Side(index, half)];
            return Prism(Array.ConvertAll(corners, corner => (corner.X, corner.Z)), height, color);
        }

        var cup = way[^1];
        // Tops are staggered from 0.2 to 0.26, because overlapping parts at one height would
        // flicker. The ball's 0.54 is the strip's 0.24 plus its own radius of 0.3.
        return
        [
            Many(way.Length - 1, index => Strip(index, Half + 0.2f, 0.2f, theme.WallTop).Glowing(theme.WallGlow)
                + Strip(index, Half, 0.24f, index % 2 == 0 ? theme.Fairway.Light : theme.Fairway.Dark)),
            Cylinder(GreenRadius + 0.2f, 0.21f, theme.WallTop, sides: 24).Glowing(theme.WallGlow).At(cup),
            Cylinder(GreenRadius, 0.25f, theme.Fairway.Light, sides: 24).At(cup),
            (Disc(0.4f, Color.White) + Disc(0.32f, Color.Hex(0x10141C)).Up(0.01f)).At(cup).Up(0.26f),
            Cylinder(0.05f, 2.6f, Color.White, sides: 6).At(cup),
            Extrude([(0, 0), (1.2f, 0.42f), (0, 0.84f)], 0.05f, Palette.Danger).Glowing(0.3f).At(cup).Up(1.72f),
            Sphere(0.3f, Color.White).Glowing(0.3f).At(way[2]).Up(0.54f),
        ];
    }

    static IEnumerable<Model> Scenery(Theme theme, Vector3[] way)
    {
        // Grows with each piece that is accepted, so later pieces keep clear of earlier ones too.
        List<(Vector3 Middle, float Radius)> taken = [(LandmarkPlace, LandmarkRadius), (way[^1], 1.8f),
            .. way.Select(point => (point, 1.05f))];
        var near = theme.Scenery.Where(scatter => scatter.Habitat != Habitat.Water && scatter.From < 8).ToList();
        for (int attempt = 0; attempt < near.Count * 40; attempt++)
        {
            var models = near[attempt / 40].Models;
            // The square root spreads places evenly over the disc: noise of 0.25 lands at half the
            // reach, 2.7, and that inner circle holds a quarter of the area.
            var place = new Spot(default, Noise.At(attempt) * 360)
                .Moved(ahead: (Radius - 0.6f) * MathF.Sqrt(Noise.At(attempt, 1)));
            var model = models[attempt % models.Length];
            // A model 5.6 high is limited to 0.5 by TallestScenery, and noise then brings it to
            // between 0.375 and 0.5.
            float scale = MathF.Min(0.9f, TallestScenery / model.Bounds.Size.Y)
                * (0.75f + 0.25f * Noise.At(attempt, 2));
            float radius = MathF.Max(SceneryPlanter.RadiusOf(model) * scale * 0.7f, 0.3f);
            // The front faces -z, so anything tall there would stand between the viewer and the
            // fairway.
            bool hidesTheHole = place.Position.Z < -1.5f && model.Bounds.Size.Y * scale > 0.9f;
            bool isTaken = taken.Exists(other => (other.Middle - place.Position).Length() < other.Radius + radius);
            if (hidesTheHole || isTaken || radius > 1.5f)
                continue;
            taken.Add((place.Position, radius));
            yield return SceneryPlanter.Grounded(model).Scaled(scale).Transformed(place.Matrix);
        }
    }
}

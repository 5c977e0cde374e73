/*
 * Turns the grid of points into models: land to draw, land to collide with and a sheet of water.
 * Surface and Collision both take their triangles from Faces, which splits each cell along one
 * diagonal and has OnLand trim it at the coast, so a ball lands on the shape that is seen. That
 * diagonal must stay the one that HeightAt assumes, or things placed by height would float or
 * sink. WaterSurface works on whole cells instead.
 */
namespace Quorvel.Content;

// The land's faces and their colours.
sealed partial class Landscape
{
    /// <summary>No stroke carries a ball farther from the hole than this before it is called back.</summary>
    const float SolidReach = 24;

    const float CliffHeight = 1.1f;
    const float FieldSize = 8;
    const float Verge = 2.5f;

    /// <summary>The land that a stray ball can come down on.</summary>
    public Model Collision()
    {
        var builder = new ModelBuilder();
        // The first corner decides for the whole face, so the edge of the solid land is ragged by
        // up to a face.
        foreach (var face in Faces().Where(face => face[0].Distance < SolidReach))
            builder.Face(Color.White, Array.ConvertAll(face, point => point.Position));
        return builder.ToModel();
    }

    public Model Surface()
    {
        var builder = new ModelBuilder();
        foreach (var face in Faces())
        {
            var corners = Array.ConvertAll(face, point => point.Position);
            if (HasWater && corners.All(corner => corner.Y < WaterLevel))
                continue;
            // One normal and one tone serve all corners of a face, which gives the land its
            // faceted look.
            var normal = ModelBuilder.NormalOf(corners);
            float tone = Noise.Offset(corners[0] + corners[1] + corners[2], seed).X * 0.022f + 0.022f;
            var crop = CropAt(face[0]);
            Vertex Corner(Point point) => new(point.Position, normal, Paint(point, normal, crop).Darker(tone));
            builder.Face(Array.ConvertAll(face, Corner));
            if (land.Form == LandForm.Floating)
                AddUnderside(builder, face);
        }
        return builder.ToModel();
    }

    /// <summary>A sheet wherever the land dips below it.</summary>
    public Model WaterSurface()
    {
        var builder = new ModelBuilder();
        // HasWater stands in the loop's condition, so dry land yields an empty model and WaterOver
        // can rely on a water colour.
        for (int x = 0; HasWater && x < xs.Length - 1; x++)
        {
            for (int z = 0; z < zs.Length - 1; z++)
            {
                Point[] cell = [points[x, z], points[x, z + 1], points[x + 1, z + 1], points[x + 1, z]];
                // One low corner is enough to draw the whole cell. The sheet then runs on beneath
                // the bank, and the land itself draws the waterline.
                if (cell.Any(point => point.Position.Y < WaterLevel))
                    builder.Face(Array.ConvertAll(cell, WaterOver));
            }
        }
        return builder.ToModel();
    }

    /// <summary>Paler where it is shallow.</summary>
    Vertex WaterOver(Point bed)
    {
        // Runs from 1 at the surface to 0 at BedDepth: a bed 0.4 down gives 1 - 0.4 / 0.8 = 0.5
        // before easing.
        float shallowness = Noise.Eased(1 + (bed.Position.Y - WaterLevel) / BedDepth);
        var color = land.Water!.Value.Lighter(0.4f * shallowness);
        return new Vertex(bed.Position with { Y = WaterLevel }, Vector3.Up, color);
    }

    /// <summary>Both faces of a cell begin at the same corner, so fields have straight edges.</summary>
    Color? CropAt(Point corner)
    {
        if (land.Fields.Length == 0)
            return null;
        // Rounding makes square fields centred on multiples of FieldSize: an x of 10 gives 1.25
        // and so field 1. The noise must stay below 1 for the index to fit.
        var field = Vector3.Round(corner.Position / FieldSize);
        return land.Fields[(int)(Noise.At((int)field.X, (int)field.Z, seed) * land.Fields.Length)];
    }

    /// <summary>
    /// Each layer covers those before it, so the order matters: cliffs show through crops and
    /// peaks, and the shore covers cliffs. Crops begin at a distance of Verge and are full at twice
    /// that.
    /// </summary>
    Color Paint(Point point, Vector3 normal, Color? crop)
    {
        float patch = Noise.Smooth(new Vector2(point.Position.X, point.Position.Z) / 5, seed + 5);
        var color = Color.Lerp(land.Ground, land.Patches, Noise.Eased(patch * 2 - 0.5f));
        if (crop is { } sown)
            color = Color.Lerp(color, sown, Noise.Eased((point.Distance - Verge) / Verge));
        if (land.Peaks is { } peaks)
        {
            // The share of the hills' height above the highest floor. Peaks begin to show at 0.3
            // and cover fully at 0.8.
            float upTheHills = (point.Position.Y - footprint.Bounds.Max.Y) / land.Hills;
            color = Color.Lerp(color, peaks, Noise.Eased(upTheHills * 2 - 0.6f));
        }
        // Starts where the normal's Y falls to 0.84, a slope of about 33 degrees, and is complete
        // at 0.7, about 46 degrees.
        color = Color.Lerp(color, land.Cliff, Noise.Eased((0.84f - normal.Y) / 0.14f));
        if (land.Form != LandForm.Floating)
            color = Color.Lerp(color, land.Shore, Noise.Eased((WaterLevel + 0.35f - point.Position.Y) / 0.3f));
        return color.Darker(0.2f * (1 - Noise.Eased(point.Distance / 1.8f)));
    }

    /// <summary>The grid's triangles, cut off at the coast of a floating island.</summary>
    IEnumerable<Point[]> Faces()
    {
        for (int x = 0; x < xs.Length - 1; x++)
        {
            for (int z = 0; z < zs.Length - 1; z++)
            {
                if (OnLand([points[x, z], points[x, z + 1], points[x + 1, z + 1]]) is { Length: > 2 } far)
                    yield return far;
                if (OnLand([points[x, z], points[x + 1, z + 1], points[x + 1, z]]) is { Length: > 2 } near)
                    yield return near;
            }
        }
    }

    /// <summary>
    /// Walks round the triangle, keeping corners on land and adding a point wherever a side crosses
    /// the coast. One corner on land leaves three points, two leave four, and none leaves an empty
    /// array. Between an Inland of 3 and of -1 the crossing lies at 3 / 4 of the side.
    /// </summary>
    static Point[] OnLand(Point[] triangle)
    {
        if (Array.TrueForAll(triangle, point => point.Inland > 0))
            return triangle;
        var kept = new List<Point>();
        for (int index = 0; index < 3; index++)
        {
            var (from, to) = (triangle[index], triangle[(index + 1) % 3]);
            if (from.Inland > 0)
                kept.Add(from);
            // The signs differ here, so the divisor cannot be zero. Inland is set to exactly 0
            // because AddUnderside knows the coast by that value.
            if (from.Inland > 0 != to.Inland > 0)
                kept.Add(Blend(from, to, from.Inland / (from.Inland - to.Inland)) with { Inland = 0 });
        }
        return [.. kept];
    }

    void AddUnderside(ModelBuilder builder, Point[] face)
    {
        // Depth depends on the point alone, so neighbouring undersides meet. It is CliffHeight at
        // the coast and grows inland: an Inland of 5 gives 1.1 + 6 before the noise.
        Vector3 Below(Point point) => point.Position
            + Vector3.Down * (CliffHeight + point.Inland * (1.2f + 0.4f * Noise.Offset(point.Position, seed).Y));

        // Reversed, so that the underside faces down.
        builder.Face(land.Cliff.Darker(0.15f), [.. face.Reverse().Select(Below)]);
        for (int index = 0; index < face.Length; index++)
        {
            var (from, to) = (face[index], face[(index + 1) % face.Length]);
            // Only a side with both ends on the coast gets a cliff; the others are shared with the
            // next face.
            if (from.Inland == 0 && to.Inland == 0)
                builder.Face(land.Cliff, to.Position, from.Position, Below(from), Below(to));
        }
    }
}

/*
 * Decides where scenery may stand round a hole and adds the placed models to the furniture. Stand
 * puts one model at a given spot, Line repeats models along walled rims, and Strew scatters them
 * over a jittered grid. All three end in Add, which reserves a circle in a shared list. Line and
 * Strew test that list first and Stand does not, so what is placed or reserved earlier keeps its
 * ground.
 */
namespace Quorvel.Content;

/// <summary>Stands a theme's scenery round a hole, where it cannot come between the camera and the ball.</summary>
sealed class SceneryPlanter(Footprint footprint, Landscape land, Furniture furniture, int seed)
{
    /// <summary>The play camera circles the ball at about this distance, so anything farther off may be tall.</summary>
    const float CameraReach = 3.4f;

    /// <summary>Nearer than that, scenery stays under the line of sight, which climbs this steeply.</summary>
    const float SightSlope = 1;

    /// <summary>Roots and foundations go this deep, so that nothing hovers on a slope.</summary>
    const float Sinking = 0.06f;

    readonly List<(Vector3 Middle, float Radius)> taken = [];

    /// <summary>
    /// Measured from the model's origin, about which it turns, not from the middle of its bounds.
    /// Bounds of -1 to 3 in X and -2 to 2 in Z give 3.
    /// </summary>
    public static float RadiusOf(Model model)
    {
        var reach = Vector3.Max(-model.Bounds.Min, model.Bounds.Max);
        return MathF.Max(reach.X, reach.Z);
    }

    /// <summary>Darker towards its foot, where less of the sky reaches.</summary>
    public static Model Grounded(Model model)
    {
        // A model 1 high fades over 0.5, one 4 high over 1.2 and not 2.
        float fade = MathF.Min(model.Bounds.Max.Y * 0.5f, 1.2f);
        return model.WithVertices(vertex => vertex with
        {
            Color = vertex.Color.Darker(0.22f * (1 - vertex.Glow) * (1 - Noise.Eased(vertex.Position.Y / fade))),
        });
    }

    public void Reserve(Vector3 middle, float radius) => taken.Add((middle.Flat, radius));

    /// <summary>Stands a model on the land, on the water, or level with the spot where there is neither.</summary>
    public void Stand(Model model, Spot spot)
    {
        float height = land.HeightAt(spot.Position) ?? spot.Position.Y;
        if (land.HasWater)
            height = MathF.Max(height, land.WaterLevel);
        spot = spot with { Position = spot.Position with { Y = height } };
        var reading = footprint.At(spot.Position);
        // Clearance runs to the model's near edge, not its middle. A model that can hide the ball
        // is still placed, but as tall; TryPlant drops it instead.
        bool hides = CanHideTheBall(reading.Distance - RadiusOf(model), height + model.Bounds.Max.Y - reading.Floor);
        Add(Grounded(model), spot, 1, isTall: hides);
    }

    /// <summary>
    /// The numbering runs on over all the rims and counts skipped places, so a gap does not upset
    /// the rotation of the models.
    /// </summary>
    public void Line(Lining lining, IEnumerable<Rim> rims)
    {
        var models = Array.ConvertAll(lining.Models, Grounded);
        var places = rims.Where(rim => rim.IsWalled && !rim.IsRaised).SelectMany(rim => rim.Every(lining.Spacing));
        foreach (var (index, onRim) in places.Index())
        {
            var model = models[index % models.Length];
            float radius = RadiusOf(model);
            var spot = onRim.Moved(-lining.Distance).Turned(-90);
            // Stepping off one rim can lead close to another floor, as inside a bend. With a
            // distance of 2, places 1.7 or less from a floor are dropped.
            if (footprint.At(spot.Position).Distance <= lining.Distance * 0.85f || !IsFree(spot.Position, radius))
                continue;
            if (lining.IsMounted)
                Add(model, spot, 1);
            else if (HeightFor(Habitat.Land, spot.Position, radius) is { } height && onRim.Position.Y - height < 2)
                Add(model, spot with { Position = spot.Position with { Y = height } }, 1);
        }
    }

    public void Strew(Scatter scatter, int layer)
    {
        var models = scatter.Habitat == Habitat.Air ? scatter.Models : Array.ConvertAll(scatter.Models, Grounded);
        var area = footprint.Bounds.Expanded(scatter.To);
        var seedlings = new List<(Model Model, Spot Spot, float Scale, float Lift)>();
        for (int x = 0; x < area.Size.X / scatter.Spacing; x++)
        {
            for (int z = 0; z < area.Size.Z / scatter.Spacing; z++)
            {
                // Draws depend on the cell, seed, layer and purpose alone. Layers lie 16 apart, so
                // purposes 0 to 5 of one layer do not meet those of the next.
                float Draw(int purpose) => Noise.At(x, z, seed + layer * 16 + purpose);
                var place = area.Min.Flat + new Vector3(x + Draw(0), 0, z + Draw(1)) * scatter.Spacing;
                // This noise varies over about three cells, so neighbours tend to be kept or
                // skipped together. A clumping of 0.5 skips values below 0.3.
                float clump = Noise.Smooth(new Vector2(place.X, place.Z) / (scatter.Spacing * 3), seed + layer);
                if (clump < scatter.Clumping * 0.6f)
                    continue;
                var model = models[(int)(Draw(2) * models.Length)];
                float scale = float.Lerp(scatter.Scale.Least, scatter.Scale.Most, Draw(3));
                float lift = float.Lerp(scatter.Altitude.Least, scatter.Altitude.Most, Draw(4));
                seedlings.Add((model, new Spot(place, Draw(5) * 360), scale, lift));
            }
        }

        // Surveying is the slow part, and unlike planting it does not depend on what already stands.
        var readings = new Footprint.Reading[seedlings.Count];
        // Each index writes only its own slot, so no lock is needed. Planting then goes through
        // the seedlings in grid order, which keeps the result independent of how the threads ran.
        Parallel.For(0, readings.Length, index => readings[index] = footprint.At(seedlings[index].Spot.Position));
        foreach (var ((model, spot, scale, lift), reading) in seedlings.Zip(readings))
            TryPlant(scatter, model, spot, reading, scale, lift);
    }

    /// <summary>
    /// With a clearance of 1, a top 1.42 or more above the floor hides the ball. A negative
    /// clearance counts as 0, which leaves the wall's own 0.42.
    /// </summary>
    static bool CanHideTheBall(float clearance, float aboveFloor) =>
        clearance <= CameraReach && aboveFloor >= WallBuilder.Height + MathF.Max(clearance, 0) * SightSlope;

    void TryPlant(Scatter scatter, Model model, Spot spot, Footprint.Reading reading, float scale, float lift)
    {
        float radius = RadiusOf(model) * scale;
        float clearance = reading.Distance - radius;
        if (reading.Distance < scatter.From || reading.Distance > scatter.To || clearance < 0.25f)
            return;
        float? footing = scatter.Habitat == Habitat.Air
            ? reading.Floor
            : HeightFor(scatter.Habitat, spot.Position, radius);
        // Adding the lift to a missing footing gives null, so unsuitable ground is turned away
        // here too.
        if (footing + lift is not { } height || !IsFree(spot.Position, radius))
            return;
        float aboveFloor = height + model.Bounds.Max.Y * scale - reading.Floor;
        if (!CanHideTheBall(clearance, aboveFloor))
            Add(model, spot with { Position = spot.Position with { Y = height } }, scale);
    }

    float? HeightFor(Habitat habitat, Vector3 place, float radius)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            if (land.HeightAt(place + way * radius * 0.5f) is not { } height)
                return null;
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }
        // The bed must be more than 0.15 deep at all four points. Sinking is added because Add
        // takes it off again.
        if (habitat == Habitat.Water)
            return land.HasWater && high < land.WaterLevel - 0.15f ? land.WaterLevel + Sinking : null;
        // With a radius of 1, opposite points are 1 apart and all four heights must lie within
        // 0.8. The lowest is returned, so that the downhill side does not hang in the air.
        return high - low < radius * 0.8f && !(land.HasWater && low < land.WaterLevel + 0.1f) ? low : null;
    }

    bool IsFree(Vector3 place, float radius)
    {
        if (footprint.Covers(place))
            return false;
        foreach (var (middle, other) in taken)
        {
            // Circles may overlap a little: two of radius 1 need their middles 1.6 apart.
            if (Vector3.Distance(place.Flat, middle) < (radius + other) * 0.8f)
                return false;
        }
        return true;
    }

    void Add(Model model, Spot spot, float scale, bool isTall = false)
    {
        Reserve(spot.Position, RadiusOf(model) * scale);
        // Scaling comes before the move, so the sinking is the same for every size.
        var placed = model.Transformed(Matrix4x4.CreateScale(scale) * spot.Moved(up: -Sinking).Matrix);
        if (isTall)
            furniture.Tall.Add(placed);
        else
            furniture.Still.Add(placed);
    }
}

namespace Quorvel.Content;

/// <summary>
/// A hole built and dressed by its theme. Preparing one is the heavy part of loading a level and needs no app, so it
/// can be done in the background; <see cref="CreateNode"/> then only puts the scene's objects together.
/// </summary>
public sealed partial class Course
{
    /// <summary>Land is levelled under scenery that is wider than this.</summary>
    const float BuildingRadius = 1.2f;

    /// <summary>Between the hole and its landmark.</summary>
    const float LandmarkDistance = 13;

    /// <summary>Kept clear in front of the landmark.</summary>
    const float ForecourtRadius = 4.2f;

    readonly LevelDesign design;
    readonly Theme theme;
    readonly Furniture furniture = new();
    readonly Template floors;
    readonly Template walls;
    readonly Template ground;
    readonly float fallOutHeight;
    Mesh[] floorMeshes = [];
    Mesh[] stillMeshes = [];
    Mesh[] landMeshes = [];
    Mesh[] waterMeshes = [];
    Mesh? markingMesh;

    Course(LevelDesign design, bool dressed)
    {
        this.design = design;
        theme = design.Theme();
        var hole = design.Hole();
        var (cupStretch, cup) = hole.CupPlace;
        (Name, Par, Routes, Cup) = (hole.Name, hole.Par, hole.Routes, cup.Position);

        var plan = new FloorPlan(hole);
        CupPiece.Tee(new Site(furniture, plan, theme, hole.Stretches[0], default));
        CupPiece.Cup(new Site(furniture, plan, theme, cupStretch, cup));
        foreach (var (piece, stretch, spot) in hole.Pieces)
            piece(new Site(furniture, plan, theme, stretch, spot()));

        var footprint = new Footprint(plan, Cup);
        foreach (var (middle, radius) in furniture.Occupied)
            footprint.Include(middle, radius);
        Bounds = footprint.Bounds;
        AddLandmark(hole.LandmarkSpot ?? BeyondTheCup(footprint, cup));
        var terraces = furniture.Standing
            .Select(standing => new Landscape.Terrace(standing.Spot.Position, SceneryPlanter.RadiusOf(standing.Model)))
            .Where(terrace => terrace.Radius > BuildingRadius);
        int seed = hole.Name.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 100_000);
        var land = new Landscape(hole, theme.Land, footprint, terraces, seed);

        List<Rim> rims = [];
        var surfaces = new Model[plan.Floors.Length];
        Parallel.Invoke(
            () => rims = new RimFinder(plan).Find(),
            () => Parallel.ForEach(plan.Floors, (floor, _, index) =>
                surfaces[index] = plan.Surface(floor, PavingOf(floor))));
        var wallBuilder = new WallBuilder(plan, land, theme);
        floors = Hulls.Exactly([.. surfaces], Surfaces.Floor);
        walls = Hulls.Exactly([.. rims.Select(wallBuilder.Collision)]);
        ground = Hulls.Exactly(land.Collision(), Surfaces.Dead);
        fallOutHeight = land.HasWater ? land.WaterLevel - 0.3f : MathF.Max(land.WaterLevel - 1.5f, Bounds.Min.Y - 4);
        Flight = IntroFlight.Along(Routes[0], Tee);
        if (!dressed)
            return;

        Parallel.Invoke(
            () =>
            {
                foreach (var rim in rims)
                    wallBuilder.Dress(rim, furniture.Still, furniture.Markings);
                DressFloors(plan, surfaces);
                PlantScenery(new SceneryPlanter(footprint, land, furniture, seed), rims);
            },
            () => landMeshes = ModelChunks.Of(theme.Depths?.Invoke(Bounds) ?? land.Surface()),
            () => waterMeshes = ModelChunks.Of(land.WaterSurface()));
    }

    public string Name { get; }

    public int Par { get; }

    /// <summary>Where the middle of the ball lies before its first stroke.</summary>
    public Vector3 Tee => Vector3.Up * BallController.Radius;

    /// <summary>Every hole starts off along z.</summary>
    public float TeeYaw => 0;

    /// <summary>The middle of the cup's rim.</summary>
    public Vector3 Cup { get; }

    /// <summary>Round the floors.</summary>
    public Bounds Bounds { get; }

    /// <summary>The lines of play, the main one first.</summary>
    public List<Vector3[]> Routes { get; }

    /// <summary>The camera's keys from the cup back to the tee, where it ends as the play camera begins.</summary>
    public IReadOnlyList<(Vector3 Position, Vector3 LookAt)> Flight { get; }

    public string MusicName => SoundList.MusicOf(design.Tour);

    /// <summary>Of all that never moves.</summary>
    public int TriangleCount => floorMeshes.Concat(stillMeshes).Concat(landMeshes).Sum(mesh => mesh.TriangleCount)
        + furniture.Tall.Sum(model => model.TriangleCount);

    /// <param name="dressed">False leaves out all that is only there to be seen. The hole plays the same.</param>
    public static Course Prepare(LevelDesign design, bool dressed = true) => new(design, dressed);

    Paving PavingOf(Stretch floor) =>
        floor.Cover ?? floor.Style.Paving ?? (floor.Style.IsBridge ? theme.Deck : theme.Fairway);

    /// <summary>
    /// The nearest place with room for the landmark, seen from the last approach, a little to one side.
    /// </summary>
    Spot BeyondTheCup(Footprint footprint, Spot cup)
    {
        float room = SceneryPlanter.RadiusOf(theme.Landmark) + LandmarkDistance;
        var spot = cup.Turned(cup.Position.X > 0 ? -12 : 12);
        while (footprint.At(spot.Position).Distance < room)
            spot = spot.Moved(ahead: 1);
        return spot;
    }

    void AddLandmark(Spot spot)
    {
        furniture.Standing.Add((theme.Landmark, spot));
        var forecourt = spot.Moved(ahead: -SceneryPlanter.RadiusOf(theme.Landmark) - ForecourtRadius);
        furniture.Reserved.Add((forecourt.Position, ForecourtRadius));
    }

    void DressFloors(FloorPlan plan, Model[] surfaces)
    {
        var chunks = new ModelChunks();
        foreach (var (floor, surface) in plan.Floors.Zip(surfaces))
        {
            chunks.Add(surface);
            if (plan.IsRaised(floor) || theme.Land.Form is LandForm.Floating or LandForm.None)
                furniture.Still.Add(surface.InsideOut().Painted(theme.Foundation).Up(-WallBuilder.DeckThickness));
        }
        floorMeshes = chunks.ToMeshes();
        markingMesh = furniture.Markings.ToModel().ToMesh();
    }

    void PlantScenery(SceneryPlanter planter, List<Rim> rims)
    {
        foreach (var (middle, radius) in furniture.Reserved)
            planter.Reserve(middle, radius);
        foreach (var (model, spot) in furniture.Standing.Where(standing => standing.Model.TriangleCount > 0))
            planter.Stand(model, spot);
        foreach (var lining in theme.Linings)
            planter.Line(lining, rims);
        foreach (var (layer, scatter) in theme.Scenery.Index())
            planter.Strew(scatter, layer);
        stillMeshes = furniture.Still.ToMeshes();
    }
}

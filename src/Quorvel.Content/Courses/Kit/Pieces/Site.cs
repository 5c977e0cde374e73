namespace Quorvel.Content;

/// <summary>Something that can be put on a hole. It builds itself on the site that it is given.</summary>
public delegate void Piece(Site site);

/// <summary>A pipe or a portal: given where it ends, it is a piece to put where it begins.</summary>
public delegate Piece Passage(Spot exit);

/// <summary>
/// Where a piece is being built. Everything is given in the site's own space: the origin on the floor, z in the
/// direction of play. A piece may be built off the game's thread; only its templates run on it.
/// </summary>
public sealed class Site
{
    /// <summary>Scenery that rises this far above the floor can hide the ball.</summary>
    const float TallScenery = 1.2f;

    const float OnAFloor = 0.05f;

    readonly Furniture furniture;
    readonly FloorPlan plan;

    internal Site(Furniture furniture, FloorPlan plan, Theme theme, Stretch stretch, Spot spot)
    {
        this.furniture = furniture;
        this.plan = plan;
        Theme = theme;
        Stretch = stretch;
        Spot = spot;
    }

    public Theme Theme { get; }

    public Spot Spot { get; }

    /// <summary>
    /// The width of the stretch that the site is on, from the middle of one wall to that of the other.
    /// </summary>
    public float Width => Stretch.Width;

    public float Length => Stretch.Length;

    /// <summary>Where the stretch begins: for a gap, the near bank.</summary>
    public Vector3 Start => Spot.ToLocal(Stretch.Start.Position);

    public Vector3 End => Spot.ToLocal(Stretch.End.Position);

    internal Stretch Stretch { get; }

    /// <summary>What the site stands on: the ends of a short cut lie far from the stretch that it was put on.</summary>
    Stretch Floor => Stretch.Outline.Holds(Spot.Position) ? Stretch : plan.FloorAt(Spot.Position, OnAFloor) ?? Stretch;

    /// <summary>The site of a part of this piece.</summary>
    public Site At(Spot spot) => new(furniture, plan, Theme, Stretch, spot);

    public Site At(float right = 0, float ahead = 0, float up = 0, float turn = 0) =>
        At(Spot.Moved(right, ahead, up).Turned(turn));

    /// <summary>
    /// Scenery that the ball passes through. If it is tall, it turns see-through when it hides the ball.
    /// </summary>
    public void Still(Model model)
    {
        var placed = model.Transformed(Spot.Matrix);
        if (placed.Bounds.Max.Y > Floor.OnFloor(Spot.Position).Y + TallScenery)
            furniture.Tall.Add(placed);
        else
            furniture.Still.Add(placed);
        furniture.Reserved.Add((Spot.ToWorld(model.Bounds.Center), SceneryPlanter.RadiusOf(model.Centred())));
    }

    /// <summary>Scenery that stands on the land, which is levelled for it if it is large.</summary>
    public void OnLand(Model model) => furniture.Standing.Add((model, Spot));

    /// <summary>Paint on the floor. It bends with the floor only where it has corners.</summary>
    public void Marking(Model model) => furniture.Markings.Add(Draped(model).Transformed(Spot.Matrix));

    /// <summary>
    /// Something that the ball banks off, and that turns see-through when it hides the ball. Give it a plain
    /// <paramref name="shape"/> to collide with if its look has ledges or nooks that could hold a ball.
    /// </summary>
    /// <param name="part">Something live that is fixed to it, and turns see-through with it.</param>
    public void Solid(Model look, Model? shape = null, int layer = Layers.Obstacle, Template? part = null)
    {
        var mesh = SceneryPlanter.Grounded(look).ToMesh();
        var hull = Hulls.Exactly(shape ?? look);
        Occupy(look.Bounds.Center.Flat, SceneryPlanter.RadiusOf(look.Centred()) * 0.8f);
        Live(() => hull().OnLayer(layer)
            .With(new MeshRenderer(mesh, Material.Lit()) { Shadow = ShadowCasting.Still })
            .Set(solid => solid.Add(part?.Invoke())));
    }

    /// <summary>Anything with behaviour. The node is made anew for each scene, as a child of the site.</summary>
    public void Live(Template template) => furniture.Live.Add((template, Spot));

    /// <summary>A sound that loops here.</summary>
    public void Sound(string name) => Live(() => new Node("Sound") { new ObsticleSound { soundToPlay = name } });

    /// <summary>Keeps land and scenery out of a circle that the piece needs, off the floor.</summary>
    public void Occupy(Vector3 middle, float radius) => furniture.Occupied.Add((Spot.ToWorld(middle), radius));

    /// <summary>A flat model bent to lie just on the floor.</summary>
    public Model Draped(Model model, float lift = 0.012f)
    {
        var floor = Floor;
        return model.WithVertices(vertex =>
        {
            var world = Spot.ToWorld(vertex.Position.Flat);
            float height = plan.Settle(floor.OnFloor(world)).Y - Spot.Position.Y;
            return vertex with { Position = vertex.Position + Vector3.Up * (height + lift) };
        });
    }
}

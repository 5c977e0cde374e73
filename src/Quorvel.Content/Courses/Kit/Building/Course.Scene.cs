/*
 * Turns a prepared Course into the nodes of a scene. The constructor has already done the heavy
 * work, so CreateNode only calls the stored templates, places the live furniture and wraps
 * finished meshes in renderers. Colliders, light, sound and the fall-out zone are there for every
 * course. The Scenery node is added only when there is a marking mesh, which a course prepared
 * undressed does not have.
 */
namespace Quorvel.Content;

// The objects that a course adds to its level's scene.
public sealed partial class Course
{
    /// <summary>
    /// Bounds covers the floors and the places the furniture occupies, but not what is planted
    /// round them. The margin takes in the nearest of that, so that its shadows can reach the hole.
    /// </summary>
    const float ShadowMargin = 9;
    /// <summary>
    /// The side of a cube, large enough that a ball leaving the hole in any direction still comes
    /// down into it.
    /// </summary>
    const float FallOutSize = 600;

    /// <summary>
    /// The whole hole, to stand at the scene's origin: its light and sky, solids, pieces and scenery.
    /// </summary>
    public Node CreateNode() => new("Course")
    {
        new HoleRoute { title = Name, par = Par, lines = Routes },
        Atmosphere(),
        floors().Named("Floors").OnLayer(Layers.Ground),
        walls().Named("Walls").OnLayer(Layers.Wall),
        ground().Named("Land").OnLayer(Layers.OutOfBounds),
        FallOutZone(),
        furniture.Live.Select(live => Placed(live.Template(), live.Spot)),
        new Node("Ambience") { new ObsticleSound { soundToPlay = SoundList.AmbienceOf(design.Tour) } },
        markingMesh == null ? null : Scenery(markingMesh),
    };

    /// <summary>
    /// The spot goes on an outer node, so that whatever position or turn the piece has of its own
    /// stays as it is, relative to the spot.
    /// </summary>
    static Node Placed(Node piece, Spot spot) => new Node("Site") { piece }.At(spot.Position).Turned(spot.Rotation);

    /// <summary>
    /// Takes a new atmosphere from the theme and fits its shadows to this hole, as the theme cannot
    /// know the hole's size.
    /// </summary>
    Atmosphere Atmosphere()
    {
        var atmosphere = theme.Atmosphere();
        atmosphere.ShadowArea = Bounds.Expanded(ShadowMargin);
        return atmosphere;
    }

    /// <summary>
    /// The box is centred half its size below the fall-out height, so its top face lies exactly at
    /// that height. With water at -3 the height is -3.3, the centre is at -303.3 and the box
    /// reaches down to -603.3. It is a trigger, so a ball passes into it and is put back at its
    /// last position instead of landing on it.
    /// </summary>
    Node FallOutZone() => new Node("FallOut")
    {
        new BoxCollider { IsTrigger = true, Size = new Vector3(FallOutSize) },
        new ResetPos { toPosition = ResetPos.ToPosition.LAST_POS },
    }.At(Bounds.Center with { Y = fallOutHeight - FallOutSize / 2 });

    /// <summary>
    /// Runs only for a dressed course, since the markings, like the meshes drawn here, are made
    /// after the constructor's early return.
    /// </summary>
    Node Scenery(Mesh markings)
    {
        var lit = Material.Lit();
        var water = Material.Water(Color.White, new Vector2(0.25f, 0.1f));
        water.Glow = theme.Land.WaterGlow;
        // Makes one node for each mesh. The shadow setting also decides what is backdrop: land,
        // water and markings cast none and so count as backdrop, while floors and still scenery do
        // not.
        static IEnumerable<Node> Drawn(Mesh[] meshes, Material material, ShadowCasting shadow) =>
            meshes.Select(mesh => new Node("Chunk")
            {
                new MeshRenderer(mesh, material) { Shadow = shadow, IsBackdrop = shadow == ShadowCasting.None },
            });

        // Tall models are the only ones here that get a collider as well as a mesh, cut exactly to
        // their shape and on a layer of their own. An undressed course has no such node, so
        // nothing in it may be needed for play. Backdrop and weather are optional in a theme and
        // add nothing when absent.
        return new Node("Scenery")
        {
            Drawn(floorMeshes, lit, ShadowCasting.Still),
            Drawn(stillMeshes, lit, ShadowCasting.Still),
            furniture.Tall.Select(model => Hulls.Exactly(model)().OnLayer(Layers.Scenery)
                .With(new MeshRenderer(model.ToMesh(), lit) { Shadow = ShadowCasting.Still })),
            Drawn(landMeshes, lit, ShadowCasting.None),
            Drawn(waterMeshes, water, ShadowCasting.None),
            Drawn([markings], new Material { Blend = Blend.Transparent }, ShadowCasting.None),
            theme.Backdrop?.Invoke(),
            theme.Weather?.Invoke(),
        };
    }
}

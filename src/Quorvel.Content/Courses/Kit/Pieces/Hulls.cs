namespace Quorvel.Content;

/// <summary>
/// The solid shapes of pieces, as the ball meets them. What moves should be boxes, cylinders and spheres: they push
/// out a ball that they have passed over, which the hollow triangles of <see cref="Exactly"/> cannot.
/// </summary>
public static class Hulls
{
    /// <summary>The box round a model.</summary>
    public static Template Around(Model model) => Around(model.Bounds);

    public static Template Around(Bounds box) =>
        () => Of(new BoxCollider { Size = box.Size, Center = box.Center, Material = Surfaces.Wall });

    /// <summary>Standing on the origin.</summary>
    public static Template Cylinder(float radius, float height) => () => Of(new CylinderCollider
    {
        Radius = radius,
        Height = height,
        Center = Vector3.Up * height / 2,
        Material = Surfaces.Wall,
    });

    public static Template Sphere(float radius, Vector3 centre = default) =>
        () => Of(new SphereCollider { Radius = radius, Center = centre, Material = Surfaces.Wall });

    /// <summary>Copies of a hull spread evenly round an axis.</summary>
    public static Template Spokes(Template hull, int count, Vector3 axis) => () => new Node("Spokes")
        .With(Enumerable.Range(0, count).Select(index => hull().Turned(Quaternion.About(axis, 360f * index / count))));

    /// <summary>A model's own triangles, bouncing like a wall unless given another material.</summary>
    public static Template Exactly(Model model, PhysicsMaterial? material = null)
    {
        var (positions, indices) = (model.Positions(), model.Indices.ToArray());
        return () => Of(new MeshCollider(positions, indices) { Material = material ?? Surfaces.Wall });
    }

    static Node Of(Collider collider) => new Node("Hull") { collider }.OnLayer(Layers.Obstacle);
}

namespace Quorvel.Content;

/// <summary>Each tour as a floating island of its own scenery.</summary>
public static class TourPictures
{
    /// <summary>By the tour's number.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
        [.. EconomyTables.BuiltIn.Tours.Select((_, tour) => Of((Tour)tour))];

    // The island keeps the interface's daylight: a tour's own night would be lost against the backdrop.
    static ModelSprite Of(Tour tour) => new($"Island {tour}", new Vector2(900, 900), () => new Node("Island")
    {
        new MeshRenderer(Tours.IslandOf(tour).ToMesh(), Material.Lit()) { Shadow = ShadowCasting.Still },
    })
    {
        Pitch = 20,
        Fill = 0.98f,
    };
}

namespace Quorvel.Content;

/// <summary>Each tour as a floating island of its own scenery.</summary>
public static class TourPictures
{
    /// <summary>By the tour's number.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. EconomyTables.BuiltIn.Tours.Select((_, tour) => Of((Tour)tour))];

    static Sprite Of(Tour tour) => MenuArt.HomeTab; // WIRE(kit): a ModelSprite of the tour's island
}

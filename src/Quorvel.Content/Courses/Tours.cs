namespace Quorvel.Content;

/// <summary>Every tour of the game, in the order of <see cref="Tour"/>.</summary>
public static class Tours
{
    public static IReadOnlyList<TourDesign> All { get; } =
    [
        CastleTour.Design,

        SnowTour.Design,

        IndianTour.Design,

        FantasyTour.Design,

        HobbitTour.Design,

        ZombieTour.Design,

        SteampunkTour.Design,

        AztekTour.Design,

        ScifiTour.Design,

        SkyCityTour.Design,
    ];

    public static IEnumerable<LevelDesign> Levels => All.SelectMany(tour => tour.Levels);

    public static TourDesign? Of(Tour tour) => All.FirstOrDefault(design => design.Tour == tour);

    /// <summary>A tour's island; a bare one for a tour that this build does not have.</summary>
    public static Model IslandOf(Tour tour) => Of(tour)?.Island ?? IslandBuilder.Build(new Theme());

    public static LevelDictionary Dictionary() => new()
    {
        levelPairs = [.. All.Select(tour => new LevelPair(tour.Tour, tour.Levels.Count))],
    };

    public static List<LevelSequence> Sequences() => [.. All.Select(tour => tour.Sequence())];
}

/*
 * Holds the ten tour designs in one list, from which the levels, islands, hole counts and match
 * sequences are derived.
 */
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

    /// <summary>
    /// The enum's value is used as the index, so a list out of step with the enum would return
    /// another tour's island.
    /// </summary>
    public static Model IslandOf(Tour tour) => All[(int)tour].Island;

    public static LevelDictionary Dictionary() => new()
    {
        levelPairs = [.. All.Select(tour => new LevelPair(tour.Tour, tour.Levels.Count))],
    };

    public static List<LevelSequence> Sequences() => [.. All.Select(tour => tour.Sequence())];
}

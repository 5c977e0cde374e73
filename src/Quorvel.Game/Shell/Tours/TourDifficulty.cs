/*
 * Stores one difficulty per tour in the preferences, under a key made from the tour's name.
 */
namespace Quorvel.Game;

/// <summary>How well each tour's opponents play, as kept in the preferences.</summary>
public static class TourDifficulty
{
    /// <summary>
    /// Clamping keeps a stored number outside EASY to HARD from becoming an undefined enum value.
    /// </summary>
    public static PlayDifficulty Of(Tour tour) =>
        (PlayDifficulty)Math.Clamp(Prefs.GetInt(Key(tour)), (int)PlayDifficulty.EASY, (int)PlayDifficulty.HARD);

    public static void Set(Tour tour, PlayDifficulty difficulty) => Prefs.SetInt(Key(tour), (int)difficulty);

    /// <summary>The later tours never start out easy.</summary>
    public static void Seed(LevelDictionary tours)
    {
        Seed(tours, PlayDifficulty.MEDIUM_EASY, [3, 4, 6, 7]);
        Seed(tours, PlayDifficulty.MEDIUM_HARD, [5, 8, 9]);
    }

    static void Seed(LevelDictionary tours, PlayDifficulty difficulty, int[] positions)
    {
        // Positions count from 0 in the dictionary's order; those past its end are skipped.
        // Whatever was stored before is overwritten.
        foreach (var position in positions.Where(position => position < tours.levelPairs.Count))
            Set(tours.levelPairs[position].levelID, difficulty);
    }

    static string Key(Tour tour) => $"PlayDifficulty{tour}";
}

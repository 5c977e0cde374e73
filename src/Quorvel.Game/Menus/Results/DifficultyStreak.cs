namespace Quorvel.Game;

/// <summary>Makes a tour's opponents better after a run of good places, and worse after bad ones.</summary>
public static class DifficultyStreak
{
    const int StreakThatRaises = 4;
    const int StreakAfterLowering = 2;

    /// <summary>Third place, which counts neither way.</summary>
    const int MiddlePlace = 2;

    /// <param name="place">0 for the winner.</param>
    public static void Record(Tour tour, int place)
    {
        string key = $"DifficultyWinStreak{tour}";
        int streak = Prefs.GetInt(key);
        Prefs.SetInt(key, place switch
        {
            < MiddlePlace => AfterGoodPlace(tour, streak),
            > MiddlePlace => AfterBadPlace(tour, streak),
            _ => streak,
        });
    }

    static int AfterGoodPlace(Tour tour, int streak)
    {
        if (streak + 1 < StreakThatRaises)
            return streak + 1;
        if (TourDifficulty.Of(tour) == PlayDifficulty.HARD)
            return StreakThatRaises;

        Change(tour, by: 1);
        return 0;
    }

    static int AfterBadPlace(Tour tour, int streak)
    {
        if (streak > 1)
            return streak - 1;

        Change(tour, by: -1);
        return StreakAfterLowering;
    }

    static void Change(Tour tour, int by)
    {
        int difficulty = Math.Max(0, (int)TourDifficulty.Of(tour) + by);
        TourDifficulty.Set(tour, (PlayDifficulty)difficulty);
        Log.Info($"Difficulty: {difficulty}");
    }
}

namespace Quorvel.Game;

/// <summary>Plays are rated by quarters: the longest quarter is the easiest to beat.</summary>
public static class PlayRating
{
    public const int Difficulties = 4;

    /// <summary>Each difficulty must be able to field four opponents.</summary>
    public const int FewestPlays = Difficulties * Standings.Opponents;

    /// <summary>Consecutive groups of <paramref name="nSize"/> items, the last holding the rest.</summary>
    public static List<List<T>> SplitList<T>(List<T> locations, int nSize) =>
        [.. locations.Chunk(nSize).Select(group => group.ToList())];

    /// <summary>Four equal groups from the largest measure down, and a fifth of what does not divide.</summary>
    public static List<List<T>> Quarters<T>(List<T> plays, Func<T, float> measure) =>
        SplitList([.. plays.OrderByDescending(measure)], plays.Count / Difficulties);
}

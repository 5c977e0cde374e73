namespace Quorvel.Game;

/// <summary>The one order of every ranking: the finished first, then fewer strokes, then the shorter time.</summary>
public static class Standings
{
    /// <summary>The player and four opponents.</summary>
    public const int Participants = 5;

    public const int Opponents = Participants - 1;

    public const int Rounds = 3;

    /// <summary>Copies of the records in standings order.</summary>
    public static List<Position> Ranked(IEnumerable<Position> positions)
    {
        var ranked = positions.Select(position => position.Clone()).ToList();
        Sort(ranked);
        return ranked;
    }

    /// <summary>Sorts in place without allocating. Records that tie keep their order.</summary>
    public static void Sort(List<Position> positions)
    {
        for (int next = 1; next < positions.Count; next++)
        {
            for (int k = next; k > 0 && IsAhead(positions[k], positions[k - 1]); k--)
                (positions[k], positions[k - 1]) = (positions[k - 1], positions[k]);
        }
    }

    /// <summary>The 1-based place of the last record with that name, or null when there is none.</summary>
    public static int? PlaceOf(string name, List<Position> ranked)
    {
        for (int k = ranked.Count - 1; k >= 0; k--)
        {
            if (ranked[k].name == name)
                return k + 1;
        }
        return null;
    }

    /// <summary>The first record with that name.</summary>
    public static Position? Find(string name, List<Position> positions)
    {
        foreach (var position in positions)
        {
            if (position.name == name)
                return position;
        }
        return null;
    }

    static bool IsAhead(Position a, Position b)
    {
        if (a.isInHole != b.isInHole)
            return a.isInHole;
        return a.moves != b.moves ? a.moves < b.moves : a.playedTime < b.playedTime;
    }
}

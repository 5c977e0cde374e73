namespace Quorvel.Game;

/// <summary>Random draws without repeats.</summary>
public static class Draw
{
    /// <summary><paramref name="count"/> different integers from 0 up to <paramref name="below"/>, as drawn.</summary>
    public static List<int> Distinct(int count, int below)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, below);
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            int next = Rng.Range(0, below);
            if (!drawn.Contains(next))
                drawn.Add(next);
        }
        return drawn;
    }
}

namespace Quorvel.Protocol;

public static class Amounts
{
    /// <summary>Balances, XP and counters stop at the largest integer instead of wrapping.</summary>
    public static int Add(int amount, long gain) => (int)Math.Clamp(amount + gain, int.MinValue, int.MaxValue);
}

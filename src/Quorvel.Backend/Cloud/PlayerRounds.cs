namespace Quorvel.Backend;

/// <summary>How much of the cloud store each player may fill with their rounds.</summary>
public static class PlayerRounds
{
    /// <summary>
    /// Twice the largest that a round of real play makes, with the ball on the move for the whole of the time.
    /// </summary>
    public const int MaxFileBytes = 256_000;

    /// <summary>The newest are kept, and older ones make way, so that no upload is ever refused for room.</summary>
    public const int Kept = 100;

    public const int BytesKept = 10_000_000;
}

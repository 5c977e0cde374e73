namespace Quorvel.Backend;

/// <summary>How much of the cloud store each player may fill with their rounds.</summary>
public static class PlayerRounds
{
    /// <summary>
    /// Three times what the longest round makes with its ball on the move for all of its 90 s, about 86 kB; and more
    /// than the longest play that is allowed at all makes.
    /// </summary>
    public const int MaxFileBytes = 256_000;

    /// <summary>The newest are kept, and older ones make way, so that no upload is ever refused for room.</summary>
    public const int Kept = 100;

    public const int BytesKept = 10_000_000;
}

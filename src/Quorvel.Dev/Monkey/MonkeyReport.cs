namespace Quorvel.Dev;

/// <param name="DeadEnds">How often two minutes passed in which no control led anywhere.</param>
/// <param name="Scenes">The scenes that were reached.</param>
/// <param name="Taps">How often each control was tapped, which shows how far the monkey got.</param>
/// <param name="Findings">What went wrong, and when.</param>
public sealed record MonkeyReport(
    int Exceptions,
    int DeadEnds,
    int NegativeBalances,
    IReadOnlyList<string> Scenes,
    IReadOnlyDictionary<string, int> Taps,
    IReadOnlyList<string> Findings)
{
    /// <summary>How often the home screen was held against the server, on a faulty line.</summary>
    public int Checks { get; init; }

    /// <summary>What the faulty line did, if there was one.</summary>
    public LineFaults? Faults { get; init; }
}

public sealed record LineFaults(int Refused, int Lost, int Delayed);

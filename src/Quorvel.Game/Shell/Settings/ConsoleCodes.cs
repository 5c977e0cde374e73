namespace Quorvel.Game;

/// <summary>The coupon texts that switch on the debug console for good. Letter case counts.</summary>
public sealed record ConsoleCodes(IReadOnlyList<string> Codes);

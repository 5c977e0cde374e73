namespace Quorvel.Game;

/// <summary>XP that has been stored, as the story that the result screen's bar tells: one step a level.</summary>
public sealed record XpGain(IReadOnlyList<XpGain.Step> Steps)
{
    /// <param name="From">The bar's fill before; <paramref name="To"/> is its fill after.</param>
    /// <param name="LevelUpGems">Set when the step completes its level.</param>
    public sealed record Step(int Level, float From, float To, Payout? LevelUpGems);
}

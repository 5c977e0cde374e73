namespace Quorvel.Dev;

/// <summary>How long the opponents of a hole take, and how long they keep a player waiting who has holed out.</summary>
public static class Pace
{
    /// <summary>The countdown that the third finisher starts.</summary>
    const float Countdown = 10;

    /// <summary>What a rest before a stroke gains, on average, on the player's first visit to a level.</summary>
    const float FirstVisitPadding = 2;

    const float ShortestPaddedRest = 0.3f;

    /// <summary>
    /// Seconds from the player's holing out to the end of the round: when every opponent is in, or when the countdown
    /// runs out, whichever comes first.
    /// </summary>
    public static float WaitAfter(float holed, IEnumerable<float> opponents)
    {
        float[] finishes = [.. opponents.Append(holed).Order()];
        return MathF.Max(MathF.Min(finishes[^1], finishes[2] + Countdown) - holed, 0);
    }

    /// <summary>The median of the slowest quarter of a hole's plays.</summary>
    public static float SlowestQuarter(IEnumerable<AllData> plays)
    {
        float[] times = [.. plays.Select(play => play.playTime).OrderDescending()];
        return Median(times[..Math.Max(times.Length / PlayRating.Difficulties, 1)]);
    }

    /// <summary>How long the play takes when every longer rest is padded, as it is on a first visit.</summary>
    public static float FirstVisitTime(AllData play) =>
        play.playTime + FirstVisitPadding * play.waitedTimes.Count(rest => rest >= ShortestPaddedRest);

    public static float Median(IReadOnlyCollection<float> values)
    {
        float[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? float.NaN : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}

namespace Quorvel.Protocol;

/// <summary>
/// What makes a play believable: its claimed strokes and time agree with its own motions, rests and samples. The
/// server checks each round that a player uploads, and the game each play that it loads, by these same rules.
/// </summary>
public static class PlayRules
{
    public const int FewestStrokes = 1;
    public const int MostStrokes = 10;

    /// <summary>Nobody holes out sooner after GO.</summary>
    public const float ShortestSeconds = 2;

    /// <summary>Twice the longest that a match lets a round last, and what a file of the most allowed bytes holds.</summary>
    public const float LongestSeconds = 180;

    /// <summary>The recording's pace: one sample per step while the ball moves, and one for each rest.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>The roll into the hole never comes to rest, so its motion is closed with this to spare.</summary>
    public const float FinalRollSeconds = 0.1f;

    /// <summary>For the rounding of many small steps that add up in single precision.</summary>
    const float TimeTolerance = 0.05f;

    /// <summary>A step at the turn between a rest and a motion may or may not have its sample.</summary>
    const double SampleTolerance = 0.1;

    /// <summary>Null for a play that keeps the rules; otherwise the first rule that it breaks.</summary>
    public static string? Fault(AllData play)
    {
        var motions = play.movedTimes;
        var rests = play.waitedTimes;
        if (play.moves is < FewestStrokes or > MostStrokes)
            return $"It claims {play.moves} strokes, and a round has {FewestStrokes} to {MostStrokes}.";
        if (play.playTime is < ShortestSeconds or > LongestSeconds)
            return $"It claims {play.playTime:0.##} s, and a round lasts {ShortestSeconds} to {LongestSeconds} s.";
        if (motions.Count == 0 || motions.Count != rests.Count)
            return $"It has {motions.Count} motions and {rests.Count} rests: a finished round has as many of each.";
        if (motions.Concat(rests).Any(seconds => seconds <= 0))
            return "Each motion and rest must last some time.";

        var total = motions.Sum() + rests.Sum() - FinalRollSeconds;
        if (Math.Abs(total - play.playTime) > TimeTolerance)
        {
            return $"Its motions and rests last {total:0.##} s besides the final roll, and it claims "
                + $"{play.playTime:0.##} s: it was not holed, or not recorded as it claims.";
        }

        var expected = (motions.Sum() - FinalRollSeconds) / StepSeconds + rests.Count;
        if (Math.Abs(play.ballTransforms.Count - expected) > expected * SampleTolerance + rests.Count)
        {
            return $"It has {play.ballTransforms.Count} samples, and its motions and rests make about "
                + $"{expected:0}.";
        }
        return null;
    }

    /// <summary>Refuses a file that is not a play, or whose play breaks the rules.</summary>
    public static AllData Check(byte[] file)
    {
        var play = PlayFile.Decode(file)
            ?? throw new BackendException(ErrorCode.InvalidParams, "The file is not a play.");
        return Fault(play) is { } fault
            ? throw new BackendException(ErrorCode.InvalidParams, "The play breaks the rules. " + fault)
            : play;
    }
}

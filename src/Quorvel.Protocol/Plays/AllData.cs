namespace Quorvel.Protocol;

/// <summary>A play: the recording of one ball's round on one level.</summary>
public sealed class AllData
{
    /// <summary>A label for logs only.</summary>
    public string? loadedPlayName;

    /// <summary>One sample per physics step while the ball moves, and one for each rest.</summary>
    public List<BallTransform> ballTransforms = [];

    /// <summary>The seconds of each motion.</summary>
    public List<float> movedTimes = [];

    /// <summary>The seconds of each rest that ended in a motion; the first is the wait before the first shot.</summary>
    public List<float> waitedTimes = [];

    public int moves;

    public float playTime;

    public AllData Copy() => new()
    {
        loadedPlayName = loadedPlayName,
        ballTransforms = [.. ballTransforms],
        movedTimes = [.. movedTimes],
        waitedTimes = [.. waitedTimes],
        moves = moves,
        playTime = playTime,
    };
}

namespace Quorvel.Game;

/// <summary>The cloud catalogue's records of one level, from which its difficulty bands are computed.</summary>
public sealed class TourLevelData(string levelName, List<ReplayData> replayDatas)
{
    const float LargestSize = 1_000_000;
    const float MostMoves = 100;
    const float LongestPlayTime = 10_000;

    public string levelName = levelName;
    public List<ReplayData> replayDatas = replayDatas;

    /// <summary>The groups of the last rating.</summary>
    public List<List<ReplayData>> orderedReplayDatas = [];

    public bool isOrdered;
    public int replaysCount;

    public TourLevelData(string levelName) : this(levelName, [])
    {
    }

    public TourLevelData() : this("")
    {
    }

    public static List<List<ReplayData>> SplitList(List<ReplayData> locations, int nSize) =>
        PlayRating.SplitList(locations, nSize);

    /// <summary>The bands from the easiest on, or null when there are too few records to rate.</summary>
    public List<PlayDataInfo>? SetPlayInfos()
    {
        replayDatas = [.. replayDatas.OrderByDescending(record => record.size)];
        replaysCount = replayDatas.Count;
        if (replaysCount < PlayRating.FewestPlays)
            return null;

        var sizes = Ranges(record => record.size, LargestSize);
        var moves = Ranges(record => record.moves, MostMoves);
        var times = Ranges(record => record.playTime, LongestPlayTime);
        return
        [
            .. sizes.Select((size, k) => new PlayDataInfo(size.Min, size.Max, levelName, (PlayDifficulty)k)
            {
                minMoves = (int)moves[k].Min,
                maxMoves = (int)moves[k].Max,
                minPlayTime = times[k].Min,
                maxPlayTime = times[k].Max,
            }),
        ];
    }

    /// <summary>One range per group, without gaps: every value from 0 to the ceiling falls in a band.</summary>
    List<(float Min, float Max)> Ranges(Func<ReplayData, float> measure, float ceiling)
    {
        var groups = orderedReplayDatas = PlayRating.Quarters(replayDatas, measure);
        replayDatas = [.. groups.SelectMany(group => group)];

        float Max(int k) => k == 0 ? ceiling : measure(groups[k][0]);
        float Min(int k) => (PlayDifficulty)k switch
        {
            < PlayDifficulty.HARD => Max(k + 1),
            PlayDifficulty.HARD => 0,
            _ => measure(groups[k][^1]),
        };
        return [.. groups.Select((_, k) => (Min(k), Max(k)))];
    }
}

using System.Collections.Concurrent;

namespace Quorvel.Dev;

/// <summary>The tours' levels, by their scene names.</summary>
public static class Holes
{
    public static IReadOnlyList<string> All { get; } =
        [.. GameScenes.All.Select(scene => scene.Name).Where(name => TourOf(name) != Tour.NONE)];

    public static Tour TourOf(string level) =>
        level.Split('_') is [var number, var name] && int.TryParse(number, out _)
        && Enum.TryParse<Tour>(name, out var tour)
            ? tour
            : Tour.NONE;

    /// <summary>All holes, a tour's, or the one level of that name. Null when the name means nothing.</summary>
    public static IReadOnlyList<string>? Named(string? name)
    {
        var chosen = All.Where(level => name == null || Is(TourOf(level).ToString()))
            .Concat(GameScenes.All.Skip(SceneIndex.OnBoarding).Select(scene => scene.Name).Where(Is))
            .ToList();
        return chosen.Count > 0 || name == null ? chosen : null;

        bool Is(string other) => other.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Does several jobs at once, and gives the results in the jobs' order as they come.</summary>
    public static IEnumerable<T> InParallel<TJob, T>(IEnumerable<TJob> jobs, int threads, Func<TJob, T> work) =>
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(threads)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(work);

    /// <summary>A game of its own, for work on levels.</summary>
    public static GameDriver NewGame(int seed) =>
        new(new DriverOptions { Seed = seed, NoBackend = true }.AsReturningPlayer());
}

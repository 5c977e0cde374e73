namespace Quorvel.Protocol;

/// <summary>
/// How one level's plays become rated packages. A large file is a slow play, and so an easy opponent.
/// </summary>
public static class PackageBuilder
{
    public const int Difficulties = 4;

    /// <summary>Overlapping windows of four plays of neighbouring size. The smallest play is in none.</summary>
    public static IEnumerable<(string SaveName, string[] Plays)> Bundle(string levelName, IEnumerable<FileInfo> plays)
    {
        string[] bySize =
        [
            .. plays
                .OrderByDescending(play => play.Length)
                .ThenBy(play => play.Name, StringComparer.Ordinal)
                .Select(play => play.FullName),
        ];
        for (var first = 0; first + PlayPackageZip.PlayCount < bySize.Length; first++)
            yield return (SaveName(levelName, first), bySize[first..(first + PlayPackageZip.PlayCount)]);
    }

    public static string SaveName(string levelName, int number) => $"{levelName}_{number}";

    /// <summary>
    /// Quarters the packages by size, the easiest first. What is left over gets a difficulty that no match asks for,
    /// and with fewer packages than difficulties none is rated.
    /// </summary>
    public static IEnumerable<(T Package, int Difficulty)> Rate<T>(IReadOnlyCollection<T> packages, Func<T, int> size)
    {
        var groupSize = packages.Count / Difficulties;
        return groupSize == 0
            ? []
            : packages.OrderByDescending(size).Select((package, place) => (package, place / groupSize));
    }
}

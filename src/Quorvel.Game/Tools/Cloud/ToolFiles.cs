namespace Quorvel.Game;

/// <summary>The folders of plays and packages that the cloud tools read.</summary>
static class ToolFiles
{
    public static List<FileInfo> In(string folder, SearchOption depth = SearchOption.TopDirectoryOnly) =>
    [
        .. new DirectoryInfo(folder).GetFiles("*", depth)
            .Where(file => !file.Name.Contains(".meta"))
            .OrderBy(file => file.FullName, StringComparer.Ordinal),
    ];

    /// <summary>3_CASTLE for 3_CASTLE_17.bytes.</summary>
    public static string LevelOf(string fileName) => string.Join('_', fileName.Split('.')[0].Split('_').Take(2));
}

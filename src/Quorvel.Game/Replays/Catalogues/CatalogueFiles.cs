using System.Text;

namespace Quorvel.Game;

/// <summary>
/// The two catalogues in a folder of built-in plays. The tools read them from there and not from the resources, which
/// are a copy made by the last build.
/// </summary>
public readonly record struct CatalogueFiles(string Folder)
{
    string PlayCountsFile => Folder + "/AllLevelData.json";

    string DifficultyIndexFile => Folder + "/LevelData.json";

    public AllLevelData? ReadPlayCounts() => Read<AllLevelData>(PlayCountsFile);

    public AllLevelDifficultyData? ReadDifficultyIndex() => Read<AllLevelDifficultyData>(DifficultyIndexFile);

    public void Save(AllLevelData playCounts) => Write(PlayCountsFile, playCounts);

    public void Save(AllLevelDifficultyData index) => Write(DifficultyIndexFile, index);

    static T? Read<T>(string file) where T : class =>
        File.Exists(file) ? CatalogueJson.Read<T>(File.ReadAllText(file)) : null;

    static void Write<T>(string file, T catalogue) =>
        SafeFile.Replace(file, Encoding.UTF8.GetBytes(CatalogueJson.Write(catalogue)));
}

/*
 * Builds the difficulty index from the play files on disk. RatePlays goes through the levels of
 * levelDictionarie, Rate turns the files of one level into groups by size, and the finished index
 * is saved once at the end.
 */
namespace Quorvel.Game;

public sealed partial class TradePlays
{
    /// <summary>The tours and levels to rate.</summary>
    public LevelDictionary levelDictionarie = new();

    /// <summary>Writes the difficulty index. A larger file is a longer play, and so an easier opponent.</summary>
    public void RatePlays()
    {
        var index = new AllLevelDifficultyData();
        foreach (var pair in levelDictionarie.levelPairs)
        {
            // Levels count from 1 up to and including maxLevel: a pair with maxLevel 2 rates
            // levels 1 and 2 of its tour. A level that Rate answers with null is left out of the
            // index.
            for (int number = 1; number <= pair.maxLevel; number++)
            {
                if (Rate($"{number}_{pair.levelID}") is { } level)
                    index.wholeLevelData.Add(level);
            }
        }
        SaveLevelJson(index);
    }

    public AllLevelDifficultyData? GetLevelJsonAll() => new CatalogueFiles(path).ReadDifficultyIndex();

    public void SaveLevelJson(AllLevelDifficultyData index) => new CatalogueFiles(path).Save(index);

    public static List<List<PlayData>> SplitList(List<PlayData> locations, int nSize) =>
        PlayRating.SplitList(locations, nSize);

    WholeLevelData? Rate(string levelName)
    {
        // The closing slash matters, because the file names are appended straight to this text
        // below.
        string folder = $"{path}/{PlayPaths.LevelFolder(levelName)}/";
        Directory.CreateDirectory(folder);
        var plays = FileNamesIn(folder)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Select(name => new PlayData(name, (int)new FileInfo(folder + name + PlayFile.Extension).Length))
            .ToList();
        if (plays.Count < PlayRating.FewestPlays)
        {
            // Both cases skip the level; only the message tells whether there are too few plays
            // even for one round's opponents.
            Log.Info(plays.Count < Standings.Opponents
                ? $"Not enough plays in {folder}"
                : $"Not enough plays to determinate hardness of plays in {folder}");
            return null;
        }

        // A group's position becomes its PlayDifficulty, so the order in which Quarters returns
        // the groups must match the order of the enum's values.
        var groups = PlayRating.Quarters(plays, play => play.size).Select((group, k) =>
            new LevelDifficultyData(group) { playDifficulty = (PlayDifficulty)k, playCount = group.Count });
        return new WholeLevelData([.. groups]) { levelName = levelName };
    }
}

namespace Quorvel.Game;

/// <summary>
/// The developer's tool that files new plays among the built-in ones and rates them into the four difficulties.
/// </summary>
public sealed partial class TradePlays : Component
{
    const string Tutorial = "OnBoarding";

    /// <summary>The folder of the built-in plays and their catalogues.</summary>
    public string path = PlayPaths.ProjectFolder;

    /// <summary>Where new plays wait to be filed.</summary>
    public string untradedFolder = "Assets/Resources/UntradedPlays";

    public List<string> loadedFileNames = [];
    public AllLevelData allLevelData = new();
    public bool busy;

    /// <summary>Files recordings and downloads, whose names have a "#" or a "*" after the level's name.</summary>
    public void Trade() => FileAll(file =>
    {
        int mark = file.Contains('#') ? file.IndexOf('#') : file.IndexOf('*');
        return mark < 0 ? null : LevelOf(file[..mark].Split('_'));
    }, stopsOnFailure: file => file.Contains('#'));

    /// <summary>Files every play whose name begins with its level's, and the tutorial's plays.</summary>
    public void TradePlaysNew() =>
        FileAll(file => file.Contains(Tutorial) ? Tutorial : LevelOf(file.Split('_')), stopsOnFailure: _ => false);

    /// <summary>Moves plays whose names already carry their number. The catalogue is left alone.</summary>
    public void RenameAndTrade()
    {
        foreach (string file in ListUntraded())
        {
            string[] parts = file.Split('.')[0].Split('_', ' ');
            if (LevelOf(parts) is not { } level || !int.TryParse(parts.ElementAtOrDefault(2), out int number))
                throw new InvalidDataException($"{file} is not named by a level and a number.");

            File.Move($"{untradedFolder}/{file}", PlayPaths.File(path, level, number));
        }
    }

    public void ResetSavedPlaysCount() => SaveLevelJson(new AllLevelData());

    public AllLevelData? GetLevelJson() => new CatalogueFiles(path).ReadPlayCounts();

    public void SaveLevelJson(AllLevelData playCounts) => new CatalogueFiles(path).Save(playCounts);

    /// <summary>Null unless the first two parts are a level's name, and so safe to use as folders.</summary>
    static string? LevelOf(string[] parts) =>
        parts is [[_, ..] number, [_, ..] tour, ..] && number.All(char.IsAsciiDigit) && tour.All(char.IsAsciiLetter)
            ? $"{number}_{tour}"
            : null;

    static List<string> FileNamesIn(string folder) => !Directory.Exists(folder) ? [] :
    [
        .. new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => file.Name)
            .Where(name => !name.Contains(".meta"))
            .Order(StringComparer.Ordinal),
    ];

    List<string> ListUntraded() => loadedFileNames = FileNamesIn(untradedFolder);

    void FileAll(Func<string, string?> levelOf, Func<string, bool> stopsOnFailure)
    {
        allLevelData = GetLevelJson() ?? new AllLevelData();
        busy = true;
        try
        {
            foreach (string file in ListUntraded())
            {
                if (levelOf(file) is not { } level)
                    continue;
                if (!PlayPaths.TryCreateLevelFolder(path, level))
                    return;

                FileOne(file, level, stopsOnFailure(file));
            }
        }
        finally
        {
            // A run that stops early has still moved plays, and the next must number on from them.
            busy = false;
            SaveLevelJson(allLevelData);
        }
    }

    void FileOne(string file, string level, bool stopsOnFailure)
    {
        int number = allLevelData.GetLevelPlayCount(level) + 1;
        while (File.Exists(PlayPaths.File(path, level, number)))
            number++;

        try
        {
            File.Move($"{untradedFolder}/{file}", PlayPaths.File(path, level, number));
            allLevelData.AddPlay(level, number);
        }
        catch (Exception error) when (!stopsOnFailure && error is (IOException or UnauthorizedAccessException))
        {
            Log.Error($"Could not move {PlayPaths.PlayName(level, number)}{PlayFile.Extension}");
        }
    }
}

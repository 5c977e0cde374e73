namespace Quorvel.Game;

/// <summary>Where the plays of a level are kept.</summary>
public static class PlayPaths
{
    public const string Root = "SavedPlays";
    public const string DifficultyIndex = Root + "/LevelData";

    /// <summary>The built-in plays in the project, where the developer tools write them.</summary>
    public const string ProjectFolder = "Assets/Resources/" + Root;

    /// <summary>The level's name without digits and underscores: CASTLE for 3_CASTLE.</summary>
    public static string TourFolder(string levelName) =>
        string.Concat(levelName.Where(c => c != '_' && !char.IsAsciiDigit(c)));

    /// <summary>The level's folder under the root of the plays: CASTLE/3_CASTLE.</summary>
    public static string LevelFolder(string levelName) => $"{TourFolder(levelName)}/{levelName}";

    public static string PlayName(string levelName, int number) => $"{levelName}_{number}";

    /// <summary>The name of a built-in play among the resources.</summary>
    public static string Resource(string levelName, string playName) => $"{Root}/{LevelFolder(levelName)}/{playName}";

    /// <summary>The file of a numbered play under <paramref name="root"/>.</summary>
    public static string File(string root, string levelName, int number) =>
        $"{root}/{LevelFolder(levelName)}/{PlayName(levelName, number)}{PlayFile.Extension}";

    public static bool TryCreateLevelFolder(string root, string levelName)
    {
        try
        {
            Directory.CreateDirectory($"{root}/{LevelFolder(levelName)}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not create a directory \n{error.Message}");
            return false;
        }
    }
}

namespace Quorvel.Game;

public sealed partial class RewindController
{
    const string LastPackageFile = "temponaryPlayPackage.zip";

    /// <summary>Where downloaded plays are saved when no folder is named.</summary>
    public string newPlaysFolder = "new_plays";

    int savePlayIndex;

    public static AllData? UnzipPlay(byte[] loadedBytes)
    {
        var play = PlayFile.Decode(loadedBytes);
        if (play == null)
            Log.Info("Loaded with errors");
        return play;
    }

    /// <summary>
    /// The four play files of a package, or null. They come in random order, so that one package does not always give
    /// the same play to the same ghost.
    /// </summary>
    public List<byte[]>? UnzipPlayPackage(byte[] loadedBytes)
    {
        KeepCopy(loadedBytes);
        if (PlayPackage.Unpack(loadedBytes) is { } files)
            return Draw.Distinct(files.Count, files.Count).ConvertAll(index => files[index]);

        Log.Error($"The play package is not an archive of {PlayPackage.Size} plays");
        return null;
    }

    public async Routine MakePlayPackage(List<string> playNames, string destinationPath, string saveName)
    {
        byte[] package = await Outside.Compute(() => PlayPackage.Pack(playNames));
        SafeFile.Replace($"{destinationPath}/{saveName}.zip", package);
        Log.Info($"{saveName} has been created");
    }

    /// <summary>Saves a downloaded play. Its name comes from the cloud, so it is never allowed to be a path.</summary>
    public void SavePlayLocally(byte[] bytes, string fileName, string? folder = null)
    {
        string name = string.Concat(fileName.Split('*')[0].Select(c => char.IsLetterOrDigit(c) || c == '-' ? c : '_'));
        SafeFile.Replace(Path.Join(folder ?? newPlaysFolder, $"{name}_{savePlayIndex}{PlayFile.Extension}"), bytes);
        savePlayIndex++;
    }

    /// <summary>The copy only helps to look into a bad package; a full disk must not cost the match.</summary>
    static void KeepCopy(byte[] package)
    {
        try
        {
            SafeFile.Replace(Device.DataPath(LastPackageFile), package);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the play package: {error.Message}");
        }
    }
}

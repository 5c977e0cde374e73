using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps a data folder to one running copy of the game. The system lets go of the lock when the process ends, however
/// it ends, so a crash leaves nothing to clean up.
/// </summary>
public static class DataFolderLock
{
    const string FileName = "game.lock";

    /// <summary>The game cannot go on without these. A run under another user's name can leave them shut.</summary>
    static readonly string[] Saves =
    [
        Prefs.FileName, ItemsManager.FileName, DeviceId.FileName, NotificationSchedule.FileName,
        EmbeddedBackend.FileName,
    ];

    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            foreach (var save in Saves.Select(name => Path.Combine(folder, name)).Where(Path.Exists))
                File.Open(save, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {folder}: {e.Message}");
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Quorvel Tour is already running on the data folder {folder}.");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new LaunchException($"Cannot write to the data folder {folder}: {e.Message}");
        }
    }
}

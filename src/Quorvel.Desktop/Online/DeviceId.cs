using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>The random secret that a backend knows this device by. Whoever has it is this player.</summary>
static class DeviceId
{
    public const string FileName = "device.id";

    public static string ReadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
        {
            var stored = File.ReadAllText(path).Trim();
            if (Secrets.IsWellFormed(stored))
                return stored;
            SafeFile.SetAside(path);
        }

        var id = Secrets.New();
        PrivateFile.WriteText(path, id);
        return id;
    }
}

namespace Quorvel.Engine;

/// <summary>Writes files so that a kill at any moment leaves either the old or the new one, whole.</summary>
public static class SafeFile
{
    const string AsideSuffix = ".damaged";

    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = path + ".new";
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(beside, path, overwrite: true);
    }

    /// <summary>The file was set aside as damaged, and nothing has been saved in its place yet.</summary>
    public static bool IsLost(string path) => !File.Exists(path) && File.Exists(path + AsideSuffix);

    /// <summary>Renames a damaged file, so that the next save does not overwrite what might still be rescued.</summary>
    public static string SetAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}{AsideSuffix}{number}";

        File.Move(path, aside);
        return aside;
    }
}

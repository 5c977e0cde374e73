using System.IO.Compression;

namespace Quorvel.Protocol;

/// <summary>Writes play packages: zip archives that hold the plays of one round's opponents.</summary>
public static class PlayPackageZip
{
    public const int PlayCount = 4;

    public static byte[] Write(IEnumerable<(string Name, byte[] Bytes)> plays) => Zip(archive =>
    {
        foreach (var (name, bytes) in plays)
        {
            using var entry = archive.CreateEntry(name, CompressionLevel.Optimal).Open();
            entry.Write(bytes);
        }
    });

    /// <summary>Each entry takes its file's name and time.</summary>
    public static byte[] FromFiles(IEnumerable<string> paths) => Zip(archive =>
    {
        foreach (var path in paths)
            archive.CreateEntryFromFile(path, Path.GetFileName(path), CompressionLevel.Optimal);
    });

    static byte[] Zip(Action<ZipArchive> fill)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
            fill(archive);
        return buffer.ToArray();
    }
}

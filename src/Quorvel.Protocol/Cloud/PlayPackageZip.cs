using System.IO.Compression;

namespace Quorvel.Protocol;

/// <summary>Writes play packages: zip archives that hold the plays of one round's opponents.</summary>
public static class PlayPackageZip
{
    public const int PlayCount = 4;

    /// <summary>Each entry takes its file's name and time.</summary>
    public static byte[] FromFiles(IEnumerable<string> paths)
    {
        using var package = new MemoryStream();
        using (var archive = new ZipArchive(package, ZipArchiveMode.Create))
        {
            foreach (var path in paths)
                archive.CreateEntryFromFile(path, Path.GetFileName(path), CompressionLevel.Optimal);
        }
        return package.ToArray();
    }
}

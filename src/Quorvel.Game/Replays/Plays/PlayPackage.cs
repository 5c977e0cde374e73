using System.IO.Compression;

namespace Quorvel.Game;

/// <summary>A zip archive of the four play files of one round, so that a round needs a single download.</summary>
public static class PlayPackage
{
    public const int Size = Standings.Opponents;

    /// <summary>The package of the first four files. Fails with the file system's error when one is missing.</summary>
    public static byte[] Pack(IReadOnlyList<string> playFiles)
    {
        if (playFiles.Count < Size)
            throw new FileNotFoundException($"A package needs {Size} play files, but got {playFiles.Count}.");

        return PlayPackageZip.FromFiles(playFiles.Take(Size));
    }

    /// <summary>The four play files in archive order, or null for anything else. Never throws.</summary>
    public static List<byte[]>? Unpack(byte[] package)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(package), ZipArchiveMode.Read);
            if (zip.Entries.Count != Size)
                return null;

            List<byte[]> files = [];
            foreach (var entry in zip.Entries)
            {
                using var content = entry.Open();
                files.Add(Inflation.ReadAll(content, Inflation.Limit - files.Sum(file => file.Length)));
            }
            return files;
        }
        catch (Exception error) when (
            error is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}

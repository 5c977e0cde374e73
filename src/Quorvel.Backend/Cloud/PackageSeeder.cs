/*
 * Packs the plays of each level into zip files and stores every zip with its document. Seed picks
 * the levels and remembers those that are done; SeedLevel compares a hash of the plays with the
 * stored one and, if they differ, builds new packages and swaps them in within one database write.
 * RemoveSeeded has to run before Store, because Files.Store cannot replace a row that has no
 * owner.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>
/// Fills the cloud store with packages of the plays that ship with it, in folders like SCIFI/3_SCIFI. A level is
/// packaged when it is first asked for, so nothing waits at start-up, and again when its plays have changed. What an
/// operator has uploaded stays as it is.
/// </summary>
sealed class PackageSeeder(Database database, string seedFolder)
{
    readonly Lazy<Dictionary<string, DirectoryInfo>> levelFolders = new(() => LevelFolders(seedFolder));
    /// <summary>
    /// Used as a set. A level enters only after SeedLevel succeeds, so a failure is tried again at
    /// the next call; once in, its plays are not looked at again by this instance.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> upToDate = [];

    /// <param name="levelName">Null for every level.</param>
    public async Task Seed(string? levelName, DateTime now)
    {
        foreach (var (level, folder) in levelFolders.Value)
        {
            if ((levelName ?? level) != level || upToDate.ContainsKey(level))
                continue;
            await SeedLevel(level, folder.GetFiles("*.bytes"), now);
            upToDate[level] = true;
        }
    }

    async Task SeedLevel(string level, FileInfo[] plays, DateTime now)
    {
        var fingerprint = Fingerprint(plays);
        var stored = await database.Reader.First<string>(
            "SELECT fingerprint FROM seeded_levels WHERE level = @level", new { level });
        if (stored == fingerprint)
            return;

        // Reading and zipping come before the write, which keeps that slow work out of it.
        var packages = PackageBuilder.Bundle(level, plays)
            .Select(bundle => new FileUpload(PathOf(bundle.SaveName), PlayPackageZip.FromFiles(bundle.Plays)))
            .ToList();
        await database.Write(async sql =>
        {
            // Writing the level's row first makes another server that is seeding it wait, and then find it done.
            var (before, oldPackages) = await sql.First<(string, long)>(
                """
                INSERT INTO seeded_levels (level, fingerprint, packages) VALUES (@level, '', 0)
                ON CONFLICT (level) DO UPDATE SET level = @level RETURNING fingerprint, packages
                """,
                new { level });
            // Asked again because another server may have finished between the first look and this
            // write.
            if (before == fingerprint)
                return;

            await RemoveSeeded(sql, level, oldPackages);
            await Store(sql, level, packages, now);
            await sql.Execute(
                "UPDATE seeded_levels SET fingerprint = @fingerprint, packages = @Count WHERE level = @level",
                new { fingerprint, packages.Count, level });
        });
    }

    static async Task RemoveSeeded(Sql sql, string level, long packages)
    {
        // Names are worked out from the stored count: after 5 packages, numbers 0 to 4 are removed
        // even if only 3 follow. SaveName must therefore give the same names as when they were
        // stored.
        for (var number = 0; number < packages; number++)
        {
            var path = PathOf(PackageBuilder.SaveName(level, number));
            if (await Files.Owner(sql, path) is not null)
                continue;
            await Files.Remove(sql, path);
            await Collections.Packages.Delete(sql, path.Name);
        }
    }

    static async Task Store(Sql sql, string level, List<FileUpload> packages, DateTime now)
    {
        foreach (var (package, difficulty) in PackageBuilder.Rate(packages, package => package.Bytes.Length))
        {
            var record = CloudDocuments.OfPackage(level, package.Path.Name, difficulty, package.Bytes.Length);
            // A null owner equals nothing in SQL, so a name already taken makes this false, and
            // the document of an operator's package stays untouched.
            if (await Files.Store(sql, package, owner: null, now))
                await Collections.Packages.Write(sql, record, now);
        }
    }

    static CloudPath PathOf(string saveName) => new(CloudFolders.Packages, saveName + ".zip");

    /// <summary>
    /// The ordinal sort gives the same hash whatever order the file system lists the plays in.
    /// </summary>
    static string Fingerprint(FileInfo[] plays)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var play in plays.OrderBy(play => play.Name, StringComparer.Ordinal))
            hash.AppendData(File.ReadAllBytes(play.FullName));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>
    /// Level names must differ across all tours, as ToDictionary throws on a duplicate.
    /// </summary>
    static Dictionary<string, DirectoryInfo> LevelFolders(string root) => Directory.Exists(root)
        ? new DirectoryInfo(root).GetDirectories().SelectMany(tour => tour.GetDirectories()).ToDictionary(at => at.Name)
        : [];
}

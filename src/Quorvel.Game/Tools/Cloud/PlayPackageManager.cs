/*
 * Works through a folder of plays in two passes. TradeAndRenamePlays first bundles the plays of
 * every wanted level into packages on disk, then lists the destination folder, rates what it finds
 * there and uploads it. File names tie the steps together, since both folders are grouped by the
 * level that ToolFiles reads from a name. VerifyReplays stands apart and only reads the source
 * folder.
 */
namespace Quorvel.Game;

/// <summary>For developers: turns a folder of plays into rated packages, and uploads them to the cloud store.</summary>
public sealed class PlayPackageManager : Component
{
    public string sourcePath = "";
    public string destanationPath = "";
    public LevelDictionary desiredLevelsDictonary = new();

    /// <summary>How many packages were made, by level.</summary>
    public Dictionary<string, int> maximums = [];

    /// <summary>
    /// A pair of ZOMBIE and 2 gives 1_ZOMBIE and 2_ZOMBIE, the same form that ByLevel uses for its
    /// keys.
    /// </summary>
    IEnumerable<string> LevelNames => desiredLevelsDictonary.levelPairs.SelectMany(
        pair => Enumerable.Range(1, pair.maxLevel).Select(level => LevelDictionary.SceneName(level, pair.levelID)));

    public static List<List<ReplayData>> SplitList(List<ReplayData> locations, int nSize) =>
        PlayRating.SplitList(locations, nSize);

    public async Routine TradeAndRenamePlays()
    {
        // A level without files yields an empty group from the lookup rather than an exception.
        var plays = ByLevel(sourcePath);
        Directory.CreateDirectory(destanationPath);
        foreach (var level in LevelNames)
        {
            // Made into a list because it is walked for the packages and then counted.
            var bundles = PackageBuilder.Bundle(level, plays[level]).ToList();
            foreach (var (saveName, files) in bundles)
                await RewindController.i.MakePlayPackage([.. files], destanationPath, saveName);
            maximums[level] = bundles.Count;
        }

        // Listed only now, when all packages are written, because the lookup is filled at once and
        // would miss later files. Packages already in the folder are rated and uploaded with the
        // new ones.
        var packages = ByLevel(destanationPath);
        foreach (var package in LevelNames.SelectMany(level => packages[level]))
            Log.Info("Found " + package.Name);
        Log.Info("End");

        foreach (var level in LevelNames)
            await UploadLevel(level, [.. packages[level]]);
    }

    /// <summary>Checks that every play can be read and keeps the rules, and ends at the first that does not.</summary>
    public async Routine VerifyReplays()
    {
        foreach (var file in ToolFiles.In(sourcePath))
        {
            var play = PlayFile.Decode(File.ReadAllBytes(file.FullName));
            if (play == null)
            {
                Log.Error($"Error: {file.Name} loaded with errors");
                return;
            }
            if (PlayRules.Fault(play) is { } fault)
            {
                Log.Error($"Error: {file.Name} breaks the rules: {fault}");
                return;
            }

            Log.Info($"Success: {file.Name} leaded successfully");
            // Gives up a frame after each file, so that a large folder does not hold up the game
            // until the end.
            await Wait.Frame;
        }
    }

    static ILookup<string, FileInfo> ByLevel(string folder) =>
        ToolFiles.In(folder).ToLookup(file => ToolFiles.LevelOf(file.Name));

    static async Routine UploadLevel(string level, List<FileInfo> packages)
    {
        // Too few packages are only logged; those that exist are still uploaded.
        if (packages.Count < PackageBuilder.Difficulties)
            Log.Info(level + " hasn't got engough packages");

        var cloud = FirebaseManager.i;
        // The rating goes by file length.
        foreach (var (file, difficulty) in PackageBuilder.Rate(packages, file => (int)file.Length))
        {
            var record = new ReplayData(file.FullName, file.Name, level, (int)file.Length)
            {
                playDifficulty = (PlayDifficulty)difficulty,
            };
            if (await cloud.SavePackageEnum(record))
                Log.Info($"Uploaded package {level} info to Firestore");

            Log.Info("Loading package from disk");
            var bytes = File.ReadAllBytes(record.localSavedPath);
            if (bytes.Length == 0)
                Log.Error("Loading package from disk failed " + record.localSavedPath);
            if (await cloud.UploadPackageCoroutine(record.savedName, bytes))
                Log.Info($"Uploaded package {record.savedName} to Firebase storage");
        }
    }
}

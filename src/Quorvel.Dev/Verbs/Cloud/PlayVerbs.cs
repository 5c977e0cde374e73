/*
 * Checks, packages, uploads, downloads and deletes recorded plays, each through one of the game's
 * own tool classes. A verb copies its parsed options into the tool's fields and returns the tool's
 * routine, which the base class runs inside a game until it is done. The tools take their input
 * from those fields, not from arguments, so the fields must be filled before the routine is
 * started.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class VerifyReplaysVerb() : CloudToolVerb("verify-replays", "Check that every play in a folder can be read.")
{
    readonly Option<string> source = Required("--source", "The folder of play files.");

    protected override Option[] Options => [source];

    protected override Routine Work(ParseResult given) =>
        new PlayPackageManager { sourcePath = given.GetValue(source)! }.VerifyReplays();
}

sealed class BuildPackagesVerb() : CloudToolVerb("build-packages", "Package a folder of plays, and upload the packages.")
{
    readonly Option<string> source = Required("--source", "The folder of play files.");
    readonly Option<string> destination = Required("--destination", "Where the packages are written.");

    protected override Option[] Options => [source, destination];

    /// <summary>
    /// The level dictionary comes from the running game's data container, so this has to be
    /// evaluated inside the game, as the base class does.
    /// </summary>
    protected override Routine Work(ParseResult given) => new PlayPackageManager
    {
        sourcePath = given.GetValue(source)!,
        destanationPath = given.GetValue(destination)!,
        desiredLevelsDictonary = Datacontainer.i.levelDictionary,
    }.TradeAndRenamePlays();
}

sealed class UploadPlaysVerb() : CloudToolVerb("upload-plays", "Upload a folder of plays as single catalogue plays.")
{
    readonly Option<string> source = Required("--source", "The folder of play files; its subfolders are read too.");

    protected override Option[] Options => [source];

    protected override Routine Work(ParseResult given)
    {
        // The manager is shared and uploadAllReplays takes no path, so the folder has to be set
        // before the call.
        FirebaseManager.i.pathToFiles = given.GetValue(source)!;
        return FirebaseManager.i.uploadAllReplays();
    }
}

sealed class DownloadPlaysVerb() : CloudToolVerb("download-plays", "Copy a tour's plays from a catalogue to a folder.")
{
    readonly Option<string> catalogue = Required("--catalogue", $"Such as {CloudFolders.UploadedPlays}.");
    readonly Option<string> destination = Required("--destination", "The folder to save them in.");
    /// <summary>
    /// Left out, this is NONE and the download covers all tours; delete-plays has no such default.
    /// </summary>
    readonly Option<Tour> tour = new("--tour") { DefaultValueFactory = _ => Tour.NONE, Description = "NONE for all." };

    protected override Option[] Options => [catalogue, tour, destination];

    protected override Routine Work(ParseResult given) => new ReplayDownloader
    {
        referenceFolderName = given.GetValue(catalogue)!,
        TourToDownload = given.GetValue(tour),
        downloadFolder = given.GetValue(destination)!,
    }.DownloadPlays();
}

sealed class DeletePlaysVerb() : CloudToolVerb("delete-plays", "Delete a tour's plays or packages from a catalogue.")
{
    readonly Option<string> catalogue = Required("--catalogue", $"Such as {CloudFolders.Packages}.");
    /// <summary>
    /// Leaving this out is a parse error, so deleting from all tours takes an explicit NONE.
    /// </summary>
    readonly Option<Tour> tour = new("--tour") { Required = true, Description = "NONE for all." };
    readonly Option<int[]> levels = new("--levels") { AllowMultipleArgumentsPerToken = true, Description = "Only these." };

    protected override Option[] Options => [catalogue, tour, levels];

    protected override async Routine Work(ParseResult given)
    {
        var deleter = new FirebaseDeleter
        {
            referenceFolderName = given.GetValue(catalogue)!,
            tour = given.GetValue(tour),
            levels = given.GetValue(levels) ?? [],
        };
        // The selection has to be complete before the deletion starts, since DeletePlays is given
        // nothing but what the deleter holds. If selecting throws, nothing is deleted.
        await deleter.GetSelectedPlays();
        await deleter.DeletePlays();
    }
}

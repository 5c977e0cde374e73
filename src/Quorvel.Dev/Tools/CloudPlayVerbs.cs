/*
 * Verbs that move recorded plays between local folders and the cloud, and list, rate or delete
 * what the cloud holds. Each fills in the fields of a component and then runs its routine; some of
 * these components are made for the run, while FirebaseManager and RewindController are the game's
 * shared instances. Their routines take no arguments here, so every field has to be set before the
 * call. Where Work returns a routine without awaiting it, the base class does the waiting.
 */
namespace Quorvel.Dev;

sealed class UploadPlaysVerb : ToolVerb
{
    readonly Func<string> source;

    public UploadPlaysVerb() : base("upload-plays",
        "Upload a folder of plays to the cloud's catalogue of single plays.") =>
        source = Required<string>("--source", "The folder of the plays, sub-folders included.");

    protected override Routine Work()
    {
        FirebaseManager.i.pathToFiles = source();
        return FirebaseManager.i.uploadAllReplays();
    }
}

sealed class DownloadPlaysVerb : ToolVerb
{
    readonly Func<string> collection;
    readonly Func<Tour> tour;
    readonly Func<string> destination;

    public DownloadPlaysVerb() : base("download-plays", "Copy a tour's plays from a cloud catalogue into a folder.")
    {
        collection = Option("--collection", "The cloud catalogue.", CloudFolders.UploadedPlays);
        tour = Option("--tour", "NONE takes every tour.", Tour.NONE);
        destination = Required<string>("--destination", "The folder to save them in.");
    }

    protected override Routine Work() => new ReplayDownloader
    {
        referenceFolderName = collection(),
        TourToDownload = tour(),
        downloadFolder = destination(),
    }.DownloadPlays();
}

sealed class PackagePlaysVerb : ToolVerb
{
    readonly Func<string> source;
    readonly Func<string> destination;
    readonly Func<Tour> tour;

    public PackagePlaysVerb() : base("package-plays", "Bundle a folder of plays into rated packages, and upload those.")
    {
        source = Required<string>("--source", "The folder of the plays.");
        destination = Required<string>("--destination", "The folder to write the packages to.");
        tour = Option("--tour", "NONE takes every tour.", Tour.NONE);
    }

    /// <summary>
    /// LevelsOf gives every level pair for NONE, so without --tour the packages may draw on all
    /// tours.
    /// </summary>
    protected override Routine Work() => new PlayPackageManager
    {
        sourcePath = source(),
        destanationPath = destination(),
        desiredLevelsDictonary = LevelsOf(tour()),
    }.TradeAndRenamePlays();
}

sealed class BandTableVerb : ToolVerb
{
    readonly Func<string> file;
    readonly Func<string> reportFolder;
    readonly Func<string> download;

    public BandTableVerb() : base("band-table",
        "Read the cloud's rated plays, and write each level's difficulty bands.")
    {
        file = Required<string>("--file",
            "Where to write the table; the game's is Assets/Resources/PlayDataInfo.json.");
        // This is the folder given to the manager as pathToFiles, the same field that upload-plays
        // uses for its source.
        reportFolder = Option("--report", "A folder whose replaysCount.txt, if it has one, gets the counts added.",
            ".");
        download = Option("--download", "Also save the plays of each level that has enough into this folder.", "");
    }

    protected override async Routine Work()
    {
        // The settings are spread over two shared instances, and all are in place before the first
        // cloud call.
        var cloud = FirebaseManager.i;
        cloud.bandTableFile = file();
        cloud.pathToFiles = reportFolder();
        RewindController.i.newPlaysFolder = download();
        // On false, nothing below runs and no table is written. The verb adds no message, so the
        // exit code rests on what was logged during the read.
        if (!await cloud.GetDataEnum())
            return;

        // Nothing is passed between these calls: they work on what the manager holds, so they must
        // follow the read.
        cloud.OrderReplays();
        cloud.WriteTourData();
        cloud.DisplayAndWriteTourDataCount();
        if (download() != "")
            await cloud.DownloadPlaysLocally();
    }
}

sealed class DeleteCloudPlaysVerb : ToolVerb
{
    readonly Func<string> collection;
    readonly Func<Tour> tour;
    readonly Func<int[]> levels;
    readonly Func<string[]> names;
    readonly Func<bool> confirmed;

    public DeleteCloudPlaysVerb() : base("delete-cloud-plays",
        "List a selection of a cloud catalogue; with --yes, delete it.")
    {
        collection = Required<string>("--collection",
            $"Such as {CloudFolders.UploadedPlays} or {CloudFolders.Packages}.");
        tour = Option("--tour", "NONE selects everything.", Tour.NONE);
        // An array option takes several values after one flag, such as --levels 3 4 5.
        levels = Option<int[]>("--levels", "Only these levels of the tour.", []);
        names = Option<string[]>("--names", "Select these saved names instead.", []);
        confirmed = Option("--yes", "Really delete them.", false);
    }

    protected override async Routine Work()
    {
        // A level number means something only within a tour, so this combination is refused before
        // the cloud is asked for anything.
        if (tour() == Tour.NONE && levels().Length > 0)
        {
            Log.Error("--levels needs --tour.");
            return;
        }

        var deleter = new FirebaseDeleter
        {
            referenceFolderName = collection(),
            tour = tour(),
            levels = levels(),
            savedNames = [.. names()],
        };
        // Names given on the command line are already in the list, so the search is skipped and
        // --tour and --levels play no part: with --names a b --tour CASTLE, the selection is just
        // a and b. Otherwise the search has to fill this same list, which is what gets printed
        // below.
        if (deleter.savedNames.Count == 0)
            await deleter.GetSelectedPlays();

        // Printed with or without --yes, and before any deletion, so a first run without it shows
        // what a second would delete.
        deleter.savedNames.ForEach(Log.Info);
        Log.Info($"{deleter.savedNames.Count} selected.{(confirmed() ? "" : " Nothing is deleted without --yes.")}");
        if (confirmed())
            await deleter.DeletePlays();
    }
}

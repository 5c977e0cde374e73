/*
 * Uploads plays and packages, writes their catalogue records, and holds the helpers through which
 * the class reaches CloudStore. The void methods start a routine with Run and return at once; the
 * routines behind them can be awaited instead. Succeeds, Find and Download turn a backend failure
 * into false or null, after Fail has logged it and set hasError. The flags belong to the object
 * and not to one call, so a returned result tells more exactly how a single operation went.
 */
namespace Quorvel.Game;

/// <summary>
/// The game's dealings with the cloud store's catalogues. A pulse flag is false while its operation runs, and true for
/// a moment once it has ended, well or badly.
/// </summary>
public sealed partial class FirebaseManager : PersistentManager<FirebaseManager>
{
    const float PulseSeconds = 0.3f;
    const string UploadFailed = "Failed to upload because ";
    const string RecordFailed = "Failed to upload replay object data because ";

    public bool isInitialized;

    /// <summary>The pulse of <see cref="UploadCoroutine"/>.</summary>
    public bool isUploadingComplete;

    /// <summary>The pulse of every document write.</summary>
    public bool isOjectUploadingComplete;

    /// <summary>Set by any failure, and cleared when a file's upload starts.</summary>
    public bool hasError;

    public void Init(bool status) => isInitialized = status;

    public void UploadData(string fileName, byte[] bytes)
    {
        Log.Info("Uploading File");
        Run(UploadCoroutine(fileName, bytes));
    }

    public async Routine UploadCoroutine(string fileName, byte[] bytes)
    {
        // Both are lowered before the first await, so a watcher does not take the end or the error
        // of an earlier upload for this one's.
        isUploadingComplete = hasError = false;
        var name = fileName + PlayFile.Extension;
        await Succeeds(CloudStore.Upload(CloudFolders.UploadedPlays, name, bytes), UploadFailed);
        // Asked for even when the upload has failed. The address itself is not kept: only the
        // call's success counts, and a failure of either call leaves hasError set when the pulse
        // rises.
        await Succeeds(CloudStore.GetDownloadAddress(CloudFolders.UploadedPlays, name), UploadFailed);
        await Pulse(raised => isUploadingComplete = raised);
    }

    public void SavePlay(ReplayData? playData)
    {
        Log.Info("Uploading play data");
        Run(SavePlayEnum(playData));
    }

    /// <summary>
    /// The saved name is also the document's id, so saving a play again under that name addresses
    /// the same document. Null writes nothing, but still waits and lowers the flag.
    /// </summary>
    public async Routine SavePlayEnum(ReplayData? playData)
    {
        if (playData != null)
        {
            await WriteRecord(CloudFolders.UploadedPlays, Document.Of(
                playData.savedName,
                ("levelName", playData.levelName),
                ("savedName", playData.savedName),
                ("size", playData.size),
                ("moves", playData.moves),
                ("playTime", playData.playTime),
                ("randomIndex", playData.randomIndex)));
        }
        await EndWritePulse();
    }

    public void UploadPackage(string fileName, byte[] bytes)
    {
        Log.Info("Uploading File");
        Run(UploadPackageCoroutine(fileName, bytes));
    }

    /// <returns>Whether it succeeded.</returns>
    public async Routine<bool> UploadPackageCoroutine(string fileName, byte[] bytes)
    {
        // No pulse marks the end of a package's upload; the returned value does.
        hasError = false;
        var uploaded = await Succeeds(CloudStore.Upload(CloudFolders.Packages, fileName, bytes), UploadFailed);
        await Wait.Frame;
        return uploaded;
    }

    public void SavePackage(ReplayData? package)
    {
        Log.Info("Uploading play data");
        Run(SavePackageEnum(package));
    }

    /// <returns>Whether it was written.</returns>
    public async Routine<bool> SavePackageEnum(ReplayData? package)
    {
        // A null package counts as not written. Otherwise WriteRecord raises the flag, which is
        // lowered after one frame here and not after PulseSeconds.
        var written = package != null && await WriteRecord(
            CloudFolders.Packages,
            CloudDocuments.OfPackage(package.levelName, package.savedName, (int)package.playDifficulty, package.size));
        await Wait.Frame;
        isOjectUploadingComplete = false;
        return written;
    }

    Routine<bool> WriteRecord(string collection, Document record) =>
        WriteDocument(collection, record, $"Replay object data {record.Id} completed!", RecordFailed);

    /// <summary>Logs one line or the other, and raises the pulse.</summary>
    async Routine<bool> WriteDocument(string collection, Document document, string successLine, string failureLine)
    {
        isOjectUploadingComplete = false;
        var written = await Succeeds(CloudStore.Write(collection, document), failureLine);
        if (written)
            Log.Info(successLine);
        // Raised after a failure too, and left raised: the caller must lower it, through
        // EndWritePulse or by itself as SavePackageEnum does.
        isOjectUploadingComplete = true;
        return written;
    }

    /// <summary>
    /// The second half of the pulse that WriteDocument begins. Without it the flag would stay true
    /// until the next write.
    /// </summary>
    async Routine EndWritePulse()
    {
        await Wait.Seconds(PulseSeconds);
        isOjectUploadingComplete = false;
    }

    /// <summary>
    /// Takes a setter because an async method cannot have a ref parameter for the flag.
    /// </summary>
    static async Routine Pulse(Action<bool> setFlag)
    {
        setFlag(true);
        await Wait.Seconds(PulseSeconds);
        setFlag(false);
    }

    /// <summary>
    /// The caller has already made the call when this begins; the try covers how its task ends.
    /// Exceptions other than BackendException go on to the caller.
    /// </summary>
    async Routine<bool> Succeeds(Task call, string failureLine)
    {
        try
        {
            await call;
            return true;
        }
        catch (BackendException failure)
        {
            Fail(failureLine, failure);
            return false;
        }
    }

    /// <summary>The records that a query finds; null when it fails, or a document is not what it should be.</summary>
    async Routine<List<T>?> Find<T>(Query query, Func<Document, T> read)
    {
        try
        {
            // The spread runs the reader inside the try, so a FormatException from one malformed
            // document is caught as well, and the whole result becomes null instead of a partial
            // list.
            return [.. (await CloudStore.Find(query)).Select(read)];
        }
        catch (Exception failure) when (CloudStore.IsFailure(failure))
        {
            Fail($"Failed to read {query.Collection} because ", failure);
            return null;
        }
    }

    /// <summary>Null when it fails.</summary>
    async Routine<byte[]?> Download(string folder, string name)
    {
        try
        {
            return await CloudStore.Download(folder, name);
        }
        catch (BackendException failure)
        {
            Fail($"Failed to download {name} because ", failure);
            return null;
        }
    }

    void Fail(string line, Exception failure)
    {
        Log.Warning(line + failure.Message);
        hasError = true;
    }
}

/*
 * Finds the catalogue records of opponents' plays and downloads the files behind them. The query
 * methods append to replayDatas, while DownloadPlayPackage and DownloadPlays take such records,
 * reset the progress and downloadedData, fill the list and then pulse isPlayDownloadComplete. In
 * the first round, what has arrived is also passed on to LoadingManager. The pulse says only that
 * the work has ended, so the length of downloadedData tells how much came.
 */
namespace Quorvel.Game;

// Fetching opponents. A query or download that fails ends its task, and the caller goes on with what there is.
public sealed partial class FirebaseManager
{
    const float AfterQuerySeconds = 0.1f;

    /// <summary>The pulse of <see cref="DownloadPlayPackage"/> and <see cref="DownloadPlays"/>.</summary>
    public bool isPlayDownloadComplete;

    /// <summary>The catalogue records that the queries have found.</summary>
    public List<ReplayData> replayDatas = [];

    /// <summary>The play files that were downloaded last.</summary>
    public List<byte[]> downloadedData = [];

    /// <summary>The difficulty bands of the catalogue of single plays.</summary>
    public List<PlayDataInfo> playDataInfos = [];

    static bool IsFirstRound => Datacontainer.i.nextLevel == 0;

    /// <summary>
    /// Null or damaged JSON text reads as null, which becomes an empty list here.
    /// </summary>
    public void ReadTourDatas() =>
        playDataInfos = CatalogueJson.Read<PlayDataSave>(Resources.Text("PlayDataInfo"))?.playDataInfo ?? [];

    public Routine DownloadSpecificPlayPackageInfo(PlayDataInfo playInfo) => AppendRecords(
        new Query(CloudFolders.Packages)
            .Where("levelName", playInfo.levelName)
            .Where("playDifficulty", (int)playInfo.playDifficulty),
        package => new ReplayData(package.Text("savedName"), package.Text("levelName"), package.Int("size")));

    /// <summary>
    /// Both limits are inclusive: with bands of 0 to 500 and 500 to 900, a play of 500 bytes is
    /// found for either.
    /// </summary>
    public Routine DownloadSpecificPlay(PlayDataInfo playInfo) => AppendRecords(
        new Query(CloudFolders.RatedPlays)
            .Where("levelName", playInfo.levelName)
            .Where("size", Comparison.AtLeast, playInfo.minSize)
            .Where("size", Comparison.AtMost, playInfo.maxSize),
        ToPlayRecord);

    public async Routine DownloadPlayPackage(ReplayData package)
    {
        BeginDownload();
        await DownloadPlayPackageCoroutine(package.savedName);
        // A package arrives in one download, so the progress jumps from 0 to the number of plays
        // in it, or stays 0 after a failure.
        Datacontainer.i.downloadPlayProgress = downloadedData.Count;
        await Pulse(raised => isPlayDownloadComplete = raised);
    }

    public async Routine DownloadPlayPackageCoroutine(string name)
    {
        if (await Download(CloudFolders.Packages, name) is not { } package)
            return;

        downloadedData = RewindController.i.UnzipPlayPackage(package) ?? [];
        if (IsFirstRound && downloadedData.Count > 0)
            await LoadingManager.i.RevealOpponents();
    }

    public async Routine DownloadPlays(List<ReplayData> plays)
    {
        BeginDownload();
        foreach (var play in plays)
        {
            // The first failure ends the loop but keeps what came before: if the third of four
            // fails, two plays remain, the progress is 2 and the pulse still follows.
            if (!await DownloadPlayCoroutine(play.savedName))
                break;
            Datacontainer.i.downloadPlayProgress++;
        }
        await Pulse(raised => isPlayDownloadComplete = raised);
    }

    /// <returns>Whether the play has been added to <see cref="downloadedData"/>.</returns>
    public async Routine<bool> DownloadPlayCoroutine(string name)
    {
        var added = await AppendPlay(name);
        // The play was appended last, so its index is the new count less one.
        if (added && IsFirstRound)
            LoadingManager.i.AddLoadedPlayer(downloadedData.Count - 1);
        return added;
    }

    static ReplayData ToPlayRecord(Document play) => new(
        play.Text("levelName"), play.Text("savedName"), play.Int("size"), play.Int("moves"), play.Float("playTime"),
        play.Int("randomIndex"));

    /// <summary>
    /// Makes a new list instead of clearing the old one, so whoever still holds the previous
    /// download keeps it intact.
    /// </summary>
    void BeginDownload()
    {
        Datacontainer.i.downloadPlayProgress = 0;
        isPlayDownloadComplete = false;
        downloadedData = [];
    }

    /// <summary>
    /// Adds to what earlier queries found, so the same query run twice lists its records twice. A
    /// failed query adds nothing, but still pauses.
    /// </summary>
    async Routine AppendRecords(Query query, Func<Document, ReplayData> read)
    {
        var found = await Find(query, read);
        replayDatas.AddRange(found ?? []);
        await Wait.Seconds(AfterQuerySeconds);
    }

    /// <summary>
    /// The extension is added here, since a play's record names its file without one; package names
    /// are used as they stand.
    /// </summary>
    async Routine<bool> AppendPlay(string name)
    {
        var file = await Download(CloudFolders.RatedPlays, name + PlayFile.Extension);
        if (file != null)
            downloadedData.Add(file);
        return file != null;
    }
}

namespace Quorvel.Game;

// For developers: working on one collection and the folder of the same name. Where a read fails, it is logged, the
// error flag is set, and the task ends without calling back.
public sealed partial class FirebaseManager
{
    /// <summary>Reports the saved names of a tour's plays; of all plays for <see cref="Tour.NONE"/>.</summary>
    public async Routine DownloadReplayInfoWithTourID(Tour tour, string referenceFolder, Action<List<string>> callback)
    {
        if (await ListPlays(tour, referenceFolder) is not { } plays)
            return;

        if (tour != Tour.NONE)
        {
            foreach (var (level, count) in plays.CountBy(play => play.levelName))
                Log.Info($"{level} | {count}");
        }
        callback(plays.ConvertAll(play => play.savedName));
    }

    /// <summary>
    /// Reports the saved names of the plays of these levels of a tour; with none given, of all its levels.
    /// </summary>
    public async Routine DeketeReplayInfoWithContainName(
        Tour tour, int[] levels, string referenceFolder, Action<List<string>> callback)
    {
        if (await ListPlays(tour, referenceFolder) is not { } plays)
            return;

        if (tour != Tour.NONE && levels.Length > 0)
            plays.RemoveAll(
                play => !int.TryParse(play.levelName.Split('_')[0], out var level) || !levels.Contains(level));
        callback(plays.ConvertAll(play => play.savedName));
    }

    public async Routine DownloadReplayWithCallbackCoroutine(
        string name, string referenceFolder, Action<byte[], string> callback)
    {
        if (await Download(referenceFolder, name + PlayFile.Extension) is { } bytes)
            callback(bytes, name);
    }

    /// <summary>The document stays if its file could not be deleted, so that the file can still be found.</summary>
    /// <param name="callback">Hears whether the file was deleted, and whether the document was.</param>
    public async Routine DeleteReplayWithCallbackCoroutine(
        string name, string referenceFolder, Action<bool, bool> callback)
    {
        var failureLine = $"Failed to delete {name} because ";
        var file = name.Contains(".zip") ? name : name + PlayFile.Extension;
        var fileDeleted = await Succeeds(CloudStore.DeleteFile(referenceFolder, file), failureLine);
        callback(
            fileDeleted, fileDeleted && await Succeeds(CloudStore.DeleteDocument(referenceFolder, name), failureLine));
    }

    async Routine<List<ReplayData>?> ListPlays(Tour tour, string collection)
    {
        var plays = await Find(
            new Query(collection), play => new ReplayData(play.Text("savedName"), play.Text("levelName"), size: 0));
        return plays?.FindAll(play => tour == Tour.NONE || play.levelName.Contains(tour.ToString()));
    }
}

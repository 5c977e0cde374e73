namespace Quorvel.Game;

/// <summary>The developer's tool that copies one tour's plays from the cloud into a folder.</summary>
public sealed class ReplayDownloader : Component
{
    /// <summary>The cloud collection, and the folder of the same name.</summary>
    public string referenceFolderName = "";

    public Tour TourToDownload;
    public string downloadFolder = "";
    public List<string> savedNames = [];

    public async Routine DownloadPlays()
    {
        var cloud = FirebaseManager.i;
        SetNames([]);
        await cloud.DownloadReplayInfoWithTourID(TourToDownload, referenceFolderName, SetNames);
        foreach (string name in savedNames)
            await cloud.DownloadReplayWithCallbackCoroutine(name, referenceFolderName, SaveReplayLocally);
    }

    public void SetNames(List<string> names) => savedNames = names;

    public void SaveReplayLocally(byte[] bytes, string name)
    {
        RewindController.i.SavePlayLocally(bytes, name, downloadFolder);
        Log.Info($"Saved file {name}");
    }
}

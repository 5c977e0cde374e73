namespace Quorvel.Game;

public sealed partial class RewindController
{
    /// <summary>What the cloud loaders have brought: four plays, or fewer after a failure.</summary>
    public readonly List<AllData> firebaseLoadedPlays = [];

    static FirebaseManager Cloud => FirebaseManager.i;

    public async Routine LoadPlaysFromPackageFireBase(string levelName, PlayDifficulty playDifficulty, int playedLevel)
    {
        Cloud.replayDatas = [];
        await Cloud.DownloadSpecificPlayPackageInfo(new PlayDataInfo(levelName, playDifficulty));
        if (Cloud.replayDatas.Count == 0)
        {
            Log.Info($"There is no available replay to download for level {levelName}");
            return;
        }

        await Cloud.DownloadPlayPackage(Rng.Pick(Cloud.replayDatas));
        await DecodeDownloads(index => $"{index}", playedLevel);
    }

    /// <summary>For the developer: four single plays of the level's first band, whatever the difficulty.</summary>
    public async Routine LoadPlaysFromFireBase(string levelName, PlayDifficulty playDifficulty, int playedLevel)
    {
        if (Cloud.playDataInfos.Find(info => info.levelName == levelName) is not { } band)
        {
            Log.Info($"Level {levelName} was not found");
            return;
        }

        Cloud.replayDatas = [];
        await Cloud.DownloadSpecificPlay(band);
        if (Cloud.replayDatas.Count < Standings.Opponents)
        {
            Log.Info("Not enough plays to download");
            return;
        }

        var records = Draw.Distinct(Standings.Opponents, Cloud.replayDatas.Count).ConvertAll(k => Cloud.replayDatas[k]);
        await Cloud.DownloadPlays(records);
        await DecodeDownloads(index => records[index].savedName, playedLevel);
    }

    static async Routine<bool> UploadToCatalogue(ReplayData record, byte[] file)
    {
        await Cloud.UploadCoroutine(record.savedName, file);
        await Cloud.SavePlayEnum(record);
        return !Cloud.hasError;
    }

    /// <summary>One play a frame, so that the screen keeps moving.</summary>
    async Routine DecodeDownloads(Func<int, string> labelOf, int playedLevel)
    {
        foreach (var (index, file) in Cloud.downloadedData.Index())
        {
            if (DecodeOpponent(file, labelOf(index), playedLevel) is not { } play)
                return;

            play.loadedPlayName = labelOf(index);
            firebaseLoadedPlays.Add(play);
            await Wait.Frame;
        }
    }
}

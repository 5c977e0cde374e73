namespace Quorvel.Game;

// For developers: reading, rating and filling the catalogue of single plays.
public sealed partial class FirebaseManager
{
    const int MaxRandomIndex = 9998;

    /// <summary>The pulse of <see cref="GetDataEnum"/>.</summary>
    public bool isDownloadingComplete;

    public List<TourLevelData> tourLevelDatas = [];

    /// <summary>The folder that <see cref="uploadAllReplays"/> reads, which may also hold the report.</summary>
    public string pathToFiles = "new_plays";

    public string bandTableFile = "Assets/Resources/PlayDataInfo.json";

    public static List<List<ReplayData>> SplitList(List<ReplayData> locations, int nSize) =>
        PlayRating.SplitList(locations, nSize);

    public static void getRanomNumber() => Log.Info($"{Rng.Value}");

    public void GetReplayDatas() => Run(GetDataEnum());

    /// <returns>Whether the catalogue could be read. The pulse is raised either way.</returns>
    public async Routine<bool> GetDataEnum()
    {
        isDownloadingComplete = false;
        var catalogue = await Find(new Query(CloudFolders.RatedPlays), ToPlayRecord);
        if (catalogue != null)
        {
            replayDatas = catalogue;
            Log.Info($"replayDatasCount: {replayDatas.Count}");
        }
        await Pulse(raised => isDownloadingComplete = raised);
        return catalogue != null;
    }

    /// <summary>Adds a list for every level, with its records from the largest down.</summary>
    public void OrderReplays()
    {
        foreach (var (tour, _) in Datacontainer.i.levelDictionary.levelPairs)
        {
            var levels = tour is Tour.ZOMBIE or Tour.STEAMPUNK ? 13 : 12;
            foreach (var name in Enumerable.Range(1, levels).Select(level => LevelDictionary.SceneName(level, tour)))
            {
                var plays = replayDatas.Where(play => play.levelName == name).OrderByDescending(play => play.size);
                tourLevelDatas.Add(new TourLevelData(name, [.. plays]));
            }
        }
    }

    public void WriteTourData()
    {
        foreach (var level in tourLevelDatas)
        {
            if (level.SetPlayInfos() is not { } bands)
                continue;
            Log.Info(CountLine(level));
            playDataInfos.AddRange(bands.Take(PackageBuilder.Difficulties));
        }

        // An empty table would take every band from the game that reads it.
        if (playDataInfos.Count == 0)
        {
            Log.Error($"No level has {PlayRating.FewestPlays} rated plays, so {bandTableFile} is left as it was.");
            return;
        }

        var table = CatalogueJson.Write(new PlayDataSave { playDataInfo = playDataInfos });
        SafeFile.Replace(bandTableFile, System.Text.Encoding.UTF8.GetBytes(table));
    }

    public void DisplayAndWriteTourDataCount()
    {
        var report = Path.Join(pathToFiles, "replaysCount.txt");
        foreach (var level in tourLevelDatas)
        {
            Log.Info(CountLine(level));
            var verdict = level.replaysCount >= PlayRating.FewestPlays ? "GOOD" : "NOT ENOUGH";
            if (File.Exists(report))
                File.AppendAllText(report, $"{verdict} - {CountLine(level)}\n");
        }
    }

    /// <summary>Saves the plays of every level that has enough of them. A failed download ends it.</summary>
    public async Routine DownloadPlaysLocally()
    {
        foreach (var level in tourLevelDatas.Where(level => level.SetPlayInfos() != null))
        {
            Log.Info(CountLine(level));
            foreach (var play in level.replayDatas)
            {
                Log.Info("Downloading " + play.savedName);
                if (!await DownloadPlayCoroutineVanila(play.savedName))
                    return;
                RewindController.i.SavePlayLocally(downloadedData[^1], play.savedName);
            }
        }
    }

    /// <returns>Whether the play has been added to <see cref="downloadedData"/>.</returns>
    public async Routine<bool> DownloadPlayCoroutineVanila(string name)
    {
        var added = await AppendPlay(name);
        await Wait.EndOfFrame;
        return added;
    }

    /// <summary>Uploads every play under <see cref="pathToFiles"/>. One that cannot be read ends it.</summary>
    public async Routine uploadAllReplays()
    {
        Log.Info(pathToFiles);
        foreach (var file in ToolFiles.In(pathToFiles, SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file.FullName);
            var savedName = SavedNameOf(file.Name);
            if (PlayFile.Decode(bytes) is not { } play)
            {
                Log.Error($"Loaded: {(file.Name.AsSpan().ContainsAny('#', '*') ? file.Name : savedName)} with errors");
                return;
            }

            // The record follows its file, so that the catalogue never lists a play that is not there.
            Log.Info("Uploading File");
            await UploadCoroutine(savedName, bytes);
            if (hasError)
                continue;
            Log.Info($"File {savedName} uplaoded");

            Log.Info("Uploading play data");
            var level = ToolFiles.LevelOf(savedName.Split('*')[0]);
            var randomIndex = Rng.Range(1, MaxRandomIndex + 1);
            await SavePlayEnum(new ReplayData(level, savedName, bytes.Length, play.moves, play.playTime, randomIndex));
            if (!hasError)
                Log.Info($"Data {savedName} uplaoded");
        }
    }

    static string SavedNameOf(string fileName) =>
        fileName.Contains('#') ? $"{fileName.Split('#')[0]}*{Guid.NewGuid()}"
        : fileName.Contains('*') ? fileName
        : $"{fileName.Split('.')[0]}*{Guid.NewGuid()}";

    static string CountLine(TourLevelData level) => $"Name: {level.levelName} Count: {level.replaysCount}";
}

namespace Quorvel.Game;

// Recording mode: the developer's rounds become built-in plays, or go to the cloud catalogue.
public sealed partial class RewindController
{
    const int HighestRandomIndex = 9998;

    /// <summary>The folder of the built-in plays in the project.</summary>
    public string path = PlayPaths.ProjectFolder;

    /// <summary>A save or an upload is running, or an upload has run.</summary>
    public bool isUploading;

    public async Routine SavePlay()
    {
        if (IsTutorial)
            return;

        Log.Info("saving locally");
        isUploading = true;
        ShowState("Saving locally", Color.White);
        await Wait.Seconds(1);

        PlayPaths.TryCreateLevelFolder(path, levelName);
        int number = SavedPlays + 1;
        byte[] file = PlayFile.Encode(TakePlay($"/{levelName} {number}"));
        Log.Info($"saved file {FileName(number)}");
        SafeFile.Replace(PlayPaths.File(path, levelName, number), file);
        SavedPlays = number;
        ShowFileSize(file, $". Saved to {path}");

        await Wait.Seconds(1);
        isUploading = false;
    }

    public async Routine Upload()
    {
        if (IsTutorial || isUploading)
            return;

        isUploading = true;
        ShowState("Uploading file to server", Color.White);
        string counter = "next" + levelName;
        int number = Prefs.GetInt(counter) + 1;
        Log.Info("start upload file");

        string name = PlayPaths.PlayName(levelName, number);
        var session = Datacontainer.i.sessionGUID;
        var play = TakePlay("/" + name);
        byte[] file = PlayFile.Encode(play);
        string copy = PlayPaths.Resource(levelName, $"{name}#{session}{PlayFile.Extension}");
        SafeFile.Replace(Device.DataPath(copy), file);
        Prefs.SetInt(counter, number);
        ShowFileSize(file);

        Log.Info($"{file.Length}");
        ShowState("Uploading file...", Color.White);
        int randomIndex = Rng.Range(1, HighestRandomIndex + 1);
        string cloudName = $"{name}*{session}";
        var record = new ReplayData(levelName, cloudName, file.Length, play.moves, play.playTime, randomIndex);
        if (await UploadToCatalogue(record, file))
            ShowState("File uploaded", Color.Green);
        else
            ShowState("Uploading to firebase Failed", Color.Red);
    }

    public async Routine UploadTest()
    {
        isUploading = true;
        UIManager.Instance?.recorderStateText.Color = Color.Red;
        await Wait.Seconds(3);
        UIManager.Instance?.recorderStateText.Color = Color.Green;
        _ = Run(SavePlay());
        await Wait.Seconds(1);
    }

    public void DeleteLastPlay()
    {
        if (SavedPlays > 0 && Delete(SavedPlays))
            SavedPlays--;
    }

    public void DeleteAllPlays()
    {
        for (int number = 1, count = SavedPlays; number <= count; number++)
            Delete(number);
        SavedPlays = 0;
    }

    public AllLevelData? GetLevelJson() => new CatalogueFiles(path).ReadPlayCounts();

    public void SaveLevelJson(AllLevelData playCounts) => new CatalogueFiles(path).Save(playCounts);

    /// <summary>This level's count in the play-count catalogue.</summary>
    int SavedPlays
    {
        get => GetLevelJson()?.GetLevelPlayCount(levelName) ?? 0;
        set
        {
            var playCounts = GetLevelJson() ?? new AllLevelData();
            playCounts.AddPlay(levelName, value);
            SaveLevelJson(playCounts);
        }
    }

    protected override void Update()
    {
        if (isUploading || UIManager.Instance is not { DebugWindow.Active: true })
            return;

        if (GameManager.i.isInHole)
            ShowState("Waiting for the round to end", Color.White);
        else if (isRecording)
            ShowState("Your game is being recorded", Color.Red);
        else
            ShowState("Starting to record the round", Color.White);
    }

    static void ShowState(string text, Color color)
    {
        var line = UIManager.Instance?.recorderStateText;
        line?.Text = text;
        line?.Color = color;
    }

    static void ShowFileSize(byte[] file, string more = "") =>
        UIManager.Instance?.fileSizeText.Text = $"Save file size: {file.Length / 1000} kB{more}";

    string FileName(int number) => PlayPaths.PlayName(levelName, number) + PlayFile.Extension;

    bool Delete(int number)
    {
        string file = PlayPaths.File(path, levelName, number);
        if (!File.Exists(file))
        {
            Log.Error($"File {FileName(number)} doesn't exist in the directory");
            return false;
        }

        File.Delete(file);
        Log.Info($"Succesfully deleted {FileName(number)}");
        return true;
    }
}

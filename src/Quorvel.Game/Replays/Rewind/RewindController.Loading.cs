namespace Quorvel.Game;

// Every loader takes playedLevel: 0 on the player's first visit to a level, when the opponents think longer.
public sealed partial class RewindController
{
    const float ShortestPaddedRest = 0.3f;
    const float LeastPadding = 1;
    const float MostPadding = 3;
    const int BytesPerSample = 24;

    public AllData? LoadPlay(int playIndex, string levelName, int playedLevel) =>
        LoadBuiltIn(levelName, PlayPaths.PlayName(levelName, playIndex), playedLevel);

    /// <summary>For the developer: a play of the level at a build index, exactly as it is stored.</summary>
    public AllData? LoadPlay(int playIndex, int sceneToLoad)
    {
        levelName = Scenes.NameOf(sceneToLoad);
        var play = LoadPlay(playIndex, levelName, playedLevel: 1);
        if (play != null)
        {
            int kilobytes = play.ballTransforms.Count * BytesPerSample / 1000;
            Log.Info($"Loaded succesfully: {levelName}_{playIndex}, size: {kilobytes} kb");
        }
        return play;
    }

    /// <summary>Four built-in plays of a difficulty, or null when any is missing.</summary>
    public List<AllData>? LoadPlays(string levelName, PlayDifficulty playDifficulty, int playedLevel)
    {
        if (Datacontainer.i.allLevel.GetRandomPlayNames(levelName, playDifficulty) is not { } names)
            return null;

        List<AllData> plays = [];
        foreach (string name in names)
        {
            if (LoadBuiltIn(levelName, name, playedLevel) is not { } play)
                return null;

            play.loadedPlayName = name;
            plays.Add(play);
        }
        return plays;
    }

    public static AllLevelDifficultyData? GetLevelJsonAll() =>
        CatalogueJson.Read<AllLevelDifficultyData>(Resources.Text(PlayPaths.DifficultyIndex));

    public static List<List<PlayData>> SplitList(List<PlayData> locations, int nSize) =>
        PlayRating.SplitList(locations, nSize);

    static AllData? LoadBuiltIn(string levelName, string name, int playedLevel)
    {
        if (Resources.Bytes(PlayPaths.Resource(levelName, name)) is { } file)
            return DecodeOpponent(file, name, playedLevel);

        Log.Error($"There wasn't a file named as {name} at {PlayPaths.Root}/{PlayPaths.LevelFolder(levelName)}/.");
        return null;
    }

    static AllData? DecodeOpponent(byte[] file, string name, int playedLevel)
    {
        var play = PlayFile.Decode(file);
        if (play is null)
        {
            Log.Info($"Loaded: {name} with errors");
            return null;
        }
        if (PlayRules.Fault(play) is { } fault)
        {
            Log.Info($"Passed over {name}: {fault}");
            return null;
        }

        if (playedLevel == 0)
            PadRests(play);
        return play;
    }

    static void PadRests(AllData play)
    {
        for (int k = 0; k < play.waitedTimes.Count; k++)
        {
            if (play.waitedTimes[k] < ShortestPaddedRest)
                continue;

            float padding = Rng.Range(LeastPadding, MostPadding);
            play.waitedTimes[k] += padding;
            play.playTime += padding;
        }
    }
}

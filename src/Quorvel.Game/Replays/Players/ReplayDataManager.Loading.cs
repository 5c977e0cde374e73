namespace Quorvel.Game;

public sealed partial class ReplayDataManager
{
    /// <summary>
    /// The shot counts that each difficulty accepts. A query takes them as a set, so all accept the same.
    /// </summary>
    public readonly Dictionary<PlayDifficulty, int[]> shotsPerDifficulty = new()
    {
        [PlayDifficulty.EASY] = [7, 8, 9, 10, 1, 2, 3, 4, 5, 6],
        [PlayDifficulty.MEDIUM_EASY] = [5, 6, 7, 8, 9, 10, 1, 2, 3, 4],
        [PlayDifficulty.MEDIUM_HARD] = [3, 4, 5, 6, 7, 8, 9, 10, 1, 2],
        [PlayDifficulty.HARD] = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
    };

    readonly Dictionary<string, AllData?> loadedReplays = [];
    readonly Dictionary<string, PlayerData> loadedPlayers = [];

    /// <summary>The next plays of other players, at most four; null when the service is off.</summary>
    /// <param name="replaysOnly">Leaves out the authors' profiles.</param>
    public async Routine<List<ReplayData>?> LoadNextReplays(string level, PlayDifficulty difficulty, bool replaysOnly)
    {
        if (!UsePlayerReplays)
            return null;

        var result = new List<ReplayData>();
        var seen = new HashSet<string>();
        try
        {
            for (var attempt = 0; attempt < maxDownloadAttempts && result.Count < Standings.Opponents; attempt++)
            {
                foreach (var document in await NextPage(level, difficulty, Standings.Opponents - result.Count))
                {
                    if (seen.Add(document.Id))
                        await Take(document, replaysOnly, result);
                }
            }

            if (result.Count < Standings.Opponents)
                Log.Error($"There is no requested amount of replays for level {level} and {difficulty} difficulty.");
        }
        catch (Exception failure) when (CloudStore.IsFailure(failure))
        {
            Log.Warning("Replay load failed: " + failure.Message);
        }
        return result;
    }

    /// <summary>
    /// Reads on from where the last page ended. After a short page, the next begins at the start again.
    /// </summary>
    async Routine<IReadOnlyList<Document>> NextPage(string level, PlayDifficulty difficulty, int size)
    {
        var playerKey = $"LastReplayPlayerID_{level}_{difficulty}";
        var timeKey = $"LastReplaySaveTime_{level}_{difficulty}";
        var page = await CloudStore.Find(new Query(CloudFolders.PlayerReplays)
            .Where("player", Comparison.NotEqual, mode == Mode.Testing ? "" : PFLogin.I.PlayerID ?? "")
            .Where("version", GetVersion(level))
            .Where("level", level)
            .Where("shots", Comparison.In, shotsPerDifficulty[difficulty])
            .OrderBy("player", "save_time")
            .StartAfter(Prefs.GetString(playerKey), long.TryParse(Prefs.GetString(timeKey), out var time) ? time : 0)
            .Take(size));

        if (page.Count == size)
        {
            Prefs.SetString(playerKey, page[^1].Text("player"));
            Prefs.SetString(timeKey, $"{page[^1].Long("save_time")}");
        }
        else
        {
            Prefs.DeleteKey(playerKey);
            Prefs.DeleteKey(timeKey);
        }
        return [.. page.Take(size)];
    }

    async Routine Take(Document document, bool replaysOnly, List<ReplayData> result)
    {
        if (await DownloadReplay(document.Id) is not { } play)
            return;

        // The query has seen only the document. The file could claim any score, even one below a hole in one.
        if (PlayRules.Fault(play) is { } fault)
        {
            Log.Warning($"Play {document.Id} is passed over: {fault}");
            return;
        }

        // One author must not sit in two slots under one name.
        var author = document.Text("player");
        var needsProfile = !replaysOnly && !result.Exists(taken => taken.player?.playFabID == author);
        result.Add(new ReplayData(play, needsProfile ? await LoadPlayerData(author) : null, document.Text("club")));
    }

    /// <summary>A copy each time, since a ghost uses up the play that it is given.</summary>
    async Routine<AllData?> DownloadReplay(string id)
    {
        if (loadedReplays.TryGetValue(id, out var known))
            return known?.Copy();

        try
        {
            var file = await CloudStore.Download(CloudFolders.PlayerReplays, id);
            var play = loadedReplays[id] = await Outside.Compute(() => PlayFile.Decode(file));
            return play?.Copy();
        }
        catch (BackendException failure)
        {
            Log.Warning("Replay download failed: " + failure.Message);
            return null;
        }
    }

    async Routine<PlayerData?> LoadPlayerData(string id)
    {
        if (loadedPlayers.TryGetValue(id, out var known))
            return known;

        try
        {
            if (await CloudStore.Read(CloudFolders.Profiles, id) is not { } profile)
                return null;

            return loadedPlayers[id] = new PlayerData(
                id, profile.Text("name"), profile.Text("avatar"), profile.Text("ball"), profile.Text("trail"),
                profile.Text("hole_effect"), profile.Text("hat"));
        }
        catch (Exception failure) when (CloudStore.IsFailure(failure))
        {
            Log.Warning("Loading player data failed: " + failure.Message);
            return null;
        }
    }
}

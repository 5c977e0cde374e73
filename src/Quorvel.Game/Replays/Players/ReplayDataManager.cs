namespace Quorvel.Game;

/// <summary>
/// Lets players race each other: shares this player's rounds and looks, and fetches those of the others.
/// </summary>
/// <remarks>Every failure is caught and logged here. None reaches a caller.</remarks>
public sealed partial class ReplayDataManager : PersistentManager<ReplayDataManager>
{
    public Mode mode = Mode.Live;

    /// <summary>How many pages one load may ask for.</summary>
    public int maxDownloadAttempts = 3;

    /// <summary>Raising a level's version, 1 by default, retires the plays recorded before it was changed.</summary>
    public Dictionary<string, int> levelVersions = [];

    /// <summary>Null until the first update of the profile; false while one runs, and after one has failed.</summary>
    bool? playerDataUpdated;

    public enum Mode
    {
        Off,

        /// <summary>Plays are kept apart as version 0, and the player meets their own.</summary>
        Testing,
        Live,
    }

    public static ReplayDataManager I => i;

    public bool UsePlayerReplays => mode != Mode.Off && playerDataUpdated != false && PFManager.I.UsePlayFab;

    /// <summary>Publishes the player's name and looks, as the login has brought them.</summary>
    public void UpdatePlayerData()
    {
        // A failed update has switched the service off. It must not also bar the next login from trying again.
        if (mode != Mode.Off && PFManager.I.UsePlayFab)
            Run(WriteProfile());
    }

    public void UploadReplay(string level, string club, AllData replay)
    {
        if (UsePlayerReplays)
            Run(Upload(level, club, replay));
    }

    public int GetVersion(string level) => mode == Mode.Testing ? 0 : levelVersions.GetValueOrDefault(level, 1);

    async Routine WriteProfile()
    {
        playerDataUpdated = false;
        var login = PFLogin.I;
        try
        {
            var looks = CloudDocuments.ProfileFields.Select(
                field => (field.Value, (object?)login.Result!.activeItems[field.Key.ToString()]));
            var profile = Document.Of(
                login.PlayerID!,
                [
                    ("name", Datacontainer.i.playerName),
                    .. looks,
                    ("profile_picture", login.PlayerProfilePicture),
                    ("show_profile_picture", false),
                ]);
            await CloudStore.Write(CloudFolders.Profiles, profile, merge: true);
            playerDataUpdated = true;
        }
        catch (Exception failure) when (failure is BackendException or KeyNotFoundException)
        {
            Log.Warning("Failed to update player data: " + failure.Message);
        }
    }

    /// <summary>The file goes first, so that no document ever names a file that is not there.</summary>
    async Routine Upload(string level, string club, AllData replay)
    {
        var id = replay.loadedPlayName = CloudStore.NewDocumentId();
        var record = Document.Of(
            id,
            ("level", level), ("shots", replay.moves), ("club", club), ("player", PFLogin.I.PlayerID),
            ("version", GetVersion(level)));
        var snapshot = replay.Copy();
        try
        {
            var file = await Outside.Compute(() => PlayFile.Encode(snapshot));
            await CloudStore.Upload(CloudFolders.PlayerReplays, id, file, "application/gzip");
            await CloudStore.Write(CloudFolders.PlayerReplays, record);
        }
        catch (BackendException failure)
        {
            Log.Warning("Replay upload failed: " + failure.Message);
        }
    }

    /// <param name="player">Null where it was not asked for, is unknown, or goes with another play of the load.</param>
    public sealed record ReplayData(AllData replay, PlayerData? player, string club);

    public sealed record PlayerData(
        string playFabID, string name, string avatar, string ball, string trail, string holeEffect, string hat);
}

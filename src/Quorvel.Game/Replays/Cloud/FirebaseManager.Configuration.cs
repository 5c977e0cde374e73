/*
 * Reads the stored configuration whose appVersion matches the running game, and switches the debug
 * console on when that configuration or the test version flag asks for it. DownloadAndManageConfig
 * fills config and then raises hasLoadedConfigFile, so the stored switch counts in DoConfig only
 * once that has run. SaveConfigEnum writes a configuration through the shared WriteDocument and
 * then ends its pulse.
 */
namespace Quorvel.Game;

/// <summary>What the cloud store says about one version of the game.</summary>
public sealed class FirebaseConfig
{
    public string appVersion = "";
    public bool isConsoleEnabled;

    public void SetAppVersion() => appVersion = Device.AppVersion;
}

public sealed partial class FirebaseManager
{
    public FirebaseConfig? config;
    public bool hasLoadedConfigFile;

    public static void SaveNewConfig() => Log.Info("Please create a new config file in editor");

    public async Routine DownloadAndManageConfig()
    {
        var found = await Find(
            new Query(CloudFolders.Configuration).Where("appVersion", Device.AppVersion).Take(1),
            stored => new FirebaseConfig
            {
                appVersion = stored.Text("appVersion"),
                isConsoleEnabled = stored.Bool("isConsoleEnabled"),
            });
        // Find gives an empty list when nothing matches and null when it fails. A failure
        // therefore leaves config as it was and asks for no new file.
        if (found is [var first])
            config = first;
        else if (found != null)
            SaveNewConfig();

        await Wait.Seconds(1);
        // Raised after an empty or failed read too, so config may still be null.
        hasLoadedConfigFile = true;
    }

    /// <summary>Needs the operator's key.</summary>
    public async Routine SaveConfigEnum(FirebaseConfig? newConfig)
    {
        if (newConfig != null)
        {
            var id = "Config_" + newConfig.appVersion;
            await WriteDocument(
                CloudFolders.Configuration,
                Document.Of(id, ("appVersion", newConfig.appVersion), ("isConsoleEnabled", newConfig.isConsoleEnabled)),
                "Created new config file for new APK version: " + id,
                "Failed to create config file for new APK version because ");
        }
        await EndWritePulse();
    }

    public void DoConfig()
    {
        if (config is { isConsoleEnabled: true } || Datacontainer.i.testVersion)
            DebugConsole.Instance?.SwitchOn();
    }
}

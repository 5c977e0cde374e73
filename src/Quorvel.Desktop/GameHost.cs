namespace Quorvel.Desktop;

/// <summary>
/// Puts a game together with the services of this machine. The window and the driver both start it here.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly HostConnection connection;
    readonly DeviceServices deviceServices;

    public GameHost(GameOptions options, Action<App>? beforeStart = null)
    {
        var firstScene = IndexOfScene(options.FirstScene);
        CheckSpecificLevels(options.Developer);
        Directory.CreateDirectory(options.DataFolder);
        if (options.Developer.RecordGame)
            options = options.AsOwnOperator();
        connection = new HostConnection(options);
        App = new App(new AppSettings
        {
            DataFolder = options.DataFolder,
            Scenes = GameScenes.All,
            Seed = options.Seed,
            Clock = options.Clock,
            Language = options.Language,
            HasLink = () => connection.IsUp,
            Lockstep = options.Lockstep,
            Headless = options.Headless,
        });

        App.Provide(new BackendClient(connection, DeviceId.ReadOrCreate(options.DataFolder), options.OperatorKey));
        App.Provide(new BackendSwitch(IsOn: !options.NoBackend));
        App.Provide(new ItemsKey(options.ItemsKey));
        App.Provide<IFont>(InterFont.Shared);
        App.Provide(options.Developer);
        deviceServices = new DeviceServices(App, options);
        beforeStart?.Invoke(App);
        App.Start(PersistentObjects.Build, firstScene);
    }

    public App App { get; }

    /// <summary>The network is gone, as far as the game can tell.</summary>
    public bool IsLinkCut
    {
        get => connection.IsCut;
        set => connection.IsCut = value;
    }

    /// <summary>Ends the game in good order.</summary>
    public void Dispose()
    {
        App.Dispose();
        Kill();
    }

    /// <summary>Lets go of what the process holds, and gives the game no chance to save.</summary>
    public void Kill()
    {
        deviceServices.Dispose();
        connection.Dispose();
    }

    static void CheckSpecificLevels(DeveloperSwitches switches)
    {
        if (switches is { LoadSpecificLevel: true, SpecificLevelString: [] })
            throw new LaunchException("The setting loadSpecificLevel needs specificLevelString.");

        foreach (var scene in switches.SpecificLevelString)
            IndexOfScene(scene);
    }

    static int IndexOfScene(string? name)
    {
        var index = name == null ? SceneIndex.Splash : GameScenes.All.ToList().FindIndex(scene => scene.Name == name);
        return index >= 0 ? index : throw new LaunchException($"There is no scene named '{name}'.");
    }
}

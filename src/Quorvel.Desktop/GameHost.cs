namespace Quorvel.Desktop;

/// <summary>Puts a game together with the services of this machine. The window and the driver both start it here.</summary>
public sealed class GameHost : IDisposable
{
    public GameHost(GameOptions options, Action<App>? beforeStart = null)
    {
        Directory.CreateDirectory(options.DataFolder);
        App = new App(new AppSettings
        {
            DataFolder = options.DataFolder,
            Scenes = GameScenes.All,
            Seed = options.Seed,
            Clock = options.Clock,
            Language = options.Language,
            HasLink = () => !IsLinkCut,
            Lockstep = options.Lockstep,
            Headless = options.Headless,
        });

        App.Provide(new ItemsKey(options.ItemsKey));
        App.Provide<IFont>(InterFont.Shared);
        beforeStart?.Invoke(App);
        App.Start(PersistentObjects.Build);
    }

    public App App { get; }

    /// <summary>The network is gone, as far as the game can tell.</summary>
    public bool IsLinkCut { get; set; }

    /// <summary>Ends the game in good order.</summary>
    public void Dispose()
    {
        App.Dispose();
        Kill();
    }

    /// <summary>Lets go of what the process holds, and gives the game no chance to save.</summary>
    public void Kill()
    {
    }
}

using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Dev;

/// <summary>
/// Plays the real game, wired as players get it, on a clock that moves only when told. It acts through pointer and
/// keys alone. Disposing it fails if the game has logged an exception that nobody has looked at.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Game seconds after which waiting for something fails.</summary>
    public const float Patience = 120;

    readonly FakeTimeProvider clock;
    GameHost host;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("quorvel-").FullName;
        clock = new FakeTimeProvider(Options.StartTime);
        clock.SetLocalTimeZone(Options.TimeZone);
        host = Launch(Options.Prefs);
        Frame();
    }

    public DriverOptions Options { get; }

    public string DataFolder { get; }

    public App App => host.App;

    /// <summary>Replace it to draw or time each frame.</summary>
    public Action<App, float> RunFrame { get; set; } = static (app, seconds) => app.Frame(seconds);

    /// <summary>Seconds played since the driver was made, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>Starts the game for a player who is past the tutorials, and waits for the home screen.</summary>
    public static GameDriver AtMenu(DriverOptions? options = null)
    {
        var game = new GameDriver((options ?? new DriverOptions()).AsReturningPlayer());
        game.UntilScene("MainMenu");
        game.UntilUncovered();
        return game;
    }

    /// <summary>Looks into the game, where the managers and facades of this app can be reached.</summary>
    public T Read<T>(Func<T> look)
    {
        using var scope = App.Enter();
        return look();
    }

    /// <summary>Reaches into the game, to set up what a test is not about.</summary>
    public void Do(Action change)
    {
        using var scope = App.Enter();
        change();
    }

    public void Frame(float seconds = FrameSeconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        Seconds += seconds;
        RunFrame(App, seconds);
    }

    public void Wait(float seconds)
    {
        for (var left = (long)Math.Round(seconds / FrameSeconds); left > 0; left--)
            Frame();
    }

    /// <summary>Plays on until <paramref name="condition"/> holds, which is asked inside the game.</summary>
    public void Until(Func<bool> condition, string what, float patience = Patience)
    {
        var deadline = Seconds + patience;
        while (!Read(condition))
        {
            if (Seconds >= deadline)
                throw Failure($"Waited {patience} s in vain for {what}.");
            Frame();
        }
    }

    /// <summary>Waits for a text to show, or for a control of that name or text to be usable.</summary>
    public void Until(string target) => Until(() => Shows(target), $"\"{target}\"");

    public void UntilScene(string name) => Until(() => Scenes.ActiveName == name, $"the scene {name}");

    /// <summary>Waits until the curtain between two scenes is open.</summary>
    public void UntilUncovered() =>
        Until(() => LoadingManager.Instance is not { playingAnimation: true }, "the curtain");

    /// <summary>Moves the device's and the embedded backend's clocks on, as if the machine had slept.</summary>
    public void Skip(TimeSpan time)
    {
        clock.Advance(time);
        Frame();
    }

    public void SetLink(bool isUp) => host.IsLinkCut = !isUp;

    public void SetPref(string key, object value) => Do(() => Store(key, value));

    /// <summary>Drops the game as a kill would, and starts it again on the same data.</summary>
    public void Restart()
    {
        var wasCut = host.IsLinkCut;
        host.Kill();
        Bot = new GolfBot(this, seed: Options.Seed);
        host = Launch(new Dictionary<string, object>());
        host.IsLinkCut = wasCut;
        Frame();
    }

    public void Dispose()
    {
        bot?.Dispose();
        host.Dispose();
        if (Options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);
        if (Exceptions.Count > 0)
            throw new DriverException($"The game logged {Exceptions.Count} exceptions, the first:\n{Exceptions[0]}");
    }

    static void Store(string key, object value)
    {
        if (value is int number)
            Prefs.SetInt(key, number);
        else if (value is float fraction)
            Prefs.SetFloat(key, fraction);
        else
            Prefs.SetString(key, (string)value);
        Prefs.Save();
    }

    GameHost Launch(IReadOnlyDictionary<string, object> prefs)
    {
        var options = new GameOptions
        {
            DataFolder = DataFolder,
            Seed = Options.Seed,
            Language = Languages.NameOf(Options.Language),
            NoBackend = Options.NoBackend,
            Server = Options.Server,
            Clock = clock,
            Lockstep = true,
            Headless = !Options.Window,
        };

        return new GameHost(Options.Configure(options), app =>
        {
            using var scope = app.Enter();
            Listen(app);
            foreach (var (key, value) in prefs)
                Store(key, value);
            Options.BeforeStart?.Invoke(app);
        });
    }
}

namespace Quorvel.Engine;

/// <summary>
/// One running game, with all of its state. The static facades (<see cref="Time"/>, <see cref="Prefs"/>, every
/// manager's <c>i</c>) read from the app that has been entered on this thread.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Dictionary<Type, object> services = [];
    readonly List<EngineModule> modules = [];
    readonly FrameContext context = new();
    object?[] slots = new object?[64];

    public App(AppSettings settings)
    {
        Settings = settings;
        Random = new Random(settings.Seed);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public AppSettings Settings { get; }

    public LogBook Log { get; } = new();

    public InputQueue Input { get; } = new();

    /// <summary>The game has asked its host to end it.</summary>
    public bool WantsToQuit { get; private set; }

    internal GameClock Clock { get; } = new();

    internal LifeCycle LifeCycle { get; } = new();

    internal Random Random { get; set; }

    /// <summary>Makes this the current app of the thread until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    public void Quit() => WantsToQuit = true;

    /// <summary>Hands the game something that only its host can make: a backend, a store, a notifier.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? FindService<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>This app's one <typeparamref name="T"/>, made on first use. A module joins the frame loop.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Slot(SlotOf<T>.Index) is T known)
            return known;

        var made = new T();
        Slot(SlotOf<T>.Index) = made;
        if (made is EngineModule module)
            modules.Add(module);
        return made;
    }

    /// <summary>Ends the game in good order: objects are destroyed and the preferences saved.</summary>
    public void Dispose()
    {
        using var scope = Enter();
        Get<SceneDirector>().DestroyAll();
        foreach (var module in modules.ToArray())
            module.Quit();
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    public readonly struct Scope : IDisposable
    {
        readonly App? outerApp;
        readonly SynchronizationContext? outerContext;

        internal Scope(App? app)
        {
            outerApp = current;
            outerContext = SynchronizationContext.Current;
            current = app;
            SynchronizationContext.SetSynchronizationContext(app?.context);
        }

        public void Dispose()
        {
            current = outerApp;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    static class SlotOf<T>
    {
        public static readonly int Index = AppSlots.Reserve();
    }
}

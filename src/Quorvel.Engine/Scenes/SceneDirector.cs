/*
 * Owns two root nodes, one replaced at each scene change and one that stays. Load and
 * LoadInBackground only list a SceneLoad; ActivateWhatIsReady later takes the first that is
 * allowed and has its Build, destroys the old root and fills a new one.
 */
namespace Quorvel.Engine;

/// <summary>Holds the active scene and the loads under way, and changes scene between two frames.</summary>
sealed class SceneDirector
{
    readonly List<SceneLoad> loads = [];

    public Node PersistentRoot { get; } = NewRoot("Persistent");

    public Node Root { get; private set; } = NewRoot("");

    public int ActiveIndex { get; private set; } = -1;

    public void Load(int index)
    {
        var settings = App.Current.Settings;
        var source = settings.Scenes[index];
        loads.Clear();
        // Build is set at once, so this load is ready immediately, and its preparation runs during
        // activation.
        loads.Add(new SceneLoad(index, allowActivation: true) { Build = () => source.Prepare(settings)() });
    }

    public SceneLoad LoadInBackground(int index, bool allowActivation)
    {
        var load = new SceneLoad(index, allowActivation);
        loads.Add(load);
        // The old root owns this task, so it ends when that root is destroyed.
        Root.Run(Prepare(load, App.Current.Settings));
        return load;
    }

    public void ActivateWhatIsReady()
    {
        if (loads.Find(static load => load is { AllowActivation: true, Build: not null }) is not { } ready)
            return;

        // Whatever else the old scene had asked for ends with it.
        Root.Destroy();
        loads.Clear();
        App.Current.LifeCycle.ForgetDestroyed();

        ActiveIndex = ready.Index;
        Root = NewRoot(App.Current.Settings.Scenes[ready.Index].Name);
        // Root and ActiveIndex are already replaced, so components woken by Add see the new scene.
        Guard.Call(() => Root.Add(ready.Build!()));
        ready.Build = null;
        ready.IsDone = true;
    }

    public void DestroyAll()
    {
        Root.Destroy();
        PersistentRoot.Destroy();
    }

    static async Routine Prepare(SceneLoad load, AppSettings settings) =>
        load.Build = await Outside.Compute(() => settings.Scenes[load.Index].Prepare(settings));

    static Node NewRoot(string name)
    {
        var root = new Node(name) { IsSceneRoot = true };
        // Makes the empty root live, without which nothing added to it would wake.
        root.RefreshLife();
        return root;
    }
}

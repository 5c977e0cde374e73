namespace Quorvel.Engine;

/// <summary>The active scene, and the ways to another.</summary>
public static class Scenes
{
    /// <summary>The top of the active scene's tree.</summary>
    public static Node Root => Director.Root;

    /// <summary>The top of the tree that survives scene changes.</summary>
    public static Node PersistentRoot => Director.PersistentRoot;

    public static string ActiveName => Root.Name;

    public static int ActiveIndex => Director.ActiveIndex;

    static SceneDirector Director => App.Current.Get<SceneDirector>();

    static IReadOnlyList<SceneSource> Build => App.Current.Settings.Scenes;

    public static string NameOf(int index) => Build[index].Name;

    public static bool Exists(string name) => Build.Any(scene => scene.Name == name);

    public static int IndexOf(string name) =>
        Build.Index().FirstOrDefault(entry => entry.Item.Name == name) is { Item: not null } found
            ? found.Index
            : throw new ArgumentException($"There is no scene named \"{name}\".");

    /// <summary>Changes scene before the next frame.</summary>
    public static void Load(int index) => Director.Load(index);

    public static void Load(string name) => Load(IndexOf(name));

    public static SceneLoad LoadInBackground(int index, bool allowActivation = true) =>
        Director.LoadInBackground(index, allowActivation);

    public static SceneLoad LoadInBackground(string name, bool allowActivation = true) =>
        LoadInBackground(IndexOf(name), allowActivation);

    /// <summary>Lets a node survive scene changes.</summary>
    public static void Keep(Node node)
    {
        var top = node;
        while (top.Parent != null)
            top = top.Parent;

        if (top != PersistentRoot)
            node.SetParent(PersistentRoot);
    }

    /// <summary>
    /// Every <typeparamref name="T"/> in the scene and among the persistent objects. Not for each frame.
    /// </summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Root.FindAll<T>().Concat(PersistentRoot.FindAll<T>());

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static Node? FindTagged(string tag) => FindAll<Node>().FirstOrDefault(node => node.Tag == tag);
}

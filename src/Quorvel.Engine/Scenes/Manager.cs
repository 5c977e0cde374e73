namespace Quorvel.Engine;

/// <summary>A component of which a scene has one, reached through <see cref="i"/> while it is awake.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    static readonly AppLocal<T?> Published = new();

    /// <summary>The live instance, for callers that cannot work without it.</summary>
    public static T i => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The live instance, if there is one.</summary>
    public static T? Instance => Published.Value;

    public static bool Exists => Instance != null;

    internal override void Publish() => Published.Value = (T)this;

    internal override void Withdraw()
    {
        if (Published.Value == this)
            Published.Value = null;
    }
}

/// <summary>A manager that lasts for the whole run. The first one wins: a later copy's node is destroyed.</summary>
public abstract class PersistentManager<T> : Manager<T> where T : PersistentManager<T>
{
    internal override void Publish()
    {
        if (Exists && Instance != this)
        {
            Node.Destroy();
            return;
        }

        base.Publish();
        Scenes.Keep(Node);
    }
}

namespace Quorvel.Engine;

/// <summary>A scene of the build: its name, and how to make its tree.</summary>
public sealed class SceneSource
{
    public SceneSource(string name, Template build) : this(name, _ => build)
    {
    }

    SceneSource(string name, Func<AppSettings, Template> prepare)
    {
        Name = name;
        Prepare = prepare;
    }

    public string Name { get; }

    internal Func<AppSettings, Template> Prepare { get; }

    /// <summary>
    /// A scene with heavy work to do first. <paramref name="prepare"/> runs in the background, where there is no
    /// current app; <paramref name="build"/> runs in the frame that the scene begins.
    /// </summary>
    public static SceneSource Prepared<T>(string name, Func<AppSettings, T> prepare, Func<T, Node> build) =>
        new(name, settings =>
        {
            var prepared = prepare(settings);
            return () => build(prepared);
        });
}

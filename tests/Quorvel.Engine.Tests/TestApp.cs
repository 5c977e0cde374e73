/*
 * Gives a test a running app with its own data folder, a root to add nodes to and a clock that
 * moves only when frames are asked for.
 */
namespace Quorvel.Engine.Tests;

/// <summary>
/// An app on a temporary folder that is current for as long as it exists. It fails on a logged exception.
/// </summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    readonly App.Scope scope;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-engine-");

    public TestApp(params SceneSource[] scenes)
    {
        App = new App(new AppSettings { DataFolder = folder.FullName, Scenes = scenes, Lockstep = true });
        // The log is tapped before Start, so exceptions during startup are collected too.
        App.Log.Written += line => (line.Level == LogLevel.Exception ? Exceptions : Lines).Add(line.Text);
        App.Start();
        scope = App.Enter();
    }

    public App App { get; }

    public List<string> Lines { get; } = [];

    public List<string> Exceptions { get; } = [];

    public T Add<T>(T node) where T : Node
    {
        Scenes.Root.Add(node);
        return node;
    }

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            App.Frame(FrameSeconds);
    }

    /// <summary>
    /// Rounding keeps a quotient such as 53.9999 from losing a frame: 0.9 s is 54 frames.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        // The app closes before its folder is deleted, as it may still use files there. The check
        // comes last so that a failure leaves nothing behind.
        App.Dispose();
        scope.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(Exceptions);
    }
}

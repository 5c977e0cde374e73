namespace Quorvel.Dev;

/// <summary>The one window that developer commands draw in, opened on first use. It belongs to that thread.</summary>
public sealed class DevWindow
{
    const int DefaultHeight = 960;

    static readonly Lazy<DevWindow> Only = new(() => new DevWindow());

    DevWindow()
    {
        UiArt.WarmUp();
        VirtualDisplay.EnsureOneExists();
        Window = new GameWindow(DefaultHeight);
        Renderer = new FrameRenderer(Window);
        // The game warms its programs up during its splash, before any level can show.
        while (Renderer.WarmUp())
        {
        }
        if (Environment.GetEnvironmentVariable("QUORVEL_WINDOW")?.Split('x') is [var width, var height])
            Window.Resize(int.Parse(width), int.Parse(height));
    }

    /// <summary>540 × 960, unless the environment asks for another size: <c>QUORVEL_WINDOW=1080x1920</c>.</summary>
    public static DevWindow Shared => Only.Value;

    public GameWindow Window { get; }

    public FrameRenderer Renderer { get; }

    public void Show(App app) => Renderer.Show(app);

    public void SavePicture(App app, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Renderer.Draw(app);
        Renderer.Save(file);
        Window.Present();
    }
}

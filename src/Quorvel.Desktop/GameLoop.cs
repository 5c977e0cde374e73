using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
public static class GameLoop
{
    /// <summary>Begins the log line that is written when a scene's first frame has been shown.</summary>
    public const string SceneAnnouncement = "On the screen: ";

    /// <summary>Begins the log line, after a scene's, that tells how long its first frame took to make and draw.</summary>
    public const string FirstFrameAnnouncement = "First frame in ms: ";

    /// <summary>Begins the log line that tells, at the end, how many frames a second the last scene had.</summary>
    public const string PaceAnnouncement = "Frames a second: ";

    const int IconSize = 128;

    public static void Run(GameOptions options, bool verbose)
    {
        // The game is put together while the graphics driver loads: each takes a good part of a second.
        var starting = Task.Run(() => new GameHost(options, app => app.Log.Written += line => Print(line, verbose)));
        using var window = new GameWindow();
        using var interrupt = WindowEvents.CloseOn(PosixSignal.SIGINT);
        using var terminate = WindowEvents.CloseOn(PosixSignal.SIGTERM);
        using var renderer = new FrameRenderer(window);
        using var host = starting.GetAwaiter().GetResult();
        var app = host.App;
        // On other displays, waiting for a refresh would fight with the pacer's own beat.
        bool fitsThePace = Math.Abs(Math.IEEERemainder(window.RefreshRate, FramePacer.FramesPerSecond)) < 1;
        if (fitsThePace && !window.Gl.IsSoftware())
            window.WaitForDisplay();

        Node? shownScene = null;
        var inScene = new Stopwatch();
        int framesInScene = 0;
        ShowFrame(1f / FramePacer.FramesPerSecond);
        window.SetIcon(WindowIcon.Pixels(IconSize), IconSize);
        using var sound = new SoundOutput(app.Get<AudioMixer>());

        // The programs that levels draw with are compiled one a frame from the splash on, long before a level shows.
        bool warming = true;
        var events = new WindowEvents(window, app);
        var pacer = new FramePacer();
        while (!events.WasClosed && !app.WantsToQuit)
        {
            sound.SetPlaying(!events.IsMinimised);
            float seconds = pacer.WaitForNextFrame();
            events.Pump();
            if (events.IsMinimised)
                continue;
            ShowFrame(seconds);
            warming = warming && renderer.WarmUp();
        }
        using (app.Enter())
            Log.Info($"{PaceAnnouncement}{framesInScene / inScene.Elapsed.TotalSeconds:0.0}");

        void ShowFrame(float seconds)
        {
            long start = Stopwatch.GetTimestamp();
            app.Frame(seconds);
            renderer.Show(app);
            framesInScene++;
            using var scope = app.Enter();
            if (Scenes.Root == shownScene)
                return;
            Log.Info(SceneAnnouncement + Scenes.ActiveName);
            Log.Info($"{FirstFrameAnnouncement}{Stopwatch.GetElapsedTime(start).TotalMilliseconds:0}");
            shownScene = Scenes.Root;
            framesInScene = 0;
            inScene.Restart();
        }
    }

    static void Print(LogLine line, bool verbose)
    {
        if (verbose || line.Level >= LogLevel.Error)
            Console.Error.WriteLine(line.Text);
    }
}

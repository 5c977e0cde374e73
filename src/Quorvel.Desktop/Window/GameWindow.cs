using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>The portrait window and its OpenGL context. Use it only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvel Tour";

    const string NoDisplay = "Quorvel Tour needs a display, and found none.";

    const int SmallestHeight = 320;

    /// <summary>Leaves room for the title bar, which the display's usable area does not.</summary>
    const float ShareOfDisplayHeight = 0.94f;

    readonly SDL_GLContextState* context;

    /// <param name="height">In the desktop's units; by default, as tall as fits the display.</param>
    public GameWindow(int? height = null)
    {
        ProcessMemory.KeepWhatIsFreed();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        int tall = height ?? HeightThatFits();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, WidthFor(tall), tall, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new LaunchException($"Quorvel Tour needs OpenGL 3.3, which this display lacks: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Viewport Viewport => Viewport.Inside(PixelSize.Width, PixelSize.Height);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>How often the display refreshes each second; 0 where it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A point as the desktop reports it, from the window's top left, in canvas units.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return Viewport.ToCanvas(new Vector2(x * density, PixelSize.Height - y * density));
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
        Present();
    }

    /// <summary>Has <see cref="Present"/> wait for the display, so that the picture never tears.</summary>
    public void WaitForDisplay() => SDL_GL_SetSwapInterval(1);

    public void SetIcon(byte[] rgba, int size)
    {
        fixed (byte* pixels = rgba)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(size, size, format, (nint)pixels, size * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "quorvel.tour");
        // The click that brings the window to the front counts as a tap too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        string? drivers = DriverChoice.Video(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());
        bool chosenOutside = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER"));
        if (drivers == "" && !chosenOutside)
            throw new LaunchException(NoDisplay);
        if (drivers != null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException(NoDisplay);
    }

    static int HeightThatFits()
    {
        SDL_Rect usable;
        bool known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        int height = known ? (int)(usable.h * ShareOfDisplayHeight) : 960;
        return Math.Max(SmallestHeight, height / 16 * 16);
    }

    static int WidthFor(int height) => height * 9 / 16;
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Hands what happens to the window on to the game. The left mouse button is the finger.</summary>
sealed unsafe class WindowEvents
{
    readonly GameWindow window;
    readonly App app;
    bool isTyping;

    public WindowEvents(GameWindow window, App app)
    {
        (this.window, this.app) = (window, app);
        app.Provide<IClipboard>(new SystemClipboard());
    }

    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Takes all that has happened. While the window is minimised, sleeps until something does.</summary>
    public void Pump()
    {
        FollowTextFocus();
        SDL_Event next;
        if (IsMinimised && SDL_WaitEvent(&next))
            Handle(next);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Has a signal from the terminal or the system close the window, so that the game ends in good order.
    /// </summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>The command key of some systems does what Control does on others.</summary>
    static Modifiers HeldOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : Modifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? Modifiers.Control : Modifiers.None);

    /// <summary>A letter key is a key only as a shortcut; otherwise it comes as typed text.</summary>
    static bool IsWanted(Key key, Modifiers held, bool isRepeat) =>
        (key is not (Key.A or Key.C or Key.V or Key.X) || held.HasFlag(Modifiers.Control))
        && (!isRepeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right);

    /// <summary>
    /// Text input brings up input methods and on-screen keyboards, so it is on only inside a text field.
    /// </summary>
    void FollowTextFocus()
    {
        bool wanted = app.Get<Ui>().Focused != null;
        if (wanted == isTyping)
            return;
        isTyping = wanted;
        _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.Move(window.ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                app.Input.Press(window.ToCanvas(next.button.x, next.button.y), HeldOf(SDL_GetModState()));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                app.Input.Release(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Input.Wheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                if (IsWanted(key, HeldOf(next.key.mod), next.key.repeat))
                    app.Input.PressKey(key, HeldOf(next.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
        }
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == IsMinimised)
            return;
        IsMinimised = minimised;
        app.SetPaused(minimised);
    }
}

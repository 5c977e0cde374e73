namespace Quorvel.Desktop;

/// <summary>
/// The video and sound drivers that SDL may try, in order. SDL tries every driver it was built with, and the library
/// behind one that cannot work here writes to the terminal: Wayland's client where it has no runtime folder, ALSA
/// where there is no sound card. Offering only the drivers that can work keeps the player's terminal to the game's
/// own lines. SDL_VIDEO_DRIVER and SDL_AUDIO_DRIVER in the environment still choose for themselves.
/// </summary>
public static class DriverChoice
{
    /// <summary>Where the kernel lists its sound cards, one line for each, or a line that says it has none.</summary>
    public const string SoundCardList = "/proc/asound/cards";

    /// <summary>
    /// The video drivers worth trying on Linux, X11 first where there is an X display: empty where there is no
    /// display at all. Null elsewhere, where SDL's own order serves.
    /// </summary>
    public static string? Video(Func<string, string?> environment, bool onLinux)
    {
        if (!onLinux)
            return null;
        var drivers = new List<string>();
        if (IsSet(environment("DISPLAY")))
            drivers.Add("x11");
        if (IsSet(environment("WAYLAND_DISPLAY")) || IsSet(environment("XDG_RUNTIME_DIR")))
            drivers.Add("wayland");
        return string.Join(',', drivers);
    }

    /// <summary>
    /// The sound drivers worth trying on Linux: the sound servers, then ALSA where the kernel has a card. Null
    /// elsewhere. Without any of them the game falls back to a driver that plays to nowhere.
    /// </summary>
    public static string? Sound(string? soundCards, bool onLinux)
    {
        if (!onLinux)
            return null;
        bool hasCard = soundCards != null && soundCards.Split('\n').Any(line => line.Trim() is [>= '0' and <= '9', ..]);
        return hasCard ? "pipewire,pulseaudio,alsa" : "pipewire,pulseaudio";
    }

    /// <summary>The kernel's list of sound cards; null where it keeps none.</summary>
    public static string? ReadSoundCards()
    {
        try
        {
            return File.ReadAllText(SoundCardList);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    static bool IsSet(string? value) => !string.IsNullOrEmpty(value);
}

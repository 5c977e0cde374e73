using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>The clipboard that the window shares with the other programs of the desktop.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}

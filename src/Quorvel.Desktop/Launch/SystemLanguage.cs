using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvel.Desktop;

static class SystemLanguage
{
    const string Fallback = "English";

    /// <summary>The English name of the first language on the player's list that the game knows of.</summary>
    public static unsafe string Name()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var codes = new List<string?>();
        for (int index = 0; index < count; index++)
            codes.Add(Marshal.PtrToStringUTF8((nint)locales[index]->language));
        SDL_free(locales);
        return codes
            .SelectMany(code => LocalizationManager.systemLanguages.Where(known => known.Value == code))
            .Select(known => known.Key)
            .FirstOrDefault(Fallback);
    }
}

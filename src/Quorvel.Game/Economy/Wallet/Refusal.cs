namespace Quorvel.Game;

public static class Refusal
{
    /// <summary>
    /// Says why a tap did nothing: a toast with the text of <paramref name="textId"/>, and a dull sound.
    /// </summary>
    public static void Tell(string textId)
    {
        ScreenLogManager.Instance?.ShowLogMessage(textId.Translated(), 0);
        AudioManager.Sfx("cannot_open");
    }
}

namespace Quorvel.Game;

public static class Refusal
{
    /// <summary>
    /// Says why a tap did nothing: a toast with the text of <paramref name="textId"/>, and a dull sound.
    /// </summary>
    public static void Tell(string textId) => Say(textId.Translated());

    public static void Say(string text)
    {
        ScreenLogManager.Instance?.ShowLogMessage(text, 0);
        AudioManager.Sfx("cannot_open");
    }
}

namespace Quorvel.Game;

public static class Texts
{
    /// <summary>The text of an id of <see cref="LString"/>, in the player's language.</summary>
    public static string Translated(this string id) => LocalizationManager.i.GetText(id);
}

namespace Quorvel.Content;

public static class Labels
{
    /// <summary>A label with the text of an id of <see cref="LString"/>, in the player's language.</summary>
    public static Label Of(string textId, TextStyle style) => new Label(style, textId.Translated()).Named(textId);

    /// <summary>The same for a text in which the table writes line breaks as a backslash and an n.</summary>
    public static Label Paragraphs(string textId, TextStyle style) =>
        new Label(style, textId.Translated().Replace("\\n", "\n")).Named(textId);

    /// <summary>The same in capitals.</summary>
    public static Label Upper(string textId, TextStyle style) =>
        new Label(style, textId.Translated().ToUpperInvariant()).Named(textId);
}

using System.Xml.Linq;

namespace Quorvel.Game;

/// <summary>A row of the text table: an id, and its text under each language's code.</summary>
public sealed record XMLLocalizedStringNode(string id, IReadOnlyDictionary<string, string> Texts)
{
    public string? In(string languageCode) => Texts.GetValueOrDefault(languageCode);
}

/// <summary>The text table as its file holds it.</summary>
public sealed record XMLLocalizedStringContainer(IReadOnlyList<XMLLocalizedStringNode> xmlLocalizedStringNodes)
{
    public static XMLLocalizedStringContainer Parse(string xml) => new(
    [
        .. XDocument.Parse(xml).Elements("stringresources").Elements("strings").Elements("string").Select(row =>
            new XMLLocalizedStringNode(
                (string)row.Attribute("id")!,
                row.Elements().ToDictionary(text => text.Name.LocalName, text => text.Value))),
    ]);
}

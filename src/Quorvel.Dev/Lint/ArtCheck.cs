/*
 * Checks the art from three sides: sprites held in static fields against the files on disk, the
 * SVG files by drawing them small, and the letters of the text files against the typeface. Each
 * query yields finished sentences, and Problems joins them in that order.
 */
using System.Reflection;
using System.Xml;

namespace Quorvel.Dev;

/// <summary>Finds sprites without a file, files that draw nothing, and letters that the typeface lacks.</summary>
sealed class ArtCheck : ILintCheck
{
    const int ProbeSide = 32;

    /// <summary>
    /// MissingFiles reads the fields by reflection and passes over types with open type parameters,
    /// as their static fields have no value to read.
    /// </summary>
    public IEnumerable<string> Problems() => [.. MissingFiles(), .. BadFiles(), .. MissingLetters()];

    /// <summary>Of the sprites that the content keeps in static fields. The rest are found by showing them.</summary>
    static IEnumerable<string> MissingFiles() =>
        from type in typeof(Icons).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(Sprite) || member.FieldType.IsAssignableTo(typeof(IEnumerable<Sprite>))
        from sprite in member.GetValue(null) as IEnumerable<Sprite> ?? [(Sprite)member.GetValue(null)!]
        where sprite?.FilePath != null && !File.Exists(sprite.FilePath)
        select $"The sprite {sprite.Name} of {type.Name} has no file.";

    /// <summary>
    /// The sprite's name is the path below the art folder without its extension: "a/b.svg" becomes
    /// "a/b".
    /// </summary>
    static IEnumerable<string> BadFiles() =>
        from file in Directory.EnumerateFiles(Sprite.ArtFolder, "*.svg", SearchOption.AllDirectories).Order()
        let sprite = new Sprite(Path.ChangeExtension(Path.GetRelativePath(Sprite.ArtFolder, file), null))
        let fault = FaultOf(sprite)
        where fault != null
        select $"The sprite {sprite.Name} {fault}";

    static string? FaultOf(Sprite sprite)
    {
        try
        {
            using var bitmap = UiArt.Rasterise(sprite.FilePath!, ProbeSide, ProbeSide);
            // One pixel that is not fully transparent is enough to pass, but the sprite also needs
            // a width above zero.
            return sprite.Size.X > 0 && bitmap.Pixels.Any(pixel => pixel.Alpha > 0) ? null : "draws nothing.";
        }
        catch (Exception problem) when (problem is XmlException or InvalidDataException or FormatException)
        {
            return $"cannot be read: {problem.Message}";
        }
    }

    static IEnumerable<string> MissingLetters()
    {
        string resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        // Runes keep a surrogate pair together as one letter. Values below the space, such as line
        // breaks, need no glyph and are skipped. A letter missing from both files is reported once
        // for each.
        return from name in new[] { $"{LocalizationManager.TableAsset}.xml", "Names.txt" }
               from letter in File.ReadAllText(Path.Combine(resources, name)).EnumerateRunes().Distinct()
               where letter.Value >= ' ' && !InterFont.Shared.Has(letter.Value)
               select $"The typeface lacks U+{letter.Value:X4}, which {name} uses.";
    }
}

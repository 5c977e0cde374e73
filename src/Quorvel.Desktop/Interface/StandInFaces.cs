using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>
/// The system's typefaces, tried in turn for a letter that Inter lacks. The font manager is asked first; where it
/// knows nothing of the system's typefaces, their folders are read. Bold faces come before others.
/// </summary>
sealed class StandInFaces
{
    static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    /// <summary>Words in the names of typefaces that are tried last, since they look least like the game's own.</summary>
    static readonly string[] UnlikeInter = ["Italic", "Oblique", "Mono", "Condensed", "Serif", "Light"];

    readonly Lazy<List<InterFont.Face>> installed = new(Installed);
    readonly ConcurrentDictionary<int, InterFont.Face?> chosen = [];

    /// <summary>Whether a character joins or varies letters rather than being drawn itself.</summary>
    public static bool IsUnseen(int codePoint) =>
        codePoint is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)
        || Rune.GetUnicodeCategory(new Rune(codePoint)) == UnicodeCategory.Format;

    public InterFont.Face? For(int codePoint) => chosen.GetOrAdd(codePoint, Find, this);

    static InterFont.Face? Find(int codePoint, StandInFaces it)
    {
        using var style = new SKFontStyle(SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter(null, style, null, codePoint) is { } matched)
        {
            var face = new InterFont.Face(matched);
            if (face.Has(codePoint))
                return face;
        }

        return it.installed.Value.Find(face => face.Has(codePoint));
    }

    static List<InterFont.Face> Installed()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Join(home, ".local/share/fonts"),
            Path.Join(home, ".fonts"), "/System/Library/Fonts", "/Library/Fonts", Path.Join(home, "Library/Fonts"),
        ];
        var files = folders.Where(folder => folder != "" && Directory.Exists(folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
            .Distinct()
            .OrderBy(file => Path.GetFileName(file).Contains("Bold", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .ThenBy(file => IsUnlikeInter(file) ? 1 : 0)
            .ThenBy(file => file, StringComparer.Ordinal);
        return [.. files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>().Select(face => new InterFont.Face(face))];
    }

    static bool IsUnlikeInter(string file) =>
        UnlikeInter.Any(word => file.Contains(word, StringComparison.OrdinalIgnoreCase));
}

/*
 * Holds the text table in memory as one dictionary per language code, from id to text, and answers
 * lookups in the one current language. init must run first: it loads the table and settles the
 * language, and until then lookups find nothing. GetText and HasText both go through Find, which
 * turns each kind of miss into an empty string, but only GetText records the id as missing.
 */
namespace Quorvel.Game;

/// <summary>Looks up the texts that the player reads, in the player's language.</summary>
public sealed class LocalizationManager
{
    public const string TableAsset = "localized_texts/LStrings";

    const string Fallback = "en";
    const string NotForced = "none";

    public static readonly IReadOnlyList<string> languages = ["en", "de", "fr", "es", "pt", "it", "ru"];

    public static readonly IReadOnlyDictionary<string, string> systemLanguages = new Dictionary<string, string>
    {
        ["English"] = "en",
        ["German"] = "de",
        ["French"] = "fr",
        ["Spanish"] = "es",
        ["Portuguese"] = "pt",
        ["Italian"] = "it",
        ["Russian"] = "ru",
        ["Slovak"] = "en",
    };

    Dictionary<string, Dictionary<string, string>> localizedContent = [];
    string _currentLanguage = Fallback;

    public static LocalizationManager i => App.Current.Get<LocalizationManager>();

    /// <summary>The ids that were asked for in vain.</summary>
    public HashSet<string> MissingIds { get; } = [];

    public static string GetApplicationSystemLanguage() => Device.Language;

    public void init(string language)
    {
        initStrings();
        var forced = Prefs.GetString("lang", NotForced);
        // A stored "lang" other than "none" wins over the device's language. Otherwise the name is
        // mapped: "German" gives "de", while an unlisted name such as "Polish" gives "en".
        _currentLanguage = forced == NotForced ? systemLanguages.GetValueOrDefault(language, Fallback) : forced;
    }

    public void initStrings()
    {
        var rows = XMLLocalizedStringContainer.Parse(Resources.Text(TableAsset)!).xmlLocalizedStringNodes;
        // Each language gets an entry for each row, "" where the row has no text, so an
        // untranslated id counts as missing and does not fall back to English. Two rows with the
        // same id make ToDictionary throw.
        localizedContent = languages.ToDictionary(
            code => code,
            code => rows.ToDictionary(row => row.id, row => row.In(code) ?? ""));
    }

    public bool HasText(string id) => Find(id).Length > 0;

    /// <summary>Empty for an id or a language that the table lacks.</summary>
    public string GetText(string id)
    {
        var text = Find(id);
        if (text.Length == 0)
            MissingIds.Add(id);
        return text;
    }

    string Find(string id) => localizedContent.GetValueOrDefault(_currentLanguage)?.GetValueOrDefault(id) ?? "";
}

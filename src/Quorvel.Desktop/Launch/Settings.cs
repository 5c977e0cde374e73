/*
 * Finds the marked properties by reflection once and uses that table for names, environment
 * variables, help and conversion from text. The With methods take options and return the result,
 * so a caller chains its sources from weakest to strongest. Values end up in Setting.Apply, which
 * parses the text and sets the property on a copy. WithFile resolves whatever data folder the
 * options hold against the file's own folder, so its place in the chain matters when an earlier
 * source gave a relative one.
 */
using System.Reflection;
using System.Text.Json;

namespace Quorvel.Desktop;

/// <summary>
/// The settings: every property of <see cref="GameOptions"/> and its developer switches that is marked as one. Each
/// source is laid over the options in turn, so the last one wins.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly Setting[] All =
    [
        .. new[] { typeof(GameOptions), typeof(DeveloperSwitches) }
            .SelectMany(type => type.GetProperties())
            .Where(property => property.IsDefined(typeof(SettingAttribute)))
            .Select(property => new Setting(property)),
    ];

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "QuorvelTour");

    /// <summary>A line for each setting.</summary>
    public static IEnumerable<string> Help =>
        All.Select(setting => $"{setting.Name}, {setting.Variable}: {setting.Help}");

    /// <summary>A missing file changes nothing. A relative data folder is taken from the file's own folder.</summary>
    public static GameOptions WithFile(this GameOptions options, string path)
    {
        if (!File.Exists(path))
            return options;

        try
        {
            var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            options = document.RootElement.EnumerateObject()
                .Aggregate(options, (before, member) => before.With(member.Name, TextOf(member.Value)));
            // An absolute folder passes through unchanged, so a default set earlier survives a
            // file that names none.
            return options with { DataFolder = Path.Combine(Path.GetDirectoryName(path)!, options.DataFolder) };
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException
            or UnauthorizedAccessException or LaunchException)
        {
            throw new LaunchException($"Cannot use the settings file {path}: {problem.Message}");
        }
    }

    /// <summary>
    /// Empty variables are skipped here, whereas empty text from a file or an assignment reaches
    /// Apply and is refused.
    /// </summary>
    public static GameOptions WithEnvironment(this GameOptions options, Func<string, string?> variable) =>
        All.Aggregate(options, (before, setting) =>
            variable(setting.Variable) is { Length: > 0 } text ? setting.Apply(before, text) : before);

    /// <summary>Each is "name=value"; a name alone switches it on.</summary>
    public static GameOptions WithAssignments(this GameOptions options, IEnumerable<string> assignments) => assignments
        .Select(assignment => assignment.Split('=', 2))
        .Aggregate(options, (before, sides) => before.With(sides[0], sides.ElementAtOrDefault(1) ?? "true"));

    /// <summary>Null leaves the setting as it is.</summary>
    public static GameOptions With(this GameOptions options, string name, string? text)
    {
        // Looked up even when the text is null, so an unknown name fails either way. Letter case
        // counts.
        var setting = Array.Find(All, setting => setting.Name == name)
            ?? throw new LaunchException($"There is no setting '{name}'.");
        return text == null ? options : setting.Apply(options, text);
    }

    /// <summary>
    /// Strings lose their quotes, true becomes "True", and the array [1, 2] becomes "1,2".
    /// </summary>
    static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.Array => string.Join(',', value.EnumerateArray()),
        _ => value.ToString(),
    };

    sealed record Setting(PropertyInfo Property)
    {
        /// <summary>
        /// NoBackend becomes noBackend and, through Variable, QUORVEL_NO_BACKEND; DataFolder
        /// becomes data and QUORVEL_DATA.
        /// </summary>
        public string Name { get; } = Property.Name == nameof(GameOptions.DataFolder)
            ? "data"
            : JsonNamingPolicy.CamelCase.ConvertName(Property.Name);

        public string Variable => "QUORVEL_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(Name);

        public string Help => Property.GetCustomAttribute<SettingAttribute>()!.Help;

        public GameOptions Apply(GameOptions options, string text)
        {
            var type = Property.PropertyType;
            // Null from TypedText.As leads to the same refusal as empty text.
            var value = (text == "" ? null : TypedText.As(type, text))
                ?? throw new LaunchException($"The setting {Name} takes {TypedText.Describe(type)}, not '{text}'.");
            // SetValue writes into the object it is given, and a record's with copies only one
            // level deep. Without a copy of Developer too, a changed switch would also show up in
            // the options passed in.
            var changed = options with { Developer = options.Developer with { } };
            // The declaring type tells which of the two copies holds the property.
            Property.SetValue(Property.DeclaringType == typeof(GameOptions) ? changed : changed.Developer, value);
            return changed;
        }
    }
}

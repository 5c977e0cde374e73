/*
 * Reads launch choices from one source, lays sources over one another and turns the result into
 * GameOptions. FromEnvironment and FromFile give a record in which null means that the source is
 * silent, and Over fills those gaps from a fallback. ToGameOptions comes last: it puts defaults
 * where null remains and only then checks the server's address, so a bad address that another
 * source overrules goes unreported. Input that cannot be used ends in a LaunchException.
 */
using System.Text.Json;

namespace Quorvel.Desktop;

/// <summary>What one source asks for: the command line, the environment or the settings file.</summary>
public sealed record LaunchOptions(
    string? Data = null, bool? NoBackend = null, string? Server = null, string? ItemsKey = null)
{
    public const string SettingsFileName = "settings.json";

    /// <summary>Null for the embedded backend.</summary>
    Uri? ServerAddress => Server switch
    {
        null => null,
        _ when Uri.TryCreate(Server, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" =>
            address,
        _ => throw new LaunchException($"The server's address must start with https:// or http://, not '{Server}'."),
    };

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; the lookup would
    /// otherwise return an empty string and leave a relative path.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "QuorvelTour");

    public static LaunchOptions FromEnvironment(Func<string, string?> variable)
    {
        return new LaunchOptions(
            Text("QUORVEL_DATA"), Switch("QUORVEL_NO_BACKEND"), Text("QUORVEL_SERVER"), Text("QUORVEL_ITEMS_KEY"));

        // An empty variable counts as unset, so it cannot hide a value from a fallback.
        string? Text(string name) => variable(name) is { Length: > 0 } value ? value : null;

        bool? Switch(string name) => Text(name)?.ToLowerInvariant() switch
        {
            null => null,
            "1" or "true" => true,
            "0" or "false" => false,
            var other => throw new LaunchException($"{name} must be 1 or 0, not '{other}'."),
        };
    }

    /// <summary>A missing file asks for nothing. A relative data folder is taken from the file's own folder.</summary>
    public static LaunchOptions FromFile(string path)
    {
        if (!File.Exists(path))
            return new LaunchOptions();
        try
        {
            // Comments are allowed, but a trailing comma still fails.
            var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            var options = new LaunchOptions();
            // Later members overwrite earlier ones, so a repeated name takes its last value.
            foreach (var member in document.RootElement.EnumerateObject())
                options = options.With(member, Path.GetDirectoryName(path)!);
            return options;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException
            or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the settings file {path}: {e.Message}");
        }
    }

    /// <summary>These options, with <paramref name="fallback"/> answering where they are silent.</summary>
    public LaunchOptions Over(LaunchOptions fallback) =>
        new(Data ?? fallback.Data, NoBackend ?? fallback.NoBackend, Server ?? fallback.Server, ItemsKey ?? fallback.ItemsKey);

    /// <summary>
    /// A data folder that is still relative is resolved against the working directory here.
    /// </summary>
    public GameOptions ToGameOptions() => new()
    {
        DataFolder = Data is "" ? throw new LaunchException("The data folder has no name.")
            : Path.GetFullPath(Data ?? DefaultDataFolder),
        NoBackend = NoBackend ?? false,
        Server = ServerAddress,
        ItemsKey = ItemsKey ?? Game.ItemsKey.Default,
    };

    /// <summary>
    /// A JSON null makes a text setting silent, but noBackend must be true or false, as GetBoolean
    /// throws on null. An absolute data path is kept, since Path.Combine then drops the folder
    /// before it. FromFile catches what is thrown here and adds the file's path.
    /// </summary>
    LaunchOptions With(JsonProperty member, string folder) => member.Name switch
    {
        "data" => this with { Data = member.Value.GetString() is { } data ? Path.Combine(folder, data) : null },
        "noBackend" => this with { NoBackend = member.Value.GetBoolean() },
        "server" => this with { Server = member.Value.GetString() },
        "itemsKey" => this with { ItemsKey = member.Value.GetString() },
        _ => throw new JsonException($"there is no setting '{member.Name}'."),
    };
}

using System.Text.Json;

namespace Quorvel.Game;

/// <summary>The text form of the play catalogues: members by name, enumerations as numbers, indented by four.</summary>
public static class CatalogueJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T catalogue) => JsonSerializer.Serialize(catalogue, Options) + "\n";

    /// <summary>The catalogue, or null when the text is missing or damaged.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

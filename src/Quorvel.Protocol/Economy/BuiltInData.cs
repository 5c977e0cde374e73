/*
 * Loads data files embedded in this assembly, either as raw text or as JSON through generated type
 * information. Read passes Text's result to the serializer, which rejects unknown properties and
 * missing constructor parameters with a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Protocol;

/// <summary>Reads the economy's data files. The readers are generated, since the first frame waits for them.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(EconomyTables))]
[JsonSerializable(typeof(CatalogueItem[]))]
sealed partial class BuiltInData : JsonSerializerContext
{
    public static T Read<T>(string file, JsonTypeInfo<T> type) => JsonSerializer.Deserialize(Text(file), type)!;

    public static string Text(string file)
    {
        // GetManifestResourceStream returns null for an unknown name, so a misnamed or unembedded
        // file fails here.
        using var reader = new StreamReader(typeof(BuiltInData).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}

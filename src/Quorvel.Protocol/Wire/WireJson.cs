using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Protocol;

/// <summary>The JSON that game and backend speak: members named as they are declared, enumerations by name.</summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static byte[] WriteBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static JsonElement ToElement<T>(T value) => JsonSerializer.SerializeToElement(value, Options);

    /// <exception cref="JsonException">It is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => Present(JsonSerializer.Deserialize<T>(json, Options));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(ReadOnlySpan<byte> json) => Present(JsonSerializer.Deserialize<T>(json, Options));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(JsonElement json) => Present(json.Deserialize<T>(Options));

    static T Present<T>(T? value) => value ?? throw new JsonException("A value was expected, not null.");
}

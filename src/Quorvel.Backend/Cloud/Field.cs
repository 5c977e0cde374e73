using System.Text.Json;

namespace Quorvel.Backend;

enum FieldType
{
    Text,
    Integer,
    Number,
    Flag,
    Timestamp,
    Texts,
}

/// <summary>A field of a collection's documents, which is a column of its table.</summary>
sealed record Field(string Name, FieldType Type)
{
    const int MaxTextLength = 500;

    public string Column { get; } = $"\"{Name}\"";

    /// <summary>The value as it is stored. One of the wrong type refuses the request.</summary>
    public object? ToStored(JsonElement value) => value.ValueKind == JsonValueKind.Null ? null : Type switch
    {
        FieldType.Text => CheckedText(Read<string>(value)),
        FieldType.Integer => (long)Read<int>(value),
        FieldType.Number => Finite(Read<double>(value)),
        FieldType.Flag => Read<bool>(value) ? 1L : 0L,
        FieldType.Timestamp => Read<long>(value),
        _ => WireJson.Write(Read<string[]>(value).Select(CheckedText)),
    };

    /// <summary>The bound of a range may have a fraction even where the field has none.</summary>
    public object? ToBound(JsonElement value) =>
        Type == FieldType.Integer ? Finite(Read<double>(value)) : ToStored(value);

    public JsonElement FromStored(object stored) => WireJson.ToElement(Type switch
    {
        FieldType.Flag => (long)stored != 0,
        FieldType.Texts => WireJson.Read<string[]>((string)stored),
        _ => stored,
    });

    string CheckedText(string? text) => Require.Text(text, 0, MaxTextLength, $"The field {Name}");

    double Finite(double number)
    {
        Require.That(double.IsFinite(number), $"The field {Name} must be finite.");
        return number;
    }

    T Read<T>(JsonElement value)
    {
        try
        {
            return WireJson.Read<T>(value);
        }
        catch (JsonException)
        {
            throw new BackendException(ErrorCode.InvalidParams, $"The field {Name} must be of the type {Type}.");
        }
    }
}

using System.Text.Json;

namespace Quorvel.Protocol;

/// <summary>
/// A record of the cloud store. Timestamps are <see cref="PackedTime"/>, and only the server sets them.
/// </summary>
/// <remarks>The readers throw <see cref="FormatException"/> for a field that is missing or of another type.</remarks>
public sealed record Document(string Id, Dictionary<string, JsonElement> Fields)
{
    public static Document Of(string id, params (string Name, object? Value)[] fields) =>
        new(id, fields.ToDictionary(field => field.Name, field => WireJson.ToElement(field.Value)));

    public string Text(string field) => Read<string>(field);

    public int Int(string field) => Read<int>(field);

    public long Long(string field) => Read<long>(field);

    public float Float(string field) => Read<float>(field);

    public bool Bool(string field) => Read<bool>(field);

    public List<string> Texts(string field) => Read<List<string>>(field);

    T Read<T>(string field)
    {
        if (!Fields.TryGetValue(field, out var value))
            throw new FormatException($"The document {Id} has no field {field}.");
        try
        {
            return WireJson.Read<T>(value);
        }
        catch (JsonException)
        {
            throw new FormatException($"The field {field} of the document {Id} is of the wrong type.");
        }
    }
}

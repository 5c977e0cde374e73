/*
 * Translates between one dictionary of mixed values and a JSON file that groups them by type. Read
 * gives an empty dictionary when the file is missing or its JSON is unusable, and in the second
 * case also renames the file. Write splits the values again and replaces the file through
 * SafeFile.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>The preferences on disk: JSON with one object for each type of value.</summary>
static partial class PrefsFile
{
    public static Dictionary<string, object> Read(string path)
    {
        var values = new Dictionary<string, object>();
        if (!File.Exists(path))
            return values;

        try
        {
            // A file holding just the word null deserialises to null, and is thrown into the same
            // path as broken JSON.
            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Stored)
                ?? throw new JsonException("The file holds no object.");
            // A key found in several groups takes its last value: strings win over floats, and
            // floats over integers.
            CopyInto(values, stored.Integers);
            CopyInto(values, stored.Floats);
            CopyInto(values, stored.Strings);
        }
        catch (JsonException)
        {
            Log.Warning($"The preferences were damaged, and are set aside as {SafeFile.SetAside(path)}.");
        }

        return values;
    }

    public static void Write(string path, Dictionary<string, object> values)
    {
        var stored = new Stored(Those<int>(values), Those<float>(values), Those<string>(values));
        SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(stored, Json.Default.Stored));
    }

    static void CopyInto<T>(Dictionary<string, object> values, Dictionary<string, T> group)
    {
        foreach (var (key, value) in group)
        {
            // NaN, infinities and null strings can get through the parser, so they are dropped one
            // by one here and the other entries survive.
            if (value is float number ? float.IsFinite(number) : value != null)
                values[key] = value;
        }
    }

    /// <summary>
    /// Ordinal sorting keeps the file's order independent of the order in which keys were set.
    /// </summary>
    static Dictionary<string, T> Those<T>(Dictionary<string, object> values) => values
        .Where(entry => entry.Value is T)
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    /// <summary>
    /// A missing or null group makes deserialising throw, so such a file counts as damaged.
    /// </summary>
    sealed record Stored(
        Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    [JsonSerializable(typeof(Stored))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Json : JsonSerializerContext;
}

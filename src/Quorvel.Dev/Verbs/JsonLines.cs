using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvel.Dev;

/// <summary>Results go to standard output, one JSON object a line; everything else goes to standard error.</summary>
static class JsonLines
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Options));
}

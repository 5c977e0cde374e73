/*
 * Turns text into a value of a type known only at run time. As picks the parser by type and leaves
 * floats, switches and addresses to the helpers, which return null for text that does not fit. A
 * type without a case makes As throw instead, so null stays reserved for bad text.
 */
using System.Globalization;

namespace Quorvel.Game;

/// <summary>
/// Reads what a person has typed as a value, the same way in every locale. Null means that it is not one.
/// </summary>
public static class TypedText
{
    /// <summary>
    /// Text that parses but is not finite, such as "NaN" or "1e39", also gives null.
    /// </summary>
    public static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// Enum.TryParse takes numbers as well as names: for a Tour, "7" gives AZTEK, while "42" parses
    /// too and only IsDefined turns it into null.
    /// </summary>
    public static object? As(Type type, string text) => type switch
    {
        _ when type == typeof(string) => text,
        _ when type == typeof(float) => Number(text),
        _ when type == typeof(int) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        _ when type == typeof(bool) => Switch(text),
        _ when type == typeof(string[]) =>
            text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        _ when type == typeof(Uri) => WebAddress(text),
        { IsEnum: true } => Enum.TryParse(type, text, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
            ? member : null,
        _ => throw new ArgumentException($"A {type.Name} cannot be typed.", nameof(type)),
    };

    /// <summary>What <see cref="As"/> expects for a type, in words.</summary>
    public static string Describe(Type type) => type switch
    {
        _ when type == typeof(float) => "a number",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(Uri) => "an https:// or http:// address",
        { IsEnum: true } => string.Join(" or ", Enum.GetNames(type)),
        _ => "a text",
    };

    /// <summary>
    /// Spaces are not trimmed, so " true" gives null.
    /// </summary>
    static bool? Switch(string text) => text.ToLowerInvariant() switch
    {
        "1" or "true" => true,
        "0" or "false" => false,
        _ => null,
    };

    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" ? address : null;
}

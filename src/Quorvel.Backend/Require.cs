/*
 * Turns each failed check into a BackendException with InvalidParams, thrown by That alone.
 * InRange and Text hand the checked value back, so that a call can stand where the value is used.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Backend;

/// <summary>Checks on what clients send. A failed one refuses the request, which then changes nothing.</summary>
static class Require
{
    public static void That([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new BackendException(ErrorCode.InvalidParams, otherwise);
    }

    public static int InRange(int value, int least, int most, string what)
    {
        That(value >= least && value <= most, $"{what} must be from {least} to {most}.");
        return value;
    }

    public static string Text(string? text, int shortest, int longest, string what)
    {
        That(IsText(text, shortest, longest), $"{what} must have {shortest} to {longest} printable characters.");
        return text;
    }

    /// <summary>
    /// Both bounds count as allowed. Length counts UTF-16 units, so many an emoji takes two; a tab
    /// or line break fails.
    /// </summary>
    public static bool IsText([NotNullWhen(true)] string? text, int shortest, int longest) =>
        text is not null && text.Length >= shortest && text.Length <= longest && !text.Any(char.IsControl);
}

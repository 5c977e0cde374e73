using System.Text.Json.Serialization;

namespace Quorvel.Dev;

/// <summary>What playing one hole has shown.</summary>
/// <param name="BotStrokes">Null when the bot did not hole it.</param>
/// <param name="BotSeconds">From the start of the round to the hole-in.</param>
/// <param name="Falls">How many of the random strokes ended in a reset, which is no fault.</param>
/// <param name="Layout">A hash of the collision shapes.</param>
/// <param name="Problems">Where and why, for the hole's designer. Empty when the hole is sound.</param>
public sealed record CourseReport(
    string Name,
    string Title,
    int Par,
    int? BotStrokes,
    double BotSeconds,
    int Escapes,
    int Stuck,
    int Falls,
    IReadOnlyList<string> Objects,
    string Layout,
    IReadOnlyList<string> Problems)
{
    /// <summary>The bot's strokes, and what it expected of each.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Diary { get; init; } = [];
}

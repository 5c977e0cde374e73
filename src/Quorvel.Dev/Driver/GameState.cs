/*
 * Immutable records that carry a snapshot of the game out of the driver, whose TakeState fills the
 * lists of sounds, errors and exceptions and empties its own.
 */
namespace Quorvel.Dev;

/// <summary>What the driver answers to a command.</summary>
public sealed record GameState(
    bool Ok,
    string? Error,
    string Scene,
    double Time,
    IReadOnlyList<string> Texts,
    IReadOnlyList<ControlState> Controls,
    BallState? Ball,
    IReadOnlyDictionary<string, object> Prefs,
    IReadOnlyList<string> Sounds,
    IReadOnlyList<string> Errors,
    IReadOnlyList<string> Exceptions);

/// <summary>
/// The driver cuts X and Y to whole numbers, so 12.9 becomes 12.
/// </summary>
public sealed record ControlState(string Name, string Text, int X, int Y);

public sealed record BallState(float X, float Y, float Z, float ScreenX, float ScreenY, bool CanShoot, int Strokes);

/*
 * Turns one line of text into one action on a game driver and answers with the resulting game
 * state. Answer splits the line into a command and the rest, Run picks the action by command and
 * argument shape and performs it, and then the state is taken. Numbers and KeyNamed return null
 * for text they can't read, so that no matching case applies and the line is refused. Nothing is
 * kept between lines except what the game itself holds.
 */
using System.Globalization;

namespace Quorvel.Dev;

/// <summary>The driver's language: one command a line.</summary>
public static class DriverCommands
{
    /// <summary>
    /// 876,000 hours, an exclusive limit that keeps the skip well inside what a TimeSpan can hold.
    /// </summary>
    const float MostHours = 24 * 365 * 100;

    /// <summary>
    /// Names must be lower case here, because KeyNamed lowers its input before looking them up.
    /// </summary>
    static readonly Dictionary<string, Modifiers> HeldKeys =
        new() { ["shift"] = Modifiers.Shift, ["ctrl"] = Modifiers.Control };

    /// <summary>Runs a line and answers with the state after it. A line that fails is answered too.</summary>
    public static GameState Answer(this GameDriver game, string line)
    {
        try
        {
            // Splits at the first space only, so "type hello world" keeps "hello world" whole.
            var words = line.Trim().Split(' ', 2);
            Run(game, words[0], words.ElementAtOrDefault(1) ?? "");
            return game.TakeState();
        }
        catch (Exception exception) when (exception is DriverException or IOException or UnauthorizedAccessException)
        {
            // Only these exception types become an answer; others pass to the caller.
            return game.TakeState(exception.Message);
        }
    }

    static void Run(GameDriver game, string command, string rest)
    {
        // Order matters: "tap 10 20" is a point, while other text falls through to the tap by
        // name.
        Action action = (command, Numbers(rest)) switch
        {
            ("state", _) => DoNothing,
            ("tap", [var x, var y]) => () => game.Tap(new Vector2(x, y)),
            ("tap", _) when rest != "" => () => game.Tap(rest),
            ("drag", [var x1, var y1, var x2, var y2, >= 0 and var seconds]) =>
                () => game.Drag(new(x1, y1), new(x2, y2), seconds),
            ("type", _) => () => game.Type(rest),
            ("key", _) when KeyNamed(rest) is var (key, held) => () => game.PressKey(key, held),
            ("wait", [>= 0 and var seconds]) => () => game.Wait(seconds),
            ("until", _) when rest != "" => () => game.Until(rest),
            ("until-scene", _) when rest != "" => () => game.UntilScene(rest),
            ("putt", _) => game.Putt,
            ("play-round", _) => game.PlayRound,
            ("first-run", _) => game.FirstRun,
            ("skip", [>= 0 and < MostHours and var hours]) => () => game.Skip(TimeSpan.FromHours(hours)),
            ("link", _) when rest is "on" or "off" => () => game.SetLink(rest == "on"),
            ("pref", _) when rest.Split(' ', 2) is [var name, var value] =>
                () => game.SetPref(name, PrefValue(value, game.Read(() => Prefs.All.GetValueOrDefault(name)))),
            ("restart", _) => game.Restart,
            ("picture", _) when rest != "" => () => game.Picture(rest),
            _ => throw new DriverException($"Not a command, or not its arguments: {command} {rest}".TrimEnd()),
        };
        action();
    }

    static void DoNothing()
    {
    }

    /// <summary>Null unless every word is a finite number.</summary>
    static float[]? Numbers(string text)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        // An unreadable word became NaN, which fails here; empty text gives an empty array, not
        // null.
        return numbers.All(float.IsFinite) ? numbers : null;
    }

    /// <summary>A key's name, after any of "shift+" and "ctrl+".</summary>
    static (Key, Modifiers)? KeyNamed(string name)
    {
        var words = name.ToLowerInvariant().Split('+');
        var held = Modifiers.None;
        foreach (var word in words[..^1])
        {
            if (!HeldKeys.TryGetValue(word, out var modifier))
                return null;
            held |= modifier;
        }

        // The letter check is needed because Enum.TryParse also accepts numbers and
        // comma-separated names.
        return words[^1].All(char.IsLetter) && Enum.TryParse<Key>(words[^1], ignoreCase: true, out var key)
            ? (key, held)
            : null;
    }

    /// <summary>A key that holds a text or a fraction keeps that type, since the game would not read another.</summary>
    static object PrefValue(string text, object? old) =>
        old is string ? text
        : old is not float && int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
        : Numbers(text) is [var fraction] ? fraction
        : text;
}

/*
 * Makes the options that verbs share, and turns the parsed settings into game options. Each call
 * makes a new option, which the verb keeps in a field, because the same object is added to the
 * command and later used to look up its value. Apply works in a fixed order: environment, then
 * assignments, then server.
 */
using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>Options that several verbs have.</summary>
static class CommonOptions
{
    public static Option<string> Language() => new("--language")
    {
        Description = "The system's language, by code or English name.",
        DefaultValueFactory = _ => "en",
    };

    public static Option<bool> NoBackend() => new("--no-backend") { Description = "Run the economy on local rules." };

    public static Option<string[]> Set() => new("--set")
    {
        HelpName = "NAME=VALUE",
        Description = "A setting of the game, such as a developer switch. The game's --settings lists them.",
    };

    public static Option<string?> Data() => new("--data")
    {
        Description = "The data folder; a temporary one by default.",
    };

    public static Option<string?> Server() => new("--server") { Description = "The address of a shared server." };

    /// <summary>
    /// Both bounds are inclusive. The default is not held against them, because a value that was
    /// not typed has no token to check.
    /// </summary>
    public static Option<int> Count(string name, string description, int byDefault, int most, int least = 1)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            // With bounds 1 and 512, "1" and "512" pass, while "0", "513", "abc" and numbers too
            // large for an int are refused.
            if (given.Tokens is [var text] && !(int.TryParse(text.Value, out var n) && n >= least && n <= most))
                given.AddError($"{name} must be from {least} to {most}.");
        });
        return option;
    }

    /// <summary>
    /// The environment's settings, then the command line's. The environment never redirects to a player's data.
    /// </summary>
    public static GameOptions Apply(GameOptions options, string[]? assignments, string? server) =>
        (options.WithEnvironment(Environment.GetEnvironmentVariable) with { DataFolder = options.DataFolder })
        .WithAssignments(assignments ?? [])
        .With("server", server);
}

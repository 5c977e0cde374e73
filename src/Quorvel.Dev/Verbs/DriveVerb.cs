/*
 * Lets a person or a script play the game over standard input and output. Run builds the driver's
 * options, locks the data folder if one was given, and then answers each command line with one
 * JSON line until the input ends.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class DriveVerb : IVerb
{
    readonly Option<string?> data = CommonOptions.Data();
    readonly Option<int> seed = new("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };
    readonly Option<string> language = CommonOptions.Language();
    readonly Option<bool> noBackend = CommonOptions.NoBackend();
    readonly Option<string?> server = CommonOptions.Server();
    readonly Option<string[]> set = CommonOptions.Set();
    readonly Option<bool> window = new("--window") { Description = "Draw the game, so that pictures can be taken." };

    public Command Describe()
    {
        var command = new Command("drive",
            "Play the real game by commands, one a line; each is answered with the state.")
        {
            data, seed, language, noBackend, server, set, window,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        var options = new DriverOptions
        {
            DataFolder = arguments.GetValue(data),
            Seed = arguments.GetValue(seed),
            Language = arguments.GetValue(language)!,
            NoBackend = arguments.GetValue(noBackend),
            Configure = game => CommonOptions.Apply(game, arguments.GetValue(set), arguments.GetValue(server)),
            Window = arguments.GetValue(window),
        };

        // Data that outlasts this run has timers on the real calendar.
        if (options.DataFolder != null || arguments.GetValue(server) != null)
            options = options with { StartTime = DateTimeOffset.UtcNow };

        // Taken before the game opens the folder and, as using declarations are disposed of in
        // reverse order, released only after the game is gone. A temporary folder needs no lock.
        using var folderLock = options.DataFolder == null ? null : DataFolderLock.Take(options.DataFolder);
        using var game = new GameDriver(options with { TimeZone = TimeZoneInfo.Local });
        // End of input ends the run with code 0. Blank lines get no answer, so a caller that pairs
        // answers with commands must not count them.
        while (Console.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                JsonLines.Print(game.Answer(line));
        }

        return 0;
    }
}

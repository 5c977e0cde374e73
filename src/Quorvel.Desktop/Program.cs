/*
 * Starts the game from the command line, returning 0 on success, or 1 with a one-line reason on
 * standard error when the launch is refused. Background loading begins before the arguments are
 * parsed, so it overlaps the rest of the launch. Parse errors are refused straight away; otherwise
 * the command invokes Play, which merges the settings, locks the data folder and runs the game
 * loop.
 */
using System.CommandLine;
using Quorvel.Desktop;

ProcessMemory.KeepWhatIsFreed();
HeadStart.Begin();

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "Where the game is saved. By default, in your application-data folder.",
};
// Nullable, so that leaving the option out gives null and keeps what the other sources said.
var noBackend = new Option<bool?>("--no-backend")
{
    Description = "Run the economy on local rules, without a backend.",
};
var server = new Option<string>("--server")
{
    HelpName = "URL",
    Description = "Play on a shared server instead of the built-in backend.",
};
var set = new Option<string[]>("--set")
{
    HelpName = "NAME=VALUE",
    Description = "Any setting; --settings lists them.",
};
var settings = new Option<bool>("--settings") { Description = "List the settings, with their environment variables." };
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only errors." };
var command = new RootCommand(
    $"{GameWindow.Title}, a golf game. Options may also come from the environment, or from "
    + $"{Settings.FileName} beside the program.")
{
    data, noBackend, server, set, settings, verbose,
};
command.SetAction(Play);

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..]
    ? Refuse($"{error.Message} --help lists the options.")
    : parsed.Invoke();

int Play(ParseResult arguments)
{
    // Answered before the data folder is locked, so the list can be read while the game is
    // running.
    if (arguments.GetValue(settings))
    {
        Console.WriteLine(string.Join(Environment.NewLine, Settings.Help));
        return 0;
    }

    try
    {
        var defaults = new GameOptions
        {
            DataFolder = Settings.DefaultDataFolder,
            Language = SystemLanguage.Name(),
            Shell = new SystemShell(),
        };
        // The last source wins: defaults, file, environment, --set, then the three options of
        // their own. Null from an absent option changes nothing.
        var options = defaults
            .WithFile(Path.Combine(AppContext.BaseDirectory, Settings.FileName))
            .WithEnvironment(Environment.GetEnvironmentVariable)
            .WithAssignments(arguments.GetValue(set) ?? [])
            .With("data", arguments.GetValue(data))
            .With("noBackend", arguments.GetValue(noBackend)?.ToString())
            .With("server", arguments.GetValue(server));
        // Held until the game loop returns or throws.
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        GameLoop.Run(options, arguments.GetValue(verbose));
        return 0;
    }
    catch (LaunchException problem)
    {
        return Refuse(problem.Message);
    }
}

static int Refuse(string why)
{
    // A message may span several lines; joining them keeps the reason on one.
    Console.Error.WriteLine(why.ReplaceLineEndings(" "));
    return 1;
}

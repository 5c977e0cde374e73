using System.CommandLine;
using Quorvel.Desktop;

UiArt.WarmUp();

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "Where the game is saved. By default, in your application-data folder. [QUORVEL_DATA]",
};
var noBackend = new Option<bool?>("--no-backend")
{
    Description = "Run the economy on local rules, without a backend. [QUORVEL_NO_BACKEND=1]",
};
var server = new Option<string>("--server")
{
    HelpName = "URL",
    Description = "Play on a shared server instead of the built-in backend. [QUORVEL_SERVER]",
};
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only errors." };
var command = new RootCommand(
    $"{GameWindow.Title}, a golf game. Options may also come from the environment, or from "
    + $"{LaunchOptions.SettingsFileName} beside the program, as \"data\", \"noBackend\" and \"server\".")
{
    data, noBackend, server, verbose,
};
command.SetAction(Play);

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..]
    ? Refuse($"{error.Message} --help lists the options.")
    : parsed.Invoke();

int Play(ParseResult arguments)
{
    try
    {
        var launch = new LaunchOptions(arguments.GetValue(data), arguments.GetValue(noBackend), arguments.GetValue(server))
            .Over(LaunchOptions.FromEnvironment(Environment.GetEnvironmentVariable))
            .Over(LaunchOptions.FromFile(Path.Combine(AppContext.BaseDirectory, LaunchOptions.SettingsFileName)));
        var options = launch.ToGameOptions() with { Language = SystemLanguage.Name() };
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
    Console.Error.WriteLine(why.ReplaceLineEndings(" "));
    return 1;
}

using System.CommandLine;
using Quorvel.Backend;

namespace Quorvel.Dev;

/// <summary>Runs one of the game's cloud tools to its end, prints its log, and fails if anything in it did.</summary>
abstract class CloudToolVerb(string name, string description) : IVerb
{
    readonly Option<string?> server = new("--server") { Description = "A shared server. Set QUORVEL_OPERATOR_KEY." };
    readonly Option<string?> data = new("--data") { Description = "Or the data folder of an embedded backend." };
    readonly Option<string[]> set = CommonOptions.Set();

    protected abstract Option[] Options { get; }

    public Command Describe()
    {
        var command = new Command(name, description) { server, data, set };
        foreach (var option in Options)
            command.Add(option);
        command.SetAction(Run);
        return command;
    }

    /// <summary>Runs inside a game, in a scene where nothing else goes on.</summary>
    protected abstract Routine Work(ParseResult given);

    protected static Option<string> Required(string option, string help) =>
        new(option) { Description = help, Required = true };

    int Run(ParseResult given)
    {
        using var game = new GameDriver(new DriverOptions
        {
            DataFolder = given.GetValue(data),
            NoBackend = true,
            StartTime = DateTimeOffset.UtcNow,
            Configure = options => Configure(options, given),
        });

        var failed = false;
        game.App.Log.Written += line =>
        {
            failed |= line.Level != LogLevel.Info;
            Console.WriteLine(line.Text);
        };
        var work = game.Read(() =>
        {
            // Without the splash, nothing leads on into the game.
            foreach (var node in Scenes.Root.Children.ToList())
                node.Destroy();
            Scenes.Root.Add(new Node("Recorder") { new RewindController() });
            return Scenes.Root.Run(ReportingFileErrors(Work(given)));
        });
        game.Until(() => work.IsDone, "the tool", patience: float.PositiveInfinity);
        return failed ? 1 : 0;
    }

    GameOptions Configure(GameOptions driven, ParseResult given)
    {
        var options = driven.WithEnvironment(Environment.GetEnvironmentVariable)
            .WithAssignments(given.GetValue(set) ?? [])
            .With("server", given.GetValue(server));

        // Whoever can open an embedded backend's file is its operator, so any key will do for this run.
        var key = options.Server == null ? Secrets.New() : options.OperatorKey;
        return options with { DataFolder = driven.DataFolder, OperatorKey = key };
    }

    static async Routine ReportingFileErrors(Routine work)
    {
        try
        {
            await work;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error(problem.Message);
        }
    }
}

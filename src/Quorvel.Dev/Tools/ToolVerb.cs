using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>
/// A verb that runs one of the game's own developer components, in a game without a window. It prints the game's log
/// as text, and fails if that holds a warning or an error.
/// </summary>
abstract class ToolVerb(string name, string description) : IVerb
{
    readonly Option<string?> data = CommonOptions.Data();
    readonly Option<string?> server = CommonOptions.Server();
    readonly Option<string[]> set = CommonOptions.Set();
    readonly Command command = new(name, description);
    ParseResult arguments = null!;

    public Command Describe()
    {
        command.Add(data);
        command.Add(server);
        command.Add(set);
        command.SetAction(Run);
        return command;
    }

    /// <summary>The scene to work in.</summary>
    protected virtual string Scene => TestScenes.Workbench;

    protected static LevelDictionary LevelsOf(Tour tour) => new()
    {
        levelPairs = Tours.Dictionary().levelPairs.FindAll(pair => tour == Tour.NONE || pair.levelID == tour),
    };

    /// <summary>For a folder that the tool would otherwise take as empty, or create.</summary>
    protected static string Existing(string folder) =>
        Directory.Exists(folder) ? folder : throw new DirectoryNotFoundException($"There is no folder {folder}.");

    /// <summary>Runs inside the game.</summary>
    protected abstract Routine Work();

    /// <summary>Declares an option, and gives the function that reads it.</summary>
    protected Func<T> Option<T>(string option, string help, T missing)
    {
        var declared = new Option<T>(option) { Description = help, DefaultValueFactory = _ => missing };
        declared.AllowMultipleArgumentsPerToken = typeof(T).IsArray;
        Add(declared);
        return () => arguments.GetValue(declared)!;
    }

    protected Func<T> Required<T>(string option, string help)
    {
        var declared = new Option<T>(option) { Description = help, Required = true };
        Add(declared);
        return () => arguments.GetRequiredValue(declared);
    }

    /// <summary>Left to itself, the parser takes any number for a member of an enumeration.</summary>
    void Add<T>(Option<T> option)
    {
        var type = typeof(T).GetElementType() ?? typeof(T);
        option.Validators.Add(given =>
        {
            if (type.IsEnum && given.Tokens.Any(token => !token.Value.All(char.IsLetter)))
                given.AddError($"{option.Name} takes one of {string.Join(", ", Enum.GetNames(type))}.");
        });
        command.Add(option);
    }

    int Run(ParseResult parsed)
    {
        arguments = parsed;
        var failed = false;
        var folder = arguments.GetValue(data);
        using var folderLock = folder == null ? null : DataFolderLock.Take(folder);
        using var game = new GameDriver(new DriverOptions
        {
            DataFolder = folder,
            StartTime = DateTimeOffset.UtcNow,
            Configure = Configure,
        });
        game.App.Log.Written += line =>
        {
            Console.Out.WriteLine(line.Text);
            failed |= line.Level != LogLevel.Info;
        };

        var work = game.Read(() => Scenes.Root.Run(WorkOrFail()));
        game.Until(() => work.IsDone, "the tool", patience: float.PositiveInfinity);
        return failed ? 1 : 0;
    }

    GameOptions Configure(GameOptions options)
    {
        options = CommonOptions.Apply(options, arguments.GetValue(set), arguments.GetValue(server));
        return options.AsOwnOperator() with { FirstScene = Scene };
    }

    async Routine WorkOrFail()
    {
        try
        {
            await Work();
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error(problem.Message);
        }
    }
}

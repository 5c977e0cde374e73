/*
 * Turns a typed line into a call. Add stores each command with the type of its argument, or null
 * for none, and Execute finds every form of the typed name and runs the first that accepts the
 * argument.
 */
namespace Quorvel.Game;

/// <summary>
/// The console's commands. A name may be registered with and without an argument; what is typed decides.
/// </summary>
public sealed class CommandTable
{
    readonly List<Command> commands = [];

    public CommandTable()
    {
        Add("help", "Lists the commands", () => ShowHelp(""));
        Add<string>("help", "Lists the commands whose name contains the text", ShowHelp);
    }

    public void Add(string name, string help, Action run) => commands.Add(new Command(name, null, help, _ => run()));

    /// <summary>
    /// The cast holds because TryRun passes a value on only when TypedText could read one as this
    /// type.
    /// </summary>
    public void Add<T>(string name, string help, Action<T> run) =>
        commands.Add(new Command(name, typeof(T), help, value => run((T)value!)));

    public void Execute(string line)
    {
        // Splits into two words at most, so "game.log hello big world" keeps "hello big world" as
        // one argument.
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return;

        var forms = commands.FindAll(command => command.Name.Equals(words[0], StringComparison.OrdinalIgnoreCase));
        var argument = words.ElementAtOrDefault(1);
        // Exists does the running too: it stops at the first form that fits, so one line runs one
        // command at most.
        if (forms.Count == 0)
            Log.Warning($"There is no command \"{words[0]}\". Type help for the list.");
        else if (!forms.Exists(form => form.TryRun(argument)))
            Log.Warning($"Use: {string.Join(", or ", forms.Select(form => form.Usage))}");
    }

    void ShowHelp(string filter)
    {
        foreach (var command in commands.Where(command =>
            command.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            Log.Info($"{command.Usage}: {command.Help}");
    }

    sealed record Command(string Name, Type? Argument, string Help, Action<object?> Run)
    {
        public string Usage => Argument == null ? Name : $"{Name} [{TypedText.Describe(Argument)}]";

        public bool TryRun(string? typed)
        {
            var value = Argument == null || typed == null ? null : TypedText.As(Argument, typed);
            // With both forms of "aztek", a bare name fits only the plain one, "aztek 3" only the
            // number, and "aztek x" neither, which prints the usage.
            var fits = Argument == null ? typed == null : value != null;
            if (fits)
                Run(value);
            return fits;
        }
    }
}

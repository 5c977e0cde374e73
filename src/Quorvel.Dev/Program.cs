/*
 * Gathers the commands of all verbs under one root, parses the arguments and runs the command they
 * choose. Bad arguments, and failures that the user can mend, end as one line on the error stream
 * and exit code 1; other exceptions leave Main unhandled.
 */
using System.CommandLine;

namespace Quorvel.Dev;

static class Program
{
    static int Main(string[] args)
    {
        // The bench and the soak measure the game, so the process keeps its memory as the game's does.
        ProcessMemory.KeepWhatIsFreed();
        var root = new RootCommand("Developer commands of Quorvel Tour.");
        foreach (var command in Discover.All<IVerb>().Select(verb => verb.Describe()).OrderBy(command => command.Name))
            root.Add(command);

        var parsed = root.Parse(args);
        // An empty command line goes on to Invoke even when it parses with an error.
        if (args.Length > 0 && parsed.Errors is [.., var error])
            return Refuse($"{error.Message} --help tells more.");

        try
        {
            // With the library's own handler on, exceptions would not reach the catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (IsTheUsersToMend(Cause(problem)))
        {
            return Refuse(Cause(problem).Message);
        }
    }

    static Exception Cause(Exception problem) =>
        problem is AggregateException { InnerException: { } first } ? Cause(first) : problem;

    static bool IsTheUsersToMend(Exception problem) =>
        problem is LaunchException or DriverException or IOException or UnauthorizedAccessException;

    static int Refuse(string why)
    {
        Console.Error.WriteLine(why.Replace("\t", "").ReplaceLineEndings(" "));
        return 1;
    }
}

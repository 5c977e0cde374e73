using System.CommandLine;

namespace Quorvel.Dev;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Developer commands of Quorvel Tour.");
        foreach (var command in Discover.All<IVerb>().Select(verb => verb.Describe()).OrderBy(command => command.Name))
            root.Add(command);

        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is LaunchException or DriverException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}

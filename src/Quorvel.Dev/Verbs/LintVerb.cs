/*
 * Runs the linter's checks, prints each problem as a JSON line, and exits with 1 if there was any.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class LintVerb : IVerb
{
    readonly Option<string?> only = new("--only") { Description = "Only the checks whose name begins like this." };

    public Command Describe()
    {
        var command = new Command("lint", "Load all content, and find what is missing or does not fit.") { only };
        command.SetAction(arguments =>
        {
            // Made into a list because the problems are both printed and counted; the checks run
            // once, before the first line is printed.
            var problems = Linter.Run(arguments.GetValue(only) ?? "").ToList();
            problems.ForEach(JsonLines.Print);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

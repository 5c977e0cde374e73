/*
 * Finds the lint checks by their interface, picks them by class name and gathers their findings.
 */
namespace Quorvel.Dev;

public sealed record LintProblem(string Check, string Problem);

public static class Linter
{
    /// <summary>Runs the checks whose class name begins with <paramref name="only"/>.</summary>
    public static IEnumerable<LintProblem> Run(string only = "")
    {
        var all = Discover.All<ILintCheck>().ToDictionary(check => check.GetType().Name);
        var names = all.Keys.Where(name => name.StartsWith(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (names.Count == 0)
            throw new DriverException($"The checks are: {string.Join(", ", all.Keys)}.");

        // The query is lazy: checks run while the caller enumerates, and again on a second pass.
        // Only the error for an unknown name comes at once.
        return names.SelectMany(name => all[name].Problems().Distinct().Select(found => new LintProblem(name, found)));
    }
}

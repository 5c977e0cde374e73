namespace Quorvel.Dev;

public sealed record LintProblem(string Check, string Problem);

public static class Linter
{
    /// <summary>Runs the checks whose class name begins with <paramref name="only"/>.</summary>
    public static IEnumerable<LintProblem> Run(string only = "") => Discover.All<ILintCheck>()
        .Where(check => check.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
        .SelectMany(check => check.Problems().Distinct().Select(problem => new LintProblem(check.GetType().Name, problem)));
}

/*
 * Makes the level, seed and thread options for verbs that run over many levels. A level name is
 * checked while the command line is parsed, so a verb's action starts only with a name that
 * Holes.Named knows.
 */
using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>What the verbs that work through many levels take.</summary>
static class LevelOptions
{
    public static Argument<string?> Which()
    {
        var which = new Argument<string?>("TOUR")
        {
            Description = "A tour, or one level such as 3_CASTLE or TestLevel. All tours by default.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // The "is var" pattern matches anything, null included, and serves only to name the value.
        which.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is var name && Holes.Named(name) == null)
                result.AddError($"There is no tour with holes, and no level, named \"{name}\".");
        });
        return which;
    }

    public static Option<int> Seed() =>
        new("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// The default is one level for each processor.
    /// </summary>
    public static Option<int> Threads() =>
        CommonOptions.Count("--threads", "Levels worked on at once.", Environment.ProcessorCount, most: 512);
}

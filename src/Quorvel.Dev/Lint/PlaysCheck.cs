/*
 * Checks the recorded plays of the holes in parallel, with a separate game for each hole.
 * ProblemsOf first counts the files, then looks for difficulties without opponents and for plays
 * that no longer fit, and ends each finding with the command that remedies it.
 */
namespace Quorvel.Dev;

/// <summary>Every hole has four opponents at every difficulty, and every play still fits its hole.</summary>
sealed class PlaysCheck : ILintCheck
{
    readonly PlayShelf shelf = new(Path.Combine(AppContext.BaseDirectory, "Assets"));

    public IEnumerable<string> Problems() =>
        Holes.InParallel(Holes.All, Environment.ProcessorCount, ProblemsOf).SelectMany(problems => problems);

    List<string> ProblemsOf(string level)
    {
        var remedy = $"(./dev.sh plays {level})";
        var files = shelf.FilesOf(level);
        // A hole with too few plays gets this one finding, and no game is started for it.
        if (files.Length < PlayRating.FewestPlays)
            return [$"{level} has {files.Length} plays, too few for four opponents at every difficulty {remedy}"];

        using var game = Holes.NewGame(seed: 1);
        game.Practise(level);
        using var scope = game.App.Enter();
        // The spread runs both lazy queries here, while the game and its scope are still open;
        // returned unread, they would run after both were disposed.
        return [.. UnratedDifficulties(level, files).Concat(Misfits(files)).Select(it => $"{it} {remedy}")];
    }

    IEnumerable<string> UnratedDifficulties(string level, string[] files)
    {
        if (!PlayShelf.IsBuiltIn(level))
            return [];

        var index = shelf.ReadDifficultyIndex();
        var names = files.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        // Comparing with true also catches null: a missing index or a missing list of names counts
        // as a difficulty without opponents, just like a name without a file.
        return Enum.GetValues<PlayDifficulty>()
            .Where(difficulty => index?.GetRandomPlayNames(level, difficulty)?.All(names.Contains) != true)
            .Select(difficulty => $"{level} has no four opponents at {difficulty}");
    }

    static IEnumerable<string> Misfits(string[] files)
    {
        var fit = new PlayFit();
        // The order matters: a play must decode before its rules are checked, and obey them before
        // it is fitted. Only the first problem is reported.
        return from file in files.Order()
               let play = PlayFile.Decode(File.ReadAllBytes(file))
               let problem = play == null ? "cannot be read"
                   : PlayRules.Fault(play) is { } fault ? "breaks the rules: " + fault
                   : fit.ProblemOf(play)
               where problem != null
               select $"The play {Path.GetFileNameWithoutExtension(file)} {problem}";
    }
}
